/*
 * Lets the player edit the two kill messages and switch each on or off. Open loads both from the
 * killing book into a Message, which pairs an input field with its switch, and ClickConfirm checks
 * what was typed before handing everything to Network.SetPKMsg. Build has to run before Open,
 * since it creates the fields that Begin fills.
 */
namespace Sorvan.Client;

/// <summary>Edits what is said when the player kills another, or is killed. The killing book embeds it, hidden.</summary>
public sealed class SetKillingMsgCon : Window
{
    private readonly Message _win = new();
    private readonly Message _lose = new();

    public void Open()
    {
        var book = Windows.KillingBookUIContainer;
        _win.Begin(book.strWinMsg, book.bWinMsg);
        _lose.Begin(book.strLoseMsg, book.bLoseMsg);
        SetActive(true);
        // Begin changes the switches from code, so the setting rows are redrawn to show the new
        // state.
        ListItem_Setting.RedrawAll(Node);
    }

    protected override Node Build()
    {
        Node.ClosesOnBack(BackFloor.SubWindow);
        return Kit.Dialog(
            "UI.KILLING_BOOK.MESSAGE.TITLE",
            Close,
            _win.Build("UI.KILLING_BOOK.MESSAGE.WIN", onKey: "UI.SETTING.ON"),
            _lose.Build("UI.KILLING_BOOK.MESSAGE.LOSE", onKey: "UI.KILLING_BOOK.ON"),
            Kit.Actions(
                Kit.Button("UI.CONFIRM.CANCEL", Close),
                Kit.Button("UI.CONFIRM.CHECK", ClickConfirm, ButtonKind.Primary)
            )
        );
    }

    private void ClickConfirm()
    {
        // Looks at the typed text alone; a present message left standing as placeholder is not
        // checked again.
        if (Hub.CheckProhibitWords(_win.Input.Text) || Hub.CheckProhibitWords(_lose.Input.Text))
        {
            // Emptying both fields brings the present messages back into view, and the window
            // stays open for another try.
            Tell(Localized("UI.KILLING_BOOK.MESSAGE.NOT_APPLY"), then: () => _win.Input.Text = _lose.Input.Text = "");
            return;
        }

        Network.SetPKMsg(_win.IsOn, _lose.IsOn, _win.Text, _lose.Text);
        Close();
    }

    /// <summary>One message and its switch. The present text stands in the empty field, and stays unless typed over.</summary>
    private sealed class Message
    {
        private const float SwitchWidth = 160;

        public InputField Input { get; private set; } = null!;
        public bool IsOn { get; private set; }
        /// <summary>
        /// With "Ha" present and nothing typed this gives "Ha", so a confirm resends the message
        /// unchanged.
        /// </summary>
        public string Text => Input.Text.Length > 0 ? Input.Text : Input.Placeholder.Text;

        public void Begin(string present, bool isOn)
        {
            (Input.Text, Input.Placeholder.Text) = ("", present);
            SetState(isOn);
        }

        public Node Build(string key, string onKey)
        {
            // One unit of the record's field is its terminator.
            var field = Kit.Field(out var input, limit: DEFINE.LENGTH_MSG - 1);
            (Input, input.Placeholder.Rich) = (input, false);
            // The switch reads IsOn through a lambda, so a redraw picks up the value that Begin
            // set later.
            var option = SettingOption.Switch(key, () => IsOn, SetState) with { Choices = ["UI.SETTING.OFF", onKey] };
            return Kit.Column(Kit.Section(key), Kit.Row(field.Grow(), ListItem_Setting.Stepper(option, SwitchWidth)))
                .Named(key);
        }

        /// <summary>
        /// Sets the flag and locks the field with it. Text already typed stays in a locked field
        /// and is still sent.
        /// </summary>
        private void SetState(bool on) => Input.Interactable = IsOn = on;
    }
}

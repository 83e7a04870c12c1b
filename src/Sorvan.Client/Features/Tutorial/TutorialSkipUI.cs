namespace Sorvan.Client;

/// <summary>The server's offer to skip the tutorial.</summary>
public sealed class TutorialSkipUI : Window
{
    public void Open() => SetActive(true);

    public void ClickButton()
    {
        // A lesson's talk under the offer would lead back into the lessons once it is read.
        Windows.Existing<NpcTalkUIContainer>()?.Withdraw();
        Network.SendTutorialSkip();
        Close();
    }

    protected override Node Build() =>
        Kit.Dialog(
            "UI.TUTORIAL.SKIP.TITLE",
            onClose: null,
            Kit.Text("UI.TUTORIAL.SKIP.QUESTION").Centered(),
            Kit.Actions(
                Kit.Button("UI.CONFIRM.CANCEL", Close),
                Kit.Button("UI.TUTORIAL.SKIP.CONFIRM", ClickButton, ButtonKind.Primary)
            )
        );
}

/*
 * Compares the look in force with the form tapped in the list and sends the request to change or
 * remove it. DoongapList calls Open on the look tab; Open remembers the tapped row in _Info, reads
 * the applied look from the hub and redraws both sides from a blank state. The buttons only send
 * requests and leave the panel as it is, and DoongapLookSetting then repeats Open with the
 * remembered row. Build makes both sides with the same helper, Side, and hands their widgets to
 * the properties that Open and Draw use.
 */
namespace Sorvan.Client;

/// <summary>
/// Which held form's look the transformed hero shows: the look applied now beside the form tapped in the list, with a
/// button to apply the tapped one and one to remove the look.
/// </summary>
public sealed class DoongapLookChangeCon : View
{
    /// <summary>
    /// Serves twice: as the key tested in the define table and as the key of the text itself.
    /// </summary>
    private const string ExplainKey = "Doongap_LookChangeExplain";

    /// <summary>
    /// Only the stack of portrait and evolution mark, not the whole column: hiding it leaves the
    /// title in place, and the name label has to be emptied separately.
    /// </summary>
    private Node _appliedSide = null!;
    private Node _tappedSide = null!;

    public Label _Text_ViewSelectedName { get; private set; } = null!;
    public DoongapIcon _ViewSelectedIcon { get; private set; } = null!;
    public Label _Text_ViewExplain { get; private set; } = null!;
    public Image Image_ViewEvol { get; private set; } = null!;
    public DoongapIcon _SelectClickIcon { get; private set; } = null!;
    public Label _Text_SelectClickName { get; private set; } = null!;
    public Button _Button_Type1_LookChanage { get; private set; } = null!;
    public Button _Button_Type1_LookCancle { get; private set; } = null!;
    public Image Image_SelectEvol { get; private set; } = null!;

    /// <summary>The tapped form's row, or none.</summary>
    public _TextData_DoongapInfo? _Info { get; private set; }

    private static TextData_DoongapInfo Forms => TextDataHolder.GetTextData_DoongapInfo();

    /// <summary>
    /// Build gives the label a default text, which is replaced only when the table has the key, so
    /// a missing entry leaves the default standing.
    /// </summary>
    protected override void OnCreated()
    {
        EnsureBuilt();
        // The stored text marks line breaks with a bar: "a|b" is shown on two lines.
        if (Tables.Define.Has(ExplainKey))
            _Text_ViewExplain.Text = Localized(ExplainKey).Replace("|", "\n");
    }

    /// <summary>
    /// Takes the tapped row as the first value. No value, or a first value of another type, counts
    /// as nothing tapped: the right side is hidden and the change button stays off.
    /// </summary>
    public void Open(params object[] values)
    {
        EnsureBuilt();
        SetActive(true);
        _Info = values.FirstOrDefault() as _TextData_DoongapInfo;
        (_Button_Type1_LookChanage.Interactable, _Button_Type1_LookCancle.Interactable) = (false, false);
        (_Text_ViewSelectedName.Text, _Text_SelectClickName.Text) = ("", "");
        // This reset is needed because Draw only switches an evolution mark on. Without it, going
        // from a form of level 2 to one of level 0 would leave the old mark showing.
        _appliedSide.Active = false;
        (Image_ViewEvol.Node.Active, Image_SelectEvol.Node.Active) = (false, false);

        // An index of 0 means no look is applied. An index without a row in the table is treated
        // the same way, and the cancel button then stays off.
        if (
            Hub.lookSelectDoongap != 0
            && Forms.m_dicTextData_DoongapInfo.GetValueOrDefault(Hub.lookSelectDoongap) is { } applied
        )
        {
            _appliedSide.Active = true;
            Draw(applied, _ViewSelectedIcon, Image_ViewEvol, _Text_ViewSelectedName);
            _Button_Type1_LookCancle.Interactable = true;
        }
        _tappedSide.Active = _Info is not null;
        if (_Info is { } tapped)
        {
            Draw(tapped, _SelectClickIcon, Image_SelectEvol, _Text_SelectClickName);
            // The tapped form must be held and differ from the look in force. With look 12
            // applied, tapping 12 leaves the button off, while tapping a held 15 turns it on.
            _Button_Type1_LookChanage.Interactable =
                Hub.dicDoongap_HoldData.ContainsKey(tapped.iDoongap_Index)
                && tapped.iDoongap_Index != Hub.lookSelectDoongap;
        }
    }

    /// <summary>
    /// Fills one side for either form. It expects the caller to have hidden the evolution mark, and
    /// a form not held is drawn at level 0.
    /// </summary>
    private static void Draw(_TextData_DoongapInfo row, DoongapIcon icon, Image evolution, Label name)
    {
        var level = Hub.dicDoongap_HoldData.GetValueOrDefault(row.iDoongap_Index)?.iDoongap_Level ?? 0;
        if (level != 0)
        {
            evolution.Sprite = Windows.GetSprite(Forms.GetEvolSprite(level));
            evolution.Node.Active = true;
        }
        icon.SetIcon(row.iDoongap_Index, level);
        // The closing tag matches the colour tag that the grade's code must open.
        name.Text = $"{Tables.Items.GetItemHexColorCodes(row.iDoongap_Class)}{row.strName}</color>";
    }

    public void Close() => SetActive(false);

    /// <summary>Redraws for the form remembered, after a reply or when a transformation ends.</summary>
    public void DoongapLookSetting() => Open(_Info is { } info ? [info] : []);

    /// <summary>
    /// Sends the index without testing whether the form is held; that condition is applied in Open,
    /// through the state of the change button.
    /// </summary>
    public void ClickButtonDoongapLookChange()
    {
        if (_Info is not { } tapped)
            Windows.SimpleAlarmManager.SetAlarm(Localized("UI.DOONGAP.SUMMON.EMPTY"), false, 3);
        else
            Network.SendDoongap_Transform(SummonRequest.ChangeLook, tapped.iDoongap_Index);
    }

    /// <summary>
    /// Removing the look is the same request with index 0, the value Open reads as no look.
    /// </summary>
    public void ClickButtonDoongapLookCancel() => Network.SendDoongap_Transform(SummonRequest.ChangeLook, 0);

    public void ClickButtonOpenSujib()
    {
        if (_Info is { } tapped)
            Windows.DoongapUIContainer?.OwnSujibOpen(tapped);
    }

    /// <summary>
    /// The widgets come out as locals and are moved to the properties in the Also calls. Each Also
    /// runs after the row before it has been built, so its locals are already assigned. The two
    /// groups of three must keep their order, or one side would draw into the other's widgets.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(
            Kit.Row(
                    Side(
                            "UI.DOONGAP.LOOK.APPLIED",
                            out var applied,
                            out var appliedIcon,
                            out var appliedEvol,
                            out var appliedName
                        )
                        .Also(_ => _appliedSide = applied),
                    Side(
                            "UI.DOONGAP.LOOK.CHOSEN",
                            out var tapped,
                            out var tappedIcon,
                            out var tappedEvol,
                            out var tappedName
                        )
                        .Also(_ => _tappedSide = tapped)
                )
                .Gap(4 * Theme.Unit)
                .Centered(),
            Kit.Text(out var explain, "UI.DOONGAP.LOOK.EXPLAIN", Theme.Quiet).Grow(),
            Kit.Row(
                    Kit.Button("UI.DOONGAP.LOOK.SUJIB", ClickButtonOpenSujib),
                    Kit.Button(out var cancel, "UI.DOONGAP.LOOK.CANCEL", ClickButtonDoongapLookCancel),
                    Kit.Button(
                        out var change,
                        "UI.DOONGAP.LOOK.CHANGE",
                        ClickButtonDoongapLookChange,
                        ButtonKind.Primary
                    )
                )
                .Gap(2 * Theme.Unit)
                .Centered()
                .Also(_ =>
                {
                    (_ViewSelectedIcon, Image_ViewEvol, _Text_ViewSelectedName) = (
                        appliedIcon,
                        appliedEvol,
                        appliedName
                    );
                    (_SelectClickIcon, Image_SelectEvol, _Text_SelectClickName) = (tappedIcon, tappedEvol, tappedName);
                    (_Text_ViewExplain, _Button_Type1_LookCancle, _Button_Type1_LookChanage) = (
                        explain,
                        cancel,
                        change
                    );
                })
        );

    /// <summary>
    /// Builds one titled column and returns it for the layout, while side receives only the inner
    /// stack, the piece Open shows and hides. The evolution mark starts hidden, as Draw expects.
    /// </summary>
    private static Node Side(string titleKey, out Node side, out DoongapIcon icon, out Image evolution, out Label name)
    {
        var column = Kit.Column(
                Kit.Text(titleKey, Theme.Subheading).OneLine().Centered(),
                Kit.Stack(
                        Kit.View(out DoongapIcon portrait),
                        Kit.Picture(out var mark).Size(40).At(Align.TopLeft, 4, -4).Hidden()
                    )
                    .Size(Theme.ItemSize)
                    .Centered()
                    .Ref(out var shown),
                Kit.Text(out var label, Theme.Body).OneLine().Centered()
            )
            .Gap(Theme.Unit)
            .Width(320);
        (side, icon, evolution, name) = (shown, portrait, mark, label);
        return column;
    }
}

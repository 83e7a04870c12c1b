/*
 * Gathers what is needed to found an alliance and sends it in one request. Opening resets the mark
 * and the recruit state, which are kept as numbers beside the controls that show them, while the
 * texts are read from their fields only when sending. The mark is chosen in an inner window that
 * reports back through SetMunpaMark. ClickFoundation asks for confirmation with the cost, and the
 * answer arrives in Confirm_Foundation, which checks the name and sends.
 */
namespace Sorvan.Client;

/// <summary>Founding an alliance: its mark, its recruit state, its name, notice and introduction, for guild dia.</summary>
public sealed class FederationFoundationCon : View
{
    public const int DefaultMark = 101;
    private const long FoundingCost = 10_000;

    private InputField _InputField_Name = null!;
    private InputField _InputField_Intro = null!;
    private InputField _InputField_Notice = null!;
    private Image _Image_FederationMark = null!;
    /// <summary>
    /// The position is the recruit state: RecruitChoice fills entry 0 or 1 during Build, and a
    /// third choice would need a longer array.
    /// </summary>
    private readonly Node[] _Image_Recruit = new Node[2];

    public FederationMarkSelectCon _FederationMarkSelectCon { get; private set; } = null!;

    public int iMarkIndex { get; private set; }

    public int iRecruitType { get; private set; }

    /// <summary>Every opening starts from mark 101 and open applications; the texts stay as they were.</summary>
    public void Open()
    {
        SetActive(true);
        SetMunpaMark(DefaultMark);
        ClickRecruitState(0);
    }

    public void Close()
    {
        // The mark window is closed too, or it would still be active the next time the page opens.
        _FederationMarkSelectCon.Close();
        SetActive(false);
    }

    public void SetMunpaMark(int mark)
    {
        // The number is what gets sent and the sprite is only its picture, so a change of mark
        // should go through here to keep them together.
        iMarkIndex = mark;
        _Image_FederationMark.Sprite = Windows.GetMunpaIcon(mark);
    }

    public void ClickRecruitState(int state)
    {
        // State 1 turns marker 0 off and marker 1 on, so one choice at a time is lit.
        for (var i = 0; i < _Image_Recruit.Length; i++)
            _Image_Recruit[i].Active = i == state;
        iRecruitType = state;
    }

    public void ClickOpenMarkSelect() => _FederationMarkSelectCon.Open();

    /// <summary>
    /// Sends nothing itself; the request waits for the dialog to call Confirm_Foundation. Without
    /// guild data the dia held is given as 0.
    /// </summary>
    public void ClickFoundation() =>
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.FEDERATION.FOUNDATION.COST"),
            FoundingCost,
            Windows.MunpaUIContainer.MyMunpaData?.uMunpaDia ?? 0,
            Confirm_Foundation,
            Localized("UI.FEDERATION.FOUNDATION"),
            Localized("UI.FEDERATION.FOUNDATION.HELD"),
            CostType.MunpaDia
        );

    public void Confirm_Foundation(bool bConfirm)
    {
        if (!bConfirm)
            return;
        // Checked after the confirmation. Length counts characters as they stand, spaces included,
        // so "A" is refused and "AB" passes. The page stays open with its texts, ready for another
        // try.
        if (_InputField_Name.Text.Length < 2)
        {
            Toast("UI.FEDERATION.FOUNDATION.NAME_SHORT");
            return;
        }
        // The last three arguments are name, notice and introduction. All are strings, so swapping
        // two would compile and store the texts in the wrong places.
        Network.SendFederationProcess(
            FederationRequest.Found,
            iMarkIndex,
            iRecruitType,
            _InputField_Name.Text,
            _InputField_Notice.Text,
            _InputField_Intro.Text
        );
    }

    /// <summary>
    /// A property cannot be an out argument, so the mark window goes into a local first and is
    /// assigned once the tree has been built.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
                Kit.Row(
                        Kit.Card(
                                Kit.Section("UI.FEDERATION.FOUNDATION.MARK"),
                                Kit.Icon(out _Image_FederationMark, 160).Centered(),
                                Kit.Button("UI.FEDERATION.FOUNDATION.CHOOSE_MARK", ClickOpenMarkSelect),
                                Kit.Section("UI.FEDERATION.FOUNDATION.RECRUIT"),
                                RecruitChoice("UI.FEDERATION.RECRUIT_0", 0),
                                RecruitChoice("UI.FEDERATION.RECRUIT_1", 1)
                            )
                            .Width(560),
                        Kit.Card(
                                Kit.Section("UI.FEDERATION.FOUNDATION.NAME"),
                                Kit.Field(
                                    out _InputField_Name,
                                    "UI.FEDERATION.NAME.HINT",
                                    DEFINE.MAX_FEDERATION_NAME - 1
                                ),
                                Kit.Section("UI.FEDERATION.NOTICE"),
                                Kit.Field(
                                    out _InputField_Notice,
                                    "UI.FEDERATION.NOTICE.HINT",
                                    DEFINE.MAX_FEDERATION_NOTICE_LENGTH - 1
                                ),
                                Kit.Section("UI.FEDERATION.INTRODUCTION"),
                                Kit.Field(
                                    out _InputField_Intro,
                                    "UI.FEDERATION.INTRODUCTION.HINT",
                                    DEFINE.MAX_FEDERATION_INTRODUCTION - 1
                                ),
                                Kit.Spacer(),
                                Kit.Row(
                                    Kit.Text("UI.FEDERATION.FOUNDATION.COST", Theme.Quiet).OneLine().Grow(),
                                    Kit.Icon("Goods_01", 36),
                                    Kit.Literal(FoundingCost.Grouped(), Theme.Strong).OneLine()
                                ),
                                Kit.Button("UI.FEDERATION.FOUNDATION.SEND", ClickFoundation, ButtonKind.Primary)
                            )
                            .Grow()
                    )
                    .Gap(3 * Theme.Unit)
                    .Stretch(),
                Kit.View(out FederationMarkSelectCon marks, active: false)
            )
            .Also(_ => _FederationMarkSelectCon = marks);

    /// <summary>
    /// One number ties the marker's place in the array to the state its click selects; if they
    /// differed, the wrong choice would light up.
    /// </summary>
    private Node RecruitChoice(string key, int state) =>
        FederationRecruitChoice.Choice(key, out _Image_Recruit[state], () => ClickRecruitState(state));
}

/// <summary>The foundation's choice of mark.</summary>
public sealed class FederationMarkSelectCon : View
{
    private readonly List<ListItem_FederationMark> _List_ListItem_Mark = [];
    private Node _MarkRows = null!;

    /// <summary>
    /// Only a candidate: the founding page keeps its old mark until ClickConfirm, so cancelling
    /// changes nothing there.
    /// </summary>
    public ListItem_FederationMark? _SelectedItem { get; private set; }

    public void Open()
    {
        SetActive(true);
        // Fill comes before the selection is cleared, because clearing walks the rows in this
        // list.
        FederationMarks.Fill(_List_ListItem_Mark, _MarkRows, row => SetSelectedListItem(row));
        SetSelectedListItem(null);
    }

    public void Close() => SetActive(false);

    public void SetSelectedListItem(ListItem_FederationMark? row)
    {
        _SelectedItem = row;
        foreach (var each in _List_ListItem_Mark)
            each.Selected = each == row;
    }

    public void ClickConfirm()
    {
        // With no mark chosen the button does nothing and the window stays open.
        if (_SelectedItem is not { } row)
            return;
        // Passes the choice to the founding page above this window, which updates both its number
        // and its picture.
        Node.FindAbove<FederationFoundationCon>()?.SetMunpaMark(row.iMarkIndex);
        Close();
    }

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    "UI.FEDERATION.FOUNDATION.CHOOSE_MARK",
                    Close,
                    Kit.Well(Kit.Row().Gap(Theme.Unit).Ref(out _MarkRows)).Grow(),
                    Kit.Actions(
                        Kit.Button("UI.MUNPA.MARK.CANCEL", Close),
                        Kit.Button("UI.MUNPA.MARK.CONFIRM", ClickConfirm, ButtonKind.Primary)
                    )
                )
                .Size(1100, 480),
            Close
        );
    }
}

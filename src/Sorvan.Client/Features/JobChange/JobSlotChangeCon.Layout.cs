/*
 * Lays out the window that changes the stats in a piece's slots, and defines its two row views.
 * Build makes the rows once: the slots before and after, an enlarged selected slot and the
 * candidates. Init and ClickSlot then refill them and show or hide them for the piece at hand. A
 * slot row learns its window through SetListItem and sends taps to ClickSlot, while a candidate
 * row climbs the node tree to find the window and calls SetToChange. The rows only display: picks
 * and cost stay in the window.
 */
namespace Sorvan.Client;

public abstract partial class JobSlotChangeCon
{
    /// <summary>
    /// A position in _before and _after is the slot's index in MetallurgySlot; a position in
    /// _candidates is the entry's place in the options list.
    /// </summary>
    private readonly ListItem_SlotChange[] _before = new ListItem_SlotChange[SlotCount];
    private readonly ListItem_SlotChange[] _after = new ListItem_SlotChange[SlotCount];
    private readonly ListItem_SlotCandidate[] _candidates = new ListItem_SlotCandidate[CandidateCount];
    /// <summary>
    /// Repeats the selected slot beside its stat; it is a separate row, not one of _before.
    /// </summary>
    private ListItem_SlotChange _Select_Slot = null!;
    private Label _TextPrevious = null!;
    private Label _TextNext = null!;
    private Label _BeforeStat = null!;
    private Label _BeforeValue = null!;
    private Label _Text_Cost = null!;
    private Label _Text_Rule = null!;
    private Label _Text_CantChangeLabel = null!;
    /// <summary>
    /// The node of _Text_CantChangeLabel: the words are set through the label, the visibility
    /// through this.
    /// </summary>
    private Node _Text_CantChange = null!;
    private Node _Button_Change = null!;
    /// <summary>
    /// There is one mark for slots and one for candidates, moved by SetParent, so two rows of a
    /// group can't be marked at once.
    /// </summary>
    private Node _slotMark = null!;
    private Node _candidateMark = null!;

    public IReadOnlyList<ListItem_SlotChange> BeforeSlots => _before;
    public IReadOnlyList<ListItem_SlotCandidate> Candidates => _candidates;
    public Node Button_Change => _Button_Change;
    public bool CantChangeShown => _Text_CantChange.Active;
    public string CostText => _Text_Cost.Text;

    /// <summary>
    /// Select is lazy, so the row arrays are filled as Kit walks these sequences. Until Build has
    /// run they hold nulls, and Init would fail on them.
    /// </summary>
    protected override Node Build()
    {
        var node = Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.JOB_CHANGE.SLOT_CHANGE.TITLE", null),
                    Kit.Row(
                            Kit.Well(
                                    Kit.Text(out _TextPrevious, Theme.Subheading).OneLine(),
                                    Kit.Row(Enumerable.Range(0, SlotCount).Select(slot => Slot(out _before[slot])))
                                        .Gap(Theme.Unit),
                                    Kit.Divider(),
                                    Kit.Row(
                                            Slot(out _Select_Slot, shown: true),
                                            Kit.Column(
                                                Kit.Text(out _BeforeStat, Theme.Strong).OneLine(),
                                                Kit.Text(out _BeforeValue, Theme.Body).OneLine()
                                            )
                                        )
                                        .Gap(2 * Theme.Unit),
                                    Kit.Column(Enumerable.Range(0, CandidateCount).Select(Candidate)).Gap(Theme.Unit),
                                    Kit.Text(out _Text_CantChangeLabel, Theme.Quiet).Hidden().Ref(out _Text_CantChange)
                                )
                                .Gap(Theme.Unit)
                                .Width(600),
                            Kit.Well(
                                    Kit.Text(out _TextNext, Theme.Subheading).OneLine(),
                                    Kit.Column(Enumerable.Range(0, SlotCount).Select(slot => After(out _after[slot])))
                                        .Gap(Theme.Unit)
                                )
                                .Gap(Theme.Unit)
                                .Width(520)
                        )
                        .Gap(2 * Theme.Unit)
                        .Grow(),
                    Kit.Text(out _Text_Rule, Theme.Caption),
                    Kit.Row(
                            Kit.Cost("UI.JOB_CHANGE.COST", out _Text_Cost, "Goods_06").Width(400),
                            Kit.Spacer(),
                            Kit.Button("UI.JOB_CHANGE.SLOT_CHANGE.KEEP", ClickKeep).Named("JobSlotKeep"),
                            Kit.Button("UI.JOB_CHANGE.SLOT_CHANGE.CHANGE", ClickChange, ButtonKind.Primary)
                                .Named("JobSlotChange")
                                .Ref(out _Button_Change)
                        )
                        .Gap(2 * Theme.Unit)
                )
                .Size(1160, 800)
        );
        // The marks get no parent here; ClickSlot and SetToChange attach them once there is a row
        // to mark.
        _slotMark = Kit.Selection(out _);
        _candidateMark = Kit.Selection(out _);
        return node;
    }

    /// <summary>
    /// The derived window chooses the icon class, so one row type serves both jewels and mount
    /// powers. Icon must be set before SetListItem runs, which uses it without a null check.
    /// </summary>
    private Node Slot(out ListItem_SlotChange row, bool shown = false)
    {
        var node = Kit.View(out row);
        row.Icon = NewIcon(out var icon);
        row.Place(icon);
        return shown ? node : node.Hidden();
    }

    private Node After(out ListItem_SlotChange row)
    {
        var node = Slot(out row);
        row.ShowsStat = true;
        return node;
    }

    private Node Candidate(int entry) => Kit.View(out _candidates[entry]).Hidden();

    /// <summary>
    /// This and the two members below open the protected table lookups to the row views, which
    /// don't derive from the window.
    /// </summary>
    internal string SlotFrame(byte slotType, int index) => FrameSprite(slotType, index);

    internal string NameOf(int index) => Exists(index) ? StatName(index) : "-";

    internal bool Knows(int index) => Exists(index);
}

/// <summary>A slot of the piece, before or after the change; a tap shows it.</summary>
public sealed class ListItem_SlotChange : View
{
    private Image _Image_Slot = null!;
    private Node _Image_Mask = null!;
    private Node _iconHolder = null!;
    private Node _stat = null!;
    private Label _statName = null!;
    private Label _statValue = null!;
    /// <summary>
    /// Null until the first SetListItem; before that SetStat writes dashes and a tap does nothing.
    /// </summary>
    private JobSlotChangeCon? _window;

    public StoneIcon Icon { get; set; } = null!;
    public int iJewelIndex { get; private set; }
    public int iSlotIndex { get; private set; }
    public int iSlotType { get; private set; }
    public bool ShowsStat
    {
        set => _stat.Active = value;
    }
    public string StatText => _statName.Text + " " + _statValue.Text;

    public void Place(Node icon) => icon.Stretch(12).SetParent(_iconHolder);

    /// <summary>A closed slot hides the row.</summary>
    public void SetListItem(JobSlotChangeCon window, int _iIndex, int _iSlotIndex, int _iSlotType)
    {
        _window = window;
        // The row keeps its last jewel index, slot index and type when it hides, so those three
        // describe the slot only while the row is shown.
        if (_iSlotType == 0)
        {
            Node.Active = false;
            return;
        }
        Node.Active = true;
        (iJewelIndex, iSlotIndex, iSlotType) = (_iIndex, _iSlotIndex, _iSlotType);
        _Image_Slot.Sprite = Windows.GetSprite(window.SlotFrame((byte)_iSlotType, _iIndex));
        // The shade lies between the frame and the icon, and index 0 leaves it off.
        _Image_Mask.Active = _iIndex > 0;
        Icon.InitIcon();
        Icon.SetActive(true);
        Icon.SetItemIcon(_iIndex);
    }

    /// <summary>
    /// The value belongs to the slot, while the index decides the name and the unit. An index
    /// without a table row gives two dashes. Init calls this for closed slots too, so _window may
    /// still be null here.
    /// </summary>
    public void SetStat(short index, short value)
    {
        if (_window is null || !_window.Knows(index))
        {
            (_statName.Text, _statValue.Text) = ("-", "-");
            return;
        }
        (_statName.Text, _statValue.Text) = (_window.NameOf(index), _window.Value(value, index));
    }

    /// <summary>
    /// Rows of the after column and the enlarged row share this handler, so tapping any of them
    /// selects the same slot as its before row does.
    /// </summary>
    public void ClickListItem() => _window?.ClickSlot(iSlotIndex, iSlotType);

    /// <summary>
    /// The stack's order matters: frame, shade, then icon. Only the 96-wide square takes taps, not
    /// the stat column, which stays hidden unless ShowsStat turns it on.
    /// </summary>
    protected override Node Build() =>
        Kit.Row(
                Kit.Stack(
                        Kit.Picture(out _Image_Slot).Stretch(),
                        Kit.Fill(Theme.Shade).Stretch(18).Hidden().Ref(out _Image_Mask),
                        new Node("Jewel").Stretch().Ref(out _iconHolder)
                    )
                    .Size(96)
                    .OnClick(ClickListItem),
                Kit.Column(
                        Kit.Text(out _statName, Theme.Strong).OneLine(),
                        Kit.Text(out _statValue, Theme.Body).OneLine()
                    )
                    .Grow()
                    .Hidden()
                    .Ref(out _stat)
            )
            .Gap(2 * Theme.Unit);
}

/// <summary>A stat that the shown slot may take instead, with the slot's value.</summary>
public sealed class ListItem_SlotCandidate : View
{
    private Label _Text_Stat = null!;
    private Label _Text_Var = null!;

    public short iPotencialIndex { get; private set; }
    public string Text => _Text_Stat.Text;

    public void Set(short index, string stat, string value) =>
        (iPotencialIndex, _Text_Stat.Text, _Text_Var.Text) = (index, stat, value);

    /// <summary>
    /// The row holds no reference to its window; outside a JobSlotChangeCon's tree the tap does
    /// nothing.
    /// </summary>
    public void ClickSelectPotencial() => Node.FindAbove<JobSlotChangeCon>()?.SetToChange(this, iPotencialIndex);

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out _Text_Stat, Theme.Strong).OneLine().Grow(),
                Kit.Text(out _Text_Var, Theme.Body).OneLine()
            )
            .Height(Theme.ControlHeight)
            .OnClick(ClickSelectPotencial);
}

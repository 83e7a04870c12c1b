/*
 * Supplies the rows and tabs of the picking view. They hold no choices of their own: the container
 * fills them, and a click looks up the JobSelectContainer above the node and calls it, or does
 * nothing if there is none. A candidate row reports its piece's unique, a target row its item
 * index and preview, and a tab its number. The result row only displays.
 */
namespace Sorvan.Client;

/// <summary>An owned piece that can convert at the open position.</summary>
/// <param name="_InActive">Already chosen at another position.</param>
public readonly record struct ChangeData(ulong _ItemUnique, bool _InActive);

/// <summary>A row of the owned pieces that can convert.</summary>
public sealed class ListItem_ItemSelect : View
{
    private ItemIcon _ItemIcon = null!;
    private Label _NameText = null!;
    private Node _InActive = null!;
    private Image _potential = null!;
    private Node _mark = null!;

    public ChangeData _ItemData { get; private set; }
    public bool InActive => _InActive.Active;
    public bool IsMarked => _mark.Active;

    /// <summary>
    /// Stores the data and the mark before looking the piece up, so GetData and IsMarked are
    /// current even when the piece has left the inventory. In that case the icon, name and overlay
    /// stay as they were.
    /// </summary>
    public void SetData(ChangeData ItemData, bool marked)
    {
        _ItemData = ItemData;
        _mark.Active = marked;
        if (!Hub.inventoryItems.TryGetValue(ItemData._ItemUnique, out var item))
            return;

        _InActive.Active = ItemData._InActive;
        _ItemIcon.SetItemIcon(item);
        _NameText.Text = item.Row?.strItem_Name ?? "";
        // The badge needs both an engraved piece and at least one open slot; the container asks
        // the same before it opens a jewel dialog.
        var engraved = item.bEngraved && item.MetallurgySlot.Any(slot => slot.byOpen != 0);
        _potential.Node.Active = engraved;
        if (engraved)
            _potential.Sprite = Assets.Sprite(
                item.Row?.iItem_EquipLoc == ItemEquipPos.horse ? "Power_ItemIcon" : "Metallurgy_ItemIcon"
            );
    }

    public ulong GetData() => _ItemData._ItemUnique;

    public void IconClick()
    {
        // A piece already used at another position cannot be picked again, which keeps one piece
        // from being converted twice.
        if (!InActive)
            Node.FindAbove<JobSelectContainer>()?.SelectChangeItem(this);
    }

    public void ClickInfo() => Node.FindAbove<JobSelectContainer>()?.ItemMakeDetailViewOpen(GetData());

    protected override Node Build() =>
        Kit.Stack(
                Kit.ListRow(
                        Kit.Item(out _ItemIcon, 88),
                        Kit.Text(out _NameText, Theme.Body).OneLine().Grow(),
                        Kit.Icon(out _potential, 40).Hidden(),
                        Kit.IconButton("Icon_Info", ClickInfo)
                    )
                    .Gap(2 * Theme.Unit)
                    .OnClick(IconClick),
                Kit.Stack(Kit.Fill(Theme.Shade).Stretch(), Kit.Text("UI.JOB_CHANGE.IN_USE", Theme.Overlay).Centered())
                    .Stretch()
                    .Hidden()
                    .Ref(out _InActive),
                Kit.Selection(out _mark)
            )
            .Height(112);
}

/// <summary>An item of the new job that the picked piece can become.</summary>
public sealed class ListItem_ItemChange : View
{
    private ItemIcon _ItemIcon = null!;
    private Label _NameText = null!;
    private Node _mark = null!;

    /// <summary>
    /// Compared with the recorded target to restore the mark, and taken as the pick on a click. A
    /// hidden row keeps its last value.
    /// </summary>
    public int _ItemIndex { get; private set; }
    public int reinforcement { get; private set; }

    /// <summary>What the piece would be: the new kind with the owned piece's slots, and no unique yet.</summary>
    public ItemLiveData tempItemData { get; private set; } = new();

    public bool IsMarked
    {
        get => _mark.Active;
        set => _mark.Active = value;
    }

    public void SetItem(int ItemIndex, int UpOrCnt, ItemLiveData itemLiveData)
    {
        (_ItemIndex, reinforcement) = (ItemIndex, UpOrCnt);
        // Each row makes its own copy, because the container passes one preview to several rows
        // and each row puts a different index into it. For targets 501 and 503 the two copies
        // differ in index while the source keeps the owned piece's.
        tempItemData = new ItemLiveData(itemLiveData) { index = ItemIndex, unique = 0 };
        // Zero means no target, so there is no icon or name to draw.
        if (ItemIndex == 0)
            return;
        _ItemIcon.SetItemIcon(ItemIndex, UpOrCnt, bJob: true);
        // An index that the item table lacks leaves the label's text unchanged.
        _NameText.Text = Tables.Items.Find(ItemIndex)?.strItem_Name ?? _NameText.Text;
    }

    /// <summary>
    /// Passes the row itself, since the container marks the clicked row by comparing references.
    /// </summary>
    public void IconClick() => Node.FindAbove<JobSelectContainer>()?.SetChangeItem(this);

    public void ClickInfo() => Node.FindAbove<JobSelectContainer>()?.ItemMakeDetailViewOpen(_ItemIndex, tempItemData);

    protected override Node Build() =>
        Kit.Stack(
                Kit.ListRow(
                        Kit.Item(out _ItemIcon, 88),
                        Kit.Text(out _NameText, Theme.Body).OneLine().Grow(),
                        Kit.IconButton("Icon_Info", ClickInfo)
                    )
                    .Gap(2 * Theme.Unit)
                    .OnClick(IconClick),
                Kit.Selection(out _mark)
            )
            .Height(112);
}

/// <summary>One conversion of the step: where, the piece owned, and what it becomes.</summary>
public sealed class ListItem_ItemChangeResult : View
{
    private Label _TypeNameText = null!;
    private ItemIcon _SelectItem = null!;
    private ItemIcon _ChangeItem = null!;

    /// <summary>
    /// Expects a piece that is in the inventory, which the container checks first. Otherwise only
    /// the heading changes and both icons stay.
    /// </summary>
    public void SetData(ulong ItemUnique, int ItemIndex, string TypeName)
    {
        _TypeNameText.Text = TypeName;
        if (!Hub.inventoryItems.TryGetValue(ItemUnique, out var item))
            return;
        _SelectItem.SetItemIcon(item);
        // The target is drawn with the owned piece's reinforcement: a piece at 7 shows its result
        // at 7 as well.
        _ChangeItem.SetItemIcon(ItemIndex, item.reinforcement, bJob: true);
    }

    protected override Node Build() =>
        Kit.Column(
                Kit.Text(out _TypeNameText, Theme.Small).OneLine().Centered(),
                Kit.Row(Kit.Item(out _SelectItem, 72), Kit.Icon("Icon_Right", 28), Kit.Item(out _ChangeItem, 72))
                    .Gap(Theme.Unit)
            )
            .Gap(Theme.Unit)
            .Width(200);
}

/// <summary>The inner tab of one position of the step.</summary>
public sealed class JobChangeInnerTab : View
{
    private Label _ButtonText = null!;
    private Node _Image_TabActive = null!;

    /// <summary>
    /// Index into the container's positions, handed back to SelectTab on a click, so it has to be
    /// renewed whenever the step's positions change.
    /// </summary>
    public int _TabID { get; set; }

    public void Set(int id, string name) => (_TabID, _ButtonText.Text) = (id, name);

    /// <summary>
    /// The container calls this on each tab with a comparison against the open one, so one call per
    /// tab moves the highlight.
    /// </summary>
    public void ShowActive(bool active) => _Image_TabActive.Active = active;

    public void ClickTab() => Node.FindAbove<JobSelectContainer>()?.SelectTab(_TabID);

    protected override Node Build() =>
        Kit.Stack(
                Kit.Button(ClickTab, ButtonKind.Plain, Kit.Text(out _ButtonText, Theme.Strong).OneLine()).Stretch(),
                Kit.Selection(out _Image_TabActive)
            )
            .Height(Theme.ControlHeight);
}

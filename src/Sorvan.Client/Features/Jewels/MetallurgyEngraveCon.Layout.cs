/*
 * Lays out the engraving tab as three columns: the list of equipment, the chosen item with its
 * slots and jewel lines, and the engraving controls. Build creates every control and stores it for
 * the logic half of the class, so Build must have run before that logic touches a label or button.
 * Slot views, jewel lines and chance labels are matched by position, which makes their order of
 * creation part of the contract. Two nodes float outside the row's layout: a highlight that moves
 * between jewel lines, and a blocker shown during the reveal.
 */
namespace Sorvan.Client;

public sealed partial class MetallurgyEngraveCon
{
    private const int ListColumns = 4;
    private const float StatWidth = 420;
    /// <summary>
    /// Height of one stat line. SetItemInfo sizes the stat box as lines times this plus
    /// StatPadding: three lines give 3 * 30 + 58 = 148.
    /// </summary>
    private const float StatLine = 30;
    private const float StatPadding = 58;

    private RecyclingList<ListItem_Metallurgy, ItemMetallurgy> _list = null!;
    /// <summary>
    /// Filled by Chances while the page is built, and read by position when a hammer's chances are
    /// shown.
    /// </summary>
    private readonly List<Label> _engraveChances = [];
    private readonly List<Label> _slotChances = [];

    public IReadOnlyList<ListItem_Metallurgy> ListItem_Metallurgy => _list.Rows;
    public Node RectTransform_Detail { get; private set; } = null!;
    public Node Rect_ItemEffCon { get; private set; } = null!;
    public Label Text_ItemName { get; private set; } = null!;
    public Label Text_ItemEff { get; private set; } = null!;
    /// <summary>
    /// Entry i belongs to slot i. The lines are appended during Build, so the list is empty before
    /// it, and a second Build would append a second set.
    /// </summary>
    public List<MetallurgyStat> Potential_Stat { get; } = [];
    public Node SelectedStatEff { get; private set; } = null!;
    public Button Button_Potential { get; private set; } = null!;
    public Button Button_ItemSelect { get; private set; } = null!;
    /// <summary>
    /// Indexed by slot number, from zero; the entries are null until Build creates the views.
    /// </summary>
    public ListItem_MetallurgySlot[] ListItem_MetallurgySlot { get; } =
        new ListItem_MetallurgySlot[DEFINE.MAX_ITEM_SLOT_COUNT];
    public ItemIcon EngraceItemIcon { get; private set; } = null!;
    public Label Text_EngraveItemCnt { get; private set; } = null!;
    public Label Text_LockItemCnt { get; private set; } = null!;
    public Button Button_AllPotential { get; private set; } = null!;
    public Button Button_Engrave { get; private set; } = null!;
    public Button Button_Advancement { get; private set; } = null!;
    public Button Button_Cancel { get; private set; } = null!;
    public Label Text_EngraveCost { get; private set; } = null!;
    public Node Image_SkipCheck { get; private set; } = null!;
    public Node EngraveLockContainer { get; private set; } = null!;
    public Label Text_EngraveCnt { get; private set; } = null!;
    public IReadOnlyList<Label> _arrEngravePercentageValueTexts => _engraveChances;
    public IReadOnlyList<Label> _arrSlotPercentageValueTexts => _slotChances;

    protected override Node Build()
    {
        // The width follows the column count, here four item sizes plus seven units. SetItem with
        // null empties a tile that has no entry.
        var list = Kit.Panel(
                Kit.Text("UI.METALLURGY.ENGRAVE.LIST", Theme.Subheading).OneLine(),
                Kit.Well(Kit.Tiles(out _list, ListColumns, ShowRow, row => row.SetItem(null)).Grow()).Grow()
            )
            .Width(ListColumns * Theme.ItemSize + (ListColumns + 3) * Theme.Unit);

        // Each view learns its own index, the same numbering that the item's MetallurgySlot array
        // and the lock mask use.
        var slots = Kit.Row(
                Enumerable
                    .Range(0, DEFINE.MAX_ITEM_SLOT_COUNT)
                    .Select(slot =>
                        Kit.View(out ListItem_MetallurgySlot[slot])
                            .Also(_ => ListItem_MetallurgySlot[slot].iSlotNumber = slot)
                    )
            )
            .Gap(2 * Theme.Unit)
            .Centered();
        // One hidden line for each slot, added in slot order; SetItemInfo shows only the lines of
        // open slots.
        var lines = Kit.Column(
            Enumerable
                .Range(0, DEFINE.MAX_ITEM_SLOT_COUNT)
                .Select(_ => Kit.View(out MetallurgyStat line, active: false).Also(_ => Potential_Stat.Add(line)))
        );
        // The three buttons are kept because the logic changes them: potential and advancement are
        // enabled or disabled with the chosen item and slot.
        var item = Kit.Panel(
                Kit.Text(out var name, Theme.Subheading).OneLine().Also(_ => Text_ItemName = name),
                Kit.Well(Kit.Text(out var stats, Theme.Body).Also(_ => Text_ItemEff = stats))
                    .Ref(out var statBox)
                    .Also(_ => Rect_ItemEffCon = statBox),
                slots,
                lines,
                Kit.Spacer(),
                Kit.Row(
                        Kit.Button(out var potential, "UI.METALLURGY.POTENTIAL.OPEN", OpenPotential).Grow(),
                        Kit.Button(out var all, "UI.METALLURGY.ALL_POTENTIAL.OPEN", OpenAllPotentials).Grow(),
                        Kit.Button(out var advance, "UI.METALLURGY.ADVANCEMENT.OPEN", ClickJewelAdvancement).Grow()
                    )
                    .Gap(Theme.Unit)
                    .Also(_ => (Button_Potential, Button_AllPotential, Button_Advancement) = (potential, all, advance))
            )
            .Gap(2 * Theme.Unit)
            .Grow()
            .Ref(out var detail);
        RectTransform_Detail = detail;

        // The hammer's socket and the choose button below it share ClickEngraveItem, so either
        // opens the same dialog. Cancel and engrave are kept as buttons because SetEngraveItem
        // shows, hides or disables them.
        var engraving = Kit.Panel(
                Kit.Row(
                        Kit.Stack(Kit.Item(out var hammer).Also(_ => EngraceItemIcon = hammer))
                            .Backed("Socket")
                            .Size(Theme.ItemSize)
                            .OnClick(ClickEngraveItem),
                        Kit.Column(
                                Kit.Property("UI.METALLURGY.ENGRAVE.HAMMERS", out var hammers)
                                    .Also(_ => Text_EngraveItemCnt = hammers),
                                Kit.Property("UI.METALLURGY.ENGRAVE.LOCKS", out var locks)
                                    .Also(_ => Text_LockItemCnt = locks)
                            )
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Button(out var choose, "UI.METALLURGY.ENGRAVE.CHOOSE", ClickEngraveItem)
                    .Also(_ => Button_ItemSelect = choose),
                Kit.Well(
                    Kit.Text("UI.METALLURGY.ENGRAVE.OUTCOMES", Theme.Quiet).OneLine(),
                    Chances(_engraveChances, 4),
                    Kit.Text("UI.METALLURGY.ENGRAVE.SLOT_CHANCES", Theme.Quiet).OneLine(),
                    Chances(_slotChances, 5)
                ),
                Kit.Text(out var left, Theme.Body).OneLine().Also(_ => Text_EngraveCnt = left),
                Kit.Cost("UI.METALLURGY.ENGRAVE.COST", out var cost, "Goods_00").Also(_ => Text_EngraveCost = cost),
                Kit.Spacer(),
                Kit.Row(
                        Kit.Stack(Kit.Icon("Icon_Check", 32).Tinted(Theme.Gold).Hidden().Ref(out var skip))
                            .Backed("Field")
                            .Size(Theme.IconSize),
                        Kit.Text("UI.METALLURGY.ENGRAVE.SKIP", Theme.Body).OneLine()
                    )
                    .Gap(Theme.Unit)
                    .Height(Theme.ControlHeight)
                    .OnClick(ClickEngraveSkip)
                    .Also(_ => Image_SkipCheck = skip),
                Kit.Row(
                        Kit.Button(out var cancel, "UI.METALLURGY.ENGRAVE.CANCEL", ClickCancelEngraveItem).Grow(),
                        Kit.Button(out var engrave, "UI.METALLURGY.ENGRAVE.BUTTON", ClickEngrave, ButtonKind.Primary)
                            .Grow()
                    )
                    .Gap(Theme.Unit)
                    .Also(_ => (Button_Cancel, Button_Engrave) = (cancel, engrave))
            )
            .Gap(2 * Theme.Unit)
            .Width(560);

        // One highlight serves all the jewel lines. It starts as a child of the whole row and is
        // moved under a line by SlotSelectEffectOnOff; ignoring layout keeps it from taking up
        // room in either place.
        Kit.Selection(out var highlight);
        highlight.IgnoresLayout = true;
        SelectedStatEff = highlight;
        var node = Kit.Row(list, item, engraving).Gap(2 * Theme.Unit);
        highlight.SetParent(node);
        // Stretched over the row with a click handler that does nothing, so that it takes the
        // clicks while a reveal is running. EngraveProcess shows it; the end of the reveal, Open
        // and Close hide it.
        var blocker = new Node("RevealBlocker").Stretch().OnClick(() => { }).Hidden();
        blocker.IgnoresLayout = true;
        blocker.SetParent(node);
        EngraveLockContainer = blocker;
        return node;
    }

    /// <summary>
    /// Appends its labels to the given list from left to right. ShowChances pairs label i with
    /// chance i, so the order must stay as it is.
    /// </summary>
    private static Node Chances(List<Label> texts, int count) =>
        Kit.Row(
                Enumerable
                    .Range(0, count)
                    .Select(_ => Kit.Text(out var chance, Theme.Body).OneLine().Also(_ => texts.Add(chance)))
            )
            .Gap(2 * Theme.Unit);

    private void ShowRow(ListItem_Metallurgy row, ItemMetallurgy entry)
    {
        row.MetallurgyType = enum_MetallurgyType.Engrave;
        row.SetItem(entry);
        // The chosen item and the list entries are separate copies, so they are matched by unique.
        // The mark is worked out on every showing, because a recycled row may still carry the one
        // of its last item.
        row.Image_Check.Active = SelectItem_Data is { } chosen && chosen.unique == entry.ItemLiveData.unique;
    }

    /// <summary>
    /// Without a metallurgy window the click does nothing.
    /// </summary>
    private void OpenPotential() => Windows.MetallurgyUIContainer?.ClickPotentialOpen();

    private void OpenAllPotentials() => Windows.MetallurgyUIContainer?.ClickOpenAllPotential();
}

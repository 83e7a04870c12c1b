/*
 * Builds the modal window for engraving potential on a jewel: slots and a jewel grid on the left;
 * the chosen slot and jewel, stat lines, price and engrave button on the right. Build creates the
 * nodes and stores them in the properties, which hold nothing usable until it has run. ShowRow
 * then fills the grid's tiles as _list shows jewels. Two selection marks, one for slots and one
 * for jewels, are kept outside the layout.
 */
namespace Sorvan.Client;

public sealed partial class MetallurgyPotentialCon
{
    private const int ListColumns = 5;
    private const int StatLines = 3;
    /// <summary>
    /// Seconds given to the cooldown view that Build places inside the engrave button.
    /// </summary>
    private const float CoolSeconds = 1.5f;

    /// <summary>
    /// Set by Kit.Tiles during Build; reading ListItem_JewelItem earlier fails on null.
    /// </summary>
    private RecyclingList<ListItem_JewelItem, JewelLiveData> _list = null!;

    public Label Text_Title { get; private set; } = null!;
    public Label Text_JewelItemName { get; private set; } = null!;
    public ListItem_PotentialSlot Select_Slot { get; private set; } = null!;
    public JewelIcon JewelItemIcon { get; private set; } = null!;
    /// <summary>
    /// Build appends to this list and never clears it, so a second Build would leave six entries,
    /// the first three belonging to the old tree.
    /// </summary>
    public List<MetallurgyStat> Potential_Stat { get; } = [];
    public Node Image_EffAlpha { get; private set; } = null!;
    public Button Button_Type1_Potential { get; private set; } = null!;
    public Label Text_Max { get; private set; } = null!;
    public Label Text_Explain { get; private set; } = null!;
    public Label Text_My { get; private set; } = null!;
    public Label Text_Cost { get; private set; } = null!;
    public Node Image_SlotSelected { get; private set; } = null!;
    public Node Image_JewelSelected { get; private set; } = null!;
    public Node Image_NotRegist_Item { get; private set; } = null!;
    /// <summary>
    /// The array exists from construction, but its entries stay null until Build fills them.
    /// </summary>
    public ListItem_PotentialSlot[] ListItem_PotentialSlot { get; } =
        new ListItem_PotentialSlot[DEFINE.MAX_ITEM_SLOT_COUNT];
    public SimpleVerticalCoolManager CoolTime_Image { get; private set; } = null!;
    public IReadOnlyList<ListItem_JewelItem> ListItem_JewelItem => _list.Rows;

    protected override Node Build()
    {
        // An array element, unlike a property, can be passed as out, so each view goes straight
        // into its place; index 0 is the first socket in the row.
        var slots = Kit.Row(
                Enumerable
                    .Range(0, DEFINE.MAX_ITEM_SLOT_COUNT)
                    .Select(slot => Kit.View(out ListItem_PotentialSlot[slot]).Backed("Socket"))
            )
            .Gap(2 * Theme.Unit)
            .Centered();
        // The query is lazy: each line is created and added to Potential_Stat as the column walks
        // it, so list order follows display order. Walking it twice would add the lines twice.
        var lines = Kit.Column(
            Enumerable
                .Range(0, StatLines)
                .Select(_ => Kit.View(out MetallurgyStat line).Also(_ => Potential_Stat.Add(line)))
        );
        // Fixed width of five item sizes plus 5 + 3 = 8 units, so a change to ListColumns resizes
        // the panel too; the detail panel grows into what the window has left.
        var jewels = Kit.Panel(
                slots,
                Kit.Well(Kit.Tiles(out _list, ListColumns, ShowRow, row => row.SetListItem(null)).Grow()).Grow()
            )
            .Width(ListColumns * Theme.ItemSize + (ListColumns + 3) * Theme.Unit);

        // The empty socket picture comes before the jewel icon in the same stack, and a click
        // anywhere on that stack calls ClickBuyeoItemIcon. Price and balance both use Goods_00, so
        // the two figures can be compared directly.
        var detail = Kit.Panel(
                Kit.Row(
                        Kit.View(out ListItem_PotentialSlot chosen).Also(_ => Select_Slot = chosen),
                        Kit.Stack(
                                Kit.Picture("Socket").Stretch().Ref(out var none),
                                Kit.View(out JewelIcon icon).Also(_ => JewelItemIcon = icon)
                            )
                            .Size(Theme.ItemSize)
                            .OnClick(ClickBuyeoItemIcon)
                            .Also(_ => Image_NotRegist_Item = none),
                        Kit.Column(
                                Kit.Text(out var name, Theme.Subheading).OneLine().Also(_ => Text_JewelItemName = name),
                                Kit.Text(out var range, Theme.Body).OneLine().Also(_ => Text_Max = range)
                            )
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Text(out var explain, Theme.Quiet).Also(_ => Text_Explain = explain),
                Kit.Well(
                        lines,
                        Kit.Picture("Glow").Tinted(Theme.Gold.WithAlpha(0.3f)).Stretch().Hidden().Ref(out var glow)
                    )
                    .Grow(),
                Kit.Row(
                        Kit.Cost("UI.METALLURGY.POTENTIAL.COST", out var cost, "Goods_00").Also(_ => Text_Cost = cost),
                        Kit.Spacer(),
                        Kit.Currency(out var mine, "Goods_00").Also(_ => Text_My = mine)
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Button(out var grant, "UI.METALLURGY.POTENTIAL.BUTTON", ClickPotentialEngrave, ButtonKind.Primary)
                    .Also(_ => Button_Type1_Potential = grant)
            )
            .Gap(2 * Theme.Unit)
            .Grow();
        // The glow shares the well with the stat lines; leaving the layout lets it stretch over
        // them instead of taking room beside them.
        glow.IgnoresLayout = true;
        Image_EffAlpha = glow;
        // Has to follow the detail panel, whose Also callback assigns Button_Type1_Potential;
        // before that the button is null.
        Button_Type1_Potential.Node.With(Kit.View(out SimpleVerticalCoolManager cool));
        (CoolTime_Image, cool.fCoolTime, cool.ShowsSeconds) = (cool, CoolSeconds, false);

        Kit.Selection(out var slotMark);
        Kit.Selection(out var jewelMark);
        (Image_SlotSelected, Image_JewelSelected) = (slotMark, jewelMark);
        // Both marks become children of the window's root below, and would be arranged as content
        // there if they took part in layout.
        slotMark.IgnoresLayout = jewelMark.IgnoresLayout = true;
        var node = Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out var title, Theme.Heading).Also(_ => Text_Title = title), ClickClose),
                    Kit.Row(jewels, detail).Gap(2 * Theme.Unit).Grow()
                )
                .Size(1500, 860)
        );
        // The marks can only be attached now, because the root node doesn't exist until Kit.Modal
        // returns.
        Image_SlotSelected.SetParent(node);
        Image_JewelSelected.SetParent(node);
        return node;
    }

    private void ShowRow(ListItem_JewelItem row, JewelLiveData jewel)
    {
        row.JewelItemType = enum_JewelItemType.Potential;
        // The first call sees the row with its previous jewel and the second with the new one, so
        // SetListItem has to stay between them; otherwise both would judge the same jewel and a
        // reused row could keep a mark that no longer belongs to it.
        CurrentSelectItem(row, false);
        row.SetListItem(jewel);
        CurrentSelectItem(row, true);
    }
}

/*
 * Builds the node tree of one decomposition tab in a single pass and keeps references to the parts
 * that are filled or switched later. Build must run before any property is read: until then the
 * single parts are null and both arrays hold only null entries. It calls SlotsPanel and Totals
 * while composing the side column, and each stores its own parts as it goes. The class holds no
 * item data and handles no taps itself; the two actions passed to Build go straight to the
 * buttons.
 */
namespace Sorvan.Client;

/// <summary>
/// The layout of a decomposition tab: the grade filters over the bag's items, and beside them the slots, the
/// auto-register setting and the totals with the tab's two buttons; over it all the item's name and the count dialog.
/// Each tab builds one with its own parts, gain and icon, and reads what it built from it.
/// </summary>
public sealed class DecompBoard<TRow, TFilter, TSettings, TPicker>(string gainKey, string gainIcon)
    where TRow : DecompItemRow, new()
    where TFilter : DecompGradeFilter, new()
    where TSettings : View, new()
    where TPicker : View, new()
{
    private const int InventoryColumns = 7;
    private const int SlotColumns = 5;
    /// <summary>
    /// Fills two rows at five columns, and also sets the length of Slots.
    /// </summary>
    private const int SlotCount = 10;
    private const float SidePanelWidth = 660;

    /// <summary>The grade filters: every grade, then Mythic down to Common.</summary>
    private static readonly int[] FilterRanks = [DecompGradeFilter.AllRanks, 6, 5, 4, 3, 2, 1, 0];

    /// <summary>
    /// Shares its positions with FilterRanks: index 0 is the filter for all grades, index 1 is
    /// grade 6 and index 7 is grade 0. The entries are written as the row in Build runs through the
    /// ranks.
    /// </summary>
    public TFilter[] Filters { get; } = new TFilter[FilterRanks.Length];
    /// <summary>
    /// A fixed set of rows: a slot that loses its item is emptied by ListItemInit and stays in
    /// place.
    /// </summary>
    public TRow[] Slots { get; } = new TRow[SlotCount];
    /// <summary>
    /// The grid inside the scroll area. It is built without rows, so the bag's rows have to be
    /// added to it afterwards.
    /// </summary>
    public Node BagContent { get; private set; } = null!;
    public Node SlotPanel { get; private set; } = null!;
    /// <summary>
    /// Built inactive, so the count dialog stays hidden until it is activated.
    /// </summary>
    public TPicker Picker { get; private set; } = null!;
    public TSettings Settings { get; private set; } = null!;
    public Label Gain { get; private set; } = null!;
    public Label Cost { get; private set; } = null!;
    public Button Decompose { get; private set; } = null!;
    public Node TabBadge { get; private set; } = null!;
    public NameBubble Name { get; private set; } = null!;

    /// <summary>
    /// Another call builds a new tree and overwrites every stored part, so references read earlier
    /// would still point at the old one.
    /// </summary>
    public Node Build(Action autoRegister, Action decompose) =>
        Kit.Layer(
            Kit.Row(
                    Kit.Panel(
                            Kit.Row(
                                    FilterRanks.Select(
                                        (rank, place) => DecompGradeFilter.Make(rank, out Filters[place])
                                    )
                                )
                                .Gap(Theme.Unit / 2),
                            Kit.Well(
                                    Kit.Scroll(
                                            Kit.Grid(InventoryColumns, new Vector2(DecompItemRow.Size))
                                                .Ref(out var inventory)
                                                .Also(_ => BagContent = inventory)
                                        )
                                        .Grow()
                                )
                                .Grow(),
                            Kit.Badge(out var badge).Also(_ => TabBadge = badge)
                        )
                        .Grow(),
                    Kit.Column(
                            SlotsPanel(),
                            Kit.View(out TSettings settings).Grow().Also(_ => Settings = settings),
                            Totals(autoRegister, decompose)
                        )
                        .Gap(2 * Theme.Unit)
                        .Width(SidePanelWidth)
                )
                .Gap(2 * Theme.Unit)
                .Stretch(),
            Kit.NameBubble(out var bubble).Also(_ => Name = bubble),
            Kit.View(out TPicker count, active: false).Stretch().Also(_ => Picker = count)
        );

    private Node SlotsPanel()
    {
        var grid = Kit.Grid(SlotColumns, new Vector2(DecompItemRow.Size));
        for (var place = 0; place < SlotCount; place++)
        {
            // The view has to exist first, because ListItemInit writes to the icon, count label
            // and mark that the row's own Build assigns.
            grid.With(Kit.View(out TRow slot));
            // Sends taps to TapSlot, and makes a count of 0 empty the row where a bag row would
            // show its mark.
            slot.RowInBag = false;
            slot.ListItemInit();
            Slots[place] = slot;
        }
        // The reference is to the whole panel, heading included, not to the grid alone.
        return Kit.Panel(Kit.Text("UI.FIVE_ELEMENTS_DECOMP.SLOTS", Theme.Subheading).OneLine(), grid.Centered())
            .Ref(out var slots)
            .Also(_ => SlotPanel = slots);
    }

    /// <summary>
    /// The gain and cost labels get no text here; their amounts are written later through Gain and
    /// Cost.
    /// </summary>
    private Node Totals(Action autoRegister, Action decompose) =>
        Kit.Panel(
            Kit.Row(
                    Kit.Text(gainKey, Theme.Body).OneLine(),
                    Kit.Spacer(),
                    Kit.Icon(gainIcon, 32),
                    Kit.Text(out var gain, Theme.Strong.In(Theme.Gain)).OneLine().Also(_ => Gain = gain)
                )
                .Gap(Theme.Unit),
            Kit.Row(
                    Kit.Text("UI.FIVE_ELEMENTS_DECOMP.COST", Theme.Body).OneLine(),
                    Kit.Spacer(),
                    Kit.Icon("Goods_00", 32),
                    Kit.Text(out var cost, Theme.Strong).OneLine().Also(_ => Cost = cost)
                )
                .Gap(Theme.Unit),
            Kit.Row(
                    Kit.Button("UI.FIVE_ELEMENTS_DECOMP.AUTO_REGIST", autoRegister).Grow(),
                    Kit.Button(out var button, "UI.FIVE_ELEMENTS_DECOMP.DECOMP", decompose, ButtonKind.Primary)
                        .Grow()
                        .Also(_ => Decompose = button)
                )
                .Gap(Theme.Unit)
        );
}

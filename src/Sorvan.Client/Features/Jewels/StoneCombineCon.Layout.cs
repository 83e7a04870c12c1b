/*
 * Builds the combine tab's node tree and keeps the handles through which the rest of the class
 * shows its state. Build calls StoneList for the filters and the held stones, and Combining for
 * the slots, totals and buttons; their out parameters and Also callbacks fill the fields and
 * properties. Until that has run the handles are null, so Open calls EnsureBuilt before it touches
 * them. Taps go the other way, into handlers such as CilckTapType and CilckCombine.
 */
namespace Sorvan.Client;

public abstract partial class StoneCombineCon<TStone, TIcon, TRow>
{
    private const int ListColumns = 5;
    /// <summary>
    /// Follows ListColumns, which Kit.Tiles also takes, so a changed column count widens the panel
    /// with it.
    /// </summary>
    private const float ListWidth = ListColumns * Theme.ItemSize + 14 * Theme.Unit;

    private RecyclingList<TRow, TStone> _list = null!;
    /// <summary>
    /// Kept because DataInfo resizes it to the stone's text: three stat lines give 3 * 30 + 58 =
    /// 148 high, an empty box 88.
    /// </summary>
    private Node _statBox = null!;
    private Label _coins = null!;

    /// <summary>The highlight of each filter, by tab number.</summary>
    public Dictionary<int, Node> Tab_Active { get; } = [];

    /// <summary>
    /// The position here is the iArr of a placed stone. With 0, 1 and 2 taken and 1 emptied, the
    /// next new kind goes into 1.
    /// </summary>
    public TRow[] ListItem_Combine { get; } = new TRow[Slots];
    public IReadOnlyList<TRow> ListItem_List => _list.Rows;
    public Label Text_Name { get; private set; } = null!;
    public Label Text_Stat { get; private set; } = null!;
    public Button Button_CombineTry { get; private set; } = null!;
    public Label Text_ResultCnt { get; private set; } = null!;
    public Label Text_Cost { get; private set; } = null!;
    public CombineDetailPercentageContainer CombineDetailPercentageContainer { get; private set; } = null!;

    protected override Node Build() =>
        Kit.Layer(
            Kit.FullScreen(
                Kit.TitleBar(TitleKey, ClickClose, Kit.Currency(out var coins, "Goods_00").Also(_ => _coins = coins)),
                Kit.Row(StoneList(), Combining().Grow()).Gap(2 * Theme.Unit).Grow()
            ),
            Kit.View(out CombineDetailPercentageContainer rates, active: false)
                .Stretch()
                .ClosesOnBack(BackFloor.SubWindow, () => rates.Close())
                .Also(_ => CombineDetailPercentageContainer = rates),
            AutoPanelNode()
        );

    /// <summary>The automatic-combine panel's node, over the whole tab.</summary>
    protected abstract Node AutoPanelNode();

    /// <summary>
    /// A tile without a stone gets SetListItem(null): it stands but has no icon, so ShowsStone is
    /// false and AddCombineList ignores it.
    /// </summary>
    private Node StoneList() =>
        Kit.Panel(
                Kit.Grid(4, FilterTabs()).Gap(Theme.Unit),
                Kit.Well(Kit.Tiles(out _list, ListColumns, ShowRow, row => row.SetListItem(null)).Grow()).Grow()
            )
            .Width(ListWidth);

    // A plain loop: a query over the filters' pairs would wait for the compiler when the window is first built.
    private Node[] FilterTabs()
    {
        var tabs = new Node[Filters.Length];
        for (var k = 0; k < tabs.Length; k++)
            tabs[k] = FilterTab(Filters[k].Tab, Filters[k].Key);
        return tabs;
    }

    /// <summary>
    /// Taking tab as a parameter gives each click its own number; a lambda over the loop's k would
    /// see its final value.
    /// </summary>
    private Node FilterTab(int tab, string key) =>
        Kit.Stack(
            Kit.SmallButton(key, () => CilckTapType(tab)),
            Kit.Selection(out var mark).Also(_ => Tab_Active[tab] = mark)
        );

    private void ShowRow(TRow row, TStone stone)
    {
        // The role goes first because SetListItem asks IsBadged, and only a list row shows the
        // badge.
        SetRole(row, isSlot: false);
        row.SetListItem(stone);
    }

    private Node Combining()
    {
        // Select is lazy: each slot view is made as the sequence is walked, and Kit.View fills the
        // array element before Also reads it for SetRole.
        var slots = Kit.Row(
                Enumerable
                    .Range(0, Slots)
                    .Select(slot =>
                        Kit.View(out ListItem_Combine[slot])
                            .Backed("Socket")
                            .Also(_ => SetRole(ListItem_Combine[slot], isSlot: true))
                    )
            )
            .Gap(3 * Theme.Unit)
            .Centered();
        // ShowTotals enables the kept combine button for whole combines only: at four pieces each,
        // eight enable it and six do not.
        return Kit.Panel(
                Kit.Row(
                        Kit.Text(HintKey, Theme.Quiet).Grow(),
                        Kit.Button("UI.METALLURGY.COMBINE.RATES", ClickDetailPercentage)
                    )
                    .Gap(Theme.Unit),
                Kit.Well(
                        Kit.Text(out var name, Theme.Subheading).OneLine().Also(_ => Text_Name = name),
                        Kit.Text(out var stat, Theme.Body).Also(_ => Text_Stat = stat)
                    )
                    .Ref(out _statBox)
                    .Centered(),
                Kit.Spacer(),
                slots,
                Kit.Spacer(),
                Kit.Row(
                        Kit.Property("UI.METALLURGY.COMBINE.DRAWS", out var draws).Also(_ => Text_ResultCnt = draws),
                        Kit.Cost("UI.METALLURGY.COMBINE.COST", out var cost, "Goods_00").Also(_ => Text_Cost = cost)
                    )
                    .Gap(4 * Theme.Unit)
                    .Centered(),
                Kit.Row(
                        Kit.Button("UI.METALLURGY.COMBINE.AUTO", ClickAutoCombine).Grow(),
                        Kit.Button(out var combine, "UI.METALLURGY.COMBINE.BUTTON", CilckCombine, ButtonKind.Primary)
                            .Grow()
                            .Also(_ => Button_CombineTry = combine)
                    )
                    .Gap(Theme.Unit)
            )
            .Gap(2 * Theme.Unit);
    }
}

/*
 * Lays out the jewel combine screen: the filter tabs and jewel tiles on the left, and on the right
 * the chosen jewel's text, the combine slots, the cost and the buttons. Build joins the halves
 * made by JewelList and Combining, then lays the rates panel and the automatic combine over them,
 * both hidden at first. Controls are stored in fields and properties as they are created, so these
 * stay null or empty until Build has run. Clicks go to handlers such as CilckCombine and
 * CilckTapType.
 */
namespace Sorvan.Client;

public sealed partial class MetallurgyCombineCon
{
    private const int ListColumns = 5;
    /// <summary>
    /// Derived from ListColumns, so that a changed column count widens the panel too: five columns
    /// come to five item sizes plus eight units.
    /// </summary>
    private const float ListWidth = ListColumns * Theme.ItemSize + (ListColumns + 3) * Theme.Unit;

    private RecyclingList<ListItem_JewelItem, JewelLiveData> _list = null!;
    private Node _statBox = null!;
    private Label _coins = null!;

    /// <summary>The highlight of each filter, by tab number.</summary>
    public Dictionary<int, Node> Tab_Active { get; } = [];

    /// <summary>
    /// The array exists from construction, but its entries are null until Combining creates the
    /// slot views.
    /// </summary>
    public ListItem_JewelItem[] ListItem_JewelCombine { get; } = new ListItem_JewelItem[Slots];
    public IReadOnlyList<ListItem_JewelItem> ListItem_JewelItem => _list.Rows;
    public Label Text_JewelName { get; private set; } = null!;
    public Label Text_JewelStat { get; private set; } = null!;
    public Button Button_CombineTry { get; private set; } = null!;
    public Label Text_ResultCnt { get; private set; } = null!;
    public Label Text_Cost { get; private set; } = null!;
    public CombineDetailPercentageContainer CombineDetailPercentageContainer { get; private set; } = null!;
    public JewelAutoCombineCon JewelAutoCombienCon { get; private set; } = null!;

    /// <summary>
    /// Each control arrives in a local and is copied by Also, because C# does not let a property be
    /// passed as an out argument. The closing lambdas capture the same locals, so the back action
    /// closes the very panel that was built here.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.FullScreen(
                Kit.TitleBar(
                    "UI.METALLURGY.COMBINE.TITLE",
                    Close,
                    Kit.Currency(out var coins, "Goods_00").Also(_ => _coins = coins)
                ),
                Kit.Row(JewelList(), Combining().Grow()).Gap(2 * Theme.Unit).Grow()
            ),
            Kit.View(out CombineDetailPercentageContainer rates, active: false)
                .Stretch()
                .ClosesOnBack(BackFloor.SubWindow, () => rates.Close())
                .Also(_ => CombineDetailPercentageContainer = rates),
            Kit.View(out JewelAutoCombineCon auto, active: false)
                .Stretch()
                .ClosesOnBack(BackFloor.SubWindow, () => auto.Close())
                .Also(_ => JewelAutoCombienCon = auto)
        );

    /// <summary>
    /// The recycling list gets two callbacks: ShowRow fills a tile with a jewel, and SetListItem
    /// with null empties one that has none.
    /// </summary>
    private Node JewelList() =>
        Kit.Panel(
                Kit.Grid(4, JewelTabs.ByColour.Select(filter => FilterTab(filter.Tab, filter.Key))).Gap(Theme.Unit),
                Kit.Well(Kit.Tiles(out _list, ListColumns, ShowRow, row => row.SetListItem(null)).Grow()).Grow()
            )
            .Width(ListWidth);

    /// <summary>
    /// The highlight lies in one stack with its button and is filed under the tab number, so code
    /// that switches tabs can find it without knowing the order of the buttons.
    /// </summary>
    private Node FilterTab(int tab, string key) =>
        Kit.Stack(
            Kit.SmallButton(key, () => CilckTapType(tab)),
            Kit.Selection(out var mark).Also(_ => Tab_Active[tab] = mark)
        );

    /// <summary>
    /// Tiles are reused for different jewels, so the role is set along with the jewel each time,
    /// and before it, so that it is in place when SetListItem runs.
    /// </summary>
    private static void ShowRow(ListItem_JewelItem row, JewelLiveData jewel)
    {
        row.JewelItemType = enum_JewelItemType.Combine;
        row.SetListItem(jewel);
    }

    private Node Combining()
    {
        // Kit.View has already written the view into the array by the time Also runs, so the
        // lambda can read it back by index. CombineSelect tells these slots from the list's tiles,
        // which carry Combine.
        var slots = Kit.Row(
                Enumerable
                    .Range(0, Slots)
                    .Select(slot =>
                        Kit.View(out ListItem_JewelCombine[slot])
                            .Backed("Socket")
                            .Also(_ => ListItem_JewelCombine[slot].JewelItemType = enum_JewelItemType.CombineSelect)
                    )
            )
            .Gap(3 * Theme.Unit)
            .Centered();
        return Kit.Panel(
                Kit.Row(
                        Kit.Text("UI.METALLURGY.COMBINE.HINT", Theme.Quiet).Grow(),
                        Kit.Button("UI.METALLURGY.COMBINE.RATES", ClickDetailPercentage)
                    )
                    .Gap(Theme.Unit),
                Kit.Well(
                        Kit.Text(out var name, Theme.Subheading).OneLine().Also(_ => Text_JewelName = name),
                        Kit.Text(out var stat, Theme.Body).Also(_ => Text_JewelStat = stat)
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

namespace Sorvan.Client;

public sealed partial class FiveElementsDecompContainer
{
    private const int InventoryColumns = 7;
    private const int SlotColumns = 5;
    private const int SlotCount = 10;
    private const float SidePanelWidth = 660;

    /// <summary>The grade filters: every grade, then Rare to Mythic and the lower grades.</summary>
    private static readonly int[] FilterRanks = [ListItem_FiveElements_ViewRank.AllRanks, 6, 5, 4, 3, 2, 1, 0];

    public ListItem_FiveElements_ViewRank[] _Arr_ListItem_ViewGrade { get; } =
        new ListItem_FiveElements_ViewRank[FilterRanks.Length];

    public ListItem_FiveElements_Item[] _Arr_ListItem_Decomp { get; } = new ListItem_FiveElements_Item[SlotCount];
    public Node _Content_Inventory { get; private set; } = null!;
    public Node _Content_Decomp { get; private set; } = null!;
    public FiveElementsMultiDecompContainer _FiveElementsMultiDecompContainer { get; private set; } = null!;
    public FiveElementsDecompSettingContainer _FiveElementsDecompSettingContainer { get; private set; } = null!;
    public Label _Text_ElementGain { get; private set; } = null!;
    public Label _Text_DecompCost { get; private set; } = null!;
    public Button _Button_DecompTry { get; private set; } = null!;
    public Node _Obj_TabBadge { get; private set; } = null!;
    public NameBubble _Obj_SimpleExplain { get; private set; } = null!;

    protected override Node Build() =>
        Kit.Layer(
            Kit.Row(
                    Kit.Panel(
                            Kit.Row(
                                    FilterRanks.Select(
                                        (rank, place) =>
                                            ListItem_FiveElements_ViewRank.Make(
                                                rank,
                                                out _Arr_ListItem_ViewGrade[place]
                                            )
                                    )
                                )
                                .Gap(Theme.Unit / 2),
                            Kit.Well(
                                    Kit.Scroll(
                                            Kit.Grid(InventoryColumns, new Vector2(ListItem_FiveElements_Item.Size))
                                                .Ref(out var inventory)
                                                .Also(_ => _Content_Inventory = inventory)
                                        )
                                        .Grow()
                                )
                                .Grow(),
                            Kit.Badge(out var badge).Also(_ => _Obj_TabBadge = badge)
                        )
                        .Grow(),
                    Kit.Column(
                            Slots(),
                            Kit.View(out FiveElementsDecompSettingContainer settings)
                                .Grow()
                                .Also(_ => _FiveElementsDecompSettingContainer = settings),
                            Totals()
                        )
                        .Gap(2 * Theme.Unit)
                        .Width(SidePanelWidth)
                )
                .Gap(2 * Theme.Unit)
                .Stretch(),
            Kit.NameBubble(out var bubble).Also(_ => _Obj_SimpleExplain = bubble),
            Kit.View(out FiveElementsMultiDecompContainer count, active: false)
                .Stretch()
                .Also(_ => _FiveElementsMultiDecompContainer = count)
        );

    private Node Slots()
    {
        var grid = Kit.Grid(SlotColumns, new Vector2(ListItem_FiveElements_Item.Size));
        for (var place = 0; place < SlotCount; place++)
        {
            grid.With(Kit.View(out ListItem_FiveElements_Item slot));
            slot._bIsInvenItem = false;
            slot.ListItemInit();
            _Arr_ListItem_Decomp[place] = slot;
        }
        return Kit.Panel(Kit.Text("UI.FIVE_ELEMENTS_DECOMP.SLOTS", Theme.Subheading).OneLine(), grid.Centered())
            .Ref(out var slots)
            .Also(_ => _Content_Decomp = slots);
    }

    private Node Totals() =>
        Kit.Panel(
            Kit.Row(
                    Kit.Text("UI.FIVE_ELEMENTS_DECOMP.GAIN", Theme.Body).OneLine(),
                    Kit.Spacer(),
                    Kit.Icon("Menu_FiveElements", 32),
                    Kit.Text(out var gain, Theme.Strong.In(Theme.Gain)).OneLine().Also(_ => _Text_ElementGain = gain)
                )
                .Gap(Theme.Unit),
            Kit.Row(
                    Kit.Text("UI.FIVE_ELEMENTS_DECOMP.COST", Theme.Body).OneLine(),
                    Kit.Spacer(),
                    Kit.Icon("Goods_00", 32),
                    Kit.Text(out var cost, Theme.Strong).OneLine().Also(_ => _Text_DecompCost = cost)
                )
                .Gap(Theme.Unit),
            Kit.Row(
                    Kit.Button("UI.FIVE_ELEMENTS_DECOMP.AUTO_REGIST", ClickButtonAutoRegist).Grow(),
                    Kit.Button(
                            out var decompose,
                            "UI.FIVE_ELEMENTS_DECOMP.DECOMP",
                            ClickButtonDecompTry,
                            ButtonKind.Primary
                        )
                        .Grow()
                        .Also(_ => _Button_DecompTry = decompose)
                )
                .Gap(Theme.Unit)
        );
}

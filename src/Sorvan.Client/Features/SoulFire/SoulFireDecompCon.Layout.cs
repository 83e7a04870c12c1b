namespace Sorvan.Client;

public sealed partial class SoulFireDecompCon
{
    private const int InventoryColumns = 7;
    private const int SlotColumns = 5;
    private const int SlotCount = 10;
    private const float SidePanelWidth = 660;

    /// <summary>The grade filters: every grade, then Mythic down to Common.</summary>
    private static readonly int[] FilterRanks = [ListButton_SoulFire_ViewType.AllRanks, 6, 5, 4, 3, 2, 1, 0];

    public ListButton_SoulFire_ViewType[] list_Button_ViewGrade { get; } =
        new ListButton_SoulFire_ViewType[FilterRanks.Length];

    public ListItem_SoulFire_Item[] list_Decomp_Item { get; } = new ListItem_SoulFire_Item[SlotCount];
    public Node rt_Inven_Content { get; private set; } = null!;
    public Node rt_Decomp_Content { get; private set; } = null!;
    public SoulFireMultiUseCon m_MultiUseCon { get; private set; } = null!;
    public SoulFireInvenSettingCon m_InvenSettingCon { get; private set; } = null!;
    public Label m_Text_SoulGain { get; private set; } = null!;
    public Label m_Text_DecompCost { get; private set; } = null!;
    public Button m_Button_DecompTry { get; private set; } = null!;
    public Node m_Obj_TabBadge { get; private set; } = null!;
    public NameBubble SimpleExplain { get; private set; } = null!;

    protected override Node Build() =>
        Kit.Layer(
            Kit.Row(
                    Kit.Panel(
                            Kit.Row(
                                    FilterRanks.Select(
                                        (rank, place) =>
                                            ListButton_SoulFire_ViewType.Make(rank, out list_Button_ViewGrade[place])
                                    )
                                )
                                .Gap(Theme.Unit / 2),
                            Kit.Well(
                                    Kit.Scroll(
                                            Kit.Grid(InventoryColumns, new Vector2(ListItem_SoulFire_Item.Size))
                                                .Ref(out var inventory)
                                                .Also(_ => rt_Inven_Content = inventory)
                                        )
                                        .Grow()
                                )
                                .Grow(),
                            Kit.Badge(out var badge).Also(_ => m_Obj_TabBadge = badge)
                        )
                        .Grow(),
                    Kit.Column(
                            Slots(),
                            Kit.View(out SoulFireInvenSettingCon settings)
                                .Grow()
                                .Also(_ => m_InvenSettingCon = settings),
                            Totals()
                        )
                        .Gap(2 * Theme.Unit)
                        .Width(SidePanelWidth)
                )
                .Gap(2 * Theme.Unit)
                .Stretch(),
            Kit.NameBubble(out var bubble).Also(_ => SimpleExplain = bubble),
            Kit.View(out SoulFireMultiUseCon count, active: false).Stretch().Also(_ => m_MultiUseCon = count)
        );

    private Node Slots()
    {
        var grid = Kit.Grid(SlotColumns, new Vector2(ListItem_SoulFire_Item.Size));
        for (var place = 0; place < SlotCount; place++)
        {
            grid.With(Kit.View(out ListItem_SoulFire_Item slot));
            slot.m_bIsInvenItem = false;
            slot.ListItemInit();
            list_Decomp_Item[place] = slot;
        }
        return Kit.Panel(Kit.Text("UI.FIVE_ELEMENTS_DECOMP.SLOTS", Theme.Subheading).OneLine(), grid.Centered())
            .Ref(out var slots)
            .Also(_ => rt_Decomp_Content = slots);
    }

    private Node Totals() =>
        Kit.Panel(
            Kit.Row(
                    Kit.Text("UI.SOULFIRE_DECOMP.GAIN", Theme.Body).OneLine(),
                    Kit.Spacer(),
                    Kit.Icon("Menu_SoulFire", 32),
                    Kit.Text(out var gain, Theme.Strong.In(Theme.Gain)).OneLine().Also(_ => m_Text_SoulGain = gain)
                )
                .Gap(Theme.Unit),
            Kit.Row(
                    Kit.Text("UI.FIVE_ELEMENTS_DECOMP.COST", Theme.Body).OneLine(),
                    Kit.Spacer(),
                    Kit.Icon("Goods_00", 32),
                    Kit.Text(out var cost, Theme.Strong).OneLine().Also(_ => m_Text_DecompCost = cost)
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
                        .Also(_ => m_Button_DecompTry = decompose)
                )
                .Gap(Theme.Unit)
        );
}

/*
 * Builds the shop's screen and keeps the controls that the rest of the class reads and writes.
 * Build sets out three columns, with goods on one side, the merchant and the deal in the middle
 * and the bag on the other, and lays the name bubble and the count dialog over them. The controls
 * are handed out through out parameters and Ref while the tree is made, so the fields are null
 * until Build has run. Clicks go straight to the methods that change the deal, the list or the
 * picks, and Redraw then writes the results back into these controls.
 */
namespace Sorvan.Client;

public sealed partial class NpcShopUIContainer
{
    private const float SideWidth = 624;
    private const float FlashSeconds = 0.4f;

    private static readonly Color BuyingTint = new(0.392f, 0.796f, 1);
    private static readonly Color SellingTint = new(0.772f, 0.38f, 0.3f);

    /// <summary>
    /// Filled by AddButton, so that Redraw can enable the add buttons together, only while
    /// something is selected.
    /// </summary>
    private readonly List<Button> _addButtons = [];
    /// <summary>
    /// The position in this list is the grade's slot. DrawPicks pairs it with BundleGrades in that
    /// order, so the toggles must be added in slot order.
    /// </summary>
    private readonly List<(Toggle Mark, Label Caption)> _gradeChoices = [];

    private Label Text_Title = null!;
    private TradeItemCountCon _TradeItemCountCon = null!;
    private NameBubble SimpleExplain = null!;

    private TabBar _goodsTabs = null!;
    private RecyclingList<NpcShopListItem, _TextData_NPCShopInfo> _NpcShopListUICon = null!;
    /// <summary>
    /// Its Active flag is also the state of editing: bAutoCheck reads it, so showing or hiding this
    /// list by another way than ShowAutoBuyList would leave the goods list and the button's caption
    /// out of step.
    /// </summary>
    private RecyclingList<ListItem_NpcShopAutoBuy, _TextData_NPCShopInfo> AutoBuyContainer = null!;
    private Button Button_AutoSet = null!;
    private Label Text_AutoSet = null!;
    private Button Button_AutoBuy = null!;

    private Image MainContainer = null!;
    private Label Text_BuyOrSell = null!;
    private Group Image_AlphaEff = null!;
    private Routine? _flash;
    private MerchantFigure _figure = null!;
    private RecyclingList<NpcShopDealListItem, DealItem> _dealRows = null!;
    private Label Text_TaxRate = null!;
    private Label Text_Coin = null!;
    private Image Image_Coin = null!;
    /// <summary>
    /// This button and _sell share one handler and one place in the panel. SetCoin shows the one
    /// that suits bBuy and enables them only when some entry has a count above 0.
    /// </summary>
    private Button _buy = null!;
    private Node _addOne = null!;
    private Node _addAll = null!;
    private Button _sell = null!;
    private NpcShopDetailContainer _NpcShopDetailContainer = null!;
    private InnerDetailUIContainer InnerDetailUIContainer = null!;

    private NpcShopInvenUIContainer _InvenUICon = null!;
    private BagLoad _load = null!;
    private Button Button_Type1_BundleDeleteState = null!;
    /// <summary>
    /// Its Active flag is the state of selling in bulk, which decides whether a tap on the bag
    /// toggles a pick or selects an item, and whether the weight and slot preview reckons with the
    /// picks or with the deal.
    /// </summary>
    private Node BundleDeleteBg = null!;
    private Label _bundlePrice = null!;
    private Button Button_Type1_BundleDelete = null!;

    protected override Node Build() =>
        Kit.Layer(
            Kit.FullScreen(
                Kit.TitleBar(Kit.Text(out Text_Title, Theme.Heading), Close).Ref(out TitleContainer),
                Kit.Row(GoodsSide().Width(SideWidth), Counter().Grow(), BagSide().Width(SideWidth))
                    .Gap(2 * Theme.Unit)
                    .Grow()
            ),
            Kit.NameBubble(out SimpleExplain),
            Kit.View(out _TradeItemCountCon, active: false).ClosesOnBack()
        );

    /// <summary>A panel over the whole counter, which the back key closes.</summary>
    private static Node Cover(Node panel, Action? close = null) =>
        Kit.Cover(panel).ClosesOnBack(BackFloor.SubWindow, close);

    // What the tutorial points at.
    public Button Button_Type1_Buy => _buy;
    public Button Button_Type1_Sell => _sell;
    public Node Button_Type1_DealAdd_1 => _addOne;
    public Node Button_Type1_DealAdd_Max => _addAll;
    /// <summary>
    /// The panel is found through the buy button, so moving that button to another parent changes
    /// what this returns.
    /// </summary>
    public Node BtnContainer => _buy.Node.Parent!;
    public IReadOnlyList<NpcShopListItem> GoodsRows => _NpcShopListUICon.Rows;

    /// <summary>
    /// The goods and the editable list share one place, and the second starts hidden, so the shop
    /// opens with the goods shown. The settings button both begins and ends editing; save matters
    /// only at the end. The purchase button drops the result of AutoBuy, which only the hunting
    /// schedule uses.
    /// </summary>
    private Node GoodsSide() =>
        Kit.Panel(
            Kit.Tabs(out _goodsTabs, Kit.TabsAt(GoodsTabCount, _ => "UI.ITEM.ETC", SetShopList)),
            Kit.List(out _NpcShopListUICon, DrawGoods, emptyKey: "UI.NPCSHOP.NO_GOODS").Grow(),
            Kit.List(
                    out AutoBuyContainer,
                    (row, product) => row.SetShopListItem(product),
                    emptyKey: "UI.NPCSHOP.NO_GOODS"
                )
                .Grow()
                .Hidden(),
            Kit.Row(
                Kit.Button(out Button_AutoSet, "UI.NPC_SHOP.AUTO_PURCHASE_SETTING", () => AutoBuySetting(save: true))
                    .Ref(out Text_AutoSet)
                    .Grow(),
                Kit.Button(out Button_AutoBuy, "UI.NPC_SHOP.AUTO_PURCHASE", () => AutoBuy()).Grow(),
                Kit.IconButton("Icon_Help", AutoBuyHelp, Theme.ControlHeight)
            )
        );

    /// <summary>The merchant and the deal, over which the popup, the bundle's panel and an item's details open.</summary>
    private Node Counter()
    {
        // The covers come after the column because they are to lie over it. The bundle's cover is
        // given its own close action, so that the back key also clears the picks and unblocks the
        // tabs instead of merely hiding the panel.
        var table = new Node("Counter").With(
            Kit.Column(Kit.View(out _figure).Grow(), DealPanel()).Gap(0).Stretch(),
            Cover(Kit.View(out _NpcShopDetailContainer, active: false)),
            Cover(Kit.Layer(BundlePanel().Stretch()).Hidden(), ClickBundleDeleteCencel).Ref(out BundleDeleteBg),
            Cover(Kit.View(out InnerDetailUIContainer, active: false))
        );
        InnerDetailUIContainer.CloseClicked = InnerDetailUIContainer.Close;
        return Kit.Column(
                Kit.CounterBanner(out MainContainer, out Image_AlphaEff, out Text_BuyOrSell)
                    .Height(Theme.SmallControlHeight),
                table.Grow(),
                Kit.Actions(
                        AddButton("UI.NPCSHOP.DEAL.ADD_ONE", () => DealAdd(1)).Ref(out _addOne),
                        AddButton("UI.NPCSHOP.DEAL.ADD_ALL", () => DealAdd(All)).Ref(out _addAll),
                        AddButton("UI.NPCSHOP.DEAL.CHOOSE", SelectCountClick)
                    )
                    .Gap(Theme.Unit)
            )
            .Gap(1.5f * Theme.Unit);
    }

    /// <summary>
    /// Add buttons have to be made here, since one made directly with Kit would stay enabled with
    /// nothing selected.
    /// </summary>
    private Node AddButton(string key, Action onClick) =>
        Kit.SmallButton(key, onClick).Also(node => _addButtons.Add(node.Get<Button>()));

    private Node DealPanel() =>
        Kit.Panel(
            Kit.SideList(out _dealRows, DrawEntry, emptyKey: "UI.NPCSHOP.DEAL.EMPTY")
                .Height(NpcShopDealListItem.Height + 2 * Theme.Unit),
            Kit.Property("UI.NPCSHOP.TAX", out Text_TaxRate),
            Kit.Cost("UI.NPCSHOP.TOTAL", out Text_Coin, out Image_Coin, "Goods_00"),
            Kit.Button(out _buy, "UI.EXCHANGE.BUY", BuyOrSell, ButtonKind.Primary),
            Kit.Button(out _sell, "UI.NPCSHOP.SELL", BuyOrSell, ButtonKind.Danger)
        );

    /// <summary>
    /// There is one toggle for each grade of the ordinary bag, and the same toggles serve the
    /// collection bag, whose grades are matched to them by slot. The price icon is fixed, unlike
    /// the deal's, which SetCoin changes with the currency.
    /// </summary>
    private Node BundlePanel() =>
        Kit.Panel(
            Kit.Section("UI.NPC_SHOP.BUNDLE_SELL"),
            Kit.Text("UI.NPC_SHOP.BUNDLE_SELL.EXPLAIN", Theme.Quiet),
            Kit.Well(Enumerable.Range(0, BundleGrade.OfBag.Count).Select(GradeChoice)),
            Kit.Spacer(),
            Kit.Cost("UI.NPCSHOP.TOTAL", out _bundlePrice, "Goods_00"),
            Kit.Actions(
                Kit.Button("UI.CONFIRM.CANCEL", ClickBundleDeleteCencel),
                Kit.Button(
                    out Button_Type1_BundleDelete,
                    "UI.NPC_SHOP.BUNDLE_SELL.SELL",
                    ClickBundleDelete,
                    ButtonKind.Danger
                )
            )
        );

    /// <summary>
    /// The toggle remembers its slot, not its grade. The grade is looked up at the click, so slot 0
    /// means the first grade of whichever bag is then shown, and DrawPicks rewrites the caption to
    /// match.
    /// </summary>
    private Node GradeChoice(int slot)
    {
        var choice = Kit.Toggle(out var mark, BundleGrade.OfBag[slot].Key, isOn => ClickBundleDeleteGrade(slot, isOn))
            .Ref(out Label caption);
        _gradeChoices.Add((mark, caption));
        return choice;
    }

    private Node BagSide() =>
        Kit.Panel(
            Kit.View(out _InvenUICon).Grow(),
            Kit.View(out _load),
            Kit.Button(out Button_Type1_BundleDeleteState, "UI.NPC_SHOP.BUNDLE_SELL", ClickBundleDeleteState)
        );
}

/*
 * Builds the window: storage on the left, the counter with the deal list in the middle, and the
 * bag on the right. Build fills the control fields through out and Ref, and the window's other
 * methods use them from then on. RedrawDeal brings the deal list and its buttons in line with
 * DealItemList, bOut and the selection, and DrawEntry draws each row for it.
 */
namespace Sorvan.Client;

public sealed partial class WarehouseUIContainer
{
    /// <summary>
    /// Both side panels take this width, and the counter grows into what is left between them.
    /// </summary>
    private const float SideWidth = 624;
    private const float FlashSeconds = 0.4f;

    private static readonly Color TakingOutTint = new(0.392f, 0.796f, 1);
    private static readonly Color KeepingTint = new(0.772f, 0.38f, 0.3f);

    private Label Text_Title = null!;
    private Image MainContainer = null!;
    private Label Text_State = null!;
    private Group Image_AlphaEff = null!;
    private Routine? _flash;
    private MerchantFigure _firstKeeper = null!;
    private MerchantFigure _secondKeeper = null!;
    private Image Weight_Fill = null!;
    private Label Text_Weight = null!;
    private NameBubble SimpleExplain = null!;
    private RecyclingList<WarehouseDealListItem, DealItem> _dealRows = null!;
    private Button _getButton = null!;
    private Button _setButton = null!;
    private Button _addOne = null!;
    private Button _addAll = null!;
    private Button _chooseCount = null!;
    private Button _Button_Type1_BundleSelect = null!;
    private Button _Button_Type1_BundleSelectCancel = null!;
    private Node _goSortBtn = null!;
    private Node _leftCover = null!;
    private Node _rightCover = null!;

    private WarehouseInvenUIContainer _bagPane = null!;
    /// <summary>
    /// Assigned while StorageSide runs inside Build. The bundle and deal methods use it without a
    /// null check, so they must not be called earlier.
    /// </summary>
    private WarehouseInvenUICon _storagePane = null!;
    private WarehouseKeyPadContainer _keyPad = null!;
    private TradeItemCountCon _TradeItemCountCon = null!;
    private InnerDetailUIContainer _LeftInnerDetailUIContainer = null!;
    private InnerDetailUIContainer _RightInnerDetailUIContainer = null!;

    protected override Node Build()
    {
        var window = Kit.Layer(
            Kit.FullScreen(
                Kit.TitleBar(Kit.Text(out Text_Title, Theme.Heading), Close).Ref(out TitleContainer),
                Kit.Row(StorageSide().Width(SideWidth), Counter().Grow(), BagSide().Width(SideWidth))
                    .Gap(2 * Theme.Unit)
                    .Grow()
            ),
            Kit.NameBubble(out SimpleExplain),
            Kit.View(out _TradeItemCountCon, active: false).ClosesOnBack()
        );
        // The detail panels exist only after Counter has run as part of the tree above, so their
        // close actions are attached afterwards.
        _LeftInnerDetailUIContainer.CloseClicked = CloseLeftExplain;
        _RightInnerDetailUIContainer.CloseClicked = CloseRightExplain;
        return window;
    }

    /// <summary>
    /// Cancel starts hidden and sort visible, which matches the state outside bundle picking;
    /// SetBundleSelectState swaps them.
    /// </summary>
    private Node StorageSide() =>
        Kit.Panel(
            Kit.View(out _storagePane).Grow(),
            Kit.Row(
                Kit.Button(out _Button_Type1_BundleSelect, "UI.WAREHOUSE.BUNDLE_GET", ClickBundleSelect).Grow(),
                Kit.Button(out _Button_Type1_BundleSelectCancel, "UI.CONFIRM.CANCEL", ClickBundleSelectCancel).Hidden(),
                Kit.SmallButton("UI.INVEN.SORT", SortClick).Ref(out _goSortBtn)
            )
        );

    private Node BagSide() => Kit.Panel(Kit.View(out _bagPane).Grow());

    /// <summary>The keeper and the list, over which an item's details and the key pad open.</summary>
    private Node Counter()
    {
        // Both detail covers start hidden and are opened by OpenLeftExplain and OpenRightExplain.
        // The key pad starts inactive until MoveOne opens it for a stack of more than one.
        var table = new Node("Counter").With(
            Kit.Column(Keepers().Grow(), DealPanel()).Gap(0).Stretch(),
            Kit.Cover(Detail(out _LeftInnerDetailUIContainer, "UI.WAREHOUSE.GET", ClickGet, ButtonKind.Primary))
                .Hidden()
                .Ref(out _leftCover),
            Kit.Cover(Detail(out _RightInnerDetailUIContainer, "UI.WAREHOUSE.SET", ClickSet, ButtonKind.Danger))
                .Hidden()
                .Ref(out _rightCover),
            Kit.Cover(Kit.View(out _keyPad, active: false))
        );
        return Kit.Column(
                Kit.CounterBanner(out MainContainer, out Image_AlphaEff, out Text_State)
                    .Height(Theme.SmallControlHeight),
                table.Grow(),
                Kit.Actions(
                        Kit.SmallButton("UI.WAREHOUSE.DEAL.ADD_ONE", () => DealAdd(1)).Ref(out _addOne),
                        Kit.SmallButton("UI.WAREHOUSE.DEAL.ADD_ALL", () => DealAdd(All)).Ref(out _addAll),
                        Kit.SmallButton("UI.WAREHOUSE.DEAL.CHOOSE", SelectCountClick).Ref(out _chooseCount)
                    )
                    .Gap(Theme.Unit)
            )
            .Gap(1.5f * Theme.Unit);
    }

    /// <summary>
    /// The two figures share the same space and both start inactive, so showing one means hiding
    /// the other.
    /// </summary>
    private Node Keepers() =>
        Kit.Stack(
            Kit.View(out _firstKeeper, active: false).Stretch(),
            Kit.View(out _secondKeeper, active: false).Stretch()
        );

    /// <summary>
    /// Both buttons run KeepOrOut, which reads the direction from bOut and not from the button
    /// pressed; RedrawDeal shows the one that fits.
    /// </summary>
    private Node DealPanel() =>
        Kit.Panel(
            Kit.SideList(out _dealRows, DrawEntry, emptyKey: "UI.WAREHOUSE.DEAL.EMPTY")
                .Height(WarehouseDealListItem.Height + 2 * Theme.Unit),
            Kit.Row(
                Kit.Gauge(out Weight_Fill, Theme.Jade, 16).Grow(),
                Kit.Text(out Text_Weight, Theme.Small).OneLine()
            ),
            Kit.Button(out _getButton, "UI.WAREHOUSE.GET", KeepOrOut, ButtonKind.Primary),
            Kit.Button(out _setButton, "UI.WAREHOUSE.SET", KeepOrOut, ButtonKind.Danger)
        );

    /// <summary>
    /// The button sits below the details and acts on the selected item, unlike the two in the deal
    /// panel, which send the list.
    /// </summary>
    private static Node Detail(out InnerDetailUIContainer detail, string key, Action onClick, ButtonKind kind) =>
        Kit.Column(Kit.View(out detail).Grow(), Kit.Button(key, onClick, kind)).Gap(Theme.Unit);

    private void RedrawDeal()
    {
        // The rows do not exist until Build has run, so an earlier call does nothing.
        if (_dealRows is null)
            return;

        _dealRows.Refresh(DealItemList);
        (_getButton.Node.Active, _setButton.Node.Active) = (bOut, !bOut);
        // The add buttons work on the selection, so they need one. In bundle picking they stay
        // off, because a tick there already adds the whole stack.
        var hasSelection = SelectedType != WarehouseSelectedType.None;
        foreach (var button in (Button[])[_addOne, _addAll, _chooseCount])
            button.Interactable = hasSelection && !_bBundleState;
    }

    /// <summary>
    /// A row is highlighted only while the selection is in the list and its ObjArray equals
    /// Selected_DealArr, so stale numbering would mark the wrong row. The item comes from the side
    /// it would leave and is null if a stored one is gone.
    /// </summary>
    private void DrawEntry(WarehouseDealListItem row, DealItem entry) =>
        row.Show(
            entry,
            SelectedType == WarehouseSelectedType.Deal && entry.ObjArray == Selected_DealArr,
            bOut ? Hub.warehouseItems.GetValueOrDefault(entry.Unique) : Hub.FindCarried(entry.Unique)
        );
}

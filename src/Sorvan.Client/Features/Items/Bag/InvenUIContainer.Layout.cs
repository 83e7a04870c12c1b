/*
 * Builds the bag window's node tree and fills the fields that the rest of the class draws into.
 * Build makes the title bar, tabs, grid, count and weight line and action buttons, then lays the
 * delete and dismantle panels in the same layer. BundleButtons and BundlePanels supply the parts
 * that those two modes show or hide. The fields declared with null! hold nothing until Build has
 * run, so code that touches the grid, tabs or labels must come after it. MakeUseEffect stands
 * apart from Build and is called from SetUseEffect when a cool-down group first needs its flash.
 */
namespace Sorvan.Client;

public sealed partial class InvenUIContainer
{
    /// <summary>Items to a line.</summary>
    public const int Columns = 5;
    private const int UseEffectFramesPerSecond = 16;

    private TabBar _tabs = null!;
    private RecyclingList<InvenListItem, Inven_Item> _grid = null!;
    private Node _ListItem_AddInven = null!;
    private Node _sortButton = null!;
    private Label _Text_Count = null!;
    private Label _Text_Weight = null!;
    private Label _Text_Coin = null!;

    // What the tutorial points at.
    public Node TopContainer { get; private set; } = null!;
    /// <summary>
    /// Searched for by name on the first read and then kept, so it needs TopContainer to be set.
    /// First throws if the title bar has no node named "Close".
    /// </summary>
    public Node Button_Close => field ??= TopContainer.SelfAndDescendants().First(node => node.Name == "Close");

    /// <summary>The grid's rows, among which the tutorial lifts one.</summary>
    public Node ListContent => _grid.ContentsTransform;

    protected override Node Build()
    {
        var window = Kit.Window(
            TopContainer = Kit.TitleBar("UI.INVEN.TITLE", Close, Kit.Currency(out _Text_Coin, "Goods_00")),
            Kit.Tabs(out _tabs, BagTabs.Buttons(ClickTab)),
            Kit.Tiles(out _grid, Columns, DrawRow, DrawEmptyRow).Grow(),
            Kit.Row(
                Kit.Text(out _Text_Count, Theme.Small).OneLine(),
                Kit.Spacer(),
                Kit.Text(out _Text_Weight, Theme.Small).OneLine()
            ),
            Kit.Actions([.. BundleButtons(), Kit.SmallButton("UI.INVEN.SORT", SortClick).Ref(out _sortButton)])
                .Gap(Theme.Unit)
        );
        // The footer can only be set here, once Kit.Tiles has assigned _grid through its out
        // argument. The button is kept in _ListItem_AddInven because Rebuild hides it on the
        // collection bag and at the slot limit.
        _grid.Footer = Kit.Button(
                ClickInvenIncreace,
                ButtonKind.Plain,
                Kit.Icon("Icon_Plus", 28),
                Kit.Text("UI.INVEN.ADD_SLOTS", Theme.Strong).OneLine()
            )
            .Ref(out _ListItem_AddInven);
        // Both mode panels take the same place, ItemPanels.Details, and both start hidden.
        return Kit.Layer([ItemPanels.Place(window, ItemPanels.Bag), .. BundlePanels()]);
    }

    /// <summary>What stands beside the sort button.</summary>
    private Node[] BundleButtons() =>
        [
            Kit.SmallButton("UI.CONFIRM.CANCEL", ClickBundleDeleteCencel)
                .Hidden()
                .Ref(out _Button_Type1_BundleDeleteCancel),
            Kit.SmallButton("UI.INVEN.BUNDLE_DELETE", ClickBundleDelete)
                .Ref(out _Button_Type1_BundleDelete)
                .Ref(out _bundleDeleteCaption),
            Kit.SmallButton("UI.CONFIRM.CANCEL", ClickBundleDecompCancel).Hidden().Ref(out _goBundleDecompCancelBtn),
            Kit.SmallButton("UI.INVEN.BUNDLE_DECOMP", ClickBundleDecomp)
                .Ref(out _imageBundleDecompBtn)
                .Ref(out _bundleDecompCaption),
        ];

    /// <summary>What the modes show beside the bag.</summary>
    private Node[] BundlePanels() =>
        [
            ItemPanels.Place(
                Kit.Panel(
                        Kit.Section("UI.INVEN.BUNDLE_DELETE"),
                        Kit.Text("UI.INVEN.BUNDLE_DELETE.EXPLAIN", Theme.Quiet),
                        Kit.Well(Enumerable.Range(-1, BundleGrade.OfBag.Count).Select(GradeChoice))
                    )
                    .Hidden()
                    .Ref(out _BundleDeleteBg),
                ItemPanels.Details
            ),
            ItemPanels.Place(
                Kit.Panel(
                        Kit.Section("UI.INVEN.BUNDLE_DECOMP"),
                        Kit.Well(Enumerable.Range(1, 3).Select(KindChoice)).Ref(out _decompKinds),
                        Kit.Well(Enumerable.Range(0, DecompLines).Select(LineChoice)),
                        Kit.Spacer(),
                        Kit.Cost("UI.CONFIRM.MAPEA_DECOMP", out _decompCost, "Goods_00"),
                        Kit.Row(
                            Kit.Text("UI.INVEN.BUNDLE_DECOMP.GAIN", Theme.Quiet).OneLine().Grow(),
                            Kit.Text(out _decompGain, Theme.Strong).OneLine()
                        )
                    )
                    .Hidden()
                    .Ref(out _goBundleDecompBg),
                ItemPanels.Details
            ),
        ];

    /// <summary>
    /// The controller is handed the _dicItemUseEffects dictionary itself, so that dictionary must
    /// be emptied and never replaced. The flash plays its frames once, without looping.
    /// </summary>
    private InvenSpriteAnimController MakeUseEffect() =>
        new Node("UseEffect", Node)
            .With(new Image { Blend = Blend.Additive })
            .Add(
                new InvenSpriteAnimController(_dicItemUseEffects)
                {
                    mSpriteList = SpriteAnimator.Frames("ClickSquare_"),
                    mFPS = UseEffectFramesPerSecond,
                    loop = false,
                    OneTime = true,
                }
            );
}

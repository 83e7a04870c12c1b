/*
 * Builds the crafting window's node tree and keeps handles to the nodes that the rest of the class
 * drives. Build creates the tree in one nested expression, catches nodes in out variables and then
 * copies them into the properties below. Clicks and edits are wired here and land in methods such
 * as ClickMatCntControl, InputMakeCount and ClickMakeTry, which write their outcome back through
 * the same properties. Those that start as null! hold nothing until Build has run, so the window's
 * logic must not touch them earlier.
 */
namespace Sorvan.Client;

public sealed partial class ItemMakeUIContainer
{
    /// <summary>Material positions a recipe can have.</summary>
    private const int MaterialRows = 10;

    /// <summary>Detail-tab buttons a main tab can show.</summary>
    private const int DetailButtons = 5;

    /// <summary>
    /// Captions of the main tabs in button order. ClickMainTab is the one handler for the whole
    /// row, so a key that is moved or inserted here has to be checked against what that handler
    /// does for its position.
    /// </summary>
    private static readonly string[] TabKeys =
    [
        "UI.ITEM_MAKE.TAB.WEAPON",
        "UI.ITEM_MAKE.TAB.ARMOR",
        "UI.ITEM_MAKE.TAB.ACCESSORIES",
        "UI.ITEM_MAKE.TAB.ETC",
        "UI.ITEM_MAKE.TAB.EVENT",
        "UI.ITEM_MAKE.TAB.HOTLIST",
    ];

    /// <summary>
    /// Choices of the job dropdown in the order shown. The dropdown's callback drops its argument
    /// and calls ChangeJob bare, so that method has to read the choice from the control itself.
    /// </summary>
    private static readonly string[] JobKeys =
    [
        "DATA.JOB.ALL",
        "DATA.JOB.KNIGHT",
        "DATA.JOB.ARCHER",
        "DATA.JOB.TAOIST",
        "DATA.JOB.MONKS",
        "DATA.JOB.GUNNER",
        "DATA.JOB.FIGHTER",
    ];

    private TabBar _tabs = null!;
    private TabBar _details = null!;
    private Dropdown _jobs = null!;
    /// <summary>
    /// Holds the job caption and the dropdown together, so that one switch shows or hides both.
    /// </summary>
    private Node _jobRow = null!;
    private Node _title = null!;
    /// <summary>
    /// Shown while no recipe is chosen. It is the counterpart of _chosen: RightConInit and
    /// ClickMakeItem set the two in one assignment, so one is visible exactly when the other is
    /// hidden.
    /// </summary>
    private Node _hint = null!;
    private Node _chosen = null!;
    /// <summary>
    /// Shade that SetMakingBg turns on while the bar before a request is filling.
    /// </summary>
    private Node _making = null!;

    public Node TitleContainer => _title;
    public TabBar MainTabs => _tabs;
    public Dropdown Dropdown => _jobs;
    public Label Text_MakeJop { get; private set; } = null!;
    public Node _SearchingCon { get; private set; } = null!;
    /// <summary>
    /// The bubble with the matching names. SearchRow builds it and hands it over through
    /// _NameCheckPanel, because that method returns only the search row's outer node.
    /// </summary>
    public Node _NameCheckCon { get; private set; } = null!;
    public ItemMakeTargetListCon _ItemMakeTargetListCon { get; private set; } = null!;
    public ItemMakeDetailView ItemMakeDetailView { get; private set; } = null!;
    public ItemMakeResultContainer ItemMakeResultContainer { get; private set; } = null!;
    public ItemMakingMethodContainer ItemMakeMaterialListViewContainer { get; private set; } = null!;

    public ItemIcon ItemIcon_TryMake { get; private set; } = null!;
    public Label Text_TryMakeItem { get; private set; } = null!;
    /// <summary>
    /// The node that carries _Text_Success, so hiding it takes the chance line away. ClickMakeItem
    /// does that for a recipe that is certain.
    /// </summary>
    public Node _SuccessCon { get; private set; } = null!;
    public Label _Text_Success { get; private set; } = null!;
    /// <summary>
    /// Indexed by material position, the same number that keys _Dic_MaterialItem. The rows are made
    /// once in Build and reused for each recipe; FillRows hides them all before it shows the ones
    /// in use.
    /// </summary>
    public ListItem_MakeItemMat[] ListItem_MakeItemMat { get; } = new ListItem_MakeItemMat[MaterialRows];
    /// <summary>
    /// Shows MakeCnt but is not its source: typed text becomes the count only when editing ends and
    /// InputMakeCount has parsed it.
    /// </summary>
    public InputField Text_MakeCnt { get; private set; } = null!;
    /// <summary>
    /// Filled by Step during Build in the order reset, minus, plus, max, so that SetMakingBg can
    /// lock and unlock them in one loop.
    /// </summary>
    public List<Button> Image_MakeCountButtons { get; } = [];
    public Label Text_Coin { get; private set; } = null!;
    /// <summary>
    /// Its Interactable flag is also the stored answer to whether the craft may start, which
    /// CanMake reads back.
    /// </summary>
    public Button Button_Type1_MakeTry { get; private set; } = null!;
    public Label Text_MakeTry { get; private set; } = null!;
    public Label _Text_Limited { get; private set; } = null!;
    public Slider Slider_Progress { get; private set; } = null!;
    /// <summary>
    /// Hammer icon beside the bar; it appears when the bar starts and goes on cancel, on reset or
    /// when the reveal fades in.
    /// </summary>
    public Node Image_Handle { get; private set; } = null!;
    public Node MakeEffObj { get; private set; } = null!;
    public Node ItemMakingCon => _making;

    /// <summary>
    /// The order inside matters. Arguments are evaluated as they are written, so SearchRow has
    /// already set _NameCheckPanel when the assignments after the tree read it. The out variables
    /// are likewise complete only once the whole expression has run.
    /// </summary>
    protected override Node Build()
    {
        // ToList runs the query here, once, which creates the rows and fills ListItem_MakeItemMat.
        // Left lazy, the array would stay empty until something walked the query, and a second
        // walk would create new rows and overwrite the first ones.
        var materials = Enumerable
            .Range(0, MaterialRows)
            .Select(i => Kit.View(out ListItem_MakeItemMat[i]).Hidden())
            .ToList();
        // Registers a count button while passing its node through unchanged, so it can wrap the
        // button in place inside the tree.
        Node Step(Node node)
        {
            Image_MakeCountButtons.Add(node.Get<Button>());
            return node;
        }

        // The children after the full-screen node are overlays that start hidden. The shade is
        // stretched over the window but takes no hits, so the make button beneath it can still be
        // clicked, and while the bar runs that click is the cancel.
        var node = Kit.Layer(
            Kit.FullScreen(
                Kit.TitleBar("UI.ITEM_MAKE.TITLE", Close).Ref(out _title),
                Kit.Row(
                        Kit.Column(
                                Kit.Tabs(out _tabs, Kit.TabsAt(TabKeys, ClickMainTab)),
                                Kit.Row(
                                        Kit.Tabs(out _details, Kit.TabsAt(DetailButtons, _ => "", ClickDetailTab))
                                            .Grow(),
                                        Kit.Row(
                                                Kit.Text(out var jobCaption, Theme.Caption).OneLine(),
                                                Kit.Dropdown(out _jobs, JobKeys, _ => ChangeJob()).Width(240)
                                            )
                                            .Gap(Theme.Unit)
                                            .Ref(out _jobRow)
                                    )
                                    .Gap(2 * Theme.Unit),
                                SearchRow().Ref(out var searching),
                                Kit.Well(Kit.View(out ItemMakeTargetListCon list).Grow()).Grow()
                            )
                            .Gap(2 * Theme.Unit)
                            .Width(900),
                        Kit.Panel(
                                Kit.Text("UI.ITEM_MAKE.CHOOSE", Theme.Quiet).Centered().Grow().Ref(out _hint),
                                Kit.Column(
                                        Kit.Row(
                                                Kit.Item(out var product, 112),
                                                Kit.Column(
                                                        Kit.Text(out var productName, Theme.Subheading),
                                                        Kit.Text(out var success, Theme.Small.In(Theme.Gold))
                                                            .OneLine()
                                                            .Ref(out var successCon),
                                                        Kit.Text(out var limited, Theme.Small).OneLine().Hidden()
                                                    )
                                                    .Gap(0)
                                                    .Grow()
                                            )
                                            .Gap(2 * Theme.Unit),
                                        Kit.Divider(),
                                        Kit.Text("UI.ITEM_MAKE.MATERIALS", Theme.Caption),
                                        Kit.Scroll(Kit.Column(materials).Gap(Theme.Unit)).Grow()
                                    )
                                    .Gap(Theme.Unit)
                                    .Grow()
                                    .Hidden()
                                    .Ref(out _chosen),
                                Kit.Divider(),
                                Kit.Row(
                                        Step(Kit.SmallButton("UI.ITEM_MAKE.COUNT_RESET", () => ClickMatCntControl(0))),
                                        Step(Kit.IconButton("Icon_Minus", () => ClickMatCntControl(-1))),
                                        Kit.Field(out var count, limit: 4).Width(120),
                                        Step(Kit.IconButton("Icon_Plus", () => ClickMatCntControl(1))),
                                        Step(
                                            Kit.SmallButton(
                                                "UI.ITEM_MAKE.COUNT_MAX",
                                                () => ClickMatCntControl(MaxCount)
                                            )
                                        )
                                    )
                                    .Gap(Theme.Unit),
                                Kit.Row(
                                        Kit.Slider(out var progress, 0, 1).Grow(),
                                        Kit.Icon("Icon_Hammer", 32).Hidden().Ref(out var handle)
                                    )
                                    .Gap(Theme.Unit),
                                Kit.Row(
                                        Kit.Cost("UI.ITEM_MAKE.COST", out var coin, "Goods_00"),
                                        Kit.Spacer(),
                                        Kit.Text("UI.ITEM_MAKE.MAKING", Theme.Caption.In(Theme.Gold))
                                            .OneLine()
                                            .Hidden()
                                            .Ref(out var effect),
                                        Kit.Button(
                                                () => ClickMakeTry(false),
                                                ButtonKind.Primary,
                                                Kit.Text(out var makeLabel, "UI.ITEM_MAKE_TITLE").OneLine()
                                            )
                                            .Ref(out var make)
                                    )
                                    .Gap(2 * Theme.Unit)
                            )
                            .Gap(Theme.Unit)
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow()
            ),
            Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out _making).Also(it => it.Get<Image>().TakesHits = false),
            Kit.View(out ItemMakingMethodContainer method).At(Align.Right, -40, 0).Hidden(),
            Kit.View(out ItemMakeDetailView detail).Hidden(),
            Kit.View(out ItemMakeResultContainer result).Hidden()
        );
        (Text_MakeJop, _SearchingCon, _NameCheckCon, _ItemMakeTargetListCon) = (
            jobCaption,
            searching,
            _NameCheckPanel,
            list
        );
        (ItemMakeDetailView, ItemMakeResultContainer, ItemMakeMaterialListViewContainer) = (detail, result, method);
        (ItemIcon_TryMake, Text_TryMakeItem, _SuccessCon, _Text_Success) = (product, productName, successCon, success);
        (_Text_Limited, Text_MakeCnt, Text_Coin, Text_MakeTry) = (limited, count, coin, makeLabel);
        (Slider_Progress, Image_Handle, MakeEffObj) = (progress, handle, effect);
        // Ref gave the node, so the button component is fetched from it here; SetMakeButton and
        // CanMake depend on this assignment.
        Button_Type1_MakeTry = make.Get<Button>();
        // The slider serves only as a progress display, so the player must not be able to drag it;
        // its value comes from fFillAmount.
        Slider_Progress.Interactable = false;
        // Only a finished edit is taken over. Reacting to each keystroke would rewrite the field
        // as the player types, for example turning a briefly empty field into 1.
        Text_MakeCnt.EditEnded += _ => InputMakeCount();
        return node;
    }
}

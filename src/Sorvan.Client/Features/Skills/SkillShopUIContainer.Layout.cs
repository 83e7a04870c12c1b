/*
 * Builds the trainer window in three columns: the player's skills, the trainer's skills, and the
 * trainer's portrait above what the selected skill takes. Build runs one method for each column,
 * and these fill the fields and row arrays that the window's logic writes to later. All rows are
 * made once and used again for every tab and trainer. A single selection frame is shared by the
 * trainer's rows and rests in a node of its own while nothing is selected.
 */
namespace Sorvan.Client;

public sealed partial class SkillShopUIContainer
{
    /// <summary>
    /// Upper limit of the player's list: BuildOwnList takes no more skills than there are rows. In
    /// three columns, 24 cells make eight lines.
    /// </summary>
    private const int OwnRowCount = 24;
    private const int ShopRowCount = 24;
    /// <summary>
    /// Must not be less than the longest item list of a skill. Items beyond the fourth get no
    /// square and no entry in dicNeedItem, and TrainingClick refuses when that count differs from
    /// the skill's.
    /// </summary>
    private const int NeedItemSlots = 4;
    private const int OwnColumns = 3;
    private const float OwnWidth = 420;
    private const float ShopWidth = 520;
    private const float FadeSeconds = 0.4f;

    /// <summary>Taller than the box it stands in, so that the trainer shows from the head down.</summary>
    private const float FigureSide = 560;

    private const float FigureRise = 100;

    /// <summary>Enough to show the trainer's head and shoulders above his name.</summary>
    private const float PortraitHeight = 340;

    /// <summary>
    /// Marks a requirement the player does not meet. The texts are set back to white when it is
    /// met, since they are shared by all skills.
    /// </summary>
    private static readonly Color Red = new(1, 0, 0, 1);

    private TabBar Image_Tab_My = null!;
    private TabBar Image_Tab_Shop = null!;
    private ScrollView ScrollRect_MySkill = null!;
    private ScrollView ScrollRect = null!;
    /// <summary>
    /// Parent of the selection frame while no skill is selected, so that the frame does not stay
    /// attached to a row that is about to show another skill.
    /// </summary>
    private Node _selectionHome = null!;
    private Node _choose = null!;
    private Group Image_AlphaEff = null!;
    /// <summary>
    /// Handle of the portrait's flash, passed by reference to Restart each time the window opens
    /// with the effect.
    /// </summary>
    private Routine? _flash;
    private MerchantFigure _figure = null!;
    private Label _trainerName = null!;

    public SkillShopDetailUIContainer SkillShopDetailUIContainer { get; private set; } = null!;
    public SkillListItem[] SkillListItems { get; } = new SkillListItem[OwnRowCount];
    /// <summary>
    /// Filled while Build runs. An index here is a fixed slot: sorting moves the nodes on the
    /// screen and leaves the array as it is.
    /// </summary>
    public SkillShopListItem[] SkillShopListItems { get; } = new SkillShopListItem[ShopRowCount];
    public SkillShopNeedItemListItem[] SkillShopNeedItemListItems { get; } =
        new SkillShopNeedItemListItem[NeedItemSlots];

    public Node NeedContainer { get; private set; } = null!;
    public Node RectTransform_NeedSkill { get; private set; } = null!;
    public Node RectTransform_NeedItem { get; private set; } = null!;
    public Node Image_NeedSkillInActive { get; private set; } = null!;
    /// <summary>
    /// The one selection frame. It is moved into the Frame node of the selected row instead of each
    /// row having its own.
    /// </summary>
    public Node Image_ShopSelected { get; private set; } = null!;
    private NameBubble SimpleExplain_Need = null!;
    private NameBubble SimpleExplain_My = null!;
    public Node MySkillContainer { get; private set; } = null!;
    public Image Image_NeedSkillIcon { get; private set; } = null!;
    public Button Button_Training { get; private set; } = null!;
    public Label Text_Title { get; private set; } = null!;
    public Label Text_NoNeed { get; private set; } = null!;
    public Label Text_NeedSkill { get; private set; } = null!;
    public Label Text_NeedItem { get; private set; } = null!;
    public Label Text_NeedCoin { get; private set; } = null!;
    public Label Text_NeedStat { get; private set; } = null!;
    public Label Text_SimpleExplain_Need => SimpleExplain_Need.Text;
    public Label Text_SimpleExplain_My => SimpleExplain_My.Text;
    public Node TabBtnContainer { get; private set; } = null!;
    public Node Button_Type1_Passive { get; private set; } = null!;

    // What the tutorial points at: the trainer's list, and the row under the learn button.
    public Node RectTransform_SkillList { get; private set; } = null!;
    /// <summary>
    /// Follows from where the button stands in the tree, so wrapping or moving the learn button in
    /// NeedSide changes what the tutorial points at.
    /// </summary>
    public Node BtnContainer => Button_Training.Node.Parent!;

    /// <summary>
    /// The columns must be built before the window is used, because they assign nearly all of the
    /// fields that Open and SetSkillList write to.
    /// </summary>
    protected override Node Build()
    {
        var page = Kit.FullScreen(
            Kit.TitleBar(Kit.Text(out var title, Theme.Heading), Close).Ref(out var titleBar),
            Kit.Row(OwnSide().Width(OwnWidth), ShopSide().Width(ShopWidth), NeedSide().Grow())
                .Gap(2 * Theme.Unit)
                .Grow()
        );
        (Text_Title, TitleContainer) = (title, titleBar);
        // The bubbles and the frame's resting node are siblings of the page, so they belong to no
        // scroll view and to no clipped box.
        return Kit.Layer(
                page,
                Kit.NameBubble(out SimpleExplain_My),
                Kit.NameBubble(out SimpleExplain_Need),
                new Node("SelectionHome").With(Kit.Selection(out var selected)).Ref(out _selectionHome)
            )
            .Also(_ => Image_ShopSelected = selected);
    }

    /// <summary>
    /// Used for both columns, and a tap on either bar changes both lists. The order of the entries
    /// has to match the constants: the first is ActiveTab, 0, and the second PassiveTab, 1, which
    /// also index the bar.
    /// </summary>
    private Node Tabs(out TabBar bar) =>
        Kit.Tabs(
            out bar,
            ("UI.SKILL.TAB_ACTIVE", () => SetSkillList(ActiveTab)),
            ("UI.SKILL.TAB_PASSIVE", () => SetSkillList(PassiveTab))
        );

    private Node OwnSide()
    {
        // The sequence is lazy: a cell is made, and its array slot filled, only when the grid
        // walks it. It must be walked just once, or a second set of cells would replace the first
        // in the array.
        var grid = Kit.Grid(
                OwnColumns,
                Enumerable.Range(0, OwnRowCount).Select(slot => Kit.View(out SkillListItems[slot]))
            )
            .Gap(2 * Theme.Unit);
        return Kit.Panel(
                Kit.Section("UI.SKILL_SHOP.MY_SKILLS"),
                Tabs(out Image_Tab_My),
                Kit.Well(Kit.Scroll(out ScrollRect_MySkill, grid).Grow()).Grow()
            )
            .Ref(out var container)
            .Also(_ => MySkillContainer = container);
    }

    private Node ShopSide()
    {
        var rows = Enumerable.Range(0, ShopRowCount).Select(slot => Kit.View(out SkillShopListItems[slot]));
        // The bar has to exist before the next statement takes its passive tab as the node for the
        // tutorial.
        var tabs = Tabs(out Image_Tab_Shop);
        (TabBtnContainer, Button_Type1_Passive) = (tabs, Image_Tab_Shop[PassiveTab].Node);
        return Kit.Panel(
            Kit.Section("UI.SKILL_SHOP.TRAINER_SKILLS"),
            tabs,
            Kit.Well(Kit.Scroll(out ScrollRect, RectTransform_SkillList = Kit.Column(rows).Gap(Theme.Unit)).Grow())
                .Grow()
        );
    }

    /// <summary>
    /// The hint, the requirements and the detail view share one stack. The requirements and the
    /// detail start hidden; ShopSelected swaps the hint for the requirements, and NoneSelected
    /// swaps them back.
    /// </summary>
    private Node NeedSide()
    {
        var items = Kit.Row(
                Enumerable.Range(0, NeedItemSlots).Select(slot => Kit.View(out SkillShopNeedItemListItems[slot]))
            )
            .Gap(Theme.Unit);
        // One set of controls serves every skill. Blocks that a skill may lack, such as the needed
        // skill or the items, are kept by reference so that ShopSelected can switch them on and
        // off.
        var need = Kit.Column(
                Kit.Section("UI.SKILL_SHOP.NEED"),
                Kit.Text(out var noNeed, "UI.SKILL_SHOP.NO_NEED", Theme.Quiet),
                Kit.Row(
                        Kit.Stack(
                                Kit.Picture(out var icon).Stretch(8),
                                Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out var grey)
                            )
                            .Backed("Socket")
                            .Size(80)
                            .OnClick(ClickNeedSkill)
                            .Named("NeedSkill"),
                        Kit.Text(out var needSkill, "UI.SKILL_SHOP.NEED_SKILL", Theme.Strong).OneLine()
                    )
                    .Ref(out var needSkillBlock),
                Kit.Text(out var needItem, "UI.SKILL_SHOP.NEED_ITEM", Theme.Strong).OneLine(),
                Kit.Column(items).Ref(out var needItemBlock),
                Kit.Cost("UI.SKILL_SHOP.NEED_COIN", out var coin, "Goods_00"),
                Kit.Text(out var stat, Theme.Body).OneLine(),
                Kit.Spacer(),
                Kit.Button(out var learn, "UI.SKILL_SHOP.LEARN", TrainingClick, ButtonKind.Primary)
            )
            .Gap(2 * Theme.Unit)
            .Stretch()
            .Hidden()
            .Ref(out var needContainer);
        (Text_NoNeed, Image_NeedSkillIcon, Image_NeedSkillInActive, Text_NeedSkill) = (noNeed, icon, grey, needSkill);
        (RectTransform_NeedSkill, Text_NeedItem, RectTransform_NeedItem) = (needSkillBlock, needItem, needItemBlock);
        (Text_NeedCoin, Text_NeedStat, Button_Training, NeedContainer) = (coin, stat, learn, needContainer);

        // The figure is 560 high in a box of 340, so at least 220 of it falls outside. Clipped
        // keeps that part from covering the requirements below.
        return Kit.Panel(
            Kit.Stack(
                    Kit.View(out _figure).At(Align.Top, 0, FigureRise).Size(FigureSide),
                    Kit.Plate(Kit.Text(out _trainerName, Theme.Subheading).OneLine()).At(Align.Bottom, 0, Theme.Unit),
                    Kit.Picture("Selection").Stretch().With(new Group { Opacity = 0 }, out Image_AlphaEff)
                )
                .Height(PortraitHeight)
                .Clipped(),
            Kit.Stack(
                    Kit.Text("UI.SKILL_SHOP.CHOOSE", Theme.Quiet).Centered().Ref(out _choose),
                    needContainer,
                    Kit.View(out SkillShopDetailUIContainer detail, active: false).Stretch()
                )
                .Grow()
                .Also(_ => SkillShopDetailUIContainer = detail)
        );
    }
}

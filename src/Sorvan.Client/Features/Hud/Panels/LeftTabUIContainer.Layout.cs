/*
 * Builds the left menu: a column of tabs, and beside it a clipped drawer whose body slides in and
 * out. Build makes the tree and fills the node fields that the other part of the class switches on
 * and off. AsTab ties a button to Choose and records its mark in TabCheckmark. OnCreated then
 * hangs the quest tracker and the party panel in their pages, and OnLateFrame fits the backdrop to
 * the page that shows.
 */
namespace Sorvan.Client;

public sealed partial class LeftTabUIContainer
{
    private const float SlideSeconds = 0.15f;
    private const float TabSize = 60;
    private const float BodyWidth = 416;

    /// <summary>
    /// The selection mark of each tab button, filled by AsTab during Build. Area and Munpa, whose
    /// buttons sit in a header, are here as well as the tabs of the side column.
    /// </summary>
    private readonly Dictionary<QuestTab, Node> TabCheckmark = [];
    private Image Image_Hide = null!;
    private Label Text_Title = null!;
    private Node InnerContainer = null!;
    private Node TitleCon = null!;
    private Node SubTabCon = null!;
    private Node TargetTabCon = null!;
    private Node QuestCon = null!;
    private Node PartyCon = null!;
    private Node TargetCon = null!;

    private HudSlide _slide = null!;
    /// <summary>
    /// The fixed frame of the body. Its height is the limit for the backdrop.
    /// </summary>
    private Node _drawer = null!;
    private Node _backdrop = null!;
    private QuestTabUIContainer _tracker = null!;

    public TargetSearchUIContainer TargetSearchUIContainer { get; } = Create<TargetSearchUIContainer>();
    /// <summary>
    /// This page and the score page start inactive; Choose brings them up when their tab and map
    /// call for it.
    /// </summary>
    public PartyDungeonCon PartyDungeonCon { get; } = Create<PartyDungeonCon>(active: false);
    public WorldDungeonScoreContainer WorldDungeonScoreContainer { get; } =
        Create<WorldDungeonScoreContainer>(active: false);

    public PartyDungeonOutCon PartyDungeonOutCon { get; } = Create<PartyDungeonOutCon>(active: false);

    public Node PartyDungeonOutButton => PartyDungeonOutCon.Node;

    /// <summary>Offered only in a dungeon that keeps a score.</summary>
    public Node ScoreTab { get; private set; } = null!;

    public bool IsOpen => InnerContainer.Active;

    protected override Node Build()
    {
        // Solid, as the rest of the interface: the field's names keep under its header and between its rows, and a
        // click on it does not walk.
        _backdrop = new Node("Backdrop").Along(Align.Top).Backed("Plate").Solid();
        // Nothing fits the backdrop to its content, so its height is what OnLateFrame sets.
        _backdrop.Fit = Fit.None;
        var body = Kit.Layer(_backdrop, InnerContainer = Body().Hidden())
            .With(new Group { Opacity = 0 }, out var group);
        // The drawer stays in place and clips, so the body disappears at its edge and does not
        // slide across the tabs.
        var drawer = new Node("Drawer").Along(Align.Right, BodyWidth).Clipped().With(body).Ref(out _drawer);
        // The value runs from 0, shut, to 1, open, and drives both opacity and position. At 0 the
        // body stands 416 to the left, at 0.5 it is 208 to the left and half transparent, and at 1
        // it is in place.
        _slide = new HudSlide(SlideSeconds, open => (group.Opacity, body.X) = (open, (open - 1) * BodyWidth));
        PartyDungeonOutButton.At(Align.BottomRight, 0, -(Theme.ControlHeight + Theme.Unit));
        return Kit.Layer(new Node("LeftMenu").With(Tabs(), drawer, PartyDungeonOutButton).In(HudRegion.LeftMenu))
            .With(_slide);
    }

    /// <summary>
    /// The quest tracker's backdrop reaches only as far down as its rows, so that the field shows below them; the
    /// other pages fill the drawer.
    /// </summary>
    protected override void OnLateFrame()
    {
        var full = _drawer.Rect.Height;
        // A tracker longer than the drawer is cut to the drawer's height.
        var height = QuestCon.Active ? MathF.Min(full, TrackerHeight()) : full;
        // The size is written only when it differs, so a frame without a change leaves the node
        // alone.
        if (_backdrop.Size.Y != height)
            _backdrop.Size = new Vector2(0, height);
    }

    private float TrackerHeight()
    {
        // The title and the sub-tab header have the same height and take the same place, so one of
        // them is counted, or neither.
        var header = TitleCon.Active || SubTabCon.Active ? Theme.SmallControlHeight : 0;
        // The rows count for at least one control's height, so a tracker without quests still has
        // a strip of backdrop.
        var rows = _tracker.RectTransform_Quest.Rect.Height;
        return header + Theme.Unit / 2 + MathF.Max(rows, Theme.ControlHeight) + 2 * Theme.Unit;
    }

    // The tracker and the party panel are the window manager's, and may be asked for while this menu is being built.
    protected override void OnCreated()
    {
        _tracker = Windows.QuestTabUIContainer;
        // QuestCon and PartyCon come from Body, so Build must have run before this.
        QuestCon.With(_tracker.Node);
        PartyCon.With(Windows.PartyTabUIContainer.Node);
    }

    /// <summary>
    /// A page's header: the content takes the spare width, which pushes the gear to the right end.
    /// It starts hidden, and Choose or the methods it calls show the one that suits the tab.
    /// </summary>
    private static Node Header(Node content, Action onOpenWindow) =>
        Kit.Row(
                content.Grow(),
                Kit.Stack(Kit.Icon("Icon_Gear", 30))
                    .Named("LeftMenuWindow")
                    .Size(Theme.SmallControlHeight)
                    .OnClick(onOpenWindow)
            )
            .Pad(new Edges(Theme.Unit, 0, 0, 0))
            .Height(Theme.SmallControlHeight)
            .Hidden();

    /// <summary>
    /// The arrow on top only opens and shuts the drawer and has no mark, so it is not made by
    /// AsTab.
    /// </summary>
    private Node Tabs() =>
        Kit.Column(
                Kit.Stack(Kit.Icon("Icon_arrow_Main_Off", 32).Ref(out Image_Hide))
                    .Backed("Plate")
                    .Named("SlideMenu")
                    .Size(TabSize)
                    .OnClick(ClickHide),
                SideTab(QuestTab.Main_Sub, "Menu_Quests", "UI.LEFT_TAB.MAIN_SPECIAL_QUEST"),
                SideTab(QuestTab.SubTab, "Icon_SideQuests", "UI.LEFT_TAB.SUB_QUEST"),
                SideTab(QuestTab.Party, "Icon_Party", "SYSTEM.PARTY"),
                SideTab(QuestTab.Target, "Icon_Scout", "UI.LEFT_TAB.TARGETS"),
                ScoreTab = SideTab(QuestTab.Score, "Menu_Rankings", "UI.LEFT_TAB.SCORE").Hidden()
            )
            .Gap(Theme.Unit / 2)
            .At(Align.TopLeft);

    private Node SideTab(QuestTab tab, string icon, string key) =>
        AsTab(tab, Kit.Icon(icon, 44)).Size(TabSize).Tooltip(key);

    /// <summary>
    /// A tab inside the header, drawn as text. It goes through AsTab like the side tabs, and so
    /// through the same checks on a click.
    /// </summary>
    private Node SubTab(QuestTab tab, string key) =>
        AsTab(tab, Kit.Text(key, Theme.SmallOverlay).OneLine().Centered()).Height(Theme.SmallControlHeight).Grow();

    /// <summary>
    /// A tab may have only one button, for a second one would replace the first one's mark in
    /// TabCheckmark and leave it without updates.
    /// </summary>
    private Node AsTab(QuestTab tab, Node face)
    {
        var button = Kit.Stack(face, Kit.Selection(out var mark))
            .Backed("Plate")
            .Named($"{tab}Tab")
            .OnClick(() => Choose(tab));
        TabCheckmark[tab] = mark;
        return button;
    }

    /// <summary>
    /// Three headers stand above a shared space for the pages, so switching tabs is a matter of
    /// which nodes are active. The gear beside the sub-tabs looks up the Munpa mark when it is
    /// clicked, not when it is built, so it opens the window of the kind then chosen.
    /// </summary>
    private Node Body() =>
        Kit.Column(
                TitleCon = Header(Kit.Text(out Text_Title, Theme.Subheading).OneLine(), ClickSet),
                SubTabCon = Header(
                    Kit.Row(
                        SubTab(QuestTab.Area, "UI.LEFT_TAB.AREA_QUEST"),
                        SubTab(QuestTab.Munpa, "UI.LEFT_TAB.MUNPA_QUEST")
                    ),
                    () => SubTabClickSet(TabCheckmark[QuestTab.Munpa].Active ? QuestType.Munpa : QuestType.Area)
                ),
                TargetTabCon = Header(
                    Kit.Text("UI.LEFT_TAB.TARGETS", Theme.Subheading).OneLine(),
                    () => SubTabClickSet(QuestType.Target)
                ),
                new Node("Pages")
                    .Grow()
                    .With(
                        QuestCon = Kit.Layer(),
                        PartyCon = Kit.Layer().Hidden(),
                        TargetCon = Kit.Layer(TargetSearchUIContainer.Node).Hidden(),
                        PartyDungeonCon.Node,
                        WorldDungeonScoreContainer.Node
                    )
            )
            .Gap(0)
            .Pad(new Edges(Theme.Unit, 0, Theme.Unit, Theme.Unit))
            .Stretch();
}

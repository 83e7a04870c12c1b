/*
 * Builds the widgets of the meditation tab and keeps the handles through which the class fills
 * them. On the left is a card with the main tabs and a scrolling tree, with the sub tabs laid over
 * its corner; on the right are the counts above three panels that share one space; a lock cover
 * lies across both cards. Tabs, detail panels, tree background and cover all start hidden, so
 * nothing of them appears until it is switched on. The handles are null and the lists empty before
 * Build has run, and Build must run only once because the lists are only added to.
 */
namespace Sorvan.Client;

public sealed partial class DoongapMeditationCon
{
    /// <summary>
    /// Fixes how many entries the three main tab lists get, with indexes 0 to 3.
    /// </summary>
    private const int MainTabButtons = 4;
    /// <summary>
    /// Fixes how many sub tab buttons exist; a main tab with more sub tabs than this would have no
    /// button for the rest.
    /// </summary>
    private const int SubTabSlots = 4;
    /// <summary>
    /// The tree plus three units of room. Build adds four more for the card, so the card is seven
    /// units wider than the tree. As a constant it needs TreeWidth and Unit to be constants too.
    /// </summary>
    private const float TreeAreaWidth = MeditationDetailCon.TreeWidth + 3 * Theme.Unit;
    private const float SideIcon = 96;

    /// <summary>
    /// This list, MeditationCheckMark and Text_MainTabName run in parallel: the same index in each
    /// belongs to the same tab. MainTab adds to all three at once.
    /// </summary>
    public List<Node> MeditationTabContainer { get; } = [];
    public List<Node> MeditationCheckMark { get; } = [];
    public List<Label> Text_MainTabName { get; } = [];
    /// <summary>
    /// Hidden on its own, apart from its buttons, which are hidden too: a sub tab is seen only when
    /// both this panel and its entry in SubTabCon are active.
    /// </summary>
    public Node MeditationSubTabList { get; private set; } = null!;
    /// <summary>
    /// Runs in parallel with Text_SubTabName, by slot.
    /// </summary>
    public List<Node> SubTabCon { get; } = [];
    public List<Label> Text_SubTabName { get; } = [];
    public Node Rect_MeditationContent { get; private set; } = null!;
    public ScrollView PrefabScrollRect { get; private set; } = null!;
    /// <summary>
    /// Holds the three background pictures, so one switch shows or hides them together.
    /// </summary>
    public Node ImageContainer { get; private set; } = null!;
    public Image Image_Top { get; private set; } = null!;
    public Image Image_Mid { get; private set; } = null!;
    public Image Image_Bot { get; private set; } = null!;
    /// <summary>
    /// An empty layer stretched over the tree's content. It sits inside the scrolled node and so
    /// moves with the tree.
    /// </summary>
    public Node _EffectTr { get; private set; } = null!;
    public Label Text_MyMeditationCount { get; private set; } = null!;
    public DoongapMeditationEffCon MeditationEffCon { get; private set; } = null!;
    /// <summary>
    /// Shares its space with NodeDetailCon and MeditationEffCon, so showing one of them does not
    /// hide the others; that takes a separate step.
    /// </summary>
    public Node DetailCon { get; private set; } = null!;
    public Image Image_Detail { get; private set; } = null!;
    public Label Text_DetailName { get; private set; } = null!;
    public Label Text_DetailInfo { get; private set; } = null!;
    public Node NodeDetailCon { get; private set; } = null!;
    public Image Image_NodeIcon { get; private set; } = null!;
    public Label Text_NodeName { get; private set; } = null!;
    public Label Text_NodeInfo { get; private set; } = null!;
    public Label Text_MediCnt { get; private set; } = null!;
    public Button Button_Meditation { get; private set; } = null!;
    public Button Button_Reset { get; private set; } = null!;
    public ItemIcon ResetItemIcon { get; private set; } = null!;
    public Image Image_MeditaionCount { get; private set; } = null!;
    public Label Text_MeditaionCount { get; private set; } = null!;
    /// <summary>
    /// Covers the whole tab, both cards included, so nothing beneath needs hiding while it is
    /// shown.
    /// </summary>
    public Node ContentLcokCon { get; private set; } = null!;

    protected override Node Build()
    {
        // The tabs come from a lazy query that calls MainTab as it is read. Reading it twice would
        // make a second set of buttons and add them to the lists again, so it is passed straight
        // to the row and not kept.
        var tree = Kit.Card(
                Kit.Row(Enumerable.Range(0, MainTabButtons).Select(MainTab)).Gap(Theme.Unit),
                Kit.Stack(
                        Kit.Well(
                                Kit.Scroll(
                                        out var scroll,
                                        new Node("MeditationContent")
                                            .Size(MeditationDetailCon.TreeWidth, 720)
                                            .Ref(out var content)
                                            .With(
                                                Kit.Column(
                                                        Kit.Picture(out var top).Height(240),
                                                        Kit.Picture(out var mid).Grow(),
                                                        Kit.Picture(out var bottom).Height(240)
                                                    )
                                                    .Gap(0)
                                                    .Stretch()
                                                    .Hidden()
                                                    .Ref(out var background),
                                                new Node("Effects").Stretch().Ref(out var effects)
                                            )
                                    )
                                    .Grow()
                            )
                            .Pad(0)
                            .Stretch(),
                        SubTabs().At(Align.TopLeft, 0, 0)
                    )
                    .Grow()
            )
            .Gap(Theme.Unit)
            .Width(TreeAreaWidth + 4 * Theme.Unit);
        (PrefabScrollRect, Rect_MeditationContent, ImageContainer, _EffectTr) = (scroll, content, background, effects);
        (Image_Top, Image_Mid, Image_Bot) = (top, mid, bottom);
        // The pictures have to fill the width whatever their own proportions. Top and bottom keep
        // a height of 240 and the middle takes the rest: 240 at the starting height of 720, or 520
        // if the content were 1000 high. With no gap between them they read as one background.
        top.KeepsAspect = mid.KeepsAspect = bottom.KeepsAspect = false;

        // The three views in the stack are stretched over the same area. Only the learned effects
        // start visible; the two detail panels hide themselves as they are built.
        var side = Kit.Card(
                Kit.Row(
                        Kit.Text(out var points, Theme.Subheading).OneLine().Grow(),
                        Kit.Item(out var resetIcon, 72),
                        Kit.Currency(out var bowls, out var bowl, "ITEM14036")
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Stack(
                        Kit.View(out DoongapMeditationEffCon learned).Stretch(),
                        LearnedDetail().Stretch(),
                        NodePanel().Stretch()
                    )
                    .Grow()
            )
            .Gap(2 * Theme.Unit)
            .Grow();
        (Text_MyMeditationCount, ResetItemIcon, Text_MeditaionCount, Image_MeditaionCount) = (
            points,
            resetIcon,
            bowls,
            bowl
        );
        // Learned effects are a view of their own, so only the view is kept here and not its inner
        // widgets.
        MeditationEffCon = learned;

        // The cover comes after the row of cards and stretches over the same area, which puts it
        // on top of them. It starts hidden, leaving the tab open until ContentLcokCon is
        // activated.
        return Kit.Layer(
                Kit.Row(tree, side).Gap(2 * Theme.Unit).Stretch(),
                Kit.Stack(
                        Kit.Fill(Theme.Shade).Stretch(),
                        Kit.Column(
                                Kit.Icon("Icon_Lock", 96).Tinted(Theme.Parchment).Centered(),
                                Kit.Text("UI.MEDITATION.LOCKED", Theme.Subheading).Centered()
                            )
                            .Gap(2 * Theme.Unit)
                            .At(Align.Center)
                    )
                    .Solid()
                    .Stretch()
                    .Hidden()
                    .Ref(out var locked)
            )
            .Also(_ => ContentLcokCon = locked);
    }

    /// <summary>
    /// Makes one main tab button with its selection frame. The click captures the tab parameter,
    /// which is separate for each call, so button 2 goes on passing 2. The frame lies beside the
    /// button in the stack and can be switched without touching it.
    /// </summary>
    private Node MainTab(int tab) =>
        Kit.Stack(
                Kit.Button(
                        () => ClickInnerTab(tab),
                        ButtonKind.Plain,
                        Kit.Text(out var name, Theme.Strong).Centered().Grow()
                    )
                    .Height(80)
                    .Stretch(),
                Kit.Selection(out var mark)
            )
            .Named($"MeditationTab_{tab}")
            .Height(80)
            .Grow()
            .Hidden()
            .Also(node =>
            {
                // The place in the lists comes from the order of the calls, not from the tab
                // number. They agree because Build asks for tabs 0 to 3 in rising order.
                MeditationTabContainer.Add(node);
                MeditationCheckMark.Add(mark);
                Text_MainTabName.Add(name);
            });

    /// <summary>
    /// The buttons are made once and meant to be relabelled, so a click passes the slot's position,
    /// 0 to 3, and not the identity of what it currently shows.
    /// </summary>
    private Node SubTabs() =>
        Kit.Panel(
                Enumerable
                    .Range(0, SubTabSlots)
                    .Select(slot =>
                        Kit.Button(
                                () => ClickSubTab(slot),
                                ButtonKind.Plain,
                                Kit.Text(out var name, Theme.Strong).Centered().Grow()
                            )
                            .Named($"MeditationSubTab_{slot}")
                            .Width(320)
                            .Hidden()
                            .Also(node =>
                            {
                                // Button and label are added together, so slot 1 is index 1 in
                                // both lists.
                                SubTabCon.Add(node);
                                Text_SubTabName.Add(name);
                            })
                    )
            )
            .Gap(Theme.Unit)
            .Hidden()
            .Ref(out var list)
            .Also(_ => MeditationSubTabList = list);

    /// <summary>
    /// The detail laid over the learned effects. It has its own close button, unlike the node
    /// panel, and its text does not scroll, so a long text has only the height of the well.
    /// </summary>
    private Node LearnedDetail() =>
        Kit.Column(
                Kit.Row(
                        Kit.Icon(out var icon, SideIcon),
                        Kit.Text(out var name, Theme.Heading).OneLine().Grow(),
                        Kit.CloseButton(DetailClose)
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Well(Kit.Text(out var info, Theme.Body)).Grow()
            )
            .Gap(2 * Theme.Unit)
            .Hidden()
            .Ref(out var detail)
            .Also(_ => (DetailCon, Image_Detail, Text_DetailName, Text_DetailInfo) = (detail, icon, name, info));

    /// <summary>
    /// The panel for a node of the tree: icon and name, a text that scrolls when it is longer than
    /// the well, a cost line and the two actions. The text grows and the rest keeps its height, so
    /// the buttons stay at the bottom. Both buttons are also kept as handles, so that they can be
    /// enabled apart from the panel's own visibility.
    /// </summary>
    private Node NodePanel() =>
        Kit.Column(
                Kit.Row(Kit.Icon(out var icon, SideIcon), Kit.Text(out var name, Theme.Heading).OneLine().Grow())
                    .Gap(2 * Theme.Unit),
                Kit.Well(Kit.Scroll(Kit.Text(out var info, Theme.Body)).Grow()).Grow(),
                Kit.Text(out var cost, Theme.Strong).OneLine(),
                Kit.Row(
                        Kit.Button(out var reset, "UI.MEDITATION.RESET", ClickMeditationReset)
                            .Named("MeditationReset")
                            .Grow(),
                        Kit.Button(out var meditate, "UI.MEDITATION.TRY", ClickMeditation, ButtonKind.Primary)
                            .Named("Meditate")
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit)
            )
            .Gap(2 * Theme.Unit)
            .Hidden()
            .Ref(out var panel)
            .Also(_ =>
            {
                (NodeDetailCon, Image_NodeIcon, Text_NodeName, Text_NodeInfo, Text_MediCnt) = (
                    panel,
                    icon,
                    name,
                    info,
                    cost
                );
                (Button_Meditation, Button_Reset) = (meditate, reset);
            });
}

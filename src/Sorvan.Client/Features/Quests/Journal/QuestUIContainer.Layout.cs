/*
 * Lays out the quest window and holds the nodes that the rest of the class fills and switches.
 * Build puts the title over the tab strip, then the inner tabs beside two pages, then the area
 * panel. The story and task pages are both built at once, and ShowFrame later activates one of
 * them by the kind of quest. The fields are set by the out and Ref calls here, so nothing may use
 * them before Build.
 */
namespace Sorvan.Client;

public sealed partial class QuestUIContainer
{
    /// <summary>In the order of <see cref="BadgeManager.Image_Badge_QuestTab"/>.</summary>
    private static readonly (QuestType Type, string Key)[] MainTabs =
    [
        (QuestType.Main, "UI.QUEST.TAB.MAIN"),
        (QuestType.Sub, "UI.QUEST.TAB.SUB"),
        (QuestType.Area, "UI.QUEST.TAB.AREA"),
        (QuestType.Mission, "UI.QUEST.TAB.MISSION"),
        (QuestType.Achieve, "UI.QUEST.TAB.ACHIEVE"),
    ];

    /// <summary>
    /// Paired by position with Hub.AreaQuests when they are drawn, so the order matters.
    /// </summary>
    private readonly AreaQuestSlot[] _areaSlots = new AreaQuestSlot[2];
    private TabBar _mainTabs = null!;
    private TabBar _innerTabs = null!;
    private RecyclingList<ListItem_QuestType1, QuestEntry> _stories = null!;
    private RecyclingList<ListItem_QuestType2, QuestEntry> _tasks = null!;
    private QuestDetailPanel _detail = null!;
    private Node Button_Type1_AllGet = null!;
    private Node UIType1Container = null!;
    private Node UIType2Container = null!;
    private Node AreaUIContainer = null!;
    private Node Text_AreaUpdate = null!;

    // What the tutorial points at.
    public Node TitleContainer { get; private set; } = null!;
    public Node Button_Close => TitleContainer.Find("Close")!;
    public IReadOnlyList<Tab> Button_MainTab => _mainTabs.Tabs;
    public IReadOnlyList<ListItem_QuestType2> TaskRows => _tasks.Rows;
    public Node RectTransform_QuestType2 => _tasks.ContentsTransform;
    public Node MainTabContainer => _mainTabs.Node;

    protected override Node Build()
    {
        var title = Kit.Text("UI.QUEST", Theme.Heading);
        TitleContainer = Kit.TitleBar(title, Close);
        // Relies on the title bar's first child being an image, which becomes the quest icon.
        TitleContainer.Children[0].Size(Theme.SmallControlHeight).Get<Image>().Sprite = Assets.Sprite("Icon_Quest");
        return Kit.FullScreen(
            TitleContainer,
            TabStrip(),
            Kit.Row(Kit.SideTabs(out _innerTabs), StoryPage(), TaskPage()).Gap(2 * Theme.Unit).Grow(),
            AreaPanel()
        );
    }

    private Node TabStrip()
    {
        var tabs = Kit.Tabs(out _mainTabs, Kit.TabsOf(MainTabs, ClickMainTab));
        // The position in the strip is also the index of the badge that the tab watches, so a tab
        // moved in MainTabs would show another's dot.
        foreach (var (position, tab) in _mainTabs.Tabs.Index())
            tab.Badge.Follows(() => Windows.BadgeManager.Image_Badge_QuestTab[position].Active);
        return Kit.Row(
            tabs.Width(1200),
            Kit.Spacer(),
            Kit.Text("UI.QUEST.AREA.UPDATE", Theme.Quiet).OneLine().Ref(out Text_AreaUpdate),
            Kit.Button("UI.QUEST.RECEIVE_ALL", QuestActions.AllMissionReward, ButtonKind.Primary)
                .Ref(out Button_Type1_AllGet)
        );
    }

    /// <summary>
    /// DrawStory marks a row by comparing it with DisplayedQidx, so the list must be redrawn
    /// whenever the selection changes.
    /// </summary>
    private Node StoryPage() =>
        Kit.Row(
                Kit.Well(Kit.List(out _stories, DrawStory, emptyKey: "UI.QUEST.NONE").Grow()).Grow(),
                Kit.View(out _detail).Width(700)
            )
            .Gap(2 * Theme.Unit)
            .Grow()
            .Ref(out UIType1Container);

    private Node TaskPage() =>
        Kit.Well(Kit.List(out _tasks, (row, entry) => row.Show(entry), emptyKey: "UI.QUEST.NONE").Grow())
            .Grow()
            .Ref(out UIType2Container);

    /// <summary>
    /// Two columns, one for each element of _areaSlots.
    /// </summary>
    private Node AreaPanel() =>
        Kit.Grid(2, Kit.View(out _areaSlots[0]), Kit.View(out _areaSlots[1])).Ref(out AreaUIContainer);
}

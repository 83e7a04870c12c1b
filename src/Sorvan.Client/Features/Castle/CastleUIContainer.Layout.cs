/*
 * Builds the castle window's node tree: main tabs at the side, a row of castle tabs, and the pages
 * stretched over one shared area below it. EnsurePanels creates the pages once, and Build places
 * their nodes and makes a fixed pool of hidden castle tabs. CastleInfoResult_New later fills that
 * pool, and ClickMainTab decides which page and tabs are visible.
 */
namespace Sorvan.Client;

public sealed partial class CastleUIContainer
{
    private Node TitleContainer = null!;
    private TabBar _mainTabs = null!;
    private Node _goCastleTabContainer = null!;
    /// <summary>
    /// One entry per slot made in Build; slots are handed out from the front, so list order is the
    /// order of the castles.
    /// </summary>
    private readonly List<ListItem_CastleTab> Button_Type1_CastleTab = [];

    /// <summary>
    /// Null until EnsurePanels has run, which also uses this property to tell whether the pages
    /// exist.
    /// </summary>
    public CastleInfoContainer CastleInfoContainer { get; private set; } = null!;
    public CastleManageContainer CastleManageContainer { get; private set; } = null!;
    public MercenaryRecruitContainer MercenaryRecruitContainer { get; private set; } = null!;
    public MercenaryVolunteerContainer MercenaryVolunteerContainer { get; private set; } = null!;
    public CastleOccupationContainer CastleOccupationContainer { get; private set; } = null!;
    public CastleRuleInfo CastleRuleInfo { get; private set; } = null!;

    protected override Node Build()
    {
        EnsurePanels();
        var kinds = Enum.GetValues<enum_CastleUIType>();
        var keys = new string[kinds.Length];
        for (var place = 0; place < kinds.Length; place++)
            keys[place] = $"UI.CASTLE.TAB.{(int)kinds[place]}";
        // Tabs are built by place, but MainTab and the click handler go by enum value. The two
        // agree only while enum_CastleUIType runs from 0 without gaps.
        var tabs = Kit.SideTabs(out _mainTabs, Kit.TabsAt(keys, place => ClickMainTab((int)kinds[place])));
        _goCastleTabContainer = Kit.Row(
                Enumerable
                    .Range(0, DEFINE.CASTLE_CNT)
                    .Select(_ =>
                        Kit.View(out ListItem_CastleTab castleTab, active: false)
                            .Width(ListItem_CastleTab.Width)
                            .Also(_ => Button_Type1_CastleTab.Add(castleTab))
                    )
            )
            .Gap(Theme.Unit);
        var pages = new Node("Pages").With(
            CastleInfoContainer.Node.Stretch(),
            CastleManageContainer.Node.Stretch(),
            MercenaryRecruitContainer.Node.Stretch(),
            MercenaryVolunteerContainer.Node.Stretch(),
            CastleOccupationContainer.Node.Stretch()
        );
        return Kit.Layer(
            Kit.FullScreen(
                TitleContainer = Kit.TitleBar("UI.CASTLE.TITLE", Close, Kit.IconButton("Icon_Info", OpenRuleInfo)),
                Kit.Row(tabs, Kit.Column(_goCastleTabContainer, pages.Grow()).Gap(2 * Theme.Unit).Grow())
                    .Gap(3 * Theme.Unit)
                    .Grow()
            ),
            CastleRuleInfo.Node
        );
    }

    /// <summary>The pages exist before the window is first drawn: the replies write into them while it is closed.</summary>
    private void EnsurePanels()
    {
        // Makes repeated calls harmless: a second set of pages would lose what replies had already
        // written into the first.
        if (CastleInfoContainer is not null)
            return;
        // The info, manage and occupation pages are created active because ObjInit hides objects
        // inside them; the two mercenary pages start inactive, as it switches those as a whole.
        CastleInfoContainer = Create<CastleInfoContainer>();
        CastleManageContainer = Create<CastleManageContainer>();
        MercenaryRecruitContainer = Create<MercenaryRecruitContainer>(active: false);
        MercenaryVolunteerContainer = Create<MercenaryVolunteerContainer>(active: false);
        CastleOccupationContainer = Create<CastleOccupationContainer>();
        CastleRuleInfo = Create<CastleRuleInfo>(active: false);
    }
}

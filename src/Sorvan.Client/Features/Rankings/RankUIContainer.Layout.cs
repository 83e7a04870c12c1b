/*
 * Lays out the ranking window and fills the fields that the rest of the class works through. Three
 * pages lie on one another beside the side tabs: the general ranking, built here, and the world
 * dungeon's and the boss raids' panels, which are views of their own. A side tab calls
 * ClickMainTab, which shows one page and puts the others away; an inner tab calls ClickTab, which
 * fills the general list. Those methods use the fields without null checks, so Build has to come
 * first.
 */
namespace Sorvan.Client;

public sealed partial class RankUIContainer
{
    /// <summary>
    /// The position is the rank type: ClickTab selects the tab and asks the web service by the same
    /// number, so the third caption stands for type 2. A change of order here would put captions
    /// over other jobs' lists.
    /// </summary>
    private static readonly string[] JobTabs =
    [
        "UI.RANK.ALL",
        "DATA.JOB.KNIGHT",
        "DATA.JOB.ARCHER",
        "DATA.JOB.TAOIST",
        "DATA.JOB.MONKS",
        "DATA.JOB.GUNNER",
        "DATA.JOB.FIGHTER",
    ];

    private Node TitleContainer = null!;
    private TabBar _mainTabs = null!;
    /// <summary>
    /// One for each side tab, in tab order. ClickMainTab indexes it by the MainTab value, so the
    /// side tabs must keep the order of that enum.
    /// </summary>
    private CoolUIManager[] _arrMainTabButtons = null!;
    private Node _goRankContainer = null!;
    private TabBar _innerTabs = null!;
    private RecyclingList<ListItem_Rank, RankData> _list = null!;
    private ListItem_Rank ListItem_Rank_My = null!;
    private Node Button_Type1_AllRank = null!;
    private WorldDungeonRankContainer _world = null!;
    private BossRaidRankContainer _bossRaid = null!;

    protected override Node Build()
    {
        var window = Kit.FullScreen(
            TitleContainer = Kit.TitleBar("UI.RANK.TITLE", Close),
            Kit.Row(
                    Kit.SideTabs(
                            out _mainTabs,
                            ("UI.RANK.TAB.LEVEL", () => ClickMainTab((int)MainTab.Rank)),
                            ("UI.RANK.TAB.WORLD_DUNGEON", () => ClickMainTab((int)MainTab.WorldRank)),
                            ("UI.RANK.TAB.BOSS_RAID", () => ClickMainTab((int)MainTab.BossRaidRank))
                        )
                        .Width(300),
                    new Node("Pages")
                        .Grow()
                        .With(
                            Kit.Layer(
                                _goRankContainer = GeneralRanking(),
                                Kit.View(out _world).Hidden(),
                                Kit.View(out _bossRaid).Hidden()
                            )
                        )
                )
                .Grow()
        );
        // Has to wait until the tree above is made, since SideTabs hands out _mainTabs there.
        _arrMainTabButtons = [.. _mainTabs.Tabs.Select(Cooled)];
        return window;

        static CoolUIManager Cooled(Tab tab)
        {
            tab.Node.With(Kit.View(out CoolUIManager cool));
            return cool;
        }
    }

    /// <summary>
    /// The button starts hidden, and ClickTab shows it only when the define table holds an address
    /// for it. The player's own row is placed outside the list, so it stays in view whatever the
    /// list is scrolled to.
    /// </summary>
    private Node GeneralRanking() =>
        Kit.Column(
                Kit.Row(
                    Kit.Tabs(out _innerTabs, Kit.TabsAt(JobTabs, ClickTab)).Grow(),
                    Kit.SmallButton("UI.RANK.ALL_RANK", ClickWebView_AllRank).Ref(out Button_Type1_AllRank).Hidden()
                ),
                Kit.Well(Kit.List(out _list, (row, data) => row.Show(data), emptyKey: "UI.RANK.EMPTY").Grow())
                    .Pad(Theme.Unit)
                    .Grow(),
                RankWording.OwnLine(Kit.View(out ListItem_Rank_My).Named("MyRank"))
            )
            .Stretch();
}

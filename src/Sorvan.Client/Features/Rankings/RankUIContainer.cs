using System.Text.Json.Nodes;

namespace Sorvan.Client;

/// <summary>
/// The rankings: the general ranking from the web service, one list a job, and the panels of the world dungeon's and
/// the boss raids' rankings from the game server. A list once fetched is kept for as long as the window lives.
/// </summary>
public sealed partial class RankUIContainer : Window
{
    public enum MainTab
    {
        Rank = 0,
        WorldRank = 1,
        BossRaidRank = 2,
    }

    private const float MainTabCoolSeconds = 1;

    /// <summary>The lists by rank type, each by place from 0.</summary>
    private readonly Dictionary<int, OrderedDictionary<int, RankData>> dic_Rank = [];

    /// <summary>The player's own row by rank type, once a list has named the player.</summary>
    private readonly Dictionary<int, RankData> dic_MyRank = [];

    /// <summary>The inner tab shown, sent as the web request's type: 0 for all, else a job.</summary>
    public int rankType { get; private set; }

    public MainTab _curTab { get; private set; }

    /// <summary>The player's own row, beneath the list.</summary>
    public ListItem_Rank MyRank => ListItem_Rank_My;

    public WorldDungeonRankContainer _worldDungeonRankContainer => _world;
    public BossRaidRankContainer _BossRaidRankContainer => _bossRaid;

    public void Open()
    {
        Windows.MainUIContainer.LendTopUI(TitleContainer);
        ResetMainTabs();
        ClickMainTab((int)MainTab.Rank);
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        _worldDungeonRankContainer.Close();
        _BossRaidRankContainer.Close();
        base.Close();
    }

    public void ResetMainTabs()
    {
        foreach (var cool in _arrMainTabButtons)
            cool.ActiveSet();
    }

    public void ClickMainTab(int i32Tab)
    {
        var tab = (MainTab)i32Tab;
        _mainTabs.Selected = i32Tab;
        _curTab = tab;
        _goRankContainer.Active = tab == MainTab.Rank;
        if (tab == MainTab.WorldRank)
            _worldDungeonRankContainer.Open();
        else
            _worldDungeonRankContainer.Close();
        if (tab == MainTab.BossRaidRank)
            _BossRaidRankContainer.Open();
        else
            _BossRaidRankContainer.Close();
        if (tab == MainTab.Rank)
            ClickTab(0);
        _arrMainTabButtons[i32Tab].CoolStart(MainTabCoolSeconds);
    }

    /// <summary>Shows the list of a job (0 for all): from what was fetched, or asks the web service.</summary>
    public void ClickTab(int job)
    {
        Button_Type1_AllRank.Active = Tables.Define.Find("WebURL_AllRank") is not null;
        rankType = job;
        _innerTabs.Selected = job;
        if (dic_Rank.ContainsKey(job))
            ScrollListSet();
        else
            Network.GetRankData_Web(job);
    }

    /// <summary>
    /// Files a list under the type that was asked for, which the player may have left meanwhile, and redraws only
    /// when that type is still shown.
    /// </summary>
    public void GetDataResult(int type, JsonArray list_rank)
    {
        var ranks = new OrderedDictionary<int, RankData>();
        dic_Rank[type] = ranks;
        foreach (var entry in list_rank.OfType<JsonObject>())
        {
            var data = new RankData
            {
                iRank = WebNumber(entry, "rank") - 1,
                iVar = WebNumber(entry, "f_width"),
                iJob = WebNumber(entry, "cjob"),
                strName = $"{entry["cname"]}",
                iMunpaMark = WebNumber(entry, "gsymbol_idx"),
                strMunapName = $"{entry["gname"]}",
                iLevel = WebNumber(entry, "pc_level"),
            };
            ranks.TryAdd(data.iRank, data);
            if (data.strName == Hub.myPC.userName && !dic_MyRank.ContainsKey(type))
                dic_MyRank[type] = MyRow(data.iRank, data.iVar);
        }
        if (IsOpen && _curTab == MainTab.Rank && rankType == type)
            ScrollListSet();
    }

    public void ScrollListSet()
    {
        ListItem_Rank_My.Show(dic_MyRank.GetValueOrDefault(rankType) ?? MyRow(-1, 0));
        var ranks = dic_Rank.GetValueOrDefault(rankType) ?? [];
        _list.Show(Listed(ranks));
    }

    public void ClickWebView_AllRank()
    {
        if (Tables.Define.Find("WebURL_AllRank") is { } url)
            Hub.WebViewControler.OpenWebView(url);
    }

    /// <summary>
    /// The places from the first on, for as long as they follow one another: a place that two rows claimed is kept
    /// once, and the places after a gap are not listed.
    /// </summary>
    public static IEnumerable<T> Listed<T>(OrderedDictionary<int, T> ranks)
    {
        for (var place = 0; place < ranks.Count && ranks.TryGetValue(place, out var row); place++)
            yield return row;
    }

    /// <summary>A number of the web reply, which the service writes as a number or as a string.</summary>
    public static int WebNumber(JsonObject entry, string key) =>
        int.TryParse($"{entry[key]}", out var value) ? value : 0;

    private static RankData MyRow(int rank, int change)
    {
        var me = Hub.myPC;
        var guild = me.munpaInfo;
        var inGuild = guild.MunpaUnique != 0;
        return new RankData
        {
            iRank = rank,
            iVar = change,
            iJob = (int)me.job,
            strName = me.userName,
            iLevel = me.level,
            iMunpaMark = inGuild ? guild.MunpaIconIDX : 0,
            strMunapName = inGuild ? guild.MunpaName : "",
        };
    }
}

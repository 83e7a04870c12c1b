/*
 * Holds the killing book's two rankings by type and shows one of them with the details of a chosen
 * player. SetKillingRank redraws from what is held or asks the web for it; GetDataResult files the
 * answer and redraws if its type is still on show. ScrollListSet fills the list and the player's
 * own row, then chooses that own row, so each redraw resets the choice. Places are kept from 0 and
 * shown from 1, and selectedKey uses -1 for the own row.
 */
using System.Text.Json.Nodes;

namespace Sorvan.Client;

/// <summary>One player of a killing ranking, with the points, victories and defeats that place it.</summary>
public sealed class RankData_Kill : RankData
{
    public int iScore { get; set; }
    public int iKill { get; set; }
    public int iDeath { get; set; }
}

/// <summary>
/// The killing book's rankings of the fights between players: this week's (200), fetched again after five minutes,
/// and last week's decided one (100), fetched once. A row shows a player's points; the chosen one's details and the
/// reward of its place stand beside the list.
/// </summary>
public sealed class KillingRankContainer : View
{
    private const float fRefreshTime = 300;
    /// <summary>
    /// Seconds in a week, 7 × 86,400, unsigned like the times it is taken from.
    /// </summary>
    private const uint Week = 604_800;

    /// <summary>The rewards of the places: 1st, 2nd, 3rd, 4th to 10th, 11th to 30th and 31st to 50th.</summary>
    private static readonly (int Last, string Key)[] Bands =
    [
        (0, "UI.KILLING_BOOK.RANK.BENEFIT_1"),
        (1, "UI.KILLING_BOOK.RANK.BENEFIT_2"),
        (2, "UI.KILLING_BOOK.RANK.BENEFIT_3"),
        (9, "UI.KILLING_BOOK.RANK.BENEFIT_4"),
        (29, "UI.KILLING_BOOK.RANK.BENEFIT_5"),
        (49, "UI.KILLING_BOOK.RANK.BENEFIT_6"),
    ];

    /// <summary>
    /// By ranking type, then by place from 0. The inner order is that in which the entries arrived.
    /// </summary>
    private readonly Dictionary<int, OrderedDictionary<int, RankData_Kill>> dic_Rank = [];
    /// <summary>
    /// The player's own entry by type, kept apart so that the own row can be drawn even when the
    /// player is not in the list.
    /// </summary>
    private readonly Dictionary<int, RankData_Kill> _myRank = [];
    /// <summary>
    /// The decision time that came with each ranking, in seconds.
    /// </summary>
    private readonly Dictionary<int, uint> _decided = [];
    private RecyclingList<ListItem_Rank, RankData_Kill> _list = null!;
    private ListItem_Rank ListItem_Rank_Kill_My = null!;
    private Label Text_RankDecisionTime = null!;
    private Label Text_Rank = null!;
    private Label Text_Name = null!;
    private Image Image_Job = null!;
    private Label Text_Munpa = null!;
    private Image Image_MunpaMark = null!;
    private Label Text_Point = null!;
    private Label Text_Kill = null!;
    private Label Text_Death = null!;
    private Label Text_InfoBenefit = null!;

    /// <summary>The ranking shown: 100 or 200.</summary>
    public int rankType { get; private set; }

    /// <summary>The place of the chosen row, from 0; -1 for the player's own row.</summary>
    public int selectedKey { get; private set; } = -1;

    /// <summary>The game time after which this week's ranking is fetched again.</summary>
    public float fCheckTime { get; private set; }

    public ListItem_Rank MyRank => ListItem_Rank_Kill_My;

    public void SetKillingRank(int type)
    {
        rankType = type;
        // Last week's ranking does not change, so once held it stays fresh; this week's does so
        // until fCheckTime. A type not yet held is fetched in either case.
        var fresh = type == KillingBookUIContainer.PreviousRanking || Time.Now <= fCheckTime;
        if (dic_Rank.ContainsKey(type) && fresh)
            ScrollListSet();
        else
            Network.GetRankData_Web(type);
    }

    /// <summary>
    /// Files a ranking under the type that was asked for, which the player may have left meanwhile, and redraws only
    /// when that type is still shown.
    /// </summary>
    public void GetDataResult(int type, JsonObject dic_myinfo, JsonArray list_rank, uint rankinit)
    {
        _decided[type] = rankinit;
        fCheckTime = Time.Now + fRefreshTime;
        var ranks = new OrderedDictionary<int, RankData_Kill>();
        dic_Rank[type] = ranks;
        var me = Hub.myPC;
        var guild = me.munpaInfo;
        // Name, job and guild come from the local character, and only the three figures from the
        // reply. Without a guild the mark is 0 and the name empty, which hides both in the
        // details.
        var mine = new RankData_Kill
        {
            iJob = (int)me.job,
            strName = me.userName,
            iMunpaMark = guild.MunpaUnique != 0 ? guild.MunpaIconIDX : 0,
            strMunapName = guild.MunpaUnique != 0 ? guild.MunpaName : "",
            iScore = RankUIContainer.WebNumber(dic_myinfo, "score"),
            iKill = RankUIContainer.WebNumber(dic_myinfo, "kill"),
            iDeath = RankUIContainer.WebNumber(dic_myinfo, "death"),
        };
        _myRank[type] = mine;
        foreach (var entry in list_rank.OfType<JsonObject>())
        {
            // The web counts places from 1, and the 1 taken off here turns them into the keys used
            // everywhere else: 1st becomes 0.
            var data = new RankData_Kill
            {
                iRank = RankUIContainer.WebNumber(entry, "rank") - 1,
                iVar = RankUIContainer.WebNumber(entry, "f_width"),
                iJob = RankUIContainer.WebNumber(entry, "cjob"),
                strName = $"{entry["cname"]}",
                iMunpaMark = RankUIContainer.WebNumber(entry, "gsymbol_idx"),
                strMunapName = $"{entry["gname"]}",
                iScore = RankUIContainer.WebNumber(entry, "score"),
                iKill = RankUIContainer.WebNumber(entry, "kill"),
                iDeath = RankUIContainer.WebNumber(entry, "death"),
            };
            // If two entries claim the same place, the first is kept in the list.
            ranks.TryAdd(data.iRank, data);
            // The player is recognised by name, and only then gets a place and its change. The
            // test does not depend on whether TryAdd took the entry.
            if (data.strName == me.userName)
                (mine.iRank, mine.iVar) = (data.iRank, data.iVar);
        }
        // A reply for a type the player has left stays filed, and is drawn without a new request
        // on returning while it is fresh.
        if (Node.IsShown && rankType == type)
            ScrollListSet();
    }

    public void ScrollListSet()
    {
        // A type not fetched yet gives an empty list here, not an error.
        var ranks = dic_Rank.GetValueOrDefault(rankType) ?? [];
        _list.Show(RankUIContainer.Listed(ranks));
        if (_myRank.GetValueOrDefault(rankType) is { } mine)
            ListItem_Rank_Kill_My.ShowKill(mine, SetDetailInfo, selectedKey == -1);
        // Comes last, since it marks the chosen row among those the list has just drawn.
        SetDetailInfo(ListItem_Rank_Kill_My);
    }

    /// <summary>Chooses a row and shows its player's points, kills, deaths and the reward of the place.</summary>
    public void SetDetailInfo(ListItem_Rank listItem)
    {
        // The own row is told apart by being the same object, not by its place, because the player
        // may also stand in the list under a real place.
        selectedKey = listItem == ListItem_Rank_Kill_My ? -1 : listItem.dataKey;
        foreach (var row in _list.Rows.Append(ListItem_Rank_Kill_My))
            row.IsSelected = row == listItem;
        var decided = _decided.GetValueOrDefault(rankType);
        // Last week's ranking shows the moment one week before the time received; this week's
        // shows that time as it is.
        var shownTime = rankType == KillingBookUIContainer.PreviousRanking ? decided - Week : decided;
        Text_RankDecisionTime.Text = Localized("UI.KILLING_BOOK.RANK_TIME.VALUE")
            .Replace("$", string.Format(Localized("SYSTEM.TIME.FORMAT.MONTH.DAY.HOUR"), Hub.GetDateTime(shownTime)));

        // The own row reads its separate entry, and the others are found by place under the type
        // shown.
        var data =
            selectedKey == -1
                ? _myRank.GetValueOrDefault(rankType)
                : dic_Rank.GetValueOrDefault(rankType)?.GetValueOrDefault(selectedKey);
        // With no entry the figures stay as they were, though the selection and the decision time
        // above have already changed.
        if (data is null)
            return;
        Text_Rank.Text = $"{data.iRank + 1}";
        Text_Name.Text = data.strName;
        RankWording.SetJob(Image_Job, data.iJob);
        // The guild's name and mark are shown or hidden together, and need a mark that the table
        // knows.
        var known =
            data.iMunpaMark != 0
            && Tables.Get<TextData_MunpaMarkInfo>().m_dicTextData_MunpaMarkInfo.ContainsKey(data.iMunpaMark);
        Text_Munpa.Node.Active = Image_MunpaMark.Node.Active = known;
        if (known)
            (Text_Munpa.Text, Image_MunpaMark.Sprite) = (data.strMunapName, Windows.GetMunpaIcon(data.iMunpaMark));
        // Points below 1 read "-", whereas kills and deaths are written even when 0.
        Text_Point.Text = data.iScore < 1 ? "-" : data.iScore.Grouped();
        Text_Kill.Text = data.iKill.Grouped();
        Text_Death.Text = data.iDeath.Grouped();
        // BenefitOf takes the first band whose last place is not below the rank. Rank 9, the 10th
        // place, falls in the fourth band and rank 10 in the fifth. For rank 50 no band matches,
        // and the empty result has no key, so "-" is shown.
        Text_InfoBenefit.Text = BenefitOf(data.iRank);
    }

    /// <summary>The reward of a place from 0; "-" beyond the fiftieth and for the unranked.</summary>
    public static string BenefitOf(int rank) =>
        rank < 0 || Array.Find(Bands, band => rank <= band.Last) is not { Key: { } key } ? "-" : Localized(key);

    protected override Node Build()
    {
        // In the row callback, the test for selectedKey >= 0 keeps the own row's -1 from matching
        // a listed entry whose place came out as -1.
        var node = Kit.Row(
                Kit.Column(
                        Kit.Well(
                                Kit.List(
                                        out _list,
                                        (row, data) =>
                                            row.ShowKill(
                                                data,
                                                SetDetailInfo,
                                                selectedKey >= 0 && data.iRank == selectedKey
                                            ),
                                        emptyKey: "UI.RANK.EMPTY"
                                    )
                                    .Grow()
                            )
                            .Pad(Theme.Unit)
                            .Grow(),
                        RankWording.OwnLine(Kit.View(out ListItem_Rank_Kill_My).Named("MyKillRank"))
                    )
                    .Grow(),
                Kit.Card(
                        Kit.Text(out Text_RankDecisionTime, Theme.Caption).OneLine(),
                        Kit.Row(
                            Kit.Text(out Text_Rank, Theme.Title).OneLine().Width(120),
                            Kit.Icon(out Image_Job, 56),
                            Kit.Text(out Text_Name, Theme.Heading).Cut().Grow()
                        ),
                        Kit.Row(Kit.Icon(out Image_MunpaMark, 40), Kit.Text(out Text_Munpa, Theme.Quiet).Cut().Grow()),
                        Figure("UI.KILLING_BOOK.RANK.POINT", out Text_Point),
                        Figure("UI.KILLING_BOOK.RANK.KILL", out Text_Kill),
                        Figure("UI.KILLING_BOOK.RANK.DEATH", out Text_Death),
                        Kit.Section("UI.KILLING_BOOK.RANK.BENEFIT"),
                        Kit.Text(out Text_InfoBenefit, Theme.Body)
                    )
                    .Width(560)
            )
            .Stretch();
        // The own row is built outside the list, so its click is wired here; listed rows get the
        // same handler through ShowKill.
        ListItem_Rank_Kill_My.Clicked = SetDetailInfo;
        // Players choose these names, so they are drawn as plain text and not read as markup.
        Text_Name.Rich = Text_Munpa.Rich = false;
        return node;
    }

    /// <summary>
    /// Builds a caption with its value, and hands out the value's label for SetDetailInfo to fill.
    /// </summary>
    private static Node Figure(string key, out Label value) =>
        Kit.Row(Kit.Text(key, Theme.Quiet).OneLine().Width(220), Kit.Text(out value, Theme.Strong).OneLine().Grow());
}

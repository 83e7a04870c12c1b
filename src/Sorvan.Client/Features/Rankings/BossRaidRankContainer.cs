/*
 * Fetches and shows the union raid ranking, one boss group at a time. ClickSubTab and NextPage set
 * the page number on the list and send a request; TakePage accepts the reply only if it carries
 * that same page. It then starts the rows over for a new group or appends to them, and SetList
 * redraws and lifts the page lock. The container and its list share the page numbers, so a change
 * to either class must keep them in step. ListItem_BossRaidRank draws both the listed players and
 * the player's own line.
 */
namespace Sorvan.Client;

/// <summary>One player of a boss raid's ranking.</summary>
public sealed record BossRaidRankData(
    int i32Score,
    int i32ChangeRank,
    int i32CharLevel,
    int i32GroupNum,
    long i64Damage,
    int i32MunpaUnique,
    int i32MunpaSymbol,
    string wcMunpaName,
    string wcName,
    int i32Job
)
{
    /// <summary>
    /// The arguments go by position and many neighbours are of type int, so two swapped lines would
    /// still compile. Keep the order of the record.
    /// </summary>
    public static BossRaidRankData Of(stBossRaidRankInfo entry) =>
        new(
            entry.i32Score,
            entry.i32ChangeRank,
            entry.i32CharLevel,
            entry.i32GroupNum,
            entry.i64Damage,
            entry.i32MunpaUnique,
            entry.i32MunpaSymbol,
            entry.wcMunpaName,
            entry.wcName,
            entry.i32Job
        );
}

/// <summary>
/// The ranking tab of the union raid bosses: a tab for each boss group, a list that fetches up to five pages of twenty
/// as the player pulls past its end, and the player's own row. A group's tab rests a while after each request.
/// </summary>
public sealed class BossRaidRankContainer : View
{
    public const int UnionRaid = (int)ENUM_BOSS_RAID_TYPE.UNION;
    private const int MostRows = 100;
    /// <summary>
    /// Seconds for which a group's tab refuses another tap after its request.
    /// </summary>
    private const float _fCooldown = 3;

    /// <summary>
    /// From boss group to the NPC whose name labels its tab. The order matters: tabs are added in
    /// it, and SetPage finds a tab by its position here.
    /// </summary>
    private readonly OrderedDictionary<int, int> _Dic_BossRaidGroupData = [];
    /// <summary>
    /// The running rest of each group, kept so that it can be stopped early. The flag that
    /// ClickSubTab tests is in _Dic_RaidGroupCooldown.
    /// </summary>
    private readonly Dictionary<int, Routine> _Dic_CoCooldown = [];
    private readonly Dictionary<int, bool> _Dic_RaidGroupCooldown = [];
    private readonly List<BossRaidRankData> _List_BossRaidRankData = [];
    private TabBar _subTabs = null!;
    private ListItem_BossRaidRank _MyBossRaidRank = null!;

    public BossRaidRankInfiniteScroll _BossRaidRankInfiniteScroll { get; private set; } = null!;

    public int CurRaidType => UnionRaid;

    /// <summary>The group chosen; -1 for none.</summary>
    public int _i32RaidGroup { get; private set; } = -1;

    /// <summary>
    /// The first group in table order, or 0 when the table has no union raid.
    /// </summary>
    public int _i32InitRaidGroup { get; private set; }

    /// <summary>The group whose rows the list holds.</summary>
    public int _i32PrevRaidGroup { get; private set; }

    public IReadOnlyList<BossRaidRankData> Rows => _List_BossRaidRankData;

    public void Open()
    {
        Node.Active = true;
        _i32RaidGroup = -1;
        // Zeros stand in the player's own row until the first reply brings the figures.
        SetMyBossRaidRank(0, 0, 0, 0);
        ClickDropdownOption();
        _BossRaidRankInfiniteScroll.SetLine(1);
        SetPage(CurRaidType, 0, 1);
    }

    public void Close()
    {
        Node.Active = false;
        // A routine stopped here may leave its group's flag raised. That does not outlast the next
        // Open, which empties both cooldown dictionaries through ClickDropdownOption.
        foreach (var routine in _Dic_CoCooldown.Values)
            routine.Stop();
        _List_BossRaidRankData.Clear();
    }

    /// <summary>Starts the raid type over: its groups, their tabs, and the first group's ranking.</summary>
    public void ClickDropdownOption()
    {
        InitBossRaidTypeData();
        // TakePage resets this only when the group changes. Without the reset here, reopening on
        // the same group would make page 1 look already added, and the cleared list would stay
        // empty.
        _BossRaidRankInfiniteScroll._i32PrevPage = -1;
        _List_BossRaidRankData.Clear();
        _Dic_RaidGroupCooldown.Clear();
        _Dic_CoCooldown.Clear();
        // Comes after the clearing, because it enters a lowered flag for each group, and before
        // ClickSubTab, which needs the first group it works out.
        InitSubTab();
        ClickSubTab(_i32InitRaidGroup);
    }

    public void InitBossRaidTypeData()
    {
        _Dic_BossRaidGroupData.Clear();
        // Several rows may share a boss group; TryAdd keeps the first, whose NPC then names the
        // tab.
        foreach (var row in TextDataHolder.GetTextData_BossRaid().m_dicTextData_BossRaid.Values)
            if (row.iRaidType == UnionRaid)
                _Dic_BossRaidGroupData.TryAdd(row.iBossGroup, row.iNPCIndex);
    }

    public void InitSubTab()
    {
        _subTabs.Clear();
        foreach (var (group, npc) in _Dic_BossRaidGroupData)
        {
            _subTabs
                .Add(Tables.Npcs.Find(npc)?.strNPC_Name ?? "", () => ClickSubTab(group))
                .Node.Named($"RaidGroup{group}");
            _Dic_RaidGroupCooldown[group] = false;
        }
        // With no group chosen, the ClickSubTab that follows is not turned away as a tap on the
        // current tab.
        _i32RaidGroup = -1;
        _i32InitRaidGroup = _Dic_BossRaidGroupData.Count > 0 ? _Dic_BossRaidGroupData.GetAt(0).Key : 0;
    }

    public void ClickSubTab(int group)
    {
        // A group missing from the dictionary counts as not resting.
        if (_Dic_RaidGroupCooldown.GetValueOrDefault(group) || group == _i32RaidGroup)
            return;
        _i32RaidGroup = group;
        // Set before the request, since TakePage compares the reply with it. If page 3 of the
        // former group is still on its way, its reply no longer matches 1 and is dropped.
        _BossRaidRankInfiniteScroll._i32CurrentPage = 1;
        Network.SendBossRaidRankRequest(Hub.myPC.uiCharUnique, UnionRaid, group, 1);
        // A rest already running is left to finish; a second one beside it would have its flag
        // lowered early by the first.
        if (_Dic_CoCooldown.TryGetValue(group, out var running) && running.IsRunning)
            return;
        _Dic_CoCooldown[group] = Run(CoCooldown(group));
    }

    /// <summary>The previously shown group may be asked for again at once.</summary>
    public void RemoveCooldown()
    {
        // Both entries may be missing, as before the first reply, when the previous group is still
        // 0 and may have no tab.
        if (
            _Dic_RaidGroupCooldown.ContainsKey(_i32PrevRaidGroup)
            && _Dic_CoCooldown.TryGetValue(_i32PrevRaidGroup, out var routine)
        )
        {
            // Lowered by hand, because the stopped routine does not reach its own last step. If
            // group 1 was shown and the reply for group 2 arrives after one second, tab 1 is free
            // again without waiting for the other two.
            _Dic_RaidGroupCooldown[_i32PrevRaidGroup] = false;
            routine.Stop();
        }
    }

    public void SetPage(int raidType, int group, int page)
    {
        _i32RaidGroup = group;
        _BossRaidRankInfiniteScroll._i32CurrentPage = page;
        // Works because InitSubTab adds the tabs in the order of this dictionary. A group without
        // a tab gives -1.
        var groups = _Dic_BossRaidGroupData.Keys.ToList();
        _subTabs.Selected = groups.IndexOf(group);
    }

    public void SetMyBossRaidRank(int rank, long damage, int changeRank, int score)
    {
        var me = Hub.myPC;
        var guild = me.munpaInfo;
        // Only the four figures come from the caller; level, guild, name and job are read from the
        // local character. The rank is not part of the record and goes to SetRank on its own.
        var mine = new BossRaidRankData(
            score,
            changeRank,
            me.level,
            _i32RaidGroup,
            damage,
            (int)guild.MunpaUnique,
            guild.MunpaIconIDX,
            guild.MunpaName,
            me.userName,
            (int)me.job
        );
        _MyBossRaidRank.SetRank(rank, changeRank);
        _MyBossRaidRank.SetListItem(mine);
    }

    /// <summary>A page of the ranking. A stale page is dropped whole, and a page that came before is not added again.</summary>
    public void TakePage(SP_LOAD_BOSS_RAID_RANK reply)
    {
        var list = _BossRaidRankInfiniteScroll;
        if (reply.i32RequestPage != list._i32RequestPage)
            return;
        SetMyBossRaidRank(reply.i32MyRank, reply.i64MyDamage, reply.i32MyChangeRank, reply.i32MyScore);
        // The reply is for another group than the rows held, so the list starts over.
        // RemoveCooldown must run before _i32PrevRaidGroup is overwritten, as it frees the tab of
        // the old group. Setting the previous page to -1 lets page 1 of the new group in, although
        // page 1 of the old one may have been the last added.
        if (_i32PrevRaidGroup != reply.i32RaidGroup)
        {
            _List_BossRaidRankData.Clear();
            list._i32CurrentPage = 1;
            list.SetLine(1);
            RemoveCooldown();
            _i32PrevRaidGroup = reply.i32RaidGroup;
            list._i32PrevPage = -1;
        }
        else if (_List_BossRaidRankData.Count > MostRows)
        {
            // Leaves before SetList, so nothing is redrawn and the page lock stays as it is.
            // Exactly 100 rows are not too many and go on.
            return;
        }

        if (list._i32PrevPage != reply.i32RequestPage)
        {
            // Entries with a score of 0 are left out, so a page may add fewer rows than it
            // carries.
            _List_BossRaidRankData.AddRange(
                reply.stBossRaidRankInfo.Where(entry => entry.i32Score != 0).Select(BossRaidRankData.Of)
            );
            list._i32PrevPage = reply.i32RequestPage;
        }
        // Called even when the page was a repeat and added nothing, because this is what lifts the
        // page lock.
        list.SetList(_List_BossRaidRankData);
        SetPage(reply.i32RaidType, reply.i32RaidGroup, reply.i32RequestPage);
    }

    protected override Node Build()
    {
        var node = Kit.Column(
                Kit.Tabs(out _subTabs).Named("RaidGroups"),
                RankWording.Header(
                    ("UI.RANK.HEAD.RANK", RankWording.PlaceWidth),
                    (null, RankWording.ChangeWidth),
                    (null, RankWording.JobWidth),
                    ("UI.RANK.HEAD.NAME", 0),
                    ("UI.RANK.HEAD.GUILD", 220),
                    ("UI.RANK.HEAD.POINTS", RankWording.ScoreWidth),
                    ("UI.RANK.HEAD.DAMAGE", 200)
                ),
                Kit.Well(Kit.View(out BossRaidRankInfiniteScroll scroll).Named("List").Grow()).Pad(Theme.Unit).Grow(),
                RankWording.OwnLine(Kit.View(out _MyBossRaidRank).Named("MyBossRaidRank"))
            )
            .Stretch();
        _BossRaidRankInfiniteScroll = scroll;
        // The group is read at the moment of the pull, so the request follows the tab chosen by
        // then.
        scroll.PulledPastEnd += () => scroll.NextPage(_i32RaidGroup);
        return node;
    }

    private IEnumerable<Wait> CoCooldown(int group)
    {
        // Raised when the routine starts and lowered three seconds later, unless RemoveCooldown or
        // Close stops it in between.
        _Dic_RaidGroupCooldown[group] = true;
        yield return Wait.Seconds(_fCooldown);
        _Dic_RaidGroupCooldown[group] = false;
    }
}

/// <summary>The boss raid ranking's list, which asks for the next page when pulled past its end, up to the fifth.</summary>
public sealed class BossRaidRankInfiniteScroll : RecyclingList<ListItem_BossRaidRank, BossRaidRankData>
{
    private const int LastPage = 5;

    public BossRaidRankInfiniteScroll() => EmptyKey = "UI.RANK.EMPTY";

    /// <summary>No page is asked for until the last one has come.</summary>
    public bool bPageLock { get; private set; } = true;

    /// <summary>
    /// The page whose rows were added last; -1 when none has been, so that any page is accepted.
    /// </summary>
    public int _i32PrevPage { get; set; } = -1;

    public int _i32RequestPage { get; private set; }

    /// <summary>
    /// The same number as _i32RequestPage, but held within 1 to 5 on writing: 0 becomes 1 and 7
    /// becomes 5.
    /// </summary>
    public int _i32CurrentPage
    {
        get => _i32RequestPage;
        set => _i32RequestPage = Math.Clamp(value, 1, LastPage);
    }

    public void SetList(IReadOnlyList<BossRaidRankData> rows)
    {
        bPageLock = false;
        Refresh(rows);
    }

    public void NextPage(int group)
    {
        // At page 5 nothing more is asked for. The lock is taken before sending, so further pulls
        // do nothing until SetList runs; from page 2, the first pull asks for 3 and later ones are
        // ignored.
        if (bPageLock || _i32RequestPage == LastPage)
            return;
        bPageLock = true;
        _i32CurrentPage = _i32RequestPage + 1;
        Network.SendBossRaidRankRequest(Hub.myPC.uiCharUnique, BossRaidRankContainer.UnionRaid, group, _i32RequestPage);
    }

    /// <summary>The place shown is the row's place in the list.</summary>
    protected override void Draw(ListItem_BossRaidRank row, BossRaidRankData item, int index)
    {
        // The index counts from 0 and places from 1. It runs on over the pages, as they are
        // appended to one list.
        row.SetRank(index + 1, item.i32ChangeRank);
        row.SetListItem(item);
    }
}

/// <summary>A row of the boss raid ranking: place, change, job, name, guild, score and damage.</summary>
public sealed class ListItem_BossRaidRank : View
{
    private const int Newcomer = RankWording.ShownRanks + 1;

    private Image _Image_Box = null!;
    private Label _Text_Rank = null!;
    private Label _Text_ChangeRank = null!;
    private Image _Image_JobIcon = null!;
    private Label _Text_CharacterName = null!;
    private Label _Text_MunpaName = null!;
    private Image _Image_MunpaIcon = null!;
    private Label _Text_Point = null!;
    private Label _Text_TotalDamage = null!;

    /// <summary>A change equal to the place marks a newcomer, risen from beyond the hundredth.</summary>
    public void SetRank(int rank, int changeRank)
    {
        // The cases below depend on their order. A change of 0 comes first, so the empty own row,
        // with place 0 and change 0, reads "(-)". The newcomer's case must precede "> 0", as its
        // change is positive too. Otherwise a positive change is a fall: 3 gives ↓3 and -3 gives
        // ↑3. Negating as a long keeps the lowest int from overflowing.
        _Text_Rank.Text = RankWording.Place(rank);
        (_Text_ChangeRank.Text, _Text_ChangeRank.Color) = changeRank switch
        {
            0 => ("(-)", Color.White),
            _ when changeRank == rank => ($"(↑{Math.Abs(Newcomer - rank)})", Theme.Jade),
            > 0 => ($"(↓{changeRank})", Theme.Danger),
            _ => ($"(↑{-(long)changeRank})", Theme.Jade),
        };
    }

    public void SetListItem(BossRaidRankData data)
    {
        // Job 0 marks a row with no player: it is hidden and its labels keep their old text.
        // Setting Active both ways brings a reused row back.
        Node.Active = data.i32Job != 0;
        if (data.i32Job == 0)
            return;
        _Text_Point.Text = data.i32Score.Grouped();
        _Text_TotalDamage.Text = GetDamageToString(data.i64Damage);
        // Without a guild the symbol is passed as 0, whatever the entry holds.
        RankWording.SetGuild(
            _Image_MunpaIcon,
            _Text_MunpaName,
            data.i32MunpaUnique != 0 ? data.i32MunpaSymbol : 0,
            data.wcMunpaName
        );
        _Text_CharacterName.Text = data.wcName;
        RankWording.SetRebirth(_Image_Box, _Text_CharacterName, data.i32CharLevel);
        RankWording.SetJob(_Image_JobIcon, data.i32Job);
    }

    /// <summary>Damage in the game's large units: the two highest that apply, the lower one written even when 0.</summary>
    public static string GetDamageToString(long damage)
    {
        // Go by the numbers, not the names: this one is 10^8, and the next two are 10^12 and
        // 10^16. Each is 10,000 times the one before, so the lower figure written stays between 0
        // and 9,999.
        const long TenBillion = 100_000_000;
        const long Trillion = 1_000_000_000_000;
        const long Quadrillion = 10_000_000_000_000_000;

        // The largest unit is tried first. 1,234,500,000,000 gives 1 of the middle unit, and the
        // remainder 234,500,000,000 / 10^8 gives 2345 of the lowest. What is left below the last
        // unit written is cut off, not rounded. Below 10^8 the plain number is shown, and a
        // negative one becomes 0.
        return damage switch
        {
            >= Quadrillion =>
                $"{damage / Quadrillion}{Localized("UI.COIN.QUADRILLION")}{damage % Quadrillion / Trillion}{Localized("UI.COIN.TRILLION")}",
            >= Trillion =>
                $"{damage / Trillion}{Localized("UI.COIN.TRILLION")}{damage % Trillion / TenBillion}{Localized("UI.COIN.TENBILLION")}",
            >= TenBillion => $"{damage / TenBillion}{Localized("UI.COIN.TENBILLION")}",
            >= 0 => damage.Grouped(),
            _ => "0",
        };
    }

    protected override Node Build()
    {
        // The widths 220 and 200 repeat those of the guild and damage headings in the container's
        // Build; change them together or the columns no longer line up.
        var row = Kit.ListRow([
                RankWording.PlaceColumn(out _Text_Rank),
                RankWording.ChangeColumn(out _Text_ChangeRank),
                .. RankWording.WhoColumns(
                    out _Image_JobIcon,
                    out _Text_CharacterName,
                    out _Image_MunpaIcon,
                    out _Text_MunpaName,
                    220
                ),
                Kit.Text(out _Text_Point, Theme.Body).OneLine().Width(RankWording.ScoreWidth),
                Kit.Text(out _Text_TotalDamage, Theme.Body).OneLine().Width(200),
            ])
            .Height(RankWording.RowHeight);
        // The row's own background image, which SetListItem hands to SetRebirth along with the
        // name.
        _Image_Box = row.Get<Image>();

        return row;
    }
}

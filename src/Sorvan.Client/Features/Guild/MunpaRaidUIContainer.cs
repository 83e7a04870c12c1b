/*
 * Keeps the guild's raid state and applies the server's replies to it. ClearRaidData lays out a
 * record for each group of the table and SetRaidInfo then fills them, in that order, because
 * SetRaidInfo passes over groups without a record. Open and ClickTab hand one tab's rows and
 * records, with the summoned raid, to MunpaRaidUICon. The reply handlers change these same objects
 * in place, whether or not the window is open, and then call UpdateData on the detail panel.
 */
namespace Sorvan.Client;

/// <summary>
/// The guild raid window, opened from the raid NPC. It keeps the guild's raid records, which live as long as the play
/// screen: the groups and grades of each tab of the table, and the one raid that the guild has summoned.
/// </summary>
public sealed class MunpaRaidUIContainer : Window
{
    /// <summary>The server's raid information always concerns this tab of the table.</summary>
    public const int ServerTab = 1;

    private Node TitleContainer = null!;
    private TabBar _MainTabs = null!;
    private Node _RaidEffect = null!;
    private RuleInfoContainer _RuleInfoContainer = null!;
    /// <summary>
    /// Table numbers in the order of the tab buttons; Build fills both together, and ClickTab looks
    /// up a button's place here.
    /// </summary>
    private readonly List<int> _mainTabNumbers = [];

    public MunpaRaidUICon MunpaRaidUICon { get; private set; } = null!;

    /// <summary>The main tab shown, from 0.</summary>
    public int _i32CurrentTab { get; private set; }

    /// <summary>By tab of the table (from 1), then group.</summary>
    public OrderedDictionary<int, OrderedDictionary<int, MunpaRaidGroupData>> _dicRaidData { get; } = [];

    public MunpaCurrentRaidData _CurrentRaidData { get; } = new();

    private static TextData_MunpaRaidInfo Raids => Tables.Get<TextData_MunpaRaidInfo>();

    private MunpaRaidInfoContainer Detail => MunpaRaidUICon._RaidInfoContainer;

    /// <summary>The group records of the server's tab, made when missing.</summary>
    public OrderedDictionary<int, MunpaRaidGroupData> ServerGroups => TabData(ServerTab);

    /// <summary>
    /// The top UI is lent to the title bar here and taken back in Close, so the two calls belong
    /// together.
    /// </summary>
    public void Open()
    {
        Windows.MainUIContainer.LendTopUI(TitleContainer);
        _RaidEffect.Active = _CurrentRaidData.IsSummoned;
        ClickTab(0);
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        base.Close();
    }

    /// <summary>
    /// Main tabs count from 0 and table tabs from 1, and the button's place is looked up apart from
    /// both: with table tabs 1 and 3, i32MainTab 2 means table 3 and selects place 1.
    /// </summary>
    public void ClickTab(int i32MainTab)
    {
        var table = i32MainTab + 1;
        var hasGroups = Raids.m_dicTextData_Mapping.GetValueOrDefault(table) is { Count: > 0 };
        // A tab needs both table rows and records. Without them the panel is hidden and
        // _i32CurrentTab is left alone, so SetRaidInfo can try that tab again.
        if (!hasGroups || !_dicRaidData.ContainsKey(table))
        {
            MunpaRaidUICon.SetActive(false);
            return;
        }
        _i32CurrentTab = i32MainTab;
        _MainTabs.Selected = _mainTabNumbers.IndexOf(table);
        MunpaRaidUICon.SetActive(true);
        MunpaRaidUICon.Open(Raids.m_dicTextData_Mapping[table], _dicRaidData[table], _CurrentRaidData);
    }

    public void ClickRuleInfoOpen() =>
        _RuleInfoContainer.Open(Localized("UI.MUNPA_RAID.RAID_INFO"), Localized("MunpaRaid_Explain"));

    /// <summary>Every group of the table, closed and with nothing bought; the summoned raid stays.</summary>
    public void ClearRaidData()
    {
        foreach (var (tab, groups) in Raids.m_dicTextData_Mapping)
        {
            var records = TabData(tab);
            foreach (var group in groups.Keys)
            {
                // Records already there are cleared rather than replaced, since the raid panel may
                // hold the same dictionary.
                if (!records.TryGetValue(group, out var record))
                    records.Add(group, record = new());
                record.Clear();
            }
        }
    }

    public void SetRaidInfo(SP_MunpaRaidInfo info)
    {
        var raid = _CurrentRaidData;
        (raid._i32ActiveGroup, raid._i32ActiveGrade) = (info._i32ActiveGroup, info._i32ActiveGrade);
        (raid._i32EnterEndTimestamp, raid._i32EnterUserCount) = (info._i32EnterEndTimestamp, info._i32EnterUserCount);
        (raid._i32EnterMaxUserCount, raid._EnumState) = (
            info._i32EnterMaxUserCount,
            (ENUM_MUNPA_MAP_STATE)info._i32State
        );
        raid._i32CurrentWave = info._i32CurrentWave;
        _RaidEffect.Active = raid.IsSummoned;

        var groups = ServerGroups;
        foreach (var entry in info._stRaidInfo)
        {
            // Group 0 and groups without a record are skipped; no record is made here.
            if (entry._i32RaidGroup == 0 || !groups.TryGetValue(entry._i32RaidGroup, out var group))
                continue;
            // Clear comes first so that it wipes only the earlier values; the purchase loop runs
            // after this one for the same reason.
            group.Clear();
            group._IsOpen = entry._i32Open != 0;
            // Places count from 0 and grades from 1: counts of 2, 0 and 5 go to grades 1, 2 and 3.
            for (var k = 0; k < entry._i32GradeAddMemberCount.Length; k++)
                group.GetRaidData(k + 1)._i32AddCount = entry._i32GradeAddMemberCount[k];
        }
        foreach (var purchase in info._stRaidPurchase)
        {
            // For this purchase type the bundle index is the group's number; other types are
            // passed over.
            var isSummons = purchase._i32PurchaseType == (int)ENUM_MUNPA_PURCHASE_TYPE.MUNPA_PURCHASE_TYPE_MUNPA_RAID;
            if (
                isSummons
                && purchase._i32BundleIndex != 0
                && groups.TryGetValue(purchase._i32BundleIndex, out var group)
            )
                group._SummonCount = purchase._i32Count;
        }
        // The window may have opened before the guild's raids were known.
        if (IsOpen && !MunpaRaidUICon.IsShown)
            ClickTab(_i32CurrentTab);
        Detail.UpdateData();
    }

    public void SetPurchaseInfo(stMunpaPurchaseCount purchase)
    {
        // Index 0 names no group, and GroupOf would otherwise add a record for it. The count below
        // replaces the old one and is not added to it.
        if (purchase._i32BundleIndex == 0)
            return;
        GroupOf(purchase._i32BundleIndex)._SummonCount = purchase._i32Count;
        Detail.UpdateData();
    }

    public void RaidUnlockGroup(int group)
    {
        // The flag is set before UnlockGroup, which may choose the group at once and show its
        // detail.
        GroupOf(group)._IsOpen = true;
        MunpaRaidUICon.UnlockGroup(group);
        Detail.UpdateData();
    }

    public void SummonRaid(SP_MunpaRaid_Process reply)
    {
        // _i32Value and _i32Value2 change meaning with the reply: here they are the end of entry
        // and the most users, in SetRaidState the end of entry and the state, in SetMaxCount the
        // members added and the most users.
        var raid = _CurrentRaidData;
        (raid._i32ActiveGroup, raid._i32ActiveGrade) = (reply._i32Group, reply._i32Grade);
        (raid._EnumState, raid._i32EnterUserCount) = (ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAIT_ENTER, 0);
        (raid._i32EnterEndTimestamp, raid._i32EnterMaxUserCount) = (reply._i32Value, reply._i32Value2);
        _RaidEffect.Active = raid.IsSummoned;
        Detail.UpdateData();
    }

    public void SetCurrentCount(SP_MunpaRaid_Process reply)
    {
        // A reply about a raid that is not the current one must not change the count.
        if (!_CurrentRaidData.Is(reply._i32Group, reply._i32Grade))
            return;
        _CurrentRaidData._i32EnterUserCount = reply._i32Value;
        Detail.UpdateData();
    }

    public void SetMaxCount(SP_MunpaRaid_Process reply)
    {
        // The two updates are independent: a reply for group 2 while group 1 is summoned changes
        // only the added count in group 2's record, and one for the summoned raid changes its
        // limit as well.
        if (_CurrentRaidData.Is(reply._i32Group, reply._i32Grade))
            _CurrentRaidData._i32EnterMaxUserCount = reply._i32Value2;
        if (ServerGroups.TryGetValue(reply._i32Group, out var group))
            group.GetRaidData(reply._i32Grade)._i32AddCount = reply._i32Value;
        Detail.UpdateData();
    }

    public void SetRaidState(SP_MunpaRaid_Process reply)
    {
        if (!_CurrentRaidData.Is(reply._i32Group, reply._i32Grade))
            return;
        _CurrentRaidData._EnumState = (ENUM_MUNPA_MAP_STATE)reply._i32Value2;
        _CurrentRaidData._i32EnterEndTimestamp = reply._i32Value;
        Detail.UpdateData();
    }

    public void SetRaidWave(SP_MunpaRaid_Process reply)
    {
        if (!_CurrentRaidData.Is(reply._i32Group, reply._i32Grade))
            return;
        _CurrentRaidData._i32CurrentWave = reply._i32Value;
        Detail.UpdateData();
    }

    public void SetRaidEnd(SP_MunpaRaid_Process reply)
    {
        if (!_CurrentRaidData.Is(reply._i32Group, reply._i32Grade))
            return;
        // Only the state changes; group, grade and counts stay until a later message, such as the
        // one for SetRaidStateEnd, resets them.
        _CurrentRaidData._EnumState = ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_NOT_SUMMON;
        Detail.UpdateData();
    }

    /// <summary>The raid is over, whichever it was; only the wave is kept.</summary>
    public void SetRaidStateEnd(SP_MunpaRaid_Process reply)
    {
        // The reply is not read, so there is no match against the current group and grade as in
        // SetRaidEnd.
        var raid = _CurrentRaidData;
        (raid._i32ActiveGroup, raid._i32ActiveGrade, raid._i32EnterEndTimestamp) = (0, 0, 0);
        (raid._i32EnterUserCount, raid._i32EnterMaxUserCount) = (0, 0);
        raid._EnumState = ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_NOT_SUMMON;
        _RaidEffect.Active = false;
        Detail.UpdateData();
    }

    private OrderedDictionary<int, MunpaRaidGroupData> TabData(int tab)
    {
        // A missing tab is added even when the caller only reads, and from then on ClickTab finds
        // records for it.
        if (!_dicRaidData.TryGetValue(tab, out var groups))
            _dicRaidData.Add(tab, groups = []);
        return groups;
    }

    private MunpaRaidGroupData GroupOf(int group)
    {
        var groups = ServerGroups;
        // Unlike in SetRaidInfo, a purchase or an unlocking for a group without a record makes
        // one, so the reply is not lost.
        if (!groups.TryGetValue(group, out var record))
            groups.Add(group, record = new());
        return record;
    }

    protected override void OnShown() => _RuleInfoContainer.SetActive(false);

    protected override Node Build() =>
        Kit.Layer(
                Kit.FullScreen(
                    TitleContainer = Kit.TitleBar(
                        "UI.MUNPA_RAID.TITLE",
                        Close,
                        Kit.Row(
                                Kit.Icon("Menu_BossRaid", 44),
                                Kit.Text("UI.MUNPA_RAID.SUMMONED", Theme.Strong).OneLine()
                            )
                            .Pulsing()
                            .Ref(out _RaidEffect)
                            .Hidden(),
                        Kit.IconButton("Icon_Info", ClickRuleInfoOpen)
                    ),
                    Kit.Column(
                            Kit.Tabs(out _MainTabs)
                                .Also(_ =>
                                {
                                    // The table must be loaded before the window is built. The 1
                                    // taken off the tab number here is added back by ClickTab.
                                    foreach (var tab in Raids.m_dicTextData_Mapping.Keys)
                                    {
                                        _mainTabNumbers.Add(tab);
                                        _MainTabs.Add(
                                            Localized("UI.MUNPA_RAID.TAB", $"{tab}"),
                                            () => ClickTab(tab - 1)
                                        );
                                    }
                                }),
                            Kit.Stack(Kit.View(out MunpaRaidUICon panel)).Grow().Also(_ => MunpaRaidUICon = panel)
                        )
                        .Grow()
                ),
                Kit.View(out _RuleInfoContainer, active: false)
            )
            .Stretch();
}

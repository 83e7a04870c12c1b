/*
 * Loads the guild raids, where a row is one wave of one grade. Plain cells fill properties, while
 * AddMonsters, AddReward and AddRewardCount run over repeated cells and build up totals and lists
 * on the row. Add files every wave by index, but puts just the last wave of a grade in the tab and
 * group maps, which therefore list one row a grade.
 */
namespace Sorvan.Data;

/// <summary>One wave of one grade of a guild raid.</summary>
public sealed class _TextData_MunpaRaidInfo
{
    [Column(0)]
    public int iMunpaRaid_Index { get; init; }

    [Column(1, "enterNpc"), Refers(To.Npc)]
    public int iMunpaRaid_EnterNpcIndex { get; init; }

    [Localized("Text_MunpaRaid_Index_")]
    public string strMunpaRaid_Name { get; init; } = "";

    [Column(3, "raid")]
    public int iMunpaRaid_RaidIndex { get; init; }

    [Column(4)]
    public int iMunpaRaid_Group { get; init; }

    [Column(5)]
    public int iMunpaRaid_Tab { get; init; }

    [Column(6)]
    public int iMunpaRaid_Grade { get; init; }

    [Column(7, "costType")]
    public int iMunpaRaid_GoodsType { get; init; }

    [Column(8)]
    public int iMunpaRaid_Cost { get; init; }

    [Column(9, "guildLevel")]
    public int iMunpaRaid_Level { get; init; }

    [Column(10)]
    public int iMunpaRaid_Cycle { get; init; }

    [Column(11)]
    public int iMunpaRaid_Day { get; init; }

    [Column(12, "perCycle")]
    public int iMunpaRaid_Cnt { get; init; }

    [Column(13, "summonsCostType")]
    public int iMunpaRaid_SummonsGoodsType { get; init; }

    [Column(14)]
    public int iMunpaRaid_SummonsCost { get; init; }

    [Column(17, "entries")]
    public int iMunpaRaid_EnterCnt { get; init; }

    [Column(18, "extraEntries")]
    public int iMunpaRaid_AddEnterCnt { get; init; }

    [Column(19, "enterCostType")]
    public int iMunpaRaid_EnterGoodsType { get; init; }

    [Column(20)]
    public int iMunpaRaid_EnterCost { get; init; }

    [Column(21)]
    public int iMunpaRaid_Wave { get; init; }

    [Column(22)]
    public int iMunpaRaid_LastWave { get; init; }

    [Column(23)]
    public int iMunpaRaid_WaveTime { get; init; }

    [Column(24, "npc"), Refers(To.Npc)]
    public int iMunpaRaid_NpcIndex { get; init; }

    /// <summary>The monsters of all ten groups of the wave.</summary>
    public int iMunpaRaid_NpcCount { get; private set; }

    /// <summary>Four reward slots, each with one item a job.</summary>
    public TableList<IReadOnlyList<int>> iMunpaRaid_Reward { get; } = new();

    /// <summary>
    /// Runs parallel to iMunpaRaid_Reward: position 0 here is the count for reward slot 0.
    /// </summary>
    public TableList<int> iMunpaRaid_RewardCnt { get; } = new();

    [Column(92, "exp")]
    public int iMunpaRaid_RewardEXP { get; init; }

    /// <summary>
    /// Runs for columns 25, 31 and so on to 79, adding each to the total. Groups of 3 and 2 with
    /// eight zeros make 5.
    /// </summary>
    [Column(25, Repeat = 10, Stride = 6)]
    private void AddMonsters(int monsters) => iMunpaRaid_NpcCount += monsters;

    /// <summary>
    /// Reads columns 84, 86, 88 and 90, with the counts in the odd columns between. The default
    /// gives six zero items, so it passes the length check while JobCount is at most 6.
    /// </summary>
    [Column(84, Repeat = 4, Stride = 2, Default = "0/0/0/0/0/0")]
    private void AddReward([Refers(To.Item)] string reward)
    {
        // Empty parts vanish before the count, so a trailing slash adds no item and a gap does not
        // hold a job's place.
        var items = reward.Split('/', StringSplitOptions.RemoveEmptyEntries);
        // Too few items stop the load with an exception, so that no job is left without an entry;
        // items beyond JobCount are ignored.
        if (items.Length < TableReading.JobCount)
            throw new FormatException($"\"{reward}\" needs an item for every job");
        iMunpaRaid_Reward.Add([.. items.Take(TableReading.JobCount).Select(item => TableCell.ParseInt(item))]);
    }

    [Column(85, Repeat = 4, Stride = 2)]
    private void AddRewardCount(int count) => iMunpaRaid_RewardCnt.Add(count);
}

/// <summary>The raids that a guild can summon.</summary>
[Table("Munparaid", LfOnly = true)]
public sealed class TextData_MunpaRaidInfo : Table<_TextData_MunpaRaidInfo>
{
    public TableMap<int, _TextData_MunpaRaidInfo> m_dicTextData_MunpaRaid { get; } = new();

    /// <summary>The last waves by tab, then group, then grade.</summary>
    public TableMap<int, TableMap<int, TableMap<int, _TextData_MunpaRaidInfo>>> m_dicTextData_Mapping { get; } = new();

    /// <summary>The last waves by group, then grade.</summary>
    public TableMap<int, TableMap<int, _TextData_MunpaRaidInfo>> m_dicTextData_GroupMapping { get; } = new();

    protected override void Add(_TextData_MunpaRaidInfo row)
    {
        // Of waves 1, 2 and 3 with a last wave of 3, this lets through the row for wave 3.
        if (row.iMunpaRaid_Wave == row.iMunpaRaid_LastWave)
        {
            var grades = m_dicTextData_Mapping.At(row.iMunpaRaid_Tab).At(row.iMunpaRaid_Group);
            // An empty map means the group is new under this tab. Both views then share the one
            // map, so later grades appear in each. The check has to come before the grade is
            // added, and it expects a group to belong to a single tab.
            if (grades.Count == 0)
                m_dicTextData_GroupMapping.Add(row.iMunpaRaid_Group, grades);
            grades.Add(row.iMunpaRaid_Grade, row);
        }
        m_dicTextData_MunpaRaid.Add(row.iMunpaRaid_Index, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_MunpaRaidInfo GetTextData_MunpaRaidInfo() => Instance().Get<TextData_MunpaRaidInfo>();
}

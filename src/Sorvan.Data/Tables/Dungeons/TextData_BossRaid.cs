/*
 * Holds the boss raids, served by raid index and by boss group, and collects the raid types in
 * use. Plain cells go straight into the row's init properties, while cells that pack several
 * values reach private methods that split or pad them into the privately set ones. Add then files
 * the row in both maps and the type set. Callers reach the table through TextDataHolder.
 */
namespace Sorvan.Data;

/// <summary>One appearance of a raid boss.</summary>
public sealed class _TextData_BossRaid
{
    private const int RewardIcons = 3;

    [Column(0, "index")]
    public int iRaidIndex { get; init; }

    [Column(1, "type")]
    public int iRaidType { get; init; }

    [Column(3, "group")]
    public int iBossGroup { get; init; }

    [Column(4, "map"), Refers(To.Map)]
    public int iRaidMapIndex { get; init; }

    [Column(5, "boss"), Refers(To.Npc)]
    public int iNPCIndex { get; init; }

    [Column(6, "background"), Refers(To.Sprite)]
    public string strRaidMapBG { get; init; } = "";

    [Column(8, "feeType")]
    public int iRaid_EntryFeeType { get; init; }

    [Column(9, "fee")]
    public int iRaid_EntryFee { get; init; }

    [Column(10, "seconds")]
    public int iRaid_UseTime_Sec { get; init; }

    [Column(16), Refers(nameof(TextData_DropListInfo))]
    public int iRaid_DropList { get; init; }

    [Column(18, "basicReward")]
    public int iBasicRewardIndex { get; init; }

    /// <summary>
    /// Both bounds come from the single cell in column 7, split by SetLevels, so neither has a
    /// column attribute of its own.
    /// </summary>
    public int iRaidEntryLevel_Min { get; private set; }
    public int iRaidEntryLevel_Max { get; private set; }
    public int iRaid_StartTime_Hour { get; private set; }
    public int iRaid_StartTime_Minute { get; private set; }
    public bool bPartyAvailable { get; private set; }

    /// <summary>The weekdays of the raid, from 1 to 7.</summary>
    public IReadOnlyList<int> lstRaid_dow { get; private set; } = [];

    /// <summary>Three items; 0 where there are fewer.</summary>
    public IReadOnlyList<int> arrRaid_MainReward_IconIndex { get; private set; } = [];

    [Column(7)]
    private void SetLevels(TableCell levels) => (iRaidEntryLevel_Min, iRaidEntryLevel_Max) = levels.Pair();

    /// <summary>
    /// Weekdays also reads the opening days of the special dungeons, so both tables number the days
    /// alike.
    /// </summary>
    [Column(13)]
    private void SetDays(TableCell weekdays) => lstRaid_dow = weekdays.Weekdays();

    [Column(14)]
    private void SetStartTime(TableCell startTime) => (iRaid_StartTime_Hour, iRaid_StartTime_Minute) = startTime.Pair();

    [Column(15)]
    private void SetRewards([Refers(To.Item)] TableCell rewards) =>
        arrRaid_MainReward_IconIndex = rewards.Padded(RewardIcons);

    /// <summary>
    /// Only a 1 allows a party; 0, 2 or another number gives false.
    /// </summary>
    [Column(17)]
    private void SetParty(int party) => bPartyAvailable = party == 1;
}

/// <summary>The boss raids.</summary>
[Table("BossRaid")]
public sealed class TextData_BossRaid : Table<_TextData_BossRaid>
{
    /// <summary>
    /// A set, since several raids may share a type: raids of types 1, 1 and 2 leave two entries.
    /// </summary>
    private readonly HashSet<int> raidTypes = [];

    public TableMap<int, _TextData_BossRaid> m_dicTextData_BossRaid { get; } = new();

    public TableMap<int, TableList<_TextData_BossRaid>> m_dicTextData_BossGroup { get; } = new();

    /// <summary>
    /// Exposes the live set and not a copy, so types from rows added later show up in it.
    /// </summary>
    public IReadOnlySet<int> m_setRaidType => raidTypes;

    protected override void Add(_TextData_BossRaid row)
    {
        m_dicTextData_BossRaid.Add(row.iRaidIndex, row);
        // At supplies the group's list, which keeps its raids in the order they are added.
        m_dicTextData_BossGroup.At(row.iBossGroup).Add(row);
        raidTypes.Add(row.iRaidType);
    }
}

public partial class TextDataHolder
{
    public static TextData_BossRaid GetTextData_BossRaid() => Instance().Get<TextData_BossRaid>();
}

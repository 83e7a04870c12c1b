/*
 * Holds the seasonal temple, one row a floor, keyed by the floor number in iIndex. AddReward
 * gathers up to four rewards while a row is read, and Add then files the row. CheckEventPeriod
 * takes the season from floor 1 alone: both ends count as inside, and without a floor 1 the answer
 * is false. Dates on other floors have no effect on it.
 */
namespace Sorvan.Data;

/// <summary>One floor of the temple.</summary>
public sealed class _TextData_YellowDragonTempleInfo
{
    [Column(0, "floor")]
    public int iIndex { get; init; }

    [Column(1)]
    public int iSeason { get; init; }

    /// <summary>
    /// Compared directly with the time stamp given to CheckEventPeriod, so both have to be on the
    /// same scale.
    /// </summary>
    [Column(2, "start")]
    public int iStartDate { get; init; }

    [Column(3, "end")]
    public int iEndDay { get; init; }

    [Column(4)]
    public int iFloorState { get; init; }

    [Column(5, "next")]
    public int iNextFloor { get; init; }

    [Column(6, "tries")]
    public int iDailyChallengeCount { get; init; }

    [Column(7)]
    public int iCostType { get; init; }

    [Column(8)]
    public int iCost { get; init; }

    [Column(9, "extraTries")]
    public int iExtraChallengeCount { get; init; }

    [Column(10, "extraCostType")]
    public int iExtraChallengeCostType { get; init; }

    [Column(11, "extraCost")]
    public int iExtraChallengeCOst { get; init; }

    [Column(12)]
    public int iSweepCostType { get; init; }

    [Column(13)]
    public int iSweepCost { get; init; }

    [Column(14, "limitTime")]
    public int iLimitTIme { get; init; }

    [Column(15, "map"), Refers(To.Map)]
    public int iMapIndex { get; init; }

    /// <summary>
    /// Matches List_MonsterTotalCount by position, so entries in the two cells have to be added or
    /// removed together.
    /// </summary>
    [Column(16, "monsters"), Refers(To.Npc)]
    public IReadOnlyList<int> List_MonsterIndex { get; init; } = [];

    [Column(17, "monsterCounts")]
    public IReadOnlyList<int> List_MonsterTotalCount { get; init; } = [];

    [Column(26, "exp")]
    public int iClearExp { get; init; }

    [Column(27, "rebirthExp")]
    public int iReverseExp { get; init; }

    /// <summary>
    /// Kept apart from List_vecRewardItem, which AddReward fills from columns 30 to 37 only.
    /// </summary>
    [Column(28, "firstReward"), Refers(To.Item)]
    public int iFirstClearReward { get; init; }

    [Column(29, "firstCount")]
    public int iFirstClearCount { get; init; }

    public TableList<(int Item, int Count)> List_vecRewardItem { get; } = new();

    /// <summary>
    /// Runs four times, on the column pairs from 30, 32, 34 and 36.
    /// </summary>
    [Column(30, Repeat = 4)]
    private void AddReward([Refers(To.Item)] int reward, int count)
    {
        // Item 0 marks an unused pair. With the items 501, 0, 502 and 0, the list holds two
        // entries, and 502 is at position 1 although it came from the third pair.
        if (reward != 0)
            List_vecRewardItem.Add((reward, count));
    }
}

/// <summary>The seasonal temple.</summary>
[Table("YellowDragonTempleInfo")]
public sealed class TextData_YellowDragonTempleInfo : Table<_TextData_YellowDragonTempleInfo>
{
    public TableMap<int, _TextData_YellowDragonTempleInfo> m_dicTextData_YDragonTempleInfo { get; } = new();

    /// <summary>Whether a time stamp lies in the season, whose dates the first floor carries.</summary>
    public bool CheckEventPeriod(long now) =>
        m_dicTextData_YDragonTempleInfo.TryGetValue(1, out var first)
        && first.iStartDate <= now
        && now <= first.iEndDay;

    /// <summary>
    /// The floor has to be the key, because CheckEventPeriod looks up key 1 for the season's dates.
    /// </summary>
    protected override void Add(_TextData_YellowDragonTempleInfo row) =>
        m_dicTextData_YDragonTempleInfo.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_YellowDragonTempleInfo GetTextData_YDragonTempleInfo() =>
        Instance().Get<TextData_YellowDragonTempleInfo>();
}

/*
 * Holds the client's copy of season passes and their quests, which NetworkProcess fills from
 * packets and GameMain keeps by index.
 */
namespace Sorvan.Client;

/// <summary>The player's standing in one season pass.</summary>
public sealed class SeasonPassInfoData
{
    public long[] i64SeasonPassRewradList { get; set; } = new long[3];
    public int iSeasonPassCurGrade { get; set; }
    public int iSeasonPassMyCurPoint { get; set; }
    public int iSeasonPassSeason { get; set; }
    public byte[] iSeasonPassBuyInfo { get; set; } = new byte[3];
}

/// <summary>A season-pass quest.</summary>
public sealed class SeasonPassQuestData
{
    public int iQuestIndex { get; set; }
    public bool bClear { get; set; }
    /// <summary>
    /// NetworkProcess.Keep always stores three values, and later pushes overwrite them in place.
    /// </summary>
    public int[] iValue { get; set; } = new int[3];
    public int iClearCount { get; set; }
}

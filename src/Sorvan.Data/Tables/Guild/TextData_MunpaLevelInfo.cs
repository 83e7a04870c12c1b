/*
 * Loads the guild levels, with the experience, member limits and storage of each, and the
 * functions it opens as a set of flags. GetMunpaAbleLevel scans the rows for the lowest level
 * whose flags share a bit with the one asked for.
 */
namespace Sorvan.Data;

/// <summary>What a guild can do once its level allows it.</summary>
[Flags]
public enum Munpa_Function
{
    /// <summary>
    /// Each member is a separate bit, so one cell can open several functions: 19 is Chat, Quest and
    /// Buff (1 + 2 + 16). A new member needs the next free power of two.
    /// </summary>
    Chat = 1,
    Quest = 2,
    Donate = 4,
    Alliance = 8,
    Buff = 16,
    Wherehouse = 32,
    MunpaBattle = 64,
    MarkChange = 128,
    Hall = 256,
    Raid = 512,
    RaidBuff = 1024,
}

/// <summary>A guild level.</summary>
public sealed class _TextData_MunpaLevelInfo
{
    [Column(0, "level")]
    public int iMunpaLv_Index { get; init; }

    [Column(1)]
    public ulong ui64MunpaLv_Exp { get; init; }

    [Column(2, "functions")]
    public Munpa_Function iMunpaLv_Function { get; init; }

    [Column(3, "members")]
    public int iMunpaLv_MemberCnt { get; init; }

    [Column(4, "viceMasters")]
    public int iMunpaLv_ViceMasterCnt { get; init; }

    [Column(5, "elders")]
    public int iMunpaLv_ElderCnt { get; init; }

    [Column(6, "prizes")]
    public int iMunpaLv_PrizeCnt { get; init; }

    [Column(7, "storage")]
    public int iMunpaLv_WhereHouseSlotCnt { get; init; }
}

/// <summary>The guild levels.</summary>
[Table("MunpaLevelInfo", LfOnly = true)]
public sealed class TextData_MunpaLevelInfo : Table<_TextData_MunpaLevelInfo>
{
    /// <summary>
    /// GetMunpaAbleLevel falls back to this map's Count plus 1, so 30 rows give 31. That lies just
    /// past the top level while levels run from 1 without gaps.
    /// </summary>
    public TableMap<int, _TextData_MunpaLevelInfo> m_dicTextData_MunpaLevelInfo { get; } = new();

    /// <summary>The lowest level that opens a function; one past the highest when none does.</summary>
    public int GetMunpaAbleLevel(Munpa_Function function) =>
        m_dicTextData_MunpaLevelInfo
            .Values.Where(level => (level.iMunpaLv_Function & function) != 0)
            .Select(level => level.iMunpaLv_Index)
            .DefaultIfEmpty(m_dicTextData_MunpaLevelInfo.Count + 1)
            .Min();

    protected override void Add(_TextData_MunpaLevelInfo row) =>
        m_dicTextData_MunpaLevelInfo.Add(row.iMunpaLv_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_MunpaLevelInfo GetTextData_MunpaLevelInfo() => Instance().Get<TextData_MunpaLevelInfo>();
}

/*
 * Files groups of rebirth skills by index: each row read is passed to Add, which puts it in the
 * one map that callers reach through TextDataHolder.
 */
namespace Sorvan.Data;

/// <summary>A group of rebirth skills.</summary>
public sealed class _TextData_RebirthSkillInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    /// <summary>
    /// Starts as an empty list, so a group given no skills can still be looped over.
    /// </summary>
    [Column(1, "skills"), Refers(To.Skill)]
    public IReadOnlyList<int> List_RebirthSkills { get; init; } = [];

    [Column(2, "job")]
    public int iRebirthEnabledJob { get; init; }
}

/// <summary>The rebirth skill trees.</summary>
[Table("RebirthSkillInfo", Keys = KeyRule.None)]
public sealed class TextData_RebirthSkillInfo : Table<_TextData_RebirthSkillInfo>
{
    public TableMap<int, _TextData_RebirthSkillInfo> m_dicTextData_RebirthSkill { get; } = new();

    protected override void Add(_TextData_RebirthSkillInfo row) => m_dicTextData_RebirthSkill.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_RebirthSkillInfo GetTextData_RebirthSkillInfo() =>
        Instance().Get<TextData_RebirthSkillInfo>();
}

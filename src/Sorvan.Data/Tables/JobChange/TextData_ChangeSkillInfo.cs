namespace Sorvan.Data;

/// <summary>What a skill becomes when its owner changes job.</summary>
public sealed class _TextData_ChangeSkillInfo
{
    [Column(1, "skill"), Refers(To.Skill)]
    public int iSkill_Index { get; init; }

    /// <summary>The replacement for each job; where it is 0, <see cref="iItemindex"/> is given instead.</summary>
    [Column(2, "job", Repeat = 6), Refers(To.Skill)]
    public IReadOnlyList<int> iSkillIndex { get; init; } = [];

    [Column(8, "item"), Refers(To.Item)]
    public int iItemindex { get; init; }

    [Column(9, "quest"), Refers(To.Quest)]
    public int iRequiredQuestIndex { get; init; }
}

/// <summary>The skill conversions of a job change.</summary>
[Table("ChangeSkillInfo", LfOnly = true)]
public sealed class TextData_ChangeSkillInfo : Table<_TextData_ChangeSkillInfo>
{
    /// <summary>By the skill held.</summary>
    public TableMap<int, _TextData_ChangeSkillInfo> m_dicTextData_ChangeSkillInfo { get; } = new();

    /// <summary>The rows that need no skill to convert.</summary>
    public TableList<_TextData_ChangeSkillInfo> m_listTextData_ChangeSkillInfo { get; } = new();

    protected override void Add(_TextData_ChangeSkillInfo row)
    {
        if (row.iSkill_Index == 0)
            m_listTextData_ChangeSkillInfo.Add(row);
        else
            m_dicTextData_ChangeSkillInfo.Add(row.iSkill_Index, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_ChangeSkillInfo GetTextData_ChangeSkillInfo() => Instance().Get<TextData_ChangeSkillInfo>();
}

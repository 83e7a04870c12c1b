namespace Sorvan.Data;

/// <summary>The experience that fills a step, what the step gives, and the item that resets it.</summary>
public sealed record SkillStepInfo(int iSkillExp, int iSkillEffect, int iSkillResetItem);

/// <summary>The proficiency steps of a skill.</summary>
public sealed class _TextData_SkillProficiency
{
    /// <summary>An absent step takes one cell instead of three, so the steps after it stand further left.</summary>
    private int cellsSaved;

    [Column(0, "skill"), Refers(To.Skill)]
    public int iIndex { get; init; }

    [Localized("Text_Skill_Name_")]
    public string strName { get; init; } = "";

    /// <summary>By step, from 1.</summary>
    public TableMap<int, SkillStepInfo> dic_SkillStep { get; } = new();

    [Column(2, Repeat = 21)]
    private void AddStep([Nth] int nth, TableCell exp, TableCell effect, [Refers(To.Item)] TableCell resetItem)
    {
        int Read(TableCell cell) => cell.Offset(-cellsSaved).Int();

        if (Read(exp) == 0)
            cellsSaved += 2;
        else
            dic_SkillStep.Add(nth + 1, new(Read(exp), Read(effect), Read(resetItem)));
    }
}

/// <summary>Skill proficiency: the steps of each skill, and the levels that open its slots.</summary>
[Table("SkillProficiency")]
public sealed class TextData_SkillProficiency : Table<_TextData_SkillProficiency>
{
    /// <summary>The character level that each slot, from 1, needs.</summary>
    public TableMap<int, int> m_dicTextdata_Level { get; } = new();

    public TableMap<int, _TextData_SkillProficiency> m_dicTextdata_SkillProficiency { get; } = new();

    [ValueLine(0, Repeat = 6)]
    private void AddSlot([Nth] int nth, int slotLevel) => m_dicTextdata_Level.Add(nth + 1, slotLevel);

    protected override void Add(_TextData_SkillProficiency row) => m_dicTextdata_SkillProficiency.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_SkillProficiency GetTextData_SkillProficiency() =>
        Instance().Get<TextData_SkillProficiency>();
}

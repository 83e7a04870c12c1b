namespace Sorvan.Data;

/// <summary>What a book feeds into a skill's proficiency.</summary>
public sealed class _TextData_SkillBookExp
{
    [Column(0, "item"), Refers(To.Item)]
    public int iIndex { get; init; }

    [Column(1, "skill"), Refers(To.Skill)]
    public int iSkillIndex { get; init; }

    /// <summary>The experience for the book's own skill.</summary>
    [Column(2, "ownExp")]
    public int iOKExp { get; init; }

    /// <summary>The experience for any other skill.</summary>
    [Column(3, "otherExp")]
    public int iNoneExp { get; init; }

    [Column(4)]
    public int iCost { get; init; }

    /// <summary>The book gives no experience: it is spent to pass a step.</summary>
    public bool bStepItem => iOKExp == 0 && iNoneExp == 0;
}

/// <summary>The skill books, by item.</summary>
[Table("SkillBookExp")]
public sealed class TextData_SkillBookExp : Table<_TextData_SkillBookExp>
{
    public TableMap<int, _TextData_SkillBookExp> m_dicTextdata_SkillBookExp { get; } = new();

    protected override void Add(_TextData_SkillBookExp row) => m_dicTextdata_SkillBookExp.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_SkillBookExp GetTextData_SkillBookExp() => Instance().Get<TextData_SkillBookExp>();
}

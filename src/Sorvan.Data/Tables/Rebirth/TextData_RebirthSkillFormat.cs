namespace Sorvan.Data;

/// <summary>How a rebirth skill's description is put together.</summary>
public sealed class _TextData_RebirthSkillFormat
{
    [Column(0), Refers(To.Skill)]
    public int Skill { get; init; }

    /// <summary>The names of the skill values to show; "0" leaves a slot without one.</summary>
    [Column(1, "values")]
    public IReadOnlyList<string> list_Value { get; init; } = [];

    [Column(2, "offsets")]
    public IReadOnlyList<float> list_Offset { get; init; } = [];

    [Column(3, "formats")]
    public IReadOnlyList<string> list_Format { get; init; } = [];

    /// <summary>The skills whose descriptions follow; 0 for none.</summary>
    [Column(4, "followers"), Refers(To.Skill)]
    public IReadOnlyList<int> list_Order { get; init; } = [];
}

/// <summary>The description formats, by skill.</summary>
[Table("RebirthSkillFormat", Keys = KeyRule.None)]
public sealed class TextData_RebirthSkillFormat : Table<_TextData_RebirthSkillFormat>
{
    public TableMap<int, _TextData_RebirthSkillFormat> m_dicTextData_RebirthSkillFormat { get; } = new();

    protected override void Add(_TextData_RebirthSkillFormat row) =>
        m_dicTextData_RebirthSkillFormat.Add(row.Skill, row);
}

public partial class TextDataHolder
{
    public static TextData_RebirthSkillFormat GetTextData_RebirthSkillFormat() =>
        Instance().Get<TextData_RebirthSkillFormat>();
}

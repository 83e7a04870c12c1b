namespace Sorvan.Data;

/// <summary>A notice that the server names by number.</summary>
public sealed class _TextData_Notice
{
    [Column(0)]
    public int Index { get; init; }

    [Localized("Text_Notice_Content_")]
    public string Content { get; init; } = "";
}

/// <summary>The operators' notices. Each "|" in one is a line break.</summary>
[Table("Notice")]
public sealed class TextData_Notice : Table<_TextData_Notice>
{
    public TableMap<int, string> m_dicTextData_Notice { get; } = new();

    protected override void Add(_TextData_Notice row) => m_dicTextData_Notice.Add(row.Index, row.Content);
}

public partial class TextDataHolder
{
    public static TextData_Notice GetTextData_Notice() => Instance().Get<TextData_Notice>();
}

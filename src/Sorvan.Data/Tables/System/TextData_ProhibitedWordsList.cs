namespace Sorvan.Data;

/// <summary>A prohibited word.</summary>
public sealed class _TextData_ProhibitedWordsList
{
    [Column(0)]
    public string Word { get; init; } = "";
}

/// <summary>The words that names must not contain and that chat masks.</summary>
[Table("ProhibitedWordsList", LfOnly = true, Keys = KeyRule.None)]
public sealed class TextData_ProhibitedWordsList : Table<_TextData_ProhibitedWordsList>
{
    /// <summary>A word keeps the CR of a CR LF line end.</summary>
    public TableList<string> m_listTextData_ProhibitedWords { get; } = new();

    protected override void Add(_TextData_ProhibitedWordsList row)
    {
        // An empty word occurs in every text, so it would prohibit them all.
        if (row.Word.TrimEnd('\r').Length > 0)
            m_listTextData_ProhibitedWords.AddOnce(row.Word);
    }
}

public partial class TextDataHolder
{
    public static TextData_ProhibitedWordsList GetTextData_ProhibitedWordsList() =>
        Instance().Get<TextData_ProhibitedWordsList>();
}

namespace Sorvan.Data;

/// <summary>A piece of an error text.</summary>
public sealed class AllowedError
{
    [Column(0)]
    public string Text { get; init; } = "";
}

/// <summary>The errors that are not worth reporting to the server.</summary>
[Table("AllowedErrorList", LfOnly = true, Keys = KeyRule.None)]
public sealed class TextData_AllowedErrorList : Table<AllowedError>
{
    public TableList<string> m_listTextData_AllowedError { get; } = new();

    public bool AllowedErrorCheck(string condition) => m_listTextData_AllowedError.Any(condition.Contains);

    protected override void Add(AllowedError row)
    {
        // An empty entry is part of every text, and would silence all reports.
        var text = row.Text.TrimEnd();
        if (text.Length > 0)
            m_listTextData_AllowedError.AddOnce(text);
    }
}

public partial class TextDataHolder
{
    public static TextData_AllowedErrorList GetTextData_AllowedErrorList() =>
        Instance().Get<TextData_AllowedErrorList>();
}

namespace Sorvan.Data;

/// <summary>A true-or-false question. Only the server knows the answer.</summary>
public sealed class _TextData_OXQuiz
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1)]
    public string strQuestion { get; init; } = "";
}

/// <summary>The questions of the quiz.</summary>
[Table("OXQuiz", LfOnly = true)]
public sealed class TextData_OXQuiz : Table<_TextData_OXQuiz>
{
    public TableMap<int, _TextData_OXQuiz> m_dicTextData_OXQuizInfo { get; } = new();

    protected override void Add(_TextData_OXQuiz row) => m_dicTextData_OXQuizInfo.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_OXQuiz GetTextData_OXQuiz() => Instance().Get<TextData_OXQuiz>();
}

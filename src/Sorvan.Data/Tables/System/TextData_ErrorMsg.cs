namespace Sorvan.Data;

/// <summary>How one of the server's result codes is shown.</summary>
public sealed class _TextData_ErrorMsg
{
    private const int DialogWithLineBreaks = 3;

    [Column(0)]
    public int Code { get; init; }

    /// <summary>1 is a notice banner, 2 a toast, and anything else a dialog.</summary>
    [Column(1, "type")]
    public int MsgType { get; init; }

    [Localized("Text_ErrorIndex_", "text")]
    public string ErrorMsg
    {
        get => MsgType == DialogWithLineBreaks ? field.Replace('|', '\n') : field;
        init;
    } = "";
}

/// <summary>The messages for the server's result codes.</summary>
[Table("ErrorMsg")]
public sealed class TextData_ErrorMsg : Table<_TextData_ErrorMsg>
{
    public TableMap<int, _TextData_ErrorMsg> m_dicTextData_ErrorMsg { get; } = new();

    protected override void Add(_TextData_ErrorMsg row) => m_dicTextData_ErrorMsg.Add(row.Code, row);
}

public partial class TextDataHolder
{
    public static TextData_ErrorMsg GetTextData_ErrorMsg() => Instance().Get<TextData_ErrorMsg>();
}

namespace Sorvan.Data;

/// <summary>The experience to gather at a level to reach the next.</summary>
public sealed class _TextData_ExpInfo
{
    [Column(0)]
    public int iExp_Level { get; init; }

    [Column(1)]
    public long iExp_NeedExp { get; init; }
}

/// <summary>The experience curve.</summary>
[Table("ExpInfo", LfOnly = true)]
public sealed class TextData_ExpInfo : Table<_TextData_ExpInfo>
{
    public TableMap<int, _TextData_ExpInfo> m_dicTextData_ExpInfo { get; } = new();

    protected override void Add(_TextData_ExpInfo row) => m_dicTextData_ExpInfo.Add(row.iExp_Level, row);
}

public partial class TextDataHolder
{
    public static TextData_ExpInfo GetTextData_ExpInfo() => Instance().Get<TextData_ExpInfo>();
}

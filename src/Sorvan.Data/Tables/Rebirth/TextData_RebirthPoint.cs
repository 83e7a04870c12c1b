namespace Sorvan.Data;

/// <summary>The points that a rebirth level grants.</summary>
public sealed class _TextData_RebirthPoint
{
    [Column(0)]
    public int Level { get; init; }

    [Column(1)]
    public int Points { get; init; }
}

/// <summary>The rebirth points.</summary>
[Table("RebirthPoint", Keys = KeyRule.None)]
public sealed class TextData_RebirthPoint : Table<_TextData_RebirthPoint>
{
    /// <summary>By full level, counting the first cycle.</summary>
    public TableMap<int, int> m_dicTextData_RebirthPoint { get; } = new();

    protected override void Add(_TextData_RebirthPoint row) =>
        m_dicTextData_RebirthPoint.Add(row.Level + DEFINE_LEVEL_UNIT.Rebirth_1, row.Points);
}

public partial class TextDataHolder
{
    public static TextData_RebirthPoint GetTextData_RebirthPoint() => Instance().Get<TextData_RebirthPoint>();
}

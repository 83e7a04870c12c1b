namespace Sorvan.Data;

/// <summary>The effect that a ranged weapon shows when it is fired.</summary>
public sealed class _TextData_ItemEffectInfo
{
    [Column(0, "item"), Refers(To.Item)]
    public int iItem_Index { get; init; }

    [Column(1, "effect")]
    public string strEffect_Name { get; init; } = "";
}

/// <summary>The attack effects of ranged weapons.</summary>
[Table("GunEffectInfo", LfOnly = true)]
public sealed class TextData_ItemEffectInfo : Table<_TextData_ItemEffectInfo>
{
    public TableMap<int, _TextData_ItemEffectInfo> m_dicTextData_EffectInfo { get; } = new();

    protected override void Add(_TextData_ItemEffectInfo row) => m_dicTextData_EffectInfo.Add(row.iItem_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_ItemEffectInfo GetTextData_ItemEffectInfo() => Instance().Get<TextData_ItemEffectInfo>();
}

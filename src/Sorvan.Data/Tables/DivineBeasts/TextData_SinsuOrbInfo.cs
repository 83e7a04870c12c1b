namespace Sorvan.Data;

/// <summary>A stat that an orb adds, and by how much.</summary>
public sealed record class_SinsuOrbEff(int iStat, float fValue);

/// <summary>An orb at one upgrade level.</summary>
public sealed class _TextData_SinsuOrbInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    /// <summary>Ends the key of the name, which all levels of an orb share.</summary>
    [Column(1, "nameId")]
    public string NameId { get; init; } = "";

    [Localized("Text_OrbInfo_Name_", IdColumn = 1, AsWritten = true)]
    public string strName { get; init; } = "";

    [Column(2, "icon"), Refers(To.Sprite)]
    public string strIconName { get; init; } = "";

    [Column(3, "slot")]
    public int iEquipPos { get; init; }

    [Column(4, "level")]
    public int iUpgradeLevel { get; init; }

    [Column(5, "rank")]
    public int iOrbRank { get; init; }

    /// <summary>0 when the orb belongs to no set.</summary>
    [Column(18, "set")]
    public int iSetIndex { get; init; }

    [Column(19, "upgrade"), Refers(nameof(TextData_SinsuOrbEnchantInfo))]
    public int iOrbEnchantInfoIndex { get; init; }

    public TableList<class_SinsuOrbEff> list_SinsuOrbEff { get; } = new();

    [Column(6, Repeat = 6)]
    private void AddBonus(int stat, TableCell value)
    {
        if (stat != 0)
            list_SinsuOrbEff.Add(new(stat, value.Float()));
    }
}

/// <summary>The orbs that divine beasts wear.</summary>
[Table("OrbInfo")]
public sealed class TextData_SinsuOrbInfo : Table<_TextData_SinsuOrbInfo>
{
    private const int FirstSlot = 1;

    public TableMap<int, _TextData_SinsuOrbInfo> m_dicTextData_SinSuOrbInfo { get; } = new();

    /// <summary>The orbs of each slot.</summary>
    public TableMap<int, TableList<_TextData_SinsuOrbInfo>> m_dicTextData_Mapping_EquipPos { get; } = new();

    /// <summary>One orb to stand for each set: its first in the first slot.</summary>
    public TableList<_TextData_SinsuOrbInfo> m_listTextData_SetItemIndex { get; } = new();

    public int i32MaxOrbRank { get; private set; }

    protected override void Add(_TextData_SinsuOrbInfo row)
    {
        i32MaxOrbRank = Math.Max(i32MaxOrbRank, row.iOrbRank);
        m_dicTextData_SinSuOrbInfo.Add(row.iIndex, row);
        m_dicTextData_Mapping_EquipPos.At(row.iEquipPos).Add(row);

        var canStandForSet = row.iEquipPos == FirstSlot && row.iSetIndex != 0;
        if (canStandForSet && m_listTextData_SetItemIndex.All(listed => listed.iSetIndex != row.iSetIndex))
            m_listTextData_SetItemIndex.Add(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_SinsuOrbInfo GetTextdata_SinsuOrbInfo() => Instance().Get<TextData_SinsuOrbInfo>();
}

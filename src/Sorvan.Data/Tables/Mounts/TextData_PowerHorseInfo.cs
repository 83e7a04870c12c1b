/*
 * Loads the powers that a mount can be granted and answers two display questions about them.
 * GetStatName goes from a power's index through its row to the label of its stat, so it needs the
 * table loaded. GetEmpowerSlotIconName uses no table data and depends only on the colour passed
 * in.
 */
namespace Sorvan.Data;

/// <summary>A power that can be granted to a mount.</summary>
public sealed class _TextData_PowerHorseInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    [Localized("Text_Power_Name_", "name")]
    public string strPowerName { get; init; } = "";

    [Column(2, "icon"), Refers(To.Sprite)]
    public string strPowerIcon { get; init; } = "";

    [Column(3, "type")]
    public int iPowerType { get; init; }

    [Column(4, "grade")]
    public int iRank { get; init; }

    [Column(5, "cost")]
    public int iGrantCost { get; init; }

    /// <summary>
    /// A code for StatCodes.GrantedNameKey, not one of the 1 to 5 codes that the mounts' own
    /// bonuses use.
    /// </summary>
    [Column(6, "stat")]
    public int iStatType { get; init; }

    [Column(7, "min")]
    public int iStatMin { get; init; }

    [Column(8, "max")]
    public int iStatMax { get; init; }
}

/// <summary>The mount powers.</summary>
[Table("PowerHorseInfo")]
public sealed class TextData_PowerHorseInfo : Table<_TextData_PowerHorseInfo>
{
    public TableMap<int, _TextData_PowerHorseInfo> m_dicTextData_PowerHorseInfo { get; } = new();

    /// <summary>
    /// An index with no row gives an empty string, so callers may pass a slot's power without
    /// checking that it exists.
    /// </summary>
    public string GetStatName(int powerIndex) =>
        m_dicTextData_PowerHorseInfo.TryGetValue(powerIndex, out var power)
            ? this.Label(StatCodes.GrantedNameKey(power.iStatType))
            : "";

    /// <summary>
    /// Colours 1 to 7 each have their own sprite. Both 0 and anything from 8 up fall to the blank
    /// slot, so a new colour shows as blank until it is added here.
    /// </summary>
    public string GetEmpowerSlotIconName(byte colour) =>
        colour switch
        {
            1 => "EmpowerHorse_NormalSlot",
            2 => "EmpowerHorse_MiddleSlot",
            3 => "EmpowerHorse_HighSlot",
            4 => "EmpowerHorse_RareSlot",
            5 => "EmpowerHorse_HeroSlot",
            6 => "EmpowerHorse_LegendSlot",
            7 => "EmpowerHorse_MythSlot",
            _ => "EmpowerHorse_BlankSlot",
        };

    protected override void Add(_TextData_PowerHorseInfo row) => m_dicTextData_PowerHorseInfo.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_PowerHorseInfo GetTextData_PowerHorseInfo() => Instance().Get<TextData_PowerHorseInfo>();
}

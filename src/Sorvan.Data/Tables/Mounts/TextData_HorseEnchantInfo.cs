/*
 * Loads the odds, costs and risk text of enchanting a mount, one row for each pair of grade and
 * level. Add files the rows in a map of maps, so a reader first picks the mount's grade and then
 * its present level. The row's Id takes no part in that lookup.
 */
namespace Sorvan.Data;

/// <summary>The chances and costs of enchanting a mount of one grade at one level.</summary>
public sealed class _TextData_HorseEnchantInfo
{
    /// <summary>Only ends the key of the row's text.</summary>
    [Column(0)]
    public int Id { get; init; }

    [Column(1, "rank")]
    public int iEnchant_ItemRank { get; init; }

    /// <summary>
    /// The inner key of the table's map, so it has to be unique only within one grade.
    /// </summary>
    [Column(2, "level")]
    public int iEnchant_Upgrade { get; init; }

    [Column(3, "up1")]
    public int iEnchant_1UpPer { get; init; }

    [Column(4, "up2")]
    public int iEnchant_2UpPer { get; init; }

    [Column(5, "up3")]
    public int iEnchant_3UpPer { get; init; }

    [Column(6, "cost1")]
    public int iEnchant_1UpCost { get; init; }

    [Column(7, "cost2")]
    public int iEnchant_2UpCost { get; init; }

    [Column(8, "cost3")]
    public int iEnchant_3UpCost { get; init; }

    [Column(9, "downCost")]
    public int iEnchant_1DownCost { get; init; }

    [Column(10)]
    public int iEnchant_Broadcast { get; init; }

    [Column(11, "keep")]
    public int iEnchant_PreservationPer { get; init; }

    [Column(12, "down1")]
    public int iEnchant_1DownPer { get; init; }

    [Column(13, "down2")]
    public int iEnchant_2DownPer { get; init; }

    [Column(14, "down3")]
    public int iEnchant_3DownPer { get; init; }

    [Column(15, "reset")]
    public int iEnchant_ResetPer { get; init; }

    [Column(16, "destroy")]
    public int iEnchant_DestroyPer { get; init; }

    /// <summary>
    /// The text's key is the prefix followed by the row's Id: a row with Id 12 reads
    /// Text_HorseEnchant_Info_12.
    /// </summary>
    [Localized("Text_HorseEnchant_Info_", "risk", AsWritten = true)]
    public string strEnchant_UpLiskExplain { get; init; } = "";
}

/// <summary>Enchanting mounts.</summary>
[Table("HorseEnchantInfo")]
public sealed class TextData_HorseEnchantInfo : Table<_TextData_HorseEnchantInfo>
{
    /// <summary>By grade, then the level that the mount has now.</summary>
    public TableMap<int, TableMap<int, _TextData_HorseEnchantInfo>> m_dicTextData_HorseEnchantInfo { get; } = new();

    /// <summary>
    /// At supplies the inner map of the grade, and the row goes into it by level. A row of grade 3
    /// and level 5 is then found at [3][5].
    /// </summary>
    protected override void Add(_TextData_HorseEnchantInfo row) =>
        m_dicTextData_HorseEnchantInfo.At(row.iEnchant_ItemRank).Add(row.iEnchant_Upgrade, row);
}

public partial class TextDataHolder
{
    public static TextData_HorseEnchantInfo GetTextData_HorseEnchantInfo() =>
        Instance().Get<TextData_HorseEnchantInfo>();
}

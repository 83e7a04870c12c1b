/*
 * Loads the odds, costs and risk texts of enchanting equipment, one row for each pair of item rank
 * and present level. Add nests the rows by rank and then by level, so a lookup needs both numbers
 * and the row's Id plays no part in it. The numbers come from columns, whereas the two risk texts
 * come from the localized texts.
 */
namespace Sorvan.Data;

/// <summary>The chances and costs of enchanting an item of one grade at one level.</summary>
public sealed class _TextData_ItemEnchantInfo
{
    /// <summary>Only ends the keys of the row's texts.</summary>
    [Column(0)]
    public string Id { get; init; } = "";

    [Column(1, "rank")]
    public int iEnchant_ItemRank { get; init; }

    [Column(2, "level")]
    public int iEnchant_Upgrade { get; init; }

    /// <summary>
    /// Columns 3 to 5 hold the chances of the three sizes of rise, and columns 7 to 9 hold their
    /// costs in the same order.
    /// </summary>
    [Column(3, "up1")]
    public int iEnchant_1UpPer { get; init; }

    [Column(4, "up2")]
    public int iEnchant_2UpPer { get; init; }

    [Column(5, "up3")]
    public int iEnchant_3UpPer { get; init; }

    [Column(6, "curseDown")]
    public int iEnchant_CurseDownPer { get; init; }

    [Column(7, "cost1")]
    public int iEnchant_1UpCost { get; init; }

    [Column(8, "cost2")]
    public int iEnchant_2UpCost { get; init; }

    [Column(9, "cost3")]
    public int iEnchant_3UpCost { get; init; }

    /// <summary>
    /// The row has a single cost here, although the chances of a drop are split over columns 14 to
    /// 16.
    /// </summary>
    [Column(10, "downCost")]
    public int iEnchant_1DownCost { get; init; }

    [Column(11, "improve")]
    public int iEnchant_ImprovedStatsPer { get; init; }

    [Column(12)]
    public int iEnchant_Broadcast { get; init; }

    [Column(13, "keep")]
    public int iEnchant_PreservationPer { get; init; }

    [Column(14, "down1")]
    public int iEnchant_1DownPer { get; init; }

    [Column(15, "down2")]
    public int iEnchant_2DownPer { get; init; }

    [Column(16, "down3")]
    public int iEnchant_3DownPer { get; init; }

    [Column(17, "reset")]
    public int iEnchant_ResetPer { get; init; }

    [Column(18, "destroy")]
    public int iEnchant_DestroyPer { get; init; }

    /// <summary>
    /// The key is this prefix ended by the row's Id, so changing an Id also changes which text is
    /// found.
    /// </summary>
    [Localized("Text_ItemEnchant_Info1_", "risk", AsWritten = true)]
    public string strEnchant_UpLiskExplain { get; init; } = "";

    [Localized("Text_ItemEnchant_Info2_", "risk2", AsWritten = true)]
    public string strEnchant_UpLiskExplain2 { get; init; } = "";
}

/// <summary>Enchanting equipment.</summary>
[Table("ItemEnchantInfo", KeyColumn = 1)]
public sealed class TextData_ItemEnchantInfo : Table<_TextData_ItemEnchantInfo>
{
    /// <summary>By grade, then the level that the item has now.</summary>
    public TableMap<int, TableMap<int, _TextData_ItemEnchantInfo>> m_dicTextData_ItemEnchantInfo { get; } = new();

    /// <summary>
    /// A row of rank 4 and level 7 lands under [4][7]; the level has to be unique within its rank,
    /// not in the whole table.
    /// </summary>
    protected override void Add(_TextData_ItemEnchantInfo row) =>
        m_dicTextData_ItemEnchantInfo.At(row.iEnchant_ItemRank).Add(row.iEnchant_Upgrade, row);
}

public partial class TextDataHolder
{
    public static TextData_ItemEnchantInfo GetTextData_ItemEnchantInfo() => Instance().Get<TextData_ItemEnchantInfo>();
}

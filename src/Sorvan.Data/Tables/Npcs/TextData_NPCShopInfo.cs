/*
 * Holds the goods that NPCs sell, one row per item on sale, and prices them. As rows are loaded,
 * Add files each one under its own index and again under every non-zero NPC that it names, so Find
 * answers by row and GoodsOf by merchant from the same row objects. PriceWith then works out what
 * one piece costs under a tax rate. Other code reaches the table through TextDataHolder's shared
 * instance.
 */
namespace Sorvan.Data;

public enum ShopPriceType
{
    TYPE_MONEY = 0,
    TYPE_DIA = 1,

    /// <summary>Pieces of the row's own currency item.</summary>
    TYPE_ITEM = 2,
}

/// <summary>How often a purchase limit renews.</summary>
public static class LimitPeriod
{
    public const int Monthly = 1;
    public const int Weekly = 2;
    public const int Daily = 3;
}

/// <summary>An item on sale at up to three NPCs.</summary>
public sealed class _TextData_NPCShopInfo
{
    [Column(0)]
    public int iNPCShop_Index { get; init; }

    [Column(1, "npc"), Refers(To.Npc)]
    public int iNPCShop_NpcIndex { get; init; }

    [Column(2, "npc2"), Refers(To.Npc)]
    public int iNPCShop_NpcIndex2 { get; init; }

    [Column(3, "npc3"), Refers(To.Npc)]
    public int iNPCShop_NpcIndex3 { get; init; }

    [Column(4, "item"), Refers(To.Item)]
    public int iNPCShop_ItemIndex { get; init; }

    [Localized("Text_NPC_Shop_Name_", Optional = true)]
    public string strNPCShop_Name { get; init; } = "";

    [Column(6)]
    public int iNPCShop_Type { get; init; }

    [Column(7)]
    public int iNPCShop_Tab { get; init; }

    [Column(8)]
    public ShopPriceType iNPCShop_PriceType { get; init; }

    /// <summary>
    /// What is paid when the price type is TYPE_ITEM; iNPCShop_Price is then the number of pieces.
    /// </summary>
    [Column(9, "priceItem"), Refers(To.Item)]
    public int iNPCShop_ConsumeItemIndex { get; init; }

    /// <summary>
    /// The price before tax. PriceWith widens it to long before multiplying, so a high price cannot
    /// overflow, and the division drops fractions: 199 at 5 percent is 199 + 995 / 100 = 208. A
    /// negative rate counts as 0.
    /// </summary>
    [Column(10)]
    public int iNPCShop_Price { get; init; }

    [Column(11, "autoBuy")]
    public int iNPCShop_AutoBuyEnabled { get; init; }

    [Column(12)]
    public int iCashShop_LimitType1 { get; init; }

    [Column(13)]
    public int iCashShop_LimitType2 { get; init; }

    [Column(14, "limit")]
    public int iCashShop_LimitCnt { get; init; }

    [Column(15, "guildLevel")]
    public int iCashShop_LimitMunpaLevel { get; init; }

    /// <summary>The price of one, under a castle tax in percent. What is paid in items is never taxed.</summary>
    public long PriceWith(int taxRate) =>
        iNPCShop_Price
        + (iNPCShop_PriceType == ShopPriceType.TYPE_ITEM ? 0 : (long)iNPCShop_Price * Math.Max(0, taxRate) / 100);
}

/// <summary>What the merchants sell.</summary>
[Table("NPCShopInfo")]
public sealed class TextData_NPCShopInfo : Table<_TextData_NPCShopInfo>
{
    public TableMap<int, _TextData_NPCShopInfo> m_dicTextData_NPCShopInfo { get; } = new();

    /// <summary>Each NPC's goods.</summary>
    public TableMap<int, TableList<_TextData_NPCShopInfo>> m_MappingNPCIndex_NPCShopInfo { get; } = new();

    public _TextData_NPCShopInfo? Find(int index) => m_dicTextData_NPCShopInfo.GetValueOrDefault(index);

    /// <summary>
    /// An NPC that sells nothing gives an empty list, not null, so callers can loop over the result
    /// directly.
    /// </summary>
    public IReadOnlyList<_TextData_NPCShopInfo> GoodsOf(int npc) =>
        m_MappingNPCIndex_NPCShopInfo.TryGetValue(npc, out var goods) ? goods : [];

    protected override void Add(_TextData_NPCShopInfo row)
    {
        m_dicTextData_NPCShopInfo.Add(row.iNPCShop_Index, row);
        AddNPCIndexMapping(row.iNPCShop_NpcIndex, row);
        AddNPCIndexMapping(row.iNPCShop_NpcIndex2, row);
        AddNPCIndexMapping(row.iNPCShop_NpcIndex3, row);
    }

    /// <summary>
    /// An NPC index of 0 marks an unused column and is skipped. AddOnce is used because two of a
    /// row's three columns may name the same NPC.
    /// </summary>
    private void AddNPCIndexMapping(int npc, _TextData_NPCShopInfo row)
    {
        if (npc != 0)
            m_MappingNPCIndex_NPCShopInfo.At(npc).AddOnce(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_NPCShopInfo GetTextData_NPCShopInfo() => Instance().Get<TextData_NPCShopInfo>();
}

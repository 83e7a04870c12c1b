namespace Sorvan.Data;

/// <summary>The stores that a build can come from. A desktop build is <see cref="None"/>, which is a bit like the rest.</summary>
[Flags]
public enum Store
{
    Google = 1,
    Apple = 2,
    Galaxy = 4,
    One = 8,
    None = 16,
}

/// <summary>A product of the cash shop.</summary>
public sealed class _TextData_CashShop
{
    [Column(0)]
    public int iCashShop_Index { get; init; }

    [Column(1), Refers(To.Sprite)]
    public string strCashShop_Sprite { get; init; } = "";

    [Column(2)]
    public int iCashShop_MainTab { get; init; }

    [Column(3)]
    public int iCashShop_InnerTab { get; init; }

    [Column(5, Default = "1")]
    public int iCashShop_SaleState { get; init; }

    [Column(7, "recommended")]
    public int iCashShop_Recomand { get; init; }

    [Column(8, "recommendedFrom")]
    public int iCashShop_RecomandLevelStart { get; init; }

    [Column(9, "recommendedTo")]
    public int iCashShop_RecomandLevelEnd { get; init; }

    [Column(10)]
    public int iCashShop_ExplainType { get; init; }

    /// <summary>0 free, 1 diamonds, 2 coins, 3 mileage, 4 event-server coins.</summary>
    [Column(12)]
    public int iCashShop_PriceType { get; init; }

    [Column(13)]
    public int iCashShop_GoodsType { get; init; }

    [Column(14), Refers(nameof(TextData_CashShop))]
    public int iCashShop_PreviousIndex { get; init; }

    [Column(15)]
    public int iCashShop_LimitLevel { get; init; }

    [Column(16)]
    public int iCashShop_LimitType1 { get; init; }

    [Column(17)]
    public int iCashShop_LimitType2 { get; init; }

    [Column(18, "limitCount")]
    public int iCashShop_LimitCnt { get; init; }

    [Column(19, "price")]
    public long i64CashShop_Price_PlayStore { get; init; }

    [Column(21)]
    public int iCashShop_GainDia { get; init; }

    [Column(22)]
    public int iCashShop_GainCoin { get; init; }

    [Column(23)]
    public int iCashShop_GainMileage { get; init; }

    [Column(26, "start")]
    public uint uSaleStartTimestamp { get; init; }

    [Column(27, "end")]
    public uint uSaleEndTimestamp { get; init; }

    /// <summary>The <see cref="Store"/> bits of the stores that offer the product.</summary>
    [Column(48, "stores", Default = "31")]
    public int iCashShop_StoreCheck { get; init; }

    [Column(49)]
    public int iCashShop_StorageType { get; init; }

    [Column(50)]
    public IReadOnlyList<int> ListCashShop_BuyItemIndex { get; init; } = [];

    [Column(51)]
    public IReadOnlyList<int> ListCashShop_PurchaseCount { get; init; } = [];

    [Column(52, "bonusItem"), Refers(nameof(TextData_CashShop))]
    public int iCashShop_BonusItemIndex { get; init; }

    [Column(53)]
    public int iCashShop_ServerApplied { get; init; }

    [Column(54, "servers")]
    public IReadOnlyList<int> ListCashShop_TargetServerIndex { get; init; } = [];

    [Column(55)]
    public int iCashShop_SpecificPeriodTarget { get; init; }

    [Column(56)]
    public int iCashShop_NewAccountCreationDate { get; init; }

    [Column(57)]
    public int iCashShop_LastLoginDateOfReturn { get; init; }

    [Column(58)]
    public int iCashShop_ProductDisplayPeriod { get; init; }

    [Column(59)]
    public int iCashShop_GoldBundleType { get; init; }

    [Column(60)]
    public int iCashShop_DiscountRate { get; init; }

    [Column(61)]
    public int iCashShop_PrevDiscountPrice { get; init; }

    [Localized("Text_Cash_Item_Name_")]
    public string strCashShop_Name { get; init; } = "";

    [Localized("Text_Cash_Item_Explain_")]
    public string strCashShop_Explain { get; init; } = "";

    /// <summary>Item to amount. A server-move product has server numbers in the place of items.</summary>
    public TableMap<int, int> dicCashShop_Product { get; } = new();

    public bool IsOnSale => iCashShop_SaleState == 1;

    /// <summary>A server-move product's server, kept where the other products keep their items.</summary>
    [Column(62, "server")]
    private void AddServer(int server)
    {
        if (server != 0)
            dicCashShop_Product.Add(server, 1);
    }

    [Column(28, Repeat = 10)]
    private void AddContent([Refers(To.Item)] int item, TableCell count)
    {
        if (item != 0)
            dicCashShop_Product.Add(item, count.Int());
    }
}

/// <summary>The cash shop's catalogue, cut down to what the running store offers.</summary>
[Table("CashStoreInfo")]
public sealed class TextData_CashShop : Table<_TextData_CashShop>
{
    private const int ServerMoveTab = 6;

    public TableMap<int, _TextData_CashShop> m_dicTextData_CashShop { get; } = new();

    /// <summary>The server-move products on sale.</summary>
    public TableMap<int, _TextData_CashShop> m_ServerMapping { get; } = new();

    /// <summary>The products on sale by main tab, then inner tab. A main tab may be empty.</summary>
    public TableMap<int, TableMap<int, TableList<_TextData_CashShop>>> m_dicCashShopData_Mapping { get; } = new();

    /// <summary>The desktop build is listed in no store.</summary>
    public Store Store => Store.None;

    public bool StoreCheck(int storeCheck) => (storeCheck & (int)Store) != 0;

    public string GetCashStoreProductName(int id) =>
        m_dicTextData_CashShop.GetValueOrDefault(id)?.strCashShop_Name ?? "";

    protected override void Add(_TextData_CashShop row)
    {
        if (!StoreCheck(row.iCashShop_StoreCheck))
            return;

        m_dicTextData_CashShop.Add(row.iCashShop_Index, row);
        var innerTabs = m_dicCashShopData_Mapping.At(row.iCashShop_MainTab);
        if (!row.IsOnSale)
            return;

        innerTabs.At(row.iCashShop_InnerTab).Add(row);
        if (row.iCashShop_MainTab == ServerMoveTab)
            m_ServerMapping.Add(row.iCashShop_Index, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_CashShop GetTextData_CashShop() => Instance().Get<TextData_CashShop>();
}

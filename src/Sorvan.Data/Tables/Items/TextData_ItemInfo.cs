namespace Sorvan.Data;

/// <summary>One kind of item.</summary>
public sealed class _TextData_ItemInfo : TableMember
{
    /// <summary>A stat has one value for each enhancement level from +0 to +15.</summary>
    public const int LevelCount = 16;

    [Column(0)]
    public int iItem_Index { get; init; }

    [Localized("Text_Item_Name_")]
    public string strItem_Name { get; init; } = "";

    /// <summary>"0" for none; each "|" is a line break.</summary>
    [Localized("Text_Item_Explain_")]
    public string strItem_Explain { get; init; } = "";

    [Column(3, "use")]
    public ItemUseClass iItem_EquipType { get; init; }

    [Column(4, "slot")]
    public ItemEquipPos iItem_EquipLoc { get; init; }

    [Column(5, "kind")]
    public ItemDetailType iItem_DetailType { get; init; }

    /// <summary>See <see cref="ItemRank"/>.</summary>
    [Column(6, "grade")]
    public int iItem_ItemRank { get; init; }

    [Column(7, "tier")]
    public int iItem_Tier { get; init; }

    [Column(8, "icon"), Refers(To.Sprite)]
    public string strItem_Sprite { get; init; } = "";

    [Column(9, "bigIcon"), Refers(To.Sprite)]
    public string strItem_EquipSprite { get; init; } = "";

    /// <summary>The body part shown when it is worn, or the effect shown when it is used; "0" for none.</summary>
    [Column(10), Refers(To.Look)]
    public string strItem_Prefab { get; init; } = "";

    [Column(11, "jobs", Default = "63")]
    public ItemJob iItem_Job { get; init; }

    [Column(12, "minLevel")]
    public int iItem_UseLimitLevel { get; init; }

    [Column(13, "maxLevel")]
    public int iItem_UseLimitMaxLevel { get; init; }

    [Column(14, "stack", Default = "1")]
    public int iItem_OverlapMaxCnt { get; init; }

    /// <summary>In milliseconds.</summary>
    [Column(15)]
    public int iItem_ReuseTime { get; init; }

    /// <summary>The group of items that share one cool-down.</summary>
    [Column(16, "reuseGroup")]
    public int iItem_ShareReuseTime { get; init; }

    [Column(17, "duration")]
    public int iItem_DurationTime { get; init; }

    [Column(18, "price")]
    public int iItem_SellingPrice { get; init; }

    /// <summary>The code in the first stat slot, even when that slot was dropped.</summary>
    public int i32Item_Option1 { get; private set; }

    /// <summary>Stat code to its total at each enhancement level.</summary>
    public TableMap<int, IReadOnlyList<int>> dicItem_Stats { get; } = new();

    [Column(37)]
    public int iItem_Range { get; init; }

    /// <summary>Non-zero when the item expires at <see cref="iItem_UsageTime"/>.</summary>
    [Column(38, "expires")]
    public int iItem_UsageType { get; init; }

    [Column(39, "expiry")]
    public int iItem_UsageTime { get; init; }

    [Column(40, "set"), Refers(nameof(TextData_SetItemInfo))]
    public int iItem_SetInfoID { get; init; }

    [Column(41, "deal")]
    public ItemDeal iItem_DealType { get; init; }

    [Column(42, "source")]
    public ItemGetType iItem_GetType { get; init; }

    [Column(43)]
    public int iItem_EquipCondition { get; init; }

    [Column(44)]
    public float iItem_Weight { get; init; }

    [Column(45, "autoUse")]
    public int iItem_AutoQuickSlot { get; init; }

    /// <summary>Stat code to the value that applies while riding.</summary>
    public TableMap<int, int> dicItem_RideStats { get; } = new();

    [Column(50)]
    public int iItem_Durability { get; init; }

    [Column(51, "book")]
    public int iItem_DogamID { get; init; }

    [Column(52)]
    public int iItem_Broadcast { get; init; }

    [Column(53)]
    public int iItem_UseLog { get; init; }

    [Column(54, "collectable")]
    public int iItem_UseSuJib { get; init; }

    [Column(55)]
    public int iItem_UseCost { get; init; }

    /// <summary>Non-zero when several may be used at once.</summary>
    [Column(56, "useMany")]
    public int iItems_Use { get; init; }

    [Column(57)]
    public ItemDecompType iItem_DecompType { get; init; }

    [Column(58)]
    public int iItem_DecompValue { get; init; }

    [Column(59)]
    public int iItem_DecompCost { get; init; }

    [Column(60)]
    public int iItem_Belonging { get; init; }

    /// <summary>Alchemy points by enhancement level.</summary>
    [Column(61, "points")]
    public IReadOnlyList<int> dicItem_Point { get; init; } = [];

    [Column(62, "engravings")]
    public int iItemEngraveCount { get; init; }

    [Column(63, "succession")]
    public int iItemSuccession { get; init; }

    [Column(64)]
    public int i32Item_ShowList { get; init; }

    [Column(65)]
    public int i32Upgradable { get; init; }

    public bool IsEquipment => iItem_EquipType == ItemUseClass.Equipment;

    public bool Stacks => iItem_OverlapMaxCnt > 1;

    /// <summary>It goes into the collection bag, where it weighs nothing.</summary>
    public bool IsCurio => iItem_DetailType == ItemDetailType.Sujib;

    /// <summary>Used up stack after stack, so that its quick slot waits for the next one.</summary>
    public bool IsTalismanLike =>
        iItem_DetailType is ItemDetailType.BuJeog or ItemDetailType.SinSuSummon or ItemDetailType.Doongapsul
        || (iItem_DetailType == ItemDetailType.ETC && dicItem_Stats.ContainsKey(StatCodes.Dangun));

    public bool IsCash => iItem_ItemRank == (int)ItemRank.Cash;

    /// <summary>Whether it may be traded on either exchange.</summary>
    public bool IsTradeable => (iItem_DealType & (ItemDeal.Exchange | ItemDeal.ExchangeWorld)) != 0;

    public int i32ItemTab => Tables.Get<TextData_Define>().m_dicItemTab.GetValueOrDefault((int)iItem_EquipLoc);

    public UpgradeItemTabType UpgradeItemTab =>
        this switch
        {
            { IsEquipment: false } => UpgradeItemTabType.NONE,
            { IsCash: true } => UpgradeItemTabType.TYPE_CASH,
            { iItem_DetailType: ItemDetailType.MaPae } => UpgradeItemTabType.TYPE_HORSE,
            _ => UpgradeItemTabType.TYPE_EQUIP,
        };

    /// <summary>A stat's value at +0, or null when the item lacks the stat.</summary>
    public int? BaseStat(int code) => dicItem_Stats.GetValueOrDefault(code)?[0];

    [Column(19, Repeat = 9)]
    private void AddStat([Nth] int slot, int stat, TableCell values)
    {
        if (slot == 0)
            i32Item_Option1 = stat;
        if (stat != 0 && values.Text().AsSpan().Count('/') == LevelCount - 1)
            dicItem_Stats.Add(stat, values.Ints());
    }

    [Column(46, Repeat = 2)]
    private void AddRideStat(int rideStat, TableCell rideValue)
    {
        if (rideStat != 0)
            dicItem_RideStats.Add(rideStat, rideValue.Int());
    }
}

/// <summary>Every kind of item, with the lookups and tooltip texts built on them.</summary>
[Table("ItemInfo", LfOnly = true)]
public sealed partial class TextData_ItemInfo : Table<_TextData_ItemInfo>
{
    public TableMap<int, _TextData_ItemInfo> m_dicTextData_ItemInfo { get; } = new();

    /// <summary>The tradeable items of each kind.</summary>
    public TableMap<ItemDetailType, TableList<_TextData_ItemInfo>> m_dic_Exchange_Detail_ItemInfo { get; } = new();

    public _TextData_ItemInfo? Find(int index) => m_dicTextData_ItemInfo.GetValueOrDefault(index);

    /// <summary>An item's name; empty when there is no such item.</summary>
    public string NameOf(int index) => Find(index)?.strItem_Name ?? "";

    protected override void Add(_TextData_ItemInfo row)
    {
        m_dicTextData_ItemInfo.Add(row.iItem_Index, row);
        if (row.IsTradeable)
            m_dic_Exchange_Detail_ItemInfo.At(row.iItem_DetailType).Add(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_ItemInfo GetTextData_ItemInfo() => Instance().Get<TextData_ItemInfo>();
}

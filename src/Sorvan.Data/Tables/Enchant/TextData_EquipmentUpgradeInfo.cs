namespace Sorvan.Data;

/// <summary>A material of an equipment upgrade.</summary>
public sealed record EquipmentUpgradeMatter(int iMatterIndex, int iMatterCount);

/// <summary>A recipe that turns a piece of equipment into a better one.</summary>
public sealed class _TextData_EquipmentUpgradeInfo
{
    [Column(0, "item"), Refers(To.Item)]
    public int iItemIndex { get; init; }

    [Column(1, "type")]
    public int iItemType { get; init; }

    [Column(2, "rank")]
    public int iItemRank { get; init; }

    [Column(3, "coin")]
    public int iCoinCost { get; init; }

    [Column(4, "tier")]
    public int iItemTier { get; init; }

    [Column(5, "main"), Refers(To.Item)]
    public int iItemMainIndex { get; init; }

    [Column(6, "mainCount")]
    public int iItemMainCount { get; init; }

    [Column(7, "sub"), Refers(To.Item)]
    public int iItemSubIndex { get; init; }

    [Column(8, "subCount")]
    public int iItemSubCount { get; init; }

    [Column(13, "chance")]
    public int iSuccessprobability { get; init; }

    /// <summary>The drop list of the items that may serve as the main ingredient.</summary>
    [Column(14, "candidates"), Refers(nameof(TextData_DropListInfo))]
    public int iItemDropIndex { get; init; }

    /// <summary>The two groups of further materials, 0 and 1.</summary>
    public TableMap<int, TableList<EquipmentUpgradeMatter>> dic_Matter { get; } = new();

    /// <summary>How recipes class an item's kind: 0 weapon, 1 armour, 2 accessory, 3 shield, -1 none of them.</summary>
    public static int ItemTypeOf(ItemDetailType kind) =>
        kind switch
        {
            ItemDetailType.Sword
            or ItemDetailType.Bow
            or ItemDetailType.Fan
            or ItemDetailType.Spear
            or ItemDetailType.Gun
            or ItemDetailType.Claw => 0,
            ItemDetailType.Helmet or ItemDetailType.Chest or ItemDetailType.Pants or ItemDetailType.Shoes => 1,
            ItemDetailType.Necklace or ItemDetailType.Bracelet or ItemDetailType.Ring => 2,
            ItemDetailType.Shield => 3,
            _ => -1,
        };

    /// <summary>The enchant levels that the main piece loses when it becomes a result of this grade.</summary>
    public static int LevelsLost(int rank) =>
        rank switch
        {
            3 => 3,
            4 => 2,
            5 => 1,
            _ => 0,
        };

    [Column(9, Repeat = 2)]
    private void AddGroup([Nth] int group, [Refers(To.Item)] int[] materials, int[] counts)
    {
        foreach (var (place, material) in materials.Index())
            dic_Matter.At(group).Add(new(material, counts[place]));
    }
}

/// <summary>The equipment upgrades, by the item that results.</summary>
[Table("EquipmentUpgrade")]
public sealed class TextData_EquipmentUpgradeInfo : Table<_TextData_EquipmentUpgradeInfo>
{
    public TableMap<int, _TextData_EquipmentUpgradeInfo> m_dicTextData_EquipmentUpgradeInfo { get; } = new();

    protected override void Add(_TextData_EquipmentUpgradeInfo row) =>
        m_dicTextData_EquipmentUpgradeInfo.Add(row.iItemIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_EquipmentUpgradeInfo GetTextData_EquipmentUpgradeInfo() =>
        Instance().Get<TextData_EquipmentUpgradeInfo>();
}

/*
 * Loads the enchant steps of the eight-stone slots and files them for three kinds of lookup. Add
 * receives one row at a time and puts it under its own index, then into the list for its slot and
 * rank, and, if it qualifies, into the list of set steps. The three collections therefore have to
 * be filled together, in Add. Callers get the table from the accessor on TextDataHolder.
 */
namespace Sorvan.Data;

/// <summary>One step of enchanting an eight-stone slot.</summary>
public sealed class _TextData_SlotEnchantInfo
{
    [Column(0)]
    public int iSlotInfo_Index { get; init; }

    [Column(1)]
    public int iSlotInfo_Type { get; init; }

    [Column(2, "slot")]
    public int iSlotInfo_EquipPosition { get; init; }

    [Column(3)]
    public int iSlotInfo_Rank { get; init; }

    [Column(4, "level")]
    public int iSlotInfo_UpgradeLevel { get; init; }

    [Column(5, "stats", DropZeros = true)]
    public IReadOnlyList<int> listSlotInfo_Option { get; init; } = [];

    [Column(6, "values", DropZeros = true)]
    public IReadOnlyList<int> listSlotInfo_OptionValue { get; init; } = [];

    [Column(7, "serverSet"), Refers(nameof(TextData_SetItemInfo))]
    public int iSlotInfo_SetIndex_Server { get; init; }

    /// <summary>
    /// Add tests this index, not the server one, when it picks the set steps; 0 stands for no set.
    /// </summary>
    [Column(8, "set"), Refers(nameof(TextData_SetItemInfo))]
    public int iSlotInfo_SetIndex_Clinet { get; init; }

    [Column(9)]
    public int iSlotInfo_UpgradeType { get; init; }

    [Column(10, "chance")]
    public int iSlotInfo_SuccessRate { get; init; }

    [Column(11, "item"), Refers(To.Item)]
    public int iSlotInfo_ConsumeIndex { get; init; }

    [Column(12, "stones")]
    public int iSlotInfo_ConsumeEightRock { get; init; }

    [Column(13)]
    public int iSlotInfo_CostType { get; init; }

    [Column(14, "cost")]
    public int iSlotInfo_ConsumeCost { get; init; }

    [Column(15, "broadcast")]
    public int iSlotInfo_BroadCast { get; init; }
}

/// <summary>The steps of the slot enchant.</summary>
[Table("SlotEnchantInfo", LfOnly = true)]
public sealed class TextData_SlotEnchantInfo : Table<_TextData_SlotEnchantInfo>
{
    public TableMap<int, _TextData_SlotEnchantInfo> m_dicTextData_SlotEnchantInfo { get; } = new();

    /// <summary>By slot, then grade.</summary>
    public TableMap<int, TableMap<int, TableList<_TextData_SlotEnchantInfo>>> m_dicTextData_MappingList { get; } =
        new();

    /// <summary>The first slot's steps that bring a set effect.</summary>
    public TableList<_TextData_SlotEnchantInfo> m_listTextData_SetItemIndex { get; } = new();

    protected override void Add(_TextData_SlotEnchantInfo row)
    {
        m_dicTextData_SlotEnchantInfo.Add(row.iSlotInfo_Index, row);
        // The innermost level is a list, so the upgrade levels of one slot and rank sit side by
        // side: slot 2, rank 3 with levels 1 and 2 gives two entries under [2][3].
        m_dicTextData_MappingList.At(row.iSlotInfo_EquipPosition).At(row.iSlotInfo_Rank).Add(row);
        // Both conditions must hold: slot 1 with set 40 is listed, while slot 1 with set 0 and
        // slot 2 with set 40 are not.
        if (row.iSlotInfo_EquipPosition == 1 && row.iSlotInfo_SetIndex_Clinet != 0)
            m_listTextData_SetItemIndex.Add(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_SlotEnchantInfo GetTextData_SlotEnchantInfo() => Instance().Get<TextData_SlotEnchantInfo>();
}

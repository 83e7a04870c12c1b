/*
 * Loads the stacked-charge event, where a row is one step with a sum to charge and four rewards.
 * The start and end times come from two value lines and apply to the table as a whole, not to a
 * step. Add files each step by index and also in its group's list.
 */
namespace Sorvan.Data;

/// <summary>A step of the stacked-charge event, with its four rewards.</summary>
public sealed class _TextData_StackChargeInfo
{
    [Column(0)]
    public int iStackChargeEvent_Index { get; init; }

    [Column(1)]
    public int iStackChargeEvent_Group { get; init; }

    [Column(2, "step")]
    public int iStackChargeEvent_CheckStep { get; init; }

    [Column(3), Refers(To.Sprite)]
    public string strStackChargeEvent_Background { get; init; } = "";

    [Column(6)]
    public int iStackChargeEvent_ChargeMoney { get; init; }

    /// <summary>
    /// Type, item and count alternate, so each list reads every third cell: types from 7, 10, 13
    /// and 16, items from 8, 11, 14 and 17, counts from 9, 12, 15 and 18. The same position in the
    /// three lists describes one reward.
    /// </summary>
    [Column(7, "type", Repeat = 4, Stride = 3)]
    public IReadOnlyList<int> iStackChargeEvent_RewardType { get; init; } = [];

    [Column(8, "item", Repeat = 4, Stride = 3), Refers(To.Item)]
    public IReadOnlyList<int> iStackChargeEvent_Reward { get; init; } = [];

    [Column(9, "count", Repeat = 4, Stride = 3)]
    public IReadOnlyList<int> iStackChargeEvent_RewardCount { get; init; } = [];

    [Localized("Text_Stackcharge_Name_")]
    public string strStackChargeEvent_Title { get; init; } = "";

    [Localized("Text_Stackcharge_Explain_")]
    public string strStackChargeEvent_Contents { get; init; } = "";
}

/// <summary>The stacked-charge event.</summary>
[Table("StackChargeInfo")]
public sealed class TextData_StackChargeInfo : Table<_TextData_StackChargeInfo>
{
    [ValueLine(0)]
    public uint uTimestemp_Start { get; private set; }

    [ValueLine(1)]
    public uint uTimestemp_End { get; private set; }

    public TableMap<int, _TextData_StackChargeInfo> m_dicTextData_StackChargeEvent { get; } = new();

    public TableMap<int, TableList<_TextData_StackChargeInfo>> m_mapping_Group { get; } = new();

    protected override void Add(_TextData_StackChargeInfo row)
    {
        m_dicTextData_StackChargeEvent.Add(row.iStackChargeEvent_Index, row);
        m_mapping_Group.At(row.iStackChargeEvent_Group).Add(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_StackChargeInfo GetTextData_StackChargeInfo() => Instance().Get<TextData_StackChargeInfo>();
}

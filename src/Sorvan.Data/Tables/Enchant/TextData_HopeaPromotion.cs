namespace Sorvan.Data;

/// <summary>The promotion of an ID tag into the next.</summary>
public sealed class _TextData_HopeaPromotion
{
    [Column(0)]
    public int iHopeaPromotion_Index { get; init; }

    [Column(1, "item"), Refers(To.Item)]
    public int iHopeaPromotion_ItemIndex { get; init; }

    [Column(2)]
    public string sHopeaPromotion_Name { get; init; } = "";

    [Column(3, "result"), Refers(To.Item)]
    public int iHopeaPromotion_PromotionItemIndex { get; init; }

    /// <summary>The chance with 0 to 4 sacrifices, in 1/10000 of a percent.</summary>
    [Column(4, "chance", Repeat = 5, FirstNumber = 0)]
    public IReadOnlyList<int> arr_i32Promotion_Percentages { get; init; } = [];

    [Column(9, "coin")]
    public int iHopeaPromotion_CostMoney { get; init; }

    [Column(10, "count")]
    public int iHopeaPromotion_CostCount { get; init; }
}

/// <summary>The ID-tag promotions, by the tag to promote.</summary>
[Table("HopeaPromotion", LfOnly = true)]
public sealed class TextData_HopeaPromotion : Table<_TextData_HopeaPromotion>
{
    private const float OnePercent = 10000;

    public TableMap<int, _TextData_HopeaPromotion> m_dicTextData_HopeaPromotion { get; } = new();

    /// <summary>The chance in percent, or -1 for an item that cannot be promoted.</summary>
    public float GetPromotionSuccessPercentage(int i32ItemIndex, int i32JemulCount)
    {
        if (m_dicTextData_HopeaPromotion.ContainsKey(i32ItemIndex))
            return GetPercentageHelper(i32ItemIndex, i32JemulCount) / OnePercent;

        ReportError($"없는 호패 : {i32ItemIndex}");
        return -1;
    }

    public int GetPercentageHelper(int i32ItemIndex, int i32JemulCount) =>
        m_dicTextData_HopeaPromotion[i32ItemIndex].arr_i32Promotion_Percentages[i32JemulCount];

    protected override void Add(_TextData_HopeaPromotion row) =>
        m_dicTextData_HopeaPromotion.Add(row.iHopeaPromotion_ItemIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_HopeaPromotion GetTextData_HopeaPromotion() => Instance().Get<TextData_HopeaPromotion>();
}

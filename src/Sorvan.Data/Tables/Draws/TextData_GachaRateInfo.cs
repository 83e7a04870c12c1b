/*
 * Holds the possible results of each draw and works out the odds of combining. A combine's kind
 * and grade select a draw group, whose rows Add has gathered in m_dicMapping; GetPercentageHelper
 * sums the chances of those rows whose result is one grade higher. The grade is not in the row:
 * GradeOf fetches it from the table that the result type names, so those tables must be loaded
 * before odds or ranks are requested. The two public percentage methods convert the sum from table
 * units to percent.
 */
namespace Sorvan.Data;

/// <summary>What is being combined.</summary>
public enum CombineDetailType
{
    /// <summary>
    /// The numeric values double as row numbers in CombineGroups, where None takes the row of
    /// zeros. Reordering the members would select the wrong draw groups, and IsCombine depends on
    /// their order as well.
    /// </summary>
    None,
    EightStone,
    Sinsu,
    Doongap,
    Jewel,
    Power,
}

/// <summary>The table that a draw's result is found in.</summary>
public enum GachaResultType
{
    Item = 0,
    EightStone = 1,
    Sinsu = 2,
    Doongap = 3,
    Jewel = 4,
    /// <summary>
    /// Differs from CombineDetailType.Power, which is 5, so a cast between the two enums holds only
    /// for the kinds numbered 1 to 4.
    /// </summary>
    Power = 6,
}

/// <summary>One possible result of a draw.</summary>
public sealed class _TextData_GachaRateInfo
{
    [Column(0)]
    public int iGacha_Index { get; init; }

    /// <summary>A <see cref="GachaResultType"/>.</summary>
    [Column(2)]
    public int iGacha_Type { get; init; }

    [Column(3)]
    public int iGacha_Group { get; init; }

    /// <summary>
    /// An index into the table that iGacha_Type names; the same number means different things under
    /// different types.
    /// </summary>
    [Column(4, "result")]
    public int iGacha_RandomIDX { get; init; }

    /// <summary>The chance with 0 to 4 sacrifices, in 1/100000 of a percent.</summary>
    [Column(5, "chance", Repeat = 5, FirstNumber = 0)]
    public IReadOnlyList<int> arr_i32Gacha_Percentages { get; init; } = [];

    [Localized("Text_GachaRate_Name_")]
    public string strGacha_Name { get; init; } = "";
}

/// <summary>The draw groups with their results and chances.</summary>
[Table("GachaRateInfo")]
public sealed class TextData_GachaRateInfo : Table<_TextData_GachaRateInfo>
{
    /// <summary>
    /// A float, so that dividing the integer sums keeps the fraction: 2,550,000 becomes 25.5, where
    /// integer division would give 25.
    /// </summary>
    private const float OnePercent = 100_000;
    /// <summary>
    /// 100 percent in table units: 10,000,000 / 100,000 = 100.
    /// </summary>
    private const int Certain = 10_000_000;
    /// <summary>
    /// Comes to -0.00001, a negative number that no real chance equals. Callers have to test for it
    /// before showing a percentage.
    /// </summary>
    private const float NoSuchCombine = -1 / OnePercent;

    /// <summary>The draw group of a combine by <see cref="CombineDetailType"/>, then grade; 0 where there is none.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> CombineGroups { get; } =
    [
        [0, 0, 0, 0, 0, 0, 0],
        [201, 202, 203, 204, 205, 206, 207],
        [211, 212, 213, 214, 215, 216, 217],
        [559, 560, 561, 562, 563, 564, 565],
        [736, 737, 738, 739, 740, 836, 836],
        [887, 888, 889, 890, 891, 892, 892],
    ];

    public TableMap<int, _TextData_GachaRateInfo> m_dicTextData_GachaRateInfo { get; } = new();

    /// <summary>By draw group.</summary>
    public TableMap<int, TableList<_TextData_GachaRateInfo>> m_dicMapping { get; } = new();

    /// <summary>What combining eight stones (1), divine beasts (2) or transformations (3) can give; null for others.</summary>
    public IReadOnlyList<_TextData_GachaRateInfo>? GetGachaRateInfoList(int i32GachaType, int i32Rank) =>
        (CombineDetailType)i32GachaType is >= CombineDetailType.EightStone and <= CombineDetailType.Doongap
            ? m_dicMapping.GetValueOrDefault(CombineGroups[i32GachaType][0] + i32Rank) ?? []
            : null;

    /// <summary>The summed chance, in table units, that a combine yields the next grade.</summary>
    public int GetPercentageHelper(CombineDetailType type, int i32CurRank, int i32JemulCount)
    {
        // These two kinds always succeed, so their rows are not consulted; GetGachaRateInfoList
        // would return null for them.
        if (type is CombineDetailType.Jewel or CombineDetailType.Power)
            return Certain;

        // The three kinds that can fail have the same numbers as their result types.
        var results = GetGachaRateInfoList((int)type, i32CurRank) ?? [];
        // For eight stones of grade 2 the group is 201 + 2 = 203. If two of its rows give grade 3
        // with chances of 1,000,000 and 500,000, the sum is 1,500,000, or 15 percent. The number
        // of sacrifices picks the chance and must be 0 to 4. A result missing from its table has a
        // null grade, which matches nothing and adds nothing.
        return results
            .Where(row => GradeOf((GachaResultType)type, row.iGacha_RandomIDX) == i32CurRank + 1)
            .Sum(row => row.arr_i32Gacha_Percentages[i32JemulCount]);
    }

    public float GetCombineSuccessPercentage(CombineDetailType type, int i32CurRank, int i32JemulCount) =>
        IsCombine(type) ? GetPercentageHelper(type, i32CurRank, i32JemulCount) / OnePercent : NoSuchCombine;

    /// <summary>The percentage points that the sacrifices add.</summary>
    public float GetAdditionalCombinePercentage(CombineDetailType type, int i32CurRank, int i32JemulCount) =>
        IsCombine(type)
            ? (GetPercentageHelper(type, i32CurRank, i32JemulCount) - GetPercentageHelper(type, i32CurRank, 0))
                / OnePercent
            : NoSuchCombine;

    public ItemRank GetItemRank(_TextData_GachaRateInfo result) =>
        GetItemRank(result.iGacha_Type, result.iGacha_RandomIDX);

    /// <summary>
    /// A missing result is reported by GradeOf and then ranked 0, so callers cannot tell it from a
    /// result whose grade is 0.
    /// </summary>
    public ItemRank GetItemRank(int i32GachaItemType, int i32RandomItemIndex) =>
        (ItemRank)(GradeOf((GachaResultType)i32GachaItemType, i32RandomItemIndex) ?? 0);

    protected override void Add(_TextData_GachaRateInfo row)
    {
        m_dicTextData_GachaRateInfo.Add(row.iGacha_Index, row);
        // Many results share a group, so they are gathered in a list, while the index leads to a
        // single row.
        m_dicMapping.At(row.iGacha_Group).Add(row);
    }

    /// <summary>
    /// Shuts out None and numbers beyond the enum, for which the percentage methods return
    /// NoSuchCombine.
    /// </summary>
    private static bool IsCombine(CombineDetailType type) =>
        type is >= CombineDetailType.EightStone and <= CombineDetailType.Power;

    /// <summary>
    /// Null means that the table has no such index, which has been reported by then. A type without
    /// a table of its own gives 0 and no report.
    /// </summary>
    private int? GradeOf(GachaResultType type, int index)
    {
        // Only the chosen arm runs, so only that one table is fetched. The cast to int? turns the
        // item's rank enum into the type that the other arms yield, with null kept for a missing
        // item.
        var (grade, whenMissing) = type switch
        {
            GachaResultType.Item => (
                (int?)Tables.Get<TextData_ItemInfo>().m_dicTextData_ItemInfo.GetValueOrDefault(index)?.iItem_ItemRank,
                "없는 아이템 : "
            ),
            GachaResultType.EightStone => (
                Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo.GetValueOrDefault(index)?.iES_Grade,
                "없는 팔괘석 : "
            ),
            GachaResultType.Sinsu => (
                Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(index)?.iSinSu_Class,
                "없는 신수 : "
            ),
            GachaResultType.Doongap => (
                Tables.Get<TextData_DoongapInfo>().m_dicTextData_DoongapInfo.GetValueOrDefault(index)?.iDoongap_Class,
                "없는 둔갑 : "
            ),
            GachaResultType.Jewel => (
                Tables.Get<TextData_MetallurgyInfo>().m_dicTextData_MetallurgyInfo.GetValueOrDefault(index)?.iRank,
                "없는 보석 : "
            ),
            GachaResultType.Power => (
                Tables.Get<TextData_PowerHorseInfo>().m_dicTextData_PowerHorseInfo.GetValueOrDefault(index)?.iRank,
                "없는 권능 : "
            ),
            _ => (0, ""),
        };
        if (grade is null)
            ReportError(whenMissing + index);
        return grade;
    }
}

public partial class TextDataHolder
{
    public static TextData_GachaRateInfo GetTextData_GachaRateInfo() => Instance().Get<TextData_GachaRateInfo>();
}

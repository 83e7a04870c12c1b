/*
 * Loads the daily rewards of attendance packages sold in the cash shop. Add groups the rows by
 * shop product and then by row index, so one product leads to the rewards of its days.
 * GetButtonNameByType reads a button text back out of such a group.
 */
namespace Sorvan.Data;

/// <summary>One day's reward of a bought attendance package.</summary>
public sealed class _TextData_AttendancePackageInfo
{
    /// <summary>
    /// Columns 1, 2, 6 and 10 have no property in this class, so the column numbers have gaps and
    /// must not be closed up.
    /// </summary>
    [Column(0, "index")]
    public int iAttendPackage_iIndex { get; init; }

    [Column(3, "periodViewType")]
    public int iAttendPackage_iPeriodViewType { get; init; }

    [Column(4)]
    public uint uTimestemp_Start { get; init; }

    [Column(5)]
    public uint uTimestemp_End { get; init; }

    [Column(7), Refers(To.Sprite)]
    public string sAttendPackage_Background { get; init; } = "";

    [Column(8, "character")]
    public int iAttendPackage_UICharacter { get; init; }

    [Column(9, "product"), Refers(nameof(TextData_CashShop))]
    public int iAttendPackage_CashShopIndex { get; init; }

    [Column(11)]
    public int iAttendPackage_Type { get; init; }

    [Column(12)]
    public int iAttendPackage_Day { get; init; }

    [Column(13)]
    public int iAttendPackage_RewardType { get; init; }

    [Column(14, "item"), Refers(To.Item)]
    public int iAttendPackage_RewardIDX { get; init; }

    [Column(15, "count")]
    public int iAttendPackage_RewardVar { get; init; }

    [Localized("Text_PackageEvent_Name_")]
    public string sAttendPackage_EventName { get; init; } = "";

    [Localized("Text_Period_Explain_")]
    public string sAttendPackage_PeriodExplain { get; init; } = "";

    [Localized("Text_PackageEvent_Inside_")]
    public string sAttendPackage_Explain { get; init; } = "";

    [Localized("Text_Button_Name_")]
    public string sAttendPackage_ButtonName { get; init; } = "";
}

/// <summary>The attendance packages of the cash shop.</summary>
[Table("AttendancePackageInfo")]
public sealed class TextData_AttendancePackageInfo : Table<_TextData_AttendancePackageInfo>
{
    /// <summary>By shop product, then row index.</summary>
    public TableMap<int, TableMap<int, _TextData_AttendancePackageInfo>> m_dicTextData_AttendancePackageInfo { get; } =
        new();

    /// <summary>
    /// Takes a shop product, not iAttendPackage_Type, and reads the text from the first row of its
    /// group, so the rows of a product should agree on it. An unknown product gives an empty
    /// string. First finds a row because Add puts one into a group as soon as it creates it.
    /// </summary>
    public string GetButtonNameByType(int product) =>
        m_dicTextData_AttendancePackageInfo.GetValueOrDefault(product)?.Values.First().sAttendPackage_ButtonName ?? "";

    /// <summary>
    /// The product picks the group and the row index is the key inside it, so days of the same
    /// package do not displace one another.
    /// </summary>
    protected override void Add(_TextData_AttendancePackageInfo row) =>
        m_dicTextData_AttendancePackageInfo.At(row.iAttendPackage_CashShopIndex).Add(row.iAttendPackage_iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_AttendancePackageInfo GetTextData_AttendancePackageInfo() =>
        Instance().Get<TextData_AttendancePackageInfo>();
}

/*
 * Loads series of shop offers, one series for each tab. Add puts the same row object under its tab
 * and under its cash shop product, and the row that starts a tab also joins the list of first
 * offers. The order of the table's rows therefore decides which offer leads a series.
 */
namespace Sorvan.Data;

/// <summary>One of a series of shop offers that open one after another.</summary>
public sealed class _TextData_RelayPackageInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1, "tab")]
    public int iTabNumber { get; init; }

    [Localized("Text_Relaypackage_Group_Tap_Name_", "tabName")]
    public string strTabname
    {
        get;
        // A bar in the table's text marks a line break, so "A|B" is kept as two lines.
        init => field = value.Replace('|', '\n');
    } = "";

    [Column(3, "product"), Refers(nameof(TextData_CashShop))]
    public int iCashShop_Index { get; init; }
}

/// <summary>The relay packages.</summary>
[Table("RelayPackage")]
public sealed class TextData_RelayPackageInfo : Table<_TextData_RelayPackageInfo>
{
    /// <summary>By tab.</summary>
    public TableMap<int, TableList<_TextData_RelayPackageInfo>> m_dicTextData_RelayPacakgeInfo { get; } = new();

    /// <summary>By cash shop product.</summary>
    public TableMap<int, _TextData_RelayPackageInfo> m_mapping_RelayPacakgeInfo { get; } = new();

    /// <summary>The first offer of each tab.</summary>
    public TableList<_TextData_RelayPackageInfo> m_List_FirstRelayPacakgeInfo { get; } = new();

    protected override void Add(_TextData_RelayPackageInfo row)
    {
        var series = m_dicTextData_RelayPacakgeInfo.At(row.iTabNumber);
        // Tested before the row joins the series, since afterwards the count is never 0 and no tab
        // would get a first offer.
        if (series.Count == 0)
            m_List_FirstRelayPacakgeInfo.Add(row);
        series.Add(row);
        m_mapping_RelayPacakgeInfo.Add(row.iCashShop_Index, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_RelayPackageInfo GetTextData_RelayPackageInfo() =>
        Instance().Get<TextData_RelayPackageInfo>();
}

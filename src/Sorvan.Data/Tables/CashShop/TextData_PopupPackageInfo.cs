/*
 * Loads the shop offers that pop up by themselves and keeps them by group. Each row reaches Add,
 * which files it in its group's list only, so an offer is found through its group and not through
 * its own index.
 */
namespace Sorvan.Data;

/// <summary>A shop offer that pops up by itself.</summary>
public sealed class _TextData_PopupPackageInfo
{
    [Column(0)]
    public int iPopupPackage_Index { get; init; }

    [Column(1)]
    public int iPopupPackage_Group { get; init; }

    [Column(2, "product"), Refers(nameof(TextData_CashShop))]
    public int iPopupPackage_StoreIndex { get; init; }

    [Localized("Text_Popuppackage_Name_")]
    public string strPopupPackage_Title { get; init; } = "";

    [Column(4), Refers(To.Sprite)]
    public string strPopupPackage_Background { get; init; } = "";
}

/// <summary>The pop-up packages.</summary>
[Table("PopupPackageInfo")]
public sealed class TextData_PopupPackageInfo : Table<_TextData_PopupPackageInfo>
{
    public TableMap<int, TableList<_TextData_PopupPackageInfo>> m_mapping_Group { get; } = new();

    /// <summary>
    /// At supplies an empty list for a group not met before, so a group's first row needs no
    /// special case.
    /// </summary>
    protected override void Add(_TextData_PopupPackageInfo row) => m_mapping_Group.At(row.iPopupPackage_Group).Add(row);
}

public partial class TextDataHolder
{
    public static TextData_PopupPackageInfo GetTextData_PopupPackageInfo() =>
        Instance().Get<TextData_PopupPackageInfo>();
}

/*
 * Loads the tabs of the event window with their image, state and localized name, and files them by
 * index.
 */
namespace Sorvan.Data;

/// <summary>A tab of the event window.</summary>
public sealed class _TextData_EventInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(2, "image"), Refers(To.Sprite)]
    public string strImage { get; init; } = "";

    /// <summary>
    /// Add does not look at this flag, so inactive tabs are in the map too and code that shows tabs
    /// has to test it.
    /// </summary>
    [Column(3, "active")]
    public bool bIsActive { get; init; }

    [Localized("Text_EventInfo_Name_", "name")]
    public string strTabName { get; init; } = "";
}

/// <summary>The event window's tabs.</summary>
[Table("EventInfo", LfOnly = true)]
public sealed class TextData_EventInfo : Table<_TextData_EventInfo>
{
    public TableMap<int, _TextData_EventInfo> m_dicTextData_EventInfo { get; } = new();

    protected override void Add(_TextData_EventInfo row) => m_dicTextData_EventInfo.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_EventInfo GetTextData_EventInfo() => Instance().Get<TextData_EventInfo>();
}

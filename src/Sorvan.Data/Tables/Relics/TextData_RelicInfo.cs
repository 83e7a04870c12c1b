/*
 * Loads the relics and files each one in several maps at once, so that a window can go from tab to
 * map to relic without searching. Add does all the filing, one row at a time, and the row objects
 * are shared between the maps rather than copied. It also counts the event relics, which
 * GetRelicCount takes away from the total. The inner tabs of a map depend on the order in which
 * its rows arrive.
 */
namespace Sorvan.Data;

/// <summary>A relic.</summary>
public sealed class _TextData_RelicInfo
{
    /// <summary>
    /// Both the filler for a missing channel and the mark that ends the colour.
    /// </summary>
    private const int NoColour = -1;

    [Column(0)]
    public int iRelic_Index { get; init; }

    [Column(1, "tab")]
    public int iTab_Index { get; init; }

    [Column(2)]
    public int iUseInnerTab { get; init; }

    [Column(3, "innerTab")]
    public int iExtraTabString { get; init; }

    [Column(4, "map")]
    public int iMap_Index { get; init; }

    [Column(5, "sprite"), Refers(To.Sprite)]
    public string strRelicSprite { get; init; } = "";

    [Localized("Text_Relic_Name_")]
    public string strRelic_Name { get; init; } = "";

    [Column(7, "layout")]
    public int iPrefab_Index { get; init; }

    [Column(8, "stars")]
    public int iUse_Star { get; init; }

    /// <summary>Red, green and blue; -1 where none is given.</summary>
    public IReadOnlyList<int> iSprite_Color { get; private set; } = [];

    /// <summary>
    /// Reading stops at the first -1, so parts after it are ignored: 10, -1, 30 gives 10, -1, -1,
    /// and the default of a lone -1 gives three times -1. At most three parts may come before a -1,
    /// because there are three channels.
    /// </summary>
    [Column(9, Default = "-1")]
    private void ReadColour(string[] color)
    {
        int[] channels = [NoColour, NoColour, NoColour];
        foreach (
            var (i, channel) in color
                .Select(part => TableCell.ParseInt(part))
                .TakeWhile(part => part != NoColour)
                .Index()
        )
            channels[i] = channel;
        iSprite_Color = channels;
    }
}

/// <summary>The relics, filed as the relic window shows them.</summary>
[Table("Relic", LfOnly = true)]
public sealed class TextData_RelicInfo : Table<_TextData_RelicInfo>
{
    /// <summary>
    /// Relics under this tab count as event relics and are left out of GetRelicCount.
    /// </summary>
    public const int EventTab = 100;

    public TableMap<int, _TextData_RelicInfo> m_dicTextData_RelicInfo { get; } = new();

    /// <summary>Each map's relics.</summary>
    public TableMap<int, TableList<_TextData_RelicInfo>> m_dicRelicMapping { get; } = new();

    /// <summary>Each map's relics that have stars.</summary>
    public TableMap<int, TableList<_TextData_RelicInfo>> m_dicRelicStarMapping { get; } = new();

    /// <summary>Each tab's maps.</summary>
    public TableMap<int, TableList<int>> m_dicRelicTabMapping { get; } = new();

    /// <summary>Each inner tab's relics.</summary>
    public TableMap<int, TableList<_TextData_RelicInfo>> m_dicRelicExtraTabMapping { get; } = new();

    /// <summary>Each map's inner tabs, from its first relic that has one.</summary>
    public TableMap<int, TableList<int>> m_dicRelicTabExtraMapping { get; } = new();

    public int EventRelicCount { get; private set; }

    /// <summary>The relics that belong to no event.</summary>
    public int GetRelicCount() => m_dicTextData_RelicInfo.Count - EventRelicCount;

    /// <summary>
    /// A number without a name, 5 among them, gives an empty string rather than an error, so a new
    /// inner tab needs a case here.
    /// </summary>
    public string GetExtraTabName(int innerTab) =>
        innerTab switch
        {
            1 => Text("TEXTDATA.RELICINFO.EXTRA_TAB_NAME.1"),
            2 => Text("TEXTDATA.RELICINFO.EXTRA_TAB_NAME.2"),
            3 => Text("TEXTDATA.RELICINFO.EXTRA_TAB_NAME.3"),
            4 => Text("TEXTDATA.RELICINFO.EXTRA_TAB_NAME.4"),
            6 => Text("TEXTDATA.RELICINFO.EXTRA_TAB_NAME.6"),
            7 => Text("TEXTDATA.RELICINFO.EXTRA_TAB_NAME.7"),
            _ => "",
        };

    protected override void Add(_TextData_RelicInfo row)
    {
        m_dicTextData_RelicInfo.Add(row.iRelic_Index, row);
        m_dicRelicMapping.At(row.iMap_Index).Add(row);
        // Many relics share a map, and AddOnce keeps the map from being listed again for each of
        // them.
        m_dicRelicTabMapping.At(row.iTab_Index).AddOnce(row.iMap_Index);
        if (row.iUse_Star != 0)
            m_dicRelicStarMapping.At(row.iMap_Index).Add(row);
        if (row.iTab_Index == EventTab)
            EventRelicCount++;
        if (row.iUseInnerTab != 0)
            m_dicRelicExtraTabMapping.At(row.iExtraTabString).Add(row);
        // Once a map has an inner tab, its later relics add theirs even when their own flag is 0.
        // If a map's rows have flags 0, 1, 0 and inner tabs 0, 2, 0, the first adds nothing, the
        // second adds 2 and the third adds 0. Reordering the rows can therefore change the list.
        if (row.iUseInnerTab != 0 || m_dicRelicTabExtraMapping.ContainsKey(row.iMap_Index))
            m_dicRelicTabExtraMapping.At(row.iMap_Index).AddOnce(row.iExtraTabString);
    }
}

public partial class TextDataHolder
{
    public static TextData_RelicInfo GetTextData_RelicInfo() => Instance().Get<TextData_RelicInfo>();
}

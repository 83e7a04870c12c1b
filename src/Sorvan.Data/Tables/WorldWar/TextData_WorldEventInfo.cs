/*
 * Holds the cross-server events with their texts, opening data and team icons. Add files each row
 * under both its event type and its map, so an event can be found from either side. Both maps
 * share the same row object, and neither is keyed by _iEvent_Index.
 */
namespace Sorvan.Data;

/// <summary>A cross-server event.</summary>
public sealed class _TextData_WorldEventInfo
{
    [Column(0)]
    public int _iEvent_Index { get; init; }

    [Localized("Text_EventWorld_Tab_Name_")]
    public string _Event_Name { get; init; } = "";

    [Localized("Text_EventWorld_Name_")]
    public string _Event_DetailName { get; init; } = "";

    [Localized("Text_EventWorld_Help_")]
    public string _Event_Explain { get; init; } = "";

    [Column(3)]
    public int _iEvent_Day { get; init; }

    [Column(4)]
    public int _iEvent_OpenTime { get; init; }

    [Column(5)]
    public int _iEvent_Type { get; init; }

    [Column(6, "map"), Refers(To.Map)]
    public int _iEvent_MapIndex { get; init; }

    [Column(16), Refers(To.Sprite)]
    public string _Event_Background { get; init; } = "";

    /// <summary>By team, from 1.</summary>
    public TableMap<int, string> dic_TeamIcon { get; } = new();

    /// <summary>
    /// Reads columns 17 to 20. The repeat number starts at 0 and teams at 1, so column 17 is the
    /// icon of team 1 and column 20 that of team 4.
    /// </summary>
    [Column(17, Repeat = 4)]
    private void AddTeam([Nth] int nth, [Refers(To.Sprite)] string teamIcon) => dic_TeamIcon.Add(nth + 1, teamIcon);
}

/// <summary>The tabs of the world event window.</summary>
[Table("EventWorld")]
public sealed class TextData_WorldEventInfo : Table<_TextData_WorldEventInfo>
{
    /// <summary>By event type.</summary>
    public TableMap<int, _TextData_WorldEventInfo> m_dicTextData_WorldEventInfo { get; } = new();

    /// <summary>By map.</summary>
    public TableMap<int, _TextData_WorldEventInfo> m_dicMapping_WorldEventInfo { get; } = new();

    protected override void Add(_TextData_WorldEventInfo row)
    {
        // Each key leads to a single row, so types and maps must be unique among the events.
        m_dicTextData_WorldEventInfo.Add(row._iEvent_Type, row);
        m_dicMapping_WorldEventInfo.Add(row._iEvent_MapIndex, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_WorldEventInfo GetTextData_WorldEventInfo() => Instance().Get<TextData_WorldEventInfo>();
}

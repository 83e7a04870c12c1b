/*
 * Shows the area and map text of one schedule entry and keeps that entry, so that a tap on the row
 * can pass it to Owner's MapView. LocationSetting must have run and Owner must be set; until then
 * a tap does nothing.
 */
namespace Sorvan.Client;

/// <summary>A place where the summon event's NPC appears; a tap shows it on the map.</summary>
public sealed partial class ListItem_Event_SummonLocation : View
{
    private Label m_Text_AreaName = null!;
    private Label m_Text_MapName = null!;

    public SummonEventCon? Owner { get; set; }

    public _TextData_NPCSummonEventSchedule? m_TextData_Location { get; private set; }

    public string AreaName => m_Text_AreaName.Text;
    public string MapName => m_Text_MapName.Text;

    public void LocationSetting(_TextData_NPCSummonEventSchedule _TextData_Location)
    {
        EnsureBuilt();
        m_TextData_Location = _TextData_Location;
        // The table text uses "|" as its line break, so "A|B" is shown on two lines.
        m_Text_AreaName.Text = _TextData_Location.sSummonEvent_AreaText.Replace("|", "\n");
        m_Text_MapName.Text = _TextData_Location.sSummonEvent_MapText.Replace("|", "\n");
    }

    public void ClickButtonLocation()
    {
        if (m_TextData_Location is { } place)
            Owner?.MapView(place);
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out m_Text_AreaName, Theme.Strong.In(Theme.Gold)).Width(220),
                Kit.Text(out m_Text_MapName).Grow(),
                Kit.Icon("Map_Pin", 40)
            )
            .Gap(2 * Theme.Unit)
            .Height(96)
            .OnClick(ClickButtonLocation);
}

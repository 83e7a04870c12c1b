/*
 * Draws a point in a row of the teleport list and reports clicks on it. Build makes the labels and
 * the two marks once, then SetData fills them for whichever point the row stands for. A click
 * passes the stored index to the window above, which decides whether it selects, teleports or
 * picks a new place.
 */
namespace Sorvan.Client;

/// <summary>One saved teleport point: the kind of land that it lies in, and its name.</summary>
public sealed class ListItem_Chukji : View
{
    private Label _Text_MapType = null!;
    private Label _Text_ChukjiName = null!;
    private Node _Image_Selected = null!;
    private Node _Image_OrderSelected = null!;
    /// <summary>
    /// Refreshed by SetData, since a recycled row can stand for another point later.
    /// </summary>
    private int _ChukjiIndex;

    public void SetData(int index, ChukjiData point, bool isSelected, bool isNewPlace)
    {
        (_ChukjiIndex, _Text_ChukjiName.Text) = (index, point.strChukjiName);
        (_Image_Selected.Active, _Image_OrderSelected.Active) = (isSelected, isNewPlace);

        // An unknown map gives null: the kind is then left empty, and Area returns null for it, so
        // no tint is applied.
        var map = Hub.mapManage.GetMapInfo(point.iMapIndex);
        _Text_MapType.Text = map is not null && KindKey(map) is { } key ? Localized(key) : "";
        if (map.Area(Hub.mapManage.GetMapNum(point.iPositionX, point.iPositionY)) is { } area)
            PvpLook.Of(area.PVP)?.Tint(_Text_MapType);
    }

    protected override Node Build()
    {
        var row = Kit.ListRow(
            Kit.Icon("Map_Pin", 44),
            Kit.Text(out _Text_ChukjiName).OneLine().Grow(),
            Kit.Text(out _Text_MapType, Theme.Small).OneLine(),
            Kit.Selection(out _Image_Selected),
            Kit.Selection(out _Image_OrderSelected).Tinted(Theme.Highlight)
        );

        // The guild's points are named by other players.
        _Text_ChukjiName.Rich = false;
        return row.Height(76).OnClick(ClickItem);
    }

    /// <summary>
    /// The arms are tried in order, so a normal map is named by its zone whatever its dungeon tab.
    /// Other maps go by the tab; tab 2, or no dungeon row, gives null and an empty label.
    /// </summary>
    private static string? KindKey(MapInfo map) =>
        (map.MapType, map.MapZone, ChukjiRules.DungeonOf(Tables, map)?.iDungeon_Tab) switch
        {
            (enum_MapType.Normal, enum_MapZone.Zone_Korea, _) => "UI.SCHEDULE.MAINTAB_0",
            (enum_MapType.Normal, _, _) => "UI.SCHEDULE.MAINTAB_1",
            (_, _, 0) => "UI.TEXT.CHUKJI.MAP_TYPE_1",
            (_, _, 1) => "UI.TEXT.CHUKJI.MAP_TYPE_2",
            (_, _, 3) => "UI.TEXT.CHUKJI.MAP_TYPE_3",
            (_, _, 4) => "UI.TEXT.CHUKJI.MAP_TYPE_4",
            _ => null,
        };

    /// <summary>
    /// The row must sit somewhere below a ChukjiUIContainer, or this lookup finds nothing to call.
    /// </summary>
    private void ClickItem() => Node.FindAbove<ChukjiUIContainer>()!.SelectItem(_ChukjiIndex);
}

namespace Sorvan.Client;

/// <summary>A hunting ground's name, after whether players may fight there.</summary>
public sealed class ScheduleGroundName : View
{
    private const float KindWidth = 116;

    // A switch rather than a map keyed by the kind, whose lookup by that key waits for the compiler on first use.
    private static (string Key, Color Color)? KindOf(enum_PVP pvp) =>
        pvp switch
        {
            enum_PVP.NonePVP => ("UI.MINIMAP.NON_PVP", new Color(0, 0.69f, 1)),
            enum_PVP.PVP => ("UI.MINIMAP.PVP", new Color(1, 0.5f, 0)),
            enum_PVP.HELLPVP => ("UI.MINIMAP.HELL_PVP", Color.Red),
            _ => null,
        };

    private Label _Text_MapPvPType = null!;
    private Label _Text_MapName = null!;

    public void Show(_TextData_ScheduleInfo ground)
    {
        var area = Hub.mapManage.GetMapInfo(ground.iMapIndex)?.InnerMapInfo.ElementAtOrDefault(ground.iMapInner);
        _Text_MapName.Text = area?.GetMapName() ?? ground.strMapName;
        if (area is not null && KindOf(area.PVP) is { } kind)
            (_Text_MapPvPType.Text, _Text_MapPvPType.Color) = (
                Localized(kind.Key),
                Hub.ColorCorrection(kind.Color, alpha: false)
            );
    }

    protected override Node Build() =>
        Kit.Row(
            Kit.Text(out _Text_MapPvPType, Theme.Small).OneLine().Width(KindWidth),
            Kit.Text(out _Text_MapName, Theme.Strong).OneLine().Grow()
        );
}

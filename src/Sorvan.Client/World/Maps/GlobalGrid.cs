namespace Sorvan.Client;

/// <summary>The root of the current map, on the scene's node "Grid". Its cells are those of <see cref="IsoGrid"/>.</summary>
public sealed class GlobalGrid(MapInfoControl control) : Component
{
    public MapInfoControl MapInfoControl => control;

    /// <summary>Builds the map's lights, pieces and property layer.</summary>
    public IEnumerable<Wait> SetMapObject(MapInfo info, IMapTemplates templates)
    {
        var lights = templates.Load(MapScenery.LightTemplate);
        lights.SetParent(Node);
        foreach (var wait in control.SetMapInfo(info, templates, lights))
            yield return wait;

        var properties = templates.Load(MapInfoControl.PropertyLayerName).Hidden();
        properties.SetParent(Node);
        control.Tilemap_Property = properties.Get<TileMap>();
        yield return Wait.Frame;
    }

    protected override void OnCreated() => control.SetLightShader();
}

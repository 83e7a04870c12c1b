namespace Sorvan.Content;

/// <summary>Turns each <c>content/maps/*.map</c> into its description, plan, scene and minimap picture.</summary>
public sealed class MapPainters : IPainterFamily
{
    public IEnumerable<Painter> Painters(ContentFolder content) =>
        content.Files("maps", "*.map").Select(file => new MapPainter(file));

    private sealed class MapPainter(string file) : Painter
    {
        public override string Name => $"Map.{Path.GetFileNameWithoutExtension(file)}";

        public override IEnumerable<string> Sources => [file, SceneryKinds.File];

        public override IEnumerable<string> Helpers => ["MapSources"];

        public override IEnumerable<Type> Libraries => [typeof(MapPlan)];

        public override void Paint(ContentFolder content, PaintOutput output)
        {
            var map = MapCompiler.Compile(new SceneryKinds(content), file, content.Read(file));
            var index = map.Info.Index;
            output.To(MapPlan.Bundle).Json(MapInfo.AssetName(index), map.Info);
            output.To(MapPlan.Bundle).Json(MapPlan.AssetName(index), map.Plan);
            output.To(MapScenery.SceneBundle).Json(MapScenery.SceneName(index), map.Scenery, AssetFormat.Scene);
            output.To("map_sprite").Sprites("map_sprite", [MapChart.Draw(map)]);
        }
    }
}

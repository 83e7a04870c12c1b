/*
 * Offers two painters for each map file, one writing its JSON records and scene, the other its
 * chart. Both inherit a Paint that compiles the source afresh and passes the result to their own
 * overload, and the compiler's seeded dice make the two results agree.
 */
namespace Sorvan.Content;

/// <summary>Turns each <c>content/maps/*.map</c> into its description, plan, scene and minimap picture.</summary>
public sealed class MapPainters : IPainterFamily
{
    public IEnumerable<Painter> Painters(ContentFolder content) =>
        content.Files("maps", "*.map").SelectMany(file => (Painter[])[new RecordPainter(file), new ChartPainter(file)]);

    private abstract class MapPainter(string kind, string file) : Painter
    {
        /// <summary>
        /// The kind in front keeps the two painters of one map apart.
        /// </summary>
        public override string Name => $"{kind}.{Path.GetFileNameWithoutExtension(file)}";

        /// <summary>
        /// The kinds file counts as a source because compiling depends on it along with the map.
        /// </summary>
        public override IEnumerable<string> Sources => [file, SceneryKinds.File];

        public override IEnumerable<string> Helpers => ["MapSources"];

        public override void Paint(ContentFolder content, PaintOutput output) =>
            Paint(MapCompiler.Compile(new SceneryKinds(content), file, content.Read(file)), output);

        protected abstract void Paint(CompiledMap map, PaintOutput output);
    }

    private sealed class RecordPainter(string file) : MapPainter("Map", file)
    {
        public override IEnumerable<Type> Libraries => [typeof(MapPlan)];

        protected override void Paint(CompiledMap map, PaintOutput output)
        {
            // The index in the heading, not the file name, decides the asset names.
            var index = map.Info.Index;
            output.To(MapPlan.Bundle).Json(MapInfo.AssetName(index), map.Info);
            output.To(MapPlan.Bundle).Json(MapPlan.AssetName(index), map.Plan);
            output.To(MapScenery.SceneBundle).Json(MapScenery.SceneName(index), map.Scenery, AssetFormat.Scene);
        }
    }

    /// <summary>Apart from the records, so that the large picture is not drawn again whenever their library changes.</summary>
    private sealed class ChartPainter(string file) : MapPainter("Chart", file)
    {
        protected override void Paint(CompiledMap map, PaintOutput output) =>
            output.To("map_sprite").Sprites("map_sprite", [MapChart.Draw(map)]);
    }
}

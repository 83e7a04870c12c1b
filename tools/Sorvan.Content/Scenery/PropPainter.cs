/*
 * Draws each kind, look and turned state of the props and sends the pictures to the map scenery
 * bundle. Paint lists the combinations and draws them in parallel; Draw gives each its own Sketch
 * and hands it to a method found by reflection.
 */
using System.Reflection;

namespace Sorvan.Content;

/// <summary>Paints every look of every prop, each with the method of its name.</summary>
public sealed class PropPainter : Painter
{
    private static readonly Type[] Artists = [typeof(Buildings), typeof(Furnishings), typeof(Plants), typeof(Rocks)];

    public override IEnumerable<string> Sources => [SceneryKinds.File];

    public override IEnumerable<string> Helpers => ["MapSources"];

    public override void Paint(ContentFolder content, PaintOutput output)
    {
        var looks =
            from kind in new SceneryKinds(content).Props.Values
            from look in Enumerable.Range(0, kind.Looks)
            from turned in kind.Turns ? [false, true] : new[] { false }
            select (kind, look, turned);
        output
            .To(MapScenery.ArtBundle)
            .Sprites(
                "props",
                [.. looks.AsParallel().SelectMany(it => Draw(it.kind, it.look, it.turned))],
                coarse: true
            );
    }

    private static List<Picture> Draw(PropKind kind, int look, bool turned)
    {
        // Only a public method with exactly the kind's name and a single Sketch parameter matches,
        // so a helper such as Rocks.Stone is passed over. The first match in the order of Artists
        // wins.
        var method =
            Artists
                .Select(artist => artist.GetMethod(kind.Name, [typeof(Sketch)]))
                .OfType<MethodInfo>()
                .FirstOrDefault()
            ?? throw new ContentException($"{SceneryKinds.File}: no method draws the prop {kind.Name}.");
        using var sketch = new Sketch(kind, look, turned);
        method.CreateDelegate<Action<Sketch>>()(sketch);
        // Finish runs lazily, so its pictures must be collected before the sketch is disposed.
        return [.. sketch.Finish()];
    }
}

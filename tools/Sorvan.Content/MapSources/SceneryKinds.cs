/*
 * Loads the terrain and prop definitions from one text source when constructed. Each statement
 * gives a verb and a name, then options that ReadTerrain or ReadProp take with their defaults, and
 * the result is stored by name in the order of the source.
 */
namespace Sorvan.Content;

/// <summary>The terrains and props that maps can be made of.</summary>
public sealed class SceneryKinds
{
    public const string File = "maps/scenery.kinds";

    public SceneryKinds(ContentFolder content)
    {
        // Terrains and props have separate tables, so one name may serve in both, but a repeat
        // within a table makes Add throw.
        foreach (var line in Statement.Read(File, content.Read(File)))
        {
            var name = line.Word();
            if (line.Verb == "terrain")
                Terrains.Add(name, ReadTerrain(name, line));
            else
                Props.Add(
                    name,
                    line.Verb == "prop" ? ReadProp(name, line) : throw line.Fault("expected terrain or prop")
                );
            // Must follow the reading of the options, because Finish refuses whatever is still
            // untaken.
            line.Finish();
        }
    }

    public OrderedDictionary<string, Terrain> Terrains { get; } = [];
    public OrderedDictionary<string, PropKind> Props { get; } = [];

    private static Terrain ReadTerrain(string name, Statement line) =>
        new(name)
        {
            Blocks = line.Flag("blocks"),
            Chart = line.Colour("chart"),
            Wobble = line.Number("wobble", 0),
            Fray = line.Number("fray", 0),
            Softness = line.Number("soft", 0.03f),
            Rim = line.Colour("rim"),
            RimWidth = line.Number("rim_width", 0),
            Shallows = line.Colour("shallows"),
            ShallowsWidth = line.Number("shallows_width", 0),
            Drop = line.Number("drop", 0),
            Bank = line.Colour("bank"),
            Glows = line.Flag("glows"),
        };

    /// <summary>
    /// An omitted chart colour stays at its default, which MapChart reads as a prop to leave off
    /// the minimap. Looks is a count, so the valid look numbers run from 0 to Looks - 1.
    /// </summary>
    private static PropKind ReadProp(string name, Statement line) =>
        new(name)
        {
            Size = line.Pair("size", Vector2.One),
            Looks = line.Whole("looks", 1),
            Turns = line.Flag("turns"),
            Blocks = line.Flag("blocks"),
            Flat = line.Flag("flat"),
            Fades = line.Flag("fades"),
            Chart = line.Colour("chart"),
            Light = line.Colour("light"),
            LightRadius = line.Number("radius", 4),
            Effect = line.Choice<PropEffect>("effect"),
            Source = line.Pair("source", Vector2.Zero),
        };
}

/*
 * Turns each folder of SVG files under art into one painter, which ContentBuilder finds through
 * IPainterFamily. Painters gives it the folder's files and the definitions that apply there; when
 * painted, it draws them with one SvgArt and sends the sprites to the bundle that BundleOf picks
 * for the atlas.
 */
namespace Sorvan.Content;

/// <summary>
/// Draws <c>content/art/&lt;atlas&gt;/**/Name.svg</c> as the sprite <c>Name</c> of that atlas, with one painter for
/// each folder. A <c>defs.svg</c> serves its own folder and those below it.
/// </summary>
public sealed class SvgAtlases : IPainterFamily
{
    private const string Definitions = "defs.svg";

    public IEnumerable<Painter> Painters(ContentFolder content) =>
        content
            .Files("art", "*.svg")
            .Where(file => Path.GetFileName(file) != Definitions)
            .GroupBy(file => file[..file.LastIndexOf('/')])
            .Select(folder => new FolderPainter(
                folder.Key,
                [.. folder],
                [.. DefinitionsFor(folder.Key).Where(content.Has)]
            ));

    /// <summary>
    /// Goes from the outermost folder inwards, so the nearest definition overrides. For
    /// art/icons/items it gives art/defs.svg, art/icons/defs.svg and art/icons/items/defs.svg;
    /// Painters drops those that do not exist.
    /// </summary>
    private static IEnumerable<string> DefinitionsFor(string folder)
    {
        var steps = folder.Split('/');
        return Enumerable.Range(1, steps.Length).Select(depth => string.Join('/', [.. steps[..depth], Definitions]));
    }

    private static string BundleOf(string atlas) =>
        atlas switch
        {
            "theme" or "icons" or "startup" => ContentRelease.BuiltIn,
            "map_sprite" or "relic_sprite" or "effectdata" or "login_bg_effects" => atlas,
            _ when atlas.StartsWith("ZoneAtlas", StringComparison.Ordinal) => "zone_atlas",
            _ => "sprite_atlas",
        };

    private sealed class FolderPainter(string folder, string[] files, string[] definitions) : Painter
    {
        public override string Name => folder.Replace('/', '.');

        public override IEnumerable<string> Sources => [.. definitions, .. files];

        public override void Paint(ContentFolder content, PaintOutput output)
        {
            // The second step names the atlas however deep the folder lies; a file directly in art
            // has none and is refused.
            if (folder.Split('/') is not [_, var atlas, ..])
                throw new ContentException($"{files[0]} must lie in the folder of an atlas.");
            var art = new SvgArt(content, definitions);
            output.To(BundleOf(atlas)).Sprites(atlas, [.. files.AsParallel().Select(art.Draw)]);
        }
    }
}

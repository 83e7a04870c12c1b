/*
 * Draws an SVG file as a Picture after copying into it the shared definitions that it refers to.
 * The constructor collects those definitions by id; Draw then parses the file, has Load lend it
 * what it lacks and render it, and reads the sprite's shape from the root's data attributes. After
 * construction the shared elements are only read and each Draw works on a tree of its own, which
 * SvgAtlases relies on when it calls Draw in parallel.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Sorvan.Content;

/// <summary>Draws SVG files, lending them the shared gradients, filters and shapes that they refer to by id.</summary>
public sealed partial class SvgArt
{
    private static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, XElement> _shared = [];
    private readonly ContentFolder _content;

    /// <param name="definitions">SVG files whose <c>defs</c> are shared; a later file overrides an earlier.</param>
    public SvgArt(ContentFolder content, IEnumerable<string> definitions)
    {
        _content = content;
        // Only direct children of a defs right under the root are shared. An id nested deeper
        // travels with its parent and cannot be asked for by itself.
        foreach (var element in definitions.SelectMany(file => Parse(file).Elements(Namespace + "defs").Elements()))
        {
            if (element.Attribute("id") is { } id)
                _shared[id.Value] = element;
        }
    }

    /// <summary>The file as a sprite of the same name, as many pixels wide and high as its root says.</summary>
    public Picture Draw(string file)
    {
        var root = Parse(file);
        using var svg = Load(file, root);
        // Fractions are rounded up, so a width of 31.2 gives 32 pixels and the edge is not cut
        // off.
        var size = svg.Picture!.CullRect;
        return Picture.Draw(
            Path.GetFileNameWithoutExtension(file),
            (int)Math.Ceiling(size.Width),
            (int)Math.Ceiling(size.Height),
            canvas => canvas.DrawPicture(svg.Picture),
            ShapeOf(file, root)
        );
    }

    private SKSvg Load(string file, XElement root)
    {
        // Must come before the tree is turned into text, or the renderer would not see the lent
        // elements.
        Lend(file, root);
        var svg = new SKSvg();
        // First in the list, so that "Sans" and "Serif" reach the game's faces before any other
        // provider can answer.
        svg.Settings.TypefaceProviders?.Insert(0, GameFaces.Provider);
        if (svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) is not { CullRect.IsEmpty: false })
            throw new ContentException($"{file}: the root needs a width and a height.");
        return svg;
    }

    private XElement Parse(string file)
    {
        try
        {
            return XElement.Parse(_content.Read(file));
        }
        catch (XmlException cause)
        {
            throw new ContentException($"{file}: {cause.Message}", cause);
        }
    }

    /// <summary>
    /// Starts from the ids that the file defines itself, so its own definition wins over a shared
    /// one of the same name.
    /// </summary>
    private void Lend(string file, XElement root)
    {
        var defined = root.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        var lent = new XElement(Namespace + "defs");
        var wanted = new Queue<string>(References(root));
        while (wanted.TryDequeue(out var id))
        {
            // Add is false for an id already present, so each is lent once and circles end: if a
            // refers to b and b to a, the second a is skipped.
            if (!defined.Add(id))
                continue;
            // A copy keeps the shared element unchanged for the next file.
            var element = new XElement(
                _shared.GetValueOrDefault(id) ?? throw new ContentException($"{file}: nothing has the id \"{id}\".")
            );
            lent.Add(element);
            // Ids inside the lent element now exist too; lending them again would define them
            // twice.
            defined.UnionWith(element.Descendants().Attributes("id").Select(inner => inner.Value));
            foreach (var further in References(element))
                wanted.Enqueue(further);
        }
        root.AddFirst(lent);
    }

    /// <summary>
    /// Matching the local name covers both href and xlink:href. "#glow" and "url(#glow)" both give
    /// "glow", and one attribute may hold several urls.
    /// </summary>
    private static IEnumerable<string> References(XElement element) =>
        element
            .DescendantsAndSelf()
            .Attributes()
            .SelectMany(attribute =>
                attribute.Name.LocalName == "href"
                    ? [attribute.Value.TrimStart('#')]
                    : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value)
            );

    /// <summary>
    /// A missing attribute keeps the default of a plain SpriteShape. For the border, "4" sets all
    /// edges, "4 8" the sides to 4 and the ends to 8, and three numbers are refused.
    /// </summary>
    private static SpriteShape ShapeOf(string file, XElement root)
    {
        var plain = new SpriteShape();
        return new SpriteShape
        {
            Pivot = Numbers(root, "data-pivot") switch
            {
                [] => plain.Pivot,
                [var x, var y] => new Vector2(x, y),
                _ => throw new ContentException($"{file}: data-pivot takes x and y."),
            },
            Border = Numbers(root, "data-border") switch
            {
                [] => plain.Border,
                [var all] => (Edges)all,
                [var sides, var ends] => new Edges(sides, ends),
                [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
                _ => throw new ContentException($"{file}: data-border takes one, two or four numbers."),
            },
            PixelsPerUnit = (float?)root.Attribute("data-pixels-per-unit") ?? plain.PixelsPerUnit,
        };
    }

    /// <summary>
    /// Missing and blank both give an empty array. The invariant culture reads "0.5" alike on every
    /// machine.
    /// </summary>
    private static float[] Numbers(XElement root, string attribute) =>
        [
            .. (root.Attribute(attribute)?.Value ?? "")
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}

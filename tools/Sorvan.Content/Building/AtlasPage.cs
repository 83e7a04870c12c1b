using SkiaSharp;

namespace Sorvan.Content;

/// <summary>One sheet of an atlas, laid out in shelves or under a skyline. Pictures that share a bitmap share its place.</summary>
internal sealed class AtlasPage
{
    private const int Size = 2048;

    /// <summary>Each sprite's edge pixels are repeated this far, so filtering never picks up a neighbour.</summary>
    private const int Bleed = 1;

    /// <summary>A picture of more pixels gets a sheet of its own, so it costs memory only once it is shown.</summary>
    private const int LargePicture = 700 * 700;

    private const int JpegQuality = 93;

    /// <summary>
    /// The widths that a sheet is tried at. A sheet is held whole, with the room that no sprite covers, so the narrower
    /// one is taken where it leaves less room over, at its foot or beside its shorter sprites.
    /// </summary>
    private static readonly int[] Widths = [Size, 1536, 1024, 768, 512];

    private readonly List<(Picture Picture, SKRectI Place)> _placed = [];
    private SKSizeI _used;

    private int Area => _used.Width * _used.Height;

    /// <param name="apart">Each picture on a sheet of its own: for pictures that are shown one at a time.</param>
    /// <param name="sheetOf">
    /// Pictures of different keys never share a sheet, so that what is seldom shown beside the rest, such as a
    /// motion, costs memory only while it is.
    /// </param>
    public static List<AtlasPage> Pack(
        IEnumerable<Picture> pictures,
        bool apart = false,
        Func<Picture, string>? sheetOf = null
    ) =>
        sheetOf is null
            ? PackTogether(pictures, apart)
            :
            [
                .. pictures
                    .GroupBy(sheetOf)
                    .OrderBy(kind => kind.Key, StringComparer.Ordinal)
                    .SelectMany(kind => PackTogether(kind, apart)),
            ];

    /// <summary>
    /// Each large picture on a sheet of its own, and the others on the fewest sheets, and then the fewest pixels, that
    /// shelves or a skyline lay them out in at any of the widths tried: every sheet is one more texture to draw from.
    /// </summary>
    private static List<AtlasPage> PackTogether(IEnumerable<Picture> pictures, bool apart)
    {
        var tallestFirst = pictures
            .OrderByDescending(picture => picture.Pixels.Height)
            .ThenBy(picture => picture.Name, StringComparer.Ordinal)
            .GroupBy(picture => picture.Pixels)
            .ToList();
        var alone = tallestFirst.FindAll(twins => apart || IsLarge(twins.First()));
        var shared = tallestFirst.FindAll(twins => !alone.Contains(twins));
        var pages = alone.ConvertAll(twins => new AtlasPage().Put(twins, default));
        var widest = shared.Select(twins => twins.Key.Width + 2 * Bleed).DefaultIfEmpty().Max();
        if (shared.Count > 0)
            pages.AddRange(
                Widths
                    .Where(width => width == Size || width >= widest)
                    .SelectMany(width => (List<AtlasPage>[])[Shelves(shared, width), Skyline(shared, width)])
                    .MinBy(layout => (layout.Count, layout.Sum(page => (long)page.Area)))!
            );
        return pages;
    }

    /// <summary>Left to right in rows as tall as their first, and tallest, picture.</summary>
    private static List<AtlasPage> Shelves(List<IGrouping<SKBitmap, Picture>> tallestFirst, int width)
    {
        List<AtlasPage> pages = [new()];
        var cursor = new SKPointI();
        foreach (var twins in tallestFirst)
        {
            var (page, (w, h)) = (pages[^1], Footprint(twins));
            if (cursor.X + w > width)
                cursor = new SKPointI(0, page._used.Height);
            if (cursor.Y + h > Size)
                (page, cursor) = (New(pages), default);
            page.Put(twins, cursor);
            cursor.X += w;
        }
        return pages;
    }

    /// <summary>
    /// Each picture where its top comes lowest over what lies below it, and then furthest left, so that a short
    /// picture fills the room beside a taller one instead of opening a row of its own.
    /// </summary>
    private static List<AtlasPage> Skyline(List<IGrouping<SKBitmap, Picture>> tallestFirst, int width)
    {
        List<AtlasPage> pages = [new()];
        // The height that is filled at each column, in runs of columns of the same height.
        List<(int X, int Y)> skyline = [(0, 0)];
        foreach (var twins in tallestFirst)
        {
            var (w, h) = Footprint(twins);
            if (LowestPlace(skyline, width, w, h) is not { } place)
            {
                New(pages);
                skyline = [(0, 0)];
                // Only a picture larger than a sheet fits nowhere; it overhangs a sheet of its own, as on a shelf.
                place = LowestPlace(skyline, width, w, h) ?? default;
            }
            pages[^1].Put(twins, place);
            Raise(skyline, place.X, place.X + w, place.Y + h, width);
        }
        return pages;
    }

    private static SKPointI? LowestPlace(List<(int X, int Y)> skyline, int width, int w, int h)
    {
        SKPointI? best = null;
        for (var first = 0; first < skyline.Count && skyline[first].X + w <= width; first++)
        {
            var (x, y) = skyline[first];
            for (var next = first + 1; next < skyline.Count && skyline[next].X < x + w; next++)
                y = Math.Max(y, skyline[next].Y);
            if (y + h <= Size && (best is not { } known || y < known.Y))
                best = new SKPointI(x, y);
        }
        return best;
    }

    /// <summary>Fills the columns from left to right up to top.</summary>
    private static void Raise(List<(int X, int Y)> skyline, int left, int right, int top, int width)
    {
        var beyond = skyline.FindLast(run => run.X <= right);
        skyline.RemoveAll(run => run.X >= left && run.X < right);
        skyline.Add((left, top));
        if (right < width && !skyline.Exists(run => run.X == right))
            skyline.Add((right, beyond.Y));
        skyline.Sort();
    }

    private static AtlasPage New(List<AtlasPage> pages)
    {
        pages.Add(new AtlasPage());
        return pages[^1];
    }

    /// <summary>The room that a picture takes with its bleed.</summary>
    private static (int Width, int Height) Footprint(IGrouping<SKBitmap, Picture> twins) =>
        (twins.Key.Width + 2 * Bleed, twins.Key.Height + 2 * Bleed);

    public SpriteSheet Describe(string pictureEntry, bool coarse) =>
        new(
            pictureEntry,
            _used.Width,
            _used.Height,
            [.. _placed.Select(sprite => Cut(sprite.Picture, sprite.Place))],
            coarse
        );

    public (string Extension, byte[] Bytes) Encode()
    {
        using var sheet = Picture.Render(_used.Width, _used.Height, DrawSprites);
        using var pixels = sheet.PeekPixels();
        var isPainting = _placed is [var (only, _)] && IsLarge(only) && only.IsOpaque();
        using var encoded = isPainting
            ? pixels.Encode(new SKJpegEncoderOptions(JpegQuality, SKJpegEncoderDownsample.Downsample444, default))
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return (isPainting ? ".jpg" : ".png", encoded!.ToArray());
    }

    private static bool IsLarge(Picture picture) => picture.Pixels.Width * picture.Pixels.Height > LargePicture;

    private static SpriteCut Cut(Picture picture, SKRectI place) =>
        new(picture.Name, place.Left, place.Top, place.Width, place.Height, picture.Shape);

    /// <summary>Places the picture, and its twins, with the bleed's top left corner at the corner given.</summary>
    private AtlasPage Put(IGrouping<SKBitmap, Picture> twins, SKPointI corner)
    {
        var place = SKRectI.Create(corner.X + Bleed, corner.Y + Bleed, twins.Key.Width, twins.Key.Height);
        _placed.AddRange(twins.Select(picture => (picture, place)));
        _used = new SKSizeI(Math.Max(_used.Width, place.Right + Bleed), Math.Max(_used.Height, place.Bottom + Bleed));
        return this;
    }

    private void DrawSprites(SKCanvas canvas)
    {
        foreach (var (picture, place) in _placed.DistinctBy(sprite => sprite.Place))
        {
            var offset = SKMatrix.CreateTranslation(place.Left, place.Top);
            using var shader = picture.Pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, offset);
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(SKRectI.Inflate(place, Bleed, Bleed), paint);
        }
    }
}

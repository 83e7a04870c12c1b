using SkiaSharp;

namespace Sorvan.Content;

/// <summary>One sheet of an atlas, filled shelf by shelf. Pictures that share a bitmap share its place.</summary>
internal sealed class AtlasPage
{
    private const int Size = 2048;

    /// <summary>Each sprite's edge pixels are repeated this far, so filtering never picks up a neighbour.</summary>
    private const int Bleed = 1;

    /// <summary>A picture of more pixels gets a sheet of its own, so it costs memory only once it is shown.</summary>
    private const int LargePicture = 700 * 700;

    private const int JpegQuality = 93;

    private readonly List<(Picture Picture, SKRectI Place)> _placed = [];
    private SKPointI _cursor;
    private SKSizeI _used;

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

    private static List<AtlasPage> PackTogether(IEnumerable<Picture> pictures, bool apart)
    {
        var pages = new List<AtlasPage>();
        AtlasPage? shared = null;
        var tallestFirst = pictures
            .OrderByDescending(picture => picture.Pixels.Height)
            .ThenBy(picture => picture.Name, StringComparer.Ordinal)
            .GroupBy(picture => picture.Pixels);
        foreach (var twins in tallestFirst)
        {
            var picture = twins.First();
            var alone = apart || IsLarge(picture);
            if (!alone && shared?.TryPlace(twins) == true)
                continue;

            var page = new AtlasPage();
            page.Place(twins);
            pages.Add(page);
            if (!alone)
                shared = page;
        }
        return pages;
    }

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

    private bool TryPlace(IGrouping<SKBitmap, Picture> twins)
    {
        if (_cursor.X + twins.Key.Width + 2 * Bleed > Size)
            _cursor = new SKPointI(0, _used.Height);
        if (_cursor.Y + twins.Key.Height + 2 * Bleed > Size)
            return false;
        Place(twins);
        return true;
    }

    private void Place(IGrouping<SKBitmap, Picture> twins)
    {
        var place = SKRectI.Create(_cursor.X + Bleed, _cursor.Y + Bleed, twins.Key.Width, twins.Key.Height);
        _placed.AddRange(twins.Select(picture => (picture, place)));
        _cursor.X = place.Right + Bleed;
        _used = new SKSizeI(Math.Max(_used.Width, _cursor.X), Math.Max(_used.Height, place.Bottom + Bleed));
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

using System.Text.Json;
using StbImageSharp;

namespace Sorvan.Engine;

/// <summary>Sprites by name, on one or more sheets. A sheet's picture is decoded only when it is first drawn.</summary>
public sealed class Atlas(string name, BundleArchive archive, IReadOnlyList<string> sheets)
{
    public string Name => name;

    public IReadOnlyDictionary<string, Sprite> Sprites => field ??= ReadSheets();

    public Sprite? Sprite(string spriteName) => Sprites.GetValueOrDefault(spriteName);

    /// <summary>A PNG or JPEG as a <see cref="Texture"/> wants it.</summary>
    internal static byte[] Decode(byte[] picture)
    {
        var rgba = ImageResult.FromMemory(picture, ColorComponents.RedGreenBlueAlpha).Data;
        var premultiplied = Premultiplied.Value;
        for (var pixel = 0; pixel < rgba.Length; pixel += 4)
        {
            var alpha = rgba[pixel + 3];
            if (alpha == byte.MaxValue)
                continue;
            var row = alpha << 8;
            rgba[pixel] = premultiplied[row | rgba[pixel]];
            rgba[pixel + 1] = premultiplied[row | rgba[pixel + 1]];
            rgba[pixel + 2] = premultiplied[row | rgba[pixel + 2]];
        }
        return rgba;
    }

    /// <summary>Every channel times every alpha, looked up rather than divided: a sheet has millions of pixels.</summary>
    private static readonly Lazy<byte[]> Premultiplied = new(() =>
    {
        var table = new byte[256 * 256];
        for (var alpha = 0; alpha < 256; alpha++)
        {
            for (var channel = 0; channel < 256; channel++)
                table[alpha << 8 | channel] = (byte)((channel * alpha + 127) / byte.MaxValue);
        }
        return table;
    });

    private Dictionary<string, Sprite> ReadSheets()
    {
        Dictionary<string, Sprite> sprites = [];
        foreach (var path in sheets)
        {
            var sheet = JsonSerializer.Deserialize<SpriteSheet>(archive.Read(path), AssetFormat.JsonOptions)!;
            var texture = Texture.Decoded(
                sheet.Picture,
                sheet.Width,
                sheet.Height,
                () => archive.Read(sheet.Picture),
                Decode,
                sheet.Coarse
            );
            foreach (var cut in sheet.Sprites)
                sprites.TryAdd(cut.Name, Cut(texture, cut));
        }
        return sprites;
    }

    private static Sprite Cut(Texture texture, SpriteCut cut) =>
        new(cut.Name, texture, new Rect(cut.X, cut.Y, cut.Width, cut.Height))
        {
            Pivot = cut.Shape.Pivot,
            Border = cut.Shape.Border,
            PixelsPerUnit = cut.Shape.PixelsPerUnit,
        };
}

/*
 * Turns the sheets' JSON into named sprites the first time Sprites is asked for, and keeps that
 * dictionary for later lookups. The sprites cut from one sheet share its texture.
 */
using System.Text.Json;

namespace Sorvan.Engine;

/// <summary>Sprites by name, on one or more sheets. A sheet's picture is decoded only when it is first drawn.</summary>
public sealed class Atlas(string name, BundleArchive archive, IReadOnlyList<string> sheets)
{
    public string Name => name;

    public IReadOnlyDictionary<string, Sprite> Sprites => field ??= ReadSheets();

    public Sprite? Sprite(string spriteName) => Sprites.GetValueOrDefault(spriteName);

    private Dictionary<string, Sprite> ReadSheets()
    {
        Dictionary<string, Sprite> sprites = [];
        foreach (var path in sheets)
        {
            var sheet = JsonSerializer.Deserialize<SpriteSheet>(archive.Read(path), AssetFormat.JsonOptions)!;
            // The archive is read again from this callback, so it must still be open when the
            // picture is first needed.
            var texture = Texture.Decoded(
                sheet.Picture,
                sheet.Width,
                sheet.Height,
                () => archive.Read(sheet.Picture),
                SheetPicture.Decode,
                sheet.Coarse
            );
            // If a name occurs twice, the sprite met first stays, so the order of the sheets
            // decides between them.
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

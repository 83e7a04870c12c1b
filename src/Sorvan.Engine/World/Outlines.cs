/*
 * Makes a sprite's outline as an opacity mask with a border added on each side. Of runs Make on a
 * miss; Make only sizes the new sprite and hands its texture Grow as a callback. Grow reads the
 * source's opacities, cached per texture, and stamps a disc for each pixel that is not fully
 * transparent.
 */
using System.Runtime.CompilerServices;

namespace Sorvan.Engine;

/// <summary>White silhouettes of sprites, grown on every side. Each is made when first drawn and lives as long as its sprite.</summary>
internal static class Outlines
{
    private const int Thickness = 3;
    private const int Channels = 4;

    /// <summary>
    /// An outline's callback captures its sprite, but an entry here does not keep its own key
    /// alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Sprite, Sprite> Made = [];

    // Reading an atlas's pixels may decode it, which is too slow to repeat for each frame of a walk.
    private static readonly ConditionalWeakTable<Texture, byte[]> Opacities = [];

    public static Sprite Of(Sprite sprite) => Made.GetValue(sprite, Make);

    private static Sprite Make(Sprite sprite)
    {
        var size = sprite.Size + new Vector2(2 * Thickness);
        var (width, height) = ((int)size.X, (int)size.Y);
        // The pivot shifts with the border so that the picture stays put: at a width of 10, pivot
        // 0 becomes 3 / 16.
        return sprite with
        {
            Texture = new Texture($"{sprite.Name} outline", width, height, () => Grow(sprite, width, height)),
            Area = new Rect(Vector2.Zero, size),
            Pivot = (sprite.Pivot * sprite.Size + new Vector2(Thickness)) / size,
        };
    }

    private static byte[] Grow(Sprite sprite, int width, int height)
    {
        var opacities = Opacities.GetValue(sprite.Texture, ReadOpacities);
        var pixels = new byte[width * height * Channels];
        for (int y = 0; y < sprite.Area.Height; y++)
        {
            int row = ((int)sprite.Area.Y + y) * sprite.Texture.Width + (int)sprite.Area.X;
            for (int x = 0; x < sprite.Area.Width; x++)
            {
                if (opacities[row + x] > 0)
                    Stamp(pixels, width, x + Thickness, y + Thickness, opacities[row + x]);
            }
        }
        return pixels;
    }

    private static void Stamp(byte[] pixels, int width, int x, int y, byte opacity)
    {
        for (int dy = -Thickness; dy <= Thickness; dy++)
        for (int dx = -Thickness; dx <= Thickness; dx++)
        {
            int at = ((y + dy) * width + x + dx) * Channels;
            // The added 1 rounds the disc: (3, 1) gives 10 and is in, (3, 2) gives 13 and is out.
            // Where discs overlap the highest opacity wins, whatever the order.
            if (dx * dx + dy * dy <= Thickness * Thickness + 1 && pixels[at] < opacity)
                pixels.AsSpan(at, Channels).Fill(opacity);
        }
    }

    private static byte[] ReadOpacities(Texture texture)
    {
        var pixels = texture.ReadPixels();
        var opacities = new byte[pixels.Length / Channels];
        // Alpha is the fourth byte of a pixel: pixel 2 is read from byte 11.
        for (int i = 0; i < opacities.Length; i++)
            opacities[i] = pixels[i * Channels + Channels - 1];
        return opacities;
    }
}

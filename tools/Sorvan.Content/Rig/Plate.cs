using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sorvan.Content;

/// <summary>Premultiplied pixels fresh from the easel. Two plates are equal when they would look the same.</summary>
/// <param name="Corner">Where the top left corner lies from the origin, in pixels with y down.</param>
internal sealed record Plate(uint[] Pixels, int Width, Vector2 Corner)
{
    public int Height => Pixels.Length / Width;

    /// <summary>The part of the plate that has paint on it; one clear pixel if none has.</summary>
    public static Plate Trim(ReadOnlySpan<uint> pixels, int width, Vector2 corner)
    {
        int first = pixels.IndexOfAnyExcept(0u);
        if (first < 0)
            return new Plate([0], 1, default);

        var (top, bottom, left, right) = (first / width, pixels.LastIndexOfAnyExcept(0u) / width + 1, width, 0);
        for (int y = top; y < bottom; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.ContainsAnyExcept(0u))
                (left, right) = (
                    Math.Min(left, row.IndexOfAnyExcept(0u)),
                    Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1)
                );
        }
        var kept = new uint[(right - left) * (bottom - top)];
        for (int y = top; y < bottom; y++)
            pixels.Slice(y * width + left, right - left).CopyTo(kept.AsSpan((y - top) * (right - left)));
        return new Plate(kept, right - left, corner + new Vector2(left, top));
    }

    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        MemoryMarshal.AsBytes(Pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        bitmap.SetImmutable();
        return bitmap;
    }

    /// <param name="origin">Where the plate's origin is to lie from the sprite's pivot, in pixels with y up.</param>
    public SpriteShape Shape(Vector2 origin = default) =>
        new() { Pivot = new((-origin.X - Corner.X) / Width, (Height + Corner.Y - origin.Y) / Height) };

    public Picture ToPicture(string name) => new(name, ToBitmap(), Shape());

    public bool Equals(Plate? other) =>
        other is not null
        && (Width, Corner) == (other.Width, other.Corner)
        && Pixels.AsSpan().SequenceEqual(other.Pixels);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(Pixels.AsSpan()));
        return hash.ToHashCode();
    }
}

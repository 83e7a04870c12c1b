namespace Sorvan.Engine;

/// <summary>How much of each pixel a glyph covers, and where that block lies from the pen (y down).</summary>
internal sealed class Coverage(int left, int top, int width, int height)
{
    public int Left => left;
    public int Top => top;
    public int Width => width;
    public int Height => height;
    public byte[] Values { get; } = new byte[width * height];

    /// <summary>This block made <paramref name="factor"/> times smaller, after a nudge right by <paramref name="shift"/> of its own pixels.</summary>
    public Coverage Reduced(int factor, int shift)
    {
        int Coarse(int fine) => (int)MathF.Floor((float)fine / factor);

        var (newLeft, newTop) = (Coarse(left + shift), Coarse(top));
        var result = new Coverage(
            newLeft,
            newTop,
            Coarse(left + shift + width - 1) - newLeft + 1,
            Coarse(top + height - 1) - newTop + 1
        );
        var sums = new int[result.Values.Length];
        for (var y = 0; y < height; y++)
        {
            var row = (Coarse(top + y) - newTop) * result.Width;
            for (var x = 0; x < width; x++)
                sums[row + Coarse(left + shift + x) - newLeft] += Values[y * width + x];
        }

        for (var i = 0; i < sums.Length; i++)
            result.Values[i] = (byte)(sums[i] / (factor * factor));
        return result;
    }

    /// <summary>The shape grown by <paramref name="radius"/> pixels all round: the outline that goes behind it.</summary>
    public Coverage Grown(float radius)
    {
        var reach = (int)MathF.Ceiling(radius);
        var result = new Coverage(left - reach, top - reach, width + 2 * reach, height + 2 * reach);
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                var strength = Math.Clamp(radius + 1 - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
                StampOnto(result, reach + dx, reach + dy, strength);
            }
        }
        return result;
    }

    private void StampOnto(Coverage target, int atX, int atY, float strength)
    {
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                ref var value = ref target.Values[(atY + y) * target.Width + atX + x];
                value += (byte)((byte.MaxValue - value) * strength * Values[y * width + x] / byte.MaxValue);
            }
        }
    }
}

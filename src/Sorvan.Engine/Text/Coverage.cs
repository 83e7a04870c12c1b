namespace Sorvan.Engine;

/// <summary>
/// How much of each pixel a glyph covers, and where that block lies from the pen (y down). One is filled again for
/// every glyph that the atlas makes: its room grows to the largest glyph yet and is never given back, so that a new
/// glyph costs the collector nothing.
/// </summary>
/// <param name="side">The side of the largest square block that it has room for from the start.</param>
internal sealed class Coverage(int side)
{
    private byte[] _values = new byte[side * side];

    public int Left { get; private set; }
    public int Top { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The block's values, row by row, <see cref="Width"/> to a row.</summary>
    public Span<byte> Values => _values.AsSpan(0, Width * Height);

    /// <summary>The room for the values, for a writer that wants an array; only its first <see cref="Values"/> count.</summary>
    public byte[] Room => _values;

    /// <summary>Makes this an empty block of the given place and size.</summary>
    public void Reset(int left, int top, int width, int height)
    {
        (Left, Top, Width, Height) = (left, top, width, height);
        if (_values.Length < width * height)
            _values = new byte[width * height];
        Values.Clear();
    }

    /// <summary>
    /// Makes <paramref name="result"/> this block made <paramref name="factor"/> times smaller, after a nudge right by
    /// <paramref name="shift"/> of its own pixels. <paramref name="sums"/> is room for the sums, grown when too small.
    /// </summary>
    public void ReduceInto(Coverage result, int factor, int shift, ref int[] sums)
    {
        int Coarse(int fine) => (int)MathF.Floor((float)fine / factor);

        var (newLeft, newTop) = (Coarse(Left + shift), Coarse(Top));
        result.Reset(
            newLeft,
            newTop,
            Coarse(Left + shift + Width - 1) - newLeft + 1,
            Coarse(Top + Height - 1) - newTop + 1
        );
        var count = result.Width * result.Height;
        if (sums.Length < count)
            sums = new int[count];
        var total = sums.AsSpan(0, count);
        total.Clear();
        var values = Values;
        for (var y = 0; y < Height; y++)
        {
            var row = (Coarse(Top + y) - newTop) * result.Width;
            for (var x = 0; x < Width; x++)
                total[row + Coarse(Left + shift + x) - newLeft] += values[y * Width + x];
        }

        var reduced = result.Values;
        for (var i = 0; i < total.Length; i++)
            reduced[i] = (byte)(total[i] / (factor * factor));
    }

    /// <summary>Makes <paramref name="result"/> this shape grown by <paramref name="radius"/> pixels all round: the outline that goes behind it.</summary>
    public void GrowInto(Coverage result, float radius)
    {
        var reach = (int)MathF.Ceiling(radius);
        result.Reset(Left - reach, Top - reach, Width + 2 * reach, Height + 2 * reach);
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                var strength = Math.Clamp(radius + 1 - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
                StampOnto(result, reach + dx, reach + dy, strength);
            }
        }
    }

    private void StampOnto(Coverage target, int atX, int atY, float strength)
    {
        var values = Values;
        var onto = target.Values;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                ref var value = ref onto[(atY + y) * target.Width + atX + x];
                value += (byte)((byte.MaxValue - value) * strength * values[y * Width + x] / byte.MaxValue);
            }
        }
    }
}

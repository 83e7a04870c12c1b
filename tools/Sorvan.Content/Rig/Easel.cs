using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Sorvan.Content;

/// <summary>Paints posed figures, shaded and outlined. It keeps its buffers, so each thread needs its own.</summary>
internal sealed class Easel
{
    /// <summary>Samples to a pixel, each way.</summary>
    private const int Fineness = 2;

    /// <summary>How strongly a line is drawn where one part of a figure passes before another.</summary>
    private const float InnerInk = 0.62f;

    /// <summary>Steps of each colour channel. More could not be told apart, and would make the sheets much larger.</summary>
    private const int Levels = 48;

    /// <summary>Towards the sun: how far off an overhang can be and still cast its shadow, in units of the model.</summary>
    private static readonly Vector2 ShadowReach = new(1.2f, -2.6f);

    private readonly Raster _raster = new();

    /// <summary>Premultiplied, for each sample.</summary>
    private Vector4[] _colours = [];

    /// <summary>The depth of each sample that casts an outline.</summary>
    private float[] _inked = [];
    private uint[] _pixels = [];

    /// <param name="origin">The point of the sitter's space that is to be the picture's pivot.</param>
    /// <param name="hiders">The layers below, which leave holes where they are in front.</param>
    public Plate Paint(Sitter sitter, float zoom, Vector3 origin = default, params IEnumerable<Sitter> hiders)
    {
        int pen = (int)MathF.Round(Fineness * MathF.Sqrt(zoom));
        _raster.Clear();
        _raster.Add(sitter, origin, zoom * Fineness, onlyHides: false);
        foreach (var hider in hiders)
            _raster.Add(hider, origin, zoom * Fineness, onlyHides: true);
        _raster.Fill(margin: 2 * pen, Fineness);

        int count = _raster.Samples.Length;
        if (_colours.Length < count)
            (_colours, _inked, _pixels) = (new Vector4[count * 5 / 4], new float[count * 5 / 4], new uint[count]);
        Shade(zoom * Fineness);
        return Reduce(pen, step: 0.5f + 2f * pen / (zoom * Fineness));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shade(float samplesPerUnit)
    {
        var samples = _raster.Samples;
        int toSun = (int)(ShadowReach.Y * samplesPerUnit) * _raster.Width + (int)(ShadowReach.X * samplesPerUnit);
        for (int at = 0; at < samples.Length; at++)
        {
            ref readonly var sample = ref samples[at];
            if (_raster.SolidAt(sample) is not { } solid)
            {
                (_colours[at], _inked[at]) = (default, sample.Depth);
                continue;
            }

            var normal = _raster.NormalAt(sample);
            ref readonly var sunward = ref samples[Math.Max(at + toSun, 0)];
            bool overhung = sunward.Mesh != sample.Mesh && sunward.Depth > sample.Depth + 2.2f;
            var colour = solid.Colour(_raster.SpotAt(sample));
            colour = Shader.Light(colour, solid.Finish, solid.IsOpen && normal.Z < 0 ? -normal : normal, overhung);
            (_colours[at], _inked[at]) = (new Vector4(colour, 1), solid.IsInked ? sample.Depth : Raster.Far);
        }
    }

    /// <summary>Draws the outlines, and averages the samples into pixels.</summary>
    /// <param name="step">How much nearer a neighbour must be to cast its outline on a sample.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Plate Reduce(int pen, float step)
    {
        var (stride, slant, margin) = (_raster.Width, (int)(pen * 0.74f), pen / Fineness + pen % Fineness);
        ReadOnlySpan<int> around =
        [
            -pen,
            pen,
            -pen * stride,
            pen * stride,
            -slant * (stride + 1),
            -slant * (stride - 1),
            slant * (stride - 1),
            slant * (stride + 1),
        ];
        var (width, height) = (stride / Fineness, _raster.Height / Fineness);
        var pixels = _pixels.AsSpan(0, width * height);
        pixels.Clear();
        for (int y = margin; y < height - margin; y++)
        for (int x = margin; x < width - margin; x++)
        {
            var sum = Vector4.Zero;
            for (int within = 0; within < Fineness * Fineness; within++)
                sum += Outlined(
                    (y * Fineness + within / Fineness) * stride + x * Fineness + within % Fineness,
                    around,
                    step
                );
            if (sum.W > 0)
                pixels[y * width + x] = Pack(sum / (Fineness * Fineness));
        }
        return Plate.Trim(pixels, width, _raster.Corner / Fineness);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Outlined(int at, ReadOnlySpan<int> around, float step)
    {
        var samples = _raster.Samples;
        var own = _colours[at];
        float beyond = samples[at].Depth + step;
        foreach (int offset in around)
        {
            if (_inked[at + offset] <= beyond || samples[at + offset].Mesh == samples[at].Mesh)
                continue;
            var nearer = _colours[at + offset];
            if (own.W > 0)
                return Vector4.Lerp(own, new Vector4(Shader.Ink(own.AsVector3()), 1), InnerInk);
            if (nearer.W > 0)
                return new Vector4(Shader.Ink(nearer.AsVector3()), 1) * (samples[at].Mesh < 0 ? 1 : InnerInk);
        }
        return own;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 colour)
    {
        var stepped = Vector4.MinNative(Vector4.Round(colour * Levels) / Levels, new Vector4(colour.W));
        var bytes = Vector128.ConvertToInt32Native((stepped * 255 + new Vector4(0.5f)).AsVector128());
        return (uint)(bytes[0] | bytes[1] << 8 | bytes[2] << 16 | bytes[3] << 24);
    }
}

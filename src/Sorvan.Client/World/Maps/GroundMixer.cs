using System.Collections.Concurrent;

namespace Sorvan.Client;

/// <summary>
/// Paints squares of a map's ground. Each terrain's repeating picture is laid over those below it, along a border that
/// noise has roughened, so no two stretches of a path or a shore look alike and no cell shows.
/// </summary>
/// <param name="lands">The zone atlas that holds the terrains' pictures.</param>
public sealed class GroundMixer(IReadOnlyList<GroundLayer> layers, Atlas lands)
{
    public const int SquareUnits = 2;
    public const int SquarePixels = SquareUnits * Terrain.PixelsPerUnit;

    /// <summary>A picture overlaps its neighbours by this many pixels, so that filtering leaves no seam.</summary>
    public const int Margin = 1;
    public const int PictureSize = SquarePixels + 2 * Margin;

    /// <summary>Clouds are read from the grain at this fraction of the scale, so they repeat out of step with the pictures.</summary>
    private const int CloudStretch = 5;

    private static readonly Vector3 CloudShade = new(0.8f, 0.87f, 0.93f);
    private static readonly Vector3 CloudGap = new(1.15f, 1.11f, 0.99f);

    private readonly GroundLayer[] _glowing = [.. layers.Where(layer => layer.Terrain.Glows)];

    /// <summary>The rows and layers of a mixing that has none under way, taken by the next.</summary>
    private Scratch? _idle = new();

    private Task<GroundPattern[]>? _picturesAhead;

    /// <summary>The terrains' pictures, by layer, and after them the grain's.</summary>
    private GroundPattern[] Pictures =>
        field ??= GroundPattern.Take(_picturesAhead) ?? GroundPattern.Read(lands, PictureNames);

    private GroundPattern[] Patterns => Pictures;
    private GroundPattern Grain => Pictures[^1];

    private IEnumerable<string> PictureNames =>
        [.. layers.Select(layer => Terrain.SpriteName(layer.Terrain.Name)), Terrain.GrainSprite];

    /// <summary>
    /// Has the terrains' pictures decoded from their sheets on a worker, so that the first square to be mixed waits for
    /// none of it: the map's ground is mixed as soon as it is first drawn.
    /// </summary>
    public void ReadPicturesAhead() => _picturesAhead ??= GroundPattern.ReadAhead(lands, PictureNames);

    /// <summary>How much of its own light the ground has at a world point, from 0 to 1.</summary>
    public float GlowAt(Vector2 point)
    {
        var glow = 0f;
        foreach (var layer in _glowing)
            glow = MathF.Max(
                glow,
                Maths.InverseLerp(GroundLayer.Reach - 1, 0, layer.DistanceAt(IsoGrid.ToGrid(point)))
            );
        return glow;
    }

    /// <summary>
    /// The pixels of the square whose bottom-left corner is at a world point, written over an earlier square's if given.
    /// Squares may be mixed on several threads at once, once the pictures have been read (<see cref="MixAll"/>).
    /// </summary>
    public byte[] Mix(Vector2 origin, byte[]? pixels = null)
    {
        pixels ??= new byte[PictureSize * PictureSize * 4];
        var scratch = Interlocked.Exchange(ref _idle, null) ?? new Scratch();
        var (row, present) = (scratch.Row, scratch.Present);
        FindLayersIn(origin, present);
        var left = (int)origin.X * Terrain.PixelsPerUnit - Margin;
        var top = -((int)origin.Y + SquareUnits) * Terrain.PixelsPerUnit - Margin;
        for (var y = 0; y < PictureSize; y++)
        {
            var bottom = Patterns[present[0]];
            for (var x = 0; x < PictureSize; x++)
                row[x] = bottom.At(left + x, top + y);
            for (var i = 1; i < present.Count; i++)
                LayOver(row, layers[present[i]], Patterns[present[i]], left, top + y);
            Finish(row, left, top + y, pixels.AsSpan(y * PictureSize * 4));
        }
        _idle = scratch;
        return pixels;
    }

    /// <summary>
    /// The pixels of several squares, each the very one that <see cref="Mix"/> gives, mixed side by side on workers: a
    /// frame whose view has jumped, as the first round the hero does, needs a whole screen of them. Each worker takes
    /// one square at a time, so that a worker held up by a busy machine holds up no more than one.
    /// </summary>
    public byte[][] MixAll(IReadOnlyList<Vector2> origins)
    {
        // The pictures' sheets may only be read on the thread that draws, which is this one.
        _ = Pictures;
        var mixed = new byte[origins.Count][];
        Parallel.ForEach(
            Partitioner.Create(0, origins.Count, rangeSize: 1),
            range =>
            {
                for (var i = range.Item1; i < range.Item2; i++)
                    mixed[i] = Mix(origins[i]);
            }
        );
        return mixed;
    }

    /// <summary>Lists the layers that show in a square, starting with the uppermost that covers all of it.</summary>
    private void FindLayersIn(Vector2 origin, List<int> present)
    {
        const int Samples = 8;
        const float Slack = 0.4f;

        present.Clear();
        for (var i = 0; i < layers.Count; i++)
        {
            var (least, most) = (float.MaxValue, float.MinValue);
            for (var sample = 0; sample < (Samples + 1) * (Samples + 1); sample++)
            {
                var (row, column) = Math.DivRem(sample, Samples + 1);
                var distance = layers[i]
                    .DistanceAt(IsoGrid.ToGrid(origin + new Vector2(column, row) * SquareUnits / Samples));
                (least, most) = (MathF.Min(least, distance), MathF.Max(most, distance));
            }

            var (inside, outside) = BorderOf(layers[i].Terrain);
            if (most < inside - Slack)
                present.Clear();
            if (i == 0 || least < outside + Slack)
                present.Add(i);
        }
    }

    /// <summary>The distances between which a terrain's border has any effect.</summary>
    private static (float Inside, float Outside) BorderOf(Terrain terrain)
    {
        var rough = terrain.Wobble + terrain.Fray + terrain.Softness;
        return (-rough - terrain.ShallowsWidth - terrain.Drop / IsoGrid.CellHeight * 2, rough + terrain.RimWidth);
    }

    private void LayOver(Vector3[] row, GroundLayer layer, GroundPattern pattern, int left, int y)
    {
        var terrain = layer.Terrain;
        var outside = BorderOf(terrain).Outside;
        for (var x = left; x < left + PictureSize; x++)
        {
            var distance = layer.DistanceAt(PlaceOf(x, y));
            if (distance >= outside)
                continue;

            distance += Roughness(terrain, x, y);
            var cover = Ramp(-distance + terrain.Softness, 2 * terrain.Softness);
            var under = Tint(row[x - left], terrain.Rim, 1 - Ramp(distance, terrain.RimWidth));
            row[x - left] = cover > 0 ? Vector3.Lerp(under, Surface(layer, pattern, x, y, distance), cover) : under;
        }
    }

    private Vector3 Surface(GroundLayer layer, GroundPattern pattern, int x, int y, float distance)
    {
        var terrain = layer.Terrain;
        if (terrain.Drop == 0)
            return Tint(pattern.At(x, y), terrain.Shallows, 1 - Ramp(-distance, terrain.ShallowsWidth));

        // A sunken surface is seen lower on screen than its border is, and the far bank fills the gap.
        var raised = y - (int)(terrain.Drop * Terrain.PixelsPerUnit);
        var sunken = layer.DistanceAt(PlaceOf(x, raised)) + Roughness(terrain, x, raised);
        var surface = Tint(pattern.At(x, y), terrain.Shallows, 1 - Ramp(-sunken, terrain.ShallowsWidth));
        var bank = Rgb(terrain.Bank) * (0.55f + 0.55f * Grain.At(2 * x, y / 2).X + 0.35f * Ramp(sunken, 0.6f));
        return Vector3.Lerp(surface, bank, Ramp(sunken + 0.05f, 0.1f));
    }

    private float Roughness(Terrain terrain, int x, int y)
    {
        var grain = Grain.At(x, y) * 2 - Vector3.One;
        return grain.X * terrain.Fray + grain.Y * terrain.Wobble;
    }

    private void Finish(Vector3[] row, int left, int y, Span<byte> pixels)
    {
        for (var x = 0; x < PictureSize; x++)
        {
            var cloud = Grain
                .At((left + x + GroundPattern.Offset) / CloudStretch, (y + GroundPattern.Offset) / CloudStretch)
                .Z;
            var color = Vector3.Min(row[x] * Vector3.Lerp(CloudShade, CloudGap, cloud), Vector3.One) * byte.MaxValue;
            (pixels[4 * x], pixels[4 * x + 1], pixels[4 * x + 2]) = ((byte)color.X, (byte)color.Y, (byte)color.Z);
            pixels[4 * x + 3] = byte.MaxValue;
        }
    }

    /// <summary>The place on the grid of a ground pixel; those count from the world's origin, y downward.</summary>
    private static Vector2 PlaceOf(int x, int y) =>
        IsoGrid.ToGrid(new Vector2(x + 0.5f, -y - 0.5f) / Terrain.PixelsPerUnit);

    /// <summary>Rises smoothly from 0 at 0 to 1 at the width.</summary>
    private static float Ramp(float value, float width)
    {
        var t =
            value <= 0 ? 0
            : value >= width ? 1
            : value / width;
        return t * t * (3 - 2 * t);
    }

    private static Vector3 Tint(Vector3 color, Color tint, float amount) =>
        Vector3.Lerp(color, Rgb(tint), tint.A * amount);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>What one mixing works in: a row of the square, and the layers that show in it.</summary>
    private sealed class Scratch
    {
        public Vector3[] Row { get; } = new Vector3[PictureSize];
        public List<int> Present { get; } = [];
    }
}

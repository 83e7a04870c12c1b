using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sorvan.Content;

/// <summary>Finds which facet of which solid is nearest at each sample of a picture. One is used again and again.</summary>
internal sealed class Raster
{
    public const float Far = -1e6f;

    /// <summary>A facet whose corners all face further away than this cannot be seen.</summary>
    private const float FacingAway = -0.12f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<Facet> _facets = [];
    private readonly List<Placed> _meshes = [];
    private Sample[] _samples = [];

    /// <summary>The top left corner, in samples from the origin with y down.</summary>
    public Vector2 Corner { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Span<Sample> Samples => _samples.AsSpan(0, Width * Height);

    public void Clear()
    {
        _vertices.Clear();
        _facets.Clear();
        _meshes.Clear();
    }

    /// <param name="origin">The point of the sitter's space that becomes the picture's origin.</param>
    /// <param name="zoom">Samples to a unit of the model.</param>
    /// <param name="onlyHides">It is not painted, but cuts away what is behind it.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Sitter sitter, Vector3 origin, float zoom, bool onlyHides)
    {
        // Rounded, so that a part which has moved along with the origin comes out the same to the last bit.
        var joints = Array.ConvertAll(
            sitter.Joints,
            joint => joint with { Translation = Vector3.Round((joint.Translation - origin) * 16) / 16 }
        );
        var toSamples = new Vector3(zoom, -zoom, 1);
        foreach (var mesh in sitter.Meshes)
        {
            var (first, low, high) = (_vertices.Count, new Vector3(-Far), new Vector3(Far));
            var move = joints[(int)mesh.Solid.Joint];
            foreach (ref readonly var point in mesh.Points.AsSpan())
            {
                if (mesh.Solid.IsDraped)
                    move = sitter.Physique.Drape(joints, point.Place);
                var place = Vector3.Transform(point.Place, move) * toSamples;
                (low, high) = (Vector3.MinNative(low, place), Vector3.MaxNative(high, place));
                _vertices.Add(new Vertex(place, Vector3.TransformNormal(point.Normal, move)));
            }
            _meshes.Add(new Placed(mesh, first, onlyHides, Rect.Between(low.AsVector2(), high.AsVector2())));
        }
    }

    /// <summary>Frames what is to be painted and fills the samples.</summary>
    /// <param name="grain">The frame's edges are multiples of this.</param>
    public void Fill(int margin, int grain)
    {
        var (low, high) = (new Vector2(-Far), new Vector2(Far));
        foreach (var mesh in _meshes.Where(mesh => !mesh.OnlyHides))
            (low, high) = (Vector2.Min(low, mesh.Bounds.Min), Vector2.Max(high, mesh.Bounds.Max));
        Corner = Vector2.Round((low - new Vector2(margin)) / grain, MidpointRounding.ToNegativeInfinity) * grain;
        var size =
            Vector2.Round((high + new Vector2(margin) - Corner) / grain, MidpointRounding.ToPositiveInfinity) * grain;
        (Width, Height) = ((int)size.X, (int)size.Y);
        if (_samples.Length < Width * Height)
            _samples = new Sample[Width * Height * 5 / 4];
        Samples.Fill(new Sample { Depth = Far, Mesh = -1 });

        for (int i = 0; i < _meshes.Count; i++)
        {
            if (_meshes[i].Bounds.Overlaps(new Rect(Corner, size)))
                FillMesh(i);
        }
    }

    /// <summary>The solid to paint at a sample; null where there is none, or only something that hides.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Solid? SolidAt(in Sample sample) =>
        sample.Mesh >= 0 && _meshes[sample.Mesh] is { OnlyHides: false } placed ? placed.Mesh.Solid : null;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 NormalAt(in Sample sample)
    {
        var facet = _facets[sample.Facet];
        var vertices = CollectionsMarshal.AsSpan(_vertices)[_meshes[sample.Mesh].First..];
        var (a, b, c) = (vertices[facet.A].Normal, vertices[facet.B].Normal, vertices[facet.C].Normal);
        return Vector3.Normalize(a + (b - a) * sample.ToB + (c - a) * sample.ToC);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Spot SpotAt(in Sample sample)
    {
        var (facet, points) = (_facets[sample.Facet], _meshes[sample.Mesh].Mesh.Points);
        ref readonly MeshPoint a = ref points[facet.A],
            b = ref points[facet.B],
            c = ref points[facet.C];
        var place = a.Unplaced + (b.Unplaced - a.Unplaced) * sample.ToB + (c.Unplaced - a.Unplaced) * sample.ToC;
        var grid = a.Grid + (b.Grid - a.Grid) * sample.ToB + (c.Grid - a.Grid) * sample.ToC;
        return new Spot(place.X, place.Y, place.Z, grid.X, grid.Y);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillMesh(int number)
    {
        var mesh = _meshes[number].Mesh;
        var vertices = CollectionsMarshal.AsSpan(_vertices)[_meshes[number].First..];
        for (int row = 0; row < mesh.Rows - 1; row++)
        for (int column = 0; column < mesh.Columns - 1; column++)
        {
            int above = row * mesh.Columns + column;
            int below = above + mesh.Columns;
            bool facesAway =
                vertices[above].Normal.Z < FacingAway
                && vertices[above + 1].Normal.Z < FacingAway
                && vertices[below].Normal.Z < FacingAway
                && vertices[below + 1].Normal.Z < FacingAway;
            if (facesAway && !mesh.Solid.IsOpen)
                continue;
            FillFacet(number, new Facet(above, above + 1, below), vertices, mesh.Solid.IsCut);
            FillFacet(number, new Facet(below + 1, below, above + 1), vertices, mesh.Solid.IsCut);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillFacet(int mesh, Facet facet, ReadOnlySpan<Vertex> vertices, Func<Spot, bool>? isCut)
    {
        // A sample on an edge belongs to both facets, so that rounding opens no cracks.
        const float Slack = 1e-4f;
        var shift = new Vector3(Corner.X + 0.5f, Corner.Y + 0.5f, 0);
        var (a, b, c) = (
            vertices[facet.A].Place - shift,
            vertices[facet.B].Place - shift,
            vertices[facet.C].Place - shift
        );
        var (low, high) = (
            Vector3.MinNative(a, Vector3.MinNative(b, c)),
            Vector3.MaxNative(a, Vector3.MaxNative(b, c))
        );
        var (left, right) = (Math.Max(Whole(MathF.Ceiling(low.X)), 0), Math.Min(Whole(MathF.Floor(high.X)), Width - 1));
        var (top, bottom) = (
            Math.Max(Whole(MathF.Ceiling(low.Y)), 0),
            Math.Min(Whole(MathF.Floor(high.Y)), Height - 1)
        );
        var (ab, ac) = (b - a, c - a);
        float area = ab.X * ac.Y - ab.Y * ac.X;
        if (left > right || top > bottom || MathF.Abs(area) < Slack)
            return;

        int number = _facets.Count;
        _facets.Add(facet);
        var (perX, perY) = (new Vector2(ac.Y, -ab.Y) / area, new Vector2(-ac.X, ab.X) / area);
        for (int y = top; y <= bottom; y++)
        {
            var row = _samples.AsSpan(y * Width + left, right - left + 1);
            float toB = perX.X * (left - a.X) + perY.X * (y - a.Y);
            float toC = perX.Y * (left - a.X) + perY.Y * (y - a.Y);
            for (int x = 0; x < row.Length; x++, toB += perX.X, toC += perX.Y)
            {
                // One test in place of four: here the time goes on branches that the processor guesses wrongly.
                float depth = a.Z + ab.Z * toB + ac.Z * toC;
                float inside = float.MinNative(float.MinNative(toB, toC), 1 - toB - toC) + Slack;
                if (float.MinNative(inside, depth - row[x].Depth) <= 0)
                    continue;
                if (isCut is null || !IsCutAway(isCut, new Sample(depth, mesh, number, toB, toC)))
                    row[x] = new Sample(depth, mesh, number, toB, toC);
            }
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.AggressiveOptimization)]
    private bool IsCutAway(Func<Spot, bool> isCut, Sample sample) => isCut(SpotAt(sample));

    private static int Whole(float number) => float.ConvertToIntegerNative<int>(number);

    private readonly record struct Vertex(Vector3 Place, Vector3 Normal);

    private readonly record struct Facet(int A, int B, int C);

    private sealed record Placed(Mesh Mesh, int First, bool OnlyHides, Rect Bounds);
}

/// <summary>The nearest thing at one sample, and how far the sample lies towards its facet's second and third corners.</summary>
/// <param name="Depth">Greater is nearer, in units of the model.</param>
internal readonly record struct Sample(float Depth, int Mesh, int Facet, float ToB, float ToC);

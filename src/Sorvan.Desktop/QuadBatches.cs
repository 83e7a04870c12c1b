using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Sorvan.Desktop;

/// <summary>
/// Puts a draw list's quads into batches of one texture and one clip, fewer than the runs of the list itself: a quad
/// joins an earlier batch of its texture when it shares no pixel with anything drawn in between, since quads that
/// share no pixel give the same picture in either order. Quads that do overlap keep the order of the list.
/// </summary>
/// <remarks>
/// Each batch costs the software renderer a copy of its whole texture and sampler state, some forty kilobytes, held
/// until the frame has been drawn: a crowd whose figures wear a dozen sheets between them switches a thousand times a
/// frame, which kept sixty megabytes of the renderer's heap, and each switch is a draw call of its own as well.
/// </remarks>
public sealed class QuadBatches
{
    /// <summary>The most quads that one batch holds.</summary>
    public const int MostQuads = 4096;

    /// <summary>How many batches back a quad looks for one of its texture: enough for the layers of a few figures.</summary>
    private const int Lookback = 64;

    /// <summary>A batch of at most this many quads, whose outline a quad touches, is looked at quad by quad.</summary>
    private const int SmallBatch = 32;

    /// <summary>
    /// Pixels added around each quad's outline: the renderer snaps corners to a fraction of a pixel, and a pixel whose
    /// centre lies on an edge may belong to the quad on either side, so quads this near are taken to overlap.
    /// </summary>
    private const float Margin = 1;

    /// <summary>
    /// The outlines of the quads of the latest batches, <see cref="SmallBatch"/> of them for each: a quad looks back at
    /// no more than the latest <see cref="Lookback"/> batches, so a new batch takes the place of the one that has just
    /// passed out of reach.
    /// </summary>
    private readonly Box[] _latest = new Box[Lookback * SmallBatch];

    private int[] _batchOf = new int[256];
    private Batch[] _batches = new Batch[64];
    private int[] _order = new int[256];
    private int _count;

    /// <summary>How many quads of the list have been put into batches.</summary>
    private int _added;

    /// <summary>How many batches the last plan made.</summary>
    public int Count => _count;

    /// <summary>The picture that a batch draws from.</summary>
    public object PictureOf(int batch) => _batches[batch].Picture;

    /// <summary>The quads of a batch, by their place in the list, in the order to draw them.</summary>
    public ReadOnlySpan<int> QuadsOf(int batch) => _order.AsSpan(_batches[batch].Start, _batches[batch].Length);

    /// <summary>Every quad of the list, by its place in it, in the order that the batches draw them.</summary>
    public ReadOnlySpan<int> Order =>
        _order.AsSpan(0, _count == 0 ? 0 : _batches[_count - 1].Start + _batches[_count - 1].Length);

    /// <summary>Makes the batches for a list. Nothing is allocated once the arrays have grown to a scene's size.</summary>
    public void Plan(ReadOnlySpan<Quad> quads, ReadOnlySpan<object> pictures)
    {
        Begin(quads.Length);
        for (var i = 0; i < quads.Length; i++)
            Add(quads[i], pictures[i]);
        End();
    }

    /// <summary>Begins the batches for a list of so many quads, which are then added one by one in its order.</summary>
    public void Begin(int quads)
    {
        Grow(quads);
        (_count, _added) = (0, 0);
    }

    /// <summary>Puts the list's next quad into the latest batch of its picture that it may join, or into one of its own.</summary>
    public void Add(in Quad quad, object picture)
    {
        var box = Box.Of(quad);
        var batch = Joinable(picture, quad.Clip, box.Mirror);
        if (batch < 0)
        {
            if (_count == _batches.Length)
                Array.Resize(ref _batches, _count * 2);
            _batches[batch = _count++] = new Batch(picture, quad.Clip);
        }
        ref var joined = ref _batches[batch];
        if (joined.Length < SmallBatch)
            _latest[LatestOf(batch) + joined.Length] = box;
        joined.Length++;
        joined.Box = joined.Box.Union(box);
        _batchOf[_added++] = batch;
    }

    /// <summary>Ends the batches once every quad of the list has been added.</summary>
    public void End() => Lay(_added);

    /// <summary>The latest batch that the quad may join, or -1 if it needs one of its own.</summary>
    private int Joinable(object picture, in Rect clip, Box.Mirrored box)
    {
        var oldest = Math.Max(0, _count - Lookback);
        for (var batch = _count - 1; batch >= oldest; batch--)
        {
            ref readonly var earlier = ref _batches[batch];
            if (earlier.Picture == picture && earlier.Clip == clip && earlier.Length < MostQuads)
                return batch;
            if (Overlaps(batch, box))
                return -1;
        }
        return -1;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Overlaps(int batch, Box.Mirrored box)
    {
        ref readonly var earlier = ref _batches[batch];
        if (!earlier.Box.Overlaps(box))
            return false;
        if (earlier.Length > SmallBatch)
            return true;
        foreach (var quad in _latest.AsSpan(LatestOf(batch), earlier.Length))
        {
            if (quad.Overlaps(box))
                return true;
        }
        return false;
    }

    /// <summary>Where the outlines of a batch's quads begin in <see cref="_latest"/>.</summary>
    private static int LatestOf(int batch) => batch % Lookback * SmallBatch;

    /// <summary>Writes out the quads of each batch one after the other, each batch's in the order of the list.</summary>
    private void Lay(int quads)
    {
        var at = 0;
        for (var b = 0; b < _count; b++)
        {
            ref var batch = ref _batches[b];
            batch.Start = batch.Laid = at;
            at += batch.Length;
        }
        for (var quad = 0; quad < quads; quad++)
            _order[_batches[_batchOf[quad]].Laid++] = quad;
    }

    private void Grow(int quads)
    {
        if (_order.Length >= quads)
            return;
        var size = Math.Max(quads, _order.Length * 2);
        _batchOf = new int[size];
        _order = new int[size];
    }

    private struct Batch(object picture, Rect clip)
    {
        public readonly object Picture = picture;
        public readonly Rect Clip = clip;
        public int Length;
        public int Start;

        /// <summary>Where the next of its quads is written out.</summary>
        public int Laid;

        public Box Box = Box.Empty;
    }

    /// <summary>
    /// The pixels that a quad may touch: its corners' outline within its clip, and the margin around. It is held as its
    /// least corner and its greatest one negated, so that the outline of many is the least of each of the four, and
    /// two overlap where each of the four lies below the other's <see cref="Mirrored"/> one: a comparison apiece.
    /// </summary>
    private readonly struct Box(Vector128<float> minAndNegatedMax)
    {
        private readonly Vector128<float> _minAndNegatedMax = minAndNegatedMax;

        /// <summary>Touches nothing, and adds nothing to a union.</summary>
        public static Box Empty { get; } = new(Vector128.Create(float.MaxValue));

        public static Box Of(in Quad quad)
        {
            var min = Vector2.Min(
                Vector2.Min(quad.A.Position, quad.B.Position),
                Vector2.Min(quad.C.Position, quad.D.Position)
            );
            var max = Vector2.Max(
                Vector2.Max(quad.A.Position, quad.B.Position),
                Vector2.Max(quad.C.Position, quad.D.Position)
            );
            // The scissor is the clip rounded to whole pixels, which the margin covers.
            min = Vector2.Max(min, quad.Clip.Min) - new Vector2(Margin);
            max = Vector2.Min(max, quad.Clip.Max) + new Vector2(Margin);
            // A quad cut away whole, or whose corners are no numbers, draws nothing.
            return min.X < max.X && min.Y < max.Y ? new(Vector128.Create(min.X, min.Y, -max.X, -max.Y)) : Empty;
        }

        /// <summary>The greatest corner and the least one negated, to test others against.</summary>
        public Mirrored Mirror => new(-Vector128.Shuffle(_minAndNegatedMax, Vector128.Create(2, 3, 0, 1)));

        /// <summary>Each side lies short of the other box's far side.</summary>
        public bool Overlaps(Mirrored other) => Vector128.LessThanAll(_minAndNegatedMax, other.MaxAndNegatedMin);

        public Box Union(Box other) => new(Vector128.Min(_minAndNegatedMax, other._minAndNegatedMax));

        public readonly record struct Mirrored(Vector128<float> MaxAndNegatedMin);
    }
}

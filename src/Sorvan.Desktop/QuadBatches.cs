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

    private Box[] _boxes = new Box[256];
    private int[] _next = new int[256];
    private Batch[] _batches = new Batch[64];
    private int[] _order = new int[256];
    private int _count;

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
        Grow(quads.Length);
        _count = 0;
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            var box = _boxes[i] = Box.Of(quad);
            _next[i] = -1;
            var batch = Joinable(pictures[i], quad.Clip, box);
            if (batch < 0)
            {
                if (_count == _batches.Length)
                    Array.Resize(ref _batches, _count * 2);
                _batches[batch = _count++] = new Batch(pictures[i], quad.Clip) { First = i, Box = Box.Empty };
            }
            else
            {
                _next[_batches[batch].Last] = i;
            }
            ref var joined = ref _batches[batch];
            joined.Last = i;
            joined.Length++;
            joined.Box = joined.Box.Union(box);
        }
        Lay();
    }

    /// <summary>The latest batch that the quad may join, or -1 if it needs one of its own.</summary>
    private int Joinable(object picture, Rect clip, Box box)
    {
        var oldest = Math.Max(0, _count - Lookback);
        for (var batch = _count - 1; batch >= oldest; batch--)
        {
            ref readonly var earlier = ref _batches[batch];
            if (earlier.Picture == picture && earlier.Clip == clip && earlier.Length < MostQuads)
                return batch;
            if (Overlaps(earlier, box))
                return -1;
        }
        return -1;
    }

    private bool Overlaps(in Batch batch, Box box)
    {
        if (!batch.Box.Overlaps(box))
            return false;
        if (batch.Length > SmallBatch)
            return true;
        for (var quad = batch.First; quad >= 0; quad = _next[quad])
        {
            if (_boxes[quad].Overlaps(box))
                return true;
        }
        return false;
    }

    /// <summary>Writes out the quads of each batch one after the other.</summary>
    private void Lay()
    {
        var at = 0;
        for (var b = 0; b < _count; b++)
        {
            ref var batch = ref _batches[b];
            batch.Start = at;
            for (var quad = batch.First; quad >= 0; quad = _next[quad])
                _order[at++] = quad;
        }
    }

    private void Grow(int quads)
    {
        if (_boxes.Length >= quads)
            return;
        var size = Math.Max(quads, _boxes.Length * 2);
        _boxes = new Box[size];
        _next = new int[size];
        _order = new int[size];
    }

    private record struct Batch(object Picture, Rect Clip)
    {
        public int First { get; init; }
        public int Last { get; set; }
        public int Length { get; set; }
        public int Start { get; set; }
        public Box Box { get; set; }
    }

    /// <summary>The pixels that a quad may touch: its corners' outline within its clip, and the margin around.</summary>
    private readonly record struct Box(float MinX, float MinY, float MaxX, float MaxY)
    {
        /// <summary>Touches nothing, and adds nothing to a union.</summary>
        public static Box Empty { get; } = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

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
            return min.X < max.X && min.Y < max.Y ? new Box(min.X, min.Y, max.X, max.Y) : Empty;
        }

        public bool Overlaps(Box other) =>
            MinX < other.MaxX && other.MinX < MaxX && MinY < other.MaxY && other.MinY < MaxY;

        public Box Union(Box other) =>
            new(
                Math.Min(MinX, other.MinX),
                Math.Min(MinY, other.MinY),
                Math.Max(MaxX, other.MaxX),
                Math.Max(MaxY, other.MaxY)
            );
    }
}

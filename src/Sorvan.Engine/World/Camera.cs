using System.Runtime.InteropServices;

namespace Sorvan.Engine;

/// <summary>Shows the world around its node, without perspective, over the whole window.</summary>
public sealed class Camera : Surface
{
    private const int UnderTheInterface = -100;

    private readonly List<Seen> _seen = [];
    private readonly List<Seen> _fresh = [];
    private readonly List<SpriteRenderer> _still = [];
    private readonly List<(SpriteRenderer Sprite, DepthKey Key)> _held = [];

    // How many renderers ahead of the one looked at the walk starts fetching the next: far enough for memory to answer
    // while those in between are looked at, near enough that what came is still at hand.
    private const int FetchDistance = 16;

    // The same ahead of the drawing, which does more with each renderer and so needs to fetch less far ahead, and of the
    // held sprites found in view, of which there are fewer.
    private const int DrawFetchDistance = 8;
    private readonly Lighting _lighting = new();

    // Where each renderer stood in the last look, by its place: the drawing order changes little from frame to frame.
    private Seen[] _lastOrder = [];
    private int _lastCount;
    private int _lastLook;

    // Numbers every look of every camera in the process, so that the number alone tells whose look it was: a renderer
    // notes its place in one without holding on to the camera.
    private static int _looks;

    public Camera() => Order = UnderTheInterface;

    /// <summary>The hindmost camera that is showing.</summary>
    public static Camera? Main => (Camera?)Stage.Current.ShownSurfaces.Find(static surface => surface is Camera);

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The view never gets wider than twice this; a very wide window zooms in instead.</summary>
    public float MaxHalfWidth { get; set; } = float.PositiveInfinity;

    /// <summary>One bit for each <see cref="Node.Layer"/> that the camera sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>What shows where nothing is drawn; null leaves it as it is.</summary>
    public Color? Background { get; set; }

    /// <summary>Finishes the picture by darkening it softly towards its edges.</summary>
    public bool PostProcessing { get; set; }

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Between(ScreenToWorld(Vector2.Zero), ScreenToWorld(Stage.ScreenSize));

    private float PixelsPerUnit =>
        MathF.Max(MathF.Max(Stage.ScreenSize.Y, 1) / HalfHeight, Stage.ScreenSize.X / MaxHalfWidth) / 2;

    /// <summary>To pixels from the screen's bottom-left.</summary>
    public Vector2 WorldToScreen(Vector2 point) => (point - Node.WorldPosition) * PixelsPerUnit + Stage.ScreenSize / 2;

    /// <summary>To the world position of an interface node that is to stand over the point.</summary>
    public Vector2 WorldToCanvas(Vector2 point) => WorldToScreen(point) / Canvas.ScaleOf(Stage);

    public Vector2 ScreenToWorld(Vector2 pixel) => (pixel - Stage.ScreenSize / 2) / PixelsPerUnit + Node.WorldPosition;

    public override void Draw(DrawList list)
    {
        var view = View;
        var toScreen = Matrix3x2.CreateScale(PixelsPerUnit) with { Translation = WorldToScreen(Vector2.Zero) };
        var viewpoint = new Viewpoint(list, toScreen, view, Color.White, _lighting);
        list.Background = Background ?? list.Background;
        _lighting.Gather(Stage, view);

        var look = FindSeen(view);
        var inOrder = CollectionsMarshal.AsSpan(_seen);
        for (var i = 0; i < inOrder.Length; i++)
        {
            // In the order of drawing the renderers lie as scattered as they did on the walk, and the walk's fetching
            // is long gone from the cache by now.
            if (i + DrawFetchDistance < inOrder.Length)
                Prefetch.Object(inOrder[i + DrawFetchDistance].Renderer);
            // Noted here rather than in a walk of its own, while the renderer is at hand anyway.
            var renderer = inOrder[i].Renderer;
            renderer.LastPlace = (look, i);
            renderer.Draw(viewpoint);
        }
        _seen.Clear();

        if (PostProcessing && LayerMask != 0)
            Vignette.Draw(list, Stage.ScreenSize);
    }

    /// <summary>
    /// Lists the renderers in view in drawing order, starting from the order of the last look, and returns the number of
    /// this look, under which each renderer is to note its place as it is drawn.
    /// </summary>
    private int FindSeen(in Rect view)
    {
        _seen.Clear();
        var look = Interlocked.Increment(ref _looks);
        var walk = RendererWalk.Of(Stage);
        var candidates = walk.BeginWalk();
        try
        {
            for (var i = 0; i < candidates.Length; i++)
            {
                FetchAhead(candidates, i);
                var renderer = candidates[i].Renderer;
                if (renderer.IsOnCanvas || (LayerMask & 1 << renderer.Node.Layer) == 0)
                    continue;
                var shows = renderer.ShowsIn(view);
                if (renderer.IsStill && renderer is SpriteRenderer sprite)
                    _still.Add(sprite);
                if (shows)
                    Note(renderer, renderer.SortKey());
            }
        }
        finally
        {
            walk.EndWalk();
        }
        var scenery = Scenery.Of(Stage);
        var inView = new HeldInView(_held);
        scenery.FindIn(view, LayerMask, ref inView);
        NoteHeld();
        // Handed over only now: the walk must not change the list that it walks.
        foreach (var sprite in _still)
            scenery.Hold(sprite, sprite.WorldBox, sprite.SortKey());
        _still.Clear();

        var lastOrder = _lastOrder;
        // Those still in view, closed up in their last order; the list has room for all that were.
        CollectionsMarshal.SetCount(_seen, _lastCount);
        var kept = CollectionsMarshal.AsSpan(_seen);
        var keptCount = 0;
        foreach (ref var last in lastOrder.AsSpan(0, _lastCount))
        {
            if (last.Renderer is null)
                continue;
            kept[keptCount++] = last;
            last = default;
        }
        CollectionsMarshal.SetCount(_seen, keptCount);

        var inOrder = CollectionsMarshal.AsSpan(_seen);
        if (!SortsNearlySorted(inOrder))
            inOrder.Sort(ByKey);
        MergeFresh();

        _lastCount = _seen.Count;
        if (_lastOrder.Length < _lastCount)
            _lastOrder = new Seen[_lastCount * 2];
        _lastLook = look;
        return look;
    }

    /// <summary>
    /// Starts fetching what the walk will read a few renderers on: the renderer, then, once that has come, its node, and
    /// then the node's parent and grandparent, which a moving figure's placement asks next. Nearly every renderer of a
    /// crowd is read from memory afresh at each look, and this way many of them come at once.
    /// </summary>
    private static void FetchAhead(ReadOnlySpan<RendererWalk.OnWalk> candidates, int i)
    {
        if (i + FetchDistance < candidates.Length)
            Prefetch.Object(candidates[i + FetchDistance].Renderer);
        if (i + FetchDistance / 2 < candidates.Length)
            Prefetch.Object(candidates[i + FetchDistance / 2].Renderer.Node);
        if (i + FetchDistance / 4 < candidates.Length)
            Prefetch.Object(candidates[i + FetchDistance / 4].Renderer.Node.Parent);
        if (i + FetchDistance / 8 < candidates.Length)
            Prefetch.Object(candidates[i + FetchDistance / 8].Renderer.Node.Parent?.Parent);
    }

    /// <summary>Puts a renderer in view where it stood in the last look if it was in it, else among the fresh.</summary>
    private void Note(Renderer renderer, DepthKey key)
    {
        var seen = new Seen(key, renderer);
        var place = renderer.LastPlace;
        if (place.Look == _lastLook && place.Index < _lastCount && _lastOrder[place.Index].Renderer is null)
            _lastOrder[place.Index] = seen;
        else
            _fresh.Add(seen);
    }

    /// <summary>
    /// Notes the held sprites that the scenery found in view. They are gathered first and looked at after, so that each
    /// can be fetched from memory a few sprites ahead, as the walk fetches its renderers.
    /// </summary>
    private void NoteHeld()
    {
        var held = CollectionsMarshal.AsSpan(_held);
        for (var i = 0; i < held.Length; i++)
        {
            if (i + DrawFetchDistance < held.Length)
                Prefetch.Object(held[i + DrawFetchDistance].Sprite);
            var (sprite, key) = held[i];
            sprite.SeenWhereHeld();
            Note(sprite, key);
        }
        // Emptied at once, so that it keeps nothing alive.
        _held.Clear();
    }

    private readonly struct HeldInView(List<(SpriteRenderer, DepthKey)> held) : Scenery.IFound
    {
        public void Found(SpriteRenderer sprite, DepthKey key) => held.Add((sprite, key));
    }

    /// <summary>Sorts by insertion, which is quick for the few changes of a frame, and gives up when there are many.</summary>
    private static bool SortsNearlySorted(Span<Seen> seen)
    {
        var movesLeft = 8 * seen.Length;
        for (var i = 1; i < seen.Length && movesLeft >= 0; i++)
        {
            // Most stand behind the one before them still, and stay where they are.
            if (seen[i - 1].Key.CompareTo(seen[i].Key) <= 0)
                continue;
            var one = seen[i];
            var j = i - 1;
            for (; j >= 0 && seen[j].Key.CompareTo(one.Key) > 0; j--)
                seen[j + 1] = seen[j];
            seen[j + 1] = one;
            movesLeft -= i - 1 - j;
        }
        return movesLeft >= 0;
    }

    /// <summary>Sorts the renderers that came into view and merges them in, from the back.</summary>
    private void MergeFresh()
    {
        if (_fresh.Count == 0)
            return;
        var fresh = CollectionsMarshal.AsSpan(_fresh);
        fresh.Sort(ByKey);

        var old = _seen.Count;
        CollectionsMarshal.SetCount(_seen, old + fresh.Length);
        var seen = CollectionsMarshal.AsSpan(_seen);
        var (i, j) = (old - 1, fresh.Length - 1);
        for (var to = seen.Length - 1; j >= 0; to--)
        {
            if (i >= 0 && seen[i].Key.CompareTo(fresh[j].Key) > 0)
                seen[to] = seen[i--];
            else
                seen[to] = fresh[j--];
        }
        _fresh.Clear();
    }

    /// <summary>A renderer in view, with its place in the drawing order.</summary>
    private readonly record struct Seen(DepthKey Key, Renderer Renderer);

    // A sort by a comparer, even one of a struct, boxes it and makes a delegate of its method at every call: the
    // delegate is made once instead.
    private static readonly Comparison<Seen> ByKey = static (x, y) => x.Key.CompareTo(y.Key);
}

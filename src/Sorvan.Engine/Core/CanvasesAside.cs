namespace Sorvan.Engine;

/// <summary>
/// Draws a stage's canvases on a worker thread, into a list of their own, while the frame's thread draws its cameras;
/// their quads are then appended to the cameras' in order. The picture comes out exactly as one thread would have
/// drawn it, surface after surface, on any number of cores.
/// </summary>
/// <remarks>
/// Why the two may run side by side:
/// - The cameras draw the world's renderers, and the canvases the interface's nodes, which are other nodes: a
///   renderer on a canvas is a <see cref="RendererGraphic"/>'s, and the cameras pass it by. Both read where their
///   nodes stand, and a node is placed when it is first read after a move, which writes into it. The nodes above
///   every surface's node, which both sides may read, are placed before the worker starts, and nothing moves while
///   surfaces draw; so neither side writes a node that the other reads.
/// - All the canvases are drawn on the worker, in their order, since a nested canvas reads the nodes of the one
///   around it; all the cameras stay on the frame's thread. The split is made only where every camera comes before
///   every canvas, as they stand on a stage; in any other order the frame's thread draws all.
/// - The glyph atlas, which the world's text and the interface's both draw from, and the renderers that a canvas
///   shows, whose looking may change the stage's list of renderers as the cameras walk it, are shared: the worker
///   waits at <see cref="WaitForWorld"/> until the cameras are done before it touches either, so they are used in
///   the order of one thread. If the cameras' text turned the atlas over, making every picture the canvases used
///   stale, or left another clip on the list than the canvases began with, the worker's drawing is thrown away and
///   the canvases are drawn again on the frame's thread, after the cameras, as one thread would have.
/// - The stage's services are found, and made, under a lock (see <see cref="Stage.Set{T}"/>).
/// - What the canvases write to the stage's log while they draw on the worker is held, and written out on the frame's
///   thread after the cameras' own, as one thread would have written it.
/// - A worker that has not started by the time the cameras are done, as where the machine's cores are all busy, is not
///   waited for: the frame's thread takes the canvases back and draws them itself, and the worker, whenever it comes,
///   finds them taken. Whoever claims them first draws them, so nothing is drawn twice or left waiting.
/// </remarks>
internal sealed class CanvasesAside(Stage stage) : IWork
{
    /// <summary>Below this many quads of the last frame the canvases are drawn in turn: handing over costs more.</summary>
    internal const int FewestQuadsToShare = 64;

    [ThreadStatic]
    private static CanvasesAside? _drawing;

    private readonly DrawList _list = new();
    private readonly List<Canvas> _canvases = [];
    private readonly ManualResetEventSlim _worldDrawn = new(false);
    private readonly ManualResetEventSlim _workerDone = new(false);

    // Who draws this frame's canvases: the first to claim them, the worker or the frame's thread once its cameras are
    // done. Outside a frame that shares, the frame's thread holds them, so that a worker that wakes late does nothing.
    private const int Waiting = 0;
    private const int ByWorker = 1;
    private const int ByCaller = 2;
    private int _drawer = ByCaller;
    private Exception? _workerFailure;

    // Set on the frame's thread before the worker starts, or before the world is marked drawn, and only read there.
    private int _atlasGeneration;
    private bool _mustRedraw;

    // The clip that the canvases' list began with. The worker may be inside a clipped node of a canvas by the time
    // the cameras are done, so its own list's clip says nothing then.
    private Rect _startClip;
    private GlyphAtlas _atlas = null!;

    // The canvases' quads in the last frame, which tell whether sharing is worth it.
    private int _lastQuads;

    /// <summary>
    /// Before the worker touches what the cameras may also touch, such as the glyph atlas, it waits here for them to
    /// be done. On any other thread this returns at once.
    /// </summary>
    public static void WaitForWorld()
    {
        if (_drawing is { } drawing)
            drawing.AwaitWorld();
    }

    /// <summary>Draws every shown surface into <paramref name="list"/>, in order.</summary>
    public void Draw(DrawList list)
    {
        var surfaces = stage.ShownSurfaces;
        var cameras = CamerasBeforeCanvases(surfaces);
        var shares = cameras > 0 && cameras < surfaces.Count && _lastQuads >= FewestQuadsToShare;
        if (!shares || !Begin(list, surfaces))
        {
            DrawInTurn(list, surfaces);
            return;
        }

        try
        {
            for (var i = 0; i < cameras; i++)
                stage.Log.Guard((surface: surfaces[i], list), static work => work.surface.Draw(work.list));
            _mustRedraw = _atlas.Generation != _atlasGeneration || list.Clip != _startClip;
        }
        finally
        {
            // Whatever happened above, the worker must not be left waiting for the world.
            _worldDrawn.Set();
        }

        // A worker that has not started yet, as where the machine's cores are all busy, is not waited for: the
        // canvases are drawn here instead, and the worker that comes later finds nothing to do.
        if (Interlocked.CompareExchange(ref _drawer, ByCaller, Waiting) == Waiting)
        {
            _atlas.IsShared = false;
            var before = list.Count;
            DrawCanvases(list);
            _lastQuads = list.Count - before;
            return;
        }
        _workerDone.Wait();
        _atlas.IsShared = false;
        _mustRedraw |= _workerFailure is not null;
        stage.Log.StopHolding(write: !_mustRedraw);
        // Only a fault of the sharing itself gets here; the canvases are drawn again, here, and the fault reported.
        if (_workerFailure is { } failure)
            stage.Log.Exception(failure);
        if (_mustRedraw)
            DrawCanvases(list);
        else
        {
            list.AddAgain(_list.Quads);
            list.Clip = _list.Clip;
        }
        _lastQuads = _list.Count;
    }

    /// <summary>On the worker: the canvases, in order, unless the frame's thread took them back first.</summary>
    void IWork.Do()
    {
        if (Interlocked.CompareExchange(ref _drawer, ByWorker, Waiting) != Waiting)
            return;
        try
        {
            stage.MakeCurrent();
            stage.Log.HoldHere();
            _drawing = this;
            DrawCanvases(_list);
        }
        catch (Exception failure)
        {
            _workerFailure = failure;
        }
        finally
        {
            _drawing = null;
            // A worker serves every stage of the process; it must not keep this one alive.
            Stage.LeaveThread();
            _workerDone.Set();
        }
    }

    private void DrawCanvases(DrawList list)
    {
        foreach (var canvas in _canvases)
        {
            try
            {
                canvas.Draw(list);
            }
            catch (Abandoned)
            {
                return;
            }
            catch (Exception error)
            {
                stage.Log.Exception(error);
            }
        }
    }

    /// <summary>Makes ready for the worker and wakes it; false if there is none idle.</summary>
    private bool Begin(DrawList list, List<Surface> surfaces)
    {
        var pool = WorkerPool.Shared;
        if (pool.Workers == 0)
            return false;
        // Settled here, on the frame's thread: the atlas that both sides draw text from, and the places of the nodes
        // above every surface's node, which both sides read.
        _atlas = stage.GetOrCreate<GlyphAtlas>();
        _atlasGeneration = _atlas.Generation;
        _canvases.Clear();
        foreach (var surface in surfaces)
        {
            _ = surface.Node.ToWorld;
            if (surface is Canvas canvas)
                _canvases.Add(canvas);
        }
        _list.Reset(stage.ScreenSize);
        _list.Clip = _startClip = list.Clip;
        (_mustRedraw, _workerFailure) = (false, null);
        _worldDrawn.Reset();
        _workerDone.Reset();
        _atlas.IsShared = true;
        // Last, and a full fence: a worker that takes the work finds everything above.
        Interlocked.Exchange(ref _drawer, Waiting);
        if (pool.TryStart(this))
            return true;
        // No worker was woken, but one woken for an earlier frame may still come: it must find the work taken.
        if (Interlocked.CompareExchange(ref _drawer, ByCaller, Waiting) != Waiting)
        {
            // Such a one took it already, and draws; the frame goes on as though it had been woken for it.
            return true;
        }
        _atlas.IsShared = false;
        return false;
    }

    private void DrawInTurn(DrawList list, List<Surface> surfaces)
    {
        // What is left in the canvases' own list would keep its textures alive.
        if (_list.Count > 0)
            _list.Clear();
        _lastQuads = 0;
        foreach (var surface in surfaces)
        {
            var before = list.Count;
            stage.Log.Guard((surface, list), static work => work.surface.Draw(work.list));
            if (surface is Canvas)
                _lastQuads += list.Count - before;
        }
    }

    /// <summary>How many cameras come first, if every surface after them is a canvas; otherwise 0.</summary>
    private static int CamerasBeforeCanvases(List<Surface> surfaces)
    {
        var cameras = 0;
        while (cameras < surfaces.Count && surfaces[cameras] is Camera)
            cameras++;
        for (var i = cameras; i < surfaces.Count; i++)
        {
            if (surfaces[i] is not Canvas)
                return 0;
        }
        return cameras;
    }

    private void AwaitWorld()
    {
        _worldDrawn.Wait();
        if (_mustRedraw)
            throw new Abandoned();
    }

    /// <summary>Stops the worker's drawing, which the frame's thread is to do again.</summary>
    private sealed class Abandoned : Exception;
}

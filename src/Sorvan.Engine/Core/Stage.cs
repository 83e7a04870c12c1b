using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Sorvan.Engine;

/// <summary>
/// One running client: its nodes, clock, input and services. A host calls <see cref="RunFrame"/> and
/// <see cref="Draw"/>. Nothing lives in statics, so several stages can share a process.
/// </summary>
public sealed class Stage : IDisposable
{
    [ThreadStatic]
    private static Stage? _current;

    // Walked when the stage closes, newest first, so it keeps the order of registration after removals.
    private readonly OrderedDictionary<Type, object> _services = [];

    // The same services by the number of their type, for the lookups: the hub and the tables are found this way many
    // thousand times a frame, and a search by type would cost a crowd's frame dearly.
    private object?[] _byNumber = [];
    private readonly ConcurrentQueue<Action> _posted = new();
    private CanvasesAside? _aside;

    /// <summary>Makes a stage, which becomes this thread's current one.</summary>
    public Stage()
    {
        MakeCurrent();
        Routines = new Scheduler(this);
        Input = new Input(this);
        Root = Node.CreateRoot();
        Scene = new Node("Scene", Root);
    }

    // The throw lives apart, so that this small getter is inlined: the clock and the hub are reached through it
    // thousands of times a frame.
    public static Stage Current => _current ?? NoStage();

    /// <summary>For code that also runs without a stage, in tools or on background threads.</summary>
    public static Stage? CurrentOrNull => _current;

    public Clock Clock { get; } = new();
    public Log Log { get; } = new();
    public Input Input { get; }

    /// <summary>The top of the hierarchy. A node put directly under it survives scene changes.</summary>
    public Node Root { get; }

    /// <summary>The parent of everything that belongs to the current scene.</summary>
    public Node Scene
    {
        get;
        set
        {
            field = value;
            SceneNumber++;
        }
    }

    /// <summary>Counts the scenes that have been loaded, so that what a scene left behind can be told apart.</summary>
    public int SceneNumber { get; private set; }

    public Random Dice { get; set; } = new();

    /// <summary>The window's size in pixels. Screen positions count from its bottom-left corner.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>One bit for each <see cref="Node.Layer"/> whose canvases are drawn.</summary>
    public int CanvasLayerMask { get; set; } = ~0;

    /// <summary>Silences every sound; they play on unheard.</summary>
    public bool IsMuted { get; set; }

    public int TargetFrameRate { get; set; } = 60;
    public bool QuitRequested { get; private set; }

    /// <summary>The cameras and canvases that are showing, back to front.</summary>
    public IReadOnlyList<Surface> Surfaces => ShownSurfaces;

    internal List<Surface> ShownSurfaces { get; } = [];
    internal Scheduler Routines { get; }
    internal FrameHooks Hooks { get; } = new();

    /// <summary>Counts every change of any node's placement; see <see cref="Node"/>'s placing.</summary>
    internal int PlaceMoves;

    public void MakeCurrent() => _current = this;

    /// <summary>Leaves this thread with no current stage, for a worker that served one.</summary>
    internal static void LeaveThread() => _current = null;

    private CanvasesAside Aside => _aside ??= new CanvasesAside(this);

    public void Quit() => QuitRequested = true;

    /// <summary>Registers the stage's one <typeparamref name="T"/>, replacing any earlier one.</summary>
    /// <remarks>
    /// Under a lock, as is the making of a missing service: a worker that draws the canvases may ask for one while the
    /// frame's thread draws the world. Finding one needs none, since the table is only ever swapped for a larger copy.
    /// </remarks>
    public T Set<T>(T service)
        where T : class
    {
        lock (_services)
        {
            _services.Remove(typeof(T));
            _services.Add(typeof(T), service);
            var number = ServiceNumber<T>.Value;
            var services = _byNumber;
            if (number >= services.Length)
                Array.Resize(ref services, Math.Max(number + 1, services.Length * 2));
            services[number] = service;
            _byNumber = services;
        }
        return service;
    }

    /// <summary>The stage's <typeparamref name="T"/>, or null when there is none or it was destroyed.</summary>
    public T? Find<T>()
        where T : class
    {
        var number = ServiceNumber<T>.Value;
        var services = _byNumber;
        if (number >= services.Length || services[number] is not { } service)
            return null;
        // Only Set puts anything at a type's number, and only a T.
        return service is StageObject { IsDestroyed: true } ? null : Unsafe.As<T>(service);
    }

    public T Get<T>()
        where T : class => Find<T>() ?? Missing<T>();

    public T GetOrCreate<T>()
        where T : class, new() => Find<T>() ?? Create<T>();

    public void Remove<T>()
        where T : class
    {
        lock (_services)
        {
            _services.Remove(typeof(T));
            if (ServiceNumber<T>.Value < _byNumber.Length)
                _byNumber[ServiceNumber<T>.Value] = null;
        }
    }

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void RunFrame(float realSeconds)
    {
        MakeCurrent();
        Clock.Advance(realSeconds);
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Log.Guard(action, static action => action());

        Log.Guard(Input, static input => input.Dispatch());
        Hooks.RunFirstFrames();
        while (Clock.NextFixedStep())
        {
            Hooks.Run(Hook.FixedStep);
            Routines.Resume(Moment.FixedStep);
        }
        Hooks.Run(Hook.Frame);
        Routines.RunDueCalls();
        Routines.Resume(Moment.Frame);
        Hooks.RunFirstFrames();
        Hooks.Run(Hook.LateFrame);
        PrepareSurfaces();
        Routines.Resume(Moment.EndOfFrame);
        PrepareSurfaces();
    }

    /// <summary>
    /// Whether a host has drawn the stage, as a window's does and a headless one never, so that work done only for the
    /// picture, such as decoding ahead, may be left undone where nothing is ever drawn.
    /// </summary>
    public bool HasDrawn { get; private set; }

    /// <summary>
    /// Whether a host draws the stage frame after frame, as a window's does; a headless host that only takes a picture
    /// now and then, as the harness does for a shot, does not. Before the first frame: whether the host has said that
    /// it will (<see cref="WillDrawEveryFrame"/>).
    /// </summary>
    public bool DrawsEveryFrame =>
        HasDrawn ? Clock.Frame - _drawnFrame <= 1 && _framesDrawnInARow >= 2 : _willDrawEveryFrame;

    private int _drawnFrame;
    private int _framesDrawnInARow;
    private bool _willDrawEveryFrame;

    /// <summary>
    /// Said by a host that is to draw every frame, before the game starts: the pictures that the first frame shows are
    /// then decoded beside the rest of the start-up and the opening of the window, rather than in the first frame.
    /// </summary>
    public void WillDrawEveryFrame() => _willDrawEveryFrame = true;

    private double _pauseEnds;

    /// <summary>
    /// The game waits this long from now whatever the frames cost, as the start-up's rating screen does: the frames
    /// drawn meanwhile tell the host so, and it may do work of its own ahead in them, a little a frame.
    /// </summary>
    public void PauseFor(float seconds) => _pauseEnds = Math.Max(_pauseEnds, Clock.RealNow + seconds);

    /// <summary>Refills <paramref name="list"/> with the picture of the frame just run.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        HasDrawn = true;
        if (Clock.Frame != _drawnFrame)
            _framesDrawnInARow = Clock.Frame == _drawnFrame + 1 ? _framesDrawnInARow + 1 : 1;
        _drawnFrame = Clock.Frame;
        list.Reset(ScreenSize);
        list.Scene = SceneNumber;
        list.InPause = Clock.RealNow < _pauseEnds;
        Aside.Draw(list);
        Find<PicturesAhead>()?.Hand(list);
    }

    public void Dispose()
    {
        MakeCurrent();
        Root.Destroy();
        foreach (var service in _services.Values.OfType<IDisposable>().Distinct().Reverse().ToList())
            service.Dispose();
        _services.Clear();
        Array.Clear(_byNumber);
        _current = null;
    }

    /// <summary>A number for each type that is registered as a service, the same in every stage of the process.</summary>
    private static class ServiceNumber<T>
    {
        public static readonly int Value = ServiceNumbers.Next();
    }

    private static class ServiceNumbers
    {
        private static int _count;

        public static int Next() => Interlocked.Increment(ref _count) - 1;
    }

    private T Create<T>()
        where T : class, new()
    {
        lock (_services)
            return Find<T>() ?? Set(new T());
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static T Missing<T>() => throw new InvalidOperationException($"The stage has no {typeof(T).Name}.");

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Stage NoStage() => throw new InvalidOperationException("This thread has no stage.");

    private void PrepareSurfaces()
    {
        for (var i = 0; i < ShownSurfaces.Count; i++)
            Log.Guard(ShownSurfaces[i], static surface => surface.Prepare());
    }
}

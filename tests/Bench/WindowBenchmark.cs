using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.Reflection;
using System.Runtime;
using System.Runtime.InteropServices;
using Sorvan.Client;
using Sorvan.Sandbox;

namespace Sorvan.Bench;

/// <summary>
/// The first opening of every built window of the game, in the real window: from the click to the first frame drawn
/// with the window in it, less the presenting of frames, which any frame costs (see <see cref="FrameClock"/>). What a player reaches by a button is clicked, the button held down for a tenth of a second first, as a player's finger does; the rest is built and shown as its opener does.
/// </summary>
public sealed class WindowBenchmark : Benchmark
{
    private const float FrameSeconds = 1f / 60;
    private const int MostFrames = 30;

    /// <summary>A player holds a button down for about a tenth of a second before the release that clicks it.</summary>
    private const int PressFrames = 6;

    /// <summary>What the HUD offers, then every entry of the main menu that opens a window of the game's own.</summary>
    private static readonly string[] Buttons =
    [
        "Bag",
        "Character",
        "Quests",
        "Map",
        "QuickSettings",
        "Menu/Stars",
        "Menu/Forms",
        "Menu/Stones",
        "Menu/Soul Fire",
        "Menu/Relics",
        "Menu/Upgrade",
        "Menu/Jewels",
        "Menu/Meridians",
        "Menu/Resolve",
        "Menu/Dungeons",
        "Menu/Boss Raid",
        "Menu/Castle",
        "Menu/Collection",
        "Menu/Bestiary",
        "Menu/Pass",
        "Menu/Events",
        "Menu/Guild",
        "Menu/Friends",
        "Menu/Mail",
        "Menu/Exchange",
        "Menu/Rankings",
        "Menu/Revenge",
        "Menu/Schedule",
        "Menu/Settings",
    ];

    public override string Name => "window";

    /// <summary>
    /// With SORVAN_BENCH_JITTED set, the report lists the methods compiled on the frame's thread by every opening that
    /// compiled any, most first: what the ahead-of-time build left out. Listening costs time of its own, so the figures of such a run are not to be
    /// compared with others.
    /// </summary>
    private static readonly JitLog? Jitted = Environment.GetEnvironmentVariable("SORVAN_BENCH_JITTED")
        is { Length: > 0 }
        ? new JitLog()
        : null;

    public override IEnumerable<(string Key, double Value)> Measure()
    {
        // The first game is what a player meets after a launch: the windows' code has not run yet, and no sheet has
        // been decoded. The second shows what is left once the code has run, and that every window opens again in it.
        var cold = OpenEach();
        Report("after the launch", cold);
        var warm = OpenEach();
        Report("in a second game", warm);
        yield return ("window_first_open_max_ms", cold.Max(opening => opening.Cost.Milliseconds));
        yield return ("window_second_game_max_ms", warm.Max(opening => opening.Cost.Milliseconds));
    }

    private static List<(string Window, Opening Cost)> OpenEach()
    {
        // What the benchmarks before this one left on the heap would otherwise be collected during the openings, which
        // allocate large pictures.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        // Past the thousandth level every window of the game opens, the boss raids and rebirth among them.
        using var game = Game.EnterWorld(hero => hero.AsReborn());
        List<(string Window, Opening Cost)> openings = [];
        HashSet<Type> opened = [];
        RealWindow.Use(window =>
        {
            var clock = new FrameClock(game, window);
            // A player sees the field for a moment before opening anything, and so does the window: what the field
            // draws, and what the game readies behind it, is on the graphics card before the first click.
            game.Wait(Count(3, 0.5f));
            openings.AddRange(ClickEach(game, clock, opened));
            openings.AddRange(ShowTheRest(game, clock, opened));
            openings.AddRange(BuildTheRest(game, clock, opened));
            Console.WriteLine(
                $"  The frames' spare time gathered the young generation {clock.SpareGatherings} times, in"
                    + $" {clock.SpareGathering.TotalMilliseconds:N1} ms"
            );
        });
        var unopened = AllWindows().Where(type => !opened.Contains(type)).Select(type => type.Name).Order().ToList();
        if (unopened.Count > 0)
            Faults.Add($"no way to open {unopened.Count} windows was found: {string.Join(", ", unopened)}");
        if (Faults.Count > 0)
            throw new InvalidOperationException($"Not every window opened: {string.Join("; ", Faults)}.");
        return openings;
    }

    /// <summary>Every window of the game.</summary>
    private static IEnumerable<Type> AllWindows() =>
        typeof(Window)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && !type.IsGenericTypeDefinition && IsBuiltWindow(type));

    private static void Report(string when, List<(string Window, Opening Cost)> openings)
    {
        Console.WriteLine($"The slowest first openings of {openings.Count} windows, {when}:");
        Console.WriteLine(
            $"  {"", -34}{"all", 10}{"logic", 10}{"draw list", 10}{"pictures", 10}{"compiling", 10}{"methods", 10}"
                + $"{"processor", 11}{"collecting", 11}{"MB made", 9}{"gen 0/1/2", 11}{"presenting ±", 14}{"pressed", 9}"
        );
        foreach (var (name, cost) in openings.OrderByDescending(opening => opening.Cost.Milliseconds).Take(10))
            Console.WriteLine(
                $"  {name, -34}{cost.Milliseconds, 10:N1}{cost.Logic, 10:N1}{cost.DrawList, 10:N1}{cost.Drawing, 10:N1}"
                    + $"{cost.Compiling, 10:N1}{cost.Methods, 10}{cost.Processor, 11:N1}{cost.Collecting, 11:N1}"
                    + $"{cost.Allocated / 1e6, 9:N2}{cost.Gatherings, 11}{cost.Presenting, 14:N1}{cost.Pressed, 9:N1}"
            );
        // The methods compiled are the steady part of the figure: a busy machine slows everything else but not their count.
        Console.WriteLine(
            $"  All {openings.Count} openings compiled {openings.Sum(opening => opening.Cost.Methods)} methods on the frame's"
                + $" thread, in {openings.Sum(opening => opening.Cost.Compiling):N1} ms; the median opening took"
                + $" {Median(openings.Select(opening => opening.Cost.Milliseconds)):N1} ms"
        );
        // On a busy machine the logic waits for the processor and for the collector's threads; what it ran is steadier.
        Console.WriteLine(
            $"  Their logic took {openings.Sum(opening => opening.Cost.Logic):N1} ms: the frame's thread ran for"
                + $" {openings.Sum(opening => opening.Cost.Processor):N1} ms, and collections held it for"
                + $" {openings.Sum(opening => opening.Cost.Collecting):N1} ms, in collections of generations 0/1/2:"
                + $" {openings.Aggregate(default(Gatherings), (sum, opening) => sum + opening.Cost.Gatherings)}"
        );
        // Presenting the same list twice swings by as much whether or not the frame drew anything new: that is the machine.
        var (fresh, same) = (
            openings.Where(opening => opening.Cost.NewPictures is [_, ..]).Select(opening => opening.Cost.Presenting),
            openings
                .Where(opening => opening.Cost.NewPictures is not [_, ..])
                .Select(opening => opening.Cost.Presenting)
        );
        Console.WriteLine(
            $"  Presenting first less again, median (lowest to highest): {Spread(fresh)} ms where new pictures were"
                + $" drawn, {Spread(same)} ms where none were"
        );
        var (longestPress, pressedFor) = openings.MaxBy(opening => opening.Cost.Pressed) is var (window, most)
            ? (most.Pressed, window)
            : (0, "");
        Console.WriteLine(
            $"  The longest frame while a button was held down: {longestPress:N1} ms, before {pressedFor}"
        );
        foreach (var (name, cost) in openings.OrderByDescending(opening => opening.Cost.Milliseconds).Take(3))
            Console.WriteLine($"  First drawn as {name} opened: {string.Join(", ", cost.NewPictures ?? [])}");
        if (Jitted is null)
            return;
        foreach (
            var (name, cost) in openings
                .Where(opening => opening.Cost.Methods > 0)
                .OrderByDescending(opening => opening.Cost.Methods)
        )
        {
            Console.WriteLine($"  Compiled on the frame's thread while {name} opened:");
            foreach (var method in cost.Jitted ?? [])
                Console.WriteLine($"    {method}");
        }
    }

    private static string Spread(IEnumerable<double> samples) =>
        samples.Order().ToList() is [var lowest, .., var highest] sorted
            ? $"{sorted[sorted.Count / 2]:N1} ({lowest:N1} to {highest:N1})"
            : "none";

    private static IEnumerable<(string, Opening)> ClickEach(Game game, FrameClock clock, HashSet<Type> opened)
    {
        var windows = game.Hub.PlayUIManager;
        foreach (var button in Buttons)
        {
            var path = button.Split('/');
            foreach (var step in path[..^1])
                game.Tap(step).Wait(0.3f);

            game.Hover(path[^1]);
            var before = windows.EscapeController.GetOpenUIObj();
            // The frames of the press are not the opening's: the longest of them is shown beside it, so that nothing
            // done ahead of the click in them goes unseen.
            game.Stage.Input.SendButton(game.Stage.Input.Pointer, down: true);
            var pressed = clock.Longest(() => game.Frames(PressFrames));
            clock.Start(() => windows.EscapeController.GetOpenUIObj() != before);
            game.Release();
            for (var frames = 0; clock.IsRunning && frames < MostFrames; frames++)
                game.Frames(1);
            var cost = clock.Stop() with { Pressed = pressed };
            if (windows.EscapeController.GetOpenUIObj()?.Find<Window>() is not { } window)
            {
                Faults.Add($"{button} opened no window");
                CloseAll(game);
                continue;
            }
            if (opened.Add(window.GetType()))
                yield return (window.GetType().Name, cost);
            foreach (var inner in ShowInner(game, clock, window, opened))
                yield return inner;
            CloseAll(game);
            game.Wait(Count(3.5f, 0.5f));
        }
    }

    /// <summary>Windows that a reply, a townsperson or another window opens: built and shown, as their openers do.</summary>
    private static IEnumerable<(string, Opening)> ShowTheRest(Game game, FrameClock clock, HashSet<Type> opened)
    {
        var windows = game.Hub.PlayUIManager;
        var take = typeof(PlayUIManager).GetMethod(nameof(PlayUIManager.GetInitUIContainer))!;
        foreach (var property in typeof(PlayUIManager).GetProperties())
        {
            var type = property.PropertyType;
            if (!IsBuiltWindow(type) || !opened.Add(type))
                continue;

            Window? window = null;
            clock.Start(() => window is { IsShown: true });
            window = (Window)(property.GetValue(windows) ?? take.MakeGenericMethod(type).Invoke(windows, null)!);
            Show(game, window);
            if (UntilShown(game, clock, $"{type.Name} did not show") is not { } cost)
                continue;
            yield return (type.Name, cost);
            foreach (var inner in ShowInner(game, clock, window, opened))
                yield return inner;
            window.Close();
            game.Frames(1);
        }
    }

    /// <summary>
    /// The windows that the game shows only through an opener of their own, which gives them what they show and how long:
    /// shown without it, such a window is not the one a player meets. The level-up banner is given the level that it
    /// tells of, and with it its time, without which it closes in its first frame.
    /// </summary>
    private static readonly Dictionary<Type, Action<Game, Window>> Openers = new()
    {
        [typeof(CelebrationResult)] = (game, banner) => ((CelebrationResult)banner).Open(game.Hub.myPC.level),
    };

    /// <summary>Shows a window as its opener does, where it has one that the game always goes through.</summary>
    private static void Show(Game game, Window window)
    {
        if (Openers.GetValueOrDefault(window.GetType()) is { } open)
            open(game, window);
        else
            window.SetActive(true);
    }

    /// <summary>Runs frames until what was opened shows. One that does not is a fault of the run, and has no cost.</summary>
    private static Opening? UntilShown(Game game, FrameClock clock, string fault)
    {
        for (var frames = 0; clock.IsRunning && frames < MostFrames; frames++)
            game.Frames(1);
        var shown = !clock.IsRunning;
        var cost = clock.Stop();
        if (shown)
            return cost;
        Faults.Add(fault);
        return null;
    }

    /// <summary>
    /// The windows that neither the play screen nor another window holds, such as the login scene's dialogs: built on the
    /// play screen as it builds any window, and shown.
    /// </summary>
    private static IEnumerable<(string, Opening)> BuildTheRest(Game game, FrameClock clock, HashSet<Type> opened)
    {
        var windows = game.Hub.PlayUIManager;
        var take = typeof(PlayUIManager).GetMethod(nameof(PlayUIManager.GetInitUIContainer))!;
        foreach (var type in AllWindows().Where(type => type.GetConstructor(Type.EmptyTypes) is not null).ToList())
        {
            if (!opened.Add(type))
                continue;
            Window? window = null;
            clock.Start(() => window is { IsShown: true });
            window = (Window)take.MakeGenericMethod(type).Invoke(windows, null)!;
            Show(game, window);
            if (UntilShown(game, clock, $"{type.Name} did not show when it was built") is not { } cost)
                continue;
            yield return (type.Name, cost);
            window.Close();
            game.Frames(1);
        }
    }

    /// <summary>
    /// The windows that live inside an open one, such as its rules or its count picker: shown over it as its buttons
    /// show them, and the windows inside those in turn.
    /// </summary>
    private static IEnumerable<(string, Opening)> ShowInner(
        Game game,
        FrameClock clock,
        Window host,
        HashSet<Type> opened
    )
    {
        foreach (var inner in InnerWindows(host).Where(inner => IsBuiltWindow(inner.GetType())).ToList())
        {
            if (!opened.Add(inner.GetType()) || inner.IsDestroyed)
                continue;
            // What holds the window inside its host, such as a page of it, is shown with it, as its button would.
            List<Node> holders = [];
            for (var node = inner.Node.Parent; node is not null && node != host.Node; node = node.Parent)
            {
                if (!node.Active)
                    holders.Add(node);
            }
            clock.Start(() => inner.IsShown);
            holders.ForEach(node => node.SetActive(true));
            Show(game, inner);
            if (
                UntilShown(game, clock, $"{inner.GetType().Name} did not show inside {host.GetType().Name}")
                is not { } cost
            )
                continue;
            yield return (inner.GetType().Name, cost);
            foreach (var further in ShowInner(game, clock, inner, opened))
                yield return further;
            inner.Close();
            holders.ForEach(node => node.SetActive(false));
            game.Frames(1);
        }
    }

    /// <summary>The windows below a window's node, and those that it builds only when they are first asked for.</summary>
    private static IEnumerable<Window> InnerWindows(Window host) =>
        host
            .Node.SelfAndDescendants()
            .Skip(1)
            .SelectMany(node => node.Components.OfType<Window>())
            .Concat(
                host.GetType()
                    .GetProperties()
                    .Where(property =>
                        property.PropertyType.IsSubclassOf(typeof(Window)) && property.GetIndexParameters().Length == 0
                    )
                    .Select(property => property.GetValue(host))
                    .OfType<Window>()
            )
            .Where(inner => inner != host)
            .Distinct();

    /// <summary>The windows that would not open, gathered so that one run names them all.</summary>
    private static readonly List<string> Faults = [];

    private static bool IsBuiltWindow(Type type) =>
        type.IsSubclassOf(typeof(Window))
        && !type.IsSubclassOf(typeof(UnbuiltWindow))
        && type.GetCustomAttribute<NotBuiltAttribute>() is null;

    private static void CloseAll(Game game)
    {
        for (
            var presses = 0;
            game.Hub.PlayUIManager.EscapeController.GetOpenUIObj() is not null && presses < 4;
            presses++
        )
            game.Key(Key.Escape).Wait(0.5f);
    }

    /// <summary>
    /// Draws every frame of the game in the window. While it runs it adds up the logic and the draw list of each frame
    /// until the one that shows what was opened, and what the window spends on those frames' new pictures: the
    /// renderer's drawing of each one less its drawing of the same frame again, where the decoding, the uploading and
    /// the graphics library's first use of a sheet fall. Presenting a frame, which rasterises it and puts it on the
    /// screen, costs the same whatever it holds: on a software renderer shared with a busy machine it swings by tens of
    /// ms between two presentations of the same list, so it is left out, and the first presentation less the second is
    /// only shown beside, as a check that it is that swing and not the pictures.
    /// </summary>
    private sealed class FrameClock
    {
        private readonly HashSet<Texture> _drawn = [];
        private readonly Sorvan.Desktop.YoungGarbage _young = new();
        private Func<bool>? _isShown;
        private Opening _cost;
        private DateTime _started;
        private double _longest;
        private int _frameThread;

        public FrameClock(Game game, Sorvan.Desktop.NativeWindow window)
        {
            var list = new DrawList();
            var keepStep = game.Pacer;
            game.Pacer = frame =>
                keepStep(() =>
                {
                    if (Jitted is not null)
                        _frameThread = JitLog.ThreadId();
                    var compiled = JitInfo.GetCompilationTime(currentThread: true);
                    var methods = JitInfo.GetCompiledMethodCount(currentThread: true);
                    var ran = ThreadProcessorMilliseconds();
                    var paused = GC.GetTotalPauseDuration();
                    var allocated = GC.GetAllocatedBytesForCurrentThread();
                    var (young, middle, old) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
                    var logic = Milliseconds(frame);
                    ran = ThreadProcessorMilliseconds() - ran;
                    allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
                    var collecting = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
                    var drawList = Milliseconds(() => game.Stage.Draw(list));
                    var drawing = Milliseconds(() => window.Renderer.Draw(list));
                    var presenting = Milliseconds(window.GraphicsDevice.Present);
                    NoteNewPictures(list);
                    // The window's own host paces its frames and gathers the young garbage in the time left over.
                    var pausedBefore = GC.GetTotalPauseDuration();
                    _young.UseSpare(
                        TimeSpan.FromSeconds(FrameSeconds - (logic + drawList + drawing + presenting) / 1e3)
                    );
                    SpareGathering += GC.GetTotalPauseDuration() - pausedBefore;
                    _longest = Math.Max(_longest, logic + drawList + drawing);
                    if (_isShown is null)
                        return;
                    _cost = _cost with
                    {
                        Logic = _cost.Logic + logic,
                        Allocated = _cost.Allocated + allocated,
                        Gatherings = _cost.Gatherings.Add(
                            GC.CollectionCount(0) - young,
                            GC.CollectionCount(1) - middle,
                            GC.CollectionCount(2) - old
                        ),
                        Processor = _cost.Processor + ran,
                        Collecting = _cost.Collecting + collecting,
                        DrawList = _cost.DrawList + drawList,
                        Compiling =
                            _cost.Compiling
                            + (JitInfo.GetCompilationTime(currentThread: true) - compiled).TotalMilliseconds,
                        Methods = _cost.Methods + JitInfo.GetCompiledMethodCount(currentThread: true) - methods,
                    };
                    var again = Milliseconds(() => window.Renderer.Draw(list));
                    var presentingAgain = Milliseconds(window.GraphicsDevice.Present);
                    _cost = _cost with
                    {
                        Drawing = _cost.Drawing + Math.Max(0, drawing - again),
                        Presenting = _cost.Presenting + presenting - presentingAgain,
                    };
                    if (_isShown())
                        _isShown = null;
                });
        }

        public bool IsRunning => _isShown is not null;

        /// <summary>The longest of the frames that the work runs, less their presenting.</summary>
        public double Longest(Action work)
        {
            _longest = 0;
            work();
            return _longest;
        }

        /// <summary>The young gatherings made in the frames' spare time, and how long they took.</summary>
        public int SpareGatherings => _young.Gathered;

        public TimeSpan SpareGathering { get; private set; }

        public void Start(Func<bool> isShown) =>
            (_cost, _isShown, _started) = (new Opening { NewPictures = [] }, isShown, DateTime.UtcNow);

        /// <summary>What the frame drew that no frame before it had: the pictures that it had to decode and upload.</summary>
        private void NoteNewPictures(DrawList list)
        {
            foreach (ref readonly var quad in list.Quads)
            {
                if (_drawn.Add(quad.Texture) && _isShown is not null)
                    _cost.NewPictures!.Add($"{quad.Texture.Name} ({quad.Texture.Width} × {quad.Texture.Height})");
            }
        }

        public Opening Stop()
        {
            _isShown = null;
            return _cost with { Jitted = Jitted?.Between(_started, DateTime.UtcNow, _frameThread) };
        }
    }

    /// <summary>The processor time that the calling thread has had, where the system tells it; otherwise not a number.</summary>
    private static double ThreadProcessorMilliseconds()
    {
        const int threadProcessorClock = 3;
        if (!OperatingSystem.IsLinux() || GetTime(threadProcessorClock, out var time) != 0)
            return double.NaN;
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    /// <summary>
    /// What an opening cost, and how much of it went on compiling code on the frame's own thread: the time, and the
    /// number of methods, which unlike the time does not depend on what else the machine is doing. Of the logic, the
    /// time that the frame's thread ran, the time that collections of the heap held every thread, and the bytes that
    /// the frame's thread allocated. Apart from the cost, the first presentations of its frames less their second, and for
    /// a window opened by a click, the longest frame while its button was held down.
    /// </summary>
    private readonly record struct Opening(
        double Logic,
        double DrawList,
        double Drawing,
        double Compiling,
        long Methods,
        List<string>? Jitted = null,
        List<string>? NewPictures = null,
        double Processor = 0,
        double Collecting = 0,
        double Presenting = 0,
        double Pressed = 0,
        long Allocated = 0,
        Gatherings Gatherings = default
    )
    {
        public double Milliseconds => Logic + DrawList + Drawing;
    }

    /// <summary>
    /// The collections of the heap that fell in an opening's frames, by the oldest generation each gathered: a
    /// collection of an older generation gathers the younger ones too, and is counted once.
    /// </summary>
    private readonly record struct Gatherings(int Young, int Middle, int Old)
    {
        public Gatherings Add(int young, int middle, int old) =>
            new(Young + young - middle, Middle + middle - old, Old + old);

        public static Gatherings operator +(Gatherings one, Gatherings other) =>
            new(one.Young + other.Young, one.Middle + other.Middle, one.Old + other.Old);

        public override string ToString() => $"{Young}/{Middle}/{Old}";
    }

    /// <summary>The runtime's own record of each method that it compiles, with the thread and the moment.</summary>
    private sealed class JitLog : EventListener
    {
        private const int MethodJittingStarted = 145;
        private const long JitKeyword = 0x10;

        private readonly ConcurrentQueue<(DateTime When, long Thread, string Method)> _compiled = new();

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, (EventKeywords)JitKeyword);
        }

        protected override void OnEventWritten(EventWrittenEventArgs record)
        {
            if (record.EventId != MethodJittingStarted || record.Payload is not { } payload)
                return;
            var names = record.PayloadNames!;
            string Field(string name) => payload[names.IndexOf(name)]?.ToString() ?? "";
            _compiled.Enqueue(
                (
                    record.TimeStamp.ToUniversalTime(),
                    record.OSThreadId,
                    $"{Field("MethodNamespace")}::{Field("MethodName")} {Field("MethodSignature")}"
                )
            );
        }

        /// <summary>What the given thread compiled between two moments. The runtime hands its records over a little late.</summary>
        public List<string> Between(DateTime start, DateTime end, int thread)
        {
            Thread.Sleep(200);
            return
            [
                .. _compiled
                    .Where(each => each.When >= start && each.When <= end && each.Thread == thread)
                    .Select(each => each.Method),
            ];
        }

        public static int ThreadId() => OperatingSystem.IsLinux() ? GetThreadId() : Environment.CurrentManagedThreadId;

        [DllImport("libc", EntryPoint = "gettid")]
        private static extern int GetThreadId();
    }
}

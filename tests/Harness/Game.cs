using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Sorvan.Content;
using Xunit.Sdk;

namespace Sorvan.Harness;

/// <summary>
/// One headless client for a journey to play. Time passes only inside its verbs, and any error that the client reports
/// fails the journey. A feature adds verbs in a file of its own, <c>Game.Feature.cs</c>.
/// </summary>
public sealed partial class Game : IDisposable
{
    /// <summary>How many virtual seconds a verb waits for what it needs, unless it is told otherwise.</summary>
    public const float Patience = 10;

    private readonly ConcurrentQueue<LogEntry> _errors = [];
    private readonly List<string> _expectedErrors = [];
    private readonly Stack<IDisposable> _owned = [];

    /// <summary>An empty stage with the built-in bundle open.</summary>
    public Game()
    {
        Stage.Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error)
                _errors.Enqueue(entry);
        };
        Assets.OpenBuiltIn(ContentBuilder.EnsureBuilt().BuiltInFile);
        if (WindowSize(Environment.GetEnvironmentVariable("SORVAN_SHOTS_SIZE")) is { } size)
            Host.Stage.ScreenSize = size;
    }

    /// <summary>
    /// The size that <c>./dev shots --size</c> opens every window at, written as "1920x1080", or null for the stage's
    /// own. A journey that resizes the window itself still does so.
    /// </summary>
    public static Vector2? WindowSize(string? written)
    {
        var parts = written?.Split('x');
        if (parts is not [var width, var height])
            return null;
        return int.TryParse(width, out var x) && int.TryParse(height, out var y) && x > 0 && y > 0
            ? new Vector2(x, y)
            : null;
    }

    public HeadlessHost Host { get; } = new();

    /// <summary>The game's stage. Reading this makes it the thread's current one, which matters when two games share a test.</summary>
    public Stage Stage
    {
        get
        {
            Host.Stage.MakeCurrent();
            return Host.Stage;
        }
    }

    /// <summary>Runs each frame. A game that talks to a sandbox puts something here that keeps the two in step.</summary>
    public Action<Action> Pacer { get; set; } = frame => frame();

    /// <summary>A game of nothing but one piece of interface on a canvas.</summary>
    public static Game Showing(Func<Node> build)
    {
        var game = new Game();
        game.Stage.Set(LocalizationManage.Load(ContentBuilder.EnsureBuilt().ReadTables()));
        Canvas.Create("Canvas", game.Stage.Scene).With(build());
        return game.Frames(1);
    }

    /// <summary>Keeps something alive until the game has ended.</summary>
    public T Own<T>(T thing)
        where T : IDisposable
    {
        _owned.Push(thing);
        return thing;
    }

    public Game Frames(int count, float secondsEach = HeadlessHost.FrameSeconds)
    {
        Action frame = () => Host.RunFrame(secondsEach);
        for (var i = 0; i < count; i++)
        {
            Pacer(frame);
            ListenForReplies();
            FailOnErrors();
        }
        return this;
    }

    /// <summary>Lets virtual time pass. A coarser <paramref name="step"/> gets through minutes quickly.</summary>
    public Game Wait(float seconds, float step = HeadlessHost.FrameSeconds) =>
        Frames((int)MathF.Ceiling(seconds / step), step);

    public Game WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Eventually(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for: {what}");

    /// <summary>
    /// Runs until no request holds the lock, for as long as only a fault takes: on a busy machine a server may answer
    /// long after the link has fallen quiet, and its answer would then free the lock of what is asked next.
    /// </summary>
    public Game WaitForAnswers()
    {
        var since = Stopwatch.GetTimestamp();
        while (IsLocked)
        {
            if (Stopwatch.GetElapsedTime(since) > Lockstep.Patience)
                throw Failure(
                    $"Gave up waiting for the answer that the {Hub.playerControl.uinetworkLock} lock awaits."
                );
            Frames(1);
        }
        return this;
    }

    /// <summary>From now on, errors whose message holds this text are part of the story.</summary>
    public Game AllowError(string fragment)
    {
        _expectedErrors.Add(fragment);
        return this;
    }

    /// <summary>An exception to throw from a verb: the message, and what a player would see at that moment.</summary>
    public XunitException Failure(string message) => new($"{message}\n{Screen.Describe()}");

    public void Dispose()
    {
        Host.Dispose();
        while (_owned.TryPop(out var thing))
            thing.Dispose();
        FailOnErrors();
    }

    private bool Eventually(Func<bool> condition, float seconds)
    {
        var deadline = Stage.Clock.RealNow + seconds;
        while (!condition())
        {
            if (Stage.Clock.RealNow >= deadline)
                return false;
            Frames(1);
        }
        return true;
    }

    private void FailOnErrors()
    {
        while (_errors.TryDequeue(out var error))
        {
            if (_expectedErrors.Any(error.Message.Contains))
                continue;

            // The rest are most likely its echoes, and would hide it if they were thrown when the game is disposed of.
            _errors.Clear();
            throw new XunitException($"The client reported: {error.Message}\n{error.StackTrace}");
        }
    }
}

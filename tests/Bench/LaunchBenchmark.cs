using System.Diagnostics;
using System.Runtime;
using Sorvan.Client;
using Sorvan.Content;
using Sorvan.Desktop;
using Sorvan.Sandbox;

namespace Sorvan.Bench;

/// <summary>
/// A player's second launch of the desktop client, in its window, against the sandbox on loopback: from starting the
/// program to the title screen, on a profile that holds every bundle, and from the sign-in to the first frame of the
/// world. Each launch is a program of its own, so that nothing of it has run before; the sandbox runs in this one.
/// </summary>
public sealed class LaunchBenchmark : Benchmark
{
    private static int Launches => Count(5, 1);
    private const string Account = "traveller";
    private const string ClientMode = "--launched-client";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// With SORVAN_BENCH_TIMELINE set, the report shows the first launch's way: what its log said and which frames were
    /// long, each at its second since the program was started.
    /// </summary>
    private static readonly bool ShowsTimeline =
        Environment.GetEnvironmentVariable("SORVAN_BENCH_TIMELINE") is { Length: > 0 };

    public override string Name => "launch";

    public override IEnumerable<(string Key, double Value)> Measure()
    {
        var release = ContentBuilder.EnsureBuilt();
        using var sandbox = new SandboxServer(new() { Content = release, AddsVeterans = true });
        using var template = new TemporaryFolder();
        Install(release, template.Path);

        List<Launch> launches = [];
        for (var run = 0; run < Launches; run++)
        {
            // Every launch finds the profile as the first one left it: bundles stored, no sign-in kept.
            using var profile = new TemporaryFolder();
            CopyFolder(template.Path, profile.Path);
            launches.Add(LaunchOnce(profile.Path, sandbox.VersionUrl, release.BuiltInFile, second: run == 1));
        }

        Console.WriteLine($"Second launches, {Launches} of them, in seconds:");
        Console.WriteLine($"  {"to the title", 16}{"its pauses", 12}{"sign-in to world", 20}{"its pauses", 12}");
        foreach (var launch in launches)
            Console.WriteLine(
                $"  {launch.ToTitle, 16:N2}{launch.Waited, 12:N2}{launch.SignInToWorld, 20:N2}{launch.WaitedInSignIn, 12:N2}"
            );
        yield return ("launch_to_title_s", Median(launches.Select(launch => launch.ToTitle)));
        yield return ("sign_in_to_world_s", Median(launches.Select(launch => launch.SignInToWorld)));
    }

    /// <summary>
    /// The launched program: the desktop client as a player starts it, with a watcher that reports the moments on its
    /// output and clicks through the sign-in as soon as each screen takes a click.
    /// </summary>
    public static int RunClient(string[] args)
    {
        if (args is not [ClientMode, var profile, var versionUrl, var builtIn])
            throw new ArgumentException($"Usage: {ClientMode} PROFILE VERSION-URL BUILT-IN");
        return DesktopClient.Play(
            new LaunchOptions(profile, builtIn) { VersionUrl = versionUrl },
            stage => new SignInWatcher(stage).Start()
        );
    }

    private static Launch LaunchOnce(string profile, string versionUrl, string builtIn, bool second)
    {
        Dictionary<string, long> moments = [];
        List<string> errors = [];
        List<(long At, string What)> timeline = [];
        var started = Stopwatch.GetTimestamp();
        using var client = Relaunch(ClientMode, profile, versionUrl, builtIn);
        client.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (errors)
                    errors.Add(text);
        };
        client.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Split(' ', 3) is not [var moment, var stamp, ..] || !long.TryParse(stamp, out var at))
                return;
            lock (moments)
            {
                if (moment == SignInWatcher.Note)
                    timeline.Add((at, line.Data.Split(' ', 3)[2]));
                else
                    moments[moment] = at;
            }
        };
        client.BeginErrorReadLine();
        client.BeginOutputReadLine();
        var hung = !client.WaitForExit(Patience);
        if (hung)
            client.Kill();
        client.WaitForExit();
        lock (errors)
        {
            // Once in the world the client quits by itself; one that hangs or fails on the way out has not run its course.
            var fault =
                !moments.ContainsKey(SignInWatcher.World) ? "never reached the world"
                : hung ? $"did not end within {Patience.TotalMinutes} minutes of its start"
                : client.ExitCode != 0 ? $"ended with {client.ExitCode}"
                : null;
            if (fault is not null)
                throw new InvalidOperationException(
                    $"The launched client {fault}. It reported {string.Join(", ", moments.Keys)}, "
                        + $"and wrote:\n{string.Join('\n', errors)}"
                );
        }
        if (ShowsTimeline && second)
        {
            foreach (var (at, what) in timeline)
                Console.WriteLine($"  {Stopwatch.GetElapsedTime(started, at).TotalSeconds, 7:N2}  {what}");
        }

        double Seconds(long from, string to) => Stopwatch.GetElapsedTime(from, moments[to]).TotalSeconds;
        return new(
            Seconds(started, SignInWatcher.Title),
            SceneProcess.PausesSeconds + Sorvan_login_title_Controler.PausesSeconds,
            Seconds(moments[SignInWatcher.SignedIn], SignInWatcher.World),
            GameMain.ConnectPauseSeconds
        );
    }

    /// <summary>Leaves the profile as a finished first launch does: every bundle stored, the terms accepted.</summary>
    internal static void Install(ContentRelease release, string folder)
    {
        var profile = new Profile(folder);
        foreach (var (name, bundle) in release.ReadManifest().Bundles)
        {
            var cached = profile.Bundles.FileOf(name, bundle.Version);
            Directory.CreateDirectory(Path.GetDirectoryName(cached)!);
            File.Copy(release.BundleFile(name), cached);
            profile.Preferences.Set(name, $"{bundle.Version}");
        }
        profile.Preferences.Set(SceneProcess.VideoCountKey, "1");
        profile.Preferences.Set(Sorvan_login_title_Controler.AgreementKey, "1");
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <param name="Waited">How much of the way to the title the start-up spends waiting by design.</param>
    /// <param name="WaitedInSignIn">How much of the way into the world is such a pause.</param>
    private readonly record struct Launch(double ToTitle, double Waited, double SignInToWorld, double WaitedInSignIn);

    /// <summary>
    /// Looks at the client at the start of every frame, when the one before has been drawn, and plays the sign-in as a
    /// player who knows the way: each control is clicked once it stands still and a click would reach it. Once in the
    /// world it quits, or, if it <paramref name="staysInWorld"/>, goes on playing and reports every second how many
    /// others it sees.
    /// </summary>
    /// <param name="hero">The name of the hero to play, on the account that it signs in with.</param>
    internal sealed class SignInWatcher(Stage stage, string hero = "Veteran", bool staysInWorld = false)
    {
        public const string Account = LaunchBenchmark.Account;
        public const string Title = "title";
        public const string SignedIn = "signed-in";
        public const string World = "world";
        public const string Seen = "seen";
        public const string Note = "note";

        private const int SeenFrames = 60;

        /// <summary>A frame longer than this is noted in the timeline.</summary>
        private const double LongFrameSeconds = 0.05;

        private readonly Screen _screen = new(stage);
        private readonly Queue<Step> _steps = new([
            new("UI.LOGIN.SIGN_IN.NAMED", Report: Title),
            new("UI.LOGIN.LOCAL.NAME", Types: Account),
            new("UI.LOGIN.LOCAL.SIGN_IN", Report: SignedIn),
            new("UI.SELECT_SERVER.MESSAGE.TOUCH"),
            new(hero),
            new("Enter the World"),
        ]);
        private Vector2? _lastPoint;
        private bool _pressed;
        private string? _typing;

        private long _lastLook;
        private TimeSpan _compiling;
        private long _methods;
        private string _shown = "";
        private int _framesInWorld = -1;

        public void Start()
        {
            if (ShowsTimeline)
                stage.Log.Written += entry => Console.WriteLine($"{Note} {Stopwatch.GetTimestamp()} {entry.Message}");
            stage.Post(Look);
        }

        private void Look()
        {
            stage.Post(Look);
            var now = Stopwatch.GetTimestamp();
            var (compiling, methods) = (
                JitInfo.GetCompilationTime(currentThread: true),
                JitInfo.GetCompiledMethodCount(currentThread: true)
            );
            if (
                ShowsTimeline
                && _lastLook > 0
                && Stopwatch.GetElapsedTime(_lastLook, now).TotalSeconds > LongFrameSeconds
            )
                Console.WriteLine(
                    $"{Note} {now} a frame of {Stopwatch.GetElapsedTime(_lastLook, now).TotalMilliseconds:N0} ms in "
                        + $"{stage.Scene.Name}, {(compiling - _compiling).TotalMilliseconds:N0} ms of it compiling "
                        + $"{methods - _methods} methods"
                );
            (_lastLook, _compiling, _methods) = (now, compiling, methods);
            if (
                ShowsTimeline
                && $"{stage.Scene.Name}: {string.Join(" | ", _screen.Texts.Take(3))}" is var shown
                && shown != _shown
            )
                Console.WriteLine($"{Note} {now} {_shown = shown}");
            if (_pressed)
            {
                stage.Input.SendButton(stage.Input.Pointer, down: false);
                _pressed = false;
            }
            else if (_typing is { } text)
                Type(text);
            else if (_steps.TryPeek(out var step))
                TryStep(step);
            else if (_framesInWorld >= 0)
                ReportSeen();
            else if (HasArrived())
            {
                Report(World);
                if (staysInWorld)
                    _framesInWorld = 0;
                else
                    stage.Quit();
            }
        }

        private void ReportSeen()
        {
            if (_framesInWorld++ % SeenFrames == 0)
                Console.WriteLine(
                    $"{Seen} {Stopwatch.GetTimestamp()} {GameMain.instance.liveFieldDic.Count} {NodesUnder(stage.Root)} "
                        + GC.GetGCMemoryInfo().HeapSizeBytes
                );
        }

        /// <summary>Counted without allocating, so that counting adds nothing to the heap that is counted beside it.</summary>
        private static int NodesUnder(Node node)
        {
            var count = 1;
            for (var i = 0; i < node.Children.Count; i++)
                count += NodesUnder(node.Children[i]);
            return count;
        }

        private void TryStep(Step step)
        {
            var point = Reach(step.Target);
            var standsStill = point is { } now && _lastPoint is { } before && (now - before).Length() < 1;
            _lastPoint = point;
            if (!standsStill || !IsLoaded())
                return;

            // What the player sees now was drawn by the frame before, which is the moment that counts.
            if (step.Report is { } moment)
                Report(moment);
            stage.Input.SendButton(point!.Value, down: true);
            (_pressed, _typing, _lastPoint) = (true, step.Types, null);
            _steps.Dequeue();
        }

        /// <summary>Types into the field once the click has given it the keyboard.</summary>
        private void Type(string text)
        {
            if (stage.Input.Focus is null)
                return;
            foreach (var character in text)
                stage.Input.SendText(character.ToString());
            _typing = null;
        }

        private Vector2? Reach(string target) =>
            _screen
                .Named(target)
                .Select(_screen.PointOn)
                .FirstOrDefault(point =>
                    point is { } at && Screen.ControlOf(Canvas.HitTest(stage, at)?.Node) is not null
                );

        /// <summary>The start-up has reached the login scene, and its loading screen has gone.</summary>
        private bool IsLoaded() =>
            stage.Scene.Name == SceneProcess.LoginScene
            && !(SceneProcess.instance.loadingUI is { Node.Active: true } screen && IsLoading(screen));

        private static bool HasArrived() =>
            GameMain.instance.networkMain.currentOrder == ProcessOrder.regen
            && !IsLoading(SceneProcess.instance.loadingUI);

        private static bool IsLoading(LoadingUIManager? screen) =>
            screen is { Node.Active: true } && (screen.isPlaying || screen.ProgressBg.Active);

        private static void Report(string moment) => Console.WriteLine($"{moment} {Stopwatch.GetTimestamp()}");

        /// <param name="Types">What to type into the field, once a click has given it the keyboard.</param>
        /// <param name="Report">The moment that the click stands for.</param>
        private sealed record Step(string Target, string? Types = null, string? Report = null);
    }
}

using System.Diagnostics;
using Sorvan.Client;
using Sorvan.Content;
using Sorvan.Desktop;
using Sorvan.Sandbox;

namespace Sorvan.Bench;

// The crowd as a player meets it: the desktop client as a program of its own, against the sandbox in this process, as
// "./dev play" runs the two. Only the client's memory is the game's: the sandbox stands in for servers far away.
public sealed partial class CrowdBenchmark
{
    private const string ClientMode = "--crowd-client";
    private const string Viewer = "Mira";
    private const double Mebibyte = 1024.0 * 1024;

    /// <summary>How long the crowd fights around the launched client before its memory is read: as long as the frames that the crowd's times count.</summary>
    private static TimeSpan Fighting => TimeSpan.FromSeconds(Count(6, 0.5));

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>The launched program: the desktop client as a player starts it, signed in and playing the viewer.</summary>
    public static int RunClient(string[] args)
    {
        if (args is not [ClientMode, var profile, var versionUrl, var builtIn])
            throw new ArgumentException($"Usage: {ClientMode} PROFILE VERSION-URL BUILT-IN");
        return DesktopClient.Play(
            new LaunchOptions(profile, builtIn) { VersionUrl = versionUrl },
            stage => new LaunchBenchmark.SignInWatcher(stage, Viewer, staysInWorld: true).Start()
        );
    }

    /// <summary>What the launched client holds once it has seen the whole crowd and it has fought around it for a while.</summary>
    /// <param name="Resident">Its memory in mebibytes, read as this process reads its own.</param>
    /// <param name="GcHeap">Mebibytes of its managed heap, as its last collection left it.</param>
    /// <param name="Nodes">The nodes of its stage.</param>
    private sealed record Held(double Resident, double GcHeap, int Nodes);

    private static Held HeldByClientIn(int figures)
    {
        var release = ContentBuilder.EnsureBuilt();
        using var sandbox = new SandboxServer(new() { Content = release });
        sandbox.Run(world =>
            world
                .CreateHero(world.AccountOf(LaunchBenchmark.SignInWatcher.Account), Viewer)
                .PastStory()
                .At(Maps.Fields, Middle.X, Middle.Y)
        );
        using var profile = new TemporaryFolder();
        LaunchBenchmark.Install(release, profile.Path);

        using var client = Relaunch(ClientMode, profile.Path, sandbox.VersionUrl, release.BuiltInFile);
        var seen = 0;
        var (nodes, heap) = (0, 0L);
        var arrived = new ManualResetEventSlim();
        List<string> errors = [];
        client.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Split(' ') is not [var moment, _, ..] parts)
                return;
            if (moment == LaunchBenchmark.SignInWatcher.World)
                arrived.Set();
            else if (moment == LaunchBenchmark.SignInWatcher.Seen && parts is [_, _, var count, var stage, var managed])
            {
                Volatile.Write(ref nodes, int.Parse(stage));
                Volatile.Write(ref heap, long.Parse(managed));
                Volatile.Write(ref seen, int.Parse(count));
            }
        };
        client.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (errors)
                    errors.Add(text);
        };
        client.BeginOutputReadLine();
        client.BeginErrorReadLine();
        try
        {
            if (!arrived.Wait(Patience))
                throw Failed("never reached the world");

            var crowd = sandbox.Run(world =>
            {
                var viewer = world.Playing.Single().Avatar;
                viewer.Zone.Npcs.ToList().ForEach(npc => npc.Leave());
                return new Crowd(viewer, Gather(viewer, figures));
            });
            using var mill = new Mill(sandbox, crowd);
            var waited = Stopwatch.StartNew();
            while (Volatile.Read(ref seen) < figures)
            {
                if (waited.Elapsed > Patience || client.HasExited)
                    throw Failed($"saw {seen} of the crowd's {figures}");
                Thread.Sleep(100);
            }
            Thread.Sleep(Fighting);
            // A crowd fights in earnest once one of it has fallen and come back, as in the full form long before this:
            // the short form fights on until then, so that the coming back is played too.
            waited.Restart();
            while (crowd.Risen == 0)
            {
                if (waited.Elapsed > Patience || client.HasExited)
                    throw Failed("saw none of the crowd fall and come back");
                Thread.Sleep(100);
            }
            client.Refresh();
            return new(client.WorkingSet64 / Mebibyte, Volatile.Read(ref heap) / Mebibyte, Volatile.Read(ref nodes));
        }
        finally
        {
            if (!client.HasExited)
                client.Kill();
            client.WaitForExit();
        }

        InvalidOperationException Failed(string what)
        {
            lock (errors)
                return new($"The launched client {what}. It wrote:\n{string.Join('\n', errors)}");
        }
    }

    /// <summary>Moves the crowd on sixty times a second, on the world's thread, until it is disposed of.</summary>
    private sealed class Mill : IDisposable
    {
        private static readonly TimeSpan Beat = TimeSpan.FromSeconds(1.0 / 60);

        private readonly CancellationTokenSource _stop = new();
        private readonly Thread _thread;

        public Mill(SandboxServer sandbox, Crowd crowd)
        {
            _thread = new Thread(() =>
            {
                var (frame, next) = (0, Stopwatch.GetTimestamp());
                while (!_stop.IsCancellationRequested)
                {
                    sandbox.Run(_ => crowd.Mill(frame++));
                    next += (long)(Beat.TotalSeconds * Stopwatch.Frequency);
                    var spare = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), next);
                    if (spare > TimeSpan.Zero)
                        Thread.Sleep(spare);
                }
            })
            {
                IsBackground = true,
                Name = "Crowd",
            };
            _thread.Start();
        }

        public void Dispose()
        {
            _stop.Cancel();
            _thread.Join();
            _stop.Dispose();
        }
    }
}

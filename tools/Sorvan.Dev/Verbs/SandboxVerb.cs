/*
 * Runs a SandboxServer until Ctrl+C, and supplies the settings that PlayVerb and ScenesVerb also
 * start from. A run takes the port and the folder into Settings, lets SoonOptions add its two
 * times, sets whether heroes start in the tutorial, and passes the result to Run, which holds the
 * server open.
 */
using System.CommandLine;
using System.Net.Sockets;
using Sorvan.Content;
using Sorvan.Sandbox;

namespace Sorvan.Dev;

/// <summary>Runs the stand-in servers until the process is interrupted.</summary>
internal sealed class SandboxVerb : Command
{
    private const int DefaultPort = 7700;

    public SandboxVerb()
        : base("sandbox", "Run the stand-in servers on loopback.")
    {
        var port = new Option<int>("--port")
        {
            Description = "The web services' port; the game server takes the next one. 0 takes free ports.",
            DefaultValueFactory = _ => DefaultPort,
        };
        var data = new Option<DirectoryInfo?>("--data") { Description = "Where accounts and heroes are saved." };
        var noTutorial = new Option<bool>("--no-tutorial")
        {
            Description = "New heroes skip the tutorial and begin the story in Pinebrook.",
        };
        Add(port);
        Add(data);
        Add(noTutorial);
        var soon = new SoonOptions(this);
        // Settings is called inside the action because it makes sure that the content is built;
        // Program creates every verb on each start, so a call in the constructor would do that
        // work for the other verbs too.
        SetAction(
            (parsed, interrupted) =>
                Run(
                    soon.Apply(Settings(parsed.GetValue(port), parsed.GetValue(data)), parsed) with
                    {
                        StartsInTutorial = !parsed.GetValue(noTutorial),
                    },
                    interrupted
                )
        );
    }

    /// <summary>The set-up of a sandbox that a person plays against: it saves, and prints what it hears.</summary>
    public static SandboxOptions Settings(int port, DirectoryInfo? data) =>
        new()
        {
            Port = port,
            AddsVeterans = true,
            StocksMarket = true,
            DataDirectory =
                data?.FullName ?? Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../sandbox")),
            Content = ContentBuilder.EnsureBuilt(),
            Log = Console.WriteLine,
        };

    private static async Task<int> Run(SandboxOptions options, CancellationToken interrupted)
    {
        try
        {
            // Created inside the try, so that a port already in use is reported below rather than
            // thrown out of the verb.
            using var sandbox = new SandboxServer(options);
            Console.WriteLine($"Web services at {sandbox.WebAddress}, game server on port {sandbox.GamePort}.");
            Console.WriteLine($"Saving in {options.DataDirectory}. Ctrl+C stops.");
            // The wait ends only by cancellation. SuppressThrowing turns that into a normal
            // return, so the method goes on to return 0 and disposes of the sandbox on the way.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is SocketException or IOException)
        {
            // Only socket and file errors are turned into a message and code 1; other exceptions
            // pass through.
            Console.Error.WriteLine($"The sandbox cannot start: {error.Message}");
            return 1;
        }
    }
}

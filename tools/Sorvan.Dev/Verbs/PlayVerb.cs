/*
 * Builds the content, starts a sandbox unless a version service is given, and runs the desktop
 * client as a child process until it exits or the verb is interrupted. The sandbox's settings
 * arrive as a function, so they are worked out only after the build, and only if a sandbox is
 * wanted. ScenesVerb enters through the same Run with further arguments for the client.
 */
using System.CommandLine;
using System.Diagnostics;
using Sorvan.Content;
using Sorvan.Sandbox;

namespace Sorvan.Dev;

/// <summary>Runs the real client, against a sandbox that lives as long as it does unless it is given a service.</summary>
internal sealed class PlayVerb : Command
{
    public PlayVerb()
        : base("play", "Play the game against a local sandbox.")
    {
        var versionUrl = new Option<string?>("--version-url")
        {
            Description = "Use this version service, and start no sandbox.",
        };
        var profile = new Option<DirectoryInfo?>("--profile")
        {
            Description = "Where the client keeps its settings and downloads.",
        };
        var client = new Option<FileInfo?>("--client")
        {
            Description = "Run this build of the client rather than the plain one.",
        };
        var noTutorial = new Option<bool>("--no-tutorial")
        {
            Description = "New heroes skip the tutorial and begin the story in Pinebrook.",
        };
        Add(versionUrl);
        Add(profile);
        Add(client);
        Add(noTutorial);
        // The constructor adds its options to this command, so it has to run before anything is
        // parsed; the action then reads them through the same object.
        var soon = new SoonOptions(this);
        SetAction(
            (parsed, interrupted) =>
                Run(
                    parsed.GetValue(versionUrl),
                    parsed.GetValue(profile),
                    parsed.GetValue(client),
                    () =>
                        soon.Apply(SandboxVerb.Settings(port: 0, data: null), parsed) with
                        {
                            StampsAttendance = true,
                            StartsInTutorial = !parsed.GetValue(noTutorial),
                        },
                    interrupted
                )
        );
    }

    private static string Artifact(string path) => Path.Combine(ContentFolder.RepositoryRoot(), "artifacts", path);

    /// <param name="extra">Further arguments for the client.</param>
    internal static async Task<int> Run(
        string? versionUrl,
        DirectoryInfo? profile,
        FileInfo? program,
        Func<SandboxOptions> settings,
        CancellationToken interrupted,
        params IEnumerable<string> extra
    )
    {
        if (!ContentVerb.Build())
            return 1;

        // The settings call ContentBuilder.EnsureBuilt, so this must follow the build above. Being
        // declared before the client, the sandbox is disposed of after it.
        using var sandbox = versionUrl is null ? new SandboxServer(settings()) : null;
        using var client = Process.Start(
            "dotnet",
            [
                program?.FullName ?? Artifact("bin/Sorvan.Desktop/release/Sorvan.Desktop.dll"),
                "--version-url",
                versionUrl ?? sandbox!.VersionUrl,
                "--profile",
                profile?.FullName ?? Artifact("profile"),
                .. extra,
            ]
        );
        // An interruption kills the client, at once if it has already come. Disposing of the
        // registration waits for a Kill that is still running, so the process object is not
        // disposed of under it.
        await using var stopWithUs = interrupted.Register(client.Kill);
        // No token is passed, because the interruption ends this wait by killing the client; the
        // sandbox therefore stays up until the client is gone.
        await client.WaitForExitAsync(CancellationToken.None);
        // A killed client does not report success, but stopping on request is no failure, so it
        // counts as 0.
        return interrupted.IsCancellationRequested ? 0 : client.ExitCode;
    }
}

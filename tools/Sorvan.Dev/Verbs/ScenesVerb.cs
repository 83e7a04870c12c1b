/*
 * Passes the scene's name to PlayVerb.Run as a client argument after --dev-scene, and leaves the
 * building, starting and stopping to it.
 */
using System.CommandLine;

namespace Sorvan.Dev;

/// <summary>Runs the real client on its developers' scenes, against a sandbox of its own, as <c>play</c> does.</summary>
internal sealed class ScenesVerb : Command
{
    public ScenesVerb()
        : base("scenes", "Open the developers' scenes: their list, or the one named.")
    {
        var name = new Argument<string>("NAME")
        {
            Description = "preview, overrides, joystick, skill, scripts, export or fps.",
            DefaultValueFactory = _ => "",
        };
        var client = new Option<FileInfo?>("--client")
        {
            Description = "Run this build of the client rather than the plain one.",
        };
        Add(name);
        Add(client);
        // Without a version URL, Run starts a sandbox, here on free ports; without a profile, it
        // uses the same artifacts/profile folder as a plain play. The settings are taken as
        // SandboxVerb gives them, without the changes that play makes.
        SetAction(
            (parsed, interrupted) =>
                PlayVerb.Run(
                    versionUrl: null,
                    profile: null,
                    parsed.GetValue(client),
                    () => SandboxVerb.Settings(port: 0, data: null),
                    interrupted,
                    "--dev-scene",
                    parsed.GetValue(name) ?? ""
                )
        );
    }
}

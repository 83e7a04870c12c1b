/*
 * Turns the command line into launch options and starts the client, with Invoke's result as the
 * exit code; the options are built in a delegate, so only once Play calls it.
 */
using System.CommandLine;
using Sorvan.Client;
using Sorvan.Data;
using Sorvan.Desktop;

var versionUrl = new Option<string>("--version-url")
{
    Description = "The address of the version service.",
    DefaultValueFactory = _ => LaunchOptions.DefaultVersionUrl,
};
// DoNotVerify gives the path even where the folder does not exist yet; otherwise it would come
// back empty and the profile would fall under the working directory.
var profile = new Option<DirectoryInfo>("--profile")
{
    Description = "Where settings, sign-ins and downloads are kept.",
    DefaultValueFactory = _ =>
        new(
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Sorvan"
            )
        ),
};
var devScene = new Option<string?>("--dev-scene")
{
    Description = "Open the developers' scenes instead of the login screen: this one, or their list if it is empty.",
};
var command = new RootCommand("The Sorvan client.") { versionUrl, profile, devScene };
// The scene has no default, so GetValue yields null when it is left out, where GetRequiredValue
// would throw.
command.SetAction(parsed =>
    DesktopClient.Play(() =>
        new LaunchOptions(parsed.GetRequiredValue(profile).FullName, ContentRelease.Nearby().BuiltInFile)
        {
            VersionUrl = parsed.GetRequiredValue(versionUrl),
            DevScene = parsed.GetValue(devScene),
        }
    )
);
return command.Parse(args).Invoke();

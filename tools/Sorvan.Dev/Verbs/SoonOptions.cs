/*
 * Gives a verb two options in minutes and carries their values into the sandbox's settings. The
 * constructor adds the options to the command and Apply looks up those same objects, so each verb
 * needs its own instance, and Apply the result of parsing that verb.
 */
using System.CommandLine;
using Sorvan.Sandbox;

namespace Sorvan.Dev;

/// <summary>The options that bring the siege and the world war near, shared by the verbs that start a sandbox.</summary>
internal sealed class SoonOptions
{
    private readonly Option<int?> _siege = new("--siege-in")
    {
        Description = "Begin the castles' siege war in so many minutes; challenges close 1200 minutes before it.",
        HelpName = "MINUTES",
    };

    private readonly Option<int?> _worldWar = new("--world-war-in")
    {
        Description = "Close the world war's applications in so many minutes; entry and the battle follow.",
        HelpName = "MINUTES",
    };

    public SoonOptions(Command verb)
    {
        _siege.Validators.Add(NotNegative);
        _worldWar.Validators.Add(NotNegative);
        verb.Add(_siege);
        verb.Add(_worldWar);
    }

    /// <summary>
    /// Both times are replaced in the copy, with null where an option was not given.
    /// </summary>
    public SandboxOptions Apply(SandboxOptions options, ParseResult parsed) =>
        options with
        {
            SiegeIn = Minutes(parsed.GetValue(_siege)),
            WorldWarIn = Minutes(parsed.GetValue(_worldWar)),
        };

    /// <summary>
    /// Zero stays a span of no length; only a missing value gives null.
    /// </summary>
    private static TimeSpan? Minutes(int? minutes) => minutes is { } value ? TimeSpan.FromMinutes(value) : null;

    private static void NotNegative(System.CommandLine.Parsing.OptionResult result)
    {
        // A missing value is null, which is not below 0, and so passes.
        if (result.GetValueOrDefault<int?>() is < 0)
            result.AddError($"{result.IdentifierToken?.Value} takes a number of minutes, 0 or more.");
    }
}

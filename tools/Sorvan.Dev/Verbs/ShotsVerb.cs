/*
 * Runs the journeys through dotnet test, passing the folder, the area and the window size in
 * environment variables. Run checks the size first; if an area is given, it looks through the
 * journeys' sources for the classes that name a shot in it and filters the tests to those. The
 * exit code of the tests becomes that of the verb.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Sorvan.Dev;

/// <summary>Plays the journeys with the real window open, so that each of their shots becomes a picture.</summary>
internal sealed partial class ShotsVerb : Command
{
    /// <summary>
    /// Counted from the program's own folder, so it holds only while that lies four levels below
    /// the folder that contains tests.
    /// </summary>
    private static string Journeys =>
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../tests/Journeys"));

    public ShotsVerb()
        : base("shots", "Play the journeys in the real window and save each shot as DIR/<area>/<name>.png.")
    {
        var directory = new Argument<DirectoryInfo>("DIR");
        var area = new Argument<string?>("AREA") { Arity = ArgumentArity.ZeroOrOne };
        var size = new Option<string?>("--size")
        {
            Description = "Open every journey's window at this size, as 1920x1080, rather than 1280x720.",
        };
        Add(directory);
        Add(area);
        Add(size);
        SetAction(parsed => Run(parsed.GetRequiredValue(directory), parsed.GetValue(area), parsed.GetValue(size)));
    }

    private static int Run(DirectoryInfo directory, string? area, string? size)
    {
        if (size is not null && !WindowSize().IsMatch(size))
        {
            Console.Error.WriteLine($"A size is written as WIDTHxHEIGHT, as 1920x1080, not \"{size}\".");
            return 1;
        }

        // With --no-build the tests run as last built in Release, while ClassesShooting reads the
        // sources as they are now, so changed journeys have to be built first.
        var test = new ProcessStartInfo("dotnet", ["test", Journeys, "-c", "Release", "--no-build"]);
        test.Environment["SORVAN_SHOTS"] = directory.FullName;
        test.Environment["SORVAN_SHOTS_AREA"] = area;
        test.Environment["SORVAN_SHOTS_SIZE"] = size;
        if (area is not null)
        {
            // A class Market gives FullyQualifiedName~.Market. and several are joined by a bar,
            // meaning any of them. The dots on both sides keep it from also matching MarketStall.
            var filter = string.Join('|', ClassesShooting(area).Select(name => $"FullyQualifiedName~.{name}."));
            if (filter.Length == 0)
            {
                Console.Error.WriteLine($"No journey takes a shot named \"{area}/...\".");
                return 1;
            }
            test.ArgumentList.Add("--filter");
            test.ArgumentList.Add(filter);
        }

        using var process = Process.Start(test)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>A journey belongs to an area by naming a shot in it, so its source is what tells.</summary>
    private static IEnumerable<string> ClassesShooting(string area) =>
        Directory
            .EnumerateFiles(Journeys, "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText)
            .Where(source => source.Contains($"\"{area}/"))
            .SelectMany(source => ClassDeclaration().Matches(source))
            .Select(match => match.Groups[1].Value)
            .Distinct();

    /// <summary>
    /// With Multiline, ^ matches at each line's start, so only public classes that are not indented
    /// count, with lower-case modifiers such as sealed or partial between.
    /// </summary>
    [GeneratedRegex(@"^public [a-z ]*class (\w+)", RegexOptions.Multiline)]
    private static partial Regex ClassDeclaration();

    /// <summary>
    /// Each side has three or four digits and no leading zero, so 100x100 to 9999x9999 pass, while
    /// 99x99 and 1920X1080 do not.
    /// </summary>
    [GeneratedRegex(@"^[1-9][0-9]{2,3}x[1-9][0-9]{2,3}$")]
    private static partial Regex WindowSize();
}

/*
 * Runs ContentCheck over the repository, prints what it finds and ends with the totals. Only
 * problems make the exit code 1; references to what is not built yet are counted but do not fail
 * the check.
 */
using System.CommandLine;
using Sorvan.Content;

namespace Sorvan.Dev;

/// <summary>Builds the content and reports what is broken in it, by file and line.</summary>
internal sealed class CheckVerb : Command
{
    public CheckVerb()
        : base("check", "Look for broken rows and references in tables, texts and art.")
    {
        var notBuilt = new Option<bool>("--not-built") { Description = "Also list what content/not-built lets pass." };
        Add(notBuilt);
        SetAction(parsed => Run(parsed.GetValue(notBuilt)));
    }

    private static int Run(bool listNotBuilt)
    {
        try
        {
            var check = ContentCheck.OfRepository();
            // The references that are let pass come first, which leaves the problems next to the
            // totals.
            foreach (var problem in listNotBuilt ? [.. check.NotBuilt, .. check.Problems] : check.Problems)
                Console.WriteLine(problem);
            Console.WriteLine(
                $"{check.Problems.Count} problems; {check.NotBuilt.Count} references to what is not built yet."
            );
            return check.Problems.Count == 0 ? 0 : 1;
        }
        catch (ContentException fault)
        {
            // The check could not finish, so no totals are printed, and the code is the same 1 as
            // for problems found.
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}

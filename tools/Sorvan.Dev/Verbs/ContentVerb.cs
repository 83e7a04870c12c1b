/*
 * Builds the repository's content, printing each painter that is reported, and can then save the
 * sprite sheets for viewing. Build holds the shared step, which PlayVerb also runs before it
 * starts a client; Run adds the exit code and the sheets.
 */
using System.CommandLine;
using Sorvan.Content;

namespace Sorvan.Dev;

internal sealed class ContentVerb : Command
{
    public ContentVerb()
        : base("content", "Build what has changed in content/ into artifacts/content/.")
    {
        var sheets = new Option<DirectoryInfo?>("--sheets")
        {
            Description = "Also save every sprite sheet in this folder, to look at.",
        };
        Add(sheets);
        SetAction(parsed => Run(parsed.GetValue(sheets)));
    }

    /// <summary>Builds, saying what it does; false if a source is faulty.</summary>
    public static bool Build()
    {
        try
        {
            ContentBuilder.ForRepository(painter => Console.WriteLine($"Painted {painter}")).Build();
            return true;
        }
        catch (ContentException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return false;
        }
    }

    private static int Run(DirectoryInfo? sheets)
    {
        // Build has already printed the reason, so only the code is left to give, and no sheets
        // are saved after a failed build.
        if (!Build())
            return 1;
        if (sheets is not null)
            SheetPreview.SaveAll(ContentBuilder.EnsureBuilt(), sheets.FullName);
        return 0;
    }
}

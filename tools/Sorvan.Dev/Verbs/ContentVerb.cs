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

    private static int Run(DirectoryInfo? sheets)
    {
        try
        {
            var release = ContentBuilder.ForRepository(painter => Console.WriteLine($"Painted {painter}")).Build();
            if (sheets is not null)
                SheetPreview.SaveAll(release, sheets.FullName);
            return 0;
        }
        catch (ContentException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}

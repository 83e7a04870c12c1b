namespace Sorvan.Content;

/// <summary>A line of a source file, for saying where a problem is.</summary>
public readonly record struct SourceLine(string File, int Number)
{
    /// <summary>The lines of a file that are neither blank nor "#" comments.</summary>
    public static IEnumerable<(SourceLine Place, string Text)> Read(string path) =>
        from line in System.IO.File.ReadLines(path).Index()
        where !string.IsNullOrWhiteSpace(line.Item) && !line.Item.StartsWith('#')
        select (new SourceLine(path, line.Index + 1), line.Item);

    public override string ToString() => $"{Path.GetRelativePath(Environment.CurrentDirectory, File)}:{Number}";
}

/// <summary>Something wrong with the content.</summary>
/// <param name="Missing">The kind and name of what is referred to in vain, such as "sprite Skill_101".</param>
public sealed record ContentProblem(SourceLine Place, string Message, string? Missing = null)
{
    public override string ToString() => $"{Place}: {Message}";
}

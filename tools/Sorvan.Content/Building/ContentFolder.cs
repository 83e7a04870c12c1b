namespace Sorvan.Content;

/// <summary>The <c>content/</c> folder. Paths are relative to it, with forward slashes, and listed in a fixed order.</summary>
public sealed class ContentFolder(string root)
{
    public string Root => root;

    public static ContentFolder OfRepository() => new(Path.Combine(RepositoryRoot(), "content"));

    /// <summary>The checkout that the running program was built in.</summary>
    public static string RepositoryRoot()
    {
        var place = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(place.FullName, "Sorvan.slnx")))
            place = place.Parent ?? throw new DirectoryNotFoundException("This tool runs only inside the repository.");
        return place.FullName;
    }

    public string PathOf(string source) => Path.Combine(root, source);

    public bool Has(string file) => File.Exists(PathOf(file));

    public string Read(string file) => File.ReadAllText(PathOf(file));

    /// <summary>The matching files in a folder and below it; none if the folder does not exist.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern = "*")
    {
        if (!Directory.Exists(PathOf(folder)))
            return [];
        return
        [
            .. Directory
                .EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }
}

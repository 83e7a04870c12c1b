using System.Text.RegularExpressions;

namespace Sorvan.Content;

/// <summary>What the rules look at: the sources, what was built from them, and the code that uses it.</summary>
public sealed partial class CheckedContent
{
    private readonly Dictionary<string, HashSet<string>> names = [];
    private readonly List<TableFormatException> readFaults = [];

    /// <param name="built">The text assets as the client gets them.</param>
    /// <param name="assets">The names of what the bundles hold, by <see cref="To"/> kind.</param>
    public CheckedContent(
        ContentFolder folder,
        string codeFolder,
        IReadOnlyDictionary<string, string> built,
        ILookup<string, string> assets
    )
    {
        Sources = TableCompiler.Compile(folder.Root);
        TextSheets = [.. folder.Files("text", "*.tsv").Select(folder.PathOf)];
        Names = NamesIn(Path.Combine(folder.Root, OneNameForEachThing.NamesFile));
        CodeFiles = Directory.GetFiles(codeFolder, "*.cs", SearchOption.AllDirectories);
        NotBuilt =
        [
            .. folder
                .Files("not-built", "*.txt")
                .SelectMany(file => SourceLine.Read(folder.PathOf(file)))
                .Select(line => line.Text.Trim()),
        ];
        Tables = new TextDataHolder(LocalizationManage.Load(built));
        foreach (var name in TextDataHolder.InLoadOrder(built.Keys))
            Read(name, built[name]);

        foreach (var kind in assets)
            names[kind.Key] = [.. kind];
        foreach (var table in Sources.Tables)
            names[table.Schema.TableType.Name] =
            [
                .. table.Rows.Select(row => row.Cells[table.Schema.Format.KeyColumn]),
            ];
    }

    public CompiledTables Sources { get; }

    /// <summary>The built tables, as far as the client's own readers could read them.</summary>
    public TextDataHolder Tables { get; }
    public IReadOnlyList<TableFormatException> ReadFaults => readFaults;
    public IReadOnlyList<string> CodeFiles { get; }

    /// <summary>The term sheets, by their paths.</summary>
    public IReadOnlyList<string> TextSheets { get; }

    /// <summary>The things that several windows name, from <c>content/names.tsv</c>.</summary>
    public IReadOnlyList<NamedThing> Names { get; }

    /// <summary>Patterns such as "sprite Skill_*" for what is referred to but still to be made.</summary>
    public IReadOnlyList<string> NotBuilt { get; }

    public static CheckedContent OfRepository()
    {
        var release = ContentBuilder.EnsureBuilt();
        var assets = Directory
            .GetFiles(Path.GetDirectoryName(release.BundleFile(ContentRelease.BundleList))!)
            .Append(release.BuiltInFile)
            .SelectMany(AssetsIn)
            .ToLookup(asset => asset.Kind, asset => asset.Name);
        return new(
            ContentFolder.OfRepository(),
            Path.Combine(ContentFolder.RepositoryRoot(), "src"),
            release.ReadTables(),
            assets
        );
    }

    private static List<NamedThing> NamesIn(string path) =>
        File.Exists(path)
            ?
            [
                .. from line in SourceLine.Read(path)
                let cells = line.Text.Split('\t', StringSplitOptions.RemoveEmptyEntries)
                let avoided = cells[1..].Where(cell => cell.StartsWith(NamedThing.Not, StringComparison.Ordinal))
                select new NamedThing(
                    line.Place,
                    cells[0],
                    [.. cells[1..].Except(avoided)],
                    [.. avoided.Select(cell => cell[NamedThing.Not.Length..])]
                ),
            ]
            : [];

    /// <summary>Whether a table has a row, or a bundle an asset, of this name.</summary>
    /// <param name="target">One of <see cref="To"/>, or the name of a table's class.</param>
    public bool Has(string target, string name) =>
        target == To.Backdrop
            ? BackdropPieces.All(piece => Has(To.Sprite, name + piece))
            : names.TryGetValue(target, out var known) && known.Contains(name);

    private static readonly string[] BackdropPieces = ["_1", "_2", "_3"];

    private void Read(string name, string text)
    {
        try
        {
            Tables.TableFor(name)!.ReadTextData(text);
        }
        catch (TableFormatException fault)
        {
            readFaults.Add(fault);
        }
    }

    private static List<(string Kind, string Name)> AssetsIn(string file)
    {
        using var bundle = new Bundle(BundleArchive.Open(Path.GetFileName(file), file));
        return
        [
            .. bundle.NamesOf(AssetFormat.Clips).Select(name => (To.Look, name)),
            .. bundle.SharedAtlases.SelectMany(atlas => atlas.Sprites.Keys).Select(name => (To.Sprite, name)),
            .. bundle.NamesOf(AssetFormat.Sound).Select(name => (To.Sound, Path.GetFileName(name))),
            .. bundle.ScenePaths.Select(path => (To.Map, MapScene().Match(path).Groups[1].Value)),
        ];
    }

    [GeneratedRegex(@"Map_Scene_0*(\d+)")]
    private static partial Regex MapScene();
}

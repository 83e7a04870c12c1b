namespace Sorvan.Content;

/// <summary>The tables and texts of a content folder, and whatever was wrong with their sources.</summary>
public sealed record CompiledTables(
    IReadOnlyList<BuiltTable> Tables,
    TermSheets Texts,
    IReadOnlyList<ContentProblem> Problems
)
{
    /// <summary>The nine localisation documents and every table, by asset name, in an order fit for loading.</summary>
    public OrderedDictionary<string, string> Assets()
    {
        var tables = Tables.ToDictionary(table => table.AssetName, table => table.Text);
        OrderedDictionary<string, string> assets = [];
        foreach (var (name, text) in Texts.Documents())
            assets.Add(name, text);
        foreach (var name in TextDataHolder.InLoadOrder(tables.Keys))
            assets.Add(name, tables[name]);
        return assets;
    }
}

/// <summary>Compiles content/tables and content/text into text assets.</summary>
public static class TableCompiler
{
    /// <summary>The text assets of a content folder by name. A faulty source line is left out; the check reports it.</summary>
    public static OrderedDictionary<string, string> Build(string contentFolder) => Compile(contentFolder).Assets();

    public static CompiledTables Compile(string contentFolder)
    {
        List<ContentProblem> problems = [];
        var texts = new TermSheets(problems);
        foreach (var path in Files(contentFolder, "text", "*.tsv"))
            texts.Read(path);

        var sources = TableSchema.Loaded.ToDictionary(
            schema => schema.Name,
            schema => new TableSource(schema, problems)
        );
        foreach (var path in Files(contentFolder, "tables", "*.table"))
        {
            if (sources.TryGetValue(Path.GetFileNameWithoutExtension(path), out var source))
                source.Read(path);
            else
                problems.Add(new(new(path, 1), "no table has this file's name"));
        }

        return new([.. sources.Values.Select(source => LayOut(source, texts))], texts, problems);
    }

    /// <summary>Lays a table out, and moves the texts written beside its rows to the term sheets.</summary>
    private static BuiltTable LayOut(TableSource source, TermSheets texts)
    {
        var table = new BuiltTable(source);
        foreach (var (row, line) in source.Rows.Zip(table.Rows))
        foreach (var text in source.Schema.Texts)
        {
            if (row.Cells.TryGetValue(text.Name, out var english))
                texts.Add(new(row.Place, text.Key.Prefix + line.Cells[text.Key.IdColumn], english));
        }
        return table;
    }

    private static IEnumerable<string> Files(string contentFolder, string folder, string pattern) =>
        Path.Combine(contentFolder, folder) is var path && Directory.Exists(path)
            ? Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];
}

using System.Collections.Frozen;
using System.Reflection;

namespace Sorvan.Data;

/// <summary>Everything a table declares, for its reader, the content builder and the content check alike.</summary>
public sealed class TableSchema
{
    private const string ClassPrefix = "TextData_";

    private static readonly FrozenDictionary<Type, Lazy<TableSchema>> ByType = typeof(Table)
        .Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(TableAttribute)))
        .ToFrozenDictionary(type => type, type => new Lazy<TableSchema>(() => new(type)));

    private static readonly FrozenDictionary<string, Type> ByAsset = ByType
        .Keys.Where(type => FormatOf(type).AssetName is not null)
        .ToFrozenDictionary(type => FormatOf(type).AssetName!);

    private readonly Lazy<Func<TableLine, TextDataHolder, object>> rowReader;
    private readonly Action<Table, TableLine>[] valueReaders;

    private TableSchema(Type tableType)
    {
        var rowType = RowTypeOf(tableType);
        var cells = ColumnBinding.Of(rowType);
        var values = ColumnBinding.Of(tableType);

        TableType = tableType;
        Name = tableType.Name[ClassPrefix.Length..];
        Format = FormatOf(tableType);
        Columns = [.. cells.SelectMany(binding => binding.Columns).DistinctBy(column => column.Position)];
        Texts = ColumnBinding.TextsOf(rowType);
        ValueLines = [.. values.SelectMany(binding => binding.Columns)];
        rowReader = new(() => ReaderCompiler.ForRow(rowType, cells, Texts));
        valueReaders =
        [
            .. from binding in values
            from nth in Enumerable.Range(0, binding.Column.Repeat)
            select ReaderCompiler.ForValueLine(binding, nth),
        ];
    }

    /// <summary>The tables that have an asset, by name.</summary>
    public static IEnumerable<TableSchema> Loaded =>
        ByAsset.Values.Select(Of).OrderBy(schema => schema.Name, StringComparer.Ordinal);

    public Type TableType { get; }

    /// <summary>The class's name after "TextData_", which its source files share.</summary>
    public string Name { get; }
    public TableAttribute Format { get; }
    public IReadOnlyList<ColumnInfo> Columns { get; }
    public IReadOnlyList<TextColumnInfo> Texts { get; }
    public IReadOnlyList<ColumnInfo> ValueLines { get; }
    internal int ValueLineCount => valueReaders.Length;

    public static TableSchema Of(Type tableType) => ByType[tableType].Value;

    /// <summary>
    /// Has every table's readers made now, side by side on workers. Each is compiled from its columns on first use, and
    /// the runtime compiles that code once more when it first runs: for some 130 tables, over a second of a launch if
    /// it were left to the reading of the tables. Each reader is run once on a line of no cells, where it stops at its
    /// first cell, so that the runtime has compiled it too. No store is touched.
    /// </summary>
    public static void Prepare() => Parallel.ForEach(ByAsset.Values, type => Of(type).RunOnce());

    private void RunOnce()
    {
        var blank = new TableLine("", Format);
        var table = (Table)Activator.CreateInstance(TableType)!;
        table.Tables = new TextDataHolder(new Localization());
        try
        {
            rowReader.Value(blank, table.Tables);
        }
        catch (FormatException) { }
        foreach (var reader in valueReaders)
        {
            try
            {
                reader(table, blank);
            }
            catch (FormatException) { }
        }
    }

    public static TableSchema? ForAsset(string assetName) =>
        ByAsset.TryGetValue(assetName, out var type) ? Of(type) : null;

    internal object ReadRow(TableLine line, TextDataHolder tables) => rowReader.Value(line, tables);

    internal void ReadValueLine(int index, Table table, TableLine line) => valueReaders[index](table, line);

    private static TableAttribute FormatOf(Type tableType) => tableType.GetCustomAttribute<TableAttribute>()!;

    private static Type RowTypeOf(Type type) =>
        type.BaseType == typeof(Table) ? type.GenericTypeArguments[0] : RowTypeOf(type.BaseType!);
}

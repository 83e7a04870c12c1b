namespace Sorvan.Data;

/// <summary>
/// Owns the game-data tables of one client, sandbox or tool. The client reaches them through the static getters
/// that each table's file adds; code without a stage keeps a holder and calls <see cref="Get{T}"/>.
/// </summary>
public sealed partial class TextDataHolder(Localization texts)
{
    private readonly Dictionary<Type, Table> tables = [];

    /// <summary>The texts that rows and lookups are worded from. They must be in before any table is read.</summary>
    public Localization Texts { get; } = texts;

    /// <summary>The running client's store, created on first use.</summary>
    public static TextDataHolder Instance() =>
        Stage.Current.Find<TextDataHolder>() ?? Stage.Current.Set(new TextDataHolder(Localization.Current));

    public static bool InstanceCheck() => Stage.Current.Find<TextDataHolder>() is not null;

    /// <summary>Drops the store, so that the next getter starts an empty one.</summary>
    public static void LogOut() => Stage.Current.Remove<TextDataHolder>();

    /// <summary>Reads documents and tables all at once, from text assets by name. A broken row throws.</summary>
    public static TextDataHolder Load(IReadOnlyDictionary<string, string> assets)
    {
        var holder = new TextDataHolder(LocalizationManage.Load(assets));
        foreach (var name in InLoadOrder(assets.Keys))
            holder.TableFor(name)!.ReadTextData(assets[name]);
        return holder;
    }

    /// <summary>The names that belong to tables, with the items first because recipes consult them while loading.</summary>
    public static IEnumerable<string> InLoadOrder(IEnumerable<string> assetNames) =>
        assetNames.Where(name => TableSchema.ForAsset(name) is not null).OrderBy(name => name != "SorvanM_ItemInfo");

    /// <summary>A table, which is empty until its asset has been read.</summary>
    public T Get<T>()
        where T : Table => (T)Get(typeof(T));

    /// <summary>The table that reads an asset, or null when the name is not a table's.</summary>
    public Table? TableFor(string assetName) =>
        TableSchema.ForAsset(assetName) is { } schema ? Get(schema.TableType) : null;

    private Table Get(Type type)
    {
        if (tables.TryGetValue(type, out var table))
            return table;

        table = (Table)Activator.CreateInstance(type)!;
        table.Tables = this;
        return tables[type] = table;
    }
}

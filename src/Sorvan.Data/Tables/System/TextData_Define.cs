namespace Sorvan.Data;

/// <summary>A named setting.</summary>
public sealed class DefineEntry
{
    [Column(0)]
    public string Key { get; init; } = "";

    [Column(1)]
    public string Value { get; init; } = "";
}

/// <summary>The operators' named settings. Many are switches that act by being present, whatever their value.</summary>
[Table("Define", Keys = KeyRule.StopAtEmpty)]
public sealed class TextData_Define : Table<DefineEntry>
{
    public TableMap<string, string> m_dicTextData_Define { get; } = new();

    /// <summary>The highest level that wears each world-war mark, to the mark's sprite, in rising order.</summary>
    public TableMap<int, string> m_dicLevIconMapping { get; } = new();

    /// <summary>Equipment location to bag tab.</summary>
    public TableMap<int, int> m_dicItemTab { get; } = new();

    public bool Has(string key) => m_dicTextData_Define.ContainsKey(key);

    public string? Find(string key) => m_dicTextData_Define.GetValueOrDefault(key);

    /// <summary>A setting as a number, or <paramref name="fallback"/> when it is absent or not a number.</summary>
    public int Int(string key, int fallback = 0) => int.TryParse(Find(key), out var value) ? value : fallback;

    protected override void Add(DefineEntry row)
    {
        m_dicTextData_Define.Add(row.Key, row.Value);
        if (row.Key == "EventWorldLevelIcon")
            AddLevelIcons(row.Value);
        if (row.Key.Contains("ItemTab_"))
            AddItemTab(row.Value.Split('/'));
    }

    private void AddLevelIcons(string pairs)
    {
        foreach (var pair in pairs.Split(',').Select(pair => pair.Split('/')))
            m_dicLevIconMapping.Add(TableCell.ParseInt(pair[0]), pair[1]);
    }

    private void AddItemTab(string[] tabAndLocations)
    {
        var tab = TableCell.ParseInt(tabAndLocations[0]);
        foreach (var location in tabAndLocations.Skip(1))
            m_dicItemTab.Add(TableCell.ParseInt(location), tab);
    }
}

public partial class TextDataHolder
{
    public static TextData_Define GetTextData_Define() => Instance().Get<TextData_Define>();
}

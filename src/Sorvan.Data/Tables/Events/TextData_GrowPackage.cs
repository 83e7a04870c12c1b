/*
 * Loads the rewards that growth packages pay at given levels, along with one start and end for the
 * whole table. Add files each row by its own index and also in the list of its shop product. The
 * first map serves a known reward step, the second all steps of a package.
 */
namespace Sorvan.Data;

/// <summary>What a growth package pays at one level.</summary>
public sealed class _TextData_GrowPackage
{
    [Column(0)]
    public int iGrowPackage_Index { get; init; }

    [Column(1, "product"), Refers(nameof(TextData_CashShop))]
    public int iGrowPackage_CashStoreIDX { get; init; }

    [Column(2, "level")]
    public int iGrowPackage_CheckLv { get; init; }

    [Column(3)]
    public int iGrowPackage_Dia { get; init; }

    [Column(4)]
    public int iGrowPackage_Coin { get; init; }

    [Column(5, "items"), Refers(To.Item)]
    public IReadOnlyList<int> list_RewardItemIDX { get; init; } = [];

    [Column(6, "count")]
    public int iGrowPackage_Var { get; init; }

    /// <summary>
    /// Holds a sprite name despite its prefix. Columns 7 and 8 before it have no property here,
    /// hence the jump in the numbers.
    /// </summary>
    [Column(9), Refers(To.Sprite)]
    public string iGrowPackage_Background { get; init; } = "";

    [Localized("Text_GrowPackage_Tab_Name_")]
    public string iGrowPackage_TabName { get; init; } = "";

    [Localized("Text_GrowPackage_Name_")]
    public string iGrowPackage_Name { get; init; } = "";
}

/// <summary>The growth packages of the cash shop.</summary>
[Table("GrowPackage")]
public sealed class TextData_GrowPackage : Table<_TextData_GrowPackage>
{
    [ValueLine(0)]
    public uint uTimestemp_Start { get; private set; }

    [ValueLine(1)]
    public uint uTimestemp_End { get; private set; }

    public TableMap<int, _TextData_GrowPackage> m_dicTextData_GrowPackage { get; } = new();

    /// <summary>By shop product.</summary>
    public TableMap<int, TableList<_TextData_GrowPackage>> m_mapping_GrowPackage { get; } = new();

    protected override void Add(_TextData_GrowPackage row)
    {
        m_dicTextData_GrowPackage.Add(row.iGrowPackage_Index, row);
        // A list is needed because one product pays at several levels: rows for levels 10 and 20
        // of the same product become two entries, in the order in which they were added.
        m_mapping_GrowPackage.At(row.iGrowPackage_CashStoreIDX).Add(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_GrowPackage GetTextData_GrowPackage() => Instance().Get<TextData_GrowPackage>();
}

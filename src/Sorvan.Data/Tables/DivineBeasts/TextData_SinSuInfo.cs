/*
 * Loads the divine beasts with the stats they add, both from the start and at each evolution
 * level. AddBonus and AddEvolution collect the repeated columns of a row into its own lists, the
 * latter through the parsing shared in Evolution. Add then files the finished row by index and by
 * grade, with the same object in both maps. The draw table looks beasts up here to learn the grade
 * of a result, so these rows must be loaded before its chances are asked for.
 */
namespace Sorvan.Data;

/// <summary>A stat that a divine beast adds, and by how much.</summary>
public sealed record class_SinSuEff(int iStat, int iVer);

/// <summary>A divine beast.</summary>
public sealed class _TextData_SinSuInfo
{
    [Column(0)]
    public int iSinSu_Index { get; init; }

    [Localized("Text_Sinsu_NicName_", "epithet")]
    public string strSinSu_FrontName { get; init; } = "";

    [Localized("Text_Sinsu_Name_")]
    public string strSinSu_Name { get; init; } = "";

    [Column(3), Refers(To.Sprite)]
    public string strSinSu_Icon { get; init; } = "";

    /// <summary>The name of the beast's pet data.</summary>
    [Column(4, "look"), Refers(To.Look)]
    public string strSinSu_FileName { get; init; } = "";

    /// <summary>
    /// Both the key of m_mappingList and the grade that TextData_GachaRateInfo compares when it
    /// sums the chances of a combine.
    /// </summary>
    [Column(5, "grade")]
    public int iSinSu_Class { get; init; }

    /// <summary>Entry n is the energy needed to evolve from level n.</summary>
    [Column(22, "energy", Repeat = 5, DropZeros = true)]
    public IReadOnlyList<int> List_SinsuEnergy { get; init; } = [];

    [Column(37, "energyItemType")]
    public int iSinsu_EnergyItemDetailType { get; init; }

    [Column(38, "energyItem"), Refers(To.Item)]
    public int iSinsu_EnergyItemIndex { get; init; }

    [Column(39, "energyItemCount")]
    public int iSinsu_EnergyItemCnt { get; init; }

    [Column(40)]
    public int iSinSu_Broadcast { get; init; }

    [Column(41, "maxLevel")]
    public int iSinSu_EvolMaxLevel { get; init; }

    [Column(42)]
    public string strSinSu_EffectName { get; init; } = "";

    [Column(43)]
    public int iSinSu_SummonEffectPos { get; init; }

    [Column(44)]
    public int iSinSu_KeepEffectPos { get; init; }

    /// <summary>
    /// A row that gives no scale gets 1 instead of the zero a float would otherwise start with.
    /// </summary>
    [Column(45, Default = "1")]
    public float fSinsu_Scale { get; init; }

    [Column(46)]
    public string strSinSu_EffectEvolutionLevel1 { get; init; } = "";

    [Column(47)]
    public string strSinSu_EffectEvolutionLevel2 { get; init; } = "";

    public TableList<class_SinSuEff> List_SinSuEff { get; } = new();

    /// <summary>What each evolution level adds. A level that adds nothing is absent.</summary>
    public TableMap<int, TableList<class_SinSuEff>> dic_EvolutionEff { get; } = new();

    /// <summary>
    /// Eight pairs of stat and value fill columns 6 to 21, just before the energy list at 22. A
    /// pair with stat 0 is unused, and its value is not parsed.
    /// </summary>
    [Column(6, Repeat = 8)]
    private void AddBonus(int stat, TableCell value)
    {
        if (stat != 0)
            List_SinSuEff.Add(new(stat, value.Int()));
    }

    /// <summary>
    /// Five pairs of list cells fill columns 27 to 36, one pair per evolution level.
    /// </summary>
    [Column(27, Repeat = Evolution.Levels)]
    private void AddEvolution([Nth] int nth, TableCell evolvedStats, TableCell evolvedValues)
    {
        // The count starts at 0 but levels start at 1, so the first pair is stored under level 1.
        // At is reached only when there is a bonus, so an empty level gets no entry.
        foreach (var (stat, value) in Evolution.Bonuses(evolvedStats, evolvedValues))
            dic_EvolutionEff.At(nth + 1).Add(new(stat, value));
    }
}

/// <summary>The divine beasts.</summary>
[Table("SinSuInfo")]
public sealed class TextData_SinSuInfo : Table<_TextData_SinSuInfo>
{
    public TableMap<int, _TextData_SinSuInfo> m_dicTextData_SinSuInfo { get; } = new();

    /// <summary>The beasts of each grade.</summary>
    public TableMap<int, TableList<_TextData_SinSuInfo>> m_mappingList { get; } = new();

    /// <inheritdoc cref="Evolution.Sprite"/>
    public string GetEvolSprite(int _iLevel) => Evolution.Sprite(_iLevel);

    protected override void Add(_TextData_SinSuInfo row)
    {
        m_dicTextData_SinSuInfo.Add(row.iSinSu_Index, row);
        // At supplies the list for the grade, so beasts of one grade gather in the order in which
        // they are added.
        m_mappingList.At(row.iSinSu_Class).Add(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_SinSuInfo GetTextData_SinSuInfo() => Instance().Get<TextData_SinSuInfo>();
}

/*
 * Holds the transformation forms and what each one adds, both at base and per evolution level.
 * Single cells fill properties directly, while AddBonus, AddEvolution and SetBounds gather groups
 * of neighbouring cells into lists, a map and vectors. Add then files the same row object twice,
 * by index for direct lookup and by grade for listing. Collections and meditation nodes refer to
 * these forms by number.
 */
namespace Sorvan.Data;

/// <summary>A stat that a transformation adds, and by how much.</summary>
public sealed record class_DoongapEff(int iStat, int iVer);

/// <summary>A transformation form.</summary>
public sealed class _TextData_DoongapInfo
{
    [Column(0)]
    public int iDoongap_Index { get; init; }

    [Localized("Text_Doongap_Name_")]
    public string strName { get; init; } = "";

    [Column(2), Refers(To.Sprite)]
    public string strIcon { get; init; } = "";

    /// <summary>The NPC look that the form wears.</summary>
    [Column(3, "look"), Refers(To.Look)]
    public string strNPCInfo_Name { get; init; } = "";

    /// <summary>
    /// The default is 1 rather than 0, so a form without a scale of its own keeps its normal size
    /// instead of shrinking to nothing.
    /// </summary>
    [Column(4, Default = "1")]
    public float fDoongap_Scale { get; init; }

    [Column(5)]
    public int iDoongap_AttackRange { get; init; }

    [Column(6)]
    public int iDoongap_TransformableBit { get; init; }

    [Column(7, "grade")]
    public int iDoongap_Class { get; init; }

    /// <summary>Entry n is the spirit needed to evolve from level n.</summary>
    [Column(24, "spirit", Repeat = 5, DropZeros = true)]
    public IReadOnlyList<int> List_DoongapEnergy { get; init; } = [];

    [Column(39, "spiritItemType")]
    public int iDoongap_EnergyItemDetailType { get; init; }

    [Column(40, "spiritItem"), Refers(To.Item)]
    public int iDoongap_EnergyItemIndex { get; init; }

    [Column(41, "spiritItemCount")]
    public int iDoongap_EnergyItemCnt { get; init; }

    [Column(42)]
    public int iDoongap_Broadcast { get; init; }

    [Column(43, "maxLevel")]
    public int iDoongap_EvolMaxLevel { get; init; }

    [Column(44)]
    public float fDoongap_BodyHeight { get; init; }

    /// <summary>How far the top of the head lies above <see cref="fDoongap_BodyHeight"/>.</summary>
    [Column(45)]
    public float HeadHeight { get; init; }

    [Column(50)]
    public string strDoongap_AttackSound { get; init; } = "";

    [Column(51)]
    public string strDoongap_EffectTransform { get; init; } = "";

    [Column(52)]
    public string strDoongap_EffectKeep { get; init; } = "";

    [Column(53)]
    public string strDoongap_EffectEvolutionLevel1 { get; init; } = "";

    [Column(54)]
    public string strDoongap_EffectEvolutionLevel2 { get; init; } = "";

    /// <summary>
    /// Computed on each read: a body height of 1.5 and a head height of 0.25 give 1.75.
    /// </summary>
    public float fDoongap_TopHeight => fDoongap_BodyHeight + HeadHeight;
    public Vector2 Doongap_Offset { get; private set; }
    public Vector2 Doongap_Size { get; private set; }
    public TableList<class_DoongapEff> List_DoongapEff { get; } = new();

    /// <summary>What each evolution level adds. A level that adds nothing is absent.</summary>
    public TableMap<int, TableList<class_DoongapEff>> dic_EvolutionEff { get; } = new();

    /// <summary>
    /// Reads eight stat and value pairs from columns 8 to 23. A stat code of 0 marks an unused
    /// pair, whose value is never parsed, so the list holds only real bonuses.
    /// </summary>
    [Column(8, Repeat = 8)]
    private void AddBonus(int stat, TableCell value)
    {
        if (stat != 0)
            List_DoongapEff.Add(new(stat, value.Int()));
    }

    /// <summary>
    /// The repeat number counts from 0 and levels from 1, so the first pair of cells is filed under
    /// level 1. The map is touched only inside the loop, which is why a level without bonuses gets
    /// no key; look levels up with that in mind.
    /// </summary>
    [Column(29, Repeat = Evolution.Levels)]
    private void AddEvolution([Nth] int nth, TableCell evolvedStats, TableCell evolvedValues)
    {
        foreach (var (stat, value) in Evolution.Bonuses(evolvedStats, evolvedValues))
            dic_EvolutionEff.At(nth + 1).Add(new(stat, value));
    }

    /// <summary>
    /// Takes four neighbouring cells, columns 46 to 49, in the order offset x, offset y, width,
    /// height.
    /// </summary>
    [Column(46)]
    private void SetBounds(float offsetX, float offsetY, float width, float height)
    {
        Doongap_Offset = new(offsetX, offsetY);
        Doongap_Size = new(width, height);
    }
}

/// <summary>The transformation forms.</summary>
[Table("DoonGapInfo")]
public sealed class TextData_DoongapInfo : Table<_TextData_DoongapInfo>
{
    public TableMap<int, _TextData_DoongapInfo> m_dicTextData_DoongapInfo { get; } = new();

    /// <summary>The forms of each grade.</summary>
    public TableMap<int, TableList<_TextData_DoongapInfo>> m_mappingList { get; } = new();

    /// <inheritdoc cref="Evolution.Sprite"/>
    public string GetEvolSprite(int _iLevel) => Evolution.Sprite(_iLevel);

    protected override void Add(_TextData_DoongapInfo row)
    {
        m_dicTextData_DoongapInfo.Add(row.iDoongap_Index, row);
        // Needs iDoongap_Class to be filled already. Forms of one grade stay in the order in which
        // they were added.
        m_mappingList.At(row.iDoongap_Class).Add(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_DoongapInfo GetTextData_DoongapInfo() => Instance().Get<TextData_DoongapInfo>();
}

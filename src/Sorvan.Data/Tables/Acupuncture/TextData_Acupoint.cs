/*
 * Reads the acupuncture points and files each row under its index, while gathering the body parts
 * in a list of their own. The read ends at the first line whose index is negative.
 * TextData_AcupointProbability takes a point from here and finds its roll ranges by
 * iProbabilityGroup.
 */
namespace Sorvan.Data;

/// <summary>An acupuncture point.</summary>
public sealed class _TextData_Acupoint
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1, "type")]
    public int iAcupointType { get; init; }

    [Column(2)]
    public int iBodyPart { get; init; }

    [Column(3, "stat1")]
    public int iOption_1 { get; init; }

    /// <summary>
    /// Named in the stat texts only when above 0, as is iOption_3; iOption_1 is named regardless
    /// and supplies the unit.
    /// </summary>
    [Column(4, "stat2")]
    public int iOption_2 { get; init; }

    [Column(5, "stat3")]
    public int iOption_3 { get; init; }

    [Column(6)]
    public int iMaxValue { get; init; }

    [Column(7, "rolls"), Refers(nameof(TextData_AcupointProbability))]
    public int iProbabilityGroup { get; init; }

    [Column(8, "item"), Refers(To.Item)]
    public int ConsumableItemIndex { get; init; }

    [Column(9, "count")]
    public int ConsumableItemCount { get; init; }

    [Column(10)]
    public int Coin { get; init; }

    [Column(11)]
    public int Dia { get; init; }

    [Column(12)]
    public uint Endtime { get; init; }
}

/// <summary>The acupuncture points.</summary>
[Table("Acupoint")]
public sealed class TextData_Acupoint : Table<_TextData_Acupoint>
{
    public TableMap<int, _TextData_Acupoint> m_dicTextData_Acupoint { get; } = new();

    /// <summary>The body parts that have points, each once.</summary>
    public TableList<int> m_setBodyPart { get; } = new();

    protected override void Add(_TextData_Acupoint row)
    {
        // A repeated index throws here, before its body part is listed.
        m_dicTextData_Acupoint.Add(row.iIndex, row);
        // Parts keep the order of first appearance: points on parts 2, 1, 2 give 2, 1.
        m_setBodyPart.AddOnce(row.iBodyPart);
    }
}

public partial class TextDataHolder
{
    public static TextData_Acupoint GetTextData_Acupoint() => Instance().Get<TextData_Acupoint>();
}

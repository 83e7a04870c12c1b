/*
 * Keeps the talismans by index and turns their numeric codes into display texts and colours. The
 * grade and stat methods work on the bare number they are given and never look at the stored rows,
 * so they also answer for a grade or flag that no talisman has. In the colour choice, Myth borrows
 * the Cash colour, a grade above Myth falls back to the Normal colour, and a lower one keeps its
 * own.
 */
namespace Sorvan.Data;

/// <summary>A talisman.</summary>
public sealed class _TextData_BuJeogInfo
{
    [Column(0)]
    public int iBuJeog_Index { get; init; }

    [Column(1)]
    public string strBuJeog_Name { get; init; } = "";

    [Column(2), Refers(To.Sprite)]
    public string strBuJeog_Icon { get; init; } = "";

    [Column(3)]
    public int iBuJeog_Grade { get; init; }

    [Column(4)]
    public int iBuJeog_Stat { get; init; }

    [Column(5, "value1")]
    public int iBuJeog_Stat_Var1 { get; init; }

    [Column(6, "value2")]
    public int iBuJeog_Stat_Var2 { get; init; }

    [Column(7)]
    public int iBuJeog_Cost { get; init; }

    [Column(8)]
    public int iBuJeog_Duration { get; init; }

    [Column(9)]
    public int iBuJeog_Broadcast { get; init; }
}

/// <summary>The talismans.</summary>
[Table("BuJeogInfo")]
public sealed class TextData_BuJeogInfo : Table<_TextData_BuJeogInfo>
{
    public TableMap<int, _TextData_BuJeogInfo> m_dicTextData_BuJeogInfo { get; } = new();

    public string GetGradeString(int grade) => this.TextOrEmpty(Grades.NameKeyUpToLegend(grade));

    /// <summary>Talismans are coloured like items, except that their top grade has the gold of cash items.</summary>
    public string GetBujeogHexColorCodes(int grade) =>
        (ItemRank)grade switch
        {
            ItemRank.Myth => Grades.ColorTag((int)ItemRank.Cash),
            > ItemRank.Myth => Grades.ColorTag((int)ItemRank.Normal),
            _ => Grades.ColorTag(grade),
        };

    /// <summary>
    /// Takes a flag, which StatCodes turns into the key of the label, rather than a talisman's
    /// index.
    /// </summary>
    public string GetStatName(int flag) => this.Label(StatCodes.FlagNameKey(flag));

    protected override void Add(_TextData_BuJeogInfo row) => m_dicTextData_BuJeogInfo.Add(row.iBuJeog_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_BuJeogInfo GetTextData_BuJeogInfo() => Instance().Get<TextData_BuJeogInfo>();
}

/*
 * Files each row under its type and level, and answers whether a further level or a further type
 * exists. Plain columns fill properties, while the level and the stat pairs go through methods
 * because one cell there affects more than itself. Both lookups count upwards by one, so they rely
 * on consecutive numbers.
 */
namespace Sorvan.Data;

/// <summary>One level of one soul fire.</summary>
public sealed class _TextData_SoulFire : TableMember
{
    /// <summary>
    /// Belongs to one row and, once set, stays set, so the stat pairs must arrive in column order.
    /// </summary>
    private bool statsEnded;

    [Column(0)]
    public int iSoulFire_Type { get; init; }

    public string sSoulFire_Name { get; private set; } = "";
    public int iSoulFire_Level { get; private set; }

    [Column(3)]
    public int iSoulFire_MinLevel { get; init; }

    [Column(4, "burner")]
    public int iSoulFire_SoulBurnerIndex { get; init; }

    [Column(5, "need")]
    public int iSoulFire_NextNeedCount { get; init; }

    [Column(6, "rate")]
    public int iSoulFire_EngraveRate { get; init; }

    [Column(7, "color")]
    public string sSoulFire_ChangeColor { get; init; } = "";

    [Column(8, Repeat = 3)]
    public IReadOnlyList<int> iSoulFire_UseAttack { get; init; } = [];

    /// <summary>Stat code to value.</summary>
    public TableMap<int, int> dic_SoulFire_AddValue { get; } = new();

    /// <summary>
    /// The name's key joins the type, which must be set by then, and the level cell's own text, not
    /// the parsed number.
    /// </summary>
    [Column(2)]
    private void ReadLevel(TableCell level)
    {
        iSoulFire_Level = level.Int();
        sSoulFire_Name = Text($"Text_Soulfire_Name_{iSoulFire_Type}_{level.Text()}");
    }

    [Column(11, Repeat = 6, ToLineEnd = true)]
    private void AddStat(TableCell stat, TableCell value)
    {
        // An empty stat cell ends the list, and later pairs are ignored even if filled. A stat of
        // 0 only skips its own pair.
        statsEnded |= stat.Text().Length == 0;
        if (!statsEnded && (stat.Int(), value.Int()) is (not 0 and var code, var amount))
            dic_SoulFire_AddValue.Add(code, amount);
    }
}

/// <summary>The soul fires and their engraving steps.</summary>
[Table("SoulFire", Keys = KeyRule.None)]
public sealed class TextData_SoulFire : Table<_TextData_SoulFire>
{
    /// <summary>By type, then level.</summary>
    public TableMap<int, TableMap<int, _TextData_SoulFire>> m_dicTextData_SoulFire { get; } = new();

    /// <summary>
    /// Null when the type is unknown or the level is its last; level 0 asks for level 1.
    /// </summary>
    public _TextData_SoulFire? GetNextLevelSoulFire(int type, int level) =>
        m_dicTextData_SoulFire.GetValueOrDefault(type)?.GetValueOrDefault(level + 1);

    public bool GetNextIndexSoulFire(int type) => m_dicTextData_SoulFire.ContainsKey(type + 1);

    protected override void Add(_TextData_SoulFire row) =>
        m_dicTextData_SoulFire.At(row.iSoulFire_Type).Add(row.iSoulFire_Level, row);
}

public partial class TextDataHolder
{
    public static TextData_SoulFire GetTextData_SoulFire() => Instance().Get<TextData_SoulFire>();
}

namespace Sorvan.Client;

/// <summary>One soul fire at its present level.</summary>
public sealed class SoulFireData(int type, int level, _TextData_SoulFire row)
{
    public int iSoulFire_Index => type;
    public int iSoulFire_Level => level;

    /// <summary>The flame's colour in hexadecimal, or "0" for the default.</summary>
    public string sSoulFire_ChangeColor => row.sSoulFire_ChangeColor;

    // The soul points used by each kind of attack.
    public int iSoulFire_UseBasicAttack => row.iSoulFire_UseAttack[0];
    public int iSoulFire_UseSingleTargetSkill => row.iSoulFire_UseAttack[1];
    public int iSoulFire_UseMultiTargetSkill => row.iSoulFire_UseAttack[2];

    /// <summary>The stats that it adds, by stat code.</summary>
    public IReadOnlyDictionary<int, int> dic_SoulFire_AddValue => row.dic_SoulFire_AddValue;

    /// <summary>The soul fire of a type at a level; null when the table has no such row.</summary>
    public static SoulFireData? At(int type, int level) =>
        Tables.Get<TextData_SoulFire>().m_dicTextData_SoulFire.GetValueOrDefault(type)?.GetValueOrDefault(level)
            is { } row
            ? new(type, level, row)
            : null;
}

namespace Sorvan.Client;

/// <summary>One soul fire at its present level.</summary>
public sealed class SoulFireData
{
    public int iSoulFire_Index { get; set; }
    public int iSoulFire_Level { get; set; }

    /// <summary>The flame's colour in hexadecimal, or "0" for the default.</summary>
    public string sSoulFire_ChangeColor { get; set; } = "0";

    // Soul points used by each kind of attack.
    public int iSoulFire_UseBasicAttack { get; set; }
    public int iSoulFire_UseSingleTargetSkill { get; set; }
    public int iSoulFire_UseMultiTargetSkill { get; set; }

    /// <summary>The stats it adds, by stat code. This is the table's own map: never change it.</summary>
    public OrderedDictionary<int, int> dic_SoulFire_AddValue { get; set; } = [];
}

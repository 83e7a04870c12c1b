/*
 * Describes a skill's show in three groups of settings: the effect on the caster, the effect on
 * the target, and the projectile between them. Each group has its own delay and sound, and effects
 * and clips are held only as names, empty where none was given. AssetName gives the name that
 * belongs to a skill's number.
 */
namespace Sorvan.Data;

/// <summary>How a skill looks and sounds. Effects and clips go by name, and times are in seconds.</summary>
public sealed class SkillInfo
{
    public int Skill_Index { get; init; }
    public enum_Skill_Target Skill_Target { get; init; }

    // On the caster, with the variants for level 15 and step 10.
    public string _strShotEff_Obj { get; init; } = "";
    public string _strLv15ShotEff_Obj { get; init; } = "";
    public string _strStep10ShotEff_Obj { get; init; } = "";
    public bool bShotEff_Attach { get; init; }
    public enum_ShotEff_Pos ShotEff_Pos { get; init; }
    public float ShotEfff_DelayTime { get; init; }
    public float ShotEff_LifeTime { get; init; }
    public string _strShotSound_Clip { get; init; } = "";

    // On the target.
    public string _strTargetEff_Obj { get; init; } = "";
    public string _strLv15TargetEff_Obj { get; init; } = "";
    public string _strStep10TargetEff_Obj { get; init; } = "";
    public bool bTargetEff_Attach { get; init; }
    public enum_TargetEff_Pos TargetEff_Pos { get; init; }
    public float TargetEfff_DelayTime { get; init; }
    public float TargetEfff_LifeTime { get; init; }
    public string _strTargetSound_Clip { get; init; } = "";

    // Between the two.
    public bool bProjectile { get; init; }
    public string _strProjectile_Obj { get; init; } = "";
    public enum_Projectile_StartPos Projectile_StartPos { get; init; }
    public float Projectile_DelayTime { get; init; }
    public float Projectile_Speed { get; init; } = 0.05f;
    public string _strProjectile_Sound_Clip { get; init; } = "";

    /// <summary>
    /// The number comes first here and is padded to four digits: skill 45 gives 0045_SkillInfo.
    /// </summary>
    public static string AssetName(int skill) => $"{skill:D4}_SkillInfo";
}

public enum enum_Skill_Target
{
    None,
    MySelf,
    Myself_Around_Tile_1,
    Myself_Around_Tile_2,
    AssignTarget_One,
    Target_Around_Tile_1,
    Target_Around_Tile_2,
}

public enum enum_ShotEff_Pos
{
    Center,
    Top,
    Bot,
    HorseEff,
    FireEff,
    overTop,
}

/// <summary>
/// Not interchangeable with enum_ShotEff_Pos by number: overTop is 3 here but 5 there, since
/// HorseEff and FireEff come before it.
/// </summary>
public enum enum_TargetEff_Pos
{
    Center,
    Top,
    Bot,
    overTop,
}

public enum enum_Projectile_StartPos
{
    Center,
    Top,
    Bot,
}

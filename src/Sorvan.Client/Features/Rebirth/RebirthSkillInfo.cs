namespace Sorvan.Client;

/// <summary>A rebirth skill: the variant in use and the level of each variant.</summary>
public sealed class RebirthSkillInfo
{
    public int i32SkillIndex { get; set; }
    public int i32ActiveIndex { get; set; }
    public int[] i32LevelList { get; set; } = [];
}

namespace Sorvan.Client;

// Learned skills and proficiency.
public sealed partial class GameMain
{
    /// <summary>Learned skills by skill index.</summary>
    public OrderedDictionary<int, SkillData> holdSkill { get; } = [];

    /// <summary>Skill points not yet spent.</summary>
    public int bonusSkillPoint { get; set; }

    public int activeSkillLevelAddedByItem { get; set; }
    public int passiveSkillLevelAddedByItem { get; set; }
    public int rebirthSkillLevelAddedByItem { get; set; }

    /// <summary>What the character's job calls its skills: martial arts or spells.</summary>
    public string strJopSkillType { get; set; } = "";

    /// <summary>Proficiency by kind.</summary>
    public OrderedDictionary<int, SkillProData> dic_MyProficiency { get; } = [];

    /// <summary>Proficiency points not yet spent.</summary>
    public int iProficiencyPoint { get; set; }

    /// <summary>Whether the skill is learned and none of its three cool-downs runs.</summary>
    public bool SkillCoolCheck(int sid) =>
        holdSkill.TryGetValue(sid, out var skill)
        && Time.Now >= skill.fEndTime_OwnCool
        && Time.Now >= skill.fEndTime_TypeCool
        && Time.Now >= skill.fEndTime_WholeCool;
}

namespace Sorvan.Client;

// Rebirth stats and skills.
public sealed partial class GameMain
{
    public OrderedDictionary<RebirthStat, int> myRebirthStat { get; } = [];

    /// <summary>Rebirth skills by skill index.</summary>
    public OrderedDictionary<int, RebirthSkillInfo> dic_MyRebirthSkill { get; } = [];

    /// <summary>The level that a skill needs before its rebirth skill opens.</summary>
    public int enableRebirthSkillLevel { get; set; }

    public void SetRebirthSkillInfo(SP_REBIRTH_SKILL receive)
    {
        dic_MyRebirthSkill.Clear();
        foreach (var skill in receive.SkillInfo.Where(skill => skill.i32SkillIndex != 0))
        {
            dic_MyRebirthSkill[skill.i32SkillIndex] = new RebirthSkillInfo
            {
                i32SkillIndex = skill.i32SkillIndex,
                i32ActiveIndex = skill.i32ActiveIndex,
                i32LevelList = [.. skill.i32LevelList.Take(DEFINE.MAX_REBIRTH_SKILL_ENCHANT_INDEX)],
            };
        }
    }
}

namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The level of each learned skill.</summary>
    public Dictionary<int, int> Skills { get; set; } = [];

    public Hero Knowing(int skill, int level = 1)
    {
        Skills[skill] = level;
        return this;
    }

    [Fills]
    private static void DescribeSkills(Hero hero, SP_MyCharacterInfo info) =>
        info.SkillData = [
            .. hero.Skills.Select(skill => new SkillServerInfo { iSkillIndex = skill.Key, iSkillLevel = skill.Value }),
        ];
}

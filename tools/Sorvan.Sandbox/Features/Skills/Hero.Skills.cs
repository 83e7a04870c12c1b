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

    /// <summary>
    /// The first rows of the skills that a trainer still has for the hero at their level, whatever they cost: a lesson
    /// that only the fee or the scrolls stand in the way of is still to be had.
    /// </summary>
    public IEnumerable<_TextData_SKillInfo> LessonsLeft() =>
        World
            .Tables.Get<TextData_SKillInfo>()
            .m_dicTextData_SKillInfo.Values.Select(levels => levels.GetValueOrDefault(1))
            .OfType<_TextData_SKillInfo>()
            .Where(first => Sandbox.Training.IsOpenTo(this, first));

    [Fills]
    private static void DescribeSkills(Hero hero, SP_MyCharacterInfo info) =>
        info.SkillData = [
            .. hero.Skills.Select(skill => new SkillServerInfo { iSkillIndex = skill.Key, iSkillLevel = skill.Value }),
        ];
}

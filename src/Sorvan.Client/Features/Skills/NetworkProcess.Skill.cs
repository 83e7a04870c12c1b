namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    [NotBuilt]
    public void SkillLearnResult(SP_Skill_Learn receive) { }

    [NotBuilt]
    public void SkillUpgradeResult(SP_Skill_Upgrade receive) { }
}

/*
 * Passes the learn and upgrade replies straight to the handlers and keeps no state.
 */
namespace Sorvan.Client;

// Learning and raising skills.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_Skill_Learn reply) => Handlers.SkillLearnResult(reply);

    [Reply(Unlock.After)]
    private void On(SP_Skill_Upgrade reply) => Handlers.SkillUpgradeResult(reply);
}

/*
 * Hands the proficiency replies to their handlers; the list reply also takes along the
 * registration flag kept from its request.
 */
namespace Sorvan.Client;

// The replies about proficiency.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_SKILL_PROFICIENCY_INFO reply)
    {
        Handlers.SkillProficiencyInfo(reply, bSkillRegist);
        // Cleared once used, so a later list is not taken for a registration's answer.
        bSkillRegist = false;
    }

    [Reply(Unlock.After)]
    private void On(SP_SKILL_PROFICIENCY_FEED_EXP reply) => Handlers.SkillProficiencyFeedExpProcess(reply);

    [Reply(Unlock.After)]
    private void On(SP_SKILL_PROFICIENCY_INIT reply) => Handlers.SkillProficiencyInitProcess(reply);
}

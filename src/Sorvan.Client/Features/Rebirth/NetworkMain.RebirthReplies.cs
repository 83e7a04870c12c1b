/*
 * Handles the server's rebirth replies: a refused result changes nothing here, while an accepted
 * one updates the stats, the skills or the open skill window.
 */
namespace Sorvan.Client;

public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_CharRebirthStat reply)
    {
        if (Handlers.Succeeded(reply.iResult))
            Handlers.SetRebirthStat(reply);
    }

    [Reply(Unlock.After)]
    private void On(SP_REBIRTH_SKILL reply)
    {
        if (!Handlers.Succeeded(reply.i32Result))
            return;

        // Must come before UpdateInfo, which redraws from the levels and active index held in the
        // Hub.
        Hub.SetRebirthSkillInfo(reply);
        Windows.IfOpen<RebirthSkillUIContainer>()?.UpdateInfo();
    }

    /// <summary>One enchant's outcome; the whole state follows only with the next rebirth skill reply.</summary>
    [Reply(Unlock.After)]
    private void On(SP_REBIRTH_SKILL_ENCHANT reply)
    {
        if (Handlers.Succeeded(reply.i32Result))
            Windows.IfOpen<RebirthSkillUIContainer>()?.UpgradeResult(reply);
    }
}

/*
 * Passes the balance block of three server replies on to Handlers.StatUpdate.
 */
namespace Sorvan.Client;

// The replies that bring new statistics.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_CharStat reply) => Handlers.StatUpdate(reply.balanceInfo);

    [Reply(Unlock.After)]
    private void On(SP_CharStatUp reply)
    {
        // A refused request changes nothing: no toast, no reset, no new statistics.
        if (reply.iResult != 0)
            return;

        ToastSuccess("UI.NETWORKMAIN.STAT_UP");
        Windows.Existing<EquipStatUIContainer>()?.StatContainer.StatSaveReset();
        Handlers.StatUpdate(reply.balanceInfo);
    }

    [Reply(Unlock.No)]
    private void On(SP_SkillPointInit reply)
    {
        // The levels are reset first, so StatUpdate refreshes the screens with both changes made.
        Handlers.SkillPointInit();
        Handlers.StatUpdate(reply.balanceInfo);
    }
}

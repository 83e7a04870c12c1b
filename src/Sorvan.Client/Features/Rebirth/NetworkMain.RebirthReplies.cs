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

        Hub.SetRebirthSkillInfo(reply);
        Windows.IfOpen<RebirthSkillUIContainer>()?.UpdateInfo();
    }
}

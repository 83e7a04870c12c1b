namespace Sorvan.Client;

public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_CharRebirthStat reply)
    {
        if (Handlers.Succeeded(reply.iResult))
            Handlers.SetRebirthStat(reply);
    }
}

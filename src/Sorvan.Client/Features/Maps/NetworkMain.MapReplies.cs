namespace Sorvan.Client;

// The replies about saved teleport points.
public sealed partial class NetworkMain
{
    /// <summary>The window follows a granted change while it is still pending, and forgets a refused one first.</summary>
    [Reply(Unlock.After)]
    private void On(SP_CHUKJI_LIST reply)
    {
        var window = Windows.Existing<ChukjiUIContainer>();
        if (!Handlers.Succeeded(reply.iResult))
            window?.InitState();
        Handlers.SetChukjiList(reply);
        window?.InitState((ChukjiRequest)reply.iType);
    }

    [Reply(Unlock.After)]
    private void On(SP_CHUKJI_SIGN reply) => Handlers.Succeeded(reply.iResult);
}

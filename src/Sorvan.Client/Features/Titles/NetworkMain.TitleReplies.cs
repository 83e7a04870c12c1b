/*
 * Hands a title reply on to SetTitleProcess, but only if its result succeeded.
 */
namespace Sorvan.Client;

// The replies about titles.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_TITLE_PROCESS reply)
    {
        if (Handlers.Succeeded(reply.i32Result))
            Handlers.SetTitleProcess(reply);
    }
}

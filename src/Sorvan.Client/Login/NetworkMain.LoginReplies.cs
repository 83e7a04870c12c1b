namespace Sorvan.Client;

// The replies that lead from a fresh link to a chosen character.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_Connected reply) => Login();
}

namespace Sorvan.Client;

// The reply to the job change.
public sealed partial class NetworkMain
{
    [Reply(Unlock.First)]
    private void On(SP_ChangeJob reply) => Handlers.JobChange(reply);
}

namespace Sorvan.Client;

// The guild's replies that need no more than what is built.
public sealed partial class NetworkMain
{
    /// <summary>A bid in the guild's auction: only a refusal shows.</summary>
    [Reply(Unlock.After)]
    private void On(SP_MUNPA_AUCTION reply) => Handlers.Succeeded(reply.i32Result);
}

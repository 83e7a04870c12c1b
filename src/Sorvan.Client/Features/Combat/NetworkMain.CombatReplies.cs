namespace Sorvan.Client;

// Blows, casts and deaths.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_Attack reply) =>
        Handlers.Attack(
            reply._result,
            reply.dwFieldUnique,
            reply.dwFieldUnique_Target,
            UncombineCell(reply._position),
            reply.u64Damage
        );

    [Reply(Unlock.No)]
    private void On(SP_Skill reply) => Handlers.Skill(reply);

    [Reply(Unlock.No)]
    private void On(SP_Die reply) => Handlers.Die(reply.dwFieldUnique_die);
}

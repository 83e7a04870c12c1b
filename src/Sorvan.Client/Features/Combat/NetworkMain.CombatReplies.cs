/*
 * Unpacks the server's combat replies and passes their values to Handlers, which does the actual
 * work. Each is marked Unlock.No, in keeping with attacks and casts that go out through
 * SendNetwork without a UILock.
 */
namespace Sorvan.Client;

// Blows, casts and deaths.
public sealed partial class NetworkMain
{
    /// <summary>
    /// The position arrives packed into one value, as CombineXY packs it for requests.
    /// </summary>
    [Reply(Unlock.No, Reused = true)]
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

    [Reply(Unlock.No, Reused = true)]
    private void On(SP_Die reply) => Handlers.Die(reply.dwFieldUnique_die);

    [Reply(Unlock.No)]
    private void On(SP_DamageAppear reply) =>
        Handlers.AttackAppear(reply.i32Result, reply.ui32FieldUnique, reply.ui32FieldUnique_Target, reply.ui64Damage);

    [Reply(Unlock.No)]
    private void On(SP_BONUS_ATTACK reply) =>
        Handlers.ExtraAttack(reply.i32Result, reply.dwFieldUnique, reply.dwFieldUnique_Target, reply.u64Damage);
}

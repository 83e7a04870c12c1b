namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    [NotBuilt]
    public void Attack(int result, uint attacker, uint target, Cell targetCell, ulong damage) { }

    [NotBuilt]
    public void Skill(SP_Skill reply) { }

    [NotBuilt]
    public void Die(uint unique) { }
}

/*
 * Holds handlers for combat replies whose bodies are empty, each marked NotBuilt. A call to one
 * returns at once and changes nothing; the parameters show only which fields of a reply would be
 * handed over.
 */
namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    [NotBuilt]
    public void Attack(int result, uint attacker, uint target, Cell targetCell, ulong damage) { }

    [NotBuilt]
    public void Skill(SP_Skill reply) { }

    [NotBuilt]
    public void Die(uint unique) { }

    [NotBuilt]
    public void UIWarpResult(int iResult) { }

    [NotBuilt]
    public void ItemEnchantResult(int iResult, int iDetail) { }

    [NotBuilt]
    public void SetAtkSpeed(uint unique, int detail) { }

    [NotBuilt]
    public void BuffOff(SP_BUFF_OFF receive) { }

    [NotBuilt]
    public void SetFieldOwner(uint fieldunique, uint ownerunique) { }
}

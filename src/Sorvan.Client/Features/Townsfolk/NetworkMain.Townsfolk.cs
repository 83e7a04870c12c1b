/*
 * Asks for a blessing, which names the NPC and a field unique, or for the inn, which needs no
 * details.
 */
namespace Sorvan.Client;

// Requests for the townsfolk's services.
public sealed partial class NetworkMain
{
    public void NpcBuff(int id, uint fieldUnique) =>
        Request(new CP_Npc_Buff { dwFieldUnique = fieldUnique, iNpcID = id }, UILock.NpcBuff);

    public void SendINN() => Request(new CP_INN(), UILock.INN);
}

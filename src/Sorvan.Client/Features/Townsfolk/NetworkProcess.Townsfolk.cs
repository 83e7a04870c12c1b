/*
 * Applies a blessing or talisman once its result code is 0, and stores the number of inn rests
 * that prices the next one.
 */
namespace Sorvan.Client;

public enum BlessingSource
{
    Npc,
    Item,
}

// Blessings, which work as talismans do, and the inn.
public sealed partial class NetworkProcess
{
    public void NpcBuff(int result, int npcIdOrItemIndex, BlessingSource iType)
    {
        if (result != 0)
            return;

        if (iType == BlessingSource.Item && Tables.Items.Find(npcIdOrItemIndex) is { } item)
            Hub.AddApplyBuJoog(item.iItem_Index);
        else if (iType == BlessingSource.Npc && Tables.Npcs.Find(npcIdOrItemIndex) is { } npc)
            ReceiveBlessing(npc);
    }

    public void SetINNRemainCount(SP_INN receive) => Hub._i32INNRemainCount = receive.i32RemainCount;

    private static void ReceiveBlessing(_TextData_NPCInfo npc)
    {
        // Blessing is an item index; one that is missing or of another detail type ends here
        // without effect.
        if (Tables.Items.Find(npc.Blessing) is not { iItem_DetailType: ItemDetailType.BuJeog } charm)
            return;

        var me = Hub.myPC;
        // A prefab of "0" means no glow. The talisman is registered below with or without one.
        if (
            charm.strItem_Prefab != "0"
            && Hub.OutPoolEffect(me, charm.strItem_Prefab, me.Node.WorldPosition) is { } glow
        )
            me.LinkEffect(glow);
        Hub.AddApplyBuJoog(charm.iItem_Index);
    }
}

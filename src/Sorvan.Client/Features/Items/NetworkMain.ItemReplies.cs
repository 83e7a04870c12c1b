/*
 * Routes the server's replies about the bag, the storage and equipment by their type. Nearly all
 * go on to Handlers, some whole and some unpacked into plain arguments. The reward count stays in
 * this class, where it becomes the question before a reset ticket is used, and the opened
 * equipment sets are written straight to Hub.
 */
namespace Sorvan.Client;

// What happens to the bag and to equipment.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_myEquip reply) => Handlers.myEquip(reply);

    [Reply(Unlock.After)]
    private void On(SP_myDequip reply) => Handlers.myDequip(reply);

    [Reply(Unlock.After)]
    private void On(SP_Equip_Set reply) => Handlers.EquipSetChange(reply);

    [Reply(Unlock.No)]
    private void On(SP_AllEquip reply) => Handlers.AllEquip(reply);

    /// <summary>
    /// The id list is the complete new order, because stored items it leaves out are dropped; type
    /// 0 means the bag.
    /// </summary>
    [Reply(Unlock.After)]
    private void On(SP_Item_Sort reply) => Handlers.ItemSort(reply.iResult, reply.i32Type, reply.u64ItemUnique);

    [Reply(Unlock.After)]
    private void On(SP_Storage_Sort reply) => Handlers.StorageSort(reply.iResult, reply.u64ItemUnique);

    [Reply(Unlock.After)]
    private void On(SP_Storage_Trade reply) => Handlers.WarehouseResult(reply.iResult, reply.iType, reply.ItemInfo);

    [Reply(Unlock.After)]
    private void On(SP_Item_Del reply) => Handlers.ItemDelete(reply);

    /// <summary>
    /// The result is no plain success code: a value defined in ItemLock is the item's new state.
    /// </summary>
    [Reply(Unlock.After)]
    private void On(SP_Item_Lock reply) => Handlers.ItemLockResult(reply.iResult, reply.u64ItemUnique);

    /// <summary>
    /// The type holds the kind of news, with ItemNews.Announced added when a chat line is wanted;
    /// ItemProcess separates the two.
    /// </summary>
    [Reply(Unlock.No)]
    private void On(SP_Item reply) => Handlers.ItemProcess(reply.iType, reply.item);

    [Reply(Unlock.After)]
    private void On(SP_ItemUse reply) => Handlers.ItemUse(reply);

    /// <summary>How often a dungeon's reward was taken: the question before a reset ticket is used.</summary>
    [Reply(Unlock.After)]
    private void On(SP_DUNGEON_REWARD_COUNT reply) => Receive_DungeonRewardCount(reply);

    [Reply(Unlock.No)]
    private void On(SP_ItemUse_Appear reply) => Handlers.ItemUse_Appear(reply.uFieldUnique, reply.iItemID);

    [Reply(Unlock.No)]
    private void On(SP_Bujeog_Buff reply) => Handlers.Bujeog_Buff(reply.iType, reply.iItemIndex, reply.dwRemainSecond);

    /// <summary>
    /// On success the array needs at least three entries, read by position as health, mana and cash
    /// potion.
    /// </summary>
    [Reply(Unlock.After)]
    private void On(SP_Posion_Regist reply) => Handlers.MainPotionRegist(reply.iResult, reply.iPosionQuick);

    /// <summary>
    /// The count is the new total of slots, not the number added.
    /// </summary>
    [Reply(Unlock.After)]
    private void On(SP_Increace_Inventory reply) =>
        Handlers.IncreaceInvenResult(reply.iResult, reply.iType, reply.iInvenCnt);

    /// <summary>The equipment sets that are opened; the set buttons read it when they are next laid out.</summary>
    [Reply(Unlock.First)]
    private void On(SP_INCREASE_ITEMSET reply)
    {
        // A refusal leaves the sets known so far as they are.
        if (Handlers.Succeeded(reply.i32Result))
            Hub.shEquipSetLock = reply.shEquipSetLock;
    }

    [Reply(Unlock.No)]
    private void On(SP_FieldItem_Pickup reply) => Handlers.PickUpResult(reply.iResult, reply.iItemIndex);
}

/*
 * Applies the server's answers about equipment to the state in Hub, then refreshes what depends on
 * it. myEquip and myDequip edit the worn map of the set in use, EquipSetChange switches to another
 * set, and AllEquip redresses a character in the field. Each checks the answer against the known
 * state first and returns early when it does not fit. A locked set leads to OfferThirdSet, whose
 * dialog calls ConfirmIncreaseSetItem.
 */
namespace Sorvan.Client;

// Wearing, taking off and changing sets. The first two carry the stats, but the look comes by a record of its own.
public sealed partial class NetworkProcess
{
    private const int DefaultSetCost = 1000;

    /// <summary>The active set's worn items; none while the server names a set that it never described.</summary>
    private static OrderedDictionary<ulong, ItemEquipPos>? WornSet =>
        Hub.equipedSet.GetValueOrDefault(Hub.applyingItemSet);

    public void myEquip(SP_myEquip receive)
    {
        var unique = receive.u64ItemUnique;
        // TryAdd stands last because it changes the set: a missing item or set leaves everything
        // untouched, and an item already worn is refused. The key is the item, not its position.
        if (
            !Hub.inventoryItems.ContainsKey(unique)
            || WornSet is not { } worn
            || !worn.TryAdd(unique, (ItemEquipPos)receive.iEquipPos)
        )
        {
            Debug.Log($"myEquip: item {unique} is not in the bag, or set {Hub.applyingItemSet} cannot take it");
            return;
        }

        SetDogamBadgeInfo(false);
        Windows.ResultMyItem(unique, bEquip: true);
        StatUpdate(receive.balanceInfo);
        RefreshUpgradeBadges();
    }

    public void myDequip(SP_myDequip receive)
    {
        // The item stays in the bag; only its entry in the worn set goes. Its index is needed
        // below for the badges.
        if (
            !Hub.inventoryItems.TryGetValue(receive.u64ItemUnique, out var item)
            || WornSet is not { } worn
            || !worn.Remove(item.unique)
        )
        {
            Debug.Log($"myDequip: item {receive.u64ItemUnique} is not worn in set {Hub.applyingItemSet}");
            return;
        }

        SetDogamBadgeInfo(false);
        Windows.ResultMyItem(item.unique, bEquip: false);
        StatUpdate(receive.balanceInfo);
        RefreshUpgradeBadges(item.index);
    }

    public void EquipSetChange(SP_Equip_Set receive)
    {
        if (receive.iResult == (int)EquipSetResult.Locked)
        {
            OfferThirdSet();
            return;
        }

        // An undescribed set is ignored, so the set in use stays one whose items are known.
        if (!Hub.equipedSet.ContainsKey(receive.iSetNum))
            return;

        // WornItems, IsWorn and EquipOpen read this number, so it changes before the windows are
        // refreshed.
        Hub.applyingItemSet = receive.iSetNum;
        Hub.SetAddedSkillLv(false);
        Windows.AllItemUpdate();
        Windows.MainUIContainer.EquipSetChangeButtonUpdate();
        StatUpdate(receive.balanceInfo);
        Hub.Dress(Hub.myPC, receive._PcInfo.index);
        Hub.RebuildWornDisplay();
    }

    public void AllEquip(SP_AllEquip receive)
    {
        if (!Hub.liveFieldDic.TryGetValue(receive.uFieldUnique, out var thing))
            return;

        if (thing is not PC { Equipable: true } pc)
        {
            Debug.LogError($"not equipable chracter :{receive.uFieldUnique}");
            return;
        }

        // Emptied first, so that nothing of the former look remains under the new one.
        pc.equipedDisplay.Clear();
        Hub.Dress(pc, receive._PcInfo.index);
    }

    public void ConfirmIncreaseSetItem(bool bConfirm)
    {
        if (bConfirm)
            Network.IncreaceInven((int)Enlargement.ThirdSet, 1);
    }

    /// <summary>
    /// The price comes from the EquipSetCost entry, or is 1000 without one. Confirming only sends a
    /// request; no lock is changed here.
    /// </summary>
    private void OfferThirdSet() =>
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.INVEN.COST.INCREASE_SLOT"),
            Tables.Define.Int("EquipSetCost", DefaultSetCost),
            Hub.rubies,
            ConfirmIncreaseSetItem,
            Localized("SYSTEM.CONFIRM.UNLOCK_EQUIPMENT_SET3"),
            Localized("UI.CONFIRM2.CASH_SHOP.MYDIA"),
            CostType.Dia
        );
}

namespace Sorvan.Client;

// Requests for the bag and for equipment.
public sealed partial class NetworkMain
{
    /// <summary>No real item: the developers' mount switch.</summary>
    private const int MountSwitchItem = -100;

    public void Equip(int index, ulong unique)
    {
        var stunText = index == MountSwitchItem ? "UI.NETWORKMAIN.STUN" : "SYSTEM.CANT.EQUIP_CHANGE";
        if (!Hub.CheckItemLevel(index) || !CheckNotStunned(stunText) || !Windows.EquipConditionCheck(index))
            return;

        if (index == MountSwitchItem)
        {
            Controller.SetActButton(false);
            if (Hub.autoPlay.autoPlaytoggle)
                Hub.autoPlay.StopAutoPlay();
        }
        Request(new CP_Equip { iIndex = index, u64ItemUnique = unique }, UILock.Equip);
    }

    /// <summary>Takes an item off, dismounting first if it is the horse being ridden. Returns whether it was sent.</summary>
    public bool Dequip(int index, ulong unique)
    {
        var isMountToken = Tables.Items.Find(index)?.iItem_DetailType == ItemDetailType.MaPae;
        if (isMountToken && IsMountCoolingDown)
            return Refuse("SYSTEM.MAPE.COOL_TIME");

        if (isMountToken && IsRiding && WornInAppliedSetAt(unique) == ItemEquipPos.horse)
        {
            if (Controller.IsStun)
                return false;
            Ride(Dismount);
        }
        Request(new CP_Dequip { iIndex = index, u64ItemUnique = unique }, UILock.Dequip);
        return true;
    }

    public void EquipSetChange(int iset)
    {
        if (Controller.IsStun)
            Toast("SYSTEM.CANT.EQUIP_CHANGE");
        else if (IsRiding && IsMountCoolingDown)
            Toast("SYSTEM.MAPE.COOL_TIME");
        else
            Request(new CP_Equip_Set { iSetNum = iset }, UILock.EquipSetChange);
    }

    /// <summary>Sorts the bag, or the collection bag when not <paramref name="IsInven"/>.</summary>
    public void ItemSort(bool IsInven) => Request(new CP_Item_Sort { i32Type = IsInven ? 0 : 1 }, UILock.ItemSort);

    public void ItemDelete(int itype, int index, ulong unique, int iCount) =>
        RequestLockingIfFree(
            new CP_Item_Del
            {
                iType = itype,
                iItemIndex = index,
                u64ItemUnique = unique,
                iCount = iCount,
            },
            UILock.ItemDelete
        );

    /// <summary>Throws away (type 0) or sells (1) items of the bag; 2 and 3 do the same for the collection bag.</summary>
    public void ItemDeleteBundle(int itype, ulong[] unique)
    {
        var slots = Hub.quickSlotItem.Values.SelectMany(page => page.Values);
        foreach (var slot in slots.Where(slot => unique.Contains(slot.dwItem_Unique) && HoldsTalisman(slot)))
            slot.iType = QuickSlotKind.Waiting;

        Request(new CP_Item_Del_Bundle { iType = itype, u64ItemUnique = unique }, UILock.ItemDelete_Bundle);
    }

    public void ItemLock(ulong uid) => Request(new CP_Item_Lock { u64ItemUnique = uid }, UILock.ItemLock);

    /// <summary>Buys bag slots (type 0), warehouse slots (1) or the third equipment set (2).</summary>
    public void IncreaceInven(int type, int i32Count) =>
        Request(new CP_Increace_Inventory { iType = type, _i32Count = i32Count }, UILock.GetCashShopLockerList);

    private static ItemEquipPos? WornInAppliedSetAt(ulong unique) =>
        Hub.equipedSet.GetValueOrDefault(Hub.applyingItemSet)?.GetValueOrDefault(unique);

    private static bool CheckNotStunned(string refusal) => !Controller.IsStun || Refuse(refusal);

    private static bool HoldsTalisman(QuickSlot_Info slot) =>
        Hub.FindCarried(slot.dwItem_Unique)?.Row is { } row && row.IsTalismanLike;
}

namespace Sorvan.Client;

// Requests of the quick-slot bar, which sends them while other requests may still be pending.
public sealed partial class NetworkMain
{
    public void RegistQuickSlot(int index, int slot, ulong unique, int type, int page) =>
        RequestLockingIfFree(
            new CP_QuickSlot
            {
                type = type,
                Index = index,
                SlotNum = slot,
                iSlotPage = page,
                u64ItemUnique = unique,
            },
            UILock.RegistQuickSlot
        );

    /// <summary>Switches a slot's automatic use: 1 on, 0 off.</summary>
    public void QuickSlotAuto(int iType, int iQuickSlotIndex) =>
        RequestLockingIfFree(
            new CP_QuickSlot_Auto { iType = iType, iQuickSlotIndex = iQuickSlotIndex },
            UILock.QuickSlotAuto
        );

    public void QuickSlotChange(int _i32PageNumber) =>
        Request(new CP_QuickSlot_Change { _i32QuickSlotPage = _i32PageNumber }, UILock.QuickSlot);

    public void MainPotionRegist(int id)
    {
        if (Hub.CheckItemLevel(id))
            Request(new CP_Posion_Regist { iItemIndex = id }, UILock.MainPotionRegist);
    }
}

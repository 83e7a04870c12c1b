namespace Sorvan.Client;

// Locking a stone against automatic combining, from the detail panel of the register tab.
public sealed partial class EightStoneUIContainer : IAutoLockList
{
    public void ClickAutoLock()
    {
        if (!Hub.dicEightStone_HoldData.ContainsKey(ClickedID))
        {
            Toast("UI.AUTOLOCK.MISSING.ERROR");
            return;
        }
        var locked = Hub.List_EightStoneLock.Contains(ClickedID);
        Network.SendAutoCombineLock(AutoCombineBatches.LockCode(AutoCombineKind.EightStone, !locked), ClickedID);
    }

    /// <summary>0 locks the stone shown, 1 unlocks it; its row, its slot and the detail's tick follow.</summary>
    public void AutoLockProcess(int _iResult)
    {
        var locking = _iResult == 0;
        if (locking && !Hub.List_EightStoneLock.Contains(ClickedID))
            Hub.List_EightStoneLock.Add(ClickedID);
        else if (!locking)
            Hub.List_EightStoneLock.RemoveAll(id => id == ClickedID);

        foreach (var row in ListItem_ESHold.Where(row => row.ID == ClickedID))
            row.Image_Lock.Active = locking;
        foreach (var slot in ListItem_ESRegist.Where(slot => slot.ID == ClickedID))
            slot.Image_Lock.Active = locking;
        Image_LockCheck.Active = locking;
    }
}

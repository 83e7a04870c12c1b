namespace Sorvan.Client;

// What was lost at death and can still be bought back.
public sealed partial class GameMain
{
    /// <summary>Something can be restored, so the HUD offers it.</summary>
    public bool restore { get; set; }

    /// <summary>Lost experience by loss id.</summary>
    public OrderedDictionary<uint, RestoreExpData> dicRestoreExp { get; } = [];

    /// <summary>Lost items by item unique.</summary>
    public OrderedDictionary<ulong, RestoreItemData> dicRestoreItem { get; } = [];

    public int freeRestoreExpCnt { get; set; }
    public int itemRestoreExpCnt { get; set; }

    public void WithdrawRestoreIfNoneLeft()
    {
        if (dicRestoreExp.Count > 0 || dicRestoreItem.Count > 0)
            return;

        restore = false;
        Windows.MainUIContainer.SetRestoreBtn();
    }

    public void DropExpiredRestores()
    {
        DropFrom(dicRestoreExp);
        DropFrom(dicRestoreItem);

        void DropFrom<TKey, TLoss>(OrderedDictionary<TKey, TLoss> losses)
            where TKey : notnull
            where TLoss : RestoreData
        {
            foreach (var (key, _) in losses.Where(loss => loss.Value.iLimitTime <= GetTimestampNow_ByServer()).ToList())
                losses.Remove(key);
        }
    }
}

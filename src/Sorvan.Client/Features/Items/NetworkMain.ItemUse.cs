/*
 * Takes a use of an item through a chain of checks that ends in a window, a question, a refusal or
 * a request. ItemUse runs the chain, and each helper that returns true for having dealt with the
 * use stops it there. A question puts the use aside in shared fields, and the answer sends it
 * later without passing through ItemUse again. The order matters, since later steps rely on what
 * earlier ones have established.
 */
namespace Sorvan.Client;

// Using an item. Its kind decides whether that opens a window, asks a question first, or is simply sent.
public sealed partial class NetworkMain
{
    /// <summary>
    /// Only the presence of this stat counts: a warp item that has it opens the saved places and
    /// sends no request.
    /// </summary>
    private const int SavedPlacesStat = 248;
    private const string CannotUseNow = "UI.NETWORKMAIN.ITEM_USE.MESSAGE.CANT_USE_CUR_ITEM";

    private static readonly int[] StatsBarredInEventWorld = [204, 205];

    /// <summary>The count of the last use that went out without a question.</summary>
    public int iItemMultiCount { get; set; }

    public void ItemUse(int index, ulong unique, int count = 1, int _iSelectIndex = 0)
    {
        // An index without a table row ends the use silently, before anything else is checked.
        if (Tables.Items.Find(index) is not { } item || !Hub.CheckItemLevel(index) || !Hub.CheckItemJob(index))
            return;
        if (!CheckNotStunned(CannotUseNow) || OpensItsOwnWindow(index, unique))
            return;
        // From here on the bag is known to hold at least count of this item under this id.
        if (!CheckCanSpend(index, unique, count, _iSelectIndex) || StartsQuest(index))
            return;

        var use = new CP_ItemUse
        {
            ItemIndex = index,
            u64ItemUnique = unique,
            ItemCount = count,
            ItemSelectIndex = Math.Max(_iSelectIndex, 0),
        };
        if (AsksToRecharge(item, use) || AsksToPassQuests(item, use))
            return;
        // The lookup cannot miss, because CheckCanSpend has already found the stack under this id.
        if (IsRandomBox(item) && Hub.inventoryItems[unique].qtx > 0)
            Windows.RandomResultUIContainer.m_RandomBoxUnique = unique;
        if (!CheckUsableHere(item) || OpensSavedPlaces(item))
            return;
        // The first question asked ends the chain, so only one use is put aside. AsksToSkipReveal
        // may return false after noting the box type, and the use then goes out directly.
        if (AsksToConsume(item, use) || AsksToSkipReveal(item, use) || AsksForRewardCount(use))
            return;

        iItemMultiCount = count;
        RequestLockingIfFree(use, UILock.ItemUse);
        if (item.IsTalismanLike || item.iItem_DetailType == ItemDetailType.PeriodBuJeog)
            Controller.bujeogLock = true;
    }

    /// <summary>
    /// True means the use is dealt with, even when the name change was refused for the map, as the
    /// player has then been told.
    /// </summary>
    private static bool OpensItsOwnWindow(int index, ulong unique)
    {
        if (index == (int)MainItemIndex.NameChange)
        {
            OpenNameChange(unique);
            return true;
        }

        // A negative kind means the item restores nothing; 0 is a valid kind.
        var restoreKind = Tables.Items.CheckRestoreItem(index);
        if (restoreKind < 0)
            return false;

        Windows.AllUIOff(false);
        Windows.RestoreEventUIContainer.SetActive(true);
        Windows.RestoreEventUIContainer.Open(restoreKind, index);
        return true;
    }

    private static void OpenNameChange(ulong unique)
    {
        if (IsOnMap(enum_MapType.CastleMap) || IsOnMap(enum_MapType.EventWorld))
        {
            Toast(CannotUseNow);
            return;
        }

        Windows.NameChangeUIContainer.i64ItemUnique = unique;
        Windows.NameChangeUIContainer.SetActive(true);
    }

    /// <summary>
    /// An id missing from the bag gives null, and null &gt;= count is false, so it fails like a
    /// stack that is too small: 3 held against 5 asked. The later checks then do not run.
    /// </summary>
    private static bool CheckCanSpend(int index, ulong unique, int count, int selectIndex) =>
        Hub.inventoryItems.GetValueOrDefault(unique)?.qtx >= count
        && Handlers.CheckQuestItemUse(index)
        && Hub.CheckItemUseInventoryCnt(index, unique, count, selectIndex);

    private static bool StartsQuest(int index)
    {
        var quest = Tables.Items.GetQuestIndexByQuestItem(index);
        if (quest > 0)
            Windows.QuestStartByItem(quest);
        return quest > 0;
    }

    private static bool CheckUsableHere(_TextData_ItemInfo item)
    {
        if (StatsBarredInEventWorld.Any(item.dicItem_Stats.ContainsKey) && IsOnMap(enum_MapType.EventWorld))
            return Refuse("UI.NETWORKMAIN.ITEM_USE.CANT_USE.EVENT_WORLD");
        if (item.iItem_DetailType != ItemDetailType.Warp)
            return true;

        // Leaving must be allowed in either case. An item that shows saved places then skips the
        // map test, and the refusal is reached only when WarpsFromHere says no.
        return CheckMayDepart()
            && (ShowsSavedPlaces(item) || WarpsFromHere(item) || Refuse("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE"));
    }

    private static bool WarpsFromHere(_TextData_ItemInfo item)
    {
        const int WhereverWarpsWork = 0;
        const int OnListedMaps = 1;

        // An item without the warp stat looks up row 0; if there is no such row, warp is null and
        // the switch ends in false.
        var warp = Tables
            .Get<TextData_WarpItemInfo>()
            .m_dicTextData_WapItemInfo.GetValueOrDefault(item.BaseStat(StatCodes.WarpRow) ?? 0);
        // Any condition other than these two lets the warp go ahead, provided the row exists.
        return warp?.iWarpItem_Warp_Condition switch
        {
            WhereverWarpsWork => Windows.MiniMapContainer.WarpAbleCheck(bMainQuest: false),
            OnListedMaps => warp.List_WarpItem_Map_Index.Contains(Hub.MyMapIndex),
            _ => warp is not null,
        };
    }

    private static bool ShowsSavedPlaces(_TextData_ItemInfo item) =>
        item.iItem_DetailType == ItemDetailType.Warp && item.dicItem_Stats.ContainsKey(SavedPlacesStat);

    /// <summary>
    /// Comes after CheckUsableHere, so the window opens only for a player who may depart.
    /// </summary>
    private static bool OpensSavedPlaces(_TextData_ItemInfo item)
    {
        if (!ShowsSavedPlaces(item))
            return false;

        Windows.ChukjiUIOpen();
        return true;
    }
}

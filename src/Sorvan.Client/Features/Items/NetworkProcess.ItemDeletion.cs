/*
 * Removes items from the bag or the storage when a reply says so, or when a stack is used up, and
 * clears what pointed at them. A reply goes to the store it names, and the expiry notice and relic
 * badge follow only when that step reports the item as held and the result is 0. Quick slots refer
 * to an item by its unique, so they are searched by it rather than by item index.
 */
namespace Sorvan.Client;

// Items that go, and the clean-up of everything that pointed at them.
public sealed partial class NetworkProcess
{
    private const int NoItem = -1;
    private const int AlwaysTimed = 1;
    private const int TimedUntilDate = 2;

    public void ItemDelete(SP_Item_Del receive)
    {
        // These two results end here, before anything held is touched. Another result that is not
        // 0 still carries out the deletion below, but without the notice and the badge.
        if (receive.iResult is (int)DeleteResult.Refused or (int)DeleteResult.WrongCount)
        {
            Toast(
                receive.iResult == (int)DeleteResult.Refused
                    ? "UI.NETWORK_PROCESS.ITEM_DELETE.ERROR"
                    : "UI.NETWORK_PROCESS.ITEM_DELETE.CHECK_COUNT"
            );
            return;
        }

        // A store other than these two counts as held: nothing is removed for it, yet the notice
        // and the badge may still follow.
        var wasHeld = (ItemStore)receive.iType switch
        {
            ItemStore.Carried => DeleteCarried(receive),
            ItemStore.Storage => DeleteStored(receive.u64ItemUnique),
            _ => true,
        };
        if (!wasHeld || receive.iResult != 0)
            return;

        if (Tables.Items.Find(receive.iItemIndex) is { } row && HasExpired(row))
            ToastText(
                Localized("UI.NETWORK_PROCESS.ITEM_DELETE.FIXED_TERM_ITEM").Replace("$", row.strItem_Name),
                success: true
            );
        RefreshRelicBadge(receive.iItemIndex, wasGained: false);
    }

    /// <summary>The last of a stack has been used.</summary>
    public void ItemDelete(ulong unique, int itemID)
    {
        // Only a used-up main potion sounds an alarm. ShowUseRefusal passes NoItem, -1, in place
        // of the index so that its clean-up is not matched to a potion.
        if (itemID == Hub.mainHpIndex)
            Hub.PlayVoice_Alarm("narration_voice_12");
        else if (itemID == Hub.mainMpIndex)
            Hub.PlayVoice_Alarm("narration_voice_13");

        Windows.IfOpen<ItemDetailUIContainer>()?.Close();
        Hub.ItemDelete(unique);
        QuickSlotDelete(unique);
    }

    /// <summary>Empties the slots that held an item. A talisman's stays, and waits for another of its kind.</summary>
    public void QuickSlotDelete(ulong unique)
    {
        foreach (var (page, slots) in Hub.quickSlotItem)
        foreach (var (number, slot) in slots.Where(entry => entry.Value.dwItem_Unique == unique).ToList())
        {
            // Only the kind of the slot changes here; its item index and unique stay as they were.
            if (Tables.Items.Find(slot.iItem_Index) is { } row && row.IsTalismanLike)
            {
                slot.iType = QuickSlotKind.Waiting;
                continue;
            }

            // Buttons are found by slot number alone, so a slot on another page must not switch
            // off the button that has the same number on the page in use.
            if (page == Hub.applyingQuickSlotPage)
                Windows.QuickSlotUIContainer.QuickSlotBtn[number].SetAutoOff(true);
            (slot.iType, slot.iSkill_Index, slot.dwItem_Unique, slot.iAutoUse) = (
                QuickSlotKind.Empty,
                0,
                0,
                AutoUse.Off
            );
        }
    }

    /// <summary>
    /// Type 1 counts as expired whatever the date, type 2 from the very second of its usage time:
    /// with 1000 in the row, server time 999 is too early and 1000 is enough.
    /// </summary>
    private static bool HasExpired(_TextData_ItemInfo row) =>
        row.iItem_UsageType == AlwaysTimed
        || (row.iItem_UsageType == TimedUntilDate && Hub.GetTimestampNow_ByServer() >= row.iItem_UsageTime);

    private static bool DeleteStored(ulong unique)
    {
        if (!Hub.warehouseItems.ContainsKey(unique))
            return false;

        Hub.ItemDelete_Wherehouse(unique);
        Windows.IfOpen<WarehouseUIContainer>()?.WarehouseReset();
        return true;
    }

    /// <summary>Of a stack that loses only some, the new count has come beforehand.</summary>
    private bool DeleteCarried(SP_Item_Del receive)
    {
        if (Hub.FindCarried(receive.u64ItemUnique) is not { } item)
            return false;

        // Without bCountDel the whole item goes, whatever its count. With it, a stack whose count
        // already reads 3 stays, and one that reads 0 goes.
        if (!receive.bCountDel || item.qtx < 1)
        {
            QuickSlotDelete(item.unique);
            Hub.ItemDelete(item.unique);
        }

        // Read before the loop takes the item out of the equipment sets; the added skill levels
        // are set again only after the sets have let it go.
        var wasWorn = Hub.IsWorn(item.unique);
        foreach (var set in Hub.equipedSet.Values)
            set.Remove(item.unique);
        if (wasWorn)
            Hub.SetAddedSkillLv(false);

        Windows.ItemDeleteUpdate();
        RefreshPotionCounts(receive.iItemIndex);
        RefreshWeight();
        RefreshUpgradeBadges();
        RefreshCompanionMaterials();
        return true;
    }
}

namespace Sorvan.Client;

/// <summary>
/// What the collection windows share: the state of a slot and of a collection, the order of a list, the bonus summary
/// and the texts of a chosen slot. A slot is registered, else registerable, else missing.
/// </summary>
public static class CollectionRules
{
    /// <summary>Counts above this are not ranked: they fall in with the collections that have nothing registered.</summary>
    private const int MostRanked = 7;

    public static TextData_SuJibInfo Collections => Tables.Get<TextData_SuJibInfo>();

    public static TextData_SuJibInfo_Item Slots => Tables.Get<TextData_SuJibInfo_Item>();

    public static _TextData_SuJibInfo_Item? Slot(int slot) =>
        Slots.m_dicTextData_SuJibInfo_Item.GetValueOrDefault(slot);

    public static _TextData_SuJibInfo? Collection(int collection) =>
        Collections.m_dicTextData_SuJibInfo.GetValueOrDefault(collection);

    public static bool IsRegistered(int slot) => Hub.listSuJibAttain_Item.Contains(slot);

    public static bool IsRegisterable(int slot) => !IsRegistered(slot) && Hub.listSuJibRegisterable_Item.Contains(slot);

    public static bool IsComplete(_TextData_SuJibInfo collection) =>
        Hub.listSuJibAttain.Contains(collection.iSuJib_Index);

    public static int RegisteredCount(_TextData_SuJibInfo collection) => collection.List_SuJibItem.Count(IsRegistered);

    public static bool IsRegisterable(_TextData_SuJibInfo collection) => collection.List_SuJibItem.Any(IsRegisterable);

    /// <summary>
    /// The incomplete collections first, those nearest to completion and registerable at the top; then those that
    /// cannot be helped now, nearest first; then the rest as they came, the complete ones last.
    /// </summary>
    public static List<_TextData_SuJibInfo> Ordered(IEnumerable<_TextData_SuJibInfo> source)
    {
        List<_TextData_SuJibInfo> list = [.. source];
        List<_TextData_SuJibInfo> byCompletion = [.. list.Where(row => !IsComplete(row)), .. list.Where(IsComplete)];
        var ranked = byCompletion
            .Where(row => !IsComplete(row))
            .Select(row => (Row: row, Count: RegisteredCount(row), Registerable: IsRegisterable(row)))
            .ToList();

        List<_TextData_SuJibInfo> shown = [];
        for (var count = MostRanked; count >= 1; count--)
            shown.AddRange(
                ranked.Where(entry => entry.Registerable && entry.Count == count).Select(entry => entry.Row)
            );
        shown.AddRange(ranked.Where(entry => entry.Registerable && !IsRanked(entry.Count)).Select(entry => entry.Row));
        for (var count = MostRanked; count >= 1; count--)
            shown.AddRange(
                ranked.Where(entry => !entry.Registerable && entry.Count == count).Select(entry => entry.Row)
            );
        shown.AddRange(byCompletion.Except(shown));
        return shown;
    }

    /// <summary>Whether some stat group that is switched on holds the collection's stat.</summary>
    public static bool PassesFilter(IEnumerable<KeyValuePair<int, bool>> groups, _TextData_SuJibInfo row) =>
        groups.Any(group =>
            group.Value
            && Tables
                .Get<TextData_SujibStatInfo>()
                .m_dicTextData_SujibStatInfo.GetValueOrDefault(group.Key)
                ?.list_SujibStatInfo_Stats.Contains(row.iSuJib_Stat) == true
        );

    public static bool IsRanked(int count) => count is >= 1 and <= MostRanked;

    /// <summary>The bonus of every complete collection, summed by stat, one line each in the order of the stat groups.</summary>
    public static string BonusSummary()
    {
        OrderedDictionary<int, int> sums = [];
        foreach (var row in Hub.listSuJibAttain.Select(Collection).OfType<_TextData_SuJibInfo>())
            sums[row.iSuJib_Stat] = sums.GetValueOrDefault(row.iSuJib_Stat) + row.iSuJib_Var;

        var book = Tables.Get<TextData_DogamInfo>();
        return string.Concat(
            Tables
                .Get<TextData_SujibStatInfo>()
                .List_StatSort.Where(sums.ContainsKey)
                .Select(stat => book.GetDogamEffString(stat, sums[stat]) + "\n")
        );
    }

    /// <summary>The share of all collections that are complete.</summary>
    public static float Achievement(out int complete, out int total)
    {
        (complete, total) = (Hub.listSuJibAttain.Count, Collections.m_dicTextData_SuJibInfo.Count);
        return total == 0 ? 0 : (float)complete / total;
    }

    /// <summary>
    /// "+3 Iron Sword" for equipment at a level, "Boar Hide ×10" for anything in a number, in the colour of its grade.
    /// </summary>
    public static string SlotName(_TextData_SuJibInfo_Item slot, _TextData_ItemInfo item)
    {
        var name = (item.IsEquipment, slot.iSuJibItem_Var) switch
        {
            (true, >= 1) => $"+{slot.iSuJibItem_Var} {item.strItem_Name}",
            (false, > 0) => $"{item.strItem_Name} {Localized("UI.COUNT").Replace("$", slot.iSuJibItem_Var.ToString())}",
            _ => item.strItem_Name,
        };
        return $"{Tables.Items.GetItemHexColorCodes(item.iItem_ItemRank)}{name}</color>";
    }

    /// <summary>How many the player holds, for anything but equipment.</summary>
    public static string HeldCount(_TextData_ItemInfo item) =>
        item.IsEquipment
            ? ""
            : Localized("UI.DOGAM.MY_SUJIB_COUNT").Replace("$!", Hub.GetItemInvenCnt(item.iItem_Index).ToString());

    /// <summary>
    /// Where an item is found: the popup for a drop, else one message naming the other sources. The last source is
    /// worded by each window.
    /// </summary>
    public static void ShowWhereToGet(_TextData_ItemInfo item, string upgradeKey)
    {
        if (item.iItem_GetType.HasFlag(ItemGetType.NpcDrop))
        {
            Windows.ItemMakeAcquireInfo.Open(item.iItem_Index);
            return;
        }

        (ItemGetType Flag, string Key)[] sources =
        [
            (ItemGetType.ItemMake, "UI.ITEMACQUIRE.ITEM_MAKE"),
            (ItemGetType.EquipGacha, "UI.ITEMACQUIRE.EQUIP_GACHA"),
            (ItemGetType.AccGacha, "UI.ITEMACQUIRE.ACC_GACHA"),
            (ItemGetType.MapeGacha, "UI.ITEMACQUIRE.MAPE_GACHA"),
            (ItemGetType.EquipmenUpgrade, upgradeKey),
        ];
        var named = sources
            .Where(source => item.iItem_GetType.HasFlag(source.Flag))
            .Select(source => Localized(source.Key));
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOnly,
            Localized("UI.ITEMACQUIRE.OBTAIN_MESSAGE").Replace("$", string.Join(", ", named))
        );
    }

    /// <summary>
    /// After a registration: the collection's bonus when the slot completed it, else a plain word that it is
    /// registered. False when the slot is unknown, and nothing is shown.
    /// </summary>
    public static bool ShowRegistered(int slotId)
    {
        if (Slot(slotId) is not { } slot)
            return false;

        var complete = Slots
            .m_dicTextData_SuJibInfo_Item.Values.Where(other => other.iSuJibItem_SID == slot.iSuJibItem_SID)
            .All(other => IsRegistered(other.iSuJibItem_Index));
        if (!complete)
            Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized("SYSTEM.SUJIB.REGISTER"));
        else if (Collection(slot.iSuJibItem_SID) is { } collection)
            Windows.ConfirmManager_StatResult.SetConfirm_QuestReward(
                null,
                Localized("SYSTEM.SUJIB.REGISTER"),
                [Tables.Get<TextData_DogamInfo>().GetDogamEffString(collection.iSuJib_Stat, collection.iSuJib_Var)]
            );
        else
            return false;
        return true;
    }

    /// <summary>
    /// Keeps a selection frame on the chosen slot while a list redraws its rows: it follows the slot's row, and goes
    /// home hidden when that row now shows another collection.
    /// </summary>
    public static void KeepFrame(
        Node frame,
        Node home,
        ListItem_SuJib row,
        _TextData_SuJibInfo? selected,
        int slotId,
        bool select
    )
    {
        if (selected is null || row.GetData() != selected)
        {
            if (frame.Parent?.FindAbove<ListItem_SuJib>() == row)
                Park(frame, home);
            return;
        }

        var cell = row.SuJibItemCon.FirstOrDefault(cell => cell.Node.Active && cell.iSuJibID == slotId);
        if (cell is null || !select)
        {
            Park(frame, home);
            return;
        }
        frame.SetParent(cell.Node);
        frame.Active = true;
    }

    private static void Park(Node frame, Node home)
    {
        frame.Active = false;
        frame.SetParent(home);
    }
}

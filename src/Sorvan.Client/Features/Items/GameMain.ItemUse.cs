namespace Sorvan.Client;

// Whether the character may use or wear an item now.
public sealed partial class GameMain
{
    /// <summary>For each cool-down group, the game-clock time from which it can be used again.</summary>
    public OrderedDictionary<int, float> ItemTypeCoolTimeDic { get; } = [];

    /// <summary>
    /// When a cool-down group can be used again; 0, at once, for a group not used yet. Asked of the map itself: through
    /// its interface the look-up would wait for the compiler the first time the bag shows.
    /// </summary>
    public float SharedCoolUntil(int group) => ItemTypeCoolTimeDic.TryGetValue(group, out var until) ? until : 0;

    public bool ItemCoolCheck(int idx) =>
        Tables.Items.Find(idx) is not { } item || Time.Now >= SharedCoolUntil(item.iItem_ShareReuseTime);

    /// <summary>Whether the character's level lies within the item's limits; a toast names the limit that it misses.</summary>
    public bool CheckItemLevel(int id)
    {
        if (Tables.Items.Find(id) is not { } item)
            return false;

        if (myPC.level < item.iItem_UseLimitLevel)
            return RefuseLevel(
                item,
                item.iItem_UseLimitLevel,
                "SYSTEM.MESSAGE.CAN_EQUIP_LEVEL",
                "SYSTEM.MESSAGE.CAN_USE_LEVEL"
            );
        if (item.iItem_UseLimitMaxLevel != 0 && myPC.level > item.iItem_UseLimitMaxLevel)
            return RefuseLevel(
                item,
                item.iItem_UseLimitMaxLevel,
                "SYSTEM.MESSAGE.CANT_EQUIP_LEVEL",
                "SYSTEM.MESSAGE.CANT_USE_LEVEL"
            );
        return true;
    }

    /// <summary>Whether the item suits the character's job; a toast says when it does not.</summary>
    public bool CheckItemJob(int id) =>
        Tables.Items.Find(id) is { } item
        && (CheckJobBit((int)item.iItem_Job) || Refuse("SYSTEM.INVEN.EQUIP.DIFF_JOB"));

    /// <summary>Whether the bag has room for what using an item yields; a toast says when it has not.</summary>
    /// <param name="_iSelectIndex">The player's choice from a select box; negative when none was made.</param>
    public bool CheckItemUseInventoryCnt(int id, ulong unique, int _Count, int _iSelectIndex)
    {
        if (
            !inventoryItems.TryGetValue(unique, out var stack)
            || Tables.Items.Find(id) is not { IsEquipment: false } box
        )
            return false;
        if (box.iItem_DetailType != ItemDetailType.PackageItemBox)
            return true;

        var entriesLeft = inventoryItems.Count - (stack.qtx <= _Count ? 1 : 0);
        if (box.BaseStat(StatCodes.Package) is { } package)
            return PackageContents(package) is not { } contents || HasRoomFor(contents);
        if (box.BaseStat(StatCodes.SelectBox) is { } selectBox)
            return _iSelectIndex >= 0
                ? HasRoomFor(ChosenContents(selectBox, _iSelectIndex))
                : Refuse("SYSTEM.NOT_ENOUGH_BAG_SPACE");
        return true;

        bool HasRoomFor(IEnumerable<_TextData_ItemInfo> items) =>
            entriesLeft + items.Sum(item => EntriesNeeded(item, _Count)) <= inventoryCnt
            || Refuse("SYSTEM.NOT_ENOUGH_BAG_SPACE");
    }

    private bool RefuseLevel(_TextData_ItemInfo item, int limit, string wearKey, string useKey)
    {
        if (item.iItem_EquipType is ItemUseClass.Equipment or ItemUseClass.Usable)
            ToastText(Localized(item.IsEquipment ? wearKey : useKey).Replace("$", GetLvText(limit)));
        return false;
    }

    /// <summary>What a package puts into this job's bag; null for a package that the table lacks.</summary>
    private IEnumerable<_TextData_ItemInfo>? PackageContents(int package) =>
        Tables
            .Get<TextData_PackageInfo>()
            .m_dicTextData_PackageInfo.GetValueOrDefault(package)
            ?.Package_Item.Select(line => Tables.Items.Find(line[JobColumn].Item))
            .OfType<_TextData_ItemInfo>()
            .Where(item => item.IsEquipment || !item.IsCurio);

    private IEnumerable<_TextData_ItemInfo> ChosenContents(int selectBox, int choice)
    {
        var choices = Tables
            .Get<TextData_SelectBoxInfo>()
            .m_dicTextData_SelectBoxInfo.GetValueOrDefault(selectBox)
            ?.dicBox_Material;
        var chosen = choices?.GetValueOrDefault(choice)?.ElementAtOrDefault(JobColumn);
        return chosen is not null && Tables.Items.Find(chosen.iItemIndex) is { } item ? [item] : [];
    }

    /// <summary>Equipment never stacks. Anything else makes one new stack at most, however many boxes are opened.</summary>
    private int EntriesNeeded(_TextData_ItemInfo item, int boxes)
    {
        if (item.IsEquipment)
            return boxes;
        return CheckInvenItem(item.iItem_Index) ? 0 : 1;
    }
}

namespace Sorvan.Data;

// Finding items by name, and asking what an item does.
public sealed partial class TextData_ItemInfo
{
    /// <summary>The stats that make an event item a restore coupon, in the order in which they count.</summary>
    private static readonly (int Stat, int Kind)[] RestoreKinds =
    [
        (223, 0),
        (224, 1),
        (225, 2),
        (226, 3),
        (243, 0),
        (244, 1),
    ];

    /// <summary>Whether a job may use an item. A job that is none of the six counts as a swordsman.</summary>
    public bool ItemJobCheck(int index, PCJob job)
    {
        var bit = job is >= PCJob.SwordsMan and <= PCJob.Fighter ? (ItemJob)(1 << ((int)job - 1)) : ItemJob.SwordsMan;
        return Find(index) is { } item && item.iItem_Job.HasFlag(bit);
    }

    /// <summary>The first item of that name, or -1.</summary>
    public int GetItemIndex(string name) => FirstNamed(name)?.iItem_Index ?? -1;

    /// <summary>The first item whose name reads the same to the player, provided that it is tradeable.</summary>
    public _TextData_ItemInfo? GetItemInfoInName(string name) =>
        m_dicTextData_ItemInfo.Values.FirstOrDefault(item =>
            string.Equals(item.strItem_Name, name, StringComparison.CurrentCulture)
        )
            is { IsTradeable: true } item
            ? item
            : null;

    public List<string> GetSearchItemName(ENUM_SEARCH_TYPE search, string text) =>
        NamesContaining(
            m_dicTextData_ItemInfo.Values.Where(item =>
                search == ENUM_SEARCH_TYPE.Default || item.iItem_DealType.HasFlag(ItemDeal.Exchange)
            ),
            text
        );

    /// <summary>Whether the tooltip carries the item's description in place of option lines.</summary>
    public bool GetCheckExplain(_TextData_ItemInfo item) =>
        item.iItem_EquipType == ItemUseClass.Miscellaneous
        || item.iItem_DetailType
            is ItemDetailType.TimeRecharge
                or ItemDetailType.SinSuSummon
                or ItemDetailType.EventItem
                or ItemDetailType.EightStoneRandomBox
                or ItemDetailType.PackageItemBox
                or ItemDetailType.ItemRandomBox
                or ItemDetailType.SinsuRandomBox
                or ItemDetailType.CoinExchange
                or ItemDetailType.Functional
                or ItemDetailType.ETC
                or ItemDetailType.Diamond
                or ItemDetailType.EightStoneDrawBox
                or ItemDetailType.ItemDrawBox
                or ItemDetailType.SinsuDrawBox
                or ItemDetailType.FunctionalTicket
                or ItemDetailType.Doongapsul
                or ItemDetailType.DoongapJadeItem
                or ItemDetailType.DoongapRandomBox
                or ItemDetailType.DoongapDrawBox
                or ItemDetailType.Warp
                or ItemDetailType.LevelUp
                or ItemDetailType.JewelRandomBox
                or ItemDetailType.JewelDrawBox
                or ItemDetailType.ExpPotion
                or ItemDetailType.TitleUnlockItemChallenge
                or ItemDetailType.TitleUnlockItemGet
                or ItemDetailType.PowerRandomBox;

    public bool GetItemListValueBool(int index) => Find(index) is { } item && IsShowListItem(item.i32Item_ShowList);

    public bool IsShowListItem(int value) => value != 0;

    /// <summary>The quest that using an item starts, or -1.</summary>
    public int GetQuestIndexByQuestItem(int index) =>
        Find(index) is { iItem_DetailType: ItemDetailType.QuestItem } item
        && item.BaseStat(StatCodes.StartsQuest) is { } quest
        && Tables.Get<TextData_QuestInfo>().Find(quest) is not null
            ? quest
            : -1;

    /// <summary>The kind of restore window that using an item opens, or -1.</summary>
    public int CheckRestoreItem(int index) =>
        Find(index) is { iItem_DetailType: ItemDetailType.EventItem } item
            ? RestoreKinds
                .Where(entry => item.dicItem_Stats.ContainsKey(entry.Stat))
                .Select(entry => entry.Kind)
                .FirstOrDefault(-1)
            : -1;

    internal static List<string> NamesContaining(IEnumerable<_TextData_ItemInfo> items, string text) =>
        [.. items.Select(item => item.strItem_Name).Where(name => name.Contains(text)).Distinct()];

    private _TextData_ItemInfo? FirstNamed(string name) =>
        m_dicTextData_ItemInfo.Values.FirstOrDefault(item => item.strItem_Name == name);
}

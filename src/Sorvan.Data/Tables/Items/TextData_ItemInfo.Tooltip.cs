/*
 * Builds the tooltip one line at a time, each method taking an item index, finding the row and
 * filling a text template with its values. The wording of grades, jobs, kinds and deal rights
 * comes from the name methods of this class. The methods share no changing state and can be called
 * in any order; what depends on the player or the stack, such as level or count, is passed in.
 */
namespace Sorvan.Data;

// The lines of an item's tooltip. Each is empty for an unknown item and where it does not apply.
public sealed partial class TextData_ItemInfo
{
    /// <summary>
    /// A fixed offset of nine hours, so expiry times read the same whatever the time zone of the
    /// machine.
    /// </summary>
    private static readonly TimeSpan KoreanTime = TimeSpan.FromHours(9);

    public string GetItemExplainText(int index) =>
        Find(index) is { strItem_Explain: not "0" } item
            ? Text("TEXTDATA.ITEM_INFO.EXPLAIN").Fill(item.strItem_Explain.Replace('|', '\n'))
            : "";

    public string GetItemGradeText(int index) =>
        Find(index) is { iItem_ItemRank: var grade }
            ? Text("TEXTDATA.ITEM_INFO.GRADE").Fill(GetItemHexColorCodes(grade), GetItemRank(grade))
            : "";

    public string GetItemJobText(int index) =>
        Find(index) is { } item ? Text("TEXTDATA.ITEM_INFO.JOB").Fill(GetItemJob(item.iItem_Job)) : "";

    public string GetItemTypeText(int index) =>
        Find(index) is { } item ? Text("TEXTDATA.ITEM_INFO.KIND").Fill(GetDetailType(item.iItem_DetailType)) : "";

    public string GetItemEngraveText(int index, int engravings) =>
        Find(index) is { iItemEngraveCount: not 0 } item
            ? Text("TEXTDATA.ITEM_INFO.ENGRAVECOUNT").Fill(engravings, item.iItemEngraveCount)
            : "";

    /// <summary>The item's level limits, with those marked that a player of the given level does not meet.</summary>
    public string GetItemLevelText(int index, int playerLevel)
    {
        // Zero means no limit. With both at zero the whole line is dropped, including the "can
        // equip" or "can use" ending.
        if (
            Find(index) is not { iItem_UseLimitLevel: var min, iItem_UseLimitMaxLevel: var max } item
            || (min, max) == (0, 0)
        )
            return "";

        var from = playerLevel < min ? "TEXTDATA.ITEM_INFO.MIN_LEVEL.COLOR" : "TEXTDATA.ITEM_INFO.MIN_LEVEL";
        // With max 0 a player of level 25 picks the COLOR key here, but Limit then returns an
        // empty string, so no false warning appears.
        var upTo = playerLevel > max ? "TEXTDATA.ITEM_INFO.MAX_LEVEL.COLOR" : "TEXTDATA.ITEM_INFO.MAX_LEVEL";
        var action = item.iItem_EquipType switch
        {
            ItemUseClass.Equipment => "TEXTDATA.ITEM_INFO.CAN_EQUIP",
            ItemUseClass.Usable => "TEXTDATA.ITEM_INFO.CAN_USE",
            _ => null,
        };
        return Limit(from, min) + Limit(upTo, max) + this.TextOrEmpty(action);

        string Limit(string key, int level) => level == 0 ? "" : Text(key).Fill(LevelScheme.GetLvText(level));
    }

    public string GetItemWeightText(int index, int count)
    {
        if (Find(index) is not { iItem_DetailType: not ItemDetailType.Sujib, iItem_Weight: var weight })
            return "";

        // The total is shown only for two or more of an item that weighs something: 1.5 with a
        // count of 4 fills in "1.5" and "6".
        return count < 2 || weight == 0
            ? Text("TEXTDATA.ITEM_INFO.WEIGHT").Fill($"{weight:0.#}")
            : Text("TEXTDATA.ITEM_INFO.WEIGHT.COUNT").Fill($"{weight:0.#}", $"{weight * count:0.#}");
    }

    /// <summary>
    /// An unknown item makes the masked value null, which keeps it apart from 0, a known item with
    /// neither right. The last arm is reached only when both flags are set.
    /// </summary>
    public string GetItemExchangeText(int index) =>
        (Find(index)?.iItem_DealType & (ItemDeal.Exchange | ItemDeal.ExchangeWorld)) switch
        {
            null => "",
            0 => Text("TEXTDATA.ITEM_INFO.ALL_CANT_EXCHANGE"),
            ItemDeal.Exchange => Text("TEXTDATA.ITEM_INFO.SERVER_CAN_EXCHANGE"),
            ItemDeal.ExchangeWorld => Text("TEXTDATA.ITEM_INFO.WORLD_CAN_EXCHANGE"),
            _ => Text("TEXTDATA.ITEM_INFO.ALL_CAN_EXCHANGE"),
        };

    public string GetItemKeepText(int index) =>
        Find(index) is { } item ? Text("TEXTDATA.ITEM_INFO.WAREHOUSE").Fill(GetItemWarehouse(item.iItem_DealType)) : "";

    public string GetItemSaleText(int index) =>
        Find(index) is { } item
            ? Text("TEXTDATA.ITEM_INFO.SELL").Fill(GetItemSell(item.iItem_DealType, item.iItem_SellingPrice))
            : "";

    public string GetItemDeleteTimeText(int index)
    {
        // Both columns must be set; a type without a time, or a time without a type, shows no
        // expiry.
        if (Find(index) is not { iItem_UsageType: not 0, iItem_UsageTime: not 0 } item)
            return "";

        var expiry = DateTimeOffset.FromUnixTimeSeconds(item.iItem_UsageTime).ToOffset(KoreanTime);
        return Text("TEXTDATA.ITEM_INFO.DELETE_TIME").Fill($"{expiry:yyyy-M-d HH:mm}");
    }
}

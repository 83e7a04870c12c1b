namespace Sorvan.Client;

/// <summary>The wording that the attendance, reward and package panels share: dates, amounts, item names.</summary>
public static class EventPanelTexts
{
    public const string Coins = "Goods_00";
    public const string Diamonds = "Goods_01";
    public const string Mileage = "Goods_02";

    /// <summary>Amounts from here on are written in tens of thousands.</summary>
    public const int Myriad = 10_000;

    /// <summary>A timestamp as a day, in the player's own time.</summary>
    public static string Date(uint timestamp) =>
        string.Format(Localized("SYSTEM.TIME.FORMAT.YEAR.MONTH.DAY"), Hub.GetDateTime(timestamp));

    /// <summary>"start ~ end", each as a day.</summary>
    public static string Range(uint start, uint end) => $"{Date(start)} ~ {Date(end)}";

    /// <summary>An amount in full below ten thousand, and above in tens of thousands with the reward's unit.</summary>
    public static string Shortened(int amount) =>
        amount < Myriad
            ? amount.Grouped()
            : Localized("UI.CONFIRM_REWARD_ITEM2.REWARDCOIN").Replace("$", (amount / Myriad).Grouped());

    /// <summary>An item's name in the colour of its grade.</summary>
    public static string ColouredName(_TextData_ItemInfo item) =>
        $"{Tables.Items.GetItemHexColorCodes(item.iItem_ItemRank)}{item.strItem_Name}</color>";

    /// <summary>The entry of a list that holds one item for each job, for the own character's job.</summary>
    public static int JobItem(IReadOnlyList<int> items)
    {
        var place = (int)Hub.myPC.job - 1;
        return place >= 0 && place < items.Count ? items[place] : 0;
    }

    /// <summary>A picture of the picture atlas, when the definition table names one under the key.</summary>
    public static void DefinedBackground(Image image, string key)
    {
        if (Tables.Get<TextData_Define>().Find(key) is { } name)
            ShowPicture(image, name, AtlasType.PictureUIAtlas);
    }

    /// <summary>A named picture; a name that no atlas holds leaves the picture of the layout.</summary>
    public static void ShowPicture(Image image, string name, AtlasType atlas)
    {
        if (name != "" && Windows.GetSprite(name, atlas) is { } sprite)
            image.Sprite = sprite;
    }
}

/*
 * Pairs a kind of payment with the item it may need, and answers how much the player holds, which
 * icon stands for it and whether it covers a price. Of builds one from a goods row, and Covers
 * compares Held with the price, falling back on ShortageKey for the toast.
 */
namespace Sorvan.Client;

/// <summary>What a price is paid in: coins, diamonds or an item.</summary>
public readonly record struct Tender(ShopPriceType Type, int Item = 0)
{
    private const int MarkOfHonour = 18003;
    private const int MarkOfTraining = 18004;

    public static Tender Coins => new(ShopPriceType.TYPE_MONEY);

    /// <summary>
    /// Read afresh from the Hub at each call, so a tender kept behind a dialog still sees later
    /// spending. Another type holds 0, which refuses any price above zero.
    /// </summary>
    public long Held =>
        Type switch
        {
            ShopPriceType.TYPE_MONEY => Hub.money,
            ShopPriceType.TYPE_DIA => Hub.rubies,
            ShopPriceType.TYPE_ITEM => Hub.GetMainItemInvenCnt(Item),
            _ => 0,
        };

    public Sprite? Icon =>
        Windows.GetSprite(
            Type == ShopPriceType.TYPE_DIA ? "Goods_01" : Tables.Items.Find(Item)?.strItem_Sprite ?? "Goods_00"
        );

    private string ShortageKey =>
        (Type, Item) switch
        {
            (ShopPriceType.TYPE_MONEY, _) => "SYSTEM.NOT_ENOUGH_YEOPJEON",
            (ShopPriceType.TYPE_DIA, _) => "SYSTEM.NOT_ENOUGH_DIA",
            (_, MarkOfHonour) => "SYSTEM.NOT_ENOUGH_HONOR_MARK",
            (_, MarkOfTraining) => "SYSTEM.NOT_ENOUGH_TRAINING_MARK",
            _ => "UI.CONFIRM2.NOT_ENOUGH_MONEY",
        };

    /// <summary>
    /// The item index is kept for item prices only; coin tenders thus equal Coins whatever the
    /// row's column says.
    /// </summary>
    public static Tender Of(_TextData_NPCShopInfo product) =>
        new(
            product.iNPCShop_PriceType,
            product.iNPCShop_PriceType == ShopPriceType.TYPE_ITEM ? product.iNPCShop_ConsumeItemIndex : 0
        );

    /// <summary>Whether the player can pay; a toast says so when not.</summary>
    public bool Covers(long price) => Held >= price || Refuse(ShortageKey);
}

/*
 * Shows one pass ticket in two steps: SetData writes the price and currency icon from the cash
 * shop table, then SetButton sets the look of the button and, for an owned pass, replaces the
 * price with the purchased text. The order matters, since both write Text_Price and a later
 * SetData would put the price back. The info button asks the enclosing SeasonPassRewardCon for the
 * reward list, and the price button leads to the cash shop.
 */
namespace Sorvan.Client;

/// <summary>The ticket of one pass kind: its price in the cash shop, or that it is owned.</summary>
public sealed partial class ListItem_SeasonPass_Ticket : View
{
    public Label Text_Name
    {
        // Reading the name label builds the row on demand, so it can be used before SetData or
        // SetButton. The other parts have no such step and are null until the row is built.
        get
        {
            EnsureBuilt();
            return field;
        }
        private set;
    } = null!;

    public Label Text_Price { get; private set; } = null!;
    public Image Image_PriceIcon { get; private set; } = null!;
    public Node Image_BuyButton { get; private set; } = null!;

    /// <summary>The row's pass kind, set by the layout.</summary>
    public enum_SeasonPass enum_SeasonPass { get; set; }

    /// <summary>
    /// Gives null for an index that the cash shop table does not hold; SetData then hides the row.
    /// </summary>
    public static _TextData_CashShop? Product(int index) =>
        Tables.Get<TextData_CashShop>().m_dicTextData_CashShop.GetValueOrDefault(index);

    public void SetData(int iCashIndex)
    {
        EnsureBuilt();
        if (Product(iCashIndex) is not { } product)
        {
            SetActive(false);
            return;
        }

        Image_PriceIcon.Node.Active = true;
        // The price type picks the currency icon, and a type outside 1 to 4 keeps the sprite
        // already there.
        Image_PriceIcon.Sprite = product.iCashShop_PriceType switch
        {
            1 => Windows.GetSprite(Reward.DiamondIcon),
            2 => Windows.GetSprite(Reward.CoinIcon),
            3 => Windows.GetSprite("Goods_02"),
            4 => Windows.GetSprite("EventToken_Icon"),
            _ => Image_PriceIcon.Sprite,
        };
        // Digits are grouped in thousands and zero still prints a digit: 12000 becomes 12,000
        // where the culture groups with commas, and 0 becomes 0.
        Text_Price.Text = product.i64CashShop_Price_PlayStore.ToString("#,##0");
    }

    /// <summary>
    /// With false only the button's look changes, and the price text stays as SetData left it.
    /// </summary>
    public void SetButton(bool bIsBuy)
    {
        EnsureBuilt();
        Image_BuyButton.Wear(bIsBuy ? ButtonSprites.Unusable : ButtonSprites.Cancel);
        if (bIsBuy)
            Text_Price.Text = Localized("UI.BUTTON.PURCHASE_COMPLETED");
    }

    /// <summary>
    /// The panel is looked up through the node tree at each press; with none above the row, nothing
    /// happens.
    /// </summary>
    public void ClickRewardList() => Node.FindAbove<SeasonPassRewardCon>()?.ClickRewardList(enum_SeasonPass);

    public void ClickGoShop()
    {
        // Both tab positions are looked up by name at the moment of the press, so no tab index is
        // stored here.
        var shop = Windows.CashShopUIContainer;
        Windows.GetCashShopInfo(
            shop.GetMainTabIndex(CashShopTabNames.Featured),
            shop.GetInnerTabIndex(CashShopTabNames.Festival)
        );
    }

    protected override Node Build() =>
        Kit.Plate(
                Kit.Row(
                        Kit.Text(out var name, Theme.Strong).OneLine().Grow(),
                        Kit.IconButton("Icon_Info", ClickRewardList),
                        Kit.Button(
                                ClickGoShop,
                                ButtonKind.Plain,
                                Kit.Icon(out var icon),
                                Kit.Text(out var price, Theme.Strong).OneLine()
                            )
                            .Ref(out var buy)
                    )
                    .Gap(Theme.Unit)
            )
            .Also(_ => (Text_Name, Text_Price, Image_PriceIcon, Image_BuyButton) = (name, price, icon, buy));
}

/*
 * Shows one product on the merchant's list and passes taps on it to the shop. SetShopListItem
 * fills the row for a product, and SetLimit then decides whether a shade with a reason covers it
 * or a small counter shows the use of its limit. The shade's active flag is also the row's blocked
 * state: ListeningShop reads it, so both the row and its info button do nothing while it is on.
 */
namespace Sorvan.Client;

/// <summary>One of a merchant's goods, with its price and what is left of its purchase limit.</summary>
public sealed class NpcShopListItem : View
{
    private const float IconSize = 88;

    private ItemIcon ItemIcon = null!;
    private Label Text_Name = null!;
    private Label Text_Price = null!;
    private Image Image_Coin = null!;
    private Label Text_Limit_Sub = null!;
    private Node Image_Limit = null!;
    private Label Text_Limit = null!;
    private Node _selection = null!;

    public _TextData_NPCShopInfo Product { get; private set; } = null!;

    /// <summary>The shop, unless the row is blocked. The tutorial may have lent the row out of the shop.</summary>
    private NpcShopUIContainer? ListeningShop => Image_Limit.Active ? null : Node.FindOwner<NpcShopUIContainer>();

    public void SetShopListItem(_TextData_NPCShopInfo Info, int taxRate, int inDeal, bool isSelected)
    {
        (Product, _selection.Active) = (Info, isSelected);
        ItemIcon.SetItemIcon(Info.iNPCShop_ItemIndex, 0);
        (Text_Name.Text, Text_Name.Color) = (
            Info.Item?.strItem_Name ?? "",
            Grades.ColorOf(Info.Item?.iItem_ItemRank ?? 0)
        );
        (Text_Price.Text, Image_Coin.Sprite) = (Info.PriceWith(taxRate).Grouped(), Tender.Of(Info).Icon);
        // Has to follow the assignment of Product, from which SetLimit takes the limit, its type
        // and its period.
        SetLimit(inDeal);
    }

    /// <summary>
    /// The click handlers read Product and ListeningShop when tapped, not when built, so a row that
    /// is filled again acts for its new product.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Item(out ItemIcon, IconSize),
                Kit.Column(
                        Kit.Text(out Text_Name, Theme.Strong).OneLine(),
                        Kit.Row(
                            Kit.Currency(out Text_Price, out Image_Coin, "Goods_00").Grow(),
                            Kit.Text(out Text_Limit_Sub, Theme.Caption).OneLine()
                        )
                    )
                    .Pad(0, Theme.Unit / 2)
                    .Gap(Theme.Unit / 2)
                    .Grow(),
                Kit.IconButton("Icon_Info", () => ListeningShop?.ShopDetailUIContainerOpen(Product.iNPCShop_ItemIndex)),
                Kit.Stack(
                        Kit.Plate(Kit.Text(out Text_Limit, Theme.Overlay.In(Theme.Danger)).OneLine())
                            .At(Align.Right, -2 * Theme.Unit)
                    )
                    .Backed("SquareMask")
                    .Tinted(Theme.Shade)
                    .Stretch()
                    .Ref(out Image_Limit),
                Kit.Selection(out _selection)
            )
            .Height(IconSize + 2 * Theme.Unit)
            .OnClick(() => ListeningShop?.ClickShopItem(Product));

    private void SetLimit(int inDeal)
    {
        // Both are switched off first, because the row may have shown a limited product before and
        // the early return below leaves them as they are.
        Image_Limit.Active = Text_Limit_Sub.Node.Active = false;
        // A product that has a limit type but no entry in the hub shows no limit. A missing entry
        // is therefore not the same as an entry of 0, which shows the counter.
        if (
            Product.iCashShop_LimitType1 == 0
            || !Hub.dic_NpcShopInfo_Limit.TryGetValue(Product.iNPCShop_Index, out var bought)
        )
            return;

        var (limit, level) = (Product.iCashShop_LimitCnt, Product.iCashShop_LimitMunpaLevel);
        // Units already in the deal count as bought: with a limit of 5, 3 bought and 2 in the
        // deal, the row is blocked before the deal is made.
        var isUsedUp = bought + inDeal >= limit;
        var lacksGuildLevel = Hub.myPC.munpaInfo.MunpaUnique != 0 && ShopLookups.GuildLevel < level;
        Image_Limit.Active = isUsedUp || lacksGuildLevel;
        // Being used up wins over the guild level when both apply. The text then gives the limit
        // for both numbers, such as 5/5, even if the count has gone past it. The small counter
        // below gets the real sum and shows only while the row is not blocked.
        Text_Limit.Text = isUsedUp
            ? LimitText(limit)
            : $"{Localized("UI.CONFIRM2.CASTLE.CHALLENGE.MUNPA_LEVEL").Replace("$", $"{level}")} {Localized("SYSTEM.LIMIT")}";
        (Text_Limit_Sub.Text, Text_Limit_Sub.Node.Active) = (LimitText(bought + inDeal), !Image_Limit.Active);
    }

    /// <summary>
    /// Builds the optional period, the kind of limit and the count, so a daily limit of 5 with 3
    /// used ends in "3/5". Other periods add no word.
    /// </summary>
    private string LimitText(int used)
    {
        var period = Product.iCashShop_LimitType2 switch
        {
            LimitPeriod.Daily => $"{Localized("UI.CASH_SHOP.DAYLY")} ",
            LimitPeriod.Weekly => $"{Localized("UI.CASH_SHOP.WEEKLY")} ",
            LimitPeriod.Monthly => $"{Localized("UI.CASH_SHOP.MONTHLY")} ",
            _ => "",
        };
        // The limit type is part of the text key, so each type in use needs its own
        // UI.NPCSHOP.LIMITED_ text.
        return $"{period}{Localized($"UI.NPCSHOP.LIMITED_{Product.iCashShop_LimitType1}")} {used}/{Product.iCashShop_LimitCnt}";
    }
}

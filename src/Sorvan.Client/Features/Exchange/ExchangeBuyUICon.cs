namespace Sorvan.Client;

/// <summary>One listing of the search, with what the item has been selling for, and the purchase of it.</summary>
public sealed class ExchangeBuyUICon : View
{
    private const int PasswordLength = 6;

    private ItemIcon _icon = null!;
    private Label _name = null!;
    private Label _Text_TradeType = null!;
    private Label _Text_Price = null!;
    private Label _Text_MyDia = null!;
    private Button _buy = null!;
    private ItemExplain _explain = null!;
    private readonly Label[] _prices = new Label[4];

    public ExchangeItemData? _Cur_ExchangeItemData { get; private set; }
    public uint uExchangeItemPrice { get; private set; }

    public void Open(ExchangeItemData listing)
    {
        SetActive(true);
        _Cur_ExchangeItemData = listing;
        uExchangeItemPrice = listing.m_Price;
        var row = Tables.Items.Find(listing.ItemID);
        _icon.SetItemIcon(listing.ItemID, row?.IsEquipment == true ? listing.ItemUp : listing.ItemCnt);
        _name.Text =
            row is null ? ""
            : row.IsEquipment && listing.ItemUp > 0 ? $"+{listing.ItemUp} {row.strItem_Name}"
            : row.strItem_Name;
        _name.Color = Tables.Items.GetItemColor(row?.iItem_ItemRank ?? 0);
        _explain.SetupMainExplain(row, 0);
        _Text_Price.Text = ExchangePrices.Plain(listing.m_Price);
        _Text_TradeType.Text = listing.m_bPassword
            ? $"{Localized("UI.EXCHANGE.SPECIAL_TRADE_TYPE")}({listing.m_ProductID})"
            : Localized("UI.EXCHANGE.NORMAL_TRADE_TYPE");
        foreach (var price in _prices)
            price.Text = "0";
        SetDia();
    }

    /// <summary>The player's diamonds, red when they do not reach the price; the purchase waits for enough.</summary>
    private void SetDia()
    {
        var affordable = Hub.rubies >= uExchangeItemPrice;
        _Text_MyDia.Text = Hub.rubies.Grouped();
        _Text_MyDia.Color = affordable ? Color.White : new Color(1, 0, 0, 1);
        _buy.Interactable = affordable;
    }

    public void SetAverageTradePrice(
        double dMinPrice,
        double dLastPrice,
        double dAveragePrice,
        double dLowerPrice,
        int i32TradeType
    ) => ExchangePrices.ShowMarket(_prices, dMinPrice, dLastPrice, dAveragePrice, dLowerPrice);

    public void ClickBuyButton()
    {
        if (_Cur_ExchangeItemData is null)
            return;
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.EXCHANGE.PURCHASE_PRICE"),
            uExchangeItemPrice,
            Hub.rubies,
            ExchangePurchase_ConfirmRecive,
            Localized("SYSTEM.UI.EXCHANGE.BUY"),
            Localized("UI.CONFIRM2.CASH_SHOP.MYDIA"),
            CostType.Dia
        );
    }

    private void ExchangePurchase_ConfirmRecive(bool bConfirm)
    {
        if (!bConfirm || _Cur_ExchangeItemData is not { } listing)
            return;
        if (!listing.m_bPassword)
        {
            Network.ExchangeProcess(ExchangeRequest.Buy, ProductID: listing.m_ProductID);
            return;
        }

        Windows.ConfirmManager.SetConfirm_Input3(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.CONFIRM.INPUT_PW"),
            ExchangeSpecialPurchase_ConfirmRecive,
            Localized("UI.EXCHANGE.SPECIAL_TRADE"),
            Localized("SYSTEM.CONFIRM.PLACEHOLDER.INPUT_PW"),
            PasswordLength
        );
    }

    private void ExchangeSpecialPurchase_ConfirmRecive(bool bConfirm, string strPassword)
    {
        if (!bConfirm || _Cur_ExchangeItemData is not { } listing)
            return;
        if (strPassword.Length != PasswordLength)
            Toast("SYSTEM.MESSAGE.SET_PASSWORD_COUNT_6");
        else if (!strPassword.All(char.IsAsciiDigit))
            Toast("SYSTEM.MESSAGE.INPUT_NUMBER");
        else
            Network.ExchangeProcess(
                ExchangeRequest.Buy,
                ProductID: listing.m_ProductID,
                Zone: (int)Node.FindAbove<ExchangeUIContainer>()!.ZoneTab,
                iPassword: 1,
                strPassword: strPassword
            );
    }

    public void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.Panel(
                Kit.Row(
                    Kit.Item(out _icon),
                    Kit.Column(
                            Kit.Text(out _name, Theme.Subheading).OneLine(),
                            Kit.Text(out _Text_TradeType, Theme.Small)
                        )
                        .Gap(0)
                        .Grow(),
                    Kit.CloseButton(Close)
                ),
                Kit.Well(Kit.View(out _explain).Grow()).Grow(),
                Kit.Section("UI.EXCHANGE.MARKET_PRICE"),
                PriceLine("UI.EXCHANGE.AVERAGE_PRICE", 0),
                PriceLine("UI.EXCHANGE.MIN_PRICE", 1),
                PriceLine("UI.EXCHANGE.LAST_TRADE_PRICE", 2),
                PriceLine("UI.EXCHANGE.CUR_MIN_PRICE", 3),
                Kit.Divider(),
                Kit.Cost("UI.EXCHANGE.PURCHASE_PRICE", out _Text_Price, Windows.GetCostIconStr(CostType.Dia)),
                Kit.Cost("UI.CONFIRM2.CASH_SHOP.MYDIA", out _Text_MyDia, Windows.GetCostIconStr(CostType.Dia)),
                Kit.Button(out _buy, "UI.EXCHANGE.BUY", ClickBuyButton, ButtonKind.Primary)
            )
            .Gap(Theme.Unit);

    private Node PriceLine(string key, int line) => Kit.Property(key, out _prices[line]);
}

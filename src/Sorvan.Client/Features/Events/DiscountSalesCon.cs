/*
 * Turns the hub's discount events into filled rows and keeps their countdowns going.
 * SetDiscountSales passes each event of nonzero type to SetListItem, which looks up the product,
 * works out the price and ends by calling the row's SetTime. The row then runs by itself,
 * rewriting its remaining time each second until TimeOff stops the calls and hides it. A click
 * goes from the row to the panel, which opens the shop.
 */
namespace Sorvan.Client;

/// <summary>
/// The cash-shop products on discount, each with its price after the discount and a countdown to the discount's end;
/// a row leads to the product's tab of the shop. The list is built once, at the first opening with products on it.
/// </summary>
public sealed partial class DiscountSalesCon : View
{
    public bool bListSet { get; private set; }

    public void SetDiscountSales()
    {
        EnsureBuilt();
        var sales = Hub.list_Event_DiscountSales;
        if (sales.Count == 0)
        {
            // Returns before bListSet is set, so a later call with products can still fill the
            // rows.
            SetActive(false);
            return;
        }
        if (bListSet)
            return;

        bListSet = true;
        ListItem_Event_DiscountSales.ForEach(row => row.SetActive(false));
        for (var arr = 0; arr < sales.Count && arr < ListItem_Event_DiscountSales.Count; arr++)
            if (sales[arr].m_byType != 0)
                SetListItem(arr, sales[arr]);
    }

    /// <summary>
    /// Expects arr to be a valid index into the rows. The row is activated first because SetTime
    /// starts its timer only on an active row; a product the shop lacks, or a rate below 1, hides
    /// it again.
    /// </summary>
    public void SetListItem(int arr, EventData _data)
    {
        var row = ListItem_Event_DiscountSales[arr];
        var (product, rate) = (_data.iVar1, _data.iVar2);
        row.SetActive(true);
        row.Index = product;
        if (Tables.Get<TextData_CashShop>().m_dicTextData_CashShop.GetValueOrDefault(product) is not { } shop)
        {
            row.SetActive(false);
            return;
        }

        (row.CashShopTab, row.CashShopInnerTab) = (shop.iCashShop_MainTab, shop.iCashShop_InnerTab);
        row.Text_Name.Text = shop.strCashShop_Name;
        EventPanelTexts.ShowPicture(row.Image_Icon, shop.strCashShop_Sprite, AtlasType.SprietAtlas);
        if (PriceIcon(shop.iCashShop_PriceType) is { } icon)
            EventPanelTexts.ShowPicture(row.Image_PriceIcon, icon, AtlasType.SprietAtlas);

        if (rate < 1)
        {
            row.SetActive(false);
            return;
        }
        row.Image_Sale.Active = true;
        row.Text_Sale.Text = $"-{rate}%";
        // The full name is needed because inside this class the short one means the list property.
        row.Text_Price.Color = Sorvan.Client.ListItem_Event_DiscountSales.DiscountRed;
        // Multiplying before dividing keeps the rounding to the end: 999 at 15% off is 999 * 85 /
        // 100 = 849.
        row.Text_Price.Text = (shop.i64CashShop_Price_PlayStore * (100 - rate) / 100).Grouped();
        row.SetTime(_data.uEndTime);
    }

    /// <summary>Opens the shop at the row's tab.</summary>
    public void ClickListItem(int cashShopTab, int cashShopInnerTab) =>
        Windows.GetCashShopInfo(cashShopTab, cashShopInnerTab);

    public void ConfirmRecive(bool bConfirm) { }

    /// <summary>
    /// Null for a type not listed here, and the caller then leaves the row's price icon as it is.
    /// </summary>
    private static string? PriceIcon(int priceType) =>
        priceType switch
        {
            0 => "Icon_Money_Won",
            1 => EventPanelTexts.Diamonds,
            2 => EventPanelTexts.Coins,
            3 => EventPanelTexts.Mileage,
            4 => "EventToken_Icon",
            _ => null,
        };
}

/// <summary>One product on discount, counting down to the discount's end, when it goes.</summary>
public sealed partial class ListItem_Event_DiscountSales : View
{
    public static readonly Color DiscountRed = new(1, 0, 0);

    private const uint Day = 86_400;
    private const uint Hour = 3_600;

    /// <summary>The product's index in the shop.</summary>
    public int Index { get; set; }

    public int CashShopTab { get; set; }
    public int CashShopInnerTab { get; set; }

    /// <summary>When the discount ends.</summary>
    public uint uLimitTime { get; private set; }

    public uint remain { get; private set; }
    public TimeSpan timeSpan { get; private set; }
    public string strTimeOff { get; private set; } = "";

    /// <summary>
    /// Cancels any earlier timer so that calls do not pile up, then runs TimeProcess at once so the
    /// text need not wait a second. That run may already hide the row, hence the check before the
    /// timer starts.
    /// </summary>
    public void SetTime(uint uLimitT)
    {
        strTimeOff = Localized("UI.CASH_SHOP.UNTIL_END_DISCOUNT") + " ";
        uLimitTime = uLimitT;
        CancelCalls(TimeProcess);
        TimeProcess();
        if (Node.Active)
            CallEvery(1, 1, TimeProcess);
    }

    public void TimeProcess()
    {
        var now = Hub.GetTimestampNow();
        // Must come before the subtraction, as an unsigned difference would wrap round to a huge
        // number.
        if (now >= uLimitTime)
        {
            TimeOff();
            return;
        }

        remain = uLimitTime - now;
        timeSpan = TimeSpan.FromSeconds(remain);
        // The two largest units are shown: 90,000 seconds (1 day 1 hour) takes the day format,
        // 86,399 the hour format and 3,599 the minute format.
        var format =
            remain >= Day ? "SYSTEM.TIME.FORMAT.DAY.HOUR"
            : remain >= Hour ? "SYSTEM.TIME.FORMAT.HOUR.MINUTE"
            : "SYSTEM.TIME.FORMAT.MINUTE.SECOND";
        Text_RemainT.Text = strTimeOff + string.Format(Localized(format), timeSpan);
    }

    public void TimeOff()
    {
        CancelCalls(TimeProcess);
        SetActive(false);
    }

    public void ClickListItem() =>
        Windows.EventUIContainer.DiscountSalesCon.ClickListItem(CashShopTab, CashShopInnerTab);
}

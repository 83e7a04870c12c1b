/*
 * Fills a shop row from the product table and the shop's purchase and discount data, and keeps its
 * countdown running. SetListItem and SetRelayListItem both start with Begin, which clears the
 * disabled mark; the steps after it only ever set the mark, so any one reason is enough to disable
 * the row. ApplyCountdown starts a tick that ends in TimeOff, and the end of a discount can lead
 * on to the countdown of the product's own sale. The purchase dialog reads its price and texts
 * from the properties here.
 */
namespace Sorvan.Client;

/// <summary>
/// One product of the shop: name, icon, price and currency, the discount, the purchase and level limits, a countdown
/// to the end of a discount or of the sale, and for step packages the step. A row with its disabled mark shown
/// ignores a click.
/// </summary>
public sealed partial class ListItem_CashShop : View
{
    /// <summary>A countdown's kind: the end of the product's own sale, or of a discount on it.</summary>
    public const int SaleEnd = 0;

    public const int DiscountEnd = 1;

    public int Index { get; private set; }
    /// <summary>
    /// The price of one after any discount, set by ApplyPrice; the purchase dialog multiplies it by
    /// the count.
    /// </summary>
    public long i64CashShopPrice { get; private set; }
    public uint uLimitTime { get; private set; }
    public uint remain { get; private set; }
    public TimeSpan timeSpan { get; private set; }
    /// <summary>
    /// SaleEnd or DiscountEnd: tells TimeProcess which ending to apply when the time runs out.
    /// </summary>
    public int TimeOffType { get; private set; }
    public string strTimeOff { get; private set; } = "";

    public bool IsDisabled => Image_InActive.Active;
    public bool HasCountdown => Image_TimeBg.Active;
    public string Countdown => Text_RemainT.Text;
    public string PriceText => Text_Price.Text;
    /// <summary>
    /// This and the two texts below are empty while their node is hidden, and the purchase dialog
    /// hides its own line on an empty text.
    /// </summary>
    public string SaleText => Image_Sale.Active ? Text_Sale.Text : "";
    public string LimitText => Text_LimitCnt.Node.Active ? Text_LimitCnt.Text : "";
    public string LevelText => Text_LimitLv.Node.Active ? Text_LimitLv.Text : "";
    public bool PriceIconShown => Image_PriceIcon.Node.Active;
    public string PriceIcon => Image_PriceIcon.Sprite?.Name ?? "";
    public string Picture => Image_Icon.Sprite?.Name ?? "";

    private static CashShopUIContainer Shop => Windows.CashShopUIContainer;

    private static _TextData_CashShop? Product(int index) =>
        Tables.Get<TextData_CashShop>().m_dicTextData_CashShop.GetValueOrDefault(index);

    /// <summary>
    /// Looked up by Index on each read; null when the table lacks the product.
    /// </summary>
    public _TextData_CashShop? Row => Product(Index);

    /// <summary>A row of the two-column list.</summary>
    public void SetListItem(int product, int recommendation)
    {
        Begin(product);
        if (Row is not { } row)
            return;

        SetLimitLine(row, relayWording: false);
        ApplyLevel(row);
        ApplyPrice(row);
        ApplyCountdown(row);
        ApplyRecommendation(recommendation);
        // A disabled row ignores clicks, so this button gives a way to a bonus product that cannot
        // be bought. It has to follow the limit, level and countdown steps, which may set the
        // mark, and precede ApplyWithdrawn, so that a product disabled only by withdrawal gets no
        // button.
        _Image_BonusItemButton.Active = Image_InActive.Active && row.iCashShop_BonusItemIndex != 0;
        var discounted = row.iCashShop_DiscountRate != 0;
        Image_DiscountRate.Active = Text_PrevDiscountPrice.Node.Active = discounted;
        if (discounted)
            (Text_DiscountRate.Text, Text_PrevDiscountPrice.Text) = (
                $"{row.iCashShop_DiscountRate}%",
                row.iCashShop_PrevDiscountPrice.Grouped()
            );
        ApplyWithdrawn();
    }

    /// <summary>A row of a step package's list.</summary>
    public void SetRelayListItem(int product, int recommendation)
    {
        Begin(product);
        if (Row is not { } row)
            return;

        foreach (var mark in _RelayStates)
            mark.Active = false;
        // With relay wording SetLimitLine does not disable the row; the branches below do that.
        var shown = SetLimitLine(row, relayWording: true);
        var count = SoldOut(row);
        // The test of shown matters: without a limit line, a limit of 0 and a count of 0 would
        // pass as bought out. A server move never shows a step.
        if (row.iCashShop_GoodsType == GoodsType.ServerMove)
            Image_InActive.Active |= shown && count >= row.iCashShop_LimitCnt;
        else if (shown && count >= row.iCashShop_LimitCnt)
            Image_InActive.Active = true;
        else
            ShowStep(row);

        ApplyLevel(row);
        ApplyPrice(row);
        ApplyCountdown(row);
        ApplyRecommendation(recommendation);
        ApplyWithdrawn();
    }

    private void Begin(int product)
    {
        // The row may be refilled while it still counts down for its former product, whose tick
        // would then write over the new one.
        CancelCalls(TimeProcess);
        Node.Active = true;
        Image_InActive.Active = false;
        _Image_BonusItemButton.Active = false;
        Index = product;
        if (Row is not { } row)
            return;
        Text_Name.Text = row.strCashShop_Name;
        SetIcon(row.strCashShop_Sprite);
    }

    /// <summary>For a server move, the most bought of any server move; else the product's own count.</summary>
    public static int SoldOut(_TextData_CashShop row)
    {
        var bought = Shop.dicCashShopInfo_Limit;
        // Server moves share one count: with 0, 2 and 1 bought of three of them, each reports 2.
        // DefaultIfEmpty is there because Max throws on an empty sequence.
        if (row.iCashShop_GoodsType != GoodsType.ServerMove)
            return bought.GetValueOrDefault(row.iCashShop_Index);
        return Tables
            .Get<TextData_CashShop>()
            .m_ServerMapping.Keys.Select(index => (int)bought.GetValueOrDefault(index))
            .DefaultIfEmpty(0)
            .Max();
    }

    /// <summary>Shows the purchase-limit line when the product has one; a bought-out product is disabled.</summary>
    private bool SetLimitLine(_TextData_CashShop row, bool relayWording)
    {
        // A limit type alone is not enough: the shop must also hold a count for the product,
        // except for a server move, whose count comes from the whole group.
        var shown =
            row.iCashShop_LimitType1 != 0
            && (
                row.iCashShop_GoodsType == GoodsType.ServerMove
                || Shop.dicCashShopInfo_Limit.ContainsKey(row.iCashShop_Index)
            );
        Text_LimitCnt.Node.Active = shown;
        if (!shown)
        {
            Text_LimitCnt.Text = "";
            return false;
        }

        var count = SoldOut(row);
        Text_LimitCnt.Text = relayWording ? RelayLimit(row, count) : Limit(row, count);
        // Only the plain list disables here. The return value lets SetRelayListItem make its own
        // choice between disabling and showing a step.
        if (!relayWording && count >= row.iCashShop_LimitCnt)
            Image_InActive.Active = true;
        return true;
    }

    private static string Limit(_TextData_CashShop row, int count)
    {
        // Scope and period are joined into the text key: types 1 and 2 give
        // UI.CASH_SHOP.SET_ITEM.ACCOUNT.WEEKLY. An unknown type leaves its part out. The suffixes,
        // odd spelling included, are part of the key.
        var scope = row.iCashShop_LimitType1 switch
        {
            1 => ".ACCOUNT",
            2 => ".SERVER",
            3 => ".CHARACTER",
            _ => "",
        };
        var period = row.iCashShop_LimitType2 switch
        {
            1 => ".MONTHLY",
            2 => ".WEEKLY",
            3 => ".DAYLY",
            _ => "",
        };
        return Localized($"UI.CASH_SHOP.SET_ITEM{scope}{period}")
            .Replace("$!", $"{count}")
            .Replace("$@", $"{row.iCashShop_LimitCnt}");
    }

    private static string RelayLimit(_TextData_CashShop row, int count)
    {
        var scope = row.iCashShop_LimitType1 switch
        {
            1 => Localized("UI.CASH_SHOP.ACCOUNT"),
            2 => Localized("UI.SERVER"),
            3 => Localized("UI.CASH_SHOP.CHARACTER"),
            _ => "",
        };
        var period = row.iCashShop_LimitType2 switch
        {
            1 => $" {Localized("UI.CASH_SHOP.MONTHLY")}",
            2 => $" {Localized("UI.CASH_SHOP.WEEKLY")}",
            3 => $" {Localized("UI.CASH_SHOP.EVERYDAY")}",
            _ => "",
        };
        // For 1 bought of 3, the scope and period are followed by (1/3).
        return $"{scope}{period}({count}/{row.iCashShop_LimitCnt})";
    }

    /// <summary>Step 1 stands open; a later step waits for its previous step to be bought out.</summary>
    private void ShowStep(_TextData_CashShop row)
    {
        if (row.iCashShop_PreviousIndex == 0)
        {
            _RelayStates[0].Active = true;
            _StepText.Text = "STEP 1";
            return;
        }

        var previous = Product(row.iCashShop_PreviousIndex);
        // A previous product that is missing from the table, or has no bought count, leaves this
        // step locked.
        var done =
            previous is not null
            && Shop.dicCashShopInfo_Limit.TryGetValue(previous.iCashShop_Index, out var bought)
            && bought >= previous.iCashShop_LimitCnt;
        _RelayStates[done ? 0 : 1].Active = true;
        // Counts back along the chain. For C after B after A, the count starts at 2 for C, becomes
        // 3 on moving from B to A, and stops because A has no previous product. The set of seen
        // products ends the walk if the table links products in a circle.
        var step = 2;
        var seen = new HashSet<int> { row.iCashShop_Index };
        for (
            var before = previous;
            before is { iCashShop_PreviousIndex: not 0 } && seen.Add(before.iCashShop_Index);
            step++
        )
            before = Product(before.iCashShop_PreviousIndex);
        _StepText.Text = $"STEP {step}";
    }

    private void ApplyLevel(_TextData_CashShop row)
    {
        var limit = row.iCashShop_LimitLevel;
        var level = Hub.myPC.level;
        Text_LimitLv.Node.Active = limit != 0;
        if (limit == 0)
        {
            Text_LimitLv.Text = "";
            return;
        }

        // The sign gives the direction: 30 disables the row below level 30, while -30 disables it
        // above level 30. Level 30 itself passes both.
        if (limit > 0 ? level < limit : level > -limit)
            Image_InActive.Active = true;
        var key = limit > 0 ? "UI.CASH_SHOP.LEVEL_ABOVE.VALUE" : "UI.CASH_SHOP.LEVEL_LESS.VALUE";
        Text_LimitLv.Text = Localized(key).Replace("$", Hub.GetLvText(limit));
    }

    /// <summary>The icon of each currency, by the product's price type.</summary>
    public static string? PriceSprite(int priceType) =>
        priceType switch
        {
            PriceType.Dia => "Goods_01",
            PriceType.Coin => "Goods_00",
            PriceType.Mileage => "Goods_02",
            PriceType.EventCoin => "EventToken_Icon",
            _ => null,
        };

    private void ApplyPrice(_TextData_CashShop row)
    {
        if (PriceSprite(row.iCashShop_PriceType) is not { } sprite)
            return;

        Image_PriceIcon.Node.Active = true;
        Image_PriceIcon.Sprite = Windows.GetSprite(sprite);
        var onSale = Shop.dicCashShopInfo_Sale.TryGetValue(row.iCashShop_Index, out var sale);
        Image_Sale.Active = onSale;
        Text_Price.Color = onSale ? Theme.Danger : Theme.Parchment;
        if (onSale)
            Text_Sale.Text = $"-{sale!.byVar}";
        // Multiplying before dividing matters in whole numbers: 15 off 99 gives 85 * 99 = 8415,
        // then 84, with the fraction dropped. Dividing 85 by 100 first would give 0.
        i64CashShopPrice = onSale
            ? (100 - sale!.byVar) * row.i64CashShop_Price_PlayStore / 100
            : row.i64CashShop_Price_PlayStore;
        Text_Price.Text = i64CashShopPrice.Grouped();
    }

    private void ApplyCountdown(_TextData_CashShop row)
    {
        var now = Hub.GetTimestampNow_ByServer();
        // A discount's end is counted ahead of the product's own; SetNormalPrice turns to the
        // latter once the discount is over.
        if (Shop.dicCashShopInfo_Sale.TryGetValue(row.iCashShop_Index, out var sale))
        {
            Image_TimeBg.Active = sale.uSaleEndTimestamp != 0;
            if (sale.uSaleEndTimestamp == 0)
                return;
            if (now < sale.uSaleEndTimestamp)
                SetTime(sale.uSaleEndTimestamp, DiscountEnd);
            else
                TimeOff(DiscountEnd);
            return;
        }

        Image_TimeBg.Active = row.uSaleEndTimestamp != 0;
        if (row.uSaleEndTimestamp == 0)
            return;
        if (now < row.uSaleEndTimestamp)
            SetTime(row.uSaleEndTimestamp, SaleEnd);
        else
            TimeOff(SaleEnd);
    }

    private void ApplyRecommendation(int recommendation)
    {
        // Only 1 and 2 have a picture; another value hides the mark.
        _ImageRecomand.Node.Active = recommendation is 1 or 2;
        if (recommendation is 1 or 2)
            _ImageRecomand.Sprite = Windows.GetSprite($"StoreRecomand_{recommendation}");
    }

    private void ApplyWithdrawn()
    {
        if (Shop.list_CancelCashItem.Contains(Index))
            Image_InActive.Active = true;
    }

    public void SetTime(uint end, int type)
    {
        TimeOffType = type;
        strTimeOff =
            Localized(type == DiscountEnd ? "UI.CASH_SHOP.UNTIL_END_DISCOUNT" : "UI.CASH_SHOP.UNTIL_END_SALE") + " ";
        uLimitTime = end;
        // Replaces a running countdown, since SetNormalPrice may start a second one on the same
        // row.
        CancelCalls(TimeProcess);
        CallEvery(0, 1, TimeProcess);
    }

    /// <summary>
    /// Counts down each second. At the end it ends the countdown of the kind that runs: a discount that ends goes back
    /// to the normal price, and only the end of the sale itself disables the row.
    /// </summary>
    public void TimeProcess()
    {
        // Computed as long so that a passed end turns negative: an end of 100 at time 105 gives
        // -5, and remain becomes 0.
        var left = (long)uLimitTime - Hub.GetTimestampNow_ByServer();
        remain = (uint)Math.Max(0, left);
        timeSpan = TimeSpan.FromSeconds(remain);
        Text_RemainT.Text = strTimeOff + string.Format(Localized(TimeFormat(timeSpan)), timeSpan);
        // Comes after the text is written, so that the closing message of TimeOff is the one that
        // stays.
        if (left <= 0)
            TimeOff(TimeOffType);
    }

    /// <summary>
    /// Returns a text key. Days are tested first because Hours is only the part beyond whole days:
    /// 26 hours is 1 day and 2 hours, and testing Hours first would lose the day.
    /// </summary>
    public static string TimeFormat(TimeSpan left) =>
        left.Days >= 1 ? "SYSTEM.TIME.FORMAT.DAY.HOUR"
        : left.Hours >= 1 ? "SYSTEM.TIME.FORMAT.HOUR.MINUTE"
        : "SYSTEM.TIME.FORMAT.MINUTE.SECOND";

    public void TimeOff(int type)
    {
        TimeOffType = type;
        CancelCalls(TimeProcess);
        // A discount's end leaves the row open and goes to SetNormalPrice, which may call back
        // with SaleEnd. That call takes the path below, so the two methods cannot loop.
        if (type != SaleEnd)
        {
            SetNormalPrice();
            return;
        }
        Image_InActive.Active = true;
        Text_RemainT.Text = Localized("UI.CONFIRM2.TIMEOFF.SELL_END");
    }

    /// <summary>
    /// Takes the discount off the display, then lets the product's own end decide: none hides the
    /// countdown, a past one disables the row, and a future one starts a new countdown.
    /// </summary>
    private void SetNormalPrice()
    {
        TimeOffType = SaleEnd;
        Image_Sale.Active = false;
        Text_Price.Color = Theme.Parchment;
        if (Row is not { } row)
            return;
        Text_Price.Text = row.i64CashShop_Price_PlayStore.Grouped();
        var now = Hub.GetTimestampNow_ByServer();
        if (row.uSaleEndTimestamp == 0)
            Image_TimeBg.Active = false;
        else if (now >= row.uSaleEndTimestamp)
            TimeOff(SaleEnd);
        else
            SetTime(row.uSaleEndTimestamp, SaleEnd);
    }

    /// <summary>The product's picture, from the sprite atlas.</summary>
    private void SetIcon(string sprite) => Image_Icon.Sprite = Windows.GetSprite(sprite);

    public void ClickListItem()
    {
        if (!Image_InActive.Active)
            Shop.ClickListItem(this);
    }

    /// <summary>
    /// Skips the disabled test on purpose of the button, which SetListItem shows only on a disabled
    /// row.
    /// </summary>
    public void ClickShowBonusItemUI() => Shop.ClickListItem(this);
}

/// <summary>The product kinds that the shop treats apart.</summary>
public static class GoodsType
{
    /// <summary>
    /// These numbers are compared with iCashShop_GoodsType from the product table, so they must
    /// match its data and cannot be renumbered freely.
    /// </summary>
    public const int Locker = 0;
    public const int Currency = 1;
    public const int Bag = 2;
    public const int GrowthPackage = 3;
    /// <summary>
    /// Treated apart in several places: a shared bought count, no step in a package, and no items
    /// in the purchase preview.
    /// </summary>
    public const int ServerMove = 5;
    public const int Package = 8;
    public const int SeasonPass = 10;
    public const int Starter = 11;
}

/// <summary>The currencies that the shop sells for.</summary>
public static class PriceType
{
    /// <summary>
    /// Matched against iCashShop_PriceType. A new currency also needs an arm in PriceSprite here
    /// and in Held and HoldingLabel of the purchase dialog; without the first, the dialog opens
    /// with its confirm button off.
    /// </summary>
    public const int Dia = 1;
    public const int Coin = 2;
    public const int Mileage = 3;
    public const int EventCoin = 4;
}

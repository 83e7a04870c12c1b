/*
 * Poses the purchase dialog for one shop product and reports the player's answer with the chosen
 * count. SetConfirm_CashShop builds the nodes, then sets the count, then the sale state and
 * countdown, and last the contents; the later steps write to nodes that the first one makes. Typed
 * and stepped counts go through SetBuyCnt, which works out the total and whether the player can
 * pay. Once a second CashTimeProcess refreshes the time left, until TimeOff closes the purchase
 * through bTimeOff. CashShopAnswered stops that countdown and calls the stored delegate.
 */
namespace Sorvan.Client;

/// <summary>
/// Called for a refusal as well as a consent, so a receiver has to test bConfirm before it uses
/// cnt.
/// </summary>
public delegate void Delegate_Confirm2Receive_CashShop(bool bConfirm, int cnt);

// The purchase of a shop product: its picture, contents, price and sale, a count of 1 to 10 within its limit, the
// total against what the player holds, and a countdown while it is sold for a limited time.
public sealed partial class ConfirmManager2
{
    private const int MostPerPurchase = 10;
    /// <summary>
    /// The value of iCashShop_ExplainType that puts the whole contents into one text instead of
    /// rows.
    /// </summary>
    private const int ExplainInText = 1;

    private Delegate_Confirm2Receive_CashShop? Receive_CashShop;
    /// <summary>
    /// This field and the two labels below exist only for a Locker product. For other kinds they
    /// are null, which is why SetBuyCnt reaches them with a null test.
    /// </summary>
    private InputField? CashShopCountInput;
    private Label? Text_PriceGoods;
    private Label? Text_MyGoods;
    /// <summary>
    /// Assigned while SetConfirm_CashShop poses the dialog, like the other non-null nodes here, so
    /// the countdown and contents methods must not run before it.
    /// </summary>
    private Label Text_RemainTCash = null!;
    private Node Image_TimeBgCash = null!;
    private Node _CashShopPreview = null!;
    private Label Text_Gain = null!;

    /// <summary>
    /// Created on first use and kept, so a product without a bonus item does not cause it to be
    /// built.
    /// </summary>
    public CashShopBounsCon _CashShopBonusCon =>
        field ??= View.Create<CashShopBounsCon>(_RightContainer, active: false);

    public _TextData_CashShop? _SInfo { get; private set; }
    public int iBuyCnt { get; private set; }
    /// <summary>
    /// Whether the product has a discount entry. It picks the message in TimeOff, so it has to be
    /// set before a countdown starts.
    /// </summary>
    public bool bSale { get; private set; }
    public long EachPrice { get; private set; }
    /// <summary>
    /// Whether the player's holdings cover the total. It is kept apart from bTimeOff, since a new
    /// count can change this one but not the other.
    /// </summary>
    public bool bGoodsCheck { get; private set; }
    public uint uLimitTimeCash { get; private set; }

    /// <summary>Whether an ended sale has closed the purchase; no count changes that.</summary>
    public bool bTimeOff { get; private set; }

    /// <summary>
    /// Takes the price and the limit, level and sale texts from the list row as they stand at
    /// opening; later changes to the row do not reach the dialog.
    /// </summary>
    public void SetConfirm_CashShop(
        ListItem_CashShop listItem,
        Delegate_Confirm2Receive_CashShop dele,
        SP_Cash_Confirm receive
    )
    {
        Receive_CashShop = dele;
        if (listItem.Row is not { } row)
        {
            // A product that the table lacks has nothing to show or buy: the dialog goes unanswered.
            ConfirmClose();
            return;
        }

        (EachPrice, _SInfo, bTimeOff) = (listItem.i64CashShopPrice, row, false);
        // Only a Locker product gets the count field, the total and the holdings. Other kinds open
        // with a count of 1 and no field to change it.
        var withPrice = row.iCashShop_GoodsType == GoodsType.Locker;
        var sprite = ListItem_CashShop.PriceSprite(row.iCashShop_PriceType);
        Pose(
            Confirm2UIType.CashShop,
            Localized("UI.CONFIRM2.CASH_SHOP.TITLE"),
            DialogButtons.ConfirmOrCancel,
            CashShopAnswered,
            Kit.Row(
                Kit.Stack(Kit.Icon(out var icon, Theme.ItemSize))
                    .Backed(row.iCashShop_MainTab == 0 && row.IsOnSale ? "Well" : "Card")
                    .Size(Theme.ItemSize + 16),
                Kit.Column(
                        Kit.Literal(row.strCashShop_Name, Theme.Subheading).OneLine(),
                        Kit.Literal(listItem.LimitText, Theme.Small)
                            .OneLine()
                            .Also(node => node.Active = listItem.LimitText != ""),
                        Kit.Literal(listItem.LevelText, Theme.Caption)
                            .OneLine()
                            .Also(node => node.Active = listItem.LevelText != ""),
                        Kit.Row(
                            Kit.Icon(sprite ?? "Goods_01", 36).Also(node => node.Active = listItem.PriceIconShown),
                            Kit.Literal(
                                    listItem.PriceText,
                                    Theme.Strong.In(listItem.SaleText != "" ? Theme.Danger : Theme.Parchment)
                                )
                                .OneLine(),
                            Kit.Literal(listItem.SaleText, Theme.Small.In(Theme.Danger))
                                .OneLine()
                                .Also(node => node.Active = listItem.SaleText != ""),
                            Kit.Literal(
                                    row.iCashShop_DiscountRate != 0
                                        ? $"{row.iCashShop_DiscountRate}% {row.iCashShop_PrevDiscountPrice.Grouped()}"
                                        : "",
                                    Theme.Caption
                                )
                                .OneLine()
                                .Also(node => node.Active = row.iCashShop_DiscountRate != 0)
                        ),
                        Kit.Text(out Text_RemainTCash, Theme.Caption).OneLine().Hidden().Ref(out Image_TimeBgCash)
                    )
                    .Gap(2)
                    .Grow()
            ),
            Kit.Text(out Text_Gain, Theme.Small).Hidden(),
            Kit.Column().Gap(Theme.Unit).Ref(out _CashShopPreview),
            withPrice
                ? Kit.Column(
                    Kit.Row(
                        Kit.Text("UI.CONFIRM2.CASH_SHOP.COUNT").OneLine().Width(200),
                        Kit.CountField(
                                out CashShopCountInput,
                                2,
                                () => ClickAddCnt(-1),
                                () => ClickAddCnt(1),
                                _ => InputBuyCnt()
                            )
                            .Grow()
                    ),
                    Kit.Row(
                        Kit.Text("UI.CONFIRM2.CASH_SHOP.TOTAL").OneLine().Width(200),
                        Kit.Icon(sprite ?? "Goods_01", 36),
                        Kit.Text(out Text_PriceGoods, Theme.Strong).OneLine()
                    ),
                    Kit.Row(
                        Kit.Literal(Localized(HoldingLabel(row.iCashShop_PriceType)), Theme.Quiet).OneLine().Width(200),
                        Kit.Icon(sprite ?? "Goods_01", 36),
                        Kit.Text(out Text_MyGoods, Theme.Strong).OneLine()
                    )
                )
                : null,
            Kit.SmallButton("UI.CONFIRM2.CASH_SHOP.AGREE", ClickCashShopAgree)
        );
        icon.Sprite = Windows.GetSprite(row.strCashShop_Sprite);
        // The out arguments above run only in the Locker branch, so for other kinds the fields
        // would still point at the nodes of an earlier dialog. They must be cleared before
        // SetBuyCnt writes to them.
        if (!withPrice)
            (CashShopCountInput, Text_PriceGoods, Text_MyGoods) = (null, null, null);
        else
            Text_MyGoods!.Text = Held(row.iCashShop_PriceType).Grouped();

        SetBuyCnt(1);
        // Besides covering the price of one, the price type must be one of the known currencies, a
        // test that SetBuyCnt does not make.
        bGoodsCheck = PriceSprite(row) && Held(row.iCashShop_PriceType) >= EachPrice;
        // Has to come before the sale check below, because TimeOff may switch the button off
        // again.
        Button_Confirm.Interactable = bGoodsCheck;

        bSale = Windows.CashShopUIContainer.dicCashShopInfo_Sale.TryGetValue(row.iCashShop_Index, out var sale);
        if (bSale)
        {
            // With a discount, the row decides whether a countdown shows, and the end of the
            // discount is what is counted, not the product's own end.
            Image_TimeBgCash.Active = listItem.HasCountdown;
            if (listItem.HasCountdown)
                SetTime(sale!.uSaleEndTimestamp);
        }
        else
        {
            // Without a discount the product's own end counts: 0 means no end and no countdown, a
            // future time starts one, and a past time closes the purchase at once.
            Image_TimeBgCash.Active = row.uSaleEndTimestamp != 0;
            if (row.uSaleEndTimestamp != 0 && Hub.GetTimestampNow_ByServer() < row.uSaleEndTimestamp)
                SetTime(row.uSaleEndTimestamp);
            else if (row.uSaleEndTimestamp != 0)
                TimeOff();
        }

        ShowContents(row);
        if (row.iCashShop_BonusItemIndex != 0)
        {
            _RightContainer.Active = true;
            _CashShopBonusCon.Open();
            _CashShopBonusCon.Init(receive, row.iCashShop_Index);
        }
    }

    /// <summary>
    /// True when the price type has an icon, which makes it one of the four known currencies.
    /// </summary>
    private static bool PriceSprite(_TextData_CashShop row) =>
        ListItem_CashShop.PriceSprite(row.iCashShop_PriceType) is not null;

    private static string HoldingLabel(int priceType) =>
        priceType switch
        {
            PriceType.Dia => "UI.CONFIRM2.CASH_SHOP.MYDIA",
            PriceType.Coin => "UI.CONFIRM.HOLD_YEOPJEON",
            PriceType.Mileage => "UI.CONFIRM2.CASH_SHOP.MYMILEAGE",
            _ => "UI.CONFIRM2.CASH_SHOP.EVENTSERVERCOIN",
        };

    /// <summary>
    /// An unknown price type counts as holding nothing, so a price above 0 is out of reach.
    /// </summary>
    private static long Held(int priceType) =>
        priceType switch
        {
            PriceType.Dia => Hub.rubies,
            PriceType.Coin => Hub.money,
            PriceType.Mileage => Hub.mileage,
            PriceType.EventCoin => Hub.iEventServerCoin,
            _ => 0,
        };

    /// <summary>The contents: currencies as rows or as text, then the items, by the product's way of explaining.</summary>
    private void ShowContents(_TextData_CashShop row)
    {
        var explain = row.iCashShop_ExplainType;
        var text = new System.Text.StringBuilder();
        // Adds one currency in the form that the product asks for. In text mode 100 replaces the $
        // of the gain text; in row mode it becomes a preview row. An amount below 1 adds nothing
        // in either mode.
        void Amount(int amount, string gainKey, CostType type, string nameKey)
        {
            if (explain == ExplainInText || amount < 1)
            {
                if (amount > 0)
                    text.Append(Localized(gainKey).Replace("$", $"{amount}"));
                return;
            }
            _CashShopPreview.With(Kit.View(out ListItem_CashShopPreview line));
            line.SetDirectly(type, Localized(nameKey), amount);
        }

        // The calls run in display order: diamonds and coins, then the items or the explanation,
        // and mileage at the end. Moving one moves its row or its part of the text.
        Amount(row.iCashShop_GainDia, "UI.CONFIRM2.CASH_SHOP.GAIN_DIA", CostType.Dia, "UI.CONFIRM2.CASH_SHOP.DIAMOND");
        Amount(row.iCashShop_GainCoin, "UI.CONFIRM2.CASH_SHOP.GAIN_YEOPJEON", CostType.Coin, "UI.MONEY.YEOPJEON");
        if (explain != ExplainInText)
        {
            Text_Gain.Node.Active = true;
            Text_Gain.Text = Localized("UI.CONFIRM2.CASH_SHOP.GAIN_EXPLAIN");
            foreach (var (item, count) in row.dicCashShop_Product)
            {
                // A server move lists no items, and an item that the item table lacks is passed
                // over.
                if (row.iCashShop_GoodsType == GoodsType.ServerMove || Tables.Items.Find(item) is not { } itemRow)
                    continue;
                _CashShopPreview.With(Kit.View(out ListItem_CashShopPreview line));
                line.SetItem(itemRow, count);
            }
        }
        if (explain == ExplainInText)
            text.Append(row.strCashShop_Explain);
        else if (explain != 0)
        {
            Text_Gain.Node.Active = true;
            Text_Gain.Text = row.strCashShop_Explain.WithLineBreaks();
        }
        Amount(row.iCashShop_GainMileage, "UI.CONFIRM2.CASH_SHOP.GAIN_MILEAGE", CostType.Mileage, "UI.MONEY.MILEAGE");
        // Written only now, since the mileage call above may still have added to the text.
        if (explain == ExplainInText)
        {
            Text_Gain.Node.Active = true;
            Text_Gain.Text = text.ToString().WithLineBreaks();
        }
    }

    public void ClickAddCnt(int AddCnt) => SetBuyCnt(iBuyCnt + AddCnt);

    /// <summary>
    /// An empty or unreadable entry counts as 0, which SetBuyCnt raises to 1.
    /// </summary>
    public void InputBuyCnt() => SetBuyCnt(int.TryParse(CashShopCountInput?.Text, out var typed) ? typed : 0);

    public void ClickCashShopAgree() => SystemBrowser.Open(DEFINE_URL.instance.cafe_url_cashShopAgree);

    /// <summary>Keeps the count within 1 to 10 and what the limit leaves; an ended sale stays closed.</summary>
    public void SetBuyCnt(int cnt)
    {
        if (_SInfo is not { } row)
            return;

        iBuyCnt = Math.Clamp(cnt, 1, MostPerPurchase);
        // With a limit of 5 and 3 bought, a typed 9 becomes 2. With 5 bought it becomes 0, and the
        // dialog closes below. The limit applies only when the shop holds a bought count for the
        // product.
        if (
            row.iCashShop_LimitCnt > 0
            && Windows.CashShopUIContainer.dicCashShopInfo_Limit.TryGetValue(row.iCashShop_Index, out var bought)
        )
            iBuyCnt = Math.Min(iBuyCnt, row.iCashShop_LimitCnt - bought);
        if (iBuyCnt < 1)
        {
            ConfirmClose();
            return;
        }

        // Writes the corrected count back, so a typed 50 shows as 10.
        CashShopCountInput?.SetSilently($"{iBuyCnt}");
        var total = EachPrice * iBuyCnt;
        Text_PriceGoods?.Text = total.Grouped();
        bGoodsCheck = Held(row.iCashShop_PriceType) >= total;
        Text_MyGoods?.Color = bGoodsCheck ? Theme.Parchment : Theme.Danger;
        // Both conditions are needed: without bTimeOff, a change of count after the end would open
        // the purchase again.
        Button_Confirm.Interactable = bGoodsCheck && !bTimeOff;
    }

    private void SetTime(uint end)
    {
        uLimitTimeCash = end;
        // Drops a countdown that already runs, so that two never tick side by side.
        CancelCalls(CashTimeProcess);
        CallEvery(0, 1, CashTimeProcess);
    }

    private void CashTimeProcess()
    {
        // Widened to long so that a passed end gives a negative number; the displayed span is held
        // at 0.
        var left = (long)uLimitTimeCash - Hub.GetTimestampNow();
        var span = TimeSpan.FromSeconds(Math.Max(0, left));
        Text_RemainTCash.Text = span.AsTimeLeft();
        if (left <= 0)
            TimeOff();
    }

    /// <summary>A discount that ends says so; a sale that ends says that the sale is over.</summary>
    private void TimeOff()
    {
        // Reached from the tick and also directly from SetConfirm_CashShop, when there may be no
        // countdown to cancel.
        CancelCalls(CashTimeProcess);
        bTimeOff = true;
        Button_Confirm.Interactable = false;
        Text_RemainTCash.Text = Localized(
            bSale ? "UI.CONFIRM2.TIMEOFF.DISACCOUNT_END" : "UI.CONFIRM2.TIMEOFF.SELL_END"
        );
    }

    private void CashShopAnswered(bool confirmed)
    {
        CancelCalls(CashTimeProcess);
        // A consent that the holdings do not cover brings up a notice, and the delegate is not
        // called at all.
        if (confirmed && !bGoodsCheck)
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("SYSTEM.NOT_ENOUGH.GOODS"),
                _ => { }
            );
            return;
        }
        Receive_CashShop?.Invoke(confirmed, iBuyCnt);
    }
}

/*
 * Lets the player tick several coin products, set their counts and buy them in one run. Open
 * gathers the products into dicGoldBundle, and ClickCount, ClickCheck and ClickBundleCheck edit
 * those entries and refresh the list and total. ClickBundleConfirm queues the chosen ones in
 * _ConfirmList; CheckConfirm moves them one by one into _ResultList, and CheckResult then buys
 * from there. Both steps have to be called again after each answer, until BundleFinish ends the
 * run. While _bIsBundle is set, Close does nothing.
 */
namespace Sorvan.Client;

/// <summary>How a coin bundle's run ended.</summary>
public enum GoldBundleEnd
{
    Bought = 0,
    /// <summary>
    /// BundleFinish has no case for this end: it clears the run and closes, without a message or a
    /// shop refresh.
    /// </summary>
    Refused = 1,
    BagFull = 2,
}

/// <summary>One product of the coin bundle.</summary>
public sealed class BundleInfo(int index)
{
    public int iIndex { get; } = index;
    public bool bCheck { get; set; }
    public int iCount { get; set; }
    /// <summary>
    /// Set when the product cannot be bought; such an entry is kept out of the select-all and the
    /// purchase queue.
    /// </summary>
    public bool bInActive { get; set; }
}

/// <summary>
/// Buys several coin-priced products in one run, at most ten of each: every chosen product is confirmed, one after
/// another, and then bought, one after another. Each request goes when the answer to the one before arrives.
/// </summary>
public sealed class CashShopGoldBundleUIContainer : Window
{
    public const int MaxCount = 10;
    /// <summary>
    /// A step of 2 is a command for the highest count, not an addition of two. Ordinary steps must
    /// therefore be 1 or -1.
    /// </summary>
    public const int AsManyAsAllowed = 2;

    private RecyclingList<ListItem_CashShopGoldBundle, int> _list = null!;
    private Button Button_Type1_Confirm = null!;
    private Node Button_Check = null!;
    private Label Text_TotalCost = null!;
    private Node LoadingControler = null!;

    /// <summary>
    /// The player's choices by shop index. The run reads its counts from here too, so it must stay
    /// filled until the last purchase is sent.
    /// </summary>
    public OrderedDictionary<int, BundleInfo> dicGoldBundle { get; } = [];
    public List<int> _listIndex { get; } = [];
    public bool _bBundleCheck { get; private set; }
    /// <summary>
    /// Products still to be confirmed. Each one moves to _ResultList as its request goes out, which
    /// keeps the buying order equal to the confirming order.
    /// </summary>
    public List<int> _ConfirmList { get; } = [];
    public List<int> _ResultList { get; } = [];
    public int _iBuyIndex { get; private set; }
    /// <summary>
    /// True from the buy button to BundleFinish; it drives the loading shade and blocks Close.
    /// </summary>
    public bool _bIsBundle { get; private set; }
    public string Total => Text_TotalCost.Text;

    private static CashShopUIContainer Shop => Windows.CashShopUIContainer;

    private static _TextData_CashShop? Product(int index) =>
        Tables.Get<TextData_CashShop>().m_dicTextData_CashShop.GetValueOrDefault(index);

    public void Init() { }

    public void Open()
    {
        // The old choices go first, then the shade and total are redrawn from the empty state:
        // total 0 and the buy button disabled.
        Reset();
        LoadingView();
        GoldBundleUIUpdate();
        foreach (var row in Tables.Get<TextData_CashShop>().m_dicTextData_CashShop.Values)
            if (row is { iCashShop_SaleState: 1, iCashShop_PriceType: PriceType.Coin, iCashShop_GoldBundleType: 1 })
            {
                // Unbuyable products are still listed, but marked inactive.
                dicGoldBundle[row.iCashShop_Index] = new BundleInfo(row.iCashShop_Index)
                {
                    bInActive = !IsBuyable(row),
                };
                _listIndex.Add(row.iCashShop_Index);
            }
        _list.Show(_listIndex);
    }

    private void Reset()
    {
        _listIndex.Clear();
        dicGoldBundle.Clear();
        _ConfirmList.Clear();
        _ResultList.Clear();
        (_bBundleCheck, _bIsBundle) = (false, false);
    }

    private void LoadingView() => LoadingControler.Active = _bIsBundle;

    /// <summary>Sold out, barred by level or withdrawn products cannot be bought.</summary>
    public static bool IsBuyable(_TextData_CashShop row)
    {
        var limit = Shop.dicCashShopInfo_Limit;
        // Server moves take their sold count from ListItem_CashShop.SoldOut. Other products use
        // the bought counts, and only if they have a limit type; a product without a bought count
        // passes.
        if (row.iCashShop_GoodsType == GoodsType.ServerMove)
        {
            if (ListItem_CashShop.SoldOut(row) >= row.iCashShop_LimitCnt)
                return false;
        }
        else if (
            row.iCashShop_LimitType1 != 0
            && limit.TryGetValue(row.iCashShop_Index, out var bought)
            && bought >= row.iCashShop_LimitCnt
        )
            return false;
        var level = Hub.myPC.level;
        // The sign picks the direction: 30 bars levels below 30, -30 bars levels above 30, and 0
        // bars nobody.
        var barred = row.iCashShop_LimitLevel switch
        {
            > 0 and var least => level < least,
            < 0 and var most => level > -most,
            _ => false,
        };
        return !barred && !Shop.list_CancelCashItem.Contains(row.iCashShop_Index);
    }

    /// <summary>
    /// Type 1 ticks, 2 unticks and 0 toggles. A count below 1 forces the tick off whatever the
    /// type.
    /// </summary>
    public bool SetCheck(int product, int type)
    {
        var info = dicGoldBundle[product];
        info.bCheck = info.iCount >= 1 && type != 2 && (type == 1 || !info.bCheck);
        return info.bCheck;
    }

    /// <summary>
    /// Applies a step and returns the resulting count. It changes the entry only; redrawing is left
    /// to ClickCount.
    /// </summary>
    public int SetCount(int product, int step)
    {
        var info = dicGoldBundle[product];
        // Stepping down from 0 stays at 0.
        info.iCount = Math.Max(0, info.iCount + step);
        if (step == AsManyAsAllowed || info.iCount > MaxCount)
            info.iCount = MaxCount;
        if (Shop.dicCashShopInfo_Limit.TryGetValue(product, out var bought) && Product(product) is { } row)
        {
            // With a limit of 5 and 2 bought, 3 are left: stepping up from 3 gives 4 and is
            // brought back to 3. If more were bought than the limit, the negative rest becomes 0.
            var left = row.iCashShop_LimitCnt - bought;
            if (step == AsManyAsAllowed || left < info.iCount)
                info.iCount = Math.Max(0, left);
            // Nothing left makes the product inactive and drops its tick.
            if (left < 1)
                (info.bInActive, info.bCheck) = (true, false);
        }
        return info.iCount;
    }

    public void ClickCount(int product, int step)
    {
        if (Product(product) is null || !dicGoldBundle.ContainsKey(product))
            return;
        var count = SetCount(product, step);
        // The count has to be settled first, as SetCheck reads it. The tick follows it: 1 or more
        // ticks the product, 0 unticks it.
        SetCheck(product, count >= 1 ? 1 : 2);
        _list.SetData();
        GoldBundleUIUpdate();
    }

    public void ClickCheck(int product)
    {
        if (!dicGoldBundle.ContainsKey(product))
            return;
        SetCheck(product, 0);
        _list.SetData();
        GoldBundleUIUpdate();
    }

    public void ClickBundleCheck()
    {
        // The select-all state flips by itself and is not derived from the rows. Turning it on
        // ticks only active products whose count is already 1 or more.
        _bBundleCheck = !_bBundleCheck;
        foreach (var info in dicGoldBundle.Values)
            info.bCheck = _bBundleCheck && !info.bInActive && info.iCount >= 1;
        _list.SetData();
        GoldBundleUIUpdate();
    }

    /// <summary>
    /// Must run after any change of count or tick, since it recomputes the total from the entries.
    /// </summary>
    public void GoldBundleUIUpdate()
    {
        Button_Check.Active = _bBundleCheck;
        var anyChecked = dicGoldBundle.Values.Any(info => info.bCheck);
        var total = dicGoldBundle
            .Values.Where(info => info.bCheck)
            .Sum(info => (Product(info.iIndex)?.i64CashShop_Price_PlayStore ?? 0) * info.iCount);
        var affordable = Hub.money >= total;
        // Ticking 3 at 500 and 1 at 200 totals 1,700; with 1,500 coins the total turns red and the
        // button is disabled. With nothing ticked the total is 0, so affordability alone would not
        // disable it.
        Button_Type1_Confirm.Interactable = anyChecked && affordable;
        Text_TotalCost.Text = affordable ? total.Grouped() : $"<color=\"red\">{total.Grouped()}</color>";
    }

    public void ClickBundleConfirm()
    {
        // Set before LoadingView, which reads it to show the shade.
        _bIsBundle = true;
        LoadingView();
        _ConfirmList.AddRange(
            dicGoldBundle
                .Values.Where(info => !info.bInActive && info.bCheck && info.iCount >= 1)
                .Select(info => info.iIndex)
        );
        CheckConfirm();
    }

    /// <summary>
    /// Sends the next confirmation, or starts buying once none are left. With A and B queued, the
    /// first call confirms A, the second B, and the third goes on to buy A.
    /// </summary>
    public void CheckConfirm()
    {
        if (_ConfirmList.Count == 0)
        {
            CheckResult();
            return;
        }
        var product = _ConfirmList[0];
        _ConfirmList.RemoveAt(0);
        _ResultList.Add(product);
        Shop.SendConfirm(product);
    }

    /// <summary>
    /// Buys the next confirmed product. An empty list means everything has been bought, or nothing
    /// was queued, and ends the run.
    /// </summary>
    public void CheckResult()
    {
        if (_ResultList.Count == 0)
        {
            BundleFinish(GoldBundleEnd.Bought);
            return;
        }
        // The current product and its count are stored before the request goes out.
        _iBuyIndex = _ResultList[0];
        var count = dicGoldBundle[_iBuyIndex].iCount;
        Shop.PurchasedCnt = (byte)count;
        Network.BuyCashShop(_iBuyIndex, count);
        _ResultList.RemoveAt(0);
    }

    public void BundleFinish(GoldBundleEnd result)
    {
        switch (result)
        {
            case GoldBundleEnd.BagFull:
                Windows.ConfirmManager.SetConfirm(
                    DialogButtons.ConfirmOnly,
                    Localized("SYSTEM.NOT_ENOUGH_BAG_SPACE"),
                    _ => Debug.Log("The bag had no room for the bundle.")
                );
                break;
            case GoldBundleEnd.Bought:
                // Redraws the shop's current tab and opens the locker after a completed run.
                Shop.ClickInnerTab(Shop._InnerTab, 0);
                Shop.ClickLockerOpen();
                break;
        }
        _ConfirmList.Clear();
        _ResultList.Clear();
        // Has to be cleared before the Close below, which returns at once while a run is on;
        // LoadingView also reads it to lift the shade.
        _bIsBundle = false;
        Shop._bGoldBundleState = false;
        LoadingView();
        Close();
    }

    /// <summary>Checks that the bag holds what the queued products put in it, then runs.</summary>
    public void CheckInven()
    {
        // Counts one slot for each piece: 3 bundles holding 2 and 1 pieces need 9. With 92 items
        // in a bag of 100 that makes 101, so the run ends as BagFull. Products that do not go to
        // the bag need nothing here.
        var need = _ConfirmList
            .Select(Product)
            .OfType<_TextData_CashShop>()
            .Where(row => row.iCashShop_GoodsType == GoodsType.Bag)
            .Sum(row => (long)dicGoldBundle[row.iCashShop_Index].iCount * row.dicCashShop_Product.Values.Sum());
        if (Hub.inventoryCnt < Hub.inventoryItems.Count + need)
            BundleFinish(GoldBundleEnd.BagFull);
        else
            CheckConfirm();
    }

    public override void Close()
    {
        // The close button and the back action both come here, so neither can clear the queues in
        // the middle of a run.
        if (_bIsBundle)
            return;
        SetActive(false);
        Shop._bGoldBundleState = false;
        Reset();
    }

    private void Draw(ListItem_CashShopGoldBundle row, int product) =>
        row.SetData(product, dicGoldBundle.GetValueOrDefault(product));

    protected override Node Build() =>
        Kit.Modal(
                Kit.Layer(
                        Kit.Dialog(
                            "UI.CASH_SHOP.GOLD_BUNDLE",
                            Close,
                            Kit.Text("UI.CASH_SHOP.GOLD_BUNDLE.EXPLAIN", Theme.Quiet),
                            Kit.List(out _list, Draw).Height(560),
                            Kit.Row(
                                Kit.Stack(Kit.Icon("Icon_Check", 36).Hidden().Ref(out Button_Check))
                                    .Backed("Field")
                                    .Size(Theme.SmallControlHeight)
                                    .OnClick(ClickBundleCheck),
                                Kit.Text("UI.CASH_SHOP.GOLD_BUNDLE.ALL").OneLine(),
                                Kit.Spacer(),
                                Kit.Cost("UI.CASH_SHOP.GOLD_BUNDLE.TOTAL", out Text_TotalCost, "Goods_00"),
                                Kit.Button(
                                    out Button_Type1_Confirm,
                                    "UI.CASH_SHOP.GOLD_BUNDLE.BUY",
                                    ClickBundleConfirm,
                                    ButtonKind.Primary
                                )
                            )
                        ),
                        Kit.Fill(Theme.Shade).Stretch().Solid().Hidden().Ref(out LoadingControler)
                    )
                    .Width(1200),
                Close
            )
            .ClosesOnBack(BackFloor.SubWindow, Close);
}

/// <summary>One product of the coin bundle: its check, count and cost.</summary>
public sealed class ListItem_CashShopGoldBundle : View
{
    private Label Text_Name = null!;
    private Label Text_Cost = null!;
    private Label Text_Count = null!;
    private Image Image_Icon = null!;
    private Node Image_Check = null!;
    private Node Image_InActive = null!;

    public int ProductIDX { get; private set; }

    /// <summary>
    /// Redraws the row from its entry. A missing product, entry or table row hides it, and the
    /// remaining fields are then left untouched.
    /// </summary>
    public void SetData(int product, BundleInfo? info)
    {
        var row = Tables.Get<TextData_CashShop>().m_dicTextData_CashShop.GetValueOrDefault(product);
        Node.Active = product != 0 && info is not null && row is not null;
        if (!Node.Active)
            return;
        ProductIDX = product;
        Text_Name.Text = row!.strCashShop_Name;
        // The cost is for the chosen count, so a count of 0 shows 0 rather than the unit price.
        Text_Cost.Text = (row.i64CashShop_Price_PlayStore * info!.iCount).Grouped();
        var limit = Windows.CashShopUIContainer.dicCashShopInfo_Limit;
        // Without a bought count, just the chosen number shows. With a limit of 5, all 5 bought
        // reads 5 / 5, while 2 bought and 1 chosen reads 1 / 3, the chosen number against what is
        // left.
        Text_Count.Text =
            !limit.TryGetValue(product, out var bought) ? $"{info.iCount}"
            : bought == row.iCashShop_LimitCnt ? $"{bought} / {row.iCashShop_LimitCnt}"
            : $"{info.iCount} / {row.iCashShop_LimitCnt - bought}";
        Image_Icon.Sprite = Windows.GetSprite(row.strCashShop_Sprite);
        Image_Check.Active = info.bCheck;
        // Asks IsBuyable afresh at each draw instead of reading the entry's bInActive.
        Image_InActive.Active = !CashShopGoldBundleUIContainer.IsBuyable(row);
    }

    /// <summary>
    /// Found by walking up the node tree at each use; a row outside the window gets null and its
    /// clicks do nothing.
    /// </summary>
    private CashShopGoldBundleUIContainer? Panel => Node.FindAbove<CashShopGoldBundleUIContainer>();

    public void ClickCheck() => Panel?.ClickCheck(ProductIDX);

    public void ClickCount(int step) => Panel?.ClickCount(ProductIDX, step);

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Stack(Kit.Icon("Icon_Check", 36).Hidden().Ref(out Image_Check))
                    .Backed("Field")
                    .Size(Theme.SmallControlHeight)
                    .OnClick(ClickCheck),
                Kit.Icon(out Image_Icon, 72),
                Kit.Column(
                        Kit.Text(out Text_Name, Theme.Strong).OneLine(),
                        Kit.Row(Kit.Icon("Goods_00", 32), Kit.Text(out Text_Cost).OneLine())
                    )
                    .Gap(0)
                    .Grow(),
                Kit.IconButton("Icon_Minus", () => ClickCount(-1)),
                Kit.Text(out Text_Count, Theme.Strong).OneLine().Width(120).Centered(),
                Kit.IconButton("Icon_Plus", () => ClickCount(1)),
                Kit.SmallButton(
                    "UI.CASH_SHOP.GOLD_BUNDLE.MAX",
                    () => ClickCount(CashShopGoldBundleUIContainer.AsManyAsAllowed)
                )
            )
            .With(Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out Image_InActive));
}

namespace Sorvan.Client;

// The list of what to restock, which shops of one type share: editing it and running it.
public sealed partial class NpcShopUIContainer
{
    /// <summary>A row so marked is topped up to its count. Any other is bought in full at every run.</summary>
    private const int TopsUp = 1;

    /// <summary>Why an entry was not bought in full. The values are rows of the error table.</summary>
    private enum Shortfall
    {
        None = 0,
        NothingNeeded = 67,
        TooHeavy = 68,
        NoHeadroom = 69,
        CannotPay = 119,
    }

    /// <summary>The goods are shown, rather than the list being edited.</summary>
    private bool bAutoCheck => !AutoBuyContainer.Node.Active;

    private OrderedDictionary<int, AutoItem>? SavedAutoList =>
        Hub.dic_AutoSave.GetValueOrDefault(FirstRow.iNPCShop_Type);

    public void CheckAutoList() =>
        Button_AutoBuy.Interactable = bBuy && FirstRow.iNPCShop_AutoBuyEnabled != 0 && SavedAutoList?.Count > 0;

    private static void AutoBuyHelp() => Tell(Localized("SYSTEM.CHAT.MESSAGE.READY"));

    /// <summary>A run is one deal, and so has one currency: the shop's own.</summary>
    private bool CanBuyAutomatically(_TextData_NPCShopInfo product) => Tender.Of(product) == Tender.Of(FirstRow);

    /// <summary>Begins to edit the list, or ends it.</summary>
    private void AutoBuySetting(bool save)
    {
        if (bAutoCheck)
        {
            _NpcShopDetailContainer.SetActive(false);
            ChangeShopState(buy: true, bEff: true);
            FirstAutoListSetting();
        }
        else if (save)
        {
            SaveAutoList();
        }

        ShowAutoBuyList(bAutoCheck);
        SetShopList(CurShopTab);
    }

    private void ShowAutoBuyList(bool isShown)
    {
        (AutoBuyContainer.Node.Active, _NpcShopListUICon.Node.Active) = (isShown, !isShown);
        Text_AutoSet.Text = Localized(isShown ? "UI.NPC_SHOP.SETTING_COMPLETE" : "UI.NPC_SHOP.AUTO_PURCHASE_SETTING");
    }

    /// <summary>Editing starts from the saved list; what was not saved last time is lost.</summary>
    private void FirstAutoListSetting() => Hub.dic_AutoWeight[FirstRow.iNPCShop_Type] = new(SavedAutoList ?? []);

    private void SaveAutoList()
    {
        var list = Hub.WorkingAutoList(FirstRow.iNPCShop_Type);
        if (list.Count > MostEntries)
            Tell(Localized("UI.NPCSHOP.MESSAGE.LIMIT_AUTO_BUY_LIST"));
        else
            Network.SaveAutoItemList(
                [.. list.Select(entry => new ShopAutoBuyList { iProductID = entry.Key, iCount = entry.Value.iCount })],
                FirstRow.iNPCShop_Type
            );
    }

    /// <summary>Fills the deal from the saved list, and asks to buy it. False if money or weight stood in the way.</summary>
    private bool AutoBuy()
    {
        _NpcShopDetailContainer.SetActive(false);
        ChangeShopState(buy: true, bEff: false);
        if (SavedAutoList is not { } list)
            return true;

        var errors = Tables.Get<TextData_ErrorMsg>().m_dicTextData_ErrorMsg;
        List<Shortfall> shortfalls = [];
        foreach (var (index, wanted) in list)
        {
            if (wanted.iCount > 0 && Tables.Shops.Find(index) is { Item: { } item } product && IsOnOffer(product))
                shortfalls.Add(Restock(product, item, wanted));
        }

        if (
            shortfalls
                .Select(shortfall => errors.GetValueOrDefault((int)shortfall))
                .LastOrDefault(row => row is not null) is
            { } last
        )
            Hub.networkProcess.PrintErrorMsg(last);
        NoneSelected();
        BuyOrSell();
        return shortfalls.All(shortfall => shortfall is Shortfall.None or Shortfall.NothingNeeded);
    }

    private bool IsOnOffer(_TextData_NPCShopInfo product) =>
        CanBuyAutomatically(product)
        && Hub.AllowanceFor(product) > 0
        && (product.iCashShop_LimitMunpaLevel == 0 || ShopLookups.GuildLevel >= product.iCashShop_LimitMunpaLevel);

    /// <summary>Puts into the deal as much of one entry as is needed, can be paid and can be carried.</summary>
    private Shortfall Restock(_TextData_NPCShopInfo product, _TextData_ItemInfo item, AutoItem wanted)
    {
        var headroom = Hub.WeightHeadroom - AdjustWeight;
        var held = product.iNPCShop_AutoBuyEnabled == TopsUp ? Hub.GetItemInvenCnt(item.iItem_Index) : 0;
        var count = Math.Min(wanted.iCount - held, Hub.AllowanceFor(product));
        if (headroom <= 0)
            return Shortfall.NoHeadroom;
        if (count < 1)
            return Shortfall.NothingNeeded;

        var (affordable, cannotPay) = Affordable(product, count);
        var shortfall = cannotPay ? Shortfall.CannotPay : Shortfall.None;
        count = affordable;
        if (wanted.iWehgit * count >= headroom)
            (count, shortfall) = ((int)(headroom / wanted.iWehgit), Shortfall.TooHeavy);

        SelectCount(product, item, count);
        return shortfall;
    }

    /// <summary>
    /// How many of the needed count the purse allows after what the run has placed already. Coins and diamonds reckon
    /// the taxed unit price with its fraction (75 at 10% is 82.5), and each placed entry at that price, rounded down. An
    /// item that is paid for in items tops up in full, and the deal's own check then says whether the bag can pay.
    /// </summary>
    private (int Count, bool CannotPay) Affordable(_TextData_NPCShopInfo product, int need)
    {
        var held = Tender.Of(product).Held;
        switch (product.iNPCShop_PriceType)
        {
            case ShopPriceType.TYPE_MONEY or ShopPriceType.TYPE_DIA:
                var spent = DealItemList.Sum(entry =>
                    (long)Math.Floor(TaxedUnit(ProductOf(entry), TaxRate) * entry.Cnt)
                );
                return CountWithin(held - spent, TaxedUnit(product, TaxRate), need);
            case ShopPriceType.TYPE_ITEM when product.iNPCShop_AutoBuyEnabled != TopsUp:
                var owed = DealItemList.Sum(entry => (long)ProductOf(entry).iNPCShop_Price * entry.Cnt);
                return (CountWithin(held - owed, product.iNPCShop_Price, need).Count, false);
            default:
                return (need, false);
        }
    }

    /// <summary>The price of one with the castle's tax, fraction and all.</summary>
    public static double TaxedUnit(_TextData_NPCShopInfo product, int taxRate) =>
        product.iNPCShop_Price + product.iNPCShop_Price * (double)taxRate / 100;

    /// <summary>The needed count, or as many as the money available pays for, and whether that fell short.</summary>
    public static (int Count, bool CannotPay) CountWithin(double available, double unit, int need) =>
        unit * need > available ? ((int)Math.Max(0, available / unit), true) : (need, false);
}

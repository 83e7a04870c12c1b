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

        var shortfall = Shortfall.None;
        var (available, unit) = (Tender.Of(product).Held - Coin, product.PriceWith(TaxRate));
        if (unit * count > available)
            (count, shortfall) = ((int)(available / unit), Shortfall.CannotPay);
        if (wanted.iWehgit * count >= headroom)
            (count, shortfall) = ((int)(headroom / wanted.iWehgit), Shortfall.TooHeavy);

        SelectCount(product, item, count);
        return shortfall;
    }
}

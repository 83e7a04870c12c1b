namespace Sorvan.Client;

// What the deal, or a bundle of picks, would cost and would do to the bag.
public sealed partial class NpcShopUIContainer
{
    /// <summary>The deal's total price.</summary>
    private long Coin => DealItemList.Sum(entry => entry.Cnt * UnitPriceOf(entry));

    /// <summary>A deal has one currency. Merchants pay in coins.</summary>
    private Tender DealTender =>
        bBuy ? Tender.Of(DealItemList.Select(ProductOf).FirstOrDefault() ?? FirstRow) : Tender.Coins;

    /// <summary>The change in the bag's weight. The count ends at the first item of the collection bag.</summary>
    private float AdjustWeight =>
        bBundleDeleteState
            ? -Picks.Sum(pick => pick.Row!.iItem_Weight * pick.qtx)
            : (bBuy ? 1 : -1)
                * DealItemList
                    .TakeWhile(entry => !ItemOf(entry).IsCurio)
                    .Sum(entry => ItemOf(entry).iItem_Weight * entry.Cnt);

    /// <summary>The change in the slots of the bag that is shown.</summary>
    private int AddedSlots
    {
        get
        {
            if (bBundleDeleteState)
                return -Picks.Count();

            var entries = DealItemList.Where(entry => ItemOf(entry).IsCurio == _InvenUICon.ShowsCollectionBag);
            return bBuy
                ? entries.Count(entry => entry.Cnt != 0 && entry.bInven_Occupied)
                : -entries.Count(entry => entry.Cnt == Hub.FindCarried(entry.Unique)?.qtx);
        }
    }

    private static _TextData_NPCShopInfo ProductOf(DealItem entry) =>
        Tables.Shops.m_dicTextData_NPCShopInfo[entry.Index];

    /// <summary>Only what the item table knows ever gets into the deal.</summary>
    private _TextData_ItemInfo ItemOf(DealItem entry) =>
        (bBuy ? ProductOf(entry).Item : Tables.Items.Find(entry.Index))!;

    private long UnitPriceOf(DealItem entry) =>
        bBuy ? ProductOf(entry).PriceWith(TaxRate) : ItemOf(entry).iItem_SellingPrice;

    private void Redraw()
    {
        _NpcShopListUICon.SetData();
        _InvenUICon.ItemUpdate();
        _dealRows.Refresh(DealItemList);
        _load.Show(_InvenUICon.ShowsCollectionBag, AdjustWeight, AddedSlots);
        _addButtons.ForEach(button => button.Interactable = SelectedType != NpcShopSelectedType.None);
        SetCoin();
        DrawPicks();
    }

    private void SetCoin()
    {
        Image_Coin.Sprite = DealTender.Icon;
        Text_Coin.Text = bBuy ? Coin.AsPrice(DealTender.Held) : Coin.Grouped();
        (Button_Type1_Buy.Node.Active, Button_Type1_Sell.Node.Active) = (bBuy, !bBuy);
        Button_Type1_Buy.Interactable = Button_Type1_Sell.Interactable = DealItemList.Any(entry => entry.Cnt > 0);
    }

    private void DrawGoods(NpcShopListItem row, _TextData_NPCShopInfo product) =>
        row.SetShopListItem(product, TaxRate, CountInDeal(product), product.iNPCShop_Index == Selected_Index);

    private void DrawEntry(NpcShopDealListItem row, DealItem entry) =>
        row.Show(entry, ItemOf(entry), IsSelected(entry));
}

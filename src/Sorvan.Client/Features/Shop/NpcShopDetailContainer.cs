/*
 * Handles one purchase or one sale, depending on which Open was called. Each Open sets one of
 * _NpcShopInfo and _itemLiveData and clears the other, and the rest of the class tells buying from
 * selling by the first. Present then stores the item and the most that can be dealt, and SetCount
 * keeps the count, buttons, load and price in step. Confirming hands the count to the enclosing
 * shop, and closing resets that shop's deal.
 */
namespace Sorvan.Client;

/// <summary>The popup in which the player says how many of one item to buy or sell, and sees what that comes to.</summary>
public sealed partial class NpcShopDetailContainer : Window
{
    private _TextData_ItemInfo _itemInfo = null!;

    /// <summary>The goods, when buying.</summary>
    private _TextData_NPCShopInfo? _NpcShopInfo;

    /// <summary>The own item, when selling.</summary>
    private ItemLiveData? _itemLiveData;

    private int _i32ItemCount;
    private int _i32MaxItemCount;

    private bool _bOnBuy => _NpcShopInfo is not null;

    private NpcShopUIContainer Shop => Node.FindAbove<NpcShopUIContainer>()!;

    /// <summary>
    /// A purchase takes at most one slot, as MostToBuy never allows more than one stack. A sale
    /// frees its slot only when the whole stack goes: 10 of 10 gives -1, 9 of 10 gives 0.
    /// </summary>
    private int AddedSlots =>
        _bOnBuy ? (_i32ItemCount > 0 && _itemInfo.NeedsSlot ? 1 : 0)
        : _i32ItemCount == _i32MaxItemCount ? -1
        : 0;

    public void Open(_TextData_NPCShopInfo product, _TextData_ItemInfo item)
    {
        (_NpcShopInfo, _itemLiveData) = (product, null);
        _ItemIcon.SetItemIcon(item.iItem_Index, 0);
        Present(item, MostToBuy(product, item));
    }

    public void Open(ItemLiveData owned, _TextData_ItemInfo item)
    {
        (_NpcShopInfo, _itemLiveData) = (null, owned);
        _ItemIcon.SetItemIcon(owned);
        Present(item, owned.qtx);
    }

    /// <summary>Takes the deal with it.</summary>
    public override void Close()
    {
        base.Close();
        Shop.NpcShopReset();
    }

    /// <summary>
    /// Which side is being dealt must be set before this, and the item and maximum before SetCount,
    /// which reads them all. With at most one to deal, the item's explanation takes the place of
    /// the count controls.
    /// </summary>
    private void Present(_TextData_ItemInfo item, int most)
    {
        (_itemInfo, _i32MaxItemCount) = (item, most);
        _textItemName.Text = item.NameAt(_itemLiveData?.reinforcement ?? 0);
        _textItemName.Color = Grades.ColorOf(item.iItem_ItemRank);
        _imagePotential.Active = _itemLiveData is { bEngraved: true };
        _goMidContainer.Active = most > 1;
        _explain.Node.Active = most <= 1;
        _explain.Text = item.strItem_Explain.WithLineBreaks();
        _textBuyOrSellCost.Text = Localized(_bOnBuy ? "UI.KEYPAD.COST_BUY" : "UI.KEYPAD.COST_SELL");
        (_buy.Node.Active, _sell.Node.Active) = (_bOnBuy, !_bOnBuy);
        SetActive(true);
        // If nothing can be dealt, the clamp turns this 1 into 0 and both deal buttons stay off.
        SetCount(1);
    }

    /// <summary>What weight, slots, purse, stack size and purchase limit all allow. A toast says when the bag allows none.</summary>
    private int MostToBuy(_TextData_NPCShopInfo product, _TextData_ItemInfo item)
    {
        // The room left once one unit is in the bag; a headroom of 5 and a weight of 8 give -3, so
        // not even one fits.
        var allowance = Hub.WeightHeadroom - item.iItem_Weight;
        // Refuse is reached only when the test before it fails, and a weight refusal ends the
        // check, so the player is told one reason and not two.
        var fits =
            (allowance >= 0 || Refuse("SYSTEM.WAREHOUSE.WEIGHT_EXCEEDED"))
            && (
                !item.NeedsSlot || Hub.inventoryItems.Count < Hub.inventoryCnt || Refuse("SYSTEM.NOT_ENOUGH_BAG_SPACE")
            );
        if (!fits)
            return 0;
        if (!item.Stacks)
            return 1;
        // Has to stand before the division by the price below.
        if (product.iNPCShop_Price < 1)
            return 0;

        // Whole units only: 1000 held at a price of 300 buys 3. A quotient too large for an int
        // becomes int.MaxValue instead of wrapping round.
        var byMoney = int.CreateSaturating(Tender.Of(product).Held / product.PriceWith(Shop.TaxRate));
        var byWeight = item.CountWithin(allowance, ifWeightless: item.iItem_OverlapMaxCnt);
        // The tightest bound wins: 3 by money, 12 by weight, a stack of 100 and 5 left of the
        // limit give 3. Goods without a limit count as int.MaxValue here and so never decide it.
        return new[] { byMoney, byWeight, item.iItem_OverlapMaxCnt, Hub.AllowanceFor(product) }.Min();
    }

    /// <summary>
    /// Parsed as a long, so a number too big for an int is cut to the maximum instead of being read
    /// as 0. Text that is not a number gives 0.
    /// </summary>
    private void InputItemCount(string typed) => SetCount(long.TryParse(typed, out var count) ? count : 0);

    /// <summary>
    /// The maximum must not be negative, because Math.Clamp throws when its upper bound is below
    /// the lower one.
    /// </summary>
    private void SetCount(long count)
    {
        _i32ItemCount = (int)Math.Clamp(count, 0, _i32MaxItemCount);
        _inputField.SetSilently($"{_i32ItemCount}");
        _buy.Interactable = _sell.Interactable = _i32ItemCount > 0;
        // The sign turns a sale into lost weight: selling 3 of weight 2 passes -6.
        _load.Show(_itemInfo.IsCurio, (_bOnBuy ? 1 : -1) * _itemInfo.iItem_Weight * _i32ItemCount, AddedSlots);

        // A sale pays in coins at the item's selling price, without tax. A purchase uses the
        // product's own currency and its taxed price.
        var tender = _NpcShopInfo is null ? Tender.Coins : Tender.Of(_NpcShopInfo);
        var total = _i32ItemCount * (_NpcShopInfo?.PriceWith(Shop.TaxRate) ?? _itemInfo.iItem_SellingPrice);
        _currencyIcon.Sprite = tender.Icon;
        _textCurrency.Text = _bOnBuy ? total.AsPrice(tender.Held) : total.Grouped();
    }

    private void ClickBuyOrSell()
    {
        if (_NpcShopInfo is not null)
            Shop.Buy(_NpcShopInfo, _itemInfo, _i32ItemCount);
        else
            Shop.Sell(_itemLiveData!, _i32ItemCount);
    }
}

namespace Sorvan.Client;

public enum NpcShopSelectedType
{
    None,
    Inven,
    Shop,
    Deal,
}

// Taps on the goods, on the bag and on the deal.
public sealed partial class NpcShopUIContainer
{
    private NpcShopSelectedType SelectedType;

    /// <summary>The shop row of the selected goods; 0 when an own item is selected.</summary>
    private int Selected_Index;

    private int Selected_DealArr;

    /// <summary>The selected own item; 0 for goods.</summary>
    public ulong Selected_Unique { get; private set; }

    /// <summary>The popup prices one item, so every tap starts the deal afresh.</summary>
    public void ClickShopItem(_TextData_NPCShopInfo product)
    {
        if (product.Item is not { } item)
            return;

        ChangeShopState(buy: true, bEff: !bBuy);
        Select(NpcShopSelectedType.Shop, index: product.iNPCShop_Index);
        InnerDetailUIContainer.Close();
        _NpcShopDetailContainer.Open(product, item);
        DeadItemAdd(0);
    }

    public void ClickInvenItem(InvenListItem listItem)
    {
        if (Hub.FindCarried(listItem.KeyUnique) is not { Row: { } item } owned)
            return;

        Run(
            SimpleExplain.ShowLater(
                item.NameAt(owned.reinforcement),
                Grades.ColorOf(item.iItem_ItemRank),
                listItem.Node
            )
        );
        if (_merchant.IsSpecialShop)
        {
            Toast("UI.NPCSHOP.MESSAGE.CANT_SELL_BY_SPECIAL_STORE");
        }
        else if (bBundleDeleteState)
        {
            TogglePick(owned.unique);
        }
        else
        {
            ChangeShopState(buy: false, bEff: bBuy);
            Select(NpcShopSelectedType.Inven, unique: owned.unique);
            InnerDetailUIContainer.Close();
            _NpcShopDetailContainer.Open(owned, item);
            DeadItemAdd(0);
        }
    }

    /// <summary>One tap selects an entry of the deal, and a second takes it out.</summary>
    public void ClickDealItem(DealItem entry)
    {
        if (IsSelected(entry))
        {
            DealItemList.Remove(entry);
            DealContainerReset();
            return;
        }

        Selected_DealArr = entry.ObjArray;
        Select(NpcShopSelectedType.Deal, bBuy ? entry.Index : 0, entry.Unique);
    }

    /// <summary>A deal never spans the two bags.</summary>
    public void BagTabChanged(bool toOtherBag)
    {
        if (toOtherBag)
            _NpcShopDetailContainer.Close();
        DealContainerReset();
    }

    public void ShopDetailUIContainerOpen(int itemIdx)
    {
        InnerDetailUIContainer.SetActive(true);
        InnerDetailUIContainer.DetailOpen(itemIdx);
    }

    public void SimpleExplainOff() => SimpleExplain.Hide();

    private bool IsSelected(DealItem entry) =>
        SelectedType == NpcShopSelectedType.Deal && entry.ObjArray == Selected_DealArr;

    private void NoneSelected() => Select(NpcShopSelectedType.None);

    private void Select(NpcShopSelectedType type, int index = 0, ulong unique = 0)
    {
        (SelectedType, Selected_Index, Selected_Unique) = (type, index, unique);
        Redraw();
    }
}

namespace Sorvan.Client;

/// <summary>One entry of the items about to move.</summary>
public sealed class WarehouseDealListItem : DealCell
{
    public int ListArrNum { get; private set; }

    public void Show(DealItem entry, bool isSelected, ItemLiveData? stack)
    {
        ListArrNum = entry.ObjArray;
        var isEquipment = Tables.Items.Find(entry.Index) is { IsEquipment: true };
        Draw(entry.Index, isEquipment, stack?.reinforcement ?? 0, entry.Cnt, isSelected);
    }

    public void ClickItem()
    {
        if (Node.FindAbove<WarehouseUIContainer>() is { } window && ShowsItem)
            window.ClickDealItem(ListArrNum);
    }

    protected override void Tapped() => ClickItem();
}

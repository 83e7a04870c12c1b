/*
 * Draws one entry of the pending transfer, with equipment status from the item table and
 * reinforcement from the stack, and passes a tap up to the enclosing window.
 */
namespace Sorvan.Client;

/// <summary>One entry of the items about to move.</summary>
public sealed class WarehouseDealListItem : DealCell
{
    public void Show(DealItem entry, bool isSelected, ItemLiveData? stack) =>
        Draw(
            entry,
            entry.Index,
            Tables.Items.Find(entry.Index) is { IsEquipment: true },
            stack?.reinforcement ?? 0,
            isSelected
        );

    protected override void Tapped() => Node.FindAbove<WarehouseUIContainer>()?.ClickDealItem(ListArrNum);
}

/*
 * Previews a deal by adding the caller's weight and slots to what the hub holds now, so a sale
 * passes negative numbers.
 */
namespace Sorvan.Client;

/// <summary>The weight and the slots that the bag would be left with after a deal.</summary>
public sealed class BagLoad : View
{
    private Image Weight_Fill = null!;
    private Label Text_Weight = null!;
    private Label _textCapacity = null!;

    public void Show(bool ofCollectionBag, float addedWeight, int addedSlots)
    {
        // The gauge's parent is switched, not just its fill, so the whole bar goes away for the
        // collection bag.
        Weight_Fill.Node.Parent!.Active = Text_Weight.Node.Active = !ofCollectionBag;
        Text_Weight.ShowWeight(Hub.GetInvenWeight(addedWeight), Weight_Fill);

        // With 40 items in a bag of 50 slots, addedSlots of -1 gives 39 used of 50.
        var (used, slots) = ofCollectionBag
            ? (Hub.sujibItems.Count + addedSlots, DEFINE.MAX_SUJIB_INVENTORY_COUNT)
            : (Hub.inventoryItems.Count + addedSlots, Hub.inventoryCnt);
        _textCapacity.ShowSpace(used, slots);
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Text(out _textCapacity, Theme.Small).OneLine(),
                Kit.Gauge(out Weight_Fill, Theme.Jade, 16).Grow(),
                Kit.Text(out Text_Weight, Theme.Small).OneLine()
            )
            .Gap(2 * Theme.Unit);
}

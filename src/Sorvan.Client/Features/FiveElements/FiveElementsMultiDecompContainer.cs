/*
 * Adapts the shared count picker to the five elements: ReadRow takes the item from the clicked
 * row, and Register splits the stack between inventory and decomposition.
 */
namespace Sorvan.Client;

/// <summary>Asks how many pieces of a stack to register; the chosen pieces go to the five elements' decomposition.</summary>
public sealed partial class FiveElementsMultiDecompContainer : DecompCountPicker
{
    public ItemIcon _ItemIcon => PickerIcon;
    public Slider _Slider_Value => PickerSlider;
    public InputField _InputField_Value => PickerField;
    public Label _Text_Title => PickerTitle;
    public ItemLiveData? _ItemLiveData => PickerItem;
    public int _i32ItemCount => PickerCount;
    public int _i32MaxCount => PickerMax;

    /// <summary>
    /// Anything but an item row with live data gives a null item and false.
    /// </summary>
    protected override bool ReadRow(object value, out ItemLiveData item, out int unregistered)
    {
        (item, unregistered) = value is ListItem_FiveElements_Item { _ItemLiveData: { } live } row
            ? (live, row._i32NowItemCount)
            : (null!, 0);
        return item is not null;
    }

    protected override void Register(ItemLiveData item, int kept, int chosen)
    {
        if (Windows._FiveElementsUIContainer?._FiveElementsDecompContainer is not { } panel)
            return;
        // Both sides of the split are set before the element summary is refreshed, so it follows
        // the new counts.
        panel.SetInvenItem(item, kept);
        panel.SetDecompItem(item, chosen);
        panel.SetRegistItemElement();
    }
}

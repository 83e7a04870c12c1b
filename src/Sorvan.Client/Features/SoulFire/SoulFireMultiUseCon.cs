/*
 * Lets the player register part of a stack. ReadRow takes the item and its current count from a
 * soul-fire list row, and Register hands the kept and the chosen counts to the decomposition
 * panel.
 */
namespace Sorvan.Client;

/// <summary>Asks how many pieces of a stack to register; the chosen pieces go to the soul fire's decomposition.</summary>
public sealed partial class SoulFireMultiUseCon : DecompCountPicker
{
    public ItemIcon m_ItemIcon => PickerIcon;
    public Slider m_Slider_Count => PickerSlider;
    public InputField m_InputField_Count => PickerField;
    public Label Text_Title => PickerTitle;
    public ItemLiveData? itemLiveData => PickerItem;
    public int m_iItemCount => PickerCount;
    public int m_iMaxCount => PickerMax;

    protected override bool ReadRow(object value, out ItemLiveData item, out int unregistered)
    {
        (item, unregistered) = value is ListItem_SoulFire_Item { m_ItemLiveData: { } live } row
            ? (live, row.m_iNowItemCount)
            : (null!, 0);
        return item is not null;
    }

    protected override void Register(ItemLiveData item, int kept, int chosen)
    {
        // With no window or panel there, the choice is dropped.
        if (Windows.Existing<SoulFireUIContainer>()?.m_DecompCon is not { } panel)
            return;
        panel.SetInvenItem(item, kept);
        panel.SetDecompItem(item, chosen);
        // Comes last, once both counts are in place.
        panel.SetRegistItemSoul();
    }
}

/*
 * Adapts the general decomposition row to the five elements: the row's state is exposed under this
 * window's names, and each of the three taps is passed, with the row itself, to its own method of
 * the decomposition panel.
 */
namespace Sorvan.Client;

/// <summary>An item of the five elements' decomposition tab; its taps go to that tab.</summary>
public sealed partial class ListItem_FiveElements_Item : DecompItemRow
{
    public ItemIcon _ItemIcon => RowIcon;
    public Label _Text_ItemCount => RowCountText;
    public Node _Button_Item => RowButton;
    public Node _Button_Check => RowCheck;
    public ItemLiveData? _ItemLiveData => RowItem;
    public bool _bIsEquipType => RowIsEquipment;
    public bool _bIsInvenItem
    {
        get => RowInBag;
        set => RowInBag = value;
    }
    public int _i32NowItemCount => RowCount;
    public int _i32MaxItemCount => RowMaxCount;

    /// <summary>
    /// Looked up anew at each tap; without a five elements window it is null and the tap does
    /// nothing.
    /// </summary>
    private static FiveElementsDecompContainer? Panel => Windows._FiveElementsUIContainer?._FiveElementsDecompContainer;

    protected override void TapBagItem() => Panel?.ClickButtonInvenItem(this);

    protected override void TapBagCheck() => Panel?.ClickButtonInvenCheck(this);

    protected override void TapSlot() => Panel?.ClickButtonDecompItem(this);
}

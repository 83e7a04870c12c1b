/*
 * Sends taps on one item of the decomposition tab, from the bag's list or from a register slot, to
 * that tab's panel, and passes itself along so that the panel knows which item was touched. The
 * properties only rename what the base row holds.
 */
namespace Sorvan.Client;

/// <summary>An item of the soul fire's decomposition tab; its taps go to that tab.</summary>
public sealed partial class ListItem_SoulFire_Item : DecompItemRow
{
    public ItemIcon m_ItemIcon => RowIcon;
    public Label m_Text_ItemCount => RowCountText;
    public Node m_Button_Item => RowButton;
    public Node m_Button_Check => RowCheck;
    public ItemLiveData? m_ItemLiveData => RowItem;
    public bool m_bIsEquipType => RowIsEquipment;
    public bool m_bIsInvenItem
    {
        get => RowInBag;
        set => RowInBag = value;
    }
    public int m_iNowItemCount => RowCount;
    public int m_iMaxItemCount => RowMaxCount;

    /// <summary>
    /// Looked up anew at each tap; when it comes back null, the tap does nothing.
    /// </summary>
    private static SoulFireDecompCon? Panel => Windows.Existing<SoulFireUIContainer>()?.m_DecompCon;

    protected override void TapBagItem() => Panel?.ClickButtonInvenItem(this);

    protected override void TapBagCheck() => Panel?.ClickButtonInvenCheck(this);

    protected override void TapSlot() => Panel?.ClickButtonDecompItem(this);
}

namespace Sorvan.Client;

/// <summary>One position of the equipment window. While it is empty, an outline says what belongs there.</summary>
public sealed class Button_Equip : View
{
    private ItemIcon ItemIcon = null!;
    private Image _outline = null!;
    private Node Image_Selected = null!;

    public ItemEquipPos ItemEquipPos { get; private set; }

    /// <summary>0 while it is empty.</summary>
    public ulong KeyUnique { get; private set; }

    /// <summary>The body's two large pieces show their large pictures.</summary>
    public bool IsBig => ItemEquipPos is ItemEquipPos.chest or ItemEquipPos.leg;

    public bool IsSelected
    {
        set => Image_Selected.Active = value;
    }

    /// <param name="kind">Names the outline and the tooltip.</param>
    public void StandFor(ItemEquipPos position, string kind)
    {
        (ItemEquipPos, _outline.Sprite) = (position, Assets.Sprite($"Slot_{kind}"));
        Content.Tooltip($"UI.EQUIP.SLOT.{kind.ToUpperInvariant()}");
    }

    public void SetItem(ItemLiveData? item)
    {
        KeyUnique = item?.unique ?? 0;
        _outline.SetActive(item is null);
        ItemIcon.SetActive(item is not null);
        if (item is not null)
            ItemIcon.SetItemIcon(item, ItemIconPlace.EquipmentSlot, IsBig);
    }

    public void ClickSlot()
    {
        if (Hub.inventoryItems.ContainsKey(KeyUnique) && ItemIcon.Image_ItemIcon.IsShown)
            Node.FindOwner<EquipContainer>()?.ClickEquipItem(this);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Icon(out _outline, 64).At(Align.Center),
                Kit.View(out ItemIcon).Size(0).Stretch(),
                Kit.Selection(out Image_Selected)
            )
            .Backed("Socket")
            .OnClick(ClickSlot);
}

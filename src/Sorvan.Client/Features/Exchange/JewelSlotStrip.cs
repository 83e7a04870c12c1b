namespace Sorvan.Client;

/// <summary>
/// The jewel slots of an engraved item, as the exchange's rows and its sell panel show them: a badge on the item's
/// icon, and a strip of its open slots. A mount's slots take the power slots' colours, with the power set in each.
/// </summary>
public sealed class JewelSlotStrip : View
{
    public const float SlotSize = 40;

    private readonly Image[] Image_Slot = new Image[ItemLiveData.SlotCount];
    private readonly Image[] Image_Slot_Power = new Image[ItemLiveData.SlotCount];
    private Node _SlotContainer = null!;

    /// <summary>The badge that marks an engraved item, laid over its icon by the row that holds the strip.</summary>
    public static Node Badge(out Image badge) => Kit.Icon(out badge, 36).At(Align.TopLeft, -4, 4).Hidden();

    /// <summary>Hides the badge and the strip, as a row laid out anew starts.</summary>
    public void Hide(Image badge)
    {
        badge.Node.Active = false;
        _SlotContainer.Active = false;
    }

    /// <summary>
    /// Shows the open slots of an engraved item. <paramref name="stripWhenEngraved"/> keeps the strip's place shown for
    /// an engraved item whose slots are all closed, as the search's listing rows do.
    /// </summary>
    public void SetSlots(
        Image badge,
        IReadOnlyList<MetallurgySlot?> slots,
        bool engraved,
        ItemEquipPos equipLoc,
        bool stripWhenEngraved = false
    )
    {
        var horse = equipLoc == ItemEquipPos.horse;
        badge.Node.Active = engraved && slots.Any(slot => slot is not null);
        badge.Sprite = Windows.GetSprite(horse ? "Power_ItemIcon" : "Metallurgy_ItemIcon");
        _SlotContainer.Active = engraved && stripWhenEngraved;
        for (var place = 0; place < Image_Slot.Length; place++)
        {
            var slot = slots.ElementAtOrDefault(place);
            var open = engraved && slot is { byOpen: not 0 };
            Image_Slot[place].Node.Active = open;
            Image_Slot_Power[place].Node.Active = false;
            if (!open)
                continue;
            _SlotContainer.Active = true;
            if (horse)
                ShowPower(place, slot!);
            else
                Image_Slot[place].Sprite = Windows.GetSprite(
                    TextDataHolder.GetTextData_MetallurgyInfo().GetMetallurgySlotIcon(slot!, potential: false)
                );
        }
    }

    private void ShowPower(int place, MetallurgySlot slot)
    {
        var powers = TextDataHolder.GetTextData_PowerHorseInfo();
        Image_Slot[place].Sprite = powers.GetEmpowerSlotIcon(slot.byOpen);
        if (powers.m_dicTextData_PowerHorseInfo.GetValueOrDefault(slot.byJewelryIndex) is not { } power)
            return;
        Image_Slot_Power[place].Sprite = Windows.GetSprite(power.strPowerIcon);
        Image_Slot_Power[place].Node.Active = true;
    }

    protected override Node Build() =>
        _SlotContainer = Kit.Row(
                Enumerable
                    .Range(0, ItemLiveData.SlotCount)
                    .Select(place =>
                        Kit.Stack(
                            Kit.Icon(out Image_Slot[place], SlotSize),
                            Kit.Icon(out Image_Slot_Power[place], SlotSize - Theme.Unit)
                        )
                    )
                    .ToArray()
            )
            .Gap(Theme.Unit / 2)
            .Hidden();
}

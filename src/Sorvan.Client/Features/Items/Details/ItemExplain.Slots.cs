/*
 * Turns an item's slots into lines of icon and text for the potential and power blocks. Each
 * public method reduces its record through OpenSlots to the slots that deserve a line, then hands
 * them to ShowJewels or ShowPowers. Both end in ShowSlots, which replaces the block's children.
 * The overloads without an update flag also open the block.
 */
namespace Sorvan.Client;

// The jewels engraved into an item, and the powers granted to a mount. Both lie in the item's five slots.
public sealed partial class ItemExplain
{
    public void SetupPotentialExplain(ItemLiveData itemLiveData, bool bItemUpdate) =>
        ShowJewels(OpenSlots(itemLiveData), bItemUpdate);

    public void SetupPotentialExplain(ExchangeItemData exchangeItemData) => ShowJewels(OpenSlots(exchangeItemData));

    public void SetupPotentialExplain(ItemInfo itemInfo) => ShowJewels(OpenSlots(itemInfo));

    public void SetupPowerHorseExplain(ItemLiveData itemLiveData, bool bItemUpdate) =>
        ShowPowers(OpenSlots(itemLiveData), bItemUpdate);

    public void SetupPowerHorseExplain(ExchangeItemData exchangeItemData) => ShowPowers(OpenSlots(exchangeItemData));

    public void SetupPowerHorseExplain(ItemInfo itemInfo) => ShowPowers(OpenSlots(itemInfo));

    private static IEnumerable<MetallurgySlot> OpenSlots(ItemLiveData item) =>
        OpenSlots(item.MetallurgySlot, item.bEngraved);

    private static IEnumerable<MetallurgySlot> OpenSlots(ExchangeItemData listing) =>
        OpenSlots(listing.MetallurgySlot, listing.bEngraved);

    /// <summary>
    /// No engraved flag is read from this kind of record, so it counts as engraved and byOpen alone
    /// decides which slots are listed.
    /// </summary>
    private static IEnumerable<MetallurgySlot> OpenSlots(ItemInfo item) =>
        OpenSlots(new ItemLiveData(item).MetallurgySlot, isEngraved: true);

    /// <summary>
    /// OfType drops the null slots. An item that is not engraved yields nothing, which leads
    /// ShowSlots to write its empty text.
    /// </summary>
    private static IEnumerable<MetallurgySlot> OpenSlots(IEnumerable<MetallurgySlot?> slots, bool isEngraved) =>
        slots.OfType<MetallurgySlot>().Where(slot => isEngraved && slot.byOpen != 0);

    /// <summary>
    /// Only the first stat of a jewel counts. A jewel index that the table lacks gives null.
    /// </summary>
    private static int? JewelStatOf(MetallurgySlot slot) =>
        Tables
            .Get<TextData_MetallurgyInfo>()
            .m_dicTextData_MetallurgyInfo.GetValueOrDefault(slot.byJewelryIndex)
            ?.dic_Stat.FirstOrDefault()
            ?.iStatType;

    /// <summary>
    /// A value of 12 gives the stat's name, then +12 and its unit. Without a stat, or with a value
    /// of 0, the text is empty and the line shows just its icon.
    /// </summary>
    private static string StatLine(int? stat, MetallurgySlot slot) =>
        stat is { } code && slot.i16Value != 0
            ? $"{Tables.Items.GetStatName(code)} +{slot.i16Value}{StatCodes.Unit(code)}"
            : "";

    private static Node JewelLine(MetallurgySlot slot)
    {
        var icon = Tables.Get<TextData_MetallurgyInfo>().GetMetallurgySlotIcon(slot, potential: false);
        return SlotLine(Windows.GetSprite(icon), null, StatLine(JewelStatOf(slot), slot));
    }

    private static Node PowerLine(MetallurgySlot slot)
    {
        var powers = Tables.Get<TextData_PowerHorseInfo>();
        // A value of 0 marks a slot without a power, so no lookup is made; the line then keeps the
        // frame for byOpen, with neither icon nor text.
        var power =
            slot.i16Value == 0 ? null : powers.m_dicTextData_PowerHorseInfo.GetValueOrDefault(slot.byJewelryIndex);
        var icon = power is null ? null : Windows.GetSprite(power.strPowerIcon);
        return SlotLine(powers.GetEmpowerSlotIcon(slot.byOpen), icon, StatLine(power?.iStatType, slot));
    }

    private void ShowJewels(IEnumerable<MetallurgySlot> slots, bool isUpdate = false) =>
        ShowSlots(ExplainBlock.Potential, slots.Select(JewelLine), "UI.ITEM_EXPLAIN.NO_POTENTIAL", isUpdate);

    private void ShowPowers(IEnumerable<MetallurgySlot> slots, bool isUpdate = false) =>
        ShowSlots(ExplainBlock.PowerHorse, slots.Select(PowerLine), "UI.ITEM_EXPLAIN.NO_POWER", isUpdate);

    private void ShowSlots(ExplainBlock block, IEnumerable<Node> lines, string emptyKey, bool isUpdate)
    {
        if (!isUpdate)
            Open(block);

        _blocks[(int)block].DestroyChildren();
        // With runs the lazy query and adds its lines, so the count is known only afterwards. It
        // also relies on the old lines having left Children already, or the empty text would not
        // appear.
        if (_blocks[(int)block].With(lines).Children.Count == 0)
            _blocks[(int)block].With(Kit.Text(emptyKey, Theme.Quiet));
    }
}

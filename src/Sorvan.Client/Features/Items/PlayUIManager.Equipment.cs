/*
 * Checks what may be worn or ridden, and redraws the windows that show items. EquipConditionCheck
 * tests for clashing clothes, while ReleaseBeforeItem clears the place that an item needs; neither
 * calls the other. The redraw methods read what Hub holds at that moment, so a change must be
 * stored there before they are called. SetStartNormalizedPosition returns nothing and leaves its
 * answer in two properties.
 */
namespace Sorvan.Client;

// What may be worn together, mounting, and redrawing the item windows after a reply.
public sealed partial class PlayUIManager
{
    private const int LongClothes = 1;
    private const int Skirt = 2;
    private const int HighestTutorialEnchant = 8;

    /// <summary>Where the tutorial scrolls the bag to: 1 is the top.</summary>
    public float InvenStartNormalizedPosition { get; private set; } = 1;

    /// <summary>How many items lie before the one that the tutorial points at.</summary>
    public int InvenArrayNum { get; private set; }

    /// <summary>Long clothes and a skirt cannot be worn together.</summary>
    public bool EquipConditionCheck(int index) =>
        Tables.Items.Find(index)?.iItem_EquipCondition switch
        {
            null => false,
            LongClothes when Wears(Skirt, ItemEquipPos.leg) => Refuse(
                "UI.PLAY.MESSAGE.CANT_WEAR_LONG_CLOTHES_BY_SKIRT"
            ),
            Skirt when Wears(LongClothes, ItemEquipPos.chest) => Refuse(
                "UI.PLAY.MESSAGE.CANT_WEAR_SKIRT_BY_LONG_CLOTHES"
            ),
            _ => true,
        };

    /// <summary>Takes off what the item would replace. False when that is refused.</summary>
    public bool ReleaseBeforeItem(int index)
    {
        // An unknown item, or one with no place to be worn, has nothing to replace.
        if (Tables.Items.Find(index)?.iItem_EquipLoc is not { } position)
            return true;

        // A mount need not push out the worn one while either spare stall is empty.
        var hasSpareStall =
            LastWornAt(ItemEquipPos.sparehorse1) is null || LastWornAt(ItemEquipPos.sparehorse2) is null;
        if (position == ItemEquipPos.horse && hasSpareStall)
            return true;
        // With nothing worn there, or an entry of index 0, the way is free. Otherwise the answer
        // is that of the request to take the worn item off.
        return LastWornAt(position) is not { index: not 0 } worn || Network.Dequip(worn.index, worn.unique);
    }

    public ulong GetMapeUID() => Hub.WornAt(ItemEquipPos.horse)?.unique ?? 0;

    public void HorseRide()
    {
        // A stunned character, or a horse whose cooldown picture is not yet empty, can neither
        // mount nor dismount.
        if (Hub.playerControl.IsStun || MainUIContainer.Image_Horse_Cool.Fill > 0)
            return;

        if (Hub.myPC.standType == PCStandType.Horse)
        {
            Network.Ride(0);
        }
        else if (MiniMapContainer.ClickRideableCheck())
        {
            // Automatic play is stopped before the request to mount goes out. Dismounting, above,
            // leaves it running.
            Hub.playerControl.SetActButton(false);
            if (Hub.autoPlay.autoPlaytoggle)
                Hub.autoPlay.StopAutoPlay();
            MainUIContainer.ShowAutoOff();
            Network.Ride(1);
        }
    }

    /// <summary>After an item was put on (<paramref name="bEquip"/>) or taken off.</summary>
    public void ResultMyItem(ulong unique, bool bEquip)
    {
        Hub.SetAddedSkillLv(false);
        QuickSlotUIContainer.SetSlot();
        IfOpen<InvenUIContainer>()?.ListItemUpdate(unique);

        var detail = IfOpen<ItemDetailUIContainer>();
        // Details opened on a worn item close once an item is taken off; in other cases they are
        // drawn again for the item that changed.
        if (!bEquip && detail is { bEquip: true })
            detail.Close();
        else
            detail?.ItemDetailOpen(unique, false, false);

        if (OpenEquipment() is not null)
            EquipStatUIContainer.OpenEquip(true);
    }

    public void ItemDeleteUpdate()
    {
        QuickSlotUIContainer.SetSlot();
        IfOpen<InvenUIContainer>()?.ItemUpdate(false);
        if (IfOpen<ExchangeUIContainer>() is { IsSalePageMade: true, ExchangeInvenContainer.IsShown: true } exchange)
            exchange.ExchangeInvenContainer.InvenReset();
        // Details close here because their item may be the one that has gone, whereas
        // AllItemUpdate draws them again in place.
        CloseIfOpen<ItemDetailUIContainer>();
        OpenEquipment()?.EquipOpen();
        IfOpen<NpcShopUIContainer>()?.NpcShopReset();
    }

    public void AllItemUpdate()
    {
        QuickSlotUIContainer.SetSlot();
        IfOpen<InvenUIContainer>()?.ItemUpdate(false);
        if (IfOpen<ItemDetailUIContainer>() is { } detail)
            detail.ItemDetailOpen(detail.ItemUnique, detail.bEquip, true);
        OpenEquipment()?.EquipOpen();
    }

    /// <summary>Finds an item in the bag or, with <paramref name="bUpgrade"/>, among those that can be enchanted.</summary>
    public void SetStartNormalizedPosition(int IIDX, bool bUpgrade)
    {
        const float NearTheTop = 0.9f;
        var listed = Hub.inventoryItems.Values.Where(item => !bUpgrade || CanBeEnchanted(item)).ToList();
        InvenArrayNum = listed.TakeWhile(item => item.index != IIDX).Count();

        // The share of the bag that lies before the item, counted down from 1: 50 items before it
        // in a bag of 200 give 0.75. With 10 before it the result is 0.95, which is close enough
        // to the top to become 1. An item that is not listed also gives 1.
        var position = 1 - (float)InvenArrayNum / Hub.inventoryCnt;
        InvenStartNormalizedPosition = InvenArrayNum == listed.Count || position > NearTheTop ? 1 : position;
    }

    /// <summary>
    /// An item at 8 can still be enchanted and one at 9 cannot; mounts are left out at any level.
    /// </summary>
    private static bool CanBeEnchanted(ItemLiveData item) =>
        item.reinforcement <= HighestTutorialEnchant
        && Tables.Items.Find(item.index) is { IsEquipment: true, iItem_EquipLoc: not ItemEquipPos.horse };

    private static bool Wears(int condition, ItemEquipPos position) =>
        Hub.WornItems.Any(worn =>
            worn.Position == position && Tables.Items.Find(worn.Item.index)?.iItem_EquipCondition == condition
        );

    /// <summary>
    /// Where several entries share a position the last one counts; null means that nothing is worn
    /// there.
    /// </summary>
    private static ItemLiveData? LastWornAt(ItemEquipPos position) =>
        Hub.WornItems.LastOrDefault(worn => worn.Position == position).Item;

    /// <summary>
    /// Null also when the window is open but its equipment view is hidden, so callers redraw only
    /// what can be seen.
    /// </summary>
    public EquipContainer? OpenEquipment() =>
        IfOpen<EquipStatUIContainer>()?.EquipContainer is { IsShown: true } view ? view : null;
}

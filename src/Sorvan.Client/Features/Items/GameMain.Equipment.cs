namespace Sorvan.Client;

// The three equipment sets.
public sealed partial class GameMain
{
    /// <summary>For each set from 1 to 3, where each of its items is worn, by item unique.</summary>
    public OrderedDictionary<int, OrderedDictionary<ulong, ItemEquipPos>> equipedSet { get; } = [];

    /// <summary>The set in use.</summary>
    public int applyingItemSet { get; set; }

    /// <summary>Bit n - 1 is set while equipment set n is still locked.</summary>
    public short shEquipSetLock { get; set; }

    /// <summary>The bag's items that the set in use wears, with their positions.</summary>
    public IEnumerable<(ItemLiveData Item, ItemEquipPos Position)> WornItems =>
        (equipedSet.GetValueOrDefault(applyingItemSet) ?? [])
            .Where(worn => inventoryItems.ContainsKey(worn.Key))
            .Select(worn => (inventoryItems[worn.Key], worn.Value));

    /// <summary>What the set in use wears at a position.</summary>
    public ItemLiveData? WornAt(ItemEquipPos position) =>
        WornItems.FirstOrDefault(worn => worn.Position == position).Item;

    /// <summary>Whether the set in use wears this very item.</summary>
    public bool IsWorn(ulong unique) => equipedSet.GetValueOrDefault(applyingItemSet)?.ContainsKey(unique) == true;

    /// <summary>Whether any of the three sets wears this very item.</summary>
    public bool IsEquipItem(ulong iUnique) => equipedSet.Values.Any(set => set.ContainsKey(iUnique));

    /// <summary>Whether the set in use wears an item of a table index.</summary>
    public bool CheckEquipItem(int index) => WornItems.Any(worn => worn.Item.index == index);

    /// <summary>From how many tiles away the own character attacks.</summary>
    public int GetEquipWeaponRange()
    {
        const int rangeWithoutNormalAttack = 4;
        const int bareHands = 1;

        if (!playerControl.normalAttack)
            return rangeWithoutNormalAttack;
        if (
            WornAt(ItemEquipPos.bow)?.Row is
            { iItem_DetailType: ItemDetailType.Bow or ItemDetailType.Gun or ItemDetailType.Claw } heldInBowHand
        )
            return heldInBowHand.iItem_Range;
        return WornAt(ItemEquipPos.weapon)?.Row?.iItem_Range ?? bareHands;
    }
}

namespace Sorvan.Harness;

// The bag and what is in it.
public sealed partial class Game
{
    public Game OpenBag() => Tap("UI.MENU.BAG").Frames(2);

    /// <summary>Opens the character window on its equipment, through the level ring, whichever picture a rebirth gives it.</summary>
    public Game OpenEquipment() => Tap("Character").Frames(2);

    /// <summary>The slot of an item in the bag, or in any other grid of the player's own items.</summary>
    public static Target SlotOf(int item) =>
        Target.Of<InvenListItem>(slot => slot.ItemIcon.iItemIndex == item) with
        {
            Description = $"the slot of item {item}",
        };

    /// <summary>Taps an item's slot, and leaves time for an answer.</summary>
    public Game TapItem(int item) => Tap(SlotOf(item)).Frames(3);

    /// <summary>Taps a position of the equipment window.</summary>
    public Game TapWorn(ItemEquipPos position) =>
        Tap(Target.Of<Button_Equip>(slot => slot.ItemEquipPos == position)).Frames(3);

    /// <summary>Whether the set in use wears such an item, as the client knows it.</summary>
    public bool Wears(int item) => Hub.CheckEquipItem(item);

    /// <summary>How many of an item the client's two bags hold.</summary>
    public int CountOf(int item) => Hub.GetItemInvenCnt(item);

    /// <summary>Fails unless client and sandbox hold the same items in the same order, both now and after a relog.</summary>
    public Game ExpectBagKept()
    {
        var before = ClientBag();
        var kept = FromServer(player =>
            Describe(
                player
                    .Hero.CarriedItems()
                    .Select(item =>
                        (item.Index, item.Count, item.Enchant, item.IsLocked, player.Hero.WornItems().Contains(item))
                    )
            )
        );
        Relog();
        return before == kept && ClientBag() == kept
            ? this
            : throw Failure($"The bags differ.\nClient: {before}\nSandbox: {kept}\nAfter a relog: {ClientBag()}");

        string ClientBag() =>
            Describe(
                Hub.CarriedItems.Select(item =>
                    (item.index, item.qtx, item.reinforcement, item.IsLocked, Hub.IsWorn(item.unique))
                )
            );
        static string Describe(IEnumerable<(int, int, int, bool, bool)> items) => string.Join(' ', items);
    }
}

namespace Sorvan.Sandbox;

public sealed partial class Item
{
    /// <summary>Its jewel slots, or a mount's power slots: none until they are engraved or rolled.</summary>
    public List<JewelSlot> JewelSlots { get; set; } = [];

    /// <summary>Its slots have been engraved (a mount's rolled) at least once.</summary>
    public bool IsEngraved { get; set; }

    /// <summary>How many more times its jewels may be passed on.</summary>
    public int MetallurgyLimit { get; set; }
}

/// <summary>One slot of an item: its colour (0 closed), the jewel or power in it (0 none), and the value rolled for it.</summary>
public sealed class JewelSlot
{
    public int Colour { get; set; }
    public int Jewel { get; set; }
    public int Value { get; set; }

    /// <summary>Takes a stone from a hold and sets it here, with a value rolled between the two, both included.</summary>
    public void Fill(SortedDictionary<int, int> hold, int stone, int pieces, Random dice, int least, int most)
    {
        hold[stone] -= pieces;
        if (hold[stone] <= 0)
            hold.Remove(stone);
        Jewel = stone;
        Value = dice.Next(least, most + 1);
    }
}

/// <summary>How an item's slots are told: always all five places, closed ones as zeros.</summary>
internal static class JewelSlotWords
{
    [Fills]
    private static void Describe(Item item, ItemInfo info)
    {
        info.stMetallurgySlot =
        [
            .. Enumerable
                .Range(0, DEFINE.MAX_ITEM_SLOT_COUNT)
                .Select(slot =>
                    item.JewelSlots.ElementAtOrDefault(slot) is { } held
                        ? new stMetallurgySlot { byJewelryIndex = (short)held.Jewel, i16Value = (short)held.Value }
                        : new stMetallurgySlot()
                ),
        ];
        info.byColor =
        [
            .. Enumerable
                .Range(0, DEFINE.MAX_ITEM_SLOT_COUNT)
                .Select(slot => (byte)(item.JewelSlots.ElementAtOrDefault(slot)?.Colour ?? 0)),
        ];
        info.byEngraved = (byte)(item.IsEngraved ? 1 : 0);
        info.i32MetallurgyLimitCount = item.MetallurgyLimit;
    }
}

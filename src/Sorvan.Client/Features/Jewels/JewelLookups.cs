namespace Sorvan.Client;

/// <summary>The jewel table's lookups for the slots of owned items.</summary>
public static class JewelLookups
{
    public static string GetMetallurgySlotIcon(
        this TextData_MetallurgyInfo jewels,
        MetallurgySlot slot,
        bool potential
    ) => jewels.GetMetallurgySlotIcon(slot.byOpen, slot.byJewelryIndex, potential);
}

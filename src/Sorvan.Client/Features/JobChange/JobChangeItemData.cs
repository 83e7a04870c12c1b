namespace Sorvan.Client;

/// <summary>What the player chose to convert at one equipment position.</summary>
public sealed class JobChangeItemData
{
    /// <summary>The item to convert, or 0 for none.</summary>
    public ulong _ItemUnique { get; set; }

    /// <summary>The item that it becomes.</summary>
    public int _ItemIndex { get; set; }

    public int _ChangeCost { get; set; }

    /// <summary>The jewel that each of its slots will hold.</summary>
    public short[] iJewelryIndex { get; set; } = new short[DEFINE.MAX_ITEM_SLOT_COUNT];
}

namespace Sorvan.Client;

/// <summary>One item that the player owns. Replies change it in place; a window that needs a snapshot copies it.</summary>
public sealed class ItemLiveData
{
    public const int SlotCount = 5;

    public ItemLiveData() { }

    public ItemLiveData(ItemInfo item)
    {
        index = item.index;
        unique = item.u64ItemUnique;
        qtx = item.qtx;
        durability = item.durability;
        reinforcement = item.reinforcement;
        delTimeStemp = item.delTimeStemp;
        itemLock = (ItemLock)item.itemLock;
        iMetallurgyCount = item.i32MetallurgyLimitCount;
        bEngraved = item.byEngraved == 1;
        bIsShined = item.byIsShined == 1;
        foreach (var (i, (slot, color)) in item.stMetallurgySlot.Zip(item.byColor).Index())
            MetallurgySlot[i] = new MetallurgySlot(slot, color);
    }

    public ItemLiveData(ItemLiveData item)
    {
        index = item.index;
        unique = item.unique;
        qtx = item.qtx;
        durability = item.durability;
        reinforcement = item.reinforcement;
        delTimeStemp = item.delTimeStemp;
        itemLock = item.itemLock;
        iMetallurgyCount = item.iMetallurgyCount;
        bEngraved = item.bEngraved;
        bIsShined = item.bIsShined;
        MetallurgySlot = [.. item.MetallurgySlot.Select(slot => new MetallurgySlot(slot))];
    }

    /// <summary>The row of the item table.</summary>
    public int index { get; set; }

    /// <summary>The server's id for this very item.</summary>
    public ulong unique { get; set; }

    /// <summary>The quantity.</summary>
    public int qtx { get; set; }

    public int durability { get; set; }

    /// <summary>The enchant level.</summary>
    public int reinforcement { get; set; }

    /// <summary>When a timed item expires.</summary>
    public uint delTimeStemp { get; set; }

    public ItemLock itemLock { get; set; }

    /// <summary>How many times jewels have been engraved into it.</summary>
    public int iMetallurgyCount { get; set; }

    public MetallurgySlot[] MetallurgySlot { get; } = [new(), new(), new(), new(), new()];
    public bool bEngraved { get; set; }
    public bool bIsShined { get; set; }

    public bool IsLocked => itemLock == ItemLock.Lock;

    /// <summary>The item table's row; null for an item that the table lacks.</summary>
    public _TextData_ItemInfo? Row => Tables.Items.Find(index);
}

/// <summary>One jewel slot of an item, or one power slot of a mount.</summary>
public sealed class MetallurgySlot
{
    public MetallurgySlot() { }

    public MetallurgySlot(MetallurgySlot slot)
    {
        byOpen = slot.byOpen;
        byJewelryIndex = slot.byJewelryIndex;
        i16Value = slot.i16Value;
    }

    public MetallurgySlot(stMetallurgySlot slot, byte color)
    {
        byOpen = color;
        byJewelryIndex = slot.byJewelryIndex;
        i16Value = slot.i16Value;
    }

    /// <summary>0 for a closed slot; otherwise the slot's colour.</summary>
    public byte byOpen { get; set; }

    /// <summary>The jewel or power that is set in it.</summary>
    public short byJewelryIndex { get; set; }

    /// <summary>The bonus that it gives.</summary>
    public short i16Value { get; set; }
}

namespace Sorvan.Sandbox;

/// <summary>A piece of equipment, or a stack of anything else.</summary>
public sealed partial class Item
{
    public ulong Unique { get; set; }

    /// <summary>Its row of the item table.</summary>
    public int Index { get; set; }

    public int Count { get; set; } = 1;

    public int Enchant { get; set; }

    public int Durability { get; set; }

    /// <summary>When it is taken away, in seconds since 1970; 0 for never.</summary>
    public uint Expires { get; set; }

    public bool IsLocked { get; set; }

    public ItemInfo Describe() =>
        Features.Fill(
            this,
            new ItemInfo
            {
                u64ItemUnique = Unique,
                index = Index,
                qtx = Count,
                reinforcement = Enchant,
                durability = Durability,
                delTimeStemp = Expires,
                itemLock = IsLocked ? 1 : 0,
            }
        );
}

public sealed partial class World
{
    public _TextData_ItemInfo ItemRow(int index) =>
        Tables.Get<TextData_ItemInfo>().Find(index) ?? throw new ArgumentException($"There is no item {index}.");

    /// <summary>A new item that nobody holds yet.</summary>
    public Item CreateItem(int index, int count = 1, int enchant = 0)
    {
        var row = ItemRow(index);
        return new Item
        {
            Unique = Saved.NextUnique(),
            Index = index,
            Count = count,
            Enchant = enchant,
            Durability = row.iItem_Durability,
            Expires = row.iItem_UsageType == 0 ? 0 : (uint)row.iItem_UsageTime,
        };
    }
}

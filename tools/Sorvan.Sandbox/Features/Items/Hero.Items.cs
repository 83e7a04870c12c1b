namespace Sorvan.Sandbox;

// What a hero owns and wears.
public sealed partial class Hero
{
    /// <summary>Worn items stay in it.</summary>
    public List<Item> Bag { get; set; } = [];

    public int BagCapacity { get; set; } = 120;

    public List<Item> CollectionBag { get; set; } = [];

    public List<Item> Storage { get; set; } = [];

    public int StorageCapacity { get; set; } = 20;

    /// <summary>For each of the three equipment sets, the unique of the item at each position.</summary>
    public Dictionary<ItemEquipPos, ulong>[] Sets { get; set; } =
    [
        [],
        [],
        [],
    ];

    /// <summary>The set in use, from 1 to 3.</summary>
    public int SetNumber { get; set; } = 1;

    public bool IsRiding { get; set; }

    public Dictionary<ItemEquipPos, ulong> WornSet() => Sets[SetNumber - 1];

    public IEnumerable<Item> WornItems() => Bag.Where(item => WornSet().ContainsValue(item.Unique));

    public Item? WornAt(ItemEquipPos position) =>
        WornSet().TryGetValue(position, out var unique) ? FindItem(unique) : null;

    public IEnumerable<Item> CarriedItems() => Bag.Concat(CollectionBag);

    public Item? FindItem(ulong unique) => CarriedItems().FirstOrDefault(item => item.Unique == unique);

    public int CountOf(int index) => CarriedItems().Where(item => item.Index == index).Sum(item => item.Count);

    /// <summary>Puts items into the bag they belong in, filling stacks first, and gives the entries that changed.</summary>
    public List<Item> Add(int index, int count = 1, int enchant = 0)
    {
        var row = World.ItemRow(index);
        var bag = row.iItem_DetailType == ItemDetailType.Sujib ? CollectionBag : Bag;
        var stackSize = Math.Max(1, row.iItem_OverlapMaxCnt);
        List<Item> changed = [];
        while (count > 0)
        {
            var stack = bag.Find(item => item.Index == index && item.Count < stackSize);
            if (stack is null)
                bag.Add(stack = World.CreateItem(index, count: 0, enchant));

            var added = Math.Min(count, stackSize - stack.Count);
            stack.Count += added;
            count -= added;
            changed.Add(stack);
        }
        return changed;
    }

    /// <summary>Takes an entry out of its store, and out of every set.</summary>
    public void Remove(Item item)
    {
        foreach (var store in (List<Item>[])[Bag, CollectionBag, Storage])
            store.Remove(item);
        foreach (var set in Sets)
        foreach (var (position, _) in set.Where(worn => worn.Value == item.Unique).ToList())
            set.Remove(position);
    }

    /// <summary>What is locked, or worn in any set, cannot be sold, stored, spent or destroyed.</summary>
    public bool MayPartWith(Item item) => !item.IsLocked && !Sets.Any(set => set.ContainsValue(item.Unique));

    public Hero Holding(int index, int count = 1, int enchant = 0)
    {
        Add(index, count, enchant);
        return this;
    }

    /// <summary>Gives a piece of equipment and puts it on. What was worn there stays in the bag.</summary>
    public Hero Wearing(int index, int enchant = 0)
    {
        var position = World.ItemRow(index).iItem_EquipLoc;
        foreach (var rival in RivalsOf(position))
            WornSet().Remove(rival);
        WornSet()[position] = Add(index, enchant: enchant).Single().Unique;
        return this;
    }

    public Hero Riding(int mount)
    {
        IsRiding = true;
        return Wearing(mount);
    }

    /// <summary>Takes away everything that the hero carries and wears.</summary>
    public Hero EmptyHanded()
    {
        (Bag, CollectionBag, Sets, IsRiding) = (
            [],
            [],
            [
                [],
                [],
                [],
            ],
            false
        );
        return this;
    }

    /// <summary>The item that shows on each of the figure's eight parts; 0 where there is none.</summary>
    public int[] Looks()
    {
        var mount = IsRiding ? WornAt(ItemEquipPos.horse) : null;
        var body = Enum.GetValues<ItemEquipPos>().Where(position => position <= ItemEquipPos.leg).Select(WornAt);
        return [.. body.Append(mount).Select(item => item?.Index ?? 0)];
    }

    /// <summary>The positions that must be empty while this one is filled: a bow takes both hands.</summary>
    public static ItemEquipPos[] RivalsOf(ItemEquipPos position) =>
        position switch
        {
            ItemEquipPos.bow => [ItemEquipPos.weapon, ItemEquipPos.shield],
            ItemEquipPos.weapon or ItemEquipPos.shield => [ItemEquipPos.bow],
            _ => [],
        };
}

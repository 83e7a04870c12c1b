/*
 * Handles what a player does with his items apart from using them: sorting, locking, deleting,
 * buying room and choosing potion buttons, plus a timed sweep that takes expired items. Each
 * handler changes the hero directly and then answers, with Refused or a DeleteResult when the
 * request fails. Purchases are paid in rubies through AddRubies, whose result decides whether the
 * enlargement takes place.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The items on the health, mana and premium potion buttons.</summary>
    public int[] MainPotions { get; set; } = [10001, 11001, 0];
}

/// <summary>Sorting, locking, deleting, enlarging, and the end of timed items.</summary>
internal static class BagKeeping
{
    private const int SlotsPerPack = 4;
    private const int PackPrice = 100;
    private const int DefaultSetPrice = 1000;
    private const int Refused = 2;
    private const int BagSort = 0;
    private const int CollectionBagSort = 1;

    /// <summary>What is worn, then by class and kind, the better first.</summary>
    public static List<Item> Sorted(Hero hero, IEnumerable<Item> items) =>
        [
            .. from item in items
            let row = hero.World.ItemRow(item.Index)
            orderby hero.WornSet()
                .ContainsValue(
                    item.Unique
                ) descending, row.iItem_EquipType, row.iItem_DetailType, row.iItem_ItemRank descending, item.Index, item.Enchant descending
            select item,
        ];

    [Handles]
    private static void Sort(Player player, CP_Item_Sort request)
    {
        var hero = player.Hero;
        if (request.i32Type is not (BagSort or CollectionBagSort))
        {
            player.Send(new SP_Item_Sort { iResult = Refused, i32Type = request.i32Type });
            return;
        }

        // The sorted list replaces the hero's own, so the order sent to the client is also the
        // order kept here.
        var sorted =
            request.i32Type == BagSort
                ? hero.Bag = Sorted(hero, hero.Bag)
                : hero.CollectionBag = Sorted(hero, hero.CollectionBag);
        player.Send(
            new SP_Item_Sort { i32Type = request.i32Type, u64ItemUnique = [.. sorted.Select(item => item.Unique)] }
        );
    }

    [Handles]
    private static void Lock(Player player, CP_Item_Lock request)
    {
        var item = player.Hero.FindItem(request.u64ItemUnique);
        // Does nothing when the item is not found. The answer below is built after the toggle and
        // so reports the new state.
        item?.IsLocked = !item.IsLocked;
        player.Send(
            new SP_Item_Lock { iResult = item?.Describe().itemLock ?? Refused, u64ItemUnique = request.u64ItemUnique }
        );
    }

    /// <summary>
    /// A count of 0 is the whole entry. The client files the answer by its store, so a store of no known kind is refused
    /// rather than emptied behind its back.
    /// </summary>
    [Handles]
    private static void Delete(Player player, CP_Item_Del request)
    {
        var (hero, isStored) = (player.Hero, request.iType == (int)ItemStore.Storage);
        var reply = new SP_Item_Del
        {
            iType = request.iType,
            iItemIndex = request.iItemIndex,
            u64ItemUnique = request.u64ItemUnique,
        };
        // Stored items are searched for in the storage alone, all other requests through FindItem.
        var item = isStored
            ? hero.Storage.Find(stored => stored.Unique == request.u64ItemUnique)
            : hero.FindItem(request.u64ItemUnique);

        // The null test has to precede the last two conditions, which read the item.
        if (
            !Enum.IsDefined((ItemStore)request.iType)
            || item is null
            || !hero.MayPartWith(item)
            || !player.World.ItemRow(item.Index).iItem_DealType.HasFlag(ItemDeal.Delete)
        )
        {
            reply.iResult = (int)DeleteResult.Refused;
        }
        else if (request.iCount < 0 || request.iCount > item.Count)
        {
            reply.iResult = (int)DeleteResult.WrongCount;
        }
        else if (!isStored && request.iCount > 0 && request.iCount < item.Count)
        {
            // Takes only part of a stack; bCountDel tells the client that the entry itself
            // remains.
            player.Take(item, request.iCount);
            reply.bCountDel = true;
        }
        else
        {
            // A count of 0 and the count of the full stack both end here, with bCountDel left
            // false.
            hero.Remove(item);
        }

        player.Send(reply);
    }

    [Handles]
    private static void Enlarge(Player player, CP_Increace_Inventory request)
    {
        var (hero, packs) = (player.Hero, request._i32Count);
        // The guards also make the payment, so they run only for the kind asked for, and a null
        // size means that nothing was bought.
        int? size = (Enlargement)request.iType switch
        {
            Enlargement.Bag when BuysSlots(hero.BagCapacity, DEFINE.MAX_INVENTORY) => hero.BagCapacity +=
                packs * SlotsPerPack,
            Enlargement.Storage when BuysSlots(hero.StorageCapacity, DEFINE.MAX_STORAGE) => hero.StorageCapacity +=
                packs * SlotsPerPack,
            Enlargement.ThirdSet when BuysThirdSet(player) => hero.Sets.Length,
            _ => null,
        };
        player.Send(
            new SP_Increace_Inventory
            {
                iResult = size is null ? Refused : 0,
                iType = request.iType,
                iInvenCnt = size ?? 0,
            }
        );

        // Only whole packs that fit are sold: at a capacity of 100 and a limit of 110, 10 / 4
        // allows 2 packs, which add 8 slots for 200 rubies. Payment comes last, so a request that
        // does not fit costs nothing. The bound on packs also keeps the multiplication small.
        bool BuysSlots(int capacity, int most) =>
            packs > 0 && packs <= (most - capacity) / SlotsPerPack && player.AddRubies(-packs * PackPrice);
    }

    private static bool BuysThirdSet(Player player)
    {
        var price = player.World.Tables.Get<TextData_Define>().Int("EquipSetCost", DefaultSetPrice);
        // The assignment stores the outcome of the payment, so the set is owned only if the rubies
        // were taken, and a hero who has it is not charged again.
        return !player.Hero.HasThirdSet && (player.Hero.HasThirdSet = player.AddRubies(-price));
    }

    [Handles]
    private static void ChooseMainPotion(Player player, CP_Posion_Regist request)
    {
        // The cash arm comes first because a cash health or mana potion would also match one of
        // the plain arms. An unknown item matches none and is refused.
        int? button = player.World.Tables.Get<TextData_ItemInfo>().Find(request.iItemIndex) switch
        {
            { iItem_DetailType: ItemDetailType.HpPotion or ItemDetailType.MpPotion, IsCash: true } => 2,
            { iItem_DetailType: ItemDetailType.HpPotion } => 0,
            { iItem_DetailType: ItemDetailType.MpPotion } => 1,
            _ => null,
        };
        if (button is not null)
            player.Hero.MainPotions[button.Value] = request.iItemIndex;
        // All buttons are sent even on refusal, which shows the client the choice that still
        // holds.
        player.Send(
            new SP_Posion_Regist { iResult = button is null ? Refused : 0, iPosionQuick = player.Hero.MainPotions }
        );
    }

    [Fills]
    private static void DescribeMainPotions(Hero hero, SP_MyCharacterInfo info) => info.iPosionQuick = hero.MainPotions;

    [Every(seconds: 5)]
    private static void TakeExpired(World world)
    {
        // An Expires of 0 marks an item without an end. ToList copies the matches first, because
        // Take changes the collection being read. Players who are not on a map are passed over
        // until a later round.
        foreach (var player in world.Playing.Where(player => player.Avatar.IsOnMap))
        foreach (
            var item in player
                .Hero.CarriedItems()
                .Where(item => item.Expires != 0 && item.Expires <= world.Timestamp)
                .ToList()
        )
            player.Take(item);
    }
}

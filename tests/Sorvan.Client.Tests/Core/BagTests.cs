/*
 * Fills the hub's bags through Give and asks the hub about weight, room, counts, equipment and
 * upgrade badges. Inventory, collection bag and warehouse are separate stores, and the tests show
 * which of them each question takes into account. The equipped sets refer to items by their unique
 * number, so an item can lie in the bag and be worn at once.
 */
namespace Sorvan.Client.Tests;

public sealed class BagTests : HubTest
{
    [Fact]
    public void Only_stackable_items_in_the_bag_weigh_by_their_quantity()
    {
        Give(Sword, count: 10);
        Give(Potion, count: 30);
        Give(index: 999);
        Give(Sword, into: Hub.sujibItems);

        // Thirty potions at 1 each and one sword at 10: the sword's count of 10 is ignored. The
        // item without a table row and the sword in the collection bag add nothing.
        Assert.Equal(40, Hub.GetInvenTotalWeight());
        // The load of 40 plus 20 more, as a share of the limit of 6000, gives 0.01.
        Assert.Equal(0.01f, Hub.GetInvenWeight(20));
    }

    /// <summary>
    /// Without added weight the bound is 97 percent of 6000, and a load of exactly 5820 is refused.
    /// With added weight it is the full limit, and reaching 6000 exactly is allowed: 5820 + 180
    /// passes, 181 does not.
    /// </summary>
    [Theory]
    [InlineData(5819, 0, true)]
    [InlineData(5820, 0, false)]
    [InlineData(5820, 180, true)]
    [InlineData(5820, 181, false)]
    public void Acting_stops_at_97_percent_of_the_limit_and_picking_up_at_the_limit(int load, float more, bool allowed)
    {
        Give(Potion, load);
        AssertVerdict(allowed, Hub.CheckInvenWeight(more), "SYSTEM.MESSAGE.WEIGHT_OVER");
    }

    /// <summary>
    /// Fifty potions form one entry, so they leave room in a bag for two and fill a bag for one.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void The_bag_is_full_by_entries_not_by_quantity(int capacity, bool hasRoom)
    {
        Give(Potion, 50);
        Hub.inventoryCnt = capacity;
        AssertVerdict(hasRoom, Hub.CheckInvenCnt(), "SYSTEM.MESSAGE.EXCEEDED_ITEM_COUNT");
    }

    [Fact]
    public void An_item_in_the_collection_bag_is_preferred_unless_it_is_locked_and_to_be_spent()
    {
        var inBag = Give(Ore, 3);
        var collected = Give(Ore, 4, Hub.sujibItems);
        collected.itemLock = ItemLock.Lock;

        // The count includes the locked stack: 3 + 4. The lock matters for the item to be spent,
        // which comes from the bag instead.
        Assert.Equal(7, Hub.GetItemInvenCnt(Ore));
        Assert.Equal(collected.unique, Hub.GetItemUnique(Ore));
        Assert.Equal(inBag.unique, Hub.GetMakePossibleAmountItemUnique(Ore));
        Assert.Equal(0ul, Hub.GetItemUnique(Hide));
    }

    [Fact]
    public void Stacks_whose_sum_passes_the_largest_count_count_as_the_largest()
    {
        Give(Ore, int.MaxValue);
        Give(Ore, int.MaxValue, Hub.sujibItems);

        // A plain int sum of the two stacks would wrap round to -2.
        Assert.Equal(int.MaxValue, Hub.GetItemInvenCnt(Ore));
    }

    [Fact]
    public void Equipment_counts_as_material_only_when_unlocked_and_worn_in_no_set()
    {
        Give(Sword, count: 5);
        Give(Sword).itemLock = ItemLock.Lock;
        Give(Sword).reinforcement = 1;
        Hub.equipedSet[2][Give(Sword).unique] = ItemEquipPos.weapon;

        // Of the four swords the first alone qualifies, and its count of 5 still makes one piece.
        // The others are locked, reinforced beyond the level asked for, or worn in a set.
        Assert.Equal(1, Hub.GetMakePossibleEquipItemCnt(Sword, up: 0));
        Assert.False(Hub.CheckEquipItem(Sword));
    }

    [Fact]
    public void An_option_is_counted_on_its_first_item_and_spent_from_its_last()
    {
        Give(Potion);
        Give(Ore, 3);
        var last = Give(Hide);

        // The index and the count of 3 belong to the ore, the unique number to the hide. The
        // potion stands first but is passed over.
        Assert.Equal(
            (Ore, 3, last.unique),
            (Hub.GetOptionItemInvenIndex(7), Hub.GetOptionItemInvenCnt(7), Hub.GetOptionItemInvenUnique(7))
        );
    }

    [Fact]
    public void An_item_received_after_a_deletion_comes_last()
    {
        var (first, deleted, third) = (Give(Sword), Give(Potion), Give(Ore));
        Hub.ItemDelete(deleted.unique);
        var received = Give(Hide);

        // A plain Dictionary would put the new item into the gap left by the deletion and list it
        // second.
        Assert.Equal([first, third, received], Hub.inventoryItems.Values);
    }

    [Fact]
    public void A_unique_that_is_already_held_is_dropped_and_reported()
    {
        static ItemInfo Item(ulong unique, int index) => new() { u64ItemUnique = unique, index = index };
        Give(Hide);

        Hub.MyInventoryData(
            new() { i32InventoryCount = 60, stInventoryData = [Item(7, Sword), Item(0, Gun), Item(7, Ore)] }
        );
        Hub.MyStorageData(new() { i32StorageCount = 30, stStorageData = [Item(7, Sword), Item(8, Gun)] });

        // The hide given beforehand is gone, so the message replaces the bag. Of the two items
        // numbered 7 the first is kept.
        Assert.Equal(Sword, Assert.Single(Hub.inventoryItems).Value.index);
        Assert.Equal([8ul], Hub.warehouseItems.Keys);
        Assert.Equal((60, 30), (Hub.inventoryCnt, Hub.wherehouseCnt));
        // The entry with unique 0 is skipped without a report. The warehouse item 7 is reported
        // because the bag, filled first, already holds that number.
        Assert.Equal(
            [
                "Item Index - 12, Item Unique - 7, Packet - 35, Position - Inventory",
                "Item Index - 1, Item Unique - 7, Packet - 35, Position - Warehouse",
            ],
            Sent<CP_ErrorLog>().Select(report => report.strStackTrace)
        );
    }

    [Fact]
    public void A_copy_of_an_item_has_slots_of_its_own()
    {
        // The unique number lies beyond 32 bits, so a narrowing on the way would show. An
        // engraving value of 2 reads as not engraved, and byColor supplies the slot's byOpen.
        var item = new ItemLiveData(
            new ItemInfo
            {
                u64ItemUnique = 1ul << 40,
                byEngraved = 2,
                byIsShined = 1,
                byColor = [3],
                stMetallurgySlot = [new() { byJewelryIndex = 6, i16Value = -1 }],
            }
        );
        var copy = new ItemLiveData(item);
        copy.MetallurgySlot[0].i16Value = 9;

        Assert.Equal((1ul << 40, false, true), (copy.unique, copy.bEngraved, copy.bIsShined));
        Assert.Equal((3, 6), (copy.MetallurgySlot[0].byOpen, copy.MetallurgySlot[0].byJewelryIndex));
        Assert.Equal(-1, item.MetallurgySlot[0].i16Value);
    }

    /// <summary>
    /// A gun in the bow slot gives 6 in a normal attack and 4 otherwise. A shield there has no
    /// range of its own, so the sword's 2 decides, and with no weapon the range is 1.
    /// </summary>
    [Theory]
    [InlineData(Gun, Sword, true, 6)]
    [InlineData(Shield, Sword, true, 2)]
    [InlineData(Shield, 0, true, 1)]
    [InlineData(Gun, Sword, false, 4)]
    public void The_attack_range_comes_from_the_bow_hand_and_then_from_the_weapon(
        int bow,
        int weapon,
        bool normalAttack,
        int range
    )
    {
        Hub.playerControl.normalAttack = normalAttack;
        Hub.equipedSet[1][Give(bow).unique] = ItemEquipPos.bow;
        if (weapon != 0)
            Hub.equipedSet[1][Give(weapon).unique] = ItemEquipPos.weapon;

        Assert.Equal(range, Hub.GetEquipWeaponRange());
    }

    [Fact]
    public void An_upgrade_is_badged_while_its_items_are_held_and_the_coins_suffice()
    {
        var badge = Hub.PlayUIManager.BadgeManager.Image_Badge_InnerMenu_Icon[16];
        Hub.money = 500;
        Give(Sword);
        Give(Ore, 5);
        Give(Potion, 2);
        Hub.CreateAllItemBadge();
        Assert.False(badge.Active, "one sword cannot be both the main and the second item");

        // The veteran sword takes the place of the second item, and the refresh starts from the
        // index of what was just received.
        Hub.CreateItemBadge(Give(VeteranSword).index);
        Assert.True(badge.Active);

        // The upgrade costs 500, so one coin less clears the badge though the items are still
        // held.
        Hub.money = 499;
        Hub.CreateCoinBadge();
        Assert.False(badge.Active);

        Hub.money = 500;
        Hub.CreateCoinBadge();
        Assert.True(badge.Active);
        Assert.Equal([Gun], Hub.dic_BadgeAllItem.Keys);
    }

    [Fact]
    public void An_upgrade_needs_every_group_of_materials_and_a_main_item_that_is_free()
    {
        var recipe = Tables.Get<TextData_EquipmentUpgradeInfo>().m_dicTextData_EquipmentUpgradeInfo[Gun];
        var main = Give(Sword);
        Give(VeteranSword);
        Give(Ore, 5);
        Give(Ore, 5);
        Assert.False(Hub.GetBadgeSetting(recipe), "two stacks of one material do not stand in for the other");

        // Hide completes the group that potions filled in the badge test, so either will do.
        Give(Hide);
        Assert.True(Hub.GetBadgeSetting(recipe));

        // With the main sword worn, the veteran sword would have to serve as both main and second
        // item.
        Hub.equipedSet[2][main.unique] = ItemEquipPos.weapon;
        Assert.False(Hub.GetBadgeSetting(recipe));
    }
}

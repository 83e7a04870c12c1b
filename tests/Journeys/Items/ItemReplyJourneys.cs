/*
 * Feeds hand-made records to a live client and checks how the hub's bag, quick slots and gauges
 * take them. Push sends a record by way of the sandbox's player, and Held finds the bag's item of
 * a given index. Other tests change the server's bag instead and let the client follow, and the
 * last two ask UseLimits directly, after setting the hub's money or slot count.
 */
namespace Sorvan.Journeys;

/// <summary>Records that a server may send and the sandbox never does.</summary>
public sealed class ItemReplyJourneys : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory case, so no game is shared between
    /// them.
    /// </summary>
    private readonly Game _game = Game.EnterWorld(hero =>
        hero.Holding(Items.WardingTalisman).Holding(Items.BoarHide, 5)
    );

    private GameMain Hub => _game.Hub;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sort_keeps_only_what_it_names_and_reports_what_it_names_twice()
    {
        var (hide, talisman) = (Held(Items.BoarHide).unique, Held(Items.WardingTalisman).unique);
        _game.AllowError("Same key :");

        // The hide is named first and last, and 999,999 belongs to nothing held. What remains is
        // the hide and the talisman in the order of their first mention; the potions and other
        // items not named are dropped.
        Push(new SP_Item_Sort { u64ItemUnique = [hide, 999_999, talisman, hide] });

        Assert.Equal([hide, talisman], Hub.inventoryItems.Keys);
        Assert.NotEmpty(_game.Frames(2).Sandbox.Received<CP_ErrorLog>());
    }

    [Fact]
    public void An_update_changes_count_kind_and_level_but_not_the_lock()
    {
        // The same object is read again after the update, so the change has to be made in place,
        // even though the index becomes another.
        var hide = Held(Items.BoarHide);

        Push(
            new SP_Item
            {
                iType = 2,
                item = new()
                {
                    u64ItemUnique = hide.unique,
                    index = Items.EnchantStone,
                    qtx = 9,
                    reinforcement = 1,
                    itemLock = 1,
                },
            }
        );

        Assert.Equal((Items.EnchantStone, 9, 1, false), (hide.index, hide.qtx, hide.reinforcement, hide.IsLocked));
    }

    [Fact]
    public void The_quick_slot_of_a_deleted_talisman_waits_for_the_next_and_any_other_is_cleared()
    {
        // ToList makes the lazy Select run now. Without it the slots would be filled only at the
        // final check, when the items are already gone.
        var slots = new[] { Items.WardingTalisman, Items.SmallHpPotion }
            .Select(
                (index, number) =>
                    Hub.quickSlotItem[Hub.applyingQuickSlotPage][number] = new()
                    {
                        iType = QuickSlotKind.Item,
                        iItem_Index = index,
                        dwItem_Unique = Held(index).unique,
                    }
            )
            .ToList();

        _game
            .OnServer(player => player.Take(Items.WardingTalisman))
            .OnServer(player => player.Take(Items.SmallHpPotion, 20));

        Assert.Equal([QuickSlotKind.Waiting, QuickSlotKind.Empty], slots.Select(slot => slot.iType));
    }

    [Fact]
    public void Using_what_the_server_no_longer_has_removes_it()
    {
        // Taken straight out of the server's bag, so the client still shows the potion and can try
        // to use it.
        _game.OnServer(player => player.Hero.Bag.RemoveAll(item => item.Index == Items.SmallMpPotion));

        _game.OpenBag().TapItem(Items.SmallMpPotion).TapItem(Items.SmallMpPotion).ExpectBagKept();
    }

    [Fact]
    public void Lower_maxima_cut_the_gauges_and_the_slowed_speed_has_a_code_of_its_own()
    {
        var mana = _game.Me.currentMP;

        // A maximum of 40 cuts the health down to 40, while 9000 leaves the mana where it was and
        // does not fill it. The speed 127 is not taken as a plain number but turns into -0.25.
        Push(
            new SP_CharStat
            {
                balanceInfo = new()
                {
                    ihp = 40,
                    imp = 9000,
                    iaSpeed = 127,
                },
            }
        );

        Assert.Equal((40, mana, -0.25f), (_game.Me.currentHP, _game.Me.currentMP, _game.Me.atkSpeed));
    }

    [Fact]
    public void A_collection_is_offered_only_enough_of_what_is_neither_worn_nor_locked()
    {
        // Five hides are too few to be offered. Five more make ten, which is enough, until the
        // lock takes them off the list again.
        Assert.Empty(Hub.listSuJibRegisterable_Item);

        _game.OnServer(player => player.Give(Items.BoarHide, 5));
        Assert.Single(Hub.listSuJibRegisterable_Item);

        Push(new SP_Item_Lock { iResult = 1, u64ItemUnique = Held(Items.BoarHide).unique });
        Assert.Empty(Hub.listSuJibRegisterable_Item);
    }

    [Fact]
    public void Coins_are_cashed_in_only_as_far_as_the_purse_holds_them()
    {
        // Leaves room for 3,500 coins below the purse's limit, so three of the ten strings fit and
        // a fourth would not.
        Hub.money = 8_000_000_000_000_000_000 - 3500;

        Assert.Equal(
            3,
            UseLimits.MostAtOnce(TextDataHolder.GetTextData_ItemInfo().Find(Items.StringOfCoins)!, held: 10)
        );
    }

    [Theory]
    [InlineData(40, new[] { Items.IronSword }, 40)]
    [InlineData(40, new[] { Items.BoarHide }, 100)]
    [InlineData(1, new[] { Items.GinsengTonic, Items.EnchantStone }, 1)]
    public void Choice_boxes_are_limited_by_the_slots_that_they_may_need(int freeSlots, int[] choices, int most)
    {
        // The hub keeps the total of slots, so the free ones are added to those already filled.
        Hub.inventoryCnt = Hub.inventoryItems.Count + freeSlots;

        Assert.Equal(most, UseLimits.MostOfChoiceBox(choices, held: 250));
    }

    /// <summary>
    /// The item must be in the bag: the mark only quiets the compiler, and a missing one fails at
    /// its first use.
    /// </summary>
    private ItemLiveData Held(int index) => Hub.FindItemIndex(index)!;

    private void Push(SIOCPPacket record) => _game.OnServer(player => player.Send(record));
}

/*
 * Checks how the client settles a storage deal from the server's answer alone. The answer names
 * the stacks on the receiving side with their new totals; what leaves the other side is worked out
 * from Hub.SentStorageTrade, so a test fills that list before it pushes the reply. Trade and
 * Record build the answers, and Push delivers them and runs two frames before the checks. The
 * answers to storing several together carry a list of their own and do not use SentStorageTrade.
 */
namespace Sorvan.Journeys;

/// <summary>Storage answers that the sandbox never gives, sent while the window is closed.</summary>
public sealed class StorageReplyJourneys : IDisposable
{
    private readonly Game _game = Game.EnterWorld(hero =>
    {
        hero.Holding(Items.BoarHide, 5);
        hero.Storage.Add(hero.World.CreateItem(Items.BoarHide, count: 10));
        hero.Storage.Add(hero.World.CreateItem(Items.IronSword));
    });

    private GameMain Hub => _game.Hub;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Taking_three_of_a_stored_ten_tops_up_the_bags_stack_without_a_new_entry()
    {
        var (bagged, stored) = (Held(Items.BoarHide), Stored(Items.BoarHide));
        Hub.SentStorageTrade =
        [
            new DealItem
            {
                Unique = stored.unique,
                Index = stored.index,
                Cnt = 3,
            },
        ];
        var entries = Hub.inventoryItems.Count;

        // The reply says only that the bag's stack is now 8, which is 5 and 3. The stored stack
        // falls from 10 to 7 because of the list of what was sent.
        Push(Trade(StorageTrade.TakeOut, Record(bagged, qtx: 8)));

        Assert.Equal((8, 7, entries), (bagged.qtx, stored.qtx, Hub.inventoryItems.Count));
        // Emptied once it is settled, so that a later reply cannot take the same items away again.
        Assert.Empty(Hub.SentStorageTrade);
    }

    [Fact]
    public void Equipment_that_comes_back_under_a_held_unique_is_reported_and_still_counted()
    {
        _game.AllowError("Item Unique duplicates");
        var (sword, bagged) = (Stored(Items.IronSword), Held(Items.BoarHide));
        Hub.SentStorageTrade =
        [
            new DealItem
            {
                Unique = sword.unique,
                Index = sword.index,
                Cnt = 1,
            },
        ];

        // The returning sword bears the unique of the bronze sword in the bag, which is the clash.
        // The hides come second, to show that the rest of the reply is still handled after the
        // error.
        Push(
            Trade(StorageTrade.TakeOut, Record(Hub.FindItemIndex(Items.BronzeSword)!, qtx: 1), Record(bagged, qtx: 6))
        );

        // The stored sword leaves the storage even though its record clashed.
        Assert.DoesNotContain(sword.unique, Hub.warehouseItems.Keys);
        Assert.Single(_game.Frames(2).Sandbox.Received<CP_ErrorLog>());
        Assert.Equal(6, bagged.qtx);
    }

    [Fact]
    public void Keeping_a_whole_stack_takes_it_off_the_bag_and_its_quick_slot()
    {
        var bagged = Held(Items.BoarHide);
        // The variable and the hub share this one slot object, so clearing it in the hub shows
        // here.
        var slot = Hub.quickSlotItem[Hub.applyingQuickSlotPage][0] = new()
        {
            iType = QuickSlotKind.Item,
            iItem_Index = bagged.index,
            dwItem_Unique = bagged.unique,
        };
        var stored = Stored(Items.BoarHide);
        Hub.SentStorageTrade =
        [
            new DealItem
            {
                Unique = bagged.unique,
                Index = bagged.index,
                Cnt = 5,
            },
        ];

        // The reply does not mention the bag. That the whole stack of five is gone, and its quick
        // slot with it, follows from the sent list; the stored ten become 15.
        Push(Trade(StorageTrade.Keep, Record(stored, qtx: 15)));

        Assert.Equal(
            (false, 15, QuickSlotKind.Empty),
            (Hub.inventoryItems.ContainsKey(bagged.unique), stored.qtx, slot.iType)
        );
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Storing_together_takes_the_servers_list_unless_it_failed(int result, bool isTaken)
    {
        var sword = Stored(Items.IronSword);
        if (!isTaken)
            _game.Hub.PlayUIManager.AllUIOff();

        // The list holds the sword without the hides. Result 1 makes it the whole storage, so one
        // stack remains; result 2 leaves both stacks and puts the number into the notice.
        Push(new SP_Storage_Store_All_Together_STORAGE { i32Result = result, storage = [Record(sword, qtx: 1)] });

        Assert.Equal(isTaken ? 1 : 2, _game.Frames(2).Hub.warehouseItems.Count);
        if (!isTaken)
            _game.Expect("The items could not be stored (2).");
    }

    [Fact]
    public void A_bag_list_after_storing_together_replaces_only_the_bag_it_names()
    {
        var bag = Hub.inventoryItems.Count;
        // The empty list must not be taken to mean that the ordinary bag is empty.
        Push(new SP_Storage_Store_All_Together_INVEN { i32Result = 1, itemInfo = [] });
        Assert.Equal((bag, 0), (Hub.inventoryItems.Count, Hub.sujibItems.Count));
    }

    private static SP_Storage_Trade Trade(StorageTrade type, params ItemInfo[] records) =>
        new() { iType = (int)type, ItemInfo = records };

    /// <summary>
    /// Unique and index are copied so that the client finds the stack it already has; the count is
    /// the new total, not the difference.
    /// </summary>
    private static ItemInfo Record(ItemLiveData item, int qtx) =>
        new()
        {
            u64ItemUnique = item.unique,
            index = item.index,
            qtx = qtx,
        };

    private ItemLiveData Held(int index) => Hub.FindItemIndex(index)!;

    /// <summary>
    /// Throws when nothing of that index is stored, so it has to be called before the item leaves.
    /// </summary>
    private ItemLiveData Stored(int index) => Hub.warehouseItems.Values.First(item => item.index == index);

    private void Push(SIOCPPacket record) => _game.OnServer(player => player.Send(record)).Frames(2);
}

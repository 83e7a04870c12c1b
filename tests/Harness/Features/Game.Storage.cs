namespace Sorvan.Harness;

// The keeper's storage.
public sealed partial class Game
{
    public Game OpenStorage() =>
        TalkTo(Npcs.Keeper)
            .WaitUntil(() => Hub.PlayUIManager.IfOpen<WarehouseUIContainer>() is not null, what: "the storage to open");

    /// <summary>The slot of a stored item.</summary>
    public static Target StoredSlotOf(int item) =>
        Target.Of<WarehouseListItem>(slot => slot.ItemIcon.iItemIndex == item) with
        {
            Description = $"the stored slot of item {item}",
        };

    public Game TapStored(int item) => Tap(StoredSlotOf(item)).Frames(3);

    /// <summary>How many of an item the client's storage holds.</summary>
    public int StoredCountOf(int item) =>
        Hub.warehouseItems.Values.Where(stored => stored.index == item).Sum(stored => stored.qtx);

    /// <summary>Fails unless client and sandbox agree on the storage and the bags, both now and after a relog.</summary>
    public Game ExpectStorageKept()
    {
        var before = ClientStorage();
        var kept = FromServer(player =>
            $"{player.Hero.StorageCapacity}: {string.Join(' ', player.Hero.Storage.Select(item => (item.Index, item.Count)))}"
        );
        ExpectBagKept();
        return before == kept && ClientStorage() == kept
            ? this
            : throw Failure(
                $"The storages differ.\nClient: {before}\nSandbox: {kept}\nAfter a relog: {ClientStorage()}"
            );

        string ClientStorage() =>
            $"{Hub.wherehouseCnt}: {string.Join(' ', Hub.warehouseItems.Values.Select(item => (item.index, item.qtx)))}";
    }
}

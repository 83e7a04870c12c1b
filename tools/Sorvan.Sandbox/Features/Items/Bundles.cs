namespace Sorvan.Sandbox;

/// <summary>Getting rid of many items at once. The answer is the whole bag, as it is left.</summary>
internal static class Bundles
{
    /// <summary>A disposal is a sale or not, of the bag or the collection bag; any other bit names none of them.</summary>
    private const BundleDisposal KnownDisposals = BundleDisposal.Sell | BundleDisposal.FromCollectionBag;

    [Handles]
    private static void Dispose(Player player, CP_Item_Del_Bundle request)
    {
        var (hero, disposal) = (player.Hero, (BundleDisposal)request.iType);
        var isCollectionBag = disposal.HasFlag(BundleDisposal.FromCollectionBag);
        var bag = isCollectionBag ? hero.CollectionBag : hero.Bag;
        // A disposal of no known kind takes nothing, and the bag is told as it stands.
        var picked =
            (disposal & ~KnownDisposals) != 0 ? [] : bag.FindAll(item => request.u64ItemUnique.Contains(item.Unique));

        if (disposal.HasFlag(BundleDisposal.Sell))
            player.SellBundle(picked);
        else
            picked.FindAll(item => MayDelete(hero, item)).ForEach(hero.Remove);
        player.Send(
            new SP_Item_Inven
            {
                _IType = isCollectionBag ? 1 : 0,
                ItemLiveData = [.. bag.Select(item => item.Describe())],
            }
        );
    }

    private static bool MayDelete(Hero hero, Item item) =>
        hero.MayPartWith(item) && hero.World.ItemRow(item.Index).iItem_DealType.HasFlag(ItemDeal.Delete);
}

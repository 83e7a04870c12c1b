/*
 * Holds each hero's automatic purchase counts and exchanges them with the client. Choosing a hero
 * sends the whole list; a save request replaces the entries of one merchant type and is answered
 * with that type's entries as now stored. Nothing is bought here.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>What is bought automatically: for each shop row, the count wanted.</summary>
    public OrderedDictionary<int, int> AutoBuys { get; set; } = [];

    public Hero Restocking(int product, int count)
    {
        AutoBuys[product] = count;
        return this;
    }
}

/// <summary>Keeps the lists that the client runs.</summary>
internal static class AutoBuyLists
{
    [On(Moment.HeroChosen, 1)]
    private static void SendAll(Player player) =>
        player.Send(new SP_SHOP_AUTOBUY_ALL_LIST_SAVE { stShopAutoBuyList = Describe(player.Hero, _ => true) });

    [Handles]
    private static void Save(Player player, CP_SHOP_AUTOBUY_LIST_SAVE request)
    {
        var (hero, shops) = (player.Hero, player.World.Tables.Get<TextData_NPCShopInfo>());
        // The request holds the full list for its type, so old entries of that type go first, and
        // a product left out or sent with count 0 ends up removed. ToList is needed because the
        // loop removes keys from the dictionary it reads.
        foreach (var product in hero.AutoBuys.Keys.Where(IsOfType).ToList())
            hero.AutoBuys.Remove(product);
        foreach (var entry in request.stShopAutoBuyList.Where(entry => entry.iCount > 0 && IsOfType(entry.iProductID)))
            hero.Restocking(entry.iProductID, entry.iCount);
        player.Send(
            new SP_SHOP_AUTOBUY_LIST_SAVE { iNpcType = request.iNpcType, stShopAutoBuyList = Describe(hero, IsOfType) }
        );

        // A product without a shop row yields null, which matches no type, so it is neither
        // removed nor added.
        bool IsOfType(int product) => shops.Find(product)?.iNPCShop_Type == request.iNpcType;
    }

    private static ShopAutoBuyList[] Describe(Hero hero, Func<int, bool> isWanted) =>
        [
            .. hero
                .AutoBuys.Where(entry => isWanted(entry.Key))
                .Select(entry => new ShopAutoBuyList { iProductID = entry.Key, iCount = entry.Value }),
        ];
}

namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>For each limited recipe, how many the hero has made.</summary>
    public Dictionary<int, int> MadeLimited { get; set; } = [];

    /// <summary>The favourite recipes, in the order added.</summary>
    public List<int> FavouriteRecipes { get; set; } = [];
}

public sealed partial class World
{
    /// <summary>Whether the next single makes succeed, taken instead of the dice. Not saved.</summary>
    public Queue<bool> CraftingFates { get; } = [];
}

/// <summary>
/// Crafting by recipe. Each material position is paid with the alternative the request names, which must be one of
/// its slot's; materials and coins go for every make asked, and each make succeeds by the recipe's chance. Every
/// change to the bag and the coins is pushed before the reply.
/// </summary>
internal static class Crafting
{
    private const int Success = 0;
    private const int BagFull = 2;
    private const int TooHeavy = 5;
    private const int LackMaterial = 8;
    private const int CannotBeDone = 1;
    private const int NoMoney = 9;
    private const int LimitReached = 10;

    /// <summary>The chance of a recipe is in 1/10000.</summary>
    private const int Certain = 10_000;

    /// <summary>The most makes of one request.</summary>
    private const int MostAtOnce = 9999;

    private const int FavouriteRefused = 1;

    /// <summary>Opening crafting: the favourites first, then the limited recipes' counts, which open the window.</summary>
    [Handles]
    private static void Open(Player player, CP_MAKE_ITEM_DATA request)
    {
        SendFavourites(player, Success);
        var made = player
            .Hero.MadeLimited.Where(entry => entry.Value != 0)
            .Take(DEFINE.ITEM_MAKE_LIMITED_LIST)
            .ToList();
        player.Send(
            new SP_MAKE_ITEM_DATA
            {
                i32Result = 0,
                i32ItemLimitedIndex = [.. made.Select(entry => entry.Key)],
                i32ItemLimitedCount = [.. made.Select(entry => entry.Value)],
            }
        );
    }

    /// <summary>Adds (0) or removes (1) a favourite; the reply carries the whole list.</summary>
    [Handles]
    private static void Favour(Player player, CP_FAVORITES_MAKE_ITEM request)
    {
        var favourites = player.Hero.FavouriteRecipes;
        var known = player
            .World.Tables.Get<TextData_ItemMakeInfo>()
            .m_dicTextData_ItemMakeInfo.ContainsKey(request.i32Index);
        var result = (request.iType, known) switch
        {
            (0, true)
                when !favourites.Contains(request.i32Index) && favourites.Count < DEFINE.MAX_FAVORITES_ITEM_MAKE_LIST =>
                Success,
            (1, _) when favourites.Contains(request.i32Index) => Success,
            _ => FavouriteRefused,
        };
        if (result == Success && request.iType == 0)
            favourites.Add(request.i32Index);
        else if (result == Success)
            favourites.Remove(request.i32Index);
        SendFavourites(player, result);
    }

    private static void SendFavourites(Player player, int result) =>
        player.Send(
            new SP_FAVORITES_MAKE_ITEM
            {
                i32Result = result,
                i32List = [.. player.Hero.FavouriteRecipes.Take(DEFINE.MAX_FAVORITES_ITEM_MAKE_LIST)],
            }
        );

    [Handles]
    private static void Make(Player player, CP_Make_Item request)
    {
        var hero = player.Hero;
        var world = player.World;
        var recipe = world
            .Tables.Get<TextData_ItemMakeInfo>()
            .m_dicTextData_ItemMakeInfo.GetValueOrDefault(request.iIndex);
        if (recipe is null || request.iCount < 1 || request.iCount > MostAtOnce)
        {
            Refuse(player, request, CannotBeDone);
            return;
        }

        var count = request.iCount;
        var made = hero.MadeLimited.GetValueOrDefault(recipe.iItemMake_Index);
        if (recipe.iItemMake_Limited != 0 && made + count > recipe.iItemMake_LimitedCount)
        {
            Refuse(player, request, LimitReached);
            return;
        }

        var materials = MaterialsOf(recipe, request.iItemReplaceIndex, request.i32ItemReplaceReinforcement);
        if (
            materials is null
            || materials.Any(material => Spendable(hero, material.Index, material.Level) < (long)material.Count * count)
        )
        {
            Refuse(player, request, LackMaterial);
            return;
        }
        var cost = (long)recipe.NeedCoin * count;
        if (hero.Money < cost)
        {
            Refuse(player, request, NoMoney);
            return;
        }
        if (!hero.HasRoomFor([(recipe.iItemInfo_Index, count)], freed: 0))
        {
            Refuse(player, request, BagFull);
            return;
        }
        if (!hero.CanCarry([(recipe.iItemInfo_Index, count)]))
        {
            Refuse(player, request, TooHeavy);
            return;
        }

        var successes = 0;
        for (var i = 0; i < count; i++)
        {
            var fate = world.CraftingFates.Count > 0 ? world.CraftingFates.Dequeue() : (bool?)null;
            if (fate ?? world.Dice.Next(Certain) < recipe.SucPer)
                successes++;
        }
        foreach (var (index, level, each) in materials)
            TakeAt(player, index, level, each * count);
        player.AddMoney(-cost);
        if (successes > 0)
            player.Give(recipe.iItemInfo_Index, successes, recipe.iItemMake_Upgrade);
        if (recipe.iItemMake_Limited != 0)
            hero.MadeLimited[recipe.iItemMake_Index] = made += count;
        player.Send(
            new SP_Make_Item
            {
                iResult = Success,
                iIndex = recipe.iItemMake_Index,
                iCount = count,
                iSucCnt = successes,
                iLimiedCount = made,
            }
        );
    }

    /// <summary>
    /// What each material position is paid with. Positions run over the recipe's slots in order; each must name one of
    /// its slot's alternatives, at that alternative's level.
    /// </summary>
    private static List<(int Index, int Level, int Count)>? MaterialsOf(
        _TextData_ItemMakeInfo recipe,
        int[] chosen,
        int[] levels
    )
    {
        var materials = new List<(int, int, int)>();
        foreach (var (position, alternatives) in recipe.dicItem_Material.Values.Where(slot => slot.Count > 0).Index())
        {
            var index = position < chosen.Length ? chosen[position] : 0;
            var level = position < levels.Length ? levels[position] : 0;
            if (
                alternatives.FirstOrDefault(alternative => alternative.iItemIndex == index && alternative.iUp == level)
                is not { } material
            )
                return null;
            materials.Add((material.iItemIndex, material.iUp, material.iCnt));
        }
        return materials;
    }

    /// <summary>Stacks count whatever their level; equipment only at exactly the level asked.</summary>
    private static long Spendable(Hero hero, int index, int level) =>
        Spendables(hero, index, level).Sum(item => (long)item.Count);

    private static IEnumerable<Item> Spendables(Hero hero, int index, int level) =>
        hero.CarriedItems()
            .Where(item =>
                item.Index == index
                && hero.MayPartWith(item)
                && (!hero.World.ItemRow(index).IsEquipment || item.Enchant == level)
            );

    private static void TakeAt(Player player, int index, int level, long count)
    {
        foreach (var item in Spendables(player.Hero, index, level).ToList())
        {
            if (count <= 0)
                return;
            var taken = (int)Math.Min(count, item.Count);
            player.Take(item, taken);
            count -= taken;
        }
    }

    private static void Refuse(Player player, CP_Make_Item request, int code) =>
        player.Send(
            new SP_Make_Item
            {
                iResult = code,
                iIndex = request.iIndex,
                iCount = request.iCount,
            }
        );
}

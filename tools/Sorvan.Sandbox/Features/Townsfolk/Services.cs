/*
 * Restores a hero at an inn for a price, and starts a charm on a hero who asks an NPC for its
 * blessing. A rest runs from Rest to PayForRest, which looks for an innkeeper in view and takes
 * the payment; only a result of 0 heals. Hero.Rests is the state kept between rests, and both the
 * rests left and the price are worked out from it.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The days of the latest rests that were paid in coins.</summary>
    public List<DateOnly> Rests { get; set; } = [];
}

/// <summary>The inn and the blessing.</summary>
internal static class Services
{
    private const int Refused = 1;
    private const int TooFewCoins = 2;
    private const int TooFewDiamonds = 3;

    [On(Moment.Arrived)]
    private static void TellRestsLeft(Player player) =>
        player.Send(new SP_INN { i32RemainCount = RestsLeft(player.Hero) });

    [Handles]
    private static void Rest(Player player, CP_INN request)
    {
        var result = PayForRest(player);
        if (result == 0)
        {
            player.Hero.Heal();
            player.SendVitals();
        }
        // Counted after the payment, so a coin rest just taken is already off the number sent.
        player.Send(new SP_INN { i32Result = result, i32RemainCount = RestsLeft(player.Hero) });
    }

    [Handles]
    private static void Bless(Player player, CP_Npc_Buff request)
    {
        var reply = new SP_Npc_Buff { dwFieldUnique = request.dwFieldUnique, iNpcID = request.iNpcID };
        // The NPC must be in view, have a blessing and match the index in the request, or no charm
        // starts.
        if (
            player.Avatar.FindInView(request.dwFieldUnique) is Npc { Row.Blessing: not 0 } npc
            && npc.Index == request.iNpcID
        )
            player.StartCharm(player.World.ItemRow(npc.Row.Blessing));
        else
            reply.iResult = Refused;
        player.Send(reply);
    }

    private static int PayForRest(Player player)
    {
        var hero = player.Hero;
        if (!player.Avatar.InView.Any(unit => unit is Npc { Row.iNPC_Function: enum_NpcFunction.INN }))
            return Refused;

        var left = RestsLeft(hero);
        var price = PricesOf(hero.World).With(left);
        // A rest paid in diamonds returns here, before Rests is touched.
        if (left == 0)
            return player.AddRubies(-price) ? 0 : TooFewDiamonds;
        if (!player.AddMoney(-price))
            return TooFewCoins;

        // Rebuilding the list from today's entries drops the older days, so it does not grow from
        // day to day.
        hero.Rests = [.. RestsToday(hero), hero.World.Today];
        return 0;
    }

    /// <summary>
    /// With 3 coin rests a day and today's date twice in Rests, 1 is left.
    /// </summary>
    private static int RestsLeft(Hero hero) =>
        Math.Max(0, PricesOf(hero.World).CoinRestsPerDay - RestsToday(hero).Count());

    private static IEnumerable<DateOnly> RestsToday(Hero hero) => hero.Rests.Where(day => day == hero.World.Today);

    private static InnPrices PricesOf(World world) => new(world.Tables.Get<TextData_Define>());
}

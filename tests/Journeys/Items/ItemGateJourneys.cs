/*
 * Checks that the client itself holds back an act the hero is not fit for. Each test tries the act
 * by tapping, expects the notice, and then looks in the sandbox to see that no request arrived.
 */
namespace Sorvan.Journeys;

public sealed class ItemGateJourneys
{
    [Fact]
    public void An_overloaded_hero_may_not_strike_until_the_bag_is_lighter()
    {
        // Each tonic weighs a tenth, so these fill the bag to its limit.
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields).Holding(Items.SmallHpPotion, 60_000))
            .ClearField()
            .Wait(0.5f);
        var boar = game.Spawn(Npcs.Boar, dx: 1, dy: -1);

        game.TapOn(boar).TapOn(boar).Expect("Your bag is too heavy.");
        Assert.Empty(game.Sandbox.Received<CP_Attack>());
    }

    [Fact]
    public void A_blade_of_the_thirtieth_level_waits_until_the_hero_reaches_it()
    {
        // One level short of the 30 that the blade asks for.
        using var game = Game.EnterWorld(hero => hero.AtLevel(29).Holding(Items.MoonlightBlade));

        game.OpenBag().TapItem(Items.MoonlightBlade).TapItem(Items.MoonlightBlade);
        game.Expect("You can wear this from level 30.");
        Assert.False(game.Wears(Items.MoonlightBlade));
        // An empty list means that the refusal came before anything was sent, not as the server's
        // answer.
        Assert.Empty(game.Sandbox.Received<CP_Equip>());
    }
}

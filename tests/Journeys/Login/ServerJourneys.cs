/*
 * Drives the server screen from launch to the point where a server is entered or refuses the
 * player. The journeys start from AtServers, directly or through WithHeroesOnTwoServers, and most
 * change the sandbox world under the running client before tapping through the screen. Several
 * then read which packets the sandbox received, since that alone tells a refusal made by the
 * client from one that the server gave.
 */
namespace Sorvan.Journeys;

public sealed class ServerJourneys : LoginJourney
{
    [Fact]
    public void A_server_that_fills_up_refuses_once_and_is_then_not_asked_until_it_has_room()
    {
        using var game = AtServers().Shot("launch/server");
        game.Sandbox.Run(world => world.Servers[0].Load = ServerLoad.Full);

        game.Tap(Start).Expect("The server has just filled up.").Shot("launch/server-full").Tap("Confirm");
        game.Tap("This server is full").Expect("Please choose another").Tap("Confirm");
        // Two taps but one request: the second was turned down by the client itself, from what the
        // first refusal taught it.
        Assert.Single(game.Sandbox.Received<CP_ChannelSelect>());

        game.Sandbox.Run(world => world.Servers[0].Load = ServerLoad.Smooth);
        // Nothing is tapped to reload the list, so time has to pass before the client learns of
        // the new room.
        game.Wait(10, step: 0.25f).OpenCharacters();
    }

    [Fact]
    public void A_refresh_updates_the_open_list_and_keeps_the_players_choice()
    {
        using var game = AtServers().Tap("Change server").Tap("Reedwind");
        game.Sandbox.Run(world => world.Servers[1].IsClosedToNewHeroes = true);

        // Connect is tapped without choosing Reedwind again, so the refusal shows that the choice
        // outlived the redrawn list.
        game.Wait(10, step: 0.25f).Expect("No new characters").Tap("Connect").Expect("takes no new characters");

        Assert.Empty(game.Sandbox.Received<CP_ChannelSelect>());
    }

    [Fact]
    public void An_event_server_admits_only_those_who_have_a_character_there()
    {
        using var game = AtServers((world, _) => world.Servers.Add(new GameServer(50_000, "Tournament")));

        game.Tap("Change server").Tap("Tournament").Tap("Connect").Expect("has signed up for this event server");

        Assert.Empty(game.Sandbox.Received<CP_ChannelSelect>());
    }

    [Fact]
    public void The_finder_enters_the_world_with_a_hero_of_another_server()
    {
        using var game = WithHeroesOnTwoServers();

        game.Tap("My heroes").Expect("LV 1 Mira", "LV 37 Jin").Shot("launch/finder").Tap(Target.Nth("Play", 1));

        Assert.Equal("Jin", HeroInPlay(game).Name);
    }

    [Fact]
    public void A_pick_that_its_server_refuses_does_not_haunt_the_next_server()
    {
        using var game = WithHeroesOnTwoServers();
        game.Sandbox.RefuseNext<CP_ChannelSelect>(1);

        game.Tap("My heroes").Tap(Target.Nth("Play", 1)).Expect("closed for maintenance").Tap("Confirm");
        game.Tap("Change server").Tap("Pinebrook").Tap("Connect").Expect("Heroes of Pinebrook");

        // Had the pick of Jin outlived the refusal, entering Pinebrook would have sent a
        // CP_CharSelect for him.
        Assert.Empty(game.Sandbox.Received<CP_CharSelect>());
    }

    [Fact]
    public void The_grouped_list_shows_a_recommended_server_twice()
    {
        using var game = AtServers();
        var list = View.Create<Panel_ServerSelect>(GameMain.instance.LoginUIMnanger.Node);

        list.Open("Pinebrook", selectServer: 1);

        // Server 1 has a row in each of two groups, and both must carry the selection.
        Assert.Equal(
            [1, 1],
            list.Node.AllBelow<ListItem_ServerSelect>().Where(row => row.IsSelected).Select(row => row.ServerIndex)
        );
    }

    /// <summary>
    /// CreateHero is given neither server nor level, so both are set on the hero it returns.
    /// </summary>
    private static Game WithHeroesOnTwoServers() =>
        AtServers(
            (world, account) =>
            {
                var jin = world.CreateHero(account, "Jin", PCJob.Gunner);
                (jin.Server, jin.Level) = (2, 37);
            }
        );
}

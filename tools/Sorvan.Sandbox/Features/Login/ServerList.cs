/*
 * Sends the account its servers, one message each, and lets it choose one or search them all for
 * its heroes. SignIn.Admit sends the list once an account is in, and Refresh repeats it. An
 * accepted choice is stored in Account.LastServer, on which Roster and the creation of heroes
 * depend, and is followed by the hero list.
 */
namespace Sorvan.Sandbox;

/// <summary>The list of servers, the choice of one, and the search for heroes on all of them.</summary>
internal static class ServerList
{
    private enum Choice
    {
        Accepted = 0,
        Maintenance = 1,
        Unknown = 2,
        Full = 5,
        ClosedToNewHeroes = 10,
    }

    public static void SendTo(Player player)
    {
        var servers = player.World.Servers;
        var heroes = player.World.HeroesOf(player.Account);
        foreach (var (place, server) in servers.Index())
            player.Send(
                new SP_ChannelInfo
                {
                    SelectedServer = player.Account.LastServer,
                    totalCnt = servers.Count,
                    curChannel = place + 1,
                    ChannelInfo = server.Describe(heroes),
                }
            );
    }

    [Handles(Access.SignedIn)]
    private static void Refresh(Player player, CP_Get_ServerList _) => SendTo(player);

    [Handles(Access.SignedIn)]
    private static void Choose(Player player, CP_ChannelSelect request)
    {
        var number = request.channelSelect;
        // One hero on the server is enough to be let past its closure, even one waiting for
        // deletion.
        var isNewcomer = !player.World.HeroesOf(player.Account).Exists(hero => hero.Server == number);
        // The first matching arm wins: a server in maintenance answers 1 even if it is also closed
        // to new heroes, and a full one turns away those who have heroes there too.
        var choice = player.World.Servers.Find(server => server.Number == number) switch
        {
            null => Choice.Unknown,
            { Load: ServerLoad.Maintenance } => Choice.Maintenance,
            { Load: ServerLoad.Full } => Choice.Full,
            { IsClosedToNewHeroes: true } when isNewcomer => Choice.ClosedToNewHeroes,
            _ => Choice.Accepted,
        };
        player.Send(new SP_ChannelSelect { iResult = (int)choice, arrServerNums = [number] });
        if (choice != Choice.Accepted)
            return;

        // Must come before SendTo, which lists the heroes of LastServer.
        player.Account.LastServer = number;
        Roster.SendTo(player);
    }

    [Handles(Access.SignedIn)]
    private static void FindHeroes(Player player, CP_FINDCHARACTER_INFO _)
    {
        // Heroes waiting for deletion are left out, so the counts per server can be lower than
        // those of SendTo.
        var heroes = player.World.HeroesOf(player.Account).FindAll(hero => hero.DeleteTime == 0);
        player.Send(
            new SP_FINDCHARACTER_INFO
            {
                _ChannelInfo = [.. player.World.Servers.Select(server => server.Describe(heroes))],
                _CharList = [.. heroes.Select(Describe)],
            }
        );
    }

    private static stCharList Describe(Hero hero) =>
        new()
        {
            i32GroupNum = hero.Server,
            u32CharUnique = hero.Unique,
            iCharjob = (int)hero.Job,
            iCharLV = hero.Level,
            strName = hero.Name,
        };
}

namespace Sorvan.Sandbox;

/// <summary>An account's heroes on its chosen server: listing, creating, deleting and picking one.</summary>
internal static class Roster
{
    private const int Slots = 6;
    private const uint DeletionGraceSeconds = 24 * 60 * 60;

    private enum Order
    {
        Create = 0,
        Delete = 1,
        CancelDeletion = 2,
        CreateAfterTutorialQuestion = 3,
        CreateAfterNameQuestion = 4,
        DeleteAccount = 100,
    }

    private enum Creation
    {
        Done = 0,
        NameTaken = 1,
        BadCharacters = 2,
        NoRoom = 4,
        Malformed = 1018,
    }

    public static void SendTo(Player player)
    {
        var world = player.World;
        world.Saved.Heroes.RemoveAll(hero => hero.DeleteTime != 0 && hero.DeleteTime <= world.Timestamp);

        var heroes = HeroesOf(player);
        if (heroes.Count == 0)
            player.Send(Entry(player, count: 0));

        foreach (var (place, hero) in heroes.Index())
        {
            var entry = Entry(player, heroes.Count);
            (entry.CurCharNum, entry.i32CharServerNum, entry.charInfo) = (place + 1, hero.Server, Describe(hero));
            player.Send(entry);
        }
    }

    [Handles(Access.SignedIn)]
    private static void Change(Player player, CP_CharCreate request)
    {
        switch ((Order)request.iType)
        {
            case Order.Create or Order.CreateAfterTutorialQuestion or Order.CreateAfterNameQuestion:
                Create(player, request);
                break;
            case Order.Delete:
                SetDeletion(player, request, player.World.Timestamp + DeletionGraceSeconds);
                break;
            case Order.CancelDeletion:
                SetDeletion(player, request, time: 0);
                break;
            case Order.DeleteAccount:
                player.World.Saved.Heroes.RemoveAll(hero => hero.AccountUnique == player.Account.Unique);
                player.World.Saved.Accounts.Remove(player.Account);
                break;
        }
    }

    /// <summary>A hero that is not the account's gets an empty token, which the client is then refused with.</summary>
    [Handles(Access.SignedIn)]
    private static void Pick(Player player, CP_CharSelect request)
    {
        var hero = HeroesOf(player).Find(hero => hero.Unique == request.dwSelectUnique);
        player.Send(new SP_JWT { szJWT = hero is null ? "" : player.World.IssueToken(player.Account, hero) });
    }

    private static void Create(Player player, CP_CharCreate request)
    {
        var result = Judge(player, request);
        var hero =
            result == Creation.Done
                ? player.World.CreateHero(player.Account, request.Name, (PCJob)request.Job, request.Gender)
                : null;
        player.Send(
            new SP_CharCreate
            {
                iType = request.iType,
                iResult = (int)result,
                iCharUnique = hero?.Unique ?? 0,
            }
        );
    }

    private static Creation Judge(Player player, CP_CharCreate request)
    {
        if ((PCJob)request.Job is < PCJob.SwordsMan or > PCJob.Fighter || request.Gender is not (0 or 1))
            return Creation.Malformed;
        if (request.Name.Length == 0 || !request.Name.All(char.IsLetterOrDigit))
            return Creation.BadCharacters;
        if (player.World.FindHero(request.Name) is not null)
            return Creation.NameTaken;
        return HeroesOf(player).Count < Slots ? Creation.Done : Creation.NoRoom;
    }

    private static void SetDeletion(Player player, CP_CharCreate request, uint time)
    {
        var hero = HeroesOf(player).Find(hero => hero.Unique == request.iDelUnique);
        var tooLate = hero is null || (hero.DeleteTime != 0 && hero.DeleteTime <= player.World.Timestamp);
        if (!tooLate)
            hero!.DeleteTime = time;

        // Only a cancellation has a code for a hero that is gone; a deletion just reloads the list.
        var result = tooLate && (Order)request.iType == Order.CancelDeletion ? 1 : 0;
        player.Send(
            new SP_CharCreate
            {
                iType = request.iType,
                iResult = result,
                iCharUnique = request.iDelUnique,
            }
        );
    }

    private static List<Hero> HeroesOf(Player player) =>
        player.World.HeroesOf(player.Account).FindAll(hero => hero.Server == player.Account.LastServer);

    private static SP_CharINFO Entry(Player player, int count) =>
        new()
        {
            CharCnt = count,
            CharSlotCnt = Slots,
            i16ServerNum = (short)player.Account.LastServer,
        };

    private static CharSelect Describe(Hero hero) =>
        new()
        {
            charunique = hero.Unique,
            charJob = (int)hero.Job,
            charLv = hero.Level,
            charGender = hero.Sex,
            name = hero.Name,
            uDeleteTime = hero.DeleteTime,
        };
}

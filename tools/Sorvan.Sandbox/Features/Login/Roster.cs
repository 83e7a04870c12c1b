/*
 * Lists an account's heroes on its chosen server and carries out the client's orders to create,
 * delete or pick one. The choice is Account.LastServer, which ServerList.Choose sets before it
 * calls SendTo; the hero lookups here go through HeroesOf, which filters by it. Create lets Judge
 * decide before it changes anything. A deletion is a time stored on the hero, who leaves the saved
 * state at a later SendTo. Pick issues the token that SignIn.Enter reads.
 */
namespace Sorvan.Sandbox;

public sealed partial class Account
{
    /// <summary>When the player created each hero, deleted ones included.</summary>
    public List<DateTimeOffset> HeroesMade { get; set; } = [];
}

/// <summary>An account's heroes on its chosen server: listing, creating, deleting and picking one.</summary>
internal static class Roster
{
    public const int Slots = 6;
    private const int MonthlyLimit = 12;
    /// <summary>
    /// Exclusive: level 399 is refused and level 400 may go.
    /// </summary>
    private const int LowestDeletableLevel = 400;
    private const uint DeletionGraceSeconds = 24 * 60 * 60;

    /// <summary>
    /// Numbers that arrive in CP_CharCreate.iType; one that is not listed matches no case in Change
    /// and gets no answer.
    /// </summary>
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
        Prohibited = 3,
        NoRoom = 4,
        MaySkipTutorial = 9,
        Reserved = 100,
        Refused = 1018,
    }

    private enum Deletion
    {
        Done = 0,
        AlreadyGone = 1,
        LevelTooLow = 2,
    }

    public static void SendTo(Player player)
    {
        var world = player.World;
        // A DeleteTime of 0 means that no deletion is pending. The sweep covers the heroes of the
        // whole world, and one whose time has run out stays saved until some player's list is
        // sent.
        world.Saved.Heroes.RemoveAll(hero => hero.DeleteTime != 0 && hero.DeleteTime <= world.Timestamp);

        var heroes = HeroesOf(player);
        // With no heroes the loop below sends nothing, so one entry with a count of 0 carries the
        // slots and limits.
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
                // This ends the account's tokens too, as ReadToken looks the account up in
                // Saved.Accounts.
                player.World.Saved.Accounts.Remove(player.Account);
                break;
        }
    }

    /// <summary>A hero that is not the account's gets an empty token, which the client is then refused with.</summary>
    [Handles(Access.SignedIn)]
    private static void Pick(Player player, CP_CharSelect request)
    {
        // A hero waiting for deletion still gets a token here; SignIn.Enter turns it down because
        // its DeleteTime is not 0.
        var hero = HeroesOf(player).Find(hero => hero.Unique == request.dwSelectUnique);
        player.Send(new SP_JWT { szJWT = hero is null ? "" : player.World.IssueToken(player.Account, hero) });
    }

    /// <summary>Every step of a creation is answered as its first, so that the client goes straight into the world.</summary>
    private static void Create(Player player, CP_CharCreate request)
    {
        var (world, account) = (player.World, player.Account);
        var reply = new SP_CharCreate { iType = (int)Order.Create, iResult = (int)Judge(player, request) };
        // Reserved is a success as well: the hero is saved and listed, though the server is not
        // open.
        if ((Creation)reply.iResult is Creation.Done or Creation.Reserved)
        {
            var hero = world.CreateHero(account, request.Name, (PCJob)request.Job, request.Gender);
            // A hero made on the creation screen is a newcomer, unlike the veterans and the scripted players.
            if (world.Options.StartsInTutorial && world.Options.Content is not null)
                hero.AtTutorialStart();
            reply.iCharUnique = hero.Unique;
            account.HeroesMade.Add(world.Now);
        }
        player.Send(reply);
    }

    /// <summary>
    /// The first failing check decides, so the tutorial question comes up only when nothing else
    /// stands in the way. An account that has a hero and sends order 0 gets MaySkipTutorial and no
    /// new hero; the same request as order 3 or 4 gets Done.
    /// </summary>
    private static Creation Judge(Player player, CP_CharCreate request)
    {
        var world = player.World;
        if ((PCJob)request.Job is < PCJob.SwordsMan or > PCJob.Fighter || request.Gender is not (0 or 1))
            return Creation.Refused;
        if (MadeThisMonth(player) >= MonthlyLimit)
            return Creation.Refused;
        // All is true for an empty name, hence the separate length check. Letters of any script
        // pass; spaces and punctuation do not.
        if (request.Name.Length == 0 || !request.Name.All(char.IsLetterOrDigit))
            return Creation.BadCharacters;
        if (IsProhibited(world, request.Name))
            return Creation.Prohibited;
        if (world.IsNameTaken(request.Name))
            return Creation.NameTaken;
        // Heroes waiting for deletion still fill their slots.
        if (HeroesOf(player).Count >= Slots)
            return Creation.NoRoom;
        if (world.Servers.Exists(server => server.Number == player.Account.LastServer && server.OnlyReservesNames))
            return Creation.Reserved;

        // Heroes on any server count here, unlike in the slot check above.
        var knowsTheWorld = world.HeroesOf(player.Account).Count > 0;
        return knowsTheWorld && (Order)request.iType == Order.Create ? Creation.MaySkipTutorial : Creation.Done;
    }

    private static bool IsProhibited(World world, string name) =>
        world
            .Tables.Get<TextData_ProhibitedWordsList>()
            .m_listTextData_ProhibitedWords.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Counts by calendar month across the account's servers: a hero made on the 31st no longer
    /// counts on the 1st. Deleting a hero gives nothing back.
    /// </summary>
    private static int MadeThisMonth(Player player) =>
        player.Account.HeroesMade.Count(made =>
            (made.Year, made.Month) == (player.World.Now.Year, player.World.Now.Month)
        );

    /// <summary>
    /// Stores when the hero is to go; 0 calls the deletion off. Ordering a deletion again while one
    /// is pending starts the 24 hours anew.
    /// </summary>
    private static void SetDeletion(Player player, CP_CharCreate request, uint time)
    {
        var hero = HeroesOf(player).Find(hero => hero.Unique == request.iDelUnique);
        // A hero whose time has passed but who has not been swept yet counts as gone.
        var tooLate = hero is null || (hero.DeleteTime != 0 && hero.DeleteTime <= player.World.Timestamp);

        // Only a cancellation has a code for a hero that is gone; a deletion just reloads the list.
        var result = (Order)request.iType switch
        {
            Order.CancelDeletion when tooLate => Deletion.AlreadyGone,
            Order.Delete when hero?.Level < LowestDeletableLevel => Deletion.LevelTooLow,
            _ => Deletion.Done,
        };
        if (!tooLate && result == Deletion.Done)
            hero!.DeleteTime = time;
        player.Send(
            new SP_CharCreate
            {
                iType = request.iType,
                iResult = (int)result,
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
            i32MonthlyCreateLimitCount = MonthlyLimit,
            i16MonthlyCharacterCreateCount = (short)MadeThisMonth(player),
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

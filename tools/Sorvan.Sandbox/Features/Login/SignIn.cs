/*
 * Admits a client in two steps: Login takes a game token and leads to the server list, and Enter
 * takes the character token from Roster.Pick and starts play. Both refuse a bad token first, then
 * a banned account, then one that another client is signed in to. EndOtherLogin disconnects those
 * other clients so that the login can be tried again. Enter needs no Login on the same link, since
 * it signs the player in itself.
 */
namespace Sorvan.Sandbox;

/// <summary>Signing in with the game token, and entering play with a character token.</summary>
internal static class SignIn
{
    private const int OperatorAccount = 1;
    private const int PermanentLock = 1;
    private const int ClosedByNewLogin = 1;

    private enum LoginResult
    {
        Accepted = 1,
        BadToken = 5,
        AlreadyOn = 100,
        Banned = 101,
    }

    /// <summary>
    /// Not the numbers of LoginResult: a bad token is 0 here and 5 there, though accepted is 1 in
    /// both.
    /// </summary>
    private enum EntryResult
    {
        BadToken = 0,
        Accepted = 1,
        AlreadyOn = 2,
        Banned = 3,
    }

    [Handles(Access.Anyone)]
    private static void Login(Player player, CP_Login request)
    {
        if (player.IsPlaying || player.World.ReadToken(request.token).Account is not { } account)
            player.Send(new SP_Login { byResult = (int)LoginResult.BadToken });
        else if (BanOn(account, player.World) is { } ban)
            player.Send(Describe(ban));
        else if (Rivals(player, account).Count > 0)
            player.Send(new SP_Login { byResult = (int)LoginResult.AlreadyOn });
        else
            Admit(player, account, request.token);
    }

    [Handles(Access.Anyone)]
    private static void EndOtherLogin(Player player, CP_DuplicateKill request)
    {
        var account = player.World.ReadToken(request.token).Account;
        // Rivals returns a list of its own, so a disconnection cannot disturb the loop.
        foreach (var rival in account is null ? [] : Rivals(player, account))
        {
            rival.Send(new SP_Close { iType = ClosedByNewLogin });
            rival.Disconnect();
        }

        player.Send(new SP_DuplicateKill { iResult = account is null ? 1 : 0 });
    }

    [Handles(Access.Anyone)]
    private static void Enter(Player player, CP_CharToken request)
    {
        // The character finder picks its hero once for every character of the list.
        if (player.IsPlaying)
            return;

        // The pattern fails when the account or the hero is not found and when a DeleteTime is
        // set, so a hero waiting for deletion cannot enter.
        if (player.World.ReadToken(request.token) is not ({ } account, { DeleteTime: 0 } hero))
            player.Send(Answer(EntryResult.BadToken));
        else if (BanOn(account, player.World) is not null)
            player.Send(Answer(EntryResult.Banned));
        else if (Rivals(player, account).Count > 0)
            player.Send(Answer(EntryResult.AlreadyOn));
        else
            BeginPlay(player, account, hero, request);
    }

    /// <summary>The client closes the link itself once it has the answer.</summary>
    [Handles]
    private static void LeavePlay(Player player, CP_RETURN_CHARSELECT request) =>
        player.Send(new SP_RETURN_CHARSELECT { _i32Type = request._i32Type });

    private static void Admit(Player player, Account account, string token)
    {
        account.SignedInWith(token);
        // Comes before the list is sent, because Player.Account throws until it is set.
        player.SignIn(account);
        player.Send(
            new SP_Login
            {
                byResult = (int)LoginResult.Accepted,
                _ui32ID = account.Unique,
                _ui32AccType = account.IsOperator ? OperatorAccount : 0u,
            }
        );
        player.World.Announce(Moment.SignedIn, player);
        ServerList.SendTo(player);
    }

    private static void BeginPlay(Player player, Account account, Hero hero, CP_CharToken request)
    {
        // Can only turn the flag on: a hero who skipped before keeps skipping when the client
        // sends 0.
        hero.SkipsTutorial |= request.i32TutorialSkip == 1;
        player.SignIn(account);
        player.Play(hero);
        player.Send(Answer(EntryResult.Accepted));
        player.World.Announce(Moment.HeroChosen, player);
    }

    /// <summary>
    /// A ban without an end has a null Until, and a comparison with null is false, so it stays in
    /// force. One that ends at 1000 is over at timestamp 1000.
    /// </summary>
    private static Ban? BanOn(Account account, World world) =>
        account.Ban?.Until <= world.Timestamp ? null : account.Ban;

    /// <summary>
    /// Leaves out the player itself, so its own sign-in does not count as a rival.
    /// </summary>
    private static List<Player> Rivals(Player player, Account account) =>
        player.World.Players.FindAll(other => other != player && other.IsSignedInTo(account));

    private static SP_Login Describe(Ban ban) =>
        new()
        {
            byResult = (int)LoginResult.Banned,
            i32AccLockType = ban.Until is null ? PermanentLock : 0,
            _ui32AccountLockTime = ban.Until ?? 0,
            wcLockComment = ban.Comment,
        };

    private static SP_CharToken Answer(EntryResult result) => new() { iResult = (int)result };
}

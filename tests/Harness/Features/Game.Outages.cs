namespace Sorvan.Harness;

// Playing against a sandbox that runs as a program of its own, which a journey may kill and start again.
public sealed partial class Game
{
    /// <summary>How long, in real time, the program may take over an answer.</summary>
    private static readonly TimeSpan AnswerPatience = TimeSpan.FromSeconds(5);

    /// <summary>How long the link must stay quiet before an answer counts as whole.</summary>
    private const int QuietMilliseconds = 15;

    private SandboxProcess? _server;

    public SandboxProcess Server =>
        _server ?? throw new InvalidOperationException("This game plays no sandbox program.");

    /// <summary>
    /// A game against the sandbox program. Real time passes between its frames: after a frame that sent something, the
    /// game waits until the answer has come in and the link has fallen quiet.
    /// </summary>
    public static Game Against(SandboxProcess server)
    {
        var game = new Game { _server = server };
        game.Pacer = game.KeepPace;
        return game;
    }

    /// <summary>What has gone each way on the client's link; nothing while there is none.</summary>
    private LinkTraffic Traffic => Stage.Find<CNetClientService>()?.Link?.Traffic ?? default;

    /// <summary>From the title, signs in, and goes through the server and character screens into the world.</summary>
    public Game PlayVeteran(string account) => PlayHero(account, "Veteran");

    /// <summary>The same with one of the account's ready-made heroes: "Veteran", "Champion" or "Reborn".</summary>
    public Game PlayHero(string account, string hero)
    {
        SignIn(account).OpenCharacters().Tap(hero).Tap("Enter the World");
        return WaitUntil(() => Hub.MyMapIndex != 0, seconds: 60).WaitForArrival();
    }

    /// <summary>
    /// Plays a ready-made hero of the account once the server has saved him with what the journey gives him. The account
    /// and its heroes are made by a first sign-in, as a player's makes them; the program is then stopped, changed and
    /// started again.
    /// </summary>
    public static Game Outfitted(SandboxProcess server, string account, string hero, Action<Hero> outfit)
    {
        using (var first = Against(server).LaunchToTitle())
            first.SignIn(account).OpenCharacters();
        server.Stop().Change(world => outfit(world.FindHero(hero)!)).Start();

        var game = Against(server).LaunchToTitle().PlayHero(account, hero);
        // The arrival's last replies are let in, so that none of them is taken for the answer to what is asked next.
        return game.Wait(2);
    }

    /// <summary>Kills the server, starts it again, and reconnects from the popup into the world.</summary>
    public Game CrashAndReconnect()
    {
        Server.Kill();
        Expect("UI.RECONNECT.TITLE");
        Server.Start();
        return Tap("UI.RECONNECT.BUTTON").WaitForReentry().ExpectNo("UI.RECONNECT.TITLE");
    }

    /// <summary>Does what asks, and runs until the client has handed a request of that kind to its link, and a second more.</summary>
    public Game Sends<TRequest>(Func<Game, Game> ask)
        where TRequest : SIOCPPacket
    {
        var sent = false;
        void Note(SIOCPPacket record) => sent |= record is TRequest;
        Hub.networkMain.Sent += Note;
        try
        {
            ask(this).WaitUntil(() => sent, seconds: 30, what: $"the {typeof(TRequest).Name} to go");
        }
        finally
        {
            Hub.networkMain.Sent -= Note;
        }
        return Wait(1);
    }

    /// <summary>Runs until the client has entered the world again after a lost link, and its figure obeys the controls.</summary>
    public Game WaitForReentry() =>
        WaitUntil(() => !Hub.playerControl.Lock, seconds: 60, "the controls").WaitForArrival();

    /// <summary>Runs frames until the condition holds, and at that frame's end freezes the sandbox program.</summary>
    public Game FreezeServerWhen(Func<bool> condition, string what)
    {
        WaitUntil(condition, seconds: 60, what);
        Server.Freeze();
        return this;
    }

    /// <summary>The bag as the client shows it: the coins, and each item's unique, row and count.</summary>
    public Belongings ShownBag() =>
        new(Hub.money, [.. Hub.inventoryItems.Values.Select(item => (item.unique, item.index, item.qtx)).Order()]);

    /// <summary>Stops the program, which saves, and reads the bag of that hero from what it saved.</summary>
    public Belongings ServersBag(string hero)
    {
        Server.Stop();
        return Server.Saved(world =>
            world.FindHero(hero) is { } kept
                ? new Belongings(
                    kept.Money,
                    [.. kept.Bag.Select(item => (item.Unique, item.Index, item.Count)).Order()]
                )
                : throw Failure($"The server kept no hero called {hero}.")
        );
    }

    private void KeepPace(Action frame)
    {
        var sent = Traffic.Sent;
        frame();
        if (Server.Fault is { } fault)
            throw Failure($"The sandbox failed: {fault}");
        if (Server.IsFrozen)
        {
            Thread.Sleep(1);
            return;
        }

        Stage.Find<WebTraffic>()?.Settle(Lockstep.Patience);
        var traffic = Traffic;
        if (traffic.Sent == sent || traffic.Closed)
        {
            Thread.Sleep(1);
            return;
        }

        SpinWait.SpinUntil(() => Traffic.Received > traffic.Received || Traffic.Closed, AnswerPatience);
        for (var heard = -1; heard != Traffic.Received; )
        {
            heard = Traffic.Received;
            Thread.Sleep(QuietMilliseconds);
        }
    }
}

/// <summary>What a hero carries: coins, and each item's unique, row and count, in order. Equal when all of it is.</summary>
public sealed record Belongings(long Money, IReadOnlyList<(ulong Unique, int Index, int Count)> Items)
{
    public bool Equals(Belongings? other) =>
        other is not null && Money == other.Money && Items.SequenceEqual(other.Items);

    public override int GetHashCode() => HashCode.Combine(Money, Items.Count);

    public override string ToString() =>
        $"{Money} coins; {string.Join(", ", Items.Select(item => $"{item.Unique}: {item.Index} x{item.Count}"))}";
}

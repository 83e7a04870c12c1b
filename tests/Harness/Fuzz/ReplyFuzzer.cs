using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using Xunit.Sdk;

namespace Sorvan.Harness;

/// <summary>
/// A state of the play screen to fuzz in: nothing open, or one window opened by the game's own opener, perhaps with a
/// request of the game's own waiting for its answer, which the sandbox holds back.
/// </summary>
public sealed record FuzzScene(
    string Name,
    Action<Game> Open,
    Func<PlayUIManager, bool> IsOpen,
    Action<Game>? Ask = null
)
{
    /// <summary>
    /// Virtual time for which the sandbox holds back the answer to a scene's request: longer than the frames in which a
    /// record is taken, so that the request is still pending when it comes.
    /// </summary>
    public const float HeldSeconds = 0.2f;

    /// <summary>The swordsman's first skill, which the trainer teaches.</summary>
    public const int FirstSkill = 101;

    public static readonly FuzzScene Closed = new("nothing open", game => game.Hub.PlayUIManager.AllUIOff(), _ => true);

    public static FuzzScene Of<T>(string name, Action<PlayUIManager> open)
        where T : View => new(name, game => open(game.Hub.PlayUIManager), windows => windows.IfOpen<T>() is not null);

    /// <summary>Every window that a reply redraws and that a hero in the village can open.</summary>
    public static IReadOnlyList<FuzzScene> Windows { get; } =
    [
        Of<InvenUIContainer>("bag", windows => windows.InvenOpen()),
        Of<EquipStatUIContainer>("character", windows => windows.Equip_StatOpen()),
        Of<SkillUIContainer>("skills", windows => windows.SkillOpen()),
        Of<SkillProficiencyUIContainer>("proficiency", windows => windows.SkillProficiencyOpen()),
        Of<BuffListUIContainer>("buffs", windows => windows.BuffListOpen()),
        Of<QuestUIContainer>("quests", windows => windows.QuestOpen(0)),
        Of<ChukjiUIContainer>("titles", windows => windows.ChukjiUIOpen()),
        Of<ChattingUIContainer>("chat", windows => windows.ChatOpen()),
        Of<SettingUIContainer>("settings", windows => windows.SettingUIOpen()),
        Of<ScheduleUIContainer>("schedule", windows => windows.ScheduleUIOpen()),
        Of<FriendUIContainer>("friends", windows => windows.FriendUIOpen()),
        Of<MailUIContainer>("mail", windows => windows.MailUIOpen()),
        Of<AcupunctureUIContainer>("meridians", windows => windows.AcupunctureUIOpen()),
        Of<CashShopUIContainer>("gem shop", windows => windows.ClickCashShopButton(0)),
        Of<EightStoneUIContainer>("eight stones", windows => windows.EightStoneUIOpen()),
        Of<RestoreEventUIContainer>(
            "restoring",
            windows => windows.RestoreEventUIContainer.Open(RestoreType.Weapon, (int)MainItemIndex.RestoreEventCoupon)
        ),
        Of<MetallurgyCombineCon>("jewel combine", windows => windows.MetallurgyCombineCon.Open()),
        Of<EmpowerHorseCombineCon>("mount power combine", windows => windows.EmpowerHorseCombineCon.Open()),
        Of<MetallurgyAllPotentialCon>("all potentials", windows => windows.MetallurgyAllPotentialCon.Open()),
        Of<MetallurgyUIContainer>("metallurgy", windows => windows.MetallurgyOpen()),
        Of<EmpowerHorseUIContainer>("mount powers", windows => windows.EmpowerHorseUIOpen()),
        new("shop", game => game.OpenShop(Npcs.Hostess), windows => windows.IfOpen<NpcShopUIContainer>() is not null),
        new("storage", game => game.OpenStorage(), windows => windows.IfOpen<WarehouseUIContainer>() is not null),
        new(
            "trainer",
            game => game.TalkTo(Npcs.Trainer),
            windows => windows.IfOpen<SkillShopUIContainer>() is not null
        ),
    ];

    /// <summary>Windows with a request of their own pending: the lock is on and the spinner shows while records come.</summary>
    public static IReadOnlyList<FuzzScene> Pending { get; } =
    [
        Asking<CP_Item_Sort>("bag", "sorting", game => game.Hub.networkMain.ItemSort(true)),
        Asking<CP_Equip>("character", "wearing", WearTheOtherSword),
        Asking<CP_Setting>("settings", "saving", game => game.Hub.networkMain.SaveSetting()),
        Asking<CP_ShopBuy>("shop", "a purchase", BuyAPotion),
        Asking<CP_Storage_Sort>("storage", "sorting", game => game.Hub.networkMain.StorageSort()),
        Asking<CP_Skill_Learn>("trainer", "learning", game => game.Hub.networkMain.SkillLearn(FirstSkill)),
    ];

    /// <summary>A window of <see cref="Windows"/> with a request sent by the game's own sender, its answer held back.</summary>
    private static FuzzScene Asking<TRequest>(string window, string request, Action<Game> send)
        where TRequest : SIOCPPacket => Asking<TRequest>(Windows.Single(scene => scene.Name == window), request, send);

    /// <summary>A window's scene with a request sent by the game's own sender, its answer held back.</summary>
    public static FuzzScene Asking<TRequest>(FuzzScene window, string request, Action<Game> send)
        where TRequest : SIOCPPacket =>
        window with
        {
            Name = $"{window.Name} with {request} pending",
            Ask = game =>
            {
                game.HoldNextAnswer<TRequest>(HeldSeconds);
                send(game);
            },
        };

    private static void WearTheOtherSword(Game game)
    {
        var hub = game.Hub;
        var sword = hub
            .inventoryItems.Values.Where(item => item.index is Items.IronSword or Items.BronzeSword)
            .OrderBy(item => hub.IsWorn(item.unique))
            .FirstOrDefault();
        if (sword is not null)
            hub.networkMain.Equip(sword.index, sword.unique);
    }

    /// <summary>Through the shop's own deal: the goods, its buy button and the confirmation.</summary>
    private static void BuyAPotion(Game game) => game.TapGoods(Products.SmallHpPotion).CloseDeal().ConfirmDeal();
}

/// <summary>
/// What a record did to the client that it should not have; <paramref name="Before"/> are the records that the same
/// client took before it, in order, from which the fault can be reduced by replaying them.
/// </summary>
public sealed record FuzzFault(string What, string Scene, FuzzCase Case, string Detail)
{
    public IReadOnlyList<FuzzCase> Before { get; init; } = [];

    public override string ToString() => $"{What} in {Scene}: {Case.Number} ({Case.Kind}). {Detail}";
}

/// <summary>What a run of the fuzzer met.</summary>
public sealed class FuzzTally
{
    /// <summary>The records delivered.</summary>
    public int Records { get; set; }

    /// <summary>A dead client: an exception that left the frame, a frame that took too long, or a sandbox that failed.</summary>
    public List<FuzzFault> ProcessFailures { get; } = [];

    /// <summary>A row that threw, or left the request lock on.</summary>
    public List<FuzzFault> HandlerFaults { get; } = [];

    /// <summary>The records after which the client was no longer in play, as after a notice of closing.</summary>
    public Dictionary<PROTOCOL, int> LeftPlay { get; } = [];

    /// <summary>What was on screen the first time that each kind of record took the client out of play.</summary>
    public Dictionary<PROTOCOL, string> LeftPlayScreens { get; } = [];

    /// <summary>The errors that the client reported on purpose.</summary>
    public int ReportedErrors { get; set; }

    /// <summary>The rows that a fed record came to, by the scene that it was fed in.</summary>
    public HashSet<(string Scene, PROTOCOL Row)> Reached { get; } = [];

    /// <summary>What a plan meant to feed and no record of it came to: the row, in that scene.</summary>
    public IEnumerable<string> Unreached(IEnumerable<(FuzzScene Scene, IReadOnlyList<PROTOCOL> Replies)> plan) =>
        plan.SelectMany(part =>
                part.Replies.Where(row => !Reached.Contains((part.Scene.Name, row)))
                    .Select(row => $"{row} in {part.Scene.Name}")
            )
            .Distinct();

    /// <summary>Adds another run's findings to this one's.</summary>
    public void Add(FuzzTally other)
    {
        Records += other.Records;
        ProcessFailures.AddRange(other.ProcessFailures);
        HandlerFaults.AddRange(other.HandlerFaults);
        foreach (var (row, times) in other.LeftPlay)
            LeftPlay[row] = LeftPlay.GetValueOrDefault(row) + times;
        foreach (var (row, screen) in other.LeftPlayScreens)
            LeftPlayScreens.TryAdd(row, screen);
        ReportedErrors += other.ReportedErrors;
        Reached.UnionWith(other.Reached);
    }

    /// <summary>One line for each distinct fault, with how often it came.</summary>
    public string Summary() =>
        string.Join(
            "\n",
            ProcessFailures
                .Concat(HandlerFaults)
                .GroupBy(fault => (fault.What, fault.Case.Number, fault.Detail))
                .Select(group => $"{group.Count(), 5} × {group.First()}")
        );
}

/// <summary>
/// Feeds a client in play every record that its dispatcher handles, over the sandbox's socket, with bodies of every
/// kind, in each scene, and watches what becomes of the client.
/// </summary>
public sealed class ReplyFuzzer(Func<Game> enter, int seed, FuzzTally tally) : IDisposable
{
    public ReplyFuzzer(Func<Game> enter, int seed)
        : this(enter, seed, new FuzzTally()) { }

    /// <summary>
    /// Real time after which a frame counts as frozen: far beyond any slow frame on a busy machine, so that only a frame
    /// that a player would take for a hung game is counted.
    /// </summary>
    private static readonly TimeSpan FrozenFrame = TimeSpan.FromSeconds(30);

    /// <summary>Real time after which a frame that has not ended is taken for one that never will.</summary>
    private static readonly TimeSpan HungFrame = TimeSpan.FromSeconds(120);

    private const int FirstSkill = FuzzScene.FirstSkill;

    /// <summary>Virtual time that a client has to come back into play, as it does after a warp.</summary>
    private const float Recovery = 10;

    private readonly Random _dice = new(seed);
    private readonly ConcurrentQueue<LogEntry> _log = [];
    private Game? _game;
    private List<long>? _known;
    private long _frameStarted;
    private FuzzCase? _feeding;
    private FuzzScene? _fedIn;

    /// <summary>The records that the client in play has taken, in order.</summary>
    private readonly List<FuzzCase> _history = [];

    /// <summary>What the runs have met, filled as they go: it may be shared with other fuzzers.</summary>
    public FuzzTally Tally { get; } = tally;

    /// <summary>A client in the village with a hero who has something of everything for the records to name.</summary>
    public static Game EnterStocked()
    {
        var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(20)
                .Wearing(Items.IronSword)
                .Holding(Items.BronzeSword)
                .Holding(Items.SmallHpPotion, 20)
                .Holding(Items.SmallMpPotion, 20)
                .Knowing(FirstSkill)
                .WithItemSlot(0, Items.SmallHpPotion)
                .WithSkillSlot(1, FirstSkill);
            // Enough for every purchase of a long run.
            hero.Money = 10_000_000;
        });
        game.Spawn(Npcs.Boar, dx: 3);
        return game;
    }

    /// <summary>The methods of the client's dispatcher rows.</summary>
    public static IReadOnlyList<MethodInfo> RowMethods { get; } =
    [
        .. typeof(NetworkMain)
            .GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.GetCustomAttribute<ReplyAttribute>() is not null),
    ];

    /// <summary>The numbers of every record that the client's dispatcher has a row for.</summary>
    public static IReadOnlyList<PROTOCOL> HandledReplies { get; } =
    [
        .. RowMethods
            .Select(method =>
                ((SIOCPPacket)Activator.CreateInstance(method.GetParameters().Single().ParameterType)!).Protocol
            )
            .Order(),
    ];

    /// <summary>Feeds each reply <paramref name="rounds"/> bodies of every kind in each scene.</summary>
    public FuzzTally Run(IEnumerable<FuzzScene> scenes, int rounds) =>
        Run(scenes.Select(scene => (scene, HandledReplies)), rounds);

    /// <summary>Deals the replies out over the scenes, so that each is fed in one of them: a short run.</summary>
    public FuzzTally RunDealt(IReadOnlyList<FuzzScene> scenes, int rounds, int part = 0, int parts = 1) =>
        Run(Dealt(scenes, part, parts), rounds);

    /// <summary>
    /// The replies dealt out over the scenes, each to one of them. Of <paramref name="parts"/> runs that share the deal
    /// out between them, to run side by side, this is the <paramref name="part"/>th share; together they feed each reply
    /// in the scene that a single run would.
    /// </summary>
    public static List<(FuzzScene Scene, IReadOnlyList<PROTOCOL> Replies)> Dealt(
        IReadOnlyList<FuzzScene> scenes,
        int part = 0,
        int parts = 1
    ) =>
        [
            .. scenes.Select(
                (scene, place) =>
                    (
                        scene,
                        (IReadOnlyList<PROTOCOL>)
                            [
                                .. HandledReplies.Where(
                                    (_, i) => i % scenes.Count == place && i / scenes.Count % parts == part
                                ),
                            ]
                    )
            ),
        ];

    /// <summary>
    /// Feeds the records given, in order, in one scene, as a run would: to replay what a client took before a fault, or a
    /// part of it, to see whether the fault comes again.
    /// </summary>
    public FuzzTally Replay(FuzzScene scene, IEnumerable<FuzzCase> records)
    {
        foreach (var record in records)
            Feed(scene, record);
        return Tally;
    }

    /// <summary>Feeds each scene's replies <paramref name="rounds"/> bodies of every kind.</summary>
    public FuzzTally Run(IEnumerable<(FuzzScene Scene, IReadOnlyList<PROTOCOL> Replies)> plan, int rounds)
    {
        using var watchdog = new Timer(_ => WatchForHang(), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
        foreach (var (scene, replies) in plan)
        {
            var makers = replies.Select(number => new ReplyBodies(number)).ToList();
            for (var round = 0; round < rounds; round++)
            {
                foreach (var maker in makers)
                {
                    foreach (var record in maker.EveryKind(_dice, Known()))
                        Feed(scene, record);
                }
            }
        }
        return Tally;
    }

    public void Dispose() => EndGame();

    /// <summary>The numbers that name something in the client's state now, read anew after a new client comes in.</summary>
    private IReadOnlyList<long> Known()
    {
        if (_known is not null)
            return _known;

        var hub = Game.Hub;
        IEnumerable<long> items = hub.inventoryItems.Values.SelectMany(item => new[] { (long)item.unique, item.index });
        _known =
        [
            .. items,
            .. hub.liveFieldDic.Keys.Select(id => (long)id),
            .. hub.liveFieldDic.Values.OfType<NPC>().Select(npc => (long)npc.Index),
            .. hub.holdSkill.Keys.Select(id => (long)id),
            .. hub.MissionSets.SelectMany(set => set.Keys).Select(id => (long)id),
            hub.mainQuest.iQuestIndex,
            hub.charUnique,
            hub.MyMapIndex,
        ];
        return _known;
    }

    private Game Game
    {
        get
        {
            if (_game is null)
            {
                _game = enter().AllowError("").TallyNoReplies();
                _game.Stage.Log.Written += _log.Enqueue;
                _game.Hub.networkMain.Received += NoteReached;
            }
            return _game;
        }
    }

    /// <summary>The record fed has come to its row, in the scene that it was fed in.</summary>
    private void NoteReached(SIOCPPacket record)
    {
        if (_feeding is { } fed && _fedIn is { } scene && record.Protocol == fed.Number)
            Tally.Reached.Add((scene.Name, fed.Number));
    }

    /// <summary>Delivers one record in a scene, and notes whatever harm it did.</summary>
    private void Feed(FuzzScene scene, FuzzCase record)
    {
        Prepare(scene, record);
        (_feeding, _fedIn) = (record, scene);
        _history.Add(record);
        Tally.Records++;
        try
        {
            Game.Receive(record.Bytes);
            Timed(() => Game.Frames(2));
            // The held answer comes within the record's own time, so that what it meets is the record's doing, even when
            // the record itself was taken for the answer.
            if (scene.Ask is not null)
                AwaitHeldAnswer();
            NoteLog(scene, record);
            if (!Game.IsInPlay && !Recovers())
            {
                NoteLog(scene, record);
                if (HasLeftOnPurpose())
                {
                    Tally.LeftPlay[record.Number] = Tally.LeftPlay.GetValueOrDefault(record.Number) + 1;
                    Tally.LeftPlayScreens.TryAdd(record.Number, $"{record.Kind}: {Game.Screen.Describe()}");
                }
                else
                {
                    Tally.HandlerFaults.Add(
                        Fault(
                            "kept the client out of play",
                            scene.Name,
                            record,
                            $"{Game.OutOfPlayReason}: {FirstLine(Game.Screen.Describe())}"
                        )
                    );
                }
                EndGame();
                return;
            }

            if (IsHeldUp && !Eventually(() => !IsHeldUp))
            {
                var what = Game.IsLocked ? "left the screen locked" : "left the spinner up";
                Tally.HandlerFaults.Add(Fault(what, scene.Name, record, ""));
            }
            NoteLog(scene, record);
        }
        catch (Exception error) when (error is not FrozenFrameException)
        {
            var what =
                error is XunitException && error.Message.StartsWith("The sandbox failed")
                    ? "failed the sandbox"
                    : "escaped the frame";
            Tally.ProcessFailures.Add(Fault(what, scene.Name, record, FirstLine(error.Message)));
            EndGame();
        }
        catch (FrozenFrameException frozen)
        {
            Tally.ProcessFailures.Add(Fault("froze a frame", scene.Name, record, frozen.Message));
            EndGame();
        }
    }

    /// <summary>
    /// Brings the client into play with the scene's window open. What earlier records have told the client may forbid
    /// the window, as a map of the world server forbids the skills; a new client is then brought in.
    /// </summary>
    private void Prepare(FuzzScene scene, FuzzCase record)
    {
        if (_game is not null && (!Game.IsInPlay || IsHeldUp))
            EndGame();
        if (scene != FuzzScene.Closed && scene.Ask is null && scene.IsOpen(Game.Hub.PlayUIManager))
            return;

        if (!TryOpen(scene))
        {
            EndGame();
            if (!TryOpen(scene))
                throw Game.Failure($"The {scene.Name} did not open, for {record.Number}.");
        }
        NoteOpening(scene);
    }

    /// <summary>
    /// A window that throws as it opens, on what the records before have left, is the fault of the last of them; the
    /// errors that a client reports on its way in are not the records' doing.
    /// </summary>
    private void NoteOpening(FuzzScene scene)
    {
        while (_log.TryDequeue(out var entry))
        {
            if (entry.Level == LogLevel.Exception && _feeding is { } last)
                Tally.HandlerFaults.Add(
                    Fault($"threw in an opener ({scene.Name}) after it", _fedIn!.Name, last, Detail(entry))
                );
        }
    }

    /// <summary>
    /// Opens the scene's window, if it is not open yet, and sends its request, unless what earlier records did to the
    /// client stands in the way.
    /// </summary>
    private bool TryOpen(FuzzScene scene)
    {
        try
        {
            if (scene == FuzzScene.Closed || !scene.IsOpen(Game.Hub.PlayUIManager))
            {
                scene.Open(Game);
                Game.Frames(2);
            }
            if (!scene.IsOpen(Game.Hub.PlayUIManager))
                return false;
            if (scene.Ask is not { } ask)
                return true;

            ask(Game);
            Game.Frames(1);
            return Game.IsLocked && scene.IsOpen(Game.Hub.PlayUIManager);
        }
        catch (Exception error) when (!IsFromClient(error) || _feeding is null)
        {
            // Such as a hero whom earlier records renamed, so that the sandbox does not know the client's player.
            return false;
        }
        catch (Exception error) when (_feeding is { } last)
        {
            // The client itself failed in the opener, on what an earlier record left.
            Tally.ProcessFailures.Add(
                Fault($"threw out of an opener ({scene.Name}) after it", _fedIn!.Name, last, FirstLine(error.Message))
            );
            return false;
        }
    }

    /// <summary>
    /// Whether the client has left play the way that a player is told of: it quit, it went back to the login scene, or it
    /// lost its link, which it announces.
    /// </summary>
    private bool HasLeftOnPurpose() =>
        Game.Stage.QuitRequested
        || Game.Stage.Scene.Name == SceneProcess.LoginScene
        || GameMain.InstanceOrNull is not { } hub
        || !hub.networkMain.network_manager.is_connected();

    /// <summary>Whether the request lock or its spinner holds the player's clicks back.</summary>
    private bool IsHeldUp => Game.IsLocked || Game.Hub.PlayUIManager.UILoadingControler.IsShown;

    /// <summary>
    /// Lets virtual time pass until the sandbox has sent the answer that it held back, unless the link is gone, and then
    /// gives the client the frame in which it reads it.
    /// </summary>
    private void AwaitHeldAnswer()
    {
        Eventually(() =>
            !Game.IsHoldingAnswer
            || GameMain.InstanceOrNull is not { } hub
            || !hub.networkMain.network_manager.is_connected()
        );
        Timed(() => Game.Frames(1));
    }

    /// <summary>Gives a client that has left play, as for a warp, the time to come back.</summary>
    private bool Recovers() => Eventually(() => Game.IsInPlay);

    private bool Eventually(Func<bool> condition)
    {
        for (var waited = 0f; waited < Recovery; waited += 0.2f)
        {
            if (condition())
                return true;
            Timed(() => Game.Frames(1, 0.2f));
        }
        return condition();
    }

    private void NoteLog(FuzzScene scene, FuzzCase record)
    {
        while (_log.TryDequeue(out var entry))
        {
            if (entry.Level == LogLevel.Exception)
                Tally.HandlerFaults.Add(Fault("threw", scene.Name, record, Detail(entry)));
            else if (entry.Level == LogLevel.Error)
                Tally.ReportedErrors++;
        }
    }

    private void Timed(Action frames)
    {
        _frameStarted = Stopwatch.GetTimestamp();
        frames();
        var took = Stopwatch.GetElapsedTime(_frameStarted);
        _frameStarted = 0;
        if (took > FrozenFrame)
            throw new FrozenFrameException($"The frames took {took.TotalSeconds:F1} s.");
    }

    private void WatchForHang()
    {
        var started = _frameStarted;
        if (started != 0 && Stopwatch.GetElapsedTime(started) > HungFrame)
            Environment.FailFast($"A frame has hung for {HungFrame.TotalSeconds} s, after {_feeding}.");
    }

    /// <summary>A fault of the last record fed, with the records that the same client took before it.</summary>
    private FuzzFault Fault(string what, string scene, FuzzCase record, string detail) =>
        new(what, scene, record, detail) { Before = [.. _history.SkipLast(1)] };

    private void EndGame()
    {
        var game = _game;
        (_game, _known) = (null, null);
        _history.Clear();
        try
        {
            game?.Dispose();
        }
        catch (Exception error)
        {
            Tally.ProcessFailures.Add(
                new FuzzFault("failed on shutting down", "", new FuzzCase(0, BodyKind.Zero, []), error.Message)
            );
        }
    }

    /// <summary>The first frame of the client's own that the stack names.</summary>
    private static string Origin(LogEntry entry) =>
        entry
            .StackTrace.Split('\n')
            .Select(line => line.Trim())
            .FirstOrDefault(line => line.StartsWith("at Sorvan.Client", StringComparison.Ordinal))
        ?? "";

    /// <summary>
    /// Whether the exception was thrown by the client's own code, in a frame or in an opener that the harness called,
    /// rather than by the harness or the sandbox: the first frame of the stack outside the runtime says.
    /// </summary>
    private static bool IsFromClient(Exception error) =>
        (error.StackTrace ?? "")
            .Split('\n')
            .Select(line => line.Trim())
            .FirstOrDefault(line => line.StartsWith("at Sorvan.", StringComparison.Ordinal))
            is { } first
        && !first.StartsWith("at Sorvan.Harness.", StringComparison.Ordinal)
        && !first.StartsWith("at Sorvan.Sandbox.", StringComparison.Ordinal);

    private static string Detail(LogEntry entry) => $"{entry.Message} {Origin(entry)}";

    private static string FirstLine(string text) => text.Split('\n')[0];

    private sealed class FrozenFrameException(string message) : Exception(message);
}

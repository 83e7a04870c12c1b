using Sorvan.Client;
using Sorvan.Sandbox;

namespace Sorvan.Bench;

/// <summary>
/// Four hours of the game's own automatic hunting on the virtual clock, moving between the fields and the cave every
/// quarter of an hour, while the sandbox serves monsters and map changes. The hunter is a veteran with every timer of
/// the game running: blessings and a talisman that wear off, a ring lent for a while, beasts out exploring and coming
/// home, a form taken for its minute, the events' and the pass's periods and the summon event's visitor; and now and
/// then a feature's window is open while the hunt goes on. What the heap holds after the first hour should hardly grow
/// by the fourth. An act that the hunt's watchdog has to give up on is reported as an error, which ends the run.
/// </summary>
public sealed class SoakBenchmark : Benchmark
{
    private const float FrameSeconds = 0.1f;
    private const float StaySeconds = 15 * 60;
    private const float LookSeconds = 10;
    private const int StaysAnHour = 4;

    // The short form is the first hour alone: each stay's timers still run out within it, the magpie comes home
    // and is sent out again, and every feature's window is opened.
    private static int Hours => Count(4, 1);

    /// <summary>How long a feature's window stays open while the hunt goes on.</summary>
    private const float WindowSeconds = 60;

    /// <summary>
    /// Windows opened one after the other at the start of a stay, so that every one has been built within the first
    /// hour: a window is built once and kept, which would otherwise count as growth in a later one.
    /// </summary>
    private const int WindowsAStay = 2;

    /// <summary>The townsfolk's blessings, which last ten minutes: they wear off within each stay.</summary>
    private static readonly int[] Blessings = [5, 6, 7];

    private const int LentSeconds = 10 * 60;
    private const int TalismanSeconds = 12 * 60;
    private const int Boar = 1;

    // The beasts' expeditions: the magpie to the marsh with two of its reductions, back in half an hour, and the turtle
    // to the heights, back in four.
    private const int Magpie = 1;
    private const int Turtle = 3;
    private const int Marsh = 1;
    private const int Heights = 2;
    private const int HalfAnHourAndAnHourOff = 0b011;

    private static readonly (int Map, Cell Place)[] Grounds =
    [
        (Maps.Fields, new(198, 183)),
        (Maps.Cave, new(168, 202)),
    ];

    /// <summary>The windows of the features whose timers run, opened in turn as their openers do.</summary>
    private static readonly FuzzScene[] FeatureWindows =
    [
        FuzzScene.Of<SinSuUIContainer>("divine beasts", windows => windows.SinSuUIOpen()),
        FuzzScene.Of<DoongapUIContainer>("transformations", windows => windows.DoongapUIOpen()),
        FuzzScene.Of<EventUIContainer>("events", windows => windows.EventUIOpen()),
        FuzzScene.Of<SeasonPassUIContainer>("season pass", windows => windows.SeasonPassUIOpen()),
        FuzzScene.Of<BuffListUIContainer>("buffs", windows => windows.BuffListOpen()),
        FuzzScene.Of<InvenUIContainer>("bag", windows => windows.InvenOpen()),
    ];

    public override string Name => "soak";

    public override IEnumerable<(string Key, double Value)> Measure()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AsVeteran().At(Grounds[0].Map, Grounds[0].Place.X, Grounds[0].Place.Y)
        );
        var carried = game.Hub.inventoryItems.Keys.ToHashSet();
        List<long> heldAfterHour = [];
        var met = new Sightings();
        var stays = 0;
        SendExploring(game, Turtle, Heights, reductions: 0);
        for (var hour = 1; hour <= Hours; hour++)
        {
            for (var stay = 0; stay < StaysAnHour; stay++, stays++)
            {
                var (map, place) = Grounds[stays % Grounds.Length];
                if (stays > 0)
                    game.Warp(map, place);
                ThrowAwayLoot(game, carried);
                StartTimers(game, carried);
                Hunt(game, met, [.. Enumerable.Range(stays * WindowsAStay, WindowsAStay).Select(TakeTurn)]);
            }
            heldAfterHour.Add(Held(game));
            Console.WriteLine(
                $"  after hour {hour}: {heldAfterHour[^1] / 1e6:N1} MB held, {met.Monsters} monsters met, "
                    + $"{met.Visitors} of them the visitor, {stays} maps, "
                    + $"{game.Hub._i32RemainExploreCount} expeditions left"
            );
        }
        yield return ("soak_heap_growth_percent", 100.0 * (heldAfterHour[^1] - heldAfterHour[0]) / heldAfterHour[0]);
    }

    /// <summary>
    /// Sets this stay's timers going: the blessings, the talisman and the lent ring on the server, which tells the
    /// client; the form and the magpie's expedition through the client's own requests.
    /// </summary>
    private static void StartTimers(Game game, HashSet<ulong> carried)
    {
        // The ring is the server's to take back when its time is over; it is not loot to throw away.
        game.OnServer(player =>
        {
            var (world, avatar) = (player.World, player.Avatar);
            foreach (var blessing in Blessings)
                avatar.Receive(world.SkillRow(blessing), avatar);
            player.Hero.Charms[Items.WardingTalisman] = world.Timestamp + TalismanSeconds;
            foreach (var ring in player.Give(Items.FestivalRing))
            {
                ring.Expires = (uint)(world.Timestamp + LentSeconds);
                player.SendItem(ring);
                lock (carried)
                    carried.Add(ring.Unique);
            }
        });
        game.Frames(2);

        game.Hub.networkMain.SendDoongap_Transform(SummonRequest.Summon, Boar);
        game.WaitUntil(() => IsTransformed(game), what: "the boar's form taken");
        var marsh = game.Hub._list_SinsuExplore.Find(trip => trip.i32AreaIndex == Marsh);
        if (marsh is { i32ExploreState: 2 })
        {
            game.Hub.networkMain.SendSinsuExplore(ENUM_SINSU_EXPLORE_PROCESS_TYPE.SELECT_COMPLETE, Marsh);
            game.WaitUntil(() => !IsOut(game, Marsh, state: 2), what: "the magpie's finds collected");
        }
        if (!IsOut(game, Marsh, state: 1))
            SendExploring(game, Magpie, Marsh, HalfAnHourAndAnHourOff);
        game.Frames(2);
    }

    private static bool IsTransformed(Game game)
    {
        var hero = game.Hub.charUnique;
        return game.Sandbox.Run(world =>
            world.Playing.Single(player => player.Hero.Unique == hero) is var player
            && player.Hero.FormUntil > world.Timestamp
        );
    }

    private static void SendExploring(Game game, int beast, int area, int reductions)
    {
        if (game.Hub._i32RemainExploreCount == 0)
            return;
        game.Hub.networkMain.SendSinsuExplore(ENUM_SINSU_EXPLORE_PROCESS_TYPE.START_EXPLORE, area, beast, reductions);
        game.WaitUntil(() => IsOut(game, area, state: 1), what: "a beast sent exploring");
    }

    private static bool IsOut(Game game, int area, int state) =>
        game.Hub._list_SinsuExplore.Exists(trip => trip.i32AreaIndex == area && trip.i32ExploreState == state);

    /// <summary>
    /// Hunts on the current map, noting every monster seen. For the first minutes the features' windows are open, each
    /// for a minute.
    /// </summary>
    private static void Hunt(Game game, Sightings met, FuzzScene[] windows)
    {
        var hunting = game.Hub.autoPlay;
        hunting.SaveAutoPlayPos();
        hunting.StartAutoPlay();
        met.NewStay();
        for (var looked = 0f; looked < StaySeconds; looked += LookSeconds)
        {
            var turn = (int)(looked / WindowSeconds);
            if (looked % WindowSeconds == 0 && turn <= windows.Length)
                Open(game, windows.ElementAtOrDefault(turn));
            game.Wait(LookSeconds, FrameSeconds);
            foreach (var monster in game.Hub.liveFieldDic.Values.OfType<NPC>())
                met.Saw(monster);
        }
        if (!hunting.autoPlaytoggle)
            throw game.Failure("The hunt stopped by itself.");
    }

    private static FuzzScene TakeTurn(int turn) => FeatureWindows[turn % FeatureWindows.Length];

    /// <summary>Opens a window as its opener does, closing what was open; none closes them all.</summary>
    private static void Open(Game game, FuzzScene? window)
    {
        game.Hub.PlayUIManager.AllUIOff();
        if (window is null)
            return;
        window.Open(game);
        game.Frames(2);
        if (!window.IsOpen(game.Hub.PlayUIManager))
            throw game.Failure($"The {window.Name} window did not open.");
    }

    /// <summary>
    /// Empties the bag of what the hunt has brought in, as a hunter does between grounds: in a full bag every blow is
    /// refused, and the hunt would stand still, struck at, until its watchdog gave up on each target in turn.
    /// </summary>
    private static void ThrowAwayLoot(Game game, HashSet<ulong> carried)
    {
        ulong[] loot = [.. game.Hub.inventoryItems.Keys.Where(unique => !carried.Contains(unique))];
        if (loot.Length == 0)
            return;
        game.Hub.networkMain.ItemDeleteBundle(0, loot);
        game.WaitUntil(() => !game.Hub.inventoryItems.Keys.Any(loot.Contains), what: "the loot thrown away");
    }

    /// <summary>
    /// Measured on the sandbox's own thread, between two of its steps, so that no save of the world is half made: its
    /// buffers would otherwise be counted whenever the hour's end fell in the middle of one.
    /// </summary>
    private static long Held(Game game) =>
        game.Sandbox.Run(_ =>
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return GC.GetTotalMemory(forceFullCollection: true);
        });

    /// <summary>
    /// The monsters met, counted stay by stay: a slain one comes back under a new number, and the numbers of a stay are
    /// forgotten after it, so that the count does not grow the heap that is measured.
    /// </summary>
    private sealed class Sightings
    {
        private readonly HashSet<uint> _thisStay = [];

        public int Monsters { get; private set; }

        /// <summary>How often the summon event's visitor was met.</summary>
        public int Visitors { get; private set; }

        public void NewStay() => _thisStay.Clear();

        public void Saw(NPC monster)
        {
            if (!_thisStay.Add(monster.unique))
                return;
            Monsters++;
            if (monster.Index == SummonEvents.Visitor)
                Visitors++;
        }
    }
}

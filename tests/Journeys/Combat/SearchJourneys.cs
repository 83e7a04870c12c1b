/*
 * Drives the target search from its tab and checks the resulting list, its order and its effect on
 * the hunt. Search makes one scan; SearchForKinds goes on to the priority mode, where rows stand
 * for kinds of monster that can be saved and locked. Row finds a row by the number it shows, so
 * the same number can mean another target once the list is reordered. The last test leaves the tab
 * aside, writes the option bits itself and asks TargetSearch for the list.
 */
namespace Sorvan.Journeys;

/// <summary>The search tab of the left menu.</summary>
public sealed class SearchJourneys
{
    private const int TargetWord = 3;
    private const uint Priorities = 1 << 8;
    private const uint Alerts = 1 << 10;
    private const uint Players = 1 << 12;
    private const uint OnlyQuestMonsters = 1 << 14;

    [Fact]
    public void The_search_numbers_the_eight_nearest_and_two_clicks_on_a_row_attack()
    {
        using var game = OnAnEmptyField();
        // Listed by rising straight-line distance, with squares 4, 5, 9, 13, 17, 18, 20, 26 and
        // 40. No two tie, and the ninth must be left out.
        Cell[] places =
        [
            new(-2, 0),
            new(1, -2),
            new(3, 0),
            new(2, 3),
            new(-1, -4),
            new(3, -3),
            new(-4, -2),
            new(5, 1),
            new(6, -2),
        ];
        int[] kinds = [Npcs.Boar, Npcs.Wolf, Npcs.Bandit];
        List<Clickable> nearestFirst = [.. places.Select((at, n) => game.Spawn(kinds[n % kinds.Length], at.X, at.Y))];
        // As near as the nearest monster, but the exact comparison below leaves no place for her.
        game.Spawn(Npcs.Hostess, dx: 0, dy: 2);

        Search(game).Wait(0.6f).Shot("combat/search");
        Assert.Equal(nearestFirst.Take(8), game.Hub.list_Research);
        // A second search straight after the first is refused with the cool-down message.
        Search(game).Expect("SYSTEM.INVEN.EQUIP.COOL_TIME");

        game.Tap(Row(3));
        // The clicked row moves to the top and the others keep their order, so 1, 2, 3 becomes 3,
        // 1, 2. One click alone must not set the hero walking.
        Assert.Equal([nearestFirst[2], nearestFirst[0], nearestFirst[1]], game.Hub.list_Research.Take(3));
        Assert.Empty(game.Sandbox.Received<CP_Move>());

        // Row 1 now holds the monster clicked before, so this is its second click.
        game.Tap(Row(1)).WaitUntil(() => game.Sandbox.Received<CP_Attack>().Count > 0).Shot("combat/search-attack");
        Assert.Equal(nearestFirst[2].unique, game.Sandbox.Received<CP_Attack>()[0].dwFieldUnique);

        // When the first target leaves, the next one moves up into row 1 without a new search.
        game.OnServer(player => player.Avatar.FindInView(nearestFirst[2].unique)!.Leave());
        Assert.Same(nearestFirst[0], game.Find<TargetSearchButton>(row => row.Number == 1).clickable);
    }

    [Fact]
    public void A_saved_kind_is_hunted_before_a_nearer_monster()
    {
        using var game = OnAnEmptyField();
        game.Spawn(Npcs.Boar, dx: -2);
        var bandit = game.Spawn(Npcs.Bandit, dx: 5, dy: -2);

        SearchForKinds(game).Tap(Row(2)).Shot("combat/search-kinds").Tap("UI.TARGET_SEARCH.SAVE");
        Assert.Equal([new(Npcs.Bandit, bLock: false)], game.Hub.list_SavedPriorityTarget);

        game.Tap("UI.MAIN.AUTO").WaitUntil(() => game.Sandbox.Received<CP_Attack>().Count > 0);
        Assert.Equal(
            bandit.unique,
            game.Shot("combat/search-preferred").Sandbox.Received<CP_Attack>()[0].dwFieldUnique
        );
    }

    [Fact]
    public void A_release_keeps_only_the_locked_kinds()
    {
        using var game = OnAnEmptyField();
        game.Spawn(Npcs.Boar, dx: 2);
        game.Spawn(Npcs.Wolf, dx: 4);

        // Both kinds are picked but just the second is locked, so the release has one to drop and
        // one to keep.
        SearchForKinds(game).Tap(Row(1)).Tap(Row(2)).Tap("Icon_Lock2", beside: Row(2));
        game.Tap("UI.TARGET_SEARCH.SAVE").Tap("UI.TARGET_SEARCH.RELEASE");
        Assert.Equal([new(Npcs.Wolf, bLock: true)], game.Hub.list_SavedPriorityTarget);
    }

    [Fact]
    public void Priorities_reorder_and_thin_the_list_only_while_their_master_switch_is_on()
    {
        using var game = OnAnEmptyField();
        game.Spawn(Npcs.Boar, dx: 2);
        game.Meet("Near", dx: 3);
        game.Meet("Feared", dx: 5);
        game.Hub.dic_Alert[1] = new FriendData { strName = "Feared" };

        (uint Options, string[] Listed)[] cases =
        [
            (Alerts | Players | OnlyQuestMonsters, ["Wild Boar", "Near", "Feared"]),
            (Priorities, ["Wild Boar"]),
            (Priorities | Alerts, ["Feared", "Wild Boar"]),
            (Priorities | Alerts | Players, ["Feared", "Near", "Wild Boar"]),
            (Priorities | OnlyQuestMonsters, []),
        ];
        foreach (var (options, listed) in cases)
        {
            game.Hub.uSettings[TargetWord] = options;
            Assert.Equal(listed, TargetSearch.Targets(opponent: null).Select(target => target.GetName()));
        }
    }

    private static Game OnAnEmptyField() => Game.EnterWorld(hero => hero.At(Maps.Fields)).ClearField().Wait(0.5f);

    private static Target Row(int number) => Target.Of<TargetSearchButton>(row => row.Number == number);

    private static Game Search(Game game) => game.Tap("Icon_Scout");

    /// <summary>
    /// The wait lets the first search cool down, or the one at the end would be refused.
    /// </summary>
    private static Game SearchForKinds(Game game) =>
        Search(game)
            .Wait(3)
            .Tap("UI.TARGET_SEARCH.MODE.SEARCH")
            .Tap("UI.TARGET_SEARCH.MODE.PRIORITY")
            .Tap("UI.TARGET_SEARCH.SEARCH");
}

/*
 * Plays the hunting schedule from the screen where it is built to the server messages that steer
 * it. The journeys tap through the real windows, then compare the client's plan, the server's log
 * and the packets received. Running enters a world and starts a schedule for those that need one
 * under way, while Open, ArriveAt, Ground, Slot and Plan are the shared steps and lookups. Two
 * journeys skip the schedule window and call the time rules or push server packets directly.
 */
using static Sorvan.Protocol.ENUM_USER_SCHEDULE_LOG_TYPE;
using static Sorvan.Protocol.ENUM_USER_SCHEDULE_OPTION_TYPE;

namespace Sorvan.Journeys;

public sealed class ScheduleJourneys
{
    /// <summary>
    /// These number the schedule's grounds, as found in i32ActIndex. They are not map indices:
    /// arrival is checked against Maps instead.
    /// </summary>
    private const int Fields = 1;
    private const int Cave = 2;
    private const int Pass = 3;

    [Fact]
    public void A_schedule_is_built_within_its_pool_run_stopped_and_read_about()
    {
        // 7200 free and 1800 charged seconds make a pool of 9000, shown as 2h 00m + 0h 30m.
        using var game = Game.EnterWorld(hero =>
            (hero.AsVeteran().Schedule.FreeSeconds, hero.Schedule.ChargedSeconds) = (7200, 1800)
        );
        // Slot 1 cannot be filled while slot 0 is empty, so the plan stays empty. The chosen
        // ground is kept, though, and the tap on slot 0 that follows places it.
        Open(game).Expect("2h 00m + 0h 30m").Tap(Ground("Bandit's Pass")).Tap(Slot(1));
        Assert.Empty(Plan(game));

        game.Tap(Slot(0))
            .Tap(Ground("Reedwind Fields"))
            .Tap("UI.SCHEDULE.REGISTER")
            .Tap("Caves")
            .Tap(Ground("Emberdeep Cave"));
        game.Shot("settings/schedule-adding").Tap(Slot(2));
        // A new entry takes an hour or whatever the pool has left: 9000 - 3600 - 3600 leaves 1800
        // for the cave.
        Assert.Equal([(Pass, 3600), (Fields, 3600), (Cave, 1800)], Plan(game));

        // The minus takes the cave's 1800 seconds down to 0, which frees the half hour that the
        // plus gives to the pass, 3600 + 1800 = 5400. Tapping two entries one after the other then
        // swaps their places.
        game.Tap("Icon_Minus", beside: "0h 30m")
            .Tap("Icon_Plus", beside: "Bandit's Pass")
            .Tap("Bandit's Pass")
            .Tap("Reedwind Fields");
        Assert.Equal([(Fields, 3600), (Pass, 5400), (Cave, 0)], Plan(game));

        game.Tap(Slot(2))
            .Tap("UI.SCHEDULE.DELETE")
            .Tap("UI.SCHEDULE.SETTING")
            .Choose("UI.SCHEDULE.OPTION.DEAD", "UI.SETTING.ON");
        game.Shot("settings/schedule-options")
            .Key(Key.Escape)
            .Tap("Icon_Help")
            .Shot("settings/schedule-rules")
            .Key(Key.Escape);
        game.Tap("UI.SCHEDULE.START");
        ArriveAt(game, Maps.Fields)
            .WaitUntil(() => game.Sandbox.Received<CP_Attack>().Any(), seconds: 60)
            .Shot("settings/schedule-running");

        // Some seconds of the first hour are spent by now, so the remaining time reads 59 minutes.
        Open(game)
            .Expect("0h 59m")
            .Shot("settings/schedule-under-way")
            .Tap("UI.SCHEDULE.STOP")
            .Expect("UI.SCHEDULE.START");
        game.Tap("UI.SCHEDULE.RECORD")
            .Expect("UI.SCHEDULE.LOG_TYPE_13")
            .Shot("settings/schedule-log")
            .Key(Key.Escape)
            .Tap("UI.SCHEDULE.RECORD");
        // The record was opened twice, yet only one load request may reach the server.
        Assert.Single(
            game.Sandbox.Received<CP_USER_SCHEDULE_PROCESS>(),
            request => request.i32Type == (int)ENUM_USER_SCHEDULE_PROCESS_TYPE.LOG_LOAD
        );
        game.Key(Key.Escape).Key(Key.Escape).Expect("UI.MAIN.AUTO").ExpectNo("UI.SCHEDULE.RUNNING");
    }

    [Fact]
    public void The_schedule_moves_on_when_a_grounds_time_is_up_and_ends_after_the_last()
    {
        using var game = Running(hero => hero.Schedule.Entries = [Entry(Fields, 5), Entry(Cave, 5)]);
        ArriveAt(game, Maps.Cave).WaitUntil(() => !game.Hub._bIsRunningSchedule);

        Assert.Equal([(Fields, 0), (Cave, 0)], Plan(game));
        // The two five-second entries are charged to the eight free hours: 28800 - 10 = 28790.
        Assert.Equal(8 * 3600 - 10, game.Hub._i32ScheduleDefaultTime);
    }

    [Theory]
    [InlineData(0, ENUM_USER_SCHEDULE_LOG_TYPE_STOP_DIE)]
    [InlineData(1, ENUM_USER_SCHEDULE_LOG_TYPE_REPAIR_EXP_FREE)]
    public void A_death_ends_the_schedule_unless_it_is_told_to_carry_on(int option, ENUM_USER_SCHEDULE_LOG_TYPE logged)
    {
        // One option value goes into both the death and the restore setting, so 0 turns the two
        // off and 1 turns the two on.
        using var game = Running(hero =>
        {
            hero.Experience = hero.ExperienceNeeded() / 2;
            hero.Schedule.Options[(int)ENUM_USER_SCHEDULE_OPTION1_DEAD] = hero.Schedule.Options[
                (int)ENUM_USER_SCHEDULE_OPTION2_RESTORE
            ] = option;
        });
        // The largest possible blow makes death certain whatever the veteran's health and armour.
        game.OnServer(game.Spawn(Npcs.Boar), (player, boar) => player.Avatar.Suffer(new Blow(long.MaxValue), boar));

        game.WaitUntil(() => game.FromServer(player => player.Hero.Schedule.Log[0].Type) == logged);
        Assert.Equal(option == 1, game.Hub._bIsRunningSchedule);
        // A schedule that carries on has to bring her back to the fields and switch automatic play
        // on again, not merely keep its running flag.
        if (option == 1)
            ArriveAt(game.WaitForArrival(), Maps.Fields).WaitUntil(() => game.Hub.autoPlay.autoPlaytoggle);
    }

    [Fact]
    public void A_dungeon_takes_its_opening_hours_and_says_what_keeps_the_character_out()
    {
        using var game = Game.EnterWorld();
        var mine = new _TextData_ScheduleInfo { iMapIndex = 711 };
        Assert.Equal(0, ScheduleTimes.ForNewEntry(mine));

        // Without an entry here the dungeon gave 0 seconds. With 600 seconds left it gets a whole
        // day, 86400, both as a new entry and when lengthened from 0.
        game.Hub.PlayUIManager.DungeonUIContainer.SpecialDungeonContainer.dic_SD_LimitT_Sec[
            mine.Dungeon!.iDungeon_GroupIndex
        ] = 600;
        Assert.Equal((24 * 3600, 24 * 3600), (ScheduleTimes.ForNewEntry(mine), ScheduleTimes.Longer(mine, 0)));
        Assert.Equal("1d 0h", ScheduleTimes.Worded(24 * 3600));
        // Hero and dungeon are the same in both calls and only the time left differs, so having no
        // time left is reported ahead of too low a level.
        Assert.Equal("Level too low", ListItem_ScheduleData.DungeonUsingText(mine.Dungeon!, 60));
        Assert.Equal("No time left", ListItem_ScheduleData.DungeonUsingText(mine.Dungeon!, 0));
    }

    [Fact]
    public void Only_the_result_ends_the_wait_and_a_shopping_trip_leaves_other_waits_alone()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        // The load is answered with its data alone. The lock must outlast that packet and the shop
        // packet after it, and opens only on SP_USER_SCHEDULE_RESULT.
        game.Sandbox.AnswerNext<CP_USER_SCHEDULE_PROCESS>(new SP_LOAD_USER_SCHEDULE());
        game.Hub.networkMain.SendScheduleProcess(ENUM_USER_SCHEDULE_PROCESS_TYPE.LOAD);
        // Half a second gives a wrong release time to happen; checking at once would prove
        // nothing.
        game.Wait(0.5f);
        Assert.Equal(UILock.ScheduleProgress, game.Hub.playerControl.uinetworkLock);

        game.Sandbox.Push(new SP_USER_SCHEDULE_SHOP_BUY { i32Type = 7 });
        game.Wait(0.5f);
        Assert.Equal(UILock.ScheduleProgress, game.Hub.playerControl.uinetworkLock);

        game.Sandbox.Push(new SP_USER_SCHEDULE_RESULT());
        game.WaitUntil(() => game.Hub.playerControl.uinetworkLock == UILock.None);
    }

    private static ScheduleEntry Entry(int ground, int seconds) => new() { Ground = ground, Seconds = seconds };

    private static Game Open(Game game) => game.Tap("Menu").Tap("UI.MENU.SCHEDULE").Frames(3);

    /// <summary>A veteran whose schedule has just brought her to the fields.</summary>
    private static Game Running(Action<Hero> prepare)
    {
        var game = Game.EnterWorld(hero =>
        {
            // The default hour in the fields is set before prepare runs, so a journey can replace
            // the entries or add to the hero.
            hero.AsVeteran().Schedule.Entries = [Entry(Fields, 3600)];
            prepare(hero);
        });
        return ArriveAt(Open(game).Tap("UI.SCHEDULE.START"), Maps.Fields);
    }

    /// <summary>
    /// The map index is awaited first, so that WaitForArrival is asked about the new map and not
    /// the one being left.
    /// </summary>
    private static Game ArriveAt(Game game, int map) =>
        game.WaitUntil(() => game.Hub.MyMapIndex == map).WaitForArrival();

    /// <summary>
    /// Finds a row by the exact text of a label at any depth below it.
    /// </summary>
    private static Target Ground(string name) =>
        Target.Of<ListItem_ScheduleMap>(row => row.Node.AllBelow<Label>().Any(label => label.Text == name));

    /// <summary>
    /// Places count from 0.
    /// </summary>
    private static Target Slot(int place) => Target.Of<ListItem_ScheduleData>(slot => slot._iArr == place);

    /// <summary>
    /// Three frames pass first so that the last tap reaches the hub. The entries come in the
    /// dictionary's own order, and callers compare them as a sequence, so a swap shows.
    /// </summary>
    private static IEnumerable<(int Ground, int Seconds)> Plan(Game game) =>
        game.Frames(3).Hub._dic_MyScheduleDataList.Values.Select(entry => (entry.i32ActIndex, entry.i32AssignTime));
}

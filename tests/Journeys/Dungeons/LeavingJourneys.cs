/*
 * Leaves Mount Woosan and the boss's lair in several ways and checks that the HUD is clean
 * afterwards. Each journey enters, sees the "[World]" mark by the hero's name, hands over to
 * Leave, and then looks for the mark, the clock and the way out to be gone. A way out by time has
 * to be prepared before entry, through the day's time left for Woosan or the time the boss stays
 * out. Leave then only waits for the map to change.
 */
namespace Sorvan.Journeys;

/// <summary>What a dungeon or a raid puts up in the HUD goes when the player leaves it, whichever way.</summary>
public sealed class LeavingJourneys
{
    private const int Woosan = 714;
    /// <summary>
    /// The key under which the day's time is granted and used up, as against 714, which is the map.
    /// </summary>
    private const int WoosanGroup = 24;
    private const int Lair = 703;
    private const int ThunderTiger = 3;

    /// <summary>
    /// The ways out that Leave can play. TimeOut works only if the journey has cut the time short
    /// beforehand.
    /// </summary>
    public enum Way
    {
        Exit,
        TimeOut,
        Death,
        LostLink,
    }

    [Theory]
    [InlineData(Way.Exit)]
    [InlineData(Way.TimeOut)]
    [InlineData(Way.Death)]
    [InlineData(Way.LostLink)]
    public void Leaving_mount_woosan_takes_its_score_board_and_the_server_by_the_name_with_it(Way way)
    {
        using var game = Game.EnterWorld(hero => hero.AsReborn(), name: "Reborn");
        // Has to come before the entry, so that the hero goes in with only five seconds of the day
        // left.
        if (way == Way.TimeOut)
            LeaveSecondsInWoosan(game, 5);
        game.OpenDungeons().Tap("Mount Woosan").Confirm().ArriveIn(Woosan);

        var panel = game.Hub.PlayUIManager.LeftTabUIContainer;
        game.FoldMenu().Tap(panel.ScoreTab).Expect("World dungeon");
        Assert.Equal("Reborn[World]", game.Me.PCHudCanvas.Text_Name.Text);

        Leave(game, way, "Leave the dungeon?");
        // Says only that the hero is out, not where it has come to.
        Assert.NotEqual(Woosan, game.Hub.MyMapIndex);
        game.Frames(3);
        // Taken from the hub again, so that the checks look at the panel in use after leaving; a
        // lost link, for one, goes through a whole re-entry.
        panel = game.Hub.PlayUIManager.LeftTabUIContainer;
        Assert.False(panel.ScoreTab.IsShown);
        Assert.False(panel.WorldDungeonScoreContainer.IsShown);
        Assert.Equal("Reborn", game.Me.PCHudCanvas.Text_Name.Text);
        ExpectNoClock(game);
        game.ExpectNo("World dungeon").Shot($"dungeons/left-world-dungeon-by-{way.ToString().ToLowerInvariant()}");
    }

    [Theory]
    [InlineData(Way.Exit)]
    [InlineData(Way.TimeOut)]
    public void Leaving_the_lair_takes_the_server_by_the_name_with_it(Way way)
    {
        using var game = Game.EnterWorld(hero => hero.AsChampion());
        // The raid lasts as long as the boss is out. Eight seconds must still cover opening the
        // window, paying and arriving, while ten minutes keep the clock from cutting in on the
        // exit.
        var lasting = way == Way.TimeOut ? TimeSpan.FromSeconds(8) : TimeSpan.FromMinutes(10);
        game.Sandbox.Run(world => world.LetBossOut(ThunderTiger, lasting));
        game.Expect("A boss is out!").OpenBossRaids();
        game.Tap(Target.Of<ListItem_BossRaid>(row => row.IsShown && row.Title == "Thunder Tiger"));
        game.Tap("UI.CONFIRM.CHECK").ArriveIn(Lair);
        var name = game.Me.userName;
        // The mark is put on the shown name alone; userName stays bare and is what the name must
        // return to.
        Assert.Equal($"{name}[World]", game.Me.PCHudCanvas.Text_Name.Text);

        Leave(game.FoldMenu(), way, "Leave the raid?");
        Assert.NotEqual(Lair, game.Hub.MyMapIndex);
        Assert.Equal(name, game.Me.PCHudCanvas.Text_Name.Text);
        ExpectNoClock(game);
    }

    /// <summary>The clock of the stay and the way out go with it.</summary>
    private static void ExpectNoClock(Game game)
    {
        Assert.False(game.Hub.PlayUIManager.MiniMapContainer.bDungeon);
        game.ExpectNo("UI.MINIMAP.LEAVE");
    }

    /// <summary>Spends the day's time of Mount Woosan on the server but for so many seconds.</summary>
    private static void LeaveSecondsInWoosan(Game game, int seconds)
    {
        // Read from the server's table, so the sum below still holds when the grant is changed.
        var granted = game.Sandbox.Run(world =>
            world.Tables.Get<TextData_SpecialDungeonInfo>().GetGroupDungeonInfo(WoosanGroup)!.iDungeon_UseTime_Sce
        );
        game.OnServer(player =>
        {
            // Whole days of 86,400 seconds: a timestamp of 172,800 gives day 2. The used seconds
            // are set together with the day they belong to.
            player.Hero.DungeonDay = (int)(player.World.Timestamp / 86_400);
            // With a grant of 3,600 and 5 seconds to leave, 3,595 are written as used.
            player.Hero.DungeonSecondsUsed[WoosanGroup] = granted - seconds;
        });
    }

    private static void Leave(Game game, Way way, string question)
    {
        // Noted before anything happens, because the wait at the end is for any map other than
        // this one.
        var there = game.Hub.MyMapIndex;
        switch (way)
        {
            case Way.Exit:
                game.Tap("UI.MINIMAP.LEAVE").Expect(question).Confirm();
                break;
            // Nothing to do: the wait below lasts until the time is up, so the time left by the
            // journey must stay well under its 60 seconds.
            case Way.TimeOut:
                break;
            case Way.Death:
                game.DieTo(game.Spawn(Npcs.Wolf)).Tap("Return to town").Frames(3);
                // A confirm window may or may not follow the return to town, so it is tapped only
                // if it is there.
                if (game.CanTap("UI.CONFIRM.CHECK"))
                    game.Confirm();
                break;
            case Way.LostLink:
                game.Sandbox.CutLinks();
                game.Expect("UI.RECONNECT.TITLE").Tap("UI.RECONNECT.BUTTON").WaitForReentry();
                break;
        }
        // All the ways meet here. The change of map comes first and the arrival after it, so
        // callers can read the new HUD.
        game.WaitUntil(() => game.Hub.MyMapIndex != there, seconds: 60, what: "the way out").WaitForArrival();
    }
}

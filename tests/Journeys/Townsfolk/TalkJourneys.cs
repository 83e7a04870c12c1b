/*
 * Covers talks with townsfolk, from the markup of a single line to paging, keys, callbacks and the
 * services a talk leads to. The tests move through NpcTalkUIContainer by taps or keys and read the
 * result from the hub or the player's own figure. IsBlessed is the shared check for the shaman's
 * buff, before and after a relog.
 */
namespace Sorvan.Journeys;

public sealed class TalkJourneys
{
    private const int ShamansTalk = 2;
    private const int ShamansBlessing = 4036;

    /// <summary>
    /// A colour still open at the end of the text is closed there, so a line cut short anywhere
    /// stays valid: "$bl" has no "^" yet still gets its closing tag, and a bare "#" gives an empty
    /// red span. The bar becomes a line break.
    /// </summary>
    [Theory]
    [InlineData("one|two", "one\ntwo")]
    [InlineData("a #", "a <color=#ff0000></color>")]
    [InlineData("*gold^ and $bl", "<color=#ffff00>gold</color> and <color=#0080FF>bl</color>")]
    [InlineData("&green^.", "<color=#007414>green</color>.")]
    public void Any_beginning_of_a_line_is_whole_rich_text(string line, string shown) =>
        Assert.Equal(shown, TalkMarkup.ToRichText(line));

    [Fact]
    public void The_shaman_talks_page_by_page_and_her_blessing_outlasts_a_relog()
    {
        using var game = Game.EnterWorld();
        game.TalkTo(Npcs.Shaman).Expect("Shaman Wol", "Next");
        var box = game.Find<NpcTalkUIContainer>();
        Assert.True(box.bTalk);

        game.Tap("Next");
        Assert.True(game.Sees("Stand still, and let the bells ring over you."));
        game.Tap("Next").Expect("walk with you a while.").Wait(0.5f).Shot("townsfolk/talk");
        // Reading is not enough: the buff is requested when the last page is turned, not before.
        Assert.Empty(game.Sandbox.Received<CP_Npc_Buff>());

        game.Tap("Next").WaitUntil(() => IsBlessed(game));
        Assert.False(box.IsOpen);
        game.Relog().WaitUntil(() => IsBlessed(game));
    }

    [Fact]
    public void The_player_answers_in_person_and_by_name()
    {
        using var game = Game.EnterWorld(hero => hero.OnQuest(Quests.GreetElder));
        game.Expect("Welcome to Pinebrook").Tap("Skip").Expect("wrong with this valley.").Shot("townsfolk/own-lines");

        var box = game.Find<NpcTalkUIContainer>();
        // The speaker's label must carry the player's own name when the line is the player's.
        Assert.Contains(box.Node.AllBelow<Label>(), label => label.Text == game.Me.userName);
    }

    /// <summary>
    /// The innkeeper's welcome lies over the day's attendance board that opens with the first entry, and the keys go to
    /// what lies on top: Enter turns the talk's page and Escape goes on to the next talk, and the board waits beneath until
    /// the talks are over.
    /// </summary>
    [Fact]
    public void The_welcome_over_the_attendance_board_hears_Enter_and_Escape_first()
    {
        // The game is launched by hand here because the attendance stamps have to be switched on
        // in its options.
        using var game = Game.Launch(options => options with { StampsAttendance = true })
            .EnterAs("Mira", hero => hero.OnQuest(Quests.GreetElder));
        var (talk, board) = (game.Hub.PlayUIManager.NpcTalkUIContainer, game.Hub.PlayUIManager.AttendUIContainer);
        game.Expect("Welcome to Pinebrook", "Days in a row: 1").Wait(3);
        Assert.True(talk.IsOpen && board.IsOpen);

        game.Key(Key.Enter)
            .Expect("Go and greet")
            .ExpectNo("Welcome to Pinebrook")
            .Shot("townsfolk/welcome-over-the-board");
        game.Key(Key.Escape).Expect("Something is wrong with this valley.").ExpectNo("Go and greet");
        Assert.True(board.IsOpen);

        // Once the talks are heard out and the quest is declined, nothing lies over the board, so
        // the next Escape closes it.
        game.HearOut().Expect("A Stranger in Pinebrook").Tap("UI.CONFIRM.CANCEL").Wait(1);
        Assert.False(talk.IsOpen);
        Assert.True(board.IsOpen);
        game.Key(Key.Escape).Wait(1);
        Assert.False(board.IsOpen);
    }

    [Fact]
    public void A_talk_calls_back_once_unless_it_is_replaced_or_unknown()
    {
        using var game = Game.EnterWorld();
        var box = game.Hub.PlayUIManager.NpcTalkUIContainer;
        List<int> ended = [];

        // An unknown talk index opens nothing and never calls back.
        box.NpcTalkStart(1, npcTalkIdx: 999, ended.Add);
        Assert.False(box.IsOpen);

        box.NpcTalkStart(2, ShamansTalk, ended.Add);
        // Starting talk 3 while 2 is open replaces it, and the callback of 2 is dropped.
        box.NpcTalkStart(3, ShamansTalk, ended.Add);
        game.Tap("Next").Tap("Next").Expect("The spirits");
        // Hiding and showing the box takes the talk back to its earlier page, and that must not
        // count as an ending. The callback receives the number given as first argument, so the
        // list holds a single 3.
        box.SetActive(false);
        box.SetActive(true);
        game.Expect("Stand still").Key(Key.Escape).Wait(1);
        Assert.Equal([3], ended);
    }

    [Fact]
    public void The_inn_heals_for_more_coins_each_time_and_then_for_diamonds()
    {
        // With 1 health point the healing is visible. The first stay costs 50 of the 1000 coins.
        using var game = Game.EnterWorld(hero => (hero.Hp, hero.Money, hero.Rubies) = (1, 1000, 8));
        game.TalkTo(Npcs.Innkeeper).Expect("Coins to pay", "50").Shot("townsfolk/inn").Tap("UI.CONFIRM.CHECK");
        game.WaitUntil(() => game.Hub.money == 950);
        Assert.Equal(game.Hub.maxHp, game.Me.currentHP);

        // The next price is 100 and not 50 again, so the count of stays has to outlast the relog.
        game.Relog();
        foreach (var price in (string[])["100", "200", "Gems to pay"])
            game.TalkTo(Npcs.Innkeeper).Expect(price).Tap("UI.CONFIRM.CHECK").Frames(3);
        // Coins: 950 - 100 - 200 = 650. The fourth stay is paid in gems and takes 5 of the 8.
        Assert.Equal((650, 3), (game.Hub.money, game.Hub.rubies));
    }

    private static bool IsBlessed(Game game) => game.Me.dicApplyBuJeog.ContainsKey(ShamansBlessing);
}

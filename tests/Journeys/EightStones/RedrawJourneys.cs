/*
 * Plays the redraw tab of the eight-stone window, where drawn stones wait as records to be redrawn
 * for rubies or kept for good. A test gives the hero records with WithRedraw, adds rubies on the
 * server, and reaches the tab through OpenRedraws, whose panel it then inspects. Record finds a
 * row by record id, which is separate from the id of the stone in it. A redraw passes through a
 * question or the bonus picker and then a reveal, which has to be opened and confirmed before the
 * tab is back.
 */
namespace Sorvan.Journeys;

public sealed class RedrawJourneys
{
    private const int RareHeaven = 301;
    private const int RareLake = 302;
    private const int RareFire = 303;

    /// <summary>
    /// Waits for the tab's own text and a few frames more before handing out the panel. Call it
    /// again after the window was closed, since a panel fetched earlier belongs to the earlier
    /// opening.
    /// </summary>
    private static EightStoneRedrawCon OpenRedraws(Game game)
    {
        game.OpenEightStones().Tap("UI.EIGHTSTONE.TAB.CONFIRM").Expect("Keep in bulk").Frames(3);
        return game.Hub.PlayUIManager.EightStoneRedrawCon!;
    }

    /// <summary>
    /// Takes the record's id, not the stone's: record 1 may hold stone 301 and, after a redraw,
    /// 303. The description gives the target a readable name.
    /// </summary>
    private static Target Record(int id) =>
        Target.Of<ListItem_ESRedraw>(row => row.ID == id) with
        {
            Description = $"the record {id}",
        };

    /// <summary>
    /// Record 1 has used its five ordinary redraws, so it offers the bonus one, where the player
    /// picks the stone. The stones of records 1 and 2 are then kept together, and record 3 must be
    /// all that remains.
    /// </summary>
    [Fact]
    public void The_bonus_redraw_turns_a_stone_into_a_chosen_one_then_keeping_in_bulk_puts_both_in_the_hold_after_a_relog()
    {
        using var game = Game.EnterWorld(hero =>
            hero.WithRedraw(1, RareHeaven, changes: 5).WithRedraw(2, RareLake).WithRedraw(3, RareHeaven, days: 2)
        );
        game.OnServer(player => player.AddRubies(5_000));
        var panel = OpenRedraws(game);
        Assert.Equal(3, panel.m_RedrawSize);
        Assert.True(panel.List.GetItem(1)!.HasBadge);

        game.Tap(Record(1)).Expect("Rare Heaven Stone", "Bonus redraw left: 1", "500").Shot("stones/redraw-bonus");
        Assert.True(panel.Button_Change.Interactable);
        game.Tap("Redraw").Frames(3);
        // Each candidate shows its stone.
        var candidates = game.Hub.PlayUIManager.RedrawBonusUIContainer.Node.AllBelow<ListItem_ESBonus>().ToList();
        Assert.NotEmpty(candidates);
        // The row's index has to match the stone of its icon, and the picture must be showing; an
        // icon left blank or belonging to another stone fails here.
        Assert.All(
            candidates,
            row => Assert.Equal((row.iIndex, true), (row.EightStoneIcon.m_ESID, row.EightStoneIcon.ShowsPicture))
        );
        game.Tap(Target.Of<RedrawBonusRow>(row => row.Index == RareFire) with { Description = "the fire stone" })
            .Shot("stones/redraw-pick");
        Assert.True(candidates.Single(row => row.iIndex == RareFire).Image_Check.Active);
        Assert.Equal([RareFire], game.Hub.PlayUIManager.RedrawBonusUIContainer.List_SelectIndex);
        game.Tap("UI.REDRAW_BONUS.CHANGE");
        game.WaitForCards().Tap("Open all").WaitForRevealEnd().Tap("UI.CONFIRM.CHECK").Frames(3);
        // The reveal hid every window; the eight-stone window is back on its redraw tab.
        var window = game.Hub.PlayUIManager.EightStoneUIContainer!;
        Assert.True(window.IsShown);
        Assert.Equal(EightStoneUIContainer.ConfirmTab, window.GetCurMainTab());
        game.Expect("Rare Fire Stone", "No redraws left: keep it.").Shot("stones/redraw-changed");
        Assert.False(panel.Button_Change.Interactable);
        Assert.Equal(RareFire, panel.m_RedrawIndexInfos[1].iItemIndex);
        // The lock on input during the request must be released again. The bonus redraw cost 500,
        // which leaves 4,500 of the 5,000 rubies.
        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
        Assert.Equal(4_500, game.FromServer(player => player.Hero.Rubies));

        game.Tap("Keep in bulk").Expect("Stop keeping in bulk").Tap(Record(1)).Tap(Record(2));
        Assert.Equal([1, 2], panel.List_BundleRedrawList);
        // Redrawing is turned down while bulk keeping is on, and the ticks on records 1 and 2 must
        // survive the attempt.
        game.Tap("Redraw").Expect("Leave keeping in bulk to redraw.");
        game.Shot("stones/redraw-bundle")
            .Tap("Keep")
            .Expect("Keep everything ticked? None of it can be redrawn after.")
            .Tap("Confirm")
            .Frames(3);
        // The list is loaded afresh after keeping, so the test waits for its size to drop from 3
        // to 1 before reading the records.
        game.WaitUntil(() => panel.m_RedrawSize == 1, what: "the list to start again");
        Assert.Equal([3], panel.m_RedrawIndexInfos.Keys);
        Assert.Equal(
            (1, 1),
            (game.Hub.dicEightStone_HoldData[RareFire].iESCnt, game.Hub.dicEightStone_HoldData[RareLake].iESCnt)
        );

        game.Relog();
        Assert.Equal(1, game.Hub.dicEightStone_HoldData[RareFire].iESCnt);
        Assert.Equal(1, game.Hub.dicEightStone_HoldData[RareLake].iESCnt);
        Assert.Equal([3], game.FromServer(player => player.Hero.Redraws.Keys.ToList()));
    }

    /// <summary>
    /// Record 1 has two redraws behind it, so 5 - 2 = 3 are left and the next costs 400. Record 2
    /// ran out a day ago and must offer keeping alone.
    /// </summary>
    [Fact]
    public void A_paid_change_asks_with_its_cost_and_a_record_past_its_time_can_only_be_kept()
    {
        using var game = Game.EnterWorld(hero =>
            hero.WithRedraw(1, RareLake, changes: 2).WithRedraw(2, RareFire, days: -1)
        );
        game.OnServer(player => player.AddRubies(1_000));
        var panel = OpenRedraws(game);
        game.Tap(Record(1))
            .Expect("Redraws left: 3", "400")
            .Tap("Redraw")
            .Expect("Redraw Rare Lake Stone?")
            .Tap("ConfirmRedraw");
        game.WaitForCards().Tap("Open all").WaitForRevealEnd().Tap("UI.CONFIRM.CHECK").Frames(3);
        // iDrawCount counts redraws used, so it rises from 2 to 3 while the number left falls. The
        // stone must differ from the one given up, and 1,000 - 400 = 600 rubies remain.
        Assert.Equal(3, panel.m_RedrawIndexInfos[1].iDrawCount);
        Assert.NotEqual(RareLake, panel.m_RedrawIndexInfos[1].iItemIndex);
        Assert.Equal(600, game.FromServer(player => player.Hero.Rubies));

        game.Tap(Record(2)).Expect("The time to redraw has passed.");
        Assert.Equal("Closed", panel.List.GetItem(2)!.RemainTime);
        Assert.False(panel.Button_Change.Interactable);
        Assert.True(panel.Button_Confirm.Interactable);
        game.Tap("Keep").Tap("Confirm").Frames(3);
        Assert.Equal(1, game.FromServer(player => player.Hero.EightStones.GetValueOrDefault(RareFire)));
        // A stone missing from the hold gives null here, which fails the comparison with 1 instead
        // of throwing.
        Assert.Equal(1, game.Hub.dicEightStone_HoldData.GetValueOrDefault(RareFire)?.iESCnt);
    }

    /// <summary>
    /// Before a record is chosen both labels show a dash. Afterwards the remaining time must be
    /// kept up to date by the panel itself.
    /// </summary>
    [Fact]
    public void The_chosen_records_time_counts_down_each_second_and_one_past_its_time_is_closed_to_redraws()
    {
        using var game = Game.EnterWorld(hero =>
            hero.WithRedraw(1, RareLake, days: 1).WithRedraw(2, RareFire, days: -1)
        );
        game.OnServer(player => player.AddRubies(1_000));
        var panel = OpenRedraws(game);
        Assert.Equal(
            ("Redraws left: -", "Time left: -"),
            (panel.Text_ESRemainCount.Text, panel.Text_ESRemainTime.Text)
        );

        // Waiting longer than one second lets the clock tick at least once. A day's record then
        // shows 23 h 59 m, and the pattern leaves the seconds open because they depend on how fast
        // the test runs.
        game.Tap(Record(1)).Wait(1.5f);
        Assert.Matches(@"^Time left: 23 h 59 m \d+ s$", panel.Text_ESRemainTime.Text);
        Assert.True(panel.Button_Change.Interactable);

        game.Tap(Record(2)).Wait(1.5f).Expect("Time is up: keep it.");
        Assert.False(panel.Button_Change.Interactable);
    }

    /// <summary>
    /// Escape works from the top down: the first press removes only the question and leaves the
    /// panel showing, the second closes the whole window.
    /// </summary>
    [Fact]
    public void The_back_key_takes_back_the_change_question_before_it_closes_the_window()
    {
        using var game = Game.EnterWorld(hero => hero.WithRedraw(1, RareLake));
        game.OnServer(player => player.AddRubies(1_000));
        var panel = OpenRedraws(game);
        game.Tap(Record(1)).Tap("Redraw").Expect("Redraw Rare Lake Stone?");

        game.Key(Key.Escape).Frames(3);
        Assert.False(panel.ConfirmContainer.IsShown);
        Assert.True(panel.IsShown);

        game.Key(Key.Escape).Frames(3);
        Assert.Null(game.Hub.PlayUIManager.IfOpen<EightStoneUIContainer>());
    }

    /// <summary>
    /// The question is left unanswered when the tab changes. Returning must show the tab without
    /// it, so that an old question cannot be confirmed by mistake.
    /// </summary>
    [Fact]
    public void Leaving_the_tab_with_the_change_question_open_does_not_bring_it_back_on_return()
    {
        using var game = Game.EnterWorld(hero => hero.WithRedraw(1, RareLake));
        game.OnServer(player => player.AddRubies(1_000));
        var panel = OpenRedraws(game);
        game.Tap(Record(1)).Tap("Redraw").Expect("Redraw Rare Lake Stone?");

        game.Tap("UI.EIGHTSTONE.TAB.REGIST").Tap("UI.EIGHTSTONE.TAB.CONFIRM").Expect("Keep in bulk").Frames(3);
        Assert.False(panel.ConfirmContainer.IsShown);
    }

    /// <summary>
    /// Enter stands in for the confirming tap. Cards appearing and the price of a first redraw, 100
    /// of 1,000 rubies, prove that the request was really sent.
    /// </summary>
    [Fact]
    public void Enter_answers_the_change_question_yes()
    {
        using var game = Game.EnterWorld(hero => hero.WithRedraw(1, RareLake));
        game.OnServer(player => player.AddRubies(1_000));
        OpenRedraws(game);
        game.Tap(Record(1)).Tap("Redraw").Expect("Redraw Rare Lake Stone?");

        game.Key(Key.Enter);
        game.WaitForCards();
        Assert.Equal(900, game.FromServer(player => player.Hero.Rubies));
    }

    /// <summary>
    /// Rows are reused while scrolling, so the frame has to follow the record and not the row
    /// object. Forty records make the list long enough for the first to leave the view.
    /// </summary>
    [Fact]
    public void The_selection_frame_leaves_a_row_that_scrolls_on_to_another_record_and_comes_back_with_its_own()
    {
        using var game = Game.EnterWorld(hero =>
        {
            for (var id = 1; id <= 40; id++)
                hero.WithRedraw(id, RareLake);
        });
        var panel = OpenRedraws(game);
        game.Tap(Record(1));
        var framed = panel.List.GetItem(1)!;

        game.Wheel(panel.List.Node, -60).Frames(10);
        // Makes sure the scroll went far enough for the framed row to serve another record;
        // without that the next check would prove nothing. The message reports the list's position
        // if it fails.
        Assert.True(framed.ID != 1, $"line {panel.List.CurrentLine}, rows {panel.List.Rows.Count}");
        Assert.False(panel.SelectionFrame.IsShown);

        game.Wheel(panel.List.Node, 60).Frames(10);
        Assert.True(panel.SelectionFrame.IsShown);
        // Record 1 may come back in a different row object, so its row is looked up again and the
        // frame must hang on that one.
        Assert.Same(panel.List.GetItem(1)!.Node, panel.SelectionFrame.Parent);
    }

    [Fact]
    public void A_changed_record_further_down_comes_back_second_from_the_top()
    {
        using var game = Game.EnterWorld(hero =>
        {
            for (var id = 1; id <= 40; id++)
                hero.WithRedraw(id, RareLake);
        });
        game.OnServer(player => player.AddRubies(1_000));
        var panel = OpenRedraws(game);
        game.Tap(Record(13)).Tap("Redraw").Tap("ConfirmRedraw");
        game.WaitForCards();

        // The record's line is the fourth, shown after the third.
        Assert.Equal(2, panel.List.CurrentLine);
    }

    /// <summary>
    /// Covers two ways for the window to go away, each with a different overlay open: closing it
    /// with the bonus picker up, and hiding it with the question up.
    /// </summary>
    [Fact]
    public void Closing_or_hiding_the_window_takes_the_bonus_picker_and_the_change_question_with_it()
    {
        using var game = Game.EnterWorld(hero => hero.WithRedraw(1, RareHeaven, changes: 5).WithRedraw(2, RareLake));
        game.OnServer(player => player.AddRubies(5_000));
        var panel = OpenRedraws(game);
        var window = game.Hub.PlayUIManager.EightStoneUIContainer!;

        game.Tap(Record(1)).Tap("Redraw").Frames(3);
        Assert.NotNull(game.Hub.PlayUIManager.IfOpen<RedrawBonusUIContainer>());
        window.Close();
        game.Frames(2);
        Assert.Null(game.Hub.PlayUIManager.IfOpen<RedrawBonusUIContainer>());

        // The window was closed, so both references are fetched again. No stone was picked, so the
        // records are still as they were set up.
        panel = OpenRedraws(game);
        window = game.Hub.PlayUIManager.EightStoneUIContainer!;
        game.Tap(Record(2)).Tap("Redraw").Expect("Redraw Rare Lake Stone?");
        window.CallUIAllOff();
        game.Frames(2);
        Assert.False(panel.ConfirmContainer.Active);
        // Hiding differs from closing: the manager must still hold the same window object, with
        // just its question switched off.
        Assert.Same(window, game.Hub.PlayUIManager.EightStoneUIContainer);
    }

    /// <summary>
    /// The same stone is both held and waiting in a record, so a frame carried over from the
    /// register tab would show up here. Both frames must be gone once the redraw tab opens.
    /// </summary>
    [Fact]
    public void The_redraw_tab_opens_with_no_stone_of_the_register_tab_framed_and_its_detail_closes_to_bare_labels()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingStone(RareLake, 2).WithRedraw(1, RareLake));
        game.OnServer(player => player.AddRubies(1_000));
        game.OpenEightStones()
            .Tap(Target.Of<ListItem_ESHold>(row => row.Node.Active && row.ID == RareLake))
            .Expect("Held: 2");
        var window = game.Hub.PlayUIManager.EightStoneUIContainer!;
        Assert.True(window.Image_Selected.IsShown);
        Assert.True(window.Image_Selected_RegistLoc.IsShown);

        game.Tap("UI.EIGHTSTONE.TAB.CONFIRM").Expect("Keep in bulk").Frames(3);
        Assert.False(window.Image_Selected.IsShown);
        Assert.False(window.Image_Selected_RegistLoc.IsShown);

        var panel = game.Hub.PlayUIManager.EightStoneRedrawCon!;
        game.Tap(Record(1)).Expect("Redraws left: 5");
        // Closing the detail drops the choice: the chosen stone goes back to 0, the count to a
        // dash, and neither redrawing nor keeping can be pressed until a record is chosen again.
        window.DetailInfoClose();
        game.Frames(2);
        Assert.Equal(
            ("Redraws left: -", 0, false, false),
            (
                panel.Text_ESRemainCount.Text,
                panel.m_SelectedESID,
                panel.Button_Change.Interactable,
                panel.Button_Confirm.Interactable
            )
        );
    }
}

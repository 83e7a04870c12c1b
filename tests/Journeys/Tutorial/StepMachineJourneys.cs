/*
 * Checks the rules that tutorial steps share, whatever their lesson: the delay before a step
 * shows, the shade that holds back clicks and keys, and the return of the lifted control. Tests
 * call Begin on the TutorialUIContainer with a step and a control, then compare the control's
 * parent and the step in enum_Process before and after a click. The last test stands apart and
 * checks the offer to skip by the packets that the server side received.
 */
using static Sorvan.Client.enum_TutorialProcess;

namespace Sorvan.Journeys;

public sealed class StepMachineJourneys
{
    [Fact]
    public void A_step_lifts_its_control_above_the_shade_and_a_click_puts_it_back()
    {
        using var game = Game.EnterWorld();
        var (tutorial, row) = (
            game.Hub.PlayUIManager.TutorialUIContainer,
            game.Hub.PlayUIManager.QuestTabUIContainer.MainQuestCon.Node
        );
        game.Wait(1);
        // Parent, place among the siblings and bounds are taken before Begin, since the lift
        // changes the first two. The sibling index matters on the return: the right parent with
        // the wrong index would reorder the list.
        var (home, place, bounds) = (row.Parent, row.SiblingIndex, row.WorldBounds);

        tutorial.Begin(QuestAccept1, row);
        game.Wait(2).Expect("quest tracker").Shot("quests/tutorial-step");
        // Adds up how far the two corners have moved, so that both a shift and a change of size
        // count. Drifts of 0.3 and 0.4 make 0.7 and pass, while 0.6 and 0.6 make 1.2 and fail.
        Assert.True(
            Vector2.Distance(bounds.Min, row.WorldBounds.Min) + Vector2.Distance(bounds.Max, row.WorldBounds.Max) < 1
        );
        Assert.False(game.CanTap("UI.MENU.BAG"));

        game.Tap(row).Expect("Travel to the quest?").Wait(1).Tap("UI.CONFIRM.CANCEL");
        Assert.Equal((home, place, bounds), (row.Parent, row.SiblingIndex, row.WorldBounds));
        Assert.True(tutorial.MainUIContainer.Active);
    }

    [Fact]
    public void A_delayed_step_waits_and_its_end_moves_on_within_the_group()
    {
        using var game = Game.EnterWorld();
        var (tutorial, bag) = (
            game.Hub.PlayUIManager.TutorialUIContainer,
            game.Hub.PlayUIManager.MainUIContainer.Button_Inven
        );
        var home = bag.Parent;

        tutorial.Begin(ArmorEquip1, bag);
        // At 0.3 seconds the step has begun but its words must not show yet; the next line then
        // waits for them.
        Assert.False(game.Wait(0.3f).Sees("Open your"));
        game.Expect("Open your bag.");

        tutorial.ReconnectTutoButtonCheck();
        Assert.Equal(home, bag.Parent);

        // The step is begun anew because the call above has already put the bag button back. The
        // click leads from ArmorEquip1 to Equip2, so the order of the steps, not a shared name,
        // decides what comes next.
        tutorial.Begin(ArmorEquip1, bag);
        game.Wait(1).Tap(bag).Frames(2);
        Assert.Equal(Equip2, tutorial.enum_Process);
        Assert.True(game.Hub.PlayUIManager.InvenUIContainer.IsOpen);
    }

    [Fact]
    public void Enter_on_a_dialog_whose_button_is_lifted_answers_it_as_a_tap_does_and_ends_the_step()
    {
        using var game = Game.EnterWorld();
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        game.Wait(1);
        // Collects the dialog's answers. Comparing the list with [true] proves that Enter
        // confirmed, and that it did so once and not a second time through the lifted button.
        var answers = new List<bool>();
        ui.ConfirmManager.SetConfirm(DialogButtons.ConfirmOrCancel, "Travel there?", answers.Add);
        var confirm = ui.ConfirmManager.Button_Confirm.Node;
        var home = confirm.Parent;

        tutorial.Begin(QuestMove2, confirm);
        game.Wait(1.5f).Key(Key.Enter).Wait(1);

        Assert.Equal([true], answers);
        Assert.Equal(home, confirm.Parent);
        Assert.False(tutorial.MainUIContainer.Active);
    }

    [Fact]
    public void A_click_as_a_step_s_shade_fades_out_reaches_what_it_lay_over_and_the_next_step_s_shade_holds_it_again()
    {
        using var game = Game.EnterWorld();
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        var (menu, bag) = (ui.MainUIContainer.TopRightUI_InnerMain, ui.MainUIContainer.Button_Inven);
        // The places are noted while nothing covers them. TapAt then clicks a point, so whatever
        // lies on top receives it, which is how the test tells a fading shade from one that holds.
        var (menuButton, bagButton) = (game.Where("Menu"), game.Where(bag));
        game.Wait(1);

        // The travel step is the last of its group: its shade fades out, and the menu beneath takes the click.
        ui.ConfirmManager.SetConfirm(DialogButtons.ConfirmOrCancel, "Travel there?");
        tutorial.Begin(QuestMove2, ui.ConfirmManager.Button_Confirm.Node);
        game.Wait(1.5f).Tap("UI.CONFIRM.CHECK");
        // If the shade were gone already, the tap below would reach the menu in any case and prove
        // nothing.
        Assert.True(tutorial.MainUIContainer.Active, "the shade has faded out already");
        game.TapAt(menuButton);
        Assert.True(menu.Active, "the fading shade took the click");
        game.TapAt(menuButton).WaitUntil(() => !menu.Active && !tutorial.MainUIContainer.Active);

        // The menu's step goes on to the stones': the bag can be reached while one shade fades, not once the next shows.
        tutorial.Begin(BuJeogCombine1, ui.MainUIContainer.Button_Menu);
        game.Wait(1.5f).TapAt(menuButton);
        Assert.True(game.CanTap(bag));
        // The frame has to be shown as well as the step reached, because enum_Process can change
        // while the bag is still open to clicks.
        game.WaitUntil(() => tutorial.enum_Process == BuJeogCombine2 && tutorial.TutoButtonEffCon.IsShown);
        game.TapAt(bagButton).Wait(0.5f);
        Assert.False(ui.InvenUIContainer.IsOpen, "the next step's shade let the click through");
    }

    /// <summary>With nothing to answer, Enter opens the chat; under a lesson's shade, which holds the keys, it does not.</summary>
    [Fact]
    public void Enter_under_a_lesson_with_no_dialog_to_answer_leaves_the_chat_closed()
    {
        using var game = Game.EnterWorld();
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        // Enter is first shown to open and shut the chat without a lesson. Otherwise a chat that
        // stays closed under the shade could mean only that the key does nothing.
        game.Wait(1).Key(Key.Enter).Wait(0.5f);
        Assert.True(ui.ChattingUIContainer.IsOpen);
        game.Key(Key.Enter).Wait(0.5f);
        Assert.False(ui.ChattingUIContainer.IsOpen);

        tutorial.Begin(ArmorEquip1, ui.MainUIContainer.Button_Inven);
        game.Wait(1.5f).Key(Key.Enter).Wait(0.5f);
        Assert.False(ui.ChattingUIContainer.IsOpen);
        Assert.True(tutorial.TutoButtonEffCon.IsShown);
    }

    /// <summary>A banner at the top, such as the next unlock after a level, stays in sight beside words that stand above.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Words_above_the_middle_leave_a_banner_at_the_top_in_sight(int width, int height)
    {
        using var game = Game.EnterWorld().Resize(width, height);
        var ui = game.Hub.PlayUIManager;
        ui.ScheduleAndPushCon.SetSchedule("Next Unlock", "The Collection Book opens at level 30.");
        ui.TutorialUIContainer.Begin(AutoAttack1, ui.MainUIContainer.Button_Type2_Auto.Node, endsOnClick: false);
        game.Wait(2)
            .Expect("Click Auto to hunt by yourself.", "The Collection Book opens at level 30.")
            .Shot($"tutorial/words-beside-a-banner-{width}x{height}");

        // Takes the first schedule row that is shown, since hidden rows may come before it. Its
        // bounds and those of the speech box are measured on the screen, so they can be compared
        // although they belong to different windows.
        var banner = game.Screen.BoundsOf(
            ui.ScheduleAndPushCon.Node.AllBelow<ListItem_Schedule>().First(row => row.IsShown).Node
        );
        Assert.False(game.Screen.BoundsOf(ui.TutorialUIContainer.SpeechBox).Overlaps(banner));
    }

    [Fact]
    public void The_offer_to_skip_is_answered_only_when_confirmed()
    {
        using var game = Game.EnterWorld();
        var offer = game.Hub.PlayUIManager._TutorialSkipUI;
        offer.Open();
        game.Tap("UI.CONFIRM.CANCEL").Frames(2);
        Assert.Empty(game.Sandbox.Received<CP_TUTORIAL_QUEST_PASS>());

        offer.Open();
        game.Tap("UI.TUTORIAL.SKIP.CONFIRM").Frames(2);
        // Received keeps the packets from the whole test, so Single also confirms that the
        // cancelled offer sent none later on.
        Assert.Single(game.Sandbox.Received<CP_TUTORIAL_QUEST_PASS>());
    }
}

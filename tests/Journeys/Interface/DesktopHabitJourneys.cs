namespace Sorvan.Journeys;

/// <summary>What a player at a desk expects of the keyboard and the mouse.</summary>
public sealed class DesktopHabitJourneys
{
    private const string FirstPage = "Stand still, and let the bells ring over you.";

    [Fact]
    public void Enter_answers_a_dialog_turns_a_talk_and_only_then_opens_the_chat()
    {
        using var game = Game.EnterWorld();
        var windows = game.Hub.PlayUIManager;
        List<bool> answers = [];

        windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOrCancel, "Leave the party?", answers.Add);
        game.Expect("Leave the party?").Key(Key.Enter).ExpectNo("Leave the party?");
        Assert.Equal([true], answers);
        Assert.False(windows.ChattingUIContainer.IsOpen);

        ReadFirstPage(game).Key(Key.Enter).ExpectNo(FirstPage);
        Assert.False(windows.ChattingUIContainer.IsOpen);

        game.Key(Key.Escape).WaitUntil(() => !windows.NpcTalkUIContainer.IsOpen).Key(Key.Enter);
        Assert.True(windows.ChattingUIContainer.IsOpen);
    }

    [Fact]
    public void A_click_begun_before_a_dialog_pops_up_is_not_swallowed_by_it()
    {
        using var game = Game.EnterWorld();
        var dialog = game.Hub.PlayUIManager.ConfirmManager;
        ReadFirstPage(game);
        new Node("Reply", game.Stage.Scene).With(
            new ShowsLater(() => dialog.SetConfirm(DialogButtons.ConfirmOnly, "The ferry has left."))
        );

        game.Hold("Next", seconds: ShowsLater.Seconds + 1);
        Assert.True(dialog.IsOpen);
        Assert.False(game.CanTap("Next"));
        game.ExpectNo(FirstPage);
    }

    /// <summary>Has the shaman say her first page to its end.</summary>
    private static Game ReadFirstPage(Game game)
    {
        var talk = game.TalkTo(Npcs.Shaman).Expect(FirstPage).Find<NpcTalkUIContainer>();
        return game.WaitUntil(() => !talk.bTalk);
    }

    /// <summary>Does something a moment after it is shown, as a reply that opens a dialog would.</summary>
    private sealed class ShowsLater(Action show) : Component
    {
        public const float Seconds = 0.2f;

        protected override void OnShown() => CallAfter(Seconds, show);
    }
}

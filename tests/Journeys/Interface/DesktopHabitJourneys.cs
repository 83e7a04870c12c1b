namespace Sorvan.Journeys;

/// <summary>What a player at a desk expects of the keyboard and the mouse.</summary>
public sealed class DesktopHabitJourneys
{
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

        game.TalkTo(Npcs.Shaman).Expect("Shaman Wol").Key(Key.Enter);
        game.Expect("Stand still, and let the bells ring over you.");
        Assert.False(windows.ChattingUIContainer.IsOpen);

        game.Key(Key.Escape).WaitUntil(() => !windows.NpcTalkUIContainer.IsOpen).Key(Key.Enter);
        Assert.True(windows.ChattingUIContainer.IsOpen);
    }

    [Fact]
    public void A_click_begun_before_a_dialog_pops_up_is_not_swallowed_by_it()
    {
        var clicks = 0;
        var dialog = default(Node)!;
        using var game = Game.Showing(() =>
            new Node()
                .Stretch()
                .With(
                    Kit.Button("UI.NPC_TALK.NEXT", () => clicks++).At(Align.Center),
                    Kit.Fill(Theme.Shade).Solid().Stretch().Hidden().Ref(out dialog)
                )
                .With(new ShowsLater(() => dialog.Active = true))
        );

        game.Hold("UI.NPC_TALK.NEXT", seconds: 2 * ShowsLater.Seconds);
        Assert.True(dialog.IsShown);
        Assert.Equal(1, clicks);
        Assert.False(game.CanTap("UI.NPC_TALK.NEXT"));
    }

    /// <summary>Does something a moment after it is shown, as a reply that opens a dialog would.</summary>
    private sealed class ShowsLater(Action show) : Component
    {
        public const float Seconds = 0.2f;

        protected override void OnShown() => CallAfter(Seconds, show);
    }
}

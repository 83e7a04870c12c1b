/*
 * Drives the large dialogs and the small popups of the play screen as a player would. A test opens
 * a dialog through one of its SetConfirm or Open calls, taps or presses keys, and then checks what
 * is on screen. Most callbacks, Note among them, append their answer as text to _answers, so one
 * comparison proves which answers came, in which order, and that no other came. xUnit builds a new
 * instance for each test, so that list starts empty each time.
 */
using static Sorvan.Client.DialogButtons;

namespace Sorvan.Journeys;

public sealed class LargeDialogJourneys : PlayScreenJourney
{
    private static readonly Vector2 Outside = new(20, 200);

    private readonly List<string> _answers = [];

    /// <summary>
    /// The base constructor runs first and creates myPC; without it there would be no character to
    /// give a job and level to.
    /// </summary>
    public LargeDialogJourneys() => (Hub.myPC.job, Hub.myPC.level) = (PCJob.SwordsMan, 40);

    private static ConfirmManager2 Dialog => PlayUI.ConfirmManager2;

    [Fact]
    public void A_click_outside_cancels_a_question_and_confirms_a_notice()
    {
        // The same outside tap gives opposite answers: False where a cancel button is offered,
        // True where confirming is the only choice.
        Dialog.SetConfirm(ConfirmOrCancel, "We hunt at dusk.|All are welcome.", Note, "Introduction", "Pine Shadow");
        Game.Shot("dialogs/large-message").TapAt(Outside);
        Dialog.SetConfirm(ConfirmOnly, "Closed for the winter.", Note, title: null, "Pine Shadow");
        Game.Expect("Notice").TapAt(Outside);
        Assert.Equal(["False", "True"], _answers);
    }

    [Fact]
    public void A_quest_is_offered_with_its_goals_and_only_an_ordinary_one_reports_a_refusal()
    {
        Dialog.Open(0);
        Dialog.SetConfirm_QuestAccept(390, Note);
        Game.Expect("Drive off the boars", "(0/5)").Shot("dialogs/large-quest").Tap("Cancel");
        Dialog.SetConfirm_MQuestAccept(14001, Note);
        Game.Shot("dialogs/large-guild-quest").Tap("Cancel");

        // The dialog is opened first, so the last assertion proves that an unknown quest closes it
        // again. Three requests leave two answers, because one of them is turned down without a
        // call to Note.
        Dialog.Open(0);
        Dialog.SetConfirm_QuestAccept(999_999, Note);
        Assert.Equal(["False", "False"], _answers);
        Assert.False(Dialog.IsOpen);
    }

    [Fact]
    public void A_full_rank_cannot_be_given_and_the_master_s_place_is_asked_twice()
    {
        AskRank();
        Game.Tap("UI.MUNPA.BUMUNJU").Shot("dialogs/large-rank");
        Assert.False(Dialog.Button_Confirm.Interactable);
        // Leaving this way adds no answer, unlike the plain question in the first test: the list
        // checked below begins with "True 3".
        Game.TapAt(Outside);

        AskRank();
        Game.Tap("UI.MUNPA.JANGLO").Tap("Appoint");

        AskRank();
        // Appoint does not call back yet for this rank. The list still holds one entry here, and
        // "True 1" joins it after the second confirmation.
        Game.Tap("UI.MUNPA.MUNJU").Tap("Appoint").Expect("Hand the guild over to Ironfist?");
        Assert.Equal(["True 3"], _answers);
        Game.Tap("Confirm");
        Assert.Equal(["True 3", "True 1"], _answers);

        void AskRank() =>
            Dialog.SetConfirm_Class(
                ConfirmOrCancel,
                1,
                0,
                "Ironfist",
                vCnt: 1,
                eCnt: 1,
                (yes, rank) => _answers.Add($"{yes} {rank}")
            );
    }

    [Fact]
    public void The_attendance_reward_follows_yesterday_s_numbers()
    {
        // The pairs sit on both sides of the steps: 4 gives 0 but 5 gives 5, 19 gives 10 but 20
        // gives 15, and 49 gives 20 but 50 gives 30. The dialog stays open between rounds, so each
        // call must replace the amount of the one before.
        foreach (var (members, reward) in ((int, int)[])[(4, 0), (5, 5), (19, 10), (50, 30), (49, 20), (20, 15)])
        {
            Dialog.SetConfirm_Att(ConfirmOnly, members, Note);
            Game.Expect($"Today's attendance reward: {reward}");
        }
        Game.Shot("dialogs/large-attendance");
    }

    [Fact]
    public void The_arrows_page_through_the_guild_levels_as_far_as_they_go()
    {
        Dialog.SetConfirm_StatsByLevel(4);
        Game.Expect("Members: 40").ExpectNo("Guild raid").Tap("Icon_Right");
        Game.Expect("Guild level 5", "Guild raid").Shot("dialogs/large-guild-levels");
        // Level 5 is the last, so the right arrow must stop taking taps there.
        Assert.False(Game.CanTap("Icon_Right"));
    }

    [Fact]
    public void A_challenger_s_score_sheet_opens_only_for_a_known_guild()
    {
        var guild = new class_CastleChallengeInfo
        {
            m_MunpaSimpleInfo = new() { strName = "Pine Shadow" },
            iMunpaMemberCnt = 32,
            iMunpaMemberCntPoint = 320,
            iMunpaLevel = 4,
            iMunpaLevelPoint = 400,
            ui64ChallengeDeposit_Coin = 1_500_000,
            iChallengeDeposit_CoinPoint = 1_500,
        };
        // The outer key 1 and the inner key 7 are the two numbers passed to the dialog below. The
        // total of 2,220 is handed over by the caller and equals 320 + 400 + 1,500 points.
        Hub.dic_CastleChallenge[1] = new() { [7] = guild };
        Dialog.SetConfirm_CastleChallengeInfo(1, 7, 2_220);
        Game.Expect("Guild level: 4", "Coins: 1,500,000", "Total: 2,220 points").Shot("dialogs/large-castle-score");

        // The sheet of guild 7 is still open, so an unknown guild must close it, not leave the old
        // figures standing.
        Dialog.SetConfirm_CastleChallengeInfo(1, 8, 0);
        Assert.False(Dialog.IsOpen);
    }

    [Fact]
    public void A_name_is_asked_for_and_cut_to_eight_letters()
    {
        var request = PlayUI.ConfirmManager_Request;
        request.SetConfirm(4, "Add a friend", "Character name", (_, type, name) => _answers.Add($"{type} {name}"));
        // Enter on an empty field must not answer, or the list would already hold an entry.
        Game.Shot("dialogs/request").Key(Key.Enter);
        Assert.Empty(_answers);
        Game.Type("Field", "Ironfist the Bold").Tap("Confirm");
        Assert.Equal(["4 Ironfist"], _answers);
    }

    [Fact]
    public void The_review_stays_until_its_owner_has_asked_again()
    {
        PlayUI.GoSurvey();
        Game.Shot("dialogs/review").Tap("Cancel");
        Assert.True(PlayUI.ConfirmManager_Review.IsOpen);
        Game.Tap("Confirm");
        Assert.False(PlayUI.ConfirmManager_Review.IsOpen);
    }

    [Fact]
    public void The_sign_in_dialog_obeys_the_back_key_but_the_tutorial_choice_does_not()
    {
        Popup<ConfirmManager_Login>().SetConfirm(ConfirmOrCancel, "Delete this character?", Note);
        Game.Shot("dialogs/login").Key(Key.Escape);

        // Set to true beforehand, so that the next assertion proves SetConfirm resets it.
        Hub.bTutorialSkip = true;
        Popup<ConfirmManager_LoginTutoSkip>().SetConfirm(ConfirmOrCancel, "Enter the world now?", Note);
        Assert.False(Hub.bTutorialSkip);
        // The tap on the choice works only if the tap outside left the dialog open. Cancel then
        // answers False, yet the chosen skip stays set.
        Game.TapAt(Outside).Tap("Skip the tutorial").Shot("dialogs/login-tutorial-skip").Tap("Cancel");
        Assert.True(Hub.bTutorialSkip);
        Assert.Equal(["False", "False"], _answers);
    }

    [Fact]
    public void The_small_popups_open_and_close()
    {
        Hub.dangun = 1_250;
        PlayUI.QuickViewUIContainer.OpenDangunQuickView();
        Game.Expect("1,250", "100%").Shot("dialogs/quick-view").TapAt(Outside).ExpectNo("1,250");

        var help = Popup<RuleInfoContainer>();
        help.Open(
            "Guild Hall",
            string.Join('|', Enumerable.Range(1, 30).Select(n => $"{n}. Leave your boots at the door."))
        );
        Game.Shot("dialogs/rules").Key(Key.Escape);
        Assert.False(help.IsOpen);

        Hub.Panel_Confirm_Connect.SetActive(true);
        Game.Shot("dialogs/reconnect");
    }

    /// <summary>
    /// Created inactive, so nothing shows until the test calls SetConfirm or Open.
    /// </summary>
    private static T Popup<T>()
        where T : View, new() => View.Create<T>(PlayUI.LayerOf(UILayer.Dialogs), active: false);

    /// <summary>
    /// A bool is written with a capital, hence "True" and "False" in the expected lists.
    /// </summary>
    private void Note(bool confirmed) => _answers.Add($"{confirmed}");
}

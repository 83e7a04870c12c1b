/*
 * Checks the day-step challenge and the lotto by handing server messages straight to the hub's
 * network process, then reading the panels and the requests sent. The server's clock is an input
 * of several tests: ServerNow shifts the hub's time offset, and the challenge day or the entry
 * hour follows from it. Challenge tests show and open the panel before they pass it a message from
 * Load, because a load that comes earlier is dropped. The lotto tests work on the number codec,
 * the entry window, a past-entry row and the view of an entry just made.
 */
namespace Sorvan.Client.Tests;

/// <summary>The day-step challenge's days, claims and completion, and the lotto's numbers and entries.</summary>
public sealed class DayStepAndLottoTests : HubTest
{
    /// <summary>2025-06-10 10:00 UTC, the fixture's start.</summary>
    private const uint Start = 1_749_549_600;

    private const int Hour = 3_600;

    public DayStepAndLottoTests()
        : base(FixtureFolder()) => Game.AllowError("There is no sprite named");

    private static DayStepChallengeEventCon Trials => Hub.PlayUIManager.EventUIContainer.DayStepChallengeEventCon;

    /// <summary>
    /// Sets the server's clock by storing its distance from the hub's own timestamp, so it has to
    /// run before the step that reads the time. The distance must fit an int, about 68 years either
    /// way.
    /// </summary>
    private static void ServerNow(long timestamp) => Hub.differTimeStamp = (int)(timestamp - Hub.GetTimestampNow());

    /// <summary>
    /// Builds the server's challenge message. Each tuple is one trial: its index, the progress
    /// reached, then 1 or 0 for cleared and 1 or 0 for reward taken. The complete argument turns 1
    /// once the completion reward has been taken.
    /// </summary>
    private static SP_LOAD_DAYSTEPCHALLENGE_EVENT Load(
        int complete,
        params (int Index, int Value, int Clear, int Reward)[] quests
    ) =>
        new()
        {
            i32CompleteState = complete,
            stDayStepChallengeQuestInfo =
            [
                .. quests.Select(quest => new stDayStepChallengeQuestInfo
                {
                    i32EventIndex = quest.Index,
                    i32QuestValue = quest.Value,
                    i32ClearState = quest.Clear,
                    i32RewardState = quest.Reward,
                }),
            ],
        };

    /// <summary>
    /// Offsets count from 10:00, so 18 hours lands on 04:00 the next morning, still day 1, and 19
    /// hours on 05:00, day 2. The next change comes 24 hours later, at 43 hours, and one second
    /// before it is still day 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(18 * Hour, 1)]
    [InlineData(19 * Hour, 2)] // 05:00 the next morning
    [InlineData(43 * Hour - 1, 2)]
    [InlineData(43 * Hour, 3)]
    [InlineData(-20 * Hour, 1)] // a day before the start still counts as the first
    public void A_day_of_the_challenge_starts_at_five_in_the_morning(int sinceStart, int day)
    {
        ServerNow(Start + sinceStart);
        Assert.Equal(day, DayStepChallengeEventCon.CalculateDay(Start));
    }

    [Fact]
    public void A_load_before_the_first_set_up_is_ignored_and_the_next_one_fills_the_day()
    {
        Hub.networkProcess.SetDayStepChallengeProcess(Load(0, (1, 10, 1, 0)));
        Assert.False(Trials.IsSetUp);

        // Twenty hours after the start is 06:00 the next morning, which is day 2, so two tabs are
        // open below.
        ServerNow(Start + 20 * Hour);
        Trials.SetActive(true);
        Trials.Open();
        // Trials 1 and 2 are cleared, 3 is not, and 99 is cleared but does not count, which makes
        // the complete count 2. Only trial 1 is cleared with its reward still untaken, so the
        // first tab's badge shows 1.
        Hub.networkProcess.SetDayStepChallengeProcess(
            Load(0, (1, 10, 1, 0), (2, 25, 1, 1), (3, 0, 0, 0), (99, 1, 1, 0))
        );

        Assert.Equal([true, true], Trials._arrTabs.Select(tab => tab._bIsOpen));
        Assert.Equal(2, Trials._i32CompleteCount);
        Assert.True(Trials._arrListItems[0].Node.Active);
        Assert.True(Trials._arrListItems[1].Node.Active);
        Assert.Equal(1, Trials._arrTabs[0].i32BadgeCount);
        Assert.True(Hub.PlayUIManager.EventUIContainer.Button_Tab[30].Image_Badge_EventTab.Active);
        Assert.False(Trials._buttonCompletionReward.Active);
    }

    [Fact]
    public void A_trial_past_its_goal_still_claims_and_one_short_of_it_does_not()
    {
        Trials.SetActive(true);
        Trials.Open();
        Hub.networkProcess.SetDayStepChallengeProcess(Load(0, (1, 9, 0, 0), (2, 25, 1, 0)));
        var (short_, past) = (Trials._arrListItems[0], Trials._arrListItems[1]);

        short_.RequestReward();
        Assert.Empty(Sent<CP_Quest_Process>());

        past.RequestReward();
        var claim = Assert.Single(Sent<CP_Quest_Process>());
        // The claim travels as a quest completion under quest index 902, not under the trial's own
        // index 2.
        Assert.Equal(((int)QuestRequest.Complete, 902), (claim.iType, claim.iQIDX));
        // This count runs from the opening of the panel, so a request added there changes it too.
        Assert.Equal(2, Sent<CP_DAYSTEPCHALLENGE_EVENT_PROCESS>().Count);
    }

    [Fact]
    public void The_completion_reward_waits_for_the_servers_yes_and_a_taken_one_is_not_offered_again()
    {
        Trials.SetActive(true);
        Trials.Open();
        var everyTrial = Load(0, (1, 10, 1, 1), (2, 20, 1, 1), (3, 30, 1, 1));
        Hub.networkProcess.SetDayStepChallengeProcess(everyTrial);
        Assert.True(Trials._buttonCompletionReward.Active);

        // Asking changes nothing on the panel: the button stays and the complete mark stays off
        // until an answer arrives. Result 1 leaves both as they are, while result 0 swaps the
        // button for the mark and opens the reward window.
        Trials.RequestCompleteReward();
        Assert.True(Trials._buttonCompletionReward.Active);
        Assert.False(Trials._goComplete.Active);
        Hub.networkProcess.SetDayStepChallengeResult(new() { i32Type = 2, i32Result = 1 });
        Assert.True(Trials._buttonCompletionReward.Active);

        Hub.networkProcess.SetDayStepChallengeResult(new() { i32Type = 2, i32Result = 0 });
        Assert.False(Trials._buttonCompletionReward.Active);
        Assert.True(Trials._goComplete.Active);
        Assert.True(Hub.PlayUIManager.ConfirmManager_RewardItem.IsOpen);

        // The trials still read as all done here, so only the completion state of 1 keeps the
        // button away.
        everyTrial.i32CompleteState = 1;
        Hub.networkProcess.SetDayStepChallengeProcess(everyTrial);
        Assert.False(Trials._buttonCompletionReward.Active);
        Assert.True(Trials._goComplete.Active);
    }

    [Fact]
    public void Numbers_travel_as_one_bit_each_and_come_back_in_order()
    {
        // Number n becomes bit n - 1, so 3 sets bit 2 and 30 sets bit 29. The second argument goes
        // out unchanged as the reward order.
        Network.SendEventLottoNumber([3, 7, 12, 25, 30], 5);
        var sent = Assert.Single(Sent<CP_Event>());
        Assert.Equal((1u << 2) | (1u << 6) | (1u << 11) | (1u << 24) | (1u << 29), sent.uEUnique);
        Assert.Equal((29, 5), (sent.iEventType, sent.iRewardOrder));

        // Decoding reads from the lowest bit up and fills the five places with zeros, so three set
        // bits give three numbers and two zeros.
        Assert.Equal([3, 12, 30, 0, 0], LottoNumbers.Decode((1 << 29) | (1 << 11) | (1 << 2)));
        // Bit 30 would be number 31, which is outside the range, so it is dropped and only 1 comes
        // back.
        Assert.Equal([1, 0, 0, 0, 0], LottoNumbers.Decode(1 | (1 << 30)));
    }

    [Theory]
    [InlineData(9, 0, null)] // the first hour of the entry hours
    [InlineData(21, 0, "SYSTEM.EVENT.LOTTO.TIME_OUT")] // the end hour is not one of them
    [InlineData(8, 0, "SYSTEM.EVENT.LOTTO.TIME_OUT")]
    [InlineData(12, 3, null)]
    [InlineData(12, 4, "SYSTEM.EVENT.LOTTO.END_TODAY")]
    public void An_entry_goes_within_the_entry_hours_and_up_to_four_a_day(int hour, int entered, string? refusal)
    {
        Give(LottoEntryCon.LottoTicket);
        // Taking 10 hours from the start gives midnight, so the hour of the case is the hour of
        // the day.
        ServerNow(Start - 10 * Hour + hour * Hour);
        var entry = Hub.PlayUIManager.LottoEntryCon;
        entry.Open();
        entry.IndexSetting(entered, LottoHours.Start, LottoHours.End);
        // Six numbers are pressed but an entry holds five, so the sixth press must leave the
        // selection unchanged.
        foreach (var number in entry.List_EntryNumber.Take(6))
            number.NumberClick();
        Assert.Equal([1, 2, 3, 4, 5], entry.List_SelectedNumber);
        Assert.True(entry.Button_Confirm.Usable());

        entry.ClickButtonConfirm();

        // The order sent counts down as entries are made: none made sends 5, three made sends 2.
        if (refusal is null)
            Assert.Equal(5 - entered, Assert.Single(Sent<CP_Event>()).iRewardOrder);
        else
            Assert.Equal([Localized(refusal)], Toasts);
    }

    [Fact]
    public void A_past_entry_shows_its_day_uncovers_its_winners_and_claims_by_day_and_place()
    {
        var row = Hub.PlayUIManager.EventUIContainer.LottoPrizeCon.List_DayNumber[5];
        // The views follow the first list: 2 is not in the second list and stays covered, 9 and 17
        // are in both and are uncovered, and the zeros of the empty places stay covered.
        row.DayNumberSetting(5, [2, 9, 17, 0, 0], [9, 17, 20, 21, 22], _DayReward: false);

        Assert.Equal((2, 2), (row.Day, row.Index));
        Assert.Equal([true, false, false, true, true], row.List_NumberView.Select(view => view.Image_Hide.Active));
        row.ClickButtonReceive();
        var claim = Assert.Single(Sent<CP_Event>());
        Assert.Equal((30, 2u, 1), (claim.iEventType, claim.uEUnique, claim.iRewardOrder));
    }

    [Fact]
    public void The_entry_just_made_goes_with_the_back_key_or_Enter_and_leaves_the_event_window_open()
    {
        var events = Hub.PlayUIManager.EventUIContainer;
        Hub.PlayUIManager.Node.Active = true;
        events.SetActive(true);
        events.LottoPrizeCon.Open();
        var view = events.LottoPrizeCon.LottoSelectViewCon;
        var back = Hub.PlayUIManager.EscapeController;

        view.SelectViewSetting([2, 4, 8, 16, 29]);
        back.EscapeTest();
        Assert.False(view.Node.Active);
        Assert.True(events.Node.Active);

        // The back key has hidden the view, so it is filled again before Enter is tried on it.
        view.SelectViewSetting([2, 4, 8, 16, 29]);
        Assert.True(back.EnterTest());
        Assert.False(view.Node.Active);
        Assert.True(events.Node.Active);
    }
}

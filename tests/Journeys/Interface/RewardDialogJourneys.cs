/*
 * Checks the dialogs that show rewards and results. Each test hands a dialog some quest, dungeon,
 * item or stat data together with the callback Closed, and then reads the texts and item icons on
 * screen. Closed only counts its calls in _closed, so the tests can tell a dialog that was
 * answered from one that was merely replaced. The character is an archer of level 40, which
 * decides what some rewards show.
 */
using Sorvan.Content;

namespace Sorvan.Journeys;

public sealed class RewardDialogJourneys : PlayScreenJourney
{
    private const int FirstQuest = 389;
    private const int Tonic = 10001;
    private const int Tea = 11001;
    /// <summary>
    /// An id that is in none of the tables used here.
    /// </summary>
    private const int Missing = 999_999;

    private int _closed;

    public RewardDialogJourneys() => (Hub.myPC.job, Hub.myPC.level) = (PCJob.Archer, 40);

    private static ConfirmManager_RewardItem Dialog => PlayUI.ConfirmManager_RewardItem;

    [Fact]
    public void A_quest_shows_its_money_its_experience_and_the_items_of_the_own_job()
    {
        Dialog.SetConfirm_QuestReward(391, Closed);
        Game.Expect("Reward: Grey Shadows", "250", "500").Shot("dialogs/reward-quest");
        Assert.Equal([202], ShownItems(Dialog));

        Game.Key(Key.Escape);
        Assert.Equal((1, false), (_closed, Dialog.IsOpen));
    }

    [Fact]
    public void A_reborn_character_is_not_promised_ordinary_experience()
    {
        // Asks the game itself for the first level that counts as one rebirth, so the test does
        // not depend on a fixed number.
        Hub.myPC.level = Enumerable.Range(1, 5000).First(level => Hub.GetRebirthCount(level) == 1);
        // The ordinary 700 is dropped both times and a rebirth amount of zero adds no line, so
        // only the 1,500 is left.
        var amounts = new Reward().WithExp(700, 0).WithExp(700, 1500).Amounts;
        Assert.Equal([(Reward.RebirthExpIcon, "1,500")], amounts);
    }

    [Fact]
    public void A_reward_that_the_tables_lack_calls_back_without_showing()
    {
        Dialog.SetConfirm_QuestReward(Missing, Closed);
        // One missing entry is enough to refuse the whole reward, even beside a valid one; the
        // item reward below does the same. Each of the five calls must still call back once, or a
        // caller waiting for it would be stuck.
        Dialog.SetConfirm_AllQuestReward([FirstQuest, Missing], Closed);
        Dialog.SetTraningReward(Missing, Closed);
        Dialog.SetRaidReward(Missing, Closed);
        Dialog.SetItemReward([Tonic, Missing], [1, 1], "Gift", Closed);
        Assert.Equal((5, false), (_closed, Dialog.IsOpen));
    }

    [Fact]
    public void A_callback_can_show_the_next_reward()
    {
        // The second dialog is opened from within the first one's callback, so closing the first
        // must not take the second down. Only the second passes Closed, hence the count of one.
        Dialog.SetConfirm_QuestReward(FirstQuest, () => Dialog.SetConfirm_QuestReward(FirstQuest + 1, Closed));
        Game.Tap("Confirm").Expect("Reward: Boars in the Millet").Tap("Confirm");
        Assert.Equal((1, false), (_closed, Dialog.IsOpen));
    }

    [Fact]
    public void Many_rewards_are_all_revealed_one_by_one_with_the_newest_in_view()
    {
        var all = PlayUI.ConfirmManager_RewardAllItem;
        // Thirty quests from six ids, 389 to 394 in turn, so repeats must be listed and not
        // merged.
        all.SetConfirm_AllQuestReward(Enumerable.Range(0, 30).Select(i => FirstQuest + i % 6), Closed);
        Game.Wait(0.45f);
        // After 0.45 seconds only two of the thirty are out, which proves that they come one by
        // one.
        Assert.Equal(2, ShownItems(all).Length);

        Game.Wait(8).Shot("dialogs/reward-all-quests");
        Assert.Equal(30, ShownItems(all).Length);
        // A progress of 1 is the end of the scroll, where the newest item stands.
        Assert.Equal(1, all.Node.FindBelow<ScrollView>()!.Progress);
    }

    [Fact]
    public void Dungeon_and_event_rewards_show_what_was_earned()
    {
        Dialog.SetTraningReward(1, Closed, _iCount: 3);
        Game.Expect("1,500", "15").Shot("dialogs/reward-training");

        Dialog.SetRaidReward(2, Closed);
        Game.Expect("Crimson Tiger: raid won!", "500").Shot("dialogs/reward-raid");

        // The tonic comes with an amount of zero and is left out; the others keep their order.
        Dialog.SetItemReward([Tonic, Tea, 7001, 7002, 12001, 14001], [0, 5, 12, 3, 1, 2], "Dismantled", Closed);
        Game.Shot("dialogs/reward-items");
        Assert.Equal([Tea, 7001, 7002, 12001, 14001], ShownItems(Dialog));

        // Unlike the item reward, this one still opens when one of its items is missing from the
        // tables.
        Dialog.SetYDragonTempleReward([Tonic, Missing], [20, 1], "Temple cleared", "Time: 04:12", Closed);
        Game.Expect("Time: 04:12").Shot("dialogs/reward-temple").Tap("Confirm");

        // The slot with item 0 and amount 0 is an empty one among filled ones. The 25,000 is shown
        // as whole ten thousands, "2 × 10K", while 9,999 is written out.
        PlayUI.ConfirmManager_RewardItem2.SetConfirm_QuestReward2(
            "Day 7",
            12_000,
            25_000,
            9_999,
            [Tonic, 0, Tea, Items.ChoiceBox],
            [9, 0, 9, 1],
            Closed
        );
        Game.Expect("12,000", "2 × 10K", "9,999").Shot("dialogs/reward-event");
    }

    [Fact]
    public void A_bestiary_step_gives_items_or_stats_five_to_a_page()
    {
        var monsters = TextDataHolder.GetTextData_MonsterDogamInfo().m_dicTextData_MonDogamInfo;
        Dialog.SetMonsterDogamReward(monsters[101], 2, Closed);
        Game.Expect("Bestiary step 2 complete", "300").Shot("dialogs/reward-bestiary");

        // The boar's last bounty step grants six stats, one more than a page holds.
        Dialog.SetMonsterDogamReward(monsters[1], 3, Closed);
        Game.Expect("+ 200", "+ 1%").Shot("dialogs/reward-bestiary-stats");
        // With five stats to a page, the second page holds only the sixth, and those of the first
        // must be gone.
        Dialog.SetMonsterDogamReward(monsters[1], 3, Closed, _bNextPage: true);
        Game.Expect("+ 3").ExpectNo("+ 200");
    }

    [Fact]
    public void Results_list_the_stats_gained()
    {
        var result = PlayUI.ConfirmManager_StatResult;
        result.SetConfirm_QuestReward(
            Closed,
            "Collection complete",
            ["Strength +1", "Max HP +50"],
            "These last for ever."
        );
        Game.Shot("dialogs/result-stats");
        // No closing words are passed this time, and the dialog is still open from before, so the
        // old ones must be cleared.
        result.SetConfirm_QuestReward(
            Closed,
            "Collection complete",
            Enumerable.Range(1, 12).Select(n => $"Defence +{n}")
        );
        Game.ExpectNo("These last for ever.").Shot("dialogs/result-stats-many");
        result.SetConfirm_SinSuSuJib(Closed, "Collection complete", "Guardians of the Four Winds", "Attack +3");
        Game.Shot("dialogs/result-collection").Tap("Confirm");
        // Three results were shown but only the last was confirmed: replacing an open one does not
        // call back.
        Assert.Equal(1, _closed);
    }

    /// <summary>
    /// 0.999999 is cut to 99.999%, where rounding would promise a full 100.000%. A step of 12 lies
    /// beyond the cap, so it is shown as step 10 and full.
    /// </summary>
    [Theory]
    [InlineData(2, "step 2 · 99.999%")]
    [InlineData(12, "step 10 · 100.000%")]
    public void A_proficiency_result_never_rounds_up_or_passes_the_cap(int newStep, string expected)
    {
        Hub.strJopSkillType = "Archery";
        PlayUI.ConfirmManager_SkillProficiency.SetSkillProficiency(201, 0, 0.5f, newStep, 0.999999f, Closed);
        Game.Expect("step 0 · 50.000%", ": 0%", expected).Shot($"dialogs/result-proficiency-{newStep}");
    }

    /// <summary>
    /// Reads the icons that stand under the dialog, in their order there, so the tests compare what
    /// was built and not what was asked for.
    /// </summary>
    private static int[] ShownItems(View dialog) =>
        [.. dialog.Node.AllBelow<ItemIcon>().Select(icon => icon.iItemIndex)];

    private void Closed() => _closed++;
}

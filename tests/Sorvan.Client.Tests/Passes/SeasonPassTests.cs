/*
 * Checks the season pass from the hub's data up to what the player sees and what is sent. Pass and
 * Running put a pass and the season's times into the hub; a test then opens the window, the reward
 * panel or the purchase dialog, which read that data, or feeds a server reply to the network
 * handlers, which change it. The dialog belongs to the panel and prices whichever group the panel
 * was last opened on, so Panel.Open has to come before Dialog.Open.
 */
namespace Sorvan.Client.Tests;

/// <summary>The season pass's window, reward panel and grade purchase, on a bare hub with the passes of <c>Fixture/</c>.</summary>
public sealed class SeasonPassTests : HubTest
{
    private const int Spring = 1;
    private const int Harvest = 2;

    // The bare hub has the built-in pictures only, not the bundles'.
    public SeasonPassTests()
        : base(FixtureFolder()) => Game.AllowError("There is no sprite named");

    private static SeasonPassUIContainer Window => Hub.PlayUIManager.SeasonPassUIcontainer;
    private static SeasonPassRewardCon Panel => Window.SeasonPassRewardCon;
    private static SeasonPassRewardConfirmCon Dialog => Panel.SeasonPassConfirmCon;
    private static uint Now => Hub.GetTimestampNow_ByServer();

    /// <summary>
    /// Stores the pass under its group and returns the same object the hub holds, so a test can
    /// change it later as a server update would. By default the normal pass alone is owned and
    /// nothing is claimed. Both arrays have one entry per kind: normal, high, special. In a claimed
    /// mask, bit n stands for grade n + 1.
    /// </summary>
    private static SeasonPassInfoData Pass(
        int group,
        int grade,
        int points,
        byte[]? owned = null,
        long[]? claimed = null
    )
    {
        var pass = new SeasonPassInfoData
        {
            iSeasonPassCurGrade = grade,
            iSeasonPassMyCurPoint = points,
            iSeasonPassBuyInfo = owned ?? [1, 0, 0],
            i64SeasonPassRewradList = claimed ?? new long[3],
        };
        Hub.dic_SeasonPassInfo[group] = pass;
        return pass;
    }

    /// <summary>
    /// The season's times live under event key 1, apart from the passes, so one call covers
    /// whichever groups a test adds.
    /// </summary>
    private static void Running(uint start, uint end) =>
        Hub.dic_Event_SeasonPass[1] = new EventData { uStartTime = start, uEndTime = end };

    /// <summary>
    /// The bar covers the stretch between two grades, not the whole pass. At 600 points grade 4 has
    /// just been reached, so the fill is 0 although the text reads 600/800. Past the last grade
    /// there is no next threshold and the bar stays full.
    /// </summary>
    [Theory]
    [InlineData(0, 30, "30/100pt", 0.3f, true)]
    [InlineData(2, 300, "300/450pt", 0.25f, true)] // (300 − 250) / (450 − 250)
    [InlineData(4, 600, "600/800pt", 0f, true)]
    [InlineData(5, 800, "800/1000pt", 0f, false)] // the next grade is not for sale
    [InlineData(6, 1000, "Max pt", 1f, false)]
    public void The_points_bar_measures_from_the_grade_reached_to_the_next(
        int grade,
        int points,
        string shown,
        float fill,
        bool canBuy
    )
    {
        Pass(Spring, grade, points);
        Running(1, Now + 1000);
        Panel.Open(Spring);

        Assert.Equal(shown, Panel.Text_MyCurPoint.Text);
        Assert.Equal(fill, Panel.Image_SeasonPassPointBar.Fill, 3);
        Assert.Equal(canBuy, Panel.Image_Button_Buy_Exp.Usable());
        // A grade that cannot be bought disables the button but does not hide it.
        Assert.True(Panel.Image_Button_Buy_Exp.Active);
    }

    /// <summary>
    /// The star and the hash stand for the localized unit words. 9999 is still written out with a
    /// separator, 10000 / 10,000 gives 1, and 123456789 / 10,000,000 gives 12 with the rest
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(9999, "9,999")]
    [InlineData(10000, "1*")]
    [InlineData(123456789, "12#")]
    public void Large_amounts_are_written_in_ten_thousands_or_ten_millions(long amount, string expected)
    {
        var wording = expected
            .Replace("*", Localized("UI.MONEY.10000.COUNT"))
            .Replace("#", Localized("UI.MONEY.TEN_MILLION.COUNT"));
        Assert.Equal(wording, SeasonPassRewardCon.Abbreviated(amount));
    }

    [Fact]
    public void Grades_are_priced_in_their_own_pass_and_for_sale_up_to_its_first_grade_not_for_sale()
    {
        Pass(Spring, 3, 450);
        Pass(Harvest, 0, 0);
        // Exactly the price of both remaining grades, 4 and 5, so the check below also shows that
        // having just enough suffices.
        Hub.money = 250;
        Panel.Open(Spring);
        Dialog.Open();

        // The harvest pass's grade 2, earlier in the table, is not for sale; the spring pass stops before its grade 6.
        Assert.Equal(5, Dialog._iMaxGrade);
        Dialog._ItemCountField.Text = "5";
        Dialog.InputCount("5");
        Assert.Equal("250", Dialog._Text_iCost.Text);
        Assert.True(Dialog.Image_Confirm.Usable());

        // The goal is held between the next grade and the last one for sale: from grade 3, 99
        // becomes 5 and 2 becomes 4. Text that is no number leaves the goal as it was.
        Dialog.InputCount("99");
        Assert.Equal(5, Dialog._iGoalGrade);
        Dialog.InputCount("2");
        Assert.Equal(4, Dialog._iGoalGrade);
        Dialog.InputCount("four");
        Assert.Equal(4, Dialog._iGoalGrade);

        // Grade 4 alone costs 100, so 99 is one short: the balance turns red and the confirm
        // button is disabled.
        Hub.money = 99;
        Dialog.SliderChange(4);
        Assert.Equal("100", Dialog._Text_iCost.Text);
        Assert.Equal(SeasonPassRewardConfirmCon.redColor, Dialog._Text_iMyDia.Color);
        Assert.False(Dialog.Image_Confirm.Usable());

        // The harvest pass is bought with gems at its own prices, whatever keys its rows have.
        Hub.rubies = 7;
        Panel.Open(Harvest);
        Dialog.Open();
        Assert.Equal((1, "7"), (Dialog._iMaxGrade, Dialog._Text_iCost.Text));
        Assert.True(Dialog.Image_Confirm.Usable());
        Dialog.ClickBuySeasonPassGrade();
        var sent = Assert.Single(Sent<CP_SEASONPASS_STAGEBUY>());
        Assert.Equal((Harvest, 1, 1), (sent.i32Group, (int)sent.i16Type, (int)sent.i16Stage));
    }

    [Fact]
    public void The_dialog_opens_on_the_next_grade_whatever_the_slider_was_left_at_in_another_pass()
    {
        const int Short = 3;
        Pass(Spring, 0, 0);
        Pass(Short, 0, 0);
        Hub.money = 1000;
        Panel.Open(Spring);
        Dialog.Open();
        // Setting the slider moves the goal without a call to SliderChange, so the slider reports
        // its own changes. A cut of its range can therefore reach the goal too, which is why
        // opening has to set the goal back to the next grade.
        Dialog._ItemCountSlider.Value = 5;
        Assert.Equal(5, Dialog._iGoalGrade);
        Dialog.Close();

        // The short pass sells three grades: its range cuts the slider left at 5 down to 3 as the dialog opens.
        Panel.Open(Short);
        Dialog.Open();

        Assert.Equal((1, 1f), (Dialog._iGoalGrade, Dialog._ItemCountSlider.Value));
        Assert.Equal(("1", "1"), (Dialog._ItemCountField.Text, Dialog._Text_iCost.Text));
    }

    [Fact]
    public void A_grade_that_moved_on_while_choosing_sends_nothing()
    {
        var pass = Pass(Spring, 1, 100);
        Hub.money = 1000;
        Panel.Open(Spring);
        Dialog.Open();
        // Stands for a server update that arrives while the dialog is open. The dialog was opened
        // at grade 1, and the purchase compares that with the pass's present grade before it
        // sends.
        pass.iSeasonPassCurGrade = 2;

        Dialog.ClickBuySeasonPassGrade();

        Assert.Empty(Sent<CP_SEASONPASS_STAGEBUY>());
        Assert.Contains(Localized("UI.SEASONPASS.CONFIRM.DIFF_GRADE"), Toasts);
        Assert.False(Dialog.Node.Active);
    }

    [Fact]
    public void Claim_all_asks_only_for_reached_rewards_of_owned_passes_that_are_not_claimed()
    {
        // At grade 2 the rewards of bits 0 and 1 are reached. 0b11 has both claimed, and the other
        // two kinds are not owned, so nothing is left to ask for and no confirmation appears.
        var pass = Pass(Spring, 2, 250, owned: [1, 0, 0], claimed: [0b11, 0, 0]);
        Panel.Open(Spring);
        Panel.ClickReceiveAllReward();
        Assert.False(Hub.PlayUIManager.ConfirmManager.Node.Active);

        // Grade 2's reward is open again, which is enough for the confirmation; the request goes
        // out once it is accepted, for the group as a whole with iStage 0.
        pass.i64SeasonPassRewradList[0] = 0b01;
        Panel.ClickReceiveAllReward();
        Assert.True(Hub.PlayUIManager.ConfirmManager.Node.Active);
        Panel.ConfirmReceive_GetAllReward(true);
        var sent = Assert.Single(Sent<CP_SEASONPASS_REWARD>());
        Assert.Equal((Spring, 3, 0), (sent.iGroup, sent.iType, sent.iStage));
    }

    [Fact]
    public void A_claim_reply_marks_the_rows_and_a_refusal_changes_nothing()
    {
        var pass = Pass(Spring, 2, 250);
        Panel.Open(Spring);
        var last = Panel.SeasonPassRewardList.ListItem_Last_Reward;

        // A result other than 0 is a refusal, and the mask that comes with it must not reach the
        // pass.
        Hub.networkProcess.SeasonPassRewardResult(
            new SP_SEASONPASS_REWARD
            {
                iGroup = Spring,
                i32Result = 5,
                i64RewardBit = [0b1, 0, 0],
            }
        );
        Assert.Equal(0, pass.i64SeasonPassRewradList[0]);

        // The pass stands at grade 2, yet bit 5 is taken over: the reply's mask decides what is
        // marked, not the grade known here.
        Hub.networkProcess.SeasonPassRewardResult(
            new SP_SEASONPASS_REWARD
            {
                iGroup = Spring,
                i32Result = 0,
                i64RewardBit = [1L << 5, 0, 0],
            }
        );
        Assert.Equal(1L << 5, pass.i64SeasonPassRewradList[0]);
        Assert.True(last.ClearMark[0].Active); // grade 6 is bit 5
        Assert.Contains(Localized("UI.EVENT.SEASONPASS.REWARD_RECEIVED_MAILBOX"), Toasts);
    }

    /// <summary>
    /// The grade and points in the push belong to the pass, so they are applied even though quest
    /// 999 cannot be found, and no entry is created for it.
    /// </summary>
    [Fact]
    public void A_quest_push_for_a_quest_not_held_still_moves_the_grade()
    {
        var pass = Pass(Spring, 0, 0);
        Hub.networkProcess.SetSeasonPassEventQuest(
            new SP_SEASONPASS_QUEST
            {
                iGroup = Spring,
                i16SeasonPassLevel = 1,
                i16SeasonPassExp = 120,
                i32QuestIndex = 999,
                i32Value = [3, 0, 0],
            }
        );

        Assert.Equal((1, 120), (pass.iSeasonPassCurGrade, pass.iSeasonPassMyCurPoint));
        Assert.Empty(Hub.dicQuest_Dayly_SeasonPass);
    }

    /// <summary>
    /// The shift just selects the case. For 0 the season starts at this very second; otherwise it
    /// ends at this very second, and an end equal to the present time already counts as over.
    /// </summary>
    [Theory]
    [InlineData(0, true)] // the start is inside the season
    [InlineData(-1000, false)] // the end is not
    public void The_window_opens_from_the_start_of_a_season_to_before_its_end(int shift, bool opens)
    {
        // Read once, so both bounds come from the same second. If the clock moves on before the
        // window opens, neither expected result changes.
        var now = Now;
        Pass(Spring, 0, 0);
        Running(shift == 0 ? now : 1, shift == 0 ? now + 1000 : now);

        Window.Open();

        Assert.Equal(opens, Window.IsOpen);
        Assert.Equal(!opens, Toasts.Contains(Localized("SYSTEM.EVENT.NOT_EVENT_TIME")));
    }

    [Fact]
    public void The_tabs_follow_the_passes_in_the_order_they_came_and_the_first_is_chosen()
    {
        // Harvest has the higher group number but is added first, so an order by number would fail
        // here. A tab's name comes from the key that ends in its group number.
        Pass(Harvest, 1, 100);
        Pass(Spring, 0, 0);
        Running(1, Now + 1000);

        Window.Open();

        var shown = Window.arrSeasonPassTab.Where(tab => tab.Node.Active).ToList();
        Assert.Equal([Harvest, Spring], shown.Select(tab => tab.i32SeasonPassGroupNumber));
        Assert.Equal(
            [Localized("UI.BUTTON.MENU.SEASONPASS_REWARD_2"), Localized("UI.BUTTON.MENU.SEASONPASS_REWARD_1")],
            shown.Select(tab => tab.NameText.Text)
        );
        Assert.Same(shown[0], Window.CurrentTab);
        Assert.Equal(Harvest, Panel.iSelectedGroup);
        // The window starts on the quest panel, although the reward panel already has its group
        // set.
        Assert.True(Window.SeasonPassQuestCon.Node.Active);
    }

    /// <summary>
    /// The season is running, so the window itself may open; with no group to choose, nothing
    /// inside it is shown.
    /// </summary>
    [Fact]
    public void Without_any_pass_the_window_opens_on_no_tab_and_neither_panel()
    {
        Running(1, Now + 1000);

        Window.Open();

        Assert.True(Window.IsOpen);
        Assert.Null(Window.CurrentTab);
        Assert.All(Window.arrSeasonPassTab, tab => Assert.False(tab.Node.Active));
        Assert.False(Panel.Node.Active);
        Assert.False(Window.SeasonPassQuestCon.Node.Active);
    }

    [Theory]
    [InlineData(21, 1)] // price type 1: the high pass
    [InlineData(22, 0)] // price type 2: the normal pass
    [InlineData(23, 2)] // price type 0: the special pass
    [InlineData(24, -1)] // price type 3: none
    public void A_ticket_bought_in_the_shop_marks_its_kind_of_the_pass_it_names(int product, int kind)
    {
        // No kind is owned at first, so the comparison below shows exactly which entry the
        // purchase set.
        var pass = Pass(Harvest, 0, 0, owned: [0, 0, 0]);

        Panel.SetSeasonPassAfterBuying(product);

        byte[] owned = [.. Enumerable.Range(0, 3).Select(n => n == kind ? (byte)1 : (byte)0)];
        Assert.Equal(owned, pass.iSeasonPassBuyInfo);
        // The panel turns to the pass the product names, even for product 24, which marks nothing.
        Assert.Equal(Harvest, Panel.iSelectedGroup);
    }
}

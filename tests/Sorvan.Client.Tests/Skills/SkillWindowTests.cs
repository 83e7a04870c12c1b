/*
 * Exercises the skill window, its detail panel and the trainer's shop on one Hub filled from
 * fixture data. A test sets levels, points or items on the Hub, opens or redraws a view, taps rows
 * and buttons, and then reads the visible text or the messages kept by Sent. Server answers are
 * played by handing SP_ messages to Hub.networkProcess, so a request and its reply are separate
 * steps whose order matters. The constructor leaves one skill held at level 1, and the expected
 * sums build on that.
 */
namespace Sorvan.Client.Tests;

public sealed class SkillWindowTests : HubTest
{
    /// <summary>
    /// Scroll and SmallPotion are item ids passed to Give; the other numbers are skill indexes.
    /// They have to agree with the fixture data, since the rows are looked up by them.
    /// </summary>
    private const int FirstCut = 1;
    private const int CalmBreath = 2;
    private const int GuardedPose = 3;
    private const int WildSwing = 4;
    private const int SecondCut = 6;
    private const int ScrollCut = 9;
    private const int PotionCut = 10;
    private const int TwinCut = 21;
    private const int KindledEdge = 309;
    private const int LongGuard = 310;
    private const int Scroll = 30;
    private const int SmallPotion = 31;

    public SkillWindowTests()
        : base(FixtureFolder())
    {
        // This word reappears in the expected point texts, such as "Points for Skills: 3".
        Hub.strJopSkillType = "Skills";
        Hub.holdSkill[FirstCut] = new SkillData { iSkillIndex = FirstCut, iSkillLevel = 1 };
    }

    private SkillUIContainer Skills => Hub.PlayUIManager.SkillUIContainer;
    private SkillDetailUIContainer Detail => Skills.SkillDetailUIContainer;

    /// <summary>
    /// Sorting by sibling index gives the order on screen, which may differ from the order of the
    /// list, and rows whose button is inactive are left out.
    /// </summary>
    private static int[] Shown(IEnumerable<SkillListItem> rows) =>
        [
            .. rows.Where(row => row.Button_Skill.Active)
                .OrderBy(row => row.Node.SiblingIndex)
                .Select(row => row.KeySkillIndex),
        ];

    [Fact]
    public void The_tabs_list_the_job_s_skills_by_place_and_only_pure_passives_are_passive()
    {
        Skills.Open();
        // The order is that of the places in the data and not of the indexes, which would run 3,
        // 1, 6, 9, 10, 4 here.
        Assert.Equal([GuardedPose, FirstCut, SecondCut, ScrollCut, PotionCut, WildSwing], Shown(Skills.SkillListItems));
        Skills.SetSkilllist(SkillUIContainer.PassiveTab);
        Assert.Equal([CalmBreath], Shown(Skills.SkillListItems));

        // The fixture lists no skill for this job value, so the rows filled for the previous job
        // must all be switched off.
        Hub.myPC.job = (PCJob)9;
        Skills.SetSkilllist(SkillUIContainer.ActiveTab);
        Assert.Empty(Shown(Skills.SkillListItems));
    }

    [Fact]
    public void A_held_level_shows_the_item_bonus_that_its_kind_takes()
    {
        // The two bonuses differ so that mixing them up would show: the active skill reads 1 + 1 =
        // 2, the passive one 3 + 2 = 5.
        Hub.holdSkill[CalmBreath] = new SkillData { iSkillIndex = CalmBreath, iSkillLevel = 3 };
        (Hub.passiveSkillLevelAddedByItem, Hub.activeSkillLevelAddedByItem) = (2, 1);
        Skills.Open();
        Assert.Equal("+2", Skills.SkillListItems.First(row => row.KeySkillIndex == FirstCut).Text_Up.Text);
        Skills.SetSkilllist(SkillUIContainer.PassiveTab);
        Assert.Equal("+5", Skills.SkillListItems.First(row => row.KeySkillIndex == CalmBreath).Text_Up.Text);
    }

    [Fact]
    public void The_plan_stops_at_the_points_and_the_top_level_and_a_level_out_of_reach_keeps_apply_shut()
    {
        // Both limits meet at the same count: three points are free, and the held level 1 is three
        // short of the top level 4. The fourth tap on plus must therefore change nothing.
        Hub.bonusSkillPoint = 3;
        Skills.Open();
        Detail.SetActive(true);
        Detail.SkillDetailOpen(FirstCut, true);

        Detail.PlusClick();
        // One planned level is still within reach, so apply is open here; it shuts further down,
        // when the plan has grown to level 4.
        Assert.True(Detail.Button_Apply.Interactable);
        Detail.PlusClick();
        Detail.PlusClick();
        Detail.PlusClick();
        Assert.Equal(3, Detail.UpgradePoint);
        Assert.Equal("4 / 4", Detail.Text_SkillLv.Text);
        Assert.Equal("Points for Skills: 0", Skills.Text_SkillPoint.Text);
        // Planning away all the points brings the text to 0 but does not put the badge out.
        Assert.True(Hub.PlayUIManager.BadgeManager.Image_Badge_SkillPointText.Active);
        Assert.False(Detail.Button_Apply.Interactable);
        // Cancel has to stay usable while apply is shut, or the player could not take back a plan
        // that goes too far.
        Assert.True(Detail.Button_Cancel.Interactable);

        Detail.CancelClick();
        Assert.Equal((0, "Points for Skills: 3"), (Detail.UpgradePoint, Skills.Text_SkillPoint.Text));
        // The handler is called directly after the plan was emptied, which shows that a plan of
        // zero levels sends no request.
        Detail.ApplyClick();
        Assert.Empty(Sent<CP_Skill_Upgrade>());
    }

    [Fact]
    public void The_detail_words_cool_downs_and_the_rate_and_shows_only_the_top_line_past_the_last_level()
    {
        Hub.holdSkill[FirstCut].iSkillLevel = 4;
        Skills.Open();
        Detail.SkillDetailOpen(FirstCut, true);
        var lines = Lines(Detail);
        // Each value in such a list is followed by a space, the last one too, so the trailing
        // space belongs to the expected text.
        Assert.Contains(("Cool-down", "3s 2.5s "), lines);
        Assert.Contains(("Chance", "20% chance"), lines);

        // Level 4 is the last one, so two levels from items lead to 6, for which there is no data.
        // The ordinary lines give way to a single line with an empty title.
        Hub.activeSkillLevelAddedByItem = 2;
        Detail.SkillDetailOpen(FirstCut, true);
        Assert.Equal([("", Localized("UI.BUFF_DETAIL.MAX_LEVEL"))], Lines(Detail));
        Assert.Contains("(+2)", Detail.Text_Name.Text);
    }

    [Fact]
    public void The_trainer_counts_only_the_first_stack_of_a_scroll_and_never_a_potion()
    {
        Hub.myPC.level = 40;
        Hub.money = 1000;
        // Six scrolls are held in all, but the first stack has just one of the two that the lesson
        // needs. The lesson stays closed because the second stack is not added to it.
        var first = Give(Scroll, 1);
        Give(Scroll, 5);
        Give(SmallPotion, 5);
        var shop = View.Create<SkillShopUIContainer>(Game.Stage.Root);
        shop.SetSkillList(SkillShopUIContainer.ActiveTab);

        shop.ClickShopSkill(shop.SkillShopListItems.First(row => row.SkillIndex == ScrollCut));
        Assert.False(shop.Button_Training.Interactable);
        Assert.Empty(shop.dicNeedItem);

        // Two scrolls in the first stack are exactly enough. The potion lesson is tried in between
        // and stays closed although five potions are held.
        first.qtx = 2;
        shop.ClickShopSkill(shop.SkillShopListItems.First(row => row.SkillIndex == PotionCut));
        Assert.False(shop.Button_Training.Interactable);
        shop.ClickShopSkill(shop.SkillShopListItems.First(row => row.SkillIndex == ScrollCut));
        Assert.True(shop.Button_Training.Interactable);
        // The entry pairs the unique id of the stack with the count to take from it, and not with
        // the count held.
        Assert.Equal([new(first.unique, 2)], shop.dicNeedItem);

        shop.TrainingClick();
        // Training raises a question first, and this call answers it with yes.
        shop.ConfirmRecive(true);
        Assert.Equal(ScrollCut, Assert.Single(Sent<CP_Skill_Learn>()).iSkillID);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void A_lesson_takes_what_was_asked_for_even_when_the_trainer_has_gone(int need, int left)
    {
        // No shop is created in this test. The reply names just the skill, so the stack and the
        // count to take must come from what the request remembered.
        var scroll = Give(Scroll, 3);
        Network.SkillLearn(ScrollCut, [new(scroll.unique, need)]);
        Hub.networkProcess.SkillLearnResult(new SP_Skill_Learn { iResult = 0, iSkillID = ScrollCut });

        Assert.Equal(1, Hub.holdSkill[ScrollCut].iSkillLevel);
        // Taking 3 of 3 may remove the stack from the inventory altogether, so a missing entry is
        // read as 0.
        Assert.Equal(left, Hub.inventoryItems.GetValueOrDefault(scroll.unique)?.qtx ?? 0);
    }

    [Fact]
    public void A_lesson_for_a_skill_already_held_or_not_asked_for_takes_nothing()
    {
        var scroll = Give(Scroll, 3);
        // The constructor already gave this skill, so the successful reply finds nothing to teach
        // and the scrolls asked for stay in the bag.
        Network.SkillLearn(FirstCut, [new(scroll.unique, 2)]);
        Hub.networkProcess.SkillLearnResult(new SP_Skill_Learn { iResult = 0, iSkillID = FirstCut });
        // No request was made for this skill. The reply still grants it, but there is no
        // remembered count to take.
        Hub.networkProcess.SkillLearnResult(new SP_Skill_Learn { iResult = 0, iSkillID = ScrollCut });

        Assert.Equal(3, scroll.qtx);
        Assert.True(Hub.holdSkill.ContainsKey(ScrollCut));
    }

    [Fact]
    public void An_upgrade_s_callback_runs_once_whatever_the_answer_and_a_skill_not_held_is_ignored()
    {
        var calls = 0;
        Hub.networkProcess.SkillUpgrade(FirstCut, 2, () => calls++);
        Assert.Equal(
            (FirstCut, 2),
            (Sent<CP_Skill_Upgrade>()[0].iSkillID, Sent<CP_Skill_Upgrade>()[0].iUpgradeSkillLevel)
        );

        // This reply names a skill that is not held: it must not create an entry for it. Two
        // replies arrive in all, yet the callback may run just once between them, and they raise a
        // single toast.
        Hub.networkProcess.SkillUpgradeResult(new SP_Skill_Upgrade { iSkillID = SecondCut, iResultSkillLevel = 3 });
        Hub.networkProcess.SkillUpgradeResult(
            new SP_Skill_Upgrade
            {
                iSkillID = FirstCut,
                iResultSkillLevel = 3,
                iBonusSkillPoint = 0,
            }
        );

        Assert.Equal(1, calls);
        Assert.False(Hub.holdSkill.ContainsKey(SecondCut));
        Assert.Equal((3, 0), (Hub.holdSkill[FirstCut].iSkillLevel, Hub.bonusSkillPoint));
        Assert.Single(Toasts);
    }

    [Fact]
    public void A_second_tap_passes_over_a_passive_skill_in_silence_and_asks_mana_of_a_skill_that_costs_none()
    {
        Hub.holdSkill[CalmBreath] = new SkillData { iSkillIndex = CalmBreath, iSkillLevel = 1 };
        Skills.Open();
        Skills.SetSkilllist(SkillUIContainer.PassiveTab);
        var calm = Skills.SkillListItems.First(row => row.KeySkillIndex == CalmBreath);
        // The first tap selects the row and the second one tries to use the skill, which for a
        // passive skill ends without a toast.
        Skills.ClickSkill(calm);
        Skills.ClickSkill(calm);
        Assert.Empty(Toasts);

        Skills.SetSkilllist(SkillUIContainer.ActiveTab);
        var cut = Skills.SkillListItems.First(row => row.KeySkillIndex == FirstCut);
        // With 1 mana the repeated tap passes the check in silence, while with 0 the same tap is
        // refused. A skill without a cost thus still needs some mana left.
        Hub.myPC.currentMP = 1;
        Skills.ClickSkill(cut);
        Skills.ClickSkill(cut);
        Assert.Empty(Toasts);
        Hub.myPC.currentMP = 0;
        Skills.ClickSkill(cut);
        Assert.Equal([Localized("UI.SKILL.MESSAGE.NOT_ENOUGH.MP")], Toasts);
        // Even the tap that passed the mana check sent no skill message.
        Assert.Empty(Sent<CP_Skill>());
    }

    [Fact]
    public void Closing_the_detail_on_a_plan_applies_it_and_closes_once_answered_or_closes_at_once_when_declined()
    {
        Hub.bonusSkillPoint = 3;
        Skills.Open();
        var cut = Skills.SkillListItems.First(row => row.KeySkillIndex == FirstCut);
        Skills.ClickSkill(cut);
        Detail.PlusClick();
        Detail.PlusClick();
        // Yes sends the plan but leaves the panel open, because closing waits for the server's
        // answer.
        Detail.ConfirmRecive_Up(true);
        Assert.True(Detail.IsOpen);
        var request = Assert.Single(Sent<CP_Skill_Upgrade>());
        // The request carries the number of levels to add and not the level to reach: 1 held plus
        // 2 asked for gives the 3 in the reply.
        Assert.Equal((FirstCut, 2), (request.iSkillID, request.iUpgradeSkillLevel));

        Hub.networkProcess.SkillUpgradeResult(
            new SP_Skill_Upgrade
            {
                iSkillID = FirstCut,
                iResultSkillLevel = 3,
                iBonusSkillPoint = 1,
            }
        );
        // The answer closes the panel and also clears the selection, so that the next tap on the
        // row counts as a first tap and opens it again.
        Assert.Equal((false, 0), (Detail.IsOpen, Skills.SelectSkillIndex));
        Assert.Equal("Points for Skills: 1", Skills.Text_SkillPoint.Text);

        Skills.ClickSkill(cut);
        Detail.PlusClick();
        Detail.ConfirmRecive_Up(false);
        Assert.False(Detail.IsOpen);
        // Sent covers the whole test, so a single request here means that the declined plan added
        // none to the first.
        Assert.Single(Sent<CP_Skill_Upgrade>());
    }

    [Fact]
    public void A_plan_survives_a_change_of_gear_but_not_a_tap_on_another_skill()
    {
        Hub.bonusSkillPoint = 1500;
        Skills.Open();
        Assert.Equal("Points for Skills: 1,500", Skills.Text_SkillPoint.Text);
        var firstCut = Skills.SkillListItems.First(row => row.KeySkillIndex == FirstCut);
        Skills.ClickSkill(firstCut);
        Detail.PlusClick();
        Detail.PlusClick();

        // A change of gear redraws the list under an open plan. The row then reads 1 held + 1 from
        // items = 2, without the planned levels, while the points still read 1,500 - 2 = 1,498.
        Hub.activeSkillLevelAddedByItem = 1;
        Skills.SkillListUpdate();
        Assert.True(Detail.IsOpen);
        Assert.Equal((FirstCut, 2), (Detail.SkillIndex, Detail.UpgradePoint));
        Assert.Equal("Points for Skills: 1,498", Skills.Text_SkillPoint.Text);
        Assert.Equal("+2", Skills.SkillListItems.First(row => row.KeySkillIndex == FirstCut).Text_Up.Text);

        // Choosing another skill discards the plan and gives its two points back to the text. This
        // skill is not held, hence the inactive set of buttons.
        Skills.ClickSkill(Skills.SkillListItems.First(row => row.KeySkillIndex == SecondCut));
        Assert.Equal((SecondCut, 0), (Detail.SkillIndex, Detail.UpgradePoint));
        Assert.Equal("Points for Skills: 1,500", Skills.Text_SkillPoint.Text);
        Assert.True(Detail.InActiveSkillBtnContainer.Active);
    }

    [Fact]
    public void A_chosen_rebirth_variant_stands_in_the_skill_s_place_once_the_skill_is_high_enough()
    {
        // The held level equals the level required, which is already enough for the variant to
        // take over.
        Hub.holdSkill[FirstCut].iSkillLevel = 2;
        // Two seconds are left to wait, but the row must report the full cool-down of the variant,
        // 5 seconds, and not this remainder.
        Hub.holdSkill[FirstCut].fEndTime_OwnCool = Time.Now + 2;
        (Hub.enableRebirthSkillLevel, Hub.rebirthSkillLevelAddedByItem) = (2, 1);
        Hub.dic_MyRebirthSkill[FirstCut] = new RebirthSkillInfo
        {
            i32SkillIndex = FirstCut,
            i32ActiveIndex = TwinCut,
            i32LevelList = [0, 2],
        };
        Skills.Open();
        Assert.Equal(5, Skills.SkillListItems.First(row => row.KeySkillIndex == FirstCut).fOriginCoolT);

        Detail.SkillDetailOpen(FirstCut, true);
        Assert.Equal((TwinCut, 2), (Detail.iRebirthSkill, Detail.iRebirthSkillLv));
        // Lv2 comes from the variant's own level list and happens to equal the held level of First
        // Cut. The item bonus stands apart as (+1), and the Rebirth line adds both up to 3.
        Assert.Equal("Twin Cut Lv2<color=#00ff00> (+1)</color>", Detail.Text_Name.Text);
        var lines = Lines(Detail);
        Assert.Equal(("Rebirth", "3 Lv"), lines[0]);
        Assert.Contains(("Mana", "7"), lines);
        Assert.Contains(("Cool-down", "5s "), lines);
        Assert.False(Detail.Button_LevelUp!.Active);

        // Raising the requirement above the held level 2 brings First Cut back with its own name,
        // its level-up button and no Rebirth line.
        Hub.enableRebirthSkillLevel = 3;
        Detail.SkillDetailOpen(FirstCut, true);
        Assert.Equal(("First Cut Lv2", 0), (Detail.Text_Name.Text, Detail.iRebirthSkill));
        Assert.DoesNotContain(lines[0], Lines(Detail));
        Assert.True(Detail.Button_LevelUp.Active);
    }

    [Fact]
    public void The_trainer_words_an_activation_cost_alone_where_the_skill_window_adds_the_share()
    {
        // Both panels share this wording; the skill window appends the share of mana to it, the
        // trainer does not.
        const string activation = "10 to begin, then 50% of the blow for 5% of your most mana";
        var shop = View.Create<SkillShopUIContainer>(Game.Stage.Root);
        var trainers = shop.SkillShopDetailUIContainer;
        trainers.DetailOpen(KindledEdge);
        Assert.Contains(("Mana", activation), Lines(trainers.EffectLines));
        Skills.Open();
        Detail.SkillDetailOpen(KindledEdge, true);
        Assert.Contains(("Mana", activation + " and 5.0% of your most mana"), Lines(Detail));

        // This skill has a duration that both panels word alike, and the trainer shows no mana
        // line for it at all.
        trainers.DetailOpen(LongGuard);
        Detail.SkillDetailOpen(LongGuard, true);
        Assert.Contains(("Lasts", "3s 4s "), Lines(trainers.EffectLines));
        Assert.Contains(("Lasts", "3s 4s "), Lines(Detail));
        Assert.DoesNotContain(Lines(trainers.EffectLines), line => line.Item1 == "Mana");
    }

    [Fact]
    public void The_trainer_offers_what_can_be_learned_first_then_what_lacks_its_book_then_what_is_learned()
    {
        Hub.dic_MyProficiency[FirstCut] = new SkillProData { iStep = 1 };
        var shop = View.Create<SkillShopUIContainer>(Game.Stage.Root);
        shop.SetSkillList(SkillShopUIContainer.ActiveTab);
        // Skills that can be learned now come first, then the two that lack their item, then the
        // held FirstCut, with WildSwing behind even that.
        Assert.Equal([GuardedPose, SecondCut, ScrollCut, PotionCut, FirstCut, WildSwing], Offered(shop));
        // The shop's other list is not sorted by what can be learned; it keeps the order of the
        // skill window.
        Assert.Equal([GuardedPose, FirstCut, SecondCut, ScrollCut, PotionCut, WildSwing], Shown(shop.SkillListItems));
        Assert.True(shop.SkillListItems[0].Image_SkillProficiency.Active);

        Give(SmallPotion);
        shop.SetSkillList(SkillShopUIContainer.ActiveTab);
        // Holding the potion moves PotionCut ahead of ScrollCut, but not past the skills that need
        // no item.
        Assert.Equal([GuardedPose, SecondCut, PotionCut, ScrollCut, FirstCut, WildSwing], Offered(shop));
        var rows = shop.SkillShopListItems;
        Assert.True(rows.First(row => row.SkillIndex == PotionCut).Text_ItemHold.Active);
        Assert.True(rows.First(row => row.SkillIndex == FirstCut).Image_Already.Active);

        shop.SetSkillList(SkillShopUIContainer.PassiveTab);
        Assert.Equal([CalmBreath], Offered(shop));
        // The same slot of the list carried the proficiency mark on the active tab, so changing
        // tabs has to switch it off again.
        Assert.False(shop.SkillListItems[0].Image_SkillProficiency.Active);
    }

    private static List<(string, string)> Lines(SkillDetailUIContainer detail) => Lines(detail.EffectLines);

    /// <summary>
    /// Hidden lines are dropped whatever text they hold, so an exact comparison sees just what the
    /// player sees.
    /// </summary>
    private static List<(string, string)> Lines(IEnumerable<ListItem_SkillExplain> lines) =>
        [.. lines.Where(line => line.Node.Active).Select(line => (line.Text_Option.Text, line.Text_Value.Text))];

    /// <summary>
    /// Works like Shown, but here the row's whole node is switched off and not its button.
    /// </summary>
    private static int[] Offered(SkillShopUIContainer shop) =>
        [
            .. shop
                .SkillShopListItems.Where(row => row.Node.Active)
                .OrderBy(row => row.Node.SiblingIndex)
                .Select(row => row.SkillIndex),
        ];
}

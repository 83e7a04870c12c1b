namespace Sorvan.Client.Tests;

public sealed class SkillWindowTests : HubTest
{
    private const int FirstCut = 1;
    private const int CalmBreath = 2;
    private const int GuardedPose = 3;
    private const int WildSwing = 4;
    private const int SecondCut = 6;
    private const int ScrollCut = 9;
    private const int PotionCut = 10;
    private const int Scroll = 30;
    private const int SmallPotion = 31;

    public SkillWindowTests()
        : base(FixtureFolder())
    {
        Hub.strJopSkillType = "Skills";
        Hub.holdSkill[FirstCut] = new SkillData { iSkillIndex = FirstCut, iSkillLevel = 1 };
    }

    private SkillUIContainer Skills => Hub.PlayUIManager.SkillUIContainer;
    private SkillDetailUIContainer Detail => Skills.SkillDetailUIContainer;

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
        Assert.Equal([GuardedPose, FirstCut, SecondCut, ScrollCut, PotionCut, WildSwing], Shown(Skills.SkillListItems));
        Skills.SetSkilllist(SkillUIContainer.PassiveTab);
        Assert.Equal([CalmBreath], Shown(Skills.SkillListItems));

        Hub.myPC.job = (PCJob)9;
        Skills.SetSkilllist(SkillUIContainer.ActiveTab);
        Assert.Empty(Shown(Skills.SkillListItems));
    }

    [Fact]
    public void A_held_level_shows_the_item_bonus_that_its_kind_takes()
    {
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
        Hub.bonusSkillPoint = 3;
        Skills.Open();
        Detail.SetActive(true);
        Detail.SkillDetailOpen(FirstCut, true);

        Detail.PlusClick();
        Assert.True(Detail.Button_Apply.Interactable);
        Detail.PlusClick();
        Detail.PlusClick();
        Detail.PlusClick();
        Assert.Equal(3, Detail.UpgradePoint);
        Assert.Equal("4 / 4", Detail.Text_SkillLv.Text);
        Assert.Equal("Points for Skills: 0", Skills.Text_SkillPoint.Text);
        Assert.True(Hub.PlayUIManager.BadgeManager.Image_Badge_SkillPointText.Active);
        Assert.False(Detail.Button_Apply.Interactable);
        Assert.True(Detail.Button_Cancel.Interactable);

        Detail.CancelClick();
        Assert.Equal((0, "Points for Skills: 3"), (Detail.UpgradePoint, Skills.Text_SkillPoint.Text));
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
        Assert.Contains(("Cool-down", "3s 2.5s "), lines);
        Assert.Contains(("Chance", "20% chance"), lines);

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
        var first = Give(Scroll, 1);
        Give(Scroll, 5);
        Give(SmallPotion, 5);
        var shop = View.Create<SkillShopUIContainer>(Game.Stage.Root);
        shop.SetSkillList(SkillShopUIContainer.ActiveTab);

        shop.ClickShopSkill(shop.SkillShopListItems.First(row => row.SkillIndex == ScrollCut));
        Assert.False(shop.Button_Training.Interactable);
        Assert.Empty(shop.dicNeedItem);

        first.qtx = 2;
        shop.ClickShopSkill(shop.SkillShopListItems.First(row => row.SkillIndex == PotionCut));
        Assert.False(shop.Button_Training.Interactable);
        shop.ClickShopSkill(shop.SkillShopListItems.First(row => row.SkillIndex == ScrollCut));
        Assert.True(shop.Button_Training.Interactable);
        Assert.Equal([new(first.unique, 2)], shop.dicNeedItem);

        shop.TrainingClick();
        shop.ConfirmRecive(true);
        Assert.Equal(ScrollCut, Assert.Single(Sent<CP_Skill_Learn>()).iSkillID);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void A_lesson_takes_what_was_asked_for_even_when_the_trainer_has_gone(int need, int left)
    {
        var scroll = Give(Scroll, 3);
        Network.SkillLearn(ScrollCut, [new(scroll.unique, need)]);
        Hub.networkProcess.SkillLearnResult(new SP_Skill_Learn { iResult = 0, iSkillID = ScrollCut });

        Assert.Equal(1, Hub.holdSkill[ScrollCut].iSkillLevel);
        Assert.Equal(left, Hub.inventoryItems.GetValueOrDefault(scroll.unique)?.qtx ?? 0);
    }

    [Fact]
    public void A_lesson_for_a_skill_already_held_or_not_asked_for_takes_nothing()
    {
        var scroll = Give(Scroll, 3);
        Network.SkillLearn(FirstCut, [new(scroll.unique, 2)]);
        Hub.networkProcess.SkillLearnResult(new SP_Skill_Learn { iResult = 0, iSkillID = FirstCut });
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

    private static List<(string, string)> Lines(SkillDetailUIContainer detail) =>
        [
            .. detail
                .EffectLines.Where(line => line.Node.Active)
                .Select(line => (line.Text_Option.Text, line.Text_Value.Text)),
        ];
}

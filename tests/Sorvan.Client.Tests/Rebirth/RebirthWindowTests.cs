/*
 * Drives the rebirth skill window and the stat page through the shared Hub, with tables from a
 * fixture folder. The constructor gives a player who may open the window and pay for one enchant.
 * OpenWith() writes the skill levels into the Hub, opens the window and returns it. Tests then
 * click nodes or hand in server results, and read the window's texts, the Hub, the toasts and the
 * packets sent. After changing the Hub directly, a test has to call UpdateInfo or click a node to
 * see the change.
 */
namespace Sorvan.Client.Tests;

/// <summary>The rules of the rebirth skill window and the rebirth stat page, over a small tree of their own.</summary>
public sealed class RebirthWindowTests : HubTest
{
    /// <summary>
    /// OldCut is the origin skill that the tree belongs to. The ids 11 to 15 are its five nodes, in
    /// the order of _SkillNodes and of i32LevelList.
    /// </summary>
    private const int OldCut = 1;
    private const int Root = 11;
    private const int Left = 12;
    private const int Right = 13;
    private const int Low = 14;
    private const int Far = 15;
    private const int LotusSeed = 12015;

    public RebirthWindowTests()
        : base(FixtureFolder())
    {
        // The unit tests draw no art of their own.
        Game.AllowError("There is no sprite named");
        Hub.PlayUIManager.SetActive(true);
        Hub.strJopSkillType = "Skills";
        // The window opens only above level 1000, so 1005 passes.
        Hub.myPC.level = 1005;
        // This is the least level the origin skill needs. OldCut is held at 4, and a test lowers
        // it to 2 to turn the buttons off.
        Hub.enableRebirthSkillLevel = 3;
        Hub.holdSkill[OldCut] = new SkillData { iSkillIndex = OldCut, iSkillLevel = 4 };
        // One enchant of the root from level 1 costs 200 and two seeds, so this money and these
        // seeds allow it.
        Hub.money = 1_000;
        Give(LotusSeed, 2);
    }

    /// <summary>
    /// Read afresh from the manager on each use. It is null until the window has opened.
    /// </summary>
    private static RebirthSkillUIContainer Window => Hub.PlayUIManager.RebirthSkillUIContainer!;

    /// <summary>
    /// Levels are given from the root on and padded with zeros to five; more than five would make
    /// Repeat throw. The active argument is a node's skill id, such as Low, not its position, and 0
    /// means none.
    /// </summary>
    private RebirthSkillUIContainer OpenWith(int active = 0, params int[] levels)
    {
        // Written before the window opens, so that its first view already shows these levels.
        Hub.dic_MyRebirthSkill[OldCut] = new RebirthSkillInfo
        {
            i32SkillIndex = OldCut,
            i32ActiveIndex = active,
            i32LevelList = [.. levels, .. Enumerable.Repeat(0, 5 - levels.Length)],
        };
        Hub.PlayUIManager.RebirthSkillUIOpen();
        Game.Frames(2);
        return Window;
    }

    [Fact]
    public void Only_origin_skills_whose_job_is_exactly_the_players_get_a_tab()
    {
        var window = OpenWith();

        Assert.Equal([OldCut], window._OriginSkillList);
        // The second tab object exists but is switched off, so the test looks at Active and not at
        // the number of tabs.
        Assert.Equal([true, false], window._RebirthSkillTabs.Take(2).Select(tab => tab.Node.Active));
        Assert.Equal([Root, Left, Right, Low, Far], window._SkillNodes.Select(node => node.iSkillIndex));
    }

    [Fact]
    public void At_level_one_thousand_the_window_refuses_with_a_toast()
    {
        // Exactly 1000 is still refused, which fixes the limit as "more than" and not "at least".
        Hub.myPC.level = 1000;
        Hub.PlayUIManager.RebirthSkillUIOpen();

        Assert.Null(Hub.PlayUIManager.RebirthSkillUIContainer);
        Assert.Equal(["High Skills open only past level 1,000."], Toasts);
    }

    /// <summary>
    /// A node's top level is 2. The root at 1 opens nothing, and at 2 it opens both of its
    /// followers. With Left at 2 as well, Low opens, but Far stays shut because it follows Right.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, new[] { 1, 0, 0, 0, 0 })]
    [InlineData(new[] { 2 }, new[] { 1, 1, 1, 0, 0 })]
    [InlineData(new[] { 2, 1, 0, 0 }, new[] { 1, 1, 1, 0, 0 })]
    [InlineData(new[] { 2, 2 }, new[] { 1, 1, 1, 1, 0 })]
    // A node with a level of its own stays open, whatever the node before it.
    [InlineData(new[] { 1, 0, 0, 0, 1 }, new[] { 1, 0, 0, 0, 1 })]
    public void A_node_opens_once_the_one_before_it_is_at_its_top(int[] levels, int[] states)
    {
        var window = OpenWith(0, levels);

        Assert.Equal(states.Select(state => (MeditationState)state), window._SkillNodes.Select(node => node.State));
        Assert.Equal(states.Select(state => state == 0), window._SkillNodes.Select(node => node.LockContainer.Active));
    }

    [Fact]
    public void The_active_node_is_open_chosen_on_opening_and_cannot_be_activated_again()
    {
        var window = OpenWith(Low, 2, 2, 0, 1);

        Assert.Equal(MeditationState.Open, window._SkillNodes[3].State);
        // No node was clicked: opening the window selects the active one by itself.
        Assert.Same(window._SkillNodes[3], window._Selected);
        Assert.False(window._SkillNodes[3].Image_InActive.Active);
        Assert.True(window._SkillNodes[0].Image_InActive.Active);
        Assert.False(window._Button_Active.Interactable);
    }

    [Fact]
    public void The_enchant_block_prices_the_next_level_and_reds_what_is_short()
    {
        var window = OpenWith(0, 1);
        window.ClickNode(window._SkillNodes[0]);

        // These are the figures for going from level 1 to 2. The item text reads held/needed.
        Assert.Equal("Chance of success: 50%", window.Percentage.Text);
        Assert.Equal("2/2", window.NeedItemCount.Text);
        Assert.Equal("200", window.NeedCost.Text);
        Assert.True(window._Button_Upgrade.Interactable);

        // 150 is short of 200 and no seeds are left, so both texts turn red and the button goes
        // off.
        Hub.money = 150;
        Hub.inventoryItems.Clear();
        window.UpdateInfo();
        Assert.Equal("<color=#ff0000>200</color>", window.NeedCost.Text);
        Assert.Equal("<color=#ff0000>0/2</color>", window.NeedItemCount.Text);
        Assert.False(window._Button_Upgrade.Interactable);
    }

    [Fact]
    public void A_level_without_a_rate_row_shows_no_price_or_chance_and_cannot_be_enchanted()
    {
        // Left stands at level 1, below its top, yet the tables hold no rate for its next step.
        // The texts are left empty and do not show zeros.
        var window = OpenWith(0, 2, 1);
        window.ClickNode(window._SkillNodes[1]);

        Assert.Equal(("", "", ""), (window.Percentage.Text, window.NeedItemCount.Text, window.NeedCost.Text));
        Assert.False(window._Button_Upgrade.Interactable);
    }

    [Fact]
    public void Barred_skills_and_a_low_origin_skill_keep_the_buttons_off()
    {
        var window = OpenWith(0, 2, 1, 0);

        window.ClickNode(window._SkillNodes[2]);
        Assert.False(window._Button_Upgrade.Interactable);
        // Calls the handler directly, past the disabled button, to show that the handler itself
        // refuses too. Right is unlocked here, since the root is at 2, so its lock is not the
        // reason.
        window.ClickUpgrade();
        Assert.Empty(Sent<CP_REBIRTH_SKILL>());

        // Left has a level and is not active, yet it cannot be activated.
        window.ClickNode(window._SkillNodes[1]);
        Assert.False(window._Button_Active.Interactable);
        window.ClickActive();
        Assert.Empty(Sent<CP_REBIRTH_SKILL>());

        // 2 is below the required 3, which turns off both buttons even for the root at its top.
        Hub.holdSkill[OldCut].iSkillLevel = 2;
        window.ClickNode(window._SkillNodes[0]);
        Assert.False(window._Button_Active.Interactable || window._Button_Upgrade.Interactable);
    }

    [Fact]
    public void An_enchant_is_refused_while_the_origin_skill_cools_down()
    {
        var window = OpenWith(0, 1);
        // A cooldown ending ten seconds from now blocks the enchant, although money and seeds
        // would suffice.
        Hub.holdSkill[OldCut].fEndTime_OwnCool = Time.Now + 10;

        window.ClickUpgrade();

        Assert.Empty(Sent<CP_REBIRTH_SKILL>());
        Assert.Equal(["Wait until the skill has cooled down and its effect has worn off."], Toasts);
    }

    [Fact]
    public void A_root_enchanted_to_its_top_lights_the_next_two_and_a_failure_keeps_the_level()
    {
        var window = OpenWith(0, 1);

        // Result 1 is a failed enchant: the level stays at 1 and the failure effect plays.
        window.UpgradeResult(
            new SP_REBIRTH_SKILL_ENCHANT
            {
                i32EnchantResult = 1,
                i32SkillIndex = Root,
                i32EnchantLevel = 1,
            }
        );
        Assert.Equal(1, Hub.dic_MyRebirthSkill[OldCut].i32LevelList[0]);
        Assert.True(window._SkillNodes[0].FailEff.Active);

        // The result is left at its default of 0, which means success. The level in the reply is
        // stored, and reaching 2 unlocks Left and Right.
        window.UpgradeResult(new SP_REBIRTH_SKILL_ENCHANT { i32SkillIndex = Root, i32EnchantLevel = 2 });
        Assert.Equal(2, Hub.dic_MyRebirthSkill[OldCut].i32LevelList[0]);
        Assert.Equal([true, true, false, false], window._SkillNodes.Skip(1).Select(node => node.OpenEff.Active));
        Assert.Equal(MeditationState.Unlock, window._SkillNodes[1].State);
    }

    [Fact]
    public void A_node_past_the_second_row_at_its_top_lights_nothing_further()
    {
        // Low starts one level below its top, and no node follows it, so reaching 2 plays its own
        // effect and opens nothing.
        var window = OpenWith(0, 2, 2, 0, 1);

        window.UpgradeResult(new SP_REBIRTH_SKILL_ENCHANT { i32SkillIndex = Low, i32EnchantLevel = 2 });

        Assert.Equal(2, Hub.dic_MyRebirthSkill[OldCut].i32LevelList[3]);
        Assert.DoesNotContain(window._SkillNodes, node => node.OpenEff.Active);
        Assert.True(window._SkillNodes[3].ReinforceEff.Active);
    }

    [Fact]
    public void Rebirth_points_buy_levels_at_their_prices_down_to_the_confirmed_ones()
    {
        for (var kind = 0; kind < RebirthStatContainer.KindCount; kind++)
            Hub.myRebirthStat[(RebirthStat)kind] = 0;
        // Set after the loop, which has just cleared every kind.
        Hub.myRebirthStat[RebirthStat.POINT] = 6;
        Hub.myRebirthStat[RebirthStat.ADD_PHA_POWER] = 0;
        var page = Hub.PlayUIManager.EquipStatUIContainer.RebirthStatContainer;
        page.Open();
        // _ItemStats has no entry for the points, so entry 0 is stat 1 in _iTempStats, whose own
        // entry 0 holds the points left.
        var melee = page._ItemStats[0];

        // The first level costs 2 and the second 3, which leaves 1 of the 6 points.
        page.RebirthStatUp(1);
        page.RebirthStatUp(1);
        Assert.Equal((1, 2), (page._iTempStats[0], page._iTempStats[1]));
        Assert.Equal("Highest level", melee._Text_NeedPoint.Text);
        Assert.False(melee._Image_Up.Interactable);
        // The first call spends the last point. The second finds none left and changes nothing.
        page.RebirthStatUp(2);
        page.RebirthStatUp(2);
        Assert.Equal((0, 1), (page._iTempStats[0], page._iTempStats[2]));
        Assert.True(page._Button_Confirm.Interactable);

        var body = page.MakeRebirthStat(new stRebirthCharInfo());
        Assert.Equal((0, 2, 1), (body.iBonusRebirthPoint, body.i32AddPhPower, body.i32AddPhaPower));

        // Each step down gives back what it cost. The third call on stat 1 is ignored, because it
        // is already at its confirmed level of 0, so the points return to exactly 6.
        page.RebirthStatDown(1);
        page.RebirthStatDown(1);
        page.RebirthStatDown(1);
        page.RebirthStatDown(2);
        Assert.Equal((6, 0, 0), (page._iTempStats[0], page._iTempStats[1], page._iTempStats[2]));
        Assert.False(page._Button_Confirm.Interactable || page._Button_Cancel.Interactable);
        Assert.False(melee._Image_Down.Interactable);
        Assert.Equal("Next level costs 2", melee._Text_NeedPoint.Text);
    }

    [Fact]
    public void The_detail_names_the_node_at_its_level_and_the_next_with_the_item_bonus()
    {
        // At level 0 the title has no level, the current text already describes level 1, and there
        // is no next text.
        var window = OpenWith(0, 0);
        window.ClickNode(window._SkillNodes[0]);
        Assert.Equal(
            ("Root Cut", " Root Cut Lv1", null),
            (window.TitleSkillName, window.NowSkillName, window.NextSkillName)
        );

        // The item bonus is written beside the level and not added to it: the node reads 1 with
        // (+1), out of 2. A node at level 0 shows no bonus.
        Hub.rebirthSkillLevelAddedByItem = 1;
        Hub.dic_MyRebirthSkill[OldCut].i32LevelList[0] = 1;
        window.UpdateInfo();
        const string Named = " Root Cut Lv1<color=#00ff00>(+1)</color>";
        Assert.Equal((Named, Named), (window.TitleSkillName, window.NowSkillName));
        Assert.Equal(" Root Cut Lv2<color=#00ff00>(+1)</color>", window.NextSkillName);
        Assert.Equal("1<color=#00ff00>(+1)</color>/2", window._SkillNodes[0].Text_Level.Text);
        Assert.Equal("0/2", window._SkillNodes[1].Text_Level.Text);

        var now = window.listItem_NowSkillExplains;
        Assert.Equal(["Roots.", "Attack"], now.Lines.Take(2).Select(line => line.Text_Value.Text));

        // Level 2 is the top, so there is no next level to describe.
        Hub.dic_MyRebirthSkill[OldCut].i32LevelList[0] = 2;
        window.UpdateInfo();
        Assert.Null(window.NextSkillName);
    }

    [Fact]
    public void A_whole_chance_reads_as_a_hundred_percent()
    {
        // Left is at level 0, where the chance is whole and is written without decimals.
        var window = OpenWith(0, 2);
        window.ClickNode(window._SkillNodes[1]);
        Assert.Equal("Chance of success: 100%", window.Percentage.Text);
    }

    [Fact]
    public void A_tab_flashes_as_it_is_chosen()
    {
        var tab = OpenWith(0, 1)._RebirthSkillTabs[0];
        tab.ClickTab();
        Game.Frames(2);

        Assert.Equal(OldCut, Window._OriginSkill);
        // Single also fails if two flashes are active at once.
        Assert.Single(tab.Node.AllBelow<SpriteAnimController>(), flash => flash.Node.Active);
    }
}

/*
 * Takes a skill through its life in the windows: taught by the trainer, raised with points, cast
 * from its row and put in a quick slot. The tests drive the game by taps and then look at three
 * things: what the window shows, what the client holds in game.Hub, and which requests reached the
 * sandbox. A plan or a disabled button must send nothing, and an accepted action must send a
 * single request. Where something is meant to last, a relog follows and the values are checked
 * again. Rows are found by skill index, never by their place in the list.
 */
namespace Sorvan.Journeys;

/// <summary>Learning a skill from the trainer, and raising it in the skill window with free points.</summary>
public sealed class SkillJourneys
{
    private const int CleavingStrike = 101;
    private const int WhirlingBlade = 102;
    private const int MountainSplitter = 104;
    private const int MountainSplitterScroll = 8101;
    private const int Fee = 100;
    private const int Money = 5000;
    private const int Goblin = 1005;

    /// <summary>
    /// Matches a row of what the trainer teaches; the hero's own skills in the same window are
    /// SkillListItem rows.
    /// </summary>
    private static Target ShopRow(int skill) => Target.Of<SkillShopListItem>(row => row.SkillIndex == skill);

    /// <summary>
    /// The same row type also serves the trainer's window, so the ListItemType check keeps the
    /// search to the skill window.
    /// </summary>
    private static Target SkillRow(int skill) =>
        Target.Of<SkillListItem>(row => row.KeySkillIndex == skill && row.ListItemType == SkillListItem.InSkillWindow);

    [Fact]
    public void The_trainer_shows_what_is_missing_then_teaches_for_the_scroll_and_the_fee()
    {
        using var game = Game.EnterWorld(hero =>
        {
            // Level 12 passes the "From level 10" rule, and the money covers the fee. The scroll
            // is thus the one thing missing, and giving it is enough to enable the button later.
            hero.AtLevel(12).Knowing(CleavingStrike).Knowing(WhirlingBlade);
            hero.Money = Money;
        });
        game.TalkTo(Npcs.Trainer).Expect("Taught here", "Mountain Splitter").Shot("character/skill-shop");

        game.Tap(ShopRow(MountainSplitter)).Expect("To learn it", "Bring", "From level 10");
        var shop = game.Hub.PlayUIManager.SkillShopUIContainer!;
        Assert.False(shop.Button_Training.Interactable);
        // Pure red marks the item that the hero lacks.
        Assert.Equal(new Color(1, 0, 0, 1), shop.Text_NeedItem.Color);
        game.Shot("character/skill-shop-unmet");

        // A needed item and an own skill are named in their own bubbles; a tap elsewhere hides them.
        game.Tap(Target.Of<SkillShopNeedItemListItem>(slot => slot.KeyIndex == MountainSplitterScroll));
        game.WaitUntil(() => shop.Text_SimpleExplain_Need.Node.IsShown, what: "the needed item's name");
        Assert.Equal("Mountain Splitter Scroll", shop.Text_SimpleExplain_Need.Text);
        game.Tap(
            Target.Of<SkillListItem>(row =>
                row.KeySkillIndex == CleavingStrike && row.ListItemType == SkillListItem.InSkillShop
            )
        );
        game.WaitUntil(() => shop.Text_SimpleExplain_My.Node.IsShown, what: "the own skill's name");
        Assert.Equal("Cleaving Strike", shop.Text_SimpleExplain_My.Text);
        game.Shot("character/skill-shop-named");
        // The first bubble must have gone by the time the second is up, so the two are not shown
        // together.
        Assert.False(shop.Text_SimpleExplain_Need.Node.IsShown);
        var row = shop.SkillShopListItems.First(row => row.SkillIndex == MountainSplitter);
        game.Tap(row.Button_Info)
            .Expect("Mountain Splitter Lv1", "Effect", "Target")
            .Shot("character/skill-shop-detail");
        game.Tap("CloseDetail").ExpectNo("Mountain Splitter Lv1");
        game.Tap("Learn");
        // The tap on the disabled button must not reach the server, which is checked before the
        // scroll is given so that no rightful request is counted.
        Assert.Empty(game.Sandbox.Received<CP_Skill_Learn>());

        game.OnServer(player => player.Give(MountainSplitterScroll));
        // The gift is made on the server and reaches the client's bag later, so the row must not
        // be chosen again before it has arrived.
        game.WaitUntil(() => game.Hub.CheckInvenItem(MountainSplitterScroll), what: "the scroll");
        // Choosing another row and coming back makes the window weigh the needs afresh, now with
        // the scroll in the bag.
        game.Tap(ShopRow(CleavingStrike)).Tap(ShopRow(MountainSplitter));
        Assert.True(shop.Button_Training.Interactable);
        game.Shot("character/skill-shop-ready");

        game.Tap("Learn")
            .Expect("Learn this skill?\nThe fee is paid, and any book it needs is used up.")
            .Tap("UI.CONFIRM.CHECK");
        game.WaitUntil(() => game.Hub.holdSkill.ContainsKey(MountainSplitter), what: "the lesson");
        game.Expect("Learned").Shot("character/skill-learned");
        Assert.False(game.Hub.CheckInvenItem(MountainSplitterScroll));
        // The fee is taken once: 5000 - 100 = 4900. The same sum after the relog shows that the
        // server holds it too.
        Assert.Equal(Money - Fee, game.Hub.money);

        game.Relog();
        Assert.Equal(1, game.Hub.holdSkill[MountainSplitter].iSkillLevel);
        Assert.False(game.Hub.CheckInvenItem(MountainSplitterScroll));
        Assert.Equal(Money - Fee, game.Hub.money);
    }

    [Fact]
    public void Two_planned_levels_are_applied_and_closing_with_a_plan_applies_it_first()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(12).Knowing(CleavingStrike));
        // Read from the hub instead of written as a number, so the test does not depend on how
        // many points level 12 brings.
        var points = game.Hub.bonusSkillPoint;

        game.Tap("UI.SKILL.MUGONG").Expect("Active", "Passive").Shot("character/skills");
        game.Tap(SkillRow(CleavingStrike)).Expect("Cleaving Strike Lv1", "1 / 10", $"Points for Skills: {points}");
        // Both taps only plan: the level shown goes from 1 to 3 and two points are set aside, but
        // nothing is sent until Apply.
        game.Tap("Plus").Tap("Plus").Expect("3 / 10", $"Points for Skills: {points - 2}");
        Assert.True(game.Hub.PlayUIManager.SkillUIContainer.SkillDetailUIContainer.Button_Apply.Interactable);
        game.Shot("character/skills-planned");

        game.Tap("Apply").Expect("Cleaving Strike Lv3", $"Points for Skills: {points - 2}");
        var request = Assert.Single(game.Sandbox.Received<CP_Skill_Upgrade>());
        // One request covers the whole plan, and it carries the number of levels to add, 2, not
        // the level reached, 3.
        Assert.Equal((CleavingStrike, 2), (request.iSkillID, request.iUpgradeSkillLevel));
        Assert.Equal(3, game.Hub.holdSkill[CleavingStrike].iSkillLevel);
        game.Shot("character/skills-applied");

        // One more level is planned and not applied, so closing has to ask first. Agreeing both
        // spends the point and closes the window, taking the skill from 3 to 4.
        game.Tap("Plus").Tap("Close");
        game.Expect("Spend the planned points before you close?").Tap("UI.CONFIRM.CHECK");
        game.WaitUntil(() => !game.Hub.PlayUIManager.SkillUIContainer.IsOpen, what: "the window to close");
        Assert.Equal(4, game.Hub.holdSkill[CleavingStrike].iSkillLevel);

        game.Relog();
        // Three points are gone in all, two from Apply and one from closing.
        Assert.Equal((4, points - 3), (game.Hub.holdSkill[CleavingStrike].iSkillLevel, game.Hub.bonusSkillPoint));
    }

    [Fact]
    public void A_second_tap_on_the_chosen_skill_casts_it_and_its_row_counts_the_cool_down()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields).AtLevel(20).Knowing(CleavingStrike))
            .ClearField()
            .Wait(0.5f);
        // The field is cleared and one goblin set as the target before the window opens, so the
        // cast has something to strike and no other monster interferes.
        game.Control.SetClickedTarget(game.Spawn(Goblin, 1, -1));

        game.Tap("UI.SKILL.MUGONG").Tap(SkillRow(CleavingStrike)).Expect("Cleaving Strike Lv1");
        // The first tap only chooses the skill and opens its detail. This must be checked before
        // the second tap, which is the one that casts.
        Assert.Empty(game.Sandbox.Received<CP_Skill>());
        game.Tap(SkillRow(CleavingStrike)).Frames(3);
        Assert.Equal(CleavingStrike, (int)Assert.Single(game.Sandbox.Received<CP_Skill>()).iSkillIndex);

        var row = game.Hub.PlayUIManager.SkillUIContainer.SkillListItems.First(row =>
            row.KeySkillIndex == CleavingStrike
        );
        game.WaitUntil(() => row.Image_OwnCool.Node.Active, what: "the cool-down to show");
        // The lower bound is above zero, so a cover that is active but already empty would fail.
        Assert.InRange(row.Image_OwnCool.Fill, 0.01f, 1);
        game.Shot("character/skills-cooling", after: 0.5f);
        // With the half second before the picture, about four seconds have passed since the cover
        // appeared, and it must be gone.
        game.Wait(3.5f);
        Assert.False(row.Image_OwnCool.Node.Active);
    }

    [Fact]
    public void A_chosen_skill_goes_into_the_quick_slot_tapped_next_and_the_choice_ends()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(12).Knowing(CleavingStrike));
        var slots = game.Hub.PlayUIManager.QuickSlotUIContainer.QuickSlotBtn;
        var skills = game.Hub.PlayUIManager.SkillUIContainer;

        game.Tap("UI.SKILL.MUGONG").Tap(SkillRow(CleavingStrike)).Expect("Cleaving Strike Lv1");
        // While a skill is chosen, the slots light up to show that they can take it.
        Assert.True(slots[0].Image_Eff.Active);
        game.Tap("Slot1");
        game.WaitUntil(() => !skills.SkillDetailUIContainer.IsOpen, what: "the detail to close");
        // The button named Slot1 is index 0 here. A chosen index of 0 means that no skill is
        // chosen any more, and the slot's light goes out with it.
        Assert.Equal((0, false), (skills.SelectSkillIndex, slots[0].Image_Eff.Active));
        Assert.Equal(CleavingStrike, game.Hub.QuickSlotsInForce[0].iSkill_Index);

        game.Relog();
        Assert.Equal(CleavingStrike, game.Hub.QuickSlotsInForce[0].iSkill_Index);
    }
}

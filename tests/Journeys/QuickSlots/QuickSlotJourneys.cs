/*
 * Binds items, equipment and skills to the quick slots, uses them, and checks that bindings,
 * automatic use and cool-downs hold across page changes and relogs. The tests prepare slots
 * through the hero callback or bind them by taps, then compare the buttons, reached through Slot,
 * with game.Hub.QuickSlotsInForce and with the requests the sandbox received. Button numbers count
 * from 0 while the tapped names count from 1, so Slot(game, 0) is "Slot1". TapSlot takes the
 * number from 0.
 */
namespace Sorvan.Journeys;

public sealed class QuickSlotJourneys
{
    [Fact]
    public void A_potion_is_bound_from_the_bag_and_drunk_from_its_slot()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(12));
        game.OpenBag().TapItem(Items.SmallHpPotion);
        // Tapping the potion in the bag starts the binding: the slot's effect stays lit until a
        // slot is chosen, and must be out once "Slot1" has been tapped.
        Assert.True(Slot(game, 0).Image_Eff.Active);
        game.Wait(0.3f).Shot("settings/slot-binding").Tap("Slot1").Frames(3).Key(Key.Escape);
        Assert.False(Slot(game, 0).Image_Eff.Active);

        // The hero is brought a point below full health before drinking. The slot then reads 19,
        // one fewer than the 20 held before.
        game.OnServer(player => player.Hero.Hp--).Tap("Slot1").Frames(3);
        Assert.Equal("19", Slot(game, 0).ItemIcon.Text_Up.Text);
        Assert.InRange(Slot(game, 0).Image_TypeCool.Fill, 0.5f, 1);
        game.Shot("settings/slot-cooling");
        // The second tap falls within the cool-down and must be refused in the client: the single
        // CP_ItemUse counted afterwards is the first tap's.
        game.Tap("Slot1").Expect("SYSTEM.INVEN.EQUIP.COOL_TIME").WaitUntil(() => !Slot(game, 0).Image_TypeCool.IsShown);
        Assert.Single(game.Sandbox.Received<CP_ItemUse>());
    }

    [Fact]
    public void A_talisman_in_automatic_use_runs_out_and_its_slot_takes_the_next_stack()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(12).Holding(Items.WardingTalisman).WithItemSlot(1, Items.WardingTalisman).At(Maps.Fields)
        );
        // A drag of +80 in y turns automatic use on, so the talisman is applied without a tap. It
        // was the only one, which leaves the slot waiting rather than empty.
        game.ClearField()
            .Drag("Slot2", new Vector2(0, 80))
            .WaitUntil(() => game.Me.dicApplyBuJeog.ContainsKey(Items.WardingTalisman));
        Assert.Equal(QuickSlotKind.Waiting, game.Hub.QuickSlotsInForce[1].iType);
        game.Shot("settings/slot-waiting").Relog();

        // The new stack has its own unique number. The slot must take that number by itself and
        // still be automatic, although the relog came in between.
        game.OnServer(player => player.Give(Items.WardingTalisman, 3)).Frames(3);
        Assert.Equal(game.Hub.GetItemUnique(Items.WardingTalisman), Slot(game, 1).ItemUnique);
        Assert.True(Slot(game, 1).bQuickSlotAuto);

        game.Drag("Slot2", new Vector2(0, -60)).Frames(3);
        Assert.False(Slot(game, 1).bQuickSlotAuto);
    }

    [Fact]
    public void The_page_in_force_and_both_pages_slots_survive_a_relog()
    {
        // Slots of the second page are numbered from 50: slot 55 appears on button 5 once that
        // page is in force.
        using var game = Game.EnterWorld(hero =>
            hero.AsVeteran().WithItemSlot(0, Items.SmallHpPotion).WithItemSlot(55, Items.SmallMpPotion)
        );
        game.Tap("Icon_QuickSlot_Page00").Frames(3).Relog();
        Assert.Equal((0UL, Items.SmallMpPotion), (Slot(game, 0).ItemUnique, Slot(game, 5).ItemIcon.iItemIndex));

        // Dragging sideways brings up the buttons from 5 on and hides the first ones, without
        // changing the page in force.
        game.Drag("Slot4", new Vector2(-120, 0)).Wait(1);
        Assert.Equal((false, true), (Slot(game, 0).IsShown, game.CanTap("Slot6")));
        game.Tap("Icon_QuickSlot_Page01").Frames(3);
        Assert.Equal((Items.SmallHpPotion, 0UL), (Slot(game, 0).ItemIcon.iItemIndex, Slot(game, 5).ItemUnique));
    }

    [Fact]
    public void A_slot_puts_its_piece_of_equipment_on_and_takes_it_off()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(20).Holding(Items.IronSword).WithItemSlot(0, Items.IronSword)
        );
        // The drag that makes a talisman automatic must do nothing for equipment, so no
        // CP_QuickSlot_Auto may be sent. The tap after it puts the sword on and the next takes it
        // off.
        game.Drag("Slot1", new Vector2(0, 80)).Tap("Slot1").Wait(1);
        Assert.True(game.Hub.CheckEquipItem(Items.IronSword));
        Assert.Empty(game.Sandbox.Received<CP_QuickSlot_Auto>());

        game.Tap("Slot1").Wait(1);
        Assert.False(game.Hub.CheckEquipItem(Items.IronSword));
    }

    [Fact]
    public void A_skill_is_bound_from_the_skill_window_and_cast_from_its_slot_with_its_covers_running()
    {
        const int cleavingStrike = 101;
        const int goblin = 1005;
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields).AtLevel(12).Knowing(cleavingStrike))
            .ClearField()
            .Wait(0.5f);

        game.Tap("UI.SKILL.MUGONG")
            .Tap(
                Target.Of<SkillListItem>(row =>
                    row.KeySkillIndex == cleavingStrike && row.ListItemType == SkillListItem.InSkillWindow
                )
            );
        Assert.True(Slot(game, 2).Image_Eff.Active);
        game.TapSlot(2).Frames(3).Key(Key.Escape).Frames(2);
        var bound = game.Hub.QuickSlotsInForce[2];
        Assert.Equal((QuickSlotKind.Skill, cleavingStrike), (bound.iType, bound.iSkill_Index));

        // The field was cleared earlier, so the strike gets this goblin as its target by hand.
        game.Control.SetClickedTarget(game.Spawn(goblin, 1, -1));
        game.Wait(1).OnServer(player => player.Hero.Heal()).TapSlot(2).Frames(3);
        Assert.True(Slot(game, 2).Image_OwnCool.IsShown);
        game.Shot("settings/slot-skill-cooling");
        // Requests are counted only after the cover has gone, so a repeated cast during the
        // cool-down would show up as a second CP_Skill.
        game.WaitUntil(() => !Slot(game, 2).Image_OwnCool.IsShown, seconds: 30);
        Assert.Single(game.Sandbox.Received<CP_Skill>());

        game.Relog();
        Assert.Equal(cleavingStrike, game.Hub.QuickSlotsInForce[2].iSkill_Index);
    }

    [Fact]
    public void What_the_other_slot_page_holds_on_a_hidden_page_shows_in_its_place_when_that_page_shows_with_its_cool_down_running()
    {
        const int cleavingStrike = 101;
        const int goblin = 1005;
        // The skill lies in slot 2 of the first page and in slot 57, which is button 7 of the
        // second. Slot 58 puts the potion on button 8 in the same way.
        using var game = Game.EnterWorld(hero =>
                hero.At(Maps.Fields)
                    .AtLevel(12)
                    .WithSkillSlot(2, cleavingStrike)
                    .WithSkillSlot(57, cleavingStrike)
                    .WithItemSlot(58, Items.SmallHpPotion)
            )
            .ClearField()
            .Wait(0.5f);
        var (inView, outOfView) = (Slot(game, 2), Slot(game, 7));
        var place = inView.Node.WorldBounds;
        Assert.False(outOfView.IsBuilt);

        game.Control.SetClickedTarget(game.Spawn(goblin, 1, -1));
        game.Wait(1).OnServer(player => player.Hero.Heal()).TapSlot(2).Frames(3);
        Assert.True(inView.Image_OwnCool.IsShown);
        game.Tap("Icon_QuickSlot_Page00").Frames(3);
        // Changing the page gives the hidden button its skill but must not build it; that waits
        // until the drag below shows it.
        Assert.Equal((cleavingStrike, false), (outOfView.SkillIndex, outOfView.IsBuilt));

        game.Drag("Slot4", new Vector2(-120, 0)).Wait(0.5f).Shot("settings/slot-page-shown");
        Assert.True(outOfView.IsShown);
        // Button 7 lies five past button 2, so it must take the very bounds that button 2 had.
        Assert.Equal(place, outOfView.Node.WorldBounds);
        Assert.Equal(("Skill_101", "+1"), (outOfView.ItemIcon.SpriteName, outOfView.ItemIcon.Text_Up.Text));
        Assert.Equal(Items.SmallHpPotion, Slot(game, 8).ItemIcon.iItemIndex);
        // The strike was cast from button 2, yet button 7 must show the cool-down partly run. The
        // fill must then drop by at least 0.05 within the 0.3 wait, which a frozen cover would
        // fail.
        var fill = outOfView.Image_OwnCool.Fill;
        Assert.True(outOfView.Image_OwnCool.IsShown);
        Assert.InRange(fill, 0.01f, 0.99f);
        game.Wait(0.3f);
        Assert.InRange(outOfView.Image_OwnCool.Fill, 0.01f, fill - 0.05f);
        game.WaitUntil(() => !outOfView.Image_OwnCool.IsShown, seconds: 5);
    }

    private static QuickSlotBtn Slot(Game game, int number) =>
        game.Hub.PlayUIManager.QuickSlotUIContainer.QuickSlotBtn[number];
}

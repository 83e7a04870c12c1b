/*
 * Plays tutorial lessons in the client and checks which control a step lifts out of its window,
 * when the step ends and where it leads. A test sets up a hero in Game.EnterWorld, then either
 * calls Begin on the TutorialUIContainer or waits for the hero's quest to start the lesson.
 * Progress is read from enum_Process, lifting from a control's parent or from CanTap, and the end
 * of a lesson from MainUIContainer.Active. Steps show after a delay and some end on a timer, so
 * the waits between taps are part of what is tested.
 */
using static Sorvan.Client.enum_TutorialProcess;

namespace Sorvan.Journeys;

/// <summary>How each step finds what it lifts, and how the steps of a lesson lead on to one another.</summary>
public sealed class StepJourneys
{
    /// <summary>
    /// These numbers belong to different tables, so equal values do not mean the same thing:
    /// HeavenStone is matched against a stone row's ID and TrainingGrounds is a map, yet both are
    /// 1. The first three are item indexes, which GetItemUnique turns into the bag entry's own key.
    /// </summary>
    private const int StoneCasket = 6001;
    private const int HerbalTonic = 10001;
    private const int HorseToken = 3501;
    private const int HeavenStone = 1;
    private const int FoxFire = 301;
    private const int LaterPotionLesson = 1003;
    private const int WalkingLesson = 2;
    private const int TrainingGrounds = 1;

    /// <summary>
    /// The starting place matters: it must leave the ring outside the view and the pointer inside
    /// it, or the tap on the pointer would prove nothing. The first tap walks the hero until the
    /// ring comes into view, and the second walks onto it and ends CharOperation1.
    /// </summary>
    [Fact]
    public void The_walking_lesson_points_the_way_to_the_paving_and_a_click_on_its_ring_walks_there()
    {
        using var game = Game.EnterWorld(hero =>
                hero.AtTutorialStart().OnQuest(WalkingLesson).At(TrainingGrounds, 448, 446)
            )
            .Resize(1280, 720);
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        game.Expect("stand in the ring of light").HearOut();
        game.WaitUntil(() => ui.ConfirmManager2.IsOpen, what: "the offer")
            .Tap(ui.ConfirmManager2.Button_Type1_Confirm.Node);
        // Both conditions are needed, for the step's value alone does not show that the lesson's
        // container is up. The two seconds after it give the ring and pointer time to light before
        // they are looked up.
        game.WaitUntil(
                () => tutorial.enum_Process == CharOperation1 && tutorial.MainUIContainer.Active,
                what: "the walking lesson"
            )
            .Wait(2);

        // From the guide's side of the yard the ring lies beyond the top of the view: the pointer waits at the edge.
        var ring = game.Hub.globalGrid.MapInfoControl!.Tuto_TileZoneUI!;
        var pointer = ring.Find("Pointer")!;
        Assert.True(ring.IsShown && pointer.IsShown, "The ring on the paving and its pointer are not lit.");
        // Guards the test's own precondition: if the map, the camera or the starting place changes
        // so that the ring is in view from the start, the test fails here instead of passing for
        // nothing.
        Assert.False(InView(game, ring), "The ring stands in view already; the journey does not test the pointer.");
        Assert.True(InView(game, pointer), $"The pointer stands at {PixelOf(game, pointer)}, out of view.");
        game.Expect("Walk to the ring on the paving").Shot("tutorial/walk-pointer");

        // The camera must have come to rest before the ring is measured, since PixelOf gives a
        // place that holds only for the camera's position at that moment.
        game.TapAt(PixelOf(game, pointer)).WaitUntilStill();
        Assert.True(InView(game, ring), $"The ring stands at {PixelOf(game, ring)}, still out of view.");
        game.Shot("tutorial/walk-paving");
        game.TapAt(PixelOf(game, ring))
            .WaitUntil(() => tutorial.enum_Process == CharOperation2, what: "the walk to be told");
    }

    /// <summary>
    /// Projects the node's world position through the first Camera found below the stage's root.
    /// The result is worked out afresh on every call, so a pixel kept from before a walk no longer
    /// points at the node.
    /// </summary>
    private static Vector2 PixelOf(Game game, Node node) =>
        game.Stage.Root.FindBelow<Camera>()!.WorldToScreen(node.WorldPosition);

    /// <summary>
    /// Tests the node's position alone, not its extent, so a node that is partly visible can still
    /// count as out of view. The borders are excluded: on a 1280 by 720 screen (640, 1) is in view,
    /// while (640, 0) and (1280, 300) are not. The "is var" pattern matches whatever the value, and
    /// serves to project the node once for the four comparisons.
    /// </summary>
    private static bool InView(Game game, Node node) =>
        PixelOf(game, node) is var pixel
        && pixel.X > 0
        && pixel.Y > 0
        && pixel.X < game.Stage.ScreenSize.X
        && pixel.Y < game.Stage.ScreenSize.Y;

    /// <summary>
    /// Follows one bag row through being lifted, tapped and put back. Lifting moves the row's node
    /// out of the bag's ListContent, so its parent tells whether it is lifted.
    /// </summary>
    [Fact]
    public void A_bag_step_lifts_the_row_of_its_item_and_the_row_goes_home_after_the_tap()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(StoneCasket));
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);

        tutorial.Begin(GetEightStoneItemUse1, ui.MainUIContainer.Button_Inven);
        game.Wait(1).Tap(ui.MainUIContainer.Button_Inven).Wait(1);
        Assert.Equal(GetEightStoneItemUse2, tutorial.enum_Process);
        var row = ui.InvenUIContainer.RowOf(game.Hub.GetItemUnique(StoneCasket))!;
        // iTempIDX carries the item index that the step is looking for, not the unique key that
        // RowOf takes.
        Assert.Equal(StoneCasket, tutorial.iTempIDX);
        Assert.NotEqual(ui.InvenUIContainer.ListContent, row.Node.Parent);
        game.Expect("Apprentice's Stone Casket").Shot("tutorial/bag-row");

        game.Tap(row.Node).Wait(1);
        Assert.Equal(GetEightStoneItemUse3, tutorial.enum_Process);
        Assert.True(game.CanTap(row.Node));

        // Puts the lifted control back without a further click, so that the row's return can be
        // checked while the lesson is still at GetEightStoneItemUse3.
        tutorial.ReconnectTutoButtonCheck();
        Assert.Equal(ui.InvenUIContainer.ListContent, row.Node.Parent);
    }

    /// <summary>
    /// Covers the branch taken when the item to be lifted is missing: the tap on the bag goes from
    /// GetEightStoneItemUse1 straight to GetEightStoneItemUse4, which asks for the bag to be
    /// closed, and the lesson goes on with the stones from there.
    /// </summary>
    [Fact]
    public void With_no_casket_in_the_bag_the_stone_lesson_closes_the_bag_and_leads_through_the_menu_to_the_stone()
    {
        using var game = Game.EnterWorld(hero =>
            {
                // Clears out caskets that the hero may hold from the start, since a single one
                // would send the lesson down the other branch.
                hero.Bag.RemoveAll(item => item.Index == StoneCasket);
                hero.HoldingStone(HeavenStone);
            })
            .Resize(1280, 720);
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);

        // The menu left open is folded, so that the lesson's next tap opens it.
        game.Wait(1).Tap(ui.MainUIContainer.Button_Menu).Wait(1);
        tutorial.Begin(GetEightStoneItemUse1, ui.MainUIContainer.Button_Inven);
        game.Wait(1).Tap(ui.MainUIContainer.Button_Inven).Wait(1);
        Assert.Equal(GetEightStoneItemUse4, tutorial.enum_Process);
        Assert.False(ui.MainUIContainer.TopRightUI_InnerMain.Active);
        game.Expect("Close the bag.").Shot("tutorial/stones-1-close-bag");

        game.Tap(ui.InvenUIContainer.Button_Close).Wait(1);
        Assert.False(ui.InvenUIContainer.IsOpen);
        Assert.Equal(EightStone1, tutorial.enum_Process);
        // The quest button is on the HUD but not lifted, so it serves as a probe: while the shade
        // is up it cannot be tapped.
        Assert.False(game.CanTap(ui.MainUIContainer.Button_Quest));

        game.Tap(ui.MainUIContainer.Button_Menu).Wait(1);
        Assert.Equal(EightStone2, tutorial.enum_Process);
        game.Expect("Click Stones.").Shot("tutorial/stones-2-menu");

        game.Tap(ui.MainUIContainer.Button_EightStone).Wait(1.5f);
        Assert.Equal(EightStone3, tutorial.enum_Process);
        // The container is nullable, so it is read only once the Stones button has been tapped and
        // the window has had time to open.
        var stone = ui.EightStoneUIContainer!.ListItem_ESHold.First(row => row.ID == HeavenStone);
        game.Expect("Choose the stone that you were given.").Shot("tutorial/stones-3-stone");

        // The same row is tapped twice. The first tap only moves the lesson on to EightStone4,
        // where the row must still answer; the second ends the lesson and the row returns to its
        // grid.
        game.Tap(stone.Node).Wait(1);
        Assert.Equal(EightStone4, tutorial.enum_Process);
        game.Tap(stone.Node).Wait(1);
        Assert.False(tutorial.MainUIContainer.Active);
        Assert.Equal(ui.EightStoneUIContainer.GridLayoutGroup_GradeList, stone.Node.Parent);
    }

    /// <summary>
    /// The tonics are taken out and added again after 24 swords so that they land low in the list.
    /// The step then has to bring that row into reach before lifting it.
    /// </summary>
    [Fact]
    public void An_item_far_down_the_bag_is_scrolled_to_before_its_row_is_lifted()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.Bag.RemoveAll(item => item.Index == HerbalTonic);
            for (var sword = 0; sword < 24; sword++)
                hero.Holding(Items.BronzeSword);
            hero.Holding(HerbalTonic, 3);
        });
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        game.Wait(1).Tap(ui.MainUIContainer.Button_Inven).Wait(1);
        // Looks up the place in the displayed order by mapping a row's unique key to its item
        // index. FindIndex gives -1 when no row matches, which also fails the check that follows,
        // so a missing tonic cannot pass for a distant one. Places 0 to 4 * Columns - 1 make up
        // the first four lines, so the smallest place accepted opens the fifth.
        var place = ui
            .InvenUIContainer._InvenListItem.ToList()
            .FindIndex(entry => game.Hub.inventoryItems[entry._ui64ItemUnique].index == HerbalTonic);
        Assert.True(place >= 4 * InvenUIContainer.Columns, $"The tonic lies at {place}, within the first lines.");

        // Enters the lesson in its middle: Begin starts it with no control, the step is
        // overwritten, and NextTutorialProgress then shows the step that enum_Process names. That
        // call does not advance the value, as the check for ItemUse2 after it confirms.
        tutorial.Begin(ItemUse1);
        tutorial.enum_Process = ItemUse2;
        tutorial.NextTutorialProgress();
        game.Wait(1);
        Assert.Equal(ItemUse2, tutorial.enum_Process);
        var row = ui.InvenUIContainer.RowOf(game.Hub.GetItemUnique(HerbalTonic));
        Assert.NotNull(row);
        Assert.True(game.CanTap(row.Node));
        game.Shot("tutorial/bag-far-row");
    }

    /// <summary>
    /// The step points at the mount slot and does not wait for a click. The test looks on both
    /// sides of its time limit: after 2 seconds the step still stands, and after 2 + 1.5 = 3.5
    /// seconds HorseEquip5 has taken its place.
    /// </summary>
    [Fact]
    public void The_mount_slot_step_ends_itself_after_three_seconds_and_the_bag_follows_for_the_token()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(HorseToken));
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        var equipment = ui.EquipStatUIContainer;
        // The mount page has to be open before the step begins, because a control whose window is
        // shut is not lifted.
        game.Wait(1)
            .Tap(ui.MainUIContainer.Button_Type2_Lv)
            .Wait(1)
            .Tap(equipment.EquipContainer.Button_Equip_MainMape_9)
            .Wait(1);

        tutorial.Begin(HorseEquip4, equipment.EquipContainer.Button_Equip_MainMape2_9, endsOnClick: false);
        game.Wait(2);
        Assert.Equal(HorseEquip4, tutorial.enum_Process);
        game.Wait(1.5f);
        Assert.Equal(HorseEquip5, tutorial.enum_Process);
        game.Wait(1);
        // The bag button being within reach shows that HorseEquip5 has lifted it, and iTempIDX
        // already names the token that the bag is to show next.
        Assert.True(game.CanTap(ui.MainUIContainer.Button_Inven));
        Assert.Equal(HorseToken, tutorial.iTempIDX);
    }

    /// <summary>
    /// Jumps to the last step instead of playing the lesson, to test the hand-in by itself. The
    /// hero is on GreetElder and has it under way, so a reward can follow from the quest on hand.
    /// </summary>
    [Fact]
    public void The_combining_lesson_hands_in_its_quest_when_its_last_step_comes()
    {
        using var game = Game.EnterWorld(hero => hero.OnQuest(Quests.GreetElder).Undertaking(Quests.GreetElder, 1));
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        game.Wait(2);
        // Set by hand because the steps before the last are skipped here. The check below comes
        // with no wait after NextTutorialProgress, so the flag has to be cleared within that call
        // and not some frames later.
        ui.QuestTabUIContainer.bBujeugCombineTutoWait = true;

        tutorial.Begin(BuJeogCombine7);
        tutorial.enum_Process = BuJeogCombine8;
        tutorial.NextTutorialProgress();

        Assert.False(ui.QuestTabUIContainer.bBujeugCombineTutoWait);
        game.HearOut().WaitUntil(() => ui.ConfirmManager_RewardItem.IsOpen, what: "the reward");
    }

    /// <summary>A combine takes several stones of a grade: the lesson lets the stone be chosen until there are enough.</summary>
    [Fact]
    public void The_combining_lesson_fills_a_whole_combine_then_combines_and_hands_in_its_quest()
    {
        // Setting Money ends the chain, since an assignment gives back the number and not the
        // hero. The coins must cover the combine, or it would be refused and the lesson would let
        // go.
        using var game = Game.EnterWorld(hero => hero.HoldingStone(HeavenStone, 10).Money = 100_000).Resize(1280, 720);
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        var hud = ui.MainUIContainer;
        game.Wait(1);
        // The quest index and the waiting flag are set on the client directly, so the lesson can
        // be begun by hand with no quest accepted. For that reason the end is judged by the flag
        // and the container, not by a reward.
        game.Hub.mainQuest.iQuestIndex = (int)enum_Quest.BujeogCombine;
        ui.QuestTabUIContainer.bBujeugCombineTutoWait = true;

        tutorial.Begin(BuJeogCombine1, hud.Button_Menu);
        game.Wait(1.5f).Tap(hud.Button_Menu).Wait(1.5f).Tap(hud.Button_EightStone).Wait(2);
        var stones = ui.EightStoneUIContainer!;
        game.Tap(stones.Button_Tab_Combine).Wait(1.5f);
        Assert.Equal(BuJeogCombine4, tutorial.enum_Process);
        var stone = stones.ListItem_ESHold.First(row => row.ID == HeavenStone);
        game.Shot("tutorial/combine-stone");
        // Counting from 1 places one stone fewer than a combine takes, so the lesson must still be
        // at BuJeogCombine4 when the loop ends. The single tap after it supplies the last stone
        // and moves the lesson on.
        for (var placed = 1; placed < DEFINE.MIN_COMMON_COMBINE_COUNT; placed++)
            game.Tap(stone.Node).Wait(0.5f);
        Assert.Equal(BuJeogCombine4, tutorial.enum_Process);

        game.Tap(stone.Node).Wait(1.5f);
        Assert.Equal(BuJeogCombine5, tutorial.enum_Process);
        game.Tap(stones.Button_CombineTry.Node).WaitForCards().Wait(0.5f);
        Assert.Equal(BuJeogCombine6, tutorial.enum_Process);
        // The reveal of the cards has two steps of its own: opening them all leads from
        // BuJeogCombine6 to BuJeogCombine7, and Confirm then ends the lesson. Waiting for the
        // reveal's end matters because Confirm is tapped next.
        game.Tap(game.Reveal.Button_Type1_AllOpen.Node).WaitForRevealEnd().Wait(0.5f);
        Assert.Equal(BuJeogCombine7, tutorial.enum_Process);
        game.Tap(game.Reveal.Button_Confirm.Node).Wait(1);

        Assert.False(ui.QuestTabUIContainer.bBujeugCombineTutoWait);
        Assert.False(tutorial.MainUIContainer.Active);
    }

    /// <summary>A combine refused for want of coins is no combine: the lesson lets go, and a later combine hands the quest in.</summary>
    [Fact]
    public void A_combine_refused_for_want_of_coins_lets_the_lesson_go_and_a_later_combine_hands_the_quest_in()
    {
        // Here the quest is accepted on the hero, so the lesson starts by itself and no Begin is
        // called. Four stones are held and no coins, which makes the price the one thing lacking.
        using var game = Game.EnterWorld(hero =>
                hero.AtLevel(8)
                    .OnQuest((int)enum_Quest.BujeogCombine, accepted: true)
                    .HoldingStone(HeavenStone, 4)
                    .Money = 0
            )
            .Resize(1280, 720);
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        var hud = ui.MainUIContainer;
        game.WaitUntil(
            () => tutorial.enum_Process == BuJeogCombine1 && tutorial.TutoButtonEffCon.IsShown,
            what: "the menu"
        );
        game.Wait(1.5f).Tap(hud.Button_Menu).Wait(1.5f).Tap(hud.Button_EightStone).Wait(2);
        var stones = ui.EightStoneUIContainer!;
        game.Tap(stones.Button_Tab_Combine).Wait(1.5f);
        var stone = stones.ListItem_ESHold.First(row => row.ID == HeavenStone);
        // Counting from 0 places the full number of stones, unlike a loop from 1, so the combine
        // button is ready to be tried when the loop ends.
        for (var placed = 0; placed < DEFINE.MIN_COMMON_COMBINE_COUNT; placed++)
            game.Tap(stone.Node).Wait(0.5f);
        game.Wait(1);

        // The lesson lets go, so that the notice can be read and the stones are the player's own again.
        game.Tap(stones.Button_CombineTry.Node).Expect("You do not have enough coins.").Confirm().Wait(1);
        Assert.False(tutorial.MainUIContainer.Active);
        // The button must also have left the tutorial's container: hiding the container with the
        // button still inside would take it out of the stones window.
        Assert.False(stones.Button_CombineTry.Node.IsWithin(tutorial.MainUIContainer));

        // With coins found, a combine made without the lesson hands its quest in, with nothing left to wait for.
        game.OnServer(player => player.Hero.Money = 100_000);
        game.Hub.money = 100_000;
        // The talk that hands it in, its reward and the next quest's offer lie over the cards until they are answered.
        game.Tap(stones.Button_CombineTry.Node).WaitForCards();
        game.HearOut().WaitUntil(() => ui.ConfirmManager_RewardItem.IsOpen, what: "the reward");
        Assert.False(ui.QuestTabUIContainer.bBujeugCombineTutoWait);
        game.Confirm().HearOut().WaitUntil(() => ui.ConfirmManager2.IsOpen, what: "the next offer");
        // Answering the offer uncovers the cards, whose Open all button can only then be reached.
        game.Tap(ui.ConfirmManager2.Button_Type1_Confirm.Node).Frames(3);
        game.Tap("Open all").WaitForRevealEnd().Tap("Confirm");
    }

    /// <summary>
    /// Plays the mount lesson from end to end with the player's taps, apart from the slot step,
    /// which ends on its timer. At level 20 with the token in the bag, the hero can wear it at the
    /// close.
    /// </summary>
    [Fact]
    public void The_mount_lesson_leads_from_the_level_ring_through_the_stable_to_wearing_the_horse_token()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(20).Holding(HorseToken)).Resize(1280, 720);
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        var equipment = ui.EquipStatUIContainer.EquipContainer;

        tutorial.Begin(HorseEquip1, ui.MainUIContainer.Button_Type2_Lv);
        game.Wait(1.5f).Expect("Mounts are worn like equipment.").Shot("tutorial/mount-1-level");
        game.Tap(ui.MainUIContainer.Button_Type2_Lv).Wait(1);
        Assert.Equal(HorseEquip2, tutorial.enum_Process);
        game.Expect("Open the Mounts page.").Shot("tutorial/mount-2-page");

        // One tap carries the lesson from HorseEquip2 to HorseEquip4, so the value in between is
        // not one that a test can wait for here.
        game.Tap(equipment.Button_Equip_MainMape_9).Wait(1);
        Assert.Equal(HorseEquip4, tutorial.enum_Process);
        game.Expect("This is your mount's place.").Shot("tutorial/mount-3-slot");
        Assert.False(game.CanTap(ui.MainUIContainer.Button_Quest));

        // Nothing is tapped during these three seconds: the slot step has to end by itself and
        // lift the bag button, or the tap that follows would meet the shade.
        game.Wait(3).Tap(ui.MainUIContainer.Button_Inven).Wait(1);
        Assert.Equal(HorseEquip6, tutorial.enum_Process);
        game.Expect("Click the Brass Horse Token.").Shot("tutorial/mount-4-token");
        var token = ui.InvenUIContainer.RowOf(game.Hub.GetItemUnique(HorseToken))!;
        game.Tap(token.Node).Wait(1);
        Assert.Equal(HorseEquip7, tutorial.enum_Process);
        // The first tap on the token only moves the step on; the second wears it. Wearing is
        // waited for, not timed, and the shade is checked after it.
        game.Expect("Click it again to wear it.").Tap(token.Node);
        game.WaitUntil(() => game.Wears(HorseToken), what: "the token to be worn").Wait(1);
        Assert.False(tutorial.MainUIContainer.Active);
        Assert.True(game.CanTap(ui.MainUIContainer.Button_Quest));
    }

    /// <summary>
    /// The window is shut straight after Begin, within the delay before the step shows. The control
    /// must stay under its own parent, and the shade must go too, or the player would be left
    /// facing a shade with nothing to tap.
    /// </summary>
    [Fact]
    public void A_control_whose_window_shuts_before_its_step_shows_is_not_lifted_and_the_shade_goes()
    {
        using var game = Game.EnterWorld();
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        game.Wait(1).Tap(ui.MainUIContainer.Button_Inven).Wait(1);
        var close = ui.InvenUIContainer.Button_Close;
        var home = close.Parent;

        tutorial.Begin(GuideClick, close);
        ui.InvenUIContainer.Close();
        game.Wait(1);

        Assert.Equal(home, close.Parent);
        Assert.False(tutorial.MainUIContainer.Active);
        Assert.True(game.CanTap(ui.MainUIContainer.Button_Quest));
    }

    /// <summary>
    /// Shows that iTempIDX holds a skill index in this lesson, where the bag steps keep an item
    /// index in it. The job and the known skill are both set, so that the window has a Fox Fire row
    /// to lift.
    /// </summary>
    [Fact]
    public void A_magicians_skill_lesson_lifts_fox_fire_in_the_skill_window_then_the_first_quick_slot()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.Job = PCJob.Magician;
            hero.Knowing(FoxFire);
        });
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);

        tutorial.Begin(SkillRegist1, ui.MainUIContainer.Button_Skill);
        game.Wait(1).Tap(ui.MainUIContainer.Button_Skill).Wait(1);
        Assert.Equal(SkillRegist2, tutorial.enum_Process);
        Assert.Equal(FoxFire, tutorial.iTempIDX);
        // The row is found through SkillListItems and not through the grid's children, because
        // lifting has already moved its node out of the grid.
        var row = ui.SkillUIContainer.SkillListItems.First(row => row.KeySkillIndex == FoxFire);
        Assert.NotEqual(ui.SkillUIContainer.GridLayoutGroup, row.Node.Parent);
        game.Expect("Click your first skill.").Shot("tutorial/skills-row");

        game.Tap(row.Button_Skill).Wait(1);
        Assert.Equal(SkillRegist3, tutorial.enum_Process);
        // The row must be home as soon as the next step lifts the quick slot; a row left behind
        // would stay above the skill window.
        Assert.Equal(ui.SkillUIContainer.GridLayoutGroup, row.Node.Parent);
        game.Expect("Click a quick slot to put the skill there.").Shot("tutorial/skills-slot");
        game.Tap(ui.QuickSlotUIContainer.QuickSlotBtn[0].Node).Wait(1);
        Assert.Equal(SkillRegist4, tutorial.enum_Process);
    }

    /// <summary>
    /// The upgrade's start button ends its step at once, which moves on to the empty first step of selling; the upgrade
    /// step's own end, three seconds after it began, then moves that on to the merchant's counter.
    /// </summary>
    [Fact]
    public void The_upgrade_steps_late_end_moves_the_empty_selling_step_on_to_the_counter()
    {
        using var game = Game.EnterWorld();
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        game.OpenShop(Npcs.Hostess).TapGoods(Products.SmallHpPotion).Wait(1);
        var shop = ui.NpcShopUIContainer!;

        // The button is tapped one second in and the step read at 1.5 seconds, before the timer
        // runs out. The next reading falls at 1.5 + 2 = 3.5 seconds, after it has.
        tutorial.Begin(Upgrade5, shop.Button_Type1_DealAdd_1, endsOnClick: true);
        game.Wait(1).Tap(shop.Button_Type1_DealAdd_1).Wait(0.5f);
        Assert.Equal(ItemSell1, tutorial.enum_Process);

        game.Wait(2);
        Assert.Equal(ItemSell2, tutorial.enum_Process);
        Assert.True(game.CanTap(shop.Button_Type1_DealAdd_Max));
        Assert.False(game.CanTap(shop.Button_Type1_DealAdd_1));
        game.Expect("Put all of it on the counter.").Shot("tutorial/shop-counter");
    }

    /// <summary>The window that a step's control lies in, opened as a player opens it.</summary>
    public static TheoryData<enum_TutorialProcess, string> StepsInWindows =>
        new()
        {
            { AttackOperation2, "" },
            { AutoAttack1, "" },
            { StatUp2, "character" },
            { StatUp4, "stats" },
            { ItemAutoUse2, "settings, potions off" },
            { ItemAutoUse3, "settings" },
            { ItemAutoUse5, "settings" },
            { ItemAutoUse6, "settings" },
            { MiniMapUse1, "" },
            { MiniMapUse2, "map" },
            { MiniMapUse3, "map" },
            { AreaQuest2, "quests" },
            { AreaQuest4, "quests" },
            { BuJeogCombine3, "stones" },
            { BuJeogCombine5, "combining" },
        };

    /// <summary>
    /// Tries single steps without playing the lesson that leads to them. The window is opened
    /// first, because the step finds its control by itself: Begin is given none here.
    /// </summary>
    [Theory]
    [MemberData(nameof(StepsInWindows))]
    public void A_step_lifts_and_frames_the_control_that_its_window_keeps_for_it(
        enum_TutorialProcess step,
        string window
    )
    {
        // The fields have a second place to warp to, which the map lesson points at.
        using var game = window == "map" ? Game.EnterWorld(hero => hero.At(Maps.Fields, 192, 194)) : Game.EnterWorld();
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        var hud = ui.MainUIContainer;
        game.Wait(1);
        // An empty name matches no case and opens nothing, since those steps point at controls
        // already on the HUD. A new name in StepsInWindows needs its own case, or the step would
        // run with its window shut.
        switch (window)
        {
            case "character":
                game.Tap(hud.Button_Type2_Lv);
                break;
            case "stats":
                game.Tap(hud.Button_Type2_Lv).Wait(0.5f).Tap(ui.EquipStatUIContainer.Button_Stat);
                break;
            case "settings":
                game.Tap(hud.Button_QuickSetting);
                break;
            // The tap turns the health potions off. ItemAutoUse2 lifts the switch only while they
            // are off; with them on, the lesson passes to the slider.
            case "settings, potions off":
                game.Tap(hud.Button_QuickSetting).Wait(0.5f).Tap(ui.QuickSettingUIContainer.OnOffSwitches[0]);
                break;
            case "quests":
                game.Tap(hud.Button_Quest);
                break;
            case "map":
                game.Tap(ui.MiniMapContainer.Button_MinMap);
                break;
            case "stones":
                game.Tap(hud.Button_Menu).Wait(0.5f).Tap(hud.Button_EightStone);
                break;
            case "combining":
                game.Tap(hud.Button_Menu).Wait(0.5f).Tap(hud.Button_EightStone).Wait(1);
                game.Tap(ui.EightStoneUIContainer!.Button_Tab_Combine);
                break;
        }
        game.Wait(1);

        // Begins at the value just below the wanted step, then overwrites it and has
        // NextTutorialProgress show the step. The equality check below would catch a step that
        // passed itself over, as the potion steps do when their switch is already on.
        tutorial.Begin(step - 1);
        tutorial.enum_Process = step;
        tutorial.NextTutorialProgress();
        game.Wait(1.5f);

        Assert.Equal(step, tutorial.enum_Process);
        Assert.True(tutorial.TutoButtonEffCon.IsShown, $"Step {step} framed nothing.");
        // A visible frame alone does not prove a lift. The frame hangs on a parent, and that
        // parent must lie within the tutorial's container, above the shade.
        Assert.True(
            tutorial.TutoButtonEffCon.Parent!.IsWithin(tutorial.MainUIContainer),
            $"Step {step} lifted nothing."
        );
    }

    [Fact]
    public void A_potion_that_is_off_is_switched_on_by_its_step_and_one_already_on_goes_straight_to_its_slider()
    {
        // OptionWord is the place of the word in the hero's settings, and the mask covers its
        // lowest four bits. Clearing them with &= ~0xF leaves the rest as they were: 0xFF would
        // become 0xF0. So the mana potions stay on, which the second half of the test needs.
        const int OptionWord = 2;
        const uint HealthPotionsOn = 0xF;
        using var game = Game.EnterWorld(hero =>
        {
            hero.OnQuest(LaterPotionLesson, accepted: true);
            hero.Settings[OptionWord] &= ~HealthPotionsOn;
        });
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        var settings = ui.QuickSettingUIContainer;
        // The accepted quest starts the lesson, so the test waits for the frame as well as the
        // step before it taps.
        game.WaitUntil(() => tutorial.enum_Process == ItemAutoUse1 && tutorial.TutoButtonEffCon.IsShown);
        Assert.False(Settings.AutoHp.IsOn);
        Assert.True(Settings.AutoMp.IsOn);

        game.Tap(ui.MainUIContainer.Button_QuickSetting).Wait(1);
        Assert.Equal(ItemAutoUse2, tutorial.enum_Process);
        game.Tap(settings.OnOffSwitches[0]).Wait(1);
        Assert.True(Settings.AutoHp.IsOn);
        Assert.Equal(ItemAutoUse3, tutorial.enum_Process);
        Assert.True(settings.Slider_HP.Node.IsWithin(tutorial.MainUIContainer));

        // A tap on the mana potions' switch would turn them off and lock their slider.
        game.Drag(settings.Slider_HP.Node, new Vector2(60, 0)).Wait(1);
        Assert.Equal(ItemAutoUse5, tutorial.enum_Process);
        Assert.True(settings.Slider_MP.Node.IsWithin(tutorial.MainUIContainer));
        Assert.True(Settings.AutoMp.IsOn);
    }

    /// <summary>
    /// The first lesson on potions lifts the gear without its click, for the potion shortcuts that it sits with answer
    /// it; the later one lets the gear's click answer. Either way one tap opens the settings at the first switch.
    /// </summary>
    [Theory]
    [InlineData(13, false)]
    [InlineData(1003, true)]
    public void The_potion_lesson_goes_from_the_gear_to_the_first_switch(int quest, bool endsOnClick)
    {
        // With the health potions not yet drunk by themselves, as a new hero's are, so that the first switch is lifted.
        using var game = Game.EnterWorld(hero => hero.Settings[2] &= ~0xFu);
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        var gear = ui.MainUIContainer.Button_QuickSetting;
        game.Wait(1);
        (game.Hub.mainQuest.iQuestIndex, game.Hub.mainQuest.bProgress) = (quest, quest != 13);

        // With endsOnClick false the gear's click does not end the step by itself, so something
        // else must move it on. Both cases have to arrive at the same step, with the settings open
        // and not toggled shut again.
        tutorial.Begin(ItemAutoUse1, gear, endsOnClick);
        game.Wait(1.5f);
        Assert.False(game.CanTap(ui.MainUIContainer.Button_Inven));
        game.Tap(gear).Wait(1.5f);

        Assert.True(ui.QuickSettingUIContainer.IsOpen);
        Assert.Equal(ItemAutoUse2, tutorial.enum_Process);
        Assert.True(game.CanTap(ui.QuickSettingUIContainer.OnOffSwitches[0]));
    }

    /// <summary>
    /// The last step ends without the Travel button being tapped: 1 + 3 = 4 seconds after the place
    /// is chosen the shade is gone, while the map stays open for the player to decide.
    /// </summary>
    [Fact]
    public void The_map_lesson_opens_the_map_chooses_the_pass_and_lets_go_of_the_warp_button_after_three_seconds()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields, 192, 194));
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        var minimap = ui.MiniMapContainer.Button_MinMap;
        game.Wait(1);

        tutorial.Begin(MiniMapUse1, minimap);
        game.Wait(1).Tap(minimap).Wait(1);
        Assert.Equal(MiniMapUse2, tutorial.enum_Process);
        // Single throws when no row or more than one has this value, so a change in the list of
        // places shows up here and not as a tap on the wrong row.
        var pass = ui.WorldMpaUIContainer.WarpRows.Single(row => row.ObjArray == 1);
        game.Expect("Choose a place.").Shot("tutorial/map-row");

        game.Tap(pass.Node).Wait(1);
        Assert.Equal(MiniMapUse3, tutorial.enum_Process);
        game.Expect("Click Travel to go there.").Shot("tutorial/map-warp");

        game.Wait(3);
        Assert.False(tutorial.MainUIContainer.Active);
        Assert.True(ui.WorldMpaUIContainer.IsOpen);
    }

    /// <summary>
    /// Hides the button through its parent, as the check before Begin confirms. Lifting moves the
    /// button out from under that inactive parent, which is what makes it visible and able to be
    /// tapped.
    /// </summary>
    [Fact]
    public void A_hud_button_that_is_held_back_early_in_the_story_shows_when_its_step_lifts_it()
    {
        using var game = Game.EnterWorld();
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        var skills = ui.MainUIContainer.Button_Skill;
        game.Wait(1);
        ui.MainUIContainer.Button_HideParent_Skill.Active = false;
        Assert.False(game.CanTap(skills));

        tutorial.Begin(SkillRegist1, skills);
        game.Wait(1.5f);
        Assert.True(game.CanTap(skills));
    }
}

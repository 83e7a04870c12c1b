/*
 * Plays the tutorial's first half in a running game, from the opening talk to the enchanting of
 * the practice weapon, by tapping, dragging and walking as the steps ask. EarlyLessons runs the
 * lessons on one Game in a fixed order, since a lesson starts from the quest, place and items that
 * the one before it left. The usual round within a lesson is TakeUp for the offer, AtStep before
 * an action, and HandIn, which waits until the client shows the next quest. AtStep only waits,
 * checks and takes a picture; the tap comes from its caller. UI containers are read from the
 * game's Hub when a lesson needs them, so the walk can go on after a relog.
 */
using static Sorvan.Client.enum_TutorialProcess;

namespace Sorvan.Journeys;

/// <summary>The tutorial walked as a new player walks it, by what the lifted controls show.</summary>
public static partial class TutorialWalk
{
    private const int Guide = 22700;
    private const int Trainer = 22701;
    private const int Groom = 22710;
    /// <summary>
    /// Serves as both coordinates of the walking lesson's target, the cell (457, 457).
    /// </summary>
    private const int WalkingZoneX = 457;
    private const int HeavenStone = 1;
    private const int HorseToken = 3501;
    private const int FoxFire = 301;
    private const int BindingPalm = 401;
    /// <summary>
    /// The skill for the second quick slot, the same for a magician and a monk; only the first
    /// slot's skill differs between them.
    /// </summary>
    private const int StillBreath = 10;
    private const int Innkeeper = 37;
    private const int Smith = 33;

    private static TutorialUIContainer Tutorial(Game game) => game.Hub.PlayUIManager.TutorialUIContainer;

    private static PlayUIManager Ui(Game game) => game.Hub.PlayUIManager;

    private static MainUIContainer Hud(Game game) => game.Hub.PlayUIManager.MainUIContainer;

    /// <summary>From the first morning at the yard to the end of the enchanting lesson in Pinebrook, quests 1 to 48.</summary>
    public static Game EarlyLessons(Game game)
    {
        // The callees rely on this order. PotionSettings, for one, has no offer to accept at its
        // start, because its steps come up once Tonic has handed quest 12 in.
        FirstMorning(game);
        Walking(game);
        Dressing(game);
        CrossingTheYard(game);
        Piglets(game);
        HandsFree(game);
        Stats(game);
        Stones(game);
        Errands(game);
        Tonic(game);
        PotionSettings(game);
        FirstSkill(game);
        ToThePaddock(game);
        Mount(game);
        Ride(game);
        ToPinebrook(game);
        Enchanting(game);
        return game;
    }

    /// <summary>Waits until the step shows, and pictures it with its control lifted where it stands.</summary>
    private static Game AtStep(
        this Game game,
        enum_TutorialProcess step,
        Node? control = null,
        float seconds = Game.Patience
    )
    {
        // The process value alone is not enough: the shade must be active too, or a tap could come
        // before the step is on the screen.
        var tutorial = Tutorial(game);
        game.WaitUntil(
            () => tutorial.enum_Process == step && tutorial.MainUIContainer.Active,
            seconds,
            what: $"step {step}"
        );

        // Long enough for the step's words to be typed out.
        game.Wait(2);
        // Steps done in the field, such as walking or greeting someone, pass no control. They are
        // only waited for and pictured, without the checks on tapping, words and keys.
        if (control is not null)
        {
            Assert.True(game.CanTap(control), $"{control.Path} is not lifted where it can be tapped at {step}");
            ExpectWordsClear(game, step, control);
            HoldsUnderKeys(game, step);
        }
        // The step's number is padded to two digits, so that the pictures sort by name in step
        // order: a step numbered 7 gives early-07.
        return game.Shot(ShotOf(game, $"early-{(int)step:00}-{step}"));
    }

    /// <summary>
    /// Escape and Enter under a step's frame change nothing: the step stays with its control lifted, no window closes and
    /// the chat does not open beneath the shade. Enter is not pressed over a question or a talk, which it answers as a
    /// click would.
    /// </summary>
    public static void HoldsUnderKeys(Game game, enum_TutorialProcess step)
    {
        // OpenWindows is a function and not a stored list because it is asked twice, before the
        // keys and after them, and the two answers are compared.
        var (ui, tutorial) = (Ui(game), Tutorial(game));
        // The level-up banner closes by itself once it has been seen for its time, keys or not.
        string[] OpenWindows() =>
            [
                .. game
                    .Stage.Root.AllBelow<Window>()
                    .Where(window => window.IsOpen && window is not CelebrationResult)
                    .Select(window => window.Node.Path),
            ];
        var before = OpenWindows();
        game.Key(Key.Escape).Frames(3);
        // Read after Escape has had its three frames, so it tells what is open at the moment when
        // Enter would be pressed.
        var asks = game.IsTalking || ui.ConfirmManager.IsOpen || ui.ConfirmManager2.IsOpen;
        if (!asks && !ui.ConfirmManager_RewardItem.IsOpen)
            game.Key(Key.Enter).Frames(3);
        Assert.True(
            tutorial.enum_Process == step && tutorial.TutoButtonEffCon.IsShown,
            $"Escape or Enter moved step {step} on, to {tutorial.enum_Process}."
        );
        // The paths are compared one by one and in order, so a window that opened fails the check
        // as well as one that closed.
        Assert.Equal(before, OpenWindows());
    }

    /// <summary>
    /// A walk's picture, in a folder of the calling, the cut and the window's size, so that the walks of several heroes
    /// keep their pictures apart.
    /// </summary>
    public static string ShotOf(Game game, string name)
    {
        // The archer in the woman's cut on a 1024 by 768 screen gets
        // tutorial/Archer-Woman-1024x768/early-reward-3 for the third reward.
        var size = game.Stage.ScreenSize;
        return $"tutorial/{game.Hub.myPC.job}-{game.Hub.myPC.sex}-{size.X:0}x{size.Y:0}/{name}";
    }

    /// <summary>
    /// Waits on the client's own main quest, so a caller goes on only when the hand-in has come
    /// back from the server.
    /// </summary>
    private static Game WaitForQuest(this Game game, int quest) =>
        game.WaitUntil(() => game.Hub.mainQuest.iQuestIndex == quest, seconds: 20, what: $"main quest {quest}");

    /// <summary>Hears out the reward talks, looks at the reward and takes it.</summary>
    private static Game HandIn(this Game game, int quest)
    {
        game.HearOut()
            .WaitUntil(() => Ui(game).ConfirmManager_RewardItem.IsOpen, what: $"the reward of {quest}")
            .Shot(ShotOf(game, $"early-reward-{quest}"));
        // The next quest is read from the server's table and not counted up, because the numbers
        // are not consecutive: in this walk quest 21 is followed by 48.
        var next = game.FromServer(player => player.World.Quests.Find(quest)!.iQuest_NextIndex);
        return game.Confirm().WaitForQuest(next);
    }

    /// <summary>Hears the offer of the quest that has come up, and accepts it.</summary>
    private static Game TakeUp(this Game game)
    {
        // For offers whose button no step lifts. Where a step does lift it, as in FirstMorning and
        // Stones, the lesson taps the button itself after AtStep.
        game.HearOut().WaitUntil(() => Ui(game).ConfirmManager2.IsOpen, what: "the offer");
        return game.Tap(Ui(game).ConfirmManager2.Button_Type1_Confirm.Node).Frames(3);
    }

    /// <summary>Clicks one of the townsfolk where it stands; the hero walks up and talks.</summary>
    private static Game Greet(this Game game, int npc)
    {
        // After a journey the townsfolk may not be in the field yet, so the wait comes first. The
        // NPC is then looked up again, and the tap goes to the one in the field at that moment.
        game.WaitUntil(() => Townsman(game, npc) is not null, what: $"NPC {npc} in view");
        return game.TapOn(Townsman(game, npc)!);
    }

    /// <summary>
    /// Gives null while nobody with this index is in the client's field, which Greet uses as its
    /// sign to keep waiting.
    /// </summary>
    private static NPC? Townsman(Game game, int npc) =>
        game.Hub.liveFieldDic.Values.OfType<NPC>().FirstOrDefault(one => one.Index == npc);

    /// <summary>
    /// Taps an item's row in the open bag under the given step. Lessons call it twice for an item
    /// they use or wear: the first tap picks the row, the second acts on it.
    /// </summary>
    private static Game TapRow(this Game game, enum_TutorialProcess step, int item)
    {
        // The row is looked up before the step is waited for, so the item must already be listed;
        // a missing row throws here instead of running into the wait's time limit.
        var row = Ui(game).InvenUIContainer.RowOf(game.Hub.GetItemUnique(item))!.Node;
        return game.AtStep(step, row).Tap(row);
    }

    private static void FirstMorning(Game game)
    {
        var tracker = Ui(game).QuestTabUIContainer;
        // The opening talk has to be heard out before QuestAccept1 is waited for, and a second
        // talk lies between the tracker's tap and the accept button.
        game.HearOut();
        game.AtStep(QuestAccept1, tracker.MainQuestCon.Node).Tap(tracker.MainQuestCon.Node);
        game.HearOut();
        var accept = Ui(game).ConfirmManager2.Button_Type1_Confirm.Node;
        game.AtStep(QuestAccept2, accept).Tap(accept);
        game.AtStep(GuideClick).Greet(Guide).HandIn(1);
    }

    private static void Walking(Game game)
    {
        game.TakeUp().AtStep(CharOperation1).WalkTo(new Cell(WalkingZoneX, WalkingZoneX));
        game.AtStep(CharOperation2);
        // The stick is held for half a second and then let go; without the release the hero would
        // still be steered while the reward talk is heard.
        game.PushJoystick(0, 1).Wait(0.5f).Release().HandIn(2);
    }

    private static void Dressing(Game game)
    {
        var job = game.Hub.myPC.job;
        game.TakeUp().AtStep(ArmorEquip1, Hud(game).Button_Inven).Tap(Hud(game).Button_Inven);
        var kit = Kit(job, game.Hub.myPC.sex);
        // The steps are counted on from Equip2, two for a piece, so the five pieces take ten
        // consecutive values of the enum: the weapon has Equip2 and Equip3, the hood the two after
        // them. A value put in between, or a change in the order of Kit, breaks this count.
        var step = Equip2;
        foreach (var piece in kit)
        {
            game.TapRow(step++, piece).TapRow(step++, piece);
        }
        game.HandIn(3);
    }

    /// <summary>
    /// Puts the weapon on, leaves and comes back. The dressing lesson begins again at the bag; the weapon is not pointed
    /// at a second time, since its second tap would take it off again.
    /// </summary>
    public static Game RelogWhileDressing(Game game)
    {
        FirstMorning(game);
        Walking(game);
        game.TakeUp().AtStep(ArmorEquip1, Hud(game).Button_Inven).Tap(Hud(game).Button_Inven);
        var weapon = Kit(game.Hub.myPC.job, game.Hub.myPC.sex)[0];
        // Waiting for ArmorEquip2 makes sure that the weapon's second tap has been answered before
        // the hero leaves; a relog any sooner might find the weapon still in the bag.
        game.TapRow(Equip2, weapon).TapRow(Equip3, weapon).AtStep(ArmorEquip2);
        game.Relog();
        game.AtStep(ArmorEquip1, Hud(game).Button_Inven).Tap(Hud(game).Button_Inven);
        return game.WaitUntil(() => !Tutorial(game).MainUIContainer.Active, what: "the shade to lift");
    }

    /// <summary>
    /// Lists the calling's starting clothes in the order in which the lesson points at them. The
    /// weapon has to stay first, since RelogWhileDressing takes element 0 for it.
    /// </summary>
    private static int[] Kit(PCJob job, PCSex sex)
    {
        // Callings count from 1 and the columns from 0. Job 3 reads column 2, which for a woman
        // gives 201, 601, 1001, 1401 and 1801; a man differs only in the trousers, 1402. A job
        // outside 1 to 6 throws.
        var column = (int)job - 1;
        var isWoman = sex == PCSex.Woman;
        int[] weapons = [1, 101, 201, 301, 40001, 40101];
        int[] hoods = [401, 501, 601, 701, 40201, 40301];
        int[] jackets = [801, 901, 1001, 1101, 40401, 40501];
        int[] trousers = isWoman ? [1201, 1301, 1401, 1501, 40601, 40701] : [1202, 1302, 1402, 1502, 40602, 40702];
        int[] sandals = [1601, 1701, 1801, 1901, 40801, 40901];
        return [weapons[column], hoods[column], jackets[column], trousers[column], sandals[column]];
    }

    private static void CrossingTheYard(Game game)
    {
        // The journey is made by hand and not through Travel, because here the tracker and the
        // confirm button are themselves steps that have to be checked.
        var (tracker, confirm) = (Ui(game).QuestTabUIContainer, Ui(game).ConfirmManager);
        game.TakeUp().AtStep(QuestMove1, tracker.MainQuestCon.Node).Tap(tracker.MainQuestCon.Node);
        game.AtStep(QuestMove2, confirm.Button_Confirm.Node).Tap(confirm.Button_Confirm.Node).WaitForArrival();
        game.Greet(Trainer).HandIn(4);
    }

    private static void Piglets(Game game)
    {
        game.TakeUp().AtStep(AttackOperation1);
        game.WaitUntil(() => NearestPiglet(game) is not null, what: "a piglet in view");
        // The first piglet is only chosen by this tap; the strike is the attack button's, in the
        // next step. Hunt then fells what the quest still asks for.
        game.TapOn(NearestPiglet(game)!);
        game.AtStep(AttackOperation2, Hud(game).Button_Type2_Attack.Node).Tap(Hud(game).Button_Type2_Attack.Node);
        game.Hunt().HandIn(5);
    }

    private static void HandsFree(Game game)
    {
        game.TakeUp();
        // For these two callings the skill steps come up ahead of AutoAttack1, so waiting for the
        // Auto step first would time out.
        if (game.Hub.myPC.job is PCJob.Magician or PCJob.Monk)
            SkillSlots(game);
        game.AtStep(AutoAttack1, Hud(game).Button_Type2_Auto.Node).Tap(Hud(game).Button_Type2_Auto.Node);
        // The hunt needs no more clicks. The talk that opens when the goal is met is the sign that
        // it is over, and it may take up to two minutes.
        game.WaitUntil(() => game.IsTalking, seconds: 120, what: "the piglets to be hunted").HandIn(6);
    }

    /// <summary>A magician or a monk puts two skills in the quick slots and lets them be used by themselves.</summary>
    private static void SkillSlots(Game game)
    {
        var (skills, bar) = (Ui(game).SkillUIContainer, Ui(game).QuickSlotUIContainer);
        game.AtStep(SkillRegist1, Hud(game).Button_Skill).Tap(Hud(game).Button_Skill);
        var first = game.Hub.myPC.job == PCJob.Magician ? FoxFire : BindingPalm;
        // An entry holds the first of three consecutive steps, the skill and its slot. A magician
        // puts FoxFire in slot 0 during SkillRegist2 to 4 and StillBreath in slot 1 during
        // SkillRegist5 to 7, which leaves SkillRegist8 for the window's close.
        var steps = new[] { (SkillRegist2, first, 0), (SkillRegist5, StillBreath, 1) };
        foreach (var (step, skill, slot) in steps)
        {
            var row = skills.SkillListItems.First(row => row.KeySkillIndex == skill);
            // The step is checked against the whole row, but the tap goes to the skill button
            // inside it.
            game.AtStep(step, row.Node).Tap(row.Button_Skill);
            var button = bar.QuickSlotBtn[slot].Node;
            game.AtStep(step + 1, button).Tap(button);
            // A tap on the filled slot is not what this step wants: dragging the button 80 along y
            // is what sets the skill to be used by itself.
            game.AtStep(step + 2, button).Drag(button, new Vector2(0, 80)).Frames(3);
        }
        game.AtStep(SkillRegist8, skills.Button_Close).Tap(skills.Button_Close);
    }

    private static void Stats(Game game)
    {
        var (equipment, stats) = (Ui(game).EquipStatUIContainer, Ui(game).EquipStatUIContainer.StatContainer);
        game.TakeUp().AtStep(StatUp1, Hud(game).Button_Type2_Lv).Tap(Hud(game).Button_Type2_Lv);
        game.AtStep(StatUp2, equipment.Button_Stat).Tap(equipment.Button_Stat);
        game.AtStep(StatUp3, stats.StatControlContainer);

        // A fighter's window shows the stats of its own calling, so the first row shown takes every point.
        var first = Enum.GetValues<CharacterStat>().First(stat => game.CanTap($"Max_{stat}"));
        // The controls are found by name, Max_ followed by the stat, and the first one in enum
        // order that can be tapped is used.
        game.Tap($"Max_{first}");
        game.AtStep(StatUp4, stats.Button_Type1_Decision).Tap(stats.Button_Type1_Decision).Confirm().HandIn(7);
    }

    private static void Stones(Game game)
    {
        var (tracker, bag) = (Ui(game).QuestTabUIContainer, Ui(game).InvenUIContainer);
        // Quest 8 is not offered by itself: the tracker is lifted first, and its tap starts the
        // talk that leads to the offer.
        game.AtStep(QuestAccept3, tracker.MainQuestCon.Node).Tap(tracker.MainQuestCon.Node);
        game.HearOut();
        var accept = Ui(game).ConfirmManager2.Button_Type1_Confirm.Node;
        game.AtStep(QuestAccept4, accept).Tap(accept);
        game.AtStep(GetEightStoneItemUse1, Hud(game).Button_Inven).Tap(Hud(game).Button_Inven);
        // The casket must be opened before the stones window is visited, since the wait further
        // down looks for the Heaven Stone among the stones held.
        game.TapRow(GetEightStoneItemUse2, StoneCasket).TapRow(GetEightStoneItemUse3, StoneCasket);
        game.AtStep(GetEightStoneItemUse4, bag.Button_Close).Tap(bag.Button_Close);
        game.AtStep(EightStone1, Hud(game).Button_Menu).Tap(Hud(game).Button_Menu);
        game.AtStep(EightStone2, Hud(game).Button_EightStone).Tap(Hud(game).Button_EightStone);
        // The stones container can still be null just after the menu's tap. Comparing with true
        // makes a null count as not ready, so the wait goes on.
        game.WaitUntil(
            () => Ui(game).EightStoneUIContainer?.ListItem_ESHold.Any(row => row.ID == HeavenStone) == true,
            what: "the Heaven Stone in the stones"
        );
        var stone = Ui(game).EightStoneUIContainer!.ListItem_ESHold.First(row => row.ID == HeavenStone).Node;
        game.AtStep(EightStone3, stone).Tap(stone);
        // The same row is tapped a second time, now under EightStone4, and that finishes quest 8.
        game.AtStep(EightStone4, stone).Tap(stone).HandIn(8);
    }

    /// <summary>
    /// Gives null when no piglet can be clicked at this moment, whether none is near, they are dead
    /// or the HUD covers them. Callers wait or try again.
    /// </summary>
    private static NPC? NearestPiglet(Game game) =>
        game
            .Hub.liveFieldDic.Values.OfType<NPC>()
            .Where(one => one.Index == Piglet && IsTappable(one) && game.IsInTheOpen(one))
            .MinBy(one => Vector2.Distance(one.Node.Position, game.Me.Node.Position));

    /// <summary>
    /// Being alive is not enough for a click to land: at least one collider below the node must be
    /// running as well.
    /// </summary>
    private static bool IsTappable(NPC one) =>
        one.deadOrAlive == DeadOrAlive.ALIVE && one.Node.AllBelow<Collider>().Any(collider => collider.IsRunning);

    /// <summary>Chooses the nearest piglet and strikes it, again and again, until the quest's goals are met.</summary>
    private static Game Hunt(this Game game)
    {
        // While the shade is up it would take the clicks meant for the field.
        game.WaitUntil(() => !Tutorial(game).MainUIContainer.Active, what: "the shade to lift");
        // Twenty turns bound the hunt, and a turn that finds no piglet uses one up too. With up to
        // 10 seconds of waiting after a strike, the waits come to about 200 seconds at most.
        // Running out raises no error here; the HandIn that follows then fails on its wait for the
        // reward.
        for (var blows = 0; blows < 20 && !game.IsTalking; blows++)
        {
            if (NearestPiglet(game) is not { } piglet)
            {
                game.Wait(1);
                continue;
            }
            // The id is kept so that the wait below can ask whether this very piglet has left the
            // field.
            var id = piglet.unique;
            game.TapOn(piglet).Frames(3);
            // The first tap chooses the piglet and this one strikes it. In the frames between, it
            // may have died or moved under the HUD, so both conditions are asked again.
            if (IsTappable(piglet) && game.IsInTheOpen(piglet))
                game.TapOn(piglet);
            // A blow that did not land, as when a step of the walk took the click, is struck again on the next turn.
            for (
                var waited = 0f;
                waited < 10 && game.Hub.liveFieldDic.ContainsKey(id) && !game.IsTalking;
                waited += 0.5f
            )
                game.Wait(0.5f);
        }
        return game;
    }

    /// <summary>Takes the tracker's offer to travel to the quest's place.</summary>
    private static Game Travel(this Game game) =>
        game.Tap(Ui(game).QuestTabUIContainer.MainQuestCon.Node)
            .Expect("Travel to the quest?")
            .Confirm()
            .WaitForArrival();

    private static void Errands(Game game)
    {
        // These errands have no lifted steps, so the plain helpers carry them: the tracker takes
        // the hero to the place, and then comes a talk or a hunt.
        game.TakeUp().Travel().Greet(Guide).HandIn(9);
        game.TakeUp().Travel().Hunt().HandIn(10);
        game.TakeUp().Travel().Greet(Trainer).HandIn(11);
    }

    private static void Tonic(Game game)
    {
        game.TakeUp().AtStep(ItemUse1, Hud(game).Button_Inven).Tap(Hud(game).Button_Inven);
        game.TapRow(ItemUse2, HerbalTonic).TapRow(ItemUse3, HerbalTonic).HandIn(12);
    }

    private static void PotionSettings(Game game)
    {
        var settings = Ui(game).QuickSettingUIContainer;
        // There is no TakeUp before this: the settings steps stand between the hand-in of quest 12
        // and the offer of quest 13.
        game.AtStep(ItemAutoUse1, Hud(game).Button_QuickSetting).Tap(Hud(game).Button_QuickSetting);
        // Switch 0 belongs to the HP potion and switch 1 to the MP potion. A tap toggles, so this
        // lesson counts on both being off when it begins.
        game.AtStep(ItemAutoUse2, settings.OnOffSwitches[0]).Tap(settings.OnOffSwitches[0]);
        game.AtStep(ItemAutoUse3, settings.Slider_HP.Node).Drag(settings.Slider_HP.Node, new Vector2(40, 0));
        game.AtStep(ItemAutoUse4, settings.OnOffSwitches[1]).Tap(settings.OnOffSwitches[1]);
        game.AtStep(ItemAutoUse5, settings.Slider_MP.Node).Drag(settings.Slider_MP.Node, new Vector2(40, 0));
        game.AtStep(ItemAutoUse6, settings.Button_Tutorial).Tap(settings.Button_Tutorial);
        // Nothing is done between accepting and handing in, since the settings made above already
        // meet the quest's goal.
        game.TakeUp().HandIn(13);
    }

    private static void FirstSkill(Game game)
    {
        var (tracker, confirm) = (Ui(game).QuestTabUIContainer, Ui(game).ConfirmManager);
        game.TakeUp().AtStep(QuestMove2_1, tracker.MainQuestCon.Node).Tap(tracker.MainQuestCon.Node);
        game.AtStep(QuestMove2_2, confirm.Button_Confirm.Node).Tap(confirm.Button_Confirm.Node).WaitForArrival();
        game.AtStep(SkillLearn0).Greet(Trainer);
        game.WaitUntil(() => Ui(game).SkillShopUIContainer?.IsOpen == true, what: "the trainer's skills");
        var shop = Ui(game).SkillShopUIContainer!;
        game.AtStep(SkillLearn0_Tab, shop.Button_Type1_Passive).Tap(shop.Button_Type1_Passive);
        // Quest 14 names a skill for each calling, and the server's table is read at the calling's
        // column, job minus 1, so the walk follows the table if the skills change.
        var wanted = game.FromServer(player =>
            player.World.Quests.Find(14)!.iQuest_Goal1Target[(int)game.Hub.myPC.job - 1]
        );
        // The tab's tap needs time to take effect, so the wait asks for a row that is shown and
        // not merely listed.
        game.WaitUntil(
            () => shop.SkillShopListItems.Any(row => row.SkillIndex == wanted && row.Node.IsShown),
            what: "the skill's row"
        );
        var row = shop.SkillShopListItems.Last(row => row.SkillIndex == wanted).Node;
        game.AtStep(SkillLearn1, row).Tap(row);
        game.AtStep(SkillLearn2, shop.Button_Training.Node);
        // The skill just chosen stays in sight while Learn is asked for.
        ExpectWordsClearOf(game, SkillLearn2, row.Get<SkillShopListItem>().Text_Name.Node);
        game.Tap(shop.Button_Training.Node);
        game.AtStep(SkillLearn3, confirm.Button_Confirm.Node).Tap(confirm.Button_Confirm.Node).HandIn(14);
    }

    private static void ToThePaddock(Game game)
    {
        game.TakeUp().Travel().Greet(Guide).HandIn(15);
        // Here the travel question comes up by itself once the quest is accepted. Calling Travel,
        // which taps the tracker first, is only right where it does not.
        game.TakeUp().Expect("Travel to the quest?").Confirm().WaitForArrival().Greet(Groom).HandIn(16);
    }

    private static void Mount(Game game)
    {
        var (bag, equipment) = (Ui(game).InvenUIContainer, Ui(game).EquipStatUIContainer.EquipContainer);
        game.TakeUp().AtStep(HorseEquip1, Hud(game).Button_Type2_Lv).Tap(Hud(game).Button_Type2_Lv);
        game.AtStep(HorseEquip2, equipment.Button_Equip_MainMape_9).Tap(equipment.Button_Equip_MainMape_9);
        // This step is only looked at. It moves on without a tap, and HorseEquip5 has to show
        // within 5 seconds of AtStep's return.
        game.AtStep(HorseEquip4, equipment.Button_Equip_MainMape2_9);
        game.AtStep(HorseEquip5, Hud(game).Button_Inven, seconds: 5).Tap(Hud(game).Button_Inven);
        game.TapRow(HorseEquip6, HorseToken).TapRow(HorseEquip7, HorseToken).HandIn(17);
    }

    private static void Ride(Game game)
    {
        game.TakeUp().AtStep(HorseRide, Hud(game).Button_Type2_Horse.Node).Tap(Hud(game).Button_Type2_Horse.Node);
        game.AtStep(HorseMove).WalkTo(new Cell(106, 46)).HandIn(18);
    }

    private static void ToPinebrook(Game game)
    {
        game.TakeUp().Expect("Travel to the quest?").Confirm().WaitForArrival().Greet(Guide).HandIn(19);
        game.TakeUp().Expect("Travel to the quest?").Confirm().WaitForArrival().Greet(Innkeeper).HandIn(20);
        // More lessons follow, in Pinebrook and back in the yard: the farewell does not say that the training is over.
        game.Expect("Your first lessons are done.").Shot(ShotOf(game, "early-farewell")).Confirm();
        // After the farewell the tracker has to be tapped to bring up the offer. Travel taps it
        // again once the quest is taken, this time for the journey to the smith.
        game.Tap(Ui(game).QuestTabUIContainer.MainQuestCon.Node).TakeUp().Travel().Greet(Smith).HandIn(21);
    }

    private static void Enchanting(Game game)
    {
        var (detail, bag) = (Ui(game).ItemDetailUIContainer, Ui(game).InvenUIContainer);
        // The same calling column as in Kit: job 3 sharpens weapon 207.
        var weapon = PracticeWeapons[(int)game.Hub.myPC.job - 1];
        game.TakeUp().AtStep(Upgrade1, Hud(game).Button_Inven).Tap(Hud(game).Button_Inven);
        // One tap only, to open the weapon's window with its Upgrade button; a second would put
        // the weapon on.
        game.TapRow(Upgrade2, weapon);
        game.AtStep(Upgrade3, detail.Button_Upgrade.Node).Tap(detail.Button_Upgrade.Node);
        var start = Ui(game).UpgradeUIContainer.ItemUpgradeUIContainer.Button_UpgradeStart.Node;
        // The start button asks before it begins, and Confirm answers. HandIn then waits for the
        // quest that the table names after 48, where the later lessons take over.
        game.AtStep(Upgrade5, start).Tap(start).Confirm().HandIn(48);
    }
}

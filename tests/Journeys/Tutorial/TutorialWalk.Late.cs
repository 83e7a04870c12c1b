using System.Text.RegularExpressions;
using static Sorvan.Client.enum_TutorialProcess;

namespace Sorvan.Journeys;

/// <summary>The tutorial walked as a new hero walks it, one lesson after another, with the quests around them.</summary>
public static partial class TutorialWalk
{
    [GeneratedRegex(@"^Click \*([^^]+)\^")]
    private static partial Regex ButtonNamed();

    public const int FirstLateLesson = 1001;
    private const string MainRow = "MainQuestCon";
    public const int TrainingMap = 1;
    public const int YardGuide = 22700;
    public const int YardTrainer = 22701;
    public const int PostRider = 22800;
    public const int Pedlar = 22801;
    public const int FallenWillow = 22802;
    public const int Piglet = 22702;
    public const int WildBoar = 1001;
    public const int StoneAxe = 13001;
    public const int StoneCasket = 6001;
    public const int HerbalTonic = 10001;
    public const int AreaQuest = 10001;
    private const int LessonWarpRow = 1;
    private const int LessonHoldRow = 1;

    /// <summary>The level that the rider asks for before the road: a little hunting away from where the lessons leave a hero.</summary>
    private const int RoadLevel = 10;

    /// <summary>Each calling's second weapon, the farewell gift.</summary>
    public static readonly int[] GradeOneWeapons = [102, 202, 302, 402, 502, 602];

    /// <summary>Each calling's practice weapon, which the upgrade lesson sharpens.</summary>
    public static readonly int[] PracticeWeapons = [7, 107, 207, 307, 40007, 40107];

    public const int Pinebrook = 2;

    /// <summary>
    /// Where the first lessons leave a new hero: at the smith's in Pinebrook, on horseback since the paddock, the practice
    /// weapon sharpened in the bag.
    /// </summary>
    public static void AfterEarlyLessons(Hero hero) =>
        hero.AtLevel(7)
            .WithExperience(EarlyExperience)
            .OnQuest(FirstLateLesson)
            .At(Pinebrook, 193, 178)
            .Holding(PracticeWeapons[hero.Job - PCJob.SwordsMan], enchant: 1)
            .Riding(HorseToken);

    /// <summary>About what the first lessons leave of the way from level 7 to 8.</summary>
    private const long EarlyExperience = 250;

    private static Hero WithExperience(this Hero hero, long experience)
    {
        hero.Experience = experience;
        return hero;
    }

    /// <summary>From the offer of the first later lesson to the story's first quest, each step done as its text asks.</summary>
    public static void LateLessons(Game game)
    {
        // The act loop logs a way that fails with no target left, as its rules have it: the hunts by Auto below may
        // wander to a cell that no way reaches, or lose their target while the way to it is sought, and go on.
        game.AllowError("PathFailed : Fatal error");
        var (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        var hud = ui.MainUIContainer;

        // Putting on the sharpened blade: the bag button is lifted, then the blade is worn by hand.
        // Taking it up offers the road back to the yard; the lesson waits for the answer.
        game.HearOut().Expect("Put on your sharpened blade").Confirm();
        game.Expect("Travel to the quest?").Shot(ShotOf(game, "late-00-back-to-the-yard")).Confirm().WaitForArrival();
        // Coming into the yard begins the lesson again once the hero has settled.
        game.Wait(1.5f);
        Lifted(game, Equip1, hud.Button_Inven, "late-01-bag");
        game.Tap(hud.Button_Inven).Frames(3);
        var weapon = PracticeWeapons[game.Hub.JobColumn];
        game.TapItem(weapon).TapItem(weapon).WaitUntil(() => game.Wears(weapon), what: "the blade to be worn");
        NextQuest(game, 1002);

        // Hunting by Auto: the toggle is lifted, and its tap ends the step. One who still hunts by Auto is not asked.
        var huntsAlready = hud.Button_Type2_Auto.IsOn;
        Accept(game, "Hunt piglets by Auto");
        if (huntsAlready)
        {
            game.Wait(2);
            Assert.False(tutorial.MainUIContainer.Active, "The auto step asked one who hunts by Auto to tap it.");
        }
        else
        {
            Lifted(game, AutoAttack1, hud.Button_Type2_Auto.Node, "late-02-auto");
            game.Tap(hud.Button_Type2_Auto.Node).Wait(1);
            Assert.False(tutorial.MainUIContainer.Active, "The auto step did not end on its tap.");
        }
        // One who still rides from the paddock is told to get down first, and does, and taps Auto again.
        if (game.Hub.myPC.standType == PCStandType.Horse)
        {
            game.Expect("Dismount before hunting automatically.").Tap(hud.Button_Type2_Horse.Node).Frames(3);
            game.Tap(hud.Button_Type2_Auto.Node).Wait(1);
        }
        NextQuest(game, 1003, seconds: 90);

        // The tonics: the quick settings' switches and sliders, then its close, after which the tracker acts.
        Accept(game, "Set your tonics");
        Lifted(game, ItemAutoUse1, hud.Button_QuickSetting, "late-03-settings");
        game.Tap(hud.Button_QuickSetting);
        PotionLesson(game);
        var settings = ui.QuickSettingUIContainer;
        Lifted(game, ItemAutoUse6, settings.Button_Tutorial, "late-08-settings-close");
        ExpectWordsClearOf(game, ItemAutoUse6, settings.Slider_HP.Node, settings.Slider_MP.Node);
        game.Tap(settings.Button_Tutorial);
        game.Expect("Travel to the quest?").Confirm().WaitForArrival().TalkTo(YardGuide);
        NextQuest(game, 1004);

        Accept(game, "Speak to Master Ju");
        TalkGoal(game, YardTrainer);
        NextQuest(game, 1005);

        // A fall in the first hunt: back in town, the tracker takes the hero to the piglets again.
        Accept(game, "Hunt five piglets");
        game.Tap(MainRow).Expect("Travel to the quest?").Confirm().WaitForArrival();
        FallToAPiglet(game);
        game.Expect("You have fallen").Shot(ShotOf(game, "late-05f-fallen"));
        game.Tap("Return to town").WaitForArrival();
        Hunt(game, 1006);

        // A tonic drunk by hand, from the bag.
        Accept(game, "Drink a Herbal Tonic");
        game.OpenBag().TapItem(HerbalTonic).TapItem(HerbalTonic);
        NextQuest(game, 1007);

        Accept(game, "Speak to Instructor Ha");
        TalkGoal(game, YardGuide);
        NextQuest(game, 1008);

        Accept(game, "Hunt five piglets");
        Hunt(game, 1009);

        // The map: the minimap's button, the paddock's row, and the Travel button, which lets go after 3 s.
        Accept(game, "Travel to the paddock");
        var minimap = ui.MiniMapContainer.Button_MinMap;
        Lifted(game, MiniMapUse1, minimap, "late-09-minimap");
        game.Tap(minimap);
        var map = ui.WorldMpaUIContainer;
        game.WaitUntil(() => map.WarpRows.Any(row => row.ObjArray == LessonWarpRow), what: "the map's places");
        var paddock = map.WarpRows.Single(row => row.ObjArray == LessonWarpRow);
        Lifted(game, MiniMapUse2, paddock.Node, "late-10-map-row");
        game.Expect("Willow Ford Paddock").Tap(paddock.Node);
        Lifted(game, MiniMapUse3, map.Button_Type1_Warp.Node, "late-11-map-travel");
        game.Tap(map.Button_Type1_Warp.Node).WaitForArrival().Wait(3.5f);
        Assert.False(tutorial.MainUIContainer.Active, "The Travel step did not let go.");
        game.TalkTo(PostRider);
        NextQuest(game, 1010);

        Accept(game, "Chase off three piglets");
        Hunt(game, 1011);

        // Area quests: the quest window's third tab, the paddock's quest, and the window's close.
        Accept(game, "Finish an area quest");
        Lifted(game, AreaQuest1, hud.Button_Quest, "late-12-quests");
        game.Tap(hud.Button_Quest);
        var quests = ui.QuestUIContainer;
        Lifted(game, AreaQuest2, quests.Button_MainTab[2].Node, "late-13-area-tab");
        // What the story's quest asks stays in sight beside the tab that leads to it.
        var asked = game.Screen.Labels.First(label =>
            label.PlainText == "Finish an area quest" && label.Node.IsWithin(quests.Node)
        );
        ExpectWordsClearOf(game, AreaQuest2, asked.Node);
        game.Tap(quests.Button_MainTab[2].Node);
        game.WaitUntil(() => quests.TaskRows.Any(row => row.Qidx == AreaQuest), what: "the paddock's quest");
        var offer = quests.TaskRows.First(row => row.Qidx == AreaQuest).Button_Type1_Quest;
        Lifted(game, AreaQuest3, offer, "late-14-area-quest");
        game.Tap(offer);
        var close = quests.Button_Close;
        Lifted(game, AreaQuest4, close, "late-15-quests-close");
        game.Tap(close).Wait(1);
        game.Tap(hud.Button_Type2_Auto.Node);
        game.WaitUntil(
            () => game.Hub.AreaQuests.Any(slot => slot.iQuestIndex == AreaQuest && slot.iGoalCnt >= 3),
            120,
            "the area quest's piglets"
        );
        game.Tap(hud.Button_Type2_Auto.Node).Tap("SubTabTab").Tap("[Area] Piglets in the Paddock").Confirm();
        NextQuest(game, 1012);

        // Gathering: the tracker, the travel dialog, then the bag for the Stone Axe, which is taken up, and the bag's close.
        Accept(game, "Chop the fallen willow");
        Lifted(game, Gathering1, ui.QuestTabUIContainer.MainQuestCon.Node, "late-16-tracker");
        game.Tap(ui.QuestTabUIContainer.MainQuestCon.Node);
        Lifted(game, Gathering2, ui.ConfirmManager.Button_Confirm.Node, "late-17-travel");
        game.Tap(ui.ConfirmManager.Button_Confirm.Node).WaitForArrival();
        Lifted(game, Gathering3, hud.Button_Inven, "late-18-bag");
        game.Tap(hud.Button_Inven);
        var axe = () => ui.InvenUIContainer.RowOf(game.Hub.GetItemUnique(StoneAxe))!.Node;
        Lifted(game, Gathering4, axe(), "late-19-axe");
        game.Tap(axe());
        Lifted(game, Gathering5, axe(), "late-20-axe-again");
        game.Tap(axe());
        var bagClose = ui.InvenUIContainer.Button_Close;
        Lifted(game, Gathering6, bagClose, "late-21-bag-close");
        game.Tap(bagClose);
        game.WaitUntil(() => game.Wears(StoneAxe), what: "the axe to be taken up");
        Gather(game, FallenWillow, 2);
        NextQuest(game, 1013);

        // Growing a level or two, with the blade back in hand; then the caskets are opened for their stones.
        Accept(game, $"Reach level {RoadLevel}");
        Assert.InRange(game.FromServer(player => player.Hero.Level), RoadLevel - 2, RoadLevel - 1);
        game.OpenBag().TapItem(weapon).TapItem(weapon).WaitUntil(() => game.Wears(weapon), what: "the blade");
        game.TapItem(StoneCasket).TapItem(StoneCasket).Tap("Max").Tap("Use", beside: "Use items");
        game.Expect("Skip the reveal when opening this box?").Tap("Watch");
        game.WaitUntil(() => game.CountOf(StoneCasket) == 0, what: "the caskets to open");
        Assert.Equal(4, game.Hub.dicEightStone_HoldData[LessonHoldRow].iESCnt);
        game.Tap(ui.InvenUIContainer.Button_Close);
        Hunt(game, 1014, seconds: 240);

        // Combining: the menu, the stones, the combine tab, four stones laid in, the combine, and its reveal. One who
        // leaves and comes back halfway is led again from the menu.
        Accept(game, "Combine eight stones");
        EightStoneUIContainer OpenStones(string shots)
        {
            Lifted(game, BuJeogCombine1, hud.Button_Menu, $"late-22{shots}-menu");
            game.Tap(hud.Button_Menu);
            Lifted(game, BuJeogCombine2, hud.Button_EightStone, $"late-23{shots}-stones");
            game.Tap(hud.Button_EightStone);
            game.WaitUntil(() => ui.EightStoneUIContainer is { IsOpen: true }, what: "the stones");
            var opened = ui.EightStoneUIContainer!;
            Lifted(game, BuJeogCombine3, opened.Button_Tab_Combine, $"late-24{shots}-combine-tab");
            return opened;
        }
        OpenStones("");
        game.Relog();
        (ui, tutorial) = (game.Hub.PlayUIManager, game.Hub.PlayUIManager.TutorialUIContainer);
        hud = ui.MainUIContainer;
        var stones = OpenStones("r");
        game.Tap(stones.Button_Tab_Combine);
        var heaven = () => stones.ListItem_ESHold.First(row => row.Node.Active && row.ID == LessonHoldRow).Node;
        Lifted(game, BuJeogCombine4, heaven(), "late-25-stone");
        for (var laid = 0; laid < 4; laid++)
            game.Tap(heaven()).Frames(3);
        Lifted(game, BuJeogCombine5, stones.Button_CombineTry.Node, "late-26-combine");
        game.Tap(stones.Button_CombineTry.Node);
        game.WaitForCards();
        Lifted(game, BuJeogCombine6, game.Reveal.Button_Type1_AllOpen.Node, "late-27-open-all");
        game.Tap(game.Reveal.Button_Type1_AllOpen.Node).WaitForRevealEnd();
        Lifted(game, BuJeogCombine7, game.Reveal.Button_Confirm.Node, "late-28-reveal-confirm");
        game.Tap(game.Reveal.Button_Confirm.Node);
        NextQuest(game, 1015);

        // Buying, at the pedlar's: the first of his goods, one of it on the counter, and the Buy button.
        Accept(game, "Buy from the pedlar");
        game.Tap(MainRow).Expect("Travel to the quest?").Confirm().WaitForArrival().TalkTo(Pedlar);
        game.WaitUntil(() => ui.NpcShopUIContainer is { IsOpen: true }, what: "the pedlar's shop");
        var shop = ui.NpcShopUIContainer!;
        // His tabs are named for what he sells: all of it, and his scroll.
        game.Expect("Scrolls");
        Assert.True(game.Screen.Texts.Count(text => text == "Other") <= 1, "The pedlar's tabs name no goods of his.");
        var goods = shop.GoodsRows.First(row => row.Node.Active);
        Lifted(game, ItemBuy1, goods.Node, "late-29-goods");
        game.Tap(goods.Node);
        Lifted(game, ItemBuy2, shop.Button_Type1_DealAdd_1, "late-30-one");
        game.Tap(shop.Button_Type1_DealAdd_1);
        Lifted(game, ItemBuy3, shop.Button_Type1_Buy.Node, "late-31-buy");
        game.Tap(shop.Button_Type1_Buy.Node).Confirm();
        NextQuest(game, 1016);
        // The reward's button takes the click while the Buy step's shade still fades out.
        game.WaitUntil(() => !tutorial.MainUIContainer.Active, seconds: 1, "the Buy step to let go");

        Accept(game, "Say goodbye to Instructor Ha");
        TalkGoal(game, YardGuide);
        NextQuest(game, 1017);

        // The training forest: the bag for the new weapon, then the boars of Reedwind Fields.
        Accept(game, "Wear your new weapon and hunt boars");
        Lifted(game, Equip1, hud.Button_Inven, "late-32-bag");
        game.Tap(hud.Button_Inven).Frames(3);
        var better = GradeOneWeapons[game.Hub.JobColumn];
        game.TapItem(better).TapItem(better).WaitUntil(() => game.Wears(better), what: "the new weapon");
        game.Tap(ui.InvenUIContainer.Button_Close);
        Hunt(game, QuestSteps.TutorialOver, seconds: 240);

        // Into the story: the innkeeper's welcome, and the road to the elder in Pinebrook.
        Accept(game, "Greet the elder");
        game.Tap(MainRow).Expect("Travel to the quest?").Confirm().WaitForArrival();
        Assert.Equal(Maps.Village, game.Hub.MyMapIndex);
        game.Wait(1).Shot(ShotOf(game, "late-33-pinebrook"));
    }

    /// <summary>
    /// The potion lesson's switches and sliders. A potion that is already drunk by itself is not switched, since a tap
    /// would switch it off: its slider is shown at once.
    /// </summary>
    public static void PotionLesson(Game game)
    {
        var settings = game.Hub.PlayUIManager.QuickSettingUIContainer;
        if (!Settings.AutoHp.IsOn)
        {
            Lifted(game, ItemAutoUse2, settings.OnOffSwitches[0], "late-04-hp-switch");
            game.Tap(settings.OnOffSwitches[0]);
        }
        Lifted(game, ItemAutoUse3, settings.Slider_HP.Node, "late-05-hp-slider", isTapped: false);
        game.Drag(settings.Slider_HP.Node, new Vector2(60, 0));
        if (!Settings.AutoMp.IsOn)
        {
            Lifted(game, ItemAutoUse4, settings.OnOffSwitches[1], "late-06-mp-switch");
            game.Tap(settings.OnOffSwitches[1]);
        }
        Lifted(game, ItemAutoUse5, settings.Slider_MP.Node, "late-07-mp-slider", isTapped: false);
        game.Drag(settings.Slider_MP.Node, new Vector2(60, 0));
        Assert.True(Settings.AutoHp.IsOn && Settings.AutoMp.IsOn, "The lesson left a potion switched off.");
    }

    /// <summary>Chops what is gathered, one after another: one click picks it, a second swings the axe at it.</summary>
    private static void Gather(Game game, int npc, int count)
    {
        for (var chopped = 0; chopped < count; chopped++)
        {
            game.WaitUntil(() => Nearest(game, npc) is not null, 30, "something to gather");
            var spot = Nearest(game, npc)!;
            if (chopped == 0)
                game.Wait(1).Shot(ShotOf(game, "late-21w-willow"));
            // One that lies under the HUD is walked towards, half the way at a time, until it is in the open; a
            // swing that does not land, as when a step of the walk took the click, is tried again.
            bool Felled() => !spot.Node.Exists || spot.deadOrAlive == DeadOrAlive.DEAD;
            for (var swings = 0; swings < 6 && !Felled(); swings++)
            {
                for (var steps = 0; steps < 4 && !game.IsInTheOpen(spot); steps++)
                {
                    var (from, to) = (game.Me.finaltilexy, spot.finaltilexy);
                    game.WalkTo(new Cell((from.X + to.X) / 2, (from.Y + to.Y) / 2));
                }
                game.TapOn(spot).Frames(3);
                if (!Felled() && game.IsInTheOpen(spot))
                    game.TapOn(spot);
                for (var waited = 0f; waited < 8 && !Felled(); waited += 0.5f)
                    game.Wait(0.5f);
            }
            Assert.True(Felled(), "The willow was never felled.");
        }
    }

    /// <summary>
    /// A piglet in the hero's sight strikes it down. It is chosen where the sandbox sees it, since the hunt that begins on
    /// arrival may fell the one that the client shows nearest.
    /// </summary>
    private static void FallToAPiglet(Game game)
    {
        bool Struck() =>
            game.FromServer(player =>
            {
                var piglet = player
                    .Avatar.InView.OfType<Npc>()
                    .FirstOrDefault(unit => unit.Index == Piglet && !unit.IsDead);
                if (piglet is not null)
                    player.Avatar.Suffer(new Blow(long.MaxValue), piglet);
                return piglet is not null;
            });
        game.WaitUntil(Struck, 30, "a piglet in sight").Wait(3.2f);
    }

    private static NPC? Nearest(Game game, int npc) =>
        game
            .Hub.liveFieldDic.Values.OfType<NPC>()
            .Where(unit => unit.Index == npc && unit.deadOrAlive != DeadOrAlive.DEAD)
            .MinBy(unit => Vector2.Distance(unit.Node.WorldPosition, game.Hub.myPC.Node.WorldPosition));

    /// <summary>Hears the offer out and accepts the quest.</summary>
    private static void Accept(Game game, string title) => game.HearOut().Expect(title).Confirm();

    /// <summary>Travels by the tracker to the one to talk to, and talks.</summary>
    private static void TalkGoal(Game game, int npc)
    {
        game.Tap(MainRow).Expect("Travel to the quest?").Confirm().WaitForArrival().TalkTo(npc);
    }

    /// <summary>Travels by the tracker to the hunting ground, and hunts by Auto until the next quest is offered.</summary>
    private static void Hunt(Game game, int next, float seconds = 120)
    {
        // The act loop logs a way that fails with no target left, as its rules have it: a monster that falls while the
        // way to it is sought leaves it so, and the hunt goes on.
        game.AllowError("PathFailed : Fatal error");
        game.Tap(MainRow).Expect("Travel to the quest?").Confirm().WaitForArrival();
        if (!game.Hub.PlayUIManager.MainUIContainer.Button_Type2_Auto.IsOn)
            game.Tap(game.Hub.PlayUIManager.MainUIContainer.Button_Type2_Auto.Node);
        NextQuest(game, next, seconds);
    }

    /// <summary>Waits until the step shows its control lifted and framed, and takes its picture.</summary>
    /// <param name="isTapped">A slider is dragged, not tapped.</param>
    private static void Lifted(Game game, enum_TutorialProcess step, Node control, string shot, bool isTapped = true)
    {
        var tutorial = game.Hub.PlayUIManager.TutorialUIContainer;
        game.WaitUntil(
            () =>
                tutorial.enum_Process == step
                && tutorial.TutoButtonEffCon.IsShown
                && control.IsWithin(tutorial.MainUIContainer),
            what: $"step {step} to lift its control (at step {tutorial.enum_Process})"
        );
        // The text is typed out before the picture.
        game.Wait(1.5f).Shot(ShotOf(game, shot));
        Assert.True(!isTapped || game.CanTap(control), $"Step {step} lifted a control that cannot be clicked.");
        ExpectWordsClear(game, step, control);
        HoldsUnderKeys(game, step);
    }

    /// <summary>
    /// The step's words leave its control in sight, every text of a question or an item's window that is open, what an
    /// enchanting attempt takes, what a toast or a level's banner says while it shows, and the figure of whoever is
    /// talking behind a counter. Words that say to click a button by its name give the name that the button reads.
    /// </summary>
    public static void ExpectWordsClear(Game game, enum_TutorialProcess step, Node control)
    {
        var words = game.FromServer(player =>
            player.World.Tables.Get<TextData_Tutorial>().m_dicTextData_Tutorial[(int)step]
        );
        var reads = control.AllBelow<Label>().Where(label => label.IsShown).Select(label => label.PlainText).ToList();
        if (ButtonNamed().Match(words.strTutorial_Explain) is { Success: true } named && reads.Any(text => text != ""))
            Assert.True(
                reads.Any(text => text.Contains(named.Groups[1].Value, StringComparison.OrdinalIgnoreCase)),
                $"Step {step} says to click {named.Groups[1].Value}, and its control reads {string.Join(", ", reads)}."
            );

        var open = game
            .Stage.Root.AllBelow<DialogShell>()
            .Where(dialog => dialog.IsOpen)
            .Select(dialog => dialog.Node)
            .Concat(
                game.Stage.Root.AllBelow<ItemDetailUIContainer>().Where(item => item.IsOpen).Select(item => item.Node)
            )
            // What an enchanting attempt takes, its material and its charms, is read before its Begin.
            .Concat(
                game.Stage.Root.AllBelow<Button_Type_UpgradeMaterial>()
                    .Select(material => material.Node)
                    .Where(material => material.IsShown)
            )
            // A toast and a level's banner show for a few seconds only, often just as a step begins.
            .Concat(game.Stage.Root.AllBelow<SimpleAlarmManager>().Select(toasts => toasts.Node))
            .Concat(game.Stage.Root.AllBelow<CelebrationResult>().Select(banner => banner.Node));
        var texts = open.SelectMany(window => window.AllBelow<Label>())
            .Where(label => label.IsShown && label.Text.Length > 0);
        ExpectWordsClearOf(game, step, [control, .. texts.Select(label => label.Node)]);
        ExpectFiguresInSight(game, step);
    }

    /// <summary>The step's speech box leaves these controls in sight.</summary>
    public static void ExpectWordsClearOf(Game game, enum_TutorialProcess step, params Node[] controls)
    {
        var box = game.Screen.BoundsOf(game.Hub.PlayUIManager.TutorialUIContainer.SpeechBox);
        foreach (var control in controls)
            Assert.False(box.Overlaps(game.Screen.BoundsOf(control)), $"Step {step}'s words cover {control.Path}.");
    }

    /// <summary>
    /// A figure stands in the middle third of its picture, whose sides are mostly bare: that third, as far as its panel
    /// shows it, stays clear of the step's words.
    /// </summary>
    private static void ExpectFiguresInSight(Game game, enum_TutorialProcess step)
    {
        var box = game.Screen.BoundsOf(game.Hub.PlayUIManager.TutorialUIContainer.SpeechBox);
        foreach (var portrait in game.Stage.Root.AllBelow<MerchantFigure>().Select(figure => figure.Portrait))
        {
            if (!game.Screen.IsVisible(portrait))
                continue;
            var picture = game.Screen.BoundsOf(portrait);
            var figure = new Rect(picture.X + picture.Width / 3, picture.Y, picture.Width / 3, picture.Height);
            var seen = figure.Intersect(game.Screen.Unclipped(portrait));
            Assert.False(
                !seen.IsEmpty && box.Overlaps(seen),
                $"Step {step}'s words cover the figure of {portrait.Path}."
            );
        }
    }

    /// <summary>Hears the hand-in out, takes the reward, and waits for the next quest's offer.</summary>
    private static void NextQuest(Game game, int next, float seconds = 30)
    {
        game.WaitUntil(
            () => game.Hub.PlayUIManager.ConfirmManager_RewardItem.IsOpen || game.IsTalking,
            seconds,
            "the hand-in"
        );
        if (game.IsTalking)
            game.HearOut();
        game.WaitUntil(() => game.Hub.PlayUIManager.ConfirmManager_RewardItem.IsOpen, what: "the reward").Confirm();
        game.WaitUntil(() => game.Hub.mainQuest.iQuestIndex == next, what: $"quest {next}");
    }
}

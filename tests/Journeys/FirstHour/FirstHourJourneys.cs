namespace Sorvan.Journeys;

/// <summary>
/// A newcomer's first hour, as the README tells it: a hero of their own, then the story of the warm winter from the
/// innkeeper's welcome to the tiger's last sleep, with a jacket put on, tonics bought and a skill learned on the way.
/// The hero hunts for every kill; nothing is credited.
/// </summary>
public sealed class FirstHourJourneys
{
    private const string MainRow = "MainQuestCon";
    private const int HempJacket = 1101;
    private const int LeatherJerkin = 1102;
    private const int OfficersSabre = 103;
    private const int CleavingStrike = 101;
    private const int HerbalTonic = 10001;
    private const int GinsengTonic = 10002;
    private const int NoRestBelow = 396;

    /// <summary>Long enough to win a quest's fights, the last quest's ten tigers among them; a stuck road fails instead.</summary>
    private const float HuntSeconds = 2400;

    /// <summary>Fights are in the sandbox's hands, so frames in the hunt may be coarse.</summary>
    private const float Step = 0.05f;

    /// <summary>
    /// A hunt that has gained nothing for this long, away from the quest's place, is taken back there by the tracker, as
    /// a player would: the tiger sleeps two minutes between watches, and the hunt goes after whatever is near meanwhile.
    /// </summary>
    private const int StraySeconds = 150;

    private const int StrayCells = 12;

    /// <summary>Falls in a row with no kill between them, before a player would give up.</summary>
    private const int MostFalls = 3;

    private const long FareReserve = 100;

    /// <summary>The tavern's rows of each tonic, and its price.</summary>
    private static readonly Dictionary<int, (int Product, long Price)> Tavern = new()
    {
        [HerbalTonic] = (41, 10),
        [GinsengTonic] = (42, 40),
    };

    private static readonly (int Width, int Height)[] Sizes = [(1920, 1080), (1024, 768), (1280, 720)];

    private readonly HashSet<string> _shown = [];

    /// <summary>Sets apart the shots of a road that passes through the same places as the story's.</summary>
    private string _road = "firsthour/";
    private int _falls;
    private int? _boughtAfterFall;
    private bool _drankWhatWasBought;

    [Fact]
    public void A_newcomer_plays_the_story_to_its_end_shopping_dressing_and_training_on_the_way()
    {
        using var game = Game.Launch().Resize(1280, 720);
        MakeAHero(game);

        _TextData_QuestInfo? last = null;
        for (var index = Quests.GreetElder; index != 0; )
        {
            var quest = game.FromServer(player => player.World.Quests.Find(index)!);
            TakeUp(game, quest);
            var asksAtOnce = quest.iQuest_MoveWindowOpen != 0;
            if (asksAtOnce)
                Travel(game, quest);
            if (last is not null)
                WearTheRewards(game, last);
            SpendStatPoints(game);
            if (index == Quests.IntoEmberdeep)
                ShopAndTrain(game);
            if (!asksAtOnce)
                Travel(game.Tap(MainRow), quest);
            Pursue(game, quest);
            HandIn(game, quest);
            (last, index) = (quest, quest.iQuest_NextIndex);
        }

        game.Expect("UI.QUEST.NONE").OpenQuests().Tap("Emberdeep").Expect("Warden of the Mountain");
        game.Shot("firsthour/story-told");
        Assert.True(game.Wears(LeatherJerkin) && game.Wears(OfficersSabre));
        Assert.True(game.Hub.holdSkill.ContainsKey(CleavingStrike));
        Assert.True(_falls == 0 || _drankWhatWasBought, "The tonics bought after a fall were never drunk.");
        game.ExpectBagKept();
    }

    /// <summary>
    /// The shaman's warning unheeded: down in the graves with empty pockets, the hero falls, goes home, buys its main
    /// potion at the tavern, and travels back to lay the dead to rest on what it bought.
    /// </summary>
    [Fact]
    public void A_hero_who_falls_in_the_graves_buys_tonics_in_town_and_finishes_the_job_on_them()
    {
        _road = "firsthour/graves-";
        using var game = Game.EnterWorld(hero =>
            {
                hero.AtLevel(16).OnQuest(NoRestBelow, accepted: true).At(Maps.Cave, 186, 173);
                hero.Wearing(LeatherJerkin)
                    .Wearing(Items.IronSword)
                    .Knowing(CleavingStrike)
                    .WithSkillSlot(0, CleavingStrike, auto: true);
                (hero.SpentStats[hero.MainStat], hero.StatPoints) = (hero.StatPoints, 0);
                (hero.MainPotions[0], hero.Money) = (GinsengTonic, 1500);
                hero.Bag.RemoveAll(item => Tavern.ContainsKey(item.Index));
            })
            .Resize(1280, 720);
        var quest = game.FromServer(player => player.World.Quests.Find(NoRestBelow)!);

        Hunt(game, quest);

        Assert.True(_falls > 0, "The hero never fell.");
        Assert.True(_drankWhatWasBought, "The tonics bought after the fall were never drunk.");
        // The job is finished once its goals are met, or already handed in if the story has gone on.
        var story = game.Hub.mainQuest;
        Assert.True(
            story.iQuestIndex == quest.iQuest_NextIndex || story.HasReached(quest),
            "The job in the graves was not finished."
        );
    }

    private void MakeAHero(Game game)
    {
        game.Expect("Terms of Service").Shot("firsthour/terms").Tap("Agree and Continue");
        game.Tap("Sign in with a local account").Type("Account name", "Hana").Tap("Sign In");
        game.Expect("Choose a Server").Tap("Reedwind").Tap("Connect");
        game.Expect("A New Hero").Tap("Swordsman").Tap("Female").Wait(0.6f);
        AtEverySize(game, "firsthour/create");
        game.NameHero("Hana");
        game.Expect("Innkeeper Dal").Wait(3).Shot("firsthour/welcome");
    }

    /// <summary>Hears the offer and accepts it.</summary>
    private void TakeUp(Game game, _TextData_QuestInfo quest)
    {
        if (!game.IsTalking)
            game.Tap(MainRow);
        game.HearOut().Expect(quest.strQuest_Title);
        if (quest.iQuest_Index == Quests.GreetElder)
            AtEverySize(game, "firsthour/offer");
        game.Confirm();
    }

    /// <summary>Answers the question whether to travel. A quest that opens the way itself asks at once after it is taken.</summary>
    private static void Travel(Game game, _TextData_QuestInfo quest) =>
        game.Expect("Travel to the quest?").Shot($"firsthour/travel-{quest.iQuest_Index}").Confirm().WaitForArrival();

    private void Pursue(Game game, _TextData_QuestInfo quest)
    {
        if (quest.iQuest_Goal1Type == GoalType.Talk)
            game.TalkTo(quest.iQuest_Goal1Target[0]);
        else
            Hunt(game, quest);
    }

    private void HandIn(Game game, _TextData_QuestInfo quest)
    {
        var index = quest.iQuest_Index;
        if (quest.RewardTalks.Count > 0)
            game.HearOut();
        game.WaitUntil(() => game.Hub.PlayUIManager.ConfirmManager_RewardItem.IsOpen, what: $"the reward of {index}");
        if (index is Quests.Boars or Quests.Warden)
            ShotOnce(game, $"firsthour/reward-{index}");
        game.Confirm()
            .WaitUntil(() => game.Hub.mainQuest.iQuestIndex != index, what: $"the story to go on from {index}");
    }

    /// <summary>
    /// Puts on what a quest gave, as it comes; a horse token is ridden, not worn. The wolves' quest asks for the boars'
    /// jacket.
    /// </summary>
    private void WearTheRewards(Game game, _TextData_QuestInfo quest)
    {
        var level = game.Hub.myPC.level;
        var wearable = quest
            .RewardItems(PCJob.SwordsMan)
            .Keys.Where(item =>
                game.FromServer(player => player.World.ItemRow(item)) is { IsEquipment: true } row
                && row.iItem_UseLimitLevel <= level
                && row.iItem_DetailType != ItemDetailType.MaPae
            )
            .ToList();
        if (wearable.Count == 0)
            return;

        if (wearable.Contains(HempJacket))
            game.Expect("Hemp Jacket worn (0/1)");
        game.OpenBag();
        foreach (var item in wearable)
        {
            game.TapItem(item);
            if (item == HempJacket)
                AtEverySize(game, "firsthour/jacket");
            game.TapItem(item).WaitUntil(() => game.Wears(item), what: $"item {item} to be worn");
        }
        game.Key(Key.Escape).Frames(2).Key(Key.Escape).Frames(2);
        if (wearable.Contains(HempJacket))
            game.Expect("Hemp Jacket worn (1/1)");
    }

    /// <summary>Every level brings points for the stat page, which the level ring's dot points to. A sword wants strength.</summary>
    private void SpendStatPoints(Game game)
    {
        if (game.Hub.bonusStat == 0)
            return;

        game.OpenEquipment().Tap("Stats").Tap("Max_STR").Expect("Points to spend: 0");
        AtEverySize(game, "firsthour/stats");
        game.Tap("Decide").Tap("UI.CONFIRM.CHECK").Expect("Your stats have risen.").Key(Key.Escape).Frames(2);
    }

    /// <summary>The shaman's ginseng is drunk in the hunt once the bag has made it the main potion.</summary>
    private void MakeMainPotion(Game game, int tonic)
    {
        game.OpenBag().TapItem(tonic);
        AtEverySize(game, "firsthour/main-potion");
        game.Tap("Main potion").WaitUntil(() => game.Hub.mainHpIndex == tonic, what: "the main potion");
        game.Key(Key.Escape).Frames(2).Expect(game.FromServer(player => player.World.ItemRow(tonic))!.strItem_Sprite);
    }

    /// <summary>Before the cave, the shaman sends the hero to the tavern and to the trainer, both in the square.</summary>
    private void ShopAndTrain(Game game)
    {
        game.Expect("Buy from a shop (0/1)", "Train a skill (0/1)").Shot("firsthour/errands");
        MakeMainPotion(game, GinsengTonic);
        var coins = game.Hub.money;
        game.OpenShop(Npcs.Hostess).TapGoods(Tavern[GinsengTonic].Product).PressKeys(["Erase", "2", "0"]);
        AtEverySize(game, "firsthour/shop");
        game.CloseDeal().ConfirmDeal().Expect("Buy from a shop (1/1)").Tap("Close");
        Assert.Equal(coins - 20 * Tavern[GinsengTonic].Price, game.Hub.money);

        game.TalkTo(Npcs.Trainer).Expect("Taught here", "Cleaving Strike");
        game.Tap(Target.Of<SkillShopListItem>(row => row.SkillIndex == CleavingStrike));
        AtEverySize(game, "firsthour/trainer");
        game.Tap("Learn")
            .Expect("The fee is paid, and any book it needs is used up.")
            .Shot("firsthour/learn")
            .Tap("UI.CONFIRM.CHECK");
        game.WaitUntil(() => game.Hub.holdSkill.ContainsKey(CleavingStrike), what: "the lesson");
        game.Expect("Train a skill (1/1)").Key(Key.Escape).Frames(2);

        // A skill is cast in the hunt from a quick slot that is switched to automatic use.
        game.Tap("UI.SKILL.MUGONG")
            .Tap(
                Target.Of<SkillListItem>(row =>
                    row.KeySkillIndex == CleavingStrike && row.ListItemType == SkillListItem.InSkillWindow
                )
            );
        AtEverySize(game, "firsthour/skills");
        game.Tap("Slot1").Frames(3).Key(Key.Escape).Frames(2).Drag("Slot1", new Vector2(0, 80)).Frames(3);
        Assert.True(game.Hub.PlayUIManager.QuickSlotUIContainer.QuickSlotBtn[0].bQuickSlotAuto);
    }

    /// <summary>
    /// Lets the hero hunt on its own until the goals are met. Arriving at a quest's place starts the hunt. A hero who
    /// falls goes back to town, buys tonics and travels back, as a player would, and so does a hunt that has strayed;
    /// falling again and again with nothing gained fails.
    /// </summary>
    private void Hunt(Game game, _TextData_QuestInfo quest)
    {
        // The act loop logs a way that fails with no target left, as its rules have it: a monster that falls to
        // someone else while the way to it is sought leaves it so, and the hunt goes on.
        game.AllowError("PathFailed : Fatal error");
        var (index, story) = (quest.iQuest_Index, game.Hub.mainQuest);
        var (shown, falls, count, progressed) = (false, 0, story.iGoalCnt1, 0);
        for (var waited = 0; story.iQuestIndex == index && !story.HasReached(quest); waited++)
        {
            Assert.True(waited < HuntSeconds, $"The hunt of quest {index} went on for {HuntSeconds} s.");
            if (story.iGoalCnt1 > count)
            {
                progressed = waited;
                (falls, count) = (0, story.iGoalCnt1);
            }
            if (!_drankWhatWasBought && _boughtAfterFall is { } bought && game.CountOf(game.Hub.mainHpIndex) < bought)
            {
                _drankWhatWasBought = true;
                ShotOnce(game, $"{_road}recovered");
            }
            if (game.Hub.myPC.deadOrAlive == DeadOrAlive.DEAD)
            {
                _falls++;
                Assert.True(++falls <= MostFalls, $"The hero fell {falls} times in a row on quest {index}.");
                RiseAndReturn(game);
            }
            else if (waited - progressed > StraySeconds && HasStrayed(game, quest))
            {
                game.Tap(MainRow).Expect("Travel to the quest?").Confirm().WaitForArrival();
                progressed = waited;
            }
            if (!game.Hub.autoPlay.autoPlaytoggle)
                game.Tap(game.Hub.PlayUIManager.MainUIContainer.Button_Type2_Auto.Node);
            if (!shown && story.iGoalCnt1 > 0)
            {
                game.Shot($"{_road}hunt-{index}");
                shown = true;
            }
            game.Wait(1, Step);
        }
    }

    /// <summary>Whether the hunt has wandered off from the quest's place, where its monsters come back.</summary>
    private static bool HasStrayed(Game game, _TextData_QuestInfo quest)
    {
        var (here, x, y) = (game.Me.finaltilexy, quest.iQuest_GoalLocationX[0], quest.iQuest_GoalLocationY[0]);
        return Math.Max(Math.Abs(here.X - x), Math.Abs(here.Y - y)) > StrayCells;
    }

    private void RiseAndReturn(Game game)
    {
        game.Expect("You have fallen").Wait(3.2f);
        ShotOnce(game, $"{_road}fallen");
        game.Tap("Return to town").WaitForArrival();
        BuyTonics(game);
        _boughtAfterFall = game.CountOf(game.Hub.mainHpIndex);
        game.Tap(MainRow).Expect("Travel to the quest?").Confirm().WaitForArrival();
    }

    /// <summary>Spends what the fare back leaves on the main potion, up to fifty of them.</summary>
    private void BuyTonics(Game game)
    {
        var (product, price) = Tavern[game.Hub.mainHpIndex];
        var count = Math.Min(50, (game.Hub.money - FareReserve) / price);
        if (count <= 0)
            return;

        game.OpenShop(Npcs.Hostess).TapGoods(product).PressKeys(["Erase", .. $"{count}".Select(key => $"{key}")]);
        ShotOnce(game, $"{_road}tonics-again");
        game.CloseDeal().ConfirmDeal().Expect("UI.NPCSHOP.MESSAGE.BUY").Tap("Close");
    }

    /// <summary>Takes a shot, the first time only: a quest may pass through the same screen again.</summary>
    private void ShotOnce(Game game, string name)
    {
        if (_shown.Add(name))
            game.Shot(name);
    }

    /// <summary>Takes the same shot at each of the sizes that a player may have, ending at the usual one.</summary>
    private void AtEverySize(Game game, string name)
    {
        if (!_shown.Add(name))
            return;

        foreach (var (width, height) in Sizes)
            game.Resize(width, height).Shot(width == 1280 ? name : $"{name}-{width}x{height}");
    }
}

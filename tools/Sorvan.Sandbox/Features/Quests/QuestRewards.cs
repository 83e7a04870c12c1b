/*
 * Closes finished quests and pays for them. HandIn and PayMissions first make sure that the bag
 * has room, then let Settle update the hero's quests, send the answer or have sent it, and let Pay
 * give the goods. Pay may in turn count as a deed for other quests. A pass skips Settle and Pay:
 * it moves the story straight to its target quest and gives its own rewards.
 */
namespace Sorvan.Sandbox;

/// <summary>Handing quests in, one by one or by a pass. In the tables, the count of a piece of equipment is its level.</summary>
internal static class QuestRewards
{
    public static void HandIn(Player player, _TextData_QuestInfo quest, SP_Quest_Process reply)
    {
        var hero = player.Hero;
        // A paid quest is either retired to QuestsDone or still listed as rewarded. This is tested
        // first, since a retired quest is no longer held and would otherwise come out as not
        // reached.
        var isPaid =
            hero.QuestsDone.Contains(quest.iQuest_Index)
            || hero.Quests.GetValueOrDefault(quest.iQuest_Index) is { IsRewarded: true };
        var result =
            isPaid ? QuestResult.AlreadyComplete
            : !hero.HasFinished(quest) ? QuestResult.NotReached
            : !HasRoomFor(hero, ItemsOf(hero, quest)) ? QuestResult.BagFull
            : QuestResult.Done;
        // Settling comes before the answer because the answer carries its value: the next main
        // quest, or the count that an achievement's next step starts with.
        if (result == QuestResult.Done)
            reply.iVar = Settle(player, quest);
        if (player.Answer(reply, result))
            Pay(player, quest);
    }

    public static void PayMissions(Player player, SP_Quest_Process reply)
    {
        var hero = player.Hero;
        // The list is fixed here, since settling marks the missions as rewarded and a query run
        // again for Pay would find none.
        var due = hero.HeldQuests(QuestType.Mission)
            .Where(held => !held.Progress.IsRewarded && hero.HasFinished(held.Quest))
            .Select(held => held.Quest)
            .ToList();
        // The rewards must fit together, or no mission is paid.
        var fits = HasRoomFor(hero, due.SelectMany(quest => ItemsOf(hero, quest)));
        if (!player.Answer(reply, fits ? QuestResult.Done : QuestResult.NoRoomForAll))
            return;

        // All are settled before any is paid, so that paying a daily mission cannot advance
        // another that is due.
        due.ForEach(quest => Settle(player, quest));
        due.ForEach(quest => Pay(player, quest));
    }

    /// <summary>Closes a quest in the hero's books, and gives the value that goes with the answer.</summary>
    private static int Settle(Player player, _TextData_QuestInfo quest)
    {
        var (hero, index, next) = (player.Hero, quest.iQuest_Index, quest.iQuest_NextIndex);
        var progress = hero.Quests[index];
        switch (quest.iQuest_Type)
        {
            // The next main quest is not yet held; the client has to accept it. After a last quest
            // numbered 500 the story stands at 501.
            case QuestType.Main:
                // A story that ends must not fall back to 0, which the client would take for the tutorial.
                return hero.OnQuest(next == 0 ? index + 1 : next).MainQuest;
            // The count carries over: with 12 done where 10 were needed, the next step starts at
            // 12.
            case QuestType.Achieve when next != 0:
                Retire();
                return hero.Undertaking(next, progress.Counts[0]).Quests[next].Counts[0];
            case QuestType.Mission or QuestType.Achieve or QuestType.Munpa:
                progress.IsRewarded = true;
                break;
            // An exile is not added to QuestsDone, so it can come again, for 20 kills after a
            // first of 10. A negative tendency rises to 0, or the next player killed could bring a
            // new sentence at once.
            case QuestType.Exile:
                hero.DropQuest(index);
                (hero.ExilesServed, hero.Tendency) = (hero.ExilesServed + 1, Math.Max(0, hero.Tendency));
                player.SendExperience();
                player.Avatar.ShowTendency();
                break;
            case QuestType.Rebirth:
                Retire();
                hero.AtLevel(hero.Level + 1).Experience = 0;
                player.Send(new SP_LevelUp { iLevel = hero.Level });
                player.SendStats();
                break;
            // With a repeat type of 0 the quest stays out of QuestsDone, so MayTake allows it
            // again.
            case QuestType.Sub when quest.iQuest_RepeatType == 0:
                hero.DropQuest(index);
                break;
            default:
                Retire();
                break;
        }

        return 0;

        void Retire()
        {
            hero.DropQuest(index);
            hero.QuestsDone.Add(index);
        }
    }

    private static void Pay(Player player, _TextData_QuestInfo quest)
    {
        Give(player, ItemsOf(player.Hero, quest));
        if (quest.iQuest_RewardCoin > 0)
            player.AddMoney(quest.iQuest_RewardCoin);
        // Settle has already raised the level for a rebirth, so the new level decides which
        // experience is paid.
        var experience =
            player.Hero.Level > DEFINE_LEVEL_UNIT.Rebirth_1 ? quest.iQuest_RewardExpRebirth : quest.iQuest_RewardExp;
        if (experience > 0)
            player.GainExperience(experience);

        if (quest.iQuest_Type == QuestType.Area)
            player.Achieve(GoalType.FinishAreaQuest);
        else if (quest is { iQuest_Type: QuestType.Mission, iQuest_Tab: (int)MissionPeriod.Daily })
            player.Achieve(GoalType.FinishDailyMission);
    }

    [Uses(ItemDetailType.FunctionalTicket)]
    private static UseResult Pass(Use use)
    {
        var (player, hero) = (use.Player, use.Player.Hero);
        if (
            player.World.Tables.Get<TextData_QuestPassInfo>().GetTextDataItemIndex(use.Stack.Index) is not { } pass
            || use.Count != 1
        )
            return UseResult.CannotUse;

        // Worked out before OnQuest moves MainQuest, on which the rewards owed depend.
        var owed = pass
            .iQuestPassInfo_Reward.Where(reward => reward.IsOwedAt(hero.MainQuest))
            .Select(reward => (reward.ItemFor(hero.Job), reward.itemValue))
            .ToList();
        // The tutorial is tested first, since the later lessons have high numbers that could fall
        // within a pass's range. Both ends of the range are included.
        var outcome =
            hero.IsInTutorial ? QuestPassOutcome.InTutorial
            : hero.MainQuest < pass.iQuestPassInfo_UseMinQuest || hero.MainQuest > pass.iQuestPassInfo_UseMaxQuest
                ? QuestPassOutcome.OutOfRange
            : QuestPassOutcome.Passed;
        if (outcome == QuestPassOutcome.Passed && !HasRoomFor(hero, owed))
            return UseResult.BagFull;

        var next = player.World.Quests.Find(pass.iQuestPassInfo_MoveQuest)!;
        player.Send(
            new SP_Quest_Pass
            {
                _i32Result = (int)outcome,
                _i32UseItemIndex = use.Stack.Index,
                _i32NextQuestIndex = next.iQuest_Index,
            }
        );

        // The pass's own reply has explained a refusal, so the item's is the silent one.
        if (outcome != QuestPassOutcome.Passed)
            return UseResult.TooSoon;

        // The client keeps its old counts, and its tracker, until it hears of progress.
        hero.OnQuest(next.iQuest_Index, accepted: true);
        for (var goal = 0; goal < next.Goals.Count; goal++)
            player.SendProgress(next, goal);
        Give(player, owed);
        player.AddMoney(pass.iQuestPassInfo_RewardGold);
        player.AddRubies(pass.iQuestPassInfo_RewardDia);
        return UseResult.Used;
    }

    private static IEnumerable<(int Index, int Count)> ItemsOf(Hero hero, _TextData_QuestInfo quest) =>
        quest.RewardItems(hero.Job).Select(item => (item.Key, item.Value));

    /// <summary>
    /// Must count as Give does: equipment listed with 7 is one piece enchanted to 7, while a potion
    /// listed with 7 is seven potions.
    /// </summary>
    private static bool HasRoomFor(Hero hero, IEnumerable<(int Index, int Count)> items) =>
        hero.HasRoomFor(
            items.Select(item => (item.Index, hero.World.ItemRow(item.Index).IsEquipment ? 1 : item.Count))
        );

    private static void Give(Player player, IEnumerable<(int Index, int Count)> items)
    {
        foreach (var (index, count) in items)
        {
            var isEquipment = player.World.ItemRow(index).IsEquipment;
            player.Give(index, isEquipment ? 1 : count, enchant: isEquipment ? count : 0, announce: true);
        }
    }
}

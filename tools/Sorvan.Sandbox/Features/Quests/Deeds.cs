namespace Sorvan.Sandbox;

/// <summary>What heroes do, counted towards the goals of their quests; and the quests that their deeds bring on them.</summary>
public static class Deeds
{
    public const int ExileQuest = 100000;

    private const int ExileKillsPerTerm = 10;
    private const int ExileTendency = -9000;

    /// <summary>Counts a deed for every goal of that <see cref="GoalType"/> that names this target, or names none.</summary>
    public static void Achieve(this Player player, int goalType, int target = 0, int count = 1)
    {
        foreach (var (quest, progress) in player.Hero.HeldQuests())
            Advance(player, quest, progress, goalType, target, count);
    }

    /// <summary>
    /// Takes on a quest. What the hero already wears counts for it at once, or it would have to come off again; the
    /// quests already held counted it when it was put on. So does a lesson that the tutorial shows before its quest,
    /// and a lesson from the trainer when the hero has already learned all that the trainer teaches at their level.
    /// A level already reached is told at once.
    /// </summary>
    public static void Undertake(this Player player, int index)
    {
        var hero = player.Hero.Undertaking(index);
        if (hero.World.Quests.Find(index) is not { } quest)
            return;

        foreach (var worn in hero.WornItems())
            Advance(player, quest, hero.Quests[index], GoalType.Equip, worn.Index, 1);
        foreach (var deed in Lessons.DoneBy(hero))
            Advance(player, quest, hero.Quests[index], GoalType.Lesson, deed, 1);
        if (!hero.LessonsLeft().Any())
            Advance(player, quest, hero.Quests[index], GoalType.TrainSkill, 0, 1);

        // A level goal starts at the hero's level, which may already be enough.
        if (
            quest.iQuest_Goal1Type == GoalType.ReachLevel
            && quest.iQuest_Type == QuestType.Main
            && hero.HasFinished(quest)
        )
            player.SendProgress(quest, 0);
    }

    /// <summary>Sentences the hero to hunt for the common good.</summary>
    public static void Exile(this Player player)
    {
        player.Hero.Undertaking(ExileQuest);
        player.SendQuestNews(QuestNews.ExileStarted, ExileQuest);
    }

    public static void SendQuestNews(
        this Player player,
        QuestNews news,
        int quest,
        int goal = 0,
        int value = 0,
        bool isAnswer = false
    ) =>
        player.Send(
            new SP_Quest_Process
            {
                iType = (int)news,
                iQIDX = quest,
                iGoalNum = goal,
                iVar = value,
                bAnswer = isAnswer,
            }
        );

    /// <summary>Every exile is longer than the one before.</summary>
    internal static bool HasFinished(this Hero hero, _TextData_QuestInfo quest) =>
        hero.Quests.TryGetValue(quest.iQuest_Index, out var progress)
        && (
            quest.iQuest_Type == QuestType.Exile
                ? progress.Counts[0] >= hero.Needs(quest, 0)
                : progress.HasReached(quest)
        );

    private static void Advance(
        Player player,
        _TextData_QuestInfo quest,
        QuestProgress progress,
        int goalType,
        int target,
        int count
    )
    {
        var (hero, column) = (player.Hero, player.Hero.Job - PCJob.SwordsMan);
        foreach (var (place, goal) in quest.Goals.Index())
        {
            // Things are collected by slaying their bearers.
            var (type, wanted) =
                goal.Type == GoalType.Collect ? (GoalType.Kill, goal.Sources) : (goal.Type, goal.Targets);
            if (
                type != goalType
                || progress.IsRewarded
                || (wanted.ElementAtOrDefault(column) is not 0 and var one && one != target)
            )
                continue;

            // An achievement counts on, for the sake of its next step.
            var most = quest.iQuest_Type == QuestType.Achieve ? int.MaxValue : hero.Needs(quest, place);
            var reached = Math.Min(most, type == GoalType.ReachLevel ? hero.Level : progress.Counts[place] + count);
            if (reached == progress.Counts[place])
                continue;

            progress.Counts[place] = reached;
            player.SendProgress(quest, place);
        }
    }

    /// <summary>The rebirth quest's count travels in place of the goal's number.</summary>
    internal static void SendProgress(this Player player, _TextData_QuestInfo quest, int goal, bool isAnswer = false)
    {
        var (index, type) = (quest.iQuest_Index, quest.iQuest_Type);
        var count = player.Hero.Quests[index].Counts[goal];
        player.SendQuestNews(QuestNews.Progress, index, type == QuestType.Rebirth ? count : goal + 1, count, isAnswer);
        if (type is QuestType.Main or QuestType.Rebirth && player.Hero.HasFinished(quest))
            player.SendQuestNews(type == QuestType.Main ? QuestNews.MainGoalsMet : QuestNews.RebirthGoalsMet, index);
    }

    private static int Needs(this Hero hero, _TextData_QuestInfo quest, int goal) =>
        quest.iQuest_Type == QuestType.Exile ? (hero.ExilesServed + 1) * ExileKillsPerTerm : quest.Goals[goal].Needed;

    [On(Moment.Killed)]
    private static void CountKill(Player player)
    {
        if (player.LastKill is Npc monster)
        {
            player.Achieve(GoalType.Kill, monster.Index);
            player.Achieve(GoalType.KillAny);
            return;
        }

        player.Achieve(GoalType.KillPlayer);
        if (player.Hero.Tendency <= ExileTendency && !player.Hero.Quests.ContainsKey(ExileQuest))
            player.Exile();
    }

    [On(Moment.LeveledUp)]
    private static void CountLevel(Player player)
    {
        player.Achieve(GoalType.ReachLevel);
        var trial = player
            .World.QuestsOf(QuestType.Rebirth)
            .FirstOrDefault(quest => quest.iQuest_OfferNeedValue1 == player.Hero.Level);
        if (trial is null)
            return;

        player.Hero.Undertaking(trial.iQuest_Index);
        player.SendProgress(trial, 0);
    }
}

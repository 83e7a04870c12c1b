/*
 * Decides whether a quest may be offered and words its goals, reading level, job, guild and quest
 * records from Hub at each call. CheckQuestCondition runs a quest's conditions in order through
 * _CheckQuestCondition, stopping at the first that fails; a quest missing from the table cannot be
 * offered. Holds gives the verdict and Warning the text for the toast, so a new condition needs an
 * arm in both.
 */
namespace Sorvan.Client;

/// <summary>The quest table's lookups that depend on the player's progress.</summary>
public static class QuestLookups
{
    extension(TextData_QuestInfo quests)
    {
        // Converts the player's current level first, so the text can change as the player levels
        // up.
        public string GetProperLv(int qid) => quests.GetProperLv(qid, LevelScheme.GetConvertLv(Hub.myPC.level));

        /// <summary>Whether a quest may be offered. With <paramref name="warn"/>, the first obstacle is toasted.</summary>
        public bool CheckQuestCondition(int qid, bool warn) =>
            quests.Find(qid) is { } quest
            && quest.OfferConditions.All(condition =>
                quests._CheckQuestCondition(condition.Type, condition.Value, warn)
            );

        public bool _CheckQuestCondition(QuestCondition type, int value, bool warn)
        {
            if (Holds(quests, type, value))
                return true;
            // A condition without a text fails all the same, only without a toast.
            if (warn && Warning(quests, type, value) is { } warning)
                ToastText(warning);
            return false;
        }
    }

    extension(_TextData_QuestInfo quest)
    {
        /// <summary>The places in <see cref="_TextData_QuestInfo.Goals"/> that are worth a line. The first always is.</summary>
        public IEnumerable<int> UsedGoals =>
            Enumerable.Range(0, quest.Goals.Count).Where(goal => goal == 0 || quest.Goals[goal].Type != 0);

        /// <summary>Whether a warp to its goal should end in automatic hunting.</summary>
        public bool IsHunt => quest.iQuest_Goal1Type is GoalType.Kill or GoalType.Collect;

        /// <summary>A goal as it reads for the own character's job.</summary>
        public string GoalText(int goal, bool namesSource = false)
        {
            // Targets and sources are lists with a column per job. A list too short for the
            // player's column yields the default, and a source that is not asked for is passed as
            // 0.
            var (type, targets, sources, _) = quest.Goals[goal];
            var source = namesSource ? sources.ElementAtOrDefault(Hub.JobColumn) : 0;
            return Tables
                .Quests.GetQuestGoal(quest.iQuest_Index, type, targets.ElementAtOrDefault(Hub.JobColumn), source)
                .Trim();
        }

        /// <summary>A goal with its count, which may exceed what is needed.</summary>
        public string GoalLine(int goal, int count, bool namesSource = false) =>
            $"{quest.GoalText(goal, namesSource)} ({count}/{quest.Goals[goal].Needed})";
    }

    /// <summary>
    /// A condition with no arm here counts as unmet, so an unknown one blocks the offer.
    /// </summary>
    private static bool Holds(TextData_QuestInfo quests, QuestCondition type, int value) =>
        type switch
        {
            QuestCondition.None => true,
            QuestCondition.QuestDone => IsDone(quests.Find(value)),
            QuestCondition.HoldsItem => Hub.CheckInvenItem(value),
            QuestCondition.IsSwordsMan => Hub.myPC.job == PCJob.SwordsMan,
            QuestCondition.IsArcher => Hub.myPC.job == PCJob.Archer,
            QuestCondition.IsMagician => Hub.myPC.job == PCJob.Magician,
            QuestCondition.IsMonk => Hub.myPC.job == PCJob.Monk,
            QuestCondition.InGuild => Hub.myPC.munpaInfo.MunpaUnique != 0,
            QuestCondition.MinLevel => Hub.myPC.level >= value,
            _ => false,
        };

    /// <summary>
    /// Main quests are done in order of index: with 12 as the current one, 11 is done and 12 is
    /// not. Sub quests are looked up in the completed list. Other kinds, and a quest not found,
    /// never count as done.
    /// </summary>
    private static bool IsDone(_TextData_QuestInfo? quest) =>
        quest?.iQuest_Type switch
        {
            QuestType.Main => quest.iQuest_Index < Hub.mainQuest.iQuestIndex,
            QuestType.Sub => Hub.listCompleteSubQIDX.Contains(quest.iQuest_Index),
            _ => false,
        };

    /// <summary>
    /// The quest and item arms need a table entry to name; without one they fall through to null.
    /// The "$" in a text is replaced by the name or level required.
    /// </summary>
    private static string? Warning(TextData_QuestInfo quests, QuestCondition type, int value) =>
        type switch
        {
            QuestCondition.QuestDone when quests.Find(value) is { } quest => Localized(
                    "TEXTDATA.QUESTINFO.NEED_COMPLETE_QUEST"
                )
                .Replace("$", quest.strQuest_Name),
            QuestCondition.HoldsItem when TextDataHolder.GetTextData_ItemInfo().Find(value) is { } item => Localized(
                    "TEXTDATA.QUESTINFO.NEED_ITEM"
                )
                .Replace("$", item.strItem_Name),
            QuestCondition.IsSwordsMan => Localized("TEXTDATA.QUESTINFO.SWORDMAN_ONLY_QUEST"),
            QuestCondition.IsArcher => Localized("TEXTDATA.QUESTINFO.ARCHER_ONLY_QUEST"),
            QuestCondition.IsMagician => Localized("TEXTDATA.QUESTINFO.MAGICIAN_ONLY_QUEST"),
            QuestCondition.IsMonk => Localized("TEXTDATA.QUESTINFO.MONK_ONLY_QUEST"),
            QuestCondition.InGuild => Localized("TEXTDATA.QUESTINFO.MESSAGE.NO_MUNPA"),
            QuestCondition.MinLevel => Localized("TEXTDATA.QUESTINFO.MESSAGE.CAN_PROGRESS_LIMIT_LEVEL")
                .Replace("$", Hub.GetLvText(value)),
            _ => null,
        };
}

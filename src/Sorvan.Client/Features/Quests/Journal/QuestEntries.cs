/*
 * Turns quest table rows and the player's records in Hub into the lines of the quest window. Of
 * picks the rows for a type and inner tab and passes each to the method for its kind, which
 * decides the placing, the count, and the button or status. Building a line changes no record; its
 * button acts only when clicked, mostly through QuestActions. The sequences are lazy, so they read
 * Hub when they are enumerated, not when they are asked for.
 */
using static Sorvan.Client.QuestPlacing;

namespace Sorvan.Client;

/// <summary>What each tab of the quest window lists, and what each line offers to do.</summary>
public static class QuestEntries
{
    /// <summary>
    /// Inclusive: index 10000 still belongs to the story, 10001 does not.
    /// </summary>
    private const int LastStoryIndex = 10000;

    private static IEnumerable<_TextData_QuestInfo> AllQuests => Tables.Quests.m_dicTextData_QuestInfo.Values;

    /// <summary>The main quests so far, whatever their tab. The later lessons come before the story, though numbered after it.</summary>
    public static IEnumerable<_TextData_QuestInfo> Story =>
        AllQuests.Where(quest =>
            quest.iQuest_Index <= LastStoryIndex
            && QuestSteps.StoryPlace(quest.iQuest_Index) <= QuestSteps.StoryPlace(Hub.mainQuest.iQuestIndex)
        );

    /// <summary>The lines of an inner tab, not yet sorted. Guild quests have no inner tabs.</summary>
    public static IEnumerable<QuestEntry> Of(QuestType type, int tab) =>
        type switch
        {
            QuestType.Main => Story.Where(quest => quest.iQuest_Tab == tab).Select(MainEntry),
            QuestType.Sub => On(AllQuests, type, tab).Select(SubEntry).OfType<QuestEntry>(),
            QuestType.Area => On(AllQuests, type, tab).Select(AreaEntry),
            QuestType.Mission => On(Rows(Hub.MissionSets.ElementAtOrDefault(tab)?.Keys.AsEnumerable() ?? []), type, tab)
                .Select(quest => TaskEntry(quest, Hub.MissionOf(quest)!)),
            QuestType.Achieve => On(Rows(Hub.dicQuest_Achieve.Keys.Order()), type, tab).Select(AchievementEntry),
            QuestType.Munpa => Rows(Hub.dicQuest_Munpa.Keys)
                .Where(quest => quest.iQuest_Type == type)
                .Select(quest => TaskEntry(quest, Hub.dicQuest_Munpa[quest.iQuest_Index])),
            _ => [],
        };

    /// <summary>The area quests under way, for the panel beneath their list.</summary>
    public static IEnumerable<QuestEntry> HeldAreaQuests() =>
        from slot in Hub.AreaQuests
        let quest = Tables.Quests.Find(slot.iQuestIndex)
        where quest?.iQuest_Type == QuestType.Area
        select new QuestEntry(quest, Top)
        {
            // These lines carry the buttons that AreaEntry leaves out for a quest under way: claim
            // once the goal is reached, give up before that. A slot whose index has no row was
            // dropped by the type test above.
            Count = slot.iGoalCnt,
            Action = slot.HasReached(quest) ? new("UI.QUEST.REWARD", () => QuestActions.Claim(quest)) : GiveUp(quest),
        };

    /// <summary>
    /// Keeps the order of the indexes and drops those without a table row.
    /// </summary>
    private static IEnumerable<_TextData_QuestInfo> Rows(IEnumerable<int> indexes) =>
        indexes.Select(Tables.Quests.Find).OfType<_TextData_QuestInfo>();

    /// <summary>
    /// For missions the tab test has a second use: MissionOf looks in the set numbered by the
    /// quest's tab, the very set the keys came from, so it finds a record for each row that passes.
    /// </summary>
    private static IEnumerable<_TextData_QuestInfo> On(
        IEnumerable<_TextData_QuestInfo> quests,
        QuestType type,
        int tab
    ) => quests.Where(quest => quest.iQuest_Type == type && quest.iQuest_Tab == tab);

    private static QuestEntry MainEntry(_TextData_QuestInfo quest)
    {
        var (main, entry) = (Hub.mainQuest, new QuestEntry(quest, Top));
        // The record in Hub describes only the current main quest, so this test must precede those
        // that read it. Any other quest listed can just be replayed.
        if (quest.iQuest_Index != main.iQuestIndex)
            return entry with { Action = Replay(quest) };
        // The steps run in order: accept, travel to the goal, then claim.
        if (!main.bProgress)
            return entry with { Action = new("UI.BUTTON.ACCEPT", () => QuestTabUIContainer.OfferMainQuest(quest)) };
        if (!main.HasReached(quest))
            return entry with { Action = new("UI.QUEST.MOVE_NOW", () => QuestActions.TravelToMainGoal(quest)) };
        // Completing a main quest has a request of its own, so this does not go through
        // QuestActions.Claim.
        return entry with
        {
            Action = new("UI.QUEST.RECEIVE_REWARD", () => Network.QuestProcess(QuestRequest.CompleteMain, entry.Qidx)),
            HasBadge = true,
        };
    }

    /// <summary>None for a quest that the player has yet to find.</summary>
    private static QuestEntry? SubEntry(_TextData_QuestInfo quest)
    {
        if (Hub.listCompleteSubQIDX.Contains(quest.iQuest_Index))
            return new(quest, Middle) { Action = Replay(quest) };
        // Neither completed nor accepted: the null is filtered out by Of.
        if (!Hub.dic_RegistSubQuestData.TryGetValue(quest.iQuest_Index, out var held))
            return null;
        // A finished sub-quest is not claimed from the list; its button takes the player to where
        // the reward is given.
        return new(quest, Top)
        {
            Action = held.HasReached(quest)
                ? new("UI.QUEST.MOVE_REWARD", () => QuestActions.TravelToReward(quest))
                : GiveUp(quest),
        };
    }

    private static QuestEntry AreaEntry(_TextData_QuestInfo quest)
    {
        var entry = new QuestEntry(quest, Middle) { NamesLevel = true };
        // No progress is looked up for a completed quest, so the count is set to what the goal
        // needs, and it shows as full.
        if (Hub.listCompleteAreaQIDX.Contains(entry.Qidx))
            return entry with { Placing = Bottom, Count = quest.iQuest_Goal1Var, StatusKey = "UI.QUEST.COMPLETE" };
        // Only a status here; the buttons for a held quest are on its line from HeldAreaQuests.
        if (Hub.AreaSlotOf(entry.Qidx) is { } slot)
            return entry with { Placing = Top, Count = slot.iGoalCnt, StatusKey = "UI.QUEST.PROGRESSING" };
        // Offered even when both slots are taken; Register checks for a free one when clicked.
        return entry with { Action = new("UI.BUTTON.REGISTER", () => QuestActions.Register(quest)) };
    }

    /// <summary>A mission or a guild quest.</summary>
    private static QuestEntry TaskEntry(_TextData_QuestInfo quest, QuestData held)
    {
        var entry = new QuestEntry(quest, Middle) { Count = held.iGoalCnt };
        // Tested first, because a claimed mission may still have a count that reaches its goal and
        // would otherwise be offered again.
        if (held.bReward)
            return entry with { Placing = Bottom, StatusKey = "UI.QUEST.COMPLETE" };
        // The button is shown but has no click, so the player sees that a reward is to come.
        if (!held.HasReached(quest))
            return entry with { Action = new("UI.QUEST.REWARD", Click: null, ButtonKind.Plain) };
        return entry with
        {
            Placing = Top,
            Action = new("UI.QUEST.REWARD", () => QuestActions.Claim(quest)),
            HasBadge = true,
        };
    }

    private static QuestEntry AchievementEntry(_TextData_QuestInfo quest)
    {
        // The record must exist; Of passes only rows whose index is a key of this map.
        var held = Hub.dicQuest_Achieve[quest.iQuest_Index];
        var entry = new QuestEntry(quest, Middle) { NamesLevel = true };
        // Claimed and unfinished achievements both stay in the middle, unlike claimed missions,
        // which sink to the bottom. Only the status tells them apart.
        if (!held.IsClaimable)
            return entry with { StatusKey = held.bReward ? "UI.QUEST.COMPLETE" : "UI.QUEST.PROGRESSING" };
        return entry with
        {
            Placing = Top,
            Action = new("UI.QUEST.RECEIVE_REWARD", () => QuestActions.Claim(quest)),
            HasBadge = true,
        };
    }

    /// <summary>
    /// QuestNpcTalk does nothing when the quest has no offer talks, so the button may have no
    /// effect.
    /// </summary>
    private static QuestAction Replay(_TextData_QuestInfo quest) =>
        new("UI.QUEST.READ_SCRIPT", () => QuestActions.QuestNpcTalk(quest), ButtonKind.Plain);

    /// <summary>
    /// The click asks for confirmation first; the request is sent only after that.
    /// </summary>
    private static QuestAction GiveUp(_TextData_QuestInfo quest) =>
        new("UI.CONFIRM.CANCEL", () => QuestActions.GiveUp(quest), ButtonKind.Danger);
}

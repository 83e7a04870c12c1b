/*
 * Copies the server's quest state into the player's records, and restarts parts of it when a
 * period ends. SetMyQuestInfo replaces every kind of quest at once and then starts the main UI.
 * QuestInit handles one reset at a time, clearing progress and the purchase counts of shop
 * products limited by the same period. Both deal guild quests through DealGuildQuests, which also
 * empties the guild progress.
 */
namespace Sorvan.Client;

// The quests as the server lists them at entry, and its periodic resets of them.
public sealed partial class GameMain
{
    /// <summary>Replaces all quests, and brings the HUD up.</summary>
    public void SetMyQuestInfo(SP_MyQuestInfo _Info)
    {
        playerControl.SetTargetLock(false);
        // Overwrite leaves bProgress alone, so it is copied here. The mainQuest object itself
        // stays the same.
        Overwrite(mainQuest, _Info.quest_Main).bProgress = _Info.quest_Main.bProgress;

        dic_RegistSubQuestData.Clear();
        // Index 0 marks an entry without a quest. TryAdd keeps the first of two entries with the
        // same index.
        foreach (var quest in _Info.quest_Sub.Where(quest => quest.iQIDX != 0))
            dic_RegistSubQuestData.TryAdd(quest.iQIDX, Overwrite(new QuestData_Main(), quest));
        ListCompleted(
            listCompleteSubQIDX,
            _Info.CompleteSubQuest,
            row => row is { iQuest_Type: QuestType.Sub, iQuest_RepeatType: 1 }
        );

        // An area slot with index 0 is free, so it is copied like any other. The array must hold
        // at least two entries.
        Overwrite(areaQuest1, _Info.quest_Area[0]);
        Overwrite(areaQuest2, _Info.quest_Area[1]);
        ListCompleted(listCompleteAreaQIDX, _Info.CompleteAreaQuest, row => row.iQuest_Type == QuestType.Area);

        RefillQuests(dicQuest_Mission_D, _Info.quest_Mission_Day);
        RefillQuests(dicQuest_Mission_W, _Info.quest_Mission_Week);
        RefillQuests(dicQuest_Mission_M, _Info.quest_Mission_Monthly);
        RefillQuests(dicQuest_Mission_E, _Info.quest_Mission_Event);
        RefillQuests(dicQuest_Achieve, _Info.quest_Achieve);
        // Must come before the refill of dicQuest_Munpa, because it clears that map; the other way
        // round, the guild progress just received would be lost.
        DealGuildQuests(_Info.iMunpaQidx);
        RefillQuests(dicQuest_Munpa, _Info.quest_ProgressMunpa);
        exileQuest = Overwrite(new QuestData(), _Info.quest_Exile);
        rebirthQuest = Overwrite(new QuestData(), _Info.quest_Rebirth);

        // Comes last, when all the records above are already replaced.
        Windows.MainUIContainer.StartMainUI();
    }

    /// <param name="mqidx">The guild quests now on offer, which the daily and the guild reset bring.</param>
    public void QuestInit(QuestReset type, uint[] mqidx)
    {
        switch (type)
        {
            case QuestReset.Daily:
                // Event missions restart daily, together with the daily ones.
                StartOver([.. dicQuest_Mission_D.Values, .. dicQuest_Mission_E.Values], LimitPeriod.Daily);
                DealGuildQuests(mqidx);
                break;
            case QuestReset.Weekly:
                StartOver(dicQuest_Mission_W.Values, LimitPeriod.Weekly);
                // The weekly reset also covers the area quests, both the slots and the list of
                // finished ones.
                areaQuest1.Hold(0);
                areaQuest2.Hold(0);
                listCompleteAreaQIDX.Clear();
                break;
            case QuestReset.Monthly:
                StartOver(dicQuest_Mission_M.Values, LimitPeriod.Monthly);
                break;
            case QuestReset.Guild:
                DealGuildQuests(mqidx);
                break;
        }
    }

    private void StartOver(IEnumerable<QuestData> missions, int shopPeriod)
    {
        // The missions stay listed; only the claimed flag and the count go back.
        foreach (var mission in missions)
            (mission.bReward, mission.iGoalCnt) = (false, 0);

        var products = LimitedProducts
            .Where(row => row.iCashShop_LimitType2 == shopPeriod)
            .Select(row => row.iNPCShop_Index);
        // Only products that already have a count are set to 0, and none is added.
        foreach (var product in products.Where(dic_NpcShopInfo_Limit.ContainsKey))
            dic_NpcShopInfo_Limit[product] = 0;
    }

    private void DealGuildQuests(uint[] offered)
    {
        // Progress on the earlier deal goes first. Indexes without a table row are dropped, and
        // duplicates are kept once.
        dicQuest_Munpa.Clear();
        listReceivedMunpaQIDX.Clear();
        listReceivedMunpaQIDX.AddRange(offered.Select(index => (int)index).Where(IsQuest).Distinct());
    }

    /// <summary>Each row of the quest table says where its bit lies in the words.</summary>
    private static void ListCompleted(List<int> completed, uint[] words, Func<_TextData_QuestInfo, bool> isKept)
    {
        // For example, with a word of 40 (binary 101000), shift 5 gives 1 and the quest is listed,
        // while shift 4 gives 2, whose lowest bit is 0, and it is not. A word index past the end
        // reads as 0, so not completed.
        completed.Clear();
        completed.AddRange(
            from row in Tables.Quests.m_dicTextData_QuestInfo.Values
            where isKept(row) && (words.ElementAtOrDefault(row.iQuest_SaveArr) >> row.iQuest_SaveShift & 1) == 1
            select row.iQuest_Index
        );
    }

    private static void RefillQuests(OrderedDictionary<int, QuestData> quests, QuestInfo[] listed)
    {
        // The server's order is kept. Entries without a table row are skipped, and the first of
        // two duplicates wins.
        quests.Clear();
        foreach (var quest in listed.Where(quest => IsQuest(quest.iQIDX)))
            quests.TryAdd(quest.iQIDX, Overwrite(new QuestData(), quest));
    }

    private static bool IsQuest(int index) => Tables.Quests.Find(index) is not null;

    private static QuestData Overwrite(QuestData quest, QuestInfo from)
    {
        (quest.iQuestIndex, quest.bReward, quest.iGoalCnt) = (from.iQIDX, from.bReward, from.iCur);
        return quest;
    }

    /// <summary>
    /// Does not copy bProgress; a caller that needs it must do so itself.
    /// </summary>
    private static QuestData_Main Overwrite(QuestData_Main quest, QuestInfo_Main from)
    {
        (quest.iQuestIndex, quest.iGoalCnt1, quest.iGoalCnt2, quest.iGoalCnt3) = (
            from.iQIDX,
            from.iCur1,
            from.iCur2,
            from.iCur3
        );
        return quest;
    }
}

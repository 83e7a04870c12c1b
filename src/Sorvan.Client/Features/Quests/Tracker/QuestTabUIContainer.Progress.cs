/*
 * Applies the server's counts and rewards to the quest records in Hub, then redraws the views
 * concerned. QuestUpdate lets RecordCount pick the record by quest type, and goes on to the badges
 * and the quest window only if that returns true. QuestReward closes a quest in the way its type
 * needs: by a reward flag, an emptied slot, removal, or replacement by the next step. The quest
 * records change before the redraws, and that order must be kept for the views to show the new
 * values.
 */
namespace Sorvan.Client;

// Copies the server's counts and rewards into the hub's records.
public sealed partial class QuestTabUIContainer
{
    /// <summary>Goal <paramref name="goalnum"/>, from 1 to 3, now stands at <paramref name="var"/>.</summary>
    public void QuestUpdate(int qidx, int goalnum, int var)
    {
        // Taken ahead of the table lookup, so an exile count redraws the tracker but checks no
        // badges and leaves the quest window alone.
        if (qidx == (int)enum_Quest.ExilQuest && Hub.IsExiled)
        {
            Hub.exileQuest!.iGoalCnt = var;
            QuestSet();
            return;
        }

        if (Tables.Quests.Find(qidx) is not { } quest || !RecordCount(quest, goalnum, var))
            return;

        if (quest.iQuest_Type != QuestType.Main && var >= quest.iQuest_Goal1Var)
            QuestUIContainer.CheckBadges();
        Windows.IfOpen<QuestUIContainer>()?.GoalUpdate(qidx);
    }

    /// <summary>A quest has been handed in. <paramref name="var"/> is the count that an achievement's next step starts with.</summary>
    public void QuestReward(int qidx, int var)
    {
        if (Tables.Quests.Find(qidx) is not { } quest)
            return;

        switch (quest.iQuest_Type)
        {
            case QuestType.Area:
                RewardAreaQuest(qidx);
                break;
            case QuestType.Mission:
                Hub.MissionOf(quest)?.bReward = true;
                break;
            case QuestType.Achieve:
                RewardAchievement(quest, var);
                break;
            case QuestType.Munpa:
                RewardGuildQuest(qidx);
                break;
            case QuestType.Sub:
                // A sub-quest that is not held ends the method here, so it is neither listed as
                // complete nor redrawn.
                if (!Hub.dic_RegistSubQuestData.Remove(qidx))
                    return;
                // A quest with repeat type 0 just leaves the held ones and is not added to the
                // completed list.
                if (quest.iQuest_RepeatType != 0)
                    Hub.listCompleteSubQIDX.Add(qidx);
                QuestSetWithMarks();
                break;
            case QuestType.Exile:
                EndExile();
                break;
        }

        Windows.IfOpen<QuestUIContainer>()?.GoalUpdate(qidx);
    }

    /// <summary>False if the count is for a quest that ought to be held and is not.</summary>
    private bool RecordCount(_TextData_QuestInfo quest, int goalnum, int count)
    {
        var qidx = quest.iQuest_Index;
        switch (quest.iQuest_Type)
        {
            // The guards make these cases match only a quest that is held. One of the same types
            // that is not held falls through to the case returning false, which therefore has to
            // stay below them.
            case QuestType.Main when Hub.mainQuest.iQuestIndex == qidx:
                Hub.mainQuest.SetCount(goalnum, count);
                QuestSet();
                break;
            case QuestType.Sub when Hub.dic_RegistSubQuestData.TryGetValue(qidx, out var held):
                held.SetCount(goalnum, count);
                QuestSet();
                break;
            case QuestType.PartyDungeon when Hub.dic_PartyDungeonQuest.TryGetValue(qidx, out var held):
                held.SetCount(goalnum, count);
                Windows.LeftTabUIContainer.PartyDungeonCon.NewPartyDungeonQuest();
                break;
            case QuestType.Rebirth when Hub.rebirthQuest?.iQuestIndex == qidx:
                Hub.rebirthQuest.iGoalCnt = count;
                break;
            case QuestType.Main or QuestType.Sub or QuestType.PartyDungeon or QuestType.Rebirth:
                return false;
            case QuestType.Area:
                Hub.AreaSlotOf(qidx)?.iGoalCnt = count;
                QuestSet();
                break;
            case QuestType.Mission:
                // The search does not stop at the first hit: each set that holds the mission gets
                // the count.
                foreach (var set in Hub.MissionSets)
                    set.GetValueOrDefault(qidx)?.iGoalCnt = count;
                break;
            case QuestType.Achieve:
                Hub.dicQuest_Achieve.GetValueOrDefault(qidx)?.iGoalCnt = count;
                break;
            case QuestType.Munpa:
                Hub.dicQuest_Munpa.GetValueOrDefault(qidx)?.iGoalCnt = count;
                RedrawGuildQuests();
                break;
        }

        // Reached by area, mission, achievement and guild quests even when no record was found, as
        // their assignments simply skip a null.
        return true;
    }

    private void RewardAreaQuest(int qidx)
    {
        // The quest is listed as complete only if a slot held it. Hold(0) then empties that slot,
        // its count and its reward flag for another quest.
        if (Hub.AreaSlotOf(qidx) is { } slot)
        {
            Hub.listCompleteAreaQIDX.Add(qidx);
            slot.Hold(0);
        }

        QuestSetWithMarks();
    }

    private static void RewardAchievement(_TextData_QuestInfo quest, int count)
    {
        // The last step, with no next index, stays in the dictionary and is marked as rewarded. An
        // earlier one is replaced: if 102 follows 101 and the count is 30, 101 goes and 102 starts
        // at 30, unrewarded. If 101 was not held, 102 is not added.
        var (achievements, next) = (Hub.dicQuest_Achieve, quest.iQuest_NextIndex);
        if (next == 0)
            achievements.GetValueOrDefault(quest.iQuest_Index)?.bReward = true;
        else if (achievements.Remove(quest.iQuest_Index))
            achievements[next] = new QuestData { iQuestIndex = next, iGoalCnt = count };
    }

    private void RewardGuildQuest(int qidx)
    {
        Hub.dicQuest_Munpa.GetValueOrDefault(qidx)?.bReward = true;

        // The guild has gained by it, so its window must ask for its figures again.
        Windows.MunpaUIContainer.fInfoCheckTime = 0;
        RedrawGuildQuests();
        Hub.SetNpcQuestIcon();
    }

    /// <summary>
    /// Shared by counts and rewards, so that the badge, the tracker and the guild window change
    /// together.
    /// </summary>
    private void RedrawGuildQuests()
    {
        Windows.BadgeManager.CheckMunpaQuestBadge();
        QuestSet();
        Windows.MunpaUIContainer.MunpaQuest.RedrawIfShown();
    }

    private void EndExile()
    {
        // The record is emptied, not dropped: Hub.exileQuest keeps its object with index 0, so a
        // null test alone does not show that the exile quest is over.
        Hub.exileQuest?.Hold(0);
        QuestSet();
        Hub.exConvictCnt++;
        Windows.OpenEquipment()?.EquipOpen();
    }
}

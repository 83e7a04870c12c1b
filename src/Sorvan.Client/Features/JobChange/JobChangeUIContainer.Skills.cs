namespace Sorvan.Client;

// The skills that the change turns into others or into items, and those that the new job gains.
public sealed partial class JobChangeUIContainer
{
    /// <summary>Built once a flow, from what the character holds and has done as the window opens.</summary>
    public void SetSkillList()
    {
        var changes = TextDataHolder.GetTextData_ChangeSkillInfo();
        var job = _JobCode - 1;
        foreach (var held in Hub.holdSkill.Keys)
        {
            if (!changes.m_dicTextData_ChangeSkillInfo.TryGetValue(held, out var row) || CheckRequiredQuest(row))
                continue;
            var becomes = row.iSkillIndex.ElementAtOrDefault(job);
            _ChangeSkillList.Add(
                becomes != 0
                    ? new JobChangeSkillData(held, JobChangeSkillData.ToSkill, becomes)
                    : new JobChangeSkillData(held, JobChangeSkillData.ToItem, row.iItemindex)
            );
        }

        foreach (var row in changes.m_listTextData_ChangeSkillInfo.Where(row => !CheckRequiredQuest(row)))
        {
            var gained = row.iSkillIndex.ElementAtOrDefault(job);
            if (gained != 0)
                _ChangeSkillList.Add(new JobChangeSkillData(0, JobChangeSkillData.ToSkill, gained));
            else if (row.iItemindex != 0)
                _ChangeSkillList.Add(new JobChangeSkillData(0, JobChangeSkillData.ToItem, row.iItemindex));
        }
    }

    /// <summary>Whether the row waits for a quest that the character has not yet finished.</summary>
    public static bool CheckRequiredQuest(_TextData_ChangeSkillInfo row)
    {
        if (row.iRequiredQuestIndex == 0)
            return false;
        if (Tables.Quests.Find(row.iRequiredQuestIndex) is not { } quest)
            return true;

        return quest.iQuest_Type switch
        {
            QuestType.Main => quest.iQuest_Index >= Hub.mainQuest.iQuestIndex,
            QuestType.Area => !Hub.listCompleteAreaQIDX.Contains(quest.iQuest_Index),
            QuestType.Sub => !Hub.listCompleteSubQIDX.Contains(quest.iQuest_Index),
            QuestType.Achieve => AchievementHoldsBack(quest),
            _ => false,
        };
    }

    /// <summary>An achievement of the same group that is behind the required step, or at it unrewarded, holds back.</summary>
    private static bool AchievementHoldsBack(_TextData_QuestInfo required)
    {
        foreach (var entry in Hub.dicQuest_Achieve.Values)
        {
            if (Tables.Quests.Find(entry.iQuestIndex) is not { } quest || quest.iQuest_Group != required.iQuest_Group)
                continue;
            if (quest.iQuest_Step < required.iQuest_Step)
                return true;
            if (quest.iQuest_Step == required.iQuest_Step && !entry.bReward)
                return true;
        }
        return false;
    }
}

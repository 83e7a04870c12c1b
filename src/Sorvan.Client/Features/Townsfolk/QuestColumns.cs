/*
 * Gathers a quest row's numbered goal and talk columns into arrays that quest code can search or
 * play in order, and compares progress with the goals.
 */
namespace Sorvan.Client;

/// <summary>A quest's numbered columns, as lists.</summary>
public static class QuestColumns
{
    extension(_TextData_QuestInfo quest)
    {
        public (int Type, IReadOnlyList<int> Targets)[] Goals =>
            [
                (quest.iQuest_Goal1Type, quest.iQuest_Goal1Target),
                (quest.iQuest_Goal2Type, quest.iQuest_Goal2Target),
                (quest.iQuest_Goal3Type, quest.iQuest_Goal3Target),
            ];

        // Zeros are kept, and TalkThrough stops at the first: 12, 0, 15 plays only 12.
        public int[] OfferTalks =>
            [quest.iQuest_OfferNpcTalkIdx1, quest.iQuest_OfferNpcTalkIdx2, quest.iQuest_OfferNpcTalkIdx3];

        public int[] RewardTalks =>
            [quest.iQuest_RewardNpcTalkIdx1, quest.iQuest_RewardNpcTalkIdx2, quest.iQuest_RewardNpcTalkIdx3];
    }

    /// <summary>
    /// A goal that needs 0 is met from the start.
    /// </summary>
    public static bool HasReached(this QuestData_Main progress, _TextData_QuestInfo quest) =>
        progress.iGoalCnt1 >= quest.iQuest_Goal1Var
        && progress.iGoalCnt2 >= quest.iQuest_Goal2Var
        && progress.iGoalCnt3 >= quest.iQuest_Goal3Var;
}

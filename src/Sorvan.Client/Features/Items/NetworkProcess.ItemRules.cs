/*
 * Decides whether the main quest lets an item be used, and shows what a use has yielded.
 */
namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    private const int TutorialPotion = 10001;
    private const int PotionLessonStep = 12;

    /// <summary>Quest items, and the step of the main quest during which each may be used.</summary>
    private static readonly IReadOnlyDictionary<int, int> QuestItemSteps = new Dictionary<int, int>
    {
        [9015] = 143,
        [9016] = 170,
        [9028] = 100,
        [9029] = 109,
        [9158] = 387,
    };

    public bool CheckQuestItemUse(int index)
    {
        var quest = Hub.mainQuest;
        // Item 9015 passes only while step 143 is in progress. Potion 10001 is held back only when
        // the quest stands at step 12 and is not in progress; an item that is neither listed nor
        // this potion passes.
        var allowed = QuestItemSteps.TryGetValue(index, out var step)
            ? quest.bProgress && quest.iQuestIndex == step
            : index != TutorialPotion || quest.iQuestIndex != PotionLessonStep || quest.bProgress;
        return allowed || Refuse("UI.NETWORK_PROCESS.CHECK_QUEST_ITEM_USE.NOT");
    }

    public void SetGainResultProcess(SP_ITEM_USE_RESULT_LIST gains) =>
        Windows._ItemGainResultUIContainer.Open(gains.i32Type, gains.arrIndex, gains.arrValues);
}

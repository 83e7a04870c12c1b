namespace Sorvan.Client;

// Quests of every kind. The maps are keyed by quest index.
public sealed partial class GameMain
{
    public QuestData_Main mainQuest { get; set; } = new();

    /// <summary>The sub-quests that the player has accepted.</summary>
    public OrderedDictionary<int, QuestData_Main> dic_RegistSubQuestData { get; } = [];

    public List<int> listCompleteSubQIDX { get; } = [];

    public QuestData areaQuest1 { get; set; } = new();
    public QuestData areaQuest2 { get; set; } = new();
    public List<int> listCompleteAreaQIDX { get; } = [];

    // Daily, weekly, monthly and event missions.
    public OrderedDictionary<int, QuestData> dicQuest_Mission_D { get; } = [];
    public OrderedDictionary<int, QuestData> dicQuest_Mission_W { get; } = [];
    public OrderedDictionary<int, QuestData> dicQuest_Mission_M { get; } = [];
    public OrderedDictionary<int, QuestData> dicQuest_Mission_E { get; } = [];

    public OrderedDictionary<int, QuestData> dicQuest_Achieve { get; } = [];
    public OrderedDictionary<int, QuestData> dicQuest_Munpa { get; } = [];

    /// <summary>The guild quests dealt to the player for the current period.</summary>
    public List<int> listReceivedMunpaQIDX { get; } = [];

    public QuestData? exileQuest { get; set; }
    public QuestData? rebirthQuest { get; set; }

    public bool IsExiled => exileQuest is { iQuestIndex: not 0 };

    public QuestData[] AreaQuests => [areaQuest1, areaQuest2];

    /// <summary>In the order of <see cref="MissionPeriod"/>.</summary>
    public OrderedDictionary<int, QuestData>[] MissionSets =>
        [dicQuest_Mission_D, dicQuest_Mission_W, dicQuest_Mission_M, dicQuest_Mission_E];

    public IEnumerable<QuestData> ClaimableMissions =>
        MissionSets.SelectMany(set => set.Values).Where(mission => mission.IsClaimable);

    /// <summary>The area slot that holds a quest, if one does.</summary>
    public QuestData? AreaSlotOf(int qidx) => AreaQuests.FirstOrDefault(slot => slot.iQuestIndex == qidx);

    public QuestData? MissionOf(_TextData_QuestInfo quest) =>
        MissionSets.ElementAtOrDefault(quest.iQuest_Tab)?.GetValueOrDefault(quest.iQuest_Index);
}

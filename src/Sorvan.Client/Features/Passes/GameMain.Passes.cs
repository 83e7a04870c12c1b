namespace Sorvan.Client;

// Season passes and their quests.
public sealed partial class GameMain
{
    /// <summary>Passes by pass index.</summary>
    public OrderedDictionary<int, SeasonPassInfoData> dic_SeasonPassInfo { get; } = [];

    // By quest index.
    public OrderedDictionary<int, SeasonPassQuestData> dicQuest_Dayly_SeasonPass { get; } = [];
    public OrderedDictionary<int, SeasonPassQuestData> dicQuest_Weekly_SeasonPass { get; } = [];
    public OrderedDictionary<int, SeasonPassQuestData> dicQuest_Monthly_SeasonPass { get; } = [];
}

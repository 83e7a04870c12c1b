/*
 * Sums the bonuses by stat kind from three queries, which run as CalculateStats walks through
 * them. Ids without a table row add nothing.
 */
namespace Sorvan.Client;

// The client's own sum of the bonuses from the collection book, the eight stones and the worn items.
public sealed partial class PlayUIManager
{
    public OrderedDictionary<int, int> dic_ClientCalculateStats { get; } = [];

    public void CalculateStats()
    {
        // Cleared first, or each call would add the same bonuses again.
        dic_ClientCalculateStats.Clear();
        foreach (var (kind, value) in BookBonuses().Concat(StoneBonuses()).Concat(WornBonuses()))
            dic_ClientCalculateStats[kind] = dic_ClientCalculateStats.GetValueOrDefault(kind) + value;
    }

    /// <summary>
    /// With type 1, values of 10 and 5 give 10 * 7 + 5 * 3 = 85; another type gives 0.
    /// </summary>
    public int GetClientCalculateStats(int[] Stat, int statType) => statType == 1 ? Stat[0] * 7 + Stat[1] * 3 : 0;

    private static IEnumerable<(int Kind, int Value)> BookBonuses() =>
        from id in Hub.listDogamAttain
        let entry = TextDataHolder.GetTextData_DogamInfo().m_dicTextData_DogamInfo.GetValueOrDefault(id)
        where entry is not null
        select (entry.iDogam_Effect, entry.iDogam_EffectVar);

    private static IEnumerable<(int Kind, int Value)> StoneBonuses() =>
        from id in Hub.listEightStone_RegistData
        let stone = TextDataHolder.GetTextData_EightStoneInfo().m_dicTextData_EightStoneInfo.GetValueOrDefault(id)
        where id != 0 && stone is not null
        from stat in stone.dicES_Stats
        select (stat.Key, stat.Value);

    /// <summary>
    /// The reinforcement is the index into a stat's values: an item at 3 reads the fourth value,
    /// and a stat with just three values is skipped.
    /// </summary>
    private static IEnumerable<(int Kind, int Value)> WornBonuses() =>
        from worn in Hub.WornItems
        let row = Tables.Items.Find(worn.Item.index)
        where row is not null
        from stat in row.dicItem_Stats
        where worn.Item.reinforcement < stat.Value.Count
        select (stat.Key, stat.Value[worn.Item.reinforcement]);
}

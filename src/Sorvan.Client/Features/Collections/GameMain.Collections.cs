namespace Sorvan.Client;

// The collection books.
public sealed partial class GameMain
{
    /// <summary>Completed entries of the collection book.</summary>
    public List<int> listDogamAttain { get; } = [];

    /// <summary>Entries in which a held item could be registered now.</summary>
    public List<int> listDogamRegisterable { get; } = [];

    /// <summary>Completed collection sets.</summary>
    public List<int> listSuJibAttain { get; } = [];

    /// <summary>Item collections already registered.</summary>
    public List<int> listSuJibAttain_Item { get; } = [];

    /// <summary>Item collections that could be registered now.</summary>
    public List<int> listSuJibRegisterable_Item { get; } = [];

    /// <summary>The monster collection by entry index.</summary>
    public OrderedDictionary<int, MonsterCollection> dic_MonsterCollection { get; } = [];

    /// <summary>Badges the monster collection while one of its rewards waits.</summary>
    public void MonsterDogamBadge() =>
        Windows.BadgeManager.CheckMonsterDogam(
            dic_MonsterCollection.Values.Any(entry => entry.byDone == MonsterCollection.RewardWaiting)
        );
}

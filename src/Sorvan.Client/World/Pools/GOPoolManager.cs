namespace Sorvan.Client;

/// <summary>Keeps the field objects or effects that have left the map, by name, and hands the oldest out again.</summary>
public sealed class GOPoolManager : Component
{
    /// <summary>In the name of the light variant of an effect, which never counts against the limit.</summary>
    public const string LowQuality = "_low";

    private const int DefaultLiveLimit = 500;

    private readonly OrderedDictionary<string, List<GOPoolItem>> poolDic = [];
    private Node goPoolParent = null!;
    private int currentPoolSeq;

    /// <summary>Trimming starts when more than this many are pooled.</summary>
    public int maxPoolCount { get; init; } = 100;

    /// <summary>How far below <see cref="maxPoolCount"/> the age lies at which a pooled object may be trimmed.</summary>
    public int removeItemWhenMax { get; init; } = 20;

    /// <summary>The names of the pool's own <see cref="Templates"/>.</summary>
    public IReadOnlyList<string> defaultGameObjects { get; init; } = [];

    /// <summary>Whether a reset refills the pool with <see cref="defaultCnt"/> copies of each of its templates.</summary>
    public bool bCreateDefault { get; init; } = true;

    public int defaultCnt { get; init; } = 1;

    /// <summary>A reset makes at most one copy of each name.</summary>
    public bool bNotDupReset { get; init; }

    /// <summary>Where taken objects hang when the taker names no parent.</summary>
    public Node goLive { get; private set; } = null!;

    public int pooledCount { get; private set; }

    public int LiveCount { get; private set; }

    /// <summary>The table's limit until a developer's tool sets one of its own.</summary>
    public int MaxLive
    {
        get => _maxLive ?? Tables.Define.Int("Particle_Limit", DefaultLiveLimit);
        set => _maxLive = value;
    }

    private int? _maxLive;

    /// <summary>Whether one more effect may be shown.</summary>
    public bool CheckLive() => LiveCount < MaxLive;

    /// <summary>Takes a field object, which is made from one of the pool's own templates if none is spare.</summary>
    /// <param name="prefer">Which spares suit the taker best: the oldest of them goes out, or else the oldest of all.</param>
    public Node? OutPool(
        string name,
        Vector2 position = default,
        float angle = 0,
        bool bCreate = true,
        Node? parent = null,
        Func<Node, bool>? prefer = null
    )
    {
        var copy = TakeOldest(name, prefer);
        if (copy is null && bCreate && (copy = createDefaultGameObjectByName(name)) is null)
            Debug.LogError($"**** Failed!! to instantiating object from pool : {name}");
        return Place(copy, position, angle, parent);
    }

    /// <summary>Takes an effect. One that has no template is silently not shown.</summary>
    public Node? OutPoolEffect(string name, Vector2 position, float angle = 0, Node? parent = null) =>
        Place(TakeOldest(name) ?? Templates.Create(name)?.Hidden(), position, angle, parent);

    public void Pool(Node? taken)
    {
        if (!taken.Exists)
            return;
        if (pooledCount > maxPoolCount)
            Trim(taken.Name);

        taken.Active = false;
        Keep(taken);
        if (!taken.Name.Contains(LowQuality))
            LiveCount = Math.Max(0, LiveCount - 1);
    }

    /// <summary>How many copies of one of its templates are out or spare, of those that are <paramref name="which"/>.</summary>
    public int CountOf(string name, Func<Node, bool>? which = null)
    {
        var count = 0;
        if (poolDic.TryGetValue(name, out var spares))
        {
            foreach (var spare in spares)
            {
                if (which?.Invoke(spare.gameObject) ?? true)
                    count++;
            }
        }
        var taken = goLive.Children;
        for (var i = 0; i < taken.Count; i++)
        {
            if (taken[i].Name == name && (which?.Invoke(taken[i]) ?? true))
                count++;
        }
        return count;
    }

    /// <summary>The oldest spare copy of one of its templates that is <paramref name="which"/>, left in the pool.</summary>
    public Node? FindSpare(string name, Func<Node, bool> which) =>
        poolDic.TryGetValue(name, out var spares) && FirstOf(spares, which) is var place and >= 0
            ? spares[place].gameObject
            : null;

    /// <summary>
    /// Makes one more spare of one of its own templates ahead of need, readied by <paramref name="ready"/> once it lies
    /// hidden in the pool. A pool that already holds as many spares as it keeps makes none.
    /// </summary>
    /// <returns>Whether it made one.</returns>
    public bool AddSpare(string name, Action<Node>? ready = null)
    {
        if (pooledCount >= maxPoolCount || createDefaultGameObjectByName(name) is not { } copy)
            return false;
        Keep(copy);
        ready?.Invoke(copy);
        return true;
    }

    private void Keep(Node spare)
    {
        if (!poolDic.TryGetValue(spare.Name, out var spares))
            poolDic[spare.Name] = spares = [];
        spares.Add(new GOPoolItem(spare, currentPoolSeq++));
        pooledCount++;
        spare.SetParent(goPoolParent);
    }

    public void PoolAll()
    {
        foreach (var taken in goLive.Children.ToList())
            Pool(taken);
    }

    /// <summary>Destroys the spare copies. Taken ones stay with their owners.</summary>
    public void ResetPool()
    {
        goPoolParent.DestroyChildren();
        poolDic.Clear();
        (pooledCount, currentPoolSeq) = (0, 0);
        for (var round = 0; bCreateDefault && round < defaultCnt; round++)
        {
            foreach (var name in defaultGameObjects.Where(name => !bNotDupReset || !poolDic.ContainsKey(name)))
                Pool(createDefaultGameObjectByName(name));
        }
    }

    protected override void OnAttached()
    {
        goPoolParent = new Node("Spare", Node);
        goLive = new Node("Live", Node);
    }

    private Node? createDefaultGameObjectByName(string name)
    {
        if (defaultGameObjects.Contains(name))
            return Templates.Create(name)?.Hidden();

        Debug.LogError($"Unknown NPC name (missing from npcpool list?) : {name}");
        return null;
    }

    /// <summary>A spare that was destroyed from outside is dropped, or it would block its name for good.</summary>
    private Node? TakeOldest(string name, Func<Node, bool>? prefer = null)
    {
        while (poolDic.GetValueOrDefault(name) is [_, ..] spares)
        {
            var place = prefer is null ? 0 : Math.Max(0, FirstOf(spares, prefer));
            var oldest = spares[place];
            spares.RemoveAt(place);
            pooledCount--;
            if (oldest.gameObject.Exists)
                return oldest.gameObject;
            Debug.LogError($"Pooled Item somehow already deleted!! : {name}");
        }
        return null;
    }

    private Node? Place(Node? copy, Vector2 position, float angle, Node? parent)
    {
        if (copy is null)
            return null;

        copy.SetParent(parent ?? goLive);
        (copy.Scale, copy.Rotation, copy.WorldPosition) = (Vector2.One, angle, position);
        copy.Active = true;
        if (!copy.Name.Contains(LowQuality))
            LiveCount++;
        return copy;
    }

    /// <summary>Each name loses at most one stale copy, so that the work is spread over many calls.</summary>
    private void Trim(string nameBeingPooled)
    {
        var firstFreshSeq = currentPoolSeq - maxPoolCount + removeItemWhenMax;
        foreach (var spares in poolDic.Values)
        {
            for (var place = spares.FindLastIndex(spare => spare.poolSeq < firstFreshSeq); place >= 0; place--)
            {
                var stale = spares[place].gameObject;
                spares.RemoveAt(place);
                pooledCount--;
                if (stale.Exists)
                {
                    stale.Destroy();
                    break;
                }
                Debug.LogError($"Pooled item is NULL Item  : {nameBeingPooled}");
            }
        }
    }

    /// <summary>Where the oldest spare lies that is <paramref name="which"/>; -1 for none.</summary>
    private static int FirstOf(List<GOPoolItem> spares, Func<Node, bool> which)
    {
        for (var place = 0; place < spares.Count; place++)
        {
            if (spares[place].gameObject.Exists && which(spares[place].gameObject))
                return place;
        }
        return -1;
    }

    private readonly record struct GOPoolItem(Node gameObject, int poolSeq);
}

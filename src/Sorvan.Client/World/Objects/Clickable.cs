namespace Sorvan.Client;

/// <summary>Something that stands on the map and can be selected. It is pooled, and <see cref="Init"/> begins each use.</summary>
public class Clickable : Component
{
    /// <summary>The field id that the server gave it.</summary>
    public uint unique { get; set; }
    public CharacterType myType { get; set; } = CharacterType.UNINIT;

    /// <summary>The tile that the server last confirmed; for a walker, where it is going.</summary>
    public Cell finaltilexy { get; set; }

    /// <summary>The field id of whoever it belongs to; 0 for nobody.</summary>
    public uint ownerUnique { get; set; }

    /// <summary>Not 0 when it attacks unprovoked.</summary>
    public uint atkFirst { get; set; }

    /// <summary>How many tiles it occupies around its own.</summary>
    public int tileSize { get; set; }
    public int bodySize { get; set; }
    public bool isOurSide { get; set; }
    public DeadOrAlive deadOrAlive { get; set; }

    public IReadOnlyDictionary<int, EffectEndEvent> liveEffectDic => Effects.Live;
    public bool Equipable => myType is CharacterType.PC or CharacterType.YOU;

    protected LinkedEffects Effects { get; } = new();

    private static bool HasGrid => GameMain.InstanceOrNull is { } hub && hub.globalGrid.Exists;

    /// <summary>Where something on that cell stands. Like the other conversions, it is zero while no map is loaded.</summary>
    public static Vector2 CelltoWorld(Cell vecint) => HasGrid ? IsoGrid.CellToWorld(vecint) : default;

    public static Cell WorldToCell(Vector2 vec) => HasGrid ? IsoGrid.WorldToCell(vec) : default;

    public static Vector2 CelltoWorld_Center(Vector2 vec) =>
        HasGrid ? IsoGrid.CellCenter(IsoGrid.WorldToCell(vec)) : default;

    public Vector2 CelltoWorld_Center() => CelltoWorld_Center(Node.WorldPosition);

    public virtual void InitLiveData() => (unique, myType) = (0, CharacterType.UNINIT);

    /// <summary>Puts it on the field. The owner, the first-attack flag and the side are set afterwards.</summary>
    /// <param name="time">For one that arrives dead, the milliseconds for which it still lies.</param>
    public virtual void Init(
        int x,
        int y,
        uint _fieldUnique,
        CharacterType type,
        DeadOrAlive isDead,
        uint time,
        bool ClearEffect
    )
    {
        (unique, myType) = (_fieldUnique, type);
        HideOutLine();
        if (ClearEffect)
            PoolAllEffects();
        finaltilexy = new Cell(x, y);
        InitPosition(finaltilexy);
        (ownerUnique, atkFirst, isOurSide) = (0, 0, false);
    }

    public void InitPosition(Cell vec) => Node.WorldPosition = CelltoWorld(vec);

    public virtual string GetName() => "";

    public virtual string GetAttSound() => "";

    public virtual void SetShader(Shading sh) { }

    public virtual void ShowOutLine() { }

    public virtual void HideOutLine() { }

    /// <summary>Shows or hides the number that the target search gave it.</summary>
    public virtual void ResearchNumberOnOff(bool _bOnOff, int _iNumber, TargetSearchUIContainer? _targetSearchUI) { }

    /// <summary>Called as it leaves the field.</summary>
    public virtual void OnRemove() { }

    /// <summary>Lets go of its look.</summary>
    public virtual void Release() { }

    /// <summary>The node under which its effects hang.</summary>
    public virtual Node GetObjChildEffect() => Node;

    /// <summary>Makes an effect follow this object.</summary>
    /// <returns>The effect's key; 0 when there is no effect.</returns>
    public int LinkEffect(EffectEndEvent? effectEvent)
    {
        if (!effectEvent.Exists)
            return 0;

        var key = Effects.Link(effectEvent, GetObjChildEffect());
        effectEvent.InitEffect(this, key, CelltoWorld_Center());
        return key;
    }

    /// <inheritdoc cref="LinkedEffects.Pool"/>
    public void PoolEffect(int key, string name, string from) => Effects.Pool(key, name, from);

    public virtual void PoolAllEffects()
    {
        Effects.PoolAll();
        if (myType == CharacterType.YOU)
            Debug.LogError("liveEffectDic.Clear()");
    }
}

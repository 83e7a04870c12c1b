namespace Sorvan.Client;

// The pools that everything on the map comes from, and the one door through which effects are shown.
public sealed partial class GameMain
{
    public const string PCTemplate = "PC_Pivot";
    public const string NPCTemplate = "NPCSample_Final";
    public const string FieldItemTemplate = "FieldItem";
    public const string PetTemplate = "Pet";

    /// <summary>
    /// The effect pool trims beyond this many spares. A crowd's blows keep some two hundred and fifty of the hits and
    /// numbers in use at once; with fewer, the pool destroys copies that the next blows build again.
    /// </summary>
    public const int EffectSpares = 300;

    public GOPoolManager PCPoolManager { get; private set; } = null!;
    public GOPoolManager NPCPoolManager { get; private set; } = null!;
    public GOPoolManager EffectPoolManager { get; private set; } = null!;
    public GOPoolManager FieldItemPoolManager { get; private set; } = null!;
    public GOPoolManager PetPoolManager { get; private set; } = null!;

    /// <summary>Keeps bodies ready in the NPC pool for those whom the map holds.</summary>
    public ReadyBodies ReadyNpcBodies { get; private set; } = null!;

    /// <summary>Keeps the sparks of blows on monsters ready in the effect pool for those whom the map holds.</summary>
    public ReadySparks ReadyHitSparks { get; private set; } = null!;

    private GOPoolManager[] FieldPools => [PCPoolManager, NPCPoolManager, FieldItemPoolManager, PetPoolManager];

    /// <summary>The own character is never pooled.</summary>
    public void PoolObject(CharacterType type, Node thing)
    {
        var pool = type switch
        {
            CharacterType.NPC => NPCPoolManager,
            CharacterType.PC => PCPoolManager,
            CharacterType.FIELDITEM => FieldItemPoolManager,
            _ => null,
        };
        pool?.Pool(thing);
    }

    public void PoolPetObject(Node pet) => PetPoolManager.Pool(pet);

    /// <summary>Shows an effect on a character or, without one, on the ground. Null when there is none to show.</summary>
    public EffectEndEvent? OutPoolEffect(
        Clickable? character,
        string effectName,
        Vector2 pos,
        float angle = 0,
        Vector2? customscale = null
    )
    {
        if (i32ToggleOtherEffect == 0 && character?.myType == CharacterType.PC)
            return null;

        var floor = character?.CelltoWorld_Center() ?? Clickable.CelltoWorld_Center(pos);
        return StartEffect(
            EffectPoolManager.OutPoolEffect(effectName, pos, angle, character?.GetObjChildEffect()),
            customscale,
            floor
        );
    }

    public EffectEndEvent? OutPoolEffect4Pet(
        Pet pet,
        string effectName,
        Vector2 pos,
        float angle = 0,
        Vector2? customscale = null
    ) =>
        StartEffect(
            EffectPoolManager.OutPoolEffect(effectName, pos, angle, pet.Node),
            customscale,
            pet.CelltoWorld_Center()
        );

    /// <summary>Whether one more effect may be shown.</summary>
    public bool EffectPoolLiveCheck()
    {
        ShowLiveEffectCount();
        return EffectPoolManager.CheckLive();
    }

    private EffectEndEvent? StartEffect(Node? taken, Vector2? scale, Vector2 floor)
    {
        if (taken is null)
            return null;

        taken.Scale = scale ?? Vector2.One;
        var effect = taken.Get<EffectEndEvent>();
        effect.InitEffect(floor);
        ShowLiveEffectCount();
        return effect;
    }

    private void ShowLiveEffectCount() =>
        Windows.IfOpen<TestUIContainer>()?.Text_EffectLive.Text = $"EffectLive : {EffectPoolManager.LiveCount}";

    private void AddPools()
    {
        PCPoolManager = AddPool(PCTemplate, PC.Template);
        NPCPoolManager = AddPool(NPCTemplate, NPC.Template);
        ReadyNpcBodies = NPCPoolManager.Node.Add(new ReadyBodies(NPCPoolManager, NPCTemplate));
        EffectPoolManager = new Node(nameof(EffectPoolManager), Node).Add(
            new GOPoolManager
            {
                maxPoolCount = EffectSpares,
                defaultGameObjects = [Character.HitSpark],
                bCreateDefault = false,
            }
        );
        ReadyHitSparks = EffectPoolManager.Node.Add(new ReadySparks(EffectPoolManager, Character.HitSpark));
        FieldItemPoolManager = AddPool(FieldItemTemplate, FieldItem.Template);
        PetPoolManager = AddPool(PetTemplate, Pet.Template);
    }

    private GOPoolManager AddPool(string template, Func<Node> build)
    {
        Templates.Register(template, build);
        return new Node($"{template} pool", Node).Add(new GOPoolManager { defaultGameObjects = [template] });
    }

    private void ResetPools()
    {
        foreach (var pool in FieldPools.Append(EffectPoolManager))
            pool.ResetPool();
    }
}

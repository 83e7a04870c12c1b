namespace Sorvan.Client;

/// <summary>The animation graphs of everything that walks the field. A look is a clip set that fills one of them.</summary>
public static class FigureGraphs
{
    public const string StandLayer = "StandLayer";
    public const string WalkLayer = "WalkLayer";
    public const string HorseStandLayer = "HorseStandLayer";
    public const string HorseWalkLayer = "HorseWalkLayer";

    public const string IdleAction = "idleAction";
    public const string AtkAction = "atkAction";
    public const string ArAtkAction = "arAtkAction";
    public const string FireAtkAction = "fireAtkAction";
    public const string FighterAtkAction = "fighterAtkAction";
    public const string DyingAction = "dyingAction";
    public const string DeadAction = "deadAction";

    /// <summary>An <see cref="AttackStyle"/>: the motion that the states "Atk" and "ArAtk" of a body part show.</summary>
    public const string Style = "style";

    public const string PartKeyPrefix = "60000000_";
    public const string FallingKey = "70000000";
    public const string LyingKey = "70000002";

    private const float AttackSeconds = 0.75f;

    /// <summary>The order in which arrays of clips list the directions.</summary>
    public static IReadOnlyList<string> Directions { get; } = ["E", "N", "NE", "NW", "S", "SE", "SW", "W"];

    /// <summary>One layer of a player's figure.</summary>
    public static AnimationGraph BodyPart { get; } =
        new(
            new AnimationLayer(
                StandLayer,
                Part("Stand").When(IsSet(IdleAction), "Idle"),
                Part("Idle").When(IsClear(IdleAction), "Stand"),
                Styled("Atk", AttackStyle.Atk),
                Styled("ArAtk", AttackStyle.ArAtk),
                AnimationState.Facing("FireAtk", KeyPrefix(AttackStyle.zFireAtk)).Then("Stand"),
                Part("FighterAtk").Then("Stand")
            ),
            new AnimationLayer(WalkLayer, Part("Walk")),
            new AnimationLayer(HorseStandLayer, Part("HStand")),
            new AnimationLayer(HorseWalkLayer, Part("HWalk"))
        );

    /// <summary>A fallen player's body or hair: it falls and then lies, or with the flag "Dead" lies at once.</summary>
    public static AnimationGraph Corpse { get; } =
        new(
            AnimationState.Keyed("Falling", FallingKey).When(IsSet("Dead"), "Lying").Then("Lying"),
            AnimationState.Keyed("Lying", LyingKey)
        );

    /// <summary>Townsfolk, monsters and transformations.</summary>
    public static AnimationGraph Creature { get; } =
        new(
            new AnimationLayer(
                StandLayer,
                [
                    Mortal("Stands", "Stand_").When(IsSet(IdleAction), "Idle"),
                    Mortal("Idle", "Idle_").When(IsClear(IdleAction), "Stands"),
                    Mortal("Atk", "Atk_").Then("Stands"),
                    Mortal("Hit", "Hit_").Then("Stands"),
                    .. Death(revived: "Stands"),
                ]
            ),
            new AnimationLayer(WalkLayer, [Mortal("Walk", "Walk_"), .. Death(revived: "Walk")])
        );

    /// <summary>A divine beast that follows its owner.</summary>
    public static AnimationGraph Pet { get; } =
        new(
            AnimationState.Facing("Stand", "Stand_").When(IsSet("move"), "Walk"),
            AnimationState.Facing("Walk", "Walk_").When(IsClear("move"), "Stand"),
            AnimationState.Facing("Bored1", "Bored1_").When(IsSet("move"), "Walk").Then("Stand"),
            AnimationState.Facing("Bored2", "Bored2_").When(IsSet("move"), "Walk").Then("Stand")
        );

    /// <summary>Shows nothing, but takes as long over an attack as a real part, so an empty socket stays in step.</summary>
    public static ClipSet EmptyPart { get; } = BlankAttacks();

    /// <summary>A body part's clips for the attack have this key, followed by a direction.</summary>
    public static string KeyPrefix(AttackStyle style) => $"{PartKeyPrefix}{style}_";

    private static AnimationState Part(string action) => AnimationState.Facing(action, $"{PartKeyPrefix}{action}_");

    private static AnimationState Styled(string name, AttackStyle usual) =>
        AnimationState
            .Facing(
                name,
                Style,
                [
                    .. Enum.GetValues<AttackStyle>()
                        .Select(style => KeyPrefix(style == AttackStyle.Usual ? usual : style)),
                ]
            )
            .Then("Stand");

    private static AnimationState Mortal(string name, string keyPrefix) =>
        AnimationState.Facing(name, keyPrefix).When(IsSet(DeadAction), "Dead").When(IsSet(DyingAction), "Dying");

    private static AnimationState[] Death(string revived) =>
        [
            AnimationState
                .Facing("Dying", "Dying_")
                .When(IsSet(DeadAction), "Dead")
                .When(IsClear(DyingAction), revived),
            AnimationState.Facing("Dead", "Dead_").When(IsClear(DeadAction), revived),
        ];

    private static Func<Animator, bool> IsSet(string flag) => animator => animator.GetBool(flag);

    private static Func<Animator, bool> IsClear(string flag) => animator => !animator.GetBool(flag);

    private static ClipSet BlankAttacks()
    {
        var set = new ClipSet("Empty");
        var blank = new SpriteClip([null], 1 / AttackSeconds, loops: false);
        foreach (var style in Enum.GetValues<AttackStyle>())
        foreach (var direction in Directions)
            set[KeyPrefix(style) + direction] = blank;
        return set;
    }
}

/// <summary>The attack motions of a player's figure, named as their clips are.</summary>
public enum AttackStyle
{
    /// <summary>Whatever the state plays by itself.</summary>
    Usual,
    Atk,
    SpearAtk,
    FanAtk,
    ArAtk,
    zFireAtk,
    FighterAtk,
}

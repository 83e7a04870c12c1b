namespace Sorvan.Client;

/// <summary>
/// The look of a player's character, standing with its feet on the node: the living parts, the fallen body and the
/// transformation, of which one group is active at a time. Each socket wants its <c>Init</c> before it is dressed.
/// </summary>
public sealed class PCFigure : Component
{
    // Each part is painted with holes where those below it stand in front, so this order holds in every pose.
    private const int HorseOrder = -8;
    private const int LegOrder = -3;
    private const int FaceOrder = 1;
    private const int CapOrder = 2;
    private const int HeldOrder = 4;

    /// <summary>
    /// The key of each style's clip that faces south, by style: a weapon that has that clip has the style. Every part of
    /// every figure asks at each attack, so the keys are put together once.
    /// </summary>
    private static readonly string[] SouthKeys =
    [
        .. Enum.GetValues<AttackStyle>().Select(style => FigureGraphs.KeyPrefix(style) + "S"),
    ];

    private readonly PCChestSocket _chest = new() { basicControllers = "20000000" };

    /// <summary>By <see cref="PCPartType"/>.</summary>
    public IReadOnlyList<PCPartSocket> pcPartSockets { get; private set; } = [];

    /// <summary>By <see cref="PCDeadPartType"/>.</summary>
    public IReadOnlyList<PCDeadSocket> pcDeadPartSockets { get; } = [new(), new()];

    public PCPartSocket _pcDoongapPartSocket { get; } = new(FigureGraphs.Creature);

    /// <summary>The part sockets, and then the transformation's.</summary>
    public IReadOnlyList<PCPartSocket> Sockets { get; private set; } = [];

    /// <summary>The groups: living, fallen, transformed.</summary>
    public IReadOnlyList<Node> PositionParent { get; private set; } = [];

    public PCSex Sex
    {
        get => _chest.Sex;
        set => _chest.Sex = value;
    }

    public PCPartSocket this[PCPartType part] => pcPartSockets[(int)part];

    public static PCFigure Create(Node parent) => new Node("Figure", parent) { Layer = parent.Layer }.Add<PCFigure>();

    /// <summary>The motion that every part shows for an attack. Swords, spears and fans share one parameter.</summary>
    public AttackStyle StyleOf(string parameter) =>
        parameter switch
        {
            FigureGraphs.AtkAction when WeaponHas(AttackStyle.SpearAtk) => AttackStyle.SpearAtk,
            FigureGraphs.AtkAction when WeaponHas(AttackStyle.FanAtk) => AttackStyle.FanAtk,
            FigureGraphs.AtkAction => AttackStyle.Atk,
            FigureGraphs.FireAtkAction => AttackStyle.zFireAtk,
            FigureGraphs.FighterAtkAction => AttackStyle.FighterAtk,
            _ => AttackStyle.ArAtk,
        };

    protected override void OnAttached()
    {
        Node.Add<SortingGroup>();
        var (living, fallen, transformed) = (Child("Living", Node), Child("Fallen", Node), Child("Transformed", Node));
        (fallen.Active, transformed.Active) = (false, false);
        PositionParent = [living, fallen, transformed];

        // Of two with the same order, the one made later is in front: the hair covers the face.
        _chest.Face.Order = FaceOrder;
        var body = _chest.spriteRenderer;
        pcPartSockets =
        [
            Place(new PCPartSocket { CastsShadow = false }, living, "Cap", CapOrder),
            Place(new PCPartSocket { CastsShadow = false }, living, "Hair", FaceOrder),
            Place(_chest, living, "Chest", 0),
            Place(new PCWeaponSocket(WeaponType.Sword, body) { CastsShadow = false }, living, "Weapon", HeldOrder),
            Place(new PCWeaponSocket(WeaponType.Bow, body) { CastsShadow = false }, living, "Bow", HeldOrder),
            Place(new PCWeaponSocket(WeaponType.Shield, body) { CastsShadow = false }, living, "Shield", HeldOrder),
            Place(new PCPartSocket { basicControllers = "60000000" }, living, "Leg", LegOrder),
            Place(new PCHorseSocket(), living, "Horse", HorseOrder),
        ];
        Sockets = [.. pcPartSockets, Place(_pcDoongapPartSocket, transformed, "Form", 0)];
        _chest.Node.Add(new GroundShadow($"{FigureGraphs.PartKeyPrefix}Stand_SE"));
        this[PCPartType.horse].Node.Add(new GroundShadow($"{FigureGraphs.PartKeyPrefix}HStand_SE"));
        _pcDoongapPartSocket.Node.Add(new GroundShadow());
        foreach (var part in Enum.GetValues<PCDeadPartType>())
        {
            var socket = Place(pcDeadPartSockets[(int)part], fallen, $"{part}", (int)part);
            socket.spriteRenderer.Material = _chest.matOriginal;
        }
    }

    private static Node Child(string name, Node parent) => new(name, parent) { Layer = parent.Layer };

    private static T Place<T>(T socket, Node group, string name, int order)
        where T : FigureSocket
    {
        socket.spriteRenderer.Order = order;
        return Child(name, group).Add(socket);
    }

    private bool WeaponHas(AttackStyle style) =>
        this[PCPartType.weapon] is { equipped: true, MyAnimator.Clips: { } clips }
        && clips[SouthKeys[(int)style]] is not null;
}

namespace Sorvan.Sandbox;

/// <summary>A hero on a map: a client's, or a scripted one that no client plays.</summary>
public sealed partial class Avatar : Unit
{
    /// <summary>
    /// The client drops what is more than 22 cells from where it believes itself to be, which may be a step, or two
    /// cells, ahead of us. By showing a little less and announcing every departure, we never speak of what it has dropped.
    /// </summary>
    private const int ViewRadius = 20;

    private const int FadesOut = 0x10;
    private const int AttackSpeedShift = 8;

    private readonly List<Unit> _inView = [];

    internal Avatar(Hero hero, Player? player)
        : base(hero.World) => (Hero, Player) = (hero, player);

    public Hero Hero { get; }

    /// <summary>None for a scripted player.</summary>
    public Player? Player { get; }

    /// <summary>The others that its client has been told of.</summary>
    public IReadOnlyList<Unit> InView => _inView;

    public bool Sees(Unit unit) => unit == this || _inView.Contains(unit);

    public Unit? FindInView(uint fieldId) => fieldId == FieldId ? this : _inView.Find(unit => unit.FieldId == fieldId);

    internal bool Overlooks(Cell cell) => Math.Abs(cell.X - Cell.X) + Math.Abs(cell.Y - Cell.Y) <= ViewRadius;

    internal void Notice(Unit unit, bool isNew = false)
    {
        if (Sees(unit) || unit.IsInvisible || !Overlooks(unit.Cell))
            return;

        _inView.Add(unit);
        Player!.Send([.. Features.Fill(unit, new Sighting { unit.Appearance(isNew) })]);
    }

    internal void Lose(Unit unit)
    {
        if (_inView.Remove(unit))
            Player!.Send(unit.Departure());
    }

    /// <summary>The client clears its field by itself when it next appears.</summary>
    internal void ForgetView() => _inView.Clear();

    protected internal override SIOCPPacket Appearance(bool isNew) =>
        Features.Fill(
            Hero,
            new SP_Appear
            {
                dwFieldUnique = FieldId,
                i32CharUnique = Hero.Unique,
                i32Level = Hero.Level,
                i32ServerIndex = Hero.Server,
                _PC_Info = Hero.Describe(),
                _position = Cell.Packed,
                _detail = Detail(isNew) | (uint)Hero.Balance().iaSpeed << AttackSpeedShift,
            }
        );

    protected internal override SIOCPPacket Movement(Gait gait) =>
        new SP_Move
        {
            dwFieldUnique = FieldId,
            _poition = Cell.Packed,
            _result = gait == Gait.Run ? 0 : (int)gait,
        };

    protected internal override SIOCPPacket Departure() =>
        new SP_DisAppear { dwFieldUnique = FieldId, _detail = FadesOut };
}

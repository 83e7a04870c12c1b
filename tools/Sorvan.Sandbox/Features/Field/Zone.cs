namespace Sorvan.Sandbox;

/// <summary>A map with all who are on it. Whatever happens to them here, it keeps each client's view true.</summary>
public sealed partial class Zone
{
    private const int WidestSearch = 40;

    private readonly List<Unit> _units = [];
    private readonly List<Avatar> _viewers = [];

    internal Zone(World world, MapPlan plan)
    {
        (World, Plan) = (world, plan);
        foreach (var spawn in plan.Spawns)
            Spawn(spawn);
    }

    public World World { get; }

    public MapPlan Plan { get; }

    public int Map => Plan.Index;

    public IReadOnlyList<Unit> Units => _units;

    public IEnumerable<Npc> Npcs => _units.OfType<Npc>();

    /// <summary>The avatars that have a client behind them.</summary>
    public IReadOnlyList<Avatar> Viewers => _viewers;

    /// <summary>Whether a unit could stand there: on open ground, and touching nobody else.</summary>
    public bool HasRoomFor(Unit unit, Cell cell) =>
        cell.Square(unit.Size).All(covered => !Plan.IsBlocked(covered.X, covered.Y))
        && !(
            unit.TakesRoom && _units.Exists(other => other != unit && other.TakesRoom && other.Covers(cell, unit.Size))
        );

    public bool IsExit(Cell cell) => Plan.ExitAt(cell.X, cell.Y) is not null;

    /// <summary>The nearest cell that has room for a unit and is no exit.</summary>
    public Cell RoomNear(Unit unit, Cell wanted) =>
        Enumerable
            .Range(0, WidestSearch)
            .SelectMany(radius => wanted.Square(radius).Where(cell => cell.StepsTo(wanted) == radius))
            .Where(cell => HasRoomFor(unit, cell) && !IsExit(cell))
            .Cast<Cell?>()
            .FirstOrDefault()
        ?? throw new ArgumentException($"Map {Map} has no room near {wanted}.");

    /// <summary>Puts an NPC on or near a cell, where it stands still.</summary>
    public Npc Spawn(int index, Cell near) => Add(new Npc(World, index), near);

    /// <summary>Puts an NPC where the map's plan has it.</summary>
    public Npc Spawn(MapSpawn spawn) =>
        Add(
            new Npc(World, spawn.Npc)
            {
                Origin = spawn,
                Facing = spawn.Facing,
                IsAggressive = spawn.BattlePattern != 0,
                RoamRadius = spawn.MovePattern == 0 ? 0 : spawn.MovePattern + 1,
            },
            spawn.Cell
        );

    /// <summary>Puts a hero that no client plays on or near a cell.</summary>
    public Avatar AddScriptedPlayer(
        string name,
        Cell near,
        Action<Hero>? prepare = null,
        PCJob job = PCJob.SwordsMan,
        int sex = 0
    )
    {
        var hero = World.FindHero(name) ?? World.CreateHero(World.AccountOf($"scripted:{name}"), name, job, sex);
        prepare?.Invoke(hero);
        hero.Map = Map;
        return Add(new Avatar(hero, player: null), near);
    }

    /// <summary>Puts a unit on or near a cell, and shows it to those around.</summary>
    public T Add<T>(T unit, Cell near)
        where T : Unit
    {
        unit.Cell = unit.Home = RoomNear(unit, near);
        unit.Enter(this);
        _units.Add(unit);
        foreach (var viewer in _viewers)
            viewer.Notice(unit, isNew: true);
        return unit;
    }

    /// <summary>Moves a unit without asking whether it may.</summary>
    public void Move(Unit unit, Cell to, Gait gait = Gait.Walk)
    {
        if (gait is not (Gait.Pushed or Gait.Pulled))
            unit.Facing = unit.Cell.FacingTo(to);
        unit.Cell = to;

        // Departures go first, and arrivals last, so that each is in view wherever the client then stands.
        var mover = _viewers.Find(viewer => viewer == unit);
        foreach (var left in mover?.InView.Where(other => !mover.Overlooks(other.Cell)).ToList() ?? [])
            mover!.Lose(left);
        foreach (var viewer in _viewers.Where(viewer => !viewer.Overlooks(to)))
            viewer.Lose(unit);

        unit.Tell(unit.Movement(gait));

        foreach (var viewer in _viewers)
            viewer.Notice(unit);
        if (mover is not null)
            LookAround(mover);
    }

    /// <summary>Takes the one free step that brings a unit nearest to a cell. False when no step brings it nearer.</summary>
    public bool StepTowards(Unit unit, Cell goal, Gait gait = Gait.Walk)
    {
        var steps = Cells
            .Steps.Select(step => unit.Cell + step)
            .Where(cell => Remoteness(cell) < Remoteness(unit.Cell) && HasRoomFor(unit, cell) && !IsExit(cell))
            .ToList();
        if (steps.Count > 0)
            Move(unit, steps.MinBy(Remoteness), gait);
        return steps.Count > 0;

        double Remoteness(Cell cell) => double.Hypot(goal.X - cell.X, goal.Y - cell.Y);
    }

    /// <summary>Starts to keep a client's view, once it has been told that its own character is here.</summary>
    internal void Watch(Avatar viewer)
    {
        _viewers.Add(viewer);
        LookAround(viewer);
    }

    internal void Remove(Unit unit)
    {
        _units.Remove(unit);
        unit.Enter(null);
        if (unit is Avatar avatar && _viewers.Remove(avatar))
            avatar.ForgetView();
        foreach (var viewer in _viewers)
            viewer.Lose(unit);
    }

    private void LookAround(Avatar viewer)
    {
        viewer.Hero.Cell = viewer.Cell;
        foreach (var unit in _units)
            viewer.Notice(unit);
    }
}

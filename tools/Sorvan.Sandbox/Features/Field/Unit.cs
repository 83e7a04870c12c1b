using System.Runtime.CompilerServices;

namespace Sorvan.Sandbox;

/// <summary>How a unit gets to a cell. The values are those of the move records' state word.</summary>
public enum Gait
{
    Walk = 0,

    /// <summary>An NPC's quick pace.</summary>
    Run = 1,
    Pushed = 1 << 16,
    Pulled = 1 << 17,
    Rush = 1 << 18,
}

/// <summary>The records by which a client comes to see a unit. A <see cref="FillsAttribute"/> method may add to them.</summary>
public sealed class Sighting : List<SIOCPPacket>;

/// <summary>Anything that stands on a map.</summary>
public abstract partial class Unit(World world)
{
    private const uint FadesIn = 1 << 4;
    private const uint LiesDead = 1 << 15;

    private Zone? _zone;

    public World World => world;

    public uint FieldId { get; } = world.NextFieldId();

    public Zone Zone => _zone ?? throw new InvalidOperationException("The unit is on no map.");

    public bool IsOnMap => _zone is not null;

    public Cell Cell { get; internal set; }

    /// <summary>An index of <see cref="Cells.Steps"/>.</summary>
    public int Facing { get; set; } = 4;

    /// <summary>How many cells it covers to every side of its own.</summary>
    public int Size { get; protected init; }

    /// <summary>The dead stay in view, but others may walk over them.</summary>
    public bool IsDead { get; set; }

    /// <summary>Whether others must walk round it.</summary>
    public virtual bool TakesRoom => !IsDead;

    public bool Covers(Cell cell, int margin = 0) => Cell.StepsTo(cell) <= Size + margin;

    /// <summary>Sends records to every client that sees this unit, its own included.</summary>
    [PassesOn, MethodImpl(MethodImplOptions.NoInlining)]
    public void Tell(params SIOCPPacket[] records)
    {
        foreach (var viewer in _zone?.Viewers.Where(viewer => viewer.Sees(this)) ?? [])
            viewer.Player!.Send(records);
    }

    /// <summary>Takes it off its map, if it is on one.</summary>
    public void Leave() => _zone?.Remove(this);

    internal void Enter(Zone? zone) => _zone = zone;

    /// <param name="isNew">It has just come onto the map, and not merely into view.</param>
    protected internal abstract SIOCPPacket Appearance(bool isNew);

    protected internal abstract SIOCPPacket Movement(Gait gait);

    protected internal abstract SIOCPPacket Departure();

    /// <summary>What the detail words of players and NPCs have in common.</summary>
    protected uint Detail(bool isNew) => (uint)Facing | (isNew ? FadesIn : 0) | (IsDead ? LiesDead : 0);
}

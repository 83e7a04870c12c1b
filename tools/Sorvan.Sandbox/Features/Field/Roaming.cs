namespace Sorvan.Sandbox;

public abstract partial class Unit
{
    /// <summary>Where it was put on the map.</summary>
    public Cell Home { get; set; }

    /// <summary>How far from <see cref="Home"/> it strolls when it has nothing to do; 0 stands still.</summary>
    public int RoamRadius { get; set; }

    /// <summary>While set, some other rule is steering it, and it does not stroll.</summary>
    public bool IsBusy { get; set; }

    /// <summary>Until then it cannot take a step.</summary>
    public DateTimeOffset HeldUntil { get; set; }

    public bool CanWalk => IsOnMap && !IsDead && World.Now >= HeldUntil;
}

/// <summary>The strolls of monsters and scripted players.</summary>
public static class Roaming
{
    /// <summary>A little more than an NPC takes for one cell, so that its steps never pile up on the client.</summary>
    private const double StrollSeconds = 1.2;
    private const double StrollChance = 0.35;
    private const double PlayerStepSeconds = 0.4;

    /// <summary>Sets a unit walking to a cell at a player's pace. It stops where the direct way is barred.</summary>
    public static void WalkTo(this Unit unit, Cell goal)
    {
        if (unit.CanWalk && unit.Zone.StepTowards(unit, goal))
            unit.World.After(PlayerStepSeconds, () => unit.WalkTo(goal));
    }

    /// <summary>Each sets off at a moment of its own, or the whole field would march in step.</summary>
    [Every(StrollSeconds)]
    private static void Stir(World world)
    {
        var watched = world.Zones.Where(zone => zone.Viewers.Count > 0).SelectMany(zone => zone.Units);
        foreach (var unit in watched.Where(unit => unit.RoamRadius > 0 && world.Dice.NextDouble() < StrollChance))
            world.After(StrollSeconds * (unit.FieldId % 8) / 8, () => Stroll(unit));
    }

    private static void Stroll(Unit unit)
    {
        if (!unit.CanWalk || unit.IsBusy)
            return;

        var next = unit.Cell + Cells.Steps[unit.World.Dice.Next(Cells.Steps.Count)];
        unit.Zone.StepTowards(unit, next.StepsTo(unit.Home) <= unit.RoamRadius ? next : unit.Home);
    }
}

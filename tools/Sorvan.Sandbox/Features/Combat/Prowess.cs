namespace Sorvan.Sandbox;

/// <summary>What a fighter brings to a blow, given or taken. Shares are fractions of one.</summary>
public sealed record Prowess(double Power, double Defence)
{
    public double CriticalChance { get; init; }
    public double DodgeChance { get; init; }
    public double ExtraDamage { get; init; }
    public double ExtraShare { get; init; }
    public double SparedDamage { get; init; }
    public double SparedShare { get; init; }

    /// <summary>A hero strikes with the best of the three powers, so that every job fights by its own.</summary>
    public static Prowess Of(Hero hero)
    {
        var stats = hero.Balance();
        return new(Math.Max(stats.i64phPower, Math.Max(stats.i64phAPower, stats.i64maPower)), stats.i64phDePower)
        {
            CriticalChance = stats.dCriticalPercent,
            DodgeChance = Math.Min(0.5, 0.08 + stats.ievasionRate / 100.0),
            ExtraDamage = stats.iincreaseDamage,
            ExtraShare = stats.iincreaseDamage_Per / 100.0,
            SparedDamage = stats.idecreaseDamage,
            SparedShare = Math.Min(0.9, stats.idecreaseDamage_Per / 100.0),
        };
    }

    /// <summary>A boss hits harder than its level, but one hero of that level can still outlast it.</summary>
    private const double BossPower = 1.5;

    /// <summary>The table gives a monster only a level and its health; the rest follows from the level.</summary>
    public static Prowess Of(Npc npc) =>
        new(Power: (6 + 3 * npc.Row.iNPC_Level) * (npc.IsBoss ? BossPower : 1), Defence: npc.Row.iNPC_Level)
        {
            DodgeChance = 0.06,
        };
}

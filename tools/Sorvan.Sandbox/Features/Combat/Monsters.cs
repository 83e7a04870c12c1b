namespace Sorvan.Sandbox;

public sealed partial class Player
{
    /// <summary>Whom the hero killed last; for those who listen to <see cref="Moment.Killed"/>.</summary>
    public Unit? LastKill { get; internal set; }

    internal DateTimeOffset ArrivedAt { get; set; }
}

/// <summary>How monsters pick a fight, chase, strike, give up, die and come back.</summary>
internal static class Monsters
{
    /// <summary>The pace of a running NPC on the client.</summary>
    private const double StepSeconds = 0.5;
    private const int Sight = 4;
    private const int Leash = 16;
    private const double AilmentChance = 0.3;
    private const double RespawnSeconds = 12;
    private const double BossRespawnSeconds = 120;

    private static readonly TimeSpan BetweenBlows = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan Swing = TimeSpan.FromSeconds(0.75);

    /// <summary>A hero who has just arrived is left this long to look around.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(8);

    /// <summary>The skill that may ride on a monster's blows: the Restless Dead slow, and the Ember Tiger stuns.</summary>
    private static readonly Dictionary<int, int> Ailments = new() { [1006] = 11, [1100] = 13 };

    /// <summary>The client lets a corpse fade by itself, so its going is not announced.</summary>
    public static void Bury(Npc npc, Unit killer)
    {
        var zone = npc.Zone;
        if (killer is Avatar { Player: { } player })
        {
            Spoils.Award(player, npc);
            player.LastKill = npc;
            npc.World.Announce(Moment.Killed, player);
        }

        foreach (var viewer in zone.Viewers)
            viewer.Forget(npc);
        npc.Leave();
        if (npc.Origin is not { } origin)
            return;
        if (npc.IsBoss)
            npc.World.After(BossRespawnSeconds, () => BossNotices.Returned(zone.Spawn(origin)));
        else
            npc.World.After(RespawnSeconds, () => zone.Spawn(origin));
    }

    [On(Moment.Arrived)]
    private static void NoteArrival(Player player) => player.ArrivedAt = player.World.Now;

    [Every(StepSeconds)]
    private static void Think(World world)
    {
        foreach (var npc in world.Zones.SelectMany(zone => zone.Npcs).ToList().Where(npc => npc.IsOnMap))
        {
            if (npc.Foe is { } foe)
                Pursue(npc, foe);
            else if (npc.IsAggressive && npc.Zone.Viewers.FirstOrDefault(hero => Tempts(hero, npc)) is { } prey)
                npc.TurnOn(prey);
        }
    }

    private static bool Tempts(Avatar hero, Npc npc) =>
        !hero.IsDead
        && npc.Covers(hero.Cell, Sight)
        && hero.Cell.StepsTo(npc.Home) <= Leash
        && npc.World.Now - hero.Player!.ArrivedAt >= Grace;

    private static void Pursue(Npc npc, Avatar foe)
    {
        if (foe.IsDead || !foe.IsOnMap || foe.Zone != npc.Zone || foe.Cell.StepsTo(npc.Home) > Leash)
            npc.GiveUp();
        else if (npc.Covers(foe.Cell, npc.Row.iNPC_AttackRange))
        {
            if (!npc.IsStunned && npc.World.Now - npc.SwungAt >= BetweenBlows)
                Maul(npc, foe);
        }
        else if (npc.CanWalk && npc.World.Now - npc.SwungAt >= Swing)
        {
            Chase(npc, foe);
        }
    }

    private static void Chase(Npc npc, Avatar foe)
    {
        var isSlowed = npc.Has(BuffType.Slow);
        if (npc.Zone.StepTowards(npc, foe.Cell, isSlowed ? Gait.Walk : Gait.Run) && isSlowed)
            npc.HeldUntil = npc.World.Now.AddSeconds(2 * StepSeconds);
    }

    private static void Maul(Npc npc, Avatar foe)
    {
        var blow = npc.Strike(foe);
        if (blow.Missed || foe.IsDead || !Ailments.TryGetValue(npc.Index, out var ailment))
            return;
        if (npc.World.Dice.NextDouble() < AilmentChance)
            foe.Receive(npc.World.SkillRow(ailment), from: npc);
    }
}

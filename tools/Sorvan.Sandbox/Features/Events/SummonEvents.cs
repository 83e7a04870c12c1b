namespace Sorvan.Sandbox;

public sealed partial class Npc
{
    /// <summary>The place of the summon event's schedule that the NPC waits at; none for every other NPC.</summary>
    public int? SummonedFor { get; init; }
}

public sealed partial class Zone
{
    /// <summary>The summon event's visitor has been brought to this map's places.</summary>
    internal bool HasSummons { get; set; }
}

/// <summary>
/// The summon event: while the schedule's period runs, its visitor waits at each of the schedule's places, on the
/// place's map at its spot, from the first time that somebody comes to the map. One who catches him gets the event's
/// reward and one thing of its draw group, dropped for that hero alone, and he comes back to his place a while later.
/// When the period is over he is gone from every place. One taken away by other means stays away.
/// </summary>
public static class SummonEvents
{
    /// <summary>The goblin pedlar, the visitor of the starter world's summon event.</summary>
    public const int Visitor = 20910;

    /// <summary>How long a caught visitor stays away, and how often the period is looked at.</summary>
    public const double ReturnSeconds = 30;

    private static TextData_NPCSummonEventSchedule Schedule(World world) =>
        world.Tables.Get<TextData_NPCSummonEventSchedule>();

    private static bool IsRunning(World world)
    {
        var (schedule, now) = (Schedule(world), world.Timestamp);
        return schedule.uTimestemp_Start <= now && now < schedule.uTimestemp_End;
    }

    [Every(ReturnSeconds)]
    private static void Keep(World world)
    {
        foreach (var zone in world.Zones.ToList())
            Look(zone);
    }

    /// <summary>A hero who comes to a map of the event finds the visitor there at once.</summary>
    [On(Moment.Arrived)]
    private static void Greet(Player player) => Look(player.Avatar.Zone);

    /// <summary>Brings the visitor to the zone's places once the period has begun, and takes him away after it.</summary>
    private static void Look(Zone zone)
    {
        if (!IsRunning(zone.World))
        {
            foreach (var visitor in zone.Npcs.Where(npc => npc.SummonedFor is not null).ToList())
                visitor.Leave();
            return;
        }
        if (zone.HasSummons)
            return;

        zone.HasSummons = true;
        foreach (var place in Places(zone))
            Summon(zone, place);
    }

    private static IEnumerable<_TextData_NPCSummonEventSchedule> Places(Zone zone) =>
        Schedule(zone.World)
            .m_dicTextData_NPCSummonSchedule.Values.Where(place => place.iSummonEvent_MapIndex == zone.Map);

    private static void Summon(Zone zone, _TextData_NPCSummonEventSchedule place) =>
        zone.Add(
            new Npc(zone.World, Visitor) { SummonedFor = place.iSummonEvent_iIndex },
            new Cell((int)place.fSummonEvent_MapPosX, (int)place.fSummonEvent_MapPosY)
        );

    [On(Moment.Killed)]
    private static void Reward(Player player)
    {
        if (player.LastKill is not Npc { SummonedFor: { } caught } visitor)
            return;

        var (world, zone) = (player.World, visitor.Zone);
        var schedule = Schedule(world);
        if (world.Tables.Get<TextData_ItemInfo>().Find(schedule.iRewardItemIndex) is not null)
            visitor.Drop(schedule.iRewardItemIndex, player.Avatar);
        if (schedule.iRewardGachaGroupIndex != 0)
            visitor.Drop(world.Draw(schedule.iRewardGachaGroupIndex).iGacha_RandomIDX, player.Avatar);

        world.After(
            ReturnSeconds,
            () =>
            {
                if (
                    IsRunning(world)
                    && Places(zone).FirstOrDefault(place => place.iSummonEvent_iIndex == caught) is { } place
                )
                    Summon(zone, place);
            }
        );
    }
}

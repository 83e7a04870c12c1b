namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>Mount powers held, by power index. A power granted to a mount is not counted here.</summary>
    public SortedDictionary<int, int> MountPowers { get; set; } = [];

    public Hero HoldingPower(int power, int count = 1)
    {
        MountPowers[power] = MountPowers.GetValueOrDefault(power) + count;
        return this;
    }
}

/// <summary>Mount powers: the whole hold is told on entry, and they combine four of a grade into one, as jewels do.</summary>
internal static class MountPowers
{
    private const int QuietGain = 0;
    private const int GainAnnounced = 1;
    private const int Books = 21190;

    [On(Moment.HeroChosen)]
    public static void TellHold(Player player) =>
        player.Send(
            new SP_POWERHORSE_LIST
            {
                stPowerHorseInfo =
                [
                    .. player.Hero.MountPowers.Select(power => new stPowerHorseInfo
                    {
                        i16Index = (short)power.Key,
                        i16Count = (short)Math.Min(power.Value, short.MaxValue),
                    }),
                ],
            }
        );

    [Handles]
    private static void Combine(Player player, CP_COMBINE_POWER request)
    {
        var entries = request
            .stPowerList.Where(entry => entry.i16Index != 0)
            .Select(entry => ((int)entry.i16Index, (int)entry.i16Count))
            .ToList();
        var (result, results) = FourCombining.Combine(player, Kind, entries, oneGrade: true);
        player.Send(new SP_COMBINE_POWER { iResult = result, i32ResultPowerList = FourCombining.Places(results) });
    }

    public static readonly FourCombineKind Kind = new(
        hero => hero.MountPowers,
        (world, power) => Rows(world).GetValueOrDefault(power)?.iRank,
        DEFINE_COST.PowerCombineCost,
        CombineDetailType.Power,
        TellCount
    );

    /// <summary>A power's new total, 0 once none is left.</summary>
    public static void TellCount(Player player, int power) => Tell(player, power, QuietGain);

    /// <summary>A power gained from a box, told with a line in the chat.</summary>
    public static void Gain(Player player, int power)
    {
        player.Hero.HoldingPower(power);
        Tell(player, power, GainAnnounced);
    }

    private static void Tell(Player player, int power, int type) =>
        player.Send(
            new SP_POWERHORSE_GACHA
            {
                stPowerHorseInfo = new()
                {
                    i16Index = (short)power,
                    i16Count = (short)player.Hero.MountPowers.GetValueOrDefault(power),
                },
                i32Type = type,
            }
        );

    public static TableMap<int, _TextData_PowerHorseInfo> Rows(World world) =>
        world.Tables.Get<TextData_PowerHorseInfo>().m_dicTextData_PowerHorseInfo;

    /// <summary>A veteran holds powers of several grades and the books that roll a mount's slots.</summary>
    [Outfits(Veterans = true)]
    private static void Equip(World world, Hero hero)
    {
        foreach (var (power, count) in VeteranPowers)
            hero.HoldingPower(power, count);
        hero.Holding(Books, 10);
    }

    private static readonly (int Power, int Count)[] VeteranPowers =
    [
        (1, 8),
        (3, 4),
        (21200, 12),
        (21212, 4),
        (21233, 4),
        (21225, 2),
    ];
}

namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>Jewels held, by jewel index. A jewel in an item's slot is not counted here.</summary>
    public SortedDictionary<int, int> Jewels { get; set; } = [];

    public Hero HoldingJewel(int jewel, int count = 1)
    {
        Jewels[jewel] = Jewels.GetValueOrDefault(jewel) + count;
        return this;
    }
}

/// <summary>The jewels: the whole hold is told on entry, and they combine four of a grade into one.</summary>
internal static class Jewels
{
    private const int QuietGain = 0;
    private const int GainAnnounced = 1;

    /// <summary>A combine asks for one combine, or as many as the jewels allow.</summary>
    private const int CombineOnce = 0;

    private const int CombineAll = 1;
    private const int Refused = 1;

    [On(Moment.HeroChosen)]
    public static void TellHold(Player player) =>
        player.Send(
            new SP_JEWELY_LIST
            {
                stJewelyList =
                [
                    .. player.Hero.Jewels.Select(jewel => new stUserJewelyList
                    {
                        i16JewelryIndex = (short)jewel.Key,
                        i16Qtx = (short)Math.Min(jewel.Value, short.MaxValue),
                    }),
                ],
            }
        );

    [Handles]
    private static void Combine(Player player, CP_COMBINE_JEWELY request)
    {
        if (request.iRequestType is not (CombineOnce or CombineAll))
        {
            player.Send(new SP_COMBINE_JEWELY { iRequestType = request.iRequestType, iResult = Refused });
            return;
        }

        var entries = request
            .stJewelList.Where(entry => entry.i16JewelryIndex != 0)
            .Select(entry => ((int)entry.i16JewelryIndex, (int)entry.i16Qtx))
            .ToList();
        var (result, results) = FourCombining.Combine(player, Kind, entries, oneGrade: true);
        player.Send(
            new SP_COMBINE_JEWELY
            {
                iRequestType = request.iRequestType,
                iResult = result,
                i32ResultJewelList = FourCombining.Places(results),
            }
        );
    }

    public static readonly FourCombineKind Kind = new(
        hero => hero.Jewels,
        (world, jewel) => Rows(world).GetValueOrDefault(jewel)?.iRank,
        DEFINE_COST.JewelCombineCost,
        CombineDetailType.Jewel,
        TellCount
    );

    /// <summary>A jewel's new total, 0 once none is left.</summary>
    public static void TellCount(Player player, int jewel) => Tell(player, jewel, QuietGain);

    /// <summary>A jewel gained from a box, told with a line in the chat.</summary>
    public static void Gain(Player player, int jewel)
    {
        player.Hero.HoldingJewel(jewel);
        Tell(player, jewel, GainAnnounced);
    }

    private static void Tell(Player player, int jewel, int type) =>
        player.Send(
            new SP_JEWELY_GACHA
            {
                i32JewelyIndex = jewel,
                i32Count = player.Hero.Jewels.GetValueOrDefault(jewel),
                i32Type = type,
            }
        );

    public static TableMap<int, _TextData_MetallurgyInfo> Rows(World world) =>
        world.Tables.Get<TextData_MetallurgyInfo>().m_dicTextData_MetallurgyInfo;

    /// <summary>A veteran holds jewels of every grade, enough of some to combine in two batches, and hammers.</summary>
    [Outfits(Veterans = true)]
    private static void Equip(World world, Hero hero)
    {
        foreach (var (jewel, count) in VeteranJewels)
            hero.HoldingJewel(jewel, count);
        foreach (var hammer in world.Tables.Get<TextData_MetallurgyEngrave>().m_dicTextData_MetallurgyEngrave.Values)
            hero.Holding(hammer.iHammerIndex, 20);
    }

    private static readonly (int Jewel, int Count)[] VeteranJewels =
    [
        (1, 30),
        (3, 30),
        (5, 4),
        (21140, 12),
        (21112, 8),
        (21123, 4),
        (21134, 4),
        (21145, 6),
        (21155, 2),
        (21166, 1),
    ];
}

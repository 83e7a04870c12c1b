/*
 * Connects the divine beasts to CompanionCombining: each handler unpacks a request, passes it on
 * with the Beasts description, and sends the reply. Beasts holds the delegates through which the
 * shared rules read and change a hero's beasts. Energy is handled differently: Decompose and
 * Evolve receive the balance as a number and return a gain or a cost, which the handlers here
 * apply to hero.BeastEnergy. A null return means refusal and leaves that balance alone.
 */
namespace Sorvan.Sandbox;

/// <summary>
/// Fusing, releasing and evolving divine beasts, by the rules every companion shares: a fusion takes spare copies of one
/// grade, four a fusion (two from the Legend grade), and a result of no higher grade counts towards that grade's reward,
/// by hand or automatically. A release gives each copy's essence.
/// </summary>
internal static class BeastCombining
{
    /// <summary>
    /// Must agree with COMBINE_TYPE.SINSU, the key under which DivineBeasts.TellHolding reads the
    /// fail counts.
    /// </summary>
    public const int BeastKind = 1;

    private static TableMap<int, _TextData_SinSuInfo> Rows(World world) =>
        world.Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo;

    /// <summary>
    /// Row gives null for a beast missing from the table, and Held for one without a record. Raise
    /// and TellCount index hero.Beasts directly and throw when there is no record, so they need a
    /// beast already held or just given.
    /// </summary>
    public static readonly CompanionKind Beasts = new(
        FailKind: BeastKind,
        Groups: CombineDetailType.Sinsu,
        Costs: DEFINE_COST.SinSuCombineCost,
        Sacrifices: [14071, 14072, 14073, 14074],
        Row: (world, beast) =>
            Rows(world).GetValueOrDefault(beast) is { } row
                ? new(row.iSinSu_Class, row.iSinsu_EnergyItemCnt, row.List_SinsuEnergy, row.iSinSu_EvolMaxLevel)
                : null,
        Held: (hero, beast) => hero.Beasts.GetValueOrDefault(beast) is { } held ? (held.Count, held.Level) : null,
        Give: (hero, beast, count) => hero.HoldingBeast(beast, count),
        Raise: (hero, beast) => hero.Beasts[beast].Level++,
        CompleteCollections: DivineBeasts.CompleteCollections,
        TellCount: (player, beast) =>
            player.Send(new SP_SinSu { iSinsuIndex = beast, iCount = player.Hero.Beasts[beast].Count }),
        TellCollection: (player, set) => player.Send(new SP_SinSu_Collect { iSinsuCollectIndex = set })
    );

    [Handles]
    private static void Combine(Player player, CP_SinSu_Combine request)
    {
        // Entries with index 0 are empty places and are dropped.
        var entries = request
            .SinSu_Info.Where(entry => entry.index != 0)
            .Select(entry => (entry.index, entry.cnt))
            .ToList();
        var outcome = CompanionCombining.Combine(player, Beasts, entries, request.iType);
        player.Send(
            new SP_SinSu_Combine
            {
                iRequestType = request.iRequestType,
                iResult = outcome.Result,
                iResultSinSu = outcome.Results,
                iRestItem = CompanionCombining.SacrificesLeft(player.Hero, Beasts),
            }
        );
        // Refused outcomes reach this call too, and the reply has already been sent by then.
        CompanionCombining.TellAfter(player, Beasts, outcome);
    }

    public static void AutoCombine(Player player, CP_AUTO_COMBINE request, List<int> locked) =>
        CompanionCombining.AutoCombine(player, Beasts, request, locked);

    [Handles]
    private static void Decompose(Player player, CP_SINSU_DECOMP request)
    {
        var hero = player.Hero;
        // Zip pairs by position and stops at the shorter list: three indexes with two counts make
        // two pairs.
        var gain = CompanionCombining.Decompose(
            hero,
            Beasts,
            request.i32SinsuIndex.Zip(request.i32SinsuCount),
            hero.BeastEnergy
        );
        if (gain is not { } energy)
        {
            player.Send(new SP_SINSU_DECOMP { i32Result = CompanionCombining.Refused });
            return;
        }
        hero.BeastEnergy += (int)energy;
        // Carries only the gain, not the balance: 50 held and 30 gained leaves 80, but sends 30.
        player.Send(new SP_SINSU_DECOMP { i32Energy = (int)energy });
    }

    /// <summary>A held beast below its last level evolves for the essence its row asks; the reply carries what is left.</summary>
    [Handles]
    private static void Evolve(Player player, CP_SINSU_EVOULTION request)
    {
        var hero = player.Hero;
        var beast = request.i32SinsuIndex;
        if (CompanionCombining.Evolve(hero, Beasts, beast, hero.BeastEnergy) is not { } cost)
        {
            player.Send(
                new SP_SINSU_EVOULTION
                {
                    i32Result = CompanionCombining.Refused,
                    i32Energy = hero.BeastEnergy,
                    i32SinsuIndex = beast,
                }
            );
            return;
        }
        // Paid before the reply is built, so 100 held at a cost of 30 is told as 70.
        hero.BeastEnergy -= cost;
        player.Send(
            new SP_SINSU_EVOULTION
            {
                i32Energy = hero.BeastEnergy,
                i32SinsuIndex = beast,
                i32SinsuLevel = hero.Beasts[beast].Level,
            }
        );
    }
}

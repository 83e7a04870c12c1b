/*
 * Binds forms to the combining code that companions share, and answers requests to combine,
 * decompose and awaken them. Forms is the adapter: its delegates let CompanionCombining read and
 * change a hero's forms, while the handlers here unpack the request, call the shared method and
 * send the reply. Spirit is handled apart: the shared code is given the hero's balance and returns
 * an amount, and the handlers add or subtract it.
 */
namespace Sorvan.Sandbox;

/// <summary>
/// Combining, decomposing and awakening forms, by the rules every companion shares. A decomposition gives spirit; an
/// awakening spends spirit for the next level and brings meditation points.
/// </summary>
internal static class FormCombining
{
    /// <summary>
    /// Transformations.TellHold picks the fail counts it sends by this same number, so the two must
    /// stay in step.
    /// </summary>
    public const int FormKind = 2;

    /// <summary>The meditation points that one awakening brings.</summary>
    private const int PointsPerAwakening = 1;

    /// <summary>
    /// Row and Held answer null for a form that the table or the hero lacks, whereas Raise and
    /// TellCount index Hero.Forms directly and throw if there is no entry. Held looks only for the
    /// key, so an entry whose count is 0 still counts as held.
    /// </summary>
    public static readonly CompanionKind Forms = new(
        FailKind: FormKind,
        Groups: CombineDetailType.Doongap,
        Costs: DEFINE_COST.DoongapCombineCost,
        Sacrifices: [14075, 14076, 14077, 14078],
        Row: (world, form) =>
            Transformations.Rows(world).GetValueOrDefault(form) is { } row
                ? new(row.iDoongap_Class, row.iDoongap_EnergyItemCnt, row.List_DoongapEnergy, row.iDoongap_EvolMaxLevel)
                : null,
        Held: (hero, form) => hero.Forms.GetValueOrDefault(form) is { } held ? (held.Count, held.Level) : null,
        Give: (hero, form, count) => hero.HoldingForm(form, count),
        Raise: (hero, form) => hero.Forms[form].Level++,
        CompleteCollections: hero => Transformations.Completed(hero.World, hero),
        TellCount: (player, form) =>
            player.Send(new SP_DOONGAP { _i32DoongapIndex = form, _i32Count = player.Hero.Forms[form].Count }),
        TellCollection: (player, set) => player.Send(new SP_DOONGAP_COLLECT { _i32DoongapCollectIndex = set })
    );

    [Handles]
    private static void Combine(Player player, CP_DOONGAP_COMBINE request)
    {
        // Entries with index 0 name no form and are dropped before the shared code sees them.
        var entries = request
            ._stDoongapInfos.Where(entry => entry._Index != 0)
            .Select(entry => (entry._Index, entry._Cnt))
            .ToList();
        var outcome = CompanionCombining.Combine(player, Forms, entries, request.iType);
        player.Send(
            new SP_DOONGAP_COMBINE
            {
                iRequestType = request.iRequestType,
                _i32Result = outcome.Result,
                _i32ResultDoongaps = outcome.Results,
                iRestItem = CompanionCombining.SacrificesLeft(player.Hero, Forms),
            }
        );
        CompanionCombining.TellAfter(player, Forms, outcome);
    }

    public static void AutoCombine(Player player, CP_AUTO_COMBINE request, List<int> locked) =>
        CompanionCombining.AutoCombine(player, Forms, request, locked);

    [Handles]
    private static void Decompose(Player player, CP_DOONGAP_DECOMP request)
    {
        var hero = player.Hero;
        // Zip pairs indexes with counts by position and stops at the shorter list, so an index
        // without a count is ignored.
        var gain = CompanionCombining.Decompose(
            hero,
            Forms,
            request.i32DoongapIndex.Zip(request.i32DoongapCount),
            hero.Spirit
        );
        if (gain is not { } spirit)
        {
            player.Send(new SP_DOONGAP_DECOMP { i32Result = CompanionCombining.Refused });
            return;
        }
        hero.Spirit += (int)spirit;
        // Carries the spirit gained, not the new total: a hero with 500 who gains 20 is sent 20.
        // The reply of Awaken sends the balance instead.
        player.Send(new SP_DOONGAP_DECOMP { i32Spirit = (int)spirit });
    }

    /// <summary>A held form below its last level awakens for the spirit its row asks; the reply carries what is left.</summary>
    [Handles]
    private static void Awaken(Player player, CP_DOONGAP_EVOULTION request)
    {
        var hero = player.Hero;
        var form = request.i32DoongapIndex;
        var cost = CompanionCombining.Evolve(hero, Forms, form, hero.Spirit);
        // Only null is a refusal, so a cost of 0 still counts as an awakening and brings its
        // meditation point.
        if (cost is { } spent)
        {
            hero.Spirit -= spent;
            hero.MeditationPoints += PointsPerAwakening;
        }
        player.Send(
            new SP_DOONGAP_EVOULTION
            {
                i32Result = cost is null ? CompanionCombining.Refused : 0,
                i32Spirit = hero.Spirit,
                i32DoongapIndex = form,
                i32DoongapLevel = hero.Forms.GetValueOrDefault(form)?.Level ?? 0,
                i32MeditationCount = hero.MeditationPoints,
            }
        );
    }
}

/*
 * Keeps a hero's relic progress on Hero (points, tributes held, opened relics, graded parts) and
 * changes it through request handlers. Offer turns tributes and coins into points, while Work
 * passes a request to Open, Restore or Reroll and sends back the result code they return. Checks
 * fix the order: a relic is opened before its parts are restored, and a part is restored before it
 * is rerolled. The stored grades then feed the stat bonuses in Restored, and the stored parts feed
 * the completion bits in CompletionWords, both worked out afresh from the hero. A queued fate in
 * World.RelicFates takes the place of the dice.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The points that tributes have earned, which every restore costs.</summary>
    public int RelicPoints { get; set; }

    /// <summary>Tribute items held, by tribute index.</summary>
    public Dictionary<int, int> Tributes { get; set; } = [];

    /// <summary>
    /// Indexes of the relics this hero has opened; Restore refuses a part whose relic is not among
    /// them.
    /// </summary>
    public List<int> OpenedRelics { get; set; } = [];

    /// <summary>The restored parts, each with the grade it rolled, counted from 1.</summary>
    public Dictionary<int, int> RelicParts { get; set; } = [];

    /// <summary>
    /// Sets the count held rather than adding to it, and returns the hero so that calls can be
    /// chained.
    /// </summary>
    public Hero Offering(int tribute, int count)
    {
        Tributes[tribute] = count;
        return this;
    }
}

public sealed partial class World
{
    /// <summary>What the next restores come to, ahead of chance: 0 fails, any other grade succeeds with that grade.</summary>
    public Queue<int> RelicFates { get; } = [];
}

/// <summary>
/// Relics: tribute items offered for relic points, and relics opened and restored part by part with those points and
/// each part's material. A restore succeeds by the part's chance and rolls the part's grade by the grades' chances;
/// restoring a part again rolls the grade anew, for rubies. A relic whose every part is restored is complete, and
/// lights its bit in the words that those around see.
/// </summary>
internal static class Relics
{
    /// <summary>Chances are counted in millionths.</summary>
    private const int ChanceScale = 1_000_000;

    /// <summary>
    /// Cost and resulting points must both stay under this. It lies below int.MaxValue
    /// (2,147,483,647), so a total that passes fits the int RelicPoints.
    /// </summary>
    private const long Ceiling = 2_000_000_000;
    private const int Opened = 1;
    private const int Closed = 2;
    private const int LooksOfTitleAndRelics = 0;

    /// <summary>
    /// Result codes, where Done means success. Offer sends its codes in SP_RELIC_HUNNAP and Work in
    /// SP_RELIC, so one number can mean different things in the two replies.
    /// </summary>
    private const int Done = 0;
    private const int TributeNotHeld = 1;
    private const int TooFewTributes = 2;
    private const int WrongOffering = 3;
    private const int TooFewCoins = 4;
    private const int AlreadyOpen = 5;
    private const int LacksOpeningMaterial = 6;
    private const int NotOpen = 7;
    private const int AlreadyRestored = 8;
    private const int PreviousNotRestored = 9;
    private const int TooFewPoints = 10;
    private const int LacksMaterial = 11;
    /// <summary>
    /// Unlike the refusals, this result comes after the points and material have been spent.
    /// </summary>
    private const int RestoreFailed = 13;
    private const int NotRestored = 15;
    private const int TooFewRubies = 16;
    private const int OverTwoBillion = 17;
    /// <summary>
    /// Shares the value 1 with TributeNotHeld; the two never meet, as this one goes out only in
    /// SP_RELIC.
    /// </summary>
    private const int UnknownRelic = 1;

    /// <summary>How many restores of each part a veteran's material pays for, failures and rerolls among them.</summary>
    private const int RestoresOfMaterial = 5;

    [On(Moment.HeroChosen)]
    private static void Tell(Player player) => player.Send(List(player.World, player.Hero));

    /// <summary>A veteran comes with tributes to offer, the shard that opens each relic, and material for its restores.</summary>
    [Outfits(Veterans = true)]
    private static void GiveTributes(World world, Hero hero)
    {
        // TryAdd leaves a count the hero already has untouched, and tributes absent from the table
        // are skipped.
        foreach (var (tribute, count) in new[] { (1, 20), (2, 10), (3, 5), (4, 2) })
            if (world.Tables.Get<TextData_RelicTributeInfo>().m_dicTextData_RelicTributeInfo.ContainsKey(tribute))
                hero.Tributes.TryAdd(tribute, count);

        foreach (var part in world.Tables.Get<TextData_RelicPartsInfo>().m_dicTextData_RelicPartsInfo.Values)
        {
            // Index 0 means that the part names no opening material.
            if (part.iRelicMaterial_Index != 0)
                hero.Holding(part.iRelicMaterial_Index);
            // Only the first material is provided because Restore charges only the first. A part
            // that costs 3 a try gets 3 × 5 = 15.
            if (part.iMaterial.Count > 0 && part.iMaterial[0] != 0 && part.iMaterialCount.Count > 0)
                hero.Holding(part.iMaterial[0], part.iMaterialCount[0] * RestoresOfMaterial);
        }
    }

    /// <summary>
    /// Checks the whole offer before touching anything, so a refused offer costs nothing.
    /// </summary>
    [Handles]
    private static void Offer(Player player, CP_RELIC_HUNNAP request)
    {
        var hero = player.Hero;
        var table = player.World.Tables.Get<TextData_RelicTributeInfo>().m_dicTextData_RelicTributeInfo;
        // Pairs each tribute with its count and drops the empty (0, 0) slots. A pair with just one
        // zero stays in, so that the checks below judge it.
        var offered = request
            .iMaterialIndex.Zip(request.iMaterialCount)
            .Where(pair => pair.First != 0 || pair.Second != 0)
            .ToList();

        // The order matters: the loop proves that each tribute is in the table, which the sums
        // after it look up without a check.
        int Refusal()
        {
            // Each pair is compared with the held count on its own, so duplicates must go first:
            // with 5 held, two pairs of 3 would each pass although they ask for 6.
            if (offered.Count == 0 || offered.DistinctBy(pair => pair.First).Count() != offered.Count)
                return WrongOffering;
            foreach (var (tribute, count) in offered)
            {
                if (!table.ContainsKey(tribute) || !hero.Tributes.TryGetValue(tribute, out var held))
                    return TributeNotHeld;
                if (count < 1 || count > held)
                    return TooFewTributes;
            }
            // Summed as long, since int could overflow: 100,000 tributes at 50,000 coins come to
            // 5,000,000,000.
            var cost = offered.Sum(pair => (long)pair.Second * table[pair.First].iRelicTribute_Cost);
            var points = offered.Sum(pair => (long)pair.Second * table[pair.First].iRelicTribute_Energy);
            if (cost >= Ceiling || hero.RelicPoints + points >= Ceiling)
                return OverTwoBillion;
            return hero.Money < cost ? TooFewCoins : Done;
        }

        var refusal = Refusal();
        if (refusal != Done)
        {
            player.Send(new SP_RELIC_HUNNAP { iResult = refusal });
            return;
        }

        player.AddMoney(-offered.Sum(pair => (long)pair.Second * table[pair.First].iRelicTribute_Cost));
        // A tribute used up is removed, so no entry is left at zero. The loop runs over the
        // separate offered list, which lets it change the dictionary.
        foreach (var (tribute, count) in offered)
            if ((hero.Tributes[tribute] -= count) < 1)
                hero.Tributes.Remove(tribute);
        // Plain int is enough here because Refusal has already held the new total under Ceiling.
        hero.RelicPoints += offered.Sum(pair => pair.Second * table[pair.First].iRelicTribute_Energy);
        player.Send(new SP_RELIC_HUNNAP_POINT { iHunnapPoint = hero.RelicPoints });
        player.Send(new SP_RELIC_HUNNAP { iResult = Done });
    }

    /// <summary>
    /// iRellicIndex is a relic's index when opening, but a part's index when restoring or
    /// rerolling. The option in the reply is the grade rolled, or 0 where there is none.
    /// </summary>
    [Handles]
    private static void Work(Player player, CP_RELIC request)
    {
        var (result, option) = (RelicRequest)request.iType switch
        {
            RelicRequest.Open => (Open(player, request.iRellicIndex), 0),
            RelicRequest.RestorePart => Restore(player, request.iRellicIndex),
            RelicRequest.UndoPart => Reroll(player, request.iRellicIndex),
            _ => (UnknownRelic, 0),
        };
        player.Send(
            new SP_RELIC
            {
                iType = request.iType,
                iOption = option,
                iResult = result,
                iRellicIndex = request.iRellicIndex,
            }
        );
        // Only a successful restore can complete a relic, since a reroll changes the grade of a
        // part already held. The request names the part, so its row is read to find the relic. The
        // look goes out after the reply.
        if (
            request.iType == (int)RelicRequest.RestorePart
            && result == Done
            && PartRow(player.World, request.iRellicIndex) is { } part
            && IsComplete(player.World, player.Hero, part.iRelic_Index)
        )
            ShowCompletion(player);
    }

    /// <summary>
    /// A relic without parts is not complete; the count is tested because All is true for an empty
    /// list. Grades play no role.
    /// </summary>
    private static bool IsComplete(World world, Hero hero, int relic)
    {
        var parts = PartsOf(world, relic).ToList();
        return parts.Count > 0 && parts.All(part => hero.RelicParts.ContainsKey(part.iRelicParts_Index));
    }

    private static int Open(Player player, int relic)
    {
        var hero = player.Hero;
        if (!player.World.Tables.Get<TextData_RelicInfo>().m_dicTextData_RelicInfo.ContainsKey(relic))
            return UnknownRelic;
        if (hero.OpenedRelics.Contains(relic))
            return AlreadyOpen;

        // Parts that share an opening material cost it once: parts naming 500, 500 and 0 need a
        // single 500. A relic whose parts name none opens for free.
        var materials = PartsOf(player.World, relic)
            .Select(part => part.iRelicMaterial_Index)
            .Where(material => material != 0)
            .Distinct()
            .ToList();
        // All materials are checked before any is taken, so a missing second one does not cost the
        // hero the first.
        if (materials.Any(material => hero.CountOf(material) < 1))
            return LacksOpeningMaterial;

        foreach (var material in materials)
            player.Take(material);
        hero.OpenedRelics.Add(relic);
        return Done;
    }

    /// <summary>
    /// Tries to restore a part and returns the result with the grade, or 0 without one. Checks that
    /// spend nothing come first, and Take, which both tests and spends, comes last, so a refusal
    /// leaves points and material as they were.
    /// </summary>
    private static (int Result, int Option) Restore(Player player, int index)
    {
        var hero = player.Hero;
        var world = player.World;
        if (PartRow(world, index) is not { } part)
            return (UnknownRelic, 0);
        if (!hero.OpenedRelics.Contains(part.iRelic_Index))
            return (NotOpen, 0);
        if (hero.RelicParts.ContainsKey(index))
            return (AlreadyRestored, 0);
        if (part.iPrevIndex != 0 && !hero.RelicParts.ContainsKey(part.iPrevIndex))
            return (PreviousNotRestored, 0);
        if (hero.RelicPoints < part.iDefaultMaterialCount)
            return (TooFewPoints, 0);

        // An empty list yields 0, which means that no material is needed and skips Take.
        var (material, count) = (part.iMaterial.FirstOrDefault(), part.iMaterialCount.FirstOrDefault());
        if (material != 0 && !player.Take(material, count))
            return (LacksMaterial, 0);

        // From here the attempt is paid for, whether it succeeds or fails.
        hero.RelicPoints -= part.iDefaultMaterialCount;
        player.Send(new SP_RELIC_HUNNAP_POINT { iHunnapPoint = hero.RelicPoints });
        // Null means no fate was queued, which must stay distinct from 0, a fated failure. A fate
        // is drawn only once the checks have passed, so refusals do not use one up.
        var fate = world.RelicFates.Count > 0 ? world.RelicFates.Dequeue() : (int?)null;
        // Next gives 0 to 999,999. With a chance of 250,000, rolls 0 to 249,999 succeed, a quarter
        // of them; 1,000,000 cannot fail.
        if (fate == 0 || (fate is null && world.Dice.Next(ChanceScale) >= part.iRestorePercentage))
            return (RestoreFailed, 0);

        var grade = fate ?? RollGrade(world, part);
        hero.RelicParts[index] = grade;
        // Sent after the grade is stored, since Restored reads the bonuses from RelicParts.
        player.SendStats();
        return (Done, grade);
    }

    /// <summary>
    /// Rolls a restored part's grade anew for rubies. The new grade replaces the old even when it
    /// is lower, and neither points nor material are charged.
    /// </summary>
    private static (int Result, int Option) Reroll(Player player, int index)
    {
        var hero = player.Hero;
        if (PartRow(player.World, index) is not { } part || !hero.RelicParts.ContainsKey(index))
            return (NotRestored, 0);
        if (!player.AddRubies(-part.iRestoreBackDia))
            return (TooFewRubies, 0);

        // A reroll cannot fail, so a queued 0 is used up and the grade is rolled by chance, just
        // as with an empty queue.
        var fate = player.World.RelicFates.Count > 0 ? player.World.RelicFates.Dequeue() : 0;
        var grade = fate > 0 ? fate : RollGrade(player.World, part);
        hero.RelicParts[index] = grade;
        player.SendStats();
        return (Done, grade);
    }

    /// <summary>
    /// A grade from 1 by the grades' chances, among the grades that the part's type has; what the chances leave over
    /// falls to the first grade.
    /// </summary>
    private static int RollGrade(World world, _TextData_RelicPartsInfo part)
    {
        // Type 2 has one grade, type 3 has two, and the others have three; chances listed beyond
        // that number are ignored.
        var grades = part.iType switch
        {
            2 => 1,
            3 => 2,
            _ => 3,
        };
        // Walks the chances, taking each one missed off the roll. With 600,000, 300,000 and
        // 100,000, a roll of 700,000 misses the first, becomes 100,000, falls under 300,000 and
        // gives grade 2.
        var roll = world.Dice.Next(ChanceScale);
        foreach (var (grade, chance) in part.iStatusPercentage.Take(grades).Index())
        {
            if (roll < chance)
                return grade + 1;
            roll -= chance;
        }
        return 1;
    }

    /// <summary>Those who see the hero, and the hero, see the constellation change.</summary>
    private static void ShowCompletion(Player player)
    {
        var look = new SP_UPDATE_APPEAR
        {
            iType = LooksOfTitleAndRelics,
            _dwFieldunique = player.Avatar.FieldId,
            _dwDetail = CompletionWords(player.World, player.Hero),
            iTitleIndex = player.Hero.WornTitle,
        };
        // Off the map there are no viewers to tell, so only the player gets the new look.
        if (!player.Avatar.IsOnMap)
        {
            player.Send(look);
            return;
        }
        foreach (
            var viewer in player.Avatar.Zone.Viewers.Where(viewer =>
                viewer == player.Avatar || viewer.Sees(player.Avatar)
            )
        )
            viewer.Player?.Send(look);
    }

    /// <summary>Bit (n − 1) mod 32 of word (n − 1) ÷ 32 is set when relic n is complete.</summary>
    public static uint[] CompletionWords(World world, Hero hero)
    {
        // MAX_RELIC_COMPLETE counts words, not relics, so there is room for 32 times as many
        // relics.
        var words = new uint[DEFINE.MAX_RELIC_COMPLETE];
        foreach (var relic in world.Tables.Get<TextData_RelicInfo>().m_dicTextData_RelicInfo.Keys)
        {
            var bit = relic - 1;
            // Relics whose number falls outside the words are left out. Relic 33 gives bit 32,
            // which is the lowest bit of word 1.
            if (bit >= 0 && bit < words.Length * 32 && IsComplete(world, hero, relic))
                words[bit / 32] |= 1u << (bit % 32);
        }
        return words;
    }

    /// <summary>
    /// Worked out whenever the packet is filled, so no stored copy has to be kept in step with
    /// RelicParts.
    /// </summary>
    [Fills]
    private static void Show(Hero hero, SP_Appear appear) => appear._detail2 = CompletionWords(hero.World, hero);

    [Fills]
    private static void ShowOwn(Hero hero, SP_MyAppear appear) => appear._dwdetail2 = CompletionWords(hero.World, hero);

    /// <summary>The restored parts add the stats of their grades and, once restored, their completion stats.</summary>
    [Grants]
    private static IEnumerable<Bonus> Restored(Hero hero)
    {
        var parts = hero.World.Tables.Get<TextData_RelicPartsInfo>().m_dicTextData_RelicPartsInfo;
        foreach (var (index, grade) in hero.RelicParts)
        {
            // A stored part that the table does not have grants nothing.
            if (!parts.TryGetValue(index, out var part))
                continue;
            // Grades count from 1 and the lists from 0. A grade outside the table's range adds no
            // grade stats, but the part still gives its completion stats below.
            if (grade >= 1 && grade <= part.iStatus.Count)
                foreach (var (code, value) in part.iStatus[grade - 1].Zip(part.iStatusValue[grade - 1]))
                    if (code != 0)
                        yield return new Bonus(code, value);
            // Granted for each restored part whatever its grade, without waiting for the whole
            // relic.
            foreach (var (code, value) in part.iComplete_Status.Zip(part.iComplete_StatusValue))
                if (code != 0)
                    yield return new Bonus(code, value);
        }
    }

    /// <summary>
    /// Builds the full relic state sent when a hero is chosen. Relics, parts and tributes are each
    /// cut to the packet's limits, and only restored parts are listed, so the part limit counts
    /// those alone.
    /// </summary>
    private static SP_RELIC_LIST List(World world, Hero hero) =>
        new()
        {
            iHunnapPoint = hero.RelicPoints,
            iPageNum = 0,
            stRellicInfo =
            [
                .. world
                    .Tables.Get<TextData_RelicInfo>()
                    .m_dicTextData_RelicInfo.Keys.Take(DEFINE.MAX_RELIC_PAGE)
                    .Select(relic => new stRellicPageInfo
                    {
                        iRellicIndex = relic,
                        iOpenPage = hero.OpenedRelics.Contains(relic) ? Opened : Closed,
                        stPartsInfo =
                        [
                            .. PartsOf(world, relic)
                                .Where(part => hero.RelicParts.ContainsKey(part.iRelicParts_Index))
                                .Take(DEFINE.MAX_RELLIC_PARTS_PER_PAGE)
                                .Select(part => new stRellicInfo
                                {
                                    iPartsIndex = part.iRelicParts_Index,
                                    iPartsOption = hero.RelicParts[part.iRelicParts_Index],
                                }),
                        ],
                    }),
            ],
            stHunnapList =
            [
                .. hero
                    .Tributes.Take(DEFINE.MAX_RELIC_HUNNAP_ITEM_LIST)
                    .Select(tribute => new stHunnapList { iIndex = tribute.Key, iCount = tribute.Value }),
            ],
        };

    private static _TextData_RelicPartsInfo? PartRow(World world, int index) =>
        world.Tables.Get<TextData_RelicPartsInfo>().m_dicTextData_RelicPartsInfo.GetValueOrDefault(index);

    /// <summary>
    /// An unknown relic gives an empty sequence instead of null, so callers can query it directly.
    /// </summary>
    private static IEnumerable<_TextData_RelicPartsInfo> PartsOf(World world, int relic) =>
        world.Tables.Get<TextData_RelicPartsInfo>().m_dicRelicPartsMapping.GetValueOrDefault(relic) ?? [];
}

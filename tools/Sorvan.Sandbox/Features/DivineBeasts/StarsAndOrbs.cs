namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The orb at each of the seven positions; empty until the hero first comes into the world.</summary>
    public int[] Orbs { get; set; } = [];

    /// <summary>What failed steps have added to each position's chance, in whole percent.</summary>
    public int[] OrbBonuses { get; set; } = new int[DEFINE.MAX_SINSU_ORB_EQUIP];

    /// <summary>The beast that carries the orbs; 0 for none.</summary>
    public int OrbHolder { get; set; }

    /// <summary>The star boards tried so far, by board number.</summary>
    public SortedDictionary<int, StarBoardRecord> StarBoards { get; set; } = [];
}

public sealed class StarBoardRecord
{
    public int Tries { get; set; }
    public int Stage { get; set; }
}

/// <summary>
/// The orbs and the star boards. An orb's step costs essence and coins or dia, and may fail, or fail and fall back to
/// its rank's first level; one beast carries all seven, and letting it go costs dia. A try on a star board costs star
/// stones and lights one, two or three of the next stars; a reset item puts them all out.
/// </summary>
internal static class StarsAndOrbs
{
    private const int Refused = 1;
    private const int NoCoins = 2;
    private const int NoDia = 3;
    private const int TooLow = 5;
    private const int NoMaterial = 6;
    private const int NoEssence = 22200;
    private const int AtTheTop = 22201;
    private const int CannotCarry = 22202;
    private const int NoCarrier = 22203;
    private const int StaleStage = 22204;
    private const int BoardFinished = 22205;
    private const int NoStones = 22206;

    private const int Succeeded = 1;
    private const int Failed = 2;
    private const int FailedAndReset = 3;
    private const int WholeChance = 100_000;
    private const int CarrierGrade = 3;
    private const int ReleaseDia = 500;
    private const int StarBoardLevel = 600;
    private const int ResetItemOption = 241;
    private const int ResetItem = 14035;
    private const int Finished = 1;
    private const int StarChances = 10_000_000;

    /// <summary>What a veteran brings to try the orbs and the boards with.</summary>
    private const int VeteranStones = 300;

    private const int VeteranEssence = 2_000;
    private const int VeteranResets = 2;

    [Outfits(Veterans = true)]
    private static void GiveStarsAndEssence(World world, Hero hero)
    {
        (hero.StellateStones, hero.BeastEnergy) = (VeteranStones, VeteranEssence);
        hero.Holding(ResetItem, VeteranResets);
    }

    private static TextData_SinsuOrbInfo Orbs(World world) => world.Tables.Get<TextData_SinsuOrbInfo>();

    private static TextData_SinsuOrbEnchantInfo Steps(World world) => world.Tables.Get<TextData_SinsuOrbEnchantInfo>();

    /// <summary>A hero who has none yet starts with each position's first orb.</summary>
    private static int[] OrbsOf(Hero hero)
    {
        if (hero.Orbs.Length == DEFINE.MAX_SINSU_ORB_EQUIP)
            return hero.Orbs;
        var slots = Orbs(hero.World).m_dicTextData_Mapping_EquipPos;
        hero.Orbs =
        [
            .. slots
                .OrderBy(slot => slot.Key)
                .Select(slot => slot.Value.FirstOrDefault()?.iIndex ?? 0)
                .Concat(Enumerable.Repeat(0, DEFINE.MAX_SINSU_ORB_EQUIP))
                .Take(DEFINE.MAX_SINSU_ORB_EQUIP),
        ];
        return hero.Orbs;
    }

    /// <summary>Every board in number order, those never tried at naught.</summary>
    public static SP_STELLATE_LIST BoardList(Hero hero) =>
        new()
        {
            _stSinsuStellatePartsInfo =
            [
                .. Enumerable
                    .Range(1, DEFINE.MAX_SINSU_STELLATE_COUNT)
                    .Select(board =>
                        hero.StarBoards.GetValueOrDefault(board) is { } held
                            ? new stSinsuStellatePartsInfo
                            {
                                i16TryCount = (short)held.Tries,
                                i16StellateStage = (short)held.Stage,
                            }
                            : new stSinsuStellatePartsInfo()
                    ),
            ],
        };

    public static SP_SINSU_ORB_PROCESS OrbReply(Hero hero, int type, int result = 0) =>
        new()
        {
            i32Result = result,
            i32Type = type,
            i32Energy = hero.BeastEnergy,
            SinsuOrbInfo =
            [
                .. OrbsOf(hero)
                    .Select(
                        (orb, position) =>
                            new stSinsuOrb
                            {
                                i32OrbIndex = orb,
                                i32EquipSinsu = hero.OrbHolder,
                                i32PlusRate = hero.OrbBonuses.ElementAtOrDefault(position),
                            }
                    ),
            ],
        };

    [Handles]
    private static void Orb(Player player, CP_SINSU_ORB_PROCESS request)
    {
        var hero = player.Hero;
        var (result, type) = (OrbRequest)request.iType switch
        {
            OrbRequest.Upgrade => Upgrade(player, request.i32OrbEquipPos),
            OrbRequest.Equip => (Carry(hero, request.iSinsuIndex), 0),
            OrbRequest.TakeOff => (Release(player), 0),
            _ => (Refused, 0),
        };
        player.Send(OrbReply(hero, type, result));
    }

    /// <summary>One step: paid first, then the dice; a failure adds to the next chance and may drop the orb back.</summary>
    private static (int Result, int Type) Upgrade(Player player, int position)
    {
        var (hero, world) = (player.Hero, player.World);
        var orbs = OrbsOf(hero);
        if (position is < 0 or >= DEFINE.MAX_SINSU_ORB_EQUIP)
            return (Refused, 0);
        var table = Orbs(world).m_dicTextData_SinSuOrbInfo;
        if (
            table.GetValueOrDefault(orbs[position]) is not { } orb
            || Steps(world).m_dicTextData_SinsuOrbEnchantInfo.GetValueOrDefault(orb.iOrbEnchantInfoIndex)
                is not { } step
        )
            return (Refused, 0);
        var next = table.GetValueOrDefault(NextOrb(orb.iIndex));
        if (next is null || next.iEquipPos != orb.iEquipPos)
            return (AtTheTop, 0);
        if (hero.BeastEnergy < step.iConsumableItemCount)
            return (NoEssence, 0);
        if (step.iCostType == 0 && hero.Money < step.i64CostValue)
            return (NoCoins, 0);
        if (step.iCostType == 1 && hero.Rubies < step.i64CostValue)
            return (NoDia, 0);

        hero.BeastEnergy -= step.iConsumableItemCount;
        if (step.iCostType == 0)
            player.AddMoney(-step.i64CostValue);
        else
            player.AddRubies(-(int)step.i64CostValue);

        var chance = step.iSuccessRate + hero.OrbBonuses[position] * (WholeChance / 100);
        if (world.Dice.Next(WholeChance) < chance)
        {
            (orbs[position], hero.OrbBonuses[position]) = (next.iIndex, 0);
            SetCarrier(hero, hero.OrbHolder);
            return (0, Succeeded);
        }
        hero.OrbBonuses[position] += step.iAdditionalChanceOnFail;
        if (world.Dice.Next(WholeChance) >= step.iResetReinforcementRate)
            return (0, Failed);
        var first = Orbs(world)
            .m_dicTextData_Mapping_EquipPos.GetValueOrDefault(orb.iEquipPos)
            ?.FirstOrDefault(row => row.iOrbRank == orb.iOrbRank);
        orbs[position] = first?.iIndex ?? orb.iIndex;
        SetCarrier(hero, hero.OrbHolder);
        return (0, FailedAndReset);
    }

    /// <summary>The row after an orb's, but at a multiple of 606 the numbering jumps: 606 is followed by 4343.</summary>
    public static int NextOrb(int index) => index % 606 == 0 ? index / 6 + 4242 : index + 1;

    private static int Carry(Hero hero, int beast)
    {
        var grade = hero
            .World.Tables.Get<TextData_SinSuInfo>()
            .m_dicTextData_SinSuInfo.GetValueOrDefault(beast)
            ?.iSinSu_Class;
        if (!hero.Beasts.ContainsKey(beast) || grade is not >= CarrierGrade || hero.OrbHolder == beast)
            return CannotCarry;
        SetCarrier(hero, beast);
        return 0;
    }

    private static int Release(Player player)
    {
        var hero = player.Hero;
        if (hero.OrbHolder == 0)
            return NoCarrier;
        if (!player.AddRubies(-ReleaseDia))
            return NoDia;
        SetCarrier(hero, 0);
        return 0;
    }

    /// <summary>
    /// The beast that carries the orbs shows the last of them, as the client reckons; it is told again whenever an orb
    /// moves, so the holding that later replies carry agrees.
    /// </summary>
    private static void SetCarrier(Hero hero, int beast)
    {
        if (hero.Beasts.GetValueOrDefault(hero.OrbHolder) is { } before)
            before.Orb = 0;
        hero.OrbHolder = beast;
        if (hero.Beasts.GetValueOrDefault(beast) is { } after)
            after.Orb = OrbsOf(hero)[^1];
    }

    /// <summary>
    /// A try from the board's present stage: the stones that the next star asks, then one, two or three stars by that
    /// star's chances, never past the last. The try that lights the last star answers 1.
    /// </summary>
    [Handles]
    private static void Try(Player player, CP_SINSU_STELLATE request)
    {
        var hero = player.Hero;
        var reply = new SP_SINSU_STELLATE { i32StellateIndex = request.i32StellateIndex };
        var result = TryBoard(hero, request.i32StellateIndex, request.i32StellateNowStage);
        var held = hero.StarBoards.GetValueOrDefault(request.i32StellateIndex);
        reply.i32Result = result;
        (reply.i32StellateTryCount, reply.i32StellateStage, reply.i32StellateCount) = (
            held?.Tries ?? 0,
            held?.Stage ?? 0,
            hero.StellateStones
        );
        player.Send(reply);
    }

    private static int TryBoard(Hero hero, int board, int fromStage)
    {
        var world = hero.World;
        var stars = world.Tables.Get<TextData_StellatePartInfo>();
        if (
            !world.Tables.Get<TextData_StellateInfo>().m_dicTextData_StellateInfo.ContainsKey(board)
            || stars.m_dicTextData_StellatePartMapping.GetValueOrDefault(board) is not { } steps
        )
            return Refused;
        if (hero.Level < StarBoardLevel)
            return TooLow;
        var held = hero.StarBoards.GetValueOrDefault(board) ?? new StarBoardRecord();
        if (held.Stage != fromStage)
            return StaleStage;
        if (held.Stage >= steps.Count || steps.GetValueOrDefault(held.Stage + 1) is not { } next)
            return BoardFinished;
        var cost = stars.m_dicTextData_StellatePartInfo.GetValueOrDefault(next.iIndex - 1)?.iMatterItem_Count ?? 0;
        if (hero.StellateStones < cost)
            return NoStones;

        hero.StellateStones -= cost;
        var roll = world.Dice.Next(StarChances);
        var lit =
            roll < next.iThreePercentage ? 3
            : roll < next.iThreePercentage + next.iTwoOpenPercentage ? 2
            : 1;
        held.Stage = Math.Min(steps.Count, held.Stage + lit);
        held.Tries++;
        hero.StarBoards[board] = held;
        return held.Stage == steps.Count ? Finished : 0;
    }

    /// <summary>
    /// A reset spends the named item, which must be one that resets boards, and puts every star out. A refusal names
    /// board 0, which no client holds, so nothing changes there.
    /// </summary>
    [Handles]
    private static void Reset(Player player, CP_SINSU_STELLATE_INIT request)
    {
        var hero = player.Hero;
        var item = hero.CarriedItems().FirstOrDefault(item => item.Unique == (ulong)request.i64ItemUnique);
        var resets =
            item is not null
            && hero.World.ItemRow(item.Index).dicItem_Stats.ContainsKey(ResetItemOption)
            && hero.MayPartWith(item);
        if (!resets || hero.StarBoards.GetValueOrDefault(request.i32StellateIndex) is not { Stage: > 0 } held)
        {
            player.Send(new SP_SINSU_STELLATE_INIT());
            return;
        }

        player.Take(item!, 1);
        (held.Tries, held.Stage) = (0, 0);
        player.Send(new SP_SINSU_STELLATE_INIT { i32StellateIndex = request.i32StellateIndex });
    }
}

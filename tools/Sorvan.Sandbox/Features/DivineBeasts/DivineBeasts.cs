namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>Divine beasts held, by beast index; a beast keeps one record however many copies there are.</summary>
    public SortedDictionary<int, BeastRecord> Beasts { get; set; } = [];

    /// <summary>The beast on each quick slot; 0 for an empty one.</summary>
    public int[] BeastQuickSlots { get; set; } = new int[DEFINE.MAX_FAVORITE_SINSU];

    /// <summary>The beast last summoned, and the look it wears; 0 for none.</summary>
    public int SummonedBeast { get; set; }

    public int BeastLook { get; set; }

    /// <summary>When the summoned beast goes home, in Unix seconds; 0 while none is out.</summary>
    public long BeastOutUntil { get; set; }

    public int BeastEnergy { get; set; }
    public int StellateStones { get; set; }

    public Hero HoldingBeast(int beast, int count = 1, int level = 0)
    {
        if (!Beasts.TryGetValue(beast, out var held))
            Beasts[beast] = held = new();
        held.Count += count;
        held.Level = Math.Max(held.Level, level);
        return this;
    }
}

public sealed class BeastRecord
{
    public int Count { get; set; }
    public int Level { get; set; }

    /// <summary>The divine-power lines, stat id to value, in the order of their lines.</summary>
    public OrderedDictionary<int, int> Powers { get; set; } = [];

    public int Orb { get; set; }
}

/// <summary>
/// The divine beasts: the holding, told on entry with the quick slots, the summoned beast and the two counters; the
/// expeditions, the star board and the orbs, each told once on entry; summoning, dismissing and changing the look,
/// which the field sees; and the quick slots.
/// </summary>
internal static class DivineBeasts
{
    /// <summary>How long a summoned beast stays, in seconds.</summary>
    public const int SummonSeconds = 3600;

    public const int SummonCharm = 4019;

    private const int NoTarget = 10;
    private const int NoSummonCharm = 17;
    private const int NoSummonedBeast = 16;
    private const int WrongNumber = 6;
    private const int GainAnnounced = 1;

    private const int SlotRegister = (int)CompanionSlotRequest.Register;
    private const int SlotsCleared = (int)CompanionSlotRequest.ClearAll;

    /// <summary>A veteran holds a beast of every kind, spare copies of the lower grades to fuse and release, and charms.</summary>
    [Outfits(Veterans = true)]
    private static void Equip(World world, Hero hero)
    {
        foreach (var row in world.Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.Values)
            hero.HoldingBeast(row.iSinSu_Index, row.iSinSu_Class < 2 ? 4 : 1);
        hero.Holding(SummonCharm, 5);
    }

    [On(Moment.HeroChosen)]
    private static void Tell(Player player)
    {
        TellHolding(player);
        player.Send(
            StarsAndOrbs.BoardList(player.Hero),
            Expeditions.Describe(player.Hero, ENUM_SINSU_EXPLORE_PROCESS_TYPE.LOGIN_LOAD),
            StarsAndOrbs.OrbReply(player.Hero, type: 0)
        );
    }

    /// <summary>The whole holding with the quick slots, the summoned beast, the look and the counters.</summary>
    public static void TellHolding(Player player)
    {
        var hero = player.Hero;
        var held = hero.Beasts.Where(beast => beast.Value.Count > 0).Take(DEFINE.MAX_SINSU_LIST).ToList();
        player.Send(
            new SP_SinSu_List
            {
                stSinsuList =
                [
                    .. held.Select(beast => new SinsuInfo
                    {
                        iIndex = beast.Key,
                        iCount = beast.Value.Count,
                        iSinsungStat = [.. beast.Value.Powers.Keys],
                        iSinsungVar = [.. beast.Value.Powers.Values],
                        i32EquipOrb = beast.Value.Orb,
                    }),
                ],
                iQuickSinsuList = [.. hero.BeastQuickSlots],
                iSelectSinSuID = hero.SummonedBeast,
                stFailCount = FailRewards.Counts(hero, (int)COMBINE_TYPE.SINSU),
                i32LookSelectSinsuIdx = hero.BeastLook,
                stSinsuEvoultionInfo =
                [
                    .. held.Where(beast => beast.Value.Level > 0)
                        .Select(beast => new stSinsuEvoultion
                        {
                            i16Index = (short)beast.Key,
                            i16Level = (short)beast.Value.Level,
                        }),
                ],
                i32SinsuStellate = hero.StellateStones,
                i32SinsuEnergy = hero.BeastEnergy,
            }
        );
    }

    /// <summary>
    /// A beast gained, as a box or a reward gives it: its new count is told, with a line in the chat when
    /// <paramref name="announced"/>, and each collection that the gain completes.
    /// </summary>
    public static void Gain(Player player, int beast, bool announced)
    {
        var hero = player.Hero;
        if (!IsBeast(hero, beast))
            return;
        var completeBefore = CompleteCollections(hero);
        hero.HoldingBeast(beast);
        player.Send(
            new SP_SinSu
            {
                iSinsuIndex = beast,
                iCount = hero.Beasts[beast].Count,
                iType = announced ? GainAnnounced : 0,
            }
        );
        foreach (var set in CompleteCollections(hero).Except(completeBefore))
            player.Send(new SP_SinSu_Collect { iSinsuCollectIndex = set });
    }

    /// <summary>The collections whose every member is held, in table order.</summary>
    public static List<int> CompleteCollections(Hero hero) =>
        [
            .. hero
                .World.Tables.Get<TextData_SinSuCollectionInfo>()
                .m_dicTextData_SinSuCollectionInfo.Values.Where(set =>
                    set.List_SinSuCollectionCondition.Where(beast => beast != 0).All(hero.Beasts.ContainsKey)
                )
                .Select(set => set.iSinSuCollection_Index),
        ];

    private static bool IsBeast(Hero hero, int beast) =>
        hero.World.Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.ContainsKey(beast);

    [Handles]
    private static void Summon(Player player, CP_SinSu_Summon request)
    {
        var hero = player.Hero;
        var result = (SummonRequest)request.iType switch
        {
            SummonRequest.Summon or SummonRequest.AutoSummon when !hero.Beasts.ContainsKey(request.iSinsuIndex) =>
                NoTarget,
            SummonRequest.Summon when hero.CountOf(SummonCharm) < 1 => NoSummonCharm,
            SummonRequest.Dismiss when !IsOut(player) => NoSummonedBeast,
            SummonRequest.ChangeLook when request.iSinsuIndex != 0 && !hero.Beasts.ContainsKey(request.iSinsuIndex) =>
                NoTarget,
            SummonRequest.Summon or SummonRequest.AutoSummon or SummonRequest.Dismiss or SummonRequest.ChangeLook => 0,
            _ => WrongNumber,
        };
        var reply = new SP_SinSu_Summon { iResult = result, iType = request.iType };
        if (result != 0)
        {
            player.Send(reply);
            return;
        }

        var avatar = player.Avatar;
        switch ((SummonRequest)request.iType)
        {
            case SummonRequest.Summon or SummonRequest.AutoSummon:
                if (request.iType == (int)SummonRequest.Summon)
                    player.Take(SummonCharm);
                (hero.SummonedBeast, hero.BeastOutUntil) = (
                    request.iSinsuIndex,
                    player.World.Timestamp + SummonSeconds
                );
                Fill(hero, reply);
                player.Send(reply);
                avatar.Tell(Appearance(player));
                break;
            case SummonRequest.Dismiss:
                hero.BeastOutUntil = 0;
                Fill(hero, reply);
                player.Send(reply);
                avatar.Tell(new SP_SinSu_DisAppear { dwOwnerFieldunique = avatar.FieldId });
                break;
            case SummonRequest.ChangeLook:
                hero.BeastLook = request.iSinsuIndex;
                Fill(hero, reply);
                player.Send(reply);
                if (IsOut(player))
                    avatar.Tell(Appearance(player));
                break;
        }
    }

    private static void Fill(Hero hero, SP_SinSu_Summon reply)
    {
        reply.iSelectSinSuID = hero.SummonedBeast;
        reply.i32LookSelectSinsu = hero.BeastLook;
        reply.i32LookSummonSinsu = hero.BeastLook != 0 ? hero.BeastLook : hero.SummonedBeast;
    }

    private static bool IsOut(Player player) => player.Hero.BeastOutUntil > player.World.Timestamp;

    /// <summary>A beast still out when its hero comes back to the field follows again, for the time it has left.</summary>
    [On(Moment.Arrived)]
    private static void FollowAgain(Player player)
    {
        if (IsOut(player))
            player.Avatar.Tell(Appearance(player));
    }

    /// <summary>The summoned beast as the field sees it: in its chosen look, at its own level, for milliseconds left.</summary>
    public static SP_SinSu_Appear Appearance(Player player)
    {
        var hero = player.Hero;
        return new()
        {
            dwOwnerFieldunique = player.Avatar.FieldId,
            dwRemainT = (uint)(hero.BeastOutUntil - player.World.Timestamp) * 1000,
            iSinSuID = hero.BeastLook != 0 ? hero.BeastLook : hero.SummonedBeast,
            i32SinsuLevel = hero.Beasts.GetValueOrDefault(hero.SummonedBeast)?.Level ?? 0,
        };
    }

    [Handles]
    private static void QuickSlot(Player player, CP_SinSu_QuickSlot request)
    {
        var hero = player.Hero;
        var slot = request.iSlotIndex - 1;
        var valid =
            (slot is >= 0 and < DEFINE.MAX_FAVORITE_SINSU || request.iType == SlotsCleared)
            && request.iType switch
            {
                SlotRegister => hero.Beasts.ContainsKey(request.iSinsuIndex) && IsBeast(hero, request.iSinsuIndex),
                SlotsCleared => true,
                _ => false,
            };
        if (valid)
        {
            if (request.iType == SlotRegister)
            {
                // A beast sits on one slot at a time: putting it elsewhere moves it.
                for (var other = 0; other < hero.BeastQuickSlots.Length; other++)
                {
                    if (hero.BeastQuickSlots[other] == request.iSinsuIndex)
                        hero.BeastQuickSlots[other] = 0;
                }
                hero.BeastQuickSlots[slot] = request.iSinsuIndex;
            }
            else
                Array.Clear(hero.BeastQuickSlots);
        }
        player.Send(
            new SP_SinSu_QuickSlot
            {
                iResult = valid ? 0 : WrongNumber,
                iQuickSinsuList = [.. hero.BeastQuickSlots],
                iSelectSinSuID = hero.SummonedBeast,
            }
        );
    }
}

namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>By party dungeon of floors: bit k is set once the hero has taken the reward of floor k + 1.</summary>
    public Dictionary<int, uint> DungeonFloors { get; set; } = [];
}

/// <summary>A party's way through a party dungeon of either kind: the ready marks, and the instance it plays in.</summary>
public abstract class PartyRun(Party party, int dungeon)
{
    public Party Party { get; } = party;
    public int Dungeon { get; } = dungeon;
    public HashSet<uint> Ready { get; } = [];
    public Zone? Zone { get; set; }
    public bool IsCleared { get; set; }

    /// <summary>The four items offered to each member who has asked for the reward.</summary>
    public Dictionary<uint, (int Item, int Count)[]> Offers { get; } = [];

    /// <summary>The members in play.</summary>
    public IEnumerable<Player> Members(World world) => Party.InPlay(world);

    /// <summary>Whether the player stands in the run's instance.</summary>
    public bool Holds(Player player) => Zone is not null && player.Avatar.IsOnMap && player.Avatar.Zone == Zone;
}

/// <summary>A party's way through a dungeon of floors: ready marks before it, then the floor it is on.</summary>
public sealed class DungeonRun(Party party, int dungeon) : PartyRun(party, dungeon)
{
    /// <summary>The floor played, from 1; 0 while the party prepares.</summary>
    public int Floor { get; set; }
}

public sealed partial class World
{
    public List<DungeonRun> DungeonRuns { get; } = [];

    public DungeonRun? RunOf(Party party) => DungeonRuns.Find(run => run.Party == party);
}

/// <summary>
/// The party dungeon of floors. The dungeon board would offer one; here <see cref="Offer"/> does, and the ready panel
/// takes it from there: marks, the leader's start, each floor's quest in an instance of its map, the foreman's reward
/// cards, the next floor and the way out.
/// </summary>
public static class PartyDungeons
{
    private const int TalkInstead = 76;
    private const int Refused = 1;
    private const int Village = 2;
    private const int TileMap = 6001;
    private const int Cards = DEFINE.PARTY_DUNGEON_REWARD_SELECT;
    private const int MayEnter = 1;

    /// <summary>Tonics fill the cards that the floor's own rewards leave empty.</summary>
    private static readonly (int Item, int Count)[] Filler = [(10002, 10), (11002, 10), (10001, 20)];

    /// <summary>Shows every member of the party the ready panel of a dungeon.</summary>
    public static void Offer(World world, Party party, int dungeon)
    {
        world.DungeonRuns.RemoveAll(run => run.Party == party);
        var run = new DungeonRun(party, dungeon);
        world.DungeonRuns.Add(run);
        TellReadiness(world, run);
    }

    [Handles]
    private static void Serve(Player player, CP_PARTYDUNGEON_PROCESS request)
    {
        var (world, hero) = (player.World, player.Hero);
        var run = world.PartyOf(hero) is { } party ? world.RunOf(party) : null;
        var reply = new SP_PARTYDUNGEON_PROCESS { i32Type = request.i32Type };
        var type = (PartyDungeonStageRequest)request.i32Type;
        if (!Enum.IsDefined(type))
        {
            reply.i16Result = Refused;
            player.Send(reply);
            return;
        }

        if (type == PartyDungeonStageRequest.Choose)
        {
            Choose(player, request.i32PartyDungeonIndex, reply);
            return;
        }

        if (run is null && type != PartyDungeonStageRequest.Leave)
        {
            reply.i16Result = Refused;
            player.Send(reply);
            return;
        }

        switch (type)
        {
            case PartyDungeonStageRequest.Info:
                player.Send(reply, Readiness(world, run!));
                return;
            case PartyDungeonStageRequest.Ready:
                if (request.iValue != 0)
                    run!.Ready.Add(hero.Unique);
                else
                    run!.Ready.Remove(hero.Unique);
                player.Send(reply);
                TellReadiness(world, run);
                return;
            case PartyDungeonStageRequest.Start:
                if (!MayStart(world, run!, hero) || !Floors(world, run!.Dungeon).ContainsKey(request.iValue + 1))
                {
                    reply.i16Result = Refused;
                    player.Send(reply);
                    return;
                }
                Start(world, run!, request.iValue + 1);
                return;
            case PartyDungeonStageRequest.TalkToNpc:
                Talk(player, run!, reply);
                return;
            case PartyDungeonStageRequest.PickReward:
                Pick(player, run!, reply);
                return;
            case PartyDungeonStageRequest.Leave:
                player.Send(reply);
                if (run is not null)
                    End(world, run);
                return;
        }
    }

    /// <summary>
    /// The board's entry: the leader of a party picks a dungeon, and every member sees its ready panel. Picking the one
    /// already pending shows the panel again.
    /// </summary>
    private static void Choose(Player player, int dungeon, SP_PARTYDUNGEON_PROCESS reply)
    {
        var (world, hero) = (player.World, player.Hero);
        var party = world.PartyOf(hero);
        var first = Floors(world, dungeon).GetValueOrDefault(1);
        if (party is null || party.Leader != hero.Unique || first is null || hero.Level < first.iEntryLevel)
        {
            reply.i16Result = Refused;
            player.Send(reply);
            return;
        }

        if (world.RunOf(party) is { Floor: 0 } pending && pending.Dungeon == dungeon)
        {
            player.Send(reply);
            TellReadiness(world, pending);
            return;
        }

        if (!SpecialDungeons.Pay(player, (CostType)first.iCostType, first.iCostValue))
        {
            reply.i16Result = Refused;
            player.Send(reply);
            return;
        }

        player.Send(reply);
        Offer(world, party, dungeon);
    }

    /// <summary>By party dungeon, the floors whose rewards the hero has taken.</summary>
    [Handles]
    private static void Rewards(Player player, CP_PARTYDUNGEON_REWARD_UPDATE request) => TellRewards(player);

    public static void TellRewards(Player player) =>
        player.Send(
            new SP_PARTYDUNGEON_REWARD_UPDATE
            {
                iPartyDungeonReward =
                [
                    .. Enumerable
                        .Range(1, DEFINE.MAX_PARTY_DUNGEON_REWARD)
                        .Select(dungeon => player.Hero.DungeonFloors.GetValueOrDefault(dungeon)),
                ],
            }
        );

    private static bool MayStart(World world, DungeonRun run, Hero hero) =>
        run.Party.Leader == hero.Unique
        && run.Floor == 0
        && run.Party.Members.Where(member => member != hero.Unique).All(run.Ready.Contains)
        && Floors(world, run.Dungeon).Count > 0;

    /// <summary>The whole party goes into a map of its own; each arrival there is told its floor.</summary>
    private static void Start(World world, DungeonRun run, int floor)
    {
        var first = Floors(world, run.Dungeon).Values.First();
        run.Zone = world.OpenZone(first.iMapIndex);
        foreach (var member in Members(world, run))
        {
            member.Send(new SP_PARTYDUNGEON_PROCESS { i32Type = (int)PartyDungeonStageRequest.Start });
            member.Warp(run.Zone);
        }
        run.Floor = floor - 1;
        NextFloor(world, run);
    }

    /// <summary>Begins the next floor: a new quest for each member, and the floor's clock.</summary>
    private static void NextFloor(World world, DungeonRun run)
    {
        foreach (var member in Members(world, run))
            Drop(member.Hero, run);
        run.Floor++;
        run.IsCleared = false;
        run.Offers.Clear();
        foreach (var member in Members(world, run))
        {
            member.Hero.Undertaking(QuestOf(world, run));
            if (run.Holds(member))
                TellFloor(member, run);
        }
    }

    [On(Moment.Arrived)]
    private static void Arrive(Player player)
    {
        if (RunHere(player) is { } run)
            TellFloor(player, run);
    }

    private static void TellFloor(Player player, DungeonRun run)
    {
        var row = Floors(player.World, run.Dungeon)[run.Floor];
        var quest = QuestOf(player.World, run);
        var counts = player.Hero.Quests.TryGetValue(quest, out var held) ? held.Counts : [0, 0, 0];
        player.Send(
            new SP_PARTY_DUNGEON_INFO_UPDATE
            {
                i32DungeonIndex = run.Dungeon,
                i32Stage = run.IsCleared ? -run.Floor : run.Floor,
                i32LimitTimeStamp = run.IsCleared ? 0 : (int)player.World.Timestamp + row.iStageTime,
            },
            new SP_MAP_QUEST_INFO
            {
                i32MapIndex = run.Zone!.Map,
                stMapQuestList =
                [
                    new()
                    {
                        iQIDX = quest,
                        bProgress = true,
                        iCur1 = counts[0],
                        iCur2 = counts[1],
                        iCur3 = counts[2],
                    },
                ],
            }
        );
    }

    /// <summary>A kill in the dungeon counts for the whole party; once the quest is met, the floor is clear.</summary>
    [On(Moment.Killed, 10)]
    private static void Count(Player player)
    {
        if (RunHere(player) is not { IsCleared: false } run || player.LastKill is not Npc monster)
            return;

        foreach (var other in Members(player.World, run).Where(other => other != player))
            other.Achieve(GoalType.Kill, monster.Index);
        var quest = player.World.Quests.Find(QuestOf(player.World, run))!;
        if (!player.Hero.Quests.TryGetValue(quest.iQuest_Index, out var held) || !held.HasReached(quest))
            return;

        run.IsCleared = true;
        foreach (var member in Members(player.World, run))
        {
            member.SendQuestNews(QuestNews.PartyStageCleared, quest.iQuest_Index);
            member.SendQuestNews(QuestNews.PartyQuestsCleared, quest.iQuest_Index);
            member.Send(new SP_PARTY_DUNGEON_INFO_UPDATE { i32DungeonIndex = run.Dungeon, i32Stage = -run.Floor });
        }
    }

    /// <summary>
    /// The foreman offers the cleared floor's reward once. Otherwise he has a word to say, and after a floor whose
    /// reward is taken, the party goes on down.
    /// </summary>
    private static void Talk(Player player, DungeonRun run, SP_PARTYDUNGEON_PROCESS reply)
    {
        var hero = player.Hero;
        var taken = (hero.DungeonFloors.GetValueOrDefault(run.Dungeon) & (1u << (run.Floor - 1))) != 0;
        if (run.IsCleared && !taken && run.Floor > 0)
        {
            var offer = Draw(player.World, run);
            run.Offers[hero.Unique] = offer;
            player.Send(
                reply,
                new SP_PARTYDUNGEON_REWARD
                {
                    i32DungeonIndex = run.Dungeon,
                    i32DungeonStage = run.Floor,
                    i32RewardItemList = [.. offer.Select(card => card.Item)],
                    i32RewardItemCount = [.. offer.Select(card => card.Count)],
                }
            );
            return;
        }

        reply.i16Result = TalkInstead;
        player.Send(reply);
        if (run.IsCleared && run.Floor < Floors(player.World, run.Dungeon).Count)
            NextFloor(player.World, run);
    }

    private static void Pick(Player player, DungeonRun run, SP_PARTYDUNGEON_PROCESS reply)
    {
        var hero = player.Hero;
        if (!run.Offers.Remove(hero.Unique, out var offer))
        {
            reply.i16Result = Refused;
            player.Send(reply);
            return;
        }

        var won = player.World.Dice.Next(offer.Length);
        var row = Floors(player.World, run.Dungeon)[run.Floor];
        hero.DungeonFloors[run.Dungeon] = hero.DungeonFloors.GetValueOrDefault(run.Dungeon) | 1u << (run.Floor - 1);
        player.Give(offer[won].Item, offer[won].Count);
        foreach (var item in row.dic_RewardItem.Values)
            player.Give(item.iItemIndex, item.iItemCount);
        player.AddMoney(row.iRewardCoin);
        player.GainExperience(row.iRewardExp);
        reply.i16Value = (ushort)won;
        player.Send(reply);
    }

    /// <summary>The party comes out in the village, and the dungeon is over.</summary>
    private static void End(World world, DungeonRun run)
    {
        world.DungeonRuns.Remove(run);
        foreach (var member in Members(world, run))
        {
            Drop(member.Hero, run);
            member.Send(new SP_PARTY_DUNGEON_INFO_UPDATE());
            if (run.Holds(member))
                member.Warp(Village);
        }
    }

    [On(Moment.Stepped)]
    private static void Tread(Player player)
    {
        if (RunHere(player) is null || player.Hero.Map != TileMap)
            return;

        var cell = player.Avatar.Cell;
        var tiles = player.World.Tables.Get<TextData_TriggerTileInfo>().m_dicTextData_TriggerTileInfo;
        foreach (var tile in tiles.GetValueOrDefault(TileMap)?.Values ?? [])
            if (tile.Positions.Contains((cell.X, cell.Y)))
                player.Send(new SP_TREAD_TRIGGER_TILE { i32MapIndex = TileMap, i32TileIndex = tile.iTileIndex });
    }

    private static void TellReadiness(World world, DungeonRun run)
    {
        var state = Readiness(world, run);
        foreach (var member in Members(world, run))
            member.Send(state);
    }

    private static SP_PARTYDUNGEON_READY_STATE Readiness(World world, DungeonRun run) =>
        new()
        {
            i32PartyDungeonIndex = run.Dungeon,
            stMemberInfo =
            [
                .. run
                    .Party.Members.Select(world.FindHero)
                    .OfType<Hero>()
                    .Select(hero => new stDungeonMemberInfo
                    {
                        dwCharunique = hero.Unique,
                        dwFieldunique = world.PlayerOf(hero)?.Avatar.FieldId ?? 0,
                        iReady = run.Ready.Contains(hero.Unique) ? 1 : 0,
                        iState = world.PlayerOf(hero) is null ? 0 : MayEnter,
                        iLevel = hero.Level,
                        dwFloorFlag = hero.DungeonFloors.GetValueOrDefault(run.Dungeon),
                    }),
            ],
        };

    /// <summary>The floor's own rewards first, then tonics, one a card.</summary>
    private static (int Item, int Count)[] Draw(World world, DungeonRun run)
    {
        var row = Floors(world, run.Dungeon)[run.Floor];
        var pool = row.List_iDungeon_MainItemIndex.Select(item => (item, 1)).Concat(Filler).Take(Cards).ToList();
        return [.. pool.OrderBy(_ => world.Dice.Next())];
    }

    private static void Drop(Hero hero, DungeonRun run)
    {
        foreach (var quest in Floors(hero.World, run.Dungeon).Values.SelectMany(row => row.dic_Quest))
            hero.Quests.Remove(quest);
    }

    private static int QuestOf(World world, DungeonRun run) => Floors(world, run.Dungeon)[run.Floor].dic_Quest[0];

    private static TableMap<int, _TextData_NewPartyDungeonInfo> Floors(World world, int dungeon) =>
        world.Tables.Get<TextData_NewPartyDungeonInfo>().m_dicTextData_NewPartyDungeonInfo.GetValueOrDefault(dungeon)
        ?? new();

    private static DungeonRun? RunHere(Player player) =>
        player.World.PartyOf(player.Hero) is { } party && player.World.RunOf(party) is { } run && run.Holds(player)
            ? run
            : null;

    private static IEnumerable<Player> Members(World world, DungeonRun run) => run.Members(world);
}

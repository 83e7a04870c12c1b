/*
 * Runs a party through a chain of quest chambers, with one QuestRun per party as the shared state.
 * Serve takes the panel requests: the leader's talk creates the run, members toggle readiness, and
 * Start opens the zone and sets the first quest. From then on Count adds up kills in that zone
 * until the quest's goals are met and marks the run cleared. A cleared run lets Serve deal cards
 * through Offer, and Pick pays the chosen one. A pick of -1 goes through Begin to the next quest
 * of the chain, until a quest names no successor; Leave ends the run for the party.
 */
namespace Sorvan.Sandbox;

/// <summary>A party's way through a dungeon of quests, one chamber after another.</summary>
public sealed class QuestRun(Party party, int dungeon) : PartyRun(party, dungeon)
{
    /// <summary>The quest being played; 0 before the start.</summary>
    public int Quest { get; set; }

    /// <summary>
    /// Kills per goal of the current quest: slot 0 belongs to Goal1, slot 1 to Goal2, slot 2 to
    /// Goal3. Begin zeroes them, as the next quest has goals of its own.
    /// </summary>
    public int[] Counts { get; } = new int[3];
    /// <summary>
    /// Hero uniques already paid for the current quest. Offer and Pick both consult it, and Begin
    /// empties it so that the next chamber can pay again.
    /// </summary>
    public HashSet<uint> Rewarded { get; } = [];
}

public sealed partial class World
{
    public List<QuestRun> QuestRuns { get; } = [];

    /// <summary>
    /// Null when the party has no run. Find returns the first match, so it relies on a party having
    /// a single run, which Serve keeps by dropping the old one before adding another.
    /// </summary>
    public QuestRun? QuestRunOf(Party party) => QuestRuns.Find(run => run.Party == party);
}

/// <summary>
/// The older party dungeon, a chain of quests: the entry assistant gathers the party, members mark themselves ready,
/// the leader takes it in, and the warden inside pays for each chamber with a card.
/// </summary>
internal static class QuestDungeons
{
    private const int Refused = 1;
    private const int AlreadyRewarded = 2;
    /// <summary>
    /// A pick of -1 takes no card; it is the request to move on, and the same value goes back as
    /// the result.
    /// </summary>
    private const int AskedForNothing = -1;
    private const int Village = 2;
    private const int Warden = 42;

    /// <summary>Where the warden waits, by the chambers.</summary>
    private static readonly Cell WardenPost = new(213, 189);
    private const int QuestSeconds = 300;
    private const int Cards = DEFINE.PARTY_DUNGEON_REWARD_SELECT;

    /// <summary>
    /// The iType values of SP_PARTYDUNGEON_UPDATE. Progress carries a goal number and its count;
    /// the others carry the quest index as their value.
    /// </summary>
    private enum Update
    {
        Progress = 0,
        Cleared = 1,
        Started = 2,
        NextStarted = 3,
    }

    /// <summary>
    /// Each case carries its own guard, so a request whose guard fails drops out of the switch and
    /// ends in Refuse, as does the break under Start. Creating and starting a run take the leader;
    /// readying, claiming and leaving are open to the other members too.
    /// </summary>
    [Handles]
    private static void Serve(Player player, CP_PARTYDUNGEON request)
    {
        var (world, hero) = (player.World, player.Hero);
        var party = world.PartyOf(hero);
        var run = party is null ? null : world.QuestRunOf(party);
        var isLeader = party?.Leader == hero.Unique;
        switch ((PartyDungeonRequest)request.iType)
        {
            case PartyDungeonRequest.TalkToNpc when isLeader && Dungeon(world, request.iPartyDungeonIndex) is not null:
                // The old run goes first, because QuestRunOf would otherwise keep finding it. The
                // Dungeon check in the guard is what lets Start look the dungeon up later without
                // a null test.
                world.QuestRuns.RemoveAll(other => other.Party == party);
                run = new QuestRun(party!, request.iPartyDungeonIndex);
                world.QuestRuns.Add(run);
                TellAll(world, run, PartyDungeonRequest.TalkToNpc);
                return;
            case PartyDungeonRequest.Info when run is not null:
                player.Send(State(world, run, PartyDungeonRequest.Info));
                return;
            case PartyDungeonRequest.Ready or PartyDungeonRequest.CancelReady when run is not null:
                if (request.iType == (int)PartyDungeonRequest.Ready)
                    run.Ready.Add(hero.Unique);
                else
                    run.Ready.Remove(hero.Unique);
                TellAll(world, run, (PartyDungeonRequest)request.iType);
                return;
            // Quest 0 means not started, so a second Start is refused. The leader's own readiness
            // is not asked for, and a party of one passes at once, since All holds on an empty
            // list.
            case PartyDungeonRequest.Start when isLeader && run is { Quest: 0 }:
                if (!run.Party.Members.Where(member => member != hero.Unique).All(run.Ready.Contains))
                    break;
                Start(world, run);
                return;
            case PartyDungeonRequest.ClaimReward when run is { IsCleared: true }:
                Offer(player, run);
                return;
            case PartyDungeonRequest.Leave when run is not null:
                End(world, run);
                return;
        }
        Refuse(player, run, request);
    }

    /// <summary>A refused claim releases the client's lock; anything else refused shows the panel as it stands.</summary>
    private static void Refuse(Player player, QuestRun? run, CP_PARTYDUNGEON request)
    {
        if (request.iType == (int)PartyDungeonRequest.ClaimReward)
            player.Send(new SP_PARTYDUNGEON { iType = request.iType, iResult = Refused });
        else if (run is not null)
            player.Send(State(player.World, run, PartyDungeonRequest.Info));
    }

    /// <summary>
    /// Handles two requests: -1 moves the party on, and 1 to Cards takes a card from the offer that
    /// Offer stored for this hero.
    /// </summary>
    [Handles]
    private static void Pick(Player player, CP_PARTYREWARD request)
    {
        var (world, hero) = (player.World, player.Hero);
        var run = world.PartyOf(hero) is { } party ? world.QuestRunOf(party) : null;
        if (request.iPick == AskedForNothing)
        {
            player.Send(new SP_PARTYREWARD { iResult = AskedForNothing });
            // One member's request moves the whole party. Begin resets IsCleared, so the same
            // request from a second member finds an uncleared run and skips no chamber. After the
            // last quest, whose next index is 0, the run stays as it is.
            if (run is { IsCleared: true } && Quest(world, run.Quest) is { iNextQuest_Index: not 0 } done)
                Begin(world, run, done.iNextQuest_Index);
            return;
        }
        // The range is tested before Remove, so a bad number does not use up the offer. Remove
        // makes an offer good for one pick: a repeated pick finds none and is answered
        // AlreadyRewarded through the Rewarded set.
        if (request.iPick is < 1 or > Cards || run is null || !run.Offers.Remove(hero.Unique, out var offer))
        {
            player.Send(
                new SP_PARTYREWARD { iResult = run?.Rewarded.Contains(hero.Unique) == true ? AlreadyRewarded : Refused }
            );
            return;
        }

        // Picks count from 1 in the shuffled order the client was sent: pick 2 is offer[1].
        var (item, count) = offer[request.iPick - 1];
        var quest = Quest(world, run.Quest)!;
        run.Rewarded.Add(hero.Unique);
        player.Give(item, count);
        player.AddMoney(quest.iQuest_Money);
        player.GainExperience(quest.iQuest_EXP);
        player.Send(Reward(run, offer, type: 1, pick: request.iPick));
    }

    /// <summary>A kill in the chamber counts for the whole party.</summary>
    [On(Moment.Killed, 10)]
    private static void Count(Player player)
    {
        if (RunHere(player) is not { IsCleared: false } run || player.LastKill is not Npc monster)
            return;
        if (Quest(player.World, run.Quest) is not { } quest)
            return;

        var goals = new[]
        {
            (quest.iQuest_Goal1Target, quest.iQuest_Goal1Var),
            (quest.iQuest_Goal2Target, quest.iQuest_Goal2Var),
            (quest.iQuest_Goal3Target, quest.iQuest_Goal3Var),
        };
        foreach (var (g, (target, need)) in goals.Index())
        {
            // A goal that needs 0 is unused, and a full goal stops counting: with a need of 5, a
            // sixth kill sends nothing. Two goals with the same target both advance on one kill.
            if (need == 0 || target != monster.Index || run.Counts[g] >= need)
                continue;
            run.Counts[g]++;
            Tell(player.World, run, Update.Progress, g + 1, run.Counts[g]);
        }
        // Unused goals count as met: needs of 5, 0 and 3 are cleared at counts 5, 0 and 3. The
        // flag then makes Count return early, so Cleared is told once per quest.
        if (goals.Index().All(goal => goal.Item.Item2 == 0 || run.Counts[goal.Index] >= goal.Item.Item2))
        {
            run.IsCleared = true;
            Tell(player.World, run, Update.Cleared, 0, run.Quest);
        }
    }

    /// <summary>
    /// Expects a run that Serve has checked. The zone must exist before members are warped into it,
    /// and setting Quest at the end closes the Quest 0 guard in Serve. The first entry of the
    /// dungeon's quest list opens the chain; later ones come from iNextQuest_Index.
    /// </summary>
    private static void Start(World world, QuestRun run)
    {
        var dungeon = Dungeon(world, run.Dungeon)!;
        run.Zone = world.OpenZone(dungeon.iSceneIndex);
        var first = world.Tables.Get<TextData_PartyDungeonQuestInfo>().m_MappintDungeonQuestInfo[run.Dungeon][0];
        run.Zone.Spawn(Warden, WardenPost);
        foreach (var member in Members(world, run))
        {
            member.Send(State(world, run, PartyDungeonRequest.Start));
            member.Warp(run.Zone);
        }
        run.Quest = first.iPartyDungeonQuest_Index;
    }

    /// <summary>
    /// The quest and its time limit are sent on arrival in the run's zone. The limit is worked out
    /// at each send: at timestamp 1000 it is 1300, and a later arrival gets a later one.
    /// </summary>
    [On(Moment.Arrived)]
    private static void Arrive(Player player)
    {
        if (RunHere(player) is { } run)
            player.Send(Started(player.World, run));
    }

    /// <summary>
    /// Resets the per-quest state before telling the members, because Started reads Quest and
    /// IsCleared from the run. The party stays in the same zone.
    /// </summary>
    private static void Begin(World world, QuestRun run, int quest)
    {
        (run.Quest, run.IsCleared) = (quest, false);
        Array.Clear(run.Counts);
        run.Rewarded.Clear();
        foreach (var member in Members(world, run))
            member.Send(Started(world, run, Update.NextStarted));
    }

    /// <summary>
    /// Deals the cards and stores them under the hero, so that Pick pays from what was dealt and
    /// not from what the client claims. Asking again before picking deals anew and replaces the
    /// stored offer.
    /// </summary>
    private static void Offer(Player player, QuestRun run)
    {
        var quest = Quest(player.World, run.Quest)!;
        if (run.Rewarded.Contains(player.Hero.Unique))
        {
            player.Send(new SP_PARTYREWARD { iDungeonIndex = run.Quest, iResult = AlreadyRewarded });
            return;
        }

        (int, int)[] pool = [(quest.BaseItem.FirstOrDefault(), 1), (10002, 10), (11002, 10), (10001, 20)];
        // Take comes before the shuffle, so chance decides the places of the cards and not which
        // cards are in. A quest without a base item loses its first card (index 0), leaving three,
        // and the (10001, 5) card then moves up to fourth.
        var offer = pool.Where(card => card.Item1 != 0)
            .Concat([(10001, 5)])
            .Take(Cards)
            .OrderBy(_ => player.World.Dice.Next())
            .ToArray();
        run.Offers[player.Hero.Unique] = offer;
        player.Send(Reward(run, offer, type: 0, pick: 0));
    }

    /// <summary>
    /// Ends the run for all its members, whoever asked. The run object outlives its removal from
    /// the list, so State and Holds can still read it here. Members outside the zone get the
    /// message but are not warped.
    /// </summary>
    private static void End(World world, QuestRun run)
    {
        world.QuestRuns.Remove(run);
        foreach (var member in Members(world, run))
        {
            member.Send(State(world, run, PartyDungeonRequest.Leave));
            if (run.Holds(member))
                member.Warp(Village);
        }
    }

    private static SP_PARTYREWARD Reward(QuestRun run, (int Item, int Count)[] offer, int type, int pick) =>
        new()
        {
            iDungeonIndex = run.Quest,
            iType = type,
            iRwardItemIndex = [.. offer.Select(card => card.Item)],
            iRewardItemCount = [.. offer.Select(card => card.Count)],
            iPick = pick,
        };

    /// <summary>The first chamber starts as type 2, each after it as type 3; the client reads them alike.</summary>
    private static SP_PARTYDUNGEON_UPDATE Started(World world, QuestRun run, Update type = Update.Started) =>
        new()
        {
            iType = (int)type,
            iValue = run.Quest,
            dwLimitTimeStamp = run.IsCleared ? 0 : world.Timestamp + QuestSeconds,
        };

    private static void Tell(World world, QuestRun run, Update type, int index, int value)
    {
        foreach (var member in Members(world, run))
            member.Send(
                new SP_PARTYDUNGEON_UPDATE
                {
                    iType = (int)type,
                    iIndex = index,
                    iValue = value,
                }
            );
    }

    private static void TellAll(World world, QuestRun run, PartyDungeonRequest type)
    {
        foreach (var member in Members(world, run))
            member.Send(State(world, run, type));
    }

    /// <summary>
    /// A member whose hero is not found is left out. One whose hero has no player stays listed,
    /// with iState 1 and field id 0.
    /// </summary>
    private static SP_PARTYDUNGEON State(World world, QuestRun run, PartyDungeonRequest type) =>
        new()
        {
            iType = (int)type,
            iPartyDungeonIndex = run.Dungeon,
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
                        iState = world.PlayerOf(hero) is null ? 1 : 0,
                        iLevel = hero.Level,
                    }),
            ],
        };

    private static _TextData_PartyDungeonInfo? Dungeon(World world, int index) =>
        world.Tables.Get<TextData_PartyDungeonInfo>().m_dicTextData_PartyDungeonInfo.GetValueOrDefault(index);

    private static _TextData_PartyDungeonQuestInfo? Quest(World world, int index) =>
        world.Tables.Get<TextData_PartyDungeonQuestInfo>().m_dicTextData_PartyDungeonQuestInfo.GetValueOrDefault(index);

    /// <summary>
    /// Null unless the player's party has a run and the player is inside it. This keeps kills and
    /// arrivals elsewhere from touching the run.
    /// </summary>
    private static QuestRun? RunHere(Player player) =>
        player.World.PartyOf(player.Hero) is { } party && player.World.QuestRunOf(party) is { } run && run.Holds(player)
            ? run
            : null;

    private static IEnumerable<Player> Members(World world, QuestRun run) => run.Members(world);
}

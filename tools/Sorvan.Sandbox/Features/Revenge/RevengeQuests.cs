/*
 * Runs revenge requests, which live in the list of the hero who posted them; a hunter is only
 * named inside the request. Post makes a request from a defeat in the killing book, Accept hands
 * it to a hunter, and Avenge closes it when that hunter kills the enemy. No timer runs here: Age
 * brings states up to date at the start of Greet and Serve, before the lists are read or changed.
 * Requests are immutable records, so each change writes a new copy back to its place in the list.
 * The poster's own list goes out through SendMine and the public board through SendBoard.
 */
namespace Sorvan.Sandbox;

/// <summary>A hero's request that others take revenge on a killer.</summary>
/// <param name="State">1 posted, 2 taken by a hunter, 3 ended unanswered, 4 avenged.</param>
public sealed record RevengeRequest(
    int Index,
    uint Enemy,
    string EnemyName,
    PCJob EnemyJob,
    uint Ends,
    byte State,
    uint Hunter = 0,
    uint HuntEnds = 0,
    byte WarpsLeft = 0
);

public sealed partial class Hero
{
    /// <summary>
    /// Ended and avenged requests stay here, and count towards the limit in Post, until the hero
    /// drops them.
    /// </summary>
    public List<RevengeRequest> RevengeRequests { get; set; } = [];

    /// <summary>
    /// Grows by ten for each quest avenged. Rewards compare against it without spending it.
    /// </summary>
    public int TrustPoints { get; set; }

    /// <summary>One bit for each trust reward taken, the first reward lowest.</summary>
    public int TrustRewardsTaken { get; set; }

    /// <summary>The day of the quests taken, and how many.</summary>
    public (DateOnly Day, int Count) QuestsTaken { get; set; }
}

/// <summary>
/// Revenge quests. Within a day of a defeat the fallen may post a request for 100 gems, three at most; it stands a day.
/// Another hero may take it, five a day, and has an hour and three warps to fell the killer, which earns ten trust.
/// Trust unlocks the rewards.
/// </summary>
internal static class RevengeQuests
{
    /// <summary>
    /// Rubies charged both for posting and for posting again.
    /// </summary>
    private const int Fee = 100;
    private const int MostRequests = DEFINE.MAX_REVENGE_MY_LIST;
    private const int QuestsADay = 5;
    private const int HuntWarps = 3;
    /// <summary>
    /// In seconds, as they are added to and compared with World.Timestamp.
    /// </summary>
    private const uint Day = 86_400;
    private const uint HuntSeconds = 3_600;
    private const int TrustOfAHunt = 10;
    /// <summary>
    /// A request goes from Posted to Hunted, then to Avenged, or back to Posted when the hunt runs
    /// out. Posted turns to Unanswered once its day is over, and Repost turns that back to Posted.
    /// </summary>
    private const byte Posted = 1;
    private const byte Hunted = 2;
    private const byte Unanswered = 3;
    private const byte Avenged = 4;
    private const int Refused = 1;

    /// <summary>The rewards: trust needed, item and count.</summary>
    private static readonly (int Trust, int Item, int Count)[] Rewards =
    [
        (10, 10003, 5),
        (30, 6407, 1),
        (50, 12001, 1),
    ];

    /// <summary>The counters come at once, so that the board opens on them; the board itself when it is asked for.</summary>
    [On(Moment.HeroChosen)]
    private static void Greet(Player player)
    {
        // Must come first, or the list sent next could show requests whose time is already over.
        Age(player.World);
        SendMine(player);
        player.Send(Counters(player));
    }

    /// <summary>
    /// The index in the request changes meaning with the type: a fight for 1, a hunter for 2, a
    /// reward number for 8, and a request for 3, 5, 6 and 9. Type 4 changes nothing and only asks
    /// for the board.
    /// </summary>
    [Handles]
    private static void Serve(Player player, CP_PK_REVENGE_QEUST request)
    {
        var world = player.World;
        Age(world);
        var ok = request.i32Type switch
        {
            1 => Post(player, request.i32RevengeQuestIndex),
            2 => Repost(player, request.i32RevengeQuestIndex),
            3 => Accept(player, request.i32RevengeQuestIndex),
            4 => true,
            5 => Drop(player, request.i32RevengeQuestIndex, Unanswered),
            6 => Drop(player, request.i32RevengeQuestIndex, Avenged),
            8 => TakeReward(player, request.i32RevengeQuestIndex),
            9 => Travel(player, request.i32RevengeQuestIndex),
            _ => false,
        };
        player.Send(new SP_PK_REVENGE_QEUST { i32Type = request.i32Type, i32Result = ok ? 0 : Refused });
        // These types need the board sent again. The others that succeed change the hero's own
        // list, which Post, Repost and Drop send themselves.
        if (request.i32Type is 3 or 4 or 8 or 9)
            SendBoard(player);
    }

    /// <summary>The fallen's own fight of that index, from a defeat less than a day old.</summary>
    private static bool Post(Player player, int fightIndex)
    {
        var hero = player.Hero;
        var world = player.World;
        // Killer and victim hold the same fight under one index, so Died ensures that only the one
        // who fell can post it.
        var fight = hero.KillingBook.Find(fight => fight.Index == fightIndex && fight.Died);
        // AddRubies stands last because it spends: if an earlier test refuses, no fee is taken. A
        // defeat exactly 86,400 seconds old still counts.
        if (
            fight is null
            || world.Timestamp - fight.Time > Day
            || hero.RevengeRequests.Count >= MostRequests
            || hero.RevengeRequests.Exists(request => request.Index == fightIndex)
            || !player.AddRubies(-Fee)
        )
            return false;
        // Copies the enemy's details, so the request outlives the fight's entry in the killing
        // book. The day runs from the posting, not from the defeat.
        hero.RevengeRequests.Add(new(fightIndex, fight.Other, fight.Name, fight.Job, world.Timestamp + Day, Posted));
        SendMine(player);
        return true;
    }

    /// <summary>A request that ended unanswered stands another day.</summary>
    private static bool Repost(Player player, int hunter)
    {
        var hero = player.Hero;
        // Matches the number sent against the request's Hunter, not its Index, and takes the first
        // ended request that fits.
        var place = hero.RevengeRequests.FindIndex(request =>
            request.State == Unanswered && request.Hunter == (uint)hunter
        );
        // The search comes before the fee, so nothing is charged when there is no request to
        // renew.
        if (place < 0 || !player.AddRubies(-Fee))
            return false;
        hero.RevengeRequests[place] = hero.RevengeRequests[place] with
        {
            State = Posted,
            Ends = player.World.Timestamp + Day,
        };
        SendMine(player);
        return true;
    }

    /// <summary>
    /// Gives a posted quest to this hero. It is refused when the day's five are used up, when the
    /// request is the hero's own, or when the hero is the killer being hunted.
    /// </summary>
    private static bool Accept(Player player, int index)
    {
        var hero = player.Hero;
        var world = player.World;
        var today = world.Today;
        // The count holds only for its stored day; on another day it reads as 0, so nothing has to
        // reset it at midnight.
        var taken = hero.QuestsTaken.Day == today ? hero.QuestsTaken.Count : 0;
        if (taken >= QuestsADay || Find(world, index) is not var (poster, place) || poster == hero)
            return false;
        var quest = poster.RevengeRequests[place];
        if (quest.State != Posted || quest.Enemy == hero.Unique)
            return false;
        // Ends stays as posted; the hunt has its own deadline in HuntEnds.
        poster.RevengeRequests[place] = quest with
        {
            State = Hunted,
            Hunter = hero.Unique,
            HuntEnds = world.Timestamp + HuntSeconds,
            WarpsLeft = HuntWarps,
        };
        // Counted on acceptance, and not given back if the hunt later runs out.
        hero.QuestsTaken = (today, taken + 1);
        // The poster may not be in play; then the change shows in the list sent when the hero is
        // next chosen.
        if (world.PlayerOf(poster) is { } owner)
            SendMine(owner);
        return true;
    }

    /// <summary>
    /// Removes a finished request. Serve passes the state that the type stands for, so a request
    /// still posted or hunted cannot be dropped this way. The list is sent even when nothing
    /// matched.
    /// </summary>
    private static bool Drop(Player player, int index, byte state)
    {
        var removed = player.Hero.RevengeRequests.RemoveAll(request =>
            request.Index == index && request.State == state
        );
        SendMine(player);
        return removed > 0;
    }

    private static bool TakeReward(Player player, int number)
    {
        var hero = player.Hero;
        // Numbers count from 1, and reward n uses bit n − 1: reward 2 tests the value 2. A reward
        // whose bit is set is refused.
        if (number < 1 || number > Rewards.Length || (hero.TrustRewardsTaken & 1 << (number - 1)) != 0)
            return false;
        // With 30 trust, rewards 1 and 2 (10 and 30) can both be taken, since neither lowers the
        // total.
        var (trust, item, count) = Rewards[number - 1];
        if (hero.TrustPoints < trust)
            return false;
        player.Give(item, count, announce: true);
        hero.TrustRewardsTaken |= 1 << (number - 1);
        return true;
    }

    /// <summary>Warps a hunter to the killer of a quest it holds, while the killer is in the world.</summary>
    private static bool Travel(Player player, int index)
    {
        var world = player.World;
        if (Find(world, index) is not var (poster, place))
            return false;
        var quest = poster.RevengeRequests[place];
        // Only the hunter named in the request may warp, and only while the hunt is on and warps
        // remain.
        if (quest.State != Hunted || quest.Hunter != player.Hero.Unique || quest.WarpsLeft == 0)
            return false;
        // Checked before the warp is counted, so a killer who is not in play costs the hunter
        // nothing.
        if (world.Playing.FirstOrDefault(other => other.Hero.Unique == quest.Enemy) is not { } enemy)
            return false;
        poster.RevengeRequests[place] = quest with { WarpsLeft = (byte)(quest.WarpsLeft - 1) };
        player.Warp(enemy.Avatar.Zone, enemy.Avatar.Cell);
        return true;
    }

    /// <summary>A hunter who fells the killer of a quest it holds avenges its poster.</summary>
    [On(Moment.Killed)]
    private static void Avenge(Player player)
    {
        if (player.LastKill is not Avatar fallen)
            return;
        var world = player.World;
        // Goes through all heroes without stopping at the first match, so one kill can settle
        // several quests: two posters hunting the same killer through this hero bring 20 trust.
        // The inner loop goes by index because replacing an element would break a foreach over the
        // list.
        foreach (var poster in world.Saved.Heroes)
            for (var place = 0; place < poster.RevengeRequests.Count; place++)
            {
                var quest = poster.RevengeRequests[place];
                if (quest.State != Hunted || quest.Hunter != player.Hero.Unique || quest.Enemy != fallen.Hero.Unique)
                    continue;
                poster.RevengeRequests[place] = quest with { State = Avenged };
                player.Hero.TrustPoints += TrustOfAHunt;
                if (world.PlayerOf(poster) is { } owner)
                    SendMine(owner);
            }
    }

    /// <summary>Requests whose day has passed end unanswered; hunts whose hour has passed go back on the board.</summary>
    private static void Age(World world)
    {
        // Covers all saved heroes, in play or not, since others can see and take their requests.
        foreach (var hero in world.Saved.Heroes)
            for (var place = 0; place < hero.RevengeRequests.Count; place++)
            {
                var quest = hero.RevengeRequests[place];
                // Runs before the day check so that one pass can do both steps. Posted at 0 and
                // taken at 85,000, a request has its day end at 86,400 but stays hunted until
                // 88,600; then it is posted and at once unanswered.
                if (quest.State == Hunted && quest.HuntEnds <= world.Timestamp)
                    quest = quest with { State = Posted, Hunter = 0, HuntEnds = 0 };
                if (quest.State == Posted && quest.Ends <= world.Timestamp)
                    quest = quest with { State = Unanswered };
                hero.RevengeRequests[place] = quest;
            }
    }

    /// <summary>
    /// Finds a request by index among all saved heroes, or gives null. The place is a position in
    /// the poster's list, so use it before anything is removed there.
    /// </summary>
    private static (Hero Poster, int Place)? Find(World world, int index)
    {
        foreach (var hero in world.Saved.Heroes)
        {
            var place = hero.RevengeRequests.FindIndex(request => request.Index == index);
            if (place >= 0)
                return (hero, place);
        }
        return null;
    }

    /// <summary>
    /// Sends the hero's whole list, not just the change, so call it after the list has been
    /// updated.
    /// </summary>
    private static void SendMine(Player player)
    {
        var hero = player.Hero;
        player.Send(
            new SP_PK_REVENGE_MY_LIST_UPDATE
            {
                stRevengeQuestInfo = [.. hero.RevengeRequests.Select(request => Mine(player.World, hero, request))],
            }
        );
    }

    /// <summary>The counters, which empty the board, then the board itself: the open quests and those this hero hunts.</summary>
    private static void SendBoard(Player player)
    {
        var hero = player.Hero;
        var world = player.World;
        // Leaves out the hero's own requests, which Accept would refuse. Quests hunted by someone
        // else are hidden, and the rest is cut to the packet's limit in the order of the saved
        // heroes.
        player.Send(
            Counters(player),
            new SP_PK_REVENGE_OTHER_LIST_UPDATE
            {
                stRevengeQuestInfo =
                [
                    .. world
                        .Saved.Heroes.Where(poster => poster != hero)
                        .SelectMany(poster => poster.RevengeRequests.Select(quest => (poster, quest)))
                        .Where(pair =>
                            pair.quest.State == Posted
                            || (pair.quest.State == Hunted && pair.quest.Hunter == hero.Unique)
                        )
                        .Take(DEFINE.MAX_REVENGE_OTHER_LIST)
                        .Select(pair => Posting(world, pair.poster, pair.quest)),
                ],
            }
        );
    }

    /// <summary>
    /// Applies the same day rule as Accept: a count from another day is ignored, so all five quests
    /// are left.
    /// </summary>
    private static SP_PK_REVENGE_REVENGE_INFO Counters(Player player)
    {
        var hero = player.Hero;
        var today = player.World.Today;
        return new SP_PK_REVENGE_REVENGE_INFO
        {
            i32LeftAcceptCount = QuestsADay - (hero.QuestsTaken.Day == today ? hero.QuestsTaken.Count : 0),
            i32TrustPoint = hero.TrustPoints,
            i32RewardBit = hero.TrustRewardsTaken,
            stRewardInfo =
            [
                .. Rewards.Select(
                    (reward, place) =>
                        new stPKRevengeRewardItemInfo
                        {
                            i32RewardIndex = place + 1,
                            i32TrustPoint = reward.Trust,
                            i32ItemIndex = reward.Item,
                            i32Qtx = reward.Count,
                        }
                ),
            ],
        };
    }

    /// <summary>
    /// The enemy's name and job come from the request, but the guild is looked up now and stays
    /// blank if the enemy is not saved or has no guild. wcClientName gets the hunter's name, or
    /// nothing when no hero matches.
    /// </summary>
    private static stMyRevengeQuestInfo Mine(World world, Hero hero, RevengeRequest request)
    {
        var enemy = world.Saved.Heroes.Find(other => other.Unique == request.Enemy);
        var guild = enemy is null ? null : GuildBook.Of(enemy);
        return new stMyRevengeQuestInfo
        {
            i32Index = request.Index,
            i32ClientUnique = (int)hero.Unique,
            i32EnemyUnique = (int)request.Enemy,
            i32SolverUnique = (int)request.Hunter,
            i32EndTimeStamp = (int)request.Ends,
            i32QuestEndTimeStamp = (int)request.HuntEnds,
            wcEnemyName = request.EnemyName,
            wcEnemyMunpa = guild?.Name ?? "",
            wcClientName = world.Saved.Heroes.Find(other => other.Unique == request.Hunter)?.Name ?? "",
            byEnemyJobCode = (byte)request.EnemyJob,
            byEnemyMunpaSimbolIndex = (byte)(guild?.Mark ?? 0),
            byApplyLeftCount = (byte)(request.State == Posted ? 1 : 0),
            byState = request.State,
        };
    }

    /// <summary>
    /// The board's view of a request, with the poster as client and the warps left for the hunter.
    /// Go by the values, not the field names: byMyMunpaSimbolIndex carries the killer's job, and
    /// the guild mark goes in byEnemyMunpaSimbolIndex.
    /// </summary>
    private static stRevengeQuestInfo Posting(World world, Hero poster, RevengeRequest request)
    {
        var enemy = world.Saved.Heroes.Find(other => other.Unique == request.Enemy);
        var guild = enemy is null ? null : GuildBook.Of(enemy);
        return new stRevengeQuestInfo
        {
            i32Index = request.Index,
            i32ClientUnique = (int)poster.Unique,
            i32SolverUnique = (int)request.Hunter,
            i32EndTimeStamp = (int)request.Ends,
            i32QuestEndTimeStamp = (int)request.HuntEnds,
            wcEnemyName = request.EnemyName,
            wcEnemyMunpawcEnemyName = guild?.Name ?? "",
            byMyMunpaSimbolIndex = (byte)request.EnemyJob,
            byApplyLeftCount = (byte)(request.State == Posted ? 1 : 0),
            byEnemyMunpaSimbolIndex = (byte)(guild?.Mark ?? 0),
            byState = request.State,
            byWarpCount = request.WarpsLeft,
            byPadding = [0, 0, 0],
        };
    }
}

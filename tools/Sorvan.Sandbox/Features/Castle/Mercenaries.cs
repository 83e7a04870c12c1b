/*
 * Runs the hiring of mercenaries for castle sieges, on top of the saved list of calls. List
 * messages have their own handlers, while actions arrive through TryProcess, which picks a step,
 * lets it change the state and fill the reply, and sends that reply once. A hero moves from
 * Applicants to Mercenaries when an officer accepts him, and later into Rewarded when he takes his
 * share. Most steps depend on the siege phase from World.SiegeOf: hiring happens in phase 4,
 * rewards are paid in phases below 3. The siege calendar removes old calls when the next choice of
 * challengers comes.
 */
namespace Sorvan.Sandbox;

public sealed partial class SavedState
{
    /// <summary>The calls for mercenaries, one a side of a castle.</summary>
    public List<Recruitment> Recruitments { get; set; } = [];
}

public sealed partial class World
{
    /// <summary>
    /// What the mercenaries need of a castle's siege: its phase and its two hiring sides, from the siege's calendar.
    /// </summary>
    public Func<int, SiegeSides> SiegeOf
    {
        // The default is built on the first read and kept. Setting another function replaces the
        // calendar, and setting null brings the default back on the next read.
        get => field ??= castle => Sieges.Sides(this, castle);
        set;
    }
}

/// <summary>A castle's siege as the mercenaries see it: the phase (4 while hiring is open), the holder and the first challenger.</summary>
public readonly record struct SiegeSides(int Phase, uint Holder, uint FirstChallenger);

/// <summary>A side's call for mercenaries: the bounty, who was taken on, who applied, and who has had his share.</summary>
public sealed class Recruitment
{
    /// <summary>
    /// Castle and guild together identify a call; Recruit refuses a second one for the same pair.
    /// </summary>
    public int Castle { get; set; }
    public uint Guild { get; set; }
    /// <summary>
    /// The bounty is already taken from the guild when the call is made. Payouts do not lower it,
    /// so that later shares are worked out from the same total.
    /// </summary>
    public int BountyDia { get; set; }
    public int BountyCoin { get; set; }
    /// <summary>
    /// The length of this list divides the bounty, so a hero who has been paid must stay in it.
    /// </summary>
    public List<uint> Mercenaries { get; set; } = [];
    /// <summary>
    /// A hero leaves this list when he is answered or cancels, and acceptance moves him to
    /// Mercenaries.
    /// </summary>
    public List<uint> Applicants { get; set; } = [];
    /// <summary>
    /// Marks who has been paid, which is what stops a second payment from the same call.
    /// </summary>
    public List<uint> Rewarded { get; set; } = [];
}

/// <summary>
/// Mercenaries. A side's master opens a call with a bounty from the guild's funds; players of level 100 and above
/// outside both sides apply; the side's officers take them on or refuse them; the master dismisses or ends the call.
/// After the siege each mercenary has an equal share of the bounty.
/// </summary>
internal static class Mercenaries
{
    public const int MinimumLevel = 100;
    /// <summary>
    /// This and the next constant are siege phases, compared with SiegeSides.Phase. By the
    /// calendar, phase 4 lasts from 5,400 to just above 2,700 seconds before the war's end and does
    /// not occur for strongholds.
    /// </summary>
    private const int Recruiting = 4;
    /// <summary>
    /// The reward is open in the phases below this one.
    /// </summary>
    private const int ChallengeWait = 3;
    /// <summary>
    /// From here on the constants are result codes for the client, a separate set of numbers from
    /// the phases above: 4 is the hiring phase there and a refusal here. Success is 0.
    /// </summary>
    private const int NoCall = 1;
    private const int NoPermission = 4;
    private const int Refused = 8;
    /// <summary>
    /// Serves two cases: a master who already has a call, and an officer whose applicant is no
    /// longer waiting.
    /// </summary>
    private const int AlreadyAnswered = 1004;
    private const int AlreadyApplied = 1001;
    /// <summary>
    /// Also given when the call exists but the hero is not in the list he should be removed from.
    /// </summary>
    private const int CallEnded = 1002;
    private const int NotEnough = 3;

    /// <summary>
    /// The query runs anew over the saved list each time it is enumerated, so do not add or remove
    /// calls while looping over it.
    /// </summary>
    public static IEnumerable<Recruitment> CallsOf(World world, int castle) =>
        world.Saved.Recruitments.Where(call => call.Castle == castle);

    /// <summary>1 when the hero fights for the holder, 2 for the first challenger, 0 otherwise.</summary>
    public static int SideOf(World world, Hero hero, int castle)
    {
        var sides = world.SiegeOf(castle);
        var call = CallsOf(world, castle).FirstOrDefault(call => call.Mercenaries.Contains(hero.Unique));
        // A call that is not the holder's counts as the challenger's, without a comparison with
        // the first challenger.
        return call is null ? 0
            : call.Guild == sides.Holder ? 1
            : 2;
    }

    [Handles]
    private static void List(Player player, CP_MercenaryList request)
    {
        var world = player.World;
        var guild = GuildBook.Of(player.Hero)?.Unique ?? 0;
        // The call of the player's own guild comes first; only without one is the call that hired
        // him looked for. A member of a hiring side thus sees his own side's mercenaries.
        var call =
            CallsOf(world, request.iCastleID).FirstOrDefault(call => call.Guild == guild)
            ?? CallsOf(world, request.iCastleID).FirstOrDefault(call => call.Mercenaries.Contains(player.Hero.Unique));
        if (call is null)
        {
            player.Send(new SP_MercenaryList { iResult = NoCall, iCastleID = request.iCastleID });
            return;
        }
        player.Send(
            new SP_MercenaryList
            {
                iCastleID = request.iCastleID,
                iBounty_Dia = call.BountyDia,
                iBounty_Coin = call.BountyCoin,
                m_MercenaryList = Entries(world, call, DEFINE.MAX_CASTLE_MERCENARY_CNT),
            }
        );
    }

    [Handles]
    private static void Calls(Player player, CP_MercenaryRecruitList request)
    {
        // Covers the calls of every castle. The cap comes before the padding below, which needs a
        // count that does not exceed the array's length.
        var calls = player
            .World.Saved.Recruitments.Take(DEFINE.MAX_CASTLE_MERCENARY_RECRUIT_CNT)
            .Select(call => new MercenaryRecruitList
            {
                iCastleID = call.Castle,
                uMunpaUnique = call.Guild,
                iMercenaryCnt = call.Mercenaries.Count,
                iBounty_Dia = call.BountyDia,
                iBounty_Coin = call.BountyCoin,
                iRequestMercenary = call.Applicants.Contains(player.Hero.Unique) ? 1 : 0,
            })
            .ToList();
        // Blank records fill the array up to its fixed length.
        player.Send(
            new SP_MercenaryRecruitList
            {
                m_MercenaryRecruitList =
                [
                    .. calls,
                    .. Enumerable
                        .Range(0, DEFINE.MAX_CASTLE_MERCENARY_RECRUIT_CNT - calls.Count)
                        .Select(_ => new MercenaryRecruitList()),
                ],
            }
        );
    }

    [Handles]
    private static void Rewards(Player player, CP_MercenaryRewardList request)
    {
        var world = player.World;
        // Looks for the call that hired this hero; his own guild's call does not count here,
        // unlike in List.
        var call = CallsOf(world, request.iCastleID)
            .FirstOrDefault(call => call.Mercenaries.Contains(player.Hero.Unique));
        if (call is null)
        {
            player.Send(new SP_MercenaryRewardList { iResult = NoCall, iCastleID = request.iCastleID });
            return;
        }
        // With a bounty of 100 diamonds and 1,000 coins and three mercenaries, the share is 33 and
        // 333, and the single figure sent below is 366. It becomes 0 once he is in Rewarded.
        var (dia, coin) = Share(call);
        player.Send(
            new SP_MercenaryRewardList
            {
                iCastleID = request.iCastleID,
                iBounty_Dia = call.BountyDia,
                iBounty_Coin = call.BountyCoin,
                m_MercenaryRewardList = Entries(world, call, DEFINE.MAX_CASTLE_MERCENARY_CNT),
                iMyReard = call.Rewarded.Contains(player.Hero.Unique) ? 0 : dia + coin,
            }
        );
    }

    [Handles]
    private static void Applications(Player player, CP_Mercenary_RequestList request)
    {
        var world = player.World;
        var guild = GuildBook.Of(player.Hero)?.Unique ?? 0;
        var call = CallsOf(world, request.iCastleID).FirstOrDefault(call => call.Guild == guild);
        // Without a call the list is empty, and applicants whose hero can no longer be found are
        // skipped.
        var applicants = (call?.Applicants ?? []).Select(world.FindHero).OfType<Hero>().ToList();
        player.Send(
            new SP_Mercenary_RequestList
            {
                iCastleID = request.iCastleID,
                m_MercenaryRequestList =
                [
                    .. applicants.Select(hero => new MercenaryRequest
                    {
                        name = hero.Name,
                        charUnique = hero.Unique,
                        job = (int)hero.Job,
                        level = hero.Level,
                        _Munpa_Info = GuildBook.Tag(GuildBook.Of(hero), hero),
                    }),
                    .. Enumerable
                        .Range(0, DEFINE.MAX_CASTLE_MERCENARY_REQUEST_CNT - applicants.Count)
                        .Select(_ => new MercenaryRequest()),
                ],
            }
        );
    }

    /// <summary>Answers a castle request about mercenaries; false for any other kind, which the siege answers.</summary>
    public static bool TryProcess(Player player, CP_CastleProcess request)
    {
        // The steps share one signature: they return the result code and may write further values
        // into the reply. A new kind of request needs only a step and a line here.
        Func<Player, CP_CastleProcess, SP_CastleProcess, int>? step = (CastleRequest)request.iType switch
        {
            CastleRequest.RecruitMercenaries => Recruit,
            CastleRequest.DismissMercenary => Dismiss,
            CastleRequest.EndContract => Disband,
            CastleRequest.WithdrawVolunteer => Withdraw,
            CastleRequest.TakeMercenaryReward => TakeReward,
            CastleRequest.Volunteer => Apply,
            CastleRequest.CancelVolunteering => CancelApplication,
            CastleRequest.AcceptVolunteer or CastleRequest.RejectVolunteer => Answer,
            CastleRequest.CheckVolunteers => Waiting,
            _ => null,
        };
        // Nothing has been sent or changed yet, so the caller can still hand the request to the
        // siege.
        if (step is null)
            return false;

        // The request's fields are echoed so that the client can match the answer. Depending on
        // the type, uVar3 names a guild or a hero.
        var reply = new SP_CastleProcess
        {
            iType = request.iType,
            iCastleID = request.iCastleID,
            uVar3 = request.uVar3,
            bAnswer = true,
        };
        // A refused request is answered too, with its code. Notices that a step sends to other
        // heroes go out before this reply.
        reply.iResult = step(player, request, reply);
        player.Send(reply);
        return true;
    }

    /// <summary>
    /// Starts from the player's own guild, not from an id in the request, so a player reaches only
    /// his own side's call. Without a guild the call is null as well, while the sides are still
    /// filled in.
    /// </summary>
    private static (Guild? Guild, Recruitment? Call, SiegeSides Sides) Own(Player player, int castle)
    {
        var guild = GuildBook.Of(player.Hero);
        var call = guild is null
            ? null
            : CallsOf(player.World, castle).FirstOrDefault(call => call.Guild == guild.Unique);
        return (guild, call, player.World.SiegeOf(castle));
    }

    private static bool IsMaster(Guild guild, Hero hero) => guild.Master.Unique == hero.Unique;

    /// <summary>
    /// Of the guilds chosen for the war, only the first may hire against the holder.
    /// </summary>
    private static bool Hires(Guild guild, SiegeSides sides) =>
        guild.Unique == sides.Holder || guild.Unique == sides.FirstChallenger;

    private static int Recruit(Player player, CP_CastleProcess request, SP_CastleProcess reply)
    {
        var (guild, call, sides) = Own(player, request.iCastleID);
        // The guild must be a side only when the call is made; the later steps rely on the call's
        // existence instead.
        if (guild is null || !IsMaster(guild, player.Hero) || !Hires(guild, sides) || sides.Phase != Recruiting)
            return NoPermission;
        if (call is not null)
            return AlreadyAnswered;
        // With negative amounts turned away, the casts keep their value, and the comparison with
        // the funds makes sure that the subtractions below cannot go under zero.
        if (
            request.i64Var1 < 0
            || request.i64Var2 < 0
            || (ulong)request.i64Var1 > guild.Dia
            || (ulong)request.i64Var2 > guild.Coin
        )
            return NotEnough;
        // The bounty is set aside at once, so the guild cannot spend it before the siege; Disband
        // gives it back.
        guild.Dia -= (uint)request.i64Var1;
        guild.Coin -= (ulong)request.i64Var2;
        player.World.Saved.Recruitments.Add(
            new Recruitment
            {
                Castle = request.iCastleID,
                Guild = guild.Unique,
                BountyDia = (int)Math.Min(request.i64Var1, int.MaxValue),
                BountyCoin = (int)Math.Min(request.i64Var2, int.MaxValue),
            }
        );
        (reply.ui64Var1, reply.ui64Var2) = (guild.Dia, guild.Coin);
        return 0;
    }

    private static int Dismiss(Player player, CP_CastleProcess request, SP_CastleProcess reply)
    {
        var (guild, call, sides) = Own(player, request.iCastleID);
        if (guild is null || call is null || !IsMaster(guild, player.Hero) || sides.Phase != Recruiting)
            return NoPermission;
        // Here uVar3 is the mercenary. Removing him raises the share of the others: a bounty of 90
        // among three gives 30 each, among two 45. As he is in neither list now, he may apply
        // again.
        if (!call.Mercenaries.Remove(request.uVar3))
            return CallEnded;
        Tell(player.World, request.uVar3, request.iCastleID, (CastleRequest)28, guild.Unique);
        return 0;
    }

    /// <summary>Ends the call: the bounty goes back to the guild, and every applicant is told.</summary>
    private static int Disband(Player player, CP_CastleProcess request, SP_CastleProcess reply)
    {
        var (guild, call, sides) = Own(player, request.iCastleID);
        if (guild is null || call is null || !IsMaster(guild, player.Hero) || sides.Phase != Recruiting)
            return NoPermission;
        // The call object outlives its removal from the state, so its bounty and lists can still
        // be read below.
        player.World.Saved.Recruitments.Remove(call);
        // The whole recorded bounty can go back because TakeReward pays nothing during the hiring
        // phase.
        guild.Dia += (uint)call.BountyDia;
        guild.Coin += (ulong)call.BountyCoin;
        // Applicants and mercenaries get different notice types, 46 and 27, and a hero is in one
        // list at most.
        foreach (var applicant in call.Applicants)
            Tell(player.World, applicant, request.iCastleID, (CastleRequest)46, guild.Unique);
        foreach (var mercenary in call.Mercenaries)
            Tell(player.World, mercenary, request.iCastleID, (CastleRequest)27, guild.Unique);
        (reply.ui64Var1, reply.ui64Var2) = (guild.Dia, guild.Coin);
        return 0;
    }

    /// <summary>
    /// The hero names the hiring guild in uVar3, as the call is not his own guild's. This is for
    /// hired mercenaries; one who still waits uses CancelApplication.
    /// </summary>
    private static int Withdraw(Player player, CP_CastleProcess request, SP_CastleProcess reply)
    {
        var call = CallsOf(player.World, request.iCastleID).FirstOrDefault(call => call.Guild == request.uVar3);
        // The phase is tested before the call, so outside hiring time the answer is NoPermission
        // even when there is no such call.
        if (player.World.SiegeOf(request.iCastleID).Phase != Recruiting)
            return NoPermission;
        if (call is null || !call.Mercenaries.Remove(player.Hero.Unique))
            return CallEnded;
        return 0;
    }

    private static int TakeReward(Player player, CP_CastleProcess request, SP_CastleProcess reply)
    {
        var call = CallsOf(player.World, request.iCastleID)
            .FirstOrDefault(call => call.Mercenaries.Contains(player.Hero.Unique));
        // Phases 0 to 2 follow the war and come before the next choice of challengers, when the
        // calendar deletes the call. A share not taken by then is lost.
        if (
            call is null
            || call.Rewarded.Contains(player.Hero.Unique)
            || player.World.SiegeOf(request.iCastleID).Phase >= ChallengeWait
        )
            return NoPermission;
        var (dia, coin) = Share(call);
        // He is marked as paid but stays in Mercenaries. Since hiring, dismissal and withdrawal
        // all need phase 4, the divisor is the same for everyone who comes for his share.
        call.Rewarded.Add(player.Hero.Unique);
        player.AddRubies(dia);
        player.AddMoney(coin);
        return 0;
    }

    private static int Apply(Player player, CP_CastleProcess request, SP_CastleProcess reply)
    {
        var (hero, world) = (player.Hero, player.World);
        var sides = world.SiegeOf(request.iCastleID);
        var own = GuildBook.Of(hero)?.Unique ?? 0;
        // The side is chosen by the guild in uVar3; the hero's own guild only matters for the
        // refusal below.
        var call = CallsOf(world, request.iCastleID).FirstOrDefault(call => call.Guild == request.uVar3);
        if (call is null || sides.Phase != Recruiting)
            return CallEnded;
        // A side that is missing is stored as 0, the same value as a hero without a guild. The
        // test for 0 keeps such a hero from being taken for a member of it.
        if (hero.Level < MinimumLevel || own != 0 && (own == sides.Holder || own == sides.FirstChallenger))
            return Refused;
        // Looks at both sides' calls, so a hero stands with one side per castle, whether he waits
        // or is hired. Other castles are not looked at.
        if (
            CallsOf(world, request.iCastleID)
                .Any(other => other.Applicants.Contains(hero.Unique) || other.Mercenaries.Contains(hero.Unique))
        )
            return AlreadyApplied;
        call.Applicants.Add(hero.Unique);
        return 0;
    }

    /// <summary>
    /// Works in any phase, as it touches neither mercenaries nor shares. After acceptance the hero
    /// is no longer an applicant and gets CallEnded.
    /// </summary>
    private static int CancelApplication(Player player, CP_CastleProcess request, SP_CastleProcess reply)
    {
        var call = CallsOf(player.World, request.iCastleID).FirstOrDefault(call => call.Guild == request.uVar3);
        return call is not null && call.Applicants.Remove(player.Hero.Unique) ? 0 : CallEnded;
    }

    /// <summary>An officer takes an applicant on, or refuses him; the applicant is told at once if he is in play.</summary>
    private static int Answer(Player player, CP_CastleProcess request, SP_CastleProcess reply)
    {
        var (guild, call, sides) = Own(player, request.iCastleID);
        // The pattern fails for someone who is no member as well as for the plain Member rank, so
        // every higher rank may answer.
        if (guild is null || call is null || guild.MemberOf(player.Hero.Unique) is not { Rank: not GuildRank.Member })
            return NoPermission;
        if (sides.Phase != Recruiting)
            return NoPermission;
        // Removal doubles as the check that this hero applied: an id that never did cannot be
        // hired, and the second of two officers answering gets AlreadyAnswered.
        if (!call.Applicants.Remove(request.uVar3))
            return AlreadyAnswered;
        var accepted = request.iType == (int)CastleRequest.AcceptVolunteer;
        if (accepted)
            call.Mercenaries.Add(request.uVar3);
        // Uses the numbers of SideOf: 1 for the holder, 2 for the challenger.
        var side = (uint)(guild.Unique == sides.Holder ? 1 : 2);
        Tell(player.World, request.uVar3, request.iCastleID, (CastleRequest)(accepted ? 44 : 45), guild.Unique, side);
        return 0;
    }

    /// <summary>
    /// Lets a client ask whether applicants are waiting without fetching the list. A player without
    /// a guild or a call gets 0, not an error.
    /// </summary>
    private static int Waiting(Player player, CP_CastleProcess request, SP_CastleProcess reply)
    {
        var (_, call, _) = Own(player, request.iCastleID);
        reply.ui64Var1 = call is { Applicants.Count: > 0 } ? 1UL : 0;
        return 0;
    }

    /// <summary>A notice to a hero in play about his standing with a side.</summary>
    private static void Tell(World world, uint hero, int castle, CastleRequest type, uint guild, uint side = 0)
    {
        // A hero who is unknown or not in play gets no notice, and none is kept for later; the
        // change in the call itself holds all the same.
        if (world.FindHero(hero) is not { } found || world.PlayerOf(found) is not { } online)
            return;
        // The guild travels in ui64Var2 for every type. Type 44, the acceptance, uses uVar3 for
        // the side, and the other types repeat the guild there.
        online.Send(
            new SP_CastleProcess
            {
                iType = (int)type,
                iCastleID = castle,
                ui64Var2 = guild,
                uVar3 = type == (CastleRequest)44 ? side : guild,
            }
        );
    }

    /// <summary>Each mercenary's equal share of the bounty.</summary>
    private static (int Dia, int Coin) Share(Recruitment call) =>
        call.Mercenaries.Count == 0
            ? (0, 0)
            : (call.BountyDia / call.Mercenaries.Count, call.BountyCoin / call.Mercenaries.Count);

    private static MercenaryList[] Entries(World world, Recruitment call, int capacity)
    {
        // The share is divided among all who were hired, even those left out below because their
        // hero was not found or the capacity was reached.
        var (dia, coin) = Share(call);
        var entries = call
            .Mercenaries.Select(world.FindHero)
            .OfType<Hero>()
            .Select(hero => new MercenaryList
            {
                uUnique = hero.Unique,
                iLevel = hero.Level,
                Job = (int)hero.Job,
                strName = hero.Name,
                iRewardDia = dia,
                iRewardCoin = coin,
            })
            .Take(capacity)
            .ToList();
        // The entries were cut to the capacity above, so the number of blanks is never negative
        // and the array has exactly that length.
        return [.. entries, .. Enumerable.Range(0, capacity - entries.Count).Select(_ => new MercenaryList())];
    }
}

/*
 * Keeps the parties of heroes in memory and answers what clients ask of them. A request reaches
 * Serve, which copies it into a reply, lets Apply change the state and pick the result, and sends
 * the reply last. Apply uses Join for both kinds of acceptance and Remove for both leaving and
 * expelling, while Tell and Notify inform the players concerned. The shared state sits in World:
 * the party list, the two tables of waiting answers, and the vitals last told, which MemberList
 * and TellVitals both write. Timed rounds, arrivals and steps on a map send their news outside any
 * request.
 */
namespace Sorvan.Sandbox;

/// <summary>A party of heroes, by id, the leader first. It lasts while the sandbox runs.</summary>
public sealed class Party
{
    /// <summary>
    /// Holds hero ids rather than players, so a hero who goes out of play stays a member. Order
    /// matters: whoever stands first leads.
    /// </summary>
    public List<uint> Members { get; } = [];
    /// <summary>
    /// Requests set this through LimitOf, which keeps it between Fewest and the maximum.
    /// </summary>
    public int Limit { get; set; } = DEFINE.MAX_PARTY_MEMBER;
    public int Share { get; set; }

    /// <summary>The field id of what the leader has marked.</summary>
    public uint Target { get; set; }

    /// <summary>
    /// Throws on an empty list. Create therefore adds the founder before the party is listed, and
    /// Remove unlists a party that runs short of members.
    /// </summary>
    public uint Leader => Members[0];
}

public sealed partial class World
{
    public List<Party> Parties { get; } = [];

    /// <summary>Invitations that wait for an answer: whom, by which leader.</summary>
    internal Dictionary<uint, uint> Invitations { get; } = [];

    /// <summary>Requests to join that wait for an answer: who, to which leader.</summary>
    internal Dictionary<uint, uint> Applications { get; } = [];

    /// <summary>What the other members were last told of each member's health, mana and effects.</summary>
    internal Dictionary<uint, (float Hp, float Mp, int[] Buffs)> PartyVitals { get; } = [];

    /// <summary>
    /// Returns the first party that lists the hero, or null. One match is enough because Create and
    /// Join turn away a hero who is already in a party.
    /// </summary>
    public Party? PartyOf(Hero hero) => Parties.Find(party => party.Members.Contains(hero.Unique));
}

/// <summary>
/// Parties: making one, inviting and asking to join, with the answers both ways; leaving, expelling and handing over
/// the lead. Every change sends the whole member list to every member, as does every arrival on a map.
/// </summary>
public static class Parties
{
    /// <summary>
    /// Serves twice: as the lowest limit LimitOf grants, and as the size below which Remove ends a
    /// party. A new party has one member and still stands, since the size is tested only when
    /// somebody goes.
    /// </summary>
    private const int Fewest = 2;

    /// <summary>
    /// The numbers go out as iResult in the reply, so changing one changes what the client is told.
    /// </summary>
    private enum Refusal
    {
        None = 0,
        NotInPlay = 3,
        TooMany = 7,
        InAParty = 11,
        Full = 12,
        CannotInvite = 13,
        CannotApply = 14,
    }

    [Handles]
    private static void Serve(Player player, CP_Party request)
    {
        var reply = new SP_Party
        {
            iType = request.iType,
            uUnique = request.uUnique,
            strName = request.strName,
            iVar1 = request.iVar1,
            iVar2 = request.iVar2,
        };
        // Apply may overwrite the copied name, id and values with those of the hero concerned. It
        // also sends its own news, so a founder gets the member list before this reply.
        reply.iResult = (int)Apply(player, request, reply);
        player.Send(reply);
    }

    private static Refusal Apply(Player player, CP_Party request, SP_Party reply)
    {
        var (world, hero) = (player.World, player.Hero);
        var party = world.PartyOf(hero);
        // With no party this compares null to an id and is false, so a case guarded by isLeader
        // may rely on party being set.
        var isLeader = party?.Leader == hero.Unique;
        // Null when nobody is named or found. A number that matches no player in view is tried as
        // a hero's own id.
        var other = Other(player, request);
        // A case whose guard fails falls through to the default, so an invitation from a member
        // who does not lead ends in CannotInvite.
        switch ((PartyRequest)request.iType)
        {
            case PartyRequest.Create:
                if (party is not null)
                    return Refusal.InAParty;
                party = new Party { Limit = LimitOf(request.iVar1), Share = request.iVar2 };
                party.Members.Add(hero.Unique);
                world.Parties.Add(party);
                Tell(world, party);
                return Refusal.None;
            case PartyRequest.ChangeSettings when isLeader:
                // Compares the wish before it is clamped: with four members a limit of 3 is
                // refused, while a leader alone who asks for 1 passes and gets 2.
                if (request.iVar1 < party!.Members.Count)
                    return Refusal.TooMany;
                (party.Limit, party.Share) = (LimitOf(request.iVar1), request.iVar2);
                Tell(world, party);
                return Refusal.None;
            case PartyRequest.Invite when isLeader:
                var refusal = MayJoin(world, party!, other);
                if (refusal != Refusal.None)
                    return refusal;
                // Keyed by the invited hero, so a later invitation replaces an earlier one and
                // only the last leader can be accepted.
                world.Invitations[other!.Unique] = hero.Unique;
                (reply.uUnique, reply.strName, reply.iVar1) = (FieldIdOf(world, other), other.Name, (int)other.Job);
                Notify(world, other, PartyNews.Invited, hero);
                return Refusal.None;
            case PartyRequest.WithdrawInvitation:
                if (other is not null && world.Invitations.Remove(other.Unique))
                    Notify(world, other, PartyNews.InvitationWithdrawn, hero);
                return Refusal.None;
            case PartyRequest.AcceptInvitation:
                // Here the sender joins and the named hero must be the leader who invited him.
                return Join(world, hero, world.Invitations, hero.Unique, other, PartyNews.InvitationAccepted);
            case PartyRequest.RefuseInvitation:
                if (other is not null && world.Invitations.Remove(hero.Unique))
                    Notify(world, other, PartyNews.InvitationRefused, hero);
                return Refusal.None;
            case PartyRequest.Apply:
                if (other is null || world.PlayerOf(other) is null)
                    return Refusal.NotInPlay;
                if (party is not null)
                    return Refusal.InAParty;
                // Any member may be named; the request is filed with that party's leader, and the
                // reply names the leader instead.
                if (world.PartyOf(other) is not { } theirs || world.FindHero(theirs.Leader) is not { } leader)
                    return Refusal.CannotApply;
                world.Applications[hero.Unique] = leader.Unique;
                (reply.uUnique, reply.strName) = (FieldIdOf(world, leader), leader.Name);
                Notify(world, leader, PartyNews.Applied, hero);
                return Refusal.None;
            case PartyRequest.WithdrawApplication:
                if (world.Applications.Remove(hero.Unique, out var asked) && world.FindHero(asked) is { } asker)
                    Notify(world, asker, PartyNews.ApplicationWithdrawn, hero);
                return Refusal.None;
            case PartyRequest.AcceptApplicant when isLeader:
                // The roles are reversed: the sender leads and the named hero joins. The 0 is not
                // looked up, because Join refuses a null joiner first.
                return Join(world, other, world.Applications, other?.Unique ?? 0, hero, PartyNews.ApplicationAccepted);
            case PartyRequest.RefuseApplicant when isLeader:
                if (other is not null && world.Applications.Remove(other.Unique))
                    Notify(world, other, PartyNews.ApplicationRefused, hero);
                return Refusal.None;
            case PartyRequest.Leave when party is not null:
                Remove(world, party, hero.Unique);
                return Refusal.None;
            case PartyRequest.Expel when isLeader && request.uUnique != hero.Unique:
                // Expelling and handing over take the id as a hero's own id, as the member list
                // gives it, and not as a field id.
                if (!party!.Members.Contains(request.uUnique))
                    return Refusal.NotInPlay;
                // Told separately, because the list that Remove sends goes only to those who
                // remain.
                if (world.FindHero(request.uUnique) is { } expelled)
                    Notify(world, expelled, PartyNews.Expelled, hero);
                Remove(world, party, request.uUnique);
                return Refusal.None;
            case PartyRequest.HandOverLead when isLeader:
                // Taking the hero out doubles as the membership test; a stranger's id changes
                // nothing. From A, B, C, handing over to C gives C, A, B.
                if (!party!.Members.Remove(request.uUnique))
                    return Refusal.NotInPlay;
                party.Members.Insert(0, request.uUnique);
                Tell(world, party);
                return Refusal.None;
            default:
                return Refusal.CannotInvite;
        }
    }

    [Handles]
    private static void Mark(Player player, CP_Party_Target request)
    {
        if (player.World.PartyOf(player.Hero) is not { } party || party.Leader != player.Hero.Unique)
        {
            player.Send(new SP_Party_Target { iResult = 1, bAnswer = true });
            return;
        }

        party.Target = request.uUnique;
        // Builds one message for each member, since bAnswer is true only for the leader who asked.
        foreach (var member in InPlay(player.World, party))
            member.Send(new SP_Party_Target { uUnique = party.Target, bAnswer = member == player });
    }

    private const double VitalsSeconds = 1;

    /// <summary>Tells the other members what has changed of each member's health, mana and effects.</summary>
    [Every(VitalsSeconds)]
    private static void TellVitals(World world)
    {
        foreach (var party in world.Parties)
        foreach (var hero in party.Members.Select(world.FindHero).OfType<Hero>())
        {
            var now = Describe(world, hero);
            // Without an earlier entry the present values stand in for the old, so a hero's first
            // round only sets the baseline and yields no news.
            var (hp, mp, buffs) = world.PartyVitals.GetValueOrDefault(hero.Unique, (now.fHp, now.fMp, now.sidx_buff));
            world.PartyVitals[hero.Unique] = (now.fHp, now.fMp, now.sidx_buff);
            List<SP_Party_Info> news = [];
            if (now.fHp != hp)
                news.Add(Info(hero, VitalNews.Hp, 0, now.fHp));
            if (now.fMp != mp)
                news.Add(Info(hero, VitalNews.Mp, 0, now.fMp));
            // Both lists hold at most ten effects. If a hero has eleven and the first ends, the
            // eleventh moves into the list and is told as added.
            news.AddRange(now.sidx_buff.Except(buffs).Select(skill => Info(hero, VitalNews.BuffAdded, skill, 0)));
            news.AddRange(buffs.Except(now.sidx_buff).Select(skill => Info(hero, VitalNews.BuffRemoved, skill, 0)));
            foreach (var member in InPlay(world, party).Where(member => member.Hero != hero))
                member.Send([.. news]);
        }
    }

    /// <summary>
    /// Sent as iType. Info puts a share of health or mana in fValue and an effect's id in iValue,
    /// leaving the other at 0.
    /// </summary>
    private enum VitalNews
    {
        Hp = 1,
        Mp = 2,
        BuffAdded = 3,
        BuffRemoved = 4,
    }

    private static SP_Party_Info Info(Hero hero, VitalNews type, int value, float share) =>
        new()
        {
            dwMemberUnique = hero.Unique,
            iType = (int)type,
            iValue = value,
            fValue = share,
        };

    /// <summary>A client forgets its party at every entry of its character, so it is told again.</summary>
    [On(Moment.Arrived)]
    private static void Remind(Player player)
    {
        if (player.World.PartyOf(player.Hero) is { } party)
        {
            player.Send(MemberList(player.World, party));
            // A target of 0 means that nothing is marked, so there is nothing to repeat.
            if (party.Target != 0)
                player.Send(new SP_Party_Target { uUnique = party.Target });
        }
        // The list has given the newcomer everyone's place; this gives the others his.
        TellPlace(player);
    }

    [On(Moment.Stepped)]
    private static void TellPlace(Player player)
    {
        if (player.World.PartyOf(player.Hero) is not { } party)
            return;

        var (cell, map) = (player.Avatar.Cell, player.Hero.Map);
        // Pack keeps ten bits of each coordinate: x 5 and y 3 give 5 + 3 * 1024 = 3077, and an x
        // of 1024 would wrap to 0.
        var place = new SP_PartyPos
        {
            dwMemberUnique = player.Hero.Unique,
            _poition = Pack(cell),
            _mapIndex = (uint)map,
        };
        foreach (var member in InPlay(player.World, party).Where(member => member != player))
            member.Send(place);
    }

    /// <summary>x in bits 0 to 9, y in bits 10 to 19: the party's own packing, not that of a move.</summary>
    public static uint Pack(Cell cell) => (uint)(cell.X & 1023) | (uint)(cell.Y & 1023) << 10;

    /// <summary>The whole list, which is also what later changes are told against.</summary>
    public static SP_Party_MemberInfo MemberList(World world, Party party)
    {
        // Keeps the party's order, leader first. Heroes out of play are listed too, with field id
        // 0; ids that FindHero cannot resolve are dropped.
        PartyMemberInfo[] members =
        [
            .. party.Members.Select(world.FindHero).OfType<Hero>().Select(hero => Describe(world, hero)),
        ];
        foreach (var member in members)
            world.PartyVitals[member.charunique] = (member.fHp, member.fMp, member.sidx_buff);
        return new SP_Party_MemberInfo { iShare = party.Share, PartyMemberInfo = members };
    }

    private static PartyMemberInfo Describe(World world, Hero hero)
    {
        var (player, stats) = (world.PlayerOf(hero), hero.Balance());
        // Off the map, the hero's stored cell is used, or the default cell if there is none.
        var cell = player?.Avatar is { IsOnMap: true } avatar ? avatar.Cell : hero.Cell ?? default;
        // Health and mana are shares of the maximum, 150 of 200 being 0.75. A maximum of 0 gives
        // 0, because 0 / 0 would be NaN, which differs from itself and would make TellVitals
        // report a change every round.
        return new PartyMemberInfo
        {
            charunique = hero.Unique,
            fieldunique = FieldIdOf(world, hero),
            charJob = (int)hero.Job,
            name = hero.Name,
            fHp = stats.ihp > 0 ? (float)hero.Hp / stats.ihp : 0,
            fMp = stats.imp > 0 ? (float)hero.Mp / stats.imp : 0,
            sidx_buff = [.. hero.Buffs.Keys.Take(10)],
            position = Pack(cell),
            mapIndex = (uint)hero.Map,
            i16ServerIndex = (short)hero.Server,
        };
    }

    private static Refusal Join(
        World world,
        Hero? joiner,
        Dictionary<uint, uint> waiting,
        uint key,
        Hero? leader,
        PartyNews news
    )
    {
        // The waiting entry must name this very leader; an answer to anyone else is refused and
        // the entry stays.
        if (joiner is null || leader is null || !waiting.TryGetValue(key, out var asked) || asked != leader.Unique)
            return Refusal.CannotInvite;
        // The entry is used up before the checks below, so a joiner refused because the party is
        // full must be invited, or must apply, again.
        waiting.Remove(key);
        if (world.PartyOf(joiner) is not null)
            return Refusal.InAParty;
        // Checked anew, since the party may have ended, changed its leader or filled up while the
        // answer was pending.
        if (world.PartyOf(leader) is not { } party || party.Leader != leader.Unique)
            return Refusal.CannotInvite;
        if (party.Members.Count >= party.Limit)
            return Refusal.Full;

        party.Members.Add(joiner.Unique);
        // The side that waited gets the news: the leader when an invitation is accepted, the
        // applicant when an application is.
        Notify(
            world,
            news == PartyNews.InvitationAccepted ? leader : joiner,
            news,
            news == PartyNews.InvitationAccepted ? joiner : leader
        );
        Tell(world, party);
        return Refusal.None;
    }

    /// <summary>
    /// The first failing test decides. A leader who names himself gets InAParty.
    /// </summary>
    private static Refusal MayJoin(World world, Party party, Hero? other) =>
        other is null || world.PlayerOf(other) is null ? Refusal.NotInPlay
        : world.PartyOf(other) is not null ? Refusal.InAParty
        : party.Members.Count >= party.Limit ? Refusal.Full
        : Refusal.None;

    /// <summary>A party of one is no party: its last member is told that it has ended.</summary>
    private static void Remove(World world, Party party, uint unique)
    {
        // When the leader goes, the next in the list moves to the front and leads.
        party.Members.Remove(unique);
        if (party.Members.Count >= Fewest)
        {
            Tell(world, party);
            return;
        }

        // Only the world's list forgets the party; the object still holds its last member, whom
        // the loop below needs.
        world.Parties.Remove(party);
        foreach (var last in InPlay(world, party))
            last.Send(new SP_Party { iType = (int)PartyRequest.Leave });
    }

    /// <summary>The other player of a request: by name, or by the field id of a player in view.</summary>
    private static Hero? Other(Player player, CP_Party request) =>
        request.strName != "" ? player.World.FindHero(request.strName)
        : request.uUnique == 0 ? null
        : player.Avatar.IsOnMap && player.Avatar.FindInView(request.uUnique) is Avatar seen ? seen.Hero
        : player.World.FindHero(request.uUnique);

    /// <summary>
    /// Gives 0 for a hero who is out of play or not on a map.
    /// </summary>
    private static uint FieldIdOf(World world, Hero hero) =>
        world.PlayerOf(hero)?.Avatar is { IsOnMap: true } avatar ? avatar.FieldId : 0;

    private static int LimitOf(int wanted) => Math.Clamp(wanted, Fewest, DEFINE.MAX_PARTY_MEMBER);

    /// <summary>The members of a party who are in play.</summary>
    public static IEnumerable<Player> InPlay(this Party party, World world) =>
        party.Members.Select(world.FindHero).OfType<Hero>().Select(world.PlayerOf).OfType<Player>();

    private static IEnumerable<Player> InPlay(World world, Party party) => party.InPlay(world);

    private static void Tell(World world, Party party)
    {
        // Built once and sent to all in play. Members who are away get theirs from Remind when
        // they arrive.
        var list = MemberList(world, party);
        foreach (var member in InPlay(world, party))
            member.Send(list);
    }

    /// <summary>
    /// Does nothing if the hero is out of play. The message names the hero it is about, not the one
    /// who receives it.
    /// </summary>
    private static void Notify(World world, Hero hero, PartyNews news, Hero about) =>
        world
            .PlayerOf(hero)
            ?.Send(
                new SP_Party_Process
                {
                    iType = (int)news,
                    strName = about.Name,
                    _i32CharUnique = (int)about.Unique,
                }
            );
}

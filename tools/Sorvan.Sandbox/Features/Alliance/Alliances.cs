/*
 * Handles the one request message through which players found, browse, join, leave, fund and lead
 * alliances. Serve looks up the player's guild and alliance, picks a handler by the request's type
 * and sends the refusal that comes back, where None means success and null means that the handler
 * has already answered. Handlers check everything first, then change the shared alliance list and
 * the guild's dia, write the log, and only then tell the members online, so that the news shows
 * the new state. Applications end in Admit, whether a leader accepts them or a scripted alliance
 * answers by timer.
 */
namespace Sorvan.Sandbox;

/// <summary>Founding an alliance, its lists, its members, its relations and its funds.</summary>
internal static class Alliances
{
    private const int PageSize = DEFINE.MAX_FEDERATION_LIST;
    private const int MostUnits = 200;
    private const int MemberGuilds = 0;
    private const int AppliedGuilds = 1;

    // The two kinds of donation, and the two recruit states.
    private const int SmallDonation = 0;
    private const int LargeDonation = 1;
    private const int Recruiting = 0;
    private const int RecruitingClosed = 1;

    /// <summary>The guild dia of one unit of each kind of donation, and the experience that a dia brings.</summary>
    private static int UnitCost(int kind) => kind == SmallDonation ? 1_000 : 3_000;

    /// <summary>
    /// The request's fields change meaning with its type: i32FederationUnique may be an alliance, a
    /// guild, a mark or a kind of donation, and i32Value a page, a guild, a mark, a recruit state
    /// or a number of units. Check the handler before reusing a field.
    /// </summary>
    [Handles]
    private static void Serve(Player player, CP_FEDERATION request)
    {
        var world = player.World;
        var kind = (FederationRequest)request.i32Type;
        var guild = GuildBook.Of(player.Hero);
        var alliance = AllianceBook.Of(world, guild);
        // The order of the arms is the permission check. Those above the first guard work without
        // an alliance; below it guild and alliance are known to exist. Leave and Donate stand
        // before the second guard because they test the player's standing themselves, and whatever
        // falls past it belongs to the master of the leading guild. A new type placed below that
        // guard is closed to everyone else.
        var refusal = kind switch
        {
            FederationRequest.Open => Open(player, alliance),
            FederationRequest.Search => Search(player, guild, request),
            FederationRequest.Found => Found(player, guild, alliance, request),
            FederationRequest.ListGuilds => ListGuilds(player, request.i32FederationUnique),
            FederationRequest.ListMembers => ListMembers(player, request.i32Value),
            FederationRequest.Apply or FederationRequest.CancelApplication => Apply(player, guild, alliance, request),
            _ when guild is null || alliance is null => AllianceRefusal.NoAlliance,
            FederationRequest.Leave => Leave(player, guild, alliance),
            FederationRequest.Donate => Donate(player, guild, alliance, request.i32FederationUnique, request.i32Value),
            _ when guild.Unique != alliance.Leader || !IsMaster(guild, player.Hero) => AllianceRefusal.NotLeader,
            _ => Lead(player, alliance, kind, request),
        };
        // Null means that the answer has gone out, and a second one must not follow. None is not
        // null: it is sent as result 0, the success reply.
        if (refusal is null)
            return;
        player.Send(new SP_FEDERATION { i32Result = (int)refusal, i32Type = request.i32Type });
    }

    /// <summary>A member hears all of his alliance; a guild in none hears that it is in none.</summary>
    private static AllianceRefusal? Open(Player player, Alliance? alliance)
    {
        // The reply bears the type NotInAlliance instead of Open, which is why it goes through As
        // and not through Serve's own answer.
        if (alliance is null)
            return AllianceRefusal.None.As(player, FederationRequest.NotInAlliance);
        FederationNews.TellAll(player, alliance);
        return null;
    }

    private static AllianceRefusal? Search(Player player, Guild? guild, CP_FEDERATION request)
    {
        var world = player.World;
        var text = request.cwName.Trim();
        // The ranking's order, strongest first, is kept by the filter. An empty text matches every
        // alliance, and case is ignored.
        var found = AllianceBook
            .Ranking(world)
            .Where(alliance => text.Length == 0 || alliance.Name.Contains(text, StringComparison.OrdinalIgnoreCase))
            .ToList();
        // Rounds up, so one alliance more than a full page makes a second page. With nothing found
        // the last page is still 1, which keeps the range for Clamp valid and gives an empty first
        // page.
        var last = Math.Max(1, (found.Count + PageSize - 1) / PageSize);
        // A page of 0 or below becomes the first, and one past the end becomes the last.
        var page = Math.Clamp(request.i32Value, 1, last);
        player.Send(
            new SP_FEDERATION_INFO_LIST
            {
                i32CurPage = page,
                i32LastPage = last,
                stInfoList =
                [
                    .. found
                        .Skip((page - 1) * PageSize)
                        .Take(PageSize)
                        .Select(alliance => Listed(world, alliance, guild)),
                ],
            }
        );
        return null;
    }

    private static stFederationListInfo Listed(World world, Alliance alliance, Guild? asking)
    {
        // GuildsOf leaves out guilds that the guild book cannot find, so both counts cover the
        // guilds found. The leading guild must be among them, since guilds[0] is read for the
        // master's name.
        var guilds = AllianceBook.GuildsOf(world, alliance).ToList();
        // The rank is the place among all alliances, not among the search's matches. The setting
        // is seen from the asking guild: 2 if it has applied here, otherwise the alliance's own 0
        // or 1.
        return new()
        {
            i32FederationUnique = alliance.Unique,
            i32Mark = alliance.Mark,
            i32Level = alliance.Level,
            i32Exp = alliance.Exp,
            i32MunpaCount = guilds.Count,
            i32MemberCount = guilds.Sum(guild => guild.Members.Count),
            i32Rank = AllianceBook.RankOf(world, alliance),
            i32Setting = asking is not null && alliance.Applicants.Contains(asking.Unique) ? 2 : alliance.Setting,
            wcName = alliance.Name,
            wcCentralMunpaMasterName = guilds[0].Master.Name,
            wcProduceMsg = alliance.Intro,
        };
    }

    private static AllianceRefusal? Found(Player player, Guild? guild, Alliance? alliance, CP_FEDERATION request)
    {
        var world = player.World;
        var name = request.cwName.Trim();
        // The first failing test decides the answer, and the null test on the guild must stay
        // first because later arms read it. The mark is tested at level 0, so a mark that needs
        // level 1 or more cannot be chosen at founding. A bad mark or recruit state shares the
        // answer of a bad name.
        var refusal =
            guild is null ? AllianceRefusal.NoAlliance
            : !IsMaster(guild, player.Hero) ? AllianceRefusal.NotGuildMaster
            : alliance is not null ? AllianceRefusal.AlreadyInAlliance
            : !NameIsFree(world, name) || IsProhibited(world, request) ? AllianceRefusal.NameNotAllowed
            : !AllianceBook.IsMarkFor(world, request.i32FederationUnique, level: 0) ? AllianceRefusal.NameNotAllowed
            : request.i32Value is not (Recruiting or RecruitingClosed) ? AllianceRefusal.NameNotAllowed
            : guild.Dia < AllianceBook.FoundingPrice ? AllianceRefusal.NotEnoughGuildDia
            : AllianceRefusal.None;
        if (refusal != AllianceRefusal.None)
            return refusal;

        // Nothing has changed up to here, so a refusal costs nothing. The price comes from the
        // guild's dia, as the alliance has no funds yet.
        guild!.Dia -= AllianceBook.FoundingPrice;
        TellMoney(world, guild);
        var founded = new Alliance
        {
            Unique = (int)world.Saved.NextUnique(),
            Name = name,
            Mark = request.i32FederationUnique,
            Setting = request.i32Value == 1 ? 1 : 0,
            Notice = request.wcNotice,
            Intro = request.wcProduceMsg,
            Guilds = [guild.Unique],
        };
        // From here on AllianceBook.Of finds the alliance for this guild, which the news sent
        // below may rely on.
        AllianceBook.All(world).Add(founded);
        // The guild now has an alliance, so its open applications elsewhere are withdrawn;
        // otherwise leaders would go on seeing an applicant that Admit must refuse.
        foreach (var other in AllianceBook.All(world))
            other.Applicants.Remove(guild.Unique);
        founded.Record(world.Timestamp, AllianceLog.Founded, guild.Name);
        // The success reply goes out by hand so that it comes before the full state; returning
        // None would send it last.
        player.Send(new SP_FEDERATION { i32Type = (int)FederationRequest.Found });
        FederationNews.TellAll(player, founded);
        return null;
    }

    private static AllianceRefusal? ListGuilds(Player player, int unique)
    {
        // Any player may ask about any alliance, with or without one of his own. An id of 0 finds
        // nothing.
        if (AllianceBook.Find(player.World, unique) is not { } alliance)
            return AllianceRefusal.NoAlliance;
        player.Send(FederationNews.Guilds(player.World, alliance, 0));
        return AllianceRefusal.None.As(player, FederationRequest.ListGuilds);
    }

    private static AllianceRefusal? ListMembers(Player player, int unique)
    {
        // The value is a guild's id here, not an alliance's, and an unknown guild is answered with
        // NoAlliance.
        if (GuildBook.Find(player.World, (uint)unique) is not { } guild)
            return AllianceRefusal.NoAlliance;
        player.Send(FederationNews.Members(guild));
        return null;
    }

    private static AllianceRefusal? Apply(Player player, Guild? guild, Alliance? own, CP_FEDERATION request)
    {
        var target = AllianceBook.Find(player.World, request.i32FederationUnique);
        var applying = (FederationRequest)request.i32Type == FederationRequest.Apply;
        // Applying and cancelling share the tests on guild, master and target. Applying then needs
        // no earlier application, an open alliance and room in the list of applicants; cancelling
        // needs only an application to take back. Closing recruitment therefore does not stop a
        // guild from withdrawing.
        var refusal =
            guild is null ? AllianceRefusal.NoAlliance
            : !IsMaster(guild, player.Hero) ? AllianceRefusal.NotGuildMaster
            : own is not null ? AllianceRefusal.AlreadyInAlliance
            : target is null ? AllianceRefusal.NoAlliance
            : applying && target.Applicants.Contains(guild.Unique) ? AllianceRefusal.AlreadySettled
            : applying && target.Setting != 0 ? AllianceRefusal.NotRecruiting
            : applying && target.Applicants.Count >= DEFINE.MAX_FEDERATION_MUNPA ? AllianceRefusal.Full
            : !applying && !target.Applicants.Contains(guild.Unique) ? AllianceRefusal.AlreadySettled
            : AllianceRefusal.None;
        if (refusal != AllianceRefusal.None)
            return refusal;
        if (applying)
            target!.Applicants.Add(guild!.Unique);
        else
            target!.Applicants.Remove(guild!.Unique);
        // No leader is there to accept for a scripted alliance, so a timer does it after five
        // seconds. The state may change in between, and Answer checks it again.
        if (applying && target.Scripted)
            player.World.After(AllianceBook.ScriptedAnswerSeconds, () => Answer(player.World, target, guild.Unique));
        // All online members of the leading guild get the new list of applicants, not just its
        // master. The applicant's own answer follows from Serve.
        foreach (var leader in GuildBook.Online(player.World, GuildBook.Find(player.World, target.Leader)!))
            leader.Send(FederationNews.Guilds(player.World, target, AppliedGuilds));
        return AllianceRefusal.None;
    }

    /// <summary>A guild master takes his guild out; the leading guild cannot leave, only break the alliance up.</summary>
    private static AllianceRefusal? Leave(Player player, Guild guild, Alliance alliance)
    {
        // The master test comes first, so an ordinary member of the leading guild hears
        // NotGuildMaster and its master hears NotLeader. Keeping the leading guild in means that
        // leaving never empties the alliance, which Leader needs, as it reads the first guild.
        if (!IsMaster(guild, player.Hero))
            return AllianceRefusal.NotGuildMaster;
        if (guild.Unique == alliance.Leader)
            return AllianceRefusal.NotLeader;
        var world = player.World;
        // The guild is removed before anyone is told, so TellGuilds reaches just those who stay.
        // The leaving guild's members get the Leave message instead, which also serves as the
        // answer to the master.
        alliance.Guilds.Remove(guild.Unique);
        alliance.Record(world.Timestamp, AllianceLog.Left, guild.Name);
        foreach (var member in GuildBook.Online(world, guild))
            member.Send(new SP_FEDERATION { i32Type = (int)FederationRequest.Leave });
        TellGuilds(world, alliance);
        return null;
    }

    private static AllianceRefusal? Donate(Player player, Guild guild, Alliance alliance, int kind, int units)
    {
        var world = player.World;
        // Multiplied as long because the units are still unchecked: 3,000 times a million units
        // would overflow an int. The range test below limits the cost to 3,000 × 200 = 600,000, so
        // the later casts to uint and int lose nothing.
        var cost = (long)UnitCost(kind) * units;
        if (!Guilds.Leads(guild, player.Hero))
            return AllianceRefusal.NotGuildLead;
        // UnitCost prices any kind other than 0 as a large donation, so this test is what keeps
        // unknown kinds out. It also refuses zero and negative units, which would otherwise pass
        // the test on the guild's dia.
        if (kind is not (SmallDonation or LargeDonation) || units is < 1 or > MostUnits)
            return AllianceRefusal.DonationOutOfRange;
        if (guild.Dia < cost)
            return AllianceRefusal.NotEnoughGuildDia;

        // The whole cost moves from the guild to the alliance's funds, and a tenth of it is added
        // as experience: five large units take 15,000 dia and bring 1,500 experience.
        guild.Dia -= (uint)cost;
        alliance.Dia += (int)cost;
        alliance.Exp += (int)(cost / 10);
        alliance.Record(world.Timestamp, AllianceLog.Donated, player.Hero.Name, value: (int)cost);
        var rose = false;
        // Each pass pays for one level out of the experience, so a large gift can raise several.
        // If levels 1 and 2 asked for 500 and 800, an alliance of level 1 with 1,500 would reach
        // level 3 and keep 200. Without a row for the next level the loop stops, and experience
        // piles up unspent.
        while (
            AllianceBook.LevelRow(world, alliance.Level + 1) is not null
            && AllianceBook.LevelRow(world, alliance.Level) is { } row
            && alliance.Exp >= row.iRequiredExp
        )
        {
            alliance.Exp -= row.iRequiredExp;
            // Written before the increment, so the entry holds the level that was left: a rise
            // from 2 to 3 is logged as 2.
            alliance.Record(world.Timestamp, AllianceLog.LevelUp, "", value: alliance.Level);
            alliance.Level++;
            rose = true;
        }
        TellMoney(world, guild);
        foreach (var member in AllianceBook.Online(world, alliance))
        {
            // Effects are sent again just after a rise, because the alliance's level decides how
            // many points it has to spend.
            member.Send(FederationNews.Info(world, alliance));
            if (rose)
                member.Send(FederationNews.Effects(world, alliance, 0));
        }
        return AllianceRefusal.None;
    }

    /// <summary>What only the alliance's leader may do.</summary>
    private static AllianceRefusal? Lead(
        Player player,
        Alliance alliance,
        FederationRequest kind,
        CP_FEDERATION request
    )
    {
        var world = player.World;
        // Sends the alliance's record to the leader who asked, not to the other members. It reads
        // the alliance when called, so call it after the change.
        var info = () => player.Send(FederationNews.Info(world, alliance));
        switch (kind)
        {
            case FederationRequest.AcceptGuild:
                return Accept(player, alliance, (uint)request.i32Value);
            case FederationRequest.RejectGuild:
                // Remove is both test and change: it is false when the guild has no application
                // here, for example when it has withdrawn it.
                if (!alliance.Applicants.Remove((uint)request.i32Value))
                    return AllianceRefusal.AlreadySettled;
                player.Send(FederationNews.Guilds(world, alliance, AppliedGuilds));
                return AllianceRefusal.None;
            case FederationRequest.ExpelGuild:
                return Expel(player, alliance, (uint)request.i32FederationUnique);
            case FederationRequest.ChangeMark:
                // The mark is judged by the alliance's present level, so a rise in level can open
                // new ones. The price is taken from the alliance's funds, not the guild's, and
                // after both tests.
                if (!AllianceBook.IsMarkFor(world, request.i32Value, alliance.Level))
                    return AllianceRefusal.NameNotAllowed;
                if (alliance.Dia < AllianceBook.MarkPrice)
                    return AllianceRefusal.NotEnoughFunds;
                (alliance.Dia, alliance.Mark) = (alliance.Dia - AllianceBook.MarkPrice, request.i32Value);
                info();
                return AllianceRefusal.None;
            case FederationRequest.ProposeAlliance
            or FederationRequest.EndAlliance
            or FederationRequest.DeclareEnemy
            or FederationRequest.EndEnmity:
                return Relate(player, alliance, kind, request.i32FederationUnique);
            case FederationRequest.HandOverLead:
                return HandOver(player, alliance, (uint)request.i32Value);
            case FederationRequest.Disband:
                // Members are told while the alliance still lists its guilds. The leader is among
                // them, so this message is his answer too and the case returns null.
                foreach (var member in AllianceBook.Online(world, alliance))
                    member.Send(new SP_FEDERATION { i32Type = (int)FederationRequest.Disband });
                // The id is cleared from every alliance and not just from those in this one's
                // lists, because an enmity is one-sided and a hostile alliance may not appear
                // there.
                foreach (var other in AllianceBook.All(world))
                    (_, _) = (other.Allies.Remove(alliance.Unique), other.Enemies.Remove(alliance.Unique));
                AllianceBook.All(world).Remove(alliance);
                return null;
            case FederationRequest.ChangeTexts:
                if (IsProhibited(world, request))
                    return AllianceRefusal.NameNotAllowed;
                (alliance.Notice, alliance.Intro) = (request.wcNotice, request.wcProduceMsg);
                info();
                return AllianceRefusal.None;
            case FederationRequest.ChangeRecruiting:
                // Refused as an unknown mark is: a choice that the panel does not offer.
                if (request.i32Value is not (Recruiting or RecruitingClosed))
                    return AllianceRefusal.NameNotAllowed;
                alliance.Setting = request.i32Value == 1 ? 1 : 0;
                info();
                return AllianceRefusal.None;
            case FederationRequest.Rename:
                var name = request.cwName.Trim();
                // The alliance's own name counts as taken and case is ignored, so "River Pact"
                // cannot become "river pact".
                if (!NameIsFree(world, name))
                    return AllianceRefusal.NameNotAllowed;
                if (alliance.Dia < AllianceBook.RenamePrice)
                    return AllianceRefusal.NotEnoughFunds;
                (alliance.Dia, alliance.Name) = (alliance.Dia - AllianceBook.RenamePrice, name);
                info();
                return AllianceRefusal.None;
            default:
                // A type that no case knows is refused with NotLeader, even though the player does
                // lead.
                return AllianceRefusal.NotLeader;
        }
    }

    private static AllianceRefusal? Accept(Player player, Alliance alliance, uint unique)
    {
        var world = player.World;
        var refusal = Admit(world, alliance, unique);
        // The list is sent on a refusal too, because Admit drops an applicant that has meanwhile
        // joined another alliance.
        player.Send(FederationNews.Guilds(world, alliance, AppliedGuilds));
        return refusal;
    }

    /// <summary>A scripted alliance takes in a guild that still waits for its answer, or turns it down when full.</summary>
    private static void Answer(World world, Alliance alliance, uint unique)
    {
        // During the wait the alliance may have been disbanded or the application withdrawn or
        // settled; then there is nothing to do.
        if (!AllianceBook.All(world).Contains(alliance) || !alliance.Applicants.Contains(unique))
            return;
        // Admit leaves the application standing when the alliance is full, so that a player who
        // leads can accept later. A scripted alliance asks no second time, so it is removed here.
        if (Admit(world, alliance, unique) == AllianceRefusal.Full)
            alliance.Applicants.Remove(unique);
    }

    /// <summary>
    /// Takes an applicant in: his guild's members hear all of the alliance, and its other members its guilds anew.
    /// </summary>
    private static AllianceRefusal Admit(World world, Alliance alliance, uint unique)
    {
        var guild = GuildBook.Find(world, unique);
        // The row of the alliance's level sets how many guilds it may hold; without a row the
        // limit is 0 and the answer is Full.
        var allowed = AllianceBook.LevelRow(world, alliance.Level)?.iMunpaCount ?? 0;
        if (guild is null || !alliance.Applicants.Contains(unique))
            return AllianceRefusal.AlreadySettled;
        // One guild belongs to one alliance at most. An application that outlived its guild's
        // joining elsewhere is thrown away here.
        if (AllianceBook.Of(world, guild) is not null)
        {
            alliance.Applicants.Remove(unique);
            return AllianceRefusal.AlreadyInAlliance;
        }
        if (alliance.Guilds.Count >= allowed)
            return AllianceRefusal.Full;

        // Added at the end, since the first place is the leader's. The loop then withdraws the
        // guild's applications everywhere, this alliance's included.
        alliance.Guilds.Add(unique);
        foreach (var other in AllianceBook.All(world))
            other.Applicants.Remove(unique);
        alliance.Record(world.Timestamp, AllianceLog.Joined, guild.Name);
        // The new guild is left out here because its members get the full state just below.
        TellGuilds(world, alliance, except: guild);
        foreach (var member in GuildBook.Online(world, guild))
            FederationNews.TellAll(member, alliance);
        return AllianceRefusal.None;
    }

    private static AllianceRefusal? Expel(Player player, Alliance alliance, uint unique)
    {
        var world = player.World;
        // The leading guild cannot be expelled, and a guild that does not exist gets the same
        // answer.
        if (unique == alliance.Leader || GuildBook.Find(world, unique) is not { } guild)
            return AllianceRefusal.NotLeader;
        // Once removed, the guild is outside the round of TellGuilds; its members are told
        // separately that they are in no alliance.
        if (!alliance.Guilds.Remove(unique))
            return AllianceRefusal.AlreadySettled;
        alliance.Record(world.Timestamp, AllianceLog.Expelled, guild.Name);
        TellGuilds(world, alliance);
        foreach (var member in GuildBook.Online(world, guild))
            member.Send(new SP_FEDERATION { i32Type = (int)FederationRequest.NotInAlliance });
        return AllianceRefusal.None;
    }

    /// <summary>An alliance is made at once on both sides, as the other's leader would agree; an enmity is one-sided.</summary>
    private static AllianceRefusal? Relate(Player player, Alliance alliance, FederationRequest kind, int unique)
    {
        var world = player.World;
        if (AllianceBook.Find(world, unique) is not { } other || other == alliance)
            return AllianceRefusal.NoAlliance;
        // A tie of either kind blocks a new one, so an ally must be let go through EndAlliance
        // before it can be declared an enemy.
        var related = alliance.Allies.Contains(unique) || alliance.Enemies.Contains(unique);
        switch (kind)
        {
            case FederationRequest.ProposeAlliance:
                if (related)
                    return AllianceRefusal.AlreadySettled;
                // Both lists gain an entry, so both need room: with ten allies on either side the
                // proposal is refused.
                if (
                    alliance.Allies.Count >= AllianceBook.MostRelations
                    || other.Allies.Count >= AllianceBook.MostRelations
                )
                    return AllianceRefusal.RelationsFull;
                (_, _) = (Add(alliance.Allies, other.Unique), Add(other.Allies, alliance.Unique));
                alliance.Record(world.Timestamp, AllianceLog.Allied, other.Name);
                other.Record(world.Timestamp, AllianceLog.Allied, alliance.Name);
                break;
            case FederationRequest.EndAlliance:
                if (!alliance.Allies.Remove(unique))
                    return AllianceRefusal.AlreadySettled;
                // Undoes the other half of the pair; an alliance stands in the lists of both sides
                // or of neither.
                other.Allies.Remove(alliance.Unique);
                alliance.Record(world.Timestamp, AllianceLog.AllianceEnded, other.Name);
                other.Record(world.Timestamp, AllianceLog.AllianceEnded, alliance.Name);
                break;
            case FederationRequest.DeclareEnemy:
                if (related)
                    return AllianceRefusal.AlreadySettled;
                if (alliance.Enemies.Count >= AllianceBook.MostRelations)
                    return AllianceRefusal.RelationsFull;
                alliance.Enemies.Add(unique);
                alliance.Record(world.Timestamp, AllianceLog.Enemy, other.Name);
                break;
            default:
                // Lead passes four types, so this is EndEnmity. Just this side's list and log
                // change, as with the declaration.
                if (!alliance.Enemies.Remove(unique))
                    return AllianceRefusal.AlreadySettled;
                alliance.Record(world.Timestamp, AllianceLog.Peace, other.Name);
                break;
        }
        // Members of both alliances are told, each about the relations of his own, which is why
        // the alliance is looked up anew for each member.
        foreach (var member in AllianceBook.Online(world, alliance).Concat(AllianceBook.Online(world, other)))
            member.Send(FederationNews.Relations(world, AllianceBook.Of(world, GuildBook.Of(member.Hero))!));
        return AllianceRefusal.None;

        static bool Add(List<int> list, int unique)
        {
            list.Add(unique);
            return true;
        }
    }

    private static AllianceRefusal? HandOver(Player player, Alliance alliance, uint unique)
    {
        var world = player.World;
        if (
            unique == alliance.Leader
            || !alliance.Guilds.Contains(unique)
            || GuildBook.Find(world, unique) is not { } guild
        )
            return AllianceRefusal.AlreadySettled;
        if (alliance.Dia < AllianceBook.LeaderPrice)
            return AllianceRefusal.NotEnoughFunds;
        // Read before the list is reordered, since Leader is whichever guild stands first;
        // afterwards it would name the new leader in both places of the log entry.
        var before = GuildBook.Find(world, alliance.Leader)!;
        alliance.Dia -= AllianceBook.LeaderPrice;
        // Moving the guild to the front is the whole handover: with guilds 7, 4, 9 a handover to 9
        // gives 9, 7, 4, and the old leader stays as a member.
        alliance.Guilds.Remove(unique);
        alliance.Guilds.Insert(0, unique);
        alliance.Record(world.Timestamp, AllianceLog.LeaderChanged, before.Master.Name, guild.Master.Name);
        foreach (var member in AllianceBook.Online(world, alliance))
            member.Send(FederationNews.Info(world, alliance));
        return AllianceRefusal.None;
    }

    private static bool IsMaster(Guild guild, Hero hero) => guild.Master.Unique == hero.Unique;

    /// <summary>The notice and the introduction are two texts, and each is checked as it stands.</summary>
    private static bool IsProhibited(World world, CP_FEDERATION request) =>
        GuildBook.IsProhibited(world, request.wcNotice) || GuildBook.IsProhibited(world, request.wcProduceMsg);

    /// <summary>The alliance's online members, but those of one guild, hear its member guilds and its record.</summary>
    private static void TellGuilds(World world, Alliance alliance, Guild? except = null)
    {
        // Call it after the guild list has changed, because that list decides both who is reached
        // and what they are told.
        foreach (var member in AllianceBook.Online(world, alliance))
        {
            if (except is not null && GuildBook.Of(member.Hero) == except)
                continue;
            member.Send(FederationNews.Guilds(world, alliance, MemberGuilds));
            member.Send(FederationNews.Info(world, alliance));
        }
    }

    /// <summary>
    /// Expects a trimmed name, as both callers give it; otherwise spaces would count towards the
    /// two letters and hide a duplicate.
    /// </summary>
    private static bool NameIsFree(World world, string name) =>
        name.Length >= 2
        && !GuildBook.IsProhibited(world, name)
        && !AllianceBook.All(world).Exists(alliance => alliance.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static void TellMoney(World world, Guild guild)
    {
        // Sends balances and not differences, so it belongs after the guild's dia has changed.
        foreach (var member in GuildBook.Online(world, guild))
            member.Send(new SP_MunpaMoneyUpdate { _ui32Dia = guild.Dia, _ui64Coin = guild.Coin });
    }

    /// <summary>Answers with a type other than the request's, and has nothing more sent.</summary>
    private static AllianceRefusal? As(this AllianceRefusal result, Player player, FederationRequest type)
    {
        // Returning null keeps Serve from answering a second time.
        player.Send(new SP_FEDERATION { i32Result = (int)result, i32Type = (int)type });
        return null;
    }
}

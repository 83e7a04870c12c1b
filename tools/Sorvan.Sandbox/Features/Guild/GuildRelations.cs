/*
 * Keeps the alliances, feuds and open requests between guilds, which are stored as lists of guild
 * ids on the guilds themselves. A request goes through Serve, which finds the target, lets Apply
 * check and change the lists, answers the asker and then has Notify inform both guilds. An
 * alliance stands in both guilds' lists, while a request or a feud stands only with the guild that
 * made it. Asking a scripted guild also sets a timer for Agree, which takes the place of a
 * master's answer.
 */
namespace Sorvan.Sandbox;

/// <summary>Alliances and feuds between guilds. A scripted guild's master takes every alliance that is offered.</summary>
internal static class GuildRelations
{
    private const int AllianceMap = 2;

    /// <summary>The guild's relations, to one of its members.</summary>
    public static void Tell(Player player)
    {
        var world = player.World;
        var guild = GuildBook.Of(player.Hero);
        // A request is stored only with the guild that asked, so those received are found by
        // searching all guilds for this one's id.
        var askedBy = guild is null
            ? []
            : GuildBook.All(world).Where(other => other.AskedAllies.Contains(guild.Unique));
        player.Send(
            new SP_Munpa_AllianceInfo
            {
                MunpaList_Alliance = Listed(world, guild?.Allies),
                MunpaList_Enemy = Listed(world, guild?.Enemies),
                MunpaList_ApplySend = Listed(world, guild?.AskedAllies),
                MunpaList_ApplyReceive = [.. askedBy.Select(GuildBook.Simple)],
            }
        );
    }

    /// <summary>
    /// Lets a guild's leaders go to the alliance map, provided that the guild has the alliance
    /// function. The warp is handed to After, and the refusal goes back to the caller, which has to
    /// pass it on.
    /// </summary>
    public static GuildRefusal WarpToAllianceMap(Player player, Guild guild)
    {
        if (!Guilds.Leads(guild, player.Hero))
            return GuildRefusal.NoPermission;
        if (!GuildBook.Offers(player.World, guild, Munpa_Function.Alliance))
            return GuildRefusal.NotEnoughLevel;
        player.After(0, () => player.Warp(AllianceMap));
        return GuildRefusal.None;
    }

    [Handles]
    private static void Serve(Player player, CP_Munpa_Alliance request)
    {
        var (world, hero) = (player.World, player.Hero);
        var kind = (MunpaAllianceRequest)request.iType;
        var guild = GuildBook.Of(hero);
        var other = Target(player, request.uTargetUnique);
        // The first reason that applies wins, and Apply is reached only with a leader and two
        // different guilds. A target that is not found and the player's own guild get the same
        // refusal.
        var refusal =
            guild is null ? GuildRefusal.NoGuild
            : !Guilds.Leads(guild, hero) ? GuildRefusal.NoPermission
            : other is null || other == guild ? GuildRefusal.NoGuild
            : Apply(world, kind, guild, other);
        // The type is set from the request even when it is refused, so only iResult tells the two
        // cases apart.
        var answer = new SP_Munpa_Alliance
        {
            iResult = (int)refusal,
            iType = (int)AnswerOf(kind),
            uTargetUnique = other?.Unique ?? 0,
        };
        if (other is not null)
            (answer.name, answer.masterName, answer.markIDX) = (other.Name, other.Master.Name, other.Mark);
        player.Send(answer);
        if (refusal != GuildRefusal.None)
            return;

        // No refusal means that Apply ran, so both guilds are known not to be null from here on.
        Notify(world, kind, guild!, other!);
        if (kind == MunpaAllianceRequest.Ask && other!.Scripted)
            player.After(1, () => Agree(world, other, guild!));
    }

    /// <summary>
    /// Checks and carries out one request, with guild as the acting side and other as the target.
    /// For Accept and Refuse, the request looked for is therefore in the other guild's list.
    /// </summary>
    private static GuildRefusal Apply(World world, MunpaAllianceRequest kind, Guild guild, Guild other)
    {
        switch (kind)
        {
            case MunpaAllianceRequest.Ask:
                if (!GuildBook.Offers(world, guild, Munpa_Function.Alliance))
                    return GuildRefusal.NotEnoughLevel;
                // Both sides need room, since an alliance takes a place in each list.
                if (guild.Allies.Count >= GuildBook.MostAllies || other.Allies.Count >= GuildBook.MostAllies)
                    return GuildRefusal.AlliesFull;
                if (guild.Allies.Contains(other.Unique) || guild.Enemies.Contains(other.Unique))
                    return GuildRefusal.AlreadyAllied;
                // Asking twice succeeds again but keeps one entry, so that a single Remove is
                // enough to close the request.
                if (!guild.AskedAllies.Contains(other.Unique))
                    guild.AskedAllies.Add(other.Unique);
                return GuildRefusal.None;
            case MunpaAllianceRequest.Accept:
                // Remove both tests for the request and uses it up: a second acceptance finds
                // nothing and gets AlreadyProceeded.
                if (!other.AskedAllies.Remove(guild.Unique))
                    return GuildRefusal.AlreadyProceeded;
                if (guild.Allies.Count >= GuildBook.MostAllies || other.Allies.Count >= GuildBook.MostAllies)
                    return GuildRefusal.AlliesFull;
                Ally(world, guild, other);
                return GuildRefusal.None;
            case MunpaAllianceRequest.Refuse:
                return other.AskedAllies.Remove(guild.Unique) ? GuildRefusal.None : GuildRefusal.AlreadyProceeded;
            case MunpaAllianceRequest.Withdraw:
                return guild.AskedAllies.Remove(other.Unique) ? GuildRefusal.None : GuildRefusal.AlreadyProceeded;
            case MunpaAllianceRequest.Break:
                // The acting guild's list decides whether there is an alliance to break; the other
                // side is then cleared too, and both histories note it.
                if (!guild.Allies.Remove(other.Unique))
                    return GuildRefusal.AlreadyProceeded;
                other.Allies.Remove(guild.Unique);
                guild.Record(world.Timestamp, GuildHistory.AllianceBroken, other.Name);
                other.Record(world.Timestamp, GuildHistory.AllianceBroken, guild.Name);
                return GuildRefusal.None;
            case MunpaAllianceRequest.DeclareEnemy:
                if (guild.Enemies.Count >= GuildBook.MostEnemies)
                    return GuildRefusal.EnemiesFull;
                // An ally cannot be declared an enemy until the alliance is broken. The same
                // refusal also covers a guild that is already an enemy.
                if (guild.Allies.Contains(other.Unique) || guild.Enemies.Contains(other.Unique))
                    return GuildRefusal.AlreadyAllied;
                guild.Enemies.Add(other.Unique);
                guild.Record(world.Timestamp, GuildHistory.Enemy, other.Name);
                return GuildRefusal.None;
            case MunpaAllianceRequest.RemoveEnemy:
                if (!guild.Enemies.Remove(other.Unique))
                    return GuildRefusal.AlreadyProceeded;
                guild.Record(world.Timestamp, GuildHistory.Peace, other.Name);
                return GuildRefusal.None;
            default:
                // A request type that the switch does not know changes nothing and is refused.
                return GuildRefusal.NoPermission;
        }
    }

    /// <summary>The asking guild hears "sent"; one that refused or withdrew hears that the request is closed.</summary>
    private static AllianceNews AnswerOf(MunpaAllianceRequest kind) =>
        kind switch
        {
            MunpaAllianceRequest.Ask => AllianceNews.Sent,
            MunpaAllianceRequest.Accept => AllianceNews.Allied,
            MunpaAllianceRequest.Refuse or MunpaAllianceRequest.Withdraw => AllianceNews.Closed,
            MunpaAllianceRequest.Break => AllianceNews.Broken,
            MunpaAllianceRequest.DeclareEnemy => AllianceNews.Enemy,
            MunpaAllianceRequest.RemoveEnemy => AllianceNews.Peace,
            _ => AllianceNews.Closed,
        };

    /// <summary>What the other guild hears, and the relations that both sides see anew.</summary>
    private static void Notify(World world, MunpaAllianceRequest kind, Guild guild, Guild other)
    {
        // Withdrawals and changes to a feud give null: the other guild gets no news of them, only
        // its refreshed lists.
        var news = kind switch
        {
            MunpaAllianceRequest.Ask => AllianceNews.Asked,
            MunpaAllianceRequest.Accept => AllianceNews.Allied,
            MunpaAllianceRequest.Refuse => AllianceNews.Refused,
            MunpaAllianceRequest.Break => AllianceNews.Broken,
            _ => (AllianceNews?)null,
        };
        if (news is { } told)
        {
            // Only those who lead the asked guild hear of a request, as only they can answer it;
            // other news goes to all its online members.
            var listeners =
                told == AllianceNews.Asked
                    ? GuildBook.Online(world, other).Where(player => Guilds.Leads(other, player.Hero))
                    : GuildBook.Online(world, other);
            foreach (var listener in listeners)
                listener.Send(About(told, guild));
        }
        foreach (var member in GuildBook.Online(world, guild).Concat(GuildBook.Online(world, other)))
            Tell(member);
    }

    /// <summary>
    /// Runs a moment after the request, which may have been withdrawn by then or the asking guild's
    /// list filled, so both are tested again. Only the asking guild's members are told.
    /// </summary>
    private static void Agree(World world, Guild scripted, Guild asking)
    {
        if (!asking.AskedAllies.Remove(scripted.Unique) || asking.Allies.Count >= GuildBook.MostAllies)
            return;
        Ally(world, asking, scripted);
        foreach (var member in GuildBook.Online(world, asking))
        {
            member.Send(About(AllianceNews.Allied, scripted));
            Tell(member);
        }
    }

    /// <summary>
    /// Writes the alliance on both sides and checks nothing itself, so limits have to be tested
    /// before the call. It clears requests in both directions, because each guild may have asked
    /// the other.
    /// </summary>
    private static void Ally(World world, Guild guild, Guild other)
    {
        guild.Allies.Add(other.Unique);
        other.Allies.Add(guild.Unique);
        guild.AskedAllies.Remove(other.Unique);
        other.AskedAllies.Remove(guild.Unique);
        guild.Record(world.Timestamp, GuildHistory.Allied, other.Name);
        other.Record(world.Timestamp, GuildHistory.Allied, guild.Name);
    }

    /// <summary>
    /// Describes the guild passed in, which has to be the one that the receiver is to hear about,
    /// not the receiver's own.
    /// </summary>
    private static SP_Munpa_Alliance About(AllianceNews news, Guild guild) =>
        new()
        {
            iType = (int)news,
            uTargetUnique = guild.Unique,
            name = guild.Name,
            masterName = guild.Master.Name,
            markIDX = guild.Mark,
        };

    /// <summary>A guild by its id, or the guild of the hero that stands in the player's view under that field id.</summary>
    private static Guild? Target(Player player, uint unique)
    {
        // Guild ids are tried first, so a number that fits both a guild and a hero in view means
        // the guild. A hero without a guild gives null.
        if (GuildBook.Find(player.World, unique) is { } guild)
            return guild;
        return player.Avatar.FindInView(unique) is Avatar avatar ? GuildBook.Of(avatar.Hero) : null;
    }

    /// <summary>
    /// Ids whose guild can no longer be found are left out, so the result may be shorter than the
    /// stored list. No list at all gives an empty one.
    /// </summary>
    private static MunpaList_Simple[] Listed(World world, List<uint>? guilds) =>
        guilds is null
            ? []
            : [.. guilds.Select(unique => GuildBook.Find(world, unique)).OfType<Guild>().Select(GuildBook.Simple)];
}

/// <summary>The types of <see cref="SP_Munpa_Alliance"/>.</summary>
public enum AllianceNews
{
    /// <summary>
    /// These numbers are sent as iType by Serve and About, so changing one changes what the client
    /// is told.
    /// </summary>
    Asked = 1,
    Allied = 2,
    Refused = 3,
    Broken = 4,
    Sent = 5,
    Closed = 6,
    Enemy = 10,
    Peace = 11,
}

/*
 * Handles friendship requests between heroes, and the alerts that a hero sets on others. A pending
 * request is stored only in the asker's Asked list; Askers finds the receiving side by searching
 * the saved heroes. Serve finds the other hero, Apply changes the lists, and the requester gets
 * one reply, while Ask and Accept also notify the other hero if in play. A friendship is stored on
 * both heroes, so accepting or deleting one must change both lists.
 */
namespace Sorvan.Sandbox;

// Other heroes, by id.
public sealed partial class Hero
{
    public List<uint> Friends { get; set; } = [];

    /// <summary>Those whom this hero has asked to be friends.</summary>
    public List<uint> Asked { get; set; } = [];

    /// <summary>Those whom this hero wants to be warned of.</summary>
    public List<uint> Alerts { get; set; } = [];

    /// <summary>When the hero last left play, in Unix seconds.</summary>
    public uint LoggedOutAt { get; set; }
}

/// <summary>Asking for a friendship, answering, and ending one.</summary>
internal static class Friendships
{
    [Handles]
    private static void List(Player player, CP_Friend_List request)
    {
        var hero = player.Hero;
        player.Send(
            new SP_Friend_List
            {
                m_FriendInfo = [.. Known(hero.Friends).Select(other => Describe(other))],
                m_AlertInfo = [.. Known(hero.Alerts).Select(other => Describe(other))],
                m_RequestInfo =
                [
                    .. Known(hero.Asked).Select(other => Describe(other, FriendAsking.Sent)),
                    .. Askers(hero).Select(other => Describe(other, FriendAsking.Received)),
                ],
            }
        );

        IEnumerable<Hero> Known(List<uint> ids) => ids.Select(player.World.FindHero).OfType<Hero>();
    }

    [Handles]
    private static void Serve(Player player, CP_Friend request)
    {
        var (hero, kind) = (player.Hero, (FriendRequest)request.m_iType);
        // Asking and adding an alert give a name, the other kinds an id. An undefined kind is
        // looked up by id too, but is refused below.
        var other = kind is FriendRequest.Ask or FriendRequest.AddAlert
            ? player.World.FindHero(request.m_wszName)
            : player.World.FindHero(request.uCUnique);
        // Apply relies on this check: it gets only a defined kind and a hero other than the
        // requester.
        var refusal =
            !Enum.IsDefined(kind) || other is null || other == hero
                ? FriendRefusal.NoSuchName
                : Apply(kind, hero, other);
        player.Send(
            new SP_Friend
            {
                m_iResult = (int)refusal,
                m_iType = request.m_iType,
                m_FriendInfo = other is null ? new() : Describe(other),
            }
        );
    }

    private static FriendRefusal Apply(FriendRequest kind, Hero hero, Hero other)
    {
        switch (kind)
        {
            case FriendRequest.Ask:
                return Ask(hero, other);
            case FriendRequest.Accept:
                return Accept(hero, other);
            case FriendRequest.Withdraw:
                hero.Asked.Remove(other.Unique);
                break;
            case FriendRequest.Refuse:
                // The request sits in the asker's list, so refusing clears it there, while
                // withdrawing clears the hero's own.
                other.Asked.Remove(hero.Unique);
                break;
            // A repeated alert fails this guard, matches no other case and still returns None, so
            // the list keeps one entry.
            case FriendRequest.AddAlert when !hero.Alerts.Contains(other.Unique):
                hero.Alerts.Add(other.Unique);
                break;
            case FriendRequest.DeleteAlert:
                hero.Alerts.Remove(other.Unique);
                break;
            case FriendRequest.DeleteFriend:
                hero.Friends.Remove(other.Unique);
                other.Friends.Remove(hero.Unique);
                break;
        }
        return FriendRefusal.None;
    }

    private static FriendRefusal Ask(Hero hero, Hero other)
    {
        if (other.Blocked.Contains(hero.Unique))
            return FriendRefusal.Blocked;
        // A request still pending gets the same answer as a friendship, which keeps ids in Asked
        // unique.
        if (hero.Friends.Contains(other.Unique) || hero.Asked.Contains(other.Unique))
            return FriendRefusal.AlreadyFriends;
        // Requests sent and received share one limit: if it were 10, a hero with 6 sent and 4
        // received could not be asked.
        if (other.Asked.Count + Askers(other).Count() >= DEFINE.MAX_FRIEND_LIST)
            return FriendRefusal.RequestsFull;

        hero.Asked.Add(other.Unique);
        Notify(other, FriendEvent.OtherAsked, hero);
        return FriendRefusal.None;
    }

    private static FriendRefusal Accept(Hero hero, Hero other)
    {
        // Both lists grow by one, so the fuller one decides. Checking before the removal below
        // leaves the request pending when there is no room.
        if (Math.Max(hero.Friends.Count, other.Friends.Count) >= DEFINE.MAX_FRIEND_LIST)
            return FriendRefusal.FriendsFull;
        // The removal is also the proof that the other hero asked; without it, anyone could be
        // made a friend by id.
        if (!other.Asked.Remove(hero.Unique))
            return FriendRefusal.RequestWithdrawn;

        // Both may have asked each other, and the hero's own request would otherwise stay pending
        // between friends.
        hero.Asked.Remove(other.Unique);
        hero.Friends.Add(other.Unique);
        other.Friends.Add(hero.Unique);
        Notify(other, FriendEvent.OtherAccepted, hero);
        return FriendRefusal.None;
    }

    private static IEnumerable<Hero> Askers(Hero hero) =>
        hero.World.Saved.Heroes.Where(other => other.Asked.Contains(hero.Unique));

    private static void Notify(Hero hero, FriendEvent news, Hero about) =>
        hero.World.PlayerOf(hero)?.Send(new SP_Friend { m_iType = (int)news, m_FriendInfo = Describe(about) });

    [On(Moment.HeroLeft)]
    private static void NoteLogout(Player player) => player.Hero.LoggedOutAt = player.World.Timestamp;

    /// <summary>A hero in play has no logout time.</summary>
    private static FriendInfo Describe(Hero hero, FriendAsking asking = 0) =>
        new()
        {
            uCUnique = hero.Unique,
            m_wszName = hero.Name,
            m_byJob = (byte)hero.Job,
            m_byType = (byte)asking,
            m_dwLogoutTime =
                hero.World.PlayerOf(hero) is not null ? 0
                : hero.LoggedOutAt != 0 ? hero.LoggedOutAt
                : hero.World.Timestamp,
        };
}

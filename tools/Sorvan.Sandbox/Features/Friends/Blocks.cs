/*
 * Keeps a hero's block list for the client, sending it whole or changing one entry per request.
 * Entries are ids, so List looks up names and jobs afresh and skips ids that find no hero.
 * Blocking finds its target by name, while lifting a block goes by id.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The ids of the heroes whom this one has blocked.</summary>
    public List<uint> Blocked { get; set; } = [];
}

/// <summary>The players whom a hero does not want to hear from.</summary>
internal static class Blocks
{
    private const int Refused = 1;
    private const int WasNotBlocked = 100;

    [Handles]
    private static void List(Player player, CP_UserBlock_List request) =>
        player.Send(
            new SP_UserBlock_List
            {
                m_UserBlockList =
                [
                    .. player.Hero.Blocked.Select(player.World.FindHero).OfType<Hero>().Select(Describe),
                ],
            }
        );

    [Handles]
    private static void Change(Player player, CP_UserBlock request)
    {
        var blocked = player.Hero.Blocked;
        var reply = new SP_UserBlock
        {
            m_iType = request.m_iType,
            m_UserBlock = new() { m_wszName = request.m_wszName },
        };
        if (!Enum.IsDefined((BlockRequest)request.m_iType))
        {
            reply.m_iResult = Refused;
        }
        else if (request.m_iType != (int)BlockRequest.Block)
        {
            // Needs no look-up of the hero, so even an entry that List skips can be lifted.
            reply.m_iResult = blocked.Remove(request.uCUnique) ? 0 : WasNotBlocked;
        }
        else if (player.World.FindHero(request.m_wszName) is { } other && MayBlock(player.Hero, other))
        {
            blocked.Add(other.Unique);
            reply.m_UserBlock = Describe(other);
        }
        else
        {
            reply.m_iResult = Refused;
        }
        player.Send(reply);
    }

    /// <summary>
    /// Refuses the hero itself, an id already listed and anything beyond the limit. Since ids stay
    /// unique here, a single Remove is enough to lift a block.
    /// </summary>
    private static bool MayBlock(Hero hero, Hero other) =>
        other != hero && !hero.Blocked.Contains(other.Unique) && hero.Blocked.Count < DEFINE.MAX_USERBLOCK_LIST;

    private static UserBlockList Describe(Hero hero) =>
        new()
        {
            uCUnique = hero.Unique,
            m_wszName = hero.Name,
            m_byJob = (byte)hero.Job,
        };
}

namespace Sorvan.Sandbox;

/// <summary>One fight against another hero, as the killing book keeps it.</summary>
/// <param name="Died">Whether the hero fell, rather than won.</param>
/// <param name="Moves">Warps to the killer still allowed.</param>
public sealed record PkFight(
    int Index,
    uint Time,
    bool Died,
    uint Other,
    string Name,
    string Guild,
    int Mark,
    PCJob Job,
    string Message,
    long Damage,
    int Points,
    int Moves
);

public sealed partial class Hero
{
    /// <summary>The last fights against other heroes, the newest last.</summary>
    public List<PkFight> KillingBook { get; set; } = [];
}

/// <summary>
/// The killing book: each fight between heroes is written into both books, with ten points won and lost, and each
/// book is sent to its hero; the fallen may warp to the killer three times, for 100, 200 and then 300 gems.
/// </summary>
internal static class KillingBook
{
    private const int Kept = DEFINE.MAX_KILLINGBOOK_LIST;
    private const int PointsAtStake = 10;
    private const int Warps = 3;
    private const int WarpFareStep = 100;
    private const uint QuestOffered = 1u << 20;

    private enum RevengeRefusal
    {
        Gone = 1,
        NoWarpLeft = 2,
        CannotMove = 4,
    }

    [On(Moment.Killed)]
    private static void Write(Player player)
    {
        if (player.LastKill is not Avatar fallen)
            return;
        var (killer, victim) = (player.Hero, fallen.Hero);
        var world = player.World;
        var index = (int)world.Saved.NextUnique();
        var said = (killer.KillMessages.Switches & 1) != 0 ? killer.KillMessages.Win : "";
        Keep(
            killer,
            new PkFight(
                index,
                world.Timestamp,
                false,
                victim.Unique,
                victim.Name,
                Guild(victim),
                Mark(victim),
                victim.Job,
                said,
                fallen.FullHealth,
                PointsAtStake,
                0
            )
        );
        Keep(
            victim,
            new PkFight(
                index,
                world.Timestamp,
                true,
                killer.Unique,
                killer.Name,
                Guild(killer),
                Mark(killer),
                killer.Job,
                said,
                fallen.FullHealth,
                -PointsAtStake,
                Warps
            )
        );
        killer.Pk = killer.Pk with { Score = killer.Pk.Score + PointsAtStake, Kills = killer.Pk.Kills + 1 };
        victim.Pk = victim.Pk with { Score = victim.Pk.Score - PointsAtStake, Deaths = victim.Pk.Deaths + 1 };
        Send(player);
        if (fallen.Player is { } other)
            Send(other);
    }

    [On(Moment.HeroChosen)]
    private static void Send(Player player)
    {
        var hero = player.Hero;
        player.Send(
            new SP_KillingBook_List
            {
                m_dwMsgOnOff = hero.KillMessages.Switches,
                strWinMsg = hero.KillMessages.Win,
                strLoseMsg = hero.KillMessages.Lose,
                m_KillingBookList = [.. hero.KillingBook.Select(Record)],
            }
        );
    }

    /// <summary>Warps a fallen hero to its killer, who must be in play, for the fare of the warps used so far.</summary>
    [Handles]
    private static void Revenge(Player player, CP_Revenge request)
    {
        var book = player.Hero.KillingBook;
        var place = book.FindIndex(fight => fight.Died && fight.Time == request.uTimeStemp);
        var refusal =
            place < 0 ? RevengeRefusal.CannotMove
            : book[place].Moves < 1 ? RevengeRefusal.NoWarpLeft
            : player.World.Playing.FirstOrDefault(other => other.Hero.Unique == book[place].Other) is not { } killer
                ? RevengeRefusal.Gone
            : !player.AddRubies(-(Warps + 1 - book[place].Moves) * WarpFareStep) ? RevengeRefusal.CannotMove
            : (RevengeRefusal?)null;
        if (refusal is { } code)
        {
            player.Send(new SP_Revenge { iResult = (int)code });
            return;
        }

        var target = player.World.Playing.First(other => other.Hero.Unique == book[place].Other);
        book[place] = book[place] with { Moves = book[place].Moves - 1 };
        player.Send(new SP_Revenge());
        player.Warp(target.Avatar.Zone, target.Avatar.Cell);
    }

    private static void Keep(Hero hero, PkFight fight)
    {
        hero.KillingBook.Add(fight);
        if (hero.KillingBook.Count > Kept)
            hero.KillingBook.RemoveAt(0);
    }

    private static string Guild(Hero hero) => GuildBook.Of(hero)?.Name ?? "";

    private static int Mark(Hero hero) => GuildBook.Of(hero)?.Mark ?? 0;

    /// <summary>The fight's word: warps left, the other's guild mark and job, the outcome, and whether a quest may be asked.</summary>
    private static KillingBookRecord Record(PkFight fight) =>
        new()
        {
            m_dwResult =
                (uint)fight.Moves
                | (uint)(fight.Mark & 0xFF) << 4
                | (uint)fight.Job << 12
                | (fight.Died ? 1u : 0) << 16
                | (fight.Died ? QuestOffered : 0),
            m_dwPKTime = fight.Time,
            m_wszName = fight.Name,
            m_wszMName = fight.Guild,
            m_wszMSG = fight.Message,
            m_dwDamage = (ulong)fight.Damage,
            i32Index = fight.Index,
            iPKPoint = fight.Points,
            LossItemID = [0, 0, 0, 0, 0],
            LossItemVar = [0, 0, 0, 0, 0],
        };
}

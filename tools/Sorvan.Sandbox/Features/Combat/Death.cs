/*
 * Settles what follows when a hero falls, and puts it back on a map afterwards. Unit.Suffer marks
 * the avatar dead and reaches Befall through OnFallen; Befall has Restores take the toll, tells
 * the victim, and then blames the killer if a player stands behind it. The hero stays dead until
 * its player asks for a way back, or is carried home when the player leaves. Kills and tendency
 * are kept on the hero, so a later death can read the tendency that earlier murders left.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>How many players the hero has killed.</summary>
    public int Kills { get; set; }

    /// <summary>Wakes whole in the starting village.</summary>
    internal void WakeAtHome() => At(StartingMap).Heal();
}

/// <summary>A hero's death, and the ways back.</summary>
public static class Death
{
    private const int MurderTendency = 3000;
    private const int InPlaceCost = 100;
    private const int DearInPlaceCost = 500;

    /// <summary>Brings a dead hero back where it fell, or else in the village.</summary>
    public static void Revive(this Player player, bool inPlace)
    {
        // The dead mark goes first and health is refilled before SendStats, so the client is told
        // the values of a living hero.
        var (hero, avatar) = (player.Hero, player.Avatar);
        avatar.IsDead = false;
        hero.Heal();
        player.Send(new SP_Resurrection());
        player.SendStats();
        if (inPlace)
        {
            player.Warp(avatar.Zone, avatar.Cell);
            return;
        }
        hero.WakeAtHome();
        player.Warp(hero.Map);
    }

    internal static void Befall(Avatar victim, Unit killer)
    {
        if (victim.Player is { } player)
        {
            // The toll is taken before the packet is built, because the packet carries the lost
            // experience and the lost item.
            var (experience, item) = Restores.TakeToll(player);
            player.Send(
                new SP_DeadInfos
                {
                    uKillUnique = killer.FieldId,
                    uDeadTime = player.World.Timestamp,
                    iLossExp = experience,
                    restoreItem = item is null ? [] : [item],
                    iPkPoint = player.Hero.Tendency,
                }
            );
            player.World.Announce(Moment.Died, player);
        }
        if (killer is Avatar { Player: { } murderer })
            Blame(murderer, victim);
    }

    /// <summary>Killing an outlaw costs no tendency.</summary>
    private static void Blame(Player murderer, Avatar victim)
    {
        var hero = murderer.Hero;
        hero.Kills++;
        // A victim at tendency 0 or above costs 3000, so a murderer at 0 drops to -3000 and counts
        // as an outlaw in Restores.TakeToll. A victim below 0 costs nothing, but still counts as a
        // kill.
        hero.Tendency -= victim.Hero.Tendency < 0 ? 0 : MurderTendency;
        murderer.Send(new SP_PcKill { iKillCnt = hero.Kills, iTendency = hero.Tendency });
        murderer.Avatar.ShowTendency();
        // Set before the announcement, since those who listen to it read LastKill.
        murderer.LastKill = victim;
        murderer.World.Announce(Moment.Killed, murderer);
    }

    /// <summary>The client has closed its death screen by now, so one who cannot pay wakes in the village.</summary>
    [Handles]
    private static void Resurrect(Player player, CP_Resurrection request)
    {
        // The && asks for rubies only when revival in place was chosen, and a failed payment turns
        // the request into a village revival. A hero that is not dead, or is off the map, gets the
        // bare reply and pays nothing.
        if (player.Avatar is { IsDead: true, IsOnMap: true })
            player.Revive(
                inPlace: request.iType == (int)Revival.InPlace && player.AddRubies(-CostIn(player.Avatar.Zone))
            );
        else
            player.Send(new SP_Resurrection());
    }

    private static int CostIn(Zone zone) =>
        zone.World.InfoOf(zone.Map).MapType is enum_MapType.UnionWorld or enum_MapType.BossRaid
            ? DearInPlaceCost
            : InPlaceCost;

    /// <summary>
    /// A player may leave without answering the death screen. The hero is then moved home and
    /// healed without a warp.
    /// </summary>
    [On(Moment.HeroLeft)]
    private static void CarryHome(Player player)
    {
        if (player.Avatar.IsDead)
            player.Hero.WakeAtHome();
    }

    [Fills]
    private static void CountKills(Hero hero, SP_MyCharacterInfo info) => info.killCnt = hero.Kills;
}

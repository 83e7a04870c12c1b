/*
 * Turns gained experience into levels, and restores health and mana at intervals. Spoils.Award and
 * Restores.GiveBack both bring their experience through GainExperience, which settles the levels
 * before it tells the client anything. Recover runs apart from that on a timer and passes over
 * heroes who are dead, off the map or newly arrived.
 */
namespace Sorvan.Sandbox;

/// <summary>Experience, levels, and the health that time brings back.</summary>
public static class Growth
{
    private const uint ShowsGain = 1;
    private const uint ComesWithLevel = 1 << 4;
    private const double RecoverySeconds = 5;
    private const double RecoveredShare = 0.04;

    /// <summary>What the hero must gather to leave the present level.</summary>
    public static long ExperienceNeeded(this Hero hero) =>
        hero.World.Tables.Get<TextData_ExpInfo>().m_dicTextData_ExpInfo[hero.Level].iExp_NeedExp;

    /// <summary>Adds experience, with the levels that it brings. Only a rebirth leads past the last level of a cycle.</summary>
    public static void GainExperience(this Player player, long amount)
    {
        var (hero, before) = (player.Hero, player.Hero.Level);
        hero.Experience += amount;
        // One gain can bring several levels. If level 1 needs 100 and level 2 needs 150, a gain of
        // 180 from nothing ends at level 2 with 80 left.
        while (hero.Experience >= hero.ExperienceNeeded() && hero.Level % DEFINE_LEVEL_UNIT.Rebirth_1 != 0)
        {
            // Subtract before raising the level, because ExperienceNeeded looks up the present
            // level.
            hero.Experience -= hero.ExperienceNeeded();
            hero.AtLevel(hero.Level + 1);
        }
        // This bites only at the last level of a cycle, where the loop stops with experience to
        // spare: the surplus is dropped and the hero waits at exactly the full amount.
        hero.Experience = Math.Min(hero.Experience, hero.ExperienceNeeded());

        if (hero.Level == before)
        {
            player.SendExperience(ShowsGain);
            return;
        }
        // A dead hero can still gain a level, but must not get its health back before it is
        // revived.
        if (!player.Avatar.IsDead)
            hero.Heal();
        player.SendStats();
        player.Send(new SP_LevelUp { iLevel = hero.Level });
        player.SendExperience(ShowsGain | ComesWithLevel);
        player.World.Announce(Moment.LeveledUp, player);
    }

    /// <summary>Tells the client the experience and the tendency.</summary>
    public static void SendExperience(this Player player, uint display = 0) =>
        player.Send(
            new SP_Exp
            {
                iCurExp = player.Hero.Experience,
                iCurTendency = player.Hero.Tendency,
                uType = display,
            }
        );

    [Every(RecoverySeconds)]
    private static void Recover(World world)
    {
        foreach (var player in world.Playing.Where(HasSettled))
        {
            var (hero, stats) = (player.Hero, player.Hero.Balance());
            if (hero.Hp == stats.ihp && hero.Mp == stats.imp)
                continue;

            // The share is cut to a whole number before the flat bonus is added: 1010 full health
            // gives 40 plus the bonus each time.
            hero.Hp += (long)(stats.ihp * RecoveredShare) + stats.i32AddNetureHPRecovery;
            hero.Mp += (long)(stats.imp * RecoveredShare) + stats.i32AddNetureMPRecovery;
            player.SendVitals();
        }
    }

    /// <summary>
    /// Recovery waits 10 seconds after each arrival, counted from the time that
    /// Monsters.NoteArrival records.
    /// </summary>
    private static bool HasSettled(Player player) =>
        player.Avatar is { IsOnMap: true, IsDead: false }
        && (player.World.Now - player.ArrivedAt).TotalSeconds >= 2 * RecoverySeconds;
}

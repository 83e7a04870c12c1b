/*
 * Keeps timed stat bonuses in the hero's Charms, keyed by item index. Using a talisman stores its
 * end, and arriving on a map repeats the remaining time to the client. Lend does not look at the
 * end, so a bonus lasts until WearOff removes its entry.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The talismans at work, each with the second since 1970 at which it ends.</summary>
    public Dictionary<int, uint> Charms { get; set; } = [];
}

/// <summary>Talismans, which lend their stats for a while.</summary>
internal static class Charms
{
    private const int IsCharm = 1;

    public static void StartCharm(this Player player, _TextData_ItemInfo charm)
    {
        // Part seconds are dropped: 90,500 ms gives 90.
        var seconds = (uint)TimeSpan.FromMilliseconds(charm.iItem_DurationTime).TotalSeconds;
        // Using the same talisman again replaces its end, so the time restarts and does not add
        // up.
        player.Hero.Charms[charm.iItem_Index] = player.World.Timestamp + seconds;
        player.SendStats();
    }

    /// <summary>The client holds further talismans back until it has heard of its blessing, even if that is unchanged.</summary>
    [Uses(ItemDetailType.BuJeog), Uses(ItemDetailType.PeriodBuJeog)]
    private static UseResult Burn(Use use)
    {
        use.Player.StartCharm(use.Row);
        use.Player.AddDangun(0);
        return UseResult.Used;
    }

    [Grants]
    private static IEnumerable<Bonus> Lend(Hero hero) =>
        from charm in hero.Charms.Keys
        from stat in hero.World.ItemRow(charm).dicItem_Stats
        select new Bonus(stat.Key, stat.Value[0]);

    [On(Moment.Arrived)]
    private static void Remind(Player player)
    {
        var now = player.World.Timestamp;
        // Ended entries are skipped, which also keeps the unsigned subtraction below from wrapping
        // round.
        foreach (var (charm, end) in player.Hero.Charms.Where(charm => charm.Value > now))
            player.Send(
                new SP_Bujeog_Buff
                {
                    iType = IsCharm,
                    iItemIndex = charm,
                    dwRemainSecond = end - now,
                }
            );
    }

    [Every(seconds: 1)]
    private static void WearOff(World world)
    {
        // A hero who is off the map keeps ended entries until back on it. ToList completes the
        // search before the loop removes anything.
        foreach (var player in world.Playing.Where(player => player.Avatar.IsOnMap))
        foreach (var (charm, _) in player.Hero.Charms.Where(charm => charm.Value <= world.Timestamp).ToList())
        {
            player.Hero.Charms.Remove(charm);
            player.Send(
                new SP_BUFF_OFF
                {
                    uFieldUnique = player.Avatar.FieldId,
                    iSkillIndex = charm,
                    iType = IsCharm,
                }
            );
            // Must follow the removal, or the stats would still include this talisman.
            player.SendStats();
        }
    }
}

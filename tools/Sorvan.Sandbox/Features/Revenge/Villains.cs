namespace Sorvan.Sandbox;

/// <summary>
/// Villains: heroes who have killed three other heroes or more. The list orders them by kills; anyone who is not a
/// villain may warp to one who is in the world.
/// </summary>
internal static class Villains
{
    private const int KillsOfAVillain = 3;
    private const int MostListed = DEFINE.MAX_VILLAIN_COUNT;
    private const int Gone = 1;
    private const int AVillainMayNot = 6;

    private static bool IsVillain(Hero hero) => hero.Kills >= KillsOfAVillain;

    /// <summary>A villain's grade: one for each three kills, up to the third.</summary>
    private static int Grade(Hero hero) => Math.Min(3, hero.Kills / KillsOfAVillain);

    /// <summary>A hero who is no villain is not told so: that is what the client takes for granted.</summary>
    [On(Moment.HeroChosen)]
    private static void Remind(Player player)
    {
        if (IsVillain(player.Hero))
            Tell(player);
    }

    /// <summary>The kill that makes a villain, or raises a villain's grade.</summary>
    [On(Moment.Killed)]
    private static void Judge(Player player)
    {
        if (player.LastKill is Avatar && player.Hero.Kills % KillsOfAVillain == 0 && Grade(player.Hero) <= 3)
            Tell(player);
    }

    private static void Tell(Player player) =>
        player.Send(new SP_VILLAIN_INFO { bIsVillain = IsVillain(player.Hero), i32VillainLevel = Grade(player.Hero) });

    [Handles]
    private static void Serve(Player player, CP_VILLAIN_PROCESS request)
    {
        var world = player.World;
        switch ((VillainRequest)request.i32Type)
        {
            case VillainRequest.Ranking:
                var villains = Listed(world);
                player.Send(
                    new SP_VILLAIN_LIST
                    {
                        i32MyRank = villains.IndexOf(player.Hero) + 1,
                        stVillainList = [.. villains.Select(hero => Entry(world, hero))],
                    }
                );
                break;
            case VillainRequest.Details:
                var pk = world.Saved.Heroes.Find(hero => hero.Unique == (uint)request.i32TargetUnique)?.Pk;
                player.Send(
                    new SP_VILLAIN_PK_LIST
                    {
                        i32VillainCharunique = request.i32TargetUnique,
                        stVillainPKList = new VillainPKList
                        {
                            i32KillCount = pk?.Kills ?? 0,
                            i32DeathCount = pk?.Deaths ?? 0,
                        },
                    }
                );
                break;
            case VillainRequest.Warp:
                var target = world.Playing.FirstOrDefault(other =>
                    other.Hero.Unique == (uint)request.i32TargetUnique && IsVillain(other.Hero)
                );
                var refusal =
                    IsVillain(player.Hero) ? AVillainMayNot
                    : target is null ? Gone
                    : 0;
                player.Send(new SP_VILLAIN_WARP { i32Result = refusal });
                if (refusal == 0)
                    player.Warp(target!.Avatar.Zone, target.Avatar.Cell);
                break;
        }
    }

    private static List<Hero> Listed(World world) =>
        [
            .. world
                .Saved.Heroes.Where(IsVillain)
                .OrderByDescending(hero => hero.Kills)
                .ThenBy(hero => hero.Unique)
                .Take(MostListed),
        ];

    private static VillainListInfo Entry(World world, Hero hero) =>
        new()
        {
            i32CharUnique = (int)hero.Unique,
            bIsOnline = world.PlayerOf(hero) is not null,
            i64OnlineTimeStamp = hero.LoggedOutAt,
            wcCharName = hero.Name,
            i16Job = (short)hero.Job,
            i32VillainPoint = hero.Kills,
        };
}

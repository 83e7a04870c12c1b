namespace Sorvan.Sandbox;

/// <summary>A hero's best score in a world dungeon, of the running period and of the one before.</summary>
public sealed record DungeonScore(int Current, int Previous);

public sealed partial class Hero
{
    /// <summary>The scores by dungeon.</summary>
    public Dictionary<int, DungeonScore> WorldDungeonScores { get; set; } = [];
}

/// <summary>The world dungeon's ranking: the heroes of every server with a score, best first, and the asker's place.</summary>
internal static class WorldDungeonRanks
{
    private const int PreviousPeriod = 1;

    [Handles]
    private static void Rank(Player player, CP_WORLD_DUNGEON_RANK request)
    {
        int ScoreOf(Hero hero) =>
            hero.WorldDungeonScores.TryGetValue(request.i32DungeonType, out var score)
                ? request.i32RankType == PreviousPeriod
                    ? score.Previous
                    : score.Current
                : 0;

        var ranked = player
            .World.Saved.Heroes.Where(hero => ScoreOf(hero) > 0)
            .OrderByDescending(ScoreOf)
            .ThenBy(hero => hero.Unique)
            .ToList();
        var place = ranked.IndexOf(player.Hero);
        player.Send(
            new SP_WORLD_DUNGEON_RANK
            {
                stMyRank = Entry(player.Hero, place, ScoreOf(player.Hero)),
                stWorldDungeonRanks =
                [
                    .. ranked
                        .Take(DEFINE.MAX_WORLD_DUNGEON_RANK_COUNT)
                        .Select((hero, rank) => Entry(hero, rank, ScoreOf(hero))),
                ],
            }
        );
    }

    /// <summary>A place from 0, or -1 for a hero without a score, who is sent as unranked.</summary>
    private static stWorldDungeonRank Entry(Hero hero, int place, int score)
    {
        var guild = GuildBook.Of(hero);
        return new stWorldDungeonRank
        {
            i32Rank = place + 1,
            i32Job = (int)hero.Job,
            strName = hero.Name,
            i32MunpaMark = guild?.Mark ?? 0,
            strMunapName = guild?.Name ?? "",
            i32Level = hero.Level,
            i32Score = score,
        };
    }
}

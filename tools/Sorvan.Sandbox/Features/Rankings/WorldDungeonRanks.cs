namespace Sorvan.Sandbox;

/// <summary>A hero's best score in a world dungeon, of the running period and of the one before.</summary>
public sealed record DungeonScore(int Current, int Previous);

public sealed partial class Hero
{
    /// <summary>The scores by dungeon.</summary>
    public Dictionary<int, DungeonScore> WorldDungeonScores { get; set; } = [];
}

/// <summary>The world dungeon's ranking: the heroes of every server and the scripted guilds' members with a score, best first, and the asker's place.</summary>
internal static class WorldDungeonRanks
{
    private const int CurrentPeriod = 0;
    private const int PreviousPeriod = 1;
    private const int Refused = 1;

    [Handles]
    private static void Rank(Player player, CP_WORLD_DUNGEON_RANK request)
    {
        if (
            request.i32DungeonType != WorldDungeon.Woosan
            || request.i32RankType is not (CurrentPeriod or PreviousPeriod)
        )
        {
            player.Send(new SP_WORLD_DUNGEON_RANK { i32Result = Refused });
            return;
        }

        int ScoreOf(Standing standing) =>
            standing.WorldDungeonScores.TryGetValue(request.i32DungeonType, out var score)
                ? request.i32RankType == PreviousPeriod
                    ? score.Previous
                    : score.Current
                : 0;

        var ranked = Standings
            .Everyone(player.World)
            .Where(standing => ScoreOf(standing) > 0)
            .OrderByDescending(ScoreOf)
            .ThenBy(standing => standing.Unique)
            .ToList();
        var me = Standings.Of(player.Hero);
        var place = ranked.FindIndex(standing => standing.Unique == me.Unique);
        player.Send(
            new SP_WORLD_DUNGEON_RANK
            {
                stMyRank = Entry(me, place, ScoreOf(me)),
                stWorldDungeonRanks =
                [
                    .. ranked
                        .Take(DEFINE.MAX_WORLD_DUNGEON_RANK_COUNT)
                        .Select((standing, rank) => Entry(standing, rank, ScoreOf(standing))),
                ],
            }
        );
    }

    /// <summary>A place from 0, or -1 for a hero without a score, who is sent as unranked.</summary>
    private static stWorldDungeonRank Entry(Standing standing, int place, int score) =>
        new()
        {
            i32Rank = place + 1,
            i32Job = (int)standing.Job,
            strName = standing.Name,
            i32MunpaMark = standing.Guild?.Mark ?? 0,
            strMunapName = standing.Guild?.Name ?? "",
            i32Level = standing.Level,
            i32Score = score,
        };
}

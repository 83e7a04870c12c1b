using Microsoft.AspNetCore.Http;

namespace Sorvan.Sandbox;

/// <summary>A hero's fights against other heroes, which the killing ranking orders by.</summary>
/// <param name="Score">Points won in those fights, less those lost.</param>
public sealed record PkRecord(int Score, int Kills, int Deaths);

public sealed partial class Hero
{
    /// <summary>The running period's fights against other heroes.</summary>
    public PkRecord Pk { get; set; } = new(0, 0, 0);

    /// <summary>The fights of the period before, as that period was decided.</summary>
    public PkRecord PreviousPk { get; set; } = new(0, 0, 0);
}

/// <summary>
/// The ranking page of the game's web site: below type 100 the heroes of a server by level, all of them (0) or those of
/// one job; 100 the last period's killers and 200 this period's, by their points. Places are first come, first ranked
/// among equals; no ranking remembers a place before, so nobody has risen or fallen.
/// </summary>
internal static class WebRankings
{
    private const int AllJobs = 0;
    private const int FirstKillingType = 100;
    private const int PreviousKilling = 100;
    private const int CurrentKilling = 200;
    public const int MostRanked = 100;
    private const int BadForm = 1;

    /// <summary>The killing rankings are decided each Monday at midnight.</summary>
    private const DayOfWeek DecisionDay = DayOfWeek.Monday;

    [Route("POST", "/rank")]
    private static IResult Rank(World world, HttpRequest request)
    {
        if (
            !int.TryParse(request.Form["group_num"], out var server)
            || !int.TryParse(request.Form["type"], out var type)
            || !uint.TryParse(request.Form["cunique"], out var unique)
        )
            return Results.Json(new { result = BadForm });

        var standings = Standings.Everyone(world).Where(standing => standing.IsOn(server)).ToList();
        var me = world.Saved.Heroes.Find(hero => hero.Unique == unique);
        if (type < FirstKillingType)
        {
            if (type is not AllJobs and not (>= (int)PCJob.SwordsMan and < (int)PCJob.JobEnd))
                return Results.Json(new { result = BadForm });

            var ranked = standings
                .Where(standing => type == AllJobs || (int)standing.Job == type)
                .OrderByDescending(standing => standing.Level)
                .ThenBy(standing => standing.Unique)
                .Take(MostRanked)
                .Select((standing, place) => Row(standing, place, standing.Level));
            return Results.Json(new { result = 0, rank = ranked.ToList() });
        }
        if (type is not (PreviousKilling or CurrentKilling))
            return Results.Json(new { result = BadForm });

        Func<Standing, PkRecord> record =
            type == PreviousKilling ? standing => standing.PreviousPk : standing => standing.Pk;
        var killers = Killers(standings, record)
            .Take(MostRanked)
            .Select((standing, place) => Row(standing, place, record(standing).Score, record(standing)));
        var mine = me is null ? new PkRecord(0, 0, 0) : record(Standings.Of(me));
        return Results.Json(
            new
            {
                result = 0,
                rank = killers.ToList(),
                myinfo = new
                {
                    score = mine.Score,
                    kill = mine.Kills,
                    death = mine.Deaths,
                },
                rankinit = DecisionTime(world),
            }
        );
    }

    /// <summary>Those with points in a killing period, most first.</summary>
    public static IEnumerable<Standing> Killers(IEnumerable<Standing> standings, Func<Standing, PkRecord> record) =>
        standings
            .Where(standing => record(standing).Score > 0)
            .OrderByDescending(standing => record(standing).Score)
            .ThenBy(standing => standing.Unique);

    private static Dictionary<string, object> Row(Standing standing, int place, int score, PkRecord? pk = null) =>
        new()
        {
            ["rank"] = place + 1,
            ["f_width"] = 0,
            ["cjob"] = (int)standing.Job,
            ["cname"] = standing.Name,
            ["gsymbol_idx"] = standing.Guild?.Mark ?? 0,
            ["gname"] = standing.Guild?.Name ?? "",
            ["pc_level"] = standing.Level,
            ["score"] = score,
            ["kill"] = pk?.Kills ?? 0,
            ["death"] = pk?.Deaths ?? 0,
        };

    /// <summary>The last decision: the most recent Monday's midnight, in Unix seconds.</summary>
    public static long DecisionTime(World world)
    {
        var today = world.Today;
        var back = ((int)today.DayOfWeek - (int)DecisionDay + 7) % 7;
        return new DateTimeOffset(
            today.AddDays(-back).ToDateTime(TimeOnly.MinValue),
            TimeSpan.Zero
        ).ToUnixTimeSeconds();
    }
}

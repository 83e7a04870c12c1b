namespace Sorvan.Sandbox;

public sealed partial class Player
{
    /// <summary>Whether the client shows the world dungeon's score board, which then hears every score.</summary>
    public bool WatchesWorldScore { get; set; }
}

/// <summary>
/// Mount Woosan, the world dungeon that several servers share: the board's dungeon group 24, on a map of its own kind.
/// Every monster felled there adds its level to the hero's score of the running period, which the world dungeon's
/// ranking orders by; the HUD's score board is told each score while it is shown.
/// </summary>
internal static class WorldDungeon
{
    public const int Group = 24;

    /// <summary>The world dungeon's number in the ranking and the score board.</summary>
    public const int Woosan = 1;

    private const int Shown = 0;
    private const int Hidden = 1;
    private const int Accepted = 0;
    private const int Refused = 1;

    /// <summary>The board is shown or hidden; a request that says neither leaves the scores' telling as it was.</summary>
    [Handles]
    private static void Board(Player player, CP_WORLD_DUNGEON_SCORE request)
    {
        var scores = Scores(player.Hero);
        if (request.i32OpenType is not (Shown or Hidden))
        {
            scores.i32Result = Refused;
            player.Send(scores);
            return;
        }
        player.WatchesWorldScore = request.i32OpenType == Shown;
        player.Send(scores);
    }

    [On(Moment.Killed)]
    private static void Score(Player player)
    {
        var hero = player.Hero;
        if (player.LastKill is not Npc monster || !IsWorldDungeon(player.World, hero.Map))
            return;
        var score = hero.WorldDungeonScores.GetValueOrDefault(Woosan) ?? new(0, 0);
        hero.WorldDungeonScores[Woosan] = score with { Current = score.Current + monster.Row.iNPC_Level };
        if (player.WatchesWorldScore)
            player.Send(Scores(hero));
    }

    public static bool IsWorldDungeon(World world, int map) =>
        world
            .Tables.Get<TextData_SpecialDungeonInfo>()
            .m_dicTextData_SpecialDungeonInfo.Values.Any(row =>
                row.iDungeon_GroupIndex == Group && row.iDungeon_MapID == map
            );

    private static SP_WORLD_DUNGEON_SCORE Scores(Hero hero) =>
        new() { i32Result = Accepted, arrScores = [hero.WorldDungeonScores.GetValueOrDefault(Woosan)?.Current ?? 0] };
}

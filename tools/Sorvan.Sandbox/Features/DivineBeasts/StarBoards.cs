namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>Progress on the star boards, by board index.</summary>
    public SortedDictionary<int, StarBoard> StarBoards { get; set; } = [];
}

/// <summary>How often a board was tried, and how many of its stars are lit.</summary>
public sealed class StarBoard
{
    public int Tries { get; set; }
    public int Stage { get; set; }
}

/// <summary>
/// The star boards: a try spends the next star's stones and lights one, two or three stars by its chances, counting
/// the try either way; a try that lights none answers 1, and is applied all the same. A veil puts every star of a
/// board out again, and the count of tries with them.
/// </summary>
internal static class StarBoards
{
    public const int ResetItem = 14035;
    private const int ResetOption = 241;
    private const int Lit = 0;
    private const int NoneLit = 1;
    private const int Refused = 2;
    private const int OutOf = 10_000_000;

    /// <summary>A veteran has stones to try boards with, and a veil.</summary>
    [Outfits(Veterans = true)]
    private static void Equip(World world, Hero hero)
    {
        hero.StellateStones += 1_000;
        hero.Holding(ResetItem, 2);
    }

    /// <summary>Every board, as the entry tells it; position i is board i + 1.</summary>
    public static SP_STELLATE_LIST Describe(Hero hero) =>
        new()
        {
            _stSinsuStellatePartsInfo =
            [
                .. Enumerable
                    .Range(1, DEFINE.MAX_SINSU_STELLATE_COUNT)
                    .Select(board => hero.StarBoards.GetValueOrDefault(board) ?? new())
                    .Select(board => new stSinsuStellatePartsInfo
                    {
                        i16TryCount = (short)board.Tries,
                        i16StellateStage = (short)board.Stage,
                    }),
            ],
        };

    [Handles]
    private static void Try(Player player, CP_SINSU_STELLATE request)
    {
        var hero = player.Hero;
        var stars = Stars(hero.World, request.i32StellateIndex);
        var board = hero.StarBoards.GetValueOrDefault(request.i32StellateIndex) ?? new();
        var next = stars?.GetValueOrDefault(board.Stage + 1);
        var valid =
            stars is not null
            && request.i32StellateIndex is >= 1 and <= DEFINE.MAX_SINSU_STELLATE_COUNT
            && request.i32StellateNowStage == board.Stage
            && next is not null
            && hero.StellateStones >= next.iMatterItem_Count;
        var result = Refused;
        if (valid)
        {
            board = Board(hero, request.i32StellateIndex);
            hero.StellateStones -= next!.iMatterItem_Count;
            board.Tries++;
            var opened = Math.Min(Opened(hero.World.Dice, next), stars!.Count - board.Stage);
            board.Stage += opened;
            result = opened > 0 ? Lit : NoneLit;
        }
        player.Send(
            new SP_SINSU_STELLATE
            {
                i32Result = result,
                i32StellateIndex = request.i32StellateIndex,
                i32StellateTryCount = board.Tries,
                i32StellateStage = board.Stage,
                i32StellateCount = hero.StellateStones,
            }
        );
    }

    /// <summary>The reply has no result: a refused reset tells the board as it stands.</summary>
    [Handles]
    private static void Reset(Player player, CP_SINSU_STELLATE_INIT request)
    {
        var hero = player.Hero;
        var board = hero.StarBoards.GetValueOrDefault(request.i32StellateIndex) ?? new();
        var veil = hero.FindItem((ulong)request.i64ItemUnique);
        var carriesReset = veil is not null && hero.World.ItemRow(veil.Index).dicItem_Stats.ContainsKey(ResetOption);
        if (carriesReset && board.Stage > 0 && Stars(hero.World, request.i32StellateIndex) is not null)
        {
            player.Take(veil!, 1);
            (board.Tries, board.Stage) = (0, 0);
        }
        player.Send(
            new SP_SINSU_STELLATE_INIT
            {
                i32StellateIndex = request.i32StellateIndex,
                i32StellateTryCount = board.Tries,
                i32StellatePartsStage = board.Stage,
            }
        );
    }

    private static TableMap<int, _TextData_StellatePartInfo>? Stars(World world, int board) =>
        world.Tables.Get<TextData_StellatePartInfo>().m_dicTextData_StellatePartMapping.GetValueOrDefault(board);

    private static StarBoard Board(Hero hero, int index)
    {
        if (!hero.StarBoards.TryGetValue(index, out var board))
            hero.StarBoards[index] = board = new();
        return board;
    }

    /// <summary>One, two or three stars by the next star's chances out of ten million; what they leave lights none.</summary>
    private static int Opened(Random dice, _TextData_StellatePartInfo star)
    {
        var roll = dice.Next(OutOf);
        foreach (
            var (count, chance) in new[]
            {
                star.iOneOpenPercentage,
                star.iTwoOpenPercentage,
                star.iThreePercentage,
            }.Index()
        )
        {
            roll -= chance;
            if (roll < 0)
                return count + 1;
        }
        return 0;
    }
}

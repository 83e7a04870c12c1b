namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The number on each cell of the bingo board, row by row; 0 before numbers are drawn.</summary>
    public int[] BingoBoard { get; set; } = new int[DEFINE.BINGO_EVENT_BOARD_SIZE];

    /// <summary>How often each number from 1 to 50 has been rolled on this board.</summary>
    public int[] BingoCounts { get; set; } = new int[DEFINE.BINGO_EVENT_NUMBER_SIZE];

    /// <summary>The lines of this board whose reward has been given.</summary>
    public List<int> BingoLinesRewarded { get; set; } = [];

    public bool BingoCleared { get; set; }

    public int BingoInits { get; set; }

    /// <summary>The numbers that the next rolls give, before the dice have their say.</summary>
    public List<int> BingoScript { get; set; } = [];
}

/// <summary>
/// The bingo event. Bingo balls roll numbers; each stamps the cells that carry it, a line stamped through gives its
/// reward at once, and a board stamped all over gives the clear reward when asked; the chat tells of each reward. A
/// cleared board may be started again twice. Every answer is followed by the whole board, as is every event list.
/// </summary>
public static class BingoEvents
{
    public const int Ball = 20902;

    public const int Refused = 1;

    /// <summary>The answer to a roll that the balls held do not pay for.</summary>
    public const int TooFewBalls = 2;

    private const uint Began = 1704067200;
    private const uint Ends = 2145916800;
    private const int Width = DEFINE.BINGO_EVENT_BOARD_WIDTH;
    private const int Numbers = DEFINE.BINGO_EVENT_NUMBER_SIZE;
    private const int MostRolls = DEFINE.BINGO_EVENT_MAX_ROLL_COUNT;
    private const int InitsAllowed = 2;
    private const int Lines = 14;
    public const int VeteranBalls = 30;

    [Outfits(Veterans = true)]
    private static void Supply(World world, Hero hero) => hero.Add(Ball, VeteranBalls);

    [Fills]
    private static void List(Player player, SP_EventList list)
    {
        var hero = player.Hero;
        list.m_BingoEvent = new()
        {
            uEUnique = Ball,
            uStartTime = Began,
            uEndTime = Ends,
        };
        list.m_BingoEventBlockReward =
        [
            .. hero.BingoBoard.Select(number => new EventInfo2
            {
                iVar1 = number,
                iVar2 = number > 0 ? hero.BingoCounts[number - 1] : 0,
            }),
        ];
    }

    /// <summary>The whole board, which follows every event list and every answer: the client draws only from it.</summary>
    public static SP_BINGO_EVENT_USER_INFO Board(Hero hero) =>
        new()
        {
            i32BingoBoard = [.. hero.BingoBoard],
            i32BingoCount = [.. hero.BingoCounts],
            i32ClearRewardIndex = hero.BingoCleared ? 1 : 0,
            i32ClearRewardReceived = hero.BingoCleared ? 1 : 0,
            i32InitCount = hero.BingoInits,
        };

    [Handles]
    private static void Ask(Player player, CP_BINGO_EVENT request)
    {
        var hero = player.Hero;
        var rolled = new int[MostRolls];
        var result =
            player.World.Timestamp > Ends
                ? Refused
                : (ENUM_BINGO_EVENT_REQUEST_TYPE)request.i32RequestType switch
                {
                    ENUM_BINGO_EVENT_REQUEST_TYPE.ROLL => Roll(player, request.i32RollCount, rolled),
                    ENUM_BINGO_EVENT_REQUEST_TYPE.INIT => Init(hero),
                    ENUM_BINGO_EVENT_REQUEST_TYPE.GENERATE_NUMBER when request.i32RollCount == 0 => Generate(
                        player.World,
                        hero
                    ),
                    ENUM_BINGO_EVENT_REQUEST_TYPE.RESET_NUMBER => ResetNumbers(hero),
                    ENUM_BINGO_EVENT_REQUEST_TYPE.REWARD => TakeClearReward(player),
                    _ => Refused,
                };
        player.Send(
            new SP_BINGO_EVENT
            {
                i32RequestType = request.i32RequestType,
                i32Result = result,
                i32RollNumber = rolled,
            },
            Board(hero)
        );
    }

    private static bool IsNumbered(Hero hero) => hero.BingoBoard.All(number => number > 0);

    private static bool IsStamped(Hero hero, int cell) =>
        hero.BingoBoard[cell] > 0 && hero.BingoCounts[hero.BingoBoard[cell] - 1] > 0;

    private static bool IsComplete(Hero hero) =>
        IsNumbered(hero) && Enumerable.Range(0, hero.BingoBoard.Length).All(cell => IsStamped(hero, cell));

    private static int Roll(Player player, int count, int[] rolled)
    {
        var hero = player.Hero;
        if (count is not (1 or MostRolls) || !IsNumbered(hero) || IsComplete(hero))
            return Refused;
        if (hero.CountOf(Ball) < count)
            return TooFewBalls;

        player.Take(Ball, count);
        for (var i = 0; i < count; i++)
        {
            var number = NextNumber(player.World, hero);
            rolled[i] = number;
            hero.BingoCounts[number - 1]++;
        }
        RewardLines(player);
        return 0;
    }

    private static int NextNumber(World world, Hero hero)
    {
        if (hero.BingoScript.Count == 0)
            return world.Dice.Next(1, Numbers + 1);
        var number = hero.BingoScript[0];
        hero.BingoScript.RemoveAt(0);
        return Math.Clamp(number, 1, Numbers);
    }

    /// <summary>Gives the reward of every line that has just been stamped through.</summary>
    private static void RewardLines(Player player)
    {
        var hero = player.Hero;
        for (var line = 0; line < Lines; line++)
        {
            if (hero.BingoLinesRewarded.Contains(line) || !LineCells(line).All(cell => IsStamped(hero, cell)))
                continue;
            hero.BingoLinesRewarded.Add(line);
            if (Reward(player.World, line + 2) is { } reward)
                player.Give(reward.i32RewardItemIndex, reward.i32RewardItemAmount, announce: true);
        }
    }

    private static int Generate(World world, Hero hero)
    {
        if (hero.BingoBoard.Any(number => number > 0))
            return Refused;
        var numbers = Enumerable.Range(1, Numbers).ToArray();
        world.Dice.Shuffle(numbers);
        hero.BingoBoard = numbers[..hero.BingoBoard.Length];
        return 0;
    }

    private static int ResetNumbers(Hero hero)
    {
        if (!IsNumbered(hero) || hero.BingoCounts.Any(count => count > 0))
            return Refused;
        hero.BingoBoard = new int[hero.BingoBoard.Length];
        return 0;
    }

    private static int TakeClearReward(Player player)
    {
        var hero = player.Hero;
        if (!IsComplete(hero) || hero.BingoCleared)
            return Refused;
        hero.BingoCleared = true;
        var table = player.World.Tables.Get<TextData_BingoReward>();
        if (Reward(player.World, table.m_dicTextData_BingoReward.Count) is { } reward)
            player.Give(reward.i32RewardItemIndex, reward.i32RewardItemAmount, announce: true);
        return 0;
    }

    private static int Init(Hero hero)
    {
        if (!hero.BingoCleared || hero.BingoInits > InitsAllowed)
            return Refused;
        hero.BingoInits++;
        (hero.BingoBoard, hero.BingoCounts) = (new int[hero.BingoBoard.Length], new int[Numbers]);
        (hero.BingoCleared, hero.BingoLinesRewarded) = (false, []);
        return 0;
    }

    private static _TextData_BingoReward? Reward(World world, int key) =>
        world.Tables.Get<TextData_BingoReward>().m_dicTextData_BingoReward.GetValueOrDefault(key);

    /// <summary>The cells of a line: six rows, the diagonal from the first cell, six columns from the right, the other diagonal.</summary>
    public static int[] LineCells(int line) =>
        line switch
        {
            < Width => [.. Enumerable.Range(Width * line, Width)],
            Width => [.. Enumerable.Range(0, Width).Select(i => i * (Width + 1))],
            < Lines - 1 => [.. Enumerable.Range(0, Width).Select(r => Width - 1 - (line - 7) + r * Width)],
            _ => [.. Enumerable.Range(1, Width).Select(i => i * (Width - 1))],
        };
}

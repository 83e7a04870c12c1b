namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>Failed combines of each kind (0 eight stones, 1 divine beasts, 2 transformations), by grade from High.</summary>
    public Dictionary<int, int[]> CombineFails { get; set; } = [];
}

/// <summary>
/// Cashing in failed combines: enough failures of a grade give a draw of the next grade, which is revealed, and the
/// counts go down by what was needed. A drawn eight stone joins the hold, a drawn divine beast the beasts and a drawn form
/// the forms, each told as its new total.
/// </summary>
internal static class FailRewards
{
    public const int FailReward = 100;
    private const int Refused = 1;
    private const int FirstGrade = 2;
    private const int Grades = 4;

    [Fills]
    private static void DescribeFails(Hero hero, SP_MyCharacterInfo info) => info.stFailCount = Counts(hero, 0);

    [Handles]
    private static void Claim(Player player, CP_COMBINE_FAIL_REWARD request)
    {
        var (hero, world) = (player.Hero, player.World);
        var row = world
            .Tables.Get<TextData_CombineFailRewardInfo>()
            .GetData((COMBINE_TYPE)request.i32RequestType, request.i32RequestGrade);
        var fails = hero.CombineFails.GetValueOrDefault(request.i32RequestType) ?? new int[Grades];
        var slot = request.i32RequestGrade - FirstGrade;
        var result = row is null || slot is < 0 or >= Grades || fails[slot] < row.iMaxFailCount ? Refused : 0;
        if (result == 0)
        {
            fails[slot] -= row!.iMaxFailCount;
            hero.CombineFails[request.i32RequestType] = fails;
            var drawn = world.Draw(row.iGachaIndex).iGacha_RandomIDX;
            player.Send(
                new SP_Random
                {
                    iGroup = row.iGachaIndex,
                    iType = FailReward,
                    RandomIDX = [drawn],
                }
            );
            if (request.i32RequestType == (int)COMBINE_TYPE.EIGHTSTONE)
                player.Send(new SP_EightStone { id = drawn, cnt = hero.HoldingStone(drawn).EightStones[drawn] });
            else if (request.i32RequestType == (int)COMBINE_TYPE.SINSU)
                DivineBeasts.Gain(player, drawn, announced: false);
            else if (request.i32RequestType == (int)COMBINE_TYPE.DOONGAP)
                Transformations.Gain(player, drawn);
        }

        player.Send(
            new SP_COMBINE_FAIL_COUNT
            {
                i32Result = result,
                i32Type = request.i32RequestType,
                stFailCount = Counts(hero, request.i32RequestType),
            }
        );
    }

    internal static stCombineFailCount Counts(Hero hero, int type) =>
        hero.CombineFails.GetValueOrDefault(type) is { } fails
            ? new()
            {
                i32FailSuperior = fails[0],
                i32FailRare = fails[1],
                i32FailHero = fails[2],
                i32FailLegend = fails[3],
            }
            : new();
}

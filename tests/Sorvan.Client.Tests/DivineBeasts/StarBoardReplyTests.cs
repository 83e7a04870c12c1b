/*
 * Checks how three server replies, the list, a try and a reset, change the boards stored in the
 * Hub. Boards feeds the list reply first, because tries and resets act on boards that are already
 * known. Two dictionaries are kept in step: one has tries and stage for each board, the other an
 * open flag for each star. The tests compare both after a reply, along with the star currency
 * where it matters.
 */
namespace Sorvan.Client.Tests;

/// <summary>The star boards' replies, against the shipped boards: The Horn (1) has six stars, the White Tiger's Tail (4) eight.</summary>
public sealed class StarBoardReplyTests : HubTest
{
    private const int TheHorn = 1;
    private const int TheTail = 4;

    public StarBoardReplyTests()
        : base(FixtureFolder()) { }

    /// <summary>
    /// The reply carries no board numbers: the position decides, with the first entry as board 1.
    /// In each pair the tries come first and the stage second.
    /// </summary>
    private static void Boards(params (short Tries, short Stage)[] boards) =>
        Hub.networkProcess.SetStellateList(
            new SP_STELLATE_LIST
            {
                _stSinsuStellatePartsInfo =
                [
                    .. boards.Select(board => new stSinsuStellatePartsInfo
                    {
                        i16TryCount = board.Tries,
                        i16StellateStage = board.Stage,
                    }),
                ],
            }
        );

    /// <summary>
    /// Gives the flags in the order of the board's stars, so that stage 2 of six reads as two true
    /// and four false.
    /// </summary>
    private static bool[] Open(int board) =>
        [.. Hub.dicSinsuStellateParts_HoldData[board].Values.Select(part => part.bStellateParts_Open)];

    [Fact]
    public void Each_entry_of_the_list_is_a_board_and_a_board_the_list_left_out_has_its_stars_closed()
    {
        Boards((4, 2), (0, 0), (-1, 0));
        Assert.Equal([1, 2, 3], Hub.dicSinsuStellate_HoldData.Keys);
        Assert.Equal(
            (4, 2),
            (
                Hub.dicSinsuStellate_HoldData[TheHorn].iStellate_TryCnt,
                Hub.dicSinsuStellate_HoldData[TheHorn].iStellate_Stage
            )
        );
        // A try count of -1 is stored as it came, not raised to 0.
        Assert.Equal(-1, Hub.dicSinsuStellate_HoldData[3].iStellate_TryCnt);
        Assert.Equal([true, true, false, false, false, false], Open(TheHorn));
        // Board 4 has no entry in the first dictionary, but its stars exist and are closed.
        Assert.All(Open(TheTail), Assert.False);
        Assert.Equal(22202, Hub.dicSinsuStellateParts_HoldData[TheHorn][2].iStellateParts_Index);
    }

    [Fact]
    public void A_try_answered_with_0_or_1_is_applied_and_one_for_an_unknown_board_or_refused_changes_nothing()
    {
        Boards((4, 2));
        Hub.iStellateConut = 50;
        // The refused reply names a known board and carries other values, so a stage of 6 or a
        // currency of 1 would show if it were applied.
        Hub.networkProcess.StellateProcess(
            new SP_SINSU_STELLATE
            {
                i32Result = 2,
                i32StellateIndex = TheHorn,
                i32StellateStage = 6,
                i32StellateCount = 1,
            }
        );
        // The result is left at 0 here, so only the unknown board stops this reply, and it must
        // leave the shared currency alone too.
        Hub.networkProcess.StellateProcess(
            new SP_SINSU_STELLATE
            {
                i32StellateIndex = TheTail,
                i32StellateStage = 3,
                i32StellateCount = 2,
            }
        );
        Assert.Equal((50, 2), (Hub.iStellateConut, Hub.dicSinsuStellate_HoldData[TheHorn].iStellate_Stage));

        // The reply's figures are new totals and not differences: 50 becomes 38, and stage 2
        // becomes 5 in one go, which opens the first five stars.
        Hub.networkProcess.StellateProcess(
            new SP_SINSU_STELLATE
            {
                i32Result = 1,
                i32StellateIndex = TheHorn,
                i32StellateTryCount = 5,
                i32StellateStage = 5,
                i32StellateCount = 38,
            }
        );
        Assert.Equal(38, Hub.iStellateConut);
        Assert.Equal(
            (5, 5),
            (
                Hub.dicSinsuStellate_HoldData[TheHorn].iStellate_TryCnt,
                Hub.dicSinsuStellate_HoldData[TheHorn].iStellate_Stage
            )
        );
        Assert.Equal([true, true, true, true, true, false], Open(TheHorn));
    }

    [Fact]
    public void A_reset_puts_the_stars_out_but_leaves_a_board_whose_stage_is_none_of_its_steps()
    {
        Boards((3, 4), (0, 0));
        // Board 2 is at stage 0, which is none of its steps, so the reset is ignored; had it been
        // applied, the try count would read 9.
        Hub.networkProcess.StellateResetProcess(
            new SP_SINSU_STELLATE_INIT { i32StellateIndex = 2, i32StellateTryCount = 9 }
        );
        Assert.Equal(0, Hub.dicSinsuStellate_HoldData[2].iStellate_TryCnt);

        // Board 1 is at stage 4, so its reset goes through and both dictionaries must change:
        // tries and stage to 0, and the four open stars closed.
        Hub.networkProcess.StellateResetProcess(new SP_SINSU_STELLATE_INIT { i32StellateIndex = TheHorn });
        Assert.Equal(
            (0, 0),
            (
                Hub.dicSinsuStellate_HoldData[TheHorn].iStellate_TryCnt,
                Hub.dicSinsuStellate_HoldData[TheHorn].iStellate_Stage
            )
        );
        Assert.All(Open(TheHorn), Assert.False);
    }
}

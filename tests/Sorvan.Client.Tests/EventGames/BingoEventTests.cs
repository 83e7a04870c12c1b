/*
 * Drives the bingo event panel with server replies and checks cells, stamps, finished lines,
 * buttons and the tab's badge. SetBingoUserInfo brings a whole board, which the panel draws and
 * from which it derives its progress, and that progress together with the balls held decides which
 * buttons work. The constructor registers the event and one entry for each cell in Hub before a
 * test touches the panel. Other tests cover a board that arrives before the panel exists, a
 * refused request and the reward list.
 */
namespace Sorvan.Client.Tests;

public sealed class BingoEventTests : HubTest
{
    private const int Ball = 7;
    /// <summary>
    /// Lines are numbered from the top row at 0. The diagonal is 6, the right column 7, the left
    /// column 12 and the other diagonal 13, so the columns run from right to left. That this equals
    /// Ball is a coincidence.
    /// </summary>
    private const int RightColumnLine = 7;
    private const int Diagonal = 6;
    private const int AntiDiagonal = 13;

    public BingoEventTests()
        : base(FixtureFolder())
    {
        Hub.dic_Event[enum_EventData.Bingo] = new()
        {
            uEUnique = Ball,
            uStartTime = 1704067200,
            uEndTime = 2145916800,
        };
        // The replies keep their counts in these entries, as the iVar2 check on a finished board
        // shows, so there must be one for each cell index.
        for (var c = 0; c < BingoEventCon.BoardSize; c++)
            Hub.Dic_Event_BingoCell[c] = new();
    }

    private static EventUIContainer Window => Hub.PlayUIManager.EventUIContainer;

    private static BingoEventCon Panel => Window.BingoEventCon;

    /// <summary>A board numbered 1 to 36 in cell order, with these numbers rolled once each.</summary>
    private static SP_BINGO_EVENT_USER_INFO Board(IEnumerable<int> rolled, int inits = 0, int cleared = 0)
    {
        // Counts are indexed by number, not by cell: number n sits at n - 1. A number listed twice
        // in rolled gets a count of 2, and a 0 would index out of range.
        var counts = new int[DEFINE.BINGO_EVENT_NUMBER_SIZE];
        foreach (var number in rolled)
            counts[number - 1]++;
        return new()
        {
            i32BingoBoard = [.. Enumerable.Range(1, BingoEventCon.BoardSize)],
            i32BingoCount = counts,
            i32InitCount = inits,
            i32ClearRewardReceived = cleared,
        };
    }

    /// <summary>
    /// Turns cells into numbers by adding one, which holds only for a board numbered in cell order
    /// as Board makes it. The diagonal's cells 0, 7, 14 become numbers 1, 8, 15.
    /// </summary>
    private static IEnumerable<int> NumbersOf(int line) => BingoEventCon.LineCells(line).Select(cell => cell + 1);

    /// <summary>
    /// The order is one roll, ten rolls, generate, reset numbers, init, reward. The expected arrays
    /// in the tests below are read in this order.
    /// </summary>
    private static bool[] Usable =>
        [
            Panel.Image_ButtonOneRoll.Usable(),
            Panel.Image_ButtonTenRoll.Usable(),
            Panel.Image_ButtonGenerateNumber.Usable(),
            Panel.Image_ButtonResetNumber.Usable(),
            Panel.Image_ButtonInit.Usable(),
            Panel.Image_ButtonReward.Usable(),
        ];

    /// <summary>
    /// One ball short of ten still allows single rolls, and ten allow both. Resetting the numbers
    /// needs no ball, so the fourth entry is true even at zero.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { false, false, false, true, false, false })]
    [InlineData(9, new[] { true, false, false, true, false, false })]
    [InlineData(10, new[] { true, true, false, true, false, false })]
    public void A_numbered_board_without_stamps_may_draw_again_or_roll_as_far_as_the_balls_go(int balls, bool[] usable)
    {
        // With zero balls no stack is made at all, so the panel must show "0" for an item missing
        // from the inventory.
        if (balls > 0)
            Give(Ball, balls);
        Panel.Open();
        Hub.networkProcess.SetBingoUserInfo(Board([]));

        Assert.Equal(ENUM_BINGO_EVENT_PROGRESS.START, Panel.BingoEventProgress);
        Assert.Equal(usable, Usable);
        Assert.Equal($"{balls}", Panel.BingoItemAmount);
    }

    [Theory]
    [InlineData(RightColumnLine, new[] { 5, 11, 17, 23, 29, 35 })]
    [InlineData(Diagonal, new[] { 0, 7, 14, 21, 28, 35 })]
    [InlineData(AntiDiagonal, new[] { 5, 10, 15, 20, 25, 30 })]
    [InlineData(12, new[] { 0, 6, 12, 18, 24, 30 })]
    public void A_line_stamped_through_checks_its_own_row_and_flashes_once(int line, int[] cells)
    {
        Assert.Equal(cells, BingoEventCon.LineCells(line));
        Panel.Open();
        var row = Panel.ListItem_Event_BingoReward[line];
        // The flash is compared with the plays counted so far, so the test does not depend on the
        // effect starting at zero.
        var before = row.Ani_FlashEffect.Plays;

        Hub.networkProcess.SetBingoUserInfo(Board(NumbersOf(line)));
        // The same board comes a second time on purpose: the line is already finished, so its row
        // must not flash again.
        Hub.networkProcess.SetBingoUserInfo(Board(NumbersOf(line)));

        Assert.Equal(
            [line],
            Panel.ListItem_Event_BingoReward.Index().Where(r => r.Item.Image_Check.Active).Select(r => r.Index)
        );
        Assert.Equal(before + 1, row.Ani_FlashEffect.Plays);
        Assert.Equal(ENUM_BINGO_EVENT_PROGRESS.PROGRESS, Panel.BingoEventProgress);

        // Opening the panel again must keep the check mark and the bingo flag of the finished
        // line.
        Panel.Open();
        Assert.True(row.Image_Check.Active);
        Assert.True(row.bIsBingo);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bingo_board_that_comes_before_its_tab_first_shows_is_drawn_there_as_if_the_panel_had_been_made(
        bool madeBefore
    )
    {
        // Showing another tab first keeps the bingo panel unmade, so the reply below can arrive
        // before there is anything to draw on.
        Window.Open(enum_EventTab.Attend);
        Hub.networkProcess.SetEventData(
            new SP_EventList
            {
                iFirstPayment = 1,
                m_BingoEvent = new()
                {
                    uEUnique = Ball,
                    uStartTime = 1,
                    uEndTime = 2145916800,
                },
                m_BingoEventBlockReward =
                [
                    .. Enumerable.Range(0, BingoEventCon.BoardSize).Select(_ => new EventInfo2()),
                ],
            }
        );
        // Reading the property makes the panel, and that side effect is the only purpose of this
        // discarded read.
        if (madeBefore)
            _ = Window.BingoEventCon;
        var firstRow = Enumerable.Range(1, DEFINE.BINGO_EVENT_BOARD_WIDTH).ToArray();
        var counts = new int[DEFINE.BINGO_EVENT_NUMBER_SIZE];
        foreach (var number in firstRow)
            counts[number - 1] = 1;
        // Number 1 is raised to two rolls, so cell 0 must show the second stamp while the other
        // five cells of the row show the first.
        counts[0] = 2;

        Hub.networkProcess.SetBingoUserInfo(
            new SP_BINGO_EVENT_USER_INFO
            {
                i32BingoBoard = [.. Enumerable.Range(1, BingoEventCon.BoardSize)],
                i32BingoCount = counts,
            }
        );
        // IfMade looks without making the panel. Reading Window.BingoEventCon here would create it
        // and spoil the case where it is not made yet.
        Assert.Equal(madeBefore, Window.IfMade<BingoEventCon>() is not null);
        Window.Button_Tab[(int)enum_EventTab.Bingo].EventTabClick();

        var panel = Window.BingoEventCon;
        Assert.True(panel.Node.Active);
        Assert.Equal(
            [.. Enumerable.Range(1, BingoEventCon.BoardSize).Select(number => $"{number}")],
            panel.ListItem_Event_BingoCell.Select(cell => cell.NumberText)
        );
        Assert.True(panel.ListItem_Event_BingoCell[0].Image_Stamp[1].Active);
        Assert.All(panel.ListItem_Event_BingoCell.Skip(1).Take(5), cell => Assert.True(cell.Image_Stamp[0].Active));
        Assert.All(
            panel.ListItem_Event_BingoCell.Skip(6),
            cell => Assert.DoesNotContain(cell.Image_Stamp, s => s.Active)
        );
        Assert.Equal(
            [0],
            panel
                .ListItem_Event_BingoReward.Index()
                .Where(line => line.Item.Image_Check.Active)
                .Select(line => line.Index)
        );
        Assert.Equal(ENUM_BINGO_EVENT_PROGRESS.PROGRESS, panel.BingoEventProgress);
    }

    [Fact]
    public void Cells_show_their_numbers_and_the_stamp_of_their_count()
    {
        Panel.Open();
        // Number 3 is rolled twice and number 4 four times. The board is then altered so that cell
        // 0 has no number and cells 1 and 2 both carry 3, while cell 3 keeps its 4.
        var board = Board([3, 3, 4, 4, 4, 4]);
        board.i32BingoBoard[0] = 0;
        board.i32BingoBoard[1] = 3;
        Hub.networkProcess.SetBingoUserInfo(board);

        var (empty, twiceA, twiceB, beyond) = (
            Panel.ListItem_Event_BingoCell[0],
            Panel.ListItem_Event_BingoCell[1],
            Panel.ListItem_Event_BingoCell[2],
            Panel.ListItem_Event_BingoCell[3]
        );
        Assert.Equal(("", 0), (empty.NumberText, empty.i32Number));
        Assert.All(empty.Image_Stamp, stamp => Assert.False(stamp.Active));
        // Both cells numbered 3 take the stamp for two rolls, because the count is looked up by
        // number and shared between them.
        Assert.True(twiceA.Image_Stamp[1].Active && twiceB.Image_Stamp[1].Active);
        Assert.Equal((3, 3), (twiceA.i32Number, twiceB.i32Number));
        // Four rolls go beyond the stamps, so no stamp is shown, and the lookup must not run past
        // the end of Image_Stamp.
        Assert.All(beyond.Image_Stamp, stamp => Assert.False(stamp.Active));
        // One cell without a number is enough to put the whole board before its start, where only
        // generating numbers is possible.
        Assert.Equal(ENUM_BINGO_EVENT_PROGRESS.BEFORE_START, Panel.BingoEventProgress);
        Assert.Equal([false, false, true, false, false, false], Usable);
    }

    [Fact]
    public void A_full_board_claims_its_reward_and_after_the_third_board_nothing_is_left()
    {
        Give(Ball, 3);
        Panel.Open();
        var all = Enumerable.Range(1, BingoEventCon.BoardSize).ToArray();
        // With 36 cells stamped on the third board only the reward button works. The three balls
        // held do not open the roll buttons.
        Hub.networkProcess.SetBingoUserInfo(Board(all, inits: 3));
        Assert.Equal(ENUM_BINGO_EVENT_PROGRESS.COMPLETE, Panel.BingoEventProgress);
        Assert.Equal([false, false, false, false, false, true], Usable);
        Assert.True(Badge.Active);

        Panel.ClickReward();
        Assert.Equal((int)ENUM_BINGO_EVENT_REQUEST_TYPE.REWARD, Assert.Single(Sent<CP_BINGO_EVENT>()).i32RequestType);
        // The claim is answered in two steps, first the result of the request and then the new
        // user info with the reward marked as received.
        Hub.networkProcess.SetBingo(new SP_BINGO_EVENT { i32RequestType = (int)ENUM_BINGO_EVENT_REQUEST_TYPE.REWARD });
        Hub.networkProcess.SetBingoUserInfo(Board(all, inits: 3, cleared: 1));

        Assert.True(Panel.bSetReset);
        Assert.All(Usable, Assert.False);
        // The reply of the last board is not drawn; the dot goes out with the next drawing of the board.
        Panel.Open();
        Assert.All(Usable, Assert.False);
        Assert.False(Badge.Active);

        // The finished board is no longer redrawn.
        Hub.networkProcess.SetBingoUserInfo(Board([], inits: 3, cleared: 1));
        // The empty board would bring a count of 0 for number 1. The stored 1 shows that the reply
        // was ignored rather than merely left undrawn.
        Assert.Equal(1, Hub.Dic_Event_BingoCell[0].iVar2);
    }

    [Fact]
    public void A_refused_request_changes_nothing_and_a_board_of_another_item_is_blocked()
    {
        Panel.Open();
        Hub.networkProcess.SetBingoUserInfo(Board([]));
        // A result of 1 stands for a refusal here, so the numbered board and its reset button must
        // stay as they were.
        Hub.networkProcess.SetBingo(
            new SP_BINGO_EVENT { i32RequestType = (int)ENUM_BINGO_EVENT_REQUEST_TYPE.RESET_NUMBER, i32Result = 1 }
        );
        Assert.Equal(ENUM_BINGO_EVENT_PROGRESS.START, Panel.BingoEventProgress);
        Assert.True(Panel.Image_ButtonResetNumber.Usable());

        // Only the event's item changes, from 7 to 8, and opening the panel again is what brings
        // up the block.
        Hub.dic_Event[enum_EventData.Bingo].uEUnique = 8;
        Panel.Open();
        Assert.True(Panel.Image_EventBlock.Active);
    }

    [Fact]
    public void The_full_reward_list_is_built_once_with_every_key()
    {
        Panel.Open();
        Panel.ClickRewardList();
        Panel.BingoRewardCon.Close();
        // The second opening must reuse the rows of the first. If they were built again, the count
        // checked below would exceed 16.
        Panel.ClickRewardList();

        var lines = Panel.BingoRewardCon.ListItem_Event_BingoReward;
        Assert.Equal(16, lines.Count);
        Assert.Equal(["Tonic", "Charm"], new[] { lines[0].ItemName, lines[15].ItemName });
        Assert.Equal("Charm", Panel.RewardItemName);
    }

    private static RedDot Badge =>
        Hub.PlayUIManager.EventUIContainer.Button_Tab[(int)enum_EventTab.Bingo].Image_Badge_EventTab;
}

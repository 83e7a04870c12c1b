namespace Sorvan.Client;

/// <summary>
/// The player's bingo as the server last told it: the board and what it has earned, the answer to the last request,
/// how far the board has come, and the tab's dot that follows from them. The board comes at entry, long before the
/// event window is first opened; the window's bingo panel draws from here.
/// </summary>
public sealed class BingoBoard
{
    private const int InitsAllowed = 2;

    public BingoEventUserInfo User { get; } = new();

    /// <summary>The last answer to a bingo request.</summary>
    public BingoEvent LastAnswer { get; } = new();

    public ENUM_BINGO_EVENT_PROGRESS Progress { get; private set; }

    /// <summary>The clear reward has been taken on this board, and only starting again is left.</summary>
    public bool bSetReset { get; set; }

    /// <summary>The item whose rolls stamp the board, once the panel has found the event running; 0 before.</summary>
    public uint ItemIndex { get; set; }

    /// <summary>Whether a board that the server sends is the player's to draw: a finished run of boards is not.</summary>
    public bool Drawable =>
        User.i32BingoBoard.Length == BingoEventCon.BoardSize
        && !(User.i32InitCount > InitsAllowed && User.i32ClearRewardReceived == 1);

    /// <summary>Writes the board that the server sent into the hub's cells: each cell's number and its stamps.</summary>
    public void TakeBoard()
    {
        for (var c = 0; c < User.i32BingoBoard.Length; c++)
        {
            var entry = Hub.Dic_Event_BingoCell.GetValueOrDefault(c) ?? (Hub.Dic_Event_BingoCell[c] = new());
            var number = User.i32BingoBoard[c];
            var stamps = number >= 1 && number <= User.i32BingoCount.Length ? User.i32BingoCount[number - 1] : 0;
            (entry.iVar1, entry.iVar2) = number != 0 ? (number, stamps) : (0, 0);
        }
    }

    /// <summary>Works out how far the board has come from the hub's cells. False when there is no whole board.</summary>
    public bool WorkOutProgress()
    {
        var cells = Hub.Dic_Event_BingoCell;
        if (cells.Count != BingoEventCon.BoardSize)
            return false;

        foreach (var (_, cell) in cells.OrderBy(entry => entry.Key))
        {
            if (cell.iVar1 < 1)
            {
                Progress = ENUM_BINGO_EVENT_PROGRESS.BEFORE_START;
                break;
            }
            if (cell.iVar2 > 0)
            {
                Progress = ENUM_BINGO_EVENT_PROGRESS.PROGRESS;
                break;
            }
            Progress = ENUM_BINGO_EVENT_PROGRESS.START;
        }
        if (cells.Values.All(cell => cell.iVar2 > 0))
            Progress = ENUM_BINGO_EVENT_PROGRESS.COMPLETE;
        return true;
    }

    /// <summary>
    /// The tab's dot: on a finished run, while the clear reward waits; otherwise while an item to roll is held. It
    /// lets the HUD's event badge follow.
    /// </summary>
    public void UpdateBadge()
    {
        var finished = Progress == ENUM_BINGO_EVENT_PROGRESS.COMPLETE && User.i32InitCount > InitsAllowed;
        Hub.EventDots[enum_EventTab.Bingo].Active = finished
            ? !bSetReset && User.i32ClearRewardReceived == 0
            : ItemIndex != 0 && Hub.GetItemInvenCnt((int)ItemIndex) >= 1;
        Hub.EventDots.EventBadgeCheck();
    }
}

/*
 * Draws the bingo state kept in Hub.Bingo and Hub.Dic_Event_BingoCell, holding little more than
 * views and the reward table itself. Open loads the table, checks that the event runs and fills
 * the panel from the hub, while UpdateBingoBoard first moves a newly arrived board into the hub's
 * cells and then redraws them. Both go on to CalculateCurrentBingo, which marks the lines, and to
 * UpdateAllButtonInBingoBoard, which works out the progress and sets the buttons to suit. Clicks
 * on the request buttons change no board state here; they send a request, and the board changes
 * when new data is drawn.
 */
namespace Sorvan.Client;

/// <summary>How far the player's bingo board has come.</summary>
public enum ENUM_BINGO_EVENT_PROGRESS
{
    /// <summary>
    /// BingoBoard.WorkOutProgress chooses among these by the cells: walking in key order, a cell
    /// without a number gives BEFORE_START and a stamped one PROGRESS, whichever comes first;
    /// numbers with no stamps give START, and stamps on all cells COMPLETE.
    /// </summary>
    BEFORE_START = 0,
    START = 1,
    PROGRESS = 2,
    COMPLETE = 3,
}

/// <summary>
/// The bingo event: a board of 36 numbers, stamped by the numbers that bingo items roll. Each full row, column or
/// diagonal marks a line reward, and a board stamped all over earns the clear reward, after which the board may be
/// started again twice. The server decides everything; the panel sends one request a button and draws the replies.
/// </summary>
public sealed partial class BingoEventCon : View
{
    public const int BoardWidth = DEFINE.BINGO_EVENT_BOARD_WIDTH;
    public const int BoardSize = DEFINE.BINGO_EVENT_BOARD_SIZE;
    /// <summary>
    /// Six rows, six columns and two diagonals. This count and the 7 in LineCells are written out
    /// for a width of 6, so they have to change together with BoardWidth.
    /// </summary>
    public const int Lines = 14;

    /// <summary>
    /// BingoBoard has its own constant of this name for the tab's dot and for Drawable; the two
    /// must stay equal, or the buttons and the dot would disagree about when the last board is
    /// finished.
    /// </summary>
    private const int InitsAllowed = 2;
    private const int TenRolls = 10;
    private const float CellSize = 64;

    public List<ListItem_Event_BingoCell> ListItem_Event_BingoCell { get; } = [];
    public List<ListItem_Event_BingoReward> ListItem_Event_BingoReward { get; } = [];

    private Label Text_EventPeriod = null!;
    private Label Text_EventTitle = null!;
    private Label Text_RewardItemName = null!;
    private Label Text_BingoItemAmount = null!;
    private ItemIcon TotalRewardItemIcon = null!;
    private ItemIcon BingoItemIcon = null!;

    public Node Image_EventBlock { get; private set; } = null!;
    public Node Image_ButtonGenerateNumber { get; private set; } = null!;
    public Node Image_ButtonResetNumber { get; private set; } = null!;
    public Node Image_ButtonReward { get; private set; } = null!;
    public Node Image_ButtonInit { get; private set; } = null!;
    public Node Image_ButtonOneRoll { get; private set; } = null!;
    public Node Image_ButtonTenRoll { get; private set; } = null!;

    public CoolUIManager Button_GenerateNumber { get; private set; } = null!;
    public CoolUIManager Button_ResetNumber { get; private set; } = null!;
    public CoolUIManager Button_Init { get; private set; } = null!;
    public CoolUIManager Button_OneRoll { get; private set; } = null!;
    public CoolUIManager Button_TenRoll { get; private set; } = null!;
    public CoolUIManager Button_Reward { get; private set; } = null!;

    public BingoRewardCon BingoRewardCon { get; private set; } = null!;

    public BingoEventUserInfo BingoEventUserInfo => Hub.Bingo.User;

    /// <summary>The last answer to a bingo request.</summary>
    public BingoEvent BingoEvent => Hub.Bingo.LastAnswer;

    public TextData_BingoReward? TextData_BingoReward { get; private set; }

    public ENUM_BINGO_EVENT_PROGRESS BingoEventProgress => Hub.Bingo.Progress;

    public float i32ButtonCooltime { get; } = 2.5f;

    /// <summary>
    /// Kept in the hub rather than here because UpdateBadge reads the same flag, and may do so
    /// while this panel is not built.
    /// </summary>
    public bool bSetReset
    {
        get => Hub.Bingo.bSetReset;
        set => Hub.Bingo.bSetReset = value;
    }

    /// <summary>
    /// Stays 0 until CheckEventActive has found the event running, so the methods that show the
    /// item test for 0 first.
    /// </summary>
    public uint BingoItemIndex => Hub.Bingo.ItemIndex;

    /// <summary>
    /// These four read labels that Build creates, so the panel must have been built before they are
    /// used.
    /// </summary>
    public string EventTitle => Text_EventTitle.Text;
    public string EventPeriod => Text_EventPeriod.Text;
    public string BingoItemAmount => Text_BingoItemAmount.Text;
    public string RewardItemName => Text_RewardItemName.Text;

    private static EventUIContainer Events => Windows.EventUIContainer;

    private IEnumerable<Node> AllButtons =>
        [
            Image_ButtonGenerateNumber,
            Image_ButtonResetNumber,
            Image_ButtonReward,
            Image_ButtonInit,
            Image_ButtonOneRoll,
            Image_ButtonTenRoll,
        ];

    /// <summary>
    /// The table has to be loaded before CheckEventActive, which compares its item index with the
    /// event's. If the event is not running, the rest is skipped: SetEventPeriod looks up the event
    /// entry without a check and would throw if it were missing.
    /// </summary>
    public void Open()
    {
        EnsureBuilt();
        SetActive(true);
        TextData_BingoReward = Tables.Get<TextData_BingoReward>();
        if (!CheckEventActive())
            return;

        BingoRewardCon.Close();
        PlayAllCells();
        // Comes before SetBingoBoard, whose button state then ends the cool-downs that do not
        // matter to it. On a board in PROGRESS, for example, all three started here are ended
        // again.
        RefreshAllButton();
        SetEventTitle();
        SetEventPeriod();
        SetEventGoods();
        SetEventTotalReward();
        SetBingoBoardReward();
        SetBingoBoard();
    }

    public void Close() => SetActive(false);

    /// <summary>The board that the server sends: numbers, stamps, and what the player has earned.</summary>
    public void UpdateBingoBoard()
    {
        EnsureBuilt();
        // Done before the test below, so the held count is brought up to date even when the board
        // itself is not drawn.
        RefreshItemCount();
        if (!Hub.Bingo.Drawable)
            return;

        // Drawable has made sure that the board has BoardSize numbers, so TakeBoard leaves an
        // entry under each key that the loop looks up.
        Hub.Bingo.TakeBoard();
        foreach (var (c, cell) in ListItem_Event_BingoCell.Index())
        {
            var (number, stamps) = (Hub.Dic_Event_BingoCell[c].iVar1, Hub.Dic_Event_BingoCell[c].iVar2);
            if (number == 0)
            {
                cell.SetBingoCell(true, false, 0, 0);
                continue;
            }
            // Must be read before SetBingoCell passes the new number on. A cell that has 12 and
            // gets 12 again is called with (true, false); if it gets 30 instead, with (false,
            // true).
            var same = cell.i32Number == number;
            cell.SetBingoCell(same, !same, number, stamps);
        }

        CalculateCurrentBingo(true);
        UpdateAllButtonInBingoBoard();
    }

    public void ClickOneRoll() => Network.SendBingo(ENUM_BINGO_EVENT_REQUEST_TYPE.ROLL, 1);

    public void ClickTenRoll() => Network.SendBingo(ENUM_BINGO_EVENT_REQUEST_TYPE.ROLL, TenRolls);

    public void ClickInit()
    {
        Button_Init.DisuseRayCooltimeStart(i32ButtonCooltime);
        Network.SendBingo(ENUM_BINGO_EVENT_REQUEST_TYPE.INIT);
    }

    /// <summary>
    /// Generating and resetting share one cool-down: a click on either starts both covers.
    /// </summary>
    public void ClickGenerateNumber()
    {
        CoolNumberButtons();
        Network.SendBingo(ENUM_BINGO_EVENT_REQUEST_TYPE.GENERATE_NUMBER);
    }

    public void ClickResetNumber()
    {
        CoolNumberButtons();
        Network.SendBingo(ENUM_BINGO_EVENT_REQUEST_TYPE.RESET_NUMBER);
    }

    public void ClickReward() => Network.SendBingo(ENUM_BINGO_EVENT_REQUEST_TYPE.REWARD);

    public void ClickInfo() => Events.EventExplainOpen(Localized("BingoEvent_Explain"));

    public void ClickRewardList() => BingoRewardCon.Open();

    public void DisableAllButton()
    {
        foreach (var button in AllButtons)
            button.Wear(ButtonSprites.Unusable);
    }

    /// <summary>
    /// The two number buttons are left out of EndCool, so the wait that a click on them began is
    /// not cut short when the board is redrawn. The sprites must be reset first, since
    /// DisableAllButton would overwrite the lit one.
    /// </summary>
    public void SetAllButtonBeforeStart()
    {
        EndCool(Button_OneRoll, Button_TenRoll, Button_Init);
        DisableAllButton();
        Image_ButtonGenerateNumber.Wear(ButtonSprites.Main);
    }

    public void SetAllButtonStart()
    {
        EndCool(Button_OneRoll, Button_TenRoll, Button_Init);
        DisableAllButton();
        Image_ButtonResetNumber.Wear(ButtonSprites.Main);
        CheckRollCount();
    }

    /// <summary>
    /// The board has stamps, so its numbers can be neither generated nor reset, and rolling is what
    /// remains.
    /// </summary>
    public void SetAllButtonProgress()
    {
        EndCool(Button_GenerateNumber, Button_ResetNumber, Button_Init);
        DisableAllButton();
        CheckRollCount();
    }

    /// <summary>
    /// Init is the one button on offer, and its cover is left out of EndCool so that a wait begun
    /// by ClickInit or Open runs on.
    /// </summary>
    public void SetAllButtonReset()
    {
        EndCool(Button_OneRoll, Button_TenRoll, Button_GenerateNumber, Button_ResetNumber);
        DisableAllButton();
        Image_ButtonInit.Wear(ButtonSprites.Main);
    }

    public void SetAllButtonComplete()
    {
        EndCool(Button_OneRoll, Button_TenRoll, Button_GenerateNumber, Button_ResetNumber, Button_Init);
        DisableAllButton();
        Image_ButtonReward.Wear(ButtonSprites.Main);
    }

    /// <summary>Which of the 14 lines each line row stands for, by its cells.</summary>
    public static int[] LineCells(int line) =>
        line switch
        {
            < BoardWidth => [.. Enumerable.Range(BoardWidth * line, BoardWidth)],
            BoardWidth => [.. Enumerable.Range(0, BoardWidth).Select(i => i * (BoardWidth + 1))],
            < Lines - 1 =>
            [
                .. Enumerable.Range(0, BoardWidth).Select(r => BoardWidth - 1 - (line - 7) + r * BoardWidth),
            ],
            _ => [.. Enumerable.Range(1, BoardWidth).Select(i => i * (BoardWidth - 1))],
        };

    /// <summary>Sets each line row from whether all its cells carry a stamp.</summary>
    public void CalculateCurrentBingo(bool bUpdateBingoBoard)
    {
        for (var line = 0; line < ListItem_Event_BingoReward.Count && line < Lines; line++)
        {
            // Judged from the hub's cells, not from the views, so the hub must be filled
            // beforehand. A missing cell gives null, which fails the pattern and leaves the line
            // incomplete.
            var complete = LineCells(line).All(c => Hub.Dic_Event_BingoCell.GetValueOrDefault(c) is { iVar2: >= 1 });
            ListItem_Event_BingoReward[line].SetBingoReward(bUpdateBingoBoard, complete);
        }
    }

    public void UpdateAllButtonInBingoBoard()
    {
        // Sets the progress that both SetAllButton and UpdateBadge read, so it has to run first.
        // Without a whole board the buttons and the dot stay as they were.
        if (!Hub.Bingo.WorkOutProgress())
            return;

        SetAllButton();
        Hub.Bingo.UpdateBadge();
    }

    private void SetAllButton()
    {
        // Either sign is enough: the flag set on this client, or the value in the player's bingo
        // data.
        var taken = bSetReset || BingoEventUserInfo.i32ClearRewardReceived != 0;
        switch (BingoEventProgress)
        {
            case ENUM_BINGO_EVENT_PROGRESS.BEFORE_START:
                SetAllButtonBeforeStart();
                break;
            case ENUM_BINGO_EVENT_PROGRESS.START:
                SetAllButtonStart();
                break;
            case ENUM_BINGO_EVENT_PROGRESS.PROGRESS:
                SetAllButtonProgress();
                break;
            // Must stand before the broader case below, which would otherwise catch it. With the
            // reward taken, an i32InitCount of 2 still offers Init, while 3 leaves all buttons
            // unusable.
            case ENUM_BINGO_EVENT_PROGRESS.COMPLETE when taken && BingoEventUserInfo.i32InitCount > InitsAllowed:
                EndCool(Button_OneRoll, Button_TenRoll, Button_GenerateNumber, Button_ResetNumber, Button_Init);
                DisableAllButton();
                break;
            case ENUM_BINGO_EVENT_PROGRESS.COMPLETE when taken:
                SetAllButtonReset();
                break;
            // What is left is a complete board whose clear reward has not been taken.
            default:
                SetAllButtonComplete();
                break;
        }
    }

    /// <summary>
    /// Call it after DisableAllButton, which would undo it. With 9 items held, the single roll is
    /// lit and the ten roll is not.
    /// </summary>
    private void CheckRollCount()
    {
        var held = Hub.GetItemInvenCnt((int)BingoItemIndex);
        Image_ButtonOneRoll.Wear(held >= 1 ? ButtonSprites.Main : ButtonSprites.Unusable);
        Image_ButtonTenRoll.Wear(held >= TenRolls ? ButtonSprites.Main : ButtonSprites.Unusable);
    }

    /// <summary>
    /// The event counts as running when the hub has a bingo entry whose uEUnique equals the item
    /// index in the reward table. That same value is then the item to roll, which the goods, the
    /// roll buttons and the dot rely on.
    /// </summary>
    private bool CheckEventActive()
    {
        var entry = Hub.dic_Event.GetValueOrDefault(enum_EventData.Bingo);
        if (entry is null || entry.uEUnique != (uint)TextData_BingoReward!.i32ItemIndex)
        {
            Image_EventBlock.Active = true;
            return false;
        }

        Image_EventBlock.Active = false;
        Hub.Bingo.ItemIndex = entry.uEUnique;
        return true;
    }

    private void PlayAllCells()
    {
        foreach (var cell in ListItem_Event_BingoCell)
            cell.PlayAll();
        foreach (var line in ListItem_Event_BingoReward)
            line.Ani_FlashEffect.Play();
    }

    /// <summary>
    /// Ends whatever waits are left from an earlier opening, then starts fresh ones for the number
    /// buttons and Init, so the rolls are left without one.
    /// </summary>
    private void RefreshAllButton()
    {
        EndCool(Button_OneRoll, Button_TenRoll, Button_GenerateNumber, Button_ResetNumber, Button_Init);
        CoolNumberButtons();
        Button_Init.DisuseRayCooltimeStart(i32ButtonCooltime);
    }

    private void SetEventTitle() => Text_EventTitle.Text = Localized("BingoEvent_Title");

    private void SetEventPeriod()
    {
        var entry = Hub.dic_Event[enum_EventData.Bingo];
        var pattern = Localized("SYSTEM.TIME.FORMAT.YEAR.MONTH.DAY");
        Text_EventPeriod.Text =
            $"({string.Format(pattern, Hub.GetDateTime(entry.uStartTime))} ~ "
            + $"{string.Format(pattern, Hub.GetDateTime(entry.uEndTime))})";
    }

    private void SetEventGoods()
    {
        if (BingoItemIndex == 0)
            return;
        BingoItemIcon.SetItemIcon((int)BingoItemIndex, 0, true);
        RefreshItemCount();
    }

    private void RefreshItemCount()
    {
        if (BingoItemIndex != 0)
            Text_BingoItemAmount.Text = Hub.GetItemInvenCnt((int)BingoItemIndex).Grouped();
    }

    /// <summary>
    /// The clear reward is the table's last row, found by using the row count as key: with 16 rows,
    /// key 16. This holds as long as the keys run from 1 without gaps; if the row is missing, the
    /// icon and name stay unchanged.
    /// </summary>
    private void SetEventTotalReward()
    {
        if (Reward(TextData_BingoReward!.m_dicTextData_BingoReward.Count) is not { } clear)
            return;
        TotalRewardItemIcon.SetItemIcon(clear.i32RewardItemIndex, clear.i32RewardItemAmount, true);
        Text_RewardItemName.Text = Tables.Items.Find(clear.i32RewardItemIndex)?.strItem_Name ?? "";
    }

    private void SetBingoBoardReward()
    {
        foreach (var (j, line) in ListItem_Event_BingoReward.Index())
        {
            line.bInRewardCon = false;
            if (Reward(j + 2) is { } reward)
                line.SetRewardItem(reward.i32RewardItemIndex, reward.i32RewardItemAmount);
        }
    }

    private void SetBingoBoard()
    {
        RefreshItemCount();
        // Before a whole board has arrived there is nothing to draw, and the lookups below would
        // fail on missing keys.
        if (Hub.Dic_Event_BingoCell.Count != ListItem_Event_BingoCell.Count)
            return;

        foreach (var (c, cell) in ListItem_Event_BingoCell.Index())
        {
            var entry = Hub.Dic_Event_BingoCell[c];
            // Both flags are false here, unlike in UpdateBingoBoard, because opening shows a known
            // board and compares no old numbers with new ones.
            cell.SetBingoCell(false, false, entry.iVar1, entry.iVar2);
        }
        CalculateCurrentBingo(false);
        UpdateAllButtonInBingoBoard();
    }

    /// <summary>
    /// Gives null both for an unknown key and before Open has loaded the table, so callers test the
    /// result.
    /// </summary>
    private _TextData_BingoReward? Reward(int key) =>
        TextData_BingoReward?.m_dicTextData_BingoReward.GetValueOrDefault(key);

    private void CoolNumberButtons()
    {
        Button_GenerateNumber.DisuseRayCooltimeStart(i32ButtonCooltime);
        Button_ResetNumber.DisuseRayCooltimeStart(i32ButtonCooltime);
    }

    private static void EndCool(params CoolUIManager[] covers)
    {
        foreach (var cover in covers)
            cover.ActiveSet();
    }
}

/// <summary>The player's bingo board and what it has earned.</summary>
public sealed class BingoEventUserInfo
{
    /// <summary>
    /// Indexed by cell and holding that cell's number, while i32BingoCount is indexed by number
    /// less one and holds stamps. If cell 4 has number 17, its stamps are in i32BingoCount[16].
    /// </summary>
    public int[] i32BingoBoard { get; set; } = [];
    public int[] i32BingoCount { get; set; } = [];
    public int i32ClearRewardIndex { get; set; }
    public int i32ClearRewardReceived { get; set; }
    public int i32InitCount { get; set; }
}

/// <summary>A bingo request's outcome.</summary>
public sealed class BingoEvent
{
    public int i32RequestType { get; set; }
    public int i32Result { get; set; }
    public int i32Value { get; set; }
    public int[] i32RollNumber { get; set; } = [];
}

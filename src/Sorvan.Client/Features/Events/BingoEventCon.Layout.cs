/*
 * Builds the bingo panel's nodes once and hands them to the fields and properties that the rest of
 * the class fills. Build first creates the views for cells and line rewards, because Board then
 * fetches them by index to lay out the grid. Side makes the labels, icons and buttons next to it,
 * and Pair and Button keep the six request buttons alike. The reward list and the block over the
 * panel start out of sight; ClickRewardList opens the one and CheckEventActive switches the other.
 */
namespace Sorvan.Client;

// The board with its line rewards around it, and the event's goods, clear reward and buttons beside it.
public sealed partial class BingoEventCon
{
    /// <summary>
    /// The line numbers that LineCells gives to the two diagonals. They must agree with it, or a
    /// reward would stand beside one line and be marked by another.
    /// </summary>
    private const int AntiDiagonal = 13;
    private const int Diagonal = 6;
    private const float ButtonWidth = 200;

    protected override Node Build()
    {
        // The position in this list is the cell's key in Hub.Dic_Event_BingoCell, so the order of
        // creation matters. Both lists must be full before Board() runs below, as it indexes into
        // them.
        for (var c = 0; c < BoardSize; c++)
            ListItem_Event_BingoCell.Add(View.Create<ListItem_Event_BingoCell>(null));
        for (var line = 0; line < Lines; line++)
            ListItem_Event_BingoReward.Add(View.Create<ListItem_Event_BingoReward>(null));

        return Kit.Layer(
            Kit.Row(Board(), Side()).Gap(4 * Theme.Unit).Stretch(),
            Kit.View(out BingoRewardCon rewards, active: false).Stretch().Also(_ => BingoRewardCon = rewards),
            Kit.Stack(Kit.Text("UI.EVENT.BINGO.BLOCKED", Theme.Heading).Centered())
                .Backed("Backdrop")
                .Solid()
                .Stretch()
                .Hidden()
                .Also(block => Image_EventBlock = block)
        );
    }

    /// <summary>
    /// Seven columns: six of cells with their row's reward at the end, the anti-diagonal's above the last, and the
    /// columns' rewards beneath them with the diagonal's in the corner.
    /// </summary>
    private Node Board()
    {
        var grid = Kit.Grid(BoardWidth + 1, new Vector2(CellSize, CellSize));
        // Six blanks fill the columns above the cells, so the reward that follows falls in the
        // seventh.
        for (var i = 0; i < BoardWidth; i++)
            grid.With(new Node("Empty").Size(CellSize));
        grid.With(ListItem_Event_BingoReward[AntiDiagonal].Node);
        for (var r = 0; r < BoardWidth; r++)
        {
            // Cells run row by row: row 2, column 3 is cell 2 * 6 + 3 = 15.
            for (var c = 0; c < BoardWidth; c++)
                grid.With(ListItem_Event_BingoCell[r * BoardWidth + c].Node);
            grid.With(ListItem_Event_BingoReward[r].Node);
        }
        for (var c = 0; c < BoardWidth; c++)
            grid.With(ListItem_Event_BingoReward[Lines - 2 - c].Node);
        grid.With(ListItem_Event_BingoReward[Diagonal].Node);
        return grid.Width((BoardWidth + 1) * (CellSize + Theme.Unit));
    }

    /// <summary>
    /// The labels and icons are fields and can be passed as out directly. The buttons and their
    /// covers are properties, which C# does not accept as out arguments, so locals receive them and
    /// Also copies them over. The order in the tuples must match on both sides, since the types
    /// alone would not reveal a swap.
    /// </summary>
    private Node Side() =>
        Kit.Column(
                Kit.Text(out Text_EventTitle, Theme.Title).OneLine(),
                Kit.Text(out Text_EventPeriod, Theme.Caption).OneLine(),
                Kit.Row(
                        Kit.Item(out BingoItemIcon, 64),
                        Kit.Text("UI.EVENT.BINGO.HELD", Theme.Strong).OneLine(),
                        Kit.Text(out Text_BingoItemAmount, Theme.Strong.In(Theme.Gold)).OneLine()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Row(
                        Kit.Item(out TotalRewardItemIcon, 64),
                        Kit.Column(
                            Kit.Text("UI.EVENT.BINGO.CLEAR_REWARD", Theme.Caption).OneLine(),
                            Kit.Text(out Text_RewardItemName, Theme.Strong).OneLine()
                        )
                    )
                    .Gap(2 * Theme.Unit),
                Pair(
                    Button("UI.EVENT.BINGO.ONE_ROLL", ClickOneRoll, out var oneRoll, out var oneRollCool),
                    Button("UI.EVENT.BINGO.TEN_ROLL", ClickTenRoll, out var tenRoll, out var tenRollCool)
                ),
                Pair(
                    Button("UI.EVENT.BINGO.GENERATE", ClickGenerateNumber, out var generate, out var generateCool),
                    Button("UI.EVENT.BINGO.RESET_NUMBERS", ClickResetNumber, out var reset, out var resetCool)
                ),
                Pair(
                    Button("UI.EVENT.BINGO.INIT", ClickInit, out var init, out var initCool),
                    Button("UI.EVENT.BINGO.REWARD", ClickReward, out var reward, out var rewardCool)
                ),
                Kit.Row(
                        Kit.Button("UI.EVENT.EXPLAIN", ClickInfo),
                        Kit.Button("UI.EVENT.BINGO.REWARD_LIST", ClickRewardList)
                    )
                    .Gap(2 * Theme.Unit)
            )
            .Gap(2 * Theme.Unit)
            .Grow()
            .Also(_ =>
            {
                (Image_ButtonOneRoll, Image_ButtonTenRoll, Image_ButtonGenerateNumber) = (oneRoll, tenRoll, generate);
                (Image_ButtonResetNumber, Image_ButtonInit, Image_ButtonReward) = (reset, init, reward);
                (Button_OneRoll, Button_TenRoll, Button_GenerateNumber) = (oneRollCool, tenRollCool, generateCool);
                (Button_ResetNumber, Button_Init, Button_Reward) = (resetCool, initCool, rewardCool);
            });

    private static Node Pair(Node left, Node right) => Kit.Row(left, right).Gap(2 * Theme.Unit);

    /// <summary>
    /// The node comes back twice: as the result, for the layout, and through button, so that its
    /// sprite can be changed later. The cover is a child of its own button, so each one cools down
    /// separately.
    /// </summary>
    private static Node Button(string key, Action onClick, out Node button, out CoolUIManager cool) =>
        Kit.Button(key, onClick, ButtonKind.Primary).With(Kit.View(out cool)).Width(ButtonWidth).Ref(out button);
}

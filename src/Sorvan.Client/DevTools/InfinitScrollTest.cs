/*
 * Shows a long list of ranks through a few reused rows. DataInit makes the data, sizes the content
 * for all of it and fills the first rows; after that each scroll event may move one row from one
 * end to the other and give it new text. The index of the last rank shown, dataNum, drives
 * everything: both thresholds are worked out from it after each move. The content's children must
 * be the rows, in order from top to bottom, because the row to move is taken by its place among
 * them.
 */
namespace Sorvan.Client;

/// <summary>
/// A first try at a recycling list: a few rows over a hundred ranks, the row that leaves one end moved to the other as
/// the list scrolls. The scroll position runs from 1 at the top to 0 at the bottom.
/// </summary>
public sealed class InfinitScrollTest : Component
{
    private const int DataCount = 100;
    private const float Margin = 0.1f;

    public float fListItemHeight { get; set; } = 100;
    public float fPadTop { get; set; } = 16;
    public float fPadBot { get; set; } = 16;
    public float fSpacing { get; set; } = 16;

    public ScrollView ScrollRect { get; set; } = null!;
    public List<ListItem_Test> list_ListItem_Test { get; set; } = [];
    public float ContentHeight { get; private set; }
    public List<string> list_TRankData { get; } = [];
    public int dataNum { get; private set; }
    public float fScrollDownCheck { get; private set; }
    public float fScrollUpCheck { get; private set; }

    /// <summary>The ranks; a test may give fewer.</summary>
    public int Count { get; set; } = DataCount;

    private Node Content => ScrollRect.Content;

    private float VerticalPosition => 1 - ScrollRect.Progress;

    /// <summary>
    /// Fills and shows the rows but doesn't place them, so they must already be laid out from the
    /// top. Rows beyond the data stay inactive.
    /// </summary>
    public void DataInit()
    {
        list_TRankData.Clear();
        list_TRankData.AddRange(Enumerable.Range(1, Count).Select(rank => $"랭킹 {rank}"));
        var count = list_TRankData.Count;
        // Gaps lie only between rows, hence count - 1. A hundred ranks give 16 + 16 + 16 * 99 +
        // 100 * 100 = 11616.
        ContentHeight = fPadTop + fPadBot + fSpacing * (count - 1) + fListItemHeight * count;
        Content.Height = ContentHeight;
        foreach (var row in list_ListItem_Test)
            row.Node.Active = false;
        for (var i = 0; i < list_ListItem_Test.Count && i < count; i++)
        {
            list_ListItem_Test[i].SetText(list_TRankData[i]);
            list_ListItem_Test[i].Node.Active = true;
            dataNum = i;
        }
        SetCheckValue();
        // The position is at most 1, so a threshold of 2 keeps ScrollUp from being called while
        // the first rank is showing.
        fScrollUpCheck = 2;
    }

    public void SetCheckValue()
    {
        // A float keeps the divisions below from being cut to whole numbers. With 10 rows, 100
        // ranks and dataNum 10, the thresholds are 0.89 and 0.99.
        float count = list_TRankData.Count;
        fScrollDownCheck = 1 - (dataNum + 1) / count;
        fScrollUpCheck = 1 - (dataNum - list_ListItem_Test.Count + 1) / count;
    }

    public void InfinitScroll()
    {
        // The downward test comes first, so it wins where both hold.
        if (VerticalPosition < fScrollDownCheck + Margin)
            ScrollDown();
        else if (VerticalPosition > fScrollUpCheck - Margin)
            ScrollUp();
    }

    public void ScrollDown()
    {
        if (dataNum + 1 >= list_TRankData.Count)
            return;
        dataNum++;
        var row = Content.Children[0];
        row.BringToFront();
        // Y is the row's middle, measured downwards from the top: index 10 gives -(116 * 10 + 50 +
        // 16) = -1226.
        row.Position = row.Position with
        {
            Y = -((fListItemHeight + fSpacing) * dataNum + fListItemHeight * 0.5f + fPadTop),
        };
        row.Get<ListItem_Test>().SetText(list_TRankData[dataNum]);
        SetCheckValue();
    }

    public void ScrollUp()
    {
        var rows = list_ListItem_Test.Count;
        // The rows already start at the first rank, so there is none above to bring in.
        if (rows >= dataNum + 1)
            return;
        var row = Content.Children[^1];
        row.SendToBack();
        row.Position = row.Position with
        {
            Y = -(fListItemHeight * 0.5f + fPadTop + (fListItemHeight + fSpacing) * (dataNum - rows)),
        };
        // dataNum - rows is the rank just above those shown, so it must be read before dataNum
        // drops.
        row.Get<ListItem_Test>().SetText(list_TRankData[dataNum - rows]);
        dataNum--;
        SetCheckValue();
    }

    protected override void OnCreated()
    {
        DataInit();
        ScrollRect.Scrolled += InfinitScroll;
    }
}

/// <summary>A row of the list prototype: one label.</summary>
public sealed class ListItem_Test : Component
{
    public Label Text_Rank { get; set; } = null!;

    public void SetText(string strText) => Text_Rank.Text = strText;
}

/*
 * Lays out the title book as two faces in one column: the page view, with five titles above the
 * stats and ranking of the chosen one, and the detail view of a single title. Each face has a top
 * bar and a body, which ShowDetailView switches together. Build fills the label fields and both
 * row arrays, so the methods that show data can run only after it.
 */
namespace Sorvan.Client;

public sealed partial class TitleListContainer
{
    /// <summary>
    /// SetRankData uses the row number as an index into TitleRankInfo's array of ten, so this must
    /// not exceed that length.
    /// </summary>
    public const int MAX_TITLE_RANK = 10;

    private const float BookRowHeight = 80;

    /// <summary>
    /// Entries are null until BookRow fills them during Build.
    /// </summary>
    public ListItem_Title[] _List_ListitemTitle { get; } = new ListItem_Title[MAX_TITLE_PAGE_COUNT];
    public ListItem_TitleRank[] _List_ListItemTitleRank { get; } = new ListItem_TitleRank[MAX_TITLE_RANK];

    /// <summary>
    /// One marker serves the whole page: ClickListItem moves it under the tapped row. It is built
    /// without a place in the column.
    /// </summary>
    private Node _Image_Selected = null!;
    private Node _LeftContainer = null!;
    private Node _LeftTopContainer = null!;
    private Node _LeftDetailContainer = null!;
    private Node _LeftDetailTopContainer = null!;
    private Label _Text_CurPage = null!;
    /// <summary>
    /// Keys and values are two labels side by side, each with one line per effect. They line up
    /// because both are written from the same effects in the same order.
    /// </summary>
    private Label _Text_TitleStatKey = null!;
    private Label _Text_TitleStatValue = null!;
    private Label _Text_MyScore = null!;
    private Label _Text_MyRank = null!;

    // The detail view.
    private Label _Text_Detail_Name = null!;
    /// <summary>
    /// Hidden by ShowCycle for a title that never resets.
    /// </summary>
    private Node _Image_Timer = null!;
    private Label _Text_Timer = null!;
    private Label _Text_Detail_Goal = null!;
    private Label _Text_Detail_Progress = null!;
    private Label _Text_Detail_Info = null!;
    private Label _Text_Detail_Target = null!;
    private Label _Text_Detail_InitTime = null!;
    private Label _Text_Detail_PeriodInitTime = null!;

    protected override Node Build() =>
        Kit.Column(
                Kit.Row(
                        Kit.SmallButton("UI.TITLE.MY_TITLES", () => Node.FindAbove<TitleContainer>()!.CloseTitleList())
                            .Named("BackToMyTitles"),
                        Kit.Spacer(),
                        Kit.IconButton("Icon_Left", () => ClickSetPage(-1)).Named("PreviousPage"),
                        Kit.Text(out _Text_CurPage, Theme.Strong).OneLine().Centered().Width(88),
                        Kit.IconButton("Icon_Right", () => ClickSetPage(1)).Named("NextPage")
                    )
                    .Ref(out _LeftTopContainer),
                Kit.Row(Kit.SmallButton("UI.TITLE.BACK_TO_BOOK", ClickCloseDetail).Named("CloseDetail"), Kit.Spacer())
                    .Hidden()
                    .Ref(out _LeftDetailTopContainer),
                Kit.Column([
                        .. Enumerable.Range(0, MAX_TITLE_PAGE_COUNT).Select(BookRow),
                        Kit.Well(
                                Kit.Row(
                                    Kit.Text(out _Text_TitleStatKey, Theme.Small).Grow(),
                                    Kit.Text(out _Text_TitleStatValue, Theme.Small).Aligned(Align.Right)
                                ),
                                Kit.Row(
                                    Kit.Text(out _Text_MyRank, Theme.Strong).OneLine().Grow(),
                                    Kit.Text(out _Text_MyScore, Theme.Strong).OneLine()
                                ),
                                Kit.Scroll(Enumerable.Range(0, MAX_TITLE_RANK).Select(RankRow)).Grow()
                            )
                            .Grow(),
                    ])
                    .Gap(Theme.Unit)
                    .Grow()
                    .Ref(out _LeftContainer),
                Detail().Hidden().Ref(out _LeftDetailContainer).Grow()
            )
            .Gap(Theme.Unit)
            .Backed("Panel")
            .Stretch()
            .Also(_ => _Image_Selected = Kit.Selection(out _));

    /// <summary>
    /// The slot is both the position on screen and the index in the array. The spread in Build
    /// calls this for 0 to 4 in turn, so slot 0 is the top row, which Open and ClickSetPage select.
    /// </summary>
    private Node BookRow(int slot)
    {
        var node = Kit.View(out ListItem_Title row).Height(BookRowHeight);
        _List_ListitemTitle[slot] = row;
        return node;
    }

    /// <summary>
    /// Place counts from 0 here; SetRankData adds one for display.
    /// </summary>
    private Node RankRow(int place)
    {
        var node = Kit.View(out ListItem_TitleRank row).Height(40);
        _List_ListItemTitleRank[place] = row;
        // Hidden until SetRankData finds a named holder for the place.
        return node.Hidden();
    }

    /// <summary>
    /// Makes empty labels only; SetTitleDetail writes them when a title is tapped a second time.
    /// </summary>
    private Node Detail() =>
        Kit.Well(
                Kit.Row(
                    Kit.Text(out _Text_Detail_Name, Theme.Heading).OneLine().Grow(),
                    Kit.Row(Kit.Icon("Icon_Clock", 32), Kit.Text(out _Text_Timer, Theme.Small).OneLine())
                        .Ref(out _Image_Timer)
                ),
                Kit.Property("UI.TITLE.GOAL", out _Text_Detail_Goal),
                Kit.Property("UI.TITLE.PROGRESS", out _Text_Detail_Progress),
                Kit.Property("UI.TITLE.WHO", out _Text_Detail_Target),
                Kit.Text(out _Text_Detail_InitTime, Theme.Small),
                Kit.Text(out _Text_Detail_PeriodInitTime, Theme.Small),
                Kit.Divider(),
                Kit.Scroll(Kit.Text(out _Text_Detail_Info, Theme.Body)).Grow()
            )
            .Gap(Theme.Unit);
}

/*
 * Checks the title book window from the outside: a test puts titles into the hub's list, opens the
 * window, and reads back the active rows, the label texts and the requests sent. The hub list and
 * the one window built in the constructor are shared by the steps of a test, so a change to the
 * list needs a new Open before the window is read again. Rankings are cached in the hub with a
 * time stamp, which the tests set by hand to make them fresh or stale. The lock icons are checked
 * on a single row without the window.
 */
namespace Sorvan.Client.Tests;

public sealed class TitleBookTests : HubTest
{
    private const int Weekly = 1;
    private const int NeverResets = 2;
    private const int Bounty = 3;
    private const int Hidden = 44;

    private readonly TitleListContainer _book;

    public TitleBookTests()
        : base(FixtureFolder()) => _book = View.Create<TitleListContainer>(Game.Stage.Root);

    /// <summary>
    /// Inactive rows are dropped, so a gap shortens the array instead of showing up as an entry in
    /// it.
    /// </summary>
    private int[] ShownRows =>
        [.. _book._List_ListitemTitle.Where(row => row.Node.Active).Select(row => row.iTitleIndex)];

    private IEnumerable<string> Texts => _book.Node.AllBelow<Label>().Select(label => label.Text);

    /// <summary>
    /// Single throws unless exactly one label starts this way, so the lookup also proves that the
    /// text is not there twice.
    /// </summary>
    private string Text(string start) => Texts.Single(text => text.StartsWith(start, StringComparison.Ordinal));

    /// <summary>
    /// Replaces the hub's list but does not touch the window. State 1 is one that shows no lock, so
    /// booked titles count as unlocked.
    /// </summary>
    private void Book(params int[] titles)
    {
        Hub._list_TitleInfo.Clear();
        Hub._list_TitleInfo.AddRange(titles.Select(title => new TitleInfo { i32TitleIndex = title, i32IsLock = 1 }));
    }

    [Fact]
    public void Eleven_titles_fill_three_pages_and_the_arrows_stop_at_both_ends()
    {
        // Five rows to a page split eleven titles into 5, 5 and 1, which leaves the bounty title
        // alone on page three.
        Book(1, 2, 3, 1, 2, 3, 1, 2, 3, 1, Bounty);
        _book.Open();
        Assert.Equal([1, 2, 3, 1, 2], ShownRows);
        Assert.Contains("1/3", Texts);

        _book.ClickSetPage(-1);
        Assert.Equal(1, _book.iCurPage);
        // From page 1 three steps would reach 4, so the third must be swallowed.
        _book.ClickSetPage(1);
        _book.ClickSetPage(1);
        _book.ClickSetPage(1);
        Assert.Equal(3, _book.iCurPage);
        Assert.Equal([Bounty], ShownRows);
        Assert.Contains("3/3", Texts);
        // No row was clicked, so the selection has to come from turning the page.
        Assert.Equal(Bounty, _book.iSelectedTitleIndex);
    }

    [Fact]
    public void The_hidden_title_leaves_a_gap_on_its_page_but_counts_towards_the_pages()
    {
        // The hidden title uses up the second of the five slots. Page one therefore shows four
        // rows, and the sixth title still makes a second page.
        Book(1, Hidden, 2, 3, 1, 2);
        _book.Open();
        Assert.Equal([1, 2, 3, 1], ShownRows);
        Assert.Contains("1/2", Texts);
    }

    [Fact]
    public void A_ranking_is_shown_from_memory_for_a_minute_of_server_time_and_fetched_again_after()
    {
        Book(Weekly, NeverResets);
        var now = Hub.GetTimestampNow_ByServer();
        // An age of exactly 60 seconds still counts as fresh; at 61 the ranking is requested
        // again.
        Hub._dic_TitleRankInfo[Weekly] = new TitleRankInfo
        {
            _uiPrevTime = now - 60,
            iMyRank = 3,
            iMyScore = 77,
        };
        Hub._dic_TitleRankInfo[Weekly]._TitleRankList[0] = new TitleRank { wcName = "Ayla", i32Score = 90 };

        _book.Open();
        Assert.Empty(Sent<CP_TITLE_PROCESS>());
        Assert.Contains("My rank: 3", Texts);
        Assert.Contains("Ayla", Texts);

        Hub._dic_TitleRankInfo[Weekly]._uiPrevTime = now - 61;
        // Row 0 is already selected after Open, and tapping it again would open its detail. Going
        // to row 1 first makes the tap on row 0 a new selection. Row 1 has no stored ranking, so
        // it sends a request too.
        _book.ClickListItem(_book._List_ListitemTitle[1]);
        _book.ClickListItem(_book._List_ListitemTitle[0]);
        Assert.Equal(
            [(2, NeverResets), (2, Weekly)],
            Sent<CP_TITLE_PROCESS>().Select(request => (request.i32Type, request.i32TitleIndex))
        );

        // A ranking stamped ahead of the clock is not stale.
        Hub._dic_TitleRankInfo[Weekly]._uiPrevTime = now + 5;
        Assert.False(_book.bCanUpdate(Weekly));
    }

    [Fact]
    public void A_second_tap_opens_the_detail_with_the_period_and_its_weekly_count()
    {
        Book(Weekly, NeverResets);
        _book.Open();
        // Open has selected the first row, so this one click is already the second tap; the second
        // row needs two clicks below.
        _book.ClickListItem(_book._List_ListitemTitle[0]);

        Assert.Equal(
            "Opens 2026-01-01 00:00\nCounting closes 2026-01-08 00:00\nEnds 2026-02-01 00:00\n",
            Text("Opens")
        );
        Assert.Contains("The top 10 of the ranking", Texts);
        Assert.Contains(Localized("UI.TITLE.RESET_TIME_CYCLE_1"), Texts);

        _book.ClickListItem(_book._List_ListitemTitle[1]);
        _book.ClickListItem(_book._List_ListitemTitle[1]);
        // A title that never resets has no closing time for its count, so the middle line drops
        // out.
        Assert.Equal("Opens 2026-01-01 00:00\nEnds 2026-02-01 00:00\n", Text("Opens"));
        Assert.Contains("Anyone who reaches the goal", Texts);
    }

    [Fact]
    public void Bounty_progress_counts_the_steps_done_of_the_sub_tab_against_all_its_steps()
    {
        Hub.dic_MonsterCollection[1] = new MonsterCollection
        {
            i32Index = 1,
            byStage = 2,
            i32HuntValue = 50,
        };
        Hub.dic_MonsterCollection[2] = new MonsterCollection
        {
            i32Index = 2,
            byStage = 1,
            i32HuntValue = 5,
        };
        Hub.dic_MonsterCollection[4] = new MonsterCollection
        {
            i32Index = 4,
            byStage = 2,
            i32HuntValue = 99,
        };

        // The third comes from these entries together with the steps in the fixture tables, so
        // changing either means working out 1 / 3f and 33.33% again.
        Assert.Equal(1 / 3f, _book.GetMonsterWantedProgress(1));
        Assert.Equal(0, _book.GetMonsterWantedProgress(9));

        Book(Bounty);
        _book.Open();
        _book.ClickListItem(_book._List_ListitemTitle[0]);
        Assert.Contains("33.33%", Texts);

        // A locked title shows no progress.
        Hub._list_TitleInfo[0].i32IsLock = 0;
        _book.Open();
        _book.ClickListItem(_book._List_ListitemTitle[0]);
        Assert.DoesNotContain("33.33%", Texts);
    }

    /// <summary>
    /// The states are no ordered scale: 1 and 4 are open, 2 is locked without the icon, 0 and 3 are
    /// locked with it. A range check would put one of them on the wrong side.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(4, false, false)]
    [InlineData(2, true, false)]
    [InlineData(0, true, true)]
    [InlineData(3, true, true)]
    public void Lock_states_show_the_lock_its_text_and_its_icon_by_their_value(int state, bool locked, bool icon)
    {
        var row = View.Create<ListItem_Title>(Game.Stage.Root);
        row.SetData(new TitleInfo { i32TitleIndex = Weekly, i32IsLock = state });
        Assert.Equal((locked, icon), (row.IsLockShown, row._Image_Lock.Active));
    }
}

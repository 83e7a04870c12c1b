/*
 * Pages through the hub's list of titles and shows the stats, ranking and detail of the selected
 * one. Open and ClickSetPage fill the rows with SetList and then act as a tap on the first row.
 * ClickListItem selects a row and either asks the server for its ranking or shows the one in
 * memory; a reply ends in SetRankData too. Title index 0 stands for an empty row or no selection
 * throughout.
 */
namespace Sorvan.Client;

/// <summary>
/// The title book: every title that the server lists, five to a page. The first tap on a title shows its stats and
/// ranking; a second tap on it opens its detail.
/// </summary>
public sealed partial class TitleListContainer : View
{
    /// <summary>
    /// Sets the number of rows built as well as the slice of the list that a page covers, so the
    /// two cannot drift apart.
    /// </summary>
    public const int MAX_TITLE_PAGE_COUNT = 5;

    /// <summary>A title that the book never shows.</summary>
    private const int HiddenTitle = 44;

    /// <summary>How long a fetched ranking is shown from memory, in seconds of server time.</summary>
    private const long RankingKeptSeconds = 60;

    /// <summary>
    /// The goal type whose progress SetTitleDetail works out; other types show a dash.
    /// </summary>
    private const int BountyGoal = 215;

    public int iSelectedTitleIndex { get; private set; }
    public int iCurPage { get; private set; } = 1;
    public int iMyScore { get; private set; }
    public int iMyRank { get; private set; }

    /// <summary>
    /// Rounds up: 10 titles give 14 / 5 = 2 pages, and 11 give 15 / 5 = 3.
    /// </summary>
    private int PageCount => (Hub._list_TitleInfo.Count + MAX_TITLE_PAGE_COUNT - 1) / MAX_TITLE_PAGE_COUNT;

    public void Open()
    {
        SetActive(true);
        // Without this reset, a first title still selected from last time would count as tapped
        // twice and open its detail.
        iSelectedTitleIndex = 0;
        iCurPage = 1;
        SetList(1);
        ClickListItem(_List_ListitemTitle[0]);
    }

    public void SetList(int iPage)
    {
        foreach (var row in _List_ListitemTitle)
        {
            // Clearing sets the row's index to 0, so a row left unused on this page does not
            // answer for its former title.
            row.Clear();
            row.SetActive(false);
        }

        // Counts filled rows apart from list positions, so a skipped title leaves no gap. On page
        // 2, positions 5 to 9 are read; if 6 is the hidden title, the other four fill rows 0 to 3.
        var next = 0;
        for (var position = (iPage - 1) * MAX_TITLE_PAGE_COUNT; position < iPage * MAX_TITLE_PAGE_COUNT; position++)
        {
            if (position >= Hub._list_TitleInfo.Count || Hub._list_TitleInfo[position].i32TitleIndex == HiddenTitle)
                continue;
            _List_ListitemTitle[next].SetData(Hub._list_TitleInfo[position]);
            _List_ListitemTitle[next].SetActive(true);
            next++;
        }
        _Text_CurPage.Text = $"{iPage}/{PageCount}";
    }

    public void ClickSetPage(int iDirection)
    {
        // A step past the first or last page, or a direction other than -1 and 1, leaves the page
        // and selection as they are.
        switch (iDirection)
        {
            case -1 when iCurPage != 1:
                iCurPage--;
                break;
            case 1 when iCurPage != PageCount:
                iCurPage++;
                break;
            default:
                return;
        }
        SetList(iCurPage);
        ClickListItem(_List_ListitemTitle[0]);
    }

    public void ClickListItem(ListItem_Title ListItem_Title)
    {
        // The test for 0 keeps an empty row from opening a detail view when nothing is selected.
        if (ListItem_Title.iTitleIndex == iSelectedTitleIndex && iSelectedTitleIndex != 0)
        {
            ShowDetailView(true);
            SetTitleDetail(ListItem_Title.iTitleIndex, ListItem_Title.IsLockShown);
            return;
        }

        ShowDetailView(false);
        iSelectedTitleIndex = ListItem_Title.iTitleIndex;
        _Image_Selected.SetParent(ListItem_Title.Node);
        // An empty row is inactive, and the marker goes with it.
        _Image_Selected.Active = ListItem_Title.Node.Active;

        // An unknown title or an empty row has no effects, which blanks both labels.
        var effects = TitleTexts.Row(iSelectedTitleIndex)?.List_TitleEff ?? [];
        _Text_TitleStatKey.Text = string.Join("\n", effects.Select(TitleTexts.StatName));
        _Text_TitleStatValue.Text = string.Join("\n", effects.Select(TitleTexts.StatValue));

        if (iSelectedTitleIndex == 0)
            return;
        // A ranking exactly 60 seconds old still comes from memory. A fetched one arrives later
        // through TakeRanking, which stores it and calls SetRankData.
        if (bCanUpdate(iSelectedTitleIndex))
            Network.SendTitleProcess(TitleRequest.Select, iSelectedTitleIndex);
        else
            SetRankData(iSelectedTitleIndex);
    }

    /// <summary>
    /// The selection stays, so one more tap on the same title opens the detail again.
    /// </summary>
    public void ClickCloseDetail() => ShowDetailView(false);

    /// <summary>Whether the title's ranking is missing, or older than a minute of server time.</summary>
    public bool bCanUpdate(int iTitleIndex) =>
        !Hub._dic_TitleRankInfo.TryGetValue(iTitleIndex, out var ranking)
        || (long)Hub.GetTimestampNow_ByServer() - ranking._uiPrevTime > RankingKeptSeconds;

    public void SetRankData(int stTitleInfoIndex)
    {
        // A title whose ranking was never fetched leaves the view unchanged.
        if (!Hub._dic_TitleRankInfo.TryGetValue(stTitleInfoIndex, out var ranking))
            return;

        (iMyScore, iMyRank) = (ranking.iMyScore, ranking.iMyRank);
        _Text_MyScore.Text = Localized("UI.TITLE.SCORE", iMyScore);
        _Text_MyRank.Text = Localized("UI.TITLE.MY_RANK", iMyRank);
        for (var place = 0; place < _List_ListItemTitleRank.Length; place++)
        {
            // Null until a reply has filled the place; the row is then hidden and its labels are
            // not touched.
            var rank = ranking._TitleRankList[place];
            _List_ListItemTitleRank[place].SetActive(!string.IsNullOrEmpty(rank?.wcName));
            if (rank is not null)
                _List_ListItemTitleRank[place].SetData(rank, place + 1);
        }
    }

    public void SetTitleDetail(int iTitleIndex, bool bIsLock)
    {
        // Both rows are needed: the title gives name, cycle and period, and its quest gives goal,
        // explanation and progress.
        if (TitleTexts.Row(iTitleIndex) is not { } row || Tables.Quests.Find(row.iQuestIndex) is not { } quest)
            return;

        _Text_Detail_Name.Text = row.strName;
        TitleTexts.ShowCycle(row, _Image_Timer, _Text_Timer);
        _Text_Detail_Goal.Text = quest.strQuest_Title;
        // The quest table marks line breaks with a bar.
        _Text_Detail_Info.Text = quest.strQuest_Explain.Replace("|", "\n");
        // Only an open bounty title with a target shows a figure; the first target is the sub-tab
        // to count. A progress of 0.125 reads 12.50%.
        _Text_Detail_Progress.Text =
            quest.iQuest_Goal1Type == BountyGoal && !bIsLock && quest.iQuest_Goal1Target.Count > 0
                ? (GetMonsterWantedProgress(quest.iQuest_Goal1Target[0]) * 100).ToString("0.00", null) + "%"
                : "-";
        // A range of 0 means that everyone can earn the title; another number is how many top
        // ranks get it.
        _Text_Detail_Target.Text =
            row.iTitleUsageRange != 0
                ? Localized("UI.TITLE.TOP_RANKERS_TITEL_AWARD", row.iTitleUsageRange)
                : Localized("UI.TITLE.ALL_USER_APPLICABLE");
        _Text_Detail_InitTime.Text = row.iTitleInitCycle switch
        {
            0 => Localized("UI.TITLE.RESET_TIME_CYCLE_0"),
            1 => Localized("UI.TITLE.RESET_TIME_CYCLE_1"),
            2 => Localized("UI.TITLE.RESET_TIME_CYCLE_2"),
            _ => "",
        };
        _Text_Detail_PeriodInitTime.Text = row.iTitlePeriodType == 1 ? Period(row) : "";
    }

    /// <summary>How far the bounties of one sub-tab have come, from 0 to 1.</summary>
    public float GetMonsterWantedProgress(int iSubTab)
    {
        var bounties = Tables.Get<TextData_MonsterDogamInfo>().m_dicTextData_MonDogamInfo;
        var done = 0;
        foreach (var entry in Hub.dic_MonsterCollection.Values)
        {
            var row = bounties.GetValueOrDefault(entry.i32Index);
            // The pattern also rejects a missing row, so it must come before the tests that read
            // the row. An entry whose stage has no step is left out.
            if (
                row is not { iMonDogam_Season: 0, iMonDogam_MainTab: 1 }
                || row.iMonDogam_SubTab != iSubTab
                || !row.dic_StepInfo.TryGetValue(entry.byStage, out var step)
            )
                continue;

            // Counts finished steps. At stage 3 the entry adds 3 if the hunt value has reached the
            // step's count and byDone is below 2, and otherwise 2. Max keeps stage 0 from adding
            // -1.
            done +=
                entry.i32HuntValue >= step.iMonsterCount && entry.byDone < 2
                    ? entry.byStage
                    : Math.Max((int)entry.byStage, 1) - 1;
        }

        // Takes in bounties that the player has no entry for, so untouched ones lower the
        // progress.
        var total = bounties
            .Values.Where(row =>
                row is { iMonDogam_Season: 0, iMonDogam_MainTab: 1 } && row.iMonDogam_SubTab == iSubTab
            )
            .Sum(row => row.dic_StepInfo.Count);
        // Avoids 0 / 0, which is not a number for floats. The cast keeps the fraction: 3 of 12
        // steps give 0.25, where whole numbers would give 0.
        return done == 0 && total == 0 ? 0 : (float)done / total;
    }

    /// <summary>
    /// Forgets the selection, so the next tap on a title counts as its first.
    /// </summary>
    public void Init() => iSelectedTitleIndex = 0;

    /// <summary>The period of a title that runs for a while: its start, when its count closes, and its end.</summary>
    private static string Period(_TextData_TitleInfo row)
    {
        string When(long seconds) => Hub.GetDateTime((uint)seconds).ToString("yyyy-MM-dd HH:mm", null);

        var start = (uint)row.iTitleStartTime;
        var text = Localized("UI.TITLE.PERIOD_START_TIME", When(start)) + "\n";
        // A title that never resets has no closing time, so its text has two lines instead of
        // three.
        if (row.iTitleInitCycle != TitleTexts.NeverResets)
        {
            var startTime = DateTimeOffset.FromUnixTimeSeconds(start);
            // The count closes one cycle after the start. AddMonths keeps the day where it can: a
            // start on the 31st closes on the last day of a shorter next month.
            var closes = row.iTitleInitCycle switch
            {
                0 => startTime.AddDays(1),
                1 => startTime.AddDays(7),
                _ => startTime.AddMonths(1),
            };
            text += Localized("UI.TITLE.PERIOD_AGGREGATION_END_TIME", When(closes.ToUnixTimeSeconds())) + "\n";
        }
        return text + Localized("UI.TITLE.PERIOD_END_TIME", When((uint)row.iTitleEndTime)) + "\n";
    }

    /// <summary>
    /// Switches top bar and body together, so exactly one of the two faces is active.
    /// </summary>
    private void ShowDetailView(bool detail)
    {
        _LeftContainer.Active = _LeftTopContainer.Active = !detail;
        _LeftDetailContainer.Active = _LeftDetailTopContainer.Active = detail;
    }
}

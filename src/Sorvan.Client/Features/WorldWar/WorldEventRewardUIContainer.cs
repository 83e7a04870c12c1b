/*
 * Lists the rewards of one event by band of ranks, with one tab for the winning side and one for
 * the losing side. Open copies the event's rows in the order of their numbers and counts each
 * side; ShowTab turns those counts into a stretch of row numbers, and the recycling list calls
 * Draw for the numbers it shows. This rests on the table's order: the numbers must run from 1
 * without gaps, winners before losers. The counts and the chosen type must be set before the list
 * is shown, because Draw reads them too.
 */
namespace Sorvan.Client;

/// <summary>What each band of ranks of an event wins, on the winners' side or the losers'.</summary>
public sealed class WorldEventRewardUIContainer : View
{
    /// <summary>
    /// These two values serve both as the tab's type and as the side in a row's iWinLose, so they
    /// must match the table.
    /// </summary>
    public const int Win = 1;
    public const int Lose = 2;

    private RecyclingList<ListItem_WorldEventReward, int> _list = null!;
    private Node Image_Win = null!;
    private Node Image_Lose = null!;

    /// <summary>A copy of the event's rows, by their running number.</summary>
    public OrderedDictionary<int, _TextData_EventWorldReward> dic_RewardData { get; } = [];

    public int iKey { get; private set; }
    public int iType { get; private set; }
    public int iCountWin { get; private set; }
    public int iCountLose { get; private set; }

    public IReadOnlyList<ListItem_WorldEventReward> Rows => _list.Rows;

    public void Open(int _iKey, int _iType)
    {
        EnsureBuilt();
        var table = Tables.Get<TextData_EventWorldReward>().m_dicTextData_EventWorldReward;
        // An event without rewards hides the panel; the rows and counts of the event before it
        // stay untouched.
        if (table.GetValueOrDefault(_iKey) is not { } rows)
        {
            SetActive(false);
            return;
        }

        (iKey, iType) = (_iKey, _iType);
        // Rows and counts are cleared together, since the tabs are worked out from both.
        dic_RewardData.Clear();
        (iCountWin, iCountLose) = (0, 0);
        foreach (var (key, row) in rows.OrderBy(entry => entry.Key))
        {
            dic_RewardData[key] = row;
            // A row of neither side is copied but not counted.
            if (row.iWinLose == Win)
                iCountWin++;
            else if (row.iWinLose == Lose)
                iCountLose++;
        }

        Image_Win.Active = true;
        Image_Lose.Active = false;
        ShowTab();
        SetActive(true);
    }

    public void Close() => SetActive(false);

    /// <summary>
    /// Only the side changes here: the rows and counts from the last Open are used again, so no
    /// table is read.
    /// </summary>
    public void ClickRewardTab(int _iType)
    {
        iType = _iType;
        Image_Win.Active = _iType == Win;
        Image_Lose.Active = _iType != Win;
        ShowTab();
    }

    /// <summary>The winners' rows come first in the table, then the losers'; a tab shows its own stretch of them.</summary>
    private void ShowTab()
    {
        // With 3 winning rows and 2 losing ones, the winners' tab shows numbers 1 to 3 and the
        // losers' tab 4 and 5. Any other type gives a count of 0 and so an empty list.
        var (first, count) = iType switch
        {
            Win => (1, iCountWin),
            Lose => (iCountWin + 1, iCountLose),
            _ => (1, 0),
        };
        _list.Show(Enumerable.Range(first, count));
    }

    protected override Node Build() =>
        Kit.Column(
                Kit.Row(
                    Kit.Button(
                            () => ClickRewardTab(Win),
                            ButtonKind.Plain,
                            Kit.Text("UI.WORLD_EVENT_REWARD.WIN").OneLine()
                        )
                        .With(Kit.Selection(out Image_Win))
                        .Grow(),
                    Kit.Button(
                            () => ClickRewardTab(Lose),
                            ButtonKind.Plain,
                            Kit.Text("UI.WORLD_EVENT_REWARD.LOSE").OneLine()
                        )
                        .With(Kit.Selection(out Image_Lose))
                        .Grow()
                ),
                Kit.Well(Kit.List(out _list, Draw).Grow()).Grow()
            )
            .Gap(Theme.Unit);

    private void Draw(ListItem_WorldEventReward row, int key)
    {
        // The place within the tab starts at 0: with 3 winning rows, number 4 is place 0 on the
        // losers' tab. The start must agree with the one in ShowTab, or the rank colours shift.
        var first = iType == Lose ? iCountWin + 1 : 1;
        row.SetListItem(dic_RewardData.GetValueOrDefault(key), key - first);
    }
}

/// <summary>A band of ranks and what it wins.</summary>
public sealed class ListItem_WorldEventReward : View
{
    /// <summary>
    /// The grade whose colour the first place takes; each later place goes one grade down.
    /// </summary>
    private const int TopGrade = 5;

    private ItemIcon ItemIcon = null!;
    private Label Text_Rank = null!;
    private Label Text_ItemName = null!;
    private Label Text_ItemCount = null!;

    public string ShownRank => Text_Rank.Text;

    public void SetListItem(_TextData_EventWorldReward? _Info, int _iRank)
    {
        EnsureBuilt();
        // A number without a row hides the list item.
        if (_Info is null)
        {
            SetActive(false);
            return;
        }

        var items = Tables.Items;
        if (items.m_dicTextData_ItemInfo.GetValueOrDefault(_Info.iRewardIndex) is not { } item)
            return;

        ItemIcon.SetItemIcon(_Info.iRewardIndex, 0, true);
        Text_ItemName.Text = item.strItem_Name;
        Text_ItemName.Color = items.GetItemColor(item.iItem_ItemRank);
        Text_ItemCount.Text = Localized("UI.WORLD_EVENT_REWARD.ITEM_COUNT").Replace("$", _Info.iRewardCount.Grouped());
        // _iRank is the place in the tab, not the rank won, and serves only the colour: place 0
        // takes grade 5, place 2 grade 3, and place 5 and all later ones grade 0.
        Text_Rank.Text = RankText(_Info, items.GetItemHexColorCodes(TopGrade - Math.Min(_iRank, TopGrade)));
        SetActive(true);
    }

    /// <summary>One rank, a band of ranks, or a prize for taking part.</summary>
    public static string RankText(_TextData_EventWorldReward info, string colour) =>
        info.iMinRank == info.iMaxRank ? Localized("UI.WORLD_EVENT_REWARD.RANK", colour, info.iMinRank)
        : info.iRankType == 2 ? Localized("UI.WORLD_EVENT_REWARD.PARTICIPATION_PRIZE")
        : Localized("UI.WORLD_EVENT_REWARD.RANK_RANGE", colour, info.iMinRank, info.iMaxRank);

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out Text_Rank, Theme.Strong).OneLine().Width(200),
                Kit.Item(out ItemIcon, 88),
                Kit.Text(out Text_ItemName).OneLine().Grow(),
                Kit.Text(out Text_ItemCount, Theme.Quiet).OneLine()
            )
            .Height(104);
}

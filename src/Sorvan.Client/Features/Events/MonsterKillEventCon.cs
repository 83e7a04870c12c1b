namespace Sorvan.Client;

/// <summary>
/// The monster-kill event's tab of the event window: the kill goals of the table, with the progress and the rewards
/// granted that the server reports each time the tab opens.
/// </summary>
public sealed partial class MonsterKillEventCon : View
{
    /// <summary>As many rows as the table may hold goals.</summary>
    public const int Rows = 10;

    private const float HeaderHeight = 160;

    private Image _imageBackGound = null!;
    private Label _textEventPeriod = null!;

    public ListItem_MonsterKillEvent[] _arrListItems { get; } = new ListItem_MonsterKillEvent[Rows];

    /// <summary>The goals, by their number, in the table's order; empty until the first opening.</summary>
    public OrderedDictionary<int, MonsterKillEventData> dicMonsterKillEventData { get; private set; } = [];

    /// <summary>The row of each goal.</summary>
    public Dictionary<int, ListItem_MonsterKillEvent> _dicListItems { get; private set; } = [];

    private bool _built;

    public string EventPeriod => _textEventPeriod.Text;

    public void Open()
    {
        Init();
        Network.SendMonsterKillEventOpen();
    }

    public void Init()
    {
        EnsureBuilt();
        if (_built)
            return;

        _built = true;
        (dicMonsterKillEventData, _dicListItems) = ([], []);
        var rows = Tables.Get<TextData_MonsterKillEvent>().m_dicTextData_MonsterKillEvent.Values;
        foreach (var row in rows)
            dicMonsterKillEventData[row.iIndex] = new MonsterKillEventData
            {
                i32Index = row.iIndex,
                i32Type = row.iType,
                i32TypeValue = row.iTypeValue,
                i32KillCount = row.iKillCount,
                i32RewardItem = row.iRewardItem,
                i32RewardItemCount = row.iRewardItemCount,
            };

        if (rows.FirstOrDefault() is { } first)
        {
            _imageBackGound.Sprite = Windows.GetSprite(first.strBGImage, AtlasType.PictureUIAtlas);
            _textEventPeriod.Text = Localized(
                "UI.EVENT.PERIOD.VALUE",
                EventPanelTexts.Range(first.uiEventStartTime, first.uiEventEndTime)
            );
        }

        foreach (var item in _arrListItems)
            item.SetActive(false);
        foreach (var (i, goal) in dicMonsterKillEventData.Values.Index())
        {
            if (i >= _arrListItems.Length)
                break;
            _arrListItems[i].SetListItem(goal);
            _dicListItems[goal.i32Index] = _arrListItems[i];
        }
    }

    /// <summary>A goal's progress as the server tells it; a count that has not changed changes nothing.</summary>
    public void UpdateData(int i32Index, int i32CurKillCount, bool bIsAlreadyGetReward)
    {
        // A reward granted after the last kill comes with an unchanged count: it still marks the goal done.
        if (
            !dicMonsterKillEventData.TryGetValue(i32Index, out var goal)
            || (goal.i32CurKillCount == i32CurKillCount && goal.bIsAlreadyGetReward == bIsAlreadyGetReward)
        )
            return;

        goal.i32CurKillCount = i32CurKillCount;
        goal.bIsAlreadyGetReward = bIsAlreadyGetReward;
        if (_dicListItems.TryGetValue(i32Index, out var row))
            row.UpdateViews(i32CurKillCount, goal.i32KillCount, bIsAlreadyGetReward);
    }

    protected override Node Build()
    {
        var grid = Kit.Grid(2);
        for (var i = 0; i < Rows; i++)
        {
            var at = i;
            grid.With(Kit.View(out ListItem_MonsterKillEvent row, active: false).Also(_ => _arrListItems[at] = row));
        }

        return Kit.Column(
                EventHeader.Of(
                    HeaderHeight,
                    out _imageBackGound,
                    Kit.Text("UI.EVENT.TAB.MONSTER_KILL", Theme.Title).OneLine(),
                    Kit.Text(out _textEventPeriod, Theme.Strong).OneLine()
                ),
                Kit.Scroll(grid).Grow()
            )
            .Gap(2 * Theme.Unit)
            .Stretch();
    }
}

/// <summary>One kill goal as the panel keeps it.</summary>
public sealed class MonsterKillEventData
{
    public int i32Index { get; set; }
    public int i32Type { get; set; }
    public int i32TypeValue { get; set; }
    public int i32CurKillCount { get; set; }
    public int i32KillCount { get; set; }
    public int i32RewardItem { get; set; }
    public int i32RewardItemCount { get; set; }
    public bool bIsAlreadyGetReward { get; set; }
}

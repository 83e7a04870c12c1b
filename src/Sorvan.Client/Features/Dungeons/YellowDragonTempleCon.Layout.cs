/*
 * Builds the temple window, with the floor list on the left and a card of three tabs with the
 * sweep and challenge buttons on the right, and defines the rows it shows. The list is turned so
 * that the highest floor is on top, and its arrow arithmetic depends on that. A tapped row, or one
 * reached by an arrow, hands itself to the window's ClickListItemFloor; the list keeps the chosen
 * floor number, and Draw marks the row that matches it. Ranking rows fill themselves from one
 * record and turn milliseconds into a readable clear time.
 */
namespace Sorvan.Client;

public sealed partial class YellowDragonTempleCon
{
    /// <summary>
    /// How many reward icons Build makes, and so how many entries _List_RewardItems has.
    /// </summary>
    private const int RewardSlots = 4;

    private YellowDragonTempleList _YellowDragonTempleList = null!;
    private Label _Text_Period = null!;
    private TabBar _MainTabs = null!;
    /// <summary>
    /// The pages in the order of the tabs: ranking, floor, rewards. Build fills it and leaves only
    /// the first visible.
    /// </summary>
    private Node[] _InfoContainer = [];
    private RuleInfoContainer _RuleInfoContainer = null!;
    private Label _Text_TodayBestClearTime = null!;
    private Label _Text_TodayBestClearFLoor = null!;
    private Label _Text_MyRank = null!;
    private Label _Text_MyClearTime = null!;
    private Label _Text_MyClearFloor = null!;
    private Label _Text_NoneRank = null!;
    private Node _rankRows = null!;
    /// <summary>
    /// Build adds no ranking lines; it only makes the empty column _rankRows.
    /// </summary>
    private readonly List<ListItem_YDragonTempleRank> _List_ListItem_YDragonTempleRank = [];
    private Label _Text_FloorInfo = null!;
    private Image _Image_RewardExp = null!;
    private Label _Text_ClearExp = null!;
    private Node _Rect_FirstClearRewardCon = null!;
    private ItemIcon _ItemIcon_FirstClearRewardItem = null!;
    private Node _Image_FirstClearMark = null!;
    private readonly List<ItemIcon> _List_RewardItems = [];
    private Button _Challenge = null!;
    private Label _Text_Challenge = null!;
    private Button _Sweep = null!;
    private Image _Image_SweepCostTYpe = null!;
    private Label _Text_SweepCost = null!;

    /// <summary>
    /// The reward slots and the three pages are made first, because the tree returned at the end is
    /// put together from those arrays.
    /// </summary>
    protected override Node Build()
    {
        var slots = new Node[RewardSlots];
        for (var i = 0; i < RewardSlots; i++)
        {
            // The hidden node is the stack around the icon, while the list keeps the icon itself.
            // Showing a reward therefore means showing the icon's surrounding slot, not just the
            // icon.
            slots[i] = Kit.Stack(Kit.Item(out var icon, 104)).Hidden();
            _List_RewardItems.Add(icon);
        }

        _InfoContainer =
        [
            Kit.Column(
                    Kit.Well(
                            Kit.Text(out _Text_MyRank, Theme.Strong).OneLine(),
                            Kit.Text(out _Text_MyClearFloor, Theme.Body).OneLine(),
                            Kit.Text(out _Text_MyClearTime, Theme.Body).OneLine(),
                            Kit.Row(
                                Kit.Text("UI.YDRAGON_TEMPLE.TODAY", Theme.Quiet).OneLine(),
                                Kit.Text(out _Text_TodayBestClearFLoor, Theme.Quiet).OneLine(),
                                Kit.Spacer(),
                                Kit.Text(out _Text_TodayBestClearTime, Theme.Quiet).OneLine()
                            )
                        )
                        .Gap(Theme.Unit / 2),
                    Kit.Stack(
                            Kit.Scroll(Kit.Column().Gap(Theme.Unit).Ref(out _rankRows)).Stretch(),
                            Kit.Text(out _Text_NoneRank, "UI.YDRAGON_TEMPLE.NONE_RANK", Theme.Quiet).Centered().Hidden()
                        )
                        .Grow()
                )
                .Stretch(),
            Kit.Scroll(Kit.Text(out _Text_FloorInfo, Theme.Body)).Stretch().Hidden(),
            Kit.Column(
                    Kit.Row(Kit.Icon(out _Image_RewardExp, 48), Kit.Text(out _Text_ClearExp, Theme.Strong).OneLine()),
                    Kit.Column(
                            Kit.Section("UI.YDRAGON_TEMPLE.FIRST_CLEAR"),
                            // The mark sits on the reward's own corner, which lines up with the rewards of every clear.
                            Kit.Row(
                                Kit.Stack(
                                        Kit.Item(out _ItemIcon_FirstClearRewardItem, 104),
                                        Kit.Icon("Icon_Star", 36).At(Align.TopLeft, 4, 4).Ref(out _Image_FirstClearMark)
                                    )
                                    .Size(104, 104)
                            )
                        )
                        .Ref(out _Rect_FirstClearRewardCon)
                        .Hidden(),
                    Kit.Section("UI.YDRAGON_TEMPLE.CLEAR_REWARD"),
                    Kit.Row(slots).Gap(Theme.Unit)
                )
                .Stretch()
                .Hidden(),
        ];

        // The up arrow passes 1 and the down arrow -1, since higher floors stand higher in the
        // list. The rules view is built inactive, after the main row.
        return Kit.Layer(
            Kit.Row(
                    Kit.Column(
                            Kit.Well(Kit.View(out _YellowDragonTempleList).Grow()).Grow(),
                            Kit.Row(
                                Kit.IconButton("Icon_Up", () => _YellowDragonTempleList.ClickArrowButton(1)),
                                Kit.Spacer(),
                                Kit.IconButton("Icon_Down", () => _YellowDragonTempleList.ClickArrowButton(-1))
                            )
                        )
                        .Width(460),
                    Kit.Card(
                            Kit.Row(
                                Kit.Text(out _Text_Period, Theme.Quiet).OneLine().Grow(),
                                Kit.IconButton("Icon_Help", ClickHelp)
                            ),
                            Kit.Tabs(
                                out _MainTabs,
                                ("UI.YDRAGON_TEMPLE.TAB.RANK", () => ClickMainTab(RankTab)),
                                ("UI.YDRAGON_TEMPLE.TAB.FLOOR", () => ClickMainTab(FloorTab)),
                                ("UI.YDRAGON_TEMPLE.TAB.REWARD", () => ClickMainTab(RewardTab))
                            ),
                            Kit.Stack(_InfoContainer).Grow(),
                            Kit.Row(
                                Kit.Button(
                                        ClickSweep,
                                        ButtonKind.Plain,
                                        Kit.Text("UI.YDRAGON_TEMPLE.SWEEP", Theme.Strong).OneLine(),
                                        Kit.Icon(out _Image_SweepCostTYpe, 32),
                                        Kit.Text(out _Text_SweepCost, Theme.Strong).OneLine()
                                    )
                                    .Also(node => _Sweep = node.Get<Button>()),
                                Kit.Spacer(),
                                Kit.Button(
                                        ClickChallenge,
                                        ButtonKind.Primary,
                                        Kit.Text(out _Text_Challenge, Theme.Strong).OneLine()
                                    )
                                    .Also(node => _Challenge = node.Get<Button>())
                            )
                        )
                        .Grow()
                )
                .Gap(2 * Theme.Unit)
                .Stretch(),
            Kit.View(out _RuleInfoContainer, active: false)
        );
    }
}

/// <summary>The temple's floors, the highest first.</summary>
public sealed class YellowDragonTempleList : RecyclingList<ListItem_YellowDragonTemple, YellowDragonTempleFloorInfo>
{
    /// <summary>The chosen floor; 0 for none.</summary>
    public int _iSelectedIndex { get; private set; }

    public new void Show(IEnumerable<YellowDragonTempleFloorInfo> floors, int line = 1) =>
        base.Show(floors.Reverse(), line);

    /// <summary>
    /// Null clears the choice, and a floor numbered 0 is ignored, because 0 already stands for no
    /// choice. Otherwise the number is kept and the list redrawn, which moves the selection mark.
    /// </summary>
    public void ClickListItem(YellowDragonTempleFloorInfo? floor)
    {
        if (floor is null)
            _iSelectedIndex = 0;
        else if (floor.iIndex == 0)
            return;
        else
            _iSelectedIndex = floor.iIndex;
        SetData();
    }

    /// <summary>One floor up or down; past either end it stays on the last or first.</summary>
    public void ClickArrowButton(int direction)
    {
        // With 10 floors, up from 10 stays at 10. With none chosen, either arrow leads to floor 1.
        // The inner Max keeps the upper bound at 1 for an empty list, since Math.Clamp throws when
        // the maximum is below the minimum.
        var target = Math.Clamp(_iSelectedIndex + direction, 1, Math.Max(1, ItemCount));
        SetLine(ItemCount - target + 1);
        // Searched after the list has moved, because only rows in view carry a floor. Inactive
        // rows are passed over, as they may still hold an earlier one. The row found is clicked as
        // if tapped, so arrows and taps take the same path; if none is found, the list has only
        // scrolled.
        if (Rows.FirstOrDefault(row => row.Node.Active && row.GetFloorInfo()?.iIndex == target) is { } shown)
            shown.ClickListItem();
    }

    /// <summary>
    /// The mark is worked out on each draw, because a recycled row may have shown the chosen floor
    /// before.
    /// </summary>
    protected override void Draw(ListItem_YellowDragonTemple row, YellowDragonTempleFloorInfo floor, int index) =>
        row.SetData(floor, floor.iIndex == _iSelectedIndex);
}

/// <summary>A floor of the temple: its number, its state and the mark of that state.</summary>
public sealed class ListItem_YellowDragonTemple : View
{
    private Image _Image_Floor = null!;
    private Image _Image_Mark = null!;
    private Label _Text_Floor = null!;
    private Label _Text_Challenge = null!;
    private Node _selected = null!;
    /// <summary>
    /// The floor this row shows now; null until its first SetData.
    /// </summary>
    private YellowDragonTempleFloorInfo? _info;

    /// <summary>
    /// Sets each changing part of the row on every call, so nothing is left from the floor it
    /// showed before.
    /// </summary>
    public void SetData(YellowDragonTempleFloorInfo floor, bool isChosen)
    {
        _info = floor;
        _Text_Floor.Text = $"{floor.iIndex}";
        // The state number is part of the text key, so state 2 reads
        // UI.YDRAGON_TEMPLE.FLOOR_TYPE_2. A new state needs a text under its own key.
        _Text_Challenge.Text = Localized($"UI.YDRAGON_TEMPLE.FLOOR_TYPE_{floor.iType}");
        // Only 0 and 2 have a mark of their own; any other state gets the check.
        _Image_Mark.Sprite = Assets.Sprite(
            floor.iType switch
            {
                0 => "Icon_Lock",
                2 => "Icon_Star",
                _ => "Icon_Check",
            }
        );
        // Floor 1 alone gets the down icon.
        _Image_Floor.Sprite = Assets.Sprite(floor.iIndex == 1 ? "Icon_Down" : "Icon_Up");
        _selected.Active = isChosen;
    }

    public YellowDragonTempleFloorInfo? GetFloorInfo() => _info;

    /// <summary>
    /// The row does not mark itself. It reports to the temple window, and the mark appears when the
    /// list is drawn again with the new choice.
    /// </summary>
    public void ClickListItem() => Windows.DungeonUIContainer._YellowDragonTempleCon.ClickListItemFloor(this);

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out _Image_Floor, 40),
                Kit.Text("UI.YDRAGON_TEMPLE.FLOOR", Theme.Quiet).OneLine(),
                Kit.Text(out _Text_Floor, Theme.Heading).OneLine(),
                Kit.Spacer(),
                Kit.Text(out _Text_Challenge, Theme.Strong).OneLine(),
                Kit.Icon(out _Image_Mark, 40),
                Kit.Selection(out _selected)
            )
            .Height(88)
            .OnClick(ClickListItem);
}

/// <summary>A line of the temple's ranking: rank, guild, name, clear time and floor.</summary>
public sealed class ListItem_YDragonTempleRank : View
{
    private Label _Text_Rank = null!;
    private Image _Image_Mark = null!;
    private Label _Text_MunpaName = null!;
    private Label _Text_Name = null!;
    private Label _Text_ClearTime = null!;
    private Label _Text_ClearFloor = null!;

    public void SetData(YellowDragonTempleRankInfo rank)
    {
        _Text_Rank.Text = $"{rank.i32Rank}";
        // An empty name means no guild, and then both the name and the mark are hidden. The name
        // must not be null, as its length is read.
        var hasGuild = rank.strMunapName.Length > 0;
        _Text_MunpaName.Node.Active = _Image_Mark.Node.Active = hasGuild;
        // Without a guild the old text and mark stay in the hidden parts, and the mark number is
        // not looked up.
        if (hasGuild)
            (_Text_MunpaName.Text, _Image_Mark.Sprite) = (rank.strMunapName, Windows.GetMunpaIcon(rank.i32MunpaMark));
        _Text_Name.Text = rank.strName;
        _Text_ClearTime.Text = ClearTime(rank.i64TimeStamp);
        _Text_ClearFloor.Text = Localized("UI.YDRAGON_TEMPLE.MY_CLEAR_FLOOR", $"{rank.iFloor}");
    }

    /// <summary>A clear time, in milliseconds; one beyond what a span holds is read as the longest span.</summary>
    public static TimeSpan Span(long milliseconds) =>
        TimeSpan.FromTicks(
            Math.Clamp(
                milliseconds,
                TimeSpan.MinValue.Ticks / TimeSpan.TicksPerMillisecond,
                TimeSpan.MaxValue.Ticks / TimeSpan.TicksPerMillisecond
            ) * TimeSpan.TicksPerMillisecond
        );

    /// <summary>Minutes, seconds and milliseconds of a clear time in milliseconds; whole hours are not shown.</summary>
    public static string ClearTime(long milliseconds)
    {
        // Minutes, Seconds and Milliseconds are the parts of the span, not totals: 3,725,042 is 1
        // h 2 min 5 s 42 ms and gives 2, 5 and 42. The numbers are not padded with zeros.
        var span = Span(milliseconds);
        return Localized(
            "UI.TIME.MINUTE.SECOND.MILLI_SECOND",
            $"{span.Minutes}",
            $"{span.Seconds}",
            $"{span.Milliseconds}"
        );
    }

    protected override Node Build()
    {
        var row = Kit.ListRow(
                Kit.Text(out _Text_Rank, Theme.Heading).OneLine().Width(64),
                Kit.Icon(out _Image_Mark, 40),
                Kit.Column(
                        Kit.Text(out _Text_Name, Theme.Strong).OneLine(),
                        Kit.Text(out _Text_MunpaName, Theme.Quiet).OneLine()
                    )
                    .Gap(0)
                    .Grow(),
                Kit.Column(
                        Kit.Text(out _Text_ClearFloor, Theme.Body).OneLine(),
                        Kit.Text(out _Text_ClearTime, Theme.Quiet).OneLine()
                    )
                    .Gap(0)
            )
            .Height(88);
        // Player names are shown as they are written, so that tags in a name are not taken for
        // formatting. The label exists only once the row above has been built.
        _Text_Name.Rich = false;
        return row;
    }
}

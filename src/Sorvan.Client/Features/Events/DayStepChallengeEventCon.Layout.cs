/*
 * Builds the node trees of the day-step challenge: the panel, the tab of one day and the row of
 * one quest. The panel's Build takes its numbers of tabs and rows from the quest table and fills
 * _arrTabs and _arrListItems as it goes. From then on the panel's logic only shows, hides and
 * refills these nodes, reaching a tab by its day less one and handing out rows from the front. The
 * node fields are null until Build has run, so EnsureBuilt has to come before any use of them.
 */
namespace Sorvan.Client;

public sealed partial class DayStepChallengeEventCon
{
    private const float TabWidth = 200;

    /// <summary>
    /// The pool of quest rows, as many as the fullest day has quests. SetList fills it from the
    /// front for the selected day and hides the rest.
    /// </summary>
    public List<ListItem_DayStepChallengeEvent> _arrListItems { get; } = [];

    /// <summary>The day tabs; entry i is day i + 1.</summary>
    public List<DayStepChallengeTab> _arrTabs { get; } = [];

    /// <summary>
    /// Starts with the picture named in Build; Init then puts the table's strBGImg in its place.
    /// </summary>
    private Image _imageBackGound = null!;
    private Label _textEventPeriod = null!;
    private Label _textEventExplain = null!;
    /// <summary>
    /// Finished quests over all quests of the event, such as 3/12; blank from Init until UpdateView
    /// writes it.
    /// </summary>
    private Label _textCompleteCount = null!;
    private ItemIcon _completionRewardItemIcon = null!;
    /// <summary>
    /// SetInit is called on it only at the first set-up, and SetOpen once joining has succeeded, so
    /// reopening the panel does not reset it.
    /// </summary>
    private EventLockObject _eventLockObject = null!;

    /// <summary>The cover over the quests until the player has joined.</summary>
    public Node _goCheckContainer { get; private set; } = null!;

    /// <summary>
    /// The whole join card, its explanation as well as its button, so hiding it removes both.
    /// </summary>
    public Node _goEventAcceptButton { get; private set; } = null!;

    /// <summary>Says that the completion reward has been taken.</summary>
    public Node _goComplete { get; private set; } = null!;

    /// <summary>
    /// Hidden at first. CheckComplete shows it when the finished count equals the number of quests,
    /// unless _goComplete is already showing, as the two share one place in the layout.
    /// </summary>
    public Node _buttonCompletionReward { get; private set; } = null!;

    protected override Node Build()
    {
        var quests = Table.m_dicTextData_DayStepChallengeEvent.Values;
        // Max would throw on an empty table, so DefaultIfEmpty(1) leaves one tab then. The highest
        // day counts, not the number of different days: quests on days 1, 2 and 4 make four tabs,
        // which keeps entry i at day i + 1.
        var days = quests.Select(row => row.iDay).DefaultIfEmpty(1).Max();
        // The largest group decides: days with 4, 6 and 5 quests make 6 rows, enough for whichever
        // day is selected.
        var rows = quests.GroupBy(row => row.iDay).Select(day => day.Count()).DefaultIfEmpty(1).Max();
        // The query is lazy, so tabs are made and added to _arrTabs only as the layout below walks
        // it. Walking it twice would add a second set and break the link between index and day.
        var tabs = Enumerable
            .Range(1, days)
            .Select(day => Kit.View(out DayStepChallengeTab tab).Width(TabWidth).Also(_ => _arrTabs.Add(tab.On(day))));
        var questRows = Enumerable
            .Range(0, rows)
            .Select(_ => Kit.View(out ListItem_DayStepChallengeEvent row).Also(_ => _arrListItems.Add(row)));
        // C# does not take a property as an out argument, so nodes kept in properties go to locals
        // first and are copied over in the Also callbacks; fields are passed directly.
        return Kit.Layer(
                EventPanelLayout.Backdrop(out _imageBackGound, "Place_Mountain"),
                Kit.Column(
                        Kit.Row(
                            Kit.Text("UI.EVENT.TAB.DAY_STEP", Theme.Heading).OneLine(),
                            Kit.Spacer(),
                            Kit.Text(out _textEventPeriod, Theme.Quiet).OneLine()
                        ),
                        Kit.Text(out _textEventExplain, Theme.Body),
                        Kit.Row(tabs).Gap(Theme.Unit),
                        Kit.Scroll(questRows).Grow(),
                        Kit.Card(
                                Kit.Row(
                                        Kit.Text("UI.EVENT.DAY_STEP.COMPLETION", Theme.Subheading).OneLine(),
                                        Kit.Text(out _textCompleteCount, Theme.Strong).OneLine(),
                                        Kit.Spacer(),
                                        Kit.Item(out _completionRewardItemIcon),
                                        Kit.Stack(
                                                Kit.Button(
                                                        "UI.EVENT.REWARD.TAKE",
                                                        RequestCompleteReward,
                                                        ButtonKind.Primary
                                                    )
                                                    .Hidden()
                                                    .Ref(out var claim),
                                                Kit.Text("UI.EVENT.DAY_STEP.COMPLETED", Theme.Strong.In(Theme.Jade))
                                                    .OneLine()
                                                    .Centered()
                                                    .Hidden()
                                                    .Ref(out var complete)
                                            )
                                            .Width(240)
                                    )
                                    .Gap(2 * Theme.Unit)
                            )
                            .Also(_ => (_buttonCompletionReward, _goComplete) = (claim, complete))
                    )
                    .Pad(3 * Theme.Unit, 3 * Theme.Unit)
                    .Gap(2 * Theme.Unit)
                    .Stretch(),
                Kit.Layer(
                        Kit.View(out _eventLockObject).Stretch(),
                        Kit.Card(
                                Kit.Text("UI.EVENT.DAY_STEP.JOIN_EXPLAIN", Theme.Strong).Centered(),
                                Kit.Button("UI.EVENT.DAY_STEP.JOIN", RegistDayStepChallengeEvent, ButtonKind.Primary)
                            )
                            .Gap(2 * Theme.Unit)
                            .Width(640)
                            .At(Align.Center, 0, -250)
                            .Solid()
                            .Ref(out var join)
                    )
                    .Ref(out var cover)
            )
            .Also(_ => (_goCheckContainer, _goEventAcceptButton) = (cover, join))
            .Stretch();
    }
}

public sealed partial class DayStepChallengeTab
{
    private Label _text = null!;
    /// <summary>
    /// Marks the selected day; SetFocus shows it and ReleaseFocus hides it, both for open days
    /// only.
    /// </summary>
    private Node _goMainTabCheckMark = null!;
    private Node _goBadge = null!;

    /// <summary>
    /// Sets Day, which Click later hands to SetDayGroup, and writes the caption. EnsureBuilt must
    /// come before the caption, as _text is null until Build. The $ of the localized text gives way
    /// to the number: "Day $" with 3 reads "Day 3".
    /// </summary>
    public DayStepChallengeTab On(int day)
    {
        Day = day;
        EnsureBuilt();
        _text.Text = Localized("UI.EVENT.DAY_STEP.DAY").Replace("$", $"{day}");
        return this;
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Text(out _text, Theme.Strong).OneLine().Centered(),
                Kit.Picture("Selection").Stretch().Hidden().Ref(out _goMainTabCheckMark),
                Kit.Badge(out _goBadge)
            )
            .Backed("TabOff")
            .Height(Theme.ControlHeight)
            .Solid()
            .OnClick(Click);
}

public sealed partial class ListItem_DayStepChallengeEvent
{
    private Label _textQuestTitle = null!;
    private Label _textQuestProgress = null!;
    /// <summary>
    /// Filled to progress over goal, held between 0 and 1; a goal of zero or less leaves it empty.
    /// </summary>
    private Image _imageProgressBar = null!;
    private ItemIcon _itemIcon = null!;
    private Node _goComplete = null!;
    /// <summary>
    /// Carries state as well: UpdateBadgeAndComplete takes the button's sprite and its own return
    /// value from whether this is active.
    /// </summary>
    private Node _goBadge = null!;
    /// <summary>
    /// Stays visible while the quest is unfinished, only with the Unusable sprite; RequestReward
    /// itself turns away a click made before the goal is reached.
    /// </summary>
    private Node _buttonReward = null!;

    protected override Node Build() =>
        Kit.ListRow(
            Kit.Column(
                    Kit.Text(out _textQuestTitle, Theme.Strong).OneLine(),
                    Kit.Row(
                            Kit.Gauge(out _imageProgressBar, Theme.Jade).Grow(),
                            Kit.Text(out _textQuestProgress).OneLine()
                        )
                        .Gap(2 * Theme.Unit)
                )
                .Gap(Theme.Unit)
                .Grow(),
            Kit.Item(out _itemIcon),
            Kit.Stack(
                    Kit.Button("UI.EVENT.REWARD.TAKE", RequestReward, ButtonKind.Primary).Ref(out _buttonReward),
                    Kit.Text("UI.WELCOME_PACKAGE.COMPLETE", Theme.Strong.In(Theme.Jade))
                        .OneLine()
                        .Centered()
                        .Hidden()
                        .Ref(out _goComplete),
                    Kit.Badge(out _goBadge)
                )
                .Width(240)
        );
}

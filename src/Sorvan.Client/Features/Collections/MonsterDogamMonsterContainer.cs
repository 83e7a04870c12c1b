/*
 * Lists the monsters of one area and keeps the side panel in step with the monster chosen. SetMode
 * comes first, then Open, which drops the old choice, copies the window's entries and gives the
 * monsters' indexes to the recycling list. Draw turns an index into a row from the table and the
 * copied entry. A tap climbs from the row to DetailContainerChange, which stores the choice, marks
 * the row and fills the panel. Later changes arrive through TakeEntries and EntryChanged. The
 * choice is held as a monster index, because a row object can show another monster after
 * scrolling.
 */
namespace Sorvan.Client;

/// <summary>
/// The monsters of one area (and floor) of a mode, each at its current step, beside the reward panel of the one
/// chosen. The bounties' list shows what the area's bounties grant until a monster is chosen.
/// </summary>
public sealed class MonsterDogamMonsterContainer : View
{
    /// <summary>
    /// Keyed by monster index. A monster without an entry is simply absent, and readers fall back
    /// to step 1 and no kills.
    /// </summary>
    private readonly OrderedDictionary<int, MonsterCollection> _dic_Collection = [];
    private readonly List<int> _List_iCollectionIndex = [];

    private RecyclingList<ListItem_MonsterDogam, int> _rows = null!;
    private Node SeasonEndCon = null!;
    private Label Text_AreaTitle = null!;
    private Label Text_WantedEff = null!;
    private Label Text_WantedProgress = null!;
    private Label Text_WantedCount = null!;
    private Image Image_Progress = null!;
    private ScrollView WantedScrollRect = null!;

    public MonsterDogamMode MonsterDogamMode { get; private set; }

    /// <summary>The list's own copy of its mode's entries.</summary>
    public IReadOnlyDictionary<int, MonsterCollection> dic_Collection => _dic_Collection;

    /// <summary>The monsters listed, in the table's order.</summary>
    public IReadOnlyList<int> List_iCollectionIndex => _List_iCollectionIndex;

    /// <summary>
    /// The area shown, matched against iMonDogam_SubTab; TakeEntries needs it to renew the
    /// bounties' overview.
    /// </summary>
    public int iType { get; private set; }

    /// <summary>The chosen monster; 0 for none.</summary>
    public int iSelectIndex { get; private set; }

    public ListItem_MonsterDogam? ListItem_SelectMonster { get; private set; }

    public IReadOnlyList<ListItem_MonsterDogam> ListItem_Monster => _rows.Rows;

    public MonsterDogamRewardContainer MonsterDogamRewardContainer { get; private set; } = null!;

    public Node WantedEffCon { get; private set; } = null!;

    /// <summary>
    /// The panel keeps a mode of its own, so both are set here together. Call this before Open,
    /// which filters entries and monsters by the mode.
    /// </summary>
    public void SetMode(MonsterDogamMode mode)
    {
        MonsterDogamMode = mode;
        MonsterDogamRewardContainer.SetMode(mode);
    }

    public void Open(int _iType, int i32InnerTab)
    {
        (ListItem_SelectMonster, iSelectIndex) = (null, 0);
        iType = _iType;
        MonsterDogamRewardContainer.MonsterWantedLevelUpConfirmCon.Clear();
        // No redraw yet, because the list still holds the previous area's indexes until
        // SetListItem replaces them. The entries must be in place by then, since drawing a row
        // reads them.
        TakeEntries(Window?.dic_Collection.Values ?? [], redraw: false);

        if (MonsterDogamMode == MonsterDogamMode.Dogam && MonsterDogamRules.SeasonEnded())
            SeasonEndCon.Active = true;
        SetListItem(iType, i32InnerTab);

        if (MonsterDogamMode == MonsterDogamMode.Wanted)
        {
            WantedEffCon.Active = true;
            MonsterDogamRewardContainer.SetActive(false);
            Text_AreaTitle.Text = Localized(
                "UI.MONSTER_WANTED.AREA_EFFECT",
                MonsterDogamRules.AreaName(MonsterDogamMode, iType)?.strMonster_FloorTabName
            );
            MonsterDogamRewardContainer.Close();
            WantedProgressUpdate(iType);
            return;
        }
        // The book shows its panel from the start, with no monster in it until one is chosen.
        MonsterDogamRewardContainer.SetActive(true);
        MonsterDogamRewardContainer.SetRewardContainer(null, 0, null);
    }

    /// <summary>Takes the mode's entries again, after every list reply, and redraws what shows.</summary>
    public void TakeEntries(IEnumerable<MonsterCollection> entries, bool redraw = true)
    {
        // Clearing first drops monsters that the new entries no longer hold, so the argument must
        // not be a view of this same dictionary. Entries without a table row or of another mode
        // are skipped, and of two with the same index the later one stays.
        _dic_Collection.Clear();
        foreach (var entry in entries)
        {
            if (MonsterDogamRules.Row(entry.i32Index) is { } row && row.IsIn(MonsterDogamMode))
                _dic_Collection[entry.i32Index] = MonsterDogamRules.Copy(entry);
        }
        if (!redraw)
            return;
        _rows.SetData();
        // While a monster is chosen the overview card is hidden, so it is left alone. The reward
        // panel is not filled again here; that takes Reselect.
        if (MonsterDogamMode == MonsterDogamMode.Wanted && iSelectIndex == 0)
            WantedProgressUpdate(iType);
    }

    /// <summary>
    /// One monster's progress changed: the list's copy takes it, its rows are drawn again, and the chosen one is
    /// chosen again so that its panel follows.
    /// </summary>
    public void EntryChanged(MonsterCollection entry, bool reselect)
    {
        // An entry of another mode leaves the copy as it is, though the rows are still redrawn.
        // Rows read their complete mark from the window's entries, so those have to be up to date
        // before this runs.
        if (MonsterDogamRules.Row(entry.i32Index) is { } row && row.IsIn(MonsterDogamMode))
            _dic_Collection[entry.i32Index] = MonsterDogamRules.Copy(entry);
        _rows.SetData();
        // The chosen monster is chosen again even when the changed entry belongs to another one.
        if (reselect && iSelectIndex != 0)
            Reselect();
    }

    /// <summary>Fills the panel again for the chosen monster, wherever its row has scrolled.</summary>
    public void Reselect()
    {
        if (MonsterDogamRules.Row(iSelectIndex) is not { } row)
            return;
        var entry = _dic_Collection.GetValueOrDefault(iSelectIndex);
        // Row objects are recycled, so the index alone is not enough: one that is out of use may
        // still hold this monster's info.
        var shown = _rows.Rows.FirstOrDefault(item =>
            item.Node.IsShown && item.MonDogamInfo.iMonDogam_Index == iSelectIndex
        );
        DetailContainerChange(true, row, entry?.byStage ?? 1, shown ?? ListItem_SelectMonster);
    }

    /// <summary>
    /// An inner tab of 0 takes every floor of the area, any other value just the rows with that
    /// iMonDogam_InnerTab. iType is left as it is; Open sets it.
    /// </summary>
    public void SetListItem(int _iTab, int i32InnerTab)
    {
        _List_iCollectionIndex.Clear();
        _List_iCollectionIndex.AddRange(
            MonsterDogamRules
                .Table.m_dicTextData_MonDogamInfo.Values.Where(row =>
                    row.IsIn(MonsterDogamMode)
                    && row.iMonDogam_SubTab == _iTab
                    && (i32InnerTab == 0 || row.iMonDogam_InnerTab == i32InnerTab)
                )
                .Select(row => row.iMonDogam_Index)
        );
        _rows.Show(_List_iCollectionIndex);
    }

    /// <summary>
    /// Compares row objects; false or a null row clears all the marks. Draw sets the mark by
    /// monster index instead, for when a row is given another monster.
    /// </summary>
    public void MonsterSelectMarkOnOff(bool _bOnOff, ListItem_MonsterDogam? _SelectTr)
    {
        foreach (var row in _rows.Rows)
            row.Selected = _bOnOff && row == _SelectTr;
    }

    /// <summary>
    /// Choosing and unchoosing both come through here. False or a missing info forgets the choice,
    /// clears the marks and hides the panel.
    /// </summary>
    public void DetailContainerChange(
        bool _bChange,
        _TextData_MonsterDogamInfo? _MonDogamInfo,
        int _iStep,
        ListItem_MonsterDogam? _ListItem
    )
    {
        if (!_bChange || _MonDogamInfo is null)
        {
            (iSelectIndex, ListItem_SelectMonster) = (0, null);
            MonsterSelectMarkOnOff(false, null);
            MonsterDogamRewardContainer.SetActive(false);
            return;
        }

        (iSelectIndex, ListItem_SelectMonster) = (_MonDogamInfo.iMonDogam_Index, _ListItem);
        MonsterSelectMarkOnOff(true, _ListItem);
        MonsterDogamRewardContainer.SetActive(true);
        MonsterDogamRewardContainer.SetRewardContainer(_MonDogamInfo, _iStep, _ListItem);
        // The overview card and the panel share the same side space, so the card gives way.
        if (MonsterDogamMode == MonsterDogamMode.Wanted)
            WantedEffCon.Active = false;
    }

    /// <summary>What the bounties of an area grant, and how far they have come.</summary>
    public void WantedProgressUpdate(int _iType)
    {
        // Reads the window's entries, not the list's copy; without a window there are none and the
        // count is 0.
        var entries = Window?.dic_Collection.Values ?? [];
        Text_WantedEff.Text = MonsterDogamRules.EffectText(entries, _iType);
        Text_WantedProgress.Text = Localized(
            "UI.MONSTER_WANTED.AREA_PROGRESS",
            MonsterDogamRules.AreaName(MonsterDogamMode.Wanted, _iType)?.strMonster_FloorTabName
        );

        // Completed steps come from the entries but the total from the table, so bounties without
        // an entry still weigh in. Two bounties of 5 and 3 steps, with one entry that has
        // completed 2, read 2 / 8.
        var now = entries.Sum(entry =>
            MonsterDogamRules.Row(entry.i32Index) is { } row
            && row.IsIn(MonsterDogamMode.Wanted)
            && row.iMonDogam_SubTab == _iType
                ? MonsterDogamRules.CompletedSteps(entry, row)
                : 0
        );
        var total = MonsterDogamRules
            .Table.m_dicTextData_MonDogamInfo.Values.Where(row =>
                row.IsIn(MonsterDogamMode) && row.iMonDogam_SubTab == _iType
            )
            .Sum(row => row.dic_StepInfo.Count);
        var fill = MonsterDogamRules.Fill(now, total);
        Image_Progress.Fill = fill;
        Text_WantedCount.Text = $"{now} / {total} ({NumberWording.AsPercent(fill, "P2")})";
        WantedScrollRect.ScrollTo(0);
    }

    private static MonsterDogamUIContainer? Window => Windows.MonsterDogamUIContainer;

    /// <summary>
    /// The key is a monster index. Without an entry the row gets step 1, 0 kills and no badge,
    /// since a null byDone does not equal the waiting value. Selection goes by index, so the mark
    /// stays with the monster when its row is reused.
    /// </summary>
    private void Draw(ListItem_MonsterDogam row, int key)
    {
        var info = MonsterDogamRules.Row(key);
        var entry = _dic_Collection.GetValueOrDefault(key);
        row.SetListItem(info, entry?.byStage ?? 1, entry?.i32HuntValue ?? 0);
        row.BadgeOnOff(entry?.byDone == MonsterDogamRules.RewardWaiting);
        row.Selected = key == iSelectIndex;
    }

    /// <summary>
    /// A property cannot be an out argument, so the panel and the overview card are stored through
    /// a local and Also. The card starts hidden, and Open shows it for bounties.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.Row(
                    Kit.Well(Kit.List(out _rows, Draw).Grow()).Grow(),
                    new Node("Side")
                        .Width(680)
                        .With(
                            Kit.View(out MonsterDogamRewardContainer panel)
                                .Also(_ => MonsterDogamRewardContainer = panel),
                            Kit.Card(
                                    Kit.Text(out Text_AreaTitle, Theme.Subheading).OneLine(),
                                    Kit.Well(
                                            Kit.Scroll(
                                                    out WantedScrollRect,
                                                    Kit.Text(out Text_WantedEff, Theme.Body.In(Theme.Highlight))
                                                )
                                                .Grow()
                                        )
                                        .Grow(),
                                    Kit.Text(out Text_WantedProgress, Theme.Quiet).OneLine(),
                                    Kit.Gauge(out Image_Progress, out Text_WantedCount, Theme.Jade, 40)
                                )
                                .Stretch()
                                .Hidden()
                                .Ref(out var effect)
                                .Also(_ => WantedEffCon = effect)
                        )
                )
                .Gap(2 * Theme.Unit)
                .Stretch(),
            MonsterDogamRules.SeasonEndCover(out SeasonEndCon)
        );
}

/// <summary>A monster at its current step: its kills against the step's target, and a red dot while a reward waits.</summary>
public sealed class ListItem_MonsterDogam : View
{
    private Label Text_MonsterName = null!;
    private Label Text_Progress = null!;
    private Label Text_Step = null!;
    private Image Image_MonsterIcon = null!;
    private Image Image_Progress = null!;
    private Node Badge_Monster = null!;
    private Node CompleteContainer = null!;
    private Node _selected = null!;

    /// <summary>
    /// Holds an empty info for a blank row, not null, so Reselect can compare its index without a
    /// check.
    /// </summary>
    public _TextData_MonsterDogamInfo MonDogamInfo { get; private set; } = new();
    public int iStep { get; private set; } = 1;
    public int iNowCount { get; private set; }

    public bool HasBadge => Badge_Monster.Active;
    public bool IsComplete => CompleteContainer.Active;

    public bool Selected
    {
        get => _selected.Active;
        set => _selected.Active = value;
    }

    public void SetListItem(_TextData_MonsterDogamInfo? _MonDogamInfo, int _iStep, int _iNowCount)
    {
        if (_MonDogamInfo is null)
        {
            MonDogamInfo = new();
            (Text_MonsterName.Text, Text_Progress.Text) = ("", "0%");
            Text_Step.Text = Localized("UI.MONSTER_DOGAM.STEP_FIRST");
            (iStep, iNowCount) = (1, 0);
            Image_MonsterIcon.Node.Active = false;
            return;
        }

        MonDogamInfo = _MonDogamInfo;
        // Steps count from 1, so 0 becomes 1. A step the table lacks becomes the number of steps,
        // which is the last one when they run without gaps: step 6 of a monster with 5 shows as 5.
        iStep = Math.Max(_iStep, 1);
        if (!_MonDogamInfo.dic_StepInfo.ContainsKey(iStep))
            iStep = _MonDogamInfo.dic_StepInfo.Count;
        iNowCount = _iNowCount;
        Text_MonsterName.Text = _MonDogamInfo.strMonDogam_NpcName;
        Image_MonsterIcon.Node.Active = true;
        Image_MonsterIcon.Sprite = Windows.GetSprite(_MonDogamInfo.strMonsterDogam_Icon, AtlasType.PrefabsAtlas);

        // A monster with no steps finds nothing here and gets a target of 0.
        var target = _MonDogamInfo.dic_StepInfo.GetValueOrDefault(iStep)?.iMonsterCount ?? 0;
        var fill = MonsterDogamRules.Fill(iNowCount, target);
        Image_Progress.Fill = fill;
        Text_Progress.Text = MonsterDogamRules.WholePercent(fill);
        Text_Step.Text = Localized("UI.MONSTER_DOGAM.STEP.VALUE").Replace("$", iStep.ToString());
        // Needs the kills to equal the target and the window's entry to have byDone 0 or 1. At 50
        // of 50 with the reward still waiting (2) the check stays off and the red dot set by Draw
        // shows instead. No window or no entry also leaves it off.
        CompleteContainer.Active =
            iNowCount == target
            && Windows.MonsterDogamUIContainer?.dic_Collection.GetValueOrDefault(_MonDogamInfo.iMonDogam_Index)
                is { byDone: 0 or 1 };
    }

    public void BadgeOnOff(bool _bOnOff) => Badge_Monster.Active = _bOnOff;

    /// <summary>
    /// The container is looked up at the moment of the tap; with none above the row, nothing
    /// happens. The step passed on is the one SetListItem has already brought into range.
    /// </summary>
    public void ListItemSelect() =>
        Node.FindAbove<MonsterDogamMonsterContainer>()?.DetailContainerChange(true, MonDogamInfo, iStep, this);

    /// <summary>
    /// The out and Ref calls fill the fields above, so SetListItem, Selected and BadgeOnOff can be
    /// used once this has run.
    /// </summary>
    protected override Node Build() =>
        Kit.Stack(
                Kit.ListRow(
                        Kit.Stack(Kit.Icon(out Image_MonsterIcon, 80), Kit.Badge(out Badge_Monster)).Size(88),
                        Kit.Column(
                                Kit.Text(out Text_MonsterName, Theme.Strong).OneLine(),
                                Kit.Text(out Text_Step, Theme.Small.In(Theme.Gold)).OneLine()
                            )
                            .Gap(0)
                            .Width(260),
                        Kit.Gauge(out Image_Progress, out Text_Progress, Theme.Jade, 36).Grow(),
                        Kit.Icon("Icon_Check", 40)
                            .Tinted(Theme.Jade)
                            .Named("StepDone")
                            .Hidden()
                            .Ref(out CompleteContainer)
                    )
                    .Stretch(),
                Kit.Selection(out _selected)
            )
            .Named("BestiaryMonster")
            .Height(104)
            .Solid()
            .OnClick(ListItemSelect);
}

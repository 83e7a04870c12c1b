/*
 * Lets the player choose which stat groups the collection panel filters by. The ticks live in the
 * rows until ClickButtonSave copies them into a new filter and gives it to the panel; cancel, back
 * and a tap outside just close. The rows are built from the table at the first opening and used
 * again later. Whatever changes a tick must be followed by CheckAllSubmit, which keeps the "all"
 * and "none" buttons right.
 */
namespace Sorvan.Client;

/// <summary>
/// The stat filter of the collection panel: a box for each stat group, ticked from the panel's filter at every opening,
/// so that a change counts only once it is saved.
/// </summary>
public sealed class StatOptionCon : View
{
    private Node Transform_Content = null!;
    private Label Text_Explain = null!;
    private bool _firstSettingDone;

    public Button Button_AllSelect { get; private set; } = null!;
    public Button Button_AllCancle { get; private set; } = null!;

    /// <summary>The check rows by stat group, in the table's order.</summary>
    public OrderedDictionary<int, ListItem_StatCheck> Dic_StatCheck { get; } = [];

    /// <summary>
    /// The rows must exist before the ticks are set, as Dic_StatCheck is empty until FirstSetting
    /// has run. A group in the filter that has no row is passed over.
    /// </summary>
    public void Open(OrderedDictionary<int, bool> values)
    {
        SetActive(true);
        if (!_firstSettingDone)
            FirstSetting();
        foreach (var (group, on) in values)
            Dic_StatCheck.GetValueOrDefault(group)?.SetStatCheck(on);
        // SetStatCheck leaves the two buttons alone, so they are brought up to date once, after
        // the last box.
        CheckAllSubmit();
    }

    public void Close() => SetActive(false);

    public void FirstSetting()
    {
        _firstSettingDone = true;
        var groups = Tables.Get<TextData_SujibStatInfo>().m_dicTextData_SujibStatInfo.Values.ToList();
        // Rows already in the grid are used again: all are hidden, missing ones are added, and one
        // per group is shown. With 3 rows and 5 groups two are added; with 7 rows the last two
        // stay hidden.
        foreach (var child in Transform_Content.Children)
            child.Active = false;
        while (Transform_Content.Children.Count < groups.Count)
            Transform_Content.With(Kit.View(out ListItem_StatCheck _, active: false));

        Dic_StatCheck.Clear();
        // The place in the table picks the child, so the grid and the dictionary both follow the
        // table's order.
        foreach (var (place, group) in groups.Index())
        {
            var row = Transform_Content.Children[place].Get<ListItem_StatCheck>();
            row.SetActive(true);
            row.SetStat(group.iSujibStatInfo_Index, group.sSujibStatInfo_Name, group.list_SujibStatInfo_Stats, this);
            Dic_StatCheck[group.iSujibStatInfo_Index] = row;
        }

        var explain = Tables.Get<TextData_Define>().Find("SujibStatInfoExplain");
        Text_Explain.Text = explain is null ? Localized("UI.SUJIB.STAT_OPTION.EXPLAIN") : explain.WithLineBreaks();
    }

    /// <summary>Greys "all" when every box is ticked, and "none" when none is.</summary>
    public void CheckAllSubmit()
    {
        // With 2 of 5 ticked both buttons work, with 5 of 5 only "none" does, and without rows
        // neither does.
        var ticked = Dic_StatCheck.Values.Count(row => row.StatCheck);
        var any = Dic_StatCheck.Count > 0;
        Button_AllSelect.Interactable = any && ticked < Dic_StatCheck.Count;
        Button_AllCancle.Interactable = any && ticked > 0;
    }

    public void CheckChange() => CheckAllSubmit();

    public void ClickButtonAllSelect() => TickAll(true);

    public void ClickButtonAllCancle() => TickAll(false);

    public void ClickButtonCancle() => Close();

    public void ClickButtonSave()
    {
        // A new dictionary is built, so ticks changed later do not reach the filter already handed
        // over. Groups that are off are included as false.
        OrderedDictionary<int, bool> filter = [];
        foreach (var (group, row) in Dic_StatCheck)
            filter[group] = row.StatCheck;
        Windows.DogamUIContainer?.SuJibContainer.SaveStatOption(filter);
        Close();
    }

    /// <summary>
    /// A property cannot be an out argument, so both buttons land in locals and are assigned once
    /// the window is built.
    /// </summary>
    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.SUJIB.STAT_OPTION.TITLE", ClickButtonCancle),
                        Kit.Text(out Text_Explain, Theme.Quiet),
                        Kit.Grid(2).Ref(out Transform_Content),
                        Kit.Row(
                            Kit.Button(out var all, "UI.SUJIB.STAT_OPTION.ALL", ClickButtonAllSelect)
                                .Named("SelectAllStats")
                                .Grow(),
                            Kit.Button(out var none, "UI.SUJIB.STAT_OPTION.NONE", ClickButtonAllCancle)
                                .Named("ClearAllStats")
                                .Grow()
                        ),
                        Kit.Actions(
                            Kit.Button("UI.CONFIRM.CANCEL", ClickButtonCancle),
                            Kit.Button("UI.SUJIB.STAT_OPTION.SAVE", ClickButtonSave, ButtonKind.Primary)
                                .Named("SaveStatFilter")
                        )
                    )
                    .Width(900)
                    .Also(_ => (Button_AllSelect, Button_AllCancle) = (all, none)),
                onOutside: ClickButtonCancle
            )
            .ClosesOnBack(BackFloor.SubWindow, Close);

    private void TickAll(bool on)
    {
        foreach (var row in Dic_StatCheck.Values)
            row.SetStatCheck(on);
        CheckAllSubmit();
    }
}

/// <summary>A stat group's box in the filter.</summary>
public sealed class ListItem_StatCheck : View
{
    private Node Image_Check = null!;
    private Label Text_Stat = null!;
    /// <summary>
    /// Set by SetStat, which must run before the row can be tapped, because a tap reports to it.
    /// </summary>
    private StatOptionCon parentCon = null!;

    public int Index { get; private set; }
    public IReadOnlyList<int> StatIndex { get; private set; } = [];
    public bool StatCheck { get; private set; }

    public void SetStat(int _Index, string _Name, IReadOnlyList<int> _StatIndex, StatOptionCon _Parent)
    {
        Index = _Index;
        Text_Stat.Text = _Name.WithLineBreaks();
        StatIndex = _StatIndex;
        parentCon = _Parent;
    }

    /// <summary>
    /// Keeps the value and the picture together but does not tell the parent, so that setting many
    /// rows costs one refresh; the caller does that.
    /// </summary>
    public void SetStatCheck(bool _StatCheck)
    {
        StatCheck = _StatCheck;
        Image_Check.Active = _StatCheck;
    }

    public void ClickButtonBox()
    {
        SetStatCheck(!StatCheck);
        parentCon.CheckAllSubmit();
    }

    /// <summary>
    /// The click belongs to the whole row, so a tap on the name ticks the box too. The check mark
    /// starts hidden to match StatCheck, which starts false.
    /// </summary>
    protected override Node Build() =>
        Kit.Row(
                Kit.Stack(Kit.Icon("Icon_Check", 32).Tinted(Theme.Gold).Hidden().Ref(out Image_Check))
                    .Backed("Field")
                    .Size(Theme.IconSize + Theme.Unit),
                Kit.Text(out Text_Stat, Theme.Body).OneLine().Grow()
            )
            .Named("StatGroup")
            .Height(Theme.ControlHeight)
            .Solid()
            .OnClick(ClickButtonBox);
}

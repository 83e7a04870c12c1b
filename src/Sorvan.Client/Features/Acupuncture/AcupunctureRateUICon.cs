/*
 * Shows what an acupuncture point can roll and how likely each range is. Open stores the body
 * part, fills the tabs for the first kind and chooses the first tab; a change in the drop-down
 * does the same for another kind. Choosing a tab looks up the point's probability group, moves the
 * checkmark and reopens the rate list for that group. The tabs are kept and reused between kinds,
 * so the ones not needed are hidden.
 */
namespace Sorvan.Client;

/// <summary>
/// The chances of the acupuncture points of one body part: a drop-down of the three kinds, a tab for each point of the
/// kind, and the ranges that the chosen point can roll with the chance of each.
/// </summary>
public sealed class AcupunctureRateUICon : View
{
    /// <summary>
    /// The order matters: the position chosen in the drop-down is compared directly with
    /// iAcupointType, so entry 0 must name kind 0.
    /// </summary>
    private static readonly string[] KindKeys =
    [
        "UI.ACUPUNCTURE_POINT.KIND_0",
        "UI.ACUPUNCTURE_POINT.KIND_1",
        "UI.ACUPUNCTURE_POINT.KIND_2",
    ];

    private Dropdown _DropDown_AcupuncturePoint = null!;
    private ScrollView _ScrollRect_Tab = null!;
    private Node _ContentParent = null!;
    private AcupunctureGachaRateList _AcupunctureGachaRateList = null!;

    public int i32CurrentBodyPart { get; private set; }
    public int i32CurrentAcupointIndex { get; private set; }
    public int i32CurrentRateGroup { get; private set; }
    /// <summary>
    /// Holds the tabs made so far, hidden ones included. It grows to the largest number of points
    /// shown at once and does not shrink, so its count is not the number of visible tabs.
    /// </summary>
    public List<ListItem_AcupointRateTab> _lst_AcupointRateTab { get; } = [];
    public Dropdown KindChoice => _DropDown_AcupuncturePoint;

    public void Open(int _i32CurrentBodyPart)
    {
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        // The drop-down is put back to the first kind without relying on its change handler; the
        // calls below fill the tabs for that kind themselves.
        _DropDown_AcupuncturePoint.SetSilently(0);
        // This must be set before the tabs are filled, since the filling picks out the points of
        // this body part.
        i32CurrentBodyPart = _i32CurrentBodyPart;
        SettingAcupointRateMainTab(0);
        ClickFirstTab();
    }

    public void Close() => SetActive(false);

    public void SettingAcupointRateMainTab(int i32AcupuncturePointType)
    {
        // Hiding the whole pool first leaves only refilled tabs on view. After a kind with six
        // points, one with four reuses the first four tabs and the last two stay hidden.
        foreach (var tab in _lst_AcupointRateTab)
            tab.Node.Active = false;
        var k = 0;
        foreach (var row in Tables.Get<TextData_Acupoint>().m_dicTextData_Acupoint.Values)
        {
            if (row.iAcupointType != i32AcupuncturePointType || row.iBodyPart != i32CurrentBodyPart)
                continue;
            // A tab is created only when the pool has run out. As k goes up by one per point, it
            // can reach the count but not pass it, so one new tab is enough.
            if (k == _lst_AcupointRateTab.Count)
                _lst_AcupointRateTab.Add(View.Create<ListItem_AcupointRateTab>(_ContentParent));
            var tab = _lst_AcupointRateTab[k++];
            tab.Node.Active = true;
            tab.SetData(row.iIndex);
        }
    }

    public void ClickAcupunctureRateMainTab(int i32AcupointIndex)
    {
        i32CurrentAcupointIndex = i32AcupointIndex;
        // For a point that is not in the table, the group, the checkmarks and the list stay as
        // they were.
        if (!Tables.Get<TextData_Acupoint>().m_dicTextData_Acupoint.TryGetValue(i32AcupointIndex, out var row))
            return;
        i32CurrentRateGroup = row.iProbabilityGroup;
        // The hidden tabs are compared as well, so the earlier choice loses its mark even if its
        // tab is out of sight now.
        foreach (var tab in _lst_AcupointRateTab)
            tab.SetCheckmark(tab._i32AcupuncturePointIndex == i32AcupointIndex);
        _AcupunctureGachaRateList.Open(i32AcupointIndex, i32CurrentRateGroup);
    }

    public void ChangeAcupuncturePointDropdown()
    {
        SettingAcupointRateMainTab(_DropDown_AcupuncturePoint.Value);
        ClickFirstTab();
        // The tabs now belong to another kind and the first is chosen, so the scroll position left
        // from the old kind is reset to bring it into view.
        _ScrollRect_Tab.ScrollTo(0);
    }

    private void ClickFirstTab()
    {
        // The pool is filled from its start, so the first active tab is the kind's first point in
        // table order. With no point of this kind, the list is opened for point 0 and group 0
        // instead, so that it does not go on showing the last point's ranges.
        if (_lst_AcupointRateTab.FirstOrDefault(tab => tab.Node.Active) is { } first)
            ClickAcupunctureRateMainTab(first._i32AcupuncturePointIndex);
        else
            _AcupunctureGachaRateList.Open(0, 0);
    }

    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.ACUPUNCTURE_POINT.RATE_TITLE", Close),
                        Kit.Row(
                                Kit.Column(
                                        Kit.Dropdown(
                                            out _DropDown_AcupuncturePoint,
                                            KindKeys,
                                            _ => ChangeAcupuncturePointDropdown()
                                        ),
                                        Kit.Well(
                                                Kit.Scroll(
                                                        out _ScrollRect_Tab,
                                                        Kit.Column().Gap(Theme.Unit).Ref(out _ContentParent)
                                                    )
                                                    .Grow()
                                            )
                                            .Grow()
                                    )
                                    .Gap(Theme.Unit)
                                    .Width(320),
                                Kit.Well(Kit.View(out _AcupunctureGachaRateList).Grow()).Grow()
                            )
                            .Gap(2 * Theme.Unit)
                            .Pad(3 * Theme.Unit, 2 * Theme.Unit)
                            .Height(560)
                    )
                    .Width(1000),
                onOutside: Close
            )
            .ClosesOnBack(close: Close);
}

/// <summary>A tab of the rate panel, for one point.</summary>
public sealed class ListItem_AcupointRateTab : View
{
    private Label _Text_Content = null!;
    private Node _Checkmark = null!;

    public int _i32AcupuncturePointIndex { get; private set; }
    public bool IsChecked => _Checkmark.Active;

    /// <summary>
    /// The checkmark is not touched here: a reused tab keeps its old mark until the panel chooses a
    /// point, which Open and ChangeAcupuncturePointDropdown do right after filling the tabs.
    /// </summary>
    public void SetData(int i32Index)
    {
        EnsureBuilt();
        _i32AcupuncturePointIndex = i32Index;
        _Text_Content.Text = Localized($"Text_Acupoint_Name_{i32Index}");
    }

    public void SetCheckmark(bool bActive)
    {
        EnsureBuilt();
        _Checkmark.Active = bActive;
    }

    /// <summary>
    /// The tap goes to the panel rather than marking this tab itself, because the other tabs have
    /// to lose their marks and the list has to change too.
    /// </summary>
    public void ClickAcupointRateTab() =>
        Windows.AcupunctureUIContainer?._AcupunctureRateUICon.ClickAcupunctureRateMainTab(_i32AcupuncturePointIndex);

    protected override Node Build() =>
        Kit.Button(
                ClickAcupointRateTab,
                ButtonKind.Plain,
                Kit.Text(out _Text_Content, Theme.Body).OneLine().Centered(),
                Kit.Selection(out _Checkmark)
            )
            .Height(Theme.ControlHeight);
}

/// <summary>The ranges that a point can roll, with the chance of each; ranges without a chance are left out.</summary>
public sealed class AcupunctureGachaRateList : RecyclingList<ListItem_AcupuncturePointProbability, stAcupunctureRate>
{
    /// <summary>
    /// Table chances are whole numbers out of this total, so 2,500,000 becomes 0.25, or 25 percent.
    /// </summary>
    private const double RateScale = 10_000_000;

    private readonly List<stAcupunctureRate> _lst_AcupuncturePointRateData = [];

    public int _i32AcupuncturePointProbabilityGroup { get; private set; }
    public int _i32StatKey { get; private set; }
    public IReadOnlyList<stAcupunctureRate> Shown => _lst_AcupuncturePointRateData;

    public void Open(int i32AcupointIndex, int _i32AcupuncturePointProbabilityGroup_)
    {
        SetActive(true);
        _i32AcupuncturePointProbabilityGroup = _i32AcupuncturePointProbabilityGroup_;
        // The stat key must be set before Show, because Draw reads it to choose the unit. A point
        // missing from the table gives 0.
        _i32StatKey =
            Tables.Get<TextData_Acupoint>().m_dicTextData_Acupoint.GetValueOrDefault(i32AcupointIndex)?.iOption_1 ?? 0;
        _lst_AcupuncturePointRateData.Clear();
        // The list was cleared above, so an unknown group leaves it empty, and Show still runs to
        // take the old ranges off the screen.
        if (
            Tables
                .Get<TextData_AcupointProbability>()
                .m_dicTextData_AcupointProbability.TryGetValue(_i32AcupuncturePointProbabilityGroup_, out var group)
        )
            _lst_AcupuncturePointRateData.AddRange(group.stAcupunctureRates.Where(rate => rate.i32Probability != 0));
        Show(_lst_AcupuncturePointRateData);
    }

    /// <summary>The range, as one number when it holds one value, and its chance with five decimals.</summary>
    public static (string Range, double Rate) Describe(stAcupunctureRate rate, int statKey)
    {
        var unit = StatCodes.Unit(statKey);
        // With % as the unit, a range from 5 to 5 reads "5%" and one from 5 to 10 reads "5% ~
        // 10%".
        var range =
            rate.i32MinValue == rate.i32MaxValue
                ? $"{rate.i32MinValue}{unit}"
                : $"{rate.i32MinValue}{unit} ~ {rate.i32MaxValue}{unit}";
        return (range, rate.i32Probability / RateScale);
    }

    protected override void Draw(ListItem_AcupuncturePointProbability row, stAcupunctureRate rate, int index)
    {
        // One stat key serves the whole list, since its ranges all belong to the one point given
        // to Open.
        var (range, share) = Describe(rate, _i32StatKey);
        row.SetData(range, share);
    }
}

/// <summary>One range that a point can roll, and its chance.</summary>
public sealed class ListItem_AcupuncturePointProbability : View
{
    private Label _Text_Name = null!;
    private Label _Text_Rate = null!;

    public Label Text_Name => _Text_Name;
    public Label Text_Rate => _Text_Rate;

    public void SetData(string strName, double fRate)
    {
        // A recycled row may be filled before it was ever shown, and its labels are null until it
        // is built.
        EnsureBuilt();
        _Text_Name.Text = strName;
        // The rate arrives as a share of 1, and the P5 format multiplies by 100: 0.1234567 is
        // 12.34567 percent. Five decimals are just enough to show one part in 10,000,000.
        _Text_Rate.Text = fRate.AsPercent("P5");
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out _Text_Name, Theme.Body).OneLine().Grow(),
                Kit.Text(out _Text_Rate, Theme.Strong).OneLine()
            )
            .Height(Theme.ControlHeight);
}

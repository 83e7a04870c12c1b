/*
 * Lists the acupuncture points of one kind and body part, and keeps each row in step with the
 * player's records, the chosen point and a running automatic upgrade. SetList refills the point
 * list and hands it to the recycling base, whose Draw fills a row from a point. A tap on a row or
 * on one of its upgrade buttons first asks the shared window whether a run is on, then moves the
 * choice in the list and tells the window. Rows whose point runs out count their time down in
 * OnFrame.
 */
namespace Sorvan.Client;

/// <summary>The points of one body part and kind: the player's record of each registered one, a blank for the rest.</summary>
public sealed class AcupunctureList : RecyclingList<ListItem_Acupuncture, AcupunctureData>
{
    /// <summary>
    /// One list instance is cleared and refilled for each kind and body part, so whoever holds
    /// Shown sees the new points after the next refill.
    /// </summary>
    private readonly List<AcupunctureData> _lstAcupuncture = [];

    public IReadOnlyList<AcupunctureData> Shown => _lstAcupuncture;
    /// <summary>
    /// Holds the point's index from the table, not its position in the list, so the choice survives
    /// a redraw; -1 means nothing is chosen.
    /// </summary>
    public int _i32SelectIndex { get; private set; } = -1;

    public void Open() => SetActive(true);

    public void SetAcupunctureData(int acupunctureType, int bodyPart)
    {
        _lstAcupuncture.Clear();
        // Points come in table order. An unregistered one gets a blank record with value 0 and end
        // 0, which is not added to the player's dictionary, so the row still treats the point as
        // unopened.
        foreach (var row in Tables.Get<TextData_Acupoint>().m_dicTextData_Acupoint.Values)
            if (row.iAcupointType == acupunctureType && row.iBodyPart == bodyPart)
                _lstAcupuncture.Add(
                    Hub._dic_AcupunctureData.GetValueOrDefault(row.iIndex) ?? new AcupunctureData(row.iIndex, 0, 0)
                );
    }

    /// <summary>From the top with nothing chosen, or where the list stands with the choice kept.</summary>
    public void SetList(int i32AcupointType, int i32Tab, bool bSetLineTop)
    {
        SetAcupunctureData(i32AcupointType, i32Tab);
        if (bSetLineTop)
        {
            _i32SelectIndex = -1;
            Show(_lstAcupuncture);
        }
        else
            Refresh(_lstAcupuncture);
    }

    public void ClickListItem(int i32Index)
    {
        // The index is stored before the rows are marked, because Draw reads it for rows filled
        // later, while the loop updates those that exist now.
        _i32SelectIndex = i32Index;
        foreach (var row in Rows)
            row.SetListState(row._i32Index == i32Index);
    }

    protected override void Draw(ListItem_Acupuncture row, AcupunctureData point, int index)
    {
        // SetData comes first because it gives the row its point index, which both calls below
        // compare.
        if (Tables.Get<TextData_Acupoint>().m_dicTextData_Acupoint.TryGetValue(point.i32Index, out var info))
            row.SetData(info);
        row.SetListState(row._i32Index == _i32SelectIndex);
        // The stop button appears only on the row whose point the window has selected while a run
        // is on. Without a window the comparison is false and the usual buttons show.
        row.SetButton(
            Windows.AcupunctureUIContainer?._bAutoUpgrade == true
                && row._i32Index == Windows.AcupunctureUIContainer._i32SelectIndex
        );
    }
}

/// <summary>A point in the acupuncture list: its name, its stats, how long it lasts, and its buttons.</summary>
public sealed class ListItem_Acupuncture : View
{
    /// <summary>An end further ahead than this counts as for good.</summary>
    public const int _i32FiveYear = 157_680_000;

    /// <summary>
    /// The explanation is drawn in this colour for a registered point and in the grey below for one
    /// still to be opened.
    /// </summary>
    private static readonly Color Lit = new(1f, 1f, 1f, 1f);
    private static readonly Color Dim = new(0.5f, 0.5f, 0.5f, 1f);

    private Label _Text_Name = null!;
    private Label _Text_Explain = null!;
    private Label _Text_Explain_Selected = null!;
    private Label _Text_RemainTime = null!;
    private Node _Normal = null!;
    private Node _Selected = null!;
    private Node _Button_AutoUpgrade = null!;
    private Node _Button_Upgrade = null!;
    private Node _Button_AutoStop = null!;
    /// <summary>
    /// The server time at the last redraw of the remaining time, which OnFrame compares so that the
    /// text is rebuilt only when the clock has moved.
    /// </summary>
    private uint _ui32PrevTime;

    public int _i32Index { get; private set; }
    public bool _bIsOpen { get; private set; }
    public bool _bPermanent { get; private set; }
    public int _i32EndTime { get; private set; }
    public Label Text_Name => _Text_Name;
    public Label Text_Explain => _Text_Explain;
    public Label Text_RemainTime => _Text_RemainTime;
    public bool IsSelected => _Selected.Active;

    public void SetData(_TextData_Acupoint acupointInfo)
    {
        EnsureBuilt();
        _i32Index = acupointInfo.iIndex;
        _Text_Name.Text = Localized($"Text_Acupoint_Name_{acupointInfo.iIndex}");
        var rolls = Tables.Get<TextData_AcupointProbability>();
        // The player's dictionary decides whether the point is open, and the end time is read from
        // the record held there.
        if (Hub._dic_AcupunctureData.TryGetValue(acupointInfo.iIndex, out var held))
        {
            _bIsOpen = true;
            SetExplain(rolls.GetAcupuncturePointStatString(acupointInfo, true), Lit);
            _Text_RemainTime.SetActive(true);
            _i32EndTime = held.i32EndTimeStmap;
            // The limit equals five years of 365 days in seconds. An end exactly 157,680,000
            // seconds ahead is still timed, and one second more counts as permanent. An end
            // already past gives a negative difference and is timed too.
            if ((long)held.i32EndTimeStmap - Hub.GetTimestampNow_ByServer() < _i32FiveYear + 1)
            {
                _bPermanent = false;
                // The end is raised to at least 0 before the cast, since a negative int would turn
                // into a huge uint.
                SetRemainTime((uint)Math.Max(0, held.i32EndTimeStmap));
            }
            else
            {
                _bPermanent = true;
                _Text_RemainTime.Text = Localized("UI.ACUPUNCTURE_POINT.PERMANENT");
            }
            return;
        }

        _bIsOpen = false;
        // An unopened point shows the range it can roll, set into the hint that it must be opened
        // first.
        SetExplain(
            Localized("UI.ACUPUNCTURE_POINT.NEED_OPEN")
                .Replace("$!", rolls.GetAcupuncturePointStatString(acupointInfo, false)),
            Dim
        );
        _Text_RemainTime.SetActive(false);
    }

    /// <summary>Days and hours from a whole day up, else hours and minutes.</summary>
    public void SetRemainTime(uint uiTimer)
    {
        var now = Hub.GetTimestampNow_ByServer();
        // Subtracting as long lets a past end go below zero and be raised to 0, where uint
        // arithmetic would wrap round to a huge number.
        var span = TimeSpan.FromSeconds(Math.Max(0, (long)uiTimer - now));
        var format = span.TotalDays >= 1 ? "SYSTEM.TIME.FORMAT.DAY.HOUR" : "SYSTEM.TIME.FORMAT.HOUR.MINUTE";
        LocalizationManage.LocalizationSetString(_Text_RemainTime, string.Format(Localized(format), span));
        _ui32PrevTime = now;
    }

    public void SetListState(bool bIsSelected)
    {
        // Draw and ClickListItem both end up here; the two backgrounds are opposites, so a row
        // shows exactly one of them.
        EnsureBuilt();
        _Selected.Active = bIsSelected;
        _Normal.Active = !bIsSelected;
    }

    public void SetButton(bool bAutoUpgrade)
    {
        EnsureBuilt();
        // Stopping replaces both ways of upgrading, so a row in a run offers no second start.
        _Button_Upgrade.Active = !bAutoUpgrade;
        _Button_AutoUpgrade.Active = !bAutoUpgrade;
        _Button_AutoStop.Active = bAutoUpgrade;
    }

    public void ClickListItem()
    {
        // The tap is dropped when there is no window or a run is on, which keeps the window's
        // selected point from changing under the run.
        if (Windows.AcupunctureUIContainer is not { } window || window.CheckAutoUpgrade())
            return;
        window._AcupunctureList.ClickListItem(_i32Index);
        window.SetAcupunctureListItem(this);
        window.SetAcupunctureName(_Text_Name.Text);
    }

    /// <summary>While an automatic run goes on, a row's buttons are ignored, as taps on the row are.</summary>
    public void ClickUpgrade()
    {
        if (Windows.AcupunctureUIContainer is not { } window || window.CheckAutoUpgrade())
            return;
        // Choosing the row first makes the list and the window agree on the point before the
        // upgrade is asked for. The null stands for the marker, which only a tap on the body
        // picture supplies.
        ClickListItem();
        window.ClickInnerButton(_i32Index, null);
    }

    public void ClickAutoUpgrade()
    {
        if (Windows.AcupunctureUIContainer is not { } window || window.CheckAutoUpgrade())
            return;
        ClickListItem();
        window.OpenAutoUpgradeCon(_i32Index);
    }

    /// <summary>
    /// Unlike the other buttons, this one does not check for a run, because a run is just when it
    /// is needed.
    /// </summary>
    public void ClickStopAutoUpgrade() => Windows.AcupunctureUIContainer?.StopAutoUpgrade();

    protected override void OnFrame()
    {
        // Unopened and permanent points are left out, as they have no time to count down.
        if (_bIsOpen && !_bPermanent && Hub.GetTimestampNow_ByServer() != _ui32PrevTime)
            SetRemainTime((uint)Math.Max(0, _i32EndTime));
    }

    private void SetExplain(string text, Color color)
    {
        (_Text_Explain.Text, _Text_Explain_Selected.Text) = (text, text);
        (_Text_Explain.Color, _Text_Explain_Selected.Color) = (color, color);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture("Card").Stretch().Ref(out _Normal),
                Kit.Stack(Kit.Picture("Card").Stretch(), Kit.Picture("Selection").Stretch())
                    .Stretch()
                    .Hidden()
                    .Ref(out _Selected),
                Kit.Row(
                        Kit.Column(
                                Kit.Text(out _Text_Name, Theme.Strong).OneLine(),
                                Kit.Stack(
                                    Kit.Text(out _Text_Explain, Theme.Body).OneLine(),
                                    Kit.Text(out _Text_Explain_Selected, Theme.Body).OneLine().Hidden()
                                ),
                                Kit.Text(out _Text_RemainTime, Theme.Caption).OneLine()
                            )
                            .Grow(),
                        Kit.SmallButton("UI.ACUPUNCTURE_POINT.UPGRADE", ClickUpgrade, ButtonKind.Primary)
                            .Ref(out _Button_Upgrade),
                        Kit.SmallButton("UI.ACUPUNCTURE_POINT.AUTO", ClickAutoUpgrade).Ref(out _Button_AutoUpgrade),
                        Kit.SmallButton("UI.ACUPUNCTURE_POINT.STOP", ClickStopAutoUpgrade, ButtonKind.Danger)
                            .Hidden()
                            .Ref(out _Button_AutoStop)
                    )
                    .Gap(Theme.Unit)
                    .Pad(2 * Theme.Unit, Theme.Unit)
                    .Stretch()
            )
            .Height(136)
            .OnClick(ClickListItem);
}

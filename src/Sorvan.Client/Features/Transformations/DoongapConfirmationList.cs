/*
 * Shows the redraw records of forms as tappable rows, each with its own countdown. A row is filled
 * by ItemSetting, which reads the record from the panel's _RedrawIndexInfos, and then refreshes
 * its time in OnFrame; the panel must therefore know a record before its row is filled. A tap goes
 * from the row to the list's ClickListItem, and from there to the panel's frame and detail. An _ID
 * of 0 marks a blank row.
 */
namespace Sorvan.Client;

/// <summary>
/// The redraw records of forms, paged in from the server: a row filled past the records asked for asks for the next
/// page, and so does pulling the list past its end while more are reported, when it holds still until the page comes.
/// </summary>
public sealed class DoongapConfirmationList : RedrawPages<ListItem_DoongapRedraw>
{
    /// <summary>
    /// The base gets the same Forms constant that the panel uses for its flow and its list
    /// requests, so they must stay equal.
    /// </summary>
    public DoongapConfirmationList()
        : base(DoongapConfirmationCon.Forms) => PulledPastEnd += SendCheck;

    public IReadOnlyList<ListItem_DoongapRedraw> _Items => Rows;

    /// <summary>The record chosen, 0 for none.</summary>
    public int _SelectItem => m_SelectItemUnique;

    private static DoongapConfirmationCon? Panel => Windows.DoongapUIContainer?.DoongapConfirmationCon;

    /// <summary>A tap: the row becomes the choice (none clears it), and the panel shows it.</summary>
    public void ClickListItem(ListItem_DoongapRedraw? row)
    {
        // A blank row counts as no choice; the panel then runs ClearInfo, which also leaves bundle
        // mode and empties the ticks.
        var chosen = row is null || row._ID == 0 ? null : row;
        SelectItem(chosen);
        Panel?.FrameOver(chosen);
        Panel?.ListRedrawItemClick(chosen);
    }
}

/// <summary>One redraw record of a form: its form, a new mark, a held mark, the time left and, in bundle mode, a tick.</summary>
public sealed class ListItem_DoongapRedraw : View, IRedrawRow
{
    public DoongapIcon _DoongapIcon { get; private set; } = null!;
    public Node _Text_Having { get; private set; } = null!;
    public Label _Text_RemainTime { get; private set; } = null!;
    public Node _Image_BotBG { get; private set; } = null!;
    public Node _Image_Badge { get; private set; } = null!;
    public Node _Image_Check { get; private set; } = null!;
    public int _IconID { get; private set; }
    public int _ID { get; private set; }
    public int _iTimestamp { get; private set; }
    public int iRewardInfoArrIndex { get; private set; }
    public int _CurrentTime { get; private set; }
    public int _PrevTime { get; private set; }

    public int ICON_ID => _IconID;
    public int ID => _ID;

    private static DoongapConfirmationCon? Panel => Windows.DoongapUIContainer?.DoongapConfirmationCon;

    private static int Now => (int)Hub.GetTimestampNow_ByServer();

    /// <summary>
    /// Blanks the row: with _ID at 0, OnFrame and ItemReIcon do nothing until ItemSetting fills it
    /// again.
    /// </summary>
    public void ItemInit()
    {
        EnsureBuilt();
        (_IconID, _ID, iRewardInfoArrIndex) = (0, 0, 0);
        _Image_Badge.Active = false;
        _Text_Having.Active = false;
        _Text_RemainTime.Node.Active = false;
        _Image_BotBG.Active = false;
        _Image_Check.Active = false;
        _DoongapIcon.SetIcon(null);
    }

    public int EntryId => _ID;

    public void ItemReIcon()
    {
        if (_ID != 0)
            _DoongapIcon.SetIcon(_IconID, 0);
    }

    /// <summary>
    /// Here iIndex is the record's own number and iItemIndex the form it holds: record 57 with form
    /// 12 gives _ID 57 and _IconID 12.
    /// </summary>
    public void ItemSetting(STRUCT_REDRAWINFO entry, int position, bool ticked) =>
        ItemSetting(entry.iIndex, entry.iItemIndex, entry.iNew, position);

    public void ItemSetting(int ID, int IconID, int iNew, int iRewardInfoarrIndex)
    {
        EnsureBuilt();
        (_ID, _IconID, iRewardInfoArrIndex) = (ID, IconID, iRewardInfoarrIndex);
        // _ID is already set by now because SetTime looks the record up by it; a record the panel
        // doesn't have turns the row blank.
        if (Panel is not { } panel || panel._RedrawIndexInfos.GetValueOrDefault(ID) is not { } record)
        {
            ItemInit();
            return;
        }
        _DoongapIcon.SetIcon(IconID, 0);
        _Image_BotBG.Active = true;
        _Image_Badge.Active = iNew == 1;
        _Text_Having.Active = Hub.dicDoongap_HoldData.ContainsKey(IconID);
        _Text_RemainTime.Node.Active = true;
        _iTimestamp = record.iTimestamp;
        // Both values start equal so OnFrame leaves the label alone until the second changes: with
        // a deadline of 1000 and a server time of 940 both are 60, and the next rewrite comes at
        // 59.
        _CurrentTime = _PrevTime = _iTimestamp - Now;
        SetTime(_CurrentTime);
        _Image_Check.Active = panel.bIsBundleState && panel.IsConTainRedrawBundleList(ID);
    }

    protected override void OnFrame()
    {
        if (_ID == 0 || _IconID == 0)
            return;
        _CurrentTime = _iTimestamp - Now;
        if (_CurrentTime == _PrevTime)
            return;
        SetTime(_CurrentTime);
        _PrevTime = _CurrentTime;
    }

    /// <summary>
    /// The change count is read from the record on each call; if the panel no longer has the
    /// record, the label keeps its last text.
    /// </summary>
    public void SetTime(int Sec)
    {
        if (Panel?._RedrawIndexInfos.GetValueOrDefault(_ID) is not { } record)
            return;
        _Text_RemainTime.Text = RedrawEntries.RowTime(Sec, record.iDrawCount);
    }

    public void BadgeOn() => _Image_Badge.Active = true;

    public void BadgeOff() => _Image_Badge.Active = false;

    public void SetCheck(bool on) => _Image_Check.Active = on;

    public void ClickListItem()
    {
        BadgeOff();
        if (Panel is not { } panel)
            return;
        panel._DoongapConfirmationList.ClickListItem(this);
        // The position may be out of date or that of a blank row, so the record found there loses
        // its new mark only if its iIndex matches _ID.
        if (panel.Entries.ElementAtOrDefault(iRewardInfoArrIndex) is { } record && record.iIndex == _ID)
            record.iNew = 0;
    }

    /// <summary>
    /// The icon inside is a button as well, but its ClickItemIcon passes the tap up to this one
    /// while it shows a picture.
    /// </summary>
    protected override Node Build() =>
        Kit.Button(
                ClickListItem,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.View(out DoongapIcon icon).Also(_ => _DoongapIcon = icon),
                        Kit.Stack(
                                Kit.Picture("SquareMask").Tinted(Theme.Shade).Stretch(),
                                Kit.Text(out var time, Theme.SmallOverlay)
                                    .OneLine()
                                    .Centered()
                                    .Stretch()
                                    .Also(_ => _Text_RemainTime = time)
                            )
                            .Along(Align.Bottom, 30)
                            .Hidden()
                            .Ref(out var bottom),
                        Kit.Badge(out var badge),
                        Kit.Icon("Icon_Check", 32).At(Align.TopRight, 0, 0).Hidden().Ref(out var check),
                        Kit.Text("UI.EIGHTSTONE.REDRAW.HELD", Theme.SmallOverlay.In(Theme.Gain))
                            .OneLine()
                            .At(Align.TopLeft, 6, -4)
                            .Hidden()
                            .Ref(out var having)
                    )
                    .Size(Theme.ItemSize)
            )
            .Size(Theme.ItemSize)
            .Also(_ => (_Image_BotBG, _Image_Badge, _Image_Check, _Text_Having) = (bottom, badge, check, having));
}

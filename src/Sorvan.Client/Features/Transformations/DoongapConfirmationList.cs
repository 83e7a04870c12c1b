namespace Sorvan.Client;

/// <summary>
/// The redraw records of forms, paged in from the server: a row filled past the records asked for asks for the next
/// page, and so does pulling the list past its end while more are reported, when it holds still until the page comes.
/// </summary>
public sealed class DoongapConfirmationList : RecyclingList<ListItem_DoongapRedraw, int>
{
    public const int Columns = 4;
    private const int Lines = 4;
    private bool _shown;

    public DoongapConfirmationList()
    {
        (ColCount, FillsPage, ItemSizeState, RowCount) = (Columns, true, ITEM_SIZE_STATE.RATIO_SIZE, Lines);
        PulledPastEnd += SendCheck;
    }

    /// <summary>The records in the order of the panel's map; the list, not the panel, owns it.</summary>
    public List<STRUCT_REDRAWINFO> _DoongapConfirmationList { get; } = [];

    public IReadOnlyList<ListItem_DoongapRedraw> _Items => Rows;

    /// <summary>The record chosen, 0 for none.</summary>
    public int _SelectItem { get; private set; }

    public int _ViewCount { get; private set; }
    public int _RedrawCount { get; private set; }
    public bool _IsNextPage { get; private set; }

    /// <summary>A page asked for by pulling past the end has not come yet.</summary>
    public bool _IsWait { get; private set; }

    private static DoongapConfirmationCon? Panel => Windows.DoongapUIContainer?.DoongapConfirmationCon;

    private protected override bool CanScroll => base.CanScroll && !_IsWait;

    /// <summary>
    /// The tab's start: the pool is built the first time, and the paging starts again. The base's own set-up, which
    /// every scroll calls, stays as it is, so that scrolling never starts the paging again.
    /// </summary>
    public new void Init()
    {
        EnsureBuilt();
        base.Init();
        _ViewCount = DEFINE.LENGTH_REDRAW_PACKET_ARRAY;
        (_shown, _IsWait, _IsNextPage, _RedrawCount) = (false, false, false, 0);
    }

    /// <summary>A page of kind 3: merged into the panel's records, then shown.</summary>
    public void SetList(SP_REDRAWLIST reply)
    {
        _DoongapConfirmationList.Clear();
        if (Panel is not { } panel)
            return;
        foreach (var record in reply.stRedrawList.Where(record => record.iIndex != 0))
        {
            if (panel._RedrawIndexInfos.GetValueOrDefault(record.iIndex) is { } known)
                (known.iItemIndex, known.iDrawCount) = (record.iItemIndex, record.iDrawCount);
            else
                panel._RedrawIndexInfos[record.iIndex] = record;
        }
        _DoongapConfirmationList.AddRange(panel._RedrawIndexInfos.Values);
        _IsWait = false;
        _RedrawCount = reply.iCount;
        _IsNextPage = _ViewCount < reply.iCount;
        MinItemCount = Math.Max((reply.iCount + Columns - 1) / Columns * Columns, Columns * Lines);
        if (_SelectItem != 0 && !panel._RedrawIndexInfos.ContainsKey(_SelectItem))
            ClickListItem(null);
        if (_shown)
            Refresh(Enumerable.Range(0, reply.iCount));
        else
            Show(Enumerable.Range(0, reply.iCount));
        _shown = true;
    }

    protected override void Draw(ListItem_DoongapRedraw row, int item, int index)
    {
        if (index < 0 || index >= _RedrawCount)
            row.ItemSetting(0, 0, 0, -1);
        else if (index < _DoongapConfirmationList.Count)
        {
            var record = _DoongapConfirmationList[index];
            row.ItemSetting(record.iIndex, record.iItemIndex, record.iNew, index);
        }
        CurrentSelectItem(row, row._ID == _SelectItem);
        if (index >= _ViewCount && index < _RedrawCount)
        {
            Network.SendRedrawList(DoongapConfirmationCon.Forms, _ViewCount);
            _ViewCount = Math.Min(_ViewCount + DEFINE.LENGTH_REDRAW_PACKET_ARRAY, _RedrawCount);
        }
    }

    protected override void DrawEmpty(ListItem_DoongapRedraw row)
    {
        row.ItemSetting(0, 0, 0, -1);
        CurrentSelectItem(row, false);
    }

    /// <summary>The frame follows the chosen record's row, and leaves a row that now shows another.</summary>
    private void CurrentSelectItem(ListItem_DoongapRedraw row, bool selected)
    {
        if (Panel is not { } panel || _SelectItem == 0)
            return;
        if (selected)
            panel.FrameOver(row);
        else
            panel.ParkFrameFrom(row);
    }

    /// <summary>A tap: the row becomes the choice (none clears it), and the panel shows it.</summary>
    public void ClickListItem(ListItem_DoongapRedraw? row)
    {
        var panel = Panel;
        if (row is null || row._ID == 0)
        {
            _SelectItem = 0;
            panel?.FrameOver(null);
        }
        else
        {
            _SelectItem = row._ID;
            panel?.FrameOver(row);
        }
        panel?.ListRedrawItemClick(row);
    }

    /// <summary>Pulled past the end while more records are reported: the next page, and the list waits for it.</summary>
    public void SendCheck()
    {
        if (!_IsNextPage || _IsWait)
            return;
        _IsWait = true;
        Network.SendRedrawList(DoongapConfirmationCon.Forms, _ViewCount);
    }

    /// <summary>A change came back: its record takes the new form; the row that shows it is chosen again, if any.</summary>
    public void RedrawItemView(int unique, int form)
    {
        var position = _DoongapConfirmationList.FindIndex(record => record.iIndex == unique);
        if (position >= 0)
        {
            var record = _DoongapConfirmationList[position];
            (record.iItemIndex, record.iDrawCount) = (form, record.iDrawCount + 1);
            if (Panel?._RedrawIndexInfos.GetValueOrDefault(unique) is { } stored && !ReferenceEquals(stored, record))
                (stored.iItemIndex, stored.iDrawCount) = (form, record.iDrawCount);
        }
        var row = unique == 0 ? null : Rows.FirstOrDefault(row => row.Node.IsShown && row._ID == unique);
        if (row is not null && position >= 0)
            row.ItemSetting(unique, form, _DoongapConfirmationList[position].iNew, position);
        ClickListItem(row);
    }

    /// <summary>The row that shows a record now; none while it is scrolled away.</summary>
    public ListItem_DoongapRedraw? GetItem(int unique) =>
        Rows.FirstOrDefault(row => row.Node.IsShown && row._ID == unique && row._ID != 0);
}

/// <summary>One redraw record of a form: its form, a new mark, a held mark, the time left and, in bundle mode, a tick.</summary>
public sealed class ListItem_DoongapRedraw : View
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

    public void ItemSetting(int ID, int IconID, int iNew, int iRewardInfoarrIndex)
    {
        EnsureBuilt();
        (_ID, _IconID, iRewardInfoArrIndex) = (ID, IconID, iRewardInfoarrIndex);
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

    public void SetTime(int Sec)
    {
        if (Panel?._RedrawIndexInfos.GetValueOrDefault(_ID) is not { } record)
            return;
        _Text_RemainTime.Text = RedrawTimes.RowText(Sec, record.iDrawCount);
    }

    public void BadgeOn() => _Image_Badge.Active = true;

    public void BadgeOff() => _Image_Badge.Active = false;

    public void ClickListItem()
    {
        BadgeOff();
        if (Panel is not { } panel)
            return;
        panel._DoongapConfirmationList.ClickListItem(this);
        if (
            panel._DoongapConfirmationList._DoongapConfirmationList.ElementAtOrDefault(iRewardInfoArrIndex) is
            { } record
        )
            record.iNew = 0;
    }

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

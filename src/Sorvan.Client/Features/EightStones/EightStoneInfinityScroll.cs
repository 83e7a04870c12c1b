namespace Sorvan.Client;

/// <summary>
/// The redraw records, paged in from the server as the list reaches them: a cell past the records received asks for
/// the next page, and shows its record once the page has come.
/// </summary>
public sealed class EightStoneInfinityScroll : RecyclingList<ListItem_ESRedraw, int>
{
    public const int Columns = 4;

    private EightStoneRedrawCon? m_EightStoneUI;

    public EightStoneInfinityScroll() =>
        (ColCount, FillsPage, ItemSizeState, RowCount) = (Columns, true, ITEM_SIZE_STATE.RATIO_SIZE, 4);

    public bool INIT { get; private set; }
    public int m_SelectItemUnique { get; private set; }
    public int m_ViewCount { get; private set; }
    public int m_RedrawCount { get; private set; }

    public void ScrollInit(EightStoneRedrawCon host)
    {
        m_EightStoneUI = host;
        m_SelectItemUnique = 0;
        foreach (var row in Rows)
        {
            row.ItemReIcon();
        }
        m_ViewCount = DEFINE.LENGTH_REDRAW_PACKET_ARRAY;
        INIT = false;
    }

    public void ScrollSetting(int _redrawCount)
    {
        m_RedrawCount = _redrawCount;
        MinItemCount = Math.Max(_redrawCount, Columns * Columns);
        m_SelectItemUnique = 0;
        Show(Enumerable.Range(0, _redrawCount));
        INIT = true;
    }

    public void DataUpdate(int _redrawCount)
    {
        m_RedrawCount = _redrawCount;
        MinItemCount = Math.Max(_redrawCount, Columns * Columns);
        Refresh(Enumerable.Range(0, _redrawCount));
    }

    public void SelectItem(ListItem_ESRedraw? row) => m_SelectItemUnique = row?.ID ?? 0;

    /// <summary>The row that shows a record now; null while it is scrolled away.</summary>
    public ListItem_ESRedraw? GetItem(int _iIndex) =>
        Rows.FirstOrDefault(row => row.Node.IsShown && row.ID == _iIndex && row.ID != 0);

    protected override void Draw(ListItem_ESRedraw row, int item, int index)
    {
        if (m_EightStoneUI is not { } host)
            return;
        if (index < 0 || index >= m_RedrawCount)
            row.ItemInit();
        else if (index < host.m_RedrawInfos.Count)
        {
            var record = host.m_RedrawInfos[index];
            row.ItemSetting(
                record.iIndex,
                record.iItemIndex,
                record.iNew,
                index,
                host.IsConTainRedrawBundleList(record.iIndex)
            );
        }
        if (m_SelectItemUnique != 0 && row.ID == m_SelectItemUnique)
            host.Set_Image_SelectedRedraw(row);
        else
            host.ParkSelectionFrom(row);

        if (index >= m_ViewCount && index < m_RedrawCount && m_ViewCount != m_RedrawCount)
        {
            Network.SendRedrawList(EightStoneRedrawCon.EightStones, m_ViewCount);
            m_ViewCount = Math.Min(m_ViewCount + DEFINE.LENGTH_REDRAW_PACKET_ARRAY, m_RedrawCount);
        }
    }

    protected override void DrawEmpty(ListItem_ESRedraw row)
    {
        row.ItemInit();
        m_EightStoneUI?.ParkSelectionFrom(row);
    }
}

/// <summary>One redraw record: its stone, a new mark, a held mark, the time left and, in bundle mode, a tick.</summary>
public sealed class ListItem_ESRedraw : View
{
    private EightStoneIcon m_EightStoneIcon = null!;
    private Node m_Text_Having = null!;
    private Label m_Text_RemainTime = null!;
    private Node m_Image_Badge = null!;
    private Node m_Image_BotBG = null!;
    private Node _Image_Check = null!;
    private int _shownSecond = -1;

    public int ICON_ID { get; private set; }
    public int ID { get; private set; }
    public int RewardInfoArrIndex { get; private set; }
    public int m_iTimestamp { get; private set; }
    public bool IsTicked => _Image_Check.Active;
    public bool HasBadge => m_Image_Badge.Active;
    public string RemainTime => m_Text_RemainTime.Text;

    private static EightStoneRedrawCon? Panel => Windows.EightStoneRedrawCon;

    public void ItemInit()
    {
        (ID, ICON_ID, m_iTimestamp) = (0, 0, 0);
        m_Image_Badge.Active = false;
        m_Text_Having.Active = false;
        m_Image_BotBG.Active = false;
        _Image_Check.Active = false;
        m_EightStoneIcon.InitIcon();
    }

    public void ItemReIcon()
    {
        if (ID != 0)
            m_EightStoneIcon.SetRedrawIcon(ID, ICON_ID);
    }

    public void ItemSetting(int _ID, int _IconID, int _iNew, int iRewardInfoArrIndex, bool ticked)
    {
        (ID, ICON_ID, RewardInfoArrIndex) = (_ID, _IconID, iRewardInfoArrIndex);
        m_EightStoneIcon.SetRedrawIcon(_ID, _IconID);
        m_Image_Badge.Active = _iNew == 1;
        m_Text_Having.Active =
            Hub.dicEightStone_HoldData.ContainsKey(_IconID) || Hub.listEightStone_RegistData.Contains(_IconID);
        m_Image_BotBG.Active = true;
        _Image_Check.Active = ticked;
        _shownSecond = -1;
        RefreshTime();
    }

    public void BadgeOn() => m_Image_Badge.Active = true;

    public void BadgeOff() => m_Image_Badge.Active = false;

    public void ClickListItem()
    {
        BadgeOff();
        if (Panel is not { } panel)
            return;
        if (panel.m_RedrawInfos.ElementAtOrDefault(RewardInfoArrIndex) is { } record && record.iIndex == ID)
            record.iNew = 0;
        panel.ListRedrawItemClick(this);
    }

    protected override void OnFrame() => RefreshTime();

    private void RefreshTime()
    {
        if (ID == 0 || Panel?.m_RedrawIndexInfos.GetValueOrDefault(ID) is not { } record)
            return;
        var now = (int)Hub.GetTimestampNow_ByServer();
        if (now == _shownSecond)
            return;
        _shownSecond = now;
        m_iTimestamp = record.iTimestamp;
        m_Text_RemainTime.Text = RedrawTimes.RowText(m_iTimestamp - now, record.iDrawCount);
    }

    protected override Node Build() =>
        Kit.Button(
                ClickListItem,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.View(out m_EightStoneIcon),
                        Kit.Stack(
                                Kit.Picture("SquareMask").Tinted(Theme.Shade).Stretch(),
                                Kit.Text(out m_Text_RemainTime, Theme.SmallOverlay).OneLine().Centered().Stretch()
                            )
                            .Along(Align.Bottom, 30)
                            .Hidden()
                            .Ref(out m_Image_BotBG),
                        Kit.Badge(out m_Image_Badge),
                        Kit.Icon("Icon_Check", 32).At(Align.TopRight, 0, 0).Hidden().Ref(out _Image_Check),
                        Kit.Text("UI.EIGHTSTONE.REDRAW.HELD", Theme.SmallOverlay.In(Theme.Gain))
                            .OneLine()
                            .At(Align.TopLeft, 6, -4)
                            .Hidden()
                            .Ref(out m_Text_Having)
                    )
                    .Size(Theme.ItemSize)
            )
            .Size(Theme.ItemSize);
}

namespace Sorvan.Client;

/// <summary>What the list of a redraw tab asks of the panel that holds it.</summary>
public interface IRedrawPanel<in TRow>
    where TRow : View
{
    /// <summary>The entries received since the tab opened, in the order the list shows them.</summary>
    IReadOnlyList<STRUCT_REDRAWINFO> Entries { get; }

    bool IsConTainRedrawBundleList(int iIndex);

    void Set_Image_SelectedRedraw(TRow? row);

    /// <summary>A row that now shows another entry gives the selection frame up.</summary>
    void ParkSelectionFrom(TRow row);
}

/// <summary>One cell of a redraw list.</summary>
public interface IRedrawRow
{
    /// <summary>The unique of the entry shown; 0 for an empty cell.</summary>
    int EntryId { get; }

    void ItemInit();

    void ItemReIcon();

    void ItemSetting(STRUCT_REDRAWINFO entry, int position, bool ticked);

    /// <summary>Shows or hides the tick of an entry chosen for keeping in bulk.</summary>
    void SetCheck(bool on);

    /// <summary>A tap on the row: its entry is seen, and chosen.</summary>
    void ClickListItem();
}

/// <summary>
/// The entries of a redraw tab, paged in from the server as the list reaches them: a cell past the entries received
/// asks for the next page, and shows its entry once the page has come. Eight stones, beasts and forms each list theirs.
/// </summary>
public abstract class RedrawPages<TRow> : RecyclingList<TRow, int>
    where TRow : View, IRedrawRow, new()
{
    public const int Columns = 4;

    private readonly int _kind;
    private IRedrawPanel<TRow>? _panel;

    /// <param name="kind">The kind that the list requests name: 1 eight stones, 2 beasts, 3 forms.</param>
    protected RedrawPages(int kind)
    {
        _kind = kind;
        (ColCount, FillsPage, ItemSizeState, RowCount) = (Columns, true, ITEM_SIZE_STATE.RATIO_SIZE, 4);
        _page = new AwaitedReply(PageLost);
    }

    /// <summary>The page asked for; if the link goes with it, the list may be pulled for it again.</summary>
    private readonly AwaitedReply _page;

    private int _countBeforePage;

    public bool INIT { get; private set; }
    public int m_SelectItemUnique { get; private set; }
    public int m_ViewCount { get; private set; }
    public int m_RedrawCount { get; private set; }

    /// <summary>A page asked for by pulling the list past its end has not come yet; the list holds still meanwhile.</summary>
    public bool IsWaiting => _page.IsAwaited;

    private protected override bool CanScroll => base.CanScroll && !IsWaiting;

    /// <summary>The tab opens: no page is in yet, the first one being on its way.</summary>
    public void ScrollInit(IRedrawPanel<TRow> panel)
    {
        _panel = panel;
        m_SelectItemUnique = 0;
        foreach (var row in Rows)
            row.ItemReIcon();
        m_ViewCount = DEFINE.LENGTH_REDRAW_PACKET_ARRAY;
        INIT = false;
        _page.Forget();
    }

    public void ScrollSetting(int _redrawCount)
    {
        m_RedrawCount = _redrawCount;
        _page.Answered();
        MinItemCount = Math.Max(_redrawCount, Columns * Columns);
        m_SelectItemUnique = 0;
        Show(Enumerable.Range(0, _redrawCount));
        INIT = true;
    }

    public void DataUpdate(int _redrawCount)
    {
        m_RedrawCount = _redrawCount;
        _page.Answered();
        MinItemCount = Math.Max(_redrawCount, Columns * Columns);
        Refresh(Enumerable.Range(0, _redrawCount));
    }

    public void SelectItem(TRow? row) => m_SelectItemUnique = row?.EntryId ?? 0;

    /// <summary>The row that shows an entry now; null while it is scrolled away.</summary>
    public TRow? GetItem(int unique) =>
        Rows.FirstOrDefault(row => row.Node.IsShown && row.EntryId == unique && row.EntryId != 0);

    protected override void Draw(TRow row, int item, int index)
    {
        if (_panel is not { } panel)
            return;
        if (index >= 0 && index < m_RedrawCount && index < panel.Entries.Count)
        {
            var entry = panel.Entries[index];
            row.ItemSetting(entry, index, panel.IsConTainRedrawBundleList(entry.iIndex));
        }
        else
            row.ItemInit();
        if (m_SelectItemUnique != 0 && row.EntryId == m_SelectItemUnique)
            panel.Set_Image_SelectedRedraw(row);
        else
            panel.ParkSelectionFrom(row);

        if (index >= m_ViewCount && index < m_RedrawCount && m_ViewCount != m_RedrawCount)
            SendNextPage();
    }

    /// <summary>
    /// Pulled past the end while more entries are reported than asked for: the next page, and the list holds still
    /// until it comes. A list that pages this way too subscribes it to <c>PulledPastEnd</c>.
    /// </summary>
    public void SendCheck()
    {
        if (m_ViewCount >= m_RedrawCount || IsWaiting)
            return;
        _countBeforePage = m_ViewCount;
        SendNextPage();
        _page.Asked();
    }

    private void SendNextPage()
    {
        Network.SendRedrawList(_kind, m_ViewCount);
        m_ViewCount = Math.Min(m_ViewCount + DEFINE.LENGTH_REDRAW_PACKET_ARRAY, m_RedrawCount);
    }

    private void PageLost() => m_ViewCount = _countBeforePage;

    protected override void DrawEmpty(TRow row)
    {
        row.ItemInit();
        _panel?.ParkSelectionFrom(row);
    }
}

/// <summary>The entries a redraw tab has received, by unique and in order.</summary>
public static class RedrawEntries
{
    /// <summary>Merges a page: entries already known keep their deadline and new mark, and take the item and changes.</summary>
    public static void Merge(
        OrderedDictionary<int, STRUCT_REDRAWINFO> byUnique,
        List<STRUCT_REDRAWINFO> inOrder,
        IEnumerable<STRUCT_REDRAWINFO> page
    )
    {
        inOrder.Clear();
        foreach (var entry in page.Where(entry => entry.iIndex != 0))
        {
            if (byUnique.GetValueOrDefault(entry.iIndex) is { } known)
                (known.iItemIndex, known.iDrawCount) = (entry.iItemIndex, entry.iDrawCount);
            else
                byUnique[entry.iIndex] = entry;
        }
        inOrder.AddRange(byUnique.Values);
    }

    /// <summary>The changes after which an entry can be changed no more.</summary>
    public const int NoChangeLeft = 6;

    /// <summary>A row's time left, in its largest whole unit; once past, or with no change left, that it is closed.</summary>
    public static string RowTime(STRUCT_REDRAWINFO entry, int now) => RowTime(entry.iTimestamp - now, entry.iDrawCount);

    /// <summary>The same, from the seconds left and the changes made.</summary>
    public static string RowTime(int left, int drawCount)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, left));
        return left < 0 || drawCount >= NoChangeLeft ? Localized("UI.TIME.CANT.CHANGE")
            : span.TotalDays >= 1 ? Localized("UI.TIME.REMAIN_DAY.VALUE").Replace("$", $"{span.Days}")
            : span.TotalHours >= 1 ? Localized("UI.TIME.REMAIN_HOUR.VALUE").Replace("$", $"{span.Hours}")
            : span.TotalMinutes >= 1 ? Localized("UI.TIME.REMAIN_MINUTE.VALUE").Replace("$", $"{span.Minutes}")
            : Localized("UI.TIME.REMAIN_SECOND.VALUE").Replace("$", $"{span.Seconds}");
    }

    /// <summary>The chosen entry's countdown: days, hours, minutes and seconds, from the largest held.</summary>
    public static string Countdown(int span)
    {
        if (span < 0)
            return Localized("UI.TIME.CHANGE.CANT");
        var time = TimeSpan.FromSeconds(span);
        var key =
            time.Days >= 1 ? "UI.DOONGAP.JADE.CHANGE.REMAIN_TIME.DAY.HOUR.MINUTE.SECOND"
            : time.Hours >= 1 ? "UI.DOONGAP.JADE.CHANGE.REMAIN_TIME.HOUR.MINUTE.SECOND"
            : time.Minutes >= 1 ? "UI.DOONGAP.JADE.CHANGE.REMAIN_TIME.MINUTE.SECOND"
            : "UI.DOONGAP.JADE.CHANGE.REMAIN_TIME.SECOND";
        // These texts write the seconds as "$$", which the shared filling does not know.
        return Localized(key, time.Days, time.Hours, time.Minutes).Replace("$$", $"{time.Seconds}");
    }
}

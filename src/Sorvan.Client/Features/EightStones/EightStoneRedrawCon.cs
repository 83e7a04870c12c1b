namespace Sorvan.Client;

/// <summary>
/// The eight stones that may still be redrawn: each record may be changed five times for rubies, then once by the
/// special redraw, before its deadline, and ends when the player keeps it, alone or up to forty at once. The server
/// owns the records; the panel pages them in, shows the chosen one's stone, cost, changes left and time left, and asks.
/// The flow of keeping and changing is the kit's <see cref="RedrawFlow{TRow}"/>; the panel gives it the stone.
/// </summary>
public sealed partial class EightStoneRedrawCon : UIContainer, IRedrawPanel<ListItem_ESRedraw>
{
    public const int EightStones = 1;

    public static readonly RedrawWords Words = new()
    {
        Cost = "UI.EIGHTSTONE.REDRAW.COST",
        Change = "UI.EIGHTSTONE.REDRAW.CHANGE",
        Keep = "UI.EIGHTSTONE.REDRAW.KEEP",
        NoChange = "UI.DOONGAP.JADE.CHANGE.CANT",
        ChangesLeft = "UI.DOONGAP.JADE.CHANGE.REMAIN_COUNT.VALUE",
        NoChangesLeft = "UI.EIGHTSTONE.CAN_CHANGE_COUNT_ZERO",
        ZeroPast = RedrawFlow<ListItem_ESRedraw>.PaidChanges - 1,
        KeepQuestion = "SYSTEM.EIGHTSTONE.APPLY.REDRAW",
        ChangeQuestion = "SYSTEM.EIGHTSTONE.APPLY.CHANGE",
        Marks = ("$", "^"),
    };

    private readonly RedrawFlow<ListItem_ESRedraw> _flow = new(EightStones, Words, Piece);

    public OrderedDictionary<int, STRUCT_REDRAWINFO> m_RedrawIndexInfos => _flow.ByUnique;
    public List<STRUCT_REDRAWINFO> m_RedrawInfos => _flow.InOrder;
    public IReadOnlyList<STRUCT_REDRAWINFO> Entries => _flow.InOrder;
    public int m_RedrawSize => _flow.Size;
    public int m_SelectedESID => _flow.SelectedId;
    public int m_SelectedESIconID => _flow.SelectedIcon;
    public ListItem_ESRedraw? m_SelectedItem { get; private set; }
    public bool m_bSelectItem { get; private set; }
    public int m_iTimestamp { get; private set; }
    public bool bIsBundleState => _flow.Bundling;
    public List<int> List_BundleRedrawList => _flow.Ticked;

    private int _secondShown = -1;
    private int _changed;

    private static int Now => (int)Hub.GetTimestampNow_ByServer();

    private static _TextData_EightStoneInfo? Stone(int index) =>
        Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo.GetValueOrDefault(index);

    private static RedrawPiece? Piece(int index) =>
        Stone(index) is { } stone ? new(stone.iES_Index, stone.iES_Grade, stone.strES_Name) : null;

    /// <summary>The tab as it starts: the detail and the selection cleared, the first page asked for, bundling off.</summary>
    public override void Open(params object[] values)
    {
        base.Open(values);
        // A change asked about before the tab was left belongs to a choice that this opening clears.
        _flow.HideChangeBox();
        _flow.ShowExplain(HelpKey, fitted: false, hideWhenMissing: true);
        _flow.Forget();
        Set_Image_SelectedRedraw(null);
        ClearDetail("UI.TIME.CHANGE.REMAIN_TIME_DH");
        _flow.Ticked.Clear();
        _flow.SetBundle(false);
        _flow.Disable();
        _list.ScrollInit(this);
        Network.SendRedrawList(EightStones, 0);
    }

    public override void Close()
    {
        _flow.HideChangeBox();
        base.Close();
    }

    /// <summary>The detail closes: nothing chosen, and neither keeping nor changing can be asked.</summary>
    public void CloseConfirmInfo()
    {
        Set_Image_SelectedRedraw(null);
        _list.SelectItem(null);
        ClearDetail("UI.DOONGAP.JADE.CHANGE.REMAIN_TIME");
        _flow.Disable();
    }

    /// <summary>Nothing is picked for keeping in bulk any more, and the list goes back to its first line.</summary>
    public void ReleaseBundleList() => _flow.ReleaseBundle();

    /// <summary>Hides the change question, as every window is hidden.</summary>
    public void HideConfirm() => _flow.HideChangeBox();

    /// <summary>Nothing chosen: the stone and its cost go, and the count and the time are bare labels.</summary>
    private void ClearDetail(string timeKey)
    {
        (m_SelectedItem, m_bSelectItem, m_iTimestamp) = (null, false, 0);
        m_Text_Detail_Name.Text = "";
        m_Text_Detail_Effect.Text = "";
        m_Text_ESChangeCost.Text = "";
        m_Text_ESRemainTime.Text = Localized(timeKey);
        m_Text_ESRemainCount.Text = Localized("UI.COUNT.CHANGE.COUNT");
        m_DetailIcon.InitIcon();
    }

    /// <summary>Puts the selection frame on a row; without one, it is parked hidden and nothing is chosen.</summary>
    public void Set_Image_SelectedRedraw(ListItem_ESRedraw? row)
    {
        (_flow.SelectedId, _flow.SelectedIcon) = row is null ? (0, 0) : (row.ID, row.ICON_ID);
        _flow.Frame(row);
    }

    /// <summary>
    /// A row that now shows another record gives the selection frame up: it is parked hidden, and the record stays
    /// chosen, to be framed again when its row comes back into view.
    /// </summary>
    public void ParkSelectionFrom(ListItem_ESRedraw row) => _flow.Park(row);

    /// <summary>Merges a page: records already known keep their deadline and new mark, and take the stone and changes.</summary>
    public void RedrawListUpdate(STRUCT_REDRAWINFO[] _reDrawList, int _count)
    {
        _flow.Take(_reDrawList, _count);
        if (_flow.RowToChoose() is { } row)
        {
            ListRedrawItemClick(row);
            row.BadgeOn();
        }
    }

    public bool IsConTainRedrawBundleList(int iIndex) => _flow.IsTicked(iIndex);

    public void ListRedrawItemClick(ListItem_ESRedraw row)
    {
        if (row.ICON_ID == 0 || m_RedrawIndexInfos.GetValueOrDefault(row.ID) is not { } record)
            return;
        record.iNew = 0;
        row.BadgeOff();
        _list.SelectItem(row);
        (m_SelectedItem, m_bSelectItem) = (row, true);
        Set_Image_SelectedRedraw(row);

        if (Stone(record.iItemIndex) is { } stone)
        {
            m_Text_Detail_Name.Text = $"{Tables.Items.GetItemHexColorCodes(stone.iES_Grade)}{stone.strES_Name}</color>";
            m_DetailIcon.SetIcon(stone.iES_Index);
            var collections = Tables.Get<TextData_DogamInfo>();
            m_Text_Detail_Effect.Text = string.Concat(
                stone.dicES_Stats.Select(stat => collections.GetDogamEffString(stat.Key, stat.Value) + "\n")
            );
        }

        m_iTimestamp = record.iTimestamp;
        var span = m_iTimestamp - Now;
        WriteRemainTime(span);
        _flow.ShowOffer(record, span);

        if (bIsBundleState)
            _flow.Toggle(row);
    }

    private void WriteRemainTime(int span)
    {
        if (span < 0)
        {
            m_Text_ESRemainTime.Text = Localized("UI.DOONGAP.JADE.CHANGE.CANT.TIME_OVER");
            return;
        }
        var time = TimeSpan.FromSeconds(span);
        var text = Localized("UI.TIME.CHANGE.REMAIN_TIME") + " : ";
        foreach (
            var (amount, key) in new[]
            {
                (time.Days, "UI.TIME.DAY"),
                (time.Hours, "UI.TIME.HOUR"),
                (time.Minutes, "UI.TIME.MINUTE"),
            }
        )
            if (amount > 0)
                text += $"{amount}{Localized(key)} ";
        text += $"{time.Seconds}{Localized("UI.TIME.SECOND")} ";
        m_Text_ESRemainTime.Text = text;
    }

    /// <summary>
    /// The chosen record's countdown, rewritten each second in the largest units that it still has; once the deadline
    /// has passed, changing is over.
    /// </summary>
    protected override void OnFrame()
    {
        if (m_SelectedItem is null || !m_bSelectItem || m_iTimestamp == 0 || Now == _secondShown)
            return;
        _secondShown = Now;
        var span = m_iTimestamp - Now;
        m_Text_ESRemainTime.Text = Countdown(span);
        if (span < 0)
            _flow.Lapse();
    }

    /// <summary>The time left as the countdown words it: days, hours, minutes and seconds, from the largest held.</summary>
    public static string Countdown(int span) => RedrawEntries.Countdown(span);

    public void ClickSetBundleRedrawState() => _flow.SetBundle(!bIsBundleState);

    public void ClickChange() => _flow.AskChange();

    public void ClickRedrawConfirmation(bool select) => _flow.AnswerChange(select);

    public void ClickConfirm() => _flow.AskKeep(ConfirmCheck, ConfirmBundleCheck);

    public void ConfirmCheck(bool result)
    {
        if (!_flow.SendKeep(result))
            return;
        ClearDetail("UI.DOONGAP.JADE.CHANGE.REMAIN_TIME");
        Set_Image_SelectedRedraw(null);
        _list.SelectItem(null);
    }

    public void ConfirmBundleCheck(bool result) => _flow.SendKeepTicked(result);

    /// <summary>A change came back: the record takes its new stone, and the list shows its line.</summary>
    public void RedrawItemView(int _iRedrawIndex, int _iItemIndex)
    {
        _changed = _iRedrawIndex;
        var position = _flow.Changed(_iRedrawIndex, _iItemIndex);
        // The list counts its lines from 1: the record's line shows second from the top, or first at the top.
        _list.SetLine(Math.Max(position, 0) / _list.ColCount);
        _list.DataUpdate(m_RedrawSize);
        m_SelectedItem = _list.GetItem(_iRedrawIndex);
        m_bSelectItem = false;
    }

    /// <summary>
    /// The reveal of a change was confirmed. The reveal hid every window, so the eight-stone window shows again on this
    /// tab, and the changed record is chosen, at once or once its page is in.
    /// </summary>
    public void RandomRedrawEnd()
    {
        var changed = _changed;
        Windows.ConfirmManager.SetActive(false);
        if (Windows.EightStoneUIContainer is not { } window)
            return;
        window.ShowAgain();
        if (!IsOpen)
            return;
        window.m_ConfirmBadge.Active = true;
        if (_list.GetItem(changed) is { } row)
        {
            ListRedrawItemClick(row);
            row.BadgeOn();
        }
        else
            _flow.ChooseWhenShown(changed);
    }
}

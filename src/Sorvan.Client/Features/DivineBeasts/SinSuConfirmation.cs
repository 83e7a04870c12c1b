namespace Sorvan.Client;

/// <summary>
/// The beasts that may still be redrawn: each entry may be changed five times for rubies, then once by the bonus
/// change among candidates the player picks, before its deadline, and ends when the player keeps it, alone or up to
/// forty at once. The server owns the entries; the panel pages them in, shows the chosen one's beast, cost, changes
/// left and time left, and asks. The flow of keeping and changing is the kit's <see cref="RedrawFlow{TRow}"/>.
/// </summary>
public sealed partial class SinSuConfirmation : View, IRedrawPanel<ListItem_SinSuRedraw>
{
    public const int DivineBeasts = 2;
    private const float RefreshSeconds = 1;
    private const float LineHeight = 30;
    private const float BoxPadding = 58;
    private const float EmptyBoxHeight = 88;
    private const string HelpKey = "SinsuRedrawHelp";

    public static readonly RedrawWords Words = new()
    {
        Cost = "UI.SINSU.REDRAW.COST",
        Change = "UI.SINSU.REDRAW.CHANGE",
        Keep = "UI.SINSU.REDRAW.KEEP",
        NoChange = "UI.SINSU.CHANGE_COST.NO",
        ChangesLeft = "UI.SINSU.CAN_CHANGE_COUNT",
        NoChangesLeft = "UI.SINSU.CAN_CHANGE_COUNT_ZERO",
        ZeroPast = RedrawFlow<ListItem_SinSuRedraw>.PaidChanges,
        KeepQuestion = "UI.SINSU.CONFIRM.DECIDE_SINSU",
        ChangeQuestion = "UI.SINSU.CONFIRM.CHANGE_SINSU",
        Marks = ("$!", "$@"),
    };

    private readonly RedrawFlow<ListItem_SinSuRedraw> _flow = new(DivineBeasts, Words, Piece);

    public OrderedDictionary<int, STRUCT_REDRAWINFO> m_RedrawIndexInfos => _flow.ByUnique;
    public List<STRUCT_REDRAWINFO> m_RedrawInfos => _flow.InOrder;
    public IReadOnlyList<STRUCT_REDRAWINFO> Entries => _flow.InOrder;
    public int m_RedrawSize => _flow.Size;
    public int m_SelectedSinSuID => _flow.SelectedId;
    public int m_SelectedSinSuIconID => _flow.SelectedIcon;
    public ListItem_SinSuRedraw? m_SelectedItem { get; private set; }
    public bool m_bSelectItem { get; private set; }
    public int m_iTimestamp { get; private set; }
    public bool bIsBundleState => _flow.Bundling;
    public List<int> List_BundleRedrawList => _flow.Ticked;
    public float fCheckTime { get; private set; }

    private int _changed;

    private static int Now => (int)Hub.GetTimestampNow_ByServer();

    private static _TextData_SinSuInfo? Beast(int index) =>
        Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(index);

    private static RedrawPiece? Piece(int index) =>
        Beast(index) is { } beast ? new(beast.iSinSu_Index, beast.iSinSu_Class, beast.strSinSu_Name) : null;

    /// <summary>The tab as it starts: the badges read, the detail and selection cleared, the first page asked for.</summary>
    public void Open()
    {
        EnsureBuilt();
        Windows.BadgeManager.list_Badge_SinSuRedrawID.Clear();
        if (Windows.SinSuUIContainer is { } window)
            window.Image_Badge_ConfirmationTab.Active = false;
        SetActive(true);
        _flow.HideChangeBox();
        _flow.Forget();
        (m_bSelectItem, m_SelectedItem, m_iTimestamp) = (false, null, 0);
        Set_Image_SelectedRedraw(null);
        ClearDetail();
        Sinsulist.ScrollInit(this);
        Network.SendRedrawList(DivineBeasts, 0);
        _flow.ShowExplain(HelpKey, fitted: true, hideWhenMissing: true);
        _flow.Ticked.Clear();
        _flow.SetBundle(false);
    }

    /// <summary>Leaving the tab keeps the entries, and parks the selection.</summary>
    public void Close()
    {
        EnsureBuilt();
        _flow.HideChangeBox();
        Set_Image_SelectedRedraw(null);
        SetActive(false);
    }

    private void ClearDetail()
    {
        m_Text_SinSuName.Text = "";
        m_Text_SinSuEffText.Text = "";
        m_SinSuIcon.SetActive(false);
        m_SinSuEffTextContainer.Height(EmptyBoxHeight);
        m_SinSuCostContainer.Active = false;
        m_Text_SinSuRemainCount.Text = Localized("UI.COUNT.CHANGE.COUNT");
        m_Text_SinSuRemainTime.Text = Localized("UI.TIME.CHANGE.REMAIN_TIME_DH");
        _flow.Disable();
    }

    /// <summary>Puts the selection frame on a row; without one, it is parked hidden and nothing is chosen.</summary>
    public void Set_Image_SelectedRedraw(ListItem_SinSuRedraw? row)
    {
        (_flow.SelectedId, _flow.SelectedIcon) = row is null ? (0, 0) : (row.m_ID, row.m_IconID);
        _flow.Frame(row);
    }

    /// <summary>A row that now shows another entry gives the frame up; the entry stays chosen.</summary>
    public void ParkSelectionFrom(ListItem_SinSuRedraw row) => _flow.Park(row);

    /// <summary>Merges a page, and chooses again the entry that a reveal left waiting for it.</summary>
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

    public void ListRedrawItemClick(ListItem_SinSuRedraw? row)
    {
        if (row is null || row.m_ID == 0 || m_RedrawIndexInfos.GetValueOrDefault(row.m_ID) is not { } entry)
            return;
        entry.iNew = 0;
        row.BadgeOff();
        Sinsulist.SelectItem(row);
        (m_SelectedItem, m_bSelectItem) = (row, true);
        Set_Image_SelectedRedraw(row);

        if (Beast(entry.iItemIndex) is { } beast)
        {
            m_Text_SinSuName.Text =
                $"{Tables.Items.GetItemHexColorCodes(beast.iSinSu_Class)}{beast.strSinSu_Name}</color>";
            m_Text_SinSuEffText.Text = string.Join(
                "\n",
                beast.List_SinSuEff.Select(effect =>
                    $"{Tables.Items.GetStatName(effect.iStat, -1, -1).TrimEnd()} +{effect.iVer}{StatCodes.Unit(effect.iStat)}"
                )
            );
            m_SinSuEffTextContainer.Height(beast.List_SinSuEff.Count * LineHeight + BoxPadding);
            m_SinSuIcon.SetActive(true);
            m_SinSuIcon.SetIcon(beast.iSinSu_Index, 0, 0);
        }

        m_iTimestamp = entry.iTimestamp;
        var left = m_iTimestamp - Now;
        m_Text_SinSuRemainTime.Text = TimeLeft(left);
        _flow.ShowOffer(entry, left);

        if (bIsBundleState)
            _flow.Toggle(row);
    }

    /// <summary>The time left on the chosen entry, in the largest units it still has.</summary>
    public static string TimeLeft(int seconds)
    {
        if (seconds < 0)
            return Localized("UI.TIME.CHANGE.CANT");
        var time = TimeSpan.FromSeconds(seconds);
        var (key, values) =
            time.TotalDays >= 1
                ? ("UI.TIME.CHANGE.REMAIN_TIME.DAY.HOUR", new[] { ("$~", time.Days), ("$!", time.Hours) })
            : time.TotalHours >= 1
                ? ("UI.TIME.CHANGE.REMAIN_TIME.HOUR.MINUTE", new[] { ("$!", time.Hours), ("$@", time.Minutes) })
            : time.TotalMinutes >= 1
                ? ("UI.TIME.CHANGE.REMAIN_TIME.MINUTE.SECOND", new[] { ("$@", time.Minutes), ("$#", time.Seconds) })
            : ("UI.TIME.CHANGE.REMAIN_TIME.SECOND", new[] { ("$#", time.Seconds) });
        var text = Localized(key);
        foreach (var (mark, value) in values)
            text = text.Replace(mark, $"{value}");
        return text;
    }

    /// <summary>The chosen entry's time, once a second; once its deadline passes, changing is over.</summary>
    protected override void OnFrame()
    {
        if (m_SelectedItem is null || !m_bSelectItem || m_iTimestamp == 0)
            return;
        fCheckTime += Time.Delta;
        if (fCheckTime < RefreshSeconds)
            return;
        fCheckTime = 0;
        var left = m_iTimestamp - Now;
        m_Text_SinSuRemainTime.Text = TimeLeft(left);
        if (left < 0)
            _flow.Lapse();
    }

    public void ClickConfirm() => _flow.AskKeep(ConfirmCheck, ConfirmBundleCheck);

    public void ConfirmCheck(bool result)
    {
        if (!_flow.SendKeep(result))
            return;
        (m_SelectedItem, m_bSelectItem, m_iTimestamp) = (null, false, 0);
        Set_Image_SelectedRedraw(null);
        Sinsulist.SelectItem(null);
    }

    public void ConfirmBundleCheck(bool result) => _flow.SendKeepTicked(result);

    public void ClickChange() => _flow.AskChange();

    public void ClickRedrawConfirmation(bool select) => _flow.AnswerChange(select);

    /// <summary>A change came back: the entry takes its new beast and one more change, and the list shows its line.</summary>
    public void RedrawItemView(int _iRedrawIndex, int _iItemIndex)
    {
        _changed = _iRedrawIndex;
        var position = _flow.Changed(_iRedrawIndex, _iItemIndex);
        Sinsulist.SetLine(Math.Max(position, 0) / Sinsulist.ColCount + 1);
        Sinsulist.DataUpdate(m_RedrawSize);
        m_SelectedItem = Sinsulist.GetItem(_iRedrawIndex);
        m_bSelectItem = false;
    }

    /// <summary>
    /// The reveal of a change closed. It had cleared the screen, so the window shows again on this tab, its badge lit,
    /// and the changed entry is chosen again, at once or once its page is in.
    /// </summary>
    public void RandomRedrawEnd()
    {
        var changed = _changed;
        if (Windows.SinSuUIContainer is not { } window)
            return;
        window.ShowAgain();
        window.Image_Badge_ConfirmationTab.Active = true;
        if (!Node.Active)
            return;
        if (Sinsulist.GetItem(changed) is { } row)
        {
            ListRedrawItemClick(row);
            row.BadgeOn();
        }
        else
            _flow.ChooseWhenShown(changed);
    }

    public void ClickSetBundleRedrawState() => _flow.SetBundle(!bIsBundleState);

    /// <summary>Sets bundle mode without the button; leaving it forgets the entries chosen.</summary>
    public void SetBundleDeleteState(bool on) => _flow.SetBundle(on);

    /// <summary>Nothing is chosen for keeping in bulk any more, and the list goes back to its first line.</summary>
    public void ReleaseBundleList() => _flow.ReleaseBundle();
}

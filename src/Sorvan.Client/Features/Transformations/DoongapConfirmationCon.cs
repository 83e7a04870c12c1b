namespace Sorvan.Client;

/// <summary>
/// The forms that may still be redrawn: each record may be changed five times for rubies, then once by the bonus
/// change among forms the player picks, before its deadline, and ends when the player keeps it, alone or up to forty
/// at once. The server owns the records; the panel pages them in, shows the chosen one's form, cost, changes left and
/// the time left to the second, and asks.
/// </summary>
public sealed partial class DoongapConfirmationCon : View, IRedrawPanel<ListItem_DoongapRedraw>
{
    public const int Forms = 3;
    private const string HelpKey = "DoongapRedrawHelp";

    public static readonly RedrawWords Words = new()
    {
        Cost = "UI.EIGHTSTONE.REDRAW.COST",
        Change = "UI.EIGHTSTONE.REDRAW.CHANGE",
        Keep = "UI.EIGHTSTONE.REDRAW.KEEP",
        NoChange = "UI.DOONGAP.JADE.CHANGE.CANT",
        ChangesLeft = "UI.DOONGAP.JADE.CHANGE.REMAIN_COUNT.VALUE",
        NoChangesLeft = "UI.DOONGAP.CAN_CHANGE_COUNT_ZERO",
        ZeroPast = RedrawFlow<ListItem_DoongapRedraw>.PaidChanges,
        KeepQuestion = "UI.DOONGAP.JADE.CONFIRM",
        ChangeQuestion = "UI.DOONGAP.JADE.CHANGE.CONFIRM",
        Marks = ("$", "%"),
    };

    private readonly RedrawFlow<ListItem_DoongapRedraw> _flow = new(Forms, Words, Piece);

    /// <summary>Every record received since the tab was opened, by its unique.</summary>
    public OrderedDictionary<int, STRUCT_REDRAWINFO> _RedrawIndexInfos => _flow.ByUnique;

    public IReadOnlyList<STRUCT_REDRAWINFO> Entries => _flow.InOrder;

    /// <summary>The records the server holds, received or not.</summary>
    public int _RedrawSize => _flow.Size;

    public int _SelectedDoongapID => _flow.SelectedId;
    public int _SelectedDoongapIconID => _flow.SelectedIcon;
    public ListItem_DoongapRedraw? _SelectedItem { get; private set; }

    /// <summary>The panel follows the chosen row, and counts its time down.</summary>
    public bool _IsSelectItem { get; private set; }

    public int _iTimestamp { get; private set; }
    public int _CurrentTime { get; private set; }
    public int _PrevTime { get; private set; }
    public bool bIsBundleState => _flow.Bundling;
    public List<int> List_BundleRedrawList => _flow.Ticked;

    private static int Now => (int)Hub.GetTimestampNow_ByServer();

    private static RedrawPiece? Piece(int index) =>
        Form(index) is { } form ? new(form.iDoongap_Index, form.iDoongap_Class, form.strName) : null;

    private static _TextData_DoongapInfo? Form(int index) =>
        TextDataHolder.GetTextData_DoongapInfo().m_dicTextData_DoongapInfo.GetValueOrDefault(index);

    private static string Named(_TextData_DoongapInfo form) =>
        $"{Tables.Items.GetItemHexColorCodes(form.iDoongap_Class)}{form.strName}</color>";

    /// <summary>
    /// The tab as it starts: its red dot gone, the list and the detail cleared, and the first page asked for, twice
    /// over as the tab always has; the second answer leaves the list as the first did.
    /// </summary>
    public void Open()
    {
        EnsureBuilt();
        SetActive(true);
        Windows.BadgeManager._List_Badge_DoongapRedrawID.Clear();
        if (Windows.DoongapUIContainer is { } window)
        {
            window._Image_Badge_ConfirmationTab.Active = false;
            window._IsDoongapConfirmationTab = true;
        }
        _flow.Forget();
        _DoongapConfirmationList.ScrollInit(this);
        Network.SendRedrawList(Forms, 0);
        _DoongapConfirmationList.SetLine(0);
        _DoongapConfirmationList.ClickListItem(null);
        _flow.ShowExplain(HelpKey, fitted: true, hideWhenMissing: false);
        ClearInfo();
        Network.SendRedrawList(Forms, 0);
    }

    public void Close()
    {
        EnsureBuilt();
        _flow.HideChangeBox();
        SetActive(false);
    }

    /// <summary>Nothing chosen: the form and its cost go, the count and the time are bare labels, nothing can be asked.</summary>
    public void ClearInfo()
    {
        (_flow.SelectedId, _flow.SelectedIcon, _SelectedItem) = (0, 0, null);
        (_IsSelectItem, _iTimestamp) = (false, 0);
        _Text_DoongapName.Text = "";
        _Text_DoongapEffText.Text = "";
        _DoongapIcon.SetActive(false);
        _DoongapCostContainer.Active = false;
        _Text_DoongapRemainCount.Text = Localized("UI.COUNT.CHANGE.COUNT");
        _Text_DoongapRemainTime.Text = Localized("UI.TIME.CHANGE.REMAIN_TIME_DH");
        _flow.Disable();
        _flow.SetBundle(false, release: false);
        _flow.Ticked.Clear();
    }

    /// <summary>Lays the selection frame over a row, or parks it hidden on the panel.</summary>
    public void FrameOver(ListItem_DoongapRedraw? row) => _flow.Frame(row);

    /// <summary>A row that now shows another record gives the frame up.</summary>
    public void ParkFrameFrom(ListItem_DoongapRedraw row) => _flow.Park(row);

    public void Set_Image_SelectedRedraw(ListItem_DoongapRedraw? row) => FrameOver(row);

    public void ParkSelectionFrom(ListItem_DoongapRedraw row) => ParkFrameFrom(row);

    /// <summary>A page of records: merged into those received, then shown; a choice no longer listed is dropped.</summary>
    public void RedrawListUpdate(STRUCT_REDRAWINFO[] page, int count)
    {
        _flow.Merge(page, count);
        var list = _DoongapConfirmationList;
        if (list._SelectItem != 0 && !_RedrawIndexInfos.ContainsKey(list._SelectItem))
            list.ClickListItem(null);
        _flow.Refresh();
    }

    public bool IsConTainRedrawBundleList(int iIndex) => _flow.IsTicked(iIndex);

    /// <summary>Nothing is picked for keeping in bulk any more, and the list goes back to its first line.</summary>
    public void ReleaseBundleList() => _flow.ReleaseBundle();

    /// <summary>A record chosen in the list: its form, what a change costs, the changes left and the time left.</summary>
    public void ListRedrawItemClick(ListItem_DoongapRedraw? row)
    {
        if (row is null || row._ID == 0 || _RedrawIndexInfos.GetValueOrDefault(row._ID) is not { } record)
        {
            ClearInfo();
            return;
        }
        (_flow.SelectedId, _flow.SelectedIcon, _SelectedItem, _IsSelectItem) = (row._ID, row._IconID, row, true);
        record.iNew = 0;
        row.BadgeOff();

        var d = record.iDrawCount;
        if (Form(record.iItemIndex) is { } form)
        {
            _Text_DoongapName.Text = Named(form);
            var lines = form.List_DoongapEff.Select(effect => EffectBoxes.Line(effect.iStat, effect.iVer)).ToList();
            _Text_DoongapEffText.Text = string.Join("\n", lines);
            _DoongapEffTextContainer.Height(lines.Count * EffectBoxes.LineHeight + EffectBoxes.BoxPadding);
            _DoongapIcon.SetActive(true);
            _DoongapIcon.SetIcon(form.iDoongap_Index, 0);
        }

        (_iTimestamp, _CurrentTime, _PrevTime) = (record.iTimestamp, record.iTimestamp - Now, record.iTimestamp - Now);
        SetTime(_CurrentTime);
        _flow.ShowOffer(record, _CurrentTime);

        if (bIsBundleState)
            _flow.Toggle(row);
    }

    /// <summary>The time left of the chosen record; past the deadline nothing may change any more.</summary>
    public void SetTime(int seconds)
    {
        if (seconds >= 0)
        {
            _Text_DoongapRemainTime.Text = RedrawEntries.Countdown(seconds);
            return;
        }
        _Text_DoongapRemainTime.Text = Localized("UI.DOONGAP.JADE.CHANGE.CANT.TIME_OVER");
        _flow.Lapse();
    }

    /// <summary>The chosen record's seconds, rewritten whenever they change.</summary>
    protected override void OnFrame()
    {
        if (_SelectedItem is null || !_IsSelectItem || _iTimestamp == 0)
            return;
        _CurrentTime = _iTimestamp - Now;
        if (_CurrentTime == _PrevTime)
            return;
        _PrevTime = _CurrentTime;
        SetTime(_CurrentTime);
    }

    public void ClickConfirm() => _flow.AskKeep(ConfirmCheck, ConfirmBundleCheck);

    /// <summary>A kept record: the panel still names it, but follows it no more.</summary>
    public void ConfirmCheck(bool result)
    {
        if (_flow.SendKeep(result))
            (_SelectedItem, _IsSelectItem, _iTimestamp) = (null, false, 0);
    }

    public void ConfirmBundleCheck(bool result) => _flow.SendKeepTicked(result);

    public void ClickChange() => _flow.AskChange();

    public void ClickRedrawConfirmation(bool yes) => _flow.AnswerChange(yes);

    public void ClickSetBundleRedrawState() => _flow.SetBundle(!bIsBundleState);

    /// <summary>A change came back, before its reveal: the list takes the new form, and the countdown waits.</summary>
    public void RedrawItemView(int iRedrawIndex, int iItemIndex)
    {
        _flow.Changed(iRedrawIndex, iItemIndex);
        var list = _DoongapConfirmationList;
        list.DataUpdate(_RedrawSize);
        list.ClickListItem(iRedrawIndex == 0 ? null : list.GetItem(iRedrawIndex));
        _IsSelectItem = false;
    }

    /// <summary>The reveal closed: the tab's dot lights, and the changed record is shown again.</summary>
    public void RandomRedrawEnd()
    {
        if (Windows.DoongapUIContainer is not { } window)
            return;
        window.ShowAgain();
        window._Image_Badge_ConfirmationTab.Active = true;
        ListRedrawItemClick(_SelectedItem);
        _SelectedItem?.BadgeOn();
    }
}

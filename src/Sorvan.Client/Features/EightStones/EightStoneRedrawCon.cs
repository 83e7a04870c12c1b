namespace Sorvan.Client;

/// <summary>
/// The eight stones that may still be redrawn: each record may be changed five times for rubies, then once by the
/// special redraw, before its deadline, and ends when the player keeps it, alone or up to forty at once. The server
/// owns the records; the panel pages them in, shows the chosen one's stone, cost, changes left and time left, and asks.
/// </summary>
public sealed partial class EightStoneRedrawCon : UIContainer, IRedrawPanel<ListItem_ESRedraw>
{
    public const int EightStones = 1;
    private const int Keep = 0;
    private const int Change = 1;
    private const int PaidChanges = 5;

    public OrderedDictionary<int, STRUCT_REDRAWINFO> m_RedrawIndexInfos { get; } = [];
    public List<STRUCT_REDRAWINFO> m_RedrawInfos { get; } = [];
    public IReadOnlyList<STRUCT_REDRAWINFO> Entries => m_RedrawInfos;
    public int m_RedrawSize { get; private set; }
    public int m_SelectedESID { get; private set; }
    public int m_SelectedESIconID { get; private set; }
    public ListItem_ESRedraw? m_SelectedItem { get; private set; }
    public bool m_bSelectItem { get; private set; }
    public int m_iTimestamp { get; private set; }
    public bool bIsBundleState { get; private set; }
    public List<int> List_BundleRedrawList { get; } = [];

    private int _secondShown = -1;

    private static TextData_ItemRedraw Redraws => Tables.Get<TextData_ItemRedraw>();

    private static int Now => (int)Hub.GetTimestampNow_ByServer();

    /// <summary>The tab as it starts: the detail and the selection cleared, the first page asked for, bundling off.</summary>
    public override void Open(params object[] values)
    {
        base.Open(values);
        // A change asked about before the tab was left belongs to a choice that this opening clears.
        m_ConfirmContainer.Active = false;
        SetExplain();
        m_RedrawIndexInfos.Clear();
        m_RedrawInfos.Clear();
        m_RedrawSize = 0;
        Set_Image_SelectedRedraw(null);
        ClearDetail("UI.TIME.CHANGE.REMAIN_TIME_DH");
        List_BundleRedrawList.Clear();
        SetBundleState(false);
        SetButton(m_Button_Change, false);
        SetButton(m_Button_Confirm, false);
        _list.ScrollInit(this);
        Network.SendRedrawList(EightStones, 0);
    }

    public override void Close()
    {
        m_ConfirmContainer.Active = false;
        base.Close();
    }

    /// <summary>The detail closes: nothing chosen, and neither keeping nor changing can be asked.</summary>
    public void CloseConfirmInfo()
    {
        Set_Image_SelectedRedraw(null);
        _list.SelectItem(null);
        ClearDetail("UI.DOONGAP.JADE.CHANGE.REMAIN_TIME");
        SetButton(m_Button_Change, false);
        SetButton(m_Button_Confirm, false);
    }

    /// <summary>Nothing is picked for keeping in bulk any more, and the list goes back to its first line.</summary>
    public void ReleaseBundleList()
    {
        List_BundleRedrawList.Clear();
        _list.ShowItemAt(0);
        _list.DataUpdate(m_RedrawSize);
    }

    /// <summary>Hides the change question, as every window is hidden.</summary>
    public void HideConfirm() => m_ConfirmContainer.Active = false;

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

    private static void SetButton(Button button, bool on) => button.Interactable = on;

    /// <summary>Puts the selection frame on a row; without one, it is parked hidden and nothing is chosen.</summary>
    public void Set_Image_SelectedRedraw(ListItem_ESRedraw? row)
    {
        if (row is null)
        {
            (m_SelectedESID, m_SelectedESIconID) = (0, 0);
            _selection.Active = false;
            _selection.SetParent(Node);
            return;
        }
        _selection.SetParent(row.Node);
        _selection.Active = true;
        (m_SelectedESID, m_SelectedESIconID) = (row.ID, row.ICON_ID);
    }

    /// <summary>
    /// A row that now shows another record gives the selection frame up: it is parked hidden, and the record stays
    /// chosen, to be framed again when its row comes back into view.
    /// </summary>
    public void ParkSelectionFrom(ListItem_ESRedraw row)
    {
        if (_selection.Parent != row.Node)
            return;
        _selection.Active = false;
        _selection.SetParent(Node);
    }

    /// <summary>Merges a page: records already known keep their deadline and new mark, and take the stone and changes.</summary>
    public void RedrawListUpdate(STRUCT_REDRAWINFO[] _reDrawList, int _count)
    {
        RedrawEntries.Merge(m_RedrawIndexInfos, m_RedrawInfos, _reDrawList);
        m_RedrawSize = _count;
        if (!_list.INIT)
            _list.ScrollSetting(m_RedrawSize);
        else
            _list.DataUpdate(m_RedrawSize);
        if (_reselect != 0 && _list.GetItem(_reselect) is { } row)
        {
            _reselect = 0;
            ListRedrawItemClick(row);
            row.BadgeOn();
        }
    }

    /// <summary>The record to choose again once the list shows it, after a reveal that closed the panel.</summary>
    private int _reselect;

    public bool IsConTainRedrawBundleList(int iIndex) => List_BundleRedrawList.Contains(iIndex);

    private static _TextData_EightStoneInfo? Stone(int index) =>
        Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo.GetValueOrDefault(index);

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

        var option = Redraws.GetTextDataItemRedraw(EightStones, record.iItemIndex);
        var cost = record.iDrawCount switch
        {
            < PaidChanges => option.iRedraw_ChangeCost.ElementAtOrDefault(record.iDrawCount),
            PaidChanges => option.iSpecialCost,
            _ => -1,
        };
        m_Text_ESChangeCost.Text = cost < 0 ? Localized("UI.DOONGAP.JADE.CHANGE.CANT") : cost.Grouped();

        m_iTimestamp = record.iTimestamp;
        var span = m_iTimestamp - Now;
        WriteRemainTime(span);
        m_Text_ESRemainCount.Text = Localized("UI.DOONGAP.JADE.CHANGE.REMAIN_COUNT.VALUE")
            .Replace("$", $"{PaidChanges - record.iDrawCount}");

        var changeable =
            Redraws.GetGroupCount(EightStones, option.iRedraw_Group) >= 2
            && span > 0
            && (
                record.iDrawCount < PaidChanges && Hub.rubies >= cost
                || record.iDrawCount == PaidChanges && Hub.rubies >= option.iSpecialCost
            );
        SetButton(m_Button_Change, changeable);
        if (changeable && record.iDrawCount == PaidChanges)
            m_Text_ESRemainCount.Text = Localized("UI.REDRAW_BONUS.CAN_BONUS_COUNT").Replace("$", "1");
        else if (!changeable && (record.iDrawCount > PaidChanges - 1 || span <= 0))
            m_Text_ESRemainCount.Text = Localized("UI.EIGHTSTONE.CAN_CHANGE_COUNT_ZERO");
        SetButton(m_Button_Confirm, true);

        if (bIsBundleState)
            ToggleBundle(row.ID);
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
        if (span >= 0)
            return;
        SetButton(m_Button_Change, false);
        m_ConfirmContainer.Active = false;
    }

    /// <summary>The time left as the countdown words it: days, hours, minutes and seconds, from the largest held.</summary>
    public static string Countdown(int span) => RedrawEntries.Countdown(span);

    public void ClickSetBundleRedrawState() => SetBundleState(!bIsBundleState);

    private void SetBundleState(bool on)
    {
        bIsBundleState = on;
        m_Text_BundleRedraw.Text = Localized(on ? "UI.BUTTON.CANCLE_CONFIRM" : "UI.BUTTON.BATCH_CONFIRM");
        if (!on)
            ReleaseBundleList();
    }

    private void ToggleBundle(int id)
    {
        if (List_BundleRedrawList.Remove(id)) { }
        else if (List_BundleRedrawList.Count >= DEFINE.REDRAW_BUNDLE_LIST_LENGTH)
            ToastText(Localized("SYSTEM.MESSAGE.CAN_REDRAW_MAX_BUNDLE_LIST.VALUE", DEFINE.REDRAW_BUNDLE_LIST_LENGTH));
        else
            List_BundleRedrawList.Add(id);
        _list.DataUpdate(m_RedrawSize);
    }

    private STRUCT_REDRAWINFO? Selected => m_RedrawIndexInfos.GetValueOrDefault(m_SelectedESID);

    public void ClickChange()
    {
        if (bIsBundleState)
        {
            Toast("SYSTEM.MESSAGE.REDRAWING_BUNDLE");
            return;
        }
        if (Selected is not { } record || Stone(record.iItemIndex) is not { } stone)
            return;
        var option = Redraws.GetTextDataItemRedraw(EightStones, record.iItemIndex);
        if (record.iDrawCount < PaidChanges)
        {
            m_Text_ConfirmESChangeCost.Text = option.iRedraw_ChangeCost.ElementAtOrDefault(record.iDrawCount).Grouped();
            m_Text_ConfirmESInfo.Text = Localized("SYSTEM.EIGHTSTONE.APPLY.CHANGE")
                .Replace("$", Tables.Items.GetItemHexColorCodes(stone.iES_Grade))
                .Replace("^", stone.strES_Name);
            m_ConfirmContainer.Active = true;
            return;
        }
        Windows.RedrawBonusUIContainer.Open(EightStones, stone.iES_Index, record.iIndex);
    }

    public void ClickRedrawConfirmation(bool select)
    {
        m_ConfirmContainer.Active = false;
        if (select && Selected is { } record)
            Network.SendRedraw(Change, EightStones, record.iIndex);
    }

    public void ClickConfirm()
    {
        if (bIsBundleState)
        {
            if (List_BundleRedrawList.Count == 0)
                return;
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("SYSTEM.CONFIRM.REDRAW_BUNDLE"),
                ConfirmBundleCheck
            );
            return;
        }
        if (Selected is not { } record || Stone(record.iItemIndex) is not { } stone)
            return;
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.EIGHTSTONE.APPLY.REDRAW")
                .Replace("$", Tables.Items.GetItemHexColorCodes(stone.iES_Grade))
                .Replace("^", stone.strES_Name),
            ConfirmCheck
        );
    }

    public void ConfirmCheck(bool result)
    {
        if (!result || Selected is not { } record)
            return;
        Network.SendRedraw(Keep, EightStones, record.iIndex);
        ClearDetail("UI.DOONGAP.JADE.CHANGE.REMAIN_TIME");
        Set_Image_SelectedRedraw(null);
        _list.SelectItem(null);
    }

    public void ConfirmBundleCheck(bool result)
    {
        if (result)
            Network.SendRedrawBundleList(EightStones, [.. List_BundleRedrawList]);
    }

    /// <summary>A change came back: the record takes its new stone, and the list shows its line.</summary>
    public void RedrawItemView(int _iRedrawIndex, int _iItemIndex)
    {
        _changed = _iRedrawIndex;
        var position = m_RedrawInfos.FindIndex(record => record.iIndex == _iRedrawIndex);
        if (position >= 0)
        {
            var record = m_RedrawInfos[position];
            record.iItemIndex = _iItemIndex;
            record.iDrawCount++;
        }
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
            _reselect = changed;
    }

    private int _changed;
}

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
    private const int Keep = 0;
    private const int Change = 1;
    private const int PaidChanges = 5;
    private const string HelpKey = "DoongapRedrawHelp";

    /// <summary>Every record received since the tab was opened, by its unique.</summary>
    public OrderedDictionary<int, STRUCT_REDRAWINFO> _RedrawIndexInfos { get; } = [];

    /// <summary>The same records in the order the list shows them.</summary>
    public List<STRUCT_REDRAWINFO> _RedrawInfos { get; } = [];

    public IReadOnlyList<STRUCT_REDRAWINFO> Entries => _RedrawInfos;

    /// <summary>The records the server holds, received or not.</summary>
    public int _RedrawSize { get; private set; }

    public int _SelectedDoongapID { get; private set; }
    public int _SelectedDoongapIconID { get; private set; }
    public ListItem_DoongapRedraw? _SelectedItem { get; private set; }

    /// <summary>The panel follows the chosen row, and counts its time down.</summary>
    public bool _IsSelectItem { get; private set; }

    public int _iTimestamp { get; private set; }
    public int _CurrentTime { get; private set; }
    public int _PrevTime { get; private set; }
    public bool bIsBundleState { get; private set; }
    public List<int> List_BundleRedrawList { get; } = [];

    private static TextData_ItemRedraw Redraws => Tables.Get<TextData_ItemRedraw>();

    private static int Now => (int)Hub.GetTimestampNow_ByServer();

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
        _RedrawIndexInfos.Clear();
        _RedrawInfos.Clear();
        _RedrawSize = 0;
        _DoongapConfirmationList.ScrollInit(this);
        Network.SendRedrawList(Forms, 0);
        _DoongapConfirmationList.SetLine(0);
        _DoongapConfirmationList.ClickListItem(null);
        SetExplain();
        ClearInfo();
        Network.SendRedrawList(Forms, 0);
    }

    public void Close()
    {
        EnsureBuilt();
        _ConfirmContainer.Active = false;
        SetActive(false);
    }

    private void SetExplain()
    {
        var has = Tables.Define.Has(HelpKey);
        Text_RedrawExplain.Text = has ? Localized(HelpKey).Replace("|", "\n") : "";
        _DoongapExplainContainer.Height(Math.Max(91, Text_RedrawExplain.MeasureHeight(ExplainWidth) + 66));
    }

    /// <summary>Nothing chosen: the form and its cost go, the count and the time are bare labels, nothing can be asked.</summary>
    public void ClearInfo()
    {
        (_SelectedDoongapID, _SelectedDoongapIconID, _SelectedItem) = (0, 0, null);
        (_IsSelectItem, _iTimestamp) = (false, 0);
        _Text_DoongapName.Text = "";
        _Text_DoongapEffText.Text = "";
        _DoongapIcon.SetActive(false);
        _DoongapCostContainer.Active = false;
        _Text_DoongapRemainCount.Text = Localized("UI.COUNT.CHANGE.COUNT");
        _Text_DoongapRemainTime.Text = Localized("UI.TIME.CHANGE.REMAIN_TIME_DH");
        _Button_Confirm.Interactable = false;
        _Button_Change.Interactable = false;
        SetBundleState(false, redraw: false);
        List_BundleRedrawList.Clear();
    }

    /// <summary>Lays the selection frame over a row, or parks it hidden on the panel.</summary>
    public void FrameOver(ListItem_DoongapRedraw? row)
    {
        if (row is null)
        {
            _selection.Active = false;
            _selection.SetParent(Node);
            return;
        }
        _selection.SetParent(row.Node);
        _selection.Active = true;
    }

    /// <summary>A row that now shows another record gives the frame up.</summary>
    public void ParkFrameFrom(ListItem_DoongapRedraw row)
    {
        if (_selection.Parent == row.Node)
            FrameOver(null);
    }

    public void Set_Image_SelectedRedraw(ListItem_DoongapRedraw? row) => FrameOver(row);

    public void ParkSelectionFrom(ListItem_DoongapRedraw row) => ParkFrameFrom(row);

    /// <summary>A page of records: merged into those received, then shown; a choice no longer listed is dropped.</summary>
    public void RedrawListUpdate(STRUCT_REDRAWINFO[] page, int count)
    {
        RedrawEntries.Merge(_RedrawIndexInfos, _RedrawInfos, page);
        _RedrawSize = count;
        var list = _DoongapConfirmationList;
        if (list._SelectItem != 0 && !_RedrawIndexInfos.ContainsKey(list._SelectItem))
            list.ClickListItem(null);
        if (!list.INIT)
            list.ScrollSetting(count);
        else
            list.DataUpdate(count);
    }

    public bool IsConTainRedrawBundleList(int iIndex) => List_BundleRedrawList.Contains(iIndex);

    /// <summary>Nothing is picked for keeping in bulk any more, and the list goes back to its first line.</summary>
    public void ReleaseBundleList()
    {
        List_BundleRedrawList.Clear();
        _DoongapConfirmationList.SetLine(0);
        _DoongapConfirmationList.DataUpdate(_RedrawSize);
    }

    private STRUCT_REDRAWINFO? Selected => _RedrawIndexInfos.GetValueOrDefault(_SelectedDoongapID);

    /// <summary>A record chosen in the list: its form, what a change costs, the changes left and the time left.</summary>
    public void ListRedrawItemClick(ListItem_DoongapRedraw? row)
    {
        if (row is null || row._ID == 0 || _RedrawIndexInfos.GetValueOrDefault(row._ID) is not { } record)
        {
            ClearInfo();
            return;
        }
        (_SelectedDoongapID, _SelectedDoongapIconID, _SelectedItem, _IsSelectItem) = (row._ID, row._IconID, row, true);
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

        var option = Redraws.GetTextDataItemRedraw(Forms, record.iItemIndex);
        _DoongapCostContainer.Active = true;
        _Text_DoongapChangeCost.Text = d switch
        {
            < PaidChanges => option.iRedraw_ChangeCost.ElementAtOrDefault(d).Grouped(),
            PaidChanges => option.iSpecialCost.Grouped(),
            _ => Localized("UI.DOONGAP.JADE.CHANGE.CANT"),
        };
        (_iTimestamp, _CurrentTime, _PrevTime) = (record.iTimestamp, record.iTimestamp - Now, record.iTimestamp - Now);
        SetTime(_CurrentTime);
        _Text_DoongapRemainCount.Text = Localized("UI.DOONGAP.JADE.CHANGE.REMAIN_COUNT.VALUE")
            .Replace("$", $"{PaidChanges - d}");

        var changeable =
            _CurrentTime > 0
            && Redraws.GetGroupCount(Forms, option.iRedraw_Group) >= 2
            && (
                d < PaidChanges && Hub.rubies >= option.iRedraw_ChangeCost.ElementAtOrDefault(d)
                || d == PaidChanges && Hub.rubies >= option.iSpecialCost
            );
        _Button_Change.Interactable = changeable;
        if (changeable && d == PaidChanges)
            _Text_DoongapRemainCount.Text = Localized("UI.REDRAW_BONUS.CAN_BONUS_COUNT").Replace("$", "1");
        else if (!changeable && (d > PaidChanges || _CurrentTime <= 0))
            _Text_DoongapRemainCount.Text = Localized("UI.DOONGAP.CAN_CHANGE_COUNT_ZERO");
        _Button_Confirm.Interactable = true;

        if (bIsBundleState)
            ToggleBundle(row);
    }

    private void ToggleBundle(ListItem_DoongapRedraw row)
    {
        if (List_BundleRedrawList.Remove(row._ID))
            row._Image_Check.Active = false;
        else if (List_BundleRedrawList.Count >= DEFINE.REDRAW_BUNDLE_LIST_LENGTH)
            Windows.SimpleAlarmManager.SetAlarm(
                Localized("SYSTEM.MESSAGE.CAN_REDRAW_MAX_BUNDLE_LIST.VALUE")
                    .Replace("$!", $"{DEFINE.REDRAW_BUNDLE_LIST_LENGTH}"),
                false,
                3
            );
        else
        {
            List_BundleRedrawList.Add(row._ID);
            row._Image_Check.Active = true;
        }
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
        _Button_Change.Interactable = false;
        _ConfirmContainer.Active = false;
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
        if (Selected is not { } record || Form(record.iItemIndex) is not { } form)
            return;
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.DOONGAP.JADE.CONFIRM")
                .Replace("$", Tables.Items.GetItemHexColorCodes(form.iDoongap_Class))
                .Replace("%", form.strName),
            ConfirmCheck
        );
    }

    /// <summary>A kept record: the panel still names it, but follows it no more.</summary>
    public void ConfirmCheck(bool result)
    {
        if (!result)
            return;
        Network.SendRedraw(Keep, Forms, _SelectedDoongapID);
        (_SelectedItem, _IsSelectItem, _iTimestamp) = (null, false, 0);
    }

    public void ConfirmBundleCheck(bool result)
    {
        if (result)
            Network.SendRedrawBundleList(Forms, [.. List_BundleRedrawList]);
    }

    public void ClickChange()
    {
        if (bIsBundleState)
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.MESSAGE.REDRAWING_BUNDLE"), false, 3);
            return;
        }
        if (Selected is not { } record || Form(record.iItemIndex) is not { } form)
            return;
        var option = Redraws.GetTextDataItemRedraw(Forms, record.iItemIndex);
        _Text_ConfirmDoongapInfo.Text = Localized("UI.DOONGAP.JADE.CHANGE.CONFIRM")
            .Replace("$", Tables.Items.GetItemHexColorCodes(form.iDoongap_Class))
            .Replace("%", form.strName);
        if (record.iDrawCount >= PaidChanges)
        {
            _Text_ConfirmDoongapCost.Text = option.iSpecialCost.Grouped();
            Windows.RedrawBonusUIContainer.Open(Forms, form.iDoongap_Index, record.iIndex);
            return;
        }
        _Text_ConfirmDoongapCost.Text = option.iRedraw_ChangeCost.ElementAtOrDefault(record.iDrawCount).Grouped();
        _ConfirmContainer.Active = true;
    }

    public void ClickRedrawConfirmation(bool yes)
    {
        _ConfirmContainer.Active = false;
        if (yes)
            Network.SendRedraw(Change, Forms, _SelectedDoongapID);
    }

    public void ClickSetBundleRedrawState() => SetBundleState(!bIsBundleState, redraw: true);

    private void SetBundleState(bool on, bool redraw)
    {
        bIsBundleState = on;
        _Text_BundleRedraw.Text = Localized(on ? "UI.BUTTON.CANCLE_CONFIRM" : "UI.BUTTON.BATCH_CONFIRM");
        if (!on && redraw)
            ReleaseBundleList();
    }

    /// <summary>A change came back, before its reveal: the list takes the new form, and the countdown waits.</summary>
    public void RedrawItemView(int iRedrawIndex, int iItemIndex)
    {
        if (_RedrawIndexInfos.GetValueOrDefault(iRedrawIndex) is { } record)
            (record.iItemIndex, record.iDrawCount) = (iItemIndex, record.iDrawCount + 1);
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

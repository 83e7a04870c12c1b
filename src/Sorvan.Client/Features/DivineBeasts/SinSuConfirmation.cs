namespace Sorvan.Client;

/// <summary>
/// The beasts that may still be redrawn: each entry may be changed five times for rubies, then once by the bonus
/// change among candidates the player picks, before its deadline, and ends when the player keeps it, alone or up to
/// forty at once. The server owns the entries; the panel pages them in, shows the chosen one's beast, cost, changes
/// left and time left, and asks.
/// </summary>
public sealed partial class SinSuConfirmation : View, IRedrawPanel<ListItem_SinSuRedraw>
{
    public const int DivineBeasts = 2;
    private const int Keep = 0;
    private const int Change = 1;
    private const int PaidChanges = 5;
    private const float RefreshSeconds = 1;
    private const float LineHeight = 30;
    private const float BoxPadding = 58;
    private const float EmptyBoxHeight = 88;
    private const float ExplainPadding = 66;
    private const float LeastExplainHeight = 91;
    private const float ExplainWidth = 1100;
    private const string HelpKey = "SinsuRedrawHelp";

    public OrderedDictionary<int, STRUCT_REDRAWINFO> m_RedrawIndexInfos { get; } = [];
    public List<STRUCT_REDRAWINFO> m_RedrawInfos { get; } = [];
    public IReadOnlyList<STRUCT_REDRAWINFO> Entries => m_RedrawInfos;
    public int m_RedrawSize { get; private set; }
    public int m_SelectedSinSuID { get; private set; }
    public int m_SelectedSinSuIconID { get; private set; }
    public ListItem_SinSuRedraw? m_SelectedItem { get; private set; }
    public bool m_bSelectItem { get; private set; }
    public int m_iTimestamp { get; private set; }
    public bool bIsBundleState { get; private set; }
    public List<int> List_BundleRedrawList { get; } = [];
    public float fCheckTime { get; private set; }

    private int _changed;
    private int _reselect;

    private static TextData_ItemRedraw Redraws => Tables.Get<TextData_ItemRedraw>();

    private static int Now => (int)Hub.GetTimestampNow_ByServer();

    private static _TextData_SinSuInfo? Beast(int index) =>
        Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(index);

    private STRUCT_REDRAWINFO? Selected => m_RedrawIndexInfos.GetValueOrDefault(m_SelectedSinSuID);

    /// <summary>The tab as it starts: the badges read, the detail and selection cleared, the first page asked for.</summary>
    public void Open()
    {
        EnsureBuilt();
        Windows.BadgeManager.list_Badge_SinSuRedrawID.Clear();
        if (Windows.SinSuUIContainer is { } window)
            window.Image_Badge_ConfirmationTab.Active = false;
        SetActive(true);
        m_ConfirmContainer.Active = false;
        m_RedrawIndexInfos.Clear();
        m_RedrawInfos.Clear();
        m_RedrawSize = 0;
        (m_SelectedSinSuID, m_SelectedSinSuIconID, m_bSelectItem, m_SelectedItem, m_iTimestamp) = (
            0,
            0,
            false,
            null,
            0
        );
        Set_Image_SelectedRedraw(null);
        ClearDetail();
        Sinsulist.ScrollInit(this);
        Network.SendRedrawList(DivineBeasts, 0);
        SetExplain();
        List_BundleRedrawList.Clear();
        SetBundleState(false);
    }

    /// <summary>Leaving the tab keeps the entries, and parks the selection.</summary>
    public void Close()
    {
        EnsureBuilt();
        m_ConfirmContainer.Active = false;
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
        m_Button_Confirm.Interactable = false;
        m_Button_Change.Interactable = false;
    }

    /// <summary>The explanation under the list, as tall as its text, when the definitions switch it on.</summary>
    private void SetExplain()
    {
        m_SinsuExplainContainer.Active = Tables.Define.Has(HelpKey);
        if (!m_SinsuExplainContainer.Active)
            return;
        Text_RedrawExplain.Text = Localized(HelpKey).Replace("|", "\n");
        m_SinsuExplainContainer.Height(
            MathF.Max(LeastExplainHeight, Text_RedrawExplain.MeasureHeight(ExplainWidth) + ExplainPadding)
        );
    }

    /// <summary>Puts the selection frame on a row; without one, it is parked hidden and nothing is chosen.</summary>
    public void Set_Image_SelectedRedraw(ListItem_SinSuRedraw? row)
    {
        if (row is null)
        {
            (m_SelectedSinSuID, m_SelectedSinSuIconID) = (0, 0);
            Image_Selected.Active = false;
            Image_Selected.SetParent(Node);
            return;
        }
        (m_SelectedSinSuID, m_SelectedSinSuIconID) = (row.m_ID, row.m_IconID);
        Image_Selected.SetParent(row.Node);
        Image_Selected.Stretch();
        Image_Selected.Active = true;
    }

    /// <summary>A row that now shows another entry gives the frame up; the entry stays chosen.</summary>
    public void ParkSelectionFrom(ListItem_SinSuRedraw row)
    {
        if (Image_Selected.Parent != row.Node)
            return;
        Image_Selected.Active = false;
        Image_Selected.SetParent(Node);
    }

    /// <summary>Merges a page, and chooses again the entry that a reveal left waiting for it.</summary>
    public void RedrawListUpdate(STRUCT_REDRAWINFO[] _reDrawList, int _count)
    {
        RedrawEntries.Merge(m_RedrawIndexInfos, m_RedrawInfos, _reDrawList);
        m_RedrawSize = _count;
        if (!Sinsulist.INIT)
            Sinsulist.ScrollSetting(m_RedrawSize);
        else
            Sinsulist.DataUpdate(m_RedrawSize);
        if (_reselect != 0 && Sinsulist.GetItem(_reselect) is { } row)
        {
            _reselect = 0;
            ListRedrawItemClick(row);
            row.BadgeOn();
        }
    }

    public bool IsConTainRedrawBundleList(int iIndex) => List_BundleRedrawList.Contains(iIndex);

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

        var option = Redraws.GetTextDataItemRedraw(DivineBeasts, entry.iItemIndex);
        var drawn = entry.iDrawCount;
        m_SinSuCostContainer.Active = true;
        m_Text_SinSuChangeCost.Text = drawn switch
        {
            < PaidChanges => option.iRedraw_ChangeCost.ElementAtOrDefault(drawn).ToString("#,##0"),
            PaidChanges => option.iSpecialCost.ToString("#,##0"),
            _ => Localized("UI.SINSU.CHANGE_COST.NO"),
        };

        m_iTimestamp = entry.iTimestamp;
        var left = m_iTimestamp - Now;
        m_Text_SinSuRemainTime.Text = TimeLeft(left);
        m_Text_SinSuRemainCount.Text = Localized("UI.SINSU.CAN_CHANGE_COUNT").Replace("$", $"{PaidChanges - drawn}");

        var changeable =
            left > 0
            && Redraws.GetGroupCount(DivineBeasts, option.iRedraw_Group) >= 2
            && (
                drawn < PaidChanges && Hub.rubies >= option.iRedraw_ChangeCost.ElementAtOrDefault(drawn)
                || drawn == PaidChanges && Hub.rubies >= option.iSpecialCost
            );
        m_Button_Change.Interactable = changeable;
        if (changeable && drawn == PaidChanges)
            m_Text_SinSuRemainCount.Text = Localized("UI.REDRAW_BONUS.CAN_BONUS_COUNT").Replace("$", "1");
        else if (!changeable && (drawn > PaidChanges || left <= 0))
            m_Text_SinSuRemainCount.Text = Localized("UI.SINSU.CAN_CHANGE_COUNT_ZERO");
        m_Button_Confirm.Interactable = true;

        if (bIsBundleState)
            ToggleBundle(row);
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
        if (left >= 0)
            return;
        m_Button_Change.Interactable = false;
        m_ConfirmContainer.Active = false;
    }

    private void ToggleBundle(ListItem_SinSuRedraw row)
    {
        if (List_BundleRedrawList.Remove(row.m_ID))
            row.SetCheck(false);
        else if (List_BundleRedrawList.Count >= DEFINE.REDRAW_BUNDLE_LIST_LENGTH)
            ToastText(Localized("SYSTEM.MESSAGE.CAN_REDRAW_MAX_BUNDLE_LIST.VALUE", DEFINE.REDRAW_BUNDLE_LIST_LENGTH));
        else
        {
            List_BundleRedrawList.Add(row.m_ID);
            row.SetCheck(true);
        }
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
        if (Selected is not { } entry || Beast(entry.iItemIndex) is not { } beast)
            return;
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Named("UI.SINSU.CONFIRM.DECIDE_SINSU", beast),
            ConfirmCheck
        );
    }

    public void ConfirmCheck(bool result)
    {
        if (!result || Selected is not { } entry)
            return;
        Network.SendRedraw(Keep, DivineBeasts, entry.iIndex);
        (m_SelectedItem, m_bSelectItem, m_iTimestamp) = (null, false, 0);
        Set_Image_SelectedRedraw(null);
        Sinsulist.SelectItem(null);
    }

    public void ConfirmBundleCheck(bool result)
    {
        if (result)
            Network.SendRedrawBundleList(DivineBeasts, [.. List_BundleRedrawList]);
    }

    public void ClickChange()
    {
        if (bIsBundleState)
        {
            Toast("SYSTEM.MESSAGE.REDRAWING_BUNDLE");
            return;
        }
        if (Selected is not { } entry || Beast(entry.iItemIndex) is not { } beast)
            return;
        var option = Redraws.GetTextDataItemRedraw(DivineBeasts, entry.iItemIndex);
        m_Text_ConfirmSinSuInfo.Text = Named("UI.SINSU.CONFIRM.CHANGE_SINSU", beast);
        if (entry.iDrawCount >= PaidChanges)
        {
            m_Text_ConfirmSinSuCost.Text = option.iSpecialCost.ToString("#,##0");
            Windows.RedrawBonusUIContainer.Open(DivineBeasts, beast.iSinSu_Index, entry.iIndex);
            return;
        }
        m_Text_ConfirmSinSuCost.Text = option.iRedraw_ChangeCost.ElementAtOrDefault(entry.iDrawCount).ToString("#,##0");
        m_ConfirmContainer.Active = true;
    }

    public void ClickRedrawConfirmation(bool select)
    {
        m_ConfirmContainer.Active = false;
        if (select && Selected is { } entry)
            Network.SendRedraw(Change, DivineBeasts, entry.iIndex);
    }

    private static string Named(string key, _TextData_SinSuInfo beast) =>
        Localized(key)
            .Replace("$!", Tables.Items.GetItemHexColorCodes(beast.iSinSu_Class))
            .Replace("$@", beast.strSinSu_Name);

    /// <summary>A change came back: the entry takes its new beast and one more change, and the list shows its line.</summary>
    public void RedrawItemView(int _iRedrawIndex, int _iItemIndex)
    {
        _changed = _iRedrawIndex;
        var position = m_RedrawInfos.FindIndex(entry => entry.iIndex == _iRedrawIndex);
        if (position >= 0)
        {
            var entry = m_RedrawInfos[position];
            entry.iItemIndex = _iItemIndex;
            entry.iDrawCount++;
        }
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
            _reselect = changed;
    }

    public void ClickSetBundleRedrawState() => SetBundleState(!bIsBundleState);

    /// <summary>Sets bundle mode without the button; leaving it forgets the entries chosen.</summary>
    public void SetBundleDeleteState(bool on) => SetBundleState(on);

    private void SetBundleState(bool on)
    {
        bIsBundleState = on;
        m_Text_BundleRedraw.Text = Localized(on ? "UI.BUTTON.CANCLE_CONFIRM" : "UI.BUTTON.BATCH_CONFIRM");
        if (!on)
            ReleaseBundleList();
    }

    /// <summary>Nothing is chosen for keeping in bulk any more, and the list goes back to its first line.</summary>
    public void ReleaseBundleList()
    {
        List_BundleRedrawList.Clear();
        Sinsulist.SetLine(1);
        Sinsulist.DataUpdate(m_RedrawSize);
    }
}

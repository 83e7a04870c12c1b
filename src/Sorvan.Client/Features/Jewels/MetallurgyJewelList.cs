namespace Sorvan.Client;

/// <summary>
/// The held jewels, by slot colour, with the details of the jewel touched and its lock against automatic combining.
/// The list is a copy of the hold taken as the tab opens; jewels newly gained wear a red dot until the tab is left.
/// </summary>
public sealed partial class MetallurgyJewelList : View, IAutoLockList
{
    public const int AllTab = (int)enum_MetallurgySlotColor.All;

    private const float StatWidth = 420;
    private const float EmptyStatHeight = 88;

    public OrderedDictionary<int, JewelLiveData> Dic_JewelData { get; } = [];
    public OrderedDictionary<int, JewelLiveData> Dic_JewelView { get; } = [];

    /// <summary>The jewel the details last showed; clearing the details keeps it.</summary>
    public int iSelectJewelIndex { get; private set; }

    public int CurGradeTab { get; private set; }
    public bool bBadge { get; private set; }

    public void Open()
    {
        EnsureBuilt();
        SetActive(true);
        Dic_JewelData.Clear();
        _SelectRectTr.Active = false;
        var copies = Hub
            .Dic_JewelInven.Values.Select(held =>
            {
                var copy = new JewelLiveData();
                copy.DataCopy(held);
                return copy;
            })
            .OrderBy(jewel => jewel.JewelInfo.iIndex)
            .OrderBy(jewel => jewel.JewelInfo.iSlotType)
            .OrderByDescending(jewel => jewel.JewelInfo.iRank);
        foreach (var copy in copies)
            Dic_JewelData[copy.JewelInfo.iIndex] = copy;

        bBadge = true;
        JewelDataInfo(null);
        CilckTapType(AllTab);

        foreach (var badge in Image_TabBadge.Values)
            badge.Active = false;
        foreach (var jewel in Windows.BadgeManager._List_Badge_MetallurgyCombine)
        {
            if (Rows.GetValueOrDefault(jewel) is not { } row)
                continue;
            Image_TabBadge[AllTab].Active = true;
            if (Image_TabBadge.GetValueOrDefault(row.iSlotType) is { } badge)
                badge.Active = true;
        }
    }

    /// <summary>Leaving the tab puts out the red dots of the jewels gained.</summary>
    public void Close()
    {
        if (bBadge && Windows.BadgeManager._List_Badge_MetallurgyCombine.Count > 0)
        {
            Windows.BadgeManager._List_Badge_MetallurgyCombine.Clear();
            Windows.BadgeManager.CheckMetallurgyBadge(false);
            if (Windows.MetallurgyUIContainer is { } window)
                window.Image_Badge_Combine.Active = false;
            foreach (var badge in Image_TabBadge.Values)
                badge.Active = false;
        }
        bBadge = false;
        SetActive(false);
    }

    /// <summary>Tabs 1 to 6 list one slot colour, 7 every jewel.</summary>
    public void CilckTapType(int _iType)
    {
        Dic_JewelView.Clear();
        foreach (var (tab, mark) in Tab_Active)
            mark.Active = tab == _iType;
        CurGradeTab = _iType;
        foreach (var (index, jewel) in Dic_JewelData)
        {
            if (_iType == AllTab || (_iType is >= 1 and <= 6 && jewel.JewelInfo.iSlotType == _iType))
            {
                var copy = new JewelLiveData();
                copy.DataCopy(jewel);
                Dic_JewelView[index] = copy;
            }
        }
        _list.Show(Dic_JewelView.Values);
        JewelDataInfo(_list.Rows.FirstOrDefault());
    }

    /// <summary>Every held jewel of one grade; the tabs and the details stay as they were.</summary>
    public void CilckTapRank(int _iRank)
    {
        Dic_JewelView.Clear();
        foreach (var (index, jewel) in Dic_JewelData.Where(pair => pair.Value.JewelInfo.iRank == _iRank))
            Dic_JewelView[index] = jewel;
        _list.Show(Dic_JewelView.Values);
    }

    /// <summary>Shows a row's jewel in the details; a row without one clears them.</summary>
    public void JewelDataInfo(ListItem_JewelItem? _ListItem)
    {
        if (_ListItem is { ShowsStone: true } && Rows.GetValueOrDefault(_ListItem.Data.JewelInfo.iIndex) is { } jewel)
        {
            iSelectJewelIndex = jewel.iIndex;
            Text_JewelName.Text = JewelWords.ColouredName(jewel);
            Text_JewelStat.Text = JewelWords.StatLines(jewel);
            RectTransform_Stat.Size = new(StatWidth, jewel.dic_Stat.Count * StatLine + StatPadding);
            JewelIcon.SetActive(true);
            JewelIcon.SetItemIcon(jewel.iIndex);
            Text_SelectType.Text = Text_JewelType.GetValueOrDefault(jewel.iSlotType)?.Text ?? "";
            Text_SelectJewelName.Text = jewel.strJewelName;
            _SelectRectTr.SetParent(_ListItem.Node);
            _SelectRectTr.Active = true;
            JewelAutoLock();
            return;
        }

        RectTransform_Stat.Size = new(StatWidth, EmptyStatHeight);
        Text_JewelName.Text = "";
        Text_JewelStat.Text = "-";
        JewelIcon.SetItemIcon(0);
        Text_SelectType.Text = "";
        Text_SelectJewelName.Text = "";
        _SelectRectTr.Active = false;
        _SelectRectTr.SetParent(_list.Node);
        Image_LockCheck.Active = false;
    }

    /// <summary>Keeps the selection frame on the shown jewel's row as rows are drawn anew.</summary>
    private void CurrentSelectItem(ListItem_JewelItem row, bool select)
    {
        if (iSelectJewelIndex == 0 || row.Data.JewelInfo.iIndex != iSelectJewelIndex || !row.JewelIcon.Node.Active)
            return;
        if (select)
        {
            _SelectRectTr.SetParent(row.Node);
            _SelectRectTr.Active = true;
        }
        else
        {
            _SelectRectTr.Active = false;
            _SelectRectTr.SetParent(_list.Node);
        }
    }

    public void JewelAutoLock() =>
        Image_LockCheck.Active =
            Hub.Dic_JewelInven.ContainsKey(iSelectJewelIndex) && Hub.List_JewelLock.Contains(iSelectJewelIndex);

    public void ClickAutoLock()
    {
        if (!Hub.Dic_JewelInven.ContainsKey(iSelectJewelIndex))
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("UI.AUTOLOCK.MISSING.ERROR"), false, 3);
            return;
        }
        var unlock = Hub.List_JewelLock.Contains(iSelectJewelIndex);
        Network.SendAutoCombineLock(AutoCombineBatches.LockCode(AutoCombineKind.Jewel, !unlock), iSelectJewelIndex);
    }

    /// <summary>0: the shown jewel is now locked; 1: unlocked.</summary>
    public void AutoLockProcess(int _iResult)
    {
        if (_iResult == 0)
            Hub.List_JewelLock.Add(iSelectJewelIndex);
        else if (_iResult == 1)
            Hub.List_JewelLock.Remove(iSelectJewelIndex);
        if (
            _list.Rows.FirstOrDefault(row => row.Node.Active && row.Data.JewelInfo.iIndex == iSelectJewelIndex) is
            { } shown
        )
            shown.Image_Lock.Active = _iResult == 0;
        JewelAutoLock();
    }

    /// <summary>The coins of so many combines of a grade.</summary>
    public long GetCombineCost(int grade, int cnt) =>
        grade is >= 0 and < AutoCombineBatches.Grades ? AutoCombineBatches.Cost(AutoCombineKind.Jewel, grade, cnt) : 0;

    public void SetErrorMsg(string strMsg) => Windows.SimpleAlarmManager.SetAlarm(strMsg, false, 3);

    private static TableMap<int, _TextData_MetallurgyInfo> Rows =>
        TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo;
}

namespace Sorvan.Client;

/// <summary>
/// The held powers, four type tabs and one of all, with the detail of the power picked and its lock against automatic
/// combining. The list is a copy of the hold taken at each opening.
/// </summary>
public sealed partial class EmpowerHorseList : View, IAutoLockList
{
    public const int AllTab = 4;
    private const int Types = 4;
    private const float StatWidth = 420;
    private const float EmptyStatHeight = 88;
    private const float StatLine = 30;
    private const float StatPadding = 58;

    public OrderedDictionary<int, PowerLiveData> _Dic_EmpowerData { get; } = [];
    public OrderedDictionary<int, PowerLiveData> _Dic_EmpowerView { get; } = [];
    public int _i32SelectEmpowerIndex { get; private set; }
    public int _i32CurGradeTab { get; private set; } = AllTab;
    public bool _bBadge { get; private set; }

    public void Open()
    {
        EnsureBuilt();
        SetActive(true);
        _Dic_EmpowerData.Clear();
        _SelectRectTr.Active = false;
        foreach (var power in SortEmpowerData(Hub.Dic_PowerInven.Values.Select(Copy)))
            _Dic_EmpowerData[power.PowerInfo.iIndex] = power;

        _bBadge = true;
        PowerDataInfo(null);
        CilckTapType(AllTab);

        foreach (var badge in _Image_TabBadge)
            badge.Active = false;
        foreach (var index in Windows.BadgeManager._List_Badge_EmpowerHorseCombine)
        {
            if (MountPowerWords.Row(index) is not { } row)
                continue;
            _Image_TabBadge[AllTab].Active = true;
            if (row.iPowerType is >= 0 and < Types)
                _Image_TabBadge[row.iPowerType].Active = true;
        }
    }

    public void Close() => SetActive(false);

    /// <summary>Tabs 0 to 3 list the powers of one type, 4 all of them.</summary>
    public void CilckTapType(int _iType)
    {
        _Dic_EmpowerView.Clear();
        _i32CurGradeTab = _iType;
        if (_iType is >= 0 and <= AllTab)
            _typeTabs.Selected = _iType;
        foreach (var (index, power) in _Dic_EmpowerData)
            if (_iType == AllTab || (_iType is >= 0 and < Types && power.PowerInfo.iPowerType == _iType))
                _Dic_EmpowerView[index] = Copy(power);
        ShowView();
        PowerDataInfo(_ListItem_EmpowerItem.FirstOrDefault());
    }

    /// <summary>Lists the powers of one grade, without touching the tabs or the detail.</summary>
    public void CilckTapRank(int _iRank)
    {
        _Dic_EmpowerView.Clear();
        foreach (var (index, power) in _Dic_EmpowerData)
            if (power.PowerInfo.iRank == _iRank)
                _Dic_EmpowerView[index] = power;
        ShowView();
    }

    /// <summary>Shows a row's power in the detail, or the empty detail for a row without one.</summary>
    public void PowerDataInfo(ListItem_EmpowerHorseItem? listItem)
    {
        if (listItem is { ShowsStone: true })
        {
            var power = listItem.Data.PowerInfo;
            _i32SelectEmpowerIndex = power.iIndex;
            _Text_EmpowerName.Text = MountPowerWords.ColouredName(power);
            _Text_EmpowerStat.Text = PowerWords.StatLine(power);
            SizeStatBox(StatHeight(_Text_EmpowerStat.Text));
            _EmpowerIcon.SetActive(true);
            _EmpowerIcon.SetItemIcon(power.iIndex);
            _Text_SelectType.Text = TypeLabel(power.iPowerType);
            _Text_SelectPowerName.Text = power.strPowerName;
            CurrentSelectItem(listItem, true);
            EmpowerAutoLock();
            return;
        }

        _i32SelectEmpowerIndex = 0;
        SizeStatBox(EmptyStatHeight);
        _Text_EmpowerName.Text = "";
        _Text_EmpowerStat.Text = "-";
        _EmpowerIcon.SetItemIcon(0);
        _Text_SelectType.Text = "";
        _Text_SelectPowerName.Text = "";
        _SelectRectTr.Active = false;
        _Image_LockCheck.Active = false;
    }

    /// <summary>Empties the new-power badges, once an opening's badges have been seen.</summary>
    public void ClearBadge()
    {
        var badges = Windows.BadgeManager._List_Badge_EmpowerHorseCombine;
        if (_bBadge && badges.Count > 0)
        {
            badges.Clear();
            if (Windows._EmpowerHorseUIContainer is { } window)
                window._Image_Badge_Combine.Active = false;
            foreach (var badge in _Image_TabBadge)
                badge.Active = false;
        }
        _bBadge = false;
    }

    public void EmpowerAutoLock() =>
        _Image_LockCheck.Active =
            IsHeld(_i32SelectEmpowerIndex) && Hub.List_EmpowerHorseLock.Contains(_i32SelectEmpowerIndex);

    /// <summary>Locks the power picked against automatic combining, or unlocks it.</summary>
    public void ClickAutoLock()
    {
        if (!IsHeld(_i32SelectEmpowerIndex))
        {
            SetErrorMsg(Localized("UI.AUTOLOCK.MISSING.ERROR"));
            return;
        }
        var locked = Hub.List_EmpowerHorseLock.Contains(_i32SelectEmpowerIndex);
        Network.SendAutoCombineLock(
            AutoCombineBatches.LockCode(AutoCombineKind.MountPower, !locked),
            _i32SelectEmpowerIndex
        );
    }

    /// <summary>The reply names no power: it is taken to be the one picked. 1 unlocks, 0 locks.</summary>
    public void AutoLockProcess(int _iResult)
    {
        var locked = _iResult == 0;
        Hub.List_EmpowerHorseLock.Remove(_i32SelectEmpowerIndex);
        if (locked)
            Hub.List_EmpowerHorseLock.Add(_i32SelectEmpowerIndex);
        if (
            _ListItem_EmpowerItem.FirstOrDefault(row => row.Data.PowerInfo.iIndex == _i32SelectEmpowerIndex)
            is not { } row
        )
            return;
        row.Image_Lock.Active = locked;
        _Image_LockCheck.Active = locked;
    }

    /// <summary>By grade from the highest, then by type.</summary>
    public static List<PowerLiveData> SortEmpowerData(IEnumerable<PowerLiveData> powers) =>
        [.. PowerWords.Ordered(powers)];

    public static void SetErrorMsg(string text) => ToastText(text);

    /// <summary>The frame follows the picked power's row as the list scrolls, and is put away when it leaves.</summary>
    public void CurrentSelectItem(ListItem_EmpowerHorseItem row, bool selected)
    {
        if (row.Data.PowerInfo.iIndex != _i32SelectEmpowerIndex)
            return;
        if (selected)
        {
            _SelectRectTr.SetParent(row.Node);
            _SelectRectTr.Active = true;
        }
        else
        {
            _SelectRectTr.Active = false;
            _SelectRectTr.SetParent(Node);
        }
    }

    private void ShowView() => _list.Show(_Dic_EmpowerView.Values);

    private void Draw(ListItem_EmpowerHorseItem row, PowerLiveData power)
    {
        row.EmpowerItemType = ENUM_EMPOWER_ITEM_TYPE.LIST;
        row.SetListItem(power);
        CurrentSelectItem(row, true);
        if (row.Data.PowerInfo.iIndex != _i32SelectEmpowerIndex && _SelectRectTr.Parent == row.Node)
            CurrentSelectItem(row, false);
    }

    private void DrawEmpty(ListItem_EmpowerHorseItem row)
    {
        if (_SelectRectTr.Parent == row.Node)
        {
            _SelectRectTr.Active = false;
            _SelectRectTr.SetParent(Node);
        }
        row.SetListItem(null);
    }

    private IReadOnlyList<ListItem_EmpowerHorseItem> _ListItem_EmpowerItem => _list.Rows;

    private static bool IsHeld(int index) => index != 0 && Hub.Dic_PowerInven.ContainsKey(index);

    private string TypeLabel(int type) => type is >= 0 and < Types ? _Text_PowerType[type].Text : "";

    /// <summary>The box grows a line's height for each line of the stat text.</summary>
    private static float StatHeight(string text) =>
        MathF.Max(1, text.TrimEnd('\n').Split('\n').Length) * StatLine + StatPadding;

    private void SizeStatBox(float height) => _statBox.Size(StatWidth, height);

    private static PowerLiveData Copy(PowerLiveData power)
    {
        var copy = new PowerLiveData();
        copy.DataCopy(power);
        copy.bLock = power.bLock;
        return copy;
    }
}

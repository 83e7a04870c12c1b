namespace Sorvan.Client;

/// <summary>
/// The forms, for the list, look and combine tabs. The list and look tabs show the held forms first, then the rest
/// dimmed; the combine tab shows only the copies that may still be combined, never the last one of a form.
/// </summary>
public sealed partial class DoongapList : View, IAutoLockList
{
    private const int Columns = 5;
    private const int LockType = 4;
    private const int UnlockType = 5;
    private const int LockAdded = 0;

    /// <summary>The grades scanned for every grade: the event grade first, then from the highest down.</summary>
    private static readonly int[] AllGrades = [(int)enum_RankTab.Event, .. Downward(100)];

    private static readonly int[] CombinedGrades = Downward((int)enum_RankTab.Myth + 1);

    /// <summary>The grades below <paramref name="count"/>, from the highest down. A loop: reversing a range of numbers
    /// with a query waits for the compiler on the window's first opening.</summary>
    private static int[] Downward(int count)
    {
        var grades = new int[count];
        for (var k = 0; k < count; k++)
            grades[k] = count - 1 - k;
        return grades;
    }

    private RecyclingList<ListItem_Doongap, Doongap_Info> _list = null!;
    private Node _SelectRectTr = null!;

    public Node Image_LockCheck { get; private set; } = null!;

    public List<Doongap_Info> _DoongapInfoList { get; } = [];
    public List<Doongap_Info> _OwnedList { get; } = [];
    public List<Doongap_Info> _NonOwnedList { get; } = [];
    public _TextData_DoongapInfo? _SelectItem { get; private set; }
    public DoongapMainTab _MainTab { get; private set; }
    public int _Class { get; private set; }

    public IReadOnlyList<ListItem_Doongap> _Items => _list.Rows;

    private static TextData_DoongapInfo Forms => TextDataHolder.GetTextData_DoongapInfo();

    private static bool IsListOrLook(DoongapMainTab tab) => tab is DoongapMainTab.Doongap or DoongapMainTab.LookChange;

    public void Init() => EnsureBuilt();

    public void SetList(DoongapMainTab MainTab, int Class, int sid)
    {
        EnsureBuilt();
        (_MainTab, _Class) = (MainTab, Class);
        if (MainTab == DoongapMainTab.Combine)
        {
            UpdateList(false);
            ClickListItem(null);
            return;
        }
        if (!IsListOrLook(MainTab))
            return;

        _DoongapInfoList.Clear();
        _OwnedList.Clear();
        _NonOwnedList.Clear();
        foreach (var grade in Class == (int)enum_RankTab.All ? AllGrades : [Class])
        {
            foreach (var row in Forms.m_mappingList.GetValueOrDefault(grade) ?? [])
                Sort(row);
        }
        _DoongapInfoList.AddRange(_OwnedList);
        _DoongapInfoList.AddRange(_NonOwnedList);
        _list.Show(_DoongapInfoList);
        Select(sid);
    }

    /// <summary>
    /// The list tab leaves out the look that hides a form and offers all copies but one; the look tab lists a held form
    /// only when the hero's job may take it, and the hiding look always.
    /// </summary>
    private void Sort(_TextData_DoongapInfo row)
    {
        var id = row.iDoongap_Index;
        var isHidingLook = id == Hub.InvisibleSkinIndex;
        if (_MainTab == DoongapMainTab.Doongap && isHidingLook)
            return;
        if (Hub.dicDoongap_HoldData.GetValueOrDefault(id) is not { } held)
        {
            _NonOwnedList.Add(new Doongap_Info { _Index = id, _Cnt = -1 });
            return;
        }
        if (_MainTab == DoongapMainTab.Doongap)
            _OwnedList.Add(new Doongap_Info { _Index = id, _Cnt = held.iDoongap_Cnt - 1 });
        else if (Hub.CheckJobBit(row.iDoongap_TransformableBit) || isHidingLook)
            _OwnedList.Add(new Doongap_Info { _Index = id, _Cnt = 0 });
    }

    /// <summary>A form out of view stays chosen without its frame, until its row comes into view.</summary>
    private void Select(int sid)
    {
        if (sid != 0)
        {
            if (_list.Rows.FirstOrDefault(row => row.Node.Active && row.ID == sid) is { } shown)
                ClickListItem(shown);
            else
            {
                ClickListItem(null);
                _SelectItem = Forms.m_dicTextData_DoongapInfo.GetValueOrDefault(sid);
            }
        }
        else if (_DoongapInfoList.Count > 0)
        {
            // Rows are laid out a frame after they are first shown: until then the first form is chosen unframed.
            var firstForm = _DoongapInfoList[0]._Index;
            if (_list.Rows.FirstOrDefault(row => row.Node.Active && row.ID == firstForm) is { } first)
                ClickListItem(first);
            else if (Forms.m_dicTextData_DoongapInfo.GetValueOrDefault(firstForm) is { } form)
                Choose(form);
        }
        else
            ClickListItem(null);
    }

    /// <summary>The combine tab's copies: held, minus those already placed, and never the last.</summary>
    public void UpdateList(bool bUpdate)
    {
        EnsureBuilt();
        if (_MainTab != DoongapMainTab.Combine)
            return;
        _DoongapInfoList.Clear();
        var window = Windows.DoongapUIContainer;
        foreach (var grade in _Class == (int)enum_RankTab.All ? CombinedGrades : [_Class])
        {
            foreach (var row in Forms.m_mappingList.GetValueOrDefault(grade) ?? [])
            {
                var id = row.iDoongap_Index;
                if (id == Hub.InvisibleSkinIndex || window is null)
                    continue;
                if (Hub.dicDoongap_HoldData.GetValueOrDefault(id) is not { } held)
                    continue;
                var free = held.iDoongap_Cnt - window.DoongapCombineCon.SearchDoongap(row);
                if (free >= 2)
                    _DoongapInfoList.Add(new Doongap_Info { _Index = id, _Cnt = free - 1 });
            }
        }
        if (bUpdate)
            _list.Refresh(_DoongapInfoList);
        else
            _list.Show(_DoongapInfoList);
    }

    private void Draw(ListItem_Doongap row, Doongap_Info entry)
    {
        var data = Forms.m_dicTextData_DoongapInfo.GetValueOrDefault(entry._Index);
        if (data is null)
        {
            row.SetData(null, 0, 0);
            CurrentSelectItem(row);
            return;
        }
        var isCombine = _MainTab == DoongapMainTab.Combine;
        var level = isCombine ? 0 : Hub.dicDoongap_HoldData.GetValueOrDefault(entry._Index)?.iDoongap_Level ?? 0;
        row.SetData(data, entry._Cnt, level);
        row._Image_Badge.Active = !isCombine && Windows.BadgeManager._List_Badge_DoongapID.Contains(entry._Index);
        CurrentSelectItem(row);
    }

    private void DrawEmpty(ListItem_Doongap row)
    {
        row.SetData(null, 0, 0);
        CurrentSelectItem(row);
    }

    /// <summary>The frame follows the chosen form as rows are reused.</summary>
    private void CurrentSelectItem(ListItem_Doongap row)
    {
        if (_SelectItem is not { } chosen)
            return;
        if (row.ID == chosen.iDoongap_Index && IsListOrLook(_MainTab))
            Frame(row);
        else if (_SelectRectTr.Parent == row._RectTr)
            Unframe();
    }

    public void ClickListItem(ListItem_Doongap? _Item)
    {
        EnsureBuilt();
        if (_MainTab == DoongapMainTab.Combine)
        {
            _SelectItem = null;
            Unframe();
            if (_Item?._Data is { } form && Windows.DoongapUIContainer is { } window)
                window.DoongapCombineCon.AddCombineList(form);
            return;
        }
        if (!IsListOrLook(_MainTab))
            return;
        if (_Item is null)
        {
            _SelectItem = null;
            Unframe();
            return;
        }
        if (_Item._Data is not { } data)
            return;
        Frame(_Item);
        Choose(data);
    }

    /// <summary>The chosen form, shown in the info panel on the list tab and in the look panel on the look tab.</summary>
    private void Choose(_TextData_DoongapInfo data)
    {
        _SelectItem = data;
        Image_LockCheck.Active = Hub.List_DoongapLock.Contains(data.iDoongap_Index);
        if (Windows.DoongapUIContainer is not { } shown)
            return;
        if (_MainTab == DoongapMainTab.Doongap)
            shown.DoongapInfoCon.SetDoongapInfo(data);
        else
        {
            shown.DoongapLookChangeCon.SetActive(true);
            shown.DoongapLookChangeCon.Open(data);
        }
    }

    private void Frame(ListItem_Doongap row)
    {
        _SelectRectTr.SetParent(row._RectTr);
        _SelectRectTr.Active = true;
    }

    private void Unframe()
    {
        _SelectRectTr.Active = false;
        _SelectRectTr.SetParent(Node);
    }

    public int GetSelectDoongap() => _SelectItem?.iDoongap_Index ?? 0;

    /// <summary>Only a held form may be locked against automatic combining.</summary>
    public void ClickAutoLock()
    {
        if (_SelectItem is not { } chosen)
            return;
        var id = chosen.iDoongap_Index;
        if (!Hub.dicDoongap_HoldData.ContainsKey(id))
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("UI.AUTOLOCK.MISSING.ERROR"), false, 3);
            return;
        }
        Network.SendAutoCombineLock(Hub.List_DoongapLock.Contains(id) ? UnlockType : LockType, id);
    }

    public void AutoLockProcess(int _iResult)
    {
        if (_SelectItem is not { } chosen)
            return;
        var id = chosen.iDoongap_Index;
        var locked = _iResult == LockAdded;
        if (locked)
            Hub.List_DoongapLock.Add(id);
        else
            Hub.List_DoongapLock.Remove(id);
        if (_list.Rows.FirstOrDefault(row => row.Node.Active && row.ID == id) is not { } shown)
            return;
        shown.Image_Lock.Active = locked;
        Image_LockCheck.Active = locked;
    }

    protected override Node Build()
    {
        var node = Kit.Panel(
            Kit.Row(
                Kit.Spacer(),
                Kit.Button(
                    ClickAutoLock,
                    ButtonKind.Plain,
                    Kit.Row(
                            Kit.Stack(Kit.Icon("Icon_Check", 32).Hidden().Ref(out var check)).Size(40).Backed("Socket"),
                            Kit.Text("UI.DOONGAP.AUTO_LOCK", Theme.Body).OneLine()
                        )
                        .Gap(Theme.Unit)
                )
            ),
            Kit.Well(Kit.Tiles(out _list, Columns, Draw, DrawEmpty).Grow()).Grow()
        );
        Image_LockCheck = check;
        _SelectRectTr = Kit.Selection(out var frame);
        frame.SetParent(node);
        return node;
    }
}

/*
 * Fills one shared tile list for three tabs and keeps track of the chosen beast. SetList stores
 * the tab and grade, gathers the entries, shows them and settles the choice through Select; for
 * fusion it leaves the gathering to UpdateList, which can also be called alone when the slots
 * change. Clicks from rows and from Select meet in ClickListItem, which passes the beast on to the
 * window, the look panel or the fusion panel. Locking takes two steps: ClickAutoLock sends the
 * request, and AutoLockProcess applies a result to Hub.List_SinsuLock.
 */
namespace Sorvan.Client;

/// <summary>
/// The beasts of the chosen grade for the beast, look and fusion tabs. The beast and look tabs list every beast, the
/// held ones first; fusion lists only held beasts with a copy to spare, so the last copy is never offered. The lock
/// below the list keeps the chosen beast out of automatic fusion.
/// </summary>
public sealed class SinsuList : View, IAutoLockList
{
    private const int Columns = 4;
    private const int HighestGrade = (int)enum_RankTab.Event;

    /// <summary>
    /// Null until Build has run. SetList and UpdateList build the view first, but _Items and
    /// ClickListItem read this directly, so Init or SetList has to come before them.
    /// </summary>
    private RecyclingList<ListItem_SinSu, SinSu_Info> _list = null!;

    public Node Image_LockCheck { get; private set; } = null!;
    public Node LockContainer { get; private set; } = null!;

    /// <summary>
    /// Entries in the order shown. The number beside each index is the copies beyond the first on
    /// the beast tab, 0 for a held beast on the look tab, -1 for one not held, and the free copies
    /// less one in fusion.
    /// </summary>
    public List<SinSu_Info> _SinsuInfoList { get; } = [];
    private readonly List<SinSu_Info> _OwnedList = [];
    private readonly List<SinSu_Info> _NonOwnedList = [];

    public _TextData_SinSuInfo? _SelectItem { get; private set; }
    public SinSuMainTab _MainTab { get; private set; }
    public enum_RankTab _Class { get; private set; }

    public IReadOnlyList<ListItem_SinSu> _Items => _list.Rows;

    private static TextData_SinSuInfo Table => Tables.Get<TextData_SinSuInfo>();

    private bool ShowsEveryBeast => _MainTab is SinSuMainTab.SinSu or SinSuMainTab.LookChange;

    public void Init() => EnsureBuilt();

    public int GetSelectSinsu() => _SelectItem?.iSinSu_Index ?? 0;

    /// <summary>
    /// A sid of 0 asks for the first entry to be chosen; the fusion tab ignores sid, as nothing
    /// stays chosen there.
    /// </summary>
    public void SetList(SinSuMainTab MainTab, enum_RankTab Class, int sid)
    {
        EnsureBuilt();
        (_MainTab, _Class) = (MainTab, Class);
        LockContainer.Active = MainTab == SinSuMainTab.SinSu;
        if (MainTab == SinSuMainTab.Combine)
        {
            // UpdateList returns at once unless _MainTab is already Combine, so the tab has to be
            // stored before this call.
            UpdateList(false);
            ClickListItem(null);
            return;
        }
        if (!ShowsEveryBeast)
            return;

        _SinsuInfoList.Clear();
        _OwnedList.Clear();
        _NonOwnedList.Clear();
        foreach (
            var row in Grades(Class, HighestGrade)
                .SelectMany(grade => Table.m_mappingList.GetValueOrDefault(grade) ?? [])
        )
        {
            // The beast tab leaves this index out, while the look tab still offers it.
            if (MainTab == SinSuMainTab.SinSu && row.iSinSu_Index == Hub.InvisibleSkinIndex)
                continue;
            if (Hub.dicSinSu_HoldData.GetValueOrDefault(row.iSinSu_Index) is { } held)
                _OwnedList.Add(new(row.iSinSu_Index, MainTab == SinSuMainTab.SinSu ? held.iSinSu_Cnt - 1 : 0));
            else
                _NonOwnedList.Add(new(row.iSinSu_Index, -1));
        }
        // Each part keeps the table's order within its grades, so on the all tab held beasts run
        // from the highest grade down, and then the missing ones do the same.
        _SinsuInfoList.AddRange(_OwnedList);
        _SinsuInfoList.AddRange(_NonOwnedList);
        _list.Show(_SinsuInfoList);
        Select(sid);
    }

    /// <summary>Every grade from <paramref name="highest"/> down to 0 for the all tab, else the one grade.</summary>
    private static IEnumerable<int> Grades(enum_RankTab tab, int highest) =>
        tab == enum_RankTab.All ? Enumerable.Range(0, highest + 1).Reverse() : [(int)tab];

    /// <summary>
    /// Runs after the list is shown, because it searches the rows now in view. A beast in view is
    /// clicked like any other; one further down is chosen first and then scrolled to.
    /// </summary>
    private void Select(int sid)
    {
        if (sid != 0)
        {
            if (_list.Rows.FirstOrDefault(row => row.Node.Active && row.ID == sid) is { } shown)
                ClickListItem(shown);
            else
            {
                // Clearing comes first because ClickListItem(null) also empties _SelectItem.
                // Setting the beast before scrolling lets Draw frame its row as it appears.
                ClickListItem(null);
                _SelectItem = Table.m_dicTextData_SinSuInfo.GetValueOrDefault(sid);
                ShowScrolledTo(sid);
            }
        }
        else if (_SinsuInfoList.Count > 0 && _list.RowAt(0) is { } first)
            ClickListItem(first);
        else
            ClickListItem(null);
    }

    /// <summary>The chosen beast stays chosen while scrolled away; its row takes the frame as it comes into view.</summary>
    private void ShowScrolledTo(int sid)
    {
        // A beast outside the listed grade has no entry, so it stays chosen without a framed row
        // and the window gets no click.
        var index = _SinsuInfoList.FindIndex(entry => entry.index == sid);
        if (index < 0)
            return;
        _list.ShowItemAt(index);
        if (_list.RowAt(index) is { } row)
            ClickListItem(row);
    }

    /// <summary>The fusion tab's beasts: held, not of the event grade, with two or more copies not yet in a slot.</summary>
    public void UpdateList(bool bUpdate)
    {
        if (_MainTab != SinSuMainTab.Combine)
            return;
        EnsureBuilt();
        _SinsuInfoList.Clear();
        var window = Windows.SinSuUIContainer;
        foreach (
            var row in Grades(_Class, (int)enum_RankTab.Myth)
                .SelectMany(grade => Table.m_mappingList.GetValueOrDefault(grade) ?? [])
        )
        {
            // Without the window the slots can't be counted, so every beast is skipped and the
            // list is shown empty.
            if (row.iSinSu_Index == Hub.InvisibleSkinIndex || window is null)
                continue;
            if (Hub.dicSinSu_HoldData.GetValueOrDefault(row.iSinSu_Index) is not { } held)
                continue;
            // With 5 copies held and 2 in slots, 3 are free and the entry shows 2, one being kept
            // back. With 1 free the beast is not listed.
            var free = held.iSinSu_Cnt - window.SinSuCombineCon.SearchSinsu(row.iSinSu_Index);
            if (free >= 2)
                _SinsuInfoList.Add(new(row.iSinSu_Index, free - 1));
        }
        if (bUpdate)
            _list.Refresh(_SinsuInfoList);
        else
            _list.Show(_SinsuInfoList);
    }

    /// <summary>
    /// On the beast and look tabs null clears the choice, and a row without data leaves the old one
    /// standing. In fusion a click chooses nothing and only offers the row to the slots.
    /// </summary>
    public void ClickListItem(ListItem_SinSu? _Item)
    {
        if (ShowsEveryBeast)
        {
            if (_Item is null)
            {
                _SelectItem = null;
                MarkSelected();
                return;
            }
            if (_Item.GetData() is not { } beast)
                return;
            // The choice is stored before the window or look panel is told, so code they run can
            // already read it through GetSelectSinsu.
            _SelectItem = beast;
            MarkSelected();
            if (Windows.SinSuUIContainer is not { } window)
                return;
            if (_MainTab == SinSuMainTab.LookChange)
                window.SinsuLookChangeCon.Open(beast.iSinSu_Index);
            else
                window.ListItemClick(_Item);
            return;
        }

        if (_MainTab != SinSuMainTab.Combine)
            return;
        _SelectItem = null;
        MarkSelected();
        if (_Item?.GetData() is not null)
            Windows.SinSuUIContainer?.SinSuCombineCon.AddCombineList(_Item);
    }

    /// <summary>The frame sits on the row of the chosen beast, wherever the rows have scrolled.</summary>
    private void MarkSelected()
    {
        foreach (var row in _list.Rows)
            row.Selection.Active = ShowsEveryBeast && _SelectItem is not null && row.ID == _SelectItem.iSinSu_Index;
    }

    /// <summary>
    /// Sets badge and frame both on and off every time, because a reused row may still carry those
    /// of the beast or tab it showed before.
    /// </summary>
    private void Draw(ListItem_SinSu row, SinSu_Info entry)
    {
        var beast = Table.m_dicTextData_SinSuInfo.GetValueOrDefault(entry.index);
        if (beast is null)
        {
            row.SetData(null, 0, 0, 0);
            return;
        }
        if (_MainTab == SinSuMainTab.Combine)
        {
            row.SetData(beast, entry.cnt, 0, 0);
            row.Image_Badge.Active = false;
        }
        else
        {
            var held = Hub.dicSinSu_HoldData.GetValueOrDefault(entry.index);
            row.SetData(beast, entry.cnt, held?.iSinSu_Level ?? 0, held?.iOrbIndex ?? 0);
            row.Image_Badge.Active = Windows.BadgeManager.list_Badge_SinSuID.Contains(entry.index);
        }
        row.Selection.Active = ShowsEveryBeast && _SelectItem?.iSinSu_Index == entry.index;
    }

    public void ClickAutoLock()
    {
        if (_SelectItem is not { } beast)
            return;
        if (!Hub.dicSinSu_HoldData.ContainsKey(beast.iSinSu_Index))
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("UI.AUTOLOCK.MISSING.ERROR"), false, 3);
            return;
        }
        // Asks for the opposite of the present state. The lock list itself stays unchanged here
        // until AutoLockProcess runs.
        var locked = Hub.List_SinsuLock.Contains(beast.iSinSu_Index);
        Network.SendAutoCombineLock(AutoCombineBatches.LockCode(AutoCombineKind.SinSu, !locked), beast.iSinSu_Index);
    }

    /// <summary>0 locks the chosen beast, 1 unlocks it; its row and the tick follow.</summary>
    public void AutoLockProcess(int _iResult)
    {
        if (_SelectItem is not { } beast)
            return;
        // Any result other than 0 is taken as an unlock.
        var locking = _iResult == 0;
        if (locking)
            Hub.List_SinsuLock.Add(beast.iSinSu_Index);
        else
            Hub.List_SinsuLock.Remove(beast.iSinSu_Index);
        if (_list.Rows.FirstOrDefault(row => row.Node.Active && row.ID == beast.iSinSu_Index) is not { } shown)
            return;
        shown.Image_Lock.Active = locking;
        Image_LockCheck.Active = locking;
    }

    protected override Node Build() =>
        Kit.Column(
                Kit.Tiles<ListItem_SinSu, SinSu_Info>(out _list, Columns, Draw, row => row.SetData(null, 0, 0, 0))
                    .Grow(),
                Kit.Button(
                        ClickAutoLock,
                        ButtonKind.Plain,
                        Kit.Row(
                                Kit.Stack(Kit.Icon("Icon_Check", 32).Tinted(Theme.Gold).Hidden().Ref(out var tick))
                                    .Size(Theme.IconSize)
                                    .Backed("Socket"),
                                Kit.Text("UI.SINSU.AUTO_LOCK").OneLine()
                            )
                            .Gap(Theme.Unit)
                    )
                    .Ref(out var locks)
                    .Also(_ => (Image_LockCheck, LockContainer) = (tick, locks))
            )
            .Gap(Theme.Unit);
}

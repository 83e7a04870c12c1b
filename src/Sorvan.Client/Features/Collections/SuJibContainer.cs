/*
 * Keeps which kind, tab and inner entries are chosen, and derives from them the listed
 * collections, the badges and the slot detail. SuJibOpen sets the kind and the tabs, ClickTab and
 * ClickInnerTab record the choice, and SetSuJibList filters the table by it. The side view holds
 * the chosen slot, and each rebuild of the list clears it. Registering and releasing only ask and
 * send; SuJibRegistResult and DeregistrationUpdate redraw afterwards. SuJibOpen reads the stat
 * groups for the filter, so SetStatOptionSetting has to run before it.
 */
namespace Sorvan.Client;

/// <summary>
/// The collections of one kind, under a row of tabs (and, for the general kind, a list of inner tabs and a second
/// level), filtered by stat groups and ordered nearest to completion first. Beside them the bonus summary, or the
/// chosen slot's detail, from which its item is registered or its collection released.
/// </summary>
public sealed partial class SuJibContainer : View
{
    public const int General = 0;
    public const int Dungeon = 1;
    public const int Guild = 3;

    /// <summary>The general kind's tab of events, and the tab value of the collections under it.</summary>
    private const int EventTab = 6;
    /// <summary>
    /// Event rows carry 7 in iSuJib_Tab and their entry in iSuJib_InnerTab. The general kind's
    /// other rows are the reverse: iSuJib_InnerTab is the tab and iSuJib_Tab the entry. So tab 1,
    /// entry 3 lists rows with InnerTab 1 and Tab 3, while event entry 8 lists rows with Tab 7 and
    /// InnerTab 8.
    /// </summary>
    private const int EventCollectionTab = 7;

    private const int FixedTabs = 7;

    /// <summary>Under this general tab, these inner entries open a second level.</summary>
    private const int SecondLevelTab = 4;

    /// <summary>
    /// These are compared with _iCurInnerTab and also serve as keys into m_DetailInnerTab_Mapping;
    /// an entry missing there still opens, with only the entry for all.
    /// </summary>
    private static readonly int[] SecondLevelEntries = [3, 4, 5];

    /// <summary>The entry of the second level that stands for all.</summary>
    private const int AllOfSecondLevel = 1;

    /// <summary>The kind of the item that pays for a release: only such a price lets a collection be released.</summary>
    private const ItemDetailType ReleaseItemKind = ItemDetailType.Uncollected;

    private const string UpgradeSourceKey = "UI.ITEMACQUIRE.EPUIPMENUPGRADE";

    /// <summary>The general kind's tabs, each a kind of item, then the events.</summary>
    public static readonly string[] GeneralTabKeys =
    [
        "UI.ITEM.WEAPON",
        "UI.ITEM.ARMOR",
        "UI.ITEM.ACCESSORIES",
        "UI.ITEM.MAPAE",
        "UI.ITEM.SKILL_BOOK",
        "UI.SUJIB.DEVELOPMENT",
        "UI.EVENT",
    ];

    private readonly List<_TextData_SuJibInfo> _SujibList = [];

    public int _iMainTab { get; private set; }
    /// <summary>
    /// A position in _Sujib_Tab, not an id; IsListed turns it back into the TabID for kinds other
    /// than the general one.
    /// </summary>
    public int _iCurTab { get; private set; }
    public int _iCurInnerTab { get; private set; }
    public int _iCurInnerTab2 { get; private set; }
    public bool _bInnerTab2 { get; private set; }
    /// <summary>
    /// The tab under which an inner entry was last tapped. CancleInnerTab returns to it when
    /// another tab is opened but nothing is chosen there.
    /// </summary>
    public int _i32PrevTab { get; set; }
    public bool _bClickInnerTab { get; set; }

    public _TextData_SuJibInfo? _SelectItem => _side.SelectItem;
    public SuJibItemCon? _SelectItemCon => _side.SelectItemCon;
    public int _iClickSID => _side.ClickSID;
    public int _Detail_ItemIndex => _side.DetailItemIndex;
    public string _TargetName => _side.TargetName;

    private readonly SkipBox _registSkip = new();

    /// <summary>The skip box of the registration question was ticked; it holds while the book lives.</summary>
    public bool bRegistSkip => _registSkip.IsSkipped;

    /// <summary>Stat group to whether it is shown.</summary>
    public OrderedDictionary<int, bool> _dic_StatInfo { get; private set; } = [];

    public IReadOnlyList<_TextData_SuJibInfo> SujibList => _SujibList;

    /// <summary>The list's rows; a test finds the shown collections here.</summary>
    public VariableList<ListItem_SuJib, _TextData_SuJibInfo> List => _list;

    private static TextData_SuJibInfo Table => CollectionRules.Collections;

    /// <summary>Lays the rows out once; every call hides them.</summary>
    public void Init()
    {
        foreach (var row in _list.BaseItems)
            row.Active = false;
    }

    /// <summary>Shows kind <paramref name="_Sid"/>: 0 general, 1 dungeon, 2 boss, 3 guild, 4 field, 5 boss raid.</summary>
    public void SuJibOpen(int _Sid)
    {
        _side.SetSuJibEff();
        // Must be set before the badges and the first ClickTab, as both branch on the kind.
        _iMainTab = _Sid;
        if (_Sid == General)
        {
            // Only visibility and ids are set here; the labels are written by InitTab when
            // ClickInnerTab(0, 0) runs below. Extra tabs that another kind added are hidden.
            for (var place = 0; place < _Sujib_Tab.Count; place++)
                _Sujib_Tab[place].Show(place < FixedTabs, place);
        }
        else
        {
            // A kind without a mapping gives an empty list, which hides all the tabs.
            var ids = Table.m_MainTab_Mapping.GetValueOrDefault(_Sid)?.ToList() ?? [];
            while (_Sujib_Tab.Count < ids.Count)
                AddTab();
            for (var place = 0; place < _Sujib_Tab.Count; place++)
            {
                // With ids [12, 15], the first two tabs show 12 and 15, and the others are hidden
                // with id 0.
                _Sujib_Tab[place].Show(place < ids.Count, place < ids.Count ? ids[place] : 0);
                if (place < ids.Count)
                    _Sujib_Tab[place].ButtonText.Text = KindTabName(_Sid, ids[place]);
            }
        }

        SetTabBadge();
        SetStatOptionTextSetting();
        ClickTab(_Sujib_Tab[0].TabID);
        if (_Sid != General)
            return;
        // ClickTab has only opened the bubble of inner entries. Choosing entry 0 closes it, names
        // the tabs and fills the list; tab 0 has no second level, so the call runs to its end.
        ClickInnerTab(0, 0);
        _bClickInnerTab = false;
    }

    public void SetTabBadge()
    {
        foreach (var tab in _Sujib_Tab)
            tab.Badge.Active = false;
        foreach (var collection in RegisterableCollections())
        {
            // For an event row iSuJib_InnerTab is the event's entry, not a tab, so the row is sent
            // to the events' tab instead.
            var place = collection.iSuJib_Tab == EventCollectionTab ? EventTab : collection.iSuJib_InnerTab;
            if (_iMainTab == General)
            {
                if (place >= 0 && place < _Sujib_Tab.Count)
                    _Sujib_Tab[place].Badge.Active = true;
            }
            else if (_Sujib_Tab.FirstOrDefault(tab => tab.TabID == collection.iSuJib_Tab) is { } tab)
                tab.Badge.Active = true;
        }
    }

    /// <summary>
    /// Takes a TabID. In the general kind a tap only opens the bubble and leaves the list as it is
    /// until an inner entry is chosen; in the other kinds, which have no inner entries, it rebuilds
    /// the list at once.
    /// </summary>
    public void ClickTab(int tab)
    {
        if (_iMainTab == General)
        {
            _bClickInnerTab = false;
            _iCurTab = tab;
            for (var place = 0; place < _Sujib_Tab.Count; place++)
                _Sujib_Tab[place].IsOn = place == tab;
            var entries = Table.m_SujibTab_Mapping.GetValueOrDefault(tab);
            // The event tab shows entries from 7 on. Tabs 0 to 5 show those of entries 0 to 5 that
            // the mapping names, and none when the tab has no mapping.
            for (var place = 0; place < _InnerSuJibTab.Count; place++)
                _InnerSuJibTab[place]
                    .SetActive(
                        tab == EventTab ? place > EventTab : place <= 5 && tab <= 5 && entries?.Contains(place) == true
                    );
            _InnerTabContainer.Active = true;
            if (tab < _Sujib_Tab.Count)
                _InnerTabContainer.PlaceBelow(_Sujib_Tab[tab].Node);
            // Depends on _iCurTab, which was set above.
            SetInnerTabBadge();
            Run(_ClickTab());
        }
        else if (_iMainTab is > General and <= 5)
        {
            for (var place = 0; place < _Sujib_Tab.Count; place++)
            {
                var on = _Sujib_Tab[place].TabID == tab;
                _Sujib_Tab[place].IsOn = on;
                if (on)
                    _iCurTab = _iCurInnerTab = place;
            }
            CloseInnerTab();
            SetSuJibList(true);
        }
    }

    /// <summary>Arms the next release of the pointer, one frame on, to close the list of inner tabs.</summary>
    private IEnumerable<Wait> _ClickTab()
    {
        // Goes off first, so that a mark left on by an earlier tap does not count during the frame
        // in which the bubble opens.
        Windows.bDogamSuJibInnerTab = false;
        yield return Wait.Frame;
        Windows.bDogamSuJibInnerTab = true;
    }

    /// <summary>A release of the pointer after a tab's tap: no inner entry chosen gives the mark back.</summary>
    public void DismissInnerTab()
    {
        if (!_bClickInnerTab)
            CancleInnerTab();
        CloseInnerTab();
    }

    public void CancleInnerTab()
    {
        // Off before on: when the current and the previous tab are the same, say both 4, the mark
        // must end up on.
        _Sujib_Tab[_iCurTab].IsOn = false;
        _Sujib_Tab[_i32PrevTab].IsOn = true;
        _bClickInnerTab = false;
        _iCurTab = _i32PrevTab;
    }

    public void CloseInnerTab() => _InnerTabContainer.Active = _InnerTab2Container.Active = false;

    /// <summary>Type 0 chooses an inner entry, type 1 one of the second level.</summary>
    public void ClickInnerTab(int tab, int type)
    {
        switch (type)
        {
            case 0:
                _iCurInnerTab = tab;
                _bInnerTab2 = false;
                // Remembered even if a second level opens next, so dismissing that one stays on
                // the same tab.
                _i32PrevTab = _iCurTab;
                // Puts the plain names back on the tabs. The entry's name is appended further
                // down, and without this reset the suffixes would pile up with each choice.
                InitTab();
                _side.Select(null);
                // With a second level the choice is not finished: the list and the tab's label
                // wait for the type 1 call, and both bubbles stay open. Taking the mark off keeps
                // the release of this tap from closing them.
                if (CheckGetInnerTab2())
                {
                    _InnerTab2Container.Active = true;
                    _InnerTab2Container.PlaceBelow(_InnerSuJibTab[tab < _InnerSuJibTab.Count ? tab : 0].Node);
                    SetInnerTab2Badge();
                    Windows.bDogamSuJibInnerTab = false;
                    return;
                }
                _bClickInnerTab = true;
                break;
            case 1:
                // Relies on _iCurInnerTab from the type 0 call before it; the second level only
                // narrows that entry.
                _iCurInnerTab2 = tab;
                _bInnerTab2 = true;
                InitTab();
                break;
            default:
                return;
        }

        // Even after a second-level choice, the suffix is the name of the first-level entry.
        _Sujib_Tab[_iCurTab].ButtonText.Text += GetInnerTabName(_iCurInnerTab);
        CloseInnerTab();
        SetSuJibList(true);
    }

    /// <summary>
    /// Besides answering whether the current entry has a second level, a true result has already
    /// set which of its entries are visible.
    /// </summary>
    public bool CheckGetInnerTab2()
    {
        if (_iMainTab != General || _iCurTab != SecondLevelTab || !SecondLevelEntries.Contains(_iCurInnerTab))
            return false;

        foreach (var entry in _InnerSuJibTab2)
            entry.SetActive(false);
        _InnerSuJibTab2[AllOfSecondLevel].SetActive(true);
        foreach (var collection in Table.m_DetailInnerTab_Mapping.GetValueOrDefault(_iCurInnerTab)?.ToList() ?? [])
        {
            // The mapping is looked up by the entry alone, so the kind and the tab are checked
            // again here. A detail tab beyond the six entries is passed over.
            if (
                collection.iSuJib_MainTab == _iMainTab
                && collection.iSuJib_Class == _iCurInnerTab
                && collection.iSuJib_InnerTab == _iCurTab
                && collection.iSuJib_DetailInnerTab < _InnerSuJibTab2.Count
            )
                _InnerSuJibTab2[collection.iSuJib_DetailInnerTab].SetActive(true);
        }
        return true;
    }

    public void SetInnerTabBadge()
    {
        foreach (var entry in _InnerSuJibTab)
            entry.Badge.Active = false;
        foreach (var collection in RegisterableCollections())
        {
            // Finds the entry a row belongs to under the current tab, or -1 for a row of another
            // tab. Under tab 2, a row with InnerTab 2 and Tab 4 lights entry 4; under the events,
            // a row with Tab 7 and InnerTab 9 lights entry 9.
            var entry =
                _iCurTab == EventTab
                    ? collection.iSuJib_Tab == EventCollectionTab
                        ? collection.iSuJib_InnerTab
                        : -1
                    : collection.iSuJib_InnerTab == _iCurTab
                        ? collection.iSuJib_Tab
                        : -1;
            if (entry >= 0 && entry < _InnerSuJibTab.Count)
                _InnerSuJibTab[entry].Badge.Active = true;
        }
    }

    public void SetInnerTab2Badge()
    {
        foreach (var entry in _InnerSuJibTab2)
            entry.Badge.Active = false;
        if (_iCurTab == EventTab)
            return;
        foreach (var collection in RegisterableCollections())
        {
            if (collection.iSuJib_Class != _iCurInnerTab || collection.iSuJib_InnerTab != _iCurTab)
                continue;
            // The entry for all is lit by any match, even one whose detail tab has no entry of its
            // own.
            _InnerSuJibTab2[AllOfSecondLevel].Badge.Active = true;
            if (collection.iSuJib_DetailInnerTab < _InnerSuJibTab2.Count)
                _InnerSuJibTab2[collection.iSuJib_DetailInnerTab].Badge.Active = true;
        }
    }

    /// <summary>Rebuilds the list. A collection that is being filled slot after slot keeps its place until complete.</summary>
    public void SetSuJibList(bool bListInit)
    {
        // Read before the selection and the old list are cleared below, since both are needed to
        // know the row and its place. A row that was not in the list counts as at 0.
        var kept = _SelectItem is { } selected
            ? (Row: selected, At: Math.Max(_SujibList.IndexOf(selected), 0))
            : default;

        var shown = Table.m_dicTextData_SuJibInfo.Values.Where(IsListed).Where(PassesFilter).ToList();
        Set_Image_Selected(null);
        _SujibList.Clear();
        _SujibList.AddRange(CollectionRules.Ordered(shown));

        // Remove comes last because it changes the list, and it is false when the row is no longer
        // listed, so a filtered row is not put back. A row kept at 5 that the order moved to 2
        // returns to 5; if only 3 others remain, it goes to the end.
        if (
            kept.Row is { } row
            && !CollectionRules.IsComplete(row)
            && CollectionRules.IsRanked(CollectionRules.RegisteredCount(row))
            && _SujibList.Remove(row)
        )
            _SujibList.Insert(Math.Min(kept.At, _SujibList.Count), row);

        // Changes of tab, entry or filter pass true; the redraws after a registration or a release
        // pass false.
        if (bListInit)
            _list.Show(_SujibList);
        else
            _list.Refresh(_SujibList);
    }

    public void SuJibItemClick(_TextData_SuJibInfo SubInfo, SuJibItemCon con) => _side.Choose(SubInfo, con);

    public void Set_Image_Selected(SuJibItemCon? con) => _side.Select(con);

    public void CloseDetailInfo() => Set_Image_Selected(null);

    public void CurrentSelectItem(ListItem_SuJib row, bool select) => _side.KeepFrame(row, select);

    /// <summary>
    /// Build wires this as the side's ShowDetail, so it runs from Select once ClickSID holds the
    /// tapped slot. The side fills in name and text; the count and the buttons follow here.
    /// </summary>
    public void SetSuJibDetail()
    {
        if (!_side.SetSlotDetail(_iClickSID, out var slot, out var item))
            return;

        _side.HeldCount.Text = item.iItem_SetInfoID != 0 ? "" : CollectionRules.HeldCount(item);
        _side._Button_Type1_AcquireInfo.Interactable = item.iItem_GetType != 0;

        var collection = CollectionRules.Collection(slot.iSuJibItem_SID);
        // Without a positive cost there is no release item, and the comparison with
        // ReleaseItemKind below then fails.
        var releaseItem = collection is { iDeregistration_Cost: > 0 }
            ? Tables.Items.Find(collection.iDeregistration_ItemIndex)
            : null;
        // A registered slot offers the release only when the price is of the right kind; otherwise
        // the button keeps the register label and is disabled.
        if (CollectionRules.IsRegistered(_iClickSID))
            _side.SetRegisterButton(
                releaseItem?.iItem_DetailType == ReleaseItemKind,
                releaseItem?.iItem_DetailType == ReleaseItemKind ? "UI.SUJIB.CANCEL_SUJIB" : "UI.SUJIB.REGISTER_SUJIB"
            );
        else
            _side.SetRegisterButton(CollectionRules.IsRegisterable(_iClickSID), "UI.SUJIB.REGISTER_SUJIB");

        // Nothing is registered in a guild hall, whatever the slot.
        if (Hub.mainMpIndex != 0 && Hub.CurrentMap?.MapType == enum_MapType.MunpaHall)
            _side._Button_Type1_AchiveBtn.Interactable = false;
    }

    public void ClickSetInfo() => _side.FlipSetInfo();

    public void ClickAcquireInfo() => _side.AcquireInfoOf(UpgradeSourceKey);

    /// <summary>
    /// One button serves both ways: a registered slot asks about releasing its whole collection, at
    /// the collection's price, and a registerable one asks about registering. For a slot that is
    /// neither, nothing happens; an unknown slot or item clears the selection.
    /// </summary>
    public void SuJibRegist()
    {
        if (
            CollectionRules.Slot(_iClickSID) is not { } slot
            || Tables.Items.Find(slot.iSuJibItem_ItemIndex) is not { } item
        )
        {
            Set_Image_Selected(null);
            return;
        }

        if (CollectionRules.IsRegistered(_iClickSID))
        {
            if (CollectionRules.Collection(slot.iSuJibItem_SID) is { } collection)
                Windows.ConfirmManager.SetConfirm_ItemCost(
                    DialogButtons.ConfirmOrCancel,
                    collection.iDeregistration_Cost,
                    collection.iDeregistration_ItemIndex,
                    Deregistration_ConfirmRecive,
                    Localized("SYSTEM.SUJIB.CANCEL_SUJIB.ALL").Replace("$!", collection.strSuJib_Name)
                );
            return;
        }

        if (CollectionRules.IsRegisterable(_iClickSID))
            _registSkip.Ask(item.strItem_Name + Localized("SYSTEM.SUJIB.CONFIRM.REGISTER"), SendRegistration);
    }

    public void Regist_ConfirmRecive(bool bConfirm, bool bCheck) =>
        _registSkip.Answer(bConfirm, bCheck, SendRegistration);

    private void SendRegistration() => Network.SuJibRegist(0, _iClickSID);

    /// <summary>
    /// The request carries the collection's id, not the slot's, so it concerns the collection as a
    /// whole.
    /// </summary>
    public void Deregistration_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm && CollectionRules.Slot(_iClickSID) is { } slot)
            Network.SendSuJibDeregistration(slot.iSuJibItem_SID);
    }

    public void SuJibRegistResult()
    {
        // Has to come before the rebuild, which resets _iClickSID to 0. When it returns false,
        // nothing is redrawn.
        if (!CollectionRules.ShowRegistered(_iClickSID))
            return;
        SetSuJibList(false);
        SetTabBadge();
    }

    /// <summary>After a release: the badges and the list again, and the summary, since the rebuild clears the choice.</summary>
    public void DeregistrationUpdate()
    {
        SetTabBadge();
        SetInnerTabBadge();
        SetInnerTab2Badge();
        SetSuJibList(false);
    }

    public void GoExchange()
    {
        if (!Windows.LevelLimitUICheck(LevelLimitUI.ExchangeUI))
            return;

        // Copied into locals before the exchange opens, so nothing that opening does to the
        // selection can change what SaveUIOpen receives. Without a selection all three are 0.
        var (innerTab, tab, detail) = _SelectItem is { } chosen
            ? (chosen.iSuJib_InnerTab, chosen.iSuJib_Tab, chosen.iSuJib_DetailInnerTab)
            : (0, 0, 0);
        var kind = _iMainTab;
        Windows.ExchangeUIOpen(_TargetName);
        Windows.SaveUIOpen(Windows.DogamOpen, 1, kind, innerTab, tab, detail);
    }

    /// <summary>Every opening of the book starts with all stat groups shown.</summary>
    public void SetStatOptionSetting()
    {
        _dic_StatInfo = [];
        foreach (var group in Tables.Get<TextData_SujibStatInfo>().m_dicTextData_SujibStatInfo.Keys)
            _dic_StatInfo[group] = true;
    }

    /// <summary>
    /// The cases are tried in order: no group on, then all on, then a single one by name, then the
    /// count. A table with just one group therefore reads as all, not by its name, and 3 of 12 puts
    /// 3 in place of the $.
    /// </summary>
    public void SetStatOptionTextSetting()
    {
        var on = _dic_StatInfo.Where(group => group.Value).Select(group => group.Key).ToList();
        (_Text_SelectStat.Text, _Text_SelectStat.FontSize) = on.Count switch
        {
            0 => (Localized("UI.COUNT.ITEM.SELECT.NONE"), 25),
            // The chat's word for all names its world channel, so the filter has its own.
            _ when on.Count == _dic_StatInfo.Count => (Localized("UI.SUJIB.STAT_OPTION.ALL_GROUPS"), 25),
            1 => (
                Tables
                    .Get<TextData_SujibStatInfo>()
                    .m_dicTextData_SujibStatInfo.GetValueOrDefault(on[0])
                    ?.sSujibStatInfo_Name.Replace('|', ' ')
                    ?? "",
                Theme.SmallestText
            ),
            _ => (Localized("UI.COUNT.ITEM.SELECT.VALUE").Replace("$", on.Count.ToString()), Theme.SmallestText),
        };
    }

    public void ClickButtonStatOption() => _StatOptionCon.Open(_dic_StatInfo);

    public void SaveStatOption(OrderedDictionary<int, bool> _ChangeStat)
    {
        // Takes over the given dictionary itself, not a copy.
        _dic_StatInfo = _ChangeStat;
        SetStatOptionTextSetting();
        SetSuJibList(true);
    }

    public void Normal_ConfirmRecive(bool bConfirm) { }

    public void Stat_ConfirmRecive() { }

    protected override void OnShown()
    {
        var count = Tables.Get<TextData_Define>().Int("SujipEventTapCount");
        // The count is itself the last id: with 9, entries 7, 8 and 9 join the built 0 to 6, and
        // each label ends in its id. Showing the panel again adds nothing, as the list is already
        // long enough.
        while (_InnerSuJibTab.Count <= count)
            AddInnerTab(_InnerSuJibTab.Count, Localized("SujipEventTapName") + _InnerSuJibTab.Count);
        // The entry that no tab shows goes behind the others.
        _InnerSuJibTab[EventTab].Node.BringToFront();
    }

    private void InitTab()
    {
        for (var place = 0; place < _Sujib_Tab.Count; place++)
            _Sujib_Tab[place].ButtonText.Text = GetTabName(place);
    }

    private static string GetTabName(int place) =>
        place < GeneralTabKeys.Length ? Localized(GeneralTabKeys[place]) : "";

    private string GetInnerTabName(int entry) =>
        entry < _InnerSuJibTab.Count ? $"<size=22>({_InnerSuJibTab[entry].ButtonText.Text})</size>" : "";

    private bool IsListed(_TextData_SuJibInfo row)
    {
        if (_iMainTab == General)
        {
            if (row.iSuJib_MainTab != General)
                return false;
            // The two columns swap roles between events and the other tabs, as described at
            // EventCollectionTab.
            var inTab =
                _iCurTab == EventTab
                    ? row.iSuJib_Tab == EventCollectionTab && row.iSuJib_InnerTab == _iCurInnerTab
                    : row.iSuJib_InnerTab == _iCurTab && row.iSuJib_Tab == _iCurInnerTab;
            // A second-level choice narrows the result further unless it is the entry for all.
            // With tab 4, entry 3 and detail 2, a row needs InnerTab 4, Tab 3, Class 3 and
            // DetailInnerTab 2.
            return inTab
                && (
                    !_bInnerTab2
                    || _iCurInnerTab2 == AllOfSecondLevel
                    || (
                        row.iSuJib_Class == _iCurInnerTab
                        && row.iSuJib_InnerTab == _iCurTab
                        && row.iSuJib_DetailInnerTab == _iCurInnerTab2
                    )
                );
        }

        return _iMainTab is > General and <= 5
            && row.iSuJib_MainTab == _iMainTab
            && row.iSuJib_Tab == _Sujib_Tab[_iCurTab].TabID;
    }

    /// <summary>A collection whose stat stands in no group that is shown is never listed.</summary>
    private bool PassesFilter(_TextData_SuJibInfo row) => CollectionRules.PassesFilter(_dic_StatInfo, row);

    /// <summary>The collections of this kind with a registerable slot, as the badges count them: they stop at the first unknown.</summary>
    private IEnumerable<_TextData_SuJibInfo> RegisterableCollections()
    {
        // Iterates over a copy, so a change to the hub's list while a caller works through the
        // rows does not break the loop. A collection comes once for each of its registerable
        // slots, which does not matter to callers that only switch badges on.
        foreach (var slotId in Hub.listSuJibRegisterable_Item.ToList())
        {
            if (
                CollectionRules.Slot(slotId) is not { } slot
                || CollectionRules.Collection(slot.iSuJibItem_SID) is not { } row
            )
                yield break;
            if (row.iSuJib_MainTab == _iMainTab)
                yield return row;
        }
    }

    /// <summary>The name of a tab of a kind other than the general one: its dungeon, guild raid or map.</summary>
    public static string KindTabName(int kind, int id) =>
        kind switch
        {
            Dungeon => Tables
                .Get<TextData_PartyDungeonInfo>()
                .m_dicTextData_PartyDungeonInfo.GetValueOrDefault(id)
                ?.strDungeonName
                ?? Tables
                    .Get<TextData_NewPartyDungeonInfo>()
                    .m_dicTextData_NewPartyDungeonInfo.GetValueOrDefault(id)
                    ?.GetValueOrDefault(1)
                    ?.strDungeonName
                ?? "",
            Guild => Tables
                .Get<TextData_MunpaRaidInfo>()
                .m_dicTextData_MunpaRaid.GetValueOrDefault(id)
                ?.strMunpaRaid_Name
                ?? "",
            _ => Hub.mapManage.GetMapInfo(id)?.WorldMapName is { Length: > 0 } name ? name : "???",
        };
}

namespace Sorvan.Client;

/// <summary>
/// The step in which completed collections are moved to others of the new job. The player picks one of their own
/// complete collections, then one of the collections it may move to, and Select adds, changes or undoes that move.
/// The moves live here until Complete hands them to the flow; leaving the step without it drops them.
/// </summary>
public sealed partial class JobSujibContainer : View
{
    public const int General = 0;

    /// <summary>One change of calling carries at most this many moves.</summary>
    public const int MostMoves = DEFINE.CHANGE_JOB_CHANGE_SUJIB_AMOUNT;

    /// <summary>The general book's tab of events, and the tab value of the collections under it.</summary>
    private const int EventTab = 6;
    private const int EventCollectionTab = 7;

    /// <summary>The highest tab and inner tab of the general book that stand for a kind of item.</summary>
    private const int LastItemTab = 5;

    private const int LastBook = 4;

    private static string[] GeneralTabKeys => SuJibContainer.GeneralTabKeys;

    private readonly List<_TextData_SuJibInfo> _SujibList = [];
    private bool _bound;

    /// <summary>Which book is listed: 0 the general book, 1 to 4 the others. The panel's layout sets it.</summary>
    public int _iMainTab { get; set; } = General;

    public int _iCurTab { get; private set; }
    public int _iCurInnerTab { get; private set; }

    /// <summary>The own collection whose targets are shown; 0 for none.</summary>
    public int iMySujibIndex { get; private set; }

    /// <summary>The target picked for it; 0 for none.</summary>
    public int iWantChangeSujibIndex { get; private set; }

    /// <summary>The own collection whose row carries the mark in the list; 0 for none.</summary>
    public int iMySelectSujibIndex { get; private set; }

    /// <summary>The moves being chosen, in the order they were first chosen.</summary>
    public OrderedDictionary<short, short> Dic_ChangeSujibIndex { get; } = [];

    /// <summary>Stat group to whether collections of its stats are listed; every group is.</summary>
    public OrderedDictionary<int, bool> _dic_StatInfo { get; } = [];

    public IReadOnlyList<_TextData_SuJibInfo> SujibList => _SujibList;

    private static JobChangeUIContainer? Flow => Windows._JobChangeUIContainer;

    /// <summary>Forgets the moves of an earlier flow; the result list waits hidden until the step is shown.</summary>
    public void Reset()
    {
        Dic_ChangeSujibIndex.Clear();
        _JobSujibResultContainer.Clear();
        _JobSujibResultContainer.SetActive(false);
    }

    public void Open()
    {
        SetActive(true);
        Init();
        _JobSujibResultContainer.Open(Dic_ChangeSujibIndex.Count);
        _list.SetTop();
    }

    /// <summary>Starts again from the moves the flow has saved, with nothing picked.</summary>
    public void Init()
    {
        if (!_bound)
        {
            _bound = true;
            foreach (var group in Tables.Get<TextData_SujibStatInfo>().m_dicTextData_SujibStatInfo.Keys)
                _dic_StatInfo[group] = true;
            AddEventEntries();
        }
        ShowTabs();
        _InnerTabContainer.Active = false;

        foreach (var target in ListItem_ChangeSujib)
            target.SetActive(false);
        _pickHint.Active = true;
        (iWantChangeSujibIndex, iMySelectSujibIndex, iMySujibIndex) = (0, 0, 0);
        SetSuJibList();
        HideMark(Image_MYSujibSelected);
        HideMark(Image_Selected);

        Dic_ChangeSujibIndex.Clear();
        _JobSujibResultContainer.Clear();
        foreach (var (own, target) in Flow?.Dic_ChangeSujibIndex ?? [])
        {
            Dic_ChangeSujibIndex[own] = target;
            _JobSujibResultContainer.Add(new JobChangeSujib(own, target));
        }
        _CostText.Text = JobChangeCost.OfMoves(Dic_ChangeSujibIndex).ToString();
        ShowCompleteButton();
    }

    public void ClickTab(int tab)
    {
        if (_iMainTab == General)
        {
            _iCurTab = tab;
            foreach (var button in _Sujib_Tab)
                button.IsOn = button.TabID == tab;
            var entries = Table.m_SujibTab_Mapping.GetValueOrDefault(_iCurTab);
            foreach (var (entry, button) in _InnerSuJibTab.Index())
                button.SetActive(
                    _iCurTab == EventTab
                        ? entry >= EventCollectionTab
                        : _iCurTab <= LastItemTab && entry <= LastItemTab && entries?.Contains(entry) == true
                );
            _InnerTabContainer.Active = true;
            if (_Sujib_Tab.FirstOrDefault(button => button.TabID == tab) is { } shown)
                _InnerTabContainer.PlaceBelow(shown.Node);
            return;
        }

        foreach (var (place, button) in _Sujib_Tab.Index())
        {
            button.IsOn = button.TabID == tab;
            if (button.IsOn)
                _iCurTab = _iCurInnerTab = place;
        }
        _InnerTabContainer.Active = false;
        SetSuJibList();
        _list.SetTop();
    }

    public void ClickInnerTab(int tab)
    {
        _iCurInnerTab = tab;
        foreach (var (place, button) in _Sujib_Tab.Index())
            button.ButtonText.Text = TabName(place, button.TabID);
        if (_Sujib_Tab.ElementAtOrDefault(_iCurTab) is { } current)
            current.ButtonText.Text += InnerTabName(_iCurInnerTab);

        _InnerTabContainer.Active = false;
        foreach (var target in ListItem_ChangeSujib)
            target.SetActive(false);
        _pickHint.Active = true;
        (iWantChangeSujibIndex, iMySujibIndex) = (0, 0);
        HideMark(Image_MYSujibSelected);
        HideMark(Image_Selected);
        Button_Select.Wear(ButtonSprites.Unusable);
        SetSuJibList();
        _list.SetTop();
    }

    /// <summary>An own collection is picked: its targets are shown, with the move already chosen for it.</summary>
    public void SetChangeSujibUI(int sujibIndex, ListItem_SujibChange listItem)
    {
        PlaceMark(Image_MYSujibSelected, listItem);
        if (JobChangeCost.Option(JobChangeCost.Collection, sujibIndex) is not { } option)
            return;

        iMySujibIndex = sujibIndex;
        foreach (var (column, row) in ListItem_ChangeSujib.Index())
        {
            var target = option.List_iChangeIndex.ElementAtOrDefault(column);
            if (target == 0 || CollectionRules.Collection(target) is not { } info)
            {
                row.SetActive(false);
                continue;
            }
            row.SetData(info, ListItem_SujibChange.ListLayout);
            row.SetActive(true);
        }

        var shown = ListItem_ChangeSujib.Where(row => row.Node.Active).ToList();
        _pickHint.Active = false;
        if (Dic_ChangeSujibIndex.TryGetValue((short)sujibIndex, out var chosen))
        {
            foreach (var row in shown)
                row.SetComplete(Hub.listSuJibAttain.Contains(row.iSujibIndex), "");
            if (shown.FirstOrDefault(row => row.iSujibIndex == chosen) is { } picked)
            {
                PlaceMark(Image_Selected, picked);
                iWantChangeSujibIndex = chosen;
                Button_Select.Wear(ButtonSprites.Main);
            }
        }
        else
        {
            HideMark(Image_Selected);
            iMySelectSujibIndex = sujibIndex;
            Button_Select.Wear(ButtonSprites.Unusable);
            foreach (var row in shown)
            {
                if (Hub.listSuJibAttain.Contains(row.iSujibIndex))
                    row.SetComplete(true, Localized("UI.JOB_CHANGE.SUJIB.COMPLETE"));
                else if (Dic_ChangeSujibIndex.Values.Contains((short)row.iSujibIndex))
                    row.SetComplete(true, Localized("UI.JOB_CHANGE.SUJIB.CANT_SELECT"));
                else
                    row.SetComplete(false, "");
            }
        }
        _Change_Scroll.ScrollTo(0);
    }

    /// <summary>A target is picked. Whether it may take the move is asked only on Select.</summary>
    public void SetChangeSujibIndex(int iWantChageSUjibIndex, ListItem_SujibChange listItem)
    {
        iWantChangeSujibIndex = iWantChageSUjibIndex;
        PlaceMark(Image_Selected, listItem);
        Button_Select.Wear(ButtonSprites.Main);
    }

    /// <summary>
    /// Adds the picked move, changes the own collection's move to the picked target, or, when that target is already
    /// its move, undoes it. A move onto a collection that is complete, or that another move already takes, is refused:
    /// the server would have nowhere to put the registrations.
    /// </summary>
    public void ClickSujibSelect()
    {
        if (Dic_ChangeSujibIndex.Count >= MostMoves)
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.JOB_CHANGE.SUJIB.CONFIRM_CANT_CHANGE"),
                ConfirmReceive_ClickSelectComplete
            );
            return;
        }

        if (iMySujibIndex != 0 && iWantChangeSujibIndex != 0)
        {
            var (own, target) = ((short)iMySujibIndex, (short)iWantChangeSujibIndex);
            var undoes = Dic_ChangeSujibIndex.TryGetValue(own, out var chosen) && chosen == target;
            if (!undoes && RefusedTarget(own, target) is { } refusal)
            {
                Toast(refusal);
                return;
            }

            if (undoes)
            {
                Dic_ChangeSujibIndex.Remove(own);
                _JobSujibResultContainer.Remove(own);
            }
            else if (Dic_ChangeSujibIndex.ContainsKey(own))
            {
                Dic_ChangeSujibIndex[own] = target;
                _JobSujibResultContainer.Replace(new JobChangeSujib(own, target));
            }
            else
            {
                Dic_ChangeSujibIndex.Add(own, target);
                _JobSujibResultContainer.Add(new JobChangeSujib(own, target));
            }
            _JobSujibResultContainer.Open(Dic_ChangeSujibIndex.Count);
        }

        _CostText.Text = JobChangeCost.OfMoves(Dic_ChangeSujibIndex).ToString();
        ShowCompleteButton();
    }

    public void ClickSelectComplete() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.JOB_CHANGE.SUJIB.CONFIRM_SAVE_SUJIB"),
            ConfirmReceive_ClickSelectComplete
        );

    public void ConfirmReceive_ClickSelectComplete(bool bConfirm)
    {
        if (!bConfirm || Flow is not { } flow)
            return;
        flow.Dic_ChangeSujibIndex.Clear();
        foreach (var (own, target) in Dic_ChangeSujibIndex)
            flow.Dic_ChangeSujibIndex[own] = target;
        flow.NextStep();
    }

    /// <summary>Draws list row <paramref name="row"/>, which carries the mark only while it shows the marked collection.</summary>
    public void SetItemData(ListItem_SujibChange row, _TextData_SuJibInfo info)
    {
        if (Image_MYSujibSelected.Parent == row.Node)
            HideMark(Image_MYSujibSelected);
        row.SetData(info, ListItem_SujibChange.ListLayout);
        if (row.iSujibIndex == iMySelectSujibIndex && iMySelectSujibIndex != 0)
            PlaceMark(Image_MYSujibSelected, row);
    }

    /// <summary>Lists the player's complete collections of the book and tab shown that may move.</summary>
    public void SetSuJibList()
    {
        _SujibList.Clear();
        _SujibList.AddRange(Table.m_dicTextData_SuJibInfo.Values.Where(IsListed));
        _list.Show(_SujibList);
    }

    private bool IsListed(_TextData_SuJibInfo row)
    {
        if (row.iSuJib_MainTab != _iMainTab || !PassesFilter(row))
            return false;
        if (JobChangeCost.Option(JobChangeCost.Collection, row.iSuJib_Index) is null)
            return false;
        if (!Hub.listSuJibAttain.Contains(row.iSuJib_Index))
            return false;

        if (_iMainTab == General)
            return _iCurTab == EventTab
                ? row.iSuJib_Tab == EventCollectionTab && row.iSuJib_InnerTab == _iCurInnerTab
                : row.iSuJib_InnerTab == _iCurTab && row.iSuJib_Tab == _iCurInnerTab;
        return _iMainTab <= LastBook && row.iSuJib_Tab == _Sujib_Tab.ElementAtOrDefault(_iCurTab)?.TabID;
    }

    private bool PassesFilter(_TextData_SuJibInfo row) => CollectionRules.PassesFilter(_dic_StatInfo, row);

    /// <summary>Why a move onto this target cannot be made; null when it can.</summary>
    private string? RefusedTarget(short own, short target)
    {
        if (Hub.listSuJibAttain.Contains(target))
            return "SYSTEM.JOB_CHANGE.SUJIB.TARGET_COMPLETE";
        if (Dic_ChangeSujibIndex.Any(move => move.Key != own && move.Value == target))
            return "SYSTEM.JOB_CHANGE.SUJIB.TARGET_TAKEN";
        return null;
    }

    /// <summary>
    /// Complete is offered while there is something to hand over: a move, or moves saved before that may all have been
    /// undone here.
    /// </summary>
    private void ShowCompleteButton() =>
        Button_SelectComplete.Wear(
            Dic_ChangeSujibIndex.Count > 0 || Flow?.Dic_ChangeSujibIndex.Count > 0
                ? ButtonSprites.Main
                : ButtonSprites.Unusable
        );

    private string TabName(int place, int id) =>
        _iMainTab == General
            ? place < GeneralTabKeys.Length
                ? Localized(GeneralTabKeys[place])
                : ""
            : SuJibContainer.KindTabName(_iMainTab, id);

    private string InnerTabName(int entry) =>
        entry < _InnerSuJibTab.Count ? $"<size=22>({_InnerSuJibTab[entry].ButtonText.Text})</size>" : "";

    private static TextData_SuJibInfo Table => CollectionRules.Collections;

    private void PlaceMark(Node mark, ListItem_SujibChange row)
    {
        mark.SetParent(row.Node);
        mark.Active = true;
    }

    private void HideMark(Node mark)
    {
        mark.Active = false;
        mark.SetParent(_markHome);
    }
}

/// <summary>One move of a collection, as the result list shows it.</summary>
public sealed class JobChangeSujib(short i16SourIndex, short i16DestIndex)
{
    public short i16SourIndex { get; } = i16SourIndex;
    public short i16DestIndex { get; } = i16DestIndex;
}

/*
 * Shows one dictionary of collection entries in two modes, each with an overview for area -1 and a
 * monster list for a single area. Open requests the list and draws at once from what is already
 * held; after TakeEntries has replaced the entries, Redraw draws the progress and current view
 * again. A mode click rebuilds the area buttons and calls ClickSubTab, which leads to
 * ClickDogamType or ClickWantedType, and both switch views through ShowPage. Packets for single
 * entries change the same dictionary in place, so the badges and lists must be refreshed after the
 * write.
 */
namespace Sorvan.Client;

/// <summary>
/// The monster collection: the season's monster book, whose kill-count steps pay items, and the bounties, whose steps
/// grant stats for good. Each mode has its areas, an overview of them and a list of an area's monsters.
/// </summary>
public sealed partial class MonsterDogamUIContainer : Window
{
    /// <summary>
    /// Keyed by i32Index. TakeEntries refills it, and MonsterListItemUpdate writes into the entry
    /// objects themselves, so a view holding one sees the change.
    /// </summary>
    private readonly OrderedDictionary<int, MonsterCollection> _dic_Collection = [];

    public MonsterDogamMode MonsterDogamMode { get; private set; }

    /// <summary>The area shown in the current page; -1 for the overview of all.</summary>
    public int iType { get; private set; } = -1;

    /// <summary>
    /// Both counts are steps, not monsters, and SetMonDogamProgress sets them together for the mode
    /// shown.
    /// </summary>
    public int iMonDogamNowCount { get; private set; }
    public int iMonDogamMaxCount { get; private set; }

    /// <summary>The window's copy of every entry, of both modes, which every view reads.</summary>
    public IReadOnlyDictionary<int, MonsterCollection> dic_Collection => _dic_Collection;

    /// <summary>The monster list of the mode shown.</summary>
    public MonsterDogamMonsterContainer CurrentList =>
        MonsterDogamMode == MonsterDogamMode.Dogam ? MonsterDogamMonsterContainer : WantedMonsterContainer;

    public void Open()
    {
        LiftPopups();
        Network.MonsterCollectionListUpdate(false);
        // The title bar is on loan until Close takes it back, so the two calls must stay paired.
        Windows.MainUIContainer.LendTopUI(TitleContainer);
        DogamAllType.SetActive(true);
        DogamAllType.IsOn = false;
        MonsterDogamMode = MonsterDogamMode.Dogam;
        var table = MonsterDogamRules.Table;
        Text_MonDogamPeriod.Text = Localized("UI.MONSTER.SEASON")
            .Replace("$!", table.iSeason.ToString())
            .Replace("$@", Date(table.uTimestemp_Start))
            .Replace("$#", Date(table.uTimestemp_End));
        // Mode and area are reset before the click below, because ClickModeType returns early when
        // its mode has no areas and would leave the values of the last visit.
        iType = -1;
        ClickModeType(0);
        // Draws the bar even when ClickModeType has returned early.
        SetMonDogamProgress();
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        RuleInfoCon.Close();
        base.Close();
    }

    /// <summary>The list reply's entries replace the window's copy.</summary>
    public void TakeEntries(IEnumerable<MonsterCollection> entries)
    {
        _dic_Collection.Clear();
        // Assigning by key lets a later entry with the same index replace an earlier one, where
        // Add would throw.
        foreach (var entry in entries)
            _dic_Collection[entry.i32Index] = MonsterDogamRules.Copy(entry);
    }

    /// <summary>
    /// After a list reply: the progress and the view shown are drawn again from the new entries, so that a first
    /// opening does not keep showing nothing.
    /// </summary>
    public void Redraw()
    {
        SetMonDogamProgress();
        var page = MonsterDogamMode == MonsterDogamMode.Dogam ? MonsterDogamAreaContainer : WantedAreaContainer;
        // With an area open, only the list's data is replaced: ShowPage does not run, so the
        // buttons and the active view stay as they are.
        if (iType == -1)
            page.Open();
        else
            CurrentList.TakeEntries(_dic_Collection.Values);
    }

    /// <summary>
    /// The parameter is a mode number and hides the iType property, which is an area. A mode
    /// without areas shows a message and leaves mode, buttons and page untouched.
    /// </summary>
    public void ClickModeType(int iType)
    {
        var mode = (MonsterDogamMode)iType;
        if (MonsterDogamRules.Table.m_dicTextData_AreaName.GetValueOrDefault(iType) is not { } areas)
        {
            Toast("UI.MONSTER_WANTED.NO_AREA");
            return;
        }

        MonsterDogamMode = mode;
        // The buttons are shared by both modes, so all are hidden first; going from five areas to
        // three must not leave the last two showing.
        foreach (var button in List_DogamSubType)
        {
            button.SetActive(false);
            button.IsOn = false;
        }

        var position = 0;
        foreach (var area in areas.Values)
        {
            // AddSubButton has to append to List_DogamSubType, since the next line reads that
            // position.
            if (position == List_DogamSubType.Count)
                AddSubButton();
            var button = List_DogamSubType[position];
            button.SetActive(true);
            button.IsOn = false;
            button.Text_Name.Text = area.strMonster_FloorTabName;
            // The button carries its position, not the area's key in the table: three areas give
            // 0, 1 and 2. ClickDogamType and ClickWantedType use the same number as an index into
            // the button list.
            button.iType = position;
            position++;
        }
        _modeTabs.Selected = iType;
        // Runs after the mode is set, because ClickSubTab picks its branch by the mode; -1 leads
        // to the overview.
        ClickSubTab(-1);
        SetBadgeImage();
        // The bar counts the steps of the mode shown, so it changes with the mode.
        SetMonDogamProgress();
    }

    /// <summary>
    /// Floors exist only in the Dogam branch. An area without them passes floor 0, which cannot be
    /// mistaken for a chosen floor, as SetInnerTab counts from 1.
    /// </summary>
    public void ClickSubTab(int iType)
    {
        InnerTabContainer.Active = false;
        if (MonsterDogamMode == MonsterDogamMode.Wanted)
        {
            ClickWantedType(iType);
            return;
        }

        var floors = MonsterDogamRules.Table.m_dicTextdata_InnerTab.GetValueOrDefault((int)MonsterDogamMode.Dogam);
        if (floors is not null && floors.TryGetValue(iType, out var count))
            SetInnerTab(iType, count);
        else
            ClickDogamType(iType, 0);
    }

    /// <summary>An area with floors asks for a floor first; the list opens only once one is chosen.</summary>
    public void SetInnerTab(int i32Type, int i32InnerTabCount)
    {
        // ShowPage is not called here, so the previous page and iType stay until a floor is
        // chosen.
        InnerTabContainer.Active = true;
        foreach (var button in List_MonsterDogamInnerTab)
            button.SetActive(false);
        // Floors count from 1 and the list from 0: a count of 3 uses buttons 0 to 2 for floors 1
        // to 3.
        for (var floor = 1; floor <= i32InnerTabCount; floor++)
        {
            if (floor > List_MonsterDogamInnerTab.Count)
                AddFloorButton();
            var button = List_MonsterDogamInnerTab[floor - 1];
            button.SetActive(true);
            (button.i32TabID, button.i32Type) = (floor, i32Type);
            button.ButtonText.Text = Localized("UI.MONSTER_DOGAM.FLOOR").Replace("$!", floor.ToString());
        }
    }

    /// <summary>
    /// The area must be -1 or a valid index of List_DogamSubType. ShowPage goes first because it
    /// switches all the area buttons off; the right one is switched on afterwards.
    /// </summary>
    public void ClickDogamType(int iType, int i32InnerTab)
    {
        ShowPage(MonsterDogamMode.Dogam, iType);
        if (iType == -1)
        {
            MonsterDogamAreaContainer.Open();
            MonsterDogamMonsterContainer.MonsterDogamRewardContainer.SetActive(false);
            DogamAllType.IsOn = true;
            return;
        }
        MonsterDogamMonsterContainer.Open(iType, i32InnerTab);
        List_DogamSubType[iType].IsOn = true;
    }

    /// <summary>
    /// Follows the same order as ClickDogamType, with floor 0 because bounties have no floors here.
    /// </summary>
    public void ClickWantedType(int iType)
    {
        ShowPage(MonsterDogamMode.Wanted, iType);
        if (iType == -1)
        {
            WantedAreaContainer.Open();
            WantedMonsterContainer.WantedEffCon.Active = false;
            DogamAllType.IsOn = true;
            return;
        }
        WantedMonsterContainer.Open(iType, 0);
        List_DogamSubType[iType].IsOn = true;
    }

    /// <summary>
    /// The overall progress: the completed steps of the mode's entries, by the rule that the area cards use,
    /// against all the steps of the mode.
    /// </summary>
    public void SetMonDogamProgress()
    {
        var mode = MonsterDogamMode;
        // An entry whose index has no table row, or whose row belongs to the other mode, adds
        // nothing.
        iMonDogamNowCount = _dic_Collection.Values.Sum(entry =>
            MonsterDogamRules.Row(entry.i32Index) is { } row && row.IsIn(mode)
                ? MonsterDogamRules.CompletedSteps(entry, row)
                : 0
        );
        // The maximum comes from the table, so monsters without an entry count too: rows of 5 and
        // 3 steps with one entry at 2 completed steps give 2 / 8.
        iMonDogamMaxCount = MonsterDogamRules
            .Table.m_dicTextData_MonDogamInfo.Values.Where(row => row.IsIn(mode))
            .Sum(row => row.dic_StepInfo.Count);
        var fill = MonsterDogamRules.Fill(iMonDogamNowCount, iMonDogamMaxCount);
        Image_Progress.Fill = fill;
        Text_Progress.Text = $"{iMonDogamNowCount} / {iMonDogamMaxCount} ({NumberWording.AsPercent(fill, "P2")})";
    }

    /// <summary>
    /// Clears each badge, then lights those with a reward waiting. Mode tabs are marked for both
    /// modes, area buttons only for the mode shown, so this must run again when the mode changes.
    /// </summary>
    public void SetBadgeImage()
    {
        foreach (var tab in _modeTabs.Tabs)
            tab.Badge.Active = false;
        foreach (var button in List_DogamSubType)
            button.Image_Badge.Active = false;

        var waiting = false;
        foreach (var entry in _dic_Collection.Values.Where(entry => entry.byDone == MonsterDogamRules.RewardWaiting))
        {
            // Set before the row lookup, so an entry unknown to the table still reaches the badge
            // manager though it lights no tab.
            waiting = true;
            if (MonsterDogamRules.Row(entry.i32Index) is not { } row)
                continue;
            if (row.iMonDogam_MainTab < _modeTabs.Tabs.Count)
                _modeTabs[row.iMonDogam_MainTab].Badge.Active = true;
            if (row.iMonDogam_MainTab == (int)MonsterDogamMode && row.iMonDogam_SubTab < List_DogamSubType.Count)
                List_DogamSubType[row.iMonDogam_SubTab].Image_Badge.Active = true;
        }
        Windows.BadgeManager.CheckMonsterDogam(waiting);
    }

    /// <summary>
    /// Applies one entry's new state, creating the entry if the list had none. The entry is written
    /// before the list and badges are refreshed, as both work from it.
    /// </summary>
    public void MonsterListItemUpdate(SP_MONSTERCOLLECTION_INDEX_INFO receive)
    {
        if (!_dic_Collection.TryGetValue(receive.i32Index, out var entry))
            _dic_Collection[receive.i32Index] = entry = new() { i32Index = receive.i32Index };
        (entry.byStage, entry.i32HuntValue, entry.byDone) = (
            (byte)receive.i32Step,
            receive.i32HuntValue,
            (byte)receive.i32Done
        );

        // On the overview there is no open list, so nothing is selected again.
        CurrentList.EntryChanged(entry, reselect: iType != -1);
        SetBadgeImage();
    }

    public void RewardClose() => MonsterDogamMonsterContainer.MonsterSelectMarkOnOff(false, null);

    public void MonsterCollectionReward() => CurrentList.MonsterDogamRewardContainer.RewardProcess();

    public void MonsterCollectionUpdate() => CurrentList.MonsterDogamRewardContainer.RewardUpdate();

    /// <summary>The reply to a bought step: the chosen bounty is shown again, and its question hidden.</summary>
    public void StageBought()
    {
        // With no bounty selected the first call does nothing, and the question is still hidden.
        WantedMonsterContainer.ListItem_SelectMonster?.ListItemSelect();
        WantedMonsterContainer.MonsterDogamRewardContainer.MonsterWantedLevelUpConfirmCon.ReceivePacket();
    }

    public void RuleInfoOpen() => RuleInfoCon.Open();

    /// <summary>
    /// Leaves one of the four views active and records the area. It also clears the area buttons
    /// and DogamAllType, so the caller has to switch on the matching one after this returns.
    /// </summary>
    private void ShowPage(MonsterDogamMode mode, int area)
    {
        foreach (
            var view in (Node[])
                [
                    MonsterDogamAreaContainer.Node,
                    MonsterDogamMonsterContainer.Node,
                    WantedAreaContainer.Node,
                    WantedMonsterContainer.Node,
                ]
        )
            view.Active = false;
        InnerTabContainer.Active = false;
        DogamPage.Active = mode == MonsterDogamMode.Dogam;
        WantedPage.Active = mode == MonsterDogamMode.Wanted;
        iType = area;
        DogamAllType.IsOn = false;
        foreach (var button in List_DogamSubType)
            button.IsOn = false;
        (
            mode == MonsterDogamMode.Dogam
                ? (area == -1 ? MonsterDogamAreaContainer : (View)MonsterDogamMonsterContainer)
            : area == -1 ? WantedAreaContainer
            : WantedMonsterContainer
        ).SetActive(true);
    }

    private static string Date(uint timestamp) =>
        string.Format(Localized("SYSTEM.TIME.FORMAT.YEAR.MONTH.DAY"), Hub.GetDateTime_ByKor(timestamp));
}

/*
 * Leads the player from a group of relics down to one relic and one of its parts. SetRelicTab
 * fills the strip of maps, SelectTab opens the list of the chosen map, and SelectInnerTab either
 * opens a second list or hands the row to ShowRelic, which builds or reuses the relic's view.
 * SetSelectRelic and SetSelectRelicParts then move the highlight and fill EffectCon, while OnFrame
 * eases the scroll towards the chosen slot. The lock and the highlight are single nodes that move
 * from view to view, so Release has to take them out before it destroys the views.
 */
namespace Sorvan.Client;

/// <summary>
/// The restore tab of the relic window: a tab for each map that has relics of the chosen group, a list of that map's
/// relics dropping from it, the chosen relic drawn whole in a scroll area, and beside it the info panel. It also plays
/// the results of restores and runs the automatic restores.
/// </summary>
public sealed partial class RelicRegistCon : View
{
    /// <summary>
    /// How long the ease towards a chosen slot lasts, measured against the sum of Time.Delta in
    /// OnFrame.
    /// </summary>
    private const float ScrollTime = 0.2f;

    /// <summary>
    /// The tab whose list was opened last. OnShown clears it, and TabUpdate leaves the strip alone
    /// while it is null.
    /// </summary>
    public RelicTabButton? SelectCurrentTab { get; private set; }
    /// <summary>
    /// Set when an entry leads to the second list and again when a relic is picked there; a relic
    /// picked straight from the first list leaves it as it was.
    /// </summary>
    public RelicInnerTabButton? SelectCurrentInnerTab { get; private set; }
    /// <summary>
    /// The tab under which the relic in view was opened. It can differ from SelectCurrentTab once
    /// the player opens another map without choosing a relic, and TabUpdate uses it to put label
    /// and highlight back.
    /// </summary>
    public RelicTabButton? SelectedCurrentTab { get; private set; }
    /// <summary>
    /// Views by iRelic_Index. Switching relics hides them, and they stay here until Release
    /// destroys them.
    /// </summary>
    public OrderedDictionary<int, RelicDetailCon> DicRelicDetail { get; } = [];
    public RelicDetailCon? SelectRelic { get; private set; }
    public int RelicTab { get; private set; }
    public bool bTestInit { get; private set; } = true;

    /// <summary>
    /// True while OnFrame is easing the scroll; FixedTime, FixedStart and FixedEnd have a meaning
    /// only during that time.
    /// </summary>
    public bool bFixed { get; private set; }
    public float FixedTime { get; private set; }
    /// <summary>
    /// Start and end are scroll progress from 0 to 1, not distances.
    /// </summary>
    public float FixedStart { get; private set; }
    public float FixedEnd { get; private set; }

    /// <summary>An automatic run is under way: set before each of its requests, cleared when it stops.</summary>
    public bool _AutoRestore { get; set; }

    /// <summary>The grade at which an automatic restore back stops.</summary>
    public int _RestoreTarget { get; set; }

    /// <summary>The stat lines gathered over an automatic restore.</summary>
    public List<string> _ComputeRewardList { get; } = [];

    private static TextData_RelicInfo Relics => TextDataHolder.GetTextData_RelicInfo();
    private static TextData_RelicPartsInfo Parts => TextDataHolder.GetTextData_RelicPartsInfo();

    protected override void OnShown()
    {
        bFixed = false;
        SelectRelicEffRectTr.SetParent(Node);
        SelectRelicEffRectTr.Active = false;
        Scroll.Progress = 0.5f;
        RestoreResult.Node.Active = false;
        InnerTabContainer.Active = false;
        SecondInnerTabContainer.Active = false;
        SelectCurrentTab?.SetHighlight(false);
        SelectCurrentTab = null;
    }

    /// <summary>
    /// Switches the group and drops the choice made in the old one. RelicTab must be set first
    /// because SetTabList reads it, and with no relic chosen the side panel goes back to the
    /// totals.
    /// </summary>
    public void SetRelicTab(int _RelicTab)
    {
        RelicTab = _RelicTab;
        SetTabList();
        foreach (var view in DicRelicDetail.Values)
            view.Node.Active = false;
        SelectRelic = null;
        EffectCon.SetStat();
        LockObject.Node.Active = false;
        _choosingHint.Node.Active = true;
    }

    /// <summary>
    /// Reuses the buttons of the strip in order and hides the rest: three maps on five buttons fill
    /// the first three and hide two. A group without a mapping hides them all.
    /// </summary>
    public void SetTabList()
    {
        foreach (var tab in TabButtonList)
            tab.SetHighlight(false);
        IEnumerable<int> maps = Relics.m_dicRelicTabMapping.TryGetValue(RelicTab, out var list) ? list : [];
        var used = 0;
        foreach (var map in maps)
        {
            // TabButton lengthens the list when needed, which is why the next line can index it
            // directly.
            TabButton(used).SetMapIndex(map);
            TabButtonList[used++].Node.Active = true;
        }
        foreach (var unused in TabButtonList.Skip(used))
            unused.Node.Active = false;
    }

    public void SelectTab(RelicTabButton _SelectTab)
    {
        SelectCurrentTab?.SetHighlight(false);
        SelectCurrentTab = _SelectTab;
        SelectCurrentTab.SetHighlight(true);
        SetTabList();
        SetInnerTabList();
        // SetTabList has just taken the highlight off every button, so it is set once more for the
        // chosen one.
        SelectCurrentTab.SetHighlight(true);
    }

    /// <summary>
    /// Fills the first list from two sources: the extra entries of the map, which open the second
    /// list, then the relics that stand on their own. A map without relics gives a toast and
    /// changes nothing in the list.
    /// </summary>
    public void SetInnerTabList()
    {
        if (
            SelectCurrentTab is null
            || !Relics.m_dicRelicMapping.TryGetValue(SelectCurrentTab.GetMapIndex(), out var relics)
            || relics.Count == 0
        )
        {
            Toast("SYSTEM.RELIC_OBLATION.ERROR.NONE_RELIC");
            return;
        }

        InnerTabContainer.Active = true;
        var used = 0;
        if (Relics.m_dicRelicTabExtraMapping.TryGetValue(SelectCurrentTab.GetMapIndex(), out var entries))
            foreach (var entry in entries)
                InnerTab(InnerTabButtonList, used++).SetRelicInfo($"{entry}");
        // Relics with iUseInnerTab other than 0 are left out here because they are reached through
        // the second list.
        foreach (var relic in relics.Where(relic => relic.iUseInnerTab == 0))
            InnerTab(InnerTabButtonList, used++).SetRelicInfo(relic);
        foreach (var unused in InnerTabButtonList.Skip(used))
            unused.Node.Active = false;
        Scroll_Tab.Progress = 0;
    }

    /// <summary>
    /// An entry whose row is missing or not in the table is ignored. Otherwise iUseInnerTab
    /// decides: 0 draws the relic at once, another value opens the second list.
    /// </summary>
    public void SelectInnerTab(RelicInnerTabButton _SelectTab)
    {
        if (_SelectTab.GetRelicInfo() is not { } row || !Relics.m_dicTextData_RelicInfo.ContainsKey(row.iRelic_Index))
            return;

        if (row.iUseInnerTab != 0)
        {
            // Has to come before the call below, which takes its key from SelectCurrentInnerTab.
            SelectCurrentInnerTab = _SelectTab;
            SecondSetInnerTabList();
            return;
        }
        ShowRelic(row);
    }

    public void SecondSetInnerTabList()
    {
        if (
            SelectCurrentInnerTab?.GetRelicInfo() is not { } row
            || !Relics.m_dicRelicExtraTabMapping.TryGetValue(row.iExtraTabString, out var relics)
            || relics.Count == 0
        )
        {
            Toast("SYSTEM.RELIC_OBLATION.ERROR.NONE_RELIC");
            return;
        }

        SecondInnerTabContainer.Active = true;
        var used = 0;
        foreach (var relic in relics)
            InnerTab(SecondInnerTabButtonList, used++).SetRelicInfo(relic);
        foreach (var unused in SecondInnerTabButtonList.Skip(used))
            unused.Node.Active = false;
        _secondScroll.Progress = 0;
    }

    /// <summary>
    /// Draws the relic chosen in the second list, provided its extra tab still leads to relics in
    /// the table.
    /// </summary>
    public void SecondSelectInnerTab(RelicInnerTabButton _SelectTab)
    {
        if (
            _SelectTab.GetRelicInfo() is not { } row
            || !Relics.m_dicRelicExtraTabMapping.TryGetValue(row.iExtraTabString, out var relics)
            || relics.Count == 0
        )
            return;

        ShowRelic(row);
        // From here on the entry names the relic itself, which is what TabUpdate compares with the
        // relic in view.
        SelectCurrentInnerTab = _SelectTab;
    }

    /// <summary>Draws a relic in the scroll area, its view built on first sight and kept.</summary>
    private void ShowRelic(_TextData_RelicInfo row)
    {
        InnerTabContainer.Active = false;
        SecondInnerTabContainer.Active = false;
        LockObject.Node.Active = false;
        // Stops an ease begun for the previous relic, or OnFrame would go on moving the scroll
        // under the new one.
        bFixed = false;
        SelectCurrentTab?.SetLabel(row.strRelic_Name);

        foreach (var shown in DicRelicDetail.Values)
            shown.Node.Active = false;
        if (!DicRelicDetail.TryGetValue(row.iRelic_Index, out var view))
        {
            if (
                Templates.Create(RelicDetailCon.TemplatePrefix + row.iPrefab_Index, RelicContentsRectTr) is not { } node
            )
                return;
            node.Scale = Vector2.One;
            node.At(Align.Center);
            view = node.Get<RelicDetailCon>();
            // The key is the relic and not its prefab, so two relics sharing a prefab still get a
            // view each.
            DicRelicDetail[row.iRelic_Index] = view;
        }

        SelectRelic = view;
        view.Node.Active = true;
        _choosingHint.Node.Active = false;
        // The content takes the height of the view, and SetSelectRelicParts later works out its
        // scroll target from that height.
        RelicContentsRectTr.Height = view.Node.Size.Y;
        SelectedCurrentTab = SelectCurrentTab;
        view.Open();
        // There is one lock for all relics, so it is moved onto the view now shown and then
        // switched by that view's own state.
        LockObject.Node.SetParent(view.Node);
        LockObject.Node.Stretch();
        LockObject.Node.Active = view.GetLock();
    }

    public void SetSelectRelicParts(int _RelicPartsIndex, Node _RelicRectTr)
    {
        SelectRelicEffRectTr.SetParent(_RelicRectTr);
        SelectRelicEffRectTr.Stretch(new Edges(-10, -10));
        SelectRelicEffRectTr.Active = true;
        var content = RelicContentsRectTr.Size.Y;
        var viewport = Scroll.ViewLength;
        // Content that fits the viewport needs no scrolling, and the division below would have a
        // divisor of zero or less.
        if (viewport < content)
        {
            // The slot's height from the top of the content, put in the middle of the viewport.
            var fromTop = content / 2 - _RelicRectTr.Position.Y;
            bFixed = true;
            FixedTime = 0;
            FixedStart = Scroll.Progress;
            // With content 2000, viewport 800 and a slot at Y 300, fromTop is 700 and the target
            // (700 - 400) / 1200 = 0.25. A slot at Y 900 gives -0.25, which the clamp turns into
            // 0, the end of the range.
            FixedEnd = Math.Clamp((fromTop - viewport * 0.5f) / (content - viewport), 0, 1);
        }
        EffectCon.SetRelicParts(_RelicPartsIndex);
    }

    /// <summary>
    /// Returns from a part to the relic as a whole: the highlight is taken off the slot and hidden,
    /// and the side panel shows the relic.
    /// </summary>
    public void SetSelectRelic(int _RelicIndex)
    {
        Scroll.Progress = 0.5f;
        SelectRelicEffRectTr.SetParent(Node);
        SelectRelicEffRectTr.Active = false;
        EffectCon.SetRelic(_RelicIndex);
    }

    /// <summary>Draws the tabs afresh after a relic was opened.</summary>
    public void TabUpdate()
    {
        if (SelectCurrentTab is not null)
        {
            var current = SelectCurrentTab;
            SelectTab(current);
            var shown = SelectRelic?.RelicIndex;
            var name =
                shown is { } index && Relics.m_dicTextData_RelicInfo.TryGetValue(index, out var row)
                    ? row.strRelic_Name
                    : null;
            // When the entry picked last is the relic in view, the current tab carries its name.
            // Otherwise the relic was opened under SelectedCurrentTab, and label and highlight go
            // there.
            if (SelectCurrentInnerTab?.GetRelicInfo()?.iRelic_Index == shown)
                current.SetLabel(name ?? "");
            else
            {
                foreach (var tab in TabButtonList)
                    tab.SetHighlight(false);
                SelectedCurrentTab?.SetLabel(name ?? "");
                SelectedCurrentTab?.SetHighlight(true);
            }
        }

        // SelectTab above may have opened the first list as a side effect, so both lists are
        // closed again.
        InnerTabContainer.Active = false;
        SecondInnerTabContainer.Active = false;
        // Badges are put out first and then lit from the list of marked relics, so a group whose
        // last mark is gone loses its badge.
        foreach (var badge in MainTabBadge)
            badge.Active = false;
        foreach (var relic in Windows.BadgeManager.list_Badge_RelicID)
            if (Relics.m_dicTextData_RelicInfo.TryGetValue(relic, out var row))
                BadgeOfGroup(row.iTab_Index)?.Active = true;
    }

    public void UpdateRelic() => SelectRelic?.UpdateRelic();

    /// <summary>
    /// Takes the mark off in the data; the badge itself changes at the next TabUpdate.
    /// </summary>
    public void SetOpenRelic(int _RelicIndex) => Windows.BadgeManager.list_Badge_RelicID.Remove(_RelicIndex);

    public void Release()
    {
        // The lock and the highlight may be children of a relic view, so they are moved out before
        // the views are destroyed.
        LockObject.Node.SetParent(RelicContentsRectTr);
        SelectRelicEffRectTr.SetParent(Node);
        SelectRelic?.DropPictures();
        foreach (var view in DicRelicDetail.Values)
            view.Node.Destroy();
        DicRelicDetail.Clear();
        SelectRelic = null;
    }

    /// <summary>For developers: holds every relic of the table, none of them open.</summary>
    public void TestInit()
    {
        if (!bTestInit)
            return;
        // TryAdd leaves relics that are already held as they are.
        foreach (var relic in Relics.m_dicTextData_RelicInfo.Keys)
            Hub.dicRelic_HoldData.TryAdd(relic, new RelicData { iRelic_Index = relic });
        bTestInit = false;
    }

    /// <summary>Plays what a restore or a restore back came to on the part's slot.</summary>
    public void SetRestoreResult(int _RelicPartsIndex, RelicResult _Result)
    {
        if (SelectRelic?.FindIconRectTr(_RelicPartsIndex) is not { } slot)
        {
            // No slot to play it on: an automatic run would wait for it for ever.
            EndAutoRestore();
            return;
        }
        RestoreResult.SetResult(_RelicPartsIndex, _Result, slot, _AutoRestore);
    }

    /// <summary>Lifts the lock from a relic that has just been opened.</summary>
    public void SetOpen(int _RelicIndex) => LockObject.SetOpen(_RelicIndex);

    /// <summary>Redraws the progress of the listed relics.</summary>
    public void RefreshRelicProgress()
    {
        foreach (var entry in InnerTabButtonList.Concat(SecondInnerTabButtonList).Where(entry => entry.Node.Active))
            entry.SetRelicProgress();
    }

    /// <summary>Ends an automatic run to which no result will come.</summary>
    public void EndAutoRestore()
    {
        // Outside an automatic run nothing happens, so a result played for a single restore is not
        // hidden.
        if (!_AutoRestore)
            return;
        _AutoRestore = false;
        RestoreResult.Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (!bFixed)
            return;
        FixedTime += Time.Delta;
        // Linear from start to end: 0.05 into the 0.2 is a quarter of the way, so going from 0.5
        // to 0.1 gives 0.4.
        if (FixedTime < ScrollTime)
            Scroll.Progress = FixedStart + Math.Clamp(FixedTime / ScrollTime, 0, 1) * (FixedEnd - FixedStart);
        else
        {
            // Sets the exact target, since the last frame rarely falls on the end time.
            Scroll.Progress = FixedEnd;
            bFixed = false;
        }
    }

    /// <summary>
    /// The last badge is kept for the event group and the others go by index. With five badges,
    /// groups 0 to 3 find theirs, and another number that is not the event group gets null.
    /// </summary>
    private Node? BadgeOfGroup(int group) =>
        group == TextData_RelicInfo.EventTab ? MainTabBadge[^1]
        : group >= 0 && group < MainTabBadge.Length - 1 ? MainTabBadge[group]
        : null;

    /// <summary>The button at that place of the strip, made beside the first when missing.</summary>
    private RelicTabButton TabButton(int index)
    {
        // New buttons go under the parent of the first one, so the list must begin with at least
        // one button.
        while (TabButtonList.Count <= index)
            TabButtonList.Add(NewTab(TabButtonList[0].Node.Parent!));
        return TabButtonList[index];
    }

    /// <summary>
    /// Gives the entry at that place and switches it on. Missing entries take parent and bSecond
    /// from the first, so the list must not be empty.
    /// </summary>
    private RelicInnerTabButton InnerTab(List<RelicInnerTabButton> list, int index)
    {
        while (list.Count <= index)
            list.Add(NewEntry(list[0].Node.Parent!, list[0].bSecond));
        list[index].Node.Active = true;
        return list[index];
    }
}

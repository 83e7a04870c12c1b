/*
 * Fills and handles the strips that stand between a tab and its panel. BuildAttendPackageStrip
 * groups the packages by type after an event list, and a press on an outer tab then opens the
 * shared inner strip and writes onto each inner tab what it stands for. A press on an inner tab
 * reads those values back, switches the panels off and either opens its own panel or, for the
 * season pass, renames the outer tab. Because the inner tabs are reused, TabImageActiveClear has
 * to hide them before another strip fills them.
 */
namespace Sorvan.Client;

// The strips that a tab opens: attendance-package types and their packages, level-attain groups, season-pass groups.
public sealed partial class EventUIContainer
{
    /// <summary>
    /// Groups the attendance packages by type. A package that the table does not know leaves the whole strip hidden,
    /// and a type without a button name ends the strip there.
    /// </summary>
    private void BuildAttendPackageStrip()
    {
        // Cleared before the early return below, so a strip that stays hidden leaves no entries of
        // an earlier list behind.
        dic_TypeEventData.Clear();
        var table = Tables.Get<TextData_AttendancePackageInfo>();
        var groups = table.m_dicTextData_AttendancePackageInfo;
        // Packages from dic_Event_AttendPackage come first, and this order decides the order of
        // the types and of the inner tabs.
        var packages = Hub.dic_Event_AttendPackage.Values.Concat(Hub.dic_Event_NoneAttendPackage.Values).ToList();
        // Settled for the whole set before anything is grouped, which also lets the indexer in the
        // loop find its key each time.
        if (packages.Any(package => !groups.ContainsKey(package.iVar1)))
            return;

        // Keeps types in the order they are first met: packages of types 2, 1, 2 give type 2 the
        // first tab, with two entries, and type 1 the second.
        var keysByType = new OrderedDictionary<int, List<int>>();
        foreach (var package in packages)
        {
            // The group's first row speaks for the whole package; a group without rows is passed
            // over.
            if (groups[package.iVar1].Values.FirstOrDefault() is not { } row)
                continue;

            var type = row.iAttendPackage_Type;
            if (!keysByType.TryGetValue(type, out var keys))
                keysByType[type] = keys = [];
            keys.Add(row.iAttendPackage_CashShopIndex);
            if (!dic_TypeEventData.TryGetValue(type, out var entries))
                dic_TypeEventData[type] = entries = [];
            entries.Add(
                new EventTabData
                {
                    Name = row.sAttendPackage_EventName,
                    EventUnique = package.uEUnique,
                    PackageType = type,
                    PackageIndex = package.iVar1,
                    TabIndex = (int)enum_EventTab.AttendPackage,
                }
            );
        }

        // Zip stops at the shorter side, so types beyond the last tab are left out. keys[0] exists
        // because a type is entered together with its first key.
        foreach (var ((type, keys), tab) in keysByType.Zip(AttendPackage_Tab))
        {
            var name = table.GetButtonNameByType(keys[0]);
            if (name == "")
                return;

            tab.NameText.Text = name;
            tab.AttendPackageType = type;
            tab.Node.Active = true;
        }
    }

    /// <summary>
    /// Opens the inner strip with the packages of the pressed tab's type. The panel shown before
    /// stays up, since panels are switched off only when an inner tab is pressed.
    /// </summary>
    public void ClickAttendPackageTab(EventTab pressed)
    {
        EventTab = enum_EventTab.AttendPackage;
        // Has to come before OpenInnerStrip, because it would put out the highlight and shut the
        // strip that OpenInnerStrip turns on.
        TabImageActiveClear();
        OpenInnerStrip(pressed);
        // A type without entries opens the strip with no tabs in it.
        var entries = dic_TypeEventData.GetValueOrDefault(pressed.AttendPackageType) ?? [];
        foreach (var (entry, inner) in entries.Zip(AttendPackage_InnerTab))
        {
            inner.NameText.Text = entry.Name;
            inner.AttendPackageType = entry.PackageType;
            // Carries the outer tab's place along, so that a press on the inner tab can rename
            // that outer tab.
            inner.AttendPackageTabIndex = pressed.AttendPackageTabIndex;
            inner.AttendPackageIndex = entry.PackageIndex;
            inner.EventUnique = entry.EventUnique;
            inner.TabIndex = entry.TabIndex;
            inner.Node.Active = true;
        }
    }

    public void ClickAttendPackageInnerTab(EventTab pressed)
    {
        EventTab = enum_EventTab.AttendPackage;
        // The outer tab takes the chosen package's name and keeps it until BuildAttendPackageStrip
        // writes the type's name again.
        if (AttendPackage_Tab.ElementAtOrDefault(pressed.AttendPackageTabIndex) is { } strip)
            strip.NameText.Text = pressed.NameText.Text;
        // Switches the panels off, so it has to run before this tab's own panel is shown.
        InnerTabInit();
        pressed.Image_Active.Active = true;
        m_InnerTab.Node.Active = false;
        m_AttendPackageCon.SetActive(true);
        m_AttendPackageCon.SetAttendPackage(pressed.EventUnique, pressed.AttendPackageIndex);
    }

    /// <summary>
    /// Offers the level-attain groups that are still to be shown. The index i is the group's key,
    /// its place in the hub's states and its inner tab, so a skipped group leaves its tab hidden
    /// and the later ones do not move up.
    /// </summary>
    public void ClickLevelIpEventTab(EventTab pressed)
    {
        EventTab = enum_EventTab.LevelUp;
        TabImageActiveClear();
        OpenInnerStrip(pressed);
        var groups = Tables.Get<TextData_LevelUpEventInfo>().m_mapping_GrowPackage;
        for (var i = 0; i < groups.Count && i < AttendPackage_InnerTab.Count; i++)
        {
            // With states 2, 0, 1 only the tabs at 1 and 2 appear. A group beyond the end of the
            // states reads as 0 and is offered.
            if (Hub.iActiveLevelUPRewardTab.ElementAtOrDefault(i) >= LevelAttainOpen)
                continue;
            if (groups.GetValueOrDefault(i) is not { } group)
                continue;

            var inner = AttendPackage_InnerTab[i];
            // The group's name is taken from its row numbered 0; without such a row the tab's name
            // is blank.
            inner.NameText.Text =
                group.Values.FirstOrDefault(row => row.iLevelUpEvent_Number == 0)?.iLevelUpEvent_Name ?? "";
            inner.LevelUpType = 1;
            inner.LevelUpTabIndex = i;
            inner.TabIndex = (int)enum_EventTab.LevelUp;
            inner.Node.Active = true;
        }
    }

    public void ClickLevelUpEventInnerTab(EventTab pressed)
    {
        EventTab = enum_EventTab.LevelUp;
        InnerTabInit();
        pressed.Image_Active.Active = true;
        m_InnerTab.Node.Active = false;
        LevelAttainCon.SetActive(true);
        // LevelUpTabIndex holds the group key that ClickLevelIpEventTab stored on this tab.
        LevelAttainCon.SetLevelUp(pressed.LevelUpTabIndex, false);
    }

    /// <summary>The season pass lives in a window of its own; a press on its tab only offers its groups.</summary>
    public void ClickSeasonPassEventTab(EventTab pressed)
    {
        EventTab = enum_EventTab.SeasonPass;
        TabImageActiveClear();
        pressed.Image_Active.Active = true;
        // The strip is opened directly and not through OpenInnerStrip, which would also put out
        // the pressed tab's dot; here that dot stays as it was.
        m_InnerTab.Node.Active = true;
        foreach (var ((group, info), inner) in Hub.dic_SeasonPassInfo.Zip(AttendPackage_InnerTab))
        {
            inner.NameText.Text = Localized($"UI.BUTTON.MENU.SEASONPASS_REWARD_{group}");
            inner.TabIndex = (int)enum_EventTab.SeasonPassReward;
            inner.iSeasonPassGroupNumber = group;
            inner.Node.Active = true;
            // Each group's dot is worked out from its own rewards, so it shows which group has
            // something waiting.
            inner.Image_Badge_EventTab.Active = SeasonPassRewardCon.KindsWaiting(info).Any();
        }
    }

    public void ClickSeasonPassInnerTab(EventTab pressed)
    {
        InnerTabInit();
        pressed.Image_Active.Active = true;
        m_InnerTab.Node.Active = false;
        // The tab shows the chosen group's name until TabInit puts the general one back.
        Tab(enum_EventTab.SeasonPass).NameText.Text = Localized(
            $"UI.BUTTON.MENU.SEASONPASS_REWARD_{pressed.iSeasonPassGroupNumber}"
        );
    }

    /// <summary>An attendance package has just been opened by the server.</summary>
    public void AttendPackageBuy(uint key)
    {
        // The key is the event's unique number, the same one that the entries in dic_TypeEventData
        // carry. An unknown one leaves the window as it is.
        if (!Hub.dic_Event_AttendPackage.TryGetValue(key, out var package))
            return;

        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.EVENT.BUY.ATTEND_PACKAGE"),
            ConfirmReceive_AttendPackage
        );
        // Clears the old highlights and panels first, so that the type's tab and the package's
        // panel below are the ones left on.
        TabInit();
        // LastOrDefault gives 0 when no entry has this key, so 0 means that no type was found and
        // no tab is lit.
        var type = dic_TypeEventData
            .Where(pair => pair.Value.Any(entry => entry.EventUnique == key))
            .Select(pair => pair.Key)
            .LastOrDefault();
        // Only visible tabs are compared, because a hidden one may still hold the type of an
        // earlier list.
        if (
            type != 0
            && AttendPackage_Tab.FirstOrDefault(tab => tab.Node.Active && tab.AttendPackageType == type) is { } strip
        )
            strip.Image_Active.Active = true;
        m_AttendPackageCon.OpenPackage(package);
    }

    /// <summary>
    /// The answer to the question asked by AttendPackageBuy. A refusal changes nothing; a yes
    /// closes the cash shop and brings this window up.
    /// </summary>
    public void ConfirmReceive_AttendPackage(bool bConfirm)
    {
        if (!bConfirm)
            return;

        Windows.CashShopUIContainer.Close();
        SetActive(true);
    }

    /// <summary>Every highlight off, the notice tabs' too, and the inner strip shut and emptied.</summary>
    private void TabImageActiveClear()
    {
        foreach (
            var tab in Button_Tab.Concat(Button_EventInfoTab).Concat(AttendPackage_Tab).Concat(AttendPackage_InnerTab)
        )
            tab.Image_Active.Active = false;
        // Without this, a strip of five tabs followed by one of three would still show two tabs of
        // the first.
        foreach (var inner in AttendPackage_InnerTab)
            inner.Node.Active = false;
        m_InnerTab.Node.Active = false;
    }

    private void OpenInnerStrip(EventTab pressed)
    {
        pressed.Image_Active.Active = true;
        m_InnerTab.Node.Active = true;
        // Opening the strip counts as having seen the dot. For the LevelUp tab this is the hub's
        // own dot, so it goes out there as well.
        pressed.Image_Badge_EventTab.Active = false;
    }

    /// <summary>
    /// Puts out the inner highlights only, so the outer tab stays lit while one of its entries is
    /// shown, and switches the panels off.
    /// </summary>
    private void InnerTabInit()
    {
        foreach (var inner in AttendPackage_InnerTab)
            inner.Image_Active.Active = false;
        ContainerDisActive();
    }

    /// <summary>A press on any tab closes the inner strip a moment later.</summary>
    internal void TabPressed()
    {
        if (m_InnerTab.Node.Active)
            m_InnerTab.Pressed();
    }
}

/// <summary>One inner tab of the attendance-package strip, to be.</summary>
public sealed class EventTabData
{
    public string Name { get; init; } = "";
    public int TabIndex { get; init; }
    public int PackageType { get; init; }
    /// <summary>
    /// The package's key in the attendance-package table, passed on to the panel when the inner tab
    /// is pressed.
    /// </summary>
    public int PackageIndex { get; init; }
    /// <summary>
    /// Identifies the event itself; AttendPackageBuy finds a package's type by it.
    /// </summary>
    public uint EventUnique { get; init; }
}

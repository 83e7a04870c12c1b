/*
 * Runs the event window from a request to a shown panel. Open clears the window, remembers the
 * wanted tab in goTab and asks the server for the event list; GetEventListResult then hides the
 * tabs, shows those whose events exist and lets SelectTab choose one. Each choice ends in GoTab,
 * which clears highlights and panels through TabInit before it lights the tab and shows its panel.
 * The state shared between these steps is goTab, EventTab and the PackageIndex stored on the tabs,
 * which tells a panel which event or package to show.
 */
namespace Sorvan.Client;

/// <summary>
/// The event window. After each event list it decides which tabs exist from the hub's copy of the events, shows one
/// panel per tab, and keeps the tabs' red dots. The panels ask it to fall back to the first tab, to explain, and to
/// roll their dots up into the HUD's.
/// </summary>
public sealed partial class EventUIContainer : Window
{
    /// <summary>
    /// Has to match the length of TabKeys and cover the enum values that Tab is asked for: Build
    /// reads TabKeys at each position below it, and Tab indexes the list that Build makes.
    /// </summary>
    public const int TabCount = 31;
    /// <summary>
    /// Level groups whose state is below this are offered; from 2 upwards they are left out, and
    /// the LevelUp tab stays hidden once no group is below it.
    /// </summary>
    private const int LevelAttainOpen = 2;

    /// <summary>Attendance-package types to the inner tabs they will fill.</summary>
    public OrderedDictionary<int, List<EventTabData>> dic_TypeEventData { get; } = [];

    /// <summary>The tab now shown.</summary>
    public enum_EventTab EventTab { get; set; }

    /// <summary>The tab asked for by the last <see cref="Open(enum_EventTab)"/>.</summary>
    public enum_EventTab goTab { get; private set; }

    /// <summary>The tab shown before the current one.</summary>
    public enum_EventTab OldEventTab { get; set; }

    /// <summary>
    /// The server's clock, read afresh at each use, so that event periods do not hang on the
    /// device's time.
    /// </summary>
    private static long Now => Hub.GetTimestampNow_ByServer();

    /// <summary>
    /// Selects nothing yet: the tab is chosen when the list arrives. goTab is therefore set before
    /// the request, and the window stands cleared in the meantime.
    /// </summary>
    public void Open(enum_EventTab _goTab)
    {
        EventExplainClose();
        TabInit();
        goTab = _goTab;
        Network.GetEventList();
    }

    /// <summary>
    /// Opens at the grow-package tab that shows this package, as of the last list. The tabs take the list's packages
    /// in its order, so the hub's order finds the tab even for a window built after the list came.
    /// </summary>
    public void Open(uint _PackageIndex)
    {
        // Place 0 is the WelcomePackage tab and place 1 GrowPackage2. An unknown package gives -1
        // and a third one has no tab; in both cases nothing opens.
        var place = Hub.dic_EventGrowPackage.IndexOf(_PackageIndex);
        if (place >= 0 && place < GrowPackage_Tab.Count)
            Open((enum_EventTab)Button_Tab.IndexOf(GrowPackage_Tab[place]));
    }

    public override void Close()
    {
        // Runs the hub's dot check on the way out; CallUIAllOff closes without it.
        Hub.EventDots.EventBadgeCheck();
        Release();
        base.Close();
    }

    public override void CallUIAllOff()
    {
        // The summon panel's map is closed separately, and only if the panel was ever made.
        _summon.IfMade?.m_MapCon.Close();
        Release();
        base.Close();
    }

    /// <summary>
    /// Goes through IfMade, so that closing the window does not create a panel just to release it.
    /// </summary>
    private void Release()
    {
        _attend.IfMade?.Release();
        _draw.IfMade?.Release();
    }

    /// <summary>Every highlight off, every panel off, the inner strip shut.</summary>
    public void TabInit()
    {
        foreach (
            var tab in Button_Tab.Concat(Button_EventInfoTab).Concat(AttendPackage_Tab).Concat(AttendPackage_InnerTab)
        )
            tab.Image_Active.Active = false;
        // Undoes the names that a season-pass group, reward or quest has put on this tab. GoTab
        // calls this method before ShowPanel, so a name written there lasts until the next reset.
        Tab(enum_EventTab.SeasonPass).NameText.Text = Localized("UI.BUTTON.MENU.SEASONPASS");
        ContainerDisActive();
        m_InnerTab.Node.Active = false;
    }

    /// <summary>Every panel off. One that was never made is off already, and stays unmade.</summary>
    private void ContainerDisActive()
    {
        // A panel missing from this list would stay visible behind the next one shown, since
        // nothing else switches the old panel off in GoTab.
        _accessTime.IfMade?.SetActive(false);
        _newMember.IfMade?.SetActive(false);
        _levelAttain.IfMade?.SetActive(false);
        _welcome.IfMade?.SetActive(false);
        _exchange.IfMade?.SetActive(false);
        if (_draw.IfMade is { } draw)
        {
            draw.Close();
            // The draw panel's reward list is closed along with it.
            draw.DrawEventGetRewardList.Close();
        }
        _firstPayment.IfMade?.SetActive(false);
        _discount.IfMade?.SetActive(false);
        _common.IfMade?.SetActive(false);
        _comeback.IfMade?.SetActive(false);
        _attendPackage.IfMade?.SetActive(false);
        _summon.IfMade?.SetActive(false);
        _attend.IfMade?.Close();
        _bingo.IfMade?.Close();
        _monsterKill.IfMade?.SetActive(false);
        _dayStep.IfMade?.SetActive(false);
        _lotto.IfMade?.SetActive(false);
        _info.IfMade?.Close();
    }

    /// <summary>Builds every tab from the hub's events, works out the dots, and selects a tab.</summary>
    public void GetEventListResult()
    {
        // Several of the methods below only turn tabs on, so everything is hidden first.
        // PackageIndex goes back to 0 so that a tab does not point at a package of the previous
        // list.
        foreach (var tab in Button_Tab.Concat(Button_EventInfoTab))
            (tab.Node.Active, tab.PackageIndex) = (false, 0);
        foreach (var tab in AttendPackage_Tab)
            (tab.Node.Active, tab.EventUnique, tab.PackageIndex) = (false, 0, 0);

        Show(enum_EventTab.AccessTime, Hub.dic_Event.ContainsKey(enum_EventData.AccessTime));
        Show(enum_EventTab.NewMemberAttend, Hub.dic_Event.ContainsKey(enum_EventData.NewMemberAttend));
        ShowNoticeTabs();
        ShowLevelAttainTab();
        ShowGrowPackageTabs();
        ShowExchangeTab(enum_EventData.Exchange1, enum_EventTab.Exchange1, "Event_Title1");
        ShowExchangeTab(enum_EventData.Exchange2, enum_EventTab.Exchange2, "Event_Title2");
        ShowExchangeTab(enum_EventData.Exchange3, enum_EventTab.Exchange3, "Event_Title3");
        Show(enum_EventTab.Draw, Hub.dic_Event.ContainsKey(enum_EventData.Draw));
        Show(enum_EventTab.Auction, Hub.AuctionData is not null);
        // Shown only while the hub's value is 0.
        Show(enum_EventTab.FirstPayment, Hub.firstPayment == 0);
        Show(enum_EventTab.ChargeReward, Hub.dic_Event_Charge.Count > 0);
        Show(enum_EventTab.DiscountSales, Hub.list_Event_DiscountSales.Count > 0);
        // Either kind of mileage event is enough. One that is null or has a start time of 0 counts
        // as absent.
        Show(
            enum_EventTab.Mileage,
            Hub.event_BonusMileage is { uStartTime: not 0 } || Hub.event_GoalMileage is { uStartTime: not 0 }
        );
        Show(enum_EventTab.TodaysBuff, Hub.list_Event_Buff.Count > 0);
        Show(enum_EventTab.TodaysSpecialMission, Hub.dic_Event_Mission.Count > 0);
        if (Hub.dic_Event_NoneAttendPackage.Count > 0 || Hub.dic_Event_AttendPackage.Count > 0)
            BuildAttendPackageStrip();
        ShowComebackTab();
        Show(enum_EventTab.LottoEvent, Hub.dic_Event.ContainsKey(enum_EventData.Lotto));
        ShowStackChargeTabs();
        // Comes after the attendance-package strip is built, because the dots owed to that strip
        // are lit only on its visible tabs.
        CheckTabBadge(true);

        // Worked out once, so that showing, filling and selecting the summon tab agree even if the
        // period ends during this method.
        var summoning = IsSummonPeriod();
        Show(enum_EventTab.WhiteCowSummon, summoning);
        // The summon panel is filled for the period even before its tab shows it; one not made yet is filled as it is.
        if (summoning)
            _summon.WhenMade(FillSummon);

        // Runs before the tabs below are shown, so FirstTabClick cannot pick Attend, Yut, Bingo,
        // MonsterKillEvent or DayStepChallengeEvent here. Moving it down would change which tab
        // opens by default.
        SelectTab(summoning);

        Show(enum_EventTab.Attend, true);
        Tab(enum_EventTab.Attend).NameText.Text = Localized("UI.BUTTON.MENU.ATTENDANCE");
        ShowWhileRunning(enum_EventData.Yut, enum_EventTab.Yut);
        ShowWhileRunning(enum_EventData.Bingo, enum_EventTab.Bingo);
        // Start included, end excluded. Without a row in the table the tab stays hidden as set at
        // the top.
        if (Tables.Get<TextData_MonsterKillEvent>().m_dicTextData_MonsterKillEvent.Values.FirstOrDefault() is { } hunt)
            Show(enum_EventTab.MonsterKillEvent, hunt.uiEventStartTime <= Now && Now < hunt.uiEventEndTime);
        var challenge = Tables.Get<TextData_DayStepChallengeEvent>();
        if (challenge.m_dicTextData_DayStepChallengeEvent.Count > 0)
            Show(
                enum_EventTab.DayStepChallengeEvent,
                challenge.uiEventStartTime <= Now && Now < challenge.uiEventEndTime
            );
        // Needs both the choice made by SelectTab and the final visibility of the tabs above the
        // lit one.
        RevealLitTab();
    }

    /// <summary>
    /// Brings the lit tab into sight, since the list may have chosen one far down the strip. It runs once every tab is
    /// shown or hidden, so the tab stands where it will stay.
    /// </summary>
    private void RevealLitTab()
    {
        var lit = Button_Tab
            .Concat(Button_EventInfoTab)
            .Concat(AttendPackage_Tab)
            .FirstOrDefault(tab => tab.Node.Active && tab.Image_Active.Active);
        if (lit is not null)
            _Strip.Reveal(lit.Node);
    }

    /// <summary>
    /// Decides in three steps: a package or charge tab asked for by goTab comes first, then a
    /// comeback panel already on view, then the remaining requests. Where the wanted tab has
    /// nothing to show, another is taken instead.
    /// </summary>
    private void SelectTab(bool summoning)
    {
        switch (goTab)
        {
            case enum_EventTab.GrowPackage2:
            case enum_EventTab.WelcomePackage:
                // A tab that received no package has PackageIndex 0, is not found in the hub under
                // it, and gives way to the first visible tab.
                if (Hub.dic_EventGrowPackage.ContainsKey(Tab(goTab).PackageIndex))
                    GoTab((int)goTab, true);
                else
                    FirstTabClick();
                return;
            case enum_EventTab.ChargeReward:
                if (Hub.dic_Event_Charge.Count > 0)
                    GoTab((int)goTab, true);
                else
                    FirstTabClick();
                return;
        }

        // Open switches this panel off, so it is still active only when a list arrives while the
        // player is looking at it. It is then refreshed in place and the tab is not changed.
        if (_comeback.IfMade is { Node.Active: true } comeback)
        {
            comeback.UpdateAttendItem();
            return;
        }

        switch (goTab)
        {
            case enum_EventTab.EventInfo when IsEventInfoActive():
                // The first notice tab is passed along because its PackageIndex tells both the
                // highlight and the panel which notice is meant.
                GoTab((int)enum_EventTab.EventInfo, false, Button_EventInfoTab[0]);
                break;
            case enum_EventTab.EventInfo:
                // goTab itself is changed, so a later list also leads to Attend, even if notices
                // have turned up by then.
                goTab = enum_EventTab.Attend;
                GoTab((int)enum_EventTab.Attend);
                break;
            case enum_EventTab.SeasonPassReward:
            case enum_EventTab.Attend:
                GoTab((int)goTab);
                break;
            default:
                // For any other request the summon tab is preferred during its period, and outside
                // it the first visible tab.
                if (summoning)
                    GoTab((int)enum_EventTab.WhiteCowSummon);
                else
                    FirstTabClick();
                break;
        }
    }

    /// <summary>
    /// Gives each active notice a tab in table order. With three notices and one tab, two copies
    /// are made; they stay in the list, and later lists reuse or hide them.
    /// </summary>
    private void ShowNoticeTabs()
    {
        var position = 0;
        foreach (var row in NoticeRows())
        {
            // Build has made one tab, so position is at least 1 here and there is a tab before it
            // to copy after.
            if (position == Button_EventInfoTab.Count)
                Button_EventInfoTab.Add(CopyNoticeTab(Button_EventInfoTab[position - 1]));

            var tab = Button_EventInfoTab[position++];
            tab.Node.Active = true;
            tab.NameText.Text = row.strTabName;
            // Highlight and the notice panel find the notice again by this index.
            tab.PackageIndex = (uint)row.iIndex;
        }
    }

    /// <summary>A further notice tab, made like the first and placed after the one before it.</summary>
    private EventTab CopyNoticeTab(EventTab previous)
    {
        // The clone goes under the same parent, right behind the previous tab, so the order on
        // screen matches the list to which the caller adds it.
        var copy = Button_EventInfoTab[0].Node.Clone(previous.Node.Parent);
        copy.SiblingIndex = previous.Node.SiblingIndex + 1;
        var tab = copy.Get<EventTab>();
        tab.TabIndex = (int)enum_EventTab.EventInfo;
        return tab;
    }

    /// <summary>
    /// Both ShowNoticeTabs and IsEventInfoActive read this filter, so a notice is chosen only when
    /// a tab was shown for it.
    /// </summary>
    private static IEnumerable<_TextData_EventInfo> NoticeRows() =>
        Tables.Get<TextData_EventInfo>().m_dicTextData_EventInfo.Values.Where(row => row.bIsActive);

    private static bool IsEventInfoActive() => NoticeRows().Any();

    private void ShowLevelAttainTab()
    {
        var table = Tables.Get<TextData_LevelUpEventInfo>();
        var now = Hub.GetDateTime(Hub.GetTimestampNow_ByServer());
        // Here the last moment of the period is included, unlike in the other period checks of
        // this class.
        var inPeriod = Hub.GetDateTime(table.uTimestemp_Start) <= now && now <= Hub.GetDateTime(table.uTimestemp_End);
        // Returning leaves the tab hidden, as GetEventListResult has set it. At least one group
        // must still be below LevelAttainOpen.
        if (!inPeriod || !Hub.iActiveLevelUPRewardTab.Any(state => state < LevelAttainOpen))
            return;

        Tab(enum_EventTab.LevelUp).NameText.Text = Localized("UI.EVENT.LEVEL_ATTAIN.TAB");
        Show(enum_EventTab.LevelUp, true);
    }

    private void ShowGrowPackageTabs()
    {
        var packages = Tables.Get<TextData_GrowPackage>().m_mapping_GrowPackage;
        // Pairs packages and tabs in the hub's order, the same order that Open(uint) relies on.
        // Packages beyond the second get no tab.
        foreach (var (key, tab) in Hub.dic_EventGrowPackage.Keys.Zip(GrowPackage_Tab))
        {
            tab.Node.Active = true;
            tab.PackageIndex = key;
            // Needs at least one row for the package; otherwise the tab keeps the name it had.
            if (packages.GetValueOrDefault((int)key) is [var first, ..])
                tab.NameText.Text = first.iGrowPackage_TabName;
        }
    }

    private void ShowExchangeTab(enum_EventData kind, enum_EventTab tab, string titleKey)
    {
        if (!Hub.dic_Event.ContainsKey(kind))
            return;

        Show(tab, true);
        // The title is used only if the define table has it, so that the tab otherwise keeps its
        // label.
        if (Tables.Get<TextData_Define>().Has(titleKey))
            Tab(tab).NameText.Text = Localized(titleKey);
    }

    private void ShowComebackTab()
    {
        var tab = Tab(enum_EventTab.ComebackMemberAttend);
        // A missing event and one of type 0 are treated alike: the tab is hidden. Type 1 is then
        // named as plain attendance and any other type as comeback attendance.
        if (Hub.dic_Event.GetValueOrDefault(enum_EventData.ComebackMemberAttend) is not { m_byType: not 0 } comeback)
        {
            tab.Node.Active = false;
            return;
        }

        tab.NameText.Text = Localized(comeback.m_byType == 1 ? "UI.EVENT.ATTENDANCE" : "UI.EVENT.COMBACKATTENDANCE");
        tab.Node.Active = true;
    }

    /// <summary>
    /// One number drives everything: k = 2 takes the event kind and the tab one after StackCharge1,
    /// group 2 of the table and the name key StackCharge2. The three values must therefore follow
    /// one another in both enums.
    /// </summary>
    private void ShowStackChargeTabs()
    {
        for (var k = 1; k <= 3; k++)
        {
            var kind = enum_EventData.StackCharge1 + k - 1;
            if (!Hub.dic_Event.ContainsKey(kind))
                continue;

            var tab = Tab(enum_EventTab.StackCharge1 + k - 1);
            tab.Node.Active = Tables.Get<TextData_StackChargeInfo>().m_mapping_Group.ContainsKey(k);
            // Holds the event kind here, not a package; ShowPanel casts it back to find the event.
            tab.PackageIndex = (uint)kind;
            if (Tables.Get<TextData_Define>().Has($"StackCharge{k}"))
                tab.NameText.Text = Localized($"StackCharge{k}");
        }
    }

    private static void FillSummon(SummonEventCon summon) => summon.DataSetting();

    /// <summary>
    /// The start belongs to the period and the end does not.
    /// </summary>
    private static bool IsSummonPeriod()
    {
        var summon = Tables.Get<TextData_NPCSummonEventSchedule>();
        return summon.uTimestemp_Start <= Now && Now < summon.uTimestemp_End;
    }

    /// <summary>A board game or bingo, shown while it runs, the end not included.</summary>
    private void ShowWhileRunning(enum_EventData kind, enum_EventTab tab)
    {
        // Without the event the tab is left alone, which means hidden after the reset in
        // GetEventListResult.
        if (Hub.dic_Event.TryGetValue(kind, out var running))
            Show(tab, running.uStartTime <= Now && Now < running.uEndTime);
    }

    /// <summary>Shows the first visible tab in strip order, or nothing.</summary>
    public void FirstTabClick()
    {
        // A position in Button_Tab is also the enum value, so it goes straight to GoTab. Notice
        // tabs and the attendance-package strip are in other lists and are not considered.
        var first = Button_Tab.FindIndex(tab => tab.Node.Active);
        if (first < 0)
            TabInit();
        else
            GoTab(first);
    }

    /// <summary>
    /// Passes true for bClick, which ShowPanel hands on only to the access-time panel.
    /// </summary>
    public void ClickTab(int tab, EventTab ClickedEvetTab) => GoTab(tab, true, ClickedEvetTab);

    /// <summary>Shows one tab's panel, every other one off.</summary>
    public void GoTab(int tab, bool bClick = false, EventTab? ClickedEvetTab = null)
    {
        // Saved before EventTab is overwritten. Going to the same tab twice leaves both equal.
        OldEventTab = EventTab;
        EventTab = (enum_EventTab)tab;
        // Clears highlights and panels, so it has to precede the two calls that turn the new ones
        // on.
        TabInit();
        Highlight(EventTab, ClickedEvetTab);
        ShowPanel(EventTab, bClick, ClickedEvetTab);
    }

    private void Highlight(enum_EventTab tab, EventTab? clicked)
    {
        if (tab != enum_EventTab.EventInfo)
        {
            Tab(tab).Image_Active.Active = true;
            return;
        }

        // The notice rows are expected to be keyed from 1 in order; a key without a tab at its place lights nothing.
        var position = (int)(clicked?.PackageIndex ?? 0) - 1;
        // A notice with index 3 lights the tab at position 2; with no tab given the position is
        // -1.
        if (position >= 0 && position < Button_EventInfoTab.Count)
            Button_EventInfoTab[position].Image_Active.Active = true;
    }

    /// <summary>
    /// Shows the panel for a tab after TabInit has switched the others off; a tab without a case
    /// shows none. LevelUp, AttendPackage and SeasonPass are among those, as their content is
    /// reached through the strips' Click methods.
    /// </summary>
    private void ShowPanel(enum_EventTab tab, bool bClick, EventTab? clicked)
    {
        switch (tab)
        {
            case enum_EventTab.EventInfo:
                EventInfoCon.Open(clicked?.PackageIndex ?? 0);
                break;
            case enum_EventTab.AccessTime:
                AccessTimeCon.SetActive(true);
                AccessTimeCon.SetAccessTime(bClick);
                break;
            case enum_EventTab.NewMemberAttend:
                NewMemberAttendCon.SetActive(true);
                NewMemberAttendCon.SetNewMemberAttend();
                break;
            case enum_EventTab.WelcomePackage:
            case enum_EventTab.GrowPackage2:
                WelcomePackageCon.SetActive(true);
                // A package the hub no longer has is passed on as null.
                WelcomePackageCon.SetWelcomePackage(
                    Hub.dic_EventGrowPackage.GetValueOrDefault(Tab(tab).PackageIndex),
                    (int)tab,
                    WelcomePackageCon.STATE.PACKAGE
                );
                break;
            case enum_EventTab.Exchange1:
                ShowExchange(enum_EventData.Exchange1);
                break;
            case enum_EventTab.Exchange2:
                ShowExchange(enum_EventData.Exchange2);
                break;
            case enum_EventTab.Exchange3:
                ShowExchange(enum_EventData.Exchange3);
                break;
            case enum_EventTab.Draw:
                DrawEventCon.Open();
                DrawEventCon.DrawEventGetRewardList.Close();
                DrawEventCon.SetDrawEvent();
                break;
            case enum_EventTab.FirstPayment:
                // Seeing the tab is enough to put its dot out, here and in the cases below that do
                // the same.
                Badge(tab).Active = false;
                FirstPaymentCon.SetActive(true);
                FirstPaymentCon.SetFirstPayment();
                break;
            case enum_EventTab.ChargeReward:
            case enum_EventTab.TodaysSpecialMission:
                ShowCommonList(tab);
                break;
            case enum_EventTab.DiscountSales:
                Badge(tab).Active = false;
                DiscountSalesCon.SetActive(true);
                DiscountSalesCon.SetDiscountSales();
                break;
            case enum_EventTab.Mileage:
                // Opening alone does not clear this dot; it stays lit as long as a mileage goal
                // can be claimed.
                Badge(tab).Active = EventDots.GoalMileageClaimable();
                ShowCommonList(tab);
                break;
            case enum_EventTab.TodaysBuff:
                Badge(tab).Active = false;
                ShowCommonList(tab);
                break;
            case enum_EventTab.ComebackMemberAttend:
                Badge(tab).Active = false;
                m_CAContainer.SetActive(true);
                m_CAContainer.SetComebackeMemberAttend();
                break;
            case enum_EventTab.WhiteCowSummon:
                Badge(tab).Active = false;
                m_SummonEventCon.Open();
                break;
            case enum_EventTab.StackCharge1:
            case enum_EventTab.StackCharge2:
            case enum_EventTab.StackCharge3:
                // 0 means that ShowStackChargeTabs found no event for this tab, and the panel then
                // gets null.
                var charge = Tab(tab).PackageIndex;
                WelcomePackageCon.SetActive(true);
                WelcomePackageCon.SetWelcomePackage(
                    charge == 0 ? null : Hub.dic_Event.GetValueOrDefault((enum_EventData)charge),
                    (int)tab,
                    WelcomePackageCon.STATE.STACKCHARGE
                );
                break;
            case enum_EventTab.Attend:
                AttendUICon.SetActive(true);
                AttendUICon.Open(false);
                break;
            case enum_EventTab.SeasonPassReward:
                // No panel opens in this window for the season pass; only the tab's name changes,
                // and the next TabInit reverts it.
                Tab(enum_EventTab.SeasonPass).NameText.Text = Localized("UI.BUTTON.MENU.SEASONPASS_REWARD");
                break;
            case enum_EventTab.SeasonPassQuest:
                Tab(enum_EventTab.SeasonPass).NameText.Text = Localized("UI.BUTTON.MENU.SEASONPASS_QUEST");
                break;
            case enum_EventTab.Bingo:
                BingoEventCon.Open();
                break;
            case enum_EventTab.MonsterKillEvent:
                MonsterKillEventCon.SetActive(true);
                MonsterKillEventCon.Open();
                break;
            case enum_EventTab.DayStepChallengeEvent:
                DayStepChallengeEventCon.SetActive(true);
                DayStepChallengeEventCon.Open();
                break;
            case enum_EventTab.LottoEvent:
                LottoPrizeCon.Open();
                // Sent after the panel has been opened, so the panel is already up when the answer
                // comes.
                Network.SendLottoEventDataRequest();
                break;
        }
    }

    private void ShowExchange(enum_EventData kind)
    {
        ExchangeEventCon.SetActive(true);
        ExchangeEventCon.SetExchangeEvent(kind);
    }

    private void ShowCommonList(enum_EventTab tab)
    {
        CommonUseListCon.SetActive(true);
        CommonUseListCon.SetCommonUseList(tab);
    }

    public void EventExplainOpen(string explain)
    {
        // A bar in the text marks a line break: "First|Second" is shown on two lines.
        Text_EventExplain.Text = explain.Replace("|", "\n");
        EventExplainCon.Active = true;
    }

    public void EventExplainClose() => EventExplainCon.Active = false;

    /// <summary>
    /// Works only after Build has filled the list, and not for EventInfo, whose tabs are in
    /// Button_EventInfoTab.
    /// </summary>
    private EventTab Tab(enum_EventTab tab) => Button_Tab[(int)tab];

    /// <summary>
    /// The same dot object that Build gave to the tab, so setting it here changes both the tab and
    /// the hub's record.
    /// </summary>
    private static RedDot Badge(enum_EventTab tab) => Hub.EventDots[tab];

    private void Show(enum_EventTab tab, bool shown) => Tab(tab).Node.Active = shown;
}

/*
 * Opens the windows whose rules do not fit a plain chain. Toggles go through CloseIfOpen, which
 * closes a window and reports whether it was open. Windows that need server data first check their
 * gates and send a request, and the reply comes back through another method, such as
 * OpenCashShopUI or GetCastleInfoResult. The castle warp shares bCastleInfo between request and
 * reply, so that only an awaited reply opens it.
 */
namespace Sorvan.Client;

// The openers that do more than ask their gates: toggles, those that wait for the server, and those with rules of their own.
public sealed partial class PlayUIManager
{
    private const int BagStep = 3;
    private const int EquipmentStep = 7;
    private const int TargetingTab = 3;
    private const int CapitalCastle = 1;

    /// <summary>The castle's warp window is waiting for the list of castles.</summary>
    private bool bCastleInfo;

    /// <summary>
    /// Both ends belong to the period: from 100 to 200, the times 100 and 200 count and 201 does
    /// not. The "is var" pattern always matches and only names the table.
    /// </summary>
    private static bool IsAttendancePeriod =>
        TextDataHolder.GetTextData_AttendInfo() is var table
        && Hub.GetTimestampNow() >= table.uTimestemp_Start
        && Hub.GetTimestampNow() <= table.uTimestemp_End;

    public void InvenOpen()
    {
        if (!HasBegunStep(BagStep))
            return;

        // The bag and the skill window replace each other, so the other one goes first, whether
        // this click opens the bag or closes it. Further windows are left open.
        CloseIfOpen<SkillUIContainer>();
        if (CloseIfOpen<InvenUIContainer>())
            return;

        Show(InvenUIContainer).Open();
    }

    public void SkillOpen()
    {
        if (!Allows(ServerControl.Skill))
            return;

        CloseIfOpen<InvenUIContainer>();
        if (!CloseIfOpen<SkillUIContainer>())
            Show(SkillUIContainer).Open();
    }

    public void Equip_StatOpen()
    {
        // Looked at before the step, so an open window can always be closed; the step only guards
        // opening.
        if (IfOpen<EquipStatUIContainer>() is { } open)
            open.CallUIAllOff();
        else if (HasBegunStep(EquipmentStep))
            Show(EquipStatUIContainer).Open();
    }

    public void FriendUIOpen()
    {
        // A map that forbids the feature also closes a window that is still there, instead of
        // merely refusing to open it.
        if (!Allows(ServerControl.Friend))
            FriendUIContainer?.Close();
        else if (!CloseIfOpen<FriendUIContainer>())
            AllOff().Show<FriendUIContainer>().FriendOpen();
    }

    public void WorldWarPointOpen()
    {
        if (!CloseIfOpen<WorldWarPointUIContainer>())
            WorldWarPointUIContainer.Open();
    }

    public void QuestOpen(int questType)
    {
        // Exile needs a quest with an index other than 0. It then blocks types 0, 1 and 7 before
        // AllOff, so the open windows survive the refusal; type 2 goes on to the map's gate.
        var isExiled = Hub.exileQuest is { iQuestIndex: not 0 };
        if (isExiled && questType is 0 or 1 or 7)
            Toast("SYSTEM.EXILE.MESSAGE.CANT_OPEN.QUEST");
        else
            AllOff().Where(ServerControl.Quest)?.Show(QuestUIContainer).Open((QuestType)questType);
    }

    public void AttendUIOpen()
    {
        if (!AllOff().Allows(ServerControl.Attend))
            return;

        // The period is asked before the tutorial, so outside it the player gets the message
        // whatever the progress.
        if (IsAttendancePeriod)
            AfterTutorial()?.Show(AttendUIContainer).Open(false);
        else
            Tell(Localized("UI.PLAY.MESSAGE.NO_ATTEND_EVENT"));
    }

    public void BossRaidUIOpen()
    {
        // Only the exact text "0" switches the raid off; any other value counts as running.
        var isRunning = Tables.Define.Find("BossRaidActive") != "0";
        Where(ServerControl.BossRaid)
            ?.If(isRunning || Refuse("SYSTEM.BOSS_RAID.UNAVAILABLE"))
            ?.AfterTutorial()
            ?.From(LevelLimitUI.BossRaidUI)
            ?.AllOff()
            .GetInitUIContainer<BossRaidUIContainer>()
            .Open();
    }

    public void FiveElementsUIOpen()
    {
        // Every check comes before AllOff, so a refusal neither closes a window, takes one from
        // the pool nor sends a request.
        if (
            Where(ServerControl.FiveElements)?.AfterTutorial()?.From(LevelLimitUI.FiveElementsUI) is null
            || Unbuilt.Says<FiveElementsUIContainer>()
        )
            return;

        var window = AllOff().GetInitUIContainer<FiveElementsUIContainer>();
        Network.SendFiveElementsLoad();
        window.Open();
    }

    public void TargetSetOpen()
    {
        SettingUIOpen();
        // The tab can be picked only after SettingUIOpen has put the window in place.
        SettingUIContainer?.AutoSettingContainer.ClickInnerTab(TargetingTab);
    }

    /// <summary>
    /// Opens over the windows already there, as it does not call AllOff. A null item is ignored
    /// without a message.
    /// </summary>
    public void OpenSujibContainer(ItemLiveData? item, bool withArchiveButton)
    {
        if (!Allows(ServerControl.Dogam) || item is null)
            return;

        Show(_OwnItemSujibCon).Init();
        _OwnItemSujibCon.Open(item);
        _OwnItemSujibCon.ShowArchiveButton(withArchiveButton);
    }

    public void WorldEventOpen(SP_EVENTSERVER_EVENTLIST events)
    {
        // A list that arrives while the window is shown only replaces its contents; Open is kept
        // for a window that was hidden.
        if (_WorldEventUIContainer.IsShown)
            _WorldEventUIContainer.SetList(events);
        else
            Show(_WorldEventUIContainer).Open(events);
    }

    public void WorldEventAccessOpen(SP_EVENTSERVER_RUN_EVENTLIST runningEvents) =>
        Show(_WorldEventUIContainer).Open(runningEvents);

    /// <summary>Asks for the crafting data; the reply opens the window.</summary>
    public void ItemMakeClick(bool bCheck)
    {
        // The flag is cleared even when no request follows.
        if (bCheck)
            Hub.bGoMake = false;
        if (!Unbuilt.Says<ItemMakeUIContainer>())
            Network.SendItemMakeUIOpen();
    }

    /// <summary>Builds the window for the reply to fill, and asks for that reply.</summary>
    public void AlchemyOpen()
    {
        if (Where(ServerControl.Alchemy)?.AlchemyUIContainer is not null)
            ClickAlchemyOpen();
    }

    public void ClickAlchemyOpen()
    {
        if (Allows(ServerControl.Alchemy) && !Unbuilt.Says<AlchemyUIContainer>())
            Network.SendAlchemyItem(AlchemyRequest.Open);
    }

    /// <summary>Tabs 100 and 101, the HUD's coin and gem buttons, both stand for the page that sells currency.</summary>
    public void ClickCashShopButton(int tab)
    {
        if (tab is 100 or 101)
            GetCashShopInfo(
                CashShopUIContainer.GetMainTabIndex(CashShopTabNames.General),
                CashShopUIContainer.GetInnerTabIndex(CashShopTabNames.Currency)
            );
        else
            GetCashShopInfo(tab, NoTab);
    }

    /// <summary>Asks for the shop at a tab; its reply opens the window there, and at the product when one is named.</summary>
    public void GetCashShopInfo(int tab, int innerTab, int product = 0)
    {
        // The gates stand here, before the request, because OpenCashShopUI asks none when it
        // passes the sales on.
        if (
            Allows(ServerControl.CashShop)
            && LevelLimitUICheck(LevelLimitUI.CashShopUI)
            && !Unbuilt.Says<CashShopUIContainer>()
        )
            Network.GetCashShopInfo(tab, innerTab, product);
    }

    public void OpenCashShopUI(
        CashShopInfo[] sales,
        CashShopInfo_Limit[] limited,
        int mileage,
        bool hasLockerItems,
        int tab
    ) => MainUIContainer.OpenCashShopUI(sales, limited, mileage, hasLockerItems, tab, NoTab, product: 0);

    public void CastleOpen()
    {
        if (bCastleSystemOpen)
            AllOff().Where(ServerControl.Castle)?.AfterTutorial()?.Show(CastleUIContainer).Open();
        else
            ComingSoon();
    }

    public void CastleWarpOpen()
    {
        // A list that is already known opens the window at once, without a round trip to the
        // server.
        if (Hub.dic_Castle.Count > 0)
        {
            OpenCastleWarp();
            return;
        }
        Network.GetCastleInfo();
        bCastleInfo = true;
    }

    public void GetCastleInfoResult()
    {
        // UIInit requests the same list on entering a map; without this check, a result nobody
        // waited for would open the window.
        if (!bCastleInfo)
            return;

        // Cleared first, so that a later result does not open the window again.
        bCastleInfo = false;
        OpenCastleWarp();
    }

    /// <summary>A guild that is allied with both sides has no place in the war.</summary>
    private static bool MayEnterSiege()
    {
        // Without data for the capital castle, entry is denied with no message.
        if (!Hub.dic_Castle.TryGetValue(CapitalCastle, out var castle))
            return false;

        // All three must hold. A player without a guild, or one whose guild is allied with the
        // holder but not with the first challenger, may enter.
        var isTorn =
            Hub.myPC.munpaInfo.MunpaUnique != 0
            && IsAlly(castle.m_MunpaSimpleInfo)
            && IsAlly(castle.m_MunpaSimpleInfo_Challenge[0]);
        return !isTorn || Refuse("UI.PLAY.MESSAGE.CANT_ENTER_WAR");

        static bool IsAlly(class_MunpaSimpleInfo? guild) =>
            guild is not null && Hub.dicAllianceMunpaData.ContainsKey(guild.uMUnique);
    }

    /// <summary>
    /// The alliance rule applies from MercenaryRecruit onwards; in earlier states the window opens
    /// without it.
    /// </summary>
    private void OpenCastleWarp() =>
        If(Hub.CastleProcess.CastleState < enum_CastleState.MercenaryRecruit || MayEnterSiege())
            ?.AllOff()
            .Show(CastleWarpUIContainer)
            .Open();

    private bool CloseIfOpen<T>()
        where T : Window
    {
        // Read once and kept, since asking again after Close would no longer tell whether the
        // window had been open.
        var window = IfOpen<T>();
        window?.Close();
        return window is not null;
    }
}

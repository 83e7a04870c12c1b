namespace Sorvan.Client;

/// <summary>
/// The event window's red dots, one for each tab, and the HUD's event badge that they roll up into. They live apart
/// from the window, which is built only when the player first opens it: the event list, the server's alarms, a level
/// gained and the clock light them before then, and the window's tabs show them from its first opening on.
/// </summary>
public sealed class EventDots
{
    private const int NewMemberDays = 7;
    private const int ExchangeCountBits = 16;
    private const int InnerMenuEvents = 7;

    private static readonly enum_EventTab[] GrowPackageTabs =
    [
        enum_EventTab.WelcomePackage,
        enum_EventTab.GrowPackage2,
    ];

    private readonly RedDot[] _tabs = [.. Enumerable.Range(0, EventUIContainer.TabCount).Select(_ => new RedDot())];

    /// <summary>The dot of the tab at that position of the strip.</summary>
    public RedDot this[enum_EventTab tab] => _tabs[(int)tab];

    /// <summary>The one-time dots of a run of the program have been lit.</summary>
    public bool OneTimeShown { get; private set; }

    /// <summary>
    /// The one-time dots of the attendance-package strip are still to be lit. That strip is the window's own, so the
    /// window lights the tabs that it shows once it has built them.
    /// </summary>
    public bool AttendPackageDotsOwed { get; set; }

    /// <summary>Lights one tab's dot and the HUD's with it.</summary>
    public void Light(enum_EventTab tab)
    {
        this[tab].Active = true;
        EventBadgeCheck();
    }

    /// <summary>Works the tabs' dots out anew. The first list of a run of the program also lights the one-time dots.</summary>
    public void CheckTabBadge(bool bGetData)
    {
        if (bGetData && !OneTimeShown)
            ShowOneTimeBadges();

        this[enum_EventTab.AccessTime].Active = AccessTimeRewardWaits();
        this[enum_EventTab.NewMemberAttend].Active = NewMemberDayWaits();
        // The grow-package tabs show the bought packages in the list's order, one each.
        var packages = Hub.dic_EventGrowPackage.Keys.ToList();
        for (var i = 0; i < GrowPackageTabs.Length; i++)
            this[GrowPackageTabs[i]].Active = GrowPackageStepWaits(packages.ElementAtOrDefault(i));
        for (var i = 0; i < 3; i++)
            this[enum_EventTab.StackCharge1 + i].Active = StackChargeStepWaits(i);
        this[enum_EventTab.ChargeReward].Active = Hub.dic_Event_Charge.Values.Any(IsClaimable);
        if (GoalMileageClaimable())
            this[enum_EventTab.Mileage].Active = true;
        this[enum_EventTab.TodaysSpecialMission].Active = Hub.dic_Event_Mission.Values.Any(IsClaimable);

        this[enum_EventTab.LevelUp].Active = false;
        if (Hub.dic_Event.ContainsKey(enum_EventData.LevelUp))
            LevelUpEventBandgeCheck();

        this[enum_EventTab.Exchange1].Active = ExchangeAffordable(enum_EventData.Exchange1, Hub.dic_Event_Exchange1);
        this[enum_EventTab.Exchange2].Active = ExchangeAffordable(enum_EventData.Exchange2, Hub.dic_Event_Exchange2);
        this[enum_EventTab.Exchange3].Active = ExchangeAffordable(enum_EventData.Exchange3, Hub.dic_Event_Exchange3);
    }

    private void ShowOneTimeBadges()
    {
        OneTimeShown = true;
        if (Hub.firstPayment == 0)
            this[enum_EventTab.FirstPayment].Active = true;
        if (Hub.event_BonusMileage is { uStartTime: not 0 })
            this[enum_EventTab.Mileage].Active = true;
        if (Hub.list_Event_DiscountSales.Count > 0)
            this[enum_EventTab.DiscountSales].Active = true;
        if (Hub.list_Event_Buff.Count > 0)
            this[enum_EventTab.TodaysBuff].Active = true;
        if (Hub.dic_Event_NoneAttendPackage.Count > 0 || Hub.dic_Event_AttendPackage.Count > 0)
            AttendPackageDotsOwed = true;
    }

    /// <summary>A reward of the access-time event that the time played has earned and that is not taken yet.</summary>
    private static bool AccessTimeRewardWaits()
    {
        if (!Hub.dic_Event.ContainsKey(enum_EventData.AccessTime))
            return false;

        var elapsed = unchecked(Hub.accessTime + (uint)Hub.GetTimestampNow() - Hub.accessTimeGetTimeStamp);
        return Hub.list_Event_AccessTime_Reward.Any(reward =>
            reward.m_byType != 0 && reward.iVar3 <= elapsed && !reward.bReward
        );
    }

    private static bool NewMemberDayWaits()
    {
        if (!Hub.dic_Event.TryGetValue(enum_EventData.NewMemberAttend, out var attend))
            return false;

        return Enumerable
            .Range(0, NewMemberDays)
            .Any(day => IsBitSet(attend.dwProgressInfo, day) && !IsBitSet(attend.dwRewardInfo, day));
    }

    private static bool GrowPackageStepWaits(uint package)
    {
        if (package == 0 || Hub.dic_EventGrowPackage.GetValueOrDefault(package) is not { dwProgressInfo: not 0 } bought)
            return false;
        if (Tables.Get<TextData_GrowPackage>().m_mapping_GrowPackage.GetValueOrDefault((int)package) is not { } steps)
            return false;

        return steps
            .Index()
            .Any(step =>
                step.Item.iGrowPackage_CheckLv <= Hub.myPC.level && !IsBitSet(bought.dwRewardInfo, step.Index)
            );
    }

    private static bool StackChargeStepWaits(int i)
    {
        if (!Hub.dic_Event.TryGetValue(enum_EventData.StackCharge1 + i, out var charge) || charge.dwProgressInfo == 0)
            return false;
        if (Tables.Get<TextData_StackChargeInfo>().m_mapping_Group.GetValueOrDefault(i + 1) is not { } steps)
            return false;

        return steps
            .Index()
            .Any(step =>
                step.Item.iStackChargeEvent_ChargeMoney <= charge.iVar2 && !IsBitSet(charge.dwRewardInfo, step.Index)
            );
    }

    private static bool IsClaimable(EventData3 goal) => goal.iVar4 >= goal.iVar3 && !goal.bReward;

    public static bool GoalMileageClaimable() => Hub.event_GoalMileage is { } goal && IsClaimable(goal);

    /// <summary>A product that the balance pays for and whose limit of exchanges is not reached.</summary>
    private static bool ExchangeAffordable(enum_EventData kind, OrderedDictionary<int, EventData2> products)
    {
        if (!Hub.dic_Event.TryGetValue(kind, out var exchange))
            return false;

        return products.Values.Any(product =>
            product.iVar3 <= exchange.iVar2
            && product.uEUnique >> ExchangeCountBits < (product.uEUnique & ((1u << ExchangeCountBits) - 1))
        );
    }

    /// <summary>
    /// The level-attain dot: the first reward not taken whose level is reached. Cells are paired with the table's
    /// rows from 1 up; a missing row is skipped over without using up a number, so later cells look for it again.
    /// </summary>
    public void LevelUpEventBandgeCheck()
    {
        if (Hub.bLevelUpEventReward is not { } taken)
            return;

        var rows = Tables.Get<TextData_LevelUpEventInfo>().m_dicTextData_LevelUpEvent;
        var n = 1;
        foreach (var cell in taken)
        {
            if (!rows.TryGetValue(n, out var row))
                continue;

            if (!cell && Hub.myPC.level >= row.iLevelUpEvent_CheckLv)
            {
                this[enum_EventTab.LevelUp].Active = true;
                Windows.BadgeManager.Image_Badge_InnerMenu_Icon[InnerMenuEvents].SetActive(true);
                return;
            }
            if (++n > rows.Count)
                return;
        }
    }

    /// <summary>Lights the HUD's event badge while any tab has its dot, shown or not.</summary>
    public void EventBadgeCheck()
    {
        if (_tabs.Any(dot => dot.Active))
            Windows.BadgeManager.EventBadgeOn();
        else
            Windows.BadgeManager.EventBadgeAllOff();
    }

    private static bool IsBitSet(uint bits, int bit) => bit < 32 && (bits & (1u << bit)) != 0;
}

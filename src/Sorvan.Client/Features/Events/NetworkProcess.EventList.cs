/*
 * Takes the server's event list apart and stores it in the hub, where the event window finds it.
 * SetEventData first empties the hub's collections, then copies each used slot, with helpers for
 * the level-up, exchange, draw, attendance and board-game events. Slots have fixed places in the
 * reply, and a start time or type of 0 marks an empty one. The window or the tab dots are
 * refreshed last, because they read what was stored before.
 */
namespace Sorvan.Client;

// The event list: every reply replaces the hub's whole copy, then the event window builds its tabs from it.
public sealed partial class NetworkProcess
{
    /// <summary>
    /// The products of all exchange events come in one flat list, 16 to an event.
    /// </summary>
    private const int ExchangeProductsPerEvent = 16;
    private const int LevelUpRewardSlots = 32;
    private const int NoneAttendPackageType = 1;

    /// <summary>
    /// The order has to match both the slots of m_ExchangeEvent and the product maps in
    /// SetExchangeEvents, as all three are read by the same index.
    /// </summary>
    private static readonly enum_EventData[] ExchangeEvents =
    [
        enum_EventData.Exchange1,
        enum_EventData.Exchange2,
        enum_EventData.Exchange3,
    ];

    public void SetEventData(SP_EventList list)
    {
        // Clearing first makes an event vanish when the new list no longer carries it.
        ClearEvents();

        if (list.m_AccessSum.uStartTime != 0)
            Hub.dic_Event[enum_EventData.AccessTime] = Copy(list.m_AccessSum);
        // These rewards are recognised by their type, where the events themselves are recognised
        // by their start time.
        foreach (var reward in list.m_AccessSumRewardItemList.Where(reward => reward.m_byType != 0))
            Hub.list_Event_AccessTime_Reward.Add(Copy(reward));
        if (list.m_NewUser7.uStartTime != 0)
            Hub.dic_Event[enum_EventData.NewMemberAttend] = Copy(list.m_NewUser7);
        if (list.m_Attend.uStartTime != 0)
            Hub.dic_Event[enum_EventData.ComebackMemberAttend] = Copy(list.m_Attend);
        // Keyed by the unique number, so of two packages with the same one the later stays.
        foreach (var package in list.m_PackageGoods.Where(package => package.uStartTime != 0))
            Hub.dic_EventGrowPackage[package.uEUnique] = Copy(package);

        Hub.firstPayment = list.iFirstPayment;
        // With an empty slot the earlier mileage event is kept, as ClearEvents leaves it alone
        // too.
        if (list.m_BonusMileage.uStartTime != 0)
            Hub.event_BonusMileage = Copy(list.m_BonusMileage);
        if (list.m_GoalMileage.uStartTime != 0)
            Hub.event_GoalMileage = Copy(list.m_GoalMileage);
        foreach (var charge in list.m_Charge.Where(charge => charge.uStartTime != 0))
            Hub.dic_Event_Charge[charge.uEUnique] = Copy(charge);
        foreach (var sale in list.m_DiscountSalesList.Where(sale => sale.m_byType != 0))
            Hub.list_Event_DiscountSales.Add(Copy(sale));
        foreach (var buff in list.m_TodaysBuffList.Where(buff => buff.uStartTime != 0))
            Hub.list_Event_Buff.Add(Copy(buff));
        foreach (var mission in list.m_TodaysMissionList.Where(mission => mission.uStartTime != 0))
            Hub.dic_Event_Mission[mission.uEUnique] = Copy(mission);

        SetLevelUpEvent(list);
        SetExchangeEvents(list);
        SetDrawEvent(list);
        SetAttendPackages(list);

        // Only the period is stored for the lotto; the other fields keep their defaults.
        if (list.m_Lotto.uStartTime != 0)
            Hub.dic_Event[enum_EventData.Lotto] = new()
            {
                uStartTime = list.m_Lotto.uStartTime,
                uEndTime = list.m_Lotto.uEndTime,
            };
        // The key is reckoned from StackCharge1, so the enum's stack-charge members have to follow
        // one another without gaps, in the order of the slots.
        for (var k = 0; k < list.m_StackChargeEvent.Length; k++)
            if (list.m_StackChargeEvent[k].uStartTime != 0)
                Hub.dic_Event[enum_EventData.StackCharge1 + k] = Copy(list.m_StackChargeEvent[k]);

        foreach (var pass in list.m_SeasonPass.Where(pass => pass.m_byType != 0))
            Hub.dic_Event_SeasonPass[pass.m_byType] = new()
            {
                m_byType = pass.m_byType,
                uStartTime = pass.uStartTime,
                uEndTime = pass.uEndTime,
                uEUnique = pass.uEUnique,
            };
        // Comes after the loop so that the dots are worked out from the new passes.
        SeasonPassRewardCon.RefreshDots();

        SetBoardGames(list);
        // A window not built yet builds its tabs from the hub when it first opens; until then only the dots matter.
        if (Windows.Existing<EventUIContainer>() is { } events)
            events.GetEventListResult();
        else
            Hub.EventDots.CheckTabBadge(true);
    }

    /// <summary>Everything but the mileage events, which only a reply that carries them replaces.</summary>
    private static void ClearEvents()
    {
        // The collections are emptied in place, so a reference held elsewhere sees the new
        // contents. The level-up flags are missing here because SetLevelUpEvent overwrites them
        // all.
        Hub.dic_Event.Clear();
        Hub.dic_EventGrowPackage.Clear();
        Hub.list_Event_AccessTime_Reward.Clear();
        Hub.dic_Event_Charge.Clear();
        Hub.list_Event_DiscountSales.Clear();
        Hub.dic_Event_Mission.Clear();
        Hub.list_Event_Buff.Clear();
        Hub.dic_Event_Exchange1.Clear();
        Hub.dic_Event_Exchange2.Clear();
        Hub.dic_Event_Exchange3.Clear();
        Hub.dic_Event_Draw.Clear();
        Hub.dic_Event_AttendPackage.Clear();
        Hub.dic_Event_NoneAttendPackage.Clear();
        Hub.dic_Event_Yut_Reward.Clear();
        Hub.Dic_Event_BingoCell.Clear();
        Hub.dic_Event_SeasonPass.Clear();
    }

    private static void SetLevelUpEvent(SP_EventList list)
    {
        var tabs = DEFINE.MAX_LEVELUP_EVENT_TAB_COUNT;
        var taken = new bool[tabs, LevelUpRewardSlots];
        for (var h = 0; h < tabs; h++)
        {
            // The flags lie flat, 32 to a tab: slot 3 of tab 1 is at 1 * 32 + 3 = 35. A flag
            // beyond the end of the reply's data counts as not taken.
            for (var u = 0; u < LevelUpRewardSlots; u++)
                taken[h, u] = list.bUserRewardInfo.ElementAtOrDefault(h * LevelUpRewardSlots + u);
            // Written into the existing array, which must have room for each tab, whereas the
            // reward table is replaced as a whole once it is filled.
            Hub.iActiveLevelUPRewardTab[h] = list.bLevelUPEventTab.ElementAtOrDefault(h);
        }
        Hub.bLevelUpEventReward = taken;
    }

    private static void SetExchangeEvents(SP_EventList list)
    {
        OrderedDictionary<int, EventData2>[] products =
        [
            Hub.dic_Event_Exchange1,
            Hub.dic_Event_Exchange2,
            Hub.dic_Event_Exchange3,
        ];
        // Stops at the shorter of the two, so extra slots in the reply are passed over.
        for (var e = 0; e < ExchangeEvents.Length && e < list.m_ExchangeEvent.Length; e++)
        {
            var exchange = list.m_ExchangeEvent[e];
            if (exchange.uStartTime != 0)
                Hub.dic_Event[ExchangeEvents[e]] = new()
                {
                    uStartTime = exchange.uStartTime,
                    uEndTime = exchange.uEndTime,
                    iVar1 = exchange.iVar1,
                    iVar2 = exchange.iVar2,
                };
        }

        for (var i = 0; i < list.m_ExchangeProductList.Length; i++)
        {
            var product = list.m_ExchangeProductList[i];
            // The position gives the event: product 20 is 20 / 16 = 1, the second exchange.
            // Positions from 48 on belong to no known event and are skipped, as are products whose
            // iVar3 is 0.
            var e = i / ExchangeProductsPerEvent;
            if (product.iVar3 == 0 || e >= products.Length)
                continue;

            // Keyed by type within its event, the later product winning. This does not depend on
            // the event having a start time.
            products[e][product.m_byType] = new()
            {
                m_byType = product.m_byType,
                iVar1 = product.iVar1,
                iVar2 = product.iVar2,
                iVar3 = product.iVar3,
                uEUnique = product.uEUnique,
            };
        }
    }

    private static void SetDrawEvent(SP_EventList list)
    {
        var draw = list.m_DrawEvent;
        if (draw.uStartTime != 0)
            Hub.dic_Event[enum_EventData.Draw] = new()
            {
                uStartTime = draw.uStartTime,
                uEndTime = draw.uEndTime,
                m_byType = draw.m_byType,
                dwProgressInfo = draw.dwProgressInfo,
                dwRewardInfo = draw.dwRewardInfo,
                iVar1 = draw.iVar1,
                iVar2 = draw.iVar2,
            };
        // Each slot is stored under its position, empty ones included and even when no draw event
        // is running, so readers cannot take a key's presence as a sign of a prize.
        for (var i = 0; i < list.m_DrawEventList.Length; i++)
            Hub.dic_Event_Draw[i] = list.m_DrawEventList[i];
    }

    private static void SetAttendPackages(SP_EventList list)
    {
        foreach (var package in list.m_AttendPackageList.Where(package => package.m_byType != 0))
        {
            // Type 1 is looked up by iVar1 and the other types by their unique number, so the two
            // maps have different kinds of key.
            if (package.m_byType == NoneAttendPackageType)
                Hub.dic_Event_NoneAttendPackage[package.iVar1] = Copy(package);
            else
                Hub.dic_Event_AttendPackage[package.uEUnique] = Copy(package);
        }
    }

    private static void SetBoardGames(SP_EventList list)
    {
        var yut = list.m_YutEvent;
        if (yut.uStartTime != 0)
        {
            Hub.dic_Event[enum_EventData.Yut] = new()
            {
                uEUnique = yut.uEUnique,
                uStartTime = yut.uStartTime,
                uEndTime = yut.uEndTime,
            };
            // Rewards are stored only along with a running event, and their keys start at 1: slot
            // 0 becomes key 1.
            for (var k = 0; k < list.m_YutEventReward.Length; k++)
                Hub.dic_Event_Yut_Reward[k + 1] = new()
                {
                    iVar1 = list.m_YutEventReward[k].iVar1,
                    iVar2 = list.m_YutEventReward[k].iVar2,
                };
        }

        var bingo = list.m_BingoEvent;
        // Returning here is possible because bingo comes last; a game added below would be skipped
        // whenever there is no bingo.
        if (bingo.uStartTime == 0)
            return;

        Hub.dic_Event[enum_EventData.Bingo] = new()
        {
            uEUnique = bingo.uEUnique,
            uStartTime = bingo.uStartTime,
            uEndTime = bingo.uEndTime,
            iVar1 = bingo.iVar1,
            iVar2 = bingo.iVar2,
        };
        // The cells keep their positions from 0 as keys, unlike the rewards of the game above.
        for (var k = 0; k < list.m_BingoEventBlockReward.Length; k++)
            Hub.Dic_Event_BingoCell[k] = new()
            {
                iVar1 = list.m_BingoEventBlockReward[k].iVar1,
                iVar2 = list.m_BingoEventBlockReward[k].iVar2,
                iVar3 = list.m_BingoEventBlockReward[k].iVar3,
            };
    }

    /// <summary>
    /// The argument's type picks among the three Copy methods. Each makes a new object field by
    /// field, so a field added to the reply reaches the hub only when it is added here as well.
    /// </summary>
    private static EventData Copy(EventInfo info) =>
        new()
        {
            uEUnique = info.uEUnique,
            uStartTime = info.uStartTime,
            uEndTime = info.uEndTime,
            m_byType = info.m_byType,
            dwProgressInfo = info.dwProgressInfo,
            dwRewardInfo = info.dwRewardInfo,
            iVar1 = info.iVar1,
            iVar2 = info.iVar2,
        };

    private static EventData2 Copy(EventInfo2 info) =>
        new()
        {
            uEUnique = info.uEUnique,
            m_byType = info.m_byType,
            iVar1 = info.iVar1,
            iVar2 = info.iVar2,
            iVar3 = info.iVar3,
            bReward = info.bReward,
        };

    private static EventData3 Copy(EventInfo3 info) =>
        new()
        {
            uEUnique = info.uEUnique,
            uStartTime = info.uStartTime,
            uEndTime = info.uEndTime,
            m_byEventType = info.m_byEventType,
            iVar1 = info.iVar1,
            iVar2 = info.iVar2,
            iVar3 = info.iVar3,
            iVar4 = info.iVar4,
            m_byRewardType = info.m_byRewardType,
            iRewardVar1 = info.iRewardVar1,
            iRewardVar2 = info.iRewardVar2,
            bReward = info.bReward,
        };
}

/*
 * Holds the hero's record of paid offers and pays out their rewards. Two ways lead in: shop and
 * day hooks open attendance packages and move them on a day, while client requests, marked by
 * AnswersEvent, claim single steps. Each claim handler looks the step up in the world's tables,
 * answers Refused if a condition fails, and otherwise records the claim on the hero, pays and
 * replies. List reads the same hero state back into the event list, so whatever a handler records
 * shows in the next list sent. Growth and charge claims are kept as bits by a step's place in its
 * table list, level claims by the step's index.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The level-attain tabs registered for.</summary>
    public List<int> LevelTabs { get; set; } = [];

    /// <summary>The level-attain steps, by their index, whose reward was taken.</summary>
    public List<int> LevelTaken { get; set; } = [];

    /// <summary>For each growth package, a bit for each of its steps, by place, whose reward was taken.</summary>
    public Dictionary<int, uint> GrowTaken { get; set; } = [];

    /// <summary>What the hero has charged towards the stacked-charge events.</summary>
    public int Charged { get; set; }

    /// <summary>For each charge group, a bit for each step, by place, whose reward was taken.</summary>
    public Dictionary<int, uint> ChargeTaken { get; set; } = [];

    /// <summary>The attendance packages bought, by package: their event unique and the days attended.</summary>
    public Dictionary<int, OwnedPackage> AttendPackages { get; set; } = [];

    /// <summary>
    /// Starts at 1 and goes up by one with each package opened, so a hero's packages are told apart
    /// by a number that has nothing to do with their product key.
    /// </summary>
    public uint NextPackageUnique { get; set; } = 1;
}

/// <summary>
/// Immutable: a new day replaces the record through a with-expression. Days starts at 1 on purchase
/// and stops at the number of rows that the package has in the table.
/// </summary>
public sealed record OwnedPackage(uint Unique, int Days);

/// <summary>
/// The paid offers as the events show them: the level-attain steps, the growth packages and the stacked-charge steps,
/// each claimed once; the attendance packages, which open when bought and pay one day at each day's first arrival;
/// the first payment, and the shop's discount. A package counts as bought once the shop has sold it.
/// </summary>
public static class EventPackages
{
    private const int Refused = DailyRewards.Refused;

    /// <summary>
    /// The two states a package can have in the event list, sent as its m_byType.
    /// </summary>
    private const byte NotOwned = 1;
    private const byte Owned = 2;

    /// <summary>
    /// Reward types of the attendance table. The charge table numbers its own types differently: 0
    /// is diamonds here but an item there, so the two sets can't be merged.
    /// </summary>
    private const int Diamonds = 0;
    private const int Coins = 1;
    private const int ItemReward = 2;

    private const int ChargeItem = 0;
    private const int ChargeCoins = 1;
    private const int ChargeDiamonds = 2;

    /// <summary>
    /// A uint mask has 32 bits. C# takes a shift count modulo 32, so place 32 would land on the bit
    /// of place 0; the claim handlers refuse such places before they shift.
    /// </summary>
    private const int StepsAPackage = 32;

    /// <summary>The day's first arrival: a day more of every package bought, paid at once.</summary>
    public static void NewDay(Player player)
    {
        // No date is compared here: each call counts as one day, so the caller must make it once a
        // day.
        var hero = player.Hero;
        // Walks a copy, as the loop writes back to the dictionary.
        foreach (var (key, owned) in hero.AttendPackages.ToList())
        {
            var days = PackageDays(player.World, key);
            // A package of 7 rows goes from 6 to 7 here, pays day 7, and is skipped from then on.
            // A package that the table doesn't have yields no rows and is skipped too.
            if (owned.Days >= days.Count)
                continue;
            hero.AttendPackages[key] = owned with { Days = owned.Days + 1 };
            // Rows are found by their day number, not by position; a day without a row still
            // counts but pays nothing.
            if (days.FirstOrDefault(day => day.iAttendPackage_Day == owned.Days + 1) is { } today)
                GivePackageDay(player, today);
        }
    }

    /// <summary>The shop has sold a product: an attendance package opens, and pays its first day.</summary>
    public static void Bought(Player player, _TextData_CashShop product)
    {
        var hero = player.Hero;
        var key = product.iCashShop_Index;
        var days = PackageDays(player.World, key);
        // A product without attendance rows is some other kind of goods, so this can be called for
        // whatever the shop sells. A package already held keeps its unique and its days.
        if (days.Count == 0 || hero.AttendPackages.ContainsKey(key))
            return;

        // Kept in a local because the delayed reply below must name this package, whatever the
        // counter has reached by then.
        var unique = hero.NextPackageUnique++;
        hero.AttendPackages[key] = new OwnedPackage(unique, 1);
        if (days.FirstOrDefault(day => day.iAttendPackage_Day == 1) is { } first)
            GivePackageDay(player, first);
        // After the shop's own answer; and the list first, since the client goes to the pack that its list holds.
        player.After(
            0,
            () =>
            {
                player.Send(EventDesk.EventList(player));
                EventDesk.Reply(player, (int)EventRequest.AttendPackageOpen, unique);
            }
        );
    }

    private static List<_TextData_AttendancePackageInfo> PackageDays(World world, int key) =>
        world.Tables.Get<TextData_AttendancePackageInfo>().m_dicTextData_AttendancePackageInfo.GetValueOrDefault(key)
            is { } days
            ? [.. days.Values]
            : [];

    /// <summary>
    /// Pays one table row. An item without an index or a type not named here pays nothing; an
    /// item's count is raised to at least 1, while diamonds and coins are passed on as the table
    /// has them.
    /// </summary>
    private static void GivePackageDay(Player player, _TextData_AttendancePackageInfo day)
    {
        switch (day.iAttendPackage_RewardType)
        {
            case Diamonds:
                player.AddRubies(day.iAttendPackage_RewardVar);
                break;
            case Coins:
                player.AddMoney(day.iAttendPackage_RewardVar);
                break;
            case ItemReward when day.iAttendPackage_RewardIDX != 0:
                player.Give(day.iAttendPackage_RewardIDX, Math.Max(1, day.iAttendPackage_RewardVar));
                break;
        }
    }

    // The level-attain event.

    [AnswersEvent(EventRequest.LevelReward)]
    private static void TakeLevelStep(Player player, CP_Event request)
    {
        // The request names the step by its key in the table, and the tab must have been
        // registered through RegisterLevelTab first.
        var hero = player.Hero;
        var step = player
            .World.Tables.Get<TextData_LevelUpEventInfo>()
            .m_dicTextData_LevelUpEvent.GetValueOrDefault(request.iRewardOrder);
        // The null test has to stay first, since the others read the step.
        if (
            step is null
            || !hero.LevelTabs.Contains(step.iLevelUpEvent_Tab)
            || hero.Level < step.iLevelUpEvent_CheckLv
            || hero.LevelTaken.Contains(step.iLevelUpEvent_Index)
        )
        {
            EventDesk.Reply(player, request.iEventType, 0, Refused);
            return;
        }

        hero.LevelTaken.Add(step.iLevelUpEvent_Index);
        if (step.iLevelUpEvent_Dia > 0)
            player.AddRubies(step.iLevelUpEvent_Dia);
        if (step.iLevelUpEvent_Coin > 0)
            player.AddMoney(step.iLevelUpEvent_Coin);
        // JobItem gives null when there is no item for this hero; otherwise at least one piece is
        // given, even where the table's count is 0.
        if (Attendance.JobItem(hero, step.list_RewardItemIDX) is { } item)
            player.Give(item, Math.Max(1, step.iLevelUpEvent_Var));
        // The panels mark their steps themselves; a new list would have the window choose its tab again.
        EventDesk.Reply(player, (int)EventRequest.LevelAttain, 0);
    }

    [AnswersEvent(EventRequest.LevelUpEventOpen)]
    private static void RegisterLevelTab(Player player, CP_Event request)
    {
        // Registering pays nothing and asks for no level; it only opens the tab's steps to
        // TakeLevelStep. The tab must exist in the table and not be registered yet.
        var hero = player.Hero;
        var tab = request.iRewardOrder;
        var tabs = player.World.Tables.Get<TextData_LevelUpEventInfo>().m_mapping_GrowPackage;
        if (!tabs.ContainsKey(tab) || hero.LevelTabs.Contains(tab))
        {
            EventDesk.Reply(player, request.iEventType, 0, Refused);
            return;
        }

        hero.LevelTabs.Add(tab);
        EventDesk.Reply(player, request.iEventType, 0);
    }

    // Growth packages and stacked charges.

    [AnswersEvent(EventRequest.WelcomePackage)]
    private static void TakeGrowStep(Player player, CP_Event request)
    {
        var hero = player.Hero;
        var product = (int)request.uEUnique;
        var steps = player.World.Tables.Get<TextData_GrowPackage>().m_mapping_GrowPackage.GetValueOrDefault(product);
        // Turns the step's index into its place in the product's list, or -1 if the product or the
        // step is unknown. Places are what the mask stores, so reordering the rows or inserting
        // one in front would move marks already set to other steps.
        var place = steps?.ToList().FindIndex(step => step.iGrowPackage_Index == request.iRewardOrder) ?? -1;
        var taken = hero.GrowTaken.GetValueOrDefault(product);
        if (place < 0 || place >= StepsAPackage || !IsBought(hero, product) || (taken & (1u << place)) != 0)
        {
            EventDesk.Reply(player, request.iEventType, request.uEUnique, Refused);
            return;
        }
        var step = steps![place];
        if (hero.Level < step.iGrowPackage_CheckLv)
        {
            EventDesk.Reply(player, request.iEventType, request.uEUnique, Refused);
            return;
        }

        // The third step has place 2 and bit 4: a mask of 3, with the first two taken, becomes 7.
        hero.GrowTaken[product] = taken | (1u << place);
        if (step.iGrowPackage_Dia > 0)
            player.AddRubies(step.iGrowPackage_Dia);
        if (step.iGrowPackage_Coin > 0)
            player.AddMoney(step.iGrowPackage_Coin);
        if (Attendance.JobItem(hero, step.list_RewardItemIDX) is { } item)
            player.Give(item, Math.Max(1, step.iGrowPackage_Var));
        EventDesk.Reply(player, request.iEventType, request.uEUnique);
    }

    [AnswersEvent(EventRequest.StackChargeEventOpen)]
    private static void TakeChargeStep(Player player, CP_Event request)
    {
        var hero = player.Hero;
        var group = (int)request.uEUnique;
        var steps = player.World.Tables.Get<TextData_StackChargeInfo>().m_mapping_Group.GetValueOrDefault(group);
        var place = steps?.ToList().FindIndex(step => step.iStackChargeEvent_Index == request.iRewardOrder) ?? -1;
        var taken = hero.ChargeTaken.GetValueOrDefault(group);
        // Charged is a running total that a claim doesn't use up. With 500 charged, steps at 100,
        // 300 and 500 are all open, in any order, and every group measures against the same total.
        if (
            place < 0
            || place >= StepsAPackage
            || (taken & (1u << place)) != 0
            || hero.Charged < steps![place].iStackChargeEvent_ChargeMoney
        )
        {
            EventDesk.Reply(player, request.iEventType, request.uEUnique, Refused);
            return;
        }

        hero.ChargeTaken[group] = taken | (1u << place);
        var step = steps[place];
        // Type, count and reward are parallel lists read by slot. A list that is too short reads
        // as 0, which skips coins, diamonds and a missing item, while an item without a count is
        // given once.
        for (var slot = 0; slot < step.iStackChargeEvent_RewardType.Count; slot++)
        {
            var count = step.iStackChargeEvent_RewardCount.ElementAtOrDefault(slot);
            switch (step.iStackChargeEvent_RewardType[slot])
            {
                case ChargeCoins when count > 0:
                    player.AddMoney(count);
                    break;
                case ChargeDiamonds when count > 0:
                    player.AddRubies(count);
                    break;
                case ChargeItem when step.iStackChargeEvent_Reward.ElementAtOrDefault(slot) is > 0 and var item:
                    player.Give(item, Math.Max(1, count));
                    break;
            }
        }
        EventDesk.Reply(player, request.iEventType, request.uEUnique);
    }

    /// <summary>
    /// A product missing from the purchases gives null, and null &gt; 0 is false, so it counts as
    /// not bought.
    /// </summary>
    private static bool IsBought(Hero hero, int product) => hero.ShopPurchases.GetValueOrDefault(product)?.Count > 0;

    [Fills]
    private static void List(Player player, SP_EventList list)
    {
        var hero = player.Hero;
        var tables = player.World.Tables;

        var levels = tables.Get<TextData_LevelUpEventInfo>();
        list.bLevelUPEventTab =
        [
            .. Enumerable
                .Range(0, DEFINE.MAX_LEVELUP_EVENT_TAB_COUNT)
                .Select(tab => (byte)(hero.LevelTabs.Contains(tab) ? 1 : 0)),
        ];
        // One flat array with 32 places for each tab: step number 3 of tab 1 is at 1 * 32 + 3 =
        // 35. Numbers must stay below 32, or a mark falls into the next tab's places.
        var taken = new bool[DEFINE.MAX_LEVELUP_EVENT_TAB_COUNT * 32];
        foreach (var step in levels.m_dicTextData_LevelUpEvent.Values)
        {
            var at = step.iLevelUpEvent_Tab * 32 + step.iLevelUpEvent_Number;
            // The hero stores step indexes but the list wants positions, so each taken step is
            // translated; a position outside the array is left out.
            if (hero.LevelTaken.Contains(step.iLevelUpEvent_Index) && at >= 0 && at < taken.Length)
                taken[at] = true;
        }
        list.bUserRewardInfo = taken;

        var grow = tables.Get<TextData_GrowPackage>();
        list.m_PackageGoods =
        [
            .. grow
                .m_mapping_GrowPackage.Keys.Take(2)
                .Select(product => new EventInfo
                {
                    uEUnique = (uint)product,
                    uStartTime = grow.uTimestemp_Start,
                    uEndTime = grow.uTimestemp_End,
                    dwProgressInfo = IsBought(hero, product) ? 1u : 0,
                    dwRewardInfo = hero.GrowTaken.GetValueOrDefault(product),
                }),
        ];

        var charge = tables.Get<TextData_StackChargeInfo>();
        // Group g is at place g - 1, so a group that the table lacks is filled with an empty entry
        // to keep the later ones in position.
        list.m_StackChargeEvent =
        [
            .. Enumerable
                .Range(1, DEFINE.MAX_STACK_CHARGE_EVENT_GROUP)
                .Select(group =>
                    charge.m_mapping_Group.ContainsKey(group)
                        ? new EventInfo
                        {
                            uEUnique = (uint)group,
                            uStartTime = charge.uTimestemp_Start,
                            uEndTime = charge.uTimestemp_End,
                            dwProgressInfo = 1,
                            dwRewardInfo = hero.ChargeTaken.GetValueOrDefault(group),
                            iVar2 = hero.Charged,
                        }
                        : new EventInfo()
                ),
        ];

        var packages = tables.Get<TextData_AttendancePackageInfo>().m_dicTextData_AttendancePackageInfo;
        list.m_AttendPackageList =
        [
            .. packages.Select(package =>
            {
                // The period is read from the package's first row, so each package needs at least
                // one: First throws on an empty one.
                var first = package.Value.Values.First();
                // Only a bought package has a unique and a day count to send; iVar1 carries the
                // product key in both cases.
                return hero.AttendPackages.GetValueOrDefault(package.Key) is { } owned
                    ? new EventInfo
                    {
                        uEUnique = owned.Unique,
                        uStartTime = first.uTimestemp_Start,
                        uEndTime = first.uTimestemp_End,
                        m_byType = Owned,
                        iVar1 = package.Key,
                        iVar2 = owned.Days,
                    }
                    : new EventInfo
                    {
                        uStartTime = first.uTimestemp_Start,
                        uEndTime = first.uTimestemp_End,
                        m_byType = NotOwned,
                        iVar1 = package.Key,
                    };
            }),
        ];

        // Becomes 1 as soon as any product has been bought, whatever its kind.
        list.iFirstPayment = hero.ShopPurchases.Values.Any(bought => bought.Count > 0) ? 1 : 0;
        var (discounted, percent, ends) = CashShop.Discount(player.World);
        list.m_DiscountSalesList =
        [
            new EventInfo
            {
                m_byType = 1,
                iVar1 = discounted,
                iVar2 = percent,
                uEndTime = ends,
            },
        ];
    }
}

/*
 * Takes a price for each death and lets the player buy it back for a day. TakeToll, called from
 * Death.Befall, moves experience or an item into the hero's Losses; List shows them, and Restore
 * or BuyBack returns one. Pay must come before GiveBack: it both checks and spends, and only its
 * Restored result allows the return. List, Restore and Offer read the losses through OpenLosses,
 * which first throws out those whose time is up.
 */
namespace Sorvan.Sandbox;

/// <summary>Experience, or an item, that a death took.</summary>
/// <param name="Until">When it is gone for good, in seconds since 1970.</param>
public sealed record Loss(ulong Unique, uint Until, long Experience = 0, Item? Item = null);

public sealed partial class Hero
{
    /// <summary>
    /// New losses are added at the end, so the order runs from oldest to newest; List relies on
    /// that.
    /// </summary>
    public List<Loss> Losses { get; set; } = [];
    public int FreeRestores { get; set; } = 3;
    public int RestoreTickets { get; set; }
}

/// <summary>What a death costs, and buying it back.</summary>
internal static class Restores
{
    private const int LostPercent = 5;
    private const int CoinRestorePercent = 80;
    private const int MostOfAKind = 5;
    private const uint SecondsKept = 24 * 60 * 60;
    private const int RubyCost = 20;
    private const uint HasLosses = 1;

    /// <summary>
    /// These numbers go to the client as iResult, so changing one changes what the client is told.
    /// </summary>
    private enum Result
    {
        Restored = 0,
        NoCoins = 1,
        NoRoom = 2,
        TooLate = 3,
        NoRubies = 9,
        NoTicket = 12,
    }

    /// <summary>Everybody loses some experience, though never a level; an outlaw also loses a spare piece of equipment.</summary>
    public static (long Experience, RestoreItem? Item) TakeToll(Player player)
    {
        var (hero, world) = (player.Hero, player.World);
        // Five percent of what the present level needs, but no more than the hero holds. With 1000
        // needed, a hero with 400 loses 50 and one with 30 loses 30, so experience stops at 0 and
        // the level stays.
        var experience = Math.Min(hero.Experience, hero.ExperienceNeeded() * LostPercent / 100);
        if (experience > 0)
        {
            hero.Experience -= experience;
            hero.Losses.Add(new Loss(world.Saved.NextUnique(), world.Timestamp + SecondsKept, experience));
            player.SendExperience();
        }

        // Tendency 0 is not yet an outlaw. Find gives the first spare piece in the bag, and an
        // outlaw without one loses experience alone.
        if (hero.Tendency >= 0 || hero.Bag.Find(item => IsSpare(hero, item)) is not { } spare)
            return (experience, null);

        player.Take(spare);
        // An item's loss goes by the item's own unique number, while an experience loss draws a
        // fresh one; Restore finds either by that number.
        hero.Losses.Add(new Loss(spare.Unique, world.Timestamp + SecondsKept, Item: spare));
        return (experience, DescribeItem(hero, hero.Losses[^1]));
    }

    [Fills]
    private static void Offer(Hero hero, SP_MyCharacterInfo info) =>
        info.dwBitOnOff |= OpenLosses(hero).Count > 0 ? HasLosses : 0;

    [Outfits(Veterans = true)]
    private static void GiveTickets(World world, Hero hero) => hero.RestoreTickets = MostOfAKind;

    /// <summary>Restores a loss without being asked to, if the hero can pay that way.</summary>
    public static bool BuyBack(Player player, Loss loss, Enum_RESTORE_COST_TYPE payment)
    {
        // A Restored result means the payment has already been taken, so GiveBack has to follow.
        // The loss is not checked for age here; the caller must hand over one that is still open.
        var isPaid = Pay(player, loss, payment) == Result.Restored;
        if (isPaid)
            GiveBack(player, loss, payment);
        return isPaid;
    }

    /// <summary>
    /// A piece named in any of the hero's sets is not spare, so an outlaw keeps it.
    /// </summary>
    private static bool IsSpare(Hero hero, Item item) =>
        hero.World.ItemRow(item.Index).IsEquipment && !hero.Sets.Any(set => set.ContainsValue(item.Unique));

    [Handles]
    private static void List(Player player, CP_RestoreInfo request)
    {
        var hero = player.Hero;
        // The key is true for items and false for experience. A lookup gives an empty sequence for
        // a missing key, so a hero without losses gets two empty lists.
        var losses = OpenLosses(hero).ToLookup(loss => loss.Item is not null);
        player.Send(
            new SP_RestoreInfo
            {
                iFreeRestoreExpCnt = hero.FreeRestores,
                iItemRestoreExpCnt = hero.RestoreTickets,
                restoreExp = [.. losses[false].TakeLast(MostOfAKind).Select(loss => DescribeExperience(hero, loss))],
                restoreItem = [.. losses[true].TakeLast(MostOfAKind).Select(loss => DescribeItem(hero, loss))],
            }
        );
    }

    [Handles]
    private static void Restore(Player player, CP_Restore request)
    {
        var (hero, payment) = (player.Hero, (Enum_RESTORE_COST_TYPE)request.iRestoreType);
        // Expired losses are removed before the search, so an expired number and an unknown one
        // both end as TooLate.
        var loss = OpenLosses(hero).Find(loss => loss.Unique == request.u64ItemUnique);
        // A lost item is paid for in coins whichever way is chosen, but only among the ways there are.
        var result =
            loss is null ? Result.TooLate
            : !Enum.IsDefined(payment) ? Result.NoTicket
            : Pay(player, loss, payment);
        if (result == Result.Restored)
            GiveBack(player, loss!, payment);

        // Sent after payment and return, so the counts are those left over.
        player.Send(
            new SP_Restore
            {
                iResult = (int)result,
                iType = request.iType,
                u64ItemUnique = request.u64ItemUnique,
                iFreeRestoreExpCnt = hero.FreeRestores,
                iItemRestoreExpCnt = hero.RestoreTickets,
            }
        );
    }

    private static Result Pay(Player player, Loss loss, Enum_RESTORE_COST_TYPE payment)
    {
        var hero = player.Hero;
        // Room is checked before anything is spent, so a full bag costs the player nothing.
        if (loss.Item is { } item && !hero.HasRoomFor(item.Index))
            return Result.NoRoom;

        // An item is charged in coins whatever payment was asked for. A free restore or a ticket
        // is used only while one is left; otherwise its case does not match and falls to NoTicket.
        switch (loss.Item is null ? payment : Enum_RESTORE_COST_TYPE.RESTORE_COST_TYPE_MONEY)
        {
            case Enum_RESTORE_COST_TYPE.RESTORE_COST_TYPE_MONEY:
                return player.AddMoney(-CoinCost(hero, loss)) ? Result.Restored : Result.NoCoins;
            case Enum_RESTORE_COST_TYPE.RESTORE_COST_TYPE_CASH:
                return player.AddRubies(-RubyCost) ? Result.Restored : Result.NoRubies;
            case Enum_RESTORE_COST_TYPE.RESTORE_COST_TYPE_FREE when hero.FreeRestores > 0:
                hero.FreeRestores--;
                return Result.Restored;
            case Enum_RESTORE_COST_TYPE.RESTORE_COST_TYPE_CHARGING when hero.RestoreTickets > 0:
                hero.RestoreTickets--;
                return Result.Restored;
            default:
                return Result.NoTicket;
        }
    }

    private static void GiveBack(Player player, Loss loss, Enum_RESTORE_COST_TYPE payment)
    {
        player.Hero.Losses.Remove(loss);
        if (loss.Item is { } item)
        {
            player.Hero.Bag.Add(item);
            player.Send(new SP_Item { iType = (int)ItemNews.New, item = item.Describe() });
            return;
        }
        // Coins bring back only part of the experience: of 50 lost, 40 return. Rubies, free
        // restores and tickets return all 50. It passes through GainExperience, so it can bring a
        // level.
        var percent = payment == Enum_RESTORE_COST_TYPE.RESTORE_COST_TYPE_MONEY ? CoinRestorePercent : 100;
        player.GainExperience(loss.Experience * percent / 100);
    }

    /// <summary>
    /// Returns the hero's own list, not a copy, so changing the result changes the hero. A loss is
    /// gone from the very second that Until names.
    /// </summary>
    private static List<Loss> OpenLosses(Hero hero)
    {
        hero.Losses.RemoveAll(loss => loss.Until <= hero.World.Timestamp);
        return hero.Losses;
    }

    /// <summary>
    /// An item that sells for 500 with enchant 2 costs 100 + 2 * 500 * 3 = 3100. Lost experience of
    /// 50 costs 150, and the sum is held to the largest int before the cast.
    /// </summary>
    private static int CoinCost(Hero hero, Loss loss) =>
        loss.Item is { } item
            ? 100 + 2 * (int)hero.World.ItemRow(item.Index).iItem_SellingPrice * (item.Enchant + 1)
            : (int)Math.Min(int.MaxValue, 50 + 2 * loss.Experience);

    private static RestoreExp DescribeExperience(Hero hero, Loss loss) =>
        new()
        {
            uUid = (uint)loss.Unique,
            iLossExp = loss.Experience,
            iLimitTime = loss.Until,
            iCashCost = RubyCost,
            iCoinCost = CoinCost(hero, loss),
        };

    /// <summary>
    /// Only for the loss of an item; an experience loss has none to describe.
    /// </summary>
    private static RestoreItem DescribeItem(Hero hero, Loss loss) =>
        new()
        {
            u64ItemUnique = loss.Unique,
            index = loss.Item!.Index,
            up = loss.Item.Enchant,
            limitTime = loss.Until,
            CoinCost = CoinCost(hero, loss),
        };
}

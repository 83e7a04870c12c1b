namespace Sorvan.Sandbox;

/// <summary>So many of a stack are about to be used.</summary>
/// <param name="Choice">What the player has picked from a choice box.</param>
public sealed record Use(Player Player, Item Stack, _TextData_ItemInfo Row, int Count, int Choice);

/// <summary>
/// Marks <c>static UseResult Name(Use)</c> as what items of a kind do. Unless it refuses, the items are then taken.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class UsesAttribute(ItemDetailType kind) : Attribute
{
    /// <summary>Only for the items that carry this stat.</summary>
    public int Stat { get; init; }

    /// <summary>The use takes nothing: the item is spent later, by what it opens.</summary>
    public bool Keeps { get; init; }

    /// <summary>Only for this item.</summary>
    public int Index { get; init; }

    public ItemDetailType Kind => kind;

    public bool Covers(_TextData_ItemInfo row) =>
        row.iItem_DetailType == kind
        && (Stat == 0 || row.dicItem_Stats.ContainsKey(Stat))
        && (Index == 0 || row.iItem_Index == Index);
}

public sealed partial class Player
{
    /// <summary>When each cool-down group of items is ready again.</summary>
    internal Dictionary<int, DateTimeOffset> ItemsReadyAt { get; } = [];
}

/// <summary>Using items, and what the everyday ones do.</summary>
public static class ItemUse
{
    private const int HomeMap = 2;

    /// <summary>Uses items as if the client had asked, and tells it what came of that.</summary>
    public static UseResult UseItem(this Player player, Item stack, int count = 1, int choice = 0)
    {
        var row = player.World.ItemRow(stack.Index);
        var result = Try(new Use(player, stack, row, count, choice));
        if (result == UseResult.Used)
        {
            player.ItemsReadyAt[row.iItem_ShareReuseTime] = player.World.Now.AddMilliseconds(row.iItem_ReuseTime);
            if (Features.ItemEffects.Any(effect => effect.Mark.Keeps && effect.Mark.Covers(row)))
                count = 0;
            else if ((stack.Count -= count) == 0)
                player.Hero.Remove(stack);
            foreach (var onlooker in player.Onlookers)
                onlooker.Send(new SP_ItemUse_Appear { uFieldUnique = player.Avatar.FieldId, iItemID = stack.Index });
        }

        player.Send(new SP_ItemUse { iResult = (int)result, itemInfo = stack.Describe() });
        if (result == UseResult.Used)
        {
            foreach (var goal in (int[])[GoalType.Use, GoalType.ConsumeItem, GoalType.UseAny])
                player.Achieve(goal, stack.Index, count);
        }

        return result;
    }

    [Handles]
    private static void Serve(Player player, CP_ItemUse request)
    {
        if (player.Hero.FindItem(request.u64ItemUnique) is { } stack)
            player.UseItem(stack, request.ItemCount, request.ItemSelectIndex);
        else
            player.Send(
                new SP_ItemUse
                {
                    iResult = (int)UseResult.Gone,
                    itemInfo = new() { index = request.ItemIndex, u64ItemUnique = request.u64ItemUnique },
                }
            );
    }

    private static UseResult Try(Use use)
    {
        var (player, row) = (use.Player, use.Row);
        if (use.Count < 1 || use.Count > use.Stack.Count || player.Avatar.IsDead)
            return UseResult.CannotUse;
        if (!player.Hero.IsFitFor(row))
            return UseResult.WrongLevel;
        if (player.World.Now < player.ItemsReadyAt.GetValueOrDefault(row.iItem_ShareReuseTime))
            return UseResult.TooSoon;

        return Features.ItemEffects.FirstOrDefault(effect => effect.Mark.Covers(row)).Apply?.Invoke(use)
            ?? UseResult.CannotUse;
    }

    [Uses(ItemDetailType.HpPotion), Uses(ItemDetailType.MpPotion)]
    private static UseResult Drink(Use use)
    {
        var (hero, stats) = (use.Player.Hero, use.Player.Hero.Balance());
        if (use.Row.iItem_DetailType == ItemDetailType.HpPotion)
            hero.Hp += Restored(
                StatCodes.HpPotion,
                StatCodes.HpPotionPercent,
                stats.ihp,
                stats.iincreaseHpRecovery,
                stats.iincreaseHpRecovery_Per
            );
        else
            hero.Mp += Restored(
                StatCodes.MpPotion,
                StatCodes.MpPotionPercent,
                stats.imp,
                stats.iincreaseMpRecovery,
                stats.iincreaseMpRecovery_Per
            );

        use.Player.SendVitals();
        return UseResult.Used;

        long Restored(int flatStat, int shareStat, long most, int bonus, int bonusPercent)
        {
            var each = (use.Row.BaseStat(flatStat) ?? 0) + most * (use.Row.BaseStat(shareStat) ?? 0) / 100;
            return use.Count * (each + bonus) * (100 + bonusPercent) / 100;
        }
    }

    [Uses(ItemDetailType.CoinExchange, Stat = StatCodes.Coins)]
    private static UseResult CashIn(Use use) =>
        use.Player.AddMoney((long)use.Count * use.Row.dicItem_Stats[StatCodes.Coins][0])
            ? UseResult.Used
            : UseResult.CannotUse;

    [Uses(ItemDetailType.ETC, Stat = StatCodes.Dangun)]
    private static UseResult Bless(Use use) =>
        use.Player.AddDangun(use.Count * use.Row.dicItem_Stats[StatCodes.Dangun][0])
            ? UseResult.Used
            : UseResult.CannotUse;

    /// <summary>The scroll is taken before the map changes.</summary>
    [Uses(ItemDetailType.Warp, Stat = StatCodes.WarpRow)]
    private static UseResult GoHome(Use use)
    {
        use.Player.After(0, () => use.Player.Warp(HomeMap));
        return UseResult.Used;
    }
}

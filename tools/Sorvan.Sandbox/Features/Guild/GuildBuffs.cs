/*
 * Holds what a guild has learned and rented, and lets its leaders pay for more. A request comes in
 * at Upgrade or the Rent handler, which finds the hero's guild and leaves the decision to Raise or
 * the other Rent; those take the price through Pay once their checks have passed, and only then
 * change the guild's dictionaries. The handler answers the asker in either case and, on success,
 * tells the online members. Tell sends the full state, both on entry and after an upgrade.
 */
namespace Sorvan.Sandbox;

public sealed partial class Guild
{
    /// <summary>The level of each ordinary buff that the guild has learned.</summary>
    public Dictionary<int, int> Buffs { get; set; } = [];

    /// <summary>The level of each raid buff that the guild has learned.</summary>
    public Dictionary<int, int> RaidBuffs { get; set; } = [];

    /// <summary>When the rental of each raid-buff tab ends, in Unix seconds, by tab from 1.</summary>
    public Dictionary<int, uint> RaidBuffRentals { get; set; } = [];
}

/// <summary>
/// The guild's buffs, which its master raises with the guild's funds, and the raid-buff tabs that the master or a
/// deputy rents a day at a time. Every member in the game hears the buffs as he enters.
/// </summary>
public static class GuildBuffs
{
    private const int NormalBuff = 1;
    private const int RaidBuff = 2;
    private const int NormalTop = 20;
    private const int RaidTop = 12;
    private const int Tabs = 10;
    private const uint Day = 86_400;
    /// <summary>
    /// Limits how far ahead a tab may be paid, counting the time still left on it.
    /// </summary>
    private const uint MostRentSeconds = 30 * Day;

    private enum RentalRefusal
    {
        None = 0,
        NotEnoughMoney = 1,
        NoRight = 2,
        TooLong = 3,
        NothingLearned = 4,
        /// <summary>
        /// Goes to the other online members when a rental succeeds; the one who asked gets None.
        /// </summary>
        Announced = 100,
    }

    [Handles]
    private static void Upgrade(Player player, CP_Munpa_Buff request)
    {
        var (world, hero) = (player.World, player.Hero);
        var guild = GuildBook.Of(hero);
        var refusal = guild is null ? GuildRefusal.NoGuild : Raise(world, guild, hero, request);
        // The answer goes out on refusal too, and the funds are read after Raise, so they already
        // show the payment.
        player.Send(
            new SP_Munpa_Buff
            {
                iResult = (int)refusal,
                iSkillType = request.iSkillType,
                uMunpaDia = guild?.Dia ?? 0,
                ui64MunpaCoin = guild?.Coin ?? 0,
            }
        );
        if (refusal != GuildRefusal.None)
            return;
        // The master's own client has raised the level on the answer; the buffs told whole after it agree, and light
        // the guild buff's icon when this was the guild's first.
        foreach (var member in GuildBook.Online(world, guild!))
        {
            if (member != player)
                member.Send(new SP_MunpaMoneyUpdate { _ui32Dia = guild!.Dia, _ui64Coin = guild.Coin });
            Tell(member);
        }
    }

    [Handles]
    private static void Rent(Player player, CP_MunpaSpecialSkill request)
    {
        var (world, hero) = (player.World, player.Hero);
        var guild = GuildBook.Of(hero);
        var tab = request._i32RequestTab;
        var refusal = guild is null ? RentalRefusal.NoRight : Rent(world, guild, hero, tab);
        // Read after the rental, the time is the new end on success and otherwise the old end, or
        // 0 for a tab never rented.
        player.Send(
            new SP_MunpaSpecialSkill
            {
                _i32Result = (int)refusal,
                _i32RequestTab = tab,
                _i32Time = guild?.RaidBuffRentals.GetValueOrDefault(tab) ?? 0,
            }
        );
        if (refusal != RentalRefusal.None)
            return;
        foreach (var member in GuildBook.Online(world, guild!))
        {
            // The one who asked needs this as well, because the rental answer carries no funds.
            member.Send(new SP_MunpaMoneyUpdate { _ui32Dia = guild!.Dia, _ui64Coin = guild.Coin });
            if (member != player)
                member.Send(
                    new SP_MunpaSpecialSkill
                    {
                        _i32Result = (int)RentalRefusal.Announced,
                        _i32RequestTab = tab,
                        _i32Time = guild.RaidBuffRentals[tab],
                    }
                );
        }
    }

    /// <summary>The guild's buff levels and rentals, whole; nothing for a hero without a guild.</summary>
    public static void Tell(Player player)
    {
        if (GuildBook.Of(player.Hero) is not { } guild)
            return;
        // Each ordinary buff is packed with its index in the low 16 bits and its level above:
        // index 3 at level 2 becomes 3 + 2 * 65536 = 131075. At most 10 ordinary and 100 raid
        // buffs are sent, and a tab without a rental goes out as 0.
        player.Send(
            new SP_Munpa_Buff_Appear
            {
                uMBuffInfo = [.. guild.Buffs.Take(10).Select(buff => (uint)buff.Key | (uint)buff.Value << 16)],
                dwBuffTimeStamp = [.. Enumerable.Range(1, Tabs).Select(guild.RaidBuffRentals.GetValueOrDefault)],
                stMunpaSpecialBuffInfo =
                [
                    .. guild
                        .RaidBuffs.Take(100)
                        .Select(buff => new MunpaSpecialBuffInfo { _i32Index = buff.Key, _i32Level = buff.Value }),
                ],
            }
        );
    }

    private static GuildRefusal Raise(World world, Guild guild, Hero hero, CP_Munpa_Buff request)
    {
        if (guild.MemberOf(hero.Unique)?.Rank != GuildRank.Master)
            return GuildRefusal.NoPermission;
        var index = request.iBuffIndex;
        // The step looked up is for the level after the present one; an unlearned buff counts as
        // level 0, so its first step is 1. The dictionary chosen is the guild's own, so the write
        // at the end lands in the guild.
        var (levels, step) = request.iSkillType switch
        {
            NormalBuff => (guild.Buffs, NormalStep(world, index, guild.Buffs.GetValueOrDefault(index) + 1)),
            RaidBuff => (guild.RaidBuffs, RaidStep(world, index, guild.RaidBuffs.GetValueOrDefault(index) + 1)),
            _ => (guild.Buffs, null),
        };
        // No step means an unknown type or index, or a buff already at its top level; each is
        // answered as NoPermission.
        if (step is not var (needLevel, paysDia, cost))
            return GuildRefusal.NoPermission;
        if (guild.Level < needLevel)
            return GuildRefusal.NotEnoughLevel;
        // Has to be the last check because it takes the money: a refusal after it would leave the
        // guild charged for nothing.
        if (!Pay(guild, paysDia, (ulong)Math.Max(0, cost)))
            return GuildRefusal.NotEnoughGoods;
        levels[index] = levels.GetValueOrDefault(index) + 1;
        return GuildRefusal.None;
    }

    private static RentalRefusal Rent(World world, Guild guild, Hero hero, int tab)
    {
        var table = world.Tables.Get<TextData_MunpaSpecialBuffInfo>();
        if (!Guilds.Leads(guild, hero))
            return RentalRefusal.NoRight;
        if (!table.m_dicTextData_MunpaSpecialBuffRentalInfo.TryGetValue(tab, out var price))
            return RentalRefusal.NothingLearned;
        var buffs = table.m_dicTextData_MunpaSpecialBuffTab.GetValueOrDefault(tab)?.Keys ?? Enumerable.Empty<int>();
        if (!buffs.Any(buff => guild.RaidBuffs.GetValueOrDefault(buff) > 0))
            return RentalRefusal.NothingLearned;
        // A running rental is extended from its end, an expired one starts now. With two days left
        // the new end is three days from now. With exactly 29 days left the 30-day limit still
        // allows another; one second more does not.
        var start = Math.Max(world.Timestamp, guild.RaidBuffRentals.GetValueOrDefault(tab));
        if (start + Day - world.Timestamp > MostRentSeconds)
            return RentalRefusal.TooLong;
        // A negative price counts as free, while a cost type other than the two below is refused
        // as NotEnoughMoney.
        var cost = (ulong)Math.Max(0, price._Cost);
        var paid = price._CostType switch
        {
            CostType.MunpaCoin => Pay(guild, paysDia: false, cost),
            CostType.MunpaDia => Pay(guild, paysDia: true, cost),
            _ => false,
        };
        if (!paid)
            return RentalRefusal.NotEnoughMoney;
        guild.RaidBuffRentals[tab] = start + Day;
        return RentalRefusal.None;
    }

    /// <summary>
    /// Null when the level is past the top or the table has no row for it. A goods type other than
    /// 0 is paid in dia.
    /// </summary>
    private static (int NeedLevel, bool PaysDia, int Cost)? NormalStep(World world, int index, int level) =>
        level <= NormalTop
        && world
            .Tables.Get<TextData_MunpaBuffInfo>()
            .m_dicTextData_MunpaBuffInfo.GetValueOrDefault(index)
            ?.GetValueOrDefault(level)
            is { } row
            ? (row.iMunpaBuff_NeedLevell, row.iMunpaBuff_GoodsType != 0, row.iMunpaBuff_Cost)
            : null;

    private static (int NeedLevel, bool PaysDia, int Cost)? RaidStep(World world, int index, int level) =>
        level <= RaidTop
        && world
            .Tables.Get<TextData_MunpaSpecialBuffInfo>()
            .m_dicTextData_MunpaSpecialBuffInfo.GetValueOrDefault(index)
            ?.GetValueOrDefault(level)
            is { } row
            ? (row.iMunpaBuff_NeedLevell, row.iMunpaBuff_GoodsType != 0, row.iMunpaBuff_Cost)
            : null;

    /// <summary>
    /// Takes the whole cost or nothing. Once the dia is known to cover the cost, the cast to uint
    /// loses nothing.
    /// </summary>
    private static bool Pay(Guild guild, bool paysDia, ulong cost)
    {
        if (paysDia ? guild.Dia < cost : guild.Coin < cost)
            return false;
        if (paysDia)
            guild.Dia -= (uint)cost;
        else
            guild.Coin -= cost;
        return true;
    }

    [On(Moment.HeroChosen)]
    private static void Entered(Player player) => Tell(player);
}

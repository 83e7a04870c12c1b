/*
 * Lets a guild's leaders rent a hall and its members go in and out of it, and changes the guild's
 * mark and name for guild coin. Serve passes hall requests to Rent, Enter or Leave; the rental's
 * end is kept in guild.HallEnds, which Enter compares with the clock. Enter stores where the hero
 * stood, and Leave and OutOfHall bring him back there. ChangeMark and Rename check everything
 * before charging. ChangeMark tells no client, which is left to AfterMarkChange, while Rename
 * informs the members itself.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>Where the hero stood before entering the guild hall, to go back to when leaving it.</summary>
    public int BeforeHallMap { get; set; }

    public Cell? BeforeHallCell { get; set; }
}

/// <summary>The guild's hall, which it rents for a time, and its mark and name, which cost it guild coin.</summary>
internal static class GuildHall
{
    /// <summary>
    /// The halls of all guilds share this map number, so hero.Map tells that a hero is in a hall
    /// but not whose.
    /// </summary>
    public const int HallMap = 701;
    private const ulong RenamePrice = 50_000_000;
    private const uint MostRentSeconds = 365 * 86_400;
    private const int ByGuildCoin = 1;
    private const int ByGuildDia = 2;

    /// <summary>Each guild has its own hall, opened on its first entry.</summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<World, Dictionary<uint, Zone>> Halls =
    [];

    private enum HallRefusal
    {
        None = 0,
        NotEnoughMoney = 2,
        NotEnoughLevel = 3,
        TooLong = 4,
        NoRight = 5,
        NotRented = 6,
        Changed = 100,
    }

    [Handles]
    private static void Serve(Player player, CP_MunpaHall_Process request)
    {
        var (world, hero) = (player.World, player.Hero);
        var kind = (MunpaHallRequest)request._i32Request;
        var guild = GuildBook.Of(hero);
        // A hero without a guild is answered NoRight whatever he asks, and so is a request of
        // unknown kind.
        var refusal = guild is null
            ? HallRefusal.NoRight
            : kind switch
            {
                MunpaHallRequest.Rent => Rent(player, guild, request._i32Var),
                MunpaHallRequest.Enter => Enter(player, guild),
                MunpaHallRequest.Leave => Leave(player),
                _ => HallRefusal.NoRight,
            };
        player.Send(
            new SP_MunpaHall_Process
            {
                _i32RequestType = request._i32Request,
                _i32Result = (int)refusal,
                _dwLimitTimeSecond = guild?.HallEnds ?? 0,
            }
        );
        // Only a rental changes what the whole guild shares, its funds and the hall's end;
        // entering and leaving concern the asker alone.
        if (refusal != HallRefusal.None || kind != MunpaHallRequest.Rent)
            return;

        foreach (var member in GuildBook.Online(world, guild!))
        {
            member.Send(new SP_MunpaMoneyUpdate { _ui32Dia = guild!.Dia, _ui64Coin = guild.Coin });
            if (member != player)
                member.Send(
                    new SP_MunpaHall_Process
                    {
                        _i32RequestType = request._i32Request,
                        _i32Result = (int)HallRefusal.Changed,
                        _dwLimitTimeSecond = guild.HallEnds,
                    }
                );
        }
    }

    private static HallRefusal Rent(Player player, Guild guild, int period)
    {
        var world = player.World;
        // The period is the key of a table row, not a length of time.
        var row = world.Tables.Get<TextData_MunpaHallInfo>().m_dicTextData_MunpaHallInfo.GetValueOrDefault(period);
        if (row is null || !Guilds.Leads(guild, player.Hero))
            return HallRefusal.NoRight;
        if (guild.Level < row._i32MunpaHall_RequiredLevel)
            return HallRefusal.NotEnoughLevel;
        // A running rental is lengthened from its end, so the time left is not lost. The limit
        // covers the total ahead: with 360 days left, 7 more would make 367 and are refused, while
        // 5 more make 365 and pass.
        var start = Math.Max(world.Timestamp, guild.HallEnds);
        if (start + (uint)row._i32MunpaHall_Time - world.Timestamp > MostRentSeconds)
            return HallRefusal.TooLong;
        var cost = (ulong)Math.Max(0, row._i32MunpaHall_Cost);
        // A guard that fails drops to default, so too little of the right funds and an unknown
        // cost type both end as NotEnoughMoney with nothing taken.
        switch (row._i32MunpaHall_CostType)
        {
            case ByGuildCoin when guild.Coin >= cost:
                guild.Coin -= cost;
                break;
            case ByGuildDia when guild.Dia >= cost:
                guild.Dia -= (uint)cost;
                break;
            default:
                return HallRefusal.NotEnoughMoney;
        }

        guild.HallEnds = start + (uint)row._i32MunpaHall_Time;
        // The history gets whole days: 604,800 seconds are recorded as 7.
        guild.Record(world.Timestamp, GuildHistory.HallRented, player.Hero.Name, row._i32MunpaHall_Time / 86_400);
        return HallRefusal.None;
    }

    private static HallRefusal Enter(Player player, Guild guild)
    {
        var world = player.World;
        if (guild.HallEnds <= world.Timestamp)
            return HallRefusal.NotRented;
        var hero = player.Hero;
        // Asking to enter from inside a hall must not overwrite the stored place, or Leave would
        // lead back into the hall.
        if (hero.Map != HallMap)
            (hero.BeforeHallMap, hero.BeforeHallCell) = (hero.Map, player.Avatar.Cell);
        // The table holds the world weakly, so remembering its halls does not keep it in memory.
        var halls = Halls.GetOrCreateValue(world);
        if (!halls.TryGetValue(guild.Unique, out var hall))
            halls[guild.Unique] = hall = world.OpenZone(HallMap);
        // The warp is given to After instead of being made here, so that Serve can still send its
        // answer.
        player.After(0, () => player.Warp(hall));
        return HallRefusal.None;
    }

    private static HallRefusal Leave(Player player)
    {
        var hero = player.Hero;
        if (hero.Map != HallMap)
            return HallRefusal.NoRight;
        // With no stored place the hero goes to map 2, with no cell given.
        var (map, cell) = hero.BeforeHallMap == 0 ? (2, null) : (hero.BeforeHallMap, hero.BeforeHallCell);
        player.After(0, () => player.Warp(map, cell));
        return HallRefusal.None;
    }

    /// <summary>A hero who left the game inside the hall comes back where he entered it.</summary>
    [On(Moment.HeroChosen, Entry.BeforeMap)]
    private static void OutOfHall(Player player)
    {
        var hero = player.Hero;
        // The place is set directly, without a warp, because this runs at BeforeMap.
        if (hero.Map == HallMap)
            (hero.Map, hero.Cell) = hero.BeforeHallMap == 0 ? (2, null) : (hero.BeforeHallMap, hero.BeforeHallCell);
    }

    public static GuildRefusal ChangeMark(Player player, Guild guild, int mark)
    {
        var world = player.World;
        var cost = (ulong)Math.Max(0, world.Tables.Get<TextData_Define>().Int("MunpaMark_ChangeCost"));
        if (guild.MemberOf(player.Hero.Unique)?.Rank != GuildRank.Master)
            return GuildRefusal.NoPermission;
        if (!GuildBook.Offers(world, guild, Munpa_Function.MarkChange) || !Guilds.IsMarkFor(world, mark, guild.Level))
            return GuildRefusal.NotEnoughLevel;
        // Refused before the funds are looked at, so choosing the present mark costs nothing.
        if (mark == guild.Mark)
            return GuildRefusal.AlreadyProceeded;
        if (guild.Coin < cost)
            return GuildRefusal.NotEnoughGoods;

        guild.Coin -= cost;
        guild.Mark = mark;
        guild.Record(world.Timestamp, GuildHistory.MarkChanged, guild.Name, mark);
        return GuildRefusal.None;
    }

    /// <summary>Every member sees the new funds, and every member and onlooker the new mark.</summary>
    public static void AfterMarkChange(World world, Guild guild)
    {
        foreach (var member in GuildBook.Online(world, guild))
        {
            member.Send(new SP_MunpaMoneyUpdate { _ui32Dia = guild.Dia, _ui64Coin = guild.Coin });
            Guilds.Retag(member);
        }
    }

    [Handles]
    private static void Rename(Player player, CP_MUNPA_CHANGE_NAME request)
    {
        var (world, hero) = (player.World, player.Hero);
        var guild = GuildBook.Of(hero);
        var name = request.ChangeName.Trim();
        // The first check that fails decides the answer. The trimmed name is what counts: " a "
        // has length 1 and is refused. The guild's own name is in the list as well, so a change of
        // letter case alone gives NameTaken. The level right to change the mark also opens
        // renaming.
        var refusal =
            guild is null ? GuildRefusal.NoGuild
            : guild.MemberOf(hero.Unique)?.Rank != GuildRank.Master ? GuildRefusal.NoPermission
            : !GuildBook.Offers(world, guild, Munpa_Function.MarkChange) ? GuildRefusal.NotEnoughLevel
            : name.Length < 2 ? GuildRefusal.SpecialCharacters
            : GuildBook.IsProhibited(world, name) ? GuildRefusal.ForbiddenWord
            : GuildBook.All(world).Exists(other => other.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                ? GuildRefusal.NameTaken
            : guild.Coin < RenamePrice ? GuildRefusal.NotEnoughGoods
            : GuildRefusal.None;
        player.Send(new SP_MUNPA_CHANGE_NAME { i32Result = (int)refusal });
        if (refusal != GuildRefusal.None)
            return;

        // The guild cannot be null here, because that case was refused as NoGuild above.
        guild!.Coin -= RenamePrice;
        guild.Name = name;
        guild.Record(world.Timestamp, GuildHistory.Renamed, name);
        // Only the renamer's client knows the name it sent, so only he hears that the rename is done.
        Guilds.Push(player, GuildEventKind.Renamed, guild);
        foreach (var member in GuildBook.Online(world, guild))
        {
            member.Send(new SP_MunpaMoneyUpdate { _ui32Dia = guild.Dia, _ui64Coin = guild.Coin });
            Guilds.Retag(member);
        }
    }
}

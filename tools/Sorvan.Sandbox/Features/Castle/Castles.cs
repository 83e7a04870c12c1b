/*
 * Serves players' castle requests: castle and challenger lists, garrison levels, the exchange tax,
 * and actions on a single castle. The read-only queries answer straight from the world's holdings,
 * guilds and tables. Actions enter through Process, which finds the castle and guild, picks a
 * helper by request type and turns the returned Refusal into a reply. A helper that succeeds sends
 * its own reply and returns None, so the sender gets one answer either way. The helpers change
 * shared state directly: guild funds, the castle's bids, rates, levels and waiting taxes, and
 * heroes' money. What is permitted often depends on the stage of the siege as Sieges reports it.
 */
namespace Sorvan.Sandbox;

/// <summary>The castles' lists, challenges, taxes, garrison and warps.</summary>
internal static partial class Castles
{
    /// <summary>
    /// The map Leave sends a hero to.
    /// </summary>
    private const int Village = 2;
    /// <summary>
    /// Upgrade works only below this level: 9 can still become 10, and 10 is refused.
    /// </summary>
    private const int TopLevel = 10;

    // How the waiting taxes are shared out.
    private const long AllToTheMaster = 0;
    /// <summary>
    /// Also the outcome of ByDeeds when no member has contributed this week.
    /// </summary>
    private const long EqualShares = 1;
    /// <summary>
    /// Each member's part is his weekly contribution over the guild's total, so 30 and 10 give 0.75
    /// and 0.25.
    /// </summary>
    private const long ByDeeds = 2;

    /// <summary>
    /// The numbers go to the client as iResult, so they must keep their values. None never reaches
    /// Answer; it tells Process that no refusal has to be sent.
    /// </summary>
    private enum Refusal
    {
        None = 0,
        /// <summary>
        /// Covers a bid beyond the guild's funds, an upgrade it cannot pay for and a hero short of
        /// the warp fare.
        /// </summary>
        NotEnough = 3,
        NoPermission = 4,
        /// <summary>
        /// ShareOut's reply when neither currency is waiting to be shared.
        /// </summary>
        Fine = 7,
        /// <summary>
        /// Besides the wrong siege stage, this covers a second bid by the same guild, a withdrawal
        /// with no bid to remove and a garrison level already at the top.
        /// </summary>
        WrongTime = 10,
        /// <summary>
        /// Covers a missing castle, a request type nobody serves, a tax rate out of bounds, an
        /// unlisted sharing mode and an upgrade without a price.
        /// </summary>
        Unknown = 11,
    }

    /// <summary>
    /// A hero without a guild still gets the full list, with both guild funds shown as zero.
    /// </summary>
    [Handles]
    private static void List(Player player, CP_CastleInfo request)
    {
        var world = player.World;
        var guild = GuildBook.Of(player.Hero);
        player.Send(
            new SP_Castle_Info
            {
                m_CastleInfoList = [.. Holdings.All(world).Select(castle => Told(player, castle))],
                iMunpa_Dia = (int)(guild?.Dia ?? 0),
                u64Munpa_Coin = guild?.Coin ?? 0,
            }
        );
    }

    /// <summary>A castle as the player hears of it: with the side he fights for as a mercenary.</summary>
    private static CastleInfo Told(Player player, Holding castle)
    {
        // The description is built without reference to the player, so his own mercenary side has
        // to be filled in afterwards.
        var told = Holdings.Described(player.World, castle);
        told.iMyMercenary = Mercenaries.SideOf(player.World, player.Hero, castle.Id);
        return told;
    }

    [Handles]
    private static void Challengers(Player player, CP_CastleChallengeInfo request)
    {
        var world = player.World;
        if (Holdings.Find(world, request.iCastleID) is not { } castle)
        {
            player.Send(new SP_CastleChallengeInfo { iResult = (int)Refusal.Unknown, iCastleID = request.iCastleID });
            return;
        }

        // The sort is stable, so bids with equal points stay in the order they were made and the
        // earlier one ranks higher.
        var ranked = castle.Challenges.OrderByDescending(Holdings.Points).ToList();
        var mine = GuildBook.Of(player.Hero)?.Unique ?? 0;
        // The search runs over the whole ranking and not only the part sent, so a guild below the
        // cut still learns its true rank. Without a bid the index is -1 and an empty entry is
        // sent.
        var own = ranked.FindIndex(bid => bid.Guild == mine);
        player.Send(
            new SP_CastleChallengeInfo
            {
                iCastleID = castle.Id,
                m_CastleChallengeInfoList =
                [
                    .. ranked.Take(DEFINE.CASTLE_CHALLENGE_LIST).Select((bid, rank) => Entry(world, bid, rank + 1)),
                ],
                myCastleChallengeInfoList = own < 0 ? new() : Entry(world, ranked[own], own + 1),
            }
        );
    }

    [Handles]
    private static void Garrison(Player player, CP_CastleUpgradeInfo request)
    {
        var world = player.World;
        if (Holdings.Find(world, request.iCastleID) is not { } castle)
        {
            player.Send(new SP_CastleUpgradeInfo { iResult = (int)Refusal.Unknown, iCastleID = request.iCastleID });
            return;
        }
        // The array has a fixed length and is indexed by garrison slot. Slots without an npc, and
        // npcs with no recorded level, stay at 0.
        var levels = new int[DEFINE.CASTLE_UPGRADENPC_CNT];
        foreach (var (slot, npc) in Holdings.Garrison(Holdings.Row(world, castle.Id)))
            levels[slot] = castle.Levels.GetValueOrDefault(npc);
        player.Send(new SP_CastleUpgradeInfo { iCastleID = castle.Id, iCastleUpgrade = levels });
    }

    [Handles]
    private static void Process(Player player, CP_CastleProcess request)
    {
        var world = player.World;
        var castle = Holdings.Find(world, request.iCastleID);
        var guild = GuildBook.Of(player.Hero);
        // Leaving is the one request that may arrive without a known castle. Every other branch
        // below relies on this check when it uses castle as non-null, so a new request that works
        // without a castle must be exempted here too.
        if (castle is null && request.iType != (int)CastleRequest.LeaveAfterWarp)
        {
            Answer(player, request, Refusal.Unknown);
            return;
        }

        var refusal = (CastleRequest)request.iType switch
        {
            CastleRequest.Challenge => Challenge(player, castle!, guild, request),
            CastleRequest.CancelChallenge => Withdraw(player, castle!, guild),
            CastleRequest.ChangeTax or CastleRequest.ChangeTributeTax => ChangeTax(player, castle!, guild, request),
            CastleRequest.DistributeFunds => ShareOut(player, castle!, guild, request),
            CastleRequest.Upgrade => Upgrade(player, castle!, guild, request),
            CastleRequest.LeaveAfterWarp => Leave(player),
            CastleRequest.WarpDefenders or CastleRequest.WarpDefendersInner or CastleRequest.WarpAttackers => Warp(
                player,
                castle!,
                guild,
                request
            ),
            _ => OtherRequest(player, request),
        };
        // Success was already answered inside the helper; replying here as well would send the
        // client a second answer.
        if (refusal != Refusal.None)
            Answer(player, request, refusal);
    }

    /// <summary>Asks that are not the castles' own, such as the mercenaries', go to the feature that serves them.</summary>
    private static Refusal OtherRequest(Player player, CP_CastleProcess request) =>
        Mercenaries.TryProcess(player, request) ? Refusal.None : Refusal.Unknown;

    /// <summary>With no castle held, every exchange pays the basic rate of the server's own castle.</summary>
    [Handles]
    private static void Tax(Player player, CP_Tax request)
    {
        // The rate comes from the first castle the table yields, or is 0 when the table is empty,
        // and fills all four fields alike.
        var rate = BasicRate(player.World);
        player.Send(
            new SP_Tax
            {
                iTax = rate,
                i32WorldTax = rate,
                i32DefaultTaxLocal = rate,
                i32DefaultTaxWorld = rate,
            }
        );
    }

    /// <summary>The basic rate of the server's own castle, which the exchange keeps of every sale.</summary>
    public static int BasicRate(World world) =>
        world
            .Tables.Get<TextData_CastleInfo>()
            .m_dicTextData_CastleInfo.Values.Select(castle => castle.iCastle_TaxRate_Basic)
            .FirstOrDefault();

    /// <summary>
    /// Places a guild's bid for the castle. Only the guild's master may bid, and not for a castle
    /// the guild already holds.
    /// </summary>
    private static Refusal Challenge(Player player, Holding castle, Guild? guild, CP_CastleProcess request)
    {
        if (guild is null || guild.Master.Unique != player.Hero.Unique || guild.Unique == castle.Holder)
            return Refusal.NoPermission;
        // Bids are taken only in siege state 1, and one per guild; to change a bid the master must
        // withdraw it first.
        if (
            Sieges.StateOfCastle(player.World, castle.Id) != 1
            || castle.Challenges.Exists(bid => bid.Guild == guild.Unique)
        )
            return Refusal.WrongTime;
        // Both amounts are checked before either is taken, so a refusal leaves the funds
        // untouched. Negative values are rejected ahead of the unsigned casts, which would wrap
        // them; zero is accepted.
        if (
            request.i64Var1 < 0
            || request.i64Var2 < 0
            || (ulong)request.i64Var1 > guild.Dia
            || (ulong)request.i64Var2 > guild.Coin
        )
            return Refusal.NotEnough;

        guild.Dia -= (uint)request.i64Var1;
        guild.Coin -= (ulong)request.i64Var2;
        castle.Challenges.Add(
            new()
            {
                Guild = guild.Unique,
                Dia = (int)request.i64Var1,
                Coin = request.i64Var2,
            }
        );
        // The reply carries what the guild has left after the deposit, not the deposit itself.
        player.Send(Battles.Process(castle.Id, request.iType, guild.Dia, guild.Coin, answer: true));
        return Refusal.None;
    }

    /// <summary>The deposit is not returned.</summary>
    private static Refusal Withdraw(Player player, Holding castle, Guild? guild)
    {
        if (guild is null || guild.Master.Unique != player.Hero.Unique)
            return Refusal.NoPermission;
        // The removal happens inside the condition, so the order matters: the state test comes
        // first and short-circuits, which keeps the bid in place outside state 1.
        if (
            Sieges.StateOfCastle(player.World, castle.Id) != 1
            || castle.Challenges.RemoveAll(bid => bid.Guild == guild.Unique) == 0
        )
            return Refusal.WrongTime;
        player.Send(
            Battles.Process(castle.Id, (int)CastleRequest.CancelChallenge, guild.Dia, guild.Coin, answer: true)
        );
        return Refusal.None;
    }

    /// <summary>
    /// Sets either the tax or the tribute rate, each against its own bounds from the castle's row.
    /// Both bounds are inclusive.
    /// </summary>
    private static Refusal ChangeTax(Player player, Holding castle, Guild? guild, CP_CastleProcess request)
    {
        var row = Holdings.Row(player.World, castle.Id);
        var isTribute = request.iType == (int)CastleRequest.ChangeTributeTax;
        var (min, max) = isTribute
            ? (row.iCastle_TaxRate_MinTribute, row.iCastle_TaxRate_MaxTribute)
            : (row.iCastle_TaxRate_Min, row.iCastle_TaxRate_Max);
        // Tribute can be set only on castles 1 and 4; elsewhere even the holder's master gets
        // NoPermission.
        if (!IsHoldersMaster(player, castle, guild) || (isTribute && castle.Id is not (1 or 4)))
            return Refusal.NoPermission;
        if (request.i64Var1 < min || request.i64Var1 > max)
            return Refusal.Unknown;

        if (isTribute)
            castle.TributeRate = (int)request.i64Var1;
        else
            castle.TaxRate = (int)request.i64Var1;
        player.Send(Battles.Process(castle.Id, request.iType, (ulong)request.i64Var1, answer: true));
        return Refusal.None;
    }

    /// <summary>Shares the waiting taxes among the members: all to the master, equally, or by this week's deeds.</summary>
    private static Refusal ShareOut(Player player, Holding castle, Guild? guild, CP_CastleProcess request)
    {
        if (!IsHoldersMaster(player, castle, guild))
            return Refusal.NoPermission;
        // Unlisted modes must stop here, because the switch below treats whatever it does not
        // match as equal shares.
        if (request.i64Var1 is not (AllToTheMaster or EqualShares or ByDeeds))
            return Refusal.Unknown;
        if (castle.WaitingDia <= 0 && castle.WaitingCoin <= 0)
            return Refusal.Fine;

        var members = guild!.Members;
        // The total is taken once, before paying. When it is zero the ByDeeds case does not match,
        // which avoids dividing by zero and falls through to equal shares.
        var weekly = members.Aggregate(0UL, (sum, member) => sum + member.WeeklyContribution);
        foreach (var member in members)
        {
            var share = request.i64Var1 switch
            {
                AllToTheMaster => member.Rank == GuildRank.Master ? 1.0 : 0,
                ByDeeds when weekly > 0 => (double)member.WeeklyContribution / weekly,
                _ => 1.0 / members.Count,
            };
            // The casts cut fractions off: 100 shared equally by three members pays 33 each. Both
            // currencies use the same share, and the waiting sums are reset only after the loop
            // has read them for everyone.
            Pay(player.World, member.Unique, (int)(castle.WaitingDia * share), (long)(castle.WaitingCoin * share));
        }
        (castle.WaitingDia, castle.WaitingCoin) = (0, 0);
        player.Send(Battles.Process(castle.Id, request.iType, 0, 0, answer: true));
        return Refusal.None;
    }

    /// <summary>
    /// Pays one member whether or not he is playing. An online hero is paid through his Player, an
    /// offline one by writing to his record, and an id with no hero is passed over.
    /// </summary>
    private static void Pay(World world, uint unique, int dia, long coin)
    {
        if (world.FindHero(unique) is not { } hero)
            return;
        if (world.PlayerOf(hero) is { } online)
        {
            online.AddRubies(dia);
            online.AddMoney(coin);
            return;
        }
        (hero.Rubies, hero.Money) = (hero.Rubies + dia, hero.Money + coin);
    }

    /// <summary>
    /// Raises one garrison npc by a level at the guild's expense. The npc must already be in the
    /// castle's Levels, otherwise the answer is NoPermission.
    /// </summary>
    private static Refusal Upgrade(Player player, Holding castle, Guild? guild, CP_CastleProcess request)
    {
        var npc = (int)request.i64Var1;
        if (!IsHoldersMaster(player, castle, guild) || !castle.Levels.TryGetValue(npc, out var level))
            return Refusal.NoPermission;
        if (Sieges.StateOfCastle(player.World, castle.Id) == 6 || level >= TopLevel)
            return Refusal.WrongTime;
        // The price is looked up by npc and then by its current level, so going from 3 to 4 costs
        // what the row for 3 says. A missing npc or level gives null.
        var price = player
            .World.Tables.Get<TextData_NPCEnchantInfo>()
            .m_dicTextData_NPCEnchantInfo.GetValueOrDefault(npc)
            ?.GetValueOrDefault(level);
        if (price is null)
            return Refusal.Unknown;

        // The price row picks the currency: type 0 is paid in coin, any other in dia. The same
        // flag must steer both the check and the deduction.
        var paysDia = price.iNPC_UpType != 0;
        if (paysDia ? guild!.Dia < (uint)price.iNPC_UpCost : guild!.Coin < (ulong)price.iNPC_UpCost)
            return Refusal.NotEnough;
        if (paysDia)
            guild.Dia -= (uint)price.iNPC_UpCost;
        else
            guild.Coin -= (ulong)price.iNPC_UpCost;
        castle.Levels[npc] = level + 1;
        player.Send(Battles.Process(castle.Id, request.iType, guild.Dia, guild.Coin, (uint)npc, answer: true));
        return Refusal.None;
    }

    /// <summary>
    /// Needs neither castle nor guild, so the reply carries castle id 0 and there is no siege check
    /// or fare.
    /// </summary>
    private static Refusal Leave(Player player)
    {
        player.Send(Battles.Process(0, (int)CastleRequest.LeaveAfterWarp, answer: true));
        player.Warp(Village);
        return Refusal.None;
    }

    /// <summary>Defenders enter at the gate or the keep, attackers at their camp; each pays the castle's fare.</summary>
    private static Refusal Warp(Player player, Holding castle, Guild? guild, CP_CastleProcess request)
    {
        var world = player.World;
        var row = Holdings.Row(world, castle.Id);
        var defends = request.iType != (int)CastleRequest.WarpAttackers;
        // Zero stands for no guild, and an unheld castle also has holder 0. The mine != 0 tests
        // keep a guildless hero from passing as the holder of such a castle.
        var mine = guild?.Unique ?? 0;
        var isHolder = mine != 0 && mine == castle.Holder;
        var isChallenger = mine != 0 && castle.Chosen.Contains(mine);
        // Warps open from siege state 4 on. Defenders must belong to the holding guild and
        // attackers to a guild in Chosen; having merely placed a bid is not enough.
        if (
            Sieges.StateOfCastle(world, castle.Id) < 4
            || (defends ? !isHolder : !isChallenger && !(castle.Holder == 0 && isHolder))
        )
            return Refusal.NoPermission;
        // This both tests and takes the fare, so it has to follow the permission checks, or a
        // refused hero would be charged.
        if (!player.AddMoney(-row.iCastle_WarpCost))
            return Refusal.NotEnough;

        var cell = (CastleRequest)request.iType switch
        {
            CastleRequest.WarpDefenders => row.vCastle_OuterWarp,
            CastleRequest.WarpDefendersInner => row.vCastle_InnerWarp,
            _ => row.vCastle_AttackSideWarp.ElementAtOrDefault(0),
        };
        player.Send(Battles.Process(castle.Id, request.iType, answer: true));
        player.Warp(row.iCastle_WarMapID, cell);
        return Refusal.None;
    }

    /// <summary>
    /// The shared test for tax, sharing and upgrade requests. A true result also means guild is not
    /// null, which those helpers rely on afterwards.
    /// </summary>
    private static bool IsHoldersMaster(Player player, Holding castle, Guild? guild) =>
        guild is not null && guild.Unique == castle.Holder && guild.Master.Unique == player.Hero.Unique;

    /// <summary>
    /// Echoes the request's type and castle id so that the client can match the refusal to what it
    /// asked.
    /// </summary>
    private static void Answer(Player player, CP_CastleProcess request, Refusal refusal) =>
        player.Send(
            new SP_CastleProcess
            {
                iResult = (int)refusal,
                iType = request.iType,
                iCastleID = request.iCastleID,
                bAnswer = true,
            }
        );

    /// <summary>
    /// Builds one row of the challenger list; the caller supplies the rank, counted from 1. A
    /// deposit of 5 dia shows as 500 points and 12345 coin as 123, since the division drops the
    /// remainder. A guild that can no longer be found shows 0 members and level 0.
    /// </summary>
    private static CastleChallengeInfo Entry(World world, Challenge bid, int rank) =>
        new()
        {
            iRank = rank,
            m_MunpaSimpleInfo = Holdings.Side(world, bid.Guild),
            iMunpaMemberCnt = GuildBook.Find(world, bid.Guild)?.Members.Count ?? 0,
            iMunpaLevel = GuildBook.Find(world, bid.Guild)?.Level ?? 0,
            iChallengeDeposit_Dia = bid.Dia,
            iChallengeDeposit_DiaPoint = bid.Dia * 100,
            ui64ChallengeDeposit_Coin = (ulong)bid.Coin,
            iChallengeDeposit_CoinPoint = (int)(bid.Coin / 100),
        };
}

/*
 * Serves the guild requests of a client: browsing guilds, founding one, reading its pages and
 * acting as a member. The handlers look up the hero's guild through GuildBook, change the shared
 * Guild object in place, and report a GuildRefusal as a number. Membership actions share one
 * packet, which Act dispatches by kind to a method that returns a refusal or None. Act sends that
 * answer first, and After then sends whatever follows from a granted request. ShowTag and Push
 * carry changes to onlookers and to members who asked for nothing, so they must run after the
 * guild itself has changed.
 */
namespace Sorvan.Sandbox;

/// <summary>Founding a guild, its lists, its pages and what its members do in it.</summary>
internal static class Guilds
{
    /// <summary>
    /// The most guilds in one answer of List. A ranking request with an iSetting of 20 skips the
    /// first 20 and so gets places 21 to 40.
    /// </summary>
    private const int PageSize = 20;
    /// <summary>
    /// Bounds the recruiting and search lists too, because both filter the ranking: a guild in
    /// place 101 appears in neither.
    /// </summary>
    private const int RankingSize = 100;
    /// <summary>
    /// Matched against iVar1 of a donation request; Donate refuses a value that is neither of these
    /// two.
    /// </summary>
    private const int CoinDonation = 1;
    private const int DiaDonation = 2;
    /// <summary>
    /// The price of a single donation, multiplied by the count asked for: three coin donations cost
    /// 300,000.
    /// </summary>
    private const int CoinPrice = 100_000;
    private const int DiaPrice = 100;

    [Handles]
    private static void List(Player player, CP_Munpa_List request)
    {
        var world = player.World;
        var kind = (MunpaListRequest)request.iType;
        var ranking = GuildBook.Ranking(world).Take(RankingSize).ToList();
        // Drawn from all guilds rather than from the ranking, so an application to a guild below
        // the ranking's end still shows.
        var applied = GuildBook.All(world).Where(guild => guild.Applications.Exists(Mine)).ToList();
        // The first matching arm wins, so a blank search must be caught before the real one: Trim
        // would fail on null, and every name contains the empty string. A negative iSetting counts
        // as 0 in the ranking.
        IEnumerable<Guild> shown = kind switch
        {
            MunpaListRequest.Ranking => ranking.Skip(Math.Max(0, request.iSetting)),
            MunpaListRequest.Recruiting => ranking.Where(guild => Recruits(guild, request.iSetting == 1)),
            MunpaListRequest.Search when string.IsNullOrWhiteSpace(request.strSearch) => [],
            MunpaListRequest.Search => ranking.Where(guild =>
                guild.Name.Contains(request.strSearch.Trim(), StringComparison.OrdinalIgnoreCase)
            ),
            MunpaListRequest.AppliedTo => applied,
            _ => [],
        };
        // The total is the length of the capped ranking whatever list was asked for, so it is at
        // most 100 and may differ from the number of matches.
        player.Send(
            new SP_Munpa_List
            {
                iType = request.iType,
                iSetting = request.iSetting,
                iTotalMunpaCount = ranking.Count,
                MunpaList = [.. shown.Take(PageSize).Select(GuildBook.Listed)],
            }
        );

        bool Mine(GuildApplication application) => application.Unique == player.Hero.Unique;
    }

    [Handles]
    private static void Intro(Player player, CP_Munpa_Intro request)
    {
        // The guild is looked up by the number in the request, so a hero can read the introduction
        // of a guild he does not belong to.
        var guild = GuildBook.Find(player.World, request.uUnique);
        player.Send(
            guild is null
                ? new SP_Munpa_Intro { iResult = (int)GuildRefusal.NoGuild }
                : new SP_Munpa_Intro { strName = guild.Name, strIntro = guild.Intro }
        );
    }

    [Handles]
    private static void Found(Player player, CP_Munpa_Make request)
    {
        var (world, hero) = (player.World, player.Hero);
        // Trimmed before the checks, so that spaces around the name count neither towards its
        // length nor in the comparison with existing names.
        var name = request.strName.Trim();
        // The first condition that holds decides the answer: a hero who is in a guild and sends a
        // one-letter name hears AlreadyInGuild. All of them are tested before money is taken or a
        // guild is made. Names are compared without regard to case, so "Wolf" blocks "wolf", and
        // the mark must be one that a guild of level 1 may carry.
        var refusal =
            GuildBook.Of(hero) is not null ? GuildRefusal.AlreadyInGuild
            : name.Length < 2 ? GuildRefusal.SpecialCharacters
            : GuildBook.IsProhibited(world, name) || GuildBook.IsProhibited(world, request.strIntro)
                ? GuildRefusal.ForbiddenWord
            : GuildBook.All(world).Exists(guild => guild.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                ? GuildRefusal.NameTaken
            : !IsMarkFor(world, request.iMarkIDX, level: 1) ? GuildRefusal.NoPermission
            : hero.Money < GuildBook.FoundingPrice ? GuildRefusal.NotEnoughGoods
            : GuildRefusal.None;
        if (refusal != GuildRefusal.None)
        {
            player.Send(new SP_Munpa_Make { iResult = (int)refusal });
            return;
        }

        // The price was compared with the hero's money above, which is why the result of AddMoney
        // is not read here, unlike in Donate.
        player.AddMoney(-GuildBook.FoundingPrice);
        var guild = GuildBook.Found(hero, name, request.iMarkIDX);
        (guild.Intro, guild.Notice) = (request.strIntro, request.strNotice);
        // Only a setting of 1 makes heroes wait for approval; every other number becomes 0, which
        // lets them in at once.
        guild.JoinMethod = request.iSetting == 1 ? 1 : 0;
        guild.Dia = GuildBook.StartingDia;
        // The result keeps its default of 0, which is GuildRefusal.None. The founder gets his own
        // tag in this answer, because ShowTag below reaches only his onlookers.
        player.Send(new SP_Munpa_Make { _Munpa_Info = GuildBook.Tag(guild, hero) });
        ShowTag(player);
    }

    [Handles]
    private static void Info(Player player, CP_Munpa_Info request)
    {
        var (world, hero) = (player.World, player.Hero);
        if (GuildBook.Of(hero) is not { } guild)
        {
            player.Send(new SP_Munpa_Info { iResult = (int)GuildRefusal.NoGuild });
            return;
        }

        // Relies on GuildBook.Of returning only a guild that lists the hero among its members; the
        // other methods that use MemberOf with the acting hero do the same.
        var me = guild.MemberOf(hero.Unique)!;
        var today = world.Today;
        // Called for its effect, since the result is dropped. It stays ahead of the packet below,
        // which reads the hero's quest counters.
        GuildQuests.Today(hero);
        // Attendance holds one date per hero, the latest, so a member who came on both days is
        // counted today and no longer yesterday.
        var attendedToday = guild.Attendance.Count(entry => entry.Value == today);
        var attendedYesterday = guild.Attendance.Count(entry => entry.Value == today.AddDays(-1));
        // Several small numbers share each info word, so each must stay within its bits. Rank 3,
        // 12 members, 5 attending yesterday and 7 today give 3 | 12 << 8 | 5 << 16 | 7 << 24, or
        // 0x07050C03. The second word holds the level in bits 0 to 7, the member's rank from bit
        // 8, today's attendance in bit 12, the two join settings in bits 13 and 14, and the quest
        // counters from bits 20 and 24, each clamped to four bits.
        player.Send(
            new SP_Munpa_Info
            {
                uMyMunpaUnique = guild.Unique,
                strName = guild.Name,
                strMasterName = guild.Master.Name,
                strNotice = guild.Notice,
                strIntro = guild.Intro,
                ui64Exp = guild.Exp,
                iMarkIDX = guild.Mark,
                uMunpaInfo1 =
                    Byte(GuildBook.RankOf(world, guild))
                    | Byte(guild.Members.Count) << 8
                    | Byte(attendedYesterday) << 16
                    | Byte(attendedToday) << 24,
                uMunpaInfo2 =
                    Byte(guild.Level)
                    | (uint)me.Rank << 8
                    | (guild.Attendance.GetValueOrDefault(hero.Unique) == today ? 1u : 0) << 12
                    | (uint)guild.JoinMethod << 13
                    | (uint)guild.NotRecruiting << 14
                    | (uint)Math.Clamp(hero.GuildQuestRefreshesLeft, 0, 15) << 20
                    | (uint)Math.Clamp(hero.GuildQuestsTaken, 0, 15) << 24,
                uMunpaDia = guild.Dia,
                u64MunpaCoin = guild.Coin,
                uMunpaHallRentalTime = guild.HallEnds,
                i32DonationCount = DonationsLeft(hero),
                ui64CastleBattleExp = guild.CastleExp,
            }
        );
    }

    [Handles]
    private static void Members(Player player, CP_Munpa_Member_List request)
    {
        var world = player.World;
        var guild = GuildBook.Of(player.Hero);
        // Without a guild the answer carries both the refusal and an empty list, so the list is
        // set in either case.
        player.Send(
            new SP_Munpa_Member_List
            {
                iResult = guild is null ? (int)GuildRefusal.NoGuild : 0,
                MunpaMemberList = guild is null
                    ? []
                    : [.. guild.Members.Select(member => Describe(world, guild, member))],
            }
        );
    }

    [Handles]
    private static void Applications(Player player, CP_Munpa_Request_List request)
    {
        // Membership is the only condition for reading the applications; the rank is checked
        // later, in Answer, when one is approved or refused.
        var guild = GuildBook.Of(player.Hero);
        player.Send(
            new SP_Munpa_Request_List
            {
                iResult = guild is null ? (int)GuildRefusal.NoGuild : 0,
                MunpaRequestList = guild is null
                    ? []
                    :
                    [
                        .. guild.Applications.Select(application => new MunpaRequestList
                        {
                            uCUnique = application.Unique,
                            job = (int)application.Job,
                            lv = application.Level,
                            name = application.Name,
                            msg = application.Message,
                        }),
                    ],
            }
        );
    }

    [Handles]
    private static void History(Player player, CP_Munpa_Log request)
    {
        var guild = GuildBook.Of(player.Hero);
        // Sends at most the last 100 entries, the last one first. Reverse is called as a static
        // method so that the LINQ version runs, which leaves guild.History itself in its order.
        player.Send(
            new SP_Munpa_Log
            {
                iResult = guild is null ? (int)GuildRefusal.NoGuild : 0,
                MunpaLog = guild is null
                    ? []
                    :
                    [
                        .. Enumerable
                            .Reverse(guild.History)
                            .Take(100)
                            .Select(entry => new MunpaLog
                            {
                                type = entry.Type,
                                time = entry.Time,
                                var = entry.Value,
                                name = entry.Name,
                            }),
                    ],
            }
        );
    }

    [Handles]
    private static void Texts(Player player, CP_Munpa_Set_Str request)
    {
        var guild = GuildBook.Of(player.Hero);
        // The missing guild is tested first, which lets the later conditions use the guild. The
        // master and vice masters may change the texts.
        var refusal =
            guild is null ? GuildRefusal.NoGuild
            : !Leads(guild, player.Hero) ? GuildRefusal.NoPermission
            : GuildBook.IsProhibited(player.World, request.strIntro)
            || GuildBook.IsProhibited(player.World, request.strNotice)
                ? GuildRefusal.ForbiddenWord
            : GuildRefusal.None;
        // Both texts are replaced together, so a request meant to change one must also repeat the
        // other.
        if (refusal == GuildRefusal.None)
            (guild!.Intro, guild.Notice) = (request.strIntro, request.strNotice);
        player.Send(new SP_Munpa_Set_Str { iResult = (int)refusal });
    }

    [Handles]
    private static void Act(Player player, CP_Munpa request)
    {
        var (world, hero) = (player.World, player.Hero);
        var kind = (MunpaRequest)request.iType;
        var guild = GuildBook.Of(hero);
        // Handed to Apply, which adds the guild applied to; the other actions only decide the
        // result.
        var answer = new SP_Munpa { iType = request.iType };
        // The order of the arms matters. Applying and withdrawing come first because they work
        // without a guild, and the null arm then lets all later arms rely on having one. A kind
        // not listed here ends as NoPermission for a member and as NoGuild for others.
        var refusal = kind switch
        {
            MunpaRequest.Apply or MunpaRequest.WithdrawApplication => Apply(player, request, answer),
            _ when guild is null => GuildRefusal.NoGuild,
            MunpaRequest.ChangeJoinSettings => ChangeSettings(guild, hero, request),
            MunpaRequest.Attend => Attend(world, guild, hero),
            MunpaRequest.Donate => Donate(player, guild, request),
            MunpaRequest.ChangeRank => ChangeRank(world, guild, hero, request),
            MunpaRequest.Approve or MunpaRequest.Refuse => Answer(world, guild, hero, request),
            MunpaRequest.Expel => Expel(world, guild, hero, request.uUnique),
            MunpaRequest.Disband => Disband(world, guild, hero),
            MunpaRequest.Leave => Leave(world, guild, hero),
            MunpaRequest.ChangeMark => GuildHall.ChangeMark(player, guild, request.iVar1),
            MunpaRequest.WarpToAllianceMap => GuildRelations.WarpToAllianceMap(player, guild),
            _ => GuildRefusal.NoPermission,
        };
        answer.iResult = (int)refusal;
        player.Send(answer);
        // Passes on the guild as it was before the action, since after leaving or disbanding it
        // could no longer be looked up from the hero.
        if (refusal == GuildRefusal.None)
            After(player, kind, guild);
    }

    /// <summary>What follows a granted request once its answer is on its way.</summary>
    private static void After(Player player, MunpaRequest kind, Guild? guild)
    {
        switch (kind)
        {
            // Tells an immediate entry from an application that only waits: in the second case the
            // hero still has no guild, and no welcome is due.
            case MunpaRequest.Apply when GuildBook.Of(player.Hero) is { } joined && joined != guild:
                Welcome(player, joined);
                break;
            // The guild cannot be null here, because Act grants a donation only to a hero who has
            // one. The same holds for the change of mark.
            case MunpaRequest.Donate:
                player.Send(new SP_MunpaMoneyUpdate { _ui32Dia = guild!.Dia, _ui64Coin = guild.Coin });
                break;
            // ShowTag looks the guild up afresh, so the onlookers get the tag of a hero without
            // one.
            case MunpaRequest.Disband or MunpaRequest.Leave:
                ShowTag(player);
                break;
            case MunpaRequest.ChangeMark:
                GuildHall.AfterMarkChange(player.World, guild!);
                break;
        }
    }

    private static GuildRefusal Apply(Player player, CP_Munpa request, SP_Munpa answer)
    {
        var (world, hero) = (player.World, player.Hero);
        if (GuildBook.Find(world, request.uUnique) is not { } guild)
            return GuildRefusal.NoGuild;
        // Filled in before the remaining checks, so that a refusal such as Full still names the
        // guild it concerns.
        answer._Munpa_Info = new()
        {
            munpaUnique = guild.Unique,
            iconIdx = guild.Mark,
            munpaName = guild.Name,
        };

        // Withdrawing succeeds even when there is nothing to withdraw, and comes before the checks
        // on joining, so a hero who has meanwhile entered a guild can still do it.
        if ((MunpaRequest)request.iType == MunpaRequest.WithdrawApplication)
        {
            guild.Applications.RemoveAll(application => application.Unique == hero.Unique);
            return GuildRefusal.None;
        }
        if (GuildBook.Of(hero) is not null)
            return GuildRefusal.AlreadyInGuild;
        if (guild.NotRecruiting == 1)
            return GuildRefusal.CannotJoin;
        // A level without a row in the table allows no members, so such a guild counts as full.
        if (guild.Members.Count >= (GuildBook.LevelRow(world, guild.Level)?.iMunpaLv_MemberCnt ?? 0))
            return GuildRefusal.Full;
        // An open guild takes the hero in at once and records it; After then welcomes him.
        // Otherwise the application is filed below and waits for Answer.
        if (guild.JoinMethod == 0)
        {
            GuildBook.Enlist(hero, guild);
            guild.Record(world.Timestamp, GuildHistory.Joined, hero.Name);
            return GuildRefusal.None;
        }
        if (guild.Applications.Exists(application => application.Unique == hero.Unique))
            return GuildRefusal.AlreadyApplied;
        if (guild.Applications.Count >= GuildBook.MostApplications)
            return GuildRefusal.ApplicationsFull;

        // Name, job and level are copied as they are now, and the list of applications shows these
        // copies rather than the hero's later state.
        guild.Applications.Add(
            new()
            {
                Unique = hero.Unique,
                Name = hero.Name,
                Job = hero.Job,
                Level = hero.Level,
                Message = request.strMsg,
            }
        );
        return GuildRefusal.None;
    }

    private static GuildRefusal ChangeSettings(Guild guild, Hero hero, CP_Munpa request)
    {
        // Both settings are reduced to 0 or 1 below, which Info depends on: it shifts them into
        // single bits without clamping them.
        if (!Leads(guild, hero))
            return GuildRefusal.NoPermission;
        (guild.JoinMethod, guild.NotRecruiting) = (request.iVar1 == 1 ? 1 : 0, request.iVar2 == 1 ? 1 : 0);
        return GuildRefusal.None;
    }

    private static GuildRefusal Attend(World world, Guild guild, Hero hero)
    {
        // A hero who has never attended gets the default date, which differs from today, so his
        // first attendance passes.
        if (guild.Attendance.GetValueOrDefault(hero.Unique) == world.Today)
            return GuildRefusal.AlreadyAttended;
        guild.Attendance[hero.Unique] = world.Today;
        return GuildRefusal.None;
    }

    /// <summary>Each donation costs the member a fixed price, and gives the guild its funds and experience.</summary>
    private static GuildRefusal Donate(Player player, Guild guild, CP_Munpa request)
    {
        var (world, hero) = (player.World, player.Hero);
        var count = request.iVar2;
        // Checked before any payment. A count above what is left for today is refused as a whole
        // rather than cut down to fit.
        if (count < 1 || count > DonationsLeft(hero) || request.iVar1 is not (CoinDonation or DiaDonation))
            return GuildRefusal.NoPermission;
        // The coin price is widened to long before it is multiplied, so the product cannot
        // overflow an int. When the payment fails, the method returns before the day's counter or
        // the guild has changed.
        var paid =
            request.iVar1 == CoinDonation
                ? player.AddMoney(-(long)CoinPrice * count)
                : player.AddRubies(-DiaPrice * count);
        if (!paid)
            return GuildRefusal.NotEnoughGoods;

        // The first donation of a new day restarts the counter. DonationsLeft makes the same
        // comparison but writes nothing, so the reset has to happen here, before the count is
        // added.
        if (hero.DonatedOn != world.Today)
            (hero.DonatedOn, hero.DonationsThatDay) = (world.Today, 0);
        hero.DonationsThatDay += count;
        // Funds go to the guild's purse, worth to the member's contribution and the guild's
        // experience. Three dia donations cost 300 rubies and bring 300 dia and 3,000 experience;
        // three coin donations bring 3,000 coin and 300 experience.
        var (funds, worth) = request.iVar1 == CoinDonation ? (1_000UL, 100UL) : (100UL, 1_000UL);
        if (request.iVar1 == CoinDonation)
            guild.Coin += funds * (ulong)count;
        else
            guild.Dia += (uint)(funds * (ulong)count);
        var me = guild.MemberOf(hero.Unique)!;
        me.Contribution += worth * (ulong)count;
        me.WeeklyContribution += worth * (ulong)count;
        Grow(world, guild, worth * (ulong)count);
        return GuildRefusal.None;
    }

    private static void Grow(World world, Guild guild, ulong exp)
    {
        guild.Exp += exp;
        // Exp counts only what was gained within the present level, because each step subtracts
        // that level's requirement. If a level needs 1,000, a guild at 950 that gains 100 rises
        // one level and keeps 50. The loop lets one large gain cross several levels. It stops
        // where the next level has no row, and experience then goes on adding up.
        while (
            GuildBook.LevelRow(world, guild.Level) is { } row
            && GuildBook.LevelRow(world, guild.Level + 1) is not null
            && guild.Exp >= row.ui64MunpaLv_Exp
        )
        {
            guild.Exp -= row.ui64MunpaLv_Exp;
            guild.Level += 1;
            guild.Record(world.Timestamp, GuildHistory.LeveledUp, guild.Name, guild.Level);
        }
    }

    private static GuildRefusal ChangeRank(World world, Guild guild, Hero hero, CP_Munpa request)
    {
        var me = guild.MemberOf(hero.Unique)!;
        var rank = (GuildRank)request.iVar1;
        // Only the master changes ranks, and not his own: he gives up his place by making another
        // member master.
        if (me.Rank != GuildRank.Master || guild.MemberOf(request.uUnique) is not { } member || member == me)
            return GuildRefusal.NoPermission;
        // The cast above accepts any number, so undefined ranks have to be turned away before one
        // is stored.
        if (!Enum.IsDefined(rank))
            return GuildRefusal.NoPermission;
        var row = GuildBook.LevelRow(world, guild.Level);
        // Master has no limit of seats because the present master steps down below. A missing row
        // leaves no seats for vice masters and elders.
        var seats = rank switch
        {
            GuildRank.ViceMaster => row?.iMunpaLv_ViceMasterCnt ?? 0,
            GuildRank.Elder => row?.iMunpaLv_ElderCnt ?? 0,
            _ => int.MaxValue,
        };
        // With two vice master seats and both taken, a third is refused. A member who already
        // holds the rank passes, since he needs no further seat.
        if (member.Rank != rank && guild.Members.Count(other => other.Rank == rank) >= seats)
            return GuildRefusal.NoPermission;

        member.Rank = rank;
        // Handing over the mastership makes the former master a plain member, which keeps the
        // guild at one master.
        if (rank == GuildRank.Master)
            me.Rank = GuildRank.Member;
        guild.Record(world.Timestamp, GuildHistory.RankChanged, member.Name, (int)rank);
        // The member is told only while his hero exists and is being played. The former master
        // needs no push, as Act answers him, but his tag is shown anew below.
        if (world.FindHero(member.Unique) is { } other && world.PlayerOf(other) is { } online)
        {
            Push(online, GuildEventKind.RankChanged, guild);
            ShowTag(online);
        }
        if (rank == GuildRank.Master && world.PlayerOf(hero) is { } self)
            ShowTag(self);
        return GuildRefusal.None;
    }

    private static GuildRefusal Answer(World world, Guild guild, Hero hero, CP_Munpa request)
    {
        // Every rank above plain member may approve or refuse.
        if (guild.MemberOf(hero.Unique)!.Rank == GuildRank.Member)
            return GuildRefusal.NoPermission;
        // The entry may already be gone, for example because another officer dealt with it or the
        // hero withdrew.
        if (guild.Applications.Find(entry => entry.Unique == request.uUnique) is not { } application)
            return GuildRefusal.AlreadyProceeded;
        var applicant = world.FindHero(application.Unique);
        // An applicant who no longer exists is handled as a refusal even on approval: the entry
        // goes and the request counts as granted.
        if ((MunpaRequest)request.iType == MunpaRequest.Refuse || applicant is null)
        {
            guild.Applications.Remove(application);
            if (applicant is not null && world.PlayerOf(applicant) is { } refused)
                Push(refused, GuildEventKind.ApplicationDropped, guild);
            return GuildRefusal.None;
        }
        // The applicant has a guild by now, so the entry is useless and is dropped although the
        // approval is refused.
        if (GuildBook.Of(applicant) is not null)
        {
            guild.Applications.Remove(application);
            return GuildRefusal.JoinedAnother;
        }
        // The application stays in the list here, so it can be approved once a seat is free.
        if (guild.Members.Count >= (GuildBook.LevelRow(world, guild.Level)?.iMunpaLv_MemberCnt ?? 0))
            return GuildRefusal.Full;

        GuildBook.Enlist(applicant, guild);
        guild.Record(world.Timestamp, GuildHistory.Joined, applicant.Name);
        // Welcomed here rather than in After, which knows only the player who sent the request,
        // and that is the officer.
        if (world.PlayerOf(applicant) is { } joined)
            Welcome(joined, guild);
        return GuildRefusal.None;
    }

    private static GuildRefusal Expel(World world, Guild guild, Hero hero, uint unique)
    {
        var me = guild.MemberOf(hero.Unique)!;
        var member = guild.MemberOf(unique);
        // A master may expel anyone but himself. A vice master may expel anyone but himself and
        // the master, other vice masters included. An unknown number gives a null member and is
        // refused.
        var may = me.Rank switch
        {
            GuildRank.Master => member is not null && member != me,
            GuildRank.ViceMaster => member is not null && member != me && member.Rank != GuildRank.Master,
            _ => false,
        };
        if (!may)
            return GuildRefusal.NoPermission;

        // Removed before the tag is shown, because ShowTag looks up the guild again.
        guild.Members.Remove(member!);
        guild.Record(world.Timestamp, GuildHistory.Expelled, member!.Name);
        if (world.FindHero(unique) is { } other && world.PlayerOf(other) is { } online)
        {
            Push(online, GuildEventKind.Left, null);
            ShowTag(online);
        }
        return GuildRefusal.None;
    }

    private static GuildRefusal Disband(World world, Guild guild, Hero hero)
    {
        if (guild.MemberOf(hero.Unique)!.Rank != GuildRank.Master)
            return GuildRefusal.OnlyMasterDisbands;

        // ToList runs the query now, while the guild still stands. The master is left out because
        // he gets the answer from Act and his tag from After.
        var online = GuildBook.Online(world, guild).Where(player => player.Hero != hero).ToList();
        world.Saved.Guilds.Remove(guild);
        // The other guilds keep only this guild's number in their relations, so it has to be taken
        // out of each of them.
        foreach (var other in world.Saved.Guilds)
        {
            other.Allies.Remove(guild.Unique);
            other.Enemies.Remove(guild.Unique);
            other.AskedAllies.Remove(guild.Unique);
        }
        foreach (var member in online)
        {
            Push(member, GuildEventKind.Disbanded, null);
            ShowTag(member);
        }
        return GuildRefusal.None;
    }

    private static GuildRefusal Leave(World world, Guild guild, Hero hero)
    {
        var me = guild.MemberOf(hero.Unique)!;
        // A master must first hand over his rank or disband, so that no guild is left without one.
        if (me.Rank == GuildRank.Master)
            return GuildRefusal.NoPermission;
        guild.Members.Remove(me);
        guild.Record(world.Timestamp, GuildHistory.Left, hero.Name);
        return GuildRefusal.None;
    }

    /// <summary>A new member hears that he has joined, and what his guild's relations and auction hold.</summary>
    private static void Welcome(Player player, Guild guild)
    {
        // Reached by both ways into a guild: from After when it is open, and from Answer when an
        // application is approved.
        Push(player, GuildEventKind.Joined, guild);
        ShowTag(player);
        GuildRelations.Tell(player);
        GuildAuction.Tell(player);
        GuildBuffs.Tell(player);
    }

    /// <summary>The guild tag on the name plate, to the hero's onlookers.</summary>
    public static void ShowTag(Player player)
    {
        // Built once for all onlookers. The guild may be null, in which case the tag is that of a
        // hero without one.
        var tag = GuildBook.Tag(GuildBook.Of(player.Hero), player.Hero);
        foreach (var onlooker in player.Onlookers)
            onlooker.Send(new SP_Munpa_Appear { uUnique = player.Avatar.FieldId, _Munpa_Info = tag });
    }

    /// <summary>
    /// The guild tag to the hero's onlookers and to the hero himself: a member who did not make the change hears of
    /// his guild's new mark or name only this way.
    /// </summary>
    public static void Retag(Player player)
    {
        ShowTag(player);
        player.Send(
            new SP_Munpa_Appear
            {
                uUnique = player.Avatar.FieldId,
                _Munpa_Info = GuildBook.Tag(GuildBook.Of(player.Hero), player.Hero),
            }
        );
    }

    /// <summary>Something that the server tells a member unasked.</summary>
    public static void Push(Player player, GuildEventKind kind, Guild? guild) =>
        player.Send(new SP_Munpa { iType = (int)kind, _Munpa_Info = GuildBook.Tag(guild, player.Hero) });

    /// <summary>
    /// A hero who is not a member yields a null rank, which matches neither value, so he does not
    /// lead.
    /// </summary>
    public static bool Leads(Guild guild, Hero hero) =>
        guild.MemberOf(hero.Unique)?.Rank is GuildRank.Master or GuildRank.ViceMaster;

    /// <summary>
    /// A mark that is missing from the table fails the pattern, as does one whose type is not 0.
    /// </summary>
    public static bool IsMarkFor(World world, int mark, int level) =>
        world.Tables.Get<TextData_MunpaMarkInfo>().m_dicTextData_MunpaMarkInfo.GetValueOrDefault(mark)
            is { iMunpa_MarkType: 0 } row
        && row.iMunpa_AvailableLevel <= level;

    private static int DonationsLeft(Hero hero)
    {
        var most = hero.World.Tables.Get<TextData_Define>().Int("MunpaDonateMax");
        // With a limit of 10, a hero who gave 4 today has 6 left; if he gave them yesterday, he
        // has all 10. The result does not fall below 0 even if the limit is smaller than what he
        // has given.
        return Math.Max(0, most - (hero.DonatedOn == hero.World.Today ? hero.DonationsThatDay : 0));
    }

    private static MunpaMemberList Describe(World world, Guild guild, GuildMember member)
    {
        var hero = world.FindHero(member.Unique);
        // Prefers the hero's present name and job, and falls back on the copy kept in the member
        // entry when the hero is not found.
        var (name, job) = hero is null ? (member.Name, member.Job) : (hero.Name, hero.Job);
        var online = hero is not null && world.PlayerOf(hero) is not null;
        var leftAt = hero is null ? member.LeftAt : hero.LeftAt;
        // The info word holds the rank from bit 0, the job from bit 4 and today's attendance in
        // bit 8: rank 1, job 2 and attended give 1 + 32 + 256 = 289. A logout time of 0 stands for
        // being online, so an offline member gets at least 1.
        return new()
        {
            uCUnique = member.Unique,
            name = name,
            uMemberInfo =
                (uint)member.Rank
                | (uint)job << 4
                | (guild.Attendance.GetValueOrDefault(member.Unique) == world.Today ? 1u : 0) << 8,
            uLastLogOutTimeStamp = online ? 0 : Math.Max(1, leftAt),
            u64Contribution = member.Contribution,
            u64WeeklyContribution = member.WeeklyContribution,
            ui64CastleBattleExp = member.CastleExp,
        };
    }

    private static bool Recruits(Guild guild, bool onlyFree) =>
        guild.NotRecruiting == 0 && (!onlyFree || guild.JoinMethod == 0);

    /// <summary>
    /// Clamps instead of cutting off the higher bits: 300 becomes 255, where a plain cast to a byte
    /// would give 44.
    /// </summary>
    private static uint Byte(int value) => (uint)Math.Clamp(value, 0, 255);

    [Fills]
    private static void Tag(Hero hero, PC_Info info) => info._Munpa_Info = GuildBook.Tag(GuildBook.Of(hero), hero);

    [On(Moment.HeroChosen)]
    private static void Relations(Player player) => GuildRelations.Tell(player);

    /// <summary>
    /// Describe reads this time for the member list once the hero is offline.
    /// </summary>
    [On(Moment.HeroLeft)]
    private static void Left(Player player) => player.Hero.LeftAt = player.World.Timestamp;
}

/// <summary>The answers to a guild request that are not successes.</summary>
public enum GuildRefusal
{
    /// <summary>
    /// Must stay 0, because successful answers such as those of Found and Info leave iResult unset.
    /// </summary>
    None = 0,
    AlreadyInGuild = 6,
    NoGuild = 7,
    NoPermission = 9,
    OnlyMasterDisbands = 11,
    CannotJoin = 15,
    Full = 16,
    AlreadyAttended = 18,
    ApplicationsFull = 19,
    JoinedAnother = 20,
    AlreadyProceeded = 23,
    AlreadyApplied = 25,
    NotEnoughGoods = 100,
    NotEnoughLevel = 101,
    AlliesFull = 204,
    EnemiesFull = 205,
    SpecialCharacters = 209,
    ForbiddenWord = 210,
    AlreadyAllied = 213,
    NameTaken = -1,
}

/// <summary>What the server tells a member unasked, in the type of <see cref="SP_Munpa"/>.</summary>
public enum GuildEventKind
{
    /// <summary>
    /// These numbers travel in the same iType field as the request kind that Act echoes, so they
    /// are part of the protocol.
    /// </summary>
    Joined = 104,
    ApplicationDropped = 106,
    RankChanged = 204,
    Disbanded = 1000,
    Left = 1001,
    Renamed = 2001,
}

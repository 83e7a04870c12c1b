/*
 * Builds the packets that show an alliance, its guilds, relations and effects to a client, reading
 * everything from the world and the alliance at the time of the call and keeping no state. TellAll
 * sends one player the main records in turn and ends with the Open answer, while the other public
 * methods each return one packet for a caller to send. Stored numbers of guilds and alliances are
 * looked up on the way, and those that find nothing are left out.
 */
namespace Sorvan.Sandbox;

/// <summary>The records that describe an alliance to a client.</summary>
internal static class FederationNews
{
    /// <summary>
    /// The list types that Guilds takes and sends on as iType. Only 1 picks the applicants; 0, like
    /// any other number, picks the member guilds.
    /// </summary>
    private const int MemberGuilds = 0;
    private const int AppliedGuilds = 1;

    /// <summary>Everything a member's window shows, then the answer that opens it.</summary>
    public static void TellAll(Player player, Alliance alliance)
    {
        var world = player.World;
        player.Send(Info(world, alliance));
        player.Send(Relations(world, alliance));
        player.Send(Guilds(world, alliance, MemberGuilds));
        player.Send(Guilds(world, alliance, AppliedGuilds));
        player.Send(Effects(world, alliance, 0));
        // The flag compares dates, so it needs no reset: a reward dated yesterday gives 0 once
        // world.Today moves on.
        player.Send(new SP_FEDERATION_RANK_REWARD { iReward = player.Hero.AllianceRewardOn == world.Today ? 1 : 0 });
        player.Send(new SP_FEDERATION { i32Type = (int)FederationRequest.Open });
    }

    public static SP_FEDERATION_INFO Info(World world, Alliance alliance)
    {
        // At least one guild must be found, since guilds[0] throws on an empty list. The order
        // matters too: the first guild gives the central name and mark, and its master stands for
        // the alliance.
        var guilds = AllianceBook.GuildsOf(world, alliance).ToList();
        var leading = guilds[0];
        // Guilds of 30 and 25 members show a member count of 55. A level without a table row shows
        // a maintenance cost of 0.
        return new()
        {
            stMyFederationInfo = new()
            {
                i32MasterUnique = (int)leading.Master.Unique,
                i32FederationUnique = alliance.Unique,
                i32Mark = alliance.Mark,
                i32Level = alliance.Level,
                i32Exp = alliance.Exp,
                i32Ruby = alliance.Dia,
                i32MemberCount = guilds.Sum(guild => guild.Members.Count),
                i32Rank = AllianceBook.RankOf(world, alliance),
                i32MaintenanceCost = AllianceBook.LevelRow(world, alliance.Level)?.iFederationMaintenaceCost ?? 0,
                i32Setting = alliance.Setting,
                wcName = alliance.Name,
                wcCentralMunpaName = leading.Name,
                wcProduceMsg = alliance.Intro,
                wcNotice = alliance.Notice,
                i32CentralMunpaMark = leading.Mark,
                wcCentralMunpaMasterName = leading.Master.Name,
            },
        };
    }

    public static SP_FEDERATION_RELATION_INFO Relations(World world, Alliance alliance) =>
        new() { stFriend = Listed(world, alliance.Allies), stEnemy = Listed(world, alliance.Enemies) };

    /// <summary>
    /// OfType drops the nulls of failed lookups, so five stored numbers with one unknown give four
    /// entries.
    /// </summary>
    public static SP_FEDERATION_MUNPA_INFO Guilds(World world, Alliance alliance, int type) =>
        new()
        {
            iType = type,
            iFederationUnique = alliance.Unique,
            stFederationMunpa =
            [
                .. (type == AppliedGuilds ? alliance.Applicants : alliance.Guilds)
                    .Select(unique => GuildBook.Find(world, unique))
                    .OfType<Guild>()
                    .Select(guild => new stFederationMunpa
                    {
                        i32GameServerNum = 1,
                        i32MunpaUnique = (int)guild.Unique,
                        i32MunpaMark = guild.Mark,
                        i32MunpaLevel = guild.Level,
                        i32MunpaMemberCount = guild.Members.Count,
                        i32MunpaMasterUnique = (int)guild.Master.Unique,
                        wcMunpaName = guild.Name,
                        wcMunpaMasterName = guild.Master.Name,
                    }),
            ],
        };

    /// <summary>Every effect of the table, those not learned at level 0.</summary>
    public static SP_FEDERATION_EFFECT Effects(World world, Alliance alliance, int type) =>
        new()
        {
            i32Type = type,
            stEffectInfo = new()
            {
                i32Point = AllianceBook.PointsLeft(world, alliance),
                stEffect =
                [
                    .. world
                        .Tables.Get<TextData_FederationEffect>()
                        .m_dicTextData_FederationEffect.Keys.Select(index => new stFederationEffect
                        {
                            i32EffectIndex = index,
                            i32EffectLevel = alliance.Effects.GetValueOrDefault(index),
                        }),
                ],
            },
        };

    /// <summary>
    /// Job and rank travel as the numbers of their enums, so renumbering either enum changes what
    /// the client reads.
    /// </summary>
    public static SP_FEDERATION_MUNPA_MEMBER Members(Guild guild) =>
        new()
        {
            i32MunpaUnique = (int)guild.Unique,
            stMunpaMember =
            [
                .. guild.Members.Select(member => new stFederationMunpaMember
                {
                    i32JobCode = (int)member.Job,
                    i32Grade = (int)member.Rank,
                    wcName = member.Name,
                    i32Level = member.Level,
                }),
            ],
        };

    /// <summary>
    /// Relations uses this for friends and enemies alike. Each alliance found must have a guild,
    /// because First throws on an empty sequence and the whole packet would fail.
    /// </summary>
    private static stFederationRelation[] Listed(World world, List<int> uniques) =>
        [
            .. uniques
                .Select(unique => AllianceBook.Find(world, unique))
                .OfType<Alliance>()
                .Select(other => new stFederationRelation
                {
                    i32FederationUnique = other.Unique,
                    i32FederationMark = other.Mark,
                    wcFederationName = other.Name,
                    wcFederationMasterName = AllianceBook.GuildsOf(world, other).First().Master.Name,
                }),
        ];
}

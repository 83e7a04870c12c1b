/*
 * Serves three requests of alliance members: changing the effect tree, reading the log and taking
 * the daily coins for the alliance's rank. Each handler finds the alliance through the player's
 * guild and settles a refusal before it changes anything. Effects are stored as a level per index,
 * and the points spent are summed from those levels, so Raise and Reset have no other balance to
 * keep. A changed tree goes to the members online, while log and reward answer the asker alone.
 */
namespace Sorvan.Sandbox;

/// <summary>The alliance's effect tree, its log and its rank reward.</summary>
internal static class AllianceEffects
{
    private const int LogLength = DEFINE.MAX_FEDERATION_HISTORY;

    /// <summary>The alliance coins that each rank brings, from the first; any lower rank brings the last.</summary>
    private static readonly int[] RankCoins = [3_000, 2_000, 1_500, 1_000, 500, 300];

    /// <summary>
    /// A null guild gives a null alliance, so the first arm of the refusal covers both and the
    /// later ones may read the guild. An unknown type is turned down as AlreadySettled.
    /// </summary>
    [Handles]
    private static void Serve(Player player, CP_FEDERATION_EFFECT request)
    {
        var world = player.World;
        var guild = GuildBook.Of(player.Hero);
        var alliance = AllianceBook.Of(world, guild);
        var refusal =
            alliance is null ? AllianceRefusal.NoAlliance
            : guild!.Unique != alliance.Leader || guild.Master.Unique != player.Hero.Unique ? AllianceRefusal.NotLeader
            : (FederationEffectRequest)request.i32Type switch
            {
                FederationEffectRequest.Upgrade => Raise(world, alliance, request.i32Index),
                FederationEffectRequest.Reset => Reset(alliance),
                _ => AllianceRefusal.AlreadySettled,
            };
        if (refusal != AllianceRefusal.None)
        {
            player.Send(new SP_FEDERATION_EFFECT { i32Result = (int)refusal, i32Type = request.i32Type });
            return;
        }
        // The asker's copy carries the request's type and so is his answer; the others get 0.
        foreach (var member in AllianceBook.Online(world, alliance!))
            member.Send(FederationNews.Effects(world, alliance!, member == player ? request.i32Type : 0));
    }

    /// <summary>One level more, for a point, once the group is open and the leading effect is far enough.</summary>
    private static AllianceRefusal Raise(World world, Alliance alliance, int index)
    {
        var effects = world.Tables.Get<TextData_FederationEffect>();
        if (effects.m_dicTextData_FederationEffect.GetValueOrDefault(index) is not { } row)
            return AllianceRefusal.EffectClosed;
        var level = alliance.Effects.GetValueOrDefault(index);
        var spent = alliance.Effects.Values.Sum();
        // The row's list of stats sets the top level: with three entries, levels 0 to 2 may rise
        // and level 3 is refused.
        if (level >= row.List_FederationStat.Count)
            return AllianceRefusal.EffectAtMost;
        // The points already spent must open the group, and a leading effect must have reached its
        // stage; a leading index of 0 means there is none.
        if (
            spent < effects.GetGroupOpenPoint(row.iGroup)
            || row.iLeadingIndex != 0 && alliance.Effects.GetValueOrDefault(row.iLeadingIndex) < row.iLeadingStage
        )
            return AllianceRefusal.EffectClosed;
        if (AllianceBook.PointsLeft(world, alliance) < 1)
            return AllianceRefusal.NotEnoughPoints;
        // The raised level is itself the payment, since PointsLeft subtracts the sum of all
        // levels.
        alliance.Effects[index] = level + 1;
        return AllianceRefusal.None;
    }

    private static AllianceRefusal Reset(Alliance alliance)
    {
        alliance.Effects.Clear();
        return AllianceRefusal.None;
    }

    /// <summary>The newest entries first.</summary>
    [Handles]
    private static void Log(Player player, CP_FEDERATION_LOG request)
    {
        var alliance = AllianceBook.Of(player.World, GuildBook.Of(player.Hero));
        // Record appends, so the newest entry is last. Enumerable.Reverse is called by name
        // because alliance.Log.Reverse() would bind to the list's own method, which reorders the
        // stored log and returns nothing.
        player.Send(
            new SP_FEDERATION_LOG
            {
                i32Result = alliance is null ? (int)AllianceRefusal.NoAlliance : 0,
                Log = alliance is null
                    ? []
                    :
                    [
                        .. Enumerable
                            .Reverse(alliance.Log)
                            .Take(LogLength)
                            .Select(entry => new stFederationLog
                            {
                                i32Type = entry.Type,
                                i32TimeStamp = (int)entry.Time,
                                i32Val = entry.Value,
                                wcNameFirst = entry.First,
                                wcNameSecond = entry.Second,
                            }),
                    ],
            }
        );
    }

    /// <summary>Once a day a member takes the coins of his alliance's rank, by mail.</summary>
    [Handles]
    private static void Reward(Player player, CP_FEDERATION_RANK_REWARD request)
    {
        var (world, hero) = (player.World, player.Hero);
        var alliance = AllianceBook.Of(world, GuildBook.Of(hero));
        var refusal =
            alliance is null ? AllianceRefusal.NoAlliance
            : hero.AllianceRewardOn == world.Today ? AllianceRefusal.NoReward
            : AllianceRefusal.None;
        if (refusal != AllianceRefusal.None)
        {
            player.Send(
                new SP_FEDERATION_RANK_REWARD
                {
                    i32Result = (int)refusal,
                    iType = 1,
                    iReward = 1,
                }
            );
            return;
        }
        // Ranks count from 1: rank 2 reads index 1, 2,000 coins, and rank 9 is held to 6, index 5,
        // 300 coins.
        var rank = AllianceBook.RankOf(world, alliance!);
        hero.AllianceRewardOn = world.Today;
        hero.PostItem(
            alliance!.Name,
            "The reward of the alliance's rank.",
            (int)MainItemIndex.FederationCoin,
            RankCoins[Math.Min(rank, RankCoins.Length) - 1]
        );
        player.Send(new SP_FEDERATION_RANK_REWARD { iType = 1, iReward = 1 });
    }
}

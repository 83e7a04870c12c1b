namespace Sorvan.Client;

// The rankings that come over the game's link: the world dungeon's and the boss raids'.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_WORLD_DUNGEON_RANK reply)
    {
        if (reply.i32Result == 0)
            Handlers.SetWorldDungeonRank(reply);
    }

    [Reply(Unlock.After)]
    private void On(SP_LOAD_BOSS_RAID_RANK reply) => Handlers.SetBossRaidRankInfo(reply);
}

public sealed partial class NetworkProcess
{
    /// <summary>Lists the places from 1 to 100, and the player's own row whatever its place.</summary>
    public void SetWorldDungeonRank(SP_WORLD_DUNGEON_RANK reply)
    {
        var rows = reply
            .stWorldDungeonRanks.Where(entry => entry.i32Rank is >= 1 and <= RankWording.ShownRanks)
            .Select(WorldDungeonRankData.Of)
            .ToList();
        Windows
            .IfOpen<RankUIContainer>()
            ?._worldDungeonRankContainer.UpdateWorldRankList(WorldDungeonRankData.Of(reply.stMyRank), rows);
    }

    public void SetBossRaidRankInfo(SP_LOAD_BOSS_RAID_RANK reply) =>
        Windows.RankUIContainer?._BossRaidRankContainer.TakePage(reply);
}

namespace Sorvan.Client;

// Requests for special dungeons, raids, the training cave, the world dungeon and the temple.
public sealed partial class NetworkMain
{
    public void GetDungeonInfo() => Request(new CP_Dungeon_Info(), UILock.GetDungeonInfo);

    /// <summary>Enters a special dungeon (type 0) or a world-boss raid (type 1).</summary>
    public void DungeonStart(int did, int i32Type)
    {
        iTempID = did;
        Request(new CP_Dungeon_Start { i32Type = i32Type, iDungeonID = did }, UILock.DungeonStart);
    }

    public void DungeonOut(int i32Type)
    {
        if (CheckCanMove() && CheckMayDepart())
            Request(new CP_Dungeon_Out { i32Type = i32Type }, UILock.DungeonOut);
    }

    public void SendTrainingInfo() => Request(new CP_SURYUN_INFO(), UILock.TrainingInfo);

    /// <summary>Starts a challenge of the cave; or 2 leaves it, 4 goes on to the next floor and 5 tries again.</summary>
    public void SendTrainingTry(int _Type, int _Floor)
    {
        if (CheckMayDepart())
            Request(new CP_SURYUN_TRY { iType = _Type, iFloor = _Floor }, UILock.TrainingTry);
    }

    public void SendTrainingClear(int _Count, int _Floor) =>
        Request(new CP_SURYUN_CLEAR { iFloor = _Floor, iCount = _Count }, UILock.TrainingClear);

    public void SendWorldDungeonScore(int i32OpenType) =>
        Request(new CP_WORLD_DUNGEON_SCORE { i32OpenType = i32OpenType }, UILock.WorldDungeonScore);

    /// <summary>Asks for the current (0) or the previous (1) ranking.</summary>
    public void SendWorldDungeonRank(int i32DungeonType, int i32RankType) =>
        Request(
            new CP_WORLD_DUNGEON_RANK { i32DungeonType = i32DungeonType, i32RankType = i32RankType },
            UILock.WorldDungeonRank
        );

    public void SendYDragonTempleProcess(TempleRequest iType, int iIndex) =>
        Request(
            new CP_YELLOW_DRAGON_TEMPLE_PROCESS { i32Type = (int)iType, i32Index = iIndex },
            UILock.YellowDragonTemple
        );

    public void SendBossRaidRankRequest(uint dwCharunique, int i32RaidType, int i32RaidGroup, int i32RequestPage) =>
        Request(
            new CP_LOAD_BOSS_RAID_RANK
            {
                dwCharunique = dwCharunique,
                i32RaidType = i32RaidType,
                i32RaidGroup = i32RaidGroup,
                i32RequestPage = i32RequestPage,
            },
            UILock.BossRaidRank
        );
}

namespace Sorvan.Protocol;

public sealed class CP_Dungeon_Start() : SIOCPPacket(PROTOCOL.CM_DUNGEON_START)
{
    public int i32Type;

    /// <summary>Dungeon id.</summary>
    public int iDungeonID;
}

public sealed class SP_Dungeon_Start() : SIOCPPacket(PROTOCOL.SM_DUNGEON_START)
{
    public int i32Type;
    public int iResult;

    /// <summary>Remaining seconds.</summary>
    public uint uRemainSec;
}

public sealed class SP_Dungeon_Proc() : SIOCPPacket(PROTOCOL.SM_DUNGEON_PROC)
{
    public int iResult;
    public int iDungeonType;
    public int iGroupIndex;

    /// <summary>Remaining time.</summary>
    public uint uVar;

    /// <summary>Second remaining time.</summary>
    public uint uVar2;
    public uint uVar3;
}

public sealed class CP_Dungeon_Out() : SIOCPPacket(PROTOCOL.CM_DUNGEON_OUT)
{
    public int i32Type;
}

public sealed class CP_Dungeon_Info() : SIOCPPacket(PROTOCOL.CM_DUNGEON_INFO);

public sealed class SP_Dungeon_Info() : SIOCPPacket(PROTOCOL.SM_DUNGEON_INFO)
{
    /// <summary>Per special dungeon, in Unix seconds.</summary>
    [Count(40)]
    public uint[] uEndTimeStamp = [];

    /// <summary>Per special dungeon, in Unix seconds.</summary>
    [Count(40)]
    public uint[] uEndTimeChargeStamp = [];

    /// <summary>Per special dungeon, in Unix seconds.</summary>
    [Count(40)]
    public uint[] uLimitTimeStamp = [];
}

public sealed class CP_SURYUN_INFO() : SIOCPPacket(PROTOCOL.CM_SURYUN_INFO);

public sealed class SP_SURYUN_INFO() : SIOCPPacket(PROTOCOL.SM_SURYUN_INFO)
{
    public int iCurrentFloor;
    public int iTryCount;

    /// <summary>Floor to continue from.</summary>
    public int iRelayFloor;
}

public sealed class CP_SURYUN_TRY() : SIOCPPacket(PROTOCOL.CM_SURYUN_TRY)
{
    public int iType;
    public int iFloor;
}

public sealed class SP_SURYUN_TRY() : SIOCPPacket(PROTOCOL.SM_SURYUN_TRY)
{
    public int iType;
    public int iResult;
    public int iFloor;

    /// <summary>In Unix seconds.</summary>
    public uint dwEndTimestamp;
}

public sealed class CP_SURYUN_CLEAR() : SIOCPPacket(PROTOCOL.CM_SURYUN_CLEAR)
{
    public int iFloor;

    /// <summary>Floors to clear at once.</summary>
    public int iCount;
    public int Padding;
}

public sealed class SP_SURYUN_CLEAR() : SIOCPPacket(PROTOCOL.SM_SURYUN_CLEAR)
{
    public int iResult;
}

public sealed class SP_SPECIALDUNGEON_STATE() : SIOCPPacket(PROTOCOL.SM_SPECIALDUNGEON_STATE)
{
    /// <summary>In Unix seconds.</summary>
    public int i32EndTimestamp;
    public int i32MapIndex;
}

public sealed class CP_DUNGEON_REWARD_COUNT() : SIOCPPacket(PROTOCOL.CM_DUNGEON_REWARD_COUNT)
{
    public int i32DungeonType;
}

public sealed class SP_DUNGEON_REWARD_COUNT() : SIOCPPacket(PROTOCOL.SM_DUNGEON_REWARD_COUNT)
{
    public int i32DungeonType;

    /// <summary>One bit per reward taken.</summary>
    public int i32RewardBit;
}

public sealed class CP_WORLD_DUNGEON_SCORE() : SIOCPPacket(PROTOCOL.CM_WORLD_DUNGEON_SCORE)
{
    public int i32OpenType;
}

public sealed class SP_WORLD_DUNGEON_SCORE() : SIOCPPacket(PROTOCOL.SM_WORLD_DUNGEON_SCORE)
{
    public int i32Result;

    /// <summary>One score per world dungeon.</summary>
    [Count(1)]
    public int[] arrScores = [];
}

public sealed class CP_WORLD_DUNGEON_RANK() : SIOCPPacket(PROTOCOL.CM_WORLD_DUNGEON_RANK)
{
    public int i32DungeonType;
    public int i32RankType;
}

public sealed class SP_WORLD_DUNGEON_RANK() : SIOCPPacket(PROTOCOL.SM_WORLD_DUNGEON_RANK)
{
    public int i32Result;
    public stWorldDungeonRank stMyRank = new();

    /// <summary>Top 10.</summary>
    [Count(10)]
    public stWorldDungeonRank[] stWorldDungeonRanks = [];
}

public sealed class CP_YELLOW_DRAGON_TEMPLE_PROCESS() : SIOCPPacket(PROTOCOL.CM_YELLOW_DRAGON_TEMPLE_PROCESS)
{
    public int i32Type;
    public int i32Index;
}

public sealed class SP_YELLOW_DRAGON_TEMPLE_PROCESS() : SIOCPPacket(PROTOCOL.SM_YELLOW_DRAGON_TEMPLE_PROCESS)
{
    public int i32Result;
    public int i32Type;
    public int iIndex;

    /// <summary>NPCs of the floor with counts.</summary>
    [Count(5)]
    public stYellowDragonTempleNPCInfo[] npcInfo = [];

    /// <summary>Rewards with counts.</summary>
    [Count(5)]
    public stRewardItemInfo[] stRewardItemInfo = [];

    /// <summary>Elapsed time.</summary>
    public long i64ElapseTickTime;
    public uint ui32TimeStamp;
    public uint ui32SummonTimeStamp;
}

public sealed class SP_YELLOW_DRAGON_TEMPLE_INFO() : SIOCPPacket(PROTOCOL.SM_YELLOW_DRAGON_TEMPLE_INFO)
{
    public int i32Result;
    public int i32Rank;
    public int iChallengeRemainCount;
    public int iExtraChallengeRemainCount;
    public int i32TopFloor;
    public int i32TodayBestClearFloor;
    public int i32Padding;
    public long i64ElapseTickTime;
    public long i64TodayElapseTickTime;

    /// <summary>Per floor, up to 100.</summary>
    [Count(100)]
    public stYellowDragonTempleFloorInfo[] stYellowDragonTempleInfo = [];
}

public sealed class SP_YELLOW_DRAGON_TEMPLE_RANK_LIST() : SIOCPPacket(PROTOCOL.SM_YELLOW_DRAGON_TEMPLE_RANK_LIST)
{
    public int i32Result;

    /// <summary>Top 10.</summary>
    [Count(10)]
    public stYellowDragonTempleRankInfo[] stYellowDragonTempleRankInfo = [];
}

public sealed class CP_INN() : SIOCPPacket(PROTOCOL.CM_INN);

public sealed class SP_INN() : SIOCPPacket(PROTOCOL.SM_INN)
{
    public int i32Result;

    /// <summary>Uses left.</summary>
    public int i32RemainCount;
}

public sealed class SP_UNIONDUNGEON_ACTIVE() : SIOCPPacket(PROTOCOL.SM_UNIONDUNGEON_ACTIVE)
{
    public stDungeonEditInfo stDungeonEditInfo = new();
}

public sealed class SP_BOSS_RAID_STATE() : SIOCPPacket(PROTOCOL.SM_BOSS_RAID_STATE)
{
    public int i32BossIndex;

    /// <summary>In Unix seconds.</summary>
    public int i32EndTimeStamp;
}

public sealed class CP_LOAD_BOSS_RAID_RANK() : SIOCPPacket(PROTOCOL.CM_LOAD_BOSS_RAID_RANK)
{
    public uint dwCharunique;
    public int i32RaidType;
    public int i32RaidGroup;

    /// <summary>Page of 20.</summary>
    public int i32RequestPage;
}

public sealed class SP_LOAD_BOSS_RAID_RANK() : SIOCPPacket(PROTOCOL.SM_LOAD_BOSS_RAID_RANK)
{
    public int i32RaidType;
    public int i32RaidGroup;
    public int i32MyRank;
    public long i64MyDamage;
    public int i32RequestPage;
    public int i32MyChangeRank;
    public int i32MyScore;
    public int i32Padding;

    /// <summary>One page of 20.</summary>
    [Count(20)]
    public stBossRaidRankInfo[] stBossRaidRankInfo = [];
}

public sealed class stBossRaidRankInfo
{
    public int i32Score;
    public int i32ChangeRank;
    public int i32CharLevel;
    public int i32GroupNum;
    public long i64Damage;
    public int i32MunpaUnique;
    public int i32MunpaSymbol;

    [Text(21)]
    public string wcMunpaName = "";

    [Text(21)]
    public string wcName = "";
    public int i32Job;
}

public sealed class stDungeonEditInfo
{
    public int i32DungeonIdx;
    public int i32DungeonGroup;

    /// <summary>In Unix seconds.</summary>
    public int i32OpenTime;

    /// <summary>In Unix seconds.</summary>
    public int i32EndTime;
}

public sealed class stRewardItemInfo
{
    public int iIndex;
    public int iCount;
}

public sealed class stWorldDungeonRank
{
    public int i32Rank;
    public int i32Job;

    [Text(21)]
    public string strName = "";
    public int i32MunpaMark;

    [Text(21)]
    public string strMunapName = "";
    public int i32Level;
    public int i32Score;
}

public sealed class stYellowDragonTempleFloorInfo
{
    public int iIndex;
    public int iType;
    public int iSweepType;
}

public sealed class stYellowDragonTempleNPCInfo
{
    public int iNPCIndex;
    public int iNPCCount;
}

public sealed class stYellowDragonTempleRankInfo
{
    public int i32Rank;
    public int iFloor;

    /// <summary>Clear time.</summary>
    public long i64TimeStamp;

    [Text(21)]
    public string strName = "";

    [Text(21)]
    public string strMunapName = "";
    public int i32MunpaMark;
}

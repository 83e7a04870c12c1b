namespace Sorvan.Protocol;

/// <summary>Enters a special dungeon or a boss raid.</summary>
public sealed class CP_Dungeon_Start() : SIOCPPacket(PROTOCOL.CM_DUNGEON_START)
{
    public int i32Type;

    /// <summary>Dungeon id.</summary>
    public int iDungeonID;
}

/// <summary>The outcome of entering a dungeon.</summary>
public sealed class SP_Dungeon_Start() : SIOCPPacket(PROTOCOL.SM_DUNGEON_START)
{
    public int i32Type;
    public int iResult;

    /// <summary>Remaining seconds.</summary>
    public uint uRemainSec;
}

/// <summary>Progress in a dungeon.</summary>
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

/// <summary>Leaves the dungeon.</summary>
public sealed class CP_Dungeon_Out() : SIOCPPacket(PROTOCOL.CM_DUNGEON_OUT)
{
    public int i32Type;
}

/// <summary>Asks for the time left in the special dungeons.</summary>
public sealed class CP_Dungeon_Info() : SIOCPPacket(PROTOCOL.CM_DUNGEON_INFO);

/// <summary>The time left in the special dungeons.</summary>
public sealed class SP_Dungeon_Info() : SIOCPPacket(PROTOCOL.SM_DUNGEON_INFO)
{
    /// <summary>Per special dungeon, in Unix seconds.</summary>
    [Count(DEFINE.MAX_SPECIALDUNGEON)]
    public uint[] uEndTimeStamp = [];

    /// <summary>Per special dungeon, in Unix seconds.</summary>
    [Count(DEFINE.MAX_SPECIALDUNGEON)]
    public uint[] uEndTimeChargeStamp = [];

    /// <summary>Per special dungeon, in Unix seconds.</summary>
    [Count(DEFINE.MAX_SPECIALDUNGEON)]
    public uint[] uLimitTimeStamp = [];
}

/// <summary>Asks about the training cave.</summary>
public sealed class CP_SURYUN_INFO() : SIOCPPacket(PROTOCOL.CM_SURYUN_INFO);

/// <summary>The own progress in the training cave.</summary>
public sealed class SP_SURYUN_INFO() : SIOCPPacket(PROTOCOL.SM_SURYUN_INFO)
{
    public int iCurrentFloor;
    public int iTryCount;

    /// <summary>Floor to continue from.</summary>
    public int iRelayFloor;
}

/// <summary>Tries a training floor, or leaves the cave.</summary>
public sealed class CP_SURYUN_TRY() : SIOCPPacket(PROTOCOL.CM_SURYUN_TRY)
{
    public int iType;
    public int iFloor;
}

/// <summary>The outcome of a training-cave operation.</summary>
public sealed class SP_SURYUN_TRY() : SIOCPPacket(PROTOCOL.SM_SURYUN_TRY)
{
    public int iType;
    public int iResult;
    public int iFloor;

    /// <summary>In Unix seconds.</summary>
    public uint dwEndTimestamp;
}

/// <summary>Clears a training floor without playing it.</summary>
public sealed class CP_SURYUN_CLEAR() : SIOCPPacket(PROTOCOL.CM_SURYUN_CLEAR)
{
    public int iFloor;

    /// <summary>Floors to clear at once.</summary>
    public int iCount;
    public int Padding;
}

/// <summary>The outcome of clearing a training floor.</summary>
public sealed class SP_SURYUN_CLEAR() : SIOCPPacket(PROTOCOL.SM_SURYUN_CLEAR)
{
    public int iResult;
}

/// <summary>A special dungeon is open.</summary>
public sealed class SP_SPECIALDUNGEON_STATE() : SIOCPPacket(PROTOCOL.SM_SPECIALDUNGEON_STATE)
{
    /// <summary>In Unix seconds.</summary>
    public int i32EndTimestamp;
    public int i32MapIndex;
}

/// <summary>Asks how often a dungeon's reward was taken.</summary>
public sealed class CP_DUNGEON_REWARD_COUNT() : SIOCPPacket(PROTOCOL.CM_DUNGEON_REWARD_COUNT)
{
    public int i32DungeonType;
}

/// <summary>How often a dungeon's reward was taken.</summary>
public sealed class SP_DUNGEON_REWARD_COUNT() : SIOCPPacket(PROTOCOL.SM_DUNGEON_REWARD_COUNT)
{
    public int i32DungeonType;

    /// <summary>One bit per reward taken.</summary>
    public int i32RewardBit;
}

/// <summary>Asks for the own world-dungeon score.</summary>
public sealed class CP_WORLD_DUNGEON_SCORE() : SIOCPPacket(PROTOCOL.CM_WORLD_DUNGEON_SCORE)
{
    public int i32OpenType;
}

/// <summary>The own world-dungeon score.</summary>
public sealed class SP_WORLD_DUNGEON_SCORE() : SIOCPPacket(PROTOCOL.SM_WORLD_DUNGEON_SCORE)
{
    public int i32Result;

    /// <summary>One score per world dungeon.</summary>
    [Count(DEFINE.MAX_WORLD_DUNGEON_COUNT)]
    public int[] arrScores = [];
}

/// <summary>Asks for the world-dungeon ranking.</summary>
public sealed class CP_WORLD_DUNGEON_RANK() : SIOCPPacket(PROTOCOL.CM_WORLD_DUNGEON_RANK)
{
    public int i32DungeonType;
    public int i32RankType;
}

/// <summary>The world-dungeon ranking.</summary>
public sealed class SP_WORLD_DUNGEON_RANK() : SIOCPPacket(PROTOCOL.SM_WORLD_DUNGEON_RANK)
{
    public int i32Result;
    public stWorldDungeonRank stMyRank = new();

    /// <summary>Top 10.</summary>
    [Count(DEFINE.MAX_WORLD_DUNGEON_RANK_COUNT)]
    public stWorldDungeonRank[] stWorldDungeonRanks = [];
}

/// <summary>Challenges, sweeps or leaves a temple floor.</summary>
public sealed class CP_YELLOW_DRAGON_TEMPLE_PROCESS() : SIOCPPacket(PROTOCOL.CM_YELLOW_DRAGON_TEMPLE_PROCESS)
{
    public int i32Type;
    public int i32Index;
}

/// <summary>The outcome of a temple operation.</summary>
public sealed class SP_YELLOW_DRAGON_TEMPLE_PROCESS() : SIOCPPacket(PROTOCOL.SM_YELLOW_DRAGON_TEMPLE_PROCESS)
{
    public int i32Result;
    public int i32Type;
    public int iIndex;

    /// <summary>NPCs of the floor with counts.</summary>
    [Count(DEFINE.MAX_YELLOW_DRAGON_TEMPLE_NPC_COUNT)]
    public stYellowDragonTempleNPCInfo[] npcInfo = [];

    /// <summary>Rewards with counts.</summary>
    [Count(DEFINE.MAX_YELLOW_DRAGON_TEMPLE_REWARD_COUNT)]
    public stRewardItemInfo[] stRewardItemInfo = [];

    /// <summary>Elapsed time.</summary>
    public long i64ElapseTickTime;
    public uint ui32TimeStamp;
    public uint ui32SummonTimeStamp;
}

/// <summary>The own progress in the temple.</summary>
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
    [Count(DEFINE.MAX_YELLOW_DRAGON_TEMPLE_FLOOR)]
    public stYellowDragonTempleFloorInfo[] stYellowDragonTempleInfo = [];
}

/// <summary>The temple's ranking.</summary>
public sealed class SP_YELLOW_DRAGON_TEMPLE_RANK_LIST() : SIOCPPacket(PROTOCOL.SM_YELLOW_DRAGON_TEMPLE_RANK_LIST)
{
    public int i32Result;

    /// <summary>Top 10.</summary>
    [Count(DEFINE.MAX_YELLOW_DRAGON_TEMPLE_RANK)]
    public stYellowDragonTempleRankInfo[] stYellowDragonTempleRankInfo = [];
}

/// <summary>Rests at the inn.</summary>
public sealed class CP_INN() : SIOCPPacket(PROTOCOL.CM_INN);

/// <summary>The outcome of resting at the inn.</summary>
public sealed class SP_INN() : SIOCPPacket(PROTOCOL.SM_INN)
{
    public int i32Result;

    /// <summary>Uses left.</summary>
    public int i32RemainCount;
}

/// <summary>The union dungeon is open.</summary>
public sealed class SP_UNIONDUNGEON_ACTIVE() : SIOCPPacket(PROTOCOL.SM_UNIONDUNGEON_ACTIVE)
{
    public stDungeonEditInfo stDungeonEditInfo = new();
}

/// <summary>A boss raid is open.</summary>
public sealed class SP_BOSS_RAID_STATE() : SIOCPPacket(PROTOCOL.SM_BOSS_RAID_STATE)
{
    public int i32BossIndex;

    /// <summary>In Unix seconds.</summary>
    public int i32EndTimeStamp;
}

/// <summary>Asks for a page of the boss-raid ranking.</summary>
public sealed class CP_LOAD_BOSS_RAID_RANK() : SIOCPPacket(PROTOCOL.CM_LOAD_BOSS_RAID_RANK)
{
    public uint dwCharunique;
    public int i32RaidType;
    public int i32RaidGroup;

    /// <summary>Page of 20.</summary>
    public int i32RequestPage;
}

/// <summary>A page of the boss-raid ranking.</summary>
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
    [Count(DEFINE.BOSS_RAID_RANK_PAGE)]
    public stBossRaidRankInfo[] stBossRaidRankInfo = [];
}

/// <summary>One place in the boss-raid ranking.</summary>
public sealed class stBossRaidRankInfo
{
    public int i32Score;
    public int i32ChangeRank;
    public int i32CharLevel;
    public int i32GroupNum;
    public long i64Damage;
    public int i32MunpaUnique;
    public int i32MunpaSymbol;

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string wcMunpaName = "";

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string wcName = "";
    public int i32Job;
}

/// <summary>When a dungeon is open.</summary>
public sealed class stDungeonEditInfo
{
    public int i32DungeonIdx;
    public int i32DungeonGroup;

    /// <summary>In Unix seconds.</summary>
    public int i32OpenTime;

    /// <summary>In Unix seconds.</summary>
    public int i32EndTime;
}

/// <summary>A reward and how many of it.</summary>
public sealed class stRewardItemInfo
{
    public int iIndex;
    public int iCount;
}

/// <summary>One place in the world-dungeon ranking.</summary>
public sealed class stWorldDungeonRank
{
    public int i32Rank;
    public int i32Job;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string strName = "";
    public int i32MunpaMark;

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string strMunapName = "";
    public int i32Level;
    public int i32Score;
}

/// <summary>The own state on one temple floor.</summary>
public sealed class stYellowDragonTempleFloorInfo
{
    public int iIndex;
    public int iType;
    public int iSweepType;
}

/// <summary>A monster of a temple floor and how many of it.</summary>
public sealed class stYellowDragonTempleNPCInfo
{
    public int iNPCIndex;
    public int iNPCCount;
}

/// <summary>One place in the temple's ranking.</summary>
public sealed class stYellowDragonTempleRankInfo
{
    public int i32Rank;
    public int iFloor;

    /// <summary>Clear time.</summary>
    public long i64TimeStamp;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string strName = "";

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string strMunapName = "";
    public int i32MunpaMark;
}

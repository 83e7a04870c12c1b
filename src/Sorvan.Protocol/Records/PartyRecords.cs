namespace Sorvan.Protocol;

/// <summary>Every operation on the party.</summary>
public sealed class CP_Party() : SIOCPPacket(PROTOCOL.CM_PARTY)
{
    /// <summary>Character unique of the other player.</summary>
    public uint uUnique;

    /// <summary>The other player's name.</summary>
    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string strName = "";

    /// <summary>Party operation.</summary>
    public int iType;
    public int iVar1;
    public int iVar2;
}

/// <summary>The outcome of a party operation.</summary>
public sealed class SP_Party() : SIOCPPacket(PROTOCOL.SM_PARTY)
{
    public int iResult;
    public uint uUnique;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string strName = "";
    public int iType;
    public int iVar1;
    public int iVar2;
}

/// <summary>Something has happened to the party.</summary>
public sealed class SP_Party_Process() : SIOCPPacket(PROTOCOL.SM_PARTY_PROCESS)
{
    public int iType;
    public int _i32CharUnique;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string strName = "";
}

/// <summary>The party's members.</summary>
public sealed class SP_Party_MemberInfo() : SIOCPPacket(PROTOCOL.SM_PARTY_MEMBERINFO)
{
    [Count(DEFINE.MAX_PARTY_MEMBER)]
    public PartyMemberInfo[] PartyMemberInfo = [];

    /// <summary>Loot sharing mode.</summary>
    public int iShare;
}

/// <summary>One value of a member has changed.</summary>
public sealed class SP_Party_Info() : SIOCPPacket(PROTOCOL.SM_PARTY_INFO)
{
    public uint dwMemberUnique;

    /// <summary>Which value changed.</summary>
    public int iType;
    public int iValue;
    public float fValue;
}

/// <summary>Marks the party's target.</summary>
public sealed class CP_Party_Target() : SIOCPPacket(PROTOCOL.CM_PARTY_TARGET)
{
    public uint uUnique;
}

/// <summary>The party's target.</summary>
public sealed class SP_Party_Target() : SIOCPPacket(PROTOCOL.SM_PARTY_TARGET)
{
    public int iResult;
    public uint uUnique;

    [OneByte]
    public bool bAnswer;
}

/// <summary>Where a member is.</summary>
public sealed class SP_PartyPos() : SIOCPPacket(PROTOCOL.SM_PARTYPOS)
{
    public uint dwMemberUnique;

    /// <summary>Packed tile.</summary>
    public uint _poition;

    /// <summary>Map index.</summary>
    public uint _mapIndex;
}

/// <summary>Every operation on a floor dungeon of the party.</summary>
public sealed class CP_PARTYDUNGEON() : SIOCPPacket(PROTOCOL.CM_PARTYDUNGEON)
{
    /// <summary>Party-dungeon operation.</summary>
    public int iType;
    public int iPartyDungeonIndex;
}

/// <summary>The outcome of a floor-dungeon operation.</summary>
public sealed class SP_PARTYDUNGEON() : SIOCPPacket(PROTOCOL.SM_PARTYDUNGEON)
{
    public int iType;
    public int iResult;
    public int iPartyDungeonIndex;

    [Count(DEFINE.MAX_PARTY_MEMBER)]
    public stDungeonMemberInfo[] stMemberInfo = [];
}

/// <summary>Progress in a floor dungeon.</summary>
public sealed class SP_PARTYDUNGEON_UPDATE() : SIOCPPacket(PROTOCOL.SM_PARTYDUNGEON_UPDATE)
{
    public int iType;
    public int iIndex;
    public int iValue;

    /// <summary>Deadline, in Unix seconds.</summary>
    public uint dwLimitTimeStamp;
}

/// <summary>Picks a floor dungeon's reward.</summary>
public sealed class CP_PARTYREWARD() : SIOCPPacket(PROTOCOL.CM_PARTYREWARD)
{
    /// <summary>Chosen reward.</summary>
    public int iPick;
}

/// <summary>A floor dungeon's rewards, and the one picked.</summary>
public sealed class SP_PARTYREWARD() : SIOCPPacket(PROTOCOL.SM_PARTYREWARD)
{
    public int iDungeonIndex;
    public int iType;
    public int iResult;

    /// <summary>The four rewards offered.</summary>
    [Count(DEFINE.PARTY_DUNGEON_REWARD_SELECT)]
    public int[] iRwardItemIndex = [];

    [Count(DEFINE.PARTY_DUNGEON_REWARD_SELECT)]
    public int[] iRewardItemCount = [];
    public int iPick;
}

/// <summary>Every operation on a staged dungeon of the party.</summary>
public sealed class CP_PARTYDUNGEON_PROCESS() : SIOCPPacket(PROTOCOL.CM_PARTYDUNGEON_PROCESS)
{
    public int i32Type;
    public int iValue;
    public int i32PartyDungeonIndex;
}

/// <summary>Which members are ready.</summary>
public sealed class SP_PARTYDUNGEON_READY_STATE() : SIOCPPacket(PROTOCOL.SM_PARTYDUNGEON_READY_STATE)
{
    public int i32PartyDungeonIndex;

    [Count(DEFINE.MAX_PARTY_MEMBER)]
    public stDungeonMemberInfo[] stMemberInfo = [];
}

/// <summary>The outcome of a staged-dungeon operation.</summary>
public sealed class SP_PARTYDUNGEON_PROCESS() : SIOCPPacket(PROTOCOL.SM_PARTYDUNGEON_PROCESS)
{
    public int i32Type;
    public ushort i16Result;
    public ushort i16Value;
}

/// <summary>A stage's rewards.</summary>
public sealed class SP_PARTYDUNGEON_REWARD() : SIOCPPacket(PROTOCOL.SM_PARTYDUNGEON_REWARD)
{
    public int i32DungeonIndex;
    public int i32DungeonStage;

    [Count(DEFINE.PARTY_DUNGEON_REWARD_SELECT)]
    public int[] i32RewardItemList = [];

    [Count(DEFINE.PARTY_DUNGEON_REWARD_SELECT)]
    public int[] i32RewardItemCount = [];
}

/// <summary>The quests of the current map.</summary>
public sealed class SP_MAP_QUEST_INFO() : SIOCPPacket(PROTOCOL.SM_MAP_QUEST_INFO)
{
    public int i32MapIndex;

    [Count(DEFINE.MAX_MAP_QUEST)]
    public QuestInfo_Main[] stMapQuestList = [];
}

/// <summary>The current stage and its deadline.</summary>
public sealed class SP_PARTY_DUNGEON_INFO_UPDATE() : SIOCPPacket(PROTOCOL.SM_PARTY_DUNGEON_INFO_UPDATE)
{
    public int i32DungeonIndex;
    public int i32Stage;

    /// <summary>Deadline, in Unix seconds.</summary>
    public int i32LimitTimeStamp;
}

/// <summary>Asks which dungeon rewards were taken.</summary>
public sealed class CP_PARTYDUNGEON_REWARD_UPDATE() : SIOCPPacket(PROTOCOL.CM_PARTYDUNGEON_REWARD_UPDATE);

/// <summary>Which dungeon rewards were taken.</summary>
public sealed class SP_PARTYDUNGEON_REWARD_UPDATE() : SIOCPPacket(PROTOCOL.SM_PARTYDUNGEON_REWARD_UPDATE)
{
    /// <summary>Reward state per party dungeon.</summary>
    [Count(DEFINE.MAX_PARTY_DUNGEON_REWARD)]
    public uint[] iPartyDungeonReward = [];
}

/// <summary>One member of the party.</summary>
public sealed class PartyMemberInfo
{
    public uint charunique;
    public uint fieldunique;
    public int charJob;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string name = "";

    /// <summary>HP fraction.</summary>
    public float fHp;

    /// <summary>MP fraction.</summary>
    public float fMp;

    /// <summary>Active buff skill indexes.</summary>
    [Count(10)]
    public int[] sidx_buff = [];

    /// <summary>Packed tile.</summary>
    public uint position;
    public uint mapIndex;
    public short i16ServerIndex;
}

/// <summary>A member's readiness for a dungeon.</summary>
public sealed class stDungeonMemberInfo
{
    public uint dwCharunique;
    public uint dwFieldunique;
    public int iReady;
    public int iState;
    public int iLevel;
    public uint dwFloorFlag;
}

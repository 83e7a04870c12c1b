namespace Sorvan.Protocol;

public sealed class CP_Party() : SIOCPPacket(PROTOCOL.CM_PARTY)
{
    /// <summary>Character unique of the other player.</summary>
    public uint uUnique;

    /// <summary>The other player's name.</summary>
    [Text(21)]
    public string strName = "";

    /// <summary>Party operation.</summary>
    public int iType;
    public int iVar1;
    public int iVar2;
}

public sealed class SP_Party() : SIOCPPacket(PROTOCOL.SM_PARTY)
{
    public int iResult;
    public uint uUnique;

    [Text(21)]
    public string strName = "";
    public int iType;
    public int iVar1;
    public int iVar2;
}

public sealed class SP_Party_Process() : SIOCPPacket(PROTOCOL.SM_PARTY_PROCESS)
{
    public int iType;
    public int _i32CharUnique;

    [Text(21)]
    public string strName = "";
}

public sealed class SP_Party_MemberInfo() : SIOCPPacket(PROTOCOL.SM_PARTY_MEMBERINFO)
{
    [Count(4)]
    public PartyMemberInfo[] PartyMemberInfo = [];

    /// <summary>Loot sharing mode.</summary>
    public int iShare;
}

public sealed class SP_Party_Info() : SIOCPPacket(PROTOCOL.SM_PARTY_INFO)
{
    public uint dwMemberUnique;

    /// <summary>Which value changed.</summary>
    public int iType;
    public int iValue;
    public float fValue;
}

public sealed class CP_Party_Target() : SIOCPPacket(PROTOCOL.CM_PARTY_TARGET)
{
    public uint uUnique;
}

public sealed class SP_Party_Target() : SIOCPPacket(PROTOCOL.SM_PARTY_TARGET)
{
    public int iResult;
    public uint uUnique;

    [OneByte]
    public bool bAnswer;
}

public sealed class SP_PartyPos() : SIOCPPacket(PROTOCOL.SM_PARTYPOS)
{
    public uint dwMemberUnique;

    /// <summary>Packed tile.</summary>
    public uint _poition;

    /// <summary>Map index.</summary>
    public uint _mapIndex;
}

public sealed class CP_PARTYDUNGEON() : SIOCPPacket(PROTOCOL.CM_PARTYDUNGEON)
{
    /// <summary>Party-dungeon operation.</summary>
    public int iType;
    public int iPartyDungeonIndex;
}

public sealed class SP_PARTYDUNGEON() : SIOCPPacket(PROTOCOL.SM_PARTYDUNGEON)
{
    public int iType;
    public int iResult;
    public int iPartyDungeonIndex;

    [Count(4)]
    public stDungeonMemberInfo[] stMemberInfo = [];
}

public sealed class SP_PARTYDUNGEON_UPDATE() : SIOCPPacket(PROTOCOL.SM_PARTYDUNGEON_UPDATE)
{
    public int iType;
    public int iIndex;
    public int iValue;

    /// <summary>Deadline, in Unix seconds.</summary>
    public uint dwLimitTimeStamp;
}

public sealed class CP_PARTYREWARD() : SIOCPPacket(PROTOCOL.CM_PARTYREWARD)
{
    /// <summary>Chosen reward.</summary>
    public int iPick;
}

public sealed class SP_PARTYREWARD() : SIOCPPacket(PROTOCOL.SM_PARTYREWARD)
{
    public int iDungeonIndex;
    public int iType;
    public int iResult;

    /// <summary>The four rewards offered.</summary>
    [Count(4)]
    public int[] iRwardItemIndex = [];

    [Count(4)]
    public int[] iRewardItemCount = [];
    public int iPick;
}

public sealed class CP_PARTYDUNGEON_PROCESS() : SIOCPPacket(PROTOCOL.CM_PARTYDUNGEON_PROCESS)
{
    public int i32Type;
    public int iValue;
    public int i32PartyDungeonIndex;
}

public sealed class SP_PARTYDUNGEON_READY_STATE() : SIOCPPacket(PROTOCOL.SM_PARTYDUNGEON_READY_STATE)
{
    public int i32PartyDungeonIndex;

    [Count(4)]
    public stDungeonMemberInfo[] stMemberInfo = [];
}

public sealed class SP_PARTYDUNGEON_PROCESS() : SIOCPPacket(PROTOCOL.SM_PARTYDUNGEON_PROCESS)
{
    public int i32Type;
    public ushort i16Result;
    public ushort i16Value;
}

public sealed class SP_PARTYDUNGEON_REWARD() : SIOCPPacket(PROTOCOL.SM_PARTYDUNGEON_REWARD)
{
    public int i32DungeonIndex;
    public int i32DungeonStage;

    [Count(4)]
    public int[] i32RewardItemList = [];

    [Count(4)]
    public int[] i32RewardItemCount = [];
}

public sealed class SP_MAP_QUEST_INFO() : SIOCPPacket(PROTOCOL.SM_MAP_QUEST_INFO)
{
    public int i32MapIndex;

    [Count(5)]
    public QuestInfo_Main[] stMapQuestList = [];
}

public sealed class SP_PARTY_DUNGEON_INFO_UPDATE() : SIOCPPacket(PROTOCOL.SM_PARTY_DUNGEON_INFO_UPDATE)
{
    public int i32DungeonIndex;
    public int i32Stage;

    /// <summary>Deadline, in Unix seconds.</summary>
    public int i32LimitTimeStamp;
}

public sealed class CP_PARTYDUNGEON_REWARD_UPDATE() : SIOCPPacket(PROTOCOL.CM_PARTYDUNGEON_REWARD_UPDATE);

public sealed class SP_PARTYDUNGEON_REWARD_UPDATE() : SIOCPPacket(PROTOCOL.SM_PARTYDUNGEON_REWARD_UPDATE)
{
    /// <summary>Reward state per party dungeon.</summary>
    [Count(20)]
    public uint[] iPartyDungeonReward = [];
}

public sealed class PartyMemberInfo
{
    public uint charunique;
    public uint fieldunique;
    public int charJob;

    [Text(21)]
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

public sealed class stDungeonMemberInfo
{
    public uint dwCharunique;
    public uint dwFieldunique;
    public int iReady;
    public int iState;
    public int iLevel;
    public uint dwFloorFlag;
}

namespace Sorvan.Protocol;

/// <summary>Every operation on the alliance.</summary>
public sealed class CP_FEDERATION() : SIOCPPacket(PROTOCOL.CM_FEDERATION)
{
    /// <summary>Alliance operation.</summary>
    public int i32Type;
    public int i32FederationUnique;
    public int i32Value;

    /// <summary>Alliance name.</summary>
    [Text(DEFINE.MAX_FEDERATION_NAME)]
    public string cwName = "";

    /// <summary>Notice text.</summary>
    [Text(DEFINE.MAX_FEDERATION_NOTICE_LENGTH)]
    public string wcNotice = "";

    /// <summary>Introduction text.</summary>
    [Text(DEFINE.MAX_FEDERATION_INTRODUCTION)]
    public string wcProduceMsg = "";
}

/// <summary>The outcome of an alliance operation.</summary>
public sealed class SP_FEDERATION() : SIOCPPacket(PROTOCOL.SM_FEDERATION)
{
    public int i32Result;
    public int i32Type;
}

/// <summary>Upgrades or resets the alliance's effects.</summary>
public sealed class CP_FEDERATION_EFFECT() : SIOCPPacket(PROTOCOL.CM_FEDERATION_EFFECT)
{
    public int i32Type;

    /// <summary>Effect index.</summary>
    public int i32Index;
}

/// <summary>The own alliance.</summary>
public sealed class SP_FEDERATION_INFO() : SIOCPPacket(PROTOCOL.SM_FEDERATION_INFO)
{
    public stFederationInfo stMyFederationInfo = new();
}

/// <summary>The alliance's effects.</summary>
public sealed class SP_FEDERATION_EFFECT() : SIOCPPacket(PROTOCOL.SM_FEDERATION_EFFECT)
{
    public int i32Result;
    public int i32Type;
    public stFederationEffectInfo stEffectInfo = new();
}

/// <summary>The friendly and hostile alliances.</summary>
public sealed class SP_FEDERATION_RELATION_INFO() : SIOCPPacket(PROTOCOL.SM_FEDERATION_RELATION_INFO)
{
    /// <summary>Friendly alliances.</summary>
    [Count(10)]
    public stFederationRelation[] stFriend = [];

    /// <summary>Hostile alliances.</summary>
    [Count(10)]
    public stFederationRelation[] stEnemy = [];
}

/// <summary>An alliance's guilds.</summary>
public sealed class SP_FEDERATION_MUNPA_INFO() : SIOCPPacket(PROTOCOL.SM_FEDERATION_MUNPA_INFO)
{
    public int iType;
    public int iFederationUnique;

    [Count(DEFINE.MAX_FEDERATION_MUNPA)]
    public stFederationMunpa[] stFederationMunpa = [];
}

/// <summary>The members of one of an alliance's guilds.</summary>
public sealed class SP_FEDERATION_MUNPA_MEMBER() : SIOCPPacket(PROTOCOL.SM_FEDERATION_MUNPA_MEMBER)
{
    /// <summary>Guild whose members are listed.</summary>
    public int i32MunpaUnique;

    [Count(DEFINE.MAX_MUNPA_MEMBER_CNT)]
    public stFederationMunpaMember[] stMunpaMember = [];
}

/// <summary>A page of alliances.</summary>
public sealed class SP_FEDERATION_INFO_LIST() : SIOCPPacket(PROTOCOL.SM_FEDERATION_INFO_LIST)
{
    public int i32CurPage;
    public int i32LastPage;

    [Count(DEFINE.MAX_FEDERATION_LIST)]
    public stFederationListInfo[] stInfoList = [];
}

/// <summary>Asks for the alliance's history.</summary>
public sealed class CP_FEDERATION_LOG() : SIOCPPacket(PROTOCOL.CM_FEDERATION_LOG);

/// <summary>The alliance's history.</summary>
public sealed class SP_FEDERATION_LOG() : SIOCPPacket(PROTOCOL.SM_FEDERATION_LOG)
{
    public int i32Result;

    [Count(DEFINE.MAX_FEDERATION_HISTORY)]
    public stFederationLog[] Log = [];
}

/// <summary>Claims the reward for the alliance's rank.</summary>
public sealed class CP_FEDERATION_RANK_REWARD() : SIOCPPacket(PROTOCOL.CM_FEDERATION_RANK_REWARD);

/// <summary>The reward for the alliance's rank.</summary>
public sealed class SP_FEDERATION_RANK_REWARD() : SIOCPPacket(PROTOCOL.SM_FEDERATION_RANK_REWARD)
{
    public int i32Result;
    public int iType;
    public int iReward;
}

/// <summary>An alliance effect and its level.</summary>
public sealed class stFederationEffect
{
    public int i32EffectIndex;
    public int i32EffectLevel;
}

/// <summary>All of an alliance's effects.</summary>
public sealed class stFederationEffectInfo
{
    /// <summary>Points to spend on effects.</summary>
    public int i32Point;

    [Count(DEFINE.MAX_FEDERATION_EFFECT)]
    public stFederationEffect[] stEffect = [];
}

/// <summary>An alliance as its members see it.</summary>
public sealed class stFederationInfo
{
    public int i32MasterUnique;
    public int i32FederationUnique;
    public int i32Mark;
    public int i32Level;
    public int i32Exp;
    public int i32Ruby;
    public int i32MemberCount;
    public int i32Rank;

    /// <summary>Upkeep.</summary>
    public int i32MaintenanceCost;
    public int i32Setting;

    [Text(DEFINE.MAX_FEDERATION_NAME)]
    public string wcName = "";

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string wcCentralMunpaName = "";

    [Text(DEFINE.MAX_FEDERATION_INTRODUCTION)]
    public string wcProduceMsg = "";

    [Text(DEFINE.MAX_FEDERATION_NOTICE_LENGTH)]
    public string wcNotice = "";
    public int i32CentralMunpaMark;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string wcCentralMunpaMasterName = "";

    [Count(2)]
    public byte[] byPadding = [];
}

/// <summary>An alliance as the search lists it.</summary>
public sealed class stFederationListInfo
{
    public int i32FederationUnique;
    public int i32Mark;
    public int i32Level;
    public int i32Exp;
    public int i32MunpaCount;
    public int i32MemberCount;
    public int i32Rank;
    public int i32Setting;

    [Text(DEFINE.MAX_FEDERATION_NAME)]
    public string wcName = "";

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string wcCentralMunpaMasterName = "";

    [Text(DEFINE.MAX_FEDERATION_INTRODUCTION)]
    public string wcProduceMsg = "";
}

/// <summary>One entry of the alliance's history.</summary>
public sealed class stFederationLog
{
    public int i32Type;

    /// <summary>In Unix seconds.</summary>
    public int i32TimeStamp;
    public int i32Val;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string wcNameFirst = "";

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string wcNameSecond = "";
}

/// <summary>A guild of an alliance, and its server.</summary>
public sealed class stFederationMunpa
{
    public int i32GameServerNum;
    public int i32MunpaUnique;
    public int i32MunpaMark;
    public int i32MunpaLevel;
    public int i32MunpaMemberCount;
    public int i32MunpaMasterUnique;

    /// <summary>In Unix seconds.</summary>
    public int i32JoinTimeStamp;

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string wcMunpaName = "";

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string wcMunpaMasterName = "";
}

/// <summary>A member of a guild of an alliance.</summary>
public sealed class stFederationMunpaMember
{
    public int i32JobCode;

    /// <summary>Rank in the guild.</summary>
    public int i32Grade;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string wcName = "";

    [Count(2)]
    public byte[] byPadding = [];
    public int i32Level;
}

/// <summary>A friendly or hostile alliance.</summary>
public sealed class stFederationRelation
{
    public int i32FederationUnique;
    public int i32FederationMark;

    [Text(DEFINE.MAX_FEDERATION_NAME)]
    public string wcFederationName = "";

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string wcFederationMasterName = "";
}

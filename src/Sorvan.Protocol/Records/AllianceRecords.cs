namespace Sorvan.Protocol;

public sealed class CP_FEDERATION() : SIOCPPacket(PROTOCOL.CM_FEDERATION)
{
    /// <summary>Alliance operation.</summary>
    public int i32Type;
    public int i32FederationUnique;
    public int i32Value;

    /// <summary>Alliance name.</summary>
    [Text(21)]
    public string cwName = "";

    /// <summary>Notice text.</summary>
    [Text(100)]
    public string wcNotice = "";

    /// <summary>Introduction text.</summary>
    [Text(100)]
    public string wcProduceMsg = "";
}

public sealed class SP_FEDERATION() : SIOCPPacket(PROTOCOL.SM_FEDERATION)
{
    public int i32Result;
    public int i32Type;
}

public sealed class CP_FEDERATION_EFFECT() : SIOCPPacket(PROTOCOL.CM_FEDERATION_EFFECT)
{
    public int i32Type;

    /// <summary>Effect index.</summary>
    public int i32Index;
}

public sealed class SP_FEDERATION_INFO() : SIOCPPacket(PROTOCOL.SM_FEDERATION_INFO)
{
    public stFederationInfo stMyFederationInfo = new();
}

public sealed class SP_FEDERATION_EFFECT() : SIOCPPacket(PROTOCOL.SM_FEDERATION_EFFECT)
{
    public int i32Result;
    public int i32Type;
    public stFederationEffectInfo stEffectInfo = new();
}

public sealed class SP_FEDERATION_RELATION_INFO() : SIOCPPacket(PROTOCOL.SM_FEDERATION_RELATION_INFO)
{
    /// <summary>Friendly alliances.</summary>
    [Count(10)]
    public stFederationRelation[] stFriend = [];

    /// <summary>Hostile alliances.</summary>
    [Count(10)]
    public stFederationRelation[] stEnemy = [];
}

public sealed class SP_FEDERATION_MUNPA_INFO() : SIOCPPacket(PROTOCOL.SM_FEDERATION_MUNPA_INFO)
{
    public int iType;
    public int iFederationUnique;

    [Count(10)]
    public stFederationMunpa[] stFederationMunpa = [];
}

public sealed class SP_FEDERATION_MUNPA_MEMBER() : SIOCPPacket(PROTOCOL.SM_FEDERATION_MUNPA_MEMBER)
{
    /// <summary>Guild whose members are listed.</summary>
    public int i32MunpaUnique;

    [Count(50)]
    public stFederationMunpaMember[] stMunpaMember = [];
}

public sealed class SP_FEDERATION_INFO_LIST() : SIOCPPacket(PROTOCOL.SM_FEDERATION_INFO_LIST)
{
    public int i32CurPage;
    public int i32LastPage;

    [Count(20)]
    public stFederationListInfo[] stInfoList = [];
}

public sealed class CP_FEDERATION_LOG() : SIOCPPacket(PROTOCOL.CM_FEDERATION_LOG);

public sealed class SP_FEDERATION_LOG() : SIOCPPacket(PROTOCOL.SM_FEDERATION_LOG)
{
    public int i32Result;

    [Count(100)]
    public stFederationLog[] Log = [];
}

public sealed class CP_FEDERATION_RANK_REWARD() : SIOCPPacket(PROTOCOL.CM_FEDERATION_RANK_REWARD);

public sealed class SP_FEDERATION_RANK_REWARD() : SIOCPPacket(PROTOCOL.SM_FEDERATION_RANK_REWARD)
{
    public int i32Result;
    public int iType;
    public int iReward;
}

public sealed class stFederationEffect
{
    public int i32EffectIndex;
    public int i32EffectLevel;
}

public sealed class stFederationEffectInfo
{
    /// <summary>Points to spend on effects.</summary>
    public int i32Point;

    [Count(100)]
    public stFederationEffect[] stEffect = [];
}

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

    [Text(21)]
    public string wcName = "";

    [Text(21)]
    public string wcCentralMunpaName = "";

    [Text(100)]
    public string wcProduceMsg = "";

    [Text(100)]
    public string wcNotice = "";
    public int i32CentralMunpaMark;

    [Text(21)]
    public string wcCentralMunpaMasterName = "";

    [Count(2)]
    public byte[] byPadding = [];
}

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

    [Text(21)]
    public string wcName = "";

    [Text(21)]
    public string wcCentralMunpaMasterName = "";

    [Text(100)]
    public string wcProduceMsg = "";
}

public sealed class stFederationLog
{
    public int i32Type;

    /// <summary>In Unix seconds.</summary>
    public int i32TimeStamp;
    public int i32Val;

    [Text(21)]
    public string wcNameFirst = "";

    [Text(21)]
    public string wcNameSecond = "";
}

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

    [Text(21)]
    public string wcMunpaName = "";

    [Text(21)]
    public string wcMunpaMasterName = "";
}

public sealed class stFederationMunpaMember
{
    public int i32JobCode;

    /// <summary>Rank in the guild.</summary>
    public int i32Grade;

    [Text(21)]
    public string wcName = "";

    [Count(2)]
    public byte[] byPadding = [];
    public int i32Level;
}

public sealed class stFederationRelation
{
    public int i32FederationUnique;
    public int i32FederationMark;

    [Text(21)]
    public string wcFederationName = "";

    [Text(21)]
    public string wcFederationMasterName = "";
}

namespace Sorvan.Protocol;

/// <summary>When the world event ends.</summary>
public sealed class SP_EVENTSERVER_STATE() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_STATE)
{
    /// <summary>In Unix seconds.</summary>
    public int i32EndTimestamp;
}

/// <summary>Asks for the world events.</summary>
public sealed class CP_EVENTSERVER_EVENTLIST() : SIOCPPacket(PROTOCOL.CM_EVENTSERVER_EVENTLIST);

/// <summary>The world events, and who has applied.</summary>
public sealed class SP_EVENTSERVER_EVENTLIST() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_EVENTLIST)
{
    public int i32Result;

    /// <summary>Application deadline, in Unix seconds.</summary>
    public int i32EventRequestEndTime;

    /// <summary>Up to 5 events.</summary>
    [Count(DEFINE.EVENTSERVER_EVENT_MAX)]
    public stEventSever_EventInfo[] stEventList = [];

    /// <summary>The account's applied characters, up to 3.</summary>
    [Count(DEFINE.EVENTSERVER_CHAR_MAX)]
    public stEventServer_RequestCharInfo[] stRequestCharlist = [];
}

/// <summary>Applies for, enters or leaves a world event.</summary>
public sealed class CP_EVENTSERVER_PROCESS() : SIOCPPacket(PROTOCOL.CM_EVENTSERVER_PROCESS)
{
    /// <summary>Operation.</summary>
    public int i32Type;

    /// <summary>Event type.</summary>
    public int i32Value;
}

/// <summary>The outcome of a world-event operation.</summary>
public sealed class SP_EVENTSERVER_PROCESS() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_PROCESS)
{
    public int i32Type;
    public int i32Result;
    public int i32Value;
}

/// <summary>A team's score has changed.</summary>
public sealed class SP_EVENTSERVER_RVR_TEAM_SCORE_BOARD_UPDATE()
    : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_RVR_TEAM_SCORE_BOARD_UPDATE)
{
    public stEventServerRVRTeamInfo stTeamInfo = new();
}

/// <summary>A player's score has changed.</summary>
public sealed class SP_EVENTSERVER_RVR_SCORE_BOARD_UPDATE()
    : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_RVR_SCORE_BOARD_UPDATE)
{
    public stEventServerRVRRankInfo stRankInfo = new();
}

/// <summary>The whole score board.</summary>
public sealed class SP_EVENTSERVER_RVR_TOTAL_SCORE_BOARD() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_RVR_TOTAL_SCORE_BOARD)
{
    public int i32EndTimeStamp;

    /// <summary>Up to 150 players.</summary>
    [Count(DEFINE.MAX_EVENTSERVER_RVR_PLAYER_COUNT)]
    public stEventServerRVRRankInfo[] stRankInfo = [];
}

/// <summary>A buff that a team has earned.</summary>
public sealed class SP_EVENTSERVER_BROADCAST_BUFF() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_BROADCAST_BUFF)
{
    public short i16Type;
    public short i16BuffIndex;
    public int i32TeamUnique;
    public int i32UserUnique;
    public int i32NpcIndex;
    public int i32Step;
}

/// <summary>The world events under way.</summary>
public sealed class SP_EVENTSERVER_RUN_EVENTLIST() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_RUN_EVENTLIST)
{
    /// <summary>Entry deadline per event, in Unix seconds.</summary>
    [Count(DEFINE.EVENTSERVER_EVENT_MAX)]
    public int[] i32EnterEndTime = [];

    /// <summary>One flag byte per event.</summary>
    [Count(DEFINE.EVENTSERVER_EVENT_MAX)]
    public byte[] i32BreakInfo = [];

    [Count(3)]
    public byte[] padding = [];

    [Count(DEFINE.EVENTSERVER_EVENT_MAX)]
    public stEventSever_EventInfo[] stEventList = [];
}

/// <summary>The own character was chosen for the war.</summary>
public sealed class SP_EVENTSERVER_SELECTED_USER() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_SELECTED_USER)
{
    /// <summary>In Unix seconds.</summary>
    public int i32StartTimeStamp;
}

/// <summary>The war is over.</summary>
public sealed class SP_EVENTSERVER_RVR_END() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_RVR_END)
{
    public int i32WinnerTeamUnique;
}

/// <summary>The own event coins have changed.</summary>
public sealed class SP_EVENTSERVER_COIN() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_COIN)
{
    public int i32EventServerCoin;
}

/// <summary>A character who has applied.</summary>
public sealed class stEventServer_RequestCharInfo
{
    public uint i32Charunique;
    public int i32ServerIndex;
    public int i32Level;
    public int i32Job;
    public int i32RequestTime;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string wzCharName = "";
}

/// <summary>A player's line on the score board.</summary>
public sealed class stEventServerRVRRankInfo
{
    public byte byTeamUnique;
    public byte byJob;
    public short i16PlayerNum;
    public short i16KillCount;
    public short i16DeathCount;
    public int i32CharUnique;
    public int i32Score;
    public int i32TeamScore;
    public int i32Contribution;
}

/// <summary>A team's score.</summary>
public sealed class stEventServerRVRTeamInfo
{
    public int i32TeamUnique;
    public int i32Score;
}

/// <summary>When a world event takes place.</summary>
public sealed class stEventSever_EventInfo
{
    public int i32EventUnique;
    public int i32EventType;

    /// <summary>Weekday.</summary>
    public int i32EventWeekday;

    /// <summary>Start time.</summary>
    public int i32EventStartTime;
}

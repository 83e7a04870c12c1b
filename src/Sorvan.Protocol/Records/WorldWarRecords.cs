namespace Sorvan.Protocol;

public sealed class SP_EVENTSERVER_STATE() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_STATE)
{
    /// <summary>In Unix seconds.</summary>
    public int i32EndTimestamp;
}

public sealed class CP_EVENTSERVER_EVENTLIST() : SIOCPPacket(PROTOCOL.CM_EVENTSERVER_EVENTLIST);

public sealed class SP_EVENTSERVER_EVENTLIST() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_EVENTLIST)
{
    public int i32Result;

    /// <summary>Application deadline, in Unix seconds.</summary>
    public int i32EventRequestEndTime;

    /// <summary>Up to 5 events.</summary>
    [Count(5)]
    public stEventSever_EventInfo[] stEventList = [];

    /// <summary>The account's applied characters, up to 3.</summary>
    [Count(3)]
    public stEventServer_RequestCharInfo[] stRequestCharlist = [];
}

public sealed class CP_EVENTSERVER_PROCESS() : SIOCPPacket(PROTOCOL.CM_EVENTSERVER_PROCESS)
{
    /// <summary>Operation.</summary>
    public int i32Type;

    /// <summary>Event type.</summary>
    public int i32Value;
}

public sealed class SP_EVENTSERVER_PROCESS() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_PROCESS)
{
    public int i32Type;
    public int i32Result;
    public int i32Value;
}

public sealed class SP_EVENTSERVER_RVR_TEAM_SCORE_BOARD_UPDATE()
    : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_RVR_TEAM_SCORE_BOARD_UPDATE)
{
    public stEventServerRVRTeamInfo stTeamInfo = new();
}

public sealed class SP_EVENTSERVER_RVR_SCORE_BOARD_UPDATE()
    : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_RVR_SCORE_BOARD_UPDATE)
{
    public stEventServerRVRRankInfo stRankInfo = new();
}

public sealed class SP_EVENTSERVER_RVR_TOTAL_SCORE_BOARD() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_RVR_TOTAL_SCORE_BOARD)
{
    public int i32EndTimeStamp;

    /// <summary>Up to 150 players.</summary>
    [Count(150)]
    public stEventServerRVRRankInfo[] stRankInfo = [];
}

public sealed class SP_EVENTSERVER_BROADCAST_BUFF() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_BROADCAST_BUFF)
{
    public short i16Type;
    public short i16BuffIndex;
    public int i32TeamUnique;
    public int i32UserUnique;
    public int i32NpcIndex;
    public int i32Step;
}

public sealed class SP_EVENTSERVER_RUN_EVENTLIST() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_RUN_EVENTLIST)
{
    /// <summary>Entry deadline per event, in Unix seconds.</summary>
    [Count(5)]
    public int[] i32EnterEndTime = [];

    /// <summary>One flag byte per event.</summary>
    [Count(5)]
    public byte[] i32BreakInfo = [];

    [Count(3)]
    public byte[] padding = [];

    [Count(5)]
    public stEventSever_EventInfo[] stEventList = [];
}

public sealed class SP_EVENTSERVER_SELECTED_USER() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_SELECTED_USER)
{
    /// <summary>In Unix seconds.</summary>
    public int i32StartTimeStamp;
}

public sealed class SP_EVENTSERVER_RVR_END() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_RVR_END)
{
    public int i32WinnerTeamUnique;
}

public sealed class SP_EVENTSERVER_COIN() : SIOCPPacket(PROTOCOL.SM_EVENTSERVER_COIN)
{
    public int i32EventServerCoin;
}

public sealed class stEventServer_RequestCharInfo
{
    public uint i32Charunique;
    public int i32ServerIndex;
    public int i32Level;
    public int i32Job;
    public int i32RequestTime;

    [Text(21)]
    public string wzCharName = "";
}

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

public sealed class stEventServerRVRTeamInfo
{
    public int i32TeamUnique;
    public int i32Score;
}

public sealed class stEventSever_EventInfo
{
    public int i32EventUnique;
    public int i32EventType;

    /// <summary>Weekday.</summary>
    public int i32EventWeekday;

    /// <summary>Start time.</summary>
    public int i32EventStartTime;
}

namespace Sorvan.Client;

/// <summary>A running event. What its bit words and variables mean depends on the event.</summary>
public sealed class EventData
{
    public uint uEUnique { get; set; }
    public uint uStartTime { get; set; }
    public uint uEndTime { get; set; }
    public byte m_byType { get; set; }
    public uint dwProgressInfo { get; set; }
    public uint dwRewardInfo { get; set; }
    public int iVar1 { get; set; }
    public int iVar2 { get; set; }
}

/// <summary>A reward or a product of an event.</summary>
public sealed class EventData2
{
    public uint uEUnique { get; set; }
    public byte m_byType { get; set; }
    public int iVar1 { get; set; }
    public int iVar2 { get; set; }
    public int iVar3 { get; set; }
    public bool bReward { get; set; }
}

/// <summary>A timed mission or charge goal, with its reward.</summary>
public sealed class EventData3
{
    public uint uEUnique { get; set; }
    public uint uStartTime { get; set; }
    public uint uEndTime { get; set; }
    public byte m_byEventType { get; set; }
    public int iVar1 { get; set; }
    public int iVar2 { get; set; }
    public int iVar3 { get; set; }
    public int iVar4 { get; set; }
    public byte m_byRewardType { get; set; }
    public int iRewardVar1 { get; set; }
    public int iRewardVar2 { get; set; }
    public bool bReward { get; set; }
}

/// <summary>The auction event.</summary>
public sealed class AuctionEventData
{
    public uint uEUnique { get; set; }
    public int iCurrentBuyer { get; set; }
    public uint dwEndTimestamp { get; set; }
    public int iParticipate { get; set; }
    public AuctionBuyerInfo[] stBuyerInfo { get; set; } = new AuctionBuyerInfo[6];
    public int iCurrentState { get; set; }
}

/// <summary>The player's attendance.</summary>
public sealed class AttendData
{
    /// <summary>0 while today's reward can still be taken.</summary>
    public int iResult { get; set; }

    public int iAttend { get; set; }
    public int iAttend_Continuous { get; set; }
    public int iAttend_Continuous_Reward { get; set; }
}

namespace Sorvan.Protocol;

/// <summary>The records that one end of a link has sent and received, and whether it has seen the link close.</summary>
public readonly record struct LinkTraffic(int Sent, int Received, bool Closed)
{
    /// <summary>Whether nothing is on its way between this end and the other.</summary>
    public bool IsLevelWith(LinkTraffic other) =>
        Closed || other.Closed ? Closed && other.Closed : Sent == other.Received && Received == other.Sent;
}

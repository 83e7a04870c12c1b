namespace Sorvan.Client;

// The dispatcher. Its rows are the methods marked [Reply], wherever their features keep them.
public sealed partial class NetworkMain
{
    private static readonly DispatchTable<NetworkMain> Rows = new();

    /// <summary>
    /// The instance over which the records of each row that keeps nothing of them are read, by protocol number. One is
    /// out while its row runs, so a record of the same kind that arrives meanwhile is read into an instance of its own.
    /// </summary>
    private readonly SIOCPPacket?[] _reused = new SIOCPPacket?[Rows.Numbers];

    /// <summary>Runs the row of a received record and gives the buffer back, whatever the row does.</summary>
    public void on_recv(CPacket packet)
    {
        try
        {
            var number = packet.pop_protocol_id();
            if (!HasRow(number))
                return;
            if (Rows.Reuses(number))
                DispatchReused(number, packet);
            else
                Dispatch(packet.getBody());
        }
        finally
        {
            CPacket.destroy(packet);
        }
    }

    private void DispatchReused(PROTOCOL number, CPacket packet)
    {
        SIOCPPacket record;
        if (_reused[(int)number] is { } earlier)
        {
            _reused[(int)number] = null;
            packet.ReadBodyOver(earlier);
            record = earlier;
        }
        else
        {
            record = packet.getBody();
        }

        try
        {
            Received?.Invoke(record);
            Rows.Run(this, record, ReleaseLock);
        }
        finally
        {
            _reused[(int)number] = record;
        }
    }

    /// <summary>Acts on a record as if it had just arrived.</summary>
    public void Dispatch(SIOCPPacket record)
    {
        if (!HasRow(record.Protocol))
            return;
        Received?.Invoke(record);
        Rows.Run(this, record, ReleaseLock);
    }

    /// <summary>Whether the client reads the records of this number: those that no row takes are dropped unread.</summary>
    internal static bool Handles(PROTOCOL number) => Rows.HasRow(number);

    /// <summary>Whether the client reads the records of this number over an earlier one (see <see cref="_reused"/>).</summary>
    internal static bool ReadsOver(PROTOCOL number) => Rows.Reuses(number);

    private static bool HasRow(PROTOCOL number)
    {
        if (Rows.HasRow(number))
            return true;

        Debug.Log($"Unkown MSG ERROR : {(int)number}");
        return false;
    }

    private static void ReleaseLock()
    {
        if (Windows.Exists)
            Windows.UILock_Off();
    }

    [Reply(Unlock.No)]
    private void On(SP_Reply_CastleTax reply) => ReportUnused(reply);

    [Reply(Unlock.No)]
    private void On(SP_WorldCastle_Schedule reply) => ReportUnused(reply);

    [Reply(Unlock.No)]
    private void On(SP_WorldCastleInfo reply) => ReportUnused(reply);

    private static void ReportUnused(SIOCPPacket reply) => Debug.LogError($"Unused message {reply.Protocol} received");
}

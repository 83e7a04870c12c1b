using System.Runtime.CompilerServices;

namespace Sorvan.Sandbox;

/// <summary>One connected client. What a feature keeps here is gone when the link closes.</summary>
public sealed partial class Player
{
    private readonly Link _link;

    internal Player(World world, Link link)
    {
        World = world;
        _link = link;
    }

    public World World { get; }

    public bool IsConnected => !_link.Traffic.Closed;

    [MethodImpl(MethodImplOptions.NoInlining)] // so that the tally of replies sees who sent them
    public void Send(params SIOCPPacket[] records)
    {
        if (World.Options.TalliesReplies)
            World.Replies.Note(records);
        foreach (var record in records)
            _link.Send(record);
    }

    /// <summary>Sends records' raw bytes, which need not be well formed.</summary>
    public void SendBytes(params byte[][] records)
    {
        foreach (var record in records)
            _link.SendBytes(record);
    }

    /// <summary>Does something later, unless the player has gone by then.</summary>
    public void After(double seconds, Action work) =>
        World.After(
            seconds,
            () =>
            {
                if (IsConnected)
                    work();
            }
        );

    public void Disconnect()
    {
        if (!World.Players.Remove(this))
            return;

        if (IsPlaying)
            World.Announce(Moment.HeroLeft, this);
        _link.Close();
    }
}

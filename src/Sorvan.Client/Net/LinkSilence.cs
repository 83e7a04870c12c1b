namespace Sorvan.Client;

/// <summary>
/// Tells a link that has gone silent from one that is only slow. It is asked at each ping, before the ping goes: a ping
/// is always out on a live link, so an answer is always due, and a server that answers nothing while the socket stays
/// open would otherwise keep the player waiting until the system gives the socket up, a quarter of an hour later. Any
/// byte that comes in, of any record, counts as an answer; and while the client itself has stopped reading, because
/// its frames are behind, the silence is its own and is not counted.
/// </summary>
public sealed class LinkSilence(TimeProvider clock, int pings, TimeSpan bound)
{
    private CXClient? _link;
    private long _heardAt;
    private int _rounds;

    /// <summary>
    /// Whether the link has been silent for the whole bound, counted from the last byte heard, through at least
    /// <c>pings</c> rounds of the ping, this one included. At a ping every bound / <c>pings</c>, any stretch of the
    /// bound holds that many rounds, so the time decides and the link is lost at the first ping past the bound. The
    /// rounds matter only when the timer departs from its pace: a clock that leaps, as when the machine wakes from
    /// sleep, fires the ping once for the whole leap, which is one round and not the bound.
    /// </summary>
    public bool IsLost(CXClient link, bool holdingBack)
    {
        var heardAt = link.HeardAt;
        if (holdingBack)
        {
            // The link is not listening, so it has not heard, and once it reads again it counts from then.
            _link = null;
            return false;
        }

        if (link != _link || heardAt != _heardAt)
        {
            // This round is the first of the silence, which began before it, when the peer was last heard.
            (_link, _heardAt, _rounds) = (link, heardAt, 1);
            return false;
        }

        _rounds++;
        return _rounds >= pings && clock.GetElapsedTime(_heardAt) >= bound;
    }
}

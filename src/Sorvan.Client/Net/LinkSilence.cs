namespace Sorvan.Client;

/// <summary>
/// Tells a link that has gone silent from one that is only slow. It is asked at each ping, before the ping goes: a ping
/// is always out on a live link, so an answer is always due, and a server that answers nothing while the socket stays
/// open would otherwise keep the player waiting until the system gives the socket up, a quarter of an hour later. Any
/// byte that comes in, of any record, counts as an answer; and while the client itself has stopped reading, because
/// its frames are behind, the silence is its own and is not counted.
/// </summary>
public sealed class LinkSilence(TimeProvider clock, int pingsAllowed, TimeSpan bound)
{
    private CXClient? _link;
    private long _heard;
    private int _unanswered;
    private long _since;

    /// <summary>
    /// Whether nothing has come over the link through the last <c>pingsAllowed</c> pings and for the whole bound. Both
    /// must hold: a timer that fired late several times over does not make the silence longer than it was, and a clock
    /// that jumped does not make one ping into many.
    /// </summary>
    public bool IsLost(CXClient link, bool holdingBack)
    {
        var heard = link.Heard;
        if (link != _link || heard != _heard || holdingBack)
        {
            (_link, _heard, _unanswered, _since) = (link, heard, 0, clock.GetTimestamp());
            return false;
        }

        _unanswered++;
        return _unanswered >= pingsAllowed && clock.GetElapsedTime(_since) >= bound;
    }
}

namespace Sorvan.Desktop;

/// <summary>
/// When to gather up decoded pictures: each is a large buffer, thrown away once it is uploaded, and the collector
/// would otherwise keep their memory. Gathering means a pause, so it is done only where one goes unnoticed: at the end
/// of a frame that decoded a burst, which is long anyway, as on first sight of a crowded place. Never in a frame that
/// decodes a little, such as a window's first opening, nor in a quiet one, which may be the first frame of one.
/// </summary>
/// <remarks>
/// A crowded place seldom shows all its pictures in the burst: what moves in it brings in the rest over the next
/// second or so, a few in each frame, and their buffers pile up again. So a burst is followed by one more gathering,
/// once those stop for a sixth of a second, if they came to a good part of a burst and stopped within two seconds of
/// it. A window opened in those seconds puts the gathering off, since its first frame decodes; one opened later is
/// never touched.
/// </remarks>
public sealed class DecodedGarbage
{
    /// <summary>Bytes decoded in one frame that are worth a pause.</summary>
    public const long WorthBytes = 32 << 20;

    /// <summary>Bytes decoded in the frames after a burst that are worth gathering once they stop.</summary>
    public const long FollowingBytes = WorthBytes / 4;

    /// <summary>Frames after a burst in which what is decoded still counts as following it.</summary>
    public const int FollowingFrames = 120;

    /// <summary>Frames in a row that decode nothing, after which the pictures that follow a burst have stopped.</summary>
    public const int StoppedFrames = 10;

    private int _framesLeft;
    private int _quietFrames;
    private long _following;

    /// <summary>Says, after each frame is drawn, whether to gather now.</summary>
    public bool IsWorthIt(long decodedBytes)
    {
        if (decodedBytes >= WorthBytes)
        {
            (_framesLeft, _quietFrames, _following) = (FollowingFrames, 0, 0);
            return true;
        }
        if (_framesLeft == 0)
            return false;

        _framesLeft--;
        _following += decodedBytes;
        _quietFrames = decodedBytes > 0 ? 0 : _quietFrames + 1;
        if (_quietFrames < StoppedFrames || _following < FollowingBytes)
            return false;
        _framesLeft = 0;
        return true;
    }

    /// <summary>
    /// Says that a gathering has been made that was not a burst's, such as in a pause for the pictures handed over in it:
    /// those that come after it are watched for as those after a burst are.
    /// </summary>
    public void GatheredApart() => (_framesLeft, _quietFrames, _following) = (FollowingFrames, 0, 0);

    /// <summary>
    /// Says, before <see cref="IsWorthIt"/>, that this frame drew for the first time sheets decoded ahead of it, whose
    /// buffers came to so many bytes. Such a frame is most often a window's first, which a gathering would lengthen by
    /// tens of ms: the bytes are watched for as what follows a burst, and gathered once the frames are quiet again.
    /// </summary>
    public void DrawnAhead(long bytes) =>
        (_framesLeft, _quietFrames, _following) = (Math.Max(_framesLeft, FollowingFrames), 0, _following + bytes);

    /// <summary>Gives back both the collector's memory and the free pages of the C library's heap.</summary>
    public static void Gather()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBack();
    }
}

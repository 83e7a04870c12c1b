using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Sorvan.Desktop;

/// <summary>
/// The picture last handed to the renderer, until it is presented. A software renderer draws it on threads of its own
/// once it is handed over, and a present waits for its last pixel, so the frame's thread would sit idle while they draw.
/// The next frame's logic and draw list run in that wait instead, begun only as long before the last pixel is due as
/// they take. The input that they read is then hardly older when their own picture shows than if they had begun after
/// the present, only by what is left of the wait when they end and by the present's own time, while each picture comes
/// sooner by as much as they took.
/// </summary>
/// <remarks>
/// Where the picture is drawn before the next frame is due to begin, as a graphics card draws it, or where presenting
/// takes long of itself, as when it waits for the display's refresh, the picture is presented at once, as it always
/// was: a frame held over then would read its input before a wait that it cannot use. Nothing is drawn differently,
/// and the pictures are presented whole and in order, each before the next is drawn.
/// </remarks>
public sealed class PictureInFlight(GraphicsDevice device)
{
    /// <summary>A present that takes longer than this waits for the display: frames are not held over it.</summary>
    public static readonly TimeSpan SlowPresent = TimeSpan.FromMilliseconds(2);

    /// <summary>How much each new measure moves the estimates.</summary>
    private const double Smoothing = 0.25;

    /// <summary>How many pictures are seen drawn before the drawing's time and swing are taken as known.</summary>
    private const int KnownAfter = 16;

    /// <summary>How much a smaller swing of the drawing moves its estimate down.</summary>
    private const double Forgetting = 1.0 / 32;

    /// <summary>
    /// How many times its usual deviation the drawing is taken to last beyond its usual time. Taken too long, a frame
    /// begins late and hides less of itself; taken too short, it begins early and its input is older when it shows. At
    /// once its deviation, about one frame in five still finds the picture being drawn when it ends, most of them for
    /// less than the deviation.
    /// </summary>
    private const double Caution = 1;

    private readonly GlFence? _fences = GlFence.Load();
    private nint _fence;
    private long _sentAt;
    private long _heldAt;

    // In stopwatch ticks. Until a picture has been seen drawn, there is nothing to go by, so frames are not held over.
    private double _drawing = double.PositiveInfinity;
    private double _drawingDeviation;
    private int _drawings;
    private double _frame;
    private double _presenting;

    /// <summary>
    /// Holds every frame over a picture still being drawn, however its drawing swings, so that a test on a busy machine
    /// sees it happen.
    /// </summary>
    public bool AlwaysHoldsOver { get; set; }

    /// <summary>Whether the last picture is still to be presented.</summary>
    public bool IsInFlight { get; private set; }

    /// <summary>How many pictures have been presented after the next frame's logic had run.</summary>
    public int HeldOver { get; private set; }

    /// <summary>How many pictures have been presented.</summary>
    public int Presented { get; private set; }

    /// <summary>How long a picture usually takes to draw once it is handed over, and by how much that swings.</summary>
    public (TimeSpan Usual, TimeSpan Deviation) Drawing =>
        double.IsFinite(_drawing)
            ? (
                TimeSpan.FromSeconds(_drawing / Stopwatch.Frequency),
                TimeSpan.FromSeconds(_drawingDeviation / Stopwatch.Frequency)
            )
            : (TimeSpan.Zero, TimeSpan.Zero);

    /// <summary>How long the frame's thread waited for the last pixel after running the next frame, the last time it did.</summary>
    public TimeSpan LastWaited { get; private set; }

    /// <summary>After the renderer has drawn a picture, which it does only once the last is presented: its threads start on it.</summary>
    public void Send()
    {
        IsInFlight = true;
        _sentAt = Stopwatch.GetTimestamp();
        if (_fences is { } fences)
            _fence = fences.Set();
    }

    /// <summary>
    /// Waits until the next frame may begin, which is no sooner than <paramref name="due"/>, a stopwatch timestamp, and
    /// presents the picture if it is drawn in that wait. Returns whether the picture stays in flight while the next
    /// frame's logic runs, which takes about <paramref name="frame"/>: only while it would end before the last pixel.
    /// </summary>
    public bool HoldsOver(long due, TimeSpan frame)
    {
        if (!IsInFlight)
            return false;
        _frame = Smooth(_frame, frame.TotalSeconds * Stopwatch.Frequency);
        var now = Stopwatch.GetTimestamp();
        var begin = AlwaysHoldsOver
            ? Math.Max(due, now)
            : Math.Max(due, _sentAt + _drawing + Caution * _drawingDeviation - _frame);
        var worthIt = AlwaysHoldsOver || (IsSteady && begin > now);
        if (_fences is not { } fences || _presenting > SlowPresent.TotalSeconds * Stopwatch.Frequency || !worthIt)
        {
            Present();
            return false;
        }

        var timeout = double.IsFinite(begin) ? (ulong)((begin - now) * 1e9 / Stopwatch.Frequency) : ulong.MaxValue;
        var drawn = fences.Wait(_fence, timeout);
        _heldAt = Stopwatch.GetTimestamp();
        if (drawn)
        {
            Drawn(_heldAt - _sentAt);
            _heldAt = 0;
            Present();
            return false;
        }
        HeldOver++;
        return true;
    }

    /// <summary>
    /// Whether the drawing's time is known closely enough that a frame begun before its last pixel would still be running
    /// then. Where it swings by more, as on a machine that other work keeps busy, the frames that found the picture still
    /// being drawn would be those whose drawing ran late, and they would read their input by that much too early.
    /// </summary>
    private bool IsSteady => _drawings >= KnownAfter && Caution * _drawingDeviation < _frame;

    /// <summary>Presents the picture in flight, if there is one, once its last pixel is drawn.</summary>
    public void Present()
    {
        if (!IsInFlight)
            return;
        IsInFlight = false;
        if (_fences is { } fences)
        {
            var calledAt = Stopwatch.GetTimestamp();
            var drawnAlready = fences.Wait(_fence, 0);
            if (!drawnAlready)
                fences.Wait(_fence, ulong.MaxValue);
            var drawnAt = Stopwatch.GetTimestamp();
            fences.Delete(_fence);
            if (_heldAt != 0)
                LastWaited = Stopwatch.GetElapsedTime(calledAt, drawnAt);
            // Only a wait tells when the last pixel came. One that came while a frame held over ran came where it should.
            if (!drawnAlready)
                Drawn(drawnAt - _sentAt);
        }
        _heldAt = 0;
        var presentedFrom = Stopwatch.GetTimestamp();
        device.Present();
        _presenting = Smooth(_presenting, Stopwatch.GetTimestamp() - presentedFrom);
        Presented++;
    }

    private void Drawn(double ticks)
    {
        if (double.IsFinite(_drawing))
        {
            // A swing counts at once and is forgotten slowly, so that a few steady frames on a busy machine do not hold
            // the next one over.
            var swing = Math.Abs(ticks - _drawing);
            _drawingDeviation += (swing > _drawingDeviation ? Smoothing : Forgetting) * (swing - _drawingDeviation);
        }
        _drawing = Smooth(_drawing, ticks);
        _drawings++;
    }

    private static double Smooth(double estimate, double measure) =>
        double.IsFinite(estimate) && estimate > 0 ? estimate + Smoothing * (measure - estimate) : measure;
}

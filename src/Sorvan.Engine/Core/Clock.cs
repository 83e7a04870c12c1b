namespace Sorvan.Engine;

/// <summary>The time of one stage. It moves only when the host runs a frame.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>A stall counts as no more than this much game time, so nothing leaps after one.</summary>
    private const float LongestFrame = 1f / 3;

    private double _unstepped;

    /// <summary>The calendar. The headless host puts a virtual one here.</summary>
    public TimeProvider Calendar { get; set; } = TimeProvider.System;

    /// <summary>How fast game time runs against real time.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game seconds since the stage began.</summary>
    public double Now { get; private set; }

    /// <summary>Game seconds since the previous frame; <see cref="FixedStep"/> inside a fixed step.</summary>
    public float Delta => InFixedStep ? FixedStep : RealDeltaCapped * Scale;

    public double RealNow { get; private set; }
    public float RealDelta { get; private set; }
    public int Frame { get; private set; }

    /// <summary>How much of the way from the last fixed step to the next this frame has come, from 0 to 1.</summary>
    public float StepProgress => Maths.Clamp01((float)_unstepped / FixedStep);

    internal bool InFixedStep { get; private set; }

    private float RealDeltaCapped => MathF.Min(RealDelta, LongestFrame);

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        Now += Delta;
        _unstepped += Delta;
    }

    internal bool NextFixedStep()
    {
        InFixedStep = _unstepped >= FixedStep;
        if (InFixedStep)
            _unstepped -= FixedStep;
        return InFixedStep;
    }
}

/// <summary>The current stage's <see cref="Clock"/>, for short.</summary>
public static class Time
{
    public static float Now => (float)Stage.Current.Clock.Now;
    public static float Delta => Stage.Current.Clock.Delta;
    public static float RealNow => (float)Stage.Current.Clock.RealNow;
    public static float RealDelta => Stage.Current.Clock.RealDelta;
    public static int Frame => Stage.Current.Clock.Frame;
    public static DateTimeOffset UtcNow => Stage.Current.Clock.Calendar.GetUtcNow();
}

namespace Sorvan.Engine;

/// <summary>The points in a frame at which routines resume.</summary>
internal enum Moment
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>What a routine yields: how long it sleeps before its next step.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;
    public static Wait FixedStep => new() { Moment = Moment.FixedStep };

    /// <summary>Until this frame's hooks and layout are done.</summary>
    public static Wait EndOfFrame => new() { Moment = Moment.EndOfFrame };

    internal Moment Moment { get; private init; }
    internal float Duration { get; private init; }
    internal bool InRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Routine? Child { get; private init; }

    /// <summary>Game seconds. Even a wait of zero resumes on a later frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Until a condition holds; it is asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until another routine ends by itself: <c>yield return Run(Other());</c></summary>
    public static implicit operator Wait(Routine child) => new() { Child = child };
}

namespace Sorvan.Protocol;

/// <summary>The millisecond ticks that travel in heads and pings.</summary>
public static class Ticks
{
    /// <summary>A tick that wraps at 32 bits; only the difference between two of them means anything.</summary>
    public static uint GetTickCount(this TimeProvider clock) =>
        (uint)(clock.GetElapsedTime(0).Ticks / TimeSpan.TicksPerMillisecond);
}

namespace Sorvan.Engine;

/// <summary>
/// When a step that a component keeps as state is due, as a routine's <see cref="Wait.Seconds"/> would be: on a later
/// frame than the one it was set on, once so many game seconds have passed. It serves what happens too often for a
/// routine of its own, which would be garbage each time.
/// </summary>
public readonly record struct Due(double Time, int SetOnFrame)
{
    public static Due After(Clock clock, float seconds) => new(clock.Now + seconds, clock.Frame);

    public bool IsOver(Clock clock) => clock.Frame > SetOnFrame && clock.Now >= Time;
}

namespace Sorvan.Engine;

/// <summary>Runs a stage without a window, on a clock that moves only when told to.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 30;

    public HeadlessHost() => Stage.Clock.Calendar = Calendar;

    public Stage Stage { get; } = new() { Dice = new Random(1) };
    public VirtualCalendar Calendar { get; } = new();

    public void RunFrame(float seconds = FrameSeconds)
    {
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        Stage.RunFrame(seconds);
    }

    public void Dispose() => Stage.Dispose();
}

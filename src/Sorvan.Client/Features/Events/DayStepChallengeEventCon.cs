namespace Sorvan.Client;

/// <summary>The event of daily challenges.</summary>
[NotBuilt]
public sealed class DayStepChallengeEventCon : UnbuiltView
{
    public void CheckBadge() { }
}

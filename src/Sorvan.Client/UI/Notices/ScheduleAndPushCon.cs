namespace Sorvan.Client;

/// <summary>The banner for unlocks and pushes.</summary>
[NotBuilt]
public sealed class ScheduleAndPushCon : UnbuiltView;

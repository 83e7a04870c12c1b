namespace Sorvan.Client;

/// <summary>The hunting schedule.</summary>
[NotBuilt]
public sealed class ScheduleUIContainer : UnbuiltWindow;

namespace Sorvan.Client;

/// <summary>The time left of a running schedule.</summary>
[NotBuilt]
public sealed class ScheduleTimer : UnbuiltView;

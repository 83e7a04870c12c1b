namespace Sorvan.Client;

/// <summary>The event window.</summary>
[NotBuilt]
public sealed class EventUIContainer : UnbuiltWindow;

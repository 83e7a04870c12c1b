namespace Sorvan.Client;

/// <summary>The job change.</summary>
[NotBuilt]
public sealed class JobChangeUIContainer : UnbuiltWindow;

namespace Sorvan.Client;

/// <summary>Shows a stat bonus just gained.</summary>
[NotBuilt]
public sealed class ConfirmManager_StatResult : UnbuiltWindow;

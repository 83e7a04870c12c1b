namespace Sorvan.Client;

/// <summary>Another player's request.</summary>
[NotBuilt]
public sealed class ConfirmManager_Request : UnbuiltWindow;

namespace Sorvan.Client;

/// <summary>Sets up automatic combining.</summary>
[NotBuilt]
public sealed class ConfirmManager_AutoCombine : UnbuiltWindow;

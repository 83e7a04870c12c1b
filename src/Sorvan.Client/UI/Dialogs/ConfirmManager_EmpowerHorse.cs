namespace Sorvan.Client;

/// <summary>Confirms work on a mount power.</summary>
[NotBuilt]
public sealed class ConfirmManager_EmpowerHorse : UnbuiltWindow;

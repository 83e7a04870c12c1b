namespace Sorvan.Client;

/// <summary>A large confirm dialog.</summary>
[NotBuilt]
public sealed class ConfirmManager2 : UnbuiltWindow;

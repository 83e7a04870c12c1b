namespace Sorvan.Client;

/// <summary>Confirms work on a jewel.</summary>
[NotBuilt]
public sealed class ConfirmManager_Metallurgy : UnbuiltWindow;

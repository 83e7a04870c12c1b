namespace Sorvan.Client;

/// <summary>Confirms automatic combining.</summary>
[NotBuilt]
public sealed class AutoCombineConfirmManager : UnbuiltWindow;

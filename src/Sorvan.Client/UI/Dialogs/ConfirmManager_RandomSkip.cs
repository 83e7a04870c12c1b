namespace Sorvan.Client;

/// <summary>Asks whether to skip a reveal.</summary>
[NotBuilt]
public sealed class ConfirmManager_RandomSkip : UnbuiltWindow;

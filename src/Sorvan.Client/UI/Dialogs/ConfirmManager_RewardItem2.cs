namespace Sorvan.Client;

/// <summary>Shows rewards.</summary>
[NotBuilt]
public sealed class ConfirmManager_RewardItem2 : UnbuiltWindow;

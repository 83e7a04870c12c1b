namespace Sorvan.Client;

/// <summary>Lists the items just gained.</summary>
[NotBuilt]
public sealed class ItemGainResultUIContainer : UnbuiltWindow;

namespace Sorvan.Client;

/// <summary>Lists loot as it is gained.</summary>
[NotBuilt]
public sealed class LootDisplayUIManager : UnbuiltView;

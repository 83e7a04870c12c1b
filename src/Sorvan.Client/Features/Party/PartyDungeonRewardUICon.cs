namespace Sorvan.Client;

/// <summary>The rewards of a party dungeon.</summary>
[NotBuilt]
public sealed class PartyDungeonRewardUICon : UnbuiltWindow;

namespace Sorvan.Client;

/// <summary>What an NPC says.</summary>
[NotBuilt]
public sealed class NpcTalkUIContainer : UnbuiltWindow;

namespace Sorvan.Client;

/// <summary>The friend list.</summary>
[NotBuilt]
public sealed class FriendUIContainer : UnbuiltWindow;

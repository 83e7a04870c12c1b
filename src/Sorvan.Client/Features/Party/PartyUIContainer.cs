namespace Sorvan.Client;

/// <summary>The party dialog.</summary>
[NotBuilt]
public sealed class PartyUIContainer : UnbuiltWindow;

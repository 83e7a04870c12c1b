namespace Sorvan.Client;

/// <summary>The party panel.</summary>
[NotBuilt]
public sealed class PartyTabUIContainer : UnbuiltView;

namespace Sorvan.Client;

/// <summary>The party panel.</summary>
[NotBuilt]
public sealed class PartyTabUIContainer : UnbuiltView
{
    public PartyState PartyState { get; set; }
}

namespace Sorvan.Client;

/// <summary>What the party dialog asks or shows.</summary>
[NotBuilt]
public enum PartyUIState
{
    MunpaAllianceAsk = 5,
}

/// <summary>The party dialog.</summary>
[NotBuilt]
public sealed class PartyUIContainer : UnbuiltWindow;

namespace Sorvan.Client;

/// <summary>The alchemy window.</summary>
[NotBuilt]
public sealed class AlchemyUIContainer : UnbuiltWindow
{
    /// <summary>What the chosen recipe may give, in the order the window lists it.</summary>
    public List<int> List_Expectation { get; } = [];
}

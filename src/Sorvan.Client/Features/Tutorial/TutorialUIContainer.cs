namespace Sorvan.Client;

/// <summary>The tutorial's guidance.</summary>
[NotBuilt]
public sealed class TutorialUIContainer : UnbuiltView
{
    public Node TutoButtonEffCon { get; } = new() { Active = false };
}

namespace Sorvan.Client;

/// <summary>The tutorial's guidance.</summary>
[NotBuilt]
public sealed class TutorialUIContainer : UnbuiltView
{
    public enum_TutorialProcess enum_Process { get; set; }
    public Node MainContainer { get; } = new() { Active = false };
    public Node TutoButtonEffCon { get; } = new() { Active = false };

    public Node MainUIContainer { get; } = new() { Active = false };

    public void ClickTutoButton() { }
}

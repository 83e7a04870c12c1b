namespace Sorvan.Client;

/// <summary>Skips the tutorial.</summary>
[NotBuilt]
public sealed class TutorialSkipUI : UnbuiltView
{
    public void Open() { }
}

namespace Sorvan.Client;

/// <summary>The arrow that points to the main quest's goal.</summary>
[NotBuilt]
public sealed class MainDirection : UnbuiltView
{
    public void ShowIt(float dir, float left) { }

    public void HideIt() { }
}

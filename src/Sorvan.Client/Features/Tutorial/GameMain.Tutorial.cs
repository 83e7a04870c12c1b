namespace Sorvan.Client;

// The tutorial.
public sealed partial class GameMain
{
    /// <summary>The player chose to skip the tutorial, and the server has not been told yet.</summary>
    public bool bTutorialSkip { get; set; }
}

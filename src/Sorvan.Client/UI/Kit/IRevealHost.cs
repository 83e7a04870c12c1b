namespace Sorvan.Client;

/// <summary>
/// A window that asks for a reveal that no continuation of its own follows, such as a claimed failure reward. The reveal
/// clears the screen for itself; once it closes, the window comes back as the reveal found it.
/// </summary>
public interface IRevealHost
{
    void RevealEnded();
}

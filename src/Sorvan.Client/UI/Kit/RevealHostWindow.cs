namespace Sorvan.Client;

/// <summary>
/// A window whose title bar stands in the HUD's place while it is shown, and that a reveal may clear from the screen. It
/// comes back under the reveal once that is confirmed; after the reveal of a claimed failure reward it also sets its tab
/// up again, for the piece that came in while it was covered.
/// </summary>
public abstract class RevealHostWindow : UIContainer, IRevealHost
{
    /// <summary>The bar lent to the HUD while the window is shown.</summary>
    protected abstract Node TitleBar { get; }

    /// <summary>Sets the tab shown up again.</summary>
    protected abstract void SetTabUpAgain();

    /// <summary>A reveal clears the screen for itself; the window comes back under it once it is confirmed.</summary>
    public void ShowAgain()
    {
        if (IsOpen)
            return;
        SetActive(true);
        Windows.MainUIContainer.LendTopUI(TitleBar);
    }

    /// <summary>Only the window that the manager keeps comes back; one left from before a relog stays away.</summary>
    public void RevealEnded()
    {
        if (Windows.Existing(GetType()) != this)
            return;
        ShowAgain();
        SetTabUpAgain();
    }
}

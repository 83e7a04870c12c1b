namespace Sorvan.Client;

/// <summary>
/// A townsfolk's counter that covers the screen, as the shop, the storage and the trainer do. The currency bar is lent
/// to its title bar while it is open, and closing it also stops the voice of the townsfolk behind it.
/// </summary>
public abstract class CounterWindow : Window
{
    /// <summary>The title bar, which the window's layout hands out.</summary>
    protected Node TitleContainer = null!;

    /// <summary>Shows the currencies on the title bar; the window calls it as it opens.</summary>
    protected void LendTopUI() => Windows.MainUIContainer.LendTopUI(TitleContainer);

    public override void Close()
    {
        Hub.StropVoice();
        CallUIAllOff();
    }

    public override void CallUIAllOff()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        PutAway();
        base.Close();
    }

    /// <summary>Whatever else the window puts away as it closes, after the currency bar has gone back.</summary>
    protected virtual void PutAway() { }
}

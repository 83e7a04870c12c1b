namespace Sorvan.Client;

// What the window's tab of redraws asks of the redraw panel as it opens and as its detail closes.
public sealed partial class EightStoneUIContainer
{
    [NotBuilt]
    public void ConfirmationTab() => Windows.EightStoneRedrawOpen();

    [NotBuilt]
    public void CloseConfirmInfo() { }
}

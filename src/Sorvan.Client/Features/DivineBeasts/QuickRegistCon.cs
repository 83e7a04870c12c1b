namespace Sorvan.Client;

/// <summary>Putting the chosen beast on a quick slot.</summary>
[NotBuilt]
public sealed partial class QuickRegistCon : UnbuiltView
{
    public void Open() => Toast("UI.NOT_AVAILABLE_YET");
}

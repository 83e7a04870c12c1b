namespace Sorvan.Client;

public sealed partial class PlayUIManager
{
    [NotBuilt]
    public void UILock_On(UILock kind) { }

    [NotBuilt]
    public void UILock_Off() { }

    [NotBuilt]
    public void ShowLoadingIndicator(bool on) { }
}

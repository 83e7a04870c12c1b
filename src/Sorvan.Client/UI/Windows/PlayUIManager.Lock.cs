namespace Sorvan.Client;

// The request lock. It holds back clicks, not senders, and never times out: a reply or a lost link clears it.
public sealed partial class PlayUIManager
{
    /// <summary>The kind is only a tag: a second lock replaces it, and one release clears whatever is set.</summary>
    public void UILock_On(UILock uilock)
    {
        if (Network.bServerChange)
        {
            Debug.Log("ServerChange UILock return");
            return;
        }

        UILoadingControler.SetActive(true);
        Hub.playerControl.uinetworkLock = uilock;
        UILoadingControler.UIStartLoading();
    }

    public void UILock_Off()
    {
        Hub.playerControl.uinetworkLock = UILock.None;
        if (IfOpen<UILoadingControler>() is not { } overlay)
            return;

        overlay.UIEndLoading();
        overlay.SetActive(false);
    }

    /// <summary>Shows the spinner at once, for work of the client's own. It leaves the lock's kind alone.</summary>
    public void ShowLoadingIndicator(bool on)
    {
        UILoadingControler.SetActive(on || Hub.playerControl.uinetworkLock != UILock.None);
        if (on)
            UILoadingControler.SpriteAnimOn();
    }
}

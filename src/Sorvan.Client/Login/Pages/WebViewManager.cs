namespace Sorvan.Client;

/// <summary>Opens the notice pages.</summary>
[NotBuilt]
public sealed class WebViewManager
{
    public static WebViewManager Instance => Stage.Current.GetOrCreate<WebViewManager>();

    public void MenuOpen(bool bBadge) => Toast("UI.NOT_AVAILABLE_YET");
}

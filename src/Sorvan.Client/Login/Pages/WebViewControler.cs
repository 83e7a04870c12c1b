namespace Sorvan.Client;

/// <summary>A popup page. It opens in the system's browser, and until it is closed the game says where it has gone.</summary>
public sealed class WebViewControler : View
{
    private Label _address = null!;

    public bool IsOpen => Node.Active;

    public void OpenWebView(string url)
    {
        if (!SystemBrowser.Open(url))
        {
            Debug.Log($"Could not open {url}");
            Toast("UI.WEB_PAGE.FAILED");
            return;
        }

        (_address.Rich, _address.Text) = (false, url);
        SetActive(true);
    }

    public void Close() => SetActive(false);

    /// <summary>The back key leaves every window alone while a page is open, and closes the page after them.</summary>
    protected override void OnLateFrame()
    {
        if (Stage.Input.WasPressed(Key.Escape))
            Close();
    }

    protected override Node Build() =>
        Kit.Dialog(
            "UI.WEB_PAGE.TITLE",
            Close,
            Kit.Text("UI.WEB_PAGE.OPENED").Centered().Height(80),
            Kit.Well(Kit.Text(out _address, Theme.Caption).Centered()),
            Kit.Button("UI.WEB_PAGE.RETURN", Close, ButtonKind.Primary)
        );
}

public sealed partial class GameMain
{
    public WebViewControler WebViewControler =>
        field ??= View.Create<WebViewControler>(
            Canvas.Create("WebPage", Node, EmbeddedWebView.CanvasOrder),
            active: false
        );
}

/*
 * Opens the notice page embedded or in the system's browser, depending on isGM_Notice, and serves
 * the embedded page's requests. MenuOpen connects the view's messages to OnMessage, which picks an
 * action by the message's path and answers through view.Call, either directly or by way of
 * PagePost. One PagePost lives as long as the manager, so pictures chosen by "selectimg" are still
 * there when "sendwrite" arrives.
 */
namespace Sorvan.Client;

/// <summary>Opens the notice page, and answers what an embedded page asks of the client.</summary>
public sealed class WebViewManager
{
    private readonly PagePost _post = new(describesDevice: true);

    public static WebViewManager Instance => Stage.Current.GetOrCreate<WebViewManager>();

    private static DEFINE_URL Urls => DEFINE_URL.instance;

    /// <param name="bBadge">Also clears the notices' red dot.</param>
    public void MenuOpen(bool bBadge)
    {
        if (Urls.isGM_Notice)
        {
            var view = EmbeddedWebView.Open(Urls.notice_webView_url_MAIN_URL_GM);
            // Captures the view, so that each answer goes to the page that asked.
            view.MessageReceived += (path, arguments) => OnMessage(view, path, arguments);
        }
        else
        {
            Hub.WebViewControler.OpenWebView(Urls.notice_webView_url);
        }

        if (bBadge)
            Windows.BadgeManager.NoticeUIOpen();
    }

    /// <summary>
    /// Keeps the scheme, host and port and drops the path, so pages of one site compare equal. It
    /// is null if the address yields no Uri.
    /// </summary>
    private static string? OriginOf(string url) => Web.Address(url)?.GetLeftPart(UriPartial.Authority);

    /// <summary>Only the game's own site may learn who is playing, or post in their name.</summary>
    private static bool IsTrusted(EmbeddedWebView view) =>
        OriginOf(view.Url) is { } origin && origin == OriginOf(Urls.notice_webView_url_MAIN_URL_GM);

    private void OnMessage(EmbeddedWebView view, string path, OrderedDictionary<string, string> arguments)
    {
        switch (path)
        {
            case "close":
                view.Dismiss();
                break;
            // The order of the cases matters: "close" stands above this check and works for any
            // page, while the cases below are reached only when the origin matches.
            case var _ when !IsTrusted(view):
                view.Call("error", new CSerialize.Result(CSerialize.Failure, "origin not allowed"));
                break;
            case "selectimg":
                _post.PickImages(view);
                break;
            case "sendwrite":
                _post.Send(view, arguments, Urls.notice_webView_url_WRITE_URL_GM);
                break;
            case "loadinfo":
                view.Call("loadinfo_result", PagePost.GetUserInfo());
                break;
            default:
                view.Call("error", new CSerialize.Result(CSerialize.Failure, "not found path!!![message.Path fail]"));
                break;
        }
    }
}

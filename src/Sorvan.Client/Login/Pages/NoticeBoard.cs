/*
 * Fetches articles or earlier inquiries as JSON, shows them, and sends new inquiries through the
 * surrounding web view. Load and the "loadinfo_result" answer both go through ShowArticles, which
 * blanks the page and starts the Await routine that fills it. Submit posts the form as a message
 * and ShowOutcome takes the reply; on success it asks for "loadinfo", which leads back to the list
 * of inquiries. Both kinds of fetch share the _loading routine.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sorvan.Client;

/// <summary>The notice page: the site's articles, a form for an inquiry, and the inquiries sent so far.</summary>
public sealed partial class NoticeBoard : View
{
    private Routine? _loading;

    private enum Page
    {
        Notices,
        Write,
        Inquiries,
    }

    private EmbeddedWebView Bridge => Node.FindAbove<EmbeddedWebView>()!;

    /// <summary>
    /// Joins with &amp; when the address already has a query: "page?id=1" becomes
    /// "page?id=1&amp;format=json", and "page" becomes "page?format=json".
    /// </summary>
    public void Load(string url) =>
        ShowArticles(Page.Notices, () => Web.Get($"{url}{(url.Contains('?') ? '&' : '?')}format=json"));

    public void OnFunctionCalled(string function, string json)
    {
        switch (function)
        {
            case "selectimg_result":
                ShowAttachments(JsonSerializer.Deserialize<CSerialize.Data>(json)!._filename);
                break;
            case "loadinfo_result":
                var user = JsonSerializer.Deserialize<CSerialize.Result_UserInfo>(json)!;
                // Resolving against the page's address replaces its last path segment and drops
                // its query, so "/board/main?x=1" leads to "/board/inquiries".
                var address = new Uri(new Uri(Bridge.Url), "inquiries").AbsoluteUri;
                ShowArticles(Page.Inquiries, () => Web.Post(address, ("accunique", user.id), ("token", user.hash)));
                break;
            // Every other name is read as a Result, so "send_result" and "error" both end here.
            default:
                ShowOutcome(JsonSerializer.Deserialize<CSerialize.Result>(json)!);
                break;
        }
    }

    private void Show(Page page)
    {
        _tabs.Selected = (int)page;
        (_reader.Active, _form.Active) = (page != Page.Write, page == Page.Write);
    }

    private void ShowArticles(Page page, Func<WebRequest> fetch)
    {
        Show(page);
        _articles.Show([]);
        // A blank article clears the pane while the request runs. It belongs to no row, so none is
        // marked.
        Read(new Article("", "", ""));
        Restart(ref _loading, Await(fetch()));
    }

    private IEnumerable<Wait> Await(WebRequest request)
    {
        yield return request.Finished;
        // A failed request, a reply without a JSON object and a missing or non-array "articles"
        // all end in the same notice.
        if (request.Failed || JsonText.ObjectIn(request.Text)?["articles"] is not JsonArray articles)
        {
            Read(new Article(Localized("UI.BOARD.UNAVAILABLE"), "", Localized("UI.BOARD.UNAVAILABLE.HELP")));
            yield break;
        }

        // Elements that are not objects are skipped, and a missing or null field becomes an empty
        // string through the interpolation.
        _articles.Show(
            articles.OfType<JsonObject>().Select(it => new Article($"{it["title"]}", $"{it["date"]}", $"{it["body"]}"))
        );
        // Takes the first element as the newest, which relies on the order of the reply. An empty
        // list leaves the blank article in place.
        if (_articles.Items is [var newest, ..])
            Read(newest);
    }

    private void Read(Article article)
    {
        _open = article;
        (_title.Text, _date.Text, _body.Text) = (article.Title, article.Date, article.Body);
        _bodyScroll.ScrollTo(0);
        // Comes after _open is set, because DrawRow compares each row's article with it.
        _articles.SetData();
    }

    private void ShowAttachments(IReadOnlyList<string> names) =>
        _attachments.Text =
            names.Count > 0 ? string.Join(", ", names) : Localized("UI.BOARD.NO_PICTURES", PagePost.MAX_SELECT_IMAGE);

    private void Submit()
    {
        if (string.IsNullOrWhiteSpace(_subject.Text) || string.IsNullOrWhiteSpace(_message.Text))
        {
            Toast("UI.BOARD.INCOMPLETE");
            return;
        }

        // Stays off until ShowOutcome, so a second click cannot send the same inquiry while the
        // first awaits its reply. The pictures are not passed here, since PagePost holds their
        // paths.
        _send.Interactable = false;
        Bridge.PostMessage("sendwrite", ("title", _subject.Text), ("content", _message.Text));
    }

    private void ShowOutcome(CSerialize.Result outcome)
    {
        _send.Interactable = true;
        ShowAttachments([]);
        // A failure returns before the fields are cleared, so the player keeps the text and can
        // send it again.
        if (outcome.result != CSerialize.Success)
        {
            Toast("UI.BOARD.FAILED", outcome.reason);
            return;
        }

        _subject.Text = _message.Text = "";
        ToastSuccess("UI.BOARD.SENT");
        Bridge.PostMessage("loadinfo");
    }

    private sealed record Article(string Title, string Date, string Body);
}

/*
 * Serves a fixed set of pages by name, each an array of articles. Serve looks the name up in Pages
 * and returns the same articles either as JSON or as one HTML document, with Html rendering each
 * article. Nothing here changes at run time, so a new page needs only a new entry in Pages. The
 * Article record also shapes the inquiry list, so changing its properties alters that JSON too.
 */
using System.Net;
using Microsoft.AspNetCore.Http;

namespace Sorvan.Sandbox;

/// <summary>A notice, an inquiry or a section of a page.</summary>
public sealed record Article(string Title, string Body, string Date = "");

/// <summary>The game's web pages: as HTML for a browser, and with <c>?format=json</c> for the client's own panel.</summary>
internal static class Site
{
    /// <summary>
    /// Placed inline in each HTML page. The pre-line rule shows the \n in article bodies as line
    /// breaks; without it paragraphs would run together.
    /// </summary>
    private const string Style =
        "body{background:#17140f;color:#ede3cc;font:18px/1.6 sans-serif;max-width:44em;margin:3em auto;padding:0 1em}"
        + "h1,h2{color:#f0cf85}h1{border-bottom:1px solid #b8934a}p{white-space:pre-line}small{color:#9a8f78}";

    /// <summary>
    /// Must stay above Pages: static fields are initialised in the order they are written, and
    /// Pages spreads this array, which would still be null if it came later. Articles appear in the
    /// order given here.
    /// </summary>
    private static readonly Article[] Notices =
    [
        new(
            "The gates of Sorvan are open",
            "Welcome, traveller!\n\nYour road begins in Pinebrook Village, where Elder Hwang has work for willing hands. "
                + "Boars and wolves roam the Reedwind Fields, and those who have been down to Emberdeep Cave speak of a tiger that burns.\n\n"
                + "Six jobs await you: Swordsman, Archer, Taoist, Monk, Gunner and Fighter.",
            "2026-01-01"
        ),
        new(
            "First steps",
            "Click the ground to walk, and a monster to fight it. The wheel scrolls any list, and Escape closes the topmost window.",
            "2026-01-01"
        ),
        new(
            "About this world",
            "You are playing on a sandbox that runs on your own computer. Accounts, characters and inquiries stay there.",
            "2026-01-01"
        ),
    ];

    /// <summary>
    /// The keys are the last part of the address and match by exact case. The community page is its
    /// own article followed by the three notices, four in all.
    /// </summary>
    private static readonly Dictionary<string, Article[]> Pages = new()
    {
        ["notices"] = Notices,
        ["community"] =
        [
            new("Community", "A live service would have its forum here. The sandbox has only its notices."),
            .. Notices,
        ],
        ["store"] =
        [
            new("Updates", "A live service would send you to its store. To update this client, build it again."),
        ],
        ["shop-terms"] =
        [
            new(
                "Shop terms",
                "Everything in the shop is paid for with the game's own currency. No real money changes hands."
            ),
        ],
        ["odds"] =
        [
            new(
                "Odds",
                "The sandbox rolls every draw from the tables that the client shows. They are in content/tables."
            ),
        ],
    };

    /// <summary>
    /// An unknown name gives a 404 before the format is looked at. Only the exact value "json"
    /// selects JSON; a missing or different format gives HTML. The JSON wraps the array in an
    /// "articles" property, as the inquiry list does.
    /// </summary>
    [Route("GET", "/pages/{name}")]
    private static IResult Serve(World world, HttpRequest request) =>
        !Pages.TryGetValue((string)request.RouteValues["name"]!, out var articles) ? Results.NotFound()
        : request.Query["format"] == "json" ? Results.Json(new { articles })
        : Results.Content(
            $"<!doctype html><meta charset=utf-8><title>Sorvan</title><style>{Style}</style><h1>Sorvan</h1>{string.Concat(articles.Select(Html))}",
            "text/html"
        );

    /// <summary>
    /// Encoding keeps characters such as &lt; and &amp; in a title or body as visible text. An
    /// article without a date leaves its small element empty.
    /// </summary>
    private static string Html(Article article) =>
        $"<h2>{WebUtility.HtmlEncode(article.Title)}</h2><small>{article.Date}</small><p>{WebUtility.HtmlEncode(article.Body)}</p>";
}

/*
 * Feeds the ranking window and the killing book unreadable or oversized pages and checks that both
 * stay open and play goes on. Each case starts a CannedHost with the body, points the client's web
 * address at it, and opens the two windows in turn. The host's count of requests shows that the
 * pages were really asked for.
 */
using System.Text;

namespace Sorvan.Journeys;

/// <summary>
/// Ranking pages that no sound web server sends: the client takes each without an exception, the window stays open and
/// play goes on.
/// </summary>
public sealed class RankPageJourneys
{
    /// <summary>
    /// The first text of a pair only names the case in failure messages; the second is the body
    /// sent.
    /// </summary>
    public static TheoryData<string, string> Pages =>
        new()
        {
            { "no JSON at all", "<html>Bad gateway</html>" },
            { "an empty body", "" },
            { "a list where an object belongs", "[1, 2, 3]" },
            { "nothing but null", "null" },
            { "no result", """{"rank": []}""" },
            { "a result that is no number", """{"result": "fine", "rank": []}""" },
            { "a result past the largest number", """{"result": 99999999999999999999, "rank": []}""" },
            { "rows that are no rows", """{"result": 0, "rank": [1, "two", null, [3]]}""" },
            {
                "numbers that are no numbers",
                """{"result": 0, "rank": [{"rank": "first", "cjob": 1e40, "pc_level": -7, "cname": null}]}"""
            },
            { "a list that is no list", """{"result": 0, "rank": "everyone", "myinfo": 5, "rankinit": "soon"}""" },
            { "a decision time that is no number", """{"result": 0, "rank": [], "myinfo": {}, "rankinit": "-1"}""" },
            { "sixty thousand rows", Rows(60_000) },
            { "more than a page may hold", Rows(100_000) },
        };

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_ranking_page_that_cannot_be_read_leaves_the_window_open_and_play_going_on(string what, string body)
    {
        using var host = new CannedHost(body);
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        // The address must be changed before a window opens, since opening is what asks for the
        // page.
        DEFINE_URL.instance.strWebURL = host.Url;

        game.OpenRankings().Wait(1);
        Assert.True(game.IsInPlay && !game.IsLocked, what);
        Assert.NotNull(game.Hub.PlayUIManager.IfOpen<RankUIContainer>());

        game.Hub.PlayUIManager.KillingBookOpen();
        game.Frames(2).Tap("UI.KILLING_BOOK.TAB.CUR_RANK").Wait(1);
        // Without this count a client that never asked would pass: one request is due from the
        // rankings and one from the killing book.
        Assert.True(host.Served >= 2, $"{what}: the pages were asked for {host.Served} times");
        Assert.True(game.IsInPlay && !game.IsLocked, what);
        Assert.NotNull(game.Hub.PlayUIManager.IfOpen<KillingBookUIContainer>());
    }

    private static string Rows(int count)
    {
        // Builds a well-formed page whose only oddity is its length. The comma goes before each
        // row but the first, so Rows(2) lists Rival1 and Rival2 with one comma between them.
        var page = new StringBuilder("""{"result": 0, "rank": [""");
        for (var row = 1; row <= count; row++)
            page.Append(row == 1 ? "" : ",").Append($$"""{"rank": {{row}}, "cname": "Rival{{row}}", "cjob": 1}""");
        return page.Append("], \"myinfo\": {}, \"rankinit\": 0}").ToString();
    }
}

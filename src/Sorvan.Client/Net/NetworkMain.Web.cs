using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Sorvan.Client;

// Form posts to the game's web server. They pass by the link, its records and its cipher.
public sealed partial class NetworkMain
{
    private const string RankPage = "rank";
    private const int FirstKillingRank = 100;
    private const int WebUnreachable = -9999;
    private const int WebUnreadable = -9998;

    /// <summary>Asks for a level ranking, by job, or from type 100 on for a killing ranking.</summary>
    public void GetRankData_Web(int type) =>
        WebCall(
            RankPage,
            type,
            [("group_num", $"{Hub.myChannel}"), ("type", $"{type}"), ("cunique", $"{Hub.charUnique}")],
            UILock.None
        );

    public void WebCall(string strPage, int type, (string Name, string Value)[] form, UILock uiLock) =>
        Run(_WebCall(strPage, type, form, uiLock));

    public static string GenerateSHA256(string key) =>
        "0x" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)));

    /// <summary>The text as UTF-16 behind its length.</summary>
    public static byte[] GetBytes_Bind(string json) =>
        [.. BitConverter.GetBytes(json.Length), .. Encoding.Unicode.GetBytes(json)];

    private static IEnumerable<Wait> _WebCall(
        string strPage,
        int type,
        (string Name, string Value)[] form,
        UILock uiLock
    )
    {
        if (uiLock != UILock.None)
            Windows.UILock_On(uiLock);

        var request = Web.Post($"{DEFINE_URL.instance.strWebURL.TrimEnd('/')}/{strPage}", form);
        yield return request.Finished;

        // Any other lock belongs to a request that is still waiting for its own reply.
        if (uiLock != UILock.None && Controller.uinetworkLock == uiLock)
            ReleaseLock();

        if (request.Failed)
            WebErrorProcess(strPage, WebUnreachable);
        else if (JsonText.ObjectIn(request.Text) is { } reply)
            ReadWebReply(strPage, type, reply);
        else
            WebErrorProcess(strPage, WebUnreadable);
    }

    // The server sends numbers as numbers or as strings, so each is read through its text.
    private static void ReadWebReply(string strPage, int type, JsonObject reply)
    {
        if (JsonText.WholeNumber(reply["result"]) is not { } result)
            WebErrorProcess(strPage, WebUnreadable);
        else if (result != 0)
            WebErrorProcess(strPage, result);
        else if (strPage == RankPage)
            ShowRanking(type, reply);
    }

    private static void ShowRanking(int type, JsonObject reply)
    {
        var rows = reply["rank"] as JsonArray ?? [];
        if (type < FirstKillingRank)
            Windows.IfOpen<RankUIContainer>()?.GetDataResult(type, rows);
        else if (Windows.IfOpen<KillingBookUIContainer>()?.KillingRankContainer is { Node.Active: true } panel)
            panel.GetDataResult(type, reply["myinfo"] as JsonObject ?? [], rows, DecidedAt(reply));
    }

    /// <summary>When the killing ranking was last decided; 0, never, when the page gives no such time.</summary>
    private static uint DecidedAt(JsonObject reply) =>
        uint.TryParse($"{reply["rankinit"]}", out var decided) ? decided : 0;

    /// <summary>The player is not told: the window keeps what it was showing.</summary>
    private static void WebErrorProcess(string strPage, long result) =>
        Debug.Log($"Web page {strPage} failed: {result}");
}

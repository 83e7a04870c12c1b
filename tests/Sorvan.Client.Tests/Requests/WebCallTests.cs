/*
 * Runs web calls against a listener on the loopback address, and checks the posted form, the
 * release of locks and two byte formats. Answer plays the server: it points the client at the
 * listener, starts the call, reads the form, replies and lets the game handle the result.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sorvan.Client.Tests;

public class WebCallTests : SenderTest
{
    [Fact]
    public void A_ranking_is_posted_as_a_form_and_leaves_another_requests_lock_alone()
    {
        (Hub.myChannel, Hub.charUnique) = (3, 44);
        // Takes the mail lock first, which the ranking's reply must not release.
        Network.GetMailList();

        var posted = Answer(() => Network.GetRankData_Web(5), "200 OK", """{"result":"0","rank":[]}""");

        Assert.StartsWith("POST /rank ", posted);
        Assert.EndsWith("\r\ngroup_num=3&type=5&cunique=44", posted);
        Assert.Equal(UILock.GetMailList, Lock);
    }

    /// <summary>
    /// A reply with status 200 still counts as failed when its result is not zero.
    /// </summary>
    [Theory]
    [InlineData("200 OK", """{"result":7}""")]
    [InlineData("500 Broken", "")]
    public void A_failed_call_releases_its_own_lock_without_a_word(string status, string reply)
    {
        Answer(
            () =>
            {
                Network.WebCall("rank", 0, [("cunique", "44")], UILock.Web_Rank_Lv);
                Assert.Equal(UILock.Web_Rank_Lv, Lock);
            },
            status,
            reply
        );

        AssertRefused();
    }

    [Fact]
    public void The_digest_and_the_counted_text_have_the_servers_form()
    {
        Assert.Equal(
            "0xE3B0C44298FC1C149AFBF4C8996FB92427AE41E4649B934CA495991B7852B855",
            NetworkMain.GenerateSHA256("")
        );
        // The count is of characters, not bytes: 2 in four little-endian bytes, then two bytes for
        // each letter.
        Assert.Equal([2, 0, 0, 0, 0x41, 0, 0x42, 0], NetworkMain.GetBytes_Bind("AB"));
    }

    /// <summary>Plays the web server for one call whose form ends with the hero's unique, and returns what was posted.</summary>
    private string Answer(Action call, string status, string reply)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        Game.Stage.Set(new DEFINE_URL { strWebURL = $"http://{server.LocalEndpoint}/" });
        call();

        using var client = server.AcceptTcpClient();
        var stream = client.GetStream();
        var posted = "";
        // The client holds the connection open for its reply, so reading to the end of the stream
        // would hang. The form's known ending stops the loop instead.
        while (!posted.EndsWith("cunique=44") && stream.ReadByte() is >= 0 and var next)
            posted += (char)next;
        // The length is counted in characters, so replies must be plain ASCII.
        stream.Write(
            Encoding.UTF8.GetBytes(
                $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {reply.Length}\r\n\r\n{reply}"
            )
        );

        Web.Traffic.Settle(Lockstep.Patience);
        Game.Frames(2);
        return posted;
    }
}

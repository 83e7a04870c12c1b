/*
 * Runs two games against one sandbox and checks that they stay in step, in their ping delays and
 * their calendars. Connect makes a game's own stage current before it creates that game's front.
 */
namespace Sorvan.Client.Tests;

public class LockstepTests
{
    [Fact]
    public void Two_games_on_one_sandbox_each_have_every_ping_answered_by_the_next_frame()
    {
        using var first = new Game().StartSandbox();
        var firstLink = Connect(first);
        first.Wait(1);
        using var second = new Game().Join(first);
        var secondLink = Connect(second);

        first.Wait(45, step: 0.5f);

        // Thirteen pings three seconds apart fit in the 45 seconds played, and each delay of 500
        // milliseconds is one half-second frame.
        Assert.Equal(Enumerable.Repeat(500, 13), firstLink.PingHistory);
        Assert.Equal(Enumerable.Repeat(500, 13), secondLink.PingHistory);
        Assert.Equal(first.Host.Calendar.GetUtcNow(), second.Host.Calendar.GetUtcNow());
    }

    private static CNetworkManager Connect(Game game)
    {
        game.Stage.MakeCurrent();
        game.Sandbox.AnswerNext<CP_Login>();
        var front = GameMain.Create().networkMain;
        front.SetNetKey(game.Sandbox.Options.PacketKey);
        (front.network_manager.SERVER_IP, front.network_manager.SERVER_PORT) = ("127.0.0.1", game.Sandbox.GamePort);
        front.Connect();
        return front.network_manager;
    }
}

namespace Sorvan.Journeys;

/// <summary>Records that no sound server sends: the client in play takes each, and is still in play after it.</summary>
public sealed class ReplyFuzzJourneys
{
    [Fact]
    public void Every_handled_reply_with_a_broken_body_leaves_the_client_alive_and_unlocked()
    {
        using var fuzzer = new ReplyFuzzer(EnterVillage, seed: 1);
        var tally = fuzzer.Run([FuzzScene.Closed], rounds: 1);

        Assert.True(tally.Records >= ReplyFuzzer.HandledReplies.Count * Enum.GetValues<BodyKind>().Length);
        Assert.True(tally.ProcessFailures.Count + tally.HandlerFaults.Count == 0, tally.Summary());
    }

    private static Game EnterVillage() => Game.EnterWorld(hero => hero.AtLevel(20));
}

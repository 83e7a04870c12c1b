namespace Sorvan.Journeys;

/// <summary>Records that no sound server sends: the client in play takes each, and is still in play after it.</summary>
public sealed class ReplyFuzzJourneys
{
    private static readonly int KindCount = Enum.GetValues<BodyKind>().Length;

    [Fact]
    public void Every_handled_reply_with_a_broken_body_leaves_the_client_alive_with_nothing_open()
    {
        using var fuzzer = new ReplyFuzzer(EnterVillage, seed: 1);
        var tally = fuzzer.Run([FuzzScene.Closed], rounds: 1);

        Assert.Equal(ReplyFuzzer.HandledReplies.Count * KindCount, tally.Records);
        Assert.True(tally.ProcessFailures.Count + tally.HandlerFaults.Count == 0, tally.Summary());
    }

    /// <summary>A record that some handler once threw on or froze at, and the error that it reports now instead.</summary>
    public static TheoryData<string, SIOCPPacket, string> Mended =>
        new()
        {
            { "a map that the client has no plan of", new SP_MapLoad { mapIndex = 9999 }, "There is no map 9999" },
            { "a map numbered below zero", new SP_MapLoad { mapIndex = -3 }, "There is no map -3" },
            {
                "a dungeon kind beyond the reward limits",
                new SP_DUNGEON_REWARD_COUNT { i32DungeonType = 99, i32RewardBit = 1 },
                "No reward limit for dungeon kind 99"
            },
        };

    [Theory]
    [MemberData(nameof(Mended))]
    public void A_record_that_cannot_be_shown_is_reported_and_play_goes_on(
        string what,
        SIOCPPacket record,
        string reported
    )
    {
        using var game = EnterVillage();
        List<LogEntry> log = [];
        game.Stage.Log.Written += log.Add;
        game.AllowError(reported);

        game.Sandbox.Push(record);
        game.Wait(3, 0.2f);

        Assert.True(game.IsInPlay && !game.IsLocked, what);
        Assert.Contains(log, entry => entry.Level == LogLevel.Error && entry.Message.Contains(reported));
        Assert.DoesNotContain(log, entry => entry.Level == LogLevel.Exception);
    }

    private static Game EnterVillage() => Game.EnterWorld(hero => hero.AtLevel(20));
}

/// <summary>The same in the windows that the replies redraw, each reply in one of them, for a short run.</summary>
public sealed class OpenWindowFuzzJourneys
{
    [Fact]
    public void Every_handled_reply_with_a_broken_body_leaves_the_client_alive_with_a_window_open()
    {
        using var fuzzer = new ReplyFuzzer(() => Game.EnterWorld(hero => hero.AtLevel(20)), seed: 2);
        var tally = fuzzer.RunDealt(FuzzScene.Windows, rounds: 1);

        Assert.Equal(ReplyFuzzer.HandledReplies.Count * Enum.GetValues<BodyKind>().Length, tally.Records);
        Assert.True(tally.ProcessFailures.Count + tally.HandlerFaults.Count == 0, tally.Summary());
    }
}

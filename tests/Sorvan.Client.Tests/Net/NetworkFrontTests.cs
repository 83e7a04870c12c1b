namespace Sorvan.Client.Tests;

/// <summary>The network front of a bare hub, connected to the sandbox.</summary>
public sealed class NetworkFrontTests : IDisposable
{
    private const double FrameSeconds = 0.04;

    private readonly VirtualCalendar _calendar = new();
    private readonly Stage _stage = new();
    private readonly SandboxServer _sandbox;
    private readonly NetworkMain _front;

    public NetworkFrontTests()
    {
        _stage.Clock.Calendar = _calendar;
        _sandbox = new SandboxServer(new() { Clock = _calendar });
        _front = GameMain.Create().networkMain;
        _front.SetNetKey(_sandbox.Options.PacketKey);
        (_front.network_manager.SERVER_IP, _front.network_manager.SERVER_PORT) = ("127.0.0.1", _sandbox.GamePort);

        // These tests end at the link, so the sign-in that follows the greeting goes unanswered.
        _sandbox.AnswerNext<CP_Login>();
        _sandbox.AnswerNext<CP_Login>();
        _front.Connect();
        Play(seconds: 0.2);
    }

    public void Dispose()
    {
        _stage.Dispose();
        _sandbox.Dispose();
    }

    [Fact]
    public void Pings_go_out_every_three_seconds_and_the_last_thirteen_delays_are_kept()
    {
        _front.bServerChange = true;
        _sandbox.DelayNext<CP_Ping>(seconds: 0.1);
        Play(seconds: 3.2);
        Assert.Equal([40, 160], _front.network_manager.PingHistory);

        Play(seconds: 39);
        Assert.Equal(15, _sandbox.Received<CP_Ping>().Count);
        Assert.Equal(Enumerable.Repeat(40, 13), _front.network_manager.PingHistory);
    }

    [Fact]
    public void A_loss_locks_the_player_and_drops_requests_until_one_reconnect_is_made()
    {
        _sandbox.CutLinks();
        Play(seconds: 4);
        _front.SendNetwork(new CP_New_Sync { iType = 1 });
        Assert.True(GameMain.instance.playerControl.Lock);
        Assert.False(_front.network_manager.is_connected());
        Assert.Empty(_front.network_manager.PingHistory);

        _front.Reconnect();
        _front.Reconnect();
        Play(seconds: 3);
        _front.SendNetwork(new CP_New_Sync { iType = 2 });
        Play(FrameSeconds);

        Assert.Equal(2, Assert.Single(_sandbox.Received<CP_New_Sync>()).iType);
        Assert.Equal(2, _sandbox.Received<CP_Ping>().Count);
    }

    /// <summary>
    /// A server whose every answer comes late keeps its link however long it takes, up to the bound; one that answers
    /// nothing past the bound, its socket still open, loses the link as a closed one does. The answers slow down at a
    /// ping, and the last one in time comes a frame before it, so that the silence before the first late answer is as
    /// long as it is late, and a frame.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(23, true)]
    [InlineData(25, false)]
    [InlineData(600, false)]
    public void A_link_that_answers_nothing_for_24_seconds_is_lost_and_a_slow_one_is_not(double late, bool kept)
    {
        PlayUntilAPingGoes(FrameSeconds);
        _sandbox.DelayNext<CP_Ping>(CNetworkManager.PingInterval.TotalSeconds - FrameSeconds);
        for (var ping = 0; ping < 30; ping++)
            _sandbox.DelayNext<CP_Ping>(late);
        Play(seconds: 36);

        Assert.Equal(kept, _front.network_manager.is_connected());
        Assert.Equal(!kept, GameMain.instance.playerControl.Lock);
        Assert.Equal(!kept, _front.bServerChange);
        if (kept)
            Assert.NotEmpty(_front.network_manager.PingHistory);
    }

    /// <summary>
    /// The silence counts from the last byte heard, wherever it falls between two pings: the link is lost at the first
    /// ping after the bound, never sooner. The frames here last a thirtieth of a second, which does not divide the ping's
    /// interval, so each round of the timer comes a little late, as a real timer's do.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1 / 30.0)]
    [InlineData(1.5)]
    [InlineData(2.97)]
    public void A_link_is_lost_at_the_first_ping_after_24_silent_seconds_wherever_its_last_byte_fell(double afterPing)
    {
        const double Frame = 1 / 30.0;
        for (var ping = 0; ping < 30; ping++)
            _sandbox.DelayNext<CP_Ping>(seconds: 600);
        var link = _front.network_manager.gameserver.Link!;
        PlayUntilAPingGoes(Frame);
        Play(afterPing, Frame);

        _sandbox.Push(new SP_Ping());
        _sandbox.Settle(_stage);
        AssertLostAtTheFirstPingPastTheBound(link, silentSince: _calendar.GetTimestamp(), Frame);
    }

    /// <summary>
    /// A client whose frames stand still stops reading once its queue is full, so nothing comes however long they stand:
    /// that silence is the client's own, and the link is kept. The records waiting in TCP are all played afterwards.
    /// </summary>
    [Fact]
    public void A_link_that_the_client_itself_has_stopped_reading_is_kept_however_long_its_frames_stand()
    {
        const int Flood = 4000;
        var service = _front.network_manager.gameserver;
        _sandbox.Push([.. Enumerable.Range(0, Flood).Select(_ => new SP_Ping())]);
        Assert.True(SpinWait.SpinUntil(() => service.IsHoldingBack, TimeSpan.FromSeconds(10)));

        // The ping timer goes on, off the frames, all through a minute without one.
        for (var second = 0; second < 60; second++)
            _calendar.Advance(TimeSpan.FromSeconds(1));
        Assert.False(service.Link!.Traffic.Closed);

        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Play(FrameSeconds);
                    return !service.IsHoldingBack;
                },
                TimeSpan.FromSeconds(10)
            )
        );
        Play(seconds: 2);
        Assert.True(_front.network_manager.is_connected());
        Assert.False(GameMain.instance.playerControl.Lock);
    }

    /// <summary>
    /// A client whose frames are behind stops reading, and the server can say nothing more to it: that silence is the
    /// client's own, however long the frames stall. Once they have caught up the bound counts again, from then on. The
    /// burst just fills the queue, so nothing waits in the socket to be heard once the link reads again.
    /// </summary>
    [Fact]
    public void A_client_whose_frames_stall_keeps_its_link_through_the_silence_that_it_keeps_itself()
    {
        var transport = _front.network_manager.gameserver;
        for (var ping = 0; ping < 60; ping++)
            _sandbox.DelayNext<CP_Ping>(seconds: 600);
        _sandbox.Run(world =>
            world.Players.ForEach(player =>
            {
                for (var record = 0; record < CNetEventManager.QueueFull; record++)
                    player.Send(new SP_Ping());
            })
        );
        Lockstep.Await(() => transport.IsHoldingBack, "the link to stop reading");

        for (var ping = 0; ping < 3 * CNetworkManager.SilentPings; ping++)
            _sandbox.Step(() => _calendar.Advance(TimeSpan.FromSeconds(3)), _stage);
        Assert.False(transport.Link!.Traffic.Closed);

        for (var frame = 0; frame < 10 && transport.IsHoldingBack; frame++)
            Play(FrameSeconds);
        Assert.False(transport.IsHoldingBack);
        AssertLostAtTheFirstPingPastTheBound(transport.Link, silentSince: _calendar.GetTimestamp(), FrameSeconds);
    }

    /// <summary>
    /// A clock that leaps, as when the machine wakes from sleep, fires the ping once: the leap is one ping unanswered,
    /// not many, and the link is lost only once the pings allowed have gone unanswered.
    /// </summary>
    [Fact]
    public void A_leap_of_the_clock_counts_as_one_unanswered_ping()
    {
        for (var ping = 0; ping < 60; ping++)
            _sandbox.DelayNext<CP_Ping>(seconds: 3600);
        Play(seconds: 10);
        _sandbox.Step(() => _calendar.Advance(TimeSpan.FromMinutes(10)), _stage);
        Play(seconds: 1);
        Assert.True(_front.network_manager.is_connected());

        Play(seconds: CNetworkManager.SilenceBound.TotalSeconds);
        Assert.False(_front.network_manager.is_connected());
    }

    [Fact]
    public void Quitting_ends_the_pings_and_the_link()
    {
        // One ping at once and one three seconds later; the second may still be on its way.
        Play(seconds: 3.2);
        Assert.True(SpinWait.SpinUntil(() => _sandbox.Received<CP_Ping>().Count == 2, TimeSpan.FromSeconds(10)));

        _front.Node.Destroy();
        Play(seconds: 10);

        Assert.Equal(2, _sandbox.Received<CP_Ping>().Count);
        Assert.True(
            SpinWait.SpinUntil(() => _sandbox.Run(world => world.Players.Count) == 0, TimeSpan.FromSeconds(10)),
            "The sandbox still has the player."
        );
    }

    [Fact]
    public void Errors_are_reported_without_tokens_but_warnings_and_allowed_errors_are_not()
    {
        TextDataHolder.GetTextData_AllowedErrorList().ReadTextData("harmless");
        var token = _sandbox.Run(world => world.IssueToken(world.AccountOf("mira")));

        _stage.Log.Warning("test: a warning");
        Debug.LogError("test: a harmless one");
        Debug.LogError("test: again", context: "the bag");
        Debug.LogError("test: again");
        _front.ServerLog($"test: bad {token} given", token, LogLevel.Exception);

        Assert.Equal(
            [
                ("test: again", "the bag", "Error"),
                ("test: again", "", "Error"),
                ("test: bad [token] given", "[token]", "Exception"),
            ],
            Reports()
        );
    }

    [Fact]
    public void Where_the_operators_ask_an_error_is_reported_once_but_a_numbered_event_always()
    {
        TextDataHolder.GetTextData_Define().ReadTextData("SameErrorLog_OneTime\t1");

        for (var i = 0; i < 2; i++)
        {
            Debug.LogError("test: error");
            _front.ServerLog("test: pause", "", 1001);
        }

        Assert.Equal(["Error", "1001", "1001"], Reports().Select(report => report.Type));
    }

    [Fact]
    public void Every_buffer_returns_to_the_pool_whether_or_not_its_record_has_a_row()
    {
        var pool = _front.network_manager.gameserver.service.Pool;
        var free = pool.size();

        _sandbox.Push(new SP_FindUser(), new SP_WorldCastleInfo());
        Play(FrameSeconds);

        Assert.Equal(free, pool.size());
        Assert.Contains(
            _sandbox.Received<CP_ErrorLog>(),
            report => report.strCondition == "Unused message SM_WORLDCASTLE_INFO received"
        );
    }

    private List<(string Message, string Trace, string Type)> Reports()
    {
        Play(FrameSeconds);
        return
        [
            .. _sandbox
                .Received<CP_ErrorLog>()
                .Where(report => report.strCondition.StartsWith("test:"))
                .Select(report => (report.strCondition, report.strStackTrace, report.strType)),
        ];
    }

    private void PlayUntilAPingGoes(double frame)
    {
        var pings = _sandbox.Received<CP_Ping>().Count;
        for (var frames = 0; frames <= CNetworkManager.PingInterval.TotalSeconds / frame; frames++)
        {
            Play(frame, frame);
            if (_sandbox.Received<CP_Ping>().Count > pings)
                return;
        }
        Assert.Fail("No ping went.");
    }

    /// <summary>
    /// Plays on until the link has been ended, which must come once it has heard nothing for the bound, on the first
    /// round of the ping after: that is, on the first frame at or after the round's time.
    /// </summary>
    private void AssertLostAtTheFirstPingPastTheBound(CXClient link, long silentSince, double frame)
    {
        var bound = CNetworkManager.SilenceBound.TotalSeconds;
        var latest = bound + CNetworkManager.PingInterval.TotalSeconds + frame;
        for (var frames = 0; frames < latest / frame + 1 && !link.Traffic.Closed; frames++)
            Play(frame, frame);
        Assert.InRange(_calendar.GetElapsedTime(silentSince).TotalSeconds, bound, latest);
    }

    private void Play(double seconds, double frame = FrameSeconds)
    {
        for (var frames = Math.Round(seconds / frame); frames > 0; frames--)
        {
            _sandbox.Step(
                () =>
                {
                    _calendar.Advance(TimeSpan.FromSeconds(frame));
                    _stage.RunFrame((float)frame);
                },
                _stage
            );
        }
    }
}

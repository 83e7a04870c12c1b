using System.Buffers.Binary;

namespace Sorvan.Journeys;

/// <summary>Records that no sound server sends: the client in play takes each, and is still in play after it.</summary>
public sealed class ReplyFuzzJourneys
{
    private static readonly int KindCount = Enum.GetValues<BodyKind>().Length;

    [Fact]
    public void Every_handled_reply_with_a_broken_body_leaves_the_client_alive_with_nothing_open()
    {
        using var fuzzer = new ReplyFuzzer(ReplyFuzzer.EnterStocked, seed: 1);
        var tally = fuzzer.Run([FuzzScene.Closed], rounds: 1);

        Assert.Equal(ReplyFuzzer.HandledReplies.Count * KindCount, tally.Records);
        Assert.True(tally.ProcessFailures.Count + tally.HandlerFaults.Count == 0, tally.Summary());
        // Those read over an earlier record too, such as the field's steps and the ping.
        Assert.Empty(tally.Unreached([(FuzzScene.Closed, ReplyFuzzer.HandledReplies)]));
    }

    /// <summary>A record that a handler must neither throw on nor freeze at, and the error that it reports instead.</summary>
    public static TheoryData<string, SIOCPPacket, string> Mended =>
        new()
        {
            {
                "a map that the client has no plan of",
                new SP_MapLoad { mapIndex = 9999 },
                "MapInfo_9999"
            },
            {
                "a map numbered below zero",
                new SP_MapLoad { mapIndex = -3 },
                "MapInfo_-0003"
            },
            {
                "an accepted sign-in",
                new SP_Login { byResult = 1 },
                "A sign-in reply came in the world"
            },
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

    [Fact]
    public void A_job_change_that_was_not_asked_for_is_reported_and_every_request_still_goes_out()
    {
        using var game = EnterVillage().AllowError("A job change reply came unasked");
        game.Sandbox.Push(new SP_ChangeJob());
        game.Frames(3);

        Assert.False(game.Hub.networkMain.bServerChange);
        game.Hub.networkMain.ItemSort(true);
        game.WaitUntil(() => !game.IsLocked);
        Assert.Single(game.Sandbox.Received<CP_Item_Sort>());
    }

    [Fact]
    public void Statistics_of_all_zero_leave_the_potions_alone_even_when_the_main_potion_is_a_homeward_scroll()
    {
        using var game = FeatureScenes.EnterVeteran();
        game.Sandbox.Push(
            new SP_Posion_Regist { iPosionQuick = [Items.HomewardScroll, Items.SmallMpPotion, 0] },
            new SP_SkillPointInit()
        );
        game.Wait(10, 0.2f);

        Assert.Empty(game.Sandbox.Received<CP_ItemUse>());
        Assert.True(game.IsInPlay, game.OutOfPlayReason);
        Assert.Equal(0, game.Hub.maxHp);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void News_of_wearing_while_the_active_set_is_one_never_described_changes_no_set(bool wearing)
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(20).Wearing(Items.IronSword));
        var sword = game.Hub.inventoryItems.Values.Single(item => item.index == Items.IronSword).unique;
        game.Hub.applyingItemSet = 9;

        game.Sandbox.Push(
            wearing ? new SP_myEquip { u64ItemUnique = sword } : new SP_myDequip { u64ItemUnique = sword }
        );
        game.Frames(3);

        Assert.True(game.Hub.equipedSet[1].ContainsKey(sword));
        Assert.False(game.Hub.equipedSet.ContainsKey(9));
    }

    [Theory]
    [InlineData(-3, -3, 1, 1, 4)]
    [InlineData(70_000, 0, 70_010, 0, 0)]
    [InlineData(5, -9, 5, -1, 0)]
    public void Poison_fog_lies_only_on_the_cells_of_the_map(int beginX, int beginY, int endX, int endY, int most)
    {
        using var game = EnterVillage();
        game.Sandbox.Push(
            new SP_TILE_APPEAR
            {
                iBeginX = beginX,
                iBeginY = beginY,
                iEndX = endX,
                iEndY = endY,
                iTileType = 1,
            }
        );
        game.Frames(3);

        Assert.InRange(game.Hub.PoisonFogDic.Count, 0, most);
        Assert.All(game.Hub.PoisonFogDic.Keys, key => Assert.True(key >> 16 <= 1 && (key & 0xFFFF) <= 1));
    }

    [Fact]
    public void Bytes_that_name_no_record_end_the_link_and_the_player_is_told()
    {
        using var game = EnterVillage().AllowError("There is no link");
        var head = new byte[SIOCPPacket.HeadSize];
        BinaryPrimitives.WriteUInt16LittleEndian(head, ushort.MaxValue);

        game.Receive(head).Expect("The link to the server was broken.");
        Assert.False(game.Hub.networkMain.network_manager.is_connected());
    }

    private static Game EnterVillage() => Game.EnterWorld(hero => hero.AtLevel(20));
}

/// <summary>The same in the windows that the replies redraw, each reply in one of them, for a short run.</summary>
public sealed class OpenWindowFuzzJourneys
{
    [Fact]
    public void Every_handled_reply_with_a_broken_body_leaves_the_client_alive_with_a_window_open() =>
        DealtOver(ReplyFuzzer.EnterStocked, FuzzScene.Windows, seed: 2);

    /// <summary>
    /// Feeds each reply of a share of the deal, with bodies of every kind, in one of the scenes; no record may harm the
    /// client.
    /// </summary>
    internal static void DealtOver(
        Func<Game> enter,
        IReadOnlyList<FuzzScene> scenes,
        int seed,
        int part = 0,
        int parts = 1
    )
    {
        using var fuzzer = new ReplyFuzzer(enter, seed);
        var tally = fuzzer.RunDealt(scenes, rounds: 1, part, parts);

        var dealt = ReplyFuzzer.Dealt(scenes, part, parts).Sum(share => share.Replies.Count);
        Assert.Equal(dealt * Enum.GetValues<BodyKind>().Length, tally.Records);
        Assert.True(tally.ProcessFailures.Count + tally.HandlerFaults.Count == 0, tally.Summary());
    }
}

/// <summary>
/// The same while a request of the game's own waits for its answer, each reply in one of those windows. The longest of
/// the fuzzer's runs, so its replies are shared out over the classes below, which run side by side.
/// </summary>
public abstract class PendingRequestFuzzJourneys(int part)
{
    private const int Parts = 3;

    [Fact]
    public void Every_handled_reply_with_a_broken_body_leaves_the_client_alive_while_a_request_is_pending() =>
        OpenWindowFuzzJourneys.DealtOver(ReplyFuzzer.EnterStocked, FuzzScene.Pending, seed: 3, part, Parts);
}

public sealed class PendingRequestFuzzJourneys1() : PendingRequestFuzzJourneys(0);

public sealed class PendingRequestFuzzJourneys2() : PendingRequestFuzzJourneys(1);

public sealed class PendingRequestFuzzJourneys3() : PendingRequestFuzzJourneys(2);

/// <summary>The same for each feature's rows in that feature's own windows, opened for a veteran.</summary>
public sealed class FeatureWindowFuzzJourneys
{
    [Fact]
    public void Every_row_of_a_feature_with_a_broken_body_leaves_the_client_alive_with_the_features_window_open()
    {
        var plan = FeatureScenes.Plan();
        using var fuzzer = new ReplyFuzzer(FeatureScenes.EnterVeteran, seed: 4);
        var tally = fuzzer.Run(plan, rounds: 1);

        Assert.True(tally.ProcessFailures.Count + tally.HandlerFaults.Count == 0, tally.Summary());
        Assert.Empty(tally.Unreached(plan));
    }
}

/// <summary>
/// The same while a request of a later feature waits for its answer, each reply in one of those windows, shared out
/// over the classes below as the pending requests of the first hour are.
/// </summary>
public abstract class FeaturePendingFuzzJourneys(int part)
{
    private const int Parts = 3;

    [Fact]
    public void Every_handled_reply_with_a_broken_body_leaves_the_veteran_alive_while_a_features_request_is_pending() =>
        OpenWindowFuzzJourneys.DealtOver(FeatureScenes.EnterVeteran, FeatureScenes.Pending, seed: 5, part, Parts);
}

public sealed class FeaturePendingFuzzJourneys1() : FeaturePendingFuzzJourneys(0);

public sealed class FeaturePendingFuzzJourneys2() : FeaturePendingFuzzJourneys(1);

public sealed class FeaturePendingFuzzJourneys3() : FeaturePendingFuzzJourneys(2);

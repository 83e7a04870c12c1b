namespace Sorvan.Journeys;

/// <summary>
/// A later feature's list sent over and over, each copy filled to the limits of its arrays, while that feature's window
/// is open: the client takes them all, the window stays open, and the interface holds no more after thousands of copies
/// than after the first, so nothing is kept for each copy. (The heap is the process's, which other journeys share.)
/// </summary>
public sealed class RepeatedListJourneys
{
    private const int MostCopies = 3_000;

    /// <summary>Well below what the sandbox lets a client leave unread before it cuts the link off.</summary>
    private const int MostBurstBytes = 8 << 20;

    /// <summary>What may come and go between two counts, such as a toast.</summary>
    private const int NodesThatComeAndGo = 16;

    public static TheoryData<string, PROTOCOL> Lists =>
        new()
        {
            { "eight stones", PROTOCOL.SM_EIGHTSTONE_LIST },
            { "divine beasts", PROTOCOL.SM_SINSU_LIST },
            { "stars", PROTOCOL.SM_STELLATE_LIST },
            { "forms", PROTOCOL.SM_DOONGAP_LIST },
            { "metallurgy", PROTOCOL.SM_JEWELY_LIST },
            { "mount powers", PROTOCOL.SM_POWERHORSE_LIST },
            { "events", PROTOCOL.SM_EVENT_LIST },
            { "relics", PROTOCOL.SM_RELIC_LIST },
            { "season pass", PROTOCOL.SM_SEASONPASS_INFO },
        };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_sent_thousands_of_times_leaves_the_window_open_and_keeps_nothing_for_each_copy(
        string window,
        PROTOCOL list
    )
    {
        using var game = FeatureScenes.EnterVeteran();
        var scene = FeatureScenes.Windows.Concat(FuzzScene.Windows).First(each => each.Name == window);
        scene.Open(game);
        game.Frames(2);
        Assert.True(scene.IsOpen(game.Hub.PlayUIManager), $"The {window} did not open.");
        var taken = 0;
        game.Hub.networkMain.Received += record => taken += record.Protocol == list ? 1 : 0;

        var full = new ReplyBodies(list).Make(BodyKind.Limits, new Random(5), []).Bytes;
        game.Sandbox.PushBytes(full);
        game.WaitUntil(() => taken == 1, what: "the first copy").Frames(3);
        var afterOne = Nodes(game);
        var copies = Math.Min(MostCopies, MostBurstBytes / full.Length);
        game.Sandbox.PushBytes([.. Enumerable.Repeat(full, copies - 1)]);
        game.WaitUntil(() => taken == copies, seconds: 120, $"all {copies} copies");
        game.Frames(3);

        Assert.True(game.IsInPlay && !game.IsLocked);
        Assert.True(scene.IsOpen(game.Hub.PlayUIManager), $"The {window} closed.");
        Assert.InRange(Nodes(game), 0, afterOne + NodesThatComeAndGo);
    }

    /// <summary>Every node of the play screen's interface.</summary>
    private static int Nodes(Game game) => game.Hub.PlayUIManager.Node.SelfAndDescendants().Count();
}

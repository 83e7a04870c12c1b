namespace Sorvan.Harness;

// Which kinds of reply this game's client heard from the sandbox's own rules, for the check after every journey.
public sealed partial class Game
{
    private readonly HashSet<PROTOCOL> _heard = [];
    private NetworkMain? _listenedTo;
    private bool _talliesReplies = true;

    /// <summary>Leaves what this client hears out of the tally: its records are a test's own, as a fuzzer's are.</summary>
    public Game TallyNoReplies()
    {
        _talliesReplies = false;
        return this;
    }

    /// <summary>Listens to the client's dispatcher from the frame that made it, and to a new one after that.</summary>
    private void ListenForReplies()
    {
        if (
            !HeardReplies.IsKept
            || Host.Stage.Find<GameMain>()?.networkMain is not { } network
            || network == _listenedTo
        )
            return;
        if (_listenedTo is null)
            Own(new Tallying(this));
        _listenedTo = network;
        network.Received += record => _heard.Add(record.Protocol);
    }

    /// <summary>
    /// At the end of the game, tallies the kinds that the client heard from the sandbox's own rules. A sandbox program in
    /// a process of its own is sent nothing by a test, so all that came from it counts.
    /// </summary>
    private sealed class Tallying(Game game) : IDisposable
    {
        public void Dispose()
        {
            if (!game._talliesReplies)
                return;
            var own = game._sandbox?.OwnReplies.ToHashSet();
            HeardReplies.Add(game._heard.Where(number => own is null || own.Contains(number)));
        }
    }
}

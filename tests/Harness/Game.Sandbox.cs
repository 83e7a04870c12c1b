using Sorvan.Content;

namespace Sorvan.Harness;

// Playing against the sandbox, in lockstep with it and with the other games that share it.
public sealed partial class Game
{
    private SandboxServer? _sandbox;
    private List<Game> _company = [];

    public SandboxServer Sandbox => _sandbox ?? throw new InvalidOperationException("This game has no sandbox.");

    /// <summary>Starts a sandbox with the built content, on this game's clock. It stops when this game ends.</summary>
    public Game StartSandbox(Func<SandboxOptions, SandboxOptions>? adjust = null)
    {
        var options = new SandboxOptions
        {
            Clock = Host.Calendar,
            Dice = new Random(1),
            Content = ContentBuilder.EnsureBuilt(),
            TalliesReplies = HeardReplies.IsKept,
        };
        return Attend(Own(new SandboxServer(adjust?.Invoke(options) ?? options)), company: []);
    }

    /// <summary>Shares another game's sandbox. From now on, a frame of either game is a frame of both.</summary>
    public Game Join(Game other)
    {
        Host.Calendar.Advance(other.Host.Calendar.GetUtcNow() - Host.Calendar.GetUtcNow());
        return Attend(other.Sandbox, other._company);
    }

    private Game Attend(SandboxServer sandbox, List<Game> company)
    {
        (_sandbox, _company, Pacer) = (sandbox, company, KeepStep);
        company.Add(this);
        Own(new Departure(this));
        return this;
    }

    private void KeepStep(Action frame)
    {
        Sandbox.Step(() => RunInCompany(frame), [.. _company.Select(game => game.Host.Stage)]);
        foreach (var game in _company)
            game.Stage.Find<WebTraffic>()?.Settle(Lockstep.Patience);

        Host.Stage.MakeCurrent();
        if (Sandbox.Faults is [var fault, ..])
            throw Failure($"The sandbox failed: {fault}");
    }

    private void RunInCompany(Action frame)
    {
        frame();
        foreach (var other in _company.Where(game => game != this))
        {
            other.Host.RunFrame(Host.Stage.Clock.RealDelta);
            other.FailOnErrors();
        }
    }

    private sealed class Departure(Game game) : IDisposable
    {
        public void Dispose() => game._company.Remove(game);
    }
}

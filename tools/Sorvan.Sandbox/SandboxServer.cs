namespace Sorvan.Sandbox;

/// <summary>A running stand-in for the game's servers: the game link and the web services, on loopback only.</summary>
public sealed partial class SandboxServer : IDisposable
{
    private readonly World _world;
    private readonly WorldThread _thread;
    private readonly RequestDesk _desk;
    private readonly GameListener _game;
    private readonly WebServices _web;

    public SandboxServer(SandboxOptions options)
    {
        _world = new World(options);
        _thread = new WorldThread(_world);
        _desk = new RequestDesk(_world);
        _game = new GameListener(options.Port == 0 ? 0 : options.Port + 1, _world, _thread, _desk);
        _web = new WebServices(options.Port, _thread);
        (_world.GamePort, _world.WebAddress) = (GamePort, WebAddress);
        Soon.Apply(_world);
        _thread.Start();
    }

    public SandboxOptions Options => _world.Options;

    public int GamePort => _game.Port;

    public Uri WebAddress => _web.Address;

    /// <summary>Stops serving and saves the world.</summary>
    public void Dispose()
    {
        _web.Dispose();
        _game.Dispose();
        _thread.Dispose();
    }
}

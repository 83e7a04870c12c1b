namespace Sorvan.Harness;

// Castles and their sieges.
public sealed partial class Game
{
    public Game OpenCastles() =>
        (CanTap("UI.MENU.CASTLE") ? this : Tap("Menu").Wait(0.3f)).Tap("UI.MENU.CASTLE").Frames(3);

    /// <summary>Moves the siege's clock to so many seconds before the war's end, and lets the client hear of it.</summary>
    public Game SiegeAt(uint secondsBeforeEnd)
    {
        Sandbox.Run(world => Sieges.MoveTo(world, secondsBeforeEnd));
        return Frames(3);
    }

    /// <summary>A castle as the sandbox keeps it.</summary>
    public Holding ServersCastle(int id) => Sandbox.Run(world => Holdings.Find(world, id)!);

    /// <summary>The calls for mercenaries that the sandbox keeps for a castle.</summary>
    public List<Recruitment> ServersCalls(int castle) =>
        Sandbox.Run(world => world.Saved.Recruitments.Where(call => call.Castle == castle).ToList());

    /// <summary>The siege phase that the sandbox tells for a castle.</summary>
    public int ServersSiegeState(int castle) => Sandbox.Run(world => Sieges.StateOfCastle(world, castle));
}

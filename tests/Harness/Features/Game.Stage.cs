namespace Sorvan.Harness;

public sealed partial class Game
{
    /// <summary>
    /// A sandbox set as a player meets it, with the ready-made heroes and the scripted sellers, played from the title
    /// screen on with the ready-made hero of that name.
    /// </summary>
    public static Game PlayReadyMade(string hero, Func<SandboxOptions, SandboxOptions>? adjust = null)
    {
        var game = new Game()
            .StartSandbox(options =>
                (adjust ?? (same => same))(options with { AddsVeterans = true, StocksMarket = true })
            )
            .LaunchToTitle();
        game.SignIn().OpenCharacters().Tap(hero).Tap("Enter the World");
        return game.WaitUntil(() => game.Hub.MyMapIndex != 0).WaitForArrival();
    }
}

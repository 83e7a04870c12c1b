namespace Sorvan.Journeys;

/// <summary>What the journeys through the login screens share: an account called "player".</summary>
public abstract class LoginJourney
{
    protected const string Start = "Click anywhere to start";
    protected const string SignInButton = "Sign in with a local account";

    /// <summary>The title, before a world in which the account has no characters but those that are given it here.</summary>
    protected static Game AtTitle(Action<World, Account>? prepare = null)
    {
        var game = new Game().StartSandbox();
        game.Sandbox.Run(world => prepare?.Invoke(world, world.AccountOf("player")));
        return game.LaunchToTitle();
    }

    /// <summary>The server screen of an account whose first character is Mira.</summary>
    protected static Game AtServers(Action<World, Account>? prepare = null) =>
        AtTitle(
                (world, account) =>
                {
                    world.CreateHero(account, "Mira", PCJob.Archer, sex: 1);
                    prepare?.Invoke(world, account);
                }
            )
            .SignIn()
            .Expect("Change server");

    protected static Hero HeroInPlay(Game game) =>
        game.WaitUntil(() => game.Sandbox.Run(world => world.Playing.Any()))
            .Sandbox.Run(world => world.Playing.Single().Hero);
}

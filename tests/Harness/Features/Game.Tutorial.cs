namespace Sorvan.Harness;

// A hero who has not done the tutorial.
public sealed partial class Game
{
    /// <summary>A real client in play with a new hero at the yard's entrance, before the tutorial's first lesson.</summary>
    public static Game EnterTutorial(PCJob job = PCJob.SwordsMan, int sex = 0, string name = "Mira") =>
        Launch().EnterAs(name, hero => hero.AtTutorialStart(), job, sex);

    /// <summary>
    /// A new player's first hero, made on the creation screen of a world that starts new heroes at the tutorial, in a
    /// window of the size given. A first hero goes into the world as soon as it is made.
    /// </summary>
    public static Game CreateForTutorial(
        PCJob job = PCJob.SwordsMan,
        int sex = 0,
        string name = "Mira",
        int width = 1280,
        int height = 720
    )
    {
        var game = new Game().StartSandbox(options => options with { StartsInTutorial = true }).LaunchToTitle();
        game.Resize(width, height)
            .SignIn()
            .Tap("Connect")
            .Expect("A New Hero")
            .Tap(Target.Of<CreateCharSelectChar>(it => (int)it.myType == (int)job))
            .Tap(sex == 0 ? "Male" : "Female")
            .Wait(0.6f)
            .NameHero(name);
        return game.WaitForArrival();
    }
}

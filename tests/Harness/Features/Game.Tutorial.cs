namespace Sorvan.Harness;

// A hero who has not done the tutorial.
public sealed partial class Game
{
    /// <summary>A real client in play with a new hero at the yard's entrance, before the tutorial's first lesson.</summary>
    public static Game EnterTutorial(PCJob job = PCJob.SwordsMan, int sex = 0, string name = "Mira") =>
        Launch().EnterAs(name, hero => hero.AtTutorialStart(), job, sex);
}

/*
 * Launches a game and puts a bare character on the play screen, with the sign-in screen hidden,
 * for the tests that derive from it; xUnit disposes the game after each test.
 */
namespace Sorvan.Journeys;

/// <summary>The play screen of a character who is past the tutorial.</summary>
public abstract class PlayScreenJourney : IDisposable
{
    protected PlayScreenJourney()
    {
        Hub.myPC = new Node("Hero", Game.Stage.Scene).Add<PC>();
        Hub.LoginUIMnanger.SetActive(false);
        Canvas.Create("Backdrop", Game.Stage.Scene, 1).With(DataHolder.Instance().LoginBGEffects!());
        PlayUI.SetActive(true);
        Hub.mainQuest = new() { iQuestIndex = 400 };
    }

    protected static GameMain Hub => GameMain.instance;
    protected static PlayUIManager PlayUI => Hub.PlayUIManager;
    /// <summary>
    /// Initialisers run before the constructor body, which already needs the stage.
    /// </summary>
    protected Game Game { get; } = Game.Launch();

    public void Dispose() => Game.Dispose();
}

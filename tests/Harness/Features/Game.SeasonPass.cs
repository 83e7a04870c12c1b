namespace Sorvan.Harness;

public sealed partial class Game
{
    /// <summary>Opens the season pass from the HUD's menu.</summary>
    public Game OpenSeasonPass() =>
        (CanTap("UI.MENU.SEASON_PASS") ? this : Tap("Menu").Wait(0.3f)).Tap("UI.MENU.SEASON_PASS").Frames(3);

    public SeasonPassUIContainer SeasonPassWindow => Hub.PlayUIManager.SeasonPassUIcontainer;
}

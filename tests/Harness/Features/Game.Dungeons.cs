namespace Sorvan.Harness;

public sealed partial class Game
{
    /// <summary>Opens the dungeon board from the menu, and waits for the times that it asks for.</summary>
    public Game OpenDungeons() =>
        (CanTap("UI.MENU.DUNGEONS") ? this : Tap("Menu").Wait(0.3f)).Tap("UI.MENU.DUNGEONS").Frames(3);

    /// <summary>Goes into a map that a request of the player's leads to, and waits until the hero stands there.</summary>
    public Game ArriveIn(int map) =>
        WaitUntil(() => Hub.MyMapIndex == map, what: $"the arrival in map {map}").WaitForArrival();
}

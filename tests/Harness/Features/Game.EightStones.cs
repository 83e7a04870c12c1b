/*
 * Taps the menu's eight stones entry, first opening the menu and waiting 0.3 seconds if it is out
 * of reach.
 */
namespace Sorvan.Harness;

public sealed partial class Game
{
    public Game OpenEightStones() =>
        (CanTap("UI.MENU.EIGHT_STONES") ? this : Tap("Menu").Wait(0.3f)).Tap("UI.MENU.EIGHT_STONES").Frames(3);
}

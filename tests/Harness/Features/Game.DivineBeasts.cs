/*
 * Opens the divine beasts from the menu, tapping "Menu" first only if their entry cannot be tapped
 * yet.
 */
namespace Sorvan.Harness;

public sealed partial class Game
{
    public Game OpenDivineBeasts() =>
        (CanTap("UI.MENU.DIVINE_BEASTS") ? this : Tap("Menu").Wait(0.3f)).Tap("UI.MENU.DIVINE_BEASTS").Frames(3);
}

/*
 * Opens the relics from the main menu.
 */
namespace Sorvan.Harness;

public sealed partial class Game
{
    /// <summary>
    /// Tapping "Menu" while it is open would fold it.
    /// </summary>
    public Game OpenRelics() =>
        (CanTap("UI.MENU.RELICS") ? this : Tap("Menu").Wait(0.3f)).Tap("UI.MENU.RELICS").Frames(3);
}

namespace Sorvan.Harness;

public sealed partial class Game
{
    public Game OpenEvents() =>
        (CanTap("UI.MENU.EVENTS") ? this : Tap("Menu").Wait(0.3f)).Tap("UI.MENU.EVENTS").Frames(3);

    /// <summary>The event window's tab of that kind.</summary>
    public EventTab EventTab(enum_EventTab tab) => Hub.PlayUIManager.EventUIContainer.Button_Tab[(int)tab];
}

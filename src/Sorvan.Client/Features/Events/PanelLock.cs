namespace Sorvan.Client;

/// <summary>
/// The padlock over a panel whose rewards the player has not opened yet. It stands in the place where the event
/// window's own unlocking overlay goes: shown locked, it covers the panel and lets no press through; opened, it goes.
/// </summary>
public sealed class PanelLock : View
{
    public bool IsLocked => IsShown;

    /// <summary>Shows the lock closed.</summary>
    public void SetInit() => SetActive(true);

    /// <summary>The server has opened the event: the lock goes.</summary>
    public void SetOpen() => SetActive(false);

    protected override Node Build() =>
        Kit.Stack(Kit.Icon("Icon_Lock", 2 * Theme.IconSize).Tinted(Theme.Parchment))
            .Named("PanelLock")
            .With(new Image { Sprite = Sprite.White, Color = Theme.Shade })
            .Solid()
            .Stretch();
}

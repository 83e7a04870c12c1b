namespace Sorvan.Client;

/// <summary>Says that the game needs storage, and offers its settings or the way out. The title does not show it.</summary>
public sealed class PermissionUIContainer : View
{
    public void ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Hub.OpenAppSetting();
        else
            Stage.Quit();
    }

    protected override Node Build() =>
        Kit.Dialog(
            "UI.PERMISSION.TITLE",
            onClose: null,
            Kit.Text("UI.PERMISSION.CONTENT").Centered().Height(136),
            Kit.Actions(
                Kit.Button("UI.LOGIN.QUIT", () => ConfirmRecive(false)),
                Kit.Button("UI.PERMISSION.SETTINGS", () => ConfirmRecive(true), ButtonKind.Primary)
            )
        );
}

/// <summary>Says what data the game keeps. The title does not show it.</summary>
public sealed class UserDataCollectionPermissionUI : Window
{
    public void Open() => SetActive(true);

    protected override Node Build() => Kit.Dialog("UI.AGREEMENT.PRIVACY", Close, Kit.Text("UI.AGREEMENT.PRIVACY.TEXT"));
}

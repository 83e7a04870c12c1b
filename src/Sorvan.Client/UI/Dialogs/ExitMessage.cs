namespace Sorvan.Client;

/// <summary>The question whether to quit, for the screens that come before play.</summary>
public sealed class ExitMessage : CallbackDialog
{
    public void SetConfirm(DialogButtons buttons, string Contents) =>
        Pose(title: null, buttons, OnConfirm(Stage.Quit), Message(Contents));
}

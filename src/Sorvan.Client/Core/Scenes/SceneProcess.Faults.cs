namespace Sorvan.Client;

// What ends the start-up when one of its own steps fails, rather than a service.
public sealed partial class SceneProcess
{
    /// <summary>
    /// Until the login scene has brought the hub, a step that throws would leave the screen as it was, waiting for
    /// nothing. A file of the profile that cannot be written is the likely cause: the disk is full, or a folder stands
    /// where the file belongs.
    /// </summary>
    protected override void OnRoutineFailed(Exception error)
    {
        if (GameMain.InstanceOrNull is not null)
            return;

        StopOpeningVideo();
        GameRatingScreen.Active = false;
        var text = error is IOException or UnauthorizedAccessException
            ? "UI.SCENE_PROCESS.FAIL_PROFILE"
            : "UI.SCENE_PROCESS.FAIL_START";
        Stop(Localized(text));
    }
}

namespace Sorvan.Client;

/// <summary>
/// Tells the player once, as soon as a toast can show, that a setting could not be saved on the device: it holds until
/// the game quits. The reason goes to the log.
/// </summary>
public sealed class UnsavedProfileNotice : Component
{
    protected override void OnAttached() => Stage.GetOrCreate<Profile>().Unsaved += Heard;

    private void Heard(Exception failure)
    {
        Stage.Log.Warning($"The profile could not be saved: {failure.Message}");
        Run(TellWhenSeen());
    }

    private static IEnumerable<Wait> TellWhenSeen()
    {
        // The start-up has no toast of its own; the login scene brings one.
        yield return Wait.Until(() => GameMain.InstanceOrNull?.PlayUIManager.Exists == true);
        Toast("UI.PROFILE.UNSAVED");
    }
}

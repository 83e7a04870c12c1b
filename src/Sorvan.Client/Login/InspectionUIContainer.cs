/*
 * Shows the time left until a given end in hours, minutes and seconds. SetInspectionTime stores
 * the end, and SetTimeText, called there and on each frame, works out the rest from the current
 * time. Nothing is counted down, so a slow frame causes no drift.
 */
namespace Sorvan.Client;

/// <summary>Counts down to the end of a maintenance. Reaching zero changes nothing: the player starts the game anew.</summary>
public sealed class InspectionUIContainer : View
{
    private Label _Text_Hour = null!;
    private Label _Text_Minute = null!;
    private Label _Text_Second = null!;
    private int _InspectionTime;
    /// <summary>
    /// The time left is never below 0, so -1 makes the first call write the labels.
    /// </summary>
    private long _shownSeconds = -1;

    public void Open() => SetActive(true);

    public void Close() => SetActive(false);

    /// <param name="end">In seconds since 1970.</param>
    public void SetInspectionTime(int end)
    {
        _InspectionTime = end;
        SetTimeText();
    }

    protected override void OnFrame() => SetTimeText();

    protected override Node Build() =>
        Kit.Dialog(
            "UI.INSPECTION.TITLE",
            onClose: null,
            Kit.Text("UI.INSPECTION.CONTENT").Centered(),
            Kit.Row(
                    Dial(out _Text_Hour, "UI.INSPECTION.HOURS"),
                    Dial(out _Text_Minute, "UI.INSPECTION.MINUTES"),
                    Dial(out _Text_Second, "UI.INSPECTION.SECONDS")
                )
                .Gap(2 * Theme.Unit)
                .Centered(),
            Kit.Actions(Kit.Button("UI.INSPECTION.QUIT", Stage.Quit))
        );

    private static Node Dial(out Label number, string key) =>
        Kit.Well(Kit.Text(out number, Theme.Title).OneLine().Centered(), Kit.Text(key, Theme.Caption).Centered())
            .Width(176);

    private void SetTimeText()
    {
        // A past end is held at 0, and the cast drops fractions: 59.9 seconds show as 59.
        var seconds = (long)
            Math.Max((DateTimeOffset.FromUnixTimeSeconds(_InspectionTime) - Time.UtcNow).TotalSeconds, 0);
        // The labels are rewritten only when the whole second changes, not on each frame.
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        // Hours come from TotalHours, as Hours would start again at 0 after a day: 100000 seconds
        // give 27, 46 and 40, not 3, 46 and 40.
        var left = TimeSpan.FromSeconds(seconds);
        (_Text_Hour.Text, _Text_Minute.Text, _Text_Second.Text) = (
            $"{(int)left.TotalHours:00}",
            $"{left.Minutes:00}",
            $"{left.Seconds:00}"
        );
    }
}

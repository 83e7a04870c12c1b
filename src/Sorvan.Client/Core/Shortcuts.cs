namespace Sorvan.Client;

/// <summary>The things that nearly every class of the client needs. They are in scope everywhere.</summary>
public static class Shortcuts
{
    /// <summary>The player's state. A logout replaces it, so never keep it in a field.</summary>
    public static GameMain Hub => GameMain.instance;

    public static NetworkMain Network => Hub.networkMain;
    public static PlayUIManager Windows => Hub.PlayUIManager;
    public static TextDataHolder Tables => TextDataHolder.Instance();

    /// <summary>The text of a key, with its placeholders filled.</summary>
    public static string Localized(string key, params ReadOnlySpan<object?> values) =>
        LocalizationManage.GetLocalizationString(key, values);

    /// <summary>Tells the player, in red, why something did not happen.</summary>
    public static void Toast(string key, params ReadOnlySpan<object?> values) => ToastText(Localized(key, values));

    /// <summary>Tells the player, in green, that something worked.</summary>
    public static void ToastSuccess(string key, params ReadOnlySpan<object?> values) =>
        ToastText(Localized(key, values), success: true);

    /// <summary>A toast whose text is already worded. A red one is not repeated within three seconds.</summary>
    public static void ToastText(string text, bool success = false) =>
        (Windows.ActsInTheField > 0 ? Windows.FieldAlarmManager : Windows.SimpleAlarmManager).SetAlarm(
            text,
            success,
            3
        );

    /// <summary>
    /// Runs the checks of an act of the hero in the field, whose refusals go to the field's toasts. The hunt checks its
    /// acts in frame after frame, so the checks take what they look at as an argument rather than capture it.
    /// </summary>
    public static bool InTheField<T>(T of, Func<T, bool> checks)
    {
        var windows = Windows;
        windows.ActsInTheField++;
        try
        {
            return checks(of);
        }
        finally
        {
            windows.ActsInTheField--;
        }
    }

    /// <summary>A worded notice in the everyday dialog. <paramref name="then"/> runs once it has been dismissed.</summary>
    public static void Tell(string text, Action? then = null, string? title = null) =>
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, text, _ => then?.Invoke(), title);

    /// <summary>A worded question in the everyday dialog. A cancel does nothing.</summary>
    public static void Ask(string text, Action onConfirm, string? title = null) =>
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOrCancel, text, OnConfirm(onConfirm), title);

    /// <summary>A dialog's callback that acts only on a confirmation.</summary>
    public static Delegate_ConfirmReceive OnConfirm(Action action) =>
        confirmed =>
        {
            if (confirmed)
                action();
        };

    /// <summary>Ends a check that failed: <c>return hasRoom || Refuse("SYSTEM.NOT_ENOUGH_BAG_SPACE");</c></summary>
    public static bool Refuse(string key, params ReadOnlySpan<object?> values)
    {
        Toast(key, values);
        return false;
    }
}

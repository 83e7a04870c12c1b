namespace Sorvan.Data;

// Each of these does nothing when the label, or anything it should show, is absent.
public static partial class LocalizationManage
{
    public static void LocalizationString(Label? label, string key) =>
        LocalizationSetString(label, Localization.Text(key));

    public static void LocalizationStringReplace(Label? label, string key, string? oldValue, string? newValue)
    {
        if (oldValue is not null && newValue is not null)
            LocalizationStringReplace(label, key, [oldValue], [newValue]);
    }

    /// <summary>Replaces pair by pair, so a later pair sees the results of earlier ones. Unequal lists show "???".</summary>
    public static void LocalizationStringReplace(Label? label, string key, string[]? oldValues, string[]? newValues)
    {
        if (oldValues is null || newValues is null)
            return;

        var text = oldValues.Length == newValues.Length ? Localization.Current.Find(key) : null;
        foreach (var (oldValue, newValue) in oldValues.Zip(newValues))
            text = text?.Replace(oldValue, newValue);
        LocalizationSetString(label, text ?? Localization.Missing);
    }

    public static void LocalizationSetString(Label? label, string? value)
    {
        if (label.Exists && value is not null)
            label.Text = value;
    }
}

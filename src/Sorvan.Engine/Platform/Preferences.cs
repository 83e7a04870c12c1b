using System.Globalization;

namespace Sorvan.Engine;

/// <summary>The current stage's stored settings. Every change is saved at once.</summary>
public static class Preferences
{
    private static KeyValueFile Store => Profile.Current.Preferences;

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => Store.Delete(key);
}

/// <summary>The current stage's tokens and other credentials, in a file that only its owner can read.</summary>
public static class Secrets
{
    /// <summary>The secret, or the empty string if there is none.</summary>
    public static string Get(string key) => Profile.Current.Secrets.Get(key) ?? "";

    public static void Set(string key, string value) => Profile.Current.Secrets.Set(key, value);

    public static void Delete(string key) => Profile.Current.Secrets.Delete(key);
}

using System.Text;

namespace Sorvan.Data;

public enum LanguageType
{
    Korean,
    Japanese,
}

/// <summary>The game's front to the localisation store of the running client.</summary>
public static partial class LocalizationManage
{
    /// <summary>The first line of a term sheet. The text sources have these columns too, but no header.</summary>
    public const string SheetHeader = "Key\tEnglish\tKorean\tJapanese";

    private const string BuiltInSheet = "startup.tsv";

    public static IReadOnlyList<string> Documents { get; } =
    [
        "Localization_ShopData",
        "Localization_Client",
        "Localization_Agreement",
        "Localization_QuestData",
        "Localization_ItemData",
        "Localization_TextData",
        "Localization_Define",
        "Localization_ItemAcquireData",
        "Localization_NpcData",
    ];

    /// <summary>What stands in a text for its first to seventh value.</summary>
    public static IReadOnlyList<string> Placeholders { get; } = ["$!", "$@", "$#", "$%", "$^", "$&", "$*"];

    /// <summary>A store of its own, filled from the documents among some text assets, for code without a stage.</summary>
    public static Localization Load(IReadOnlyDictionary<string, string> assets)
    {
        var store = new Localization();
        foreach (var document in Documents.Where(assets.ContainsKey))
            store.Import(assets[document]);
        return store;
    }

    /// <summary>Installs the few texts that the start-up screen shows before anything is downloaded.</summary>
    public static void LoadBuiltInTexts()
    {
        using var sheet = new StreamReader(
            typeof(LocalizationManage).Assembly.GetManifestResourceStream(BuiltInSheet)!
        );
        Localization.Current.AddBuiltIn($"{SheetHeader}\n{sheet.ReadToEnd()}");
    }

    /// <summary>Imports a document: it only adds new terms when <paramref name="isFirstSetting"/>, else replaces all.</summary>
    public static void SetBundleData(string document, bool isFirstSetting) =>
        Localization.Current.Import(document, replace: !isFirstSetting);

    public static void SetLanguage(LanguageType language) => Localization.Current.Language = language.ToString();

    public static bool ContainsKey(string key) => Localization.Current.Find(key) is not null;

    public static string GetLocalizationString(string key) => Localization.Text(key);

    /// <summary>The text of a key with its placeholders filled, "$!" first.</summary>
    public static string GetLocalizationString(string key, params ReadOnlySpan<object?> values) =>
        Localization.Text(key).Fill(values);

    public static string GetTextBundleData(string key) => Localization.Text(key);

    /// <summary>Puts values in the place of "$!", "$@", "$#", "$%", "$^", "$&amp;" and "$*", one after the other.</summary>
    public static string Fill(this string text, params ReadOnlySpan<object?> values)
    {
        for (var i = 0; i < values.Length; i++)
            text = text.Replace(Placeholders[i], values[i]?.ToString());
        return text;
    }

    public static void ReplaceStringBuilder(StringBuilder text, string[] oldValues, string[] newValues)
    {
        foreach (var (oldValue, newValue) in oldValues.Zip(newValues))
            text.Replace(oldValue, newValue);
    }
}

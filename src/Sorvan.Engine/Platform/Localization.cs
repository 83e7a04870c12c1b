namespace Sorvan.Engine;

/// <summary>
/// Texts by key and language, imported from term sheets. A sheet is tab-separated: a header of "Key" and language
/// names, then one term a line. A term without a text in the current language reads in English.
/// </summary>
public sealed class Localization
{
    public const string Missing = "???";
    public const string FallbackLanguage = "English";

    private readonly Dictionary<string, Term> terms = [];
    private readonly Dictionary<string, Term> builtIn = [];

    /// <summary>The store of this thread's stage, created on first use.</summary>
    public static Localization Current => Stage.Current.GetOrCreate<Localization>();

    public string Language { get; set; } = FallbackLanguage;

    /// <summary>The text of a key on this thread's stage, or "???".</summary>
    public static string Text(string key) => Current.Translate(key);

    public string Translate(string key) => Find(key) ?? Missing;

    public string? Find(string key) =>
        terms.TryGetValue(key, out var term) || builtIn.TryGetValue(key, out term)
            ? term.In(Language) ?? term.In(FallbackLanguage)
            : null;

    /// <summary>Adds the terms that are new, after dropping every earlier import if <paramref name="replace"/> is set.</summary>
    public void Import(string sheet, bool replace = false)
    {
        if (replace)
            terms.Clear();
        AddNewTerms(sheet, terms);
    }

    /// <summary>Adds terms that no import drops, and that serve until an import defines them.</summary>
    public void AddBuiltIn(string sheet) => AddNewTerms(sheet, builtIn);

    private static void AddNewTerms(string sheet, Dictionary<string, Term> into)
    {
        string[]? header = null;
        foreach (var line in sheet.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            var cells = line.Replace(@"\n", "\n").Split('\t');
            if (header is null)
                header = cells;
            else
                into.TryAdd(cells[0], new Term(header, cells));
        }
    }

    private readonly record struct Term(string[] Header, string[] Cells)
    {
        public string? In(string language)
        {
            var column = Array.IndexOf(Header, language);
            return column > 0 && column < Cells.Length && Cells[column].Length > 0 ? Cells[column] : null;
        }
    }
}

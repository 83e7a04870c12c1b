namespace Sorvan.Content;

/// <summary>A text with its English, Korean and Japanese cells; the last two may be left out.</summary>
public sealed record SourceTerm(SourceLine Place, string Key, string Cells)
{
    public string English => Cells.Split('\t')[0];
}

/// <summary>Gathers the texts of all features and deals them out to the nine localisation documents.</summary>
public sealed class TermSheets(List<ContentProblem> problems)
{
    private const string DefaultDocument = "Localization_Client";

    /// <summary>The first matching key prefix names the document.</summary>
    private static readonly (string Prefix, string Document)[] Routes =
    [
        ("Text_Cash_", "Localization_ShopData"),
        ("Text_Quest", "Localization_QuestData"),
        ("Text_Item_Get_Place_", "Localization_ItemAcquireData"),
        ("Text_Item_", "Localization_ItemData"),
        ("Text_NPC", "Localization_NpcData"),
        ("Text_Define", "Localization_Define"),
        ("Text_", "Localization_TextData"),
        ("TEXTDATA.", "Localization_TextData"),
        ("DATA.", "Localization_TextData"),
        ("UI.AGREE", "Localization_Agreement"),
    ];

    private readonly OrderedDictionary<string, SourceTerm> terms = [];

    public IReadOnlyDictionary<string, SourceTerm> Terms => terms;

    public void Read(string path)
    {
        foreach (var (place, text) in SourceLine.Read(path))
        {
            if (text.Split('\t', 2) is [var key, { Length: > 0 } cells])
                Add(new(place, key, cells));
            else
                problems.Add(new(place, "a key, a tab and a text are expected"));
        }
    }

    /// <summary>A key may be given twice only with the same words, as the rows of one skill do.</summary>
    public void Add(SourceTerm term)
    {
        if (!terms.TryAdd(term.Key, term) && terms[term.Key].Cells != term.Cells)
            problems.Add(new(term.Place, $"{term.Key} is already worded at {terms[term.Key].Place}"));
    }

    public IEnumerable<(string Name, string Text)> Documents()
    {
        var routed = terms.Values.ToLookup(DocumentOf, term => $"{term.Key}\t{term.Cells}\n");
        return LocalizationManage.Documents.Select(name =>
            (name, $"{LocalizationManage.SheetHeader}\n{string.Concat(routed[name])}")
        );
    }

    private static string DocumentOf(SourceTerm term) =>
        Routes.FirstOrDefault(route => term.Key.StartsWith(route.Prefix, StringComparison.Ordinal)).Document
        ?? DefaultDocument;
}

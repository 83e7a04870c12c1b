using System.IO.Enumeration;
using System.Text.RegularExpressions;

namespace Sorvan.Content;

/// <summary>A thing that several windows name: its name, the patterns of the keys that name it, and words that never do.</summary>
public sealed record NamedThing(SourceLine Place, string Name, string[] Keys, string[] Avoided)
{
    /// <summary>What stands before a word that never names the thing, in a cell of its line.</summary>
    public const string Not = "not ";
}

/// <summary>
/// A player learns a thing by its name, so every window names it alike. Three kinds of slip are caught: a name written
/// two ways ("Fire power" and "Firepower"); a thing that <c>content/names.tsv</c> names, called otherwise by a key of
/// its own ("Energy" for the stat whose name is Spirit); and a word that the file says never names a thing, in any text
/// but the name of a row ("diamonds" for gems, while "Diamond Sutra" is a book's own name).
/// </summary>
public sealed partial class OneNameForEachThing : ContentRule
{
    public const string NamesFile = "names.tsv";

    /// <summary>What the key of a row's own name holds, as "Text_Item_Name_8004": a name may hold any word.</summary>
    private const string RowName = "_Name_";

    /// <summary>The most words that a text may have to be taken for a name.</summary>
    private const int NameWords = 3;

    public override IEnumerable<ContentProblem> Check(CheckedContent content)
    {
        var terms = content.Sources.Texts.Terms.Values.ToList();
        return WrittenTwoWays(terms)
            .Concat(CalledOtherwise(terms, content.Names))
            .Concat(AvoidedWords(terms, content.Names));
    }

    /// <summary>
    /// A text of a few words is taken for a name, and the first to spell one writes it. Any text that spells it
    /// otherwise, whole or in a run of its words, writes it a second way: "firepower" in a sentence as well as
    /// "Firepower" in a heading, where the name is "Fire power".
    /// </summary>
    private static IEnumerable<ContentProblem> WrittenTwoWays(List<SourceTerm> terms)
    {
        var first = new Dictionary<string, (string Name, SourceTerm Term)>();
        foreach (var term in terms)
        {
            var name = NameIn(term.English);
            if (name.Length > 0 && name.Split(' ').Length <= NameWords && Wordy(name))
                first.TryAdd(Spelled(name), (name, term));
        }

        foreach (var term in terms)
        {
            var whole = NameIn(term.English);
            var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
            foreach (var written in Runs(term.English).Where(Wordy))
            {
                if (!first.TryGetValue(Spelled(written), out var known) || Alike(known.Name, written))
                    continue;
                // Within a sentence a name may take a hyphen before the word it qualifies ("soul-fire items").
                if (written != whole && Alike(Unhyphened(known.Name), Unhyphened(written)))
                    continue;
                if (seen.Add(written))
                    yield return new(
                        term.Place,
                        $"{term.Key} writes \"{written}\", which {known.Term.Key} writes \"{known.Name}\" "
                            + $"at {known.Term.Place}: one name is written one way"
                    );
            }
        }
    }

    /// <summary>
    /// Every run of up to <see cref="NameWords"/> words that stand together in a text, within a phrase: tags, values,
    /// figures and punctuation part them.
    /// </summary>
    private static IEnumerable<string> Runs(string text)
    {
        foreach (var phrase in Phrases().Split(Markup().Replace(text, ".")))
        {
            var words = Words().Matches(phrase).Select(word => word.Value).ToArray();
            for (var start = 0; start < words.Length; start++)
            {
                for (var length = 1; length <= NameWords && start + length <= words.Length; length++)
                    yield return string.Join(' ', words, start, length);
            }
        }
    }

    /// <summary>
    /// A name without the spaces and hyphens that part its words, in lower case, so that "Fire power", "Fire-power" and
    /// "Firepower" spell one name; an apostrophe stays, so that "guild's" is not "Guilds".
    /// </summary>
    private static string Spelled(string name) => Joins().Replace(name, "").ToLowerInvariant();

    private static string Unhyphened(string words) => words.Replace('-', ' ');

    /// <summary>Whether words may make up a name: a letter alone is a unit or an article ("5 h", "a cave").</summary>
    private static bool Wordy(string words) => words.Split(' ').All(word => word.Length > 1);

    private static IEnumerable<ContentProblem> CalledOtherwise(
        List<SourceTerm> terms,
        IReadOnlyList<NamedThing> names
    ) =>
        from thing in names
        from term in terms
        where thing.Keys.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, term.Key, ignoreCase: false))
        let name = NameIn(term.English)
        where !Alike(name, thing.Name)
        select new ContentProblem(
            term.Place,
            $"{term.Key} calls it \"{name}\", which is named \"{thing.Name}\" everywhere ({thing.Place})"
        );

    private static IEnumerable<ContentProblem> AvoidedWords(List<SourceTerm> terms, IReadOnlyList<NamedThing> names) =>
        from thing in names
        from word in thing.Avoided
        let pattern = new Regex($@"\b{WithPlural(word)}\b", RegexOptions.IgnoreCase)
        from term in terms
        where !term.Key.Contains(RowName, StringComparison.Ordinal)
        let found = pattern.Match(term.English)
        where found.Success
        select new ContentProblem(
            term.Place,
            $"{term.Key} says \"{found.Value}\", which is called \"{thing.Name}\" everywhere ({thing.Place})"
        );

    /// <summary>A word or its plural, as a pattern: "diamond" or "diamonds", "ruby" or "rubies".</summary>
    private static string WithPlural(string word) =>
        word.EndsWith('y') ? $"{Regex.Escape(word[..^1])}(?:y|ies)" : $"{Regex.Escape(word)}s?";

    /// <summary>The words of a text, without its tags, its values and the signs that stand beside them.</summary>
    private static string NameIn(string text) =>
        string.Join(' ', Words().Matches(Markup().Replace(text, " ")).Select(word => word.Value));

    /// <summary>The same words, whatever their case: a heading and a sentence may capitalise a name differently.</summary>
    private static bool Alike(string one, string other) =>
        string.Equals(one, other, StringComparison.OrdinalIgnoreCase);

    [GeneratedRegex(@"<[^>]*>|\{[^}]*\}|\$[!@#%^&*]?|\\n")]
    private static partial Regex Markup();

    [GeneratedRegex(@"\p{L}+(?:['’-]\p{L}+)*")]
    private static partial Regex Words();

    [GeneratedRegex(@"[\s-]")]
    private static partial Regex Joins();

    /// <summary>What parts the phrases of a text: anything but letters, spaces and the marks inside a word.</summary>
    [GeneratedRegex(@"[^\p{L}\s'’-]+")]
    private static partial Regex Phrases();
}

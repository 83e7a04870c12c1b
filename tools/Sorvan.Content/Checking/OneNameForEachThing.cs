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

    private static IEnumerable<ContentProblem> WrittenTwoWays(IEnumerable<SourceTerm> terms)
    {
        var first = new Dictionary<string, (string Name, SourceTerm Term)>();
        foreach (var term in terms)
        {
            var name = NameIn(term.English);
            if (name.Split(' ').Length > NameWords || name.Length == 0)
                continue;
            var letters = Letters().Replace(name, "").ToLowerInvariant();
            if (!first.TryAdd(letters, (name, term)) && !Alike(first[letters].Name, name))
                yield return new(
                    term.Place,
                    $"{term.Key} writes \"{name}\", which {first[letters].Term.Key} writes \"{first[letters].Name}\" "
                        + $"at {first[letters].Term.Place}: one name is written one way"
                );
        }
    }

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
        let pattern = new Regex($@"\b{Regex.Escape(word)}s?\b", RegexOptions.IgnoreCase)
        from term in terms
        where !term.Key.Contains(RowName, StringComparison.Ordinal)
        let found = pattern.Match(term.English)
        where found.Success
        select new ContentProblem(
            term.Place,
            $"{term.Key} says \"{found.Value}\", which is called \"{thing.Name}\" everywhere ({thing.Place})"
        );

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

    [GeneratedRegex(@"[^\p{L}]")]
    private static partial Regex Letters();
}

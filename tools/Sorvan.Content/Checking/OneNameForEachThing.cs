using System.IO.Enumeration;
using System.Text.RegularExpressions;

namespace Sorvan.Content;

/// <summary>
/// A player learns a thing by its name, so every window names it alike. Two kinds of slip are caught: a name written
/// two ways ("Fire power" and "Firepower"), and a thing that <c>content/names.tsv</c> names, called otherwise by a key
/// of its own ("Energy" for the stat whose name is Spirit).
/// </summary>
public sealed partial class OneNameForEachThing : ContentRule
{
    public const string NamesFile = "names.tsv";

    /// <summary>The most words that a text may have to be taken for a name.</summary>
    private const int NameWords = 3;

    public override IEnumerable<ContentProblem> Check(CheckedContent content)
    {
        var terms = content.Sources.Texts.Terms.Values.ToList();
        return WrittenTwoWays(terms).Concat(CalledOtherwise(terms, content.Names));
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
        IReadOnlyList<(SourceLine Place, string Name, string[] Keys)> names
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

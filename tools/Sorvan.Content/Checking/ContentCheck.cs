using System.IO.Enumeration;

namespace Sorvan.Content;

/// <summary>One thing that must hold of the content. Deriving from this class is all the registration there is.</summary>
public abstract class ContentRule
{
    public abstract IEnumerable<ContentProblem> Check(CheckedContent content);
}

/// <summary>What <c>./dev check</c> found.</summary>
/// <param name="NotBuilt">References to things that are declared as still to be made, which are let pass.</param>
public sealed record ContentCheck(IReadOnlyList<ContentProblem> Problems, IReadOnlyList<ContentProblem> NotBuilt)
{
    public static ContentCheck OfRepository() => Run(CheckedContent.OfRepository());

    public static ContentCheck Run(CheckedContent content)
    {
        var pending = content.NotBuilt;
        var found = typeof(ContentRule)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentRule)) && !type.IsAbstract)
            .SelectMany(type => ((ContentRule)Activator.CreateInstance(type)!).Check(content))
            .Concat(content.Sources.Problems)
            .Distinct()
            .OrderBy(problem => problem.Place.File, StringComparer.Ordinal)
            .ThenBy(problem => problem.Place.Number)
            .ToLookup(problem =>
                problem.Missing is { } missing
                && pending.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, missing, ignoreCase: false))
            );
        return new([.. found[false]], [.. found[true]]);
    }
}

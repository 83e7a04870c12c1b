using System.Text.RegularExpressions;
using Sorvan.Content;

namespace Sorvan.Journeys;

/// <summary>
/// Every kind of reply that the client handles is heard from the sandbox's own rules in some journey, or is listed in
/// the sandbox's guide with the reason why the starter world never sends it; and a kind so listed is heard in none.
/// </summary>
public sealed partial class ReplyTrafficCheck
{
    private const string Guide = "docs/sandbox.md";
    private const string Section = "## Replies it never sends";

    [AfterEveryJourneyFact]
    public void Every_handled_reply_is_heard_in_a_journey_or_listed_as_never_sent()
    {
        var heard = HeardReplies.Read(Environment.GetEnvironmentVariable(AfterEveryJourneyFactAttribute.Variable)!);
        Assert.True(heard.Count > 0, "No journey's tally was found: the journeys did not run with one kept.");
        var listed = Listed(File.ReadAllLines(Path.Combine(ContentFolder.RepositoryRoot(), Guide)));
        var handled = HeardReplies.Kinds.Values.ToHashSet();

        string[] faults =
        [
            .. Named(
                "handled by the client, heard in no journey, and not listed",
                handled.Except(heard).Except(listed)
            ),
            .. Named("listed as never sent, yet heard in a journey", listed.Intersect(heard)),
            .. Named("listed, yet the client has no row for them", listed.Except(handled)),
        ];
        Assert.True(faults.Length == 0, $"Replies in {Guide}, under \"{Section}\":\n{string.Join('\n', faults)}");
    }

    /// <summary>The kinds named first in the rows of the guide's list.</summary>
    private static HashSet<string> Listed(string[] guide) =>
        [
            .. guide
                .SkipWhile(line => line != Section)
                .Skip(1)
                .TakeWhile(line => !line.StartsWith("## ", StringComparison.Ordinal))
                .Select(line => Row().Match(line))
                .Where(row => row.Success)
                .Select(row => row.Groups[1].Value),
        ];

    private static IEnumerable<string> Named(string what, IEnumerable<string> kinds) =>
        kinds.Order(StringComparer.Ordinal).ToList() is { Count: > 0 } some
            ? [$"{what}: {string.Join(", ", some)}"]
            : [];

    [GeneratedRegex(@"^\|\s*`(\w+)`")]
    private static partial Regex Row();
}

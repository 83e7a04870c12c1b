namespace Sorvan.Harness;

/// <summary>
/// Something on screen, as a journey names it. A string is, in order of preference: a whole text (or the key of one), an
/// icon's sprite name, a node's name, or a piece of a text. A node or a component stands for itself.
/// </summary>
/// <param name="Description">For failure messages.</param>
/// <param name="Candidates">The nodes that answer to it, best first.</param>
public sealed record Target(string Description, Func<Screen, IEnumerable<Node>> Candidates)
{
    /// <summary>Which of several equal matches is meant, counting from 0 in drawing order.</summary>
    public int Index { get; init; }

    public static implicit operator Target(string name) => new($"\"{name}\"", screen => screen.Named(name));

    public static implicit operator Target(Node node) => new(node.Path, _ => [node]);

    public static implicit operator Target(Component component) => component.Node;

    /// <summary>Any shown <typeparamref name="T"/>, such as the list row that holds a certain item.</summary>
    public static Target Of<T>(Func<T, bool>? which = null)
        where T : Component =>
        new(
            $"a matching {typeof(T).Name}",
            screen => screen.All<T>().Where(which ?? (_ => true)).Select(found => found.Node)
        );

    public static Target Nth(Target target, int index) =>
        target with
        {
            Description = $"{target} number {index}",
            Index = index,
        };

    /// <summary>The match that shares a row or a card with something else: the "Buy" beside "Potion".</summary>
    public Target Beside(Target neighbour) =>
        new(
            $"{this} beside {neighbour}",
            screen =>
                neighbour.Candidates(screen).SelectMany(near => ClosestTo(near, [.. Candidates(screen)])).Distinct()
        );

    public override string ToString() => Description;

    private static IEnumerable<Node> ClosestTo(Node near, List<Node> candidates)
    {
        for (var around = near; around is not null; around = around.Parent)
        {
            if (candidates.FindAll(candidate => candidate.IsWithin(around)) is [_, ..] found)
                return found;
        }
        return [];
    }
}

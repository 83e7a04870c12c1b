namespace Sorvan.Engine;

/// <summary>Builders of nodes, registered under the names that they are loaded by.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Func<Node>> _builders = [];

    private static Dictionary<string, Func<Node>> Builders => Stage.Current.GetOrCreate<Templates>()._builders;

    public static void Register(string name, Func<Node> builder) => Builders[name] = builder;

    public static bool Has(string name) => Builders.ContainsKey(name);

    /// <summary>A new instance named after the template, or null if there is no such template.</summary>
    public static Node? Create(string name, Node? parent = null)
    {
        if (!Builders.TryGetValue(name, out var builder))
            return null;
        var node = Node.From(builder);
        node.Name = name;
        node.SetParent(parent);
        return node;
    }
}

namespace Sorvan.Client;

/// <summary>A one-line name in a bubble beside what was tapped. The window that holds it hides it again.</summary>
public sealed class NameBubble
{
    internal NameBubble(Node bubble, Label name) => (Node, Text) = (bubble, name);

    public Node Node { get; }

    /// <summary>The name's line.</summary>
    public Label Text { get; }

    /// <summary>Waits a frame first, because the release of the tap that opens the bubble would also close it.</summary>
    public IEnumerable<Wait> ShowLater(string name, Color color, Node beside)
    {
        yield return Wait.Frame;
        (Text.Text, Text.Color) = (name, color);
        Node.Active = true;
        Node.PlaceBeside(beside);
    }

    public void Hide() => Node.Active = false;
}

public static partial class Kit
{
    /// <summary>A hidden <see cref="NameBubble"/>, to lie over the rest of a window.</summary>
    public static Node NameBubble(out NameBubble bubble)
    {
        var node = Bubble(Text(out var name, Theme.Strong).OneLine()).At(Align.Center).Hidden();
        bubble = new NameBubble(node, name);
        return node;
    }
}

namespace Sorvan.Client;

/// <summary>Logs every image under its node that is drawn from one of some atlases, to find what keeps them loaded.</summary>
public sealed class FindAtlasImage(params Atlas[] atlases) : Component
{
    /// <summary>These change their pictures as they go; the search of their parent ends at them.</summary>
    private static readonly string[] Changing = ["ItemIcon", "EightStoneIcon", "Reel"];

    /// <summary>The paths of the images found.</summary>
    public IEnumerable<string> Find() => Search(Node, Node.Name, [.. atlases.SelectMany(atlas => atlas.Sprites.Keys)]);

    protected override void OnCreated()
    {
        foreach (var path in Find())
            Debug.LogWarning(path);
    }

    private static IEnumerable<string> Search(Node parent, string parentPath, HashSet<string> names)
    {
        foreach (var child in parent.Children.TakeWhile(child => !Changing.Contains(child.Name)))
        {
            var path = $"{parentPath}/{child.Name}";
            if (child.Find<Image>()?.Sprite is { } sprite && names.Contains(sprite.Name))
                yield return path;
            foreach (var found in Search(child, path, names))
                yield return found;
        }
    }
}

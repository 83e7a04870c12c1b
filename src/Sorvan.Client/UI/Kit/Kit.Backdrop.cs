namespace Sorvan.Client;

public static partial class Kit
{
    /// <summary>A painting that covers its parent at any window shape, by running over two of the edges.</summary>
    public static Node Backdrop(out Image image, string sprite) =>
        Picture(sprite).Solid().With(new CoversParent()).Ref(out image);

    /// <summary>A painting that covers its parent, whose sprite the window sets once it knows which.</summary>
    public static Node Backdrop(out Image image) =>
        new Node("Backdrop").With(new Image()).Solid().With(new CoversParent()).Ref(out image);

    private sealed class CoversParent : Component
    {
        protected override void OnLateFrame()
        {
            if (Node.Get<Image>().Sprite is not { } painting)
                return;
            var needed = Node.Parent!.Rect.Size / painting.Size;
            Node.Size = painting.Size * MathF.Max(needed.X, needed.Y);
        }
    }
}

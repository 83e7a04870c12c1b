namespace Sorvan.Client;

/// <summary>
/// The pictures that a part of the stage will draw as soon as it is shown: its images, sprites and figures, where each
/// node on the way down from it is switched on, whether or not the part itself is for now. A part that is hidden for
/// the moment, such as the heads-up display behind the loading screen, can so have them decoded and handed to the host
/// ahead of the frame that shows it.
/// </summary>
public static class PicturesToShow
{
    /// <summary>Has every such picture under the root decoded on a worker and uploaded before it is first drawn.</summary>
    public static void Prepare(Node root)
    {
        foreach (var sheet in SheetsUnder(root))
            sheet.Prepare();
    }

    public static IEnumerable<Texture> SheetsUnder(Node root) =>
        root
            .Children.SelectMany(SwitchedOn)
            .Prepend(root)
            .SelectMany(node => node.Components)
            .SelectMany(SpritesOf)
            .OfType<Sprite>()
            .Select(sprite => sprite.Texture)
            .Distinct();

    private static IEnumerable<Node> SwitchedOn(Node node) =>
        node.Active ? node.Children.SelectMany(SwitchedOn).Prepend(node) : [];

    private static IEnumerable<Sprite?> SpritesOf(Component component) =>
        component switch
        {
            Image { Enabled: true } image => [image.Sprite],
            SpriteRenderer { Enabled: true } renderer => [renderer.Sprite],
            Figure { Enabled: true } figure => figure.Skeleton.Bones.Select(bone => bone.Sprite),
            _ => [],
        };
}

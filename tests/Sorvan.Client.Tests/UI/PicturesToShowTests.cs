/*
 * Checks which textures are gathered from a tree of nodes before it is shown. The tree mixes
 * images, a sprite renderer and a figure's bones with one inactive branch and one disabled image,
 * and only the switched-on ones may be found.
 */
namespace Sorvan.Client.Tests;

public sealed class PicturesToShowTests
{
    [Fact]
    public void The_pictures_to_show_are_those_of_every_switched_on_image_sprite_and_figure_under_a_hidden_root()
    {
        using var game = new Game();
        var (panel, icon, tree, bones, hiddenIcon, offImage) = (Sheet(), Sheet(), Sheet(), Sheet(), Sheet(), Sheet());
        // The root itself is inactive and is searched all the same; the inactive node below it is
        // left out with its children.
        var root = new Node("Hud", game.Stage.Scene) { Active = false };
        new Node("Panel", root).Add(new Image { Sprite = panel.Sprite });
        var row = new Node("Row", root);
        new Node("Icon", row).Add(new Image { Sprite = icon.Sprite });
        new Node("Tree", row).Add(new SpriteRenderer(tree.Sprite));
        new Node("Body", row).Add(new Figure(new Skeleton([new Bone("Root", null, default, bones.Sprite)])));
        new Node("Closed", root) { Active = false }.With(
            new Node("Hidden").With(new Image { Sprite = hiddenIcon.Sprite })
        );
        new Node("Off", root).Add(new Image { Sprite = offImage.Sprite, Enabled = false });

        Assert.Equal(
            [panel.Texture, icon.Texture, tree.Texture, bones.Texture],
            PicturesToShow.SheetsUnder(root).ToHashSet()
        );
    }

    /// <summary>
    /// The new Guid gives each sheet its own name, so no two count as one texture.
    /// </summary>
    private static (Sprite Sprite, Texture Texture) Sheet()
    {
        var texture = new Texture($"Sheet {Guid.NewGuid()}", 4, 4, () => new byte[64]);
        return (new Sprite(texture.Name, texture, new Rect(0, 0, 4, 4)), texture);
    }
}

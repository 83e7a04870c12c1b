/*
 * Checks that a map picture whose empty margin was cut away still lies where it would within the
 * whole one. The test builds a cut sprite, shows it through MapPicture, and compares the image's
 * bounds with a rectangle worked out from the blank's bounds.
 */
namespace Sorvan.Client.Tests;

public sealed class MapPictureTests
{
    /// <summary>The picture as painted, before its empty margin is cut away; cell (0, 0) is at its bottom middle.</summary>
    private static readonly Vector2 Painted = new(4096, 2048);

    [Theory]
    [InlineData(0, 0, 4096, 2048)]
    [InlineData(1500, 900, 842, 384)]
    [InlineData(3000, 100, 300, 1948)]
    public void A_cut_picture_lies_where_its_part_of_the_whole_one_would(int left, int top, int width, int height)
    {
        var cut = new Sprite("Chart", new Texture("Chart", width, height, () => []), new Rect(0, 0, width, height))
        {
            // The pivot is the painted picture's bottom middle, measured from the cut's lower left
            // corner, and may lie outside it. For the second row it is (548 / 842, -764 / 384).
            Pivot = new Vector2((Painted.X / 2 - left) / width, (top + height - Painted.Y) / height),
        };
        Node blank = null!;
        Image image = null!;
        using var game = Game.Showing(() => blank = MapPicture.Blank(out image));
        MapPicture.Show(image, cut);
        game.Frames(1);

        var whole = blank.WorldBounds;
        var scale = whole.Width / MapPicture.Width;
        // Two painted pixels make one unit of the blank, hence the halving. Top counts downwards,
        // so the lower edge is 2048 - top - height.
        var expected = new Rect(
            whole.Min + new Vector2(left, Painted.Y - top - height) / 2 * scale,
            new Vector2(width, height) / 2 * scale
        );
        var shown = image.Node.WorldBounds;
        Assert.Equal(expected.Min.X, shown.Min.X, 0.01f);
        Assert.Equal(expected.Min.Y, shown.Min.Y, 0.01f);
        Assert.Equal(expected.Size.X, shown.Size.X, 0.01f);
        Assert.Equal(expected.Size.Y, shown.Size.Y, 0.01f);
    }
}

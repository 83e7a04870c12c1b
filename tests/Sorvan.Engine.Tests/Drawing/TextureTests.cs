/*
 * Checks two sides of a texture: the range of changed rows it hands to its host, and reading the
 * pixels of several textures in one call. The textures make their bytes in delegates, so no image
 * file is needed.
 */
namespace Sorvan.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void The_host_is_told_the_rows_changed_since_it_last_asked_and_the_whole_picture_at_first()
    {
        var texture = new Texture("Page", 4, 100, () => new byte[4 * 100 * 4]);
        Assert.Equal((0, 100), texture.TakeChangedRows());

        texture.MarkChanged(10, 5);
        texture.MarkChanged(40, 2);
        // Rows 95 to 115 run past the height of 100 and are cut there. The three marks join into
        // one range from the lowest start to the highest end, which is exclusive: (10, 100).
        texture.MarkChanged(95, 20);
        Assert.Equal((10, 100), texture.TakeChangedRows());

        texture.MarkChanged(3, 1);
        Assert.Equal((3, 4), texture.TakeChangedRows());
        texture.MarkChanged(3, 1);
        texture.MarkChanged();
        Assert.Equal((0, 100), texture.TakeChangedRows());
        // Each of the six marks raised the version, the repeated one too; taking the rows did not.
        Assert.Equal(6, texture.Version);
    }

    [Fact]
    public void Several_pictures_are_decoded_at_once_each_from_its_own_bytes()
    {
        var plain = new Texture("Plain", 1, 1, () => [1, 2, 3, 4]);
        var decoded = Enumerable
            .Range(0, 8)
            .Select(number =>
                Texture.Decoded($"Sheet{number}", 1, 1, () => [(byte)number], picture => [.. picture, .. picture])
            )
            .ToList();

        var pixels = Texture.ReadAll([plain, .. decoded]);

        Assert.Equal([1, 2, 3, 4], pixels[0]);
        Assert.Equal(Enumerable.Range(0, 8).Select(number => new[] { (byte)number, (byte)number }), pixels[1..]);
        Assert.True(decoded.TrueForAll(texture => texture.IsEncoded) && !plain.IsEncoded);
        Assert.Equal([5, 5], decoded[5].ReadPixels());
    }
}

namespace Sorvan.Desktop.Tests;

public class OpaquePixelsTests
{
    [Theory]
    [InlineData(1, -1, true)]
    [InlineData(37, -1, true)]
    [InlineData(37, 0, false)]
    [InlineData(37, 20, false)]
    [InlineData(37, 36, false)]
    [InlineData(64, 63, false)]
    [InlineData(0, -1, false)]
    public void Only_a_picture_whose_every_alpha_is_whole_is_opaque(int pixels, int translucent, bool opaque)
    {
        // Colours that are full where the alpha is not, so that only the alpha can tell.
        var rgba = new byte[pixels * 4];
        for (var i = 0; i < pixels; i++)
            (rgba[i * 4], rgba[i * 4 + 1], rgba[i * 4 + 2], rgba[i * 4 + 3]) = (255, 255, 255, 255);
        if (translucent >= 0)
            rgba[translucent * 4 + 3] = 254;

        Assert.Equal(opaque, OpaquePixels.AreAll(rgba));
    }
}

using System.Text.Json;

namespace Sorvan.Engine.Tests;

public sealed class AssetFormatTests
{
    [Fact]
    public void Records_made_ahead_read_as_before_and_may_be_made_again()
    {
        var sheet = """{"Picture":"a.png","Width":4,"Height":2,"Sprites":[],"Coarse":true}""";
        AssetFormat.Prepare([typeof(SpriteSheet), typeof(ClipSheet)]);
        var read = JsonSerializer.Deserialize<SpriteSheet>(sheet, AssetFormat.JsonOptions)!;
        AssetFormat.Prepare([typeof(SpriteSheet)]);

        Assert.Equal(("a.png", 4, 2, true), (read.Picture, read.Width, read.Height, read.Coarse));
    }
}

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

    /// <summary>
    /// The sheet read ahead must take the path of a real one through every part of it, or the first real sheet still
    /// compiles what it missed: a renamed member would leave it at its default here.
    /// </summary>
    [Fact]
    public void The_sheet_read_ahead_fills_every_part_of_a_sheet()
    {
        var sheet = AssetFormat.PrepareSheets();

        Assert.Equal(("Sample.png", 2, 2), (sheet.Picture, sheet.Width, sheet.Height));
        var cut = Assert.Single(sheet.Sprites);
        Assert.Equal(("Sample", 1, 0, 1, 2), (cut.Name, cut.X, cut.Y, cut.Width, cut.Height));
        Assert.Equal((new Vector2(0.5f, 0), 100f), (cut.Shape.Pivot, cut.Shape.PixelsPerUnit));
    }
}

/*
 * Checks the sprite sheets of the built bundles: which motions share one, how tightly sprites are
 * packed and which sheets may be held coarsely. SheetsOf opens a bundle of the current content
 * build and reads its sheet descriptions, and the tests filter those by the start of the picture's
 * path. The last test skips the descriptions and compares two decoders on the built JPEG files.
 */
using System.Text.Json;
using StbImageSharp;

namespace Sorvan.Content.Tests;

/// <summary>How the built art is laid out on its sheets, which decides what the client must decode and hold.</summary>
public sealed class SheetTests
{
    [Fact]
    public void A_hero_s_blows_with_each_weapon_and_riding_have_sheets_of_their_own()
    {
        var sheets = SheetsOf("pc_parts").Where(sheet => sheet.Picture.StartsWith("Part_Chest_Tiger/")).ToList();
        // A sprite's motion is what stands before the first underscore of its name, so each sheet
        // is reduced to the set of motions drawn on it.
        var motions = sheets
            .Select(sheet => sheet.Sprites.Select(sprite => sprite.Name.Split('_')[0]).ToHashSet())
            .ToList();

        Assert.Contains(motions, on => on.SetEquals(["Stand", "Idle", "Walk"]));
        Assert.Contains(motions, on => on.SetEquals(["HWalk"]));
        Assert.Contains(motions, on => on.SetEquals(["SpearAtk"]));
        // The sums agree only if no motion is spread over two sheets: Walk on two of them would
        // count twice on the left and once on the right.
        Assert.Equal(motions.Sum(on => on.Count), motions.SelectMany(on => on).Distinct().Count());
    }

    [Fact]
    public void A_monster_s_motions_share_their_sheets()
    {
        var sheets = SheetsOf("npc_info").Where(sheet => sheet.Picture.StartsWith("Mon_Wolf/")).ToList();
        Assert.Single(sheets);
    }

    /// <summary>A sheet is held whole, so the room that no sprite covers costs as much as what is drawn.</summary>
    [Theory]
    [InlineData("pc_parts", 0.85)]
    [InlineData("npc_info", 0.85)]
    [InlineData("sprite_atlas", 0.9)]
    public void Sprites_lie_apart_with_their_bleed_and_fill_their_sheets(string bundle, double covered)
    {
        var sheets = SheetsOf(bundle);
        var (drawn, held) = (0L, 0L);
        foreach (var sheet in sheets)
        {
            // One pixel of bleed is added on each side, so a 10 by 10 sprite at (1, 1) claims (0,
            // 0, 12, 12). Sprites that share one place are merged first, or they would count as
            // overlapping.
            var places = sheet
                .Sprites.Select(sprite => (sprite.X - 1, sprite.Y - 1, sprite.Width + 2, sprite.Height + 2))
                .Distinct()
                .ToList();
            foreach (var (x, y, width, height) in places)
                Assert.True(x >= 0 && y >= 0 && x + width <= sheet.Width && y + height <= sheet.Height, sheet.Picture);
            for (var i = 0; i < places.Count; i++)
            for (var j = i + 1; j < places.Count; j++)
                Assert.False(Overlap(places[i], places[j]), $"{sheet.Picture}: {places[i]} and {places[j]}");
            drawn += places.Sum(place => (long)place.Item3 * place.Item4);
            held += (long)sheet.Width * sheet.Height;
        }
        // The share is taken over the whole bundle, so one loosely filled sheet can be made up for
        // by others.
        Assert.InRange((double)drawn / held, covered, 1);
    }

    /// <summary>
    /// Rectangles that only touch do not overlap: one from 0 with width 12 and one from 12 pass.
    /// </summary>
    private static bool Overlap((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    [Fact]
    public void Only_the_scenery_may_be_held_coarsely() =>
        Assert.All(
            ((string[])["map_objects", "pc_parts", "npc_info"]).SelectMany(SheetsOf),
            sheet => Assert.Equal(sheet.Picture.StartsWith("props/"), sheet.Coarse)
        );

    [Theory]
    [InlineData("sprite_atlas")]
    [InlineData("map_sprite")]
    public void The_interface_and_the_charts_are_held_whole(string bundle) =>
        Assert.DoesNotContain(SheetsOf(bundle), sheet => sheet.Coarse);

    [Fact]
    public void Every_painting_takes_the_quick_way_to_the_general_decoder_s_very_pixels()
    {
        var paintings = Zip.UnpackAll(ContentBuilder.EnsureBuilt()).Where(file => file.Path.EndsWith(".jpg")).ToList();
        foreach (var (path, picture) in paintings)
        {
            var general = ImageResult.FromMemory(picture, ColorComponents.RedGreenBlueAlpha).Data;
            Assert.True(general.AsSpan().SequenceEqual(SheetPicture.DecodeSheetJpeg(picture)), path);
        }
        // Without this, a build with no paintings would pass the loop unchecked.
        Assert.NotEmpty(paintings);
    }

    private static List<SpriteSheet> SheetsOf(string bundle)
    {
        // The archive closes on return, so the sheets are read into a list before that.
        using var archive = BundleArchive.Open(bundle, ContentBuilder.EnsureBuilt().BundleFile(bundle));
        return
        [
            .. archive
                .Paths.Where(path => path.EndsWith(AssetFormat.Sheet))
                .Select(path => JsonSerializer.Deserialize<SpriteSheet>(archive.Read(path), AssetFormat.JsonOptions)!),
        ];
    }
}

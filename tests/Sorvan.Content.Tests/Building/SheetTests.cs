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
        var motions = sheets
            .Select(sheet => sheet.Sprites.Select(sprite => sprite.Name.Split('_')[0]).ToHashSet())
            .ToList();

        Assert.Contains(motions, on => on.SetEquals(["Stand", "Idle", "Walk"]));
        Assert.Contains(motions, on => on.SetEquals(["HWalk"]));
        Assert.Contains(motions, on => on.SetEquals(["SpearAtk"]));
        Assert.Equal(motions.Sum(on => on.Count), motions.SelectMany(on => on).Distinct().Count());
    }

    [Fact]
    public void A_monster_s_motions_share_their_sheets()
    {
        var sheets = SheetsOf("npc_info").Where(sheet => sheet.Picture.StartsWith("Mon_Wolf/")).ToList();
        Assert.Single(sheets);
    }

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
        Assert.NotEmpty(paintings);
    }

    private static List<SpriteSheet> SheetsOf(string bundle)
    {
        using var archive = BundleArchive.Open(bundle, ContentBuilder.EnsureBuilt().BundleFile(bundle));
        return
        [
            .. archive
                .Paths.Where(path => path.EndsWith(AssetFormat.Sheet))
                .Select(path => JsonSerializer.Deserialize<SpriteSheet>(archive.Read(path), AssetFormat.JsonOptions)!),
        ];
    }
}

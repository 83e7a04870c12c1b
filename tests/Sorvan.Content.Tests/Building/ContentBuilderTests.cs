/*
 * Runs the content builder on a small source folder written to a temporary directory, then reads
 * the finished bundles back as the engine would. The constructor writes one picture, the
 * definitions it borrows from and one tune; Build turns them into a release and records in
 * _painted which sources were painted. Tests change a source with Write and build again, relying
 * on the output of the previous build still being on disk. One test looks at the game's real
 * content instead.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Sorvan.Data;

namespace Sorvan.Content.Tests;

public sealed class ContentBuilderTests : IDisposable
{
    /// <summary>
    /// The start tag is left open, so each use can add attributes before closing it with its own
    /// bracket.
    /// </summary>
    private const string Root = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="4" """;

    /// <summary>
    /// xUnit makes a new instance for each test, so each one gets a folder of its own and Dispose
    /// removes it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("sorvan-").FullName;
    private readonly ConcurrentBag<string> _painted = [];

    public ContentBuilderTests()
    {
        // A source that belongs to a bundle missing from this list makes the build fail, as the
        // Chart.svg case below shows.
        Write("bundles.tsv", "sprite_atlas\tthe pictures\naudiodata\tthe music\n");
        Write("table-cipher.json", """{ "Key": "0011223344556677", "Iv": "0011223344556677" }""");
        Write(
            "art/defs.svg",
            Root + """><defs><rect id="left" width="4" height="4" fill="red" opacity=".5"/></defs></svg>"""
        );
        // The shape comes from defs.svg by its id. It covers only the left 4 of the 8 columns.
        Write(
            "art/SpriteAtlas/bag/Half.svg",
            Root + """data-border="1 2" data-pivot="0.5 0"><use href="#left"/></svg>"""
        );
        // Four steps at a beat of .25 come to the length of 1 that is expected of the finished
        // sound.
        Write("sounds/music/tune.sound", "[Tune]\nbeat .25\npluck : 1 3 5' -\nloop 4");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void What_is_drawn_and_played_is_what_the_engine_reads()
    {
        var release = Build();
        using var pictures = Open(release, "sprite_atlas");
        using var music = Open(release, "audiodata");

        var sprite = pictures.Atlas("SpriteAtlas")!.Sprite("Half")!;
        Assert.Equal(
            (new Vector2(8, 4), new Edges(1, 2), new Vector2(0.5f, 0)),
            (sprite.Size, sprite.Border, sprite.Pivot)
        );
        var pixels = sprite.Texture.ReadPixels();
        // Colours are stored multiplied by their alpha: red at half opacity gives 128 both for red
        // and for alpha. The last pixel lies in the right half, which nothing covers.
        Assert.Equal([128, 0, 0, 128], pixels[..4]);
        Assert.Equal([0, 0, 0, 0], pixels[^4..]);
        Assert.Equal(1, music.Sound("Tune")!.Length);
    }

    [Fact]
    public void Only_what_changed_is_painted_again_and_gets_a_new_version()
    {
        Build();
        Build();
        // Build empties the record first, so this speaks of the second build alone, which found
        // nothing to do.
        Assert.Empty(_painted);

        Write("sounds/music/tune.sound", "[Tune]\ntone A4 .1");
        var versions = Build().ReadManifest().Bundles;
        Assert.StartsWith("sounds", Assert.Single(_painted));
        // One changed sound moves two of the three entries to version 2 and leaves the other at 1.
        Assert.Equal([1, 2, 2], versions.Values.Select(bundle => bundle.Version));
    }

    [Fact]
    public void A_build_from_nothing_gives_the_same_bytes_and_versions()
    {
        var before = Build().ReadManifest().Bundles;
        // With the earlier output gone nothing can be reused, so both sources are painted again
        // and the equal manifest comes from the sources alone.
        Directory.Delete(Path.Combine(_folder, "built"), recursive: true);
        Assert.Equal(before, Build().ReadManifest().Bundles);
        Assert.Equal(2, _painted.Count);
    }

    /// <summary>
    /// The cases are a reference to an unknown id, a tag that is never closed, an unknown word on
    /// the second line of a recipe, and a picture for an unlisted bundle.
    /// </summary>
    [Theory]
    [InlineData("art/icons/Bad.svg", Root + """><rect fill="url(#nothing)"/></svg>""", "Bad.svg: nothing has the id")]
    [InlineData("art/icons/Bad.svg", Root + ">", "Bad.svg")]
    [InlineData("sounds/effects/bad.sound", "[Bad]\nkazoo 440 1", "bad.sound:2")]
    [InlineData("art/map_sprite/Chart.svg", Root + "><rect width='1' height='1'/></svg>", "does not list the bundle")]
    public void A_faulty_source_is_named(string file, string text, string message)
    {
        Write(file, text);
        Assert.Contains(message, Assert.Throws<ContentException>(Build).Message);
    }

    [Fact]
    public void Trimming_keeps_the_pivot_on_the_same_point_of_the_drawing()
    {
        var picture = Picture
            .Draw("Dot", 20, 20, canvas => canvas.DrawRect(10, 2, 4, 4, new SkiaSharp.SKPaint()))
            .Trimmed();
        // The pivot starts at the centre, (10, 10), and the dot spans 10 to 14 across and 2 to 6
        // down. Measured from the trimmed picture's lower left corner, that point is 0 across and
        // 4 below, which is -1 of its height of 4.
        Assert.Equal((4, 4, new Vector2(0, -1)), (picture.Pixels.Width, picture.Pixels.Height, picture.Shape.Pivot));
    }

    [Fact]
    public void No_atlas_of_the_game_has_two_sprites_of_one_name()
    {
        // Names are compared together with their sheet's folder, so the same name in two folders
        // is allowed.
        var repeated = Zip.UnpackAll(ContentBuilder.EnsureBuilt())
            .Where(file => Path.GetExtension(file.Path) == AssetFormat.Sheet)
            .SelectMany(file =>
                JsonSerializer
                    .Deserialize<SpriteSheet>(file.Bytes, AssetFormat.JsonOptions)!
                    .Sprites.Select(cut => $"{Path.GetDirectoryName(file.Path)}/{cut.Name}")
            )
            .CountBy(name => name)
            .Where(count => count.Value > 1);
        Assert.Empty(repeated);
    }

    private static Bundle Open(ContentRelease release, string name) =>
        new(BundleArchive.Open(name, release.BundleFile(name)));

    /// <summary>
    /// Each call makes a new builder over the same two folders, so whatever one build knows of the
    /// last it has read from disk.
    /// </summary>
    private ContentRelease Build()
    {
        _painted.Clear();
        var content = new ContentFolder(Path.Combine(_folder, "content"));
        return new ContentBuilder(content, new ContentRelease(Path.Combine(_folder, "built")), _painted.Add).Build([
            .. new SvgAtlases().Painters(content),
            .. new SoundRecipes().Painters(content),
        ]);
    }

    private void Write(string file, string text) =>
        AtomicFile.Write(Path.Combine(_folder, "content", file), System.Text.Encoding.UTF8.GetBytes(text));
}

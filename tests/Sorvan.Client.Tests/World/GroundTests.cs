using Sorvan.Content;

namespace Sorvan.Client.Tests;

public sealed class GroundTests : IDisposable
{
    private readonly Game _game = new();
    private readonly GroundMixer _mixer;

    public GroundTests()
    {
        var lands = Assets.Open(
            BundleArchive.Open(MapScenery.LandsBundle, ContentBuilder.EnsureBuilt().BundleFile(MapScenery.LandsBundle))
        );
        const string Pond = """
            map 7 "Pond" 0,0 30,30
            ground Grass everywhere
            ground Dirt path 3 0,14 30,10
            ground Water disc 12,12 4
            """;
        _mixer = new GroundMixer(
            MapCompiler.Compile(new(ContentFolder.OfRepository()), "pond.map", Pond).Scenery.Ground,
            lands.Atlas(MapScenery.Lands)!
        );
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Neighbouring_squares_agree_on_the_pixels_that_they_share()
    {
        const int Row = GroundMixer.PictureSize * 4;
        const int Shared = 2 * GroundMixer.Margin;
        for (var x = -8; x <= 8; x += GroundMixer.SquareUnits)
        for (var y = 2; y <= 10; y += GroundMixer.SquareUnits)
        {
            var (square, above) = (_mixer.Mix(new(x, y)), _mixer.Mix(new(x, y + GroundMixer.SquareUnits)));
            var difference = square[..(Shared * Row)].Zip(above[^(Shared * Row)..], (a, b) => Math.Abs(a - b)).Max();
            Assert.True(difference <= 2, $"There is a seam of {difference} above ({x}, {y}).");
        }
    }

    [Fact]
    public void A_gallop_never_mixes_more_than_one_square_in_a_frame()
    {
        new Node("Ground", _game.Stage.Scene).Add(new GroundRenderer(_mixer));
        var camera = new Node("Camera", _game.Stage.Scene).Add<Camera>();
        var (list, uploaded) = (new DrawList(), new HashSet<(Texture, int)>());

        int[] mixed = [.. Enumerable.Range(0, 300).Select(frame => SquaresMixed(moves: frame > 50))];

        Assert.Equal(1, mixed[1..].Max());

        int SquaresMixed(bool moves)
        {
            camera.Node.Position += moves ? new Vector2(4, 2) / 60 : default;
            _game.Stage.Draw(list);
            return list.Quads.ToArray().Count(quad => uploaded.Add((quad.Texture, quad.Texture.Version)));
        }
    }
}

/*
 * Checks that the ground pictures mixed for a small map fit together, do not depend on how they
 * were mixed, and reach the screen at a bounded rate. The constructor compiles the map and keeps a
 * factory, so a test can treat a fresh mixer differently and compare it byte for byte with _mixer,
 * which mixes one square at a time. Two tests put a GroundRenderer on the game's stage and inspect
 * the quads that it draws.
 */
using Sorvan.Content;

namespace Sorvan.Client.Tests;

public sealed class GroundTests : IDisposable
{
    private readonly Game _game = new();
    private readonly GroundMixer _mixer;

    /// <summary>
    /// Mixers made here share the ground and the atlas but are otherwise new, so reading ahead on
    /// one does not affect the reference.
    /// </summary>
    private readonly Func<GroundMixer> _newMixer;

    public GroundTests()
    {
        var lands = Assets.Open(
            BundleArchive.Open(MapScenery.LandsBundle, ContentBuilder.EnsureBuilt().BundleFile(MapScenery.LandsBundle))
        );
        // The path runs from (0, 14) to (30, 10) and so passes (12, 12.4), close to the middle of
        // the water. All three grounds meet there.
        const string Pond = """
            map 7 "Pond" 0,0 30,30
            ground Grass everywhere
            ground Dirt path 3 0,14 30,10
            ground Water disc 12,12 4
            """;
        var ground = MapCompiler.Compile(new(ContentFolder.OfRepository()), "pond.map", Pond).Scenery.Ground;
        _newMixer = () => new GroundMixer(ground, lands.Atlas(MapScenery.Lands)!);
        _mixer = _newMixer();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Neighbouring_squares_agree_on_the_pixels_that_they_share()
    {
        // A row takes four bytes for each pixel. Each picture reaches one margin past its square,
        // so two neighbours overlap by two margins.
        const int Row = GroundMixer.PictureSize * 4;
        const int Shared = 2 * GroundMixer.Margin;
        for (var x = -8; x <= 8; x += GroundMixer.SquareUnits)
        for (var y = 2; y <= 10; y += GroundMixer.SquareUnits)
        {
            var (square, above) = (_mixer.Mix(new(x, y)), _mixer.Mix(new(x, y + GroundMixer.SquareUnits)));
            // Rows run from the top down, so the first rows of a square cover the same ground as
            // the last rows of the one above. A difference of 2 in a byte is tolerated.
            var difference = square[..(Shared * Row)].Zip(above[^(Shared * Row)..], (a, b) => Math.Abs(a - b)).Max();
            Assert.True(difference <= 2, $"There is a seam of {difference} above ({x}, {y}).");
        }
    }

    [Fact]
    public void A_mixer_whose_pictures_were_read_ahead_mixes_the_very_same_squares()
    {
        var ahead = _newMixer();
        ahead.ReadPicturesAhead();

        foreach (var origin in (Vector2[])[new(0, 0), new(12, 12), new(6, 14), new(-10, 30)])
            Assert.True(
                ahead.Mix(origin).AsSpan().SequenceEqual(_mixer.Mix(origin)),
                $"The square at {origin} differs."
            );
    }

    [Fact]
    public void Squares_mixed_side_by_side_are_the_very_squares_mixed_one_by_one()
    {
        Vector2[] origins = [.. Origins(-10, 30)];

        var together = _newMixer().MixAll(origins);

        // The results must come back in the order of the origins, whichever square was finished
        // first.
        for (var i = 0; i < origins.Length; i++)
            Assert.True(
                together[i].AsSpan().SequenceEqual(_mixer.Mix(origins[i])),
                $"The square at {origins[i]} differs."
            );
    }

    [Fact]
    public void A_frame_that_brings_a_screen_of_squares_hands_the_host_each_its_own()
    {
        new Node("Ground", _game.Stage.Scene).Add(new GroundRenderer(_newMixer()));
        var camera = new Node("Camera", _game.Stage.Scene) { Position = new Vector2(3, 11) }.Add<Camera>();
        var list = new DrawList();
        _game.Stage.Draw(list);

        // The host reads each square as it uploads it, one after the other; a square's first corner is its origin.
        var squares = list.Quads.ToArray().DistinctBy(quad => quad.Texture).ToList();
        // With fewer squares the test would prove little, as it is about many being mixed for the
        // same frame.
        Assert.True(squares.Count > 20);
        foreach (var square in squares)
        {
            // The corner went through the camera and back, so rounding removes the float error and
            // restores the whole-numbered origin.
            var origin = Vector2.Round(camera.ScreenToWorld(square.A.Position));
            // If squares shared a buffer, an earlier one would by now hold the pixels of a later
            // one.
            Assert.True(
                square.Texture.ReadPixels().AsSpan().SequenceEqual(_mixer.Mix(origin)),
                $"The square at {origin} differs."
            );
        }
    }

    private static IEnumerable<Vector2> Origins(int from, int to)
    {
        for (var x = from; x < to; x += GroundMixer.SquareUnits)
        for (var y = from; y < to; y += GroundMixer.SquareUnits)
            yield return new(x, y);
    }

    [Fact]
    public void A_gallop_never_mixes_more_than_one_square_in_a_frame()
    {
        new Node("Ground", _game.Stage.Scene).Add(new GroundRenderer(_mixer));
        var camera = new Node("Camera", _game.Stage.Scene).Add<Camera>();
        var (list, uploaded) = (new DrawList(), new HashSet<(Texture, int)>());

        // Frames 0 to 50 stand still and the rest move by (4, 2) / 60. Frame 0 is left out below
        // because it has to fill the whole screen.
        int[] mixed = [.. Enumerable.Range(0, 300).Select(frame => SquaresMixed(moves: frame > 50))];

        // A maximum of exactly 1 also proves that the frames did bring new squares; with none the
        // test would be empty.
        Assert.Equal(1, mixed[1..].Max());

        int SquaresMixed(bool moves)
        {
            camera.Node.Position += moves ? new Vector2(4, 2) / 60 : default;
            _game.Stage.Draw(list);
            // The version is part of the key, so a texture that is reused with new pixels counts
            // as another upload. Add is true only the first time.
            return list.Quads.ToArray().Count(quad => uploaded.Add((quad.Texture, quad.Texture.Version)));
        }
    }
}

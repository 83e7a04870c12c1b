using CsCheck;

namespace Sorvan.Desktop.Tests;

public class QuadBatchesTests
{
    private static readonly Texture Red = new("Red", 1, 1, () => [255, 0, 0, 255]);
    private static readonly Texture Blue = new("Blue", 1, 1, () => [0, 0, 255, 255]);
    private static readonly Texture Green = new("Green", 1, 1, () => [0, 255, 0, 255]);
    private static readonly Rect Screen = new(0, 0, 1280, 720);

    public static TheoryData<string, (Texture Texture, float X, float Y)[], string> Lists =>
        new()
        {
            // A quad far from the one between joins the earlier batch of its texture.
            { "apart", [(Red, 0, 0), (Blue, 500, 0), (Red, 0, 300)], "Red Red | Blue" },
            // One that covers the quad between must be drawn after it.
            { "over", [(Red, 0, 0), (Blue, 500, 0), (Red, 520, 20)], "Red | Blue | Red" },
            // Touching is near enough to share an edge's pixels.
            { "touching", [(Red, 0, 0), (Blue, 100, 0), (Red, 200, 0)], "Red | Blue | Red" },
            // It goes to the latest batch of its texture.
            { "latest", [(Red, 0, 0), (Blue, 500, 0), (Red, 0, 300), (Blue, 500, 300)], "Red Red | Blue Blue" },
            // A batch between is looked at quad by quad, not only as the outline of them all.
            { "between", [(Red, 0, 0), (Blue, 0, 0), (Blue, 600, 600), (Red, 350, 0)], "Red Red | Blue Blue" },
            // Whatever lies under a quad in between holds it back too.
            { "chain", [(Red, 0, 0), (Blue, 500, 0), (Green, 550, 50), (Red, 620, 120)], "Red | Blue | Green | Red" },
        };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Quads_join_an_earlier_batch_only_past_what_they_do_not_overlap(
        string name,
        (Texture Texture, float X, float Y)[] squares,
        string batches
    )
    {
        var quads = squares.Select(square => Square(square.Texture, square.X, square.Y, 100, Screen)).ToArray();
        var plan = Plan(quads);
        Assert.True(batches == Describe(plan, quads), name);
    }

    [Fact]
    public void A_quad_of_another_clip_or_past_a_full_batch_starts_its_own()
    {
        var inset = new Rect(0, 0, 640, 720);
        Quad[] clipped = [Square(Red, 0, 0, 10, Screen), Square(Red, 20, 0, 10, inset)];
        Assert.Equal("Red | Red", Describe(Plan(clipped), clipped));

        var many = Enumerable.Range(0, QuadBatches.MostQuads + 1).Select(_ => Square(Red, 0, 0, 10, Screen)).ToArray();
        var plan = Plan(many);
        Assert.Equal([QuadBatches.MostQuads, 1], Enumerable.Range(0, plan.Count).Select(b => plan.QuadsOf(b).Length));
    }

    /// <summary>
    /// A batch of up to 32 quads is looked at quad by quad, a longer one only as its outline: a quad in a gap of a row
    /// of 32 passes it to join the earlier batch of its texture, but not one in a gap of a row of 33.
    /// </summary>
    [Theory]
    [InlineData(32, "Red Red | 32 Blue")]
    [InlineData(33, "Red | 33 Blue | Red")]
    public void A_quad_passes_a_batch_between_by_its_quads_only_while_the_batch_is_small(int row, string batches)
    {
        Quad[] quads =
        [
            Square(Red, 0, 0, 10, Screen),
            .. Enumerable.Range(0, row).Select(i => Square(Blue, i * 37, 300, 10, Screen)),
            Square(Red, 20, 302, 5, Screen),
        ];
        var described = Describe(Plan(quads), quads)
            .Replace(string.Join(' ', Enumerable.Repeat("Blue", row)), $"{row} Blue");
        Assert.Equal(batches, described);
    }

    [Fact]
    public void A_quad_cut_away_by_its_clip_is_no_obstacle()
    {
        var corner = new Rect(0, 0, 50, 50);
        Quad[] quads =
        [
            Square(Red, 500, 500, 100, Screen),
            Square(Blue, 500, 500, 100, corner),
            Square(Red, 520, 520, 10, Screen),
        ];
        Assert.Equal("Red Red | Blue", Describe(Plan(quads), quads));
    }

    /// <summary>
    /// Whatever the list, every quad is drawn once, each batch has one texture and one clip and keeps the list's order,
    /// and any two quads that may share a pixel are drawn in the order of the list.
    /// </summary>
    /// <remarks>
    /// Short lists of three textures crowd a small square; long ones of many textures, spread over the screen, keep more
    /// batches open than a quad looks back over.
    /// </remarks>
    [Theory]
    [InlineData(0, 80, 3, 400, 100)]
    [InlineData(300, 500, 40, 1280, 10)]
    public void Quads_that_may_share_a_pixel_keep_their_order(int fewest, int most, int kinds, int across, int lists)
    {
        var textures = Enumerable.Range(0, kinds).Select(kind => new Texture($"{kind}", 1, 1, () => [0, 0, 0, 255]));
        Texture[] pictures = [Red, Blue, Green, .. textures.Skip(3)];
        Rect[] clips = [Screen, new Rect(100, 100, 200, 200)];
        var quad = Gen.Select(
                Gen.Int[0, kinds - 1],
                Gen.Int[0, 1],
                Gen.Float[0, across],
                Gen.Float[0, 400],
                Gen.Float[1, 120]
            )
            .Select((texture, clip, x, y, side) => Square(pictures[texture], x, y, side, clips[clip]));
        quad.Array[fewest, most]
            .Sample(
                quads =>
                {
                    var plan = Plan(quads);
                    var drawnAt = new int[quads.Length];
                    Array.Fill(drawnAt, -1);
                    var at = 0;
                    for (var batch = 0; batch < plan.Count; batch++)
                    {
                        var members = plan.QuadsOf(batch).ToArray();
                        Assert.All(members, i => Assert.Same(plan.PictureOf(batch), quads[i].Texture));
                        Assert.All(members, i => Assert.Equal(quads[members[0]].Clip, quads[i].Clip));
                        Assert.Equal(members.Order(), members);
                        foreach (var i in members)
                        {
                            Assert.Equal(-1, drawnAt[i]);
                            drawnAt[i] = at++;
                        }
                    }
                    Assert.Equal(quads.Length, at);
                    Assert.Equal(Enumerable.Range(0, quads.Length).OrderBy(i => drawnAt[i]), plan.Order.ToArray());
                    for (var first = 0; first < quads.Length; first++)
                    {
                        for (var second = first + 1; second < quads.Length; second++)
                        {
                            if (MayShareAPixel(quads[first], quads[second]))
                                Assert.True(drawnAt[first] < drawnAt[second], $"quad {second} went before {first}");
                        }
                    }
                },
                iter: lists
            );
    }

    private static bool MayShareAPixel(Quad first, Quad second)
    {
        var (a, b) = (Covered(first), Covered(second));
        return !a.IsEmpty
            && !b.IsEmpty
            && a.X <= b.X + b.Width
            && b.X <= a.X + a.Width
            && a.Y <= b.Y + b.Height
            && b.Y <= a.Y + a.Height;

        static Rect Covered(Quad quad) => Rect.Between(quad.A.Position, quad.C.Position).Intersect(quad.Clip);
    }

    private static Quad Square(Texture texture, float x, float y, float side, Rect clip) =>
        new(
            texture,
            new Corner(new Vector2(x, y), Vector2.Zero),
            new Corner(new Vector2(x + side, y), Vector2.UnitX),
            new Corner(new Vector2(x + side, y + side), Vector2.One),
            new Corner(new Vector2(x, y + side), Vector2.UnitY),
            Color.White,
            Blend.Normal,
            clip
        );

    private static QuadBatches Plan(Quad[] quads)
    {
        var plan = new QuadBatches();
        plan.Plan(quads, Pictures(quads));
        return plan;
    }

    private static object[] Pictures(Quad[] quads) => [.. quads.Select(quad => quad.Texture)];

    private static string Describe(QuadBatches plan, Quad[] quads) =>
        string.Join(
            " | ",
            Enumerable
                .Range(0, plan.Count)
                .Select(batch => string.Join(' ', plan.QuadsOf(batch).ToArray().Select(i => quads[i].Texture.Name)))
        );
}

/*
 * Checks figures, which pose bones from clips on tracks, and particle emitters, which follow a
 * recipe. Both run on a stage made for the test: a figure is advanced by hand and judged by the
 * quad it draws and the events it raises, an emitter by the particles it holds after frames of a
 * chosen length.
 */
namespace Sorvan.Engine.Tests;

public sealed class FigureAndParticleTests : IDisposable
{
    /// <summary>
    /// With the screen at the canvas's reference size, a bone's offset of 100 can be checked as 100
    /// on the screen.
    /// </summary>
    private readonly Stage _stage = new() { ScreenSize = Canvas.ReferenceSize };

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The hand is listed before the arm that carries it, so parents are found whatever the order.
    /// Wave on track 1 turns the arm 90 degrees and outdoes the 10 of rest, even after it has
    /// ended, which takes the hand's offset from (100, 0) to (0, 100). Rustle and the completion
    /// are heard once over both steps, and the looping rest reports no completion.
    /// </summary>
    [Fact]
    public void A_bone_carries_its_children_and_a_higher_track_wins()
    {
        var figure = new Figure(
            new Skeleton(
                [new("hand", "arm", new(100, 0), Sprite.White), new("arm", null, Vector2.Zero)],
                new FigureClip("rest", 1).Drive("arm", BoneChannel.Degrees, (0, 10)),
                new FigureClip("wave", 1) { Events = [new(0.5f, "rustle")] }.Drive(
                    "arm",
                    BoneChannel.Degrees,
                    (0, 0),
                    (1, 90)
                )
            )
        );
        var heard = new List<string>();
        figure.EventRaised += moment => heard.Add(moment.Name);
        figure.Completed += clip => heard.Add(clip.Name);
        new Node("Portrait", Canvas.Create("Canvas", _stage.Scene)).With(new RendererGraphic(figure));
        new Node("Camera", _stage.Scene).Add<Camera>();

        figure.Play("wave", track: 1);
        figure.Play("rest", loop: true);
        figure.Advance(1.5f);
        figure.Advance(1.5f);
        var list = new DrawList();
        _stage.Draw(list);

        var hand = Assert.Single(list.Quads.ToArray());
        Assert.True(Vector2.Distance(new Vector2(960, 640), (hand.A.Position + hand.C.Position) / 2) < 0.01f);
        Assert.Equal(["rustle", "wave"], heard);
    }

    /// <summary>
    /// A frame of 0.25 s at 8 a second adds 2 particles: 5 + 2 is 7, then 9 when the 0.5 s are
    /// over. Four frames after the first, its seven have lived their second and 2 remain, then
    /// none. These times are exact in binary, so no count hangs on rounding.
    /// </summary>
    [Fact]
    public void An_emitter_bursts_then_trickles_for_its_duration_and_starts_afresh_when_shown_again()
    {
        var recipe = new ParticleRecipe(Sprite.White)
        {
            Burst = 5,
            PerSecond = 8,
            Duration = 0.5f,
            Life = 1,
        };
        var emitter = new Node("Sparks", _stage.Scene).Add(new ParticleEmitter(recipe));

        Assert.Equal([7, 9, 9, 9, 2, 0], Enumerable.Range(0, 6).Select(_ => CountAfterAFrame()));
        Assert.False(emitter.IsPlaying);
        emitter.SetActive(false);
        emitter.SetActive(true);
        Assert.Equal(7, CountAfterAFrame());

        // Played out, it has nothing to do in its frames until it is played again.
        Assert.Equal([9, 9, 9, 2, 0, 0], Enumerable.Range(0, 6).Select(_ => CountAfterAFrame()));
        emitter.Play();
        Assert.Equal(7, CountAfterAFrame());

        int CountAfterAFrame()
        {
            _stage.RunFrame(0.25f);
            return emitter.Particles.Length;
        }
    }

    public static TheoryData<string, ParticleRecipe> Recipes =>
        new()
        {
            {
                "a burst",
                new(Sprite.White) { Burst = 12, Life = (0.2f, 0.5f) }
            },
            {
                "a stream for one run",
                new(Sprite.White)
                {
                    PerSecond = 45,
                    Duration = 0.35f,
                    Life = 0.55f,
                }
            },
            {
                "a looping burst and stream",
                new(Sprite.White)
                {
                    Burst = 6,
                    PerSecond = 20,
                    Duration = 0.4f,
                    Loops = true,
                    Life = (0.3f, 1.1f),
                }
            },
            {
                "a prewarmed loop",
                new(Sprite.White)
                {
                    PerSecond = 30,
                    Loops = true,
                    Prewarms = true,
                    Life = 2,
                }
            },
        };

    /// <summary>An emitter's list is made at the size of its recipe on its first run, and never has to grow.</summary>
    [Theory]
    [MemberData(nameof(Recipes))]
    public void An_emitter_never_holds_more_than_its_recipe_keeps_alive_nor_far_fewer(
        string kind,
        ParticleRecipe recipe
    )
    {
        var emitter = new Node("Sparks", _stage.Scene).Add(new ParticleEmitter(recipe));
        var most = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            _stage.RunFrame(1 / 60f);
            most = Math.Max(most, emitter.Particles.Length);
        }
        Assert.True(most <= recipe.MostAlive, $"{kind}: {most} alive, {recipe.MostAlive} expected at most.");
        // The bound must not be wasteful either: if 12 are seen alive at once, the recipe may
        // reckon with 26 at most.
        Assert.True(recipe.MostAlive <= 2 * most + 2, $"{kind}: {recipe.MostAlive} kept for {most} alive.");
    }

    [Fact]
    public void Particles_that_outlive_a_frame_keep_their_order_and_their_flight()
    {
        var recipe = new ParticleRecipe(Sprite.White)
        {
            Burst = 40,
            Duration = 10,
            Life = (0.05f, 1),
            Speed = 2,
            Gravity = new(0, -1),
            Drag = 0.5f,
        };
        var emitter = new Node("Sparks", _stage.Scene).Add(new ParticleEmitter(recipe) { PlayWhenShown = false });
        emitter.Play();
        // A frame of no time brings the burst to life without moving it, so the copy holds the
        // state at birth.
        _stage.RunFrame(0);
        var born = emitter.Particles.ToArray();

        _stage.RunFrame(0.3f);

        var expected = born.Where(particle => particle.Life > 0.3f)
            .Select(particle =>
            {
                // Gravity comes first, then drag, and the position moves by the new velocity. The
                // floats are compared exactly, so the order of these operations matters.
                var velocity = (particle.Velocity + new Vector2(0, -1) * 0.3f) * MathF.Exp(-0.5f * 0.3f);
                return (particle.Life, particle.Position + velocity * 0.3f);
            });
        // Some must die and some survive, or removal could not disturb the order.
        Assert.InRange(expected.Count(), 1, born.Length - 1);
        Assert.Equal(expected, emitter.Particles.ToArray().Select(particle => (particle.Life, particle.Position)));
    }
}

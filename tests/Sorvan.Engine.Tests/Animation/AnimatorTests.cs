/*
 * Checks which picture an animator puts on its renderer at a given time, and which clip events it
 * raises. xUnit builds the class anew for each case, so a test starts with its own stage, renderer
 * and animator at time zero, while the graph is shared. Tests of pictures mostly go through After,
 * which runs one frame of the stage and reads the name of the sprite then shown: "wolf Stand_S 1"
 * is the look, the clip key and the picture's number. Tests of events and of exact timing put in a
 * small graph of their own and call Advance directly.
 */
namespace Sorvan.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The expected names rest on this shape. A layer begins in its first state, so StandLayer
    /// begins in Stand, leaves it for Idle while the flag "idle" is set, and comes back to it when
    /// Atk has ended. WalkLayer lies above but shows nothing until a test gives it weight or shows
    /// it alone.
    /// </summary>
    private static readonly AnimationGraph Body = new(
        new AnimationLayer(
            "StandLayer",
            AnimationState.Facing("Stand", "Stand_").When(animator => animator.GetBool("idle"), "Idle"),
            AnimationState.Keyed("Idle", "Idle"),
            AnimationState.Keyed("Atk", "Atk").Then("Stand")
        ),
        new AnimationLayer("WalkLayer", AnimationState.Keyed("Walk", "Walk"))
    );

    private readonly Stage _stage = new();
    private readonly Animator _animator;
    private readonly SpriteRenderer _renderer;

    public AnimatorTests() =>
        new Node("Body", _stage.Scene)
            .With(new SpriteRenderer(), out _renderer)
            .With(new Animator(Body) { Clips = Look("wolf") }, out _animator);

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The time in the clip outlives both changes. A picture lasts 0.1 s and a lap 0.3 s, so 0.15 s
    /// shows picture 1, 0.25 s shows picture 2 in the new direction, and 0.35 s is 0.05 s into the
    /// next lap, picture 0 of the new look.
    /// </summary>
    [Fact]
    public void Turning_and_changing_the_look_keep_the_clip_in_step()
    {
        Assert.Equal("wolf Stand_S 1", After(0.15f));
        _animator.SetFloat("x", -1);
        _animator.SetFloat("y", 1);
        Assert.Equal("wolf Stand_NW 2", After(0.1f));
        _animator.Clips = Look("boar");
        Assert.Equal("boar Stand_NW 0", After(0.1f));
    }

    /// <summary>
    /// The new set has no clips of its own at first, so the wolf's still shows through. The write
    /// to Stand_S must stay in the upper set: the shared one keeps its clip, or other animators
    /// using it would change too.
    /// </summary>
    [Fact]
    public void An_override_changes_one_clip_for_one_animator_and_a_missing_clip_shows_nothing()
    {
        var shared = _animator.Clips!;
        _animator.Clips = new ClipSet(over: shared);
        Assert.Equal("wolf Stand_S 0", After(0));
        _animator.Clips["Stand_S"] = Clip("hat");
        Assert.Equal("hat 0", After(0));
        Assert.NotSame(shared["Stand_S"], _animator.Clip);
        _animator.Clips = null;
        Assert.Null(After(0));
    }

    [Fact]
    public void A_set_over_another_gives_its_own_clips_and_leaves_the_rest_even_an_emptied_key_to_the_one_beneath()
    {
        // Another set entirely knows this key. Asking the pair below for "Swim" must still give
        // null, as must a key that was never set anywhere.
        _ = new ClipSet { ["Swim"] = Clip("fish") };
        var shared = Look("wolf");
        var own = new ClipSet(over: shared) { ["Stand_S"] = Clip("hat"), ["Walk"] = null };
        // Written after the set was made and under a key outside the graph: it must be found in
        // this set and must not reach the one beneath, which the last assertion checks.
        own["A key that no state asks for"] = Clip("scarf");

        Assert.Equal(
            ["hat 0", "wolf Walk 0", "wolf Idle 0", "scarf 0", null, null],
            ((string[])["Stand_S", "Walk", "Idle", "A key that no state asks for", "Swim", "A key never set"]).Select(
                key => (own[key] as SpriteClip)?.Frames[0]?.Name
            )
        );
        Assert.Null(shared["A key that no state asks for"]);
    }

    /// <summary>
    /// At speed 2 a frame of 0.11 s moves the clip 0.22 s, to picture 2. The next 0.05 s brings it
    /// to 0.32 s, past the 0.3 s that Atk lasts, and as Atk does not loop, the layer goes back to
    /// Stand.
    /// </summary>
    [Fact]
    public void A_played_state_runs_at_the_animators_speed_and_then_returns()
    {
        _animator.Speed = 2;
        _animator.Play("Atk");
        Assert.Equal("wolf Atk 2", After(0.11f));
        After(0.05f);
        Assert.Equal("wolf Stand_S 0", After(0.01f));
        _animator.ShowOnlyLayer("WalkLayer");
        Assert.StartsWith("wolf Walk", After(0.01f));
    }

    /// <summary>
    /// The flag is set once, before the hiding, and not again. A reset animator is therefore
    /// expected in Stand, the layer's first state, and one that keeps its state in Idle.
    /// </summary>
    [Theory]
    [InlineData(false, "Stand")]
    [InlineData(true, "Idle")]
    public void Hiding_resets_the_state_unless_it_is_kept(bool keeps, string expected)
    {
        _animator.KeepsStateWhileHidden = keeps;
        _animator.SetBool("idle", true);
        After(0);
        _animator.SetActive(false);
        _animator.SetActive(true);
        After(0);
        Assert.Equal(expected, _animator.State);
    }

    /// <summary>
    /// The first step of 2.2 s covers two whole laps and the start of a third, so a looping clip
    /// raises start, hit and end twice and then start. The further 0.1 s ends at 2.3 s, short of
    /// the next hit at 2.5 s, and must repeat nothing. Without looping, the events come once and
    /// the rest of the step raises none.
    /// </summary>
    [Theory]
    [InlineData(false, "start hit end")]
    [InlineData(true, "start hit end start hit end start")]
    public void A_long_step_raises_every_event_once_a_lap(bool loops, string expected)
    {
        var heard = new List<string>();
        var clip = new PropertyClip(1, loops) { Events = [new(1, "end"), new(0, "start"), new(0.5f, "hit")] };
        _animator.Graph = new AnimationGraph(new AnimationState("Only", clip));
        _animator.EventRaised += moment => heard.Add(moment.Name);
        _animator.Advance(2.2f);
        _animator.Advance(0.1f);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// Three events share 0.5 s and are given as b, c, d among others out of order. The sort has to
    /// be stable, or listeners would hear events of one moment in a changed order.
    /// </summary>
    [Fact]
    public void A_clip_s_events_go_in_order_of_time_and_those_of_one_time_keep_their_order()
    {
        var clip = new PropertyClip(1)
        {
            Events = [new(0.5f, "b"), new(0.2f, "a"), new(0.5f, "c"), new(0, "first"), new(0.5f, "d"), new(1, "last")],
        };
        Assert.Equal("first a b c d last", string.Join(' ', clip.Events.Select(moment => moment.Name)));
    }

    /// <summary>
    /// The step ends at 0.5 s, beyond both events. The first one hides the animator, so "send" at
    /// 0.2 s goes unheard, yet fill is 4, half of 8: the driven value belongs to the end of the
    /// step, not to the 0.1 s at which the listener stepped in, where it would be 0.8.
    /// </summary>
    [Fact]
    public void A_listener_that_hides_the_animator_hears_no_more()
    {
        float fill = 0;
        int heard = 0;
        var clip = new PropertyClip(1) { Events = [new(0.1f, "close"), new(0.2f, "send")] };
        _animator.Graph = new(
            new AnimationState("Only", clip.Drive(value => fill = value, Ease.Linear, (0, 0), (1, 8)))
        );
        _animator.EventRaised += _ =>
        {
            heard++;
            _animator.SetActive(false);
        };
        _animator.Advance(0.5f);
        Assert.Equal((1, 4f), (heard, fill));
    }

    /// <summary>
    /// The frames after the outside changes last zero seconds, so the clip stays on picture 1. The
    /// animator must put its picture and flip back even though its own choice has not changed, on a
    /// sprite renderer and on an image alike.
    /// </summary>
    [Fact]
    public void A_picture_or_flip_set_by_other_code_gives_way_to_the_animators_on_its_next_frame()
    {
        new Node("Portrait", _stage.Scene)
            .With(new Image(), out var portrait)
            .Add(new Animator(Body) { Clips = Look("wolf") });
        Assert.Equal("wolf Stand_S 1", After(0.15f));
        var mirrored = _renderer.FlipX;

        (_renderer.Sprite, portrait.Sprite) = (Sprite.White, null);
        Assert.Equal(("wolf Stand_S 1", "wolf Stand_S 1"), (After(0), portrait.Sprite?.Name));
        _renderer.FlipX = !mirrored;
        After(0);
        Assert.Equal(mirrored, _renderer.FlipX);
    }

    /// <summary>
    /// The theory runs 0.15 s before the first change, so a case begins on picture 1 of Stand_S,
    /// and its seconds add to that. Turning keeps the time, while a restart or a hiding sets it to
    /// zero. Speed -1 for 0.1 s goes back to 0.05 s, picture 0. With StandLayer weighed to nothing
    /// the last picture stays, although 0.25 s would have meant picture 2.
    /// </summary>
    public static TheoryData<string, (Action<Animator> Change, float Seconds)[], string> Changes =>
        new()
        {
            { "turned", [(Turn(-1, 1), 0)], "wolf Stand_NW 1" },
            { "turned and back", [(Turn(-1, 1), 0), (Turn(0, 0), 0)], "wolf Stand_S 1" },
            { "turned and restarted", [(Turn(-1, 1), 0), (animator => animator.Restart(), 0)], "wolf Stand_S 0" },
            {
                "turned and hidden",
                [
                    (Turn(-1, 1), 0),
                    (animator => animator.SetActive(false), 0),
                    (animator => animator.SetActive(true), 0),
                ],
                "wolf Stand_S 0"
            },
            {
                "turned, then the look swapped",
                [(Turn(-1, 1), 0), (animator => animator.Clips = Look("boar"), 0)],
                "boar Stand_NW 1"
            },
            {
                "turned, then a clip of the look replaced",
                [(Turn(-1, 1), 0), (animator => animator.Clips!["Stand_NW"] = Clip("hat"), 0)],
                "hat 1"
            },
            { "stopped", [(animator => animator.Speed = 0, 0.1f)], "wolf Stand_S 1" },
            { "played backwards", [(animator => animator.Speed = -1, 0.1f)], "wolf Stand_S 0" },
            {
                "another layer shown on top, whose picture stays while the one beneath changes",
                [
                    (
                        animator =>
                        {
                            // Walk is played from its start and stands at 0.07 s after both
                            // frames, picture 0. Stand beneath goes from 0.17 s to 0.22 s
                            // meanwhile, from picture 1 to 2, and that change must not come
                            // through.
                            animator.SetLayerWeight("WalkLayer", 1);
                            animator.Play("Walk");
                        },
                        0.02f
                    ),
                    (_ => { }, 0.05f),
                ],
                "wolf Walk 0"
            },
            {
                "another layer shown and back, while both count time",
                [
                    (animator => animator.ShowOnlyLayer("WalkLayer"), 0.1f),
                    (animator => animator.ShowOnlyLayer("StandLayer"), 0.1f),
                ],
                "wolf Stand_S 0"
            },
            {
                "weighed down to nothing",
                [(animator => animator.SetLayerWeight("StandLayer", 0), 0.1f)],
                "wolf Stand_S 1"
            },
            {
                "a state played again from its start",
                [(animator => animator.Play("Atk"), 0.15f), (animator => animator.Play("Atk"), 0)],
                "wolf Atk 0"
            },
            {
                "a state played to its end while its layer is hidden, then shown again",
                [
                    (
                        animator =>
                        {
                            // Atk runs 0.35 s in a layer that is not shown, beyond its 0.3 s, so
                            // it must have given way to Stand by the time the layer is shown
                            // again.
                            animator.Play("Atk");
                            animator.ShowOnlyLayer("WalkLayer");
                        },
                        0.1f
                    ),
                    (_ => { }, 0.25f),
                    (animator => animator.ShowOnlyLayer("StandLayer"), 0.01f),
                ],
                "wolf Stand_S 0"
            },
            {
                "a shown layer whose look has no clip for its state, counting its time until the look has one",
                [
                    (
                        animator =>
                        {
                            // WalkLayer has counted since the animator began, hidden or without a
                            // clip: 0.15 + 0.1 + 0.02 s is 0.27 s, picture 2. Counted from its
                            // showing it would be at 0.12 s, picture 1.
                            animator.Clips!["Walk"] = null;
                            animator.ShowOnlyLayer("WalkLayer");
                        },
                        0.1f
                    ),
                    (_ => { }, 0.02f),
                    (animator => animator.Clips!["Walk"] = Clip("wolf Walk"), 0),
                ],
                "wolf Walk 2"
            },
            {
                "a state played to its end, then the way back",
                [(animator => animator.Play("Atk"), 0.35f), (_ => { }, 0.1f)],
                "wolf Stand_S 1"
            },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_shows_from_the_next_frame_on(
        string _,
        (Action<Animator> Change, float Seconds)[] steps,
        string expected
    )
    {
        After(0.15f);
        string? shown = null;
        foreach (var (change, seconds) in steps)
        {
            change(_animator);
            shown = After(seconds);
        }
        Assert.Equal(expected, shown);
    }

    /// <summary>
    /// Play is called from within the raising of "a", so the events still due in that step, here
    /// "b" at 0.2 s, belong to a state already left and are dropped. The new state's event at time
    /// zero is still heard.
    /// </summary>
    [Fact]
    public void A_listener_that_starts_another_state_hears_no_more_of_the_one_it_left()
    {
        var heard = new List<string>();
        var first = new PropertyClip(1) { Events = [new(0.1f, "a"), new(0.2f, "b")] };
        var second = new PropertyClip(1) { Events = [new(0, "c")] };
        _animator.Graph = new AnimationGraph(new AnimationState("First", first), new AnimationState("Second", second));
        _animator.EventRaised += moment =>
        {
            heard.Add(moment.Name);
            if (moment.Name == "a")
                _animator.Play("Second");
        };
        _animator.Advance(0.5f);
        _animator.Advance(0.1f);
        Assert.Equal(("a c", "Second"), (string.Join(' ', heard), _animator.State));
    }

    [Theory]
    [InlineData(3, 10f, 0.1f)]
    [InlineData(7, 12f, 1 / 60f)]
    [InlineData(5, 24f, 0.0173f)]
    [InlineData(8, 7.5f, 0.1333f)]
    public void A_looping_clip_shows_the_frame_that_its_time_in_the_lap_falls_in_however_long_it_plays(
        int frames,
        float framesPerSecond,
        float step
    )
    {
        var clip = Numbered(frames, framesPerSecond);
        _animator.Graph = new AnimationGraph(new AnimationState("Only", clip));
        var random = new Random(frames);
        // The time is summed here in floats, step by step, as the reference for the animator's own
        // count. Mistakes are gathered rather than thrown, so that a failure lists them all.
        var (elapsed, wrong) = (0f, new List<string>());
        for (int i = 0; i < 20_000; i++)
        {
            // Mostly whole steps, which land on the ends of frames and laps; once, a long way on.
            float seconds =
                i == 10_000 ? 4321.5f
                : i % 7 == 0 ? clip.Length
                : step * random.Next(0, 4);
            _animator.Advance(seconds);
            elapsed += seconds;
            // The time within the lap, times the rate, cut to a whole number: with 3 pictures at
            // 10 a second, 0.55 s is 0.25 s into a lap and gives 2. The minimum guards against
            // rounding that would give a number one past the last picture.
            int expected = Math.Min((int)(elapsed % clip.Length * framesPerSecond), frames - 1);
            if (_renderer.Sprite?.Name != $"{expected}")
                wrong.Add($"{elapsed:R}: {_renderer.Sprite?.Name} for {expected}");
        }
        Assert.Empty(wrong);
    }

    [Theory]
    [InlineData(3, 10f, 0)]
    [InlineData(7, 12f, 0)]
    [InlineData(7, 12f, 1000)]
    [InlineData(5, 24f, 3)]
    [InlineData(8, 7.5f, 250_000)]
    public void A_picture_held_since_the_last_frame_gives_way_on_the_very_first_moment_of_the_next(
        int frames,
        float framesPerSecond,
        int lap
    )
    {
        var clip = Numbered(frames, framesPerSecond);
        var wrong = new List<string>();
        for (int frame = 0; frame < frames; frame++)
        {
            // The last moment of the frame and the first of the next, a step of the float's last bit apart, found by
            // halving the floats between the middles of the two frames.
            float before = lap * clip.Length + (frame + 0.5f) / framesPerSecond;
            // The middle of the next frame, so the search begins with one end inside the frame and
            // the other outside it, and keeps it so at every halving. After the last frame, the
            // next is picture 0 of the following lap.
            float next = before + 1 / framesPerSecond;
            // For positive floats the bits read as an integer rise with the value, so a difference
            // of 1 means neighbouring floats.
            while (BitConverter.SingleToInt32Bits(next) - BitConverter.SingleToInt32Bits(before) > 1)
            {
                // Summed as long because the bits of two floats from 2.0 up already add to more
                // than an int holds.
                long between =
                    ((long)BitConverter.SingleToInt32Bits(before) + BitConverter.SingleToInt32Bits(next)) / 2;
                float middle = BitConverter.Int32BitsToSingle((int)between);
                (before, next) = Shown(middle) == frame ? (middle, next) : (before, middle);
            }

            // A new graph starts the state at zero, so the next step lands on exactly the moment
            // found.
            _animator.Graph = new AnimationGraph(new AnimationState("Only", clip));
            _animator.Advance(before);
            string held = _renderer.Sprite!.Name;
            _animator.Advance(next - before);
            if ((held, _renderer.Sprite.Name) != ($"{Shown(before)}", $"{Shown(next)}"))
                wrong.Add($"{before:R} then {next:R}: {held} then {_renderer.Sprite.Name}");
        }
        Assert.Empty(wrong);

        int Shown(float elapsed) => Math.Min((int)(elapsed % clip.Length * framesPerSecond), frames - 1);
    }

    private static Action<Animator> Turn(float x, float y) =>
        animator =>
        {
            animator.SetFloat("x", x);
            animator.SetFloat("y", y);
        };

    /// <summary>
    /// Zero seconds still run a whole frame, which lets a test see a change without moving the
    /// clips on. The result is null when no picture is shown.
    /// </summary>
    private string? After(float seconds)
    {
        _stage.RunFrame(seconds);
        return _renderer.Sprite?.Name;
    }

    /// <summary>A looping clip whose pictures are named by their number.</summary>
    private static SpriteClip Numbered(int frames, float framesPerSecond) =>
        new([.. Enumerable.Range(0, frames).Select(frame => Sprite.White with { Name = $"{frame}" })], framesPerSecond);

    /// <summary>
    /// Stand has clips for south and north-west alone, so tests turn between these two. Atk does
    /// not loop, or it would never end and return to Stand.
    /// </summary>
    private static ClipSet Look(string name)
    {
        var look = new ClipSet(name);
        foreach (string key in (string[])["Stand_S", "Stand_NW", "Idle", "Atk", "Walk"])
            look[key] = Clip($"{name} {key}", loops: key != "Atk");
        return look;
    }

    private static SpriteClip Clip(string name, bool loops = true) =>
        new([.. Enumerable.Range(0, 3).Select(frame => Sprite.White with { Name = $"{name} {frame}" })], 10, loops);
}

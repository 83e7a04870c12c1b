/*
 * Pins down when component hooks run, in what order, and what survives when nodes are hidden,
 * moved, cloned or destroyed while a frame is under way. Small components write a word to a shared
 * list as their hooks are called; a test changes the tree, runs frames and compares the words in
 * order. Other tests cover the services that a stage holds and closes. Draining the list between
 * steps matters, since leftover words would show up in the next comparison.
 */
namespace Sorvan.Engine.Tests;

public sealed class LifecycleTests : StageTest
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// Empties the list as it reads it, so an assertion sees only what was told since the previous
    /// call.
    /// </summary>
    private string Heard()
    {
        var heard = string.Join(' ', _heard);
        _heard.Clear();
        return heard;
    }

    [Fact]
    public void Hooks_run_in_order_and_only_while_the_node_is_shown()
    {
        var parent = new Node("Parent");
        // The parent is not in the scene yet, so neither adding the component nor building the
        // branch calls a hook. They start once the parent joins the scene.
        var child = new Node("Child", parent).With(new Spy(_heard));
        Assert.Equal("", Heard());

        parent.SetParent(Stage.Scene);
        Frames();
        Assert.Equal("created shown first fixed frame late", Heard());

        parent.Active = false;
        Frames();
        // Hiding the parent leaves the child's own switch on: Active stays true while IsShown,
        // which depends on the parents too, turns false.
        Assert.Equal(("hidden", true, false), (Heard(), child.Active, child.IsShown));

        parent.Active = true;
        Frames();
        Assert.Equal("shown fixed frame late", Heard());

        parent.Destroy();
        Frames();
        Assert.Equal(("hidden destroyed", false), (Heard(), child.Exists));
    }

    [Fact]
    public void Hiding_and_showing_within_a_frame_does_not_double_the_hooks()
    {
        var node = new Node("", Stage.Scene).With(new Spy(_heard));
        Frames();
        (node.Active, node.Active) = (false, true);
        // Throws away the words of the first frame and of the switching, so that only the next
        // frame is judged: one call of each hook, not two.
        Heard();
        Frames();
        Assert.Equal("fixed frame late", Heard());
    }

    [Fact]
    public void A_hook_that_throws_is_reported_and_the_frame_goes_on()
    {
        // The faulty component comes before the spy on the same node, so the spy's words prove
        // that the exception did not end the walk.
        new Node("", Stage.Scene).With(new Faulty()).With(new Spy(_heard));
        Frames();
        Assert.EndsWith("frame late", Heard());
        Assert.Equal(1, Errors.RemoveAll(error => error.Contains("broken")));
    }

    [Fact]
    public void A_node_shown_by_a_hook_of_another_showing_leaves_no_one_of_either_unshown()
    {
        // Both nodes start hidden and join the scene that way, so nothing is created or shown
        // until the parent is switched on.
        var other = new Node("").With(new Spy(_heard)).Hidden();
        var parent = new Node("").Hidden();
        other.SetParent(Stage.Scene);
        parent.SetParent(Stage.Scene);
        var (first, last) = (new Shows(other), new Shows(other));
        new Node("", parent).Add(first);
        new Node("", parent).Add(last);
        Assert.Equal("", Heard());

        // The first component shows the other node while the parent is still being shown, so one
        // showing runs inside another. The spy must hear it just once, although the second
        // component sets the same switch again, and both must end up running.
        parent.Active = true;
        Assert.Equal(("created shown", true, true), (Heard(), first.IsRunning, last.IsRunning));
        parent.Active = false;
        Assert.Equal((false, false), (first.IsRunning, last.IsRunning));
    }

    [Fact]
    public void A_hook_that_throws_keeps_its_place_while_others_leave_around_it()
    {
        // The order is A, faulty, B, faulty, C. A faulty component must keep being called after it
        // throws, so the errors grow by two in every frame.
        var (a, b, c) = (new Walker("A", _heard), new Walker("B", _heard), new Walker("C", _heard));
        foreach (var component in (Component[])[a, new Faulty(), b, new Faulty(), c])
            new Node("", Stage.Scene).Add(component);
        Frames();
        Assert.Equal(("A B C", 2), (Heard(), Errors.RemoveAll(error => error.Contains("broken"))));

        (a.Enabled, b.Enabled) = (false, false);
        Frames(2);
        // Two frames with two faulty components give four errors, while the gaps left by A and B
        // make nobody else lose a turn.
        Assert.Equal(("C C", 4), (Heard(), Errors.RemoveAll(error => error.Contains("broken"))));

        b.Enabled = true;
        Frames();
        // Enabled again, B goes to the end of the order instead of its old place, so it now
        // follows C.
        Assert.Equal(("C B", 2), (Heard(), Errors.RemoveAll(error => error.Contains("broken"))));
    }

    [Fact]
    public void A_hook_may_stop_others_or_itself_and_start_more_without_one_being_skipped_or_run_twice()
    {
        var walkers = ((string[])["A", "B", "C", "D"])
            .Select(name => new Node(name, Stage.Scene).Add(new Walker(name, _heard)))
            .ToArray();
        var (a, b, c, d) = (walkers[0], walkers[1], walkers[2], walkers[3]);
        // A runs first, so B is switched off before its turn and stays silent in this frame. E
        // joins during the walk and has its first turn in the next one. C stops itself only after
        // telling its name, which gives A C D and then A D E.
        a.Once = () =>
        {
            b.Enabled = false;
            new Node("E", Stage.Scene).Add(new Walker("E", _heard));
        };
        c.Once = () => c.Enabled = false;
        Frames();
        Assert.Equal("A C D", Heard());

        Frames();
        Assert.Equal("A D E", Heard());

        // D wakes B and C in mid-frame. They join at the end and wait for the next frame, so the
        // two frames read A D E and A D E B C.
        d.Once = () => (b.Enabled, c.Enabled) = (true, true);
        Frames(2);
        Assert.Equal("A D E A D E B C", Heard());
    }

    [Fact]
    public void A_hook_that_starts_a_crowd_after_another_dropped_out_loses_none_of_them()
    {
        var (leaving, starter, last) = (new Walker("A", _heard), new Walker("B", _heard), new Walker("C", _heard));
        foreach (var walker in (Walker[])[leaving, starter, last])
            new Node("", Stage.Scene).Add(walker);
        Frames();
        Heard();

        // Many more than the list held, so that it grows while the frame moves the ones it keeps into the gap.
        var newcomers = Enumerable.Range(1, 100).Select(number => new Walker($"N{number}", _heard)).ToList();
        starter.Once = () => newcomers.ForEach(newcomer => new Node("", Stage.Scene).Add(newcomer));
        leaving.Enabled = false;
        Frames();
        Assert.Equal("B C", Heard());

        Frames();
        // All hundred newcomers follow B and C in the order they were added; a lost, doubled or
        // misplaced one would change the text.
        Assert.Equal(string.Join(' ', ["B", "C", .. newcomers.Select((_, i) => $"N{i + 1}")]), Heard());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_that_rests_from_its_frames_or_late_frames_takes_them_again_where_and_when_it_would_have(bool late)
    {
        var sleepers = ((string[])["A", "B", "C", "D"])
            .Select(name => new Node(name, Stage.Scene).Add(new Sleeper(name, _heard, late)))
            .ToArray();
        // The variables follow the order of the calls, which decides below whether a woken sleeper
        // still gets its turn in the same frame.
        var (a, b, c, d) = (sleepers[0], sleepers[1], sleepers[2], sleepers[3]);
        Frames();
        Assert.Equal("A B C D", Heard());

        (b.Wants, d.Wants) = (false, false);
        Frames(2);
        Assert.Equal("A C A C", Heard());

        // Woken during the walk: one whose place is still ahead is called in this frame, one passed in the next.
        c.Once = () => (b.Wants, d.Wants) = (true, true);
        Frames();
        Assert.Equal("A C D", Heard());
        Frames();
        Assert.Equal("A B C D", Heard());

        // Hidden and shown again within a frame, it keeps its place, as any component does; across frames it goes last.
        a.Wants = false;
        Frames();
        (a.Node.Active, a.Node.Active) = (false, true);
        a.Wants = true;
        Frames();
        // The first three words are the frame in which A rests; the other four show it back in
        // first place.
        Assert.Equal("B C D A B C D", Heard());
        a.Wants = false;
        a.Node.Active = false;
        Frames();
        a.Node.Active = true;
        a.Wants = true;
        Frames();
        // This time a frame ran while A was hidden, so it gave up its place and comes back after
        // D.
        Assert.Equal("B C D B C D A", Heard());
    }

    [Fact]
    public void A_watch_tells_of_its_node_shown_and_hidden_by_its_own_switch_its_parents_and_its_end()
    {
        // The spare parent is switched off, so moving a node there hides it without touching the
        // node's own switch.
        var (holder, spare) = (new Node("Holder", Stage.Scene), new Node("Spare", Stage.Scene) { Active = false });
        var nodes = Enumerable.Range(0, 5).Select(i => new Node($"{i}", holder) { Active = i % 2 == 0 }).ToList();
        var count = 0;
        // The count goes up and down with what the watches tell, so it must equal the number of
        // shown nodes. Nodes 0, 2 and 4 start out shown and have to be told of as well.
        foreach (var node in nodes)
            node.Add(new ShownWatch(shown => count += shown ? 1 : -1));
        // A fixed seed repeats the same changes in every run, so a failing step can be found
        // again.
        var random = new Random(5);
        var wrong = new List<string>();
        for (int step = 0; step < 400; step++)
        {
            var node = nodes[random.Next(nodes.Count)];
            // Steps 119, 239 and 359 destroy a node, which leaves two of the five to pick from. A
            // destroyed node leaves the list, so its watch must have told of its end if it was
            // shown.
            if (step % 120 == 119)
            {
                node.Destroy();
                nodes.Remove(node);
            }
            else if (random.Next(8) is var change && change == 0)
                holder.Active = !holder.Active;
            else if (change == 1)
                node.SetParent(node.Parent == holder ? spare : holder);
            else
                node.Active = !node.Active;
            // Frames run only on every third step, so the count must also be right straight after
            // a change, with no frame in between.
            if (step % 3 == 0)
                Frames();
            var shown = nodes.Count(node => node.IsShown);
            if (count != shown)
                wrong.Add($"{step}: {count} for {shown}");
        }
        Assert.Empty(wrong);
    }

    [Fact]
    public void A_destroyed_service_reads_as_absent()
    {
        // The service is destroyed without being removed, and no frame runs before the lookup.
        Stage.Set(new Node("", Stage.Scene).Add(new Spy(_heard))).Node.Destroy();
        Assert.Null(Stage.Find<Spy>());
    }

    [Fact]
    public void Each_stage_finds_its_own_service_of_a_type_and_loses_it_alone()
    {
        var closed = new List<string>();
        // Services are found by their exact closed type, so the int and long versions are separate
        // entries. The second one set for the same type takes the place of the first.
        var (mine, replaced, theirs) = (new Closing<int>(closed), new Closing<int>(closed), new Closing<int>(closed));
        using var other = new Stage();
        other.Set(theirs);
        Stage.Set(replaced);
        Stage.Set(mine);
        Assert.Same(mine, Stage.Find<Closing<int>>());

        Stage.Remove<Closing<int>>();
        Assert.Null(Stage.Find<Closing<int>>());
        Assert.Same(theirs, other.Find<Closing<int>>());
        Assert.Null(other.Find<Closing<long>>());
        Stage.MakeCurrent();
    }

    [Fact]
    public void A_closing_stage_disposes_its_services_newest_first_whatever_was_removed_before()
    {
        var closed = new List<string>();
        using (var stage = new Stage())
        {
            stage.Set(new Closing<int>(closed));
            stage.Set(new Closing<long>(closed));
            stage.Remove<Closing<int>>();
            stage.Set(new Closing<byte>(closed));
        }
        Stage.MakeCurrent();

        // The int service was removed before the stage closed, so it is not disposed with the
        // rest. Byte was set after Int64 and therefore comes first.
        Assert.Equal(["Byte", "Int64"], closed);
    }

    [Theory]
    [InlineData(true, 10, 20)]
    [InlineData(false, 60, 120)]
    public void Moving_to_another_parent_keeps_either_the_place_or_the_local_values(bool keepPlace, float x, float y)
    {
        // With the local values kept, (10, 20) is doubled to (20, 40), turned by 90 degrees to
        // (-40, 20) and moved by (100, 100) to (60, 120). With the place kept, it stays at (10,
        // 20).
        var turned = new Node("", Stage.Scene)
        {
            Position = new(100),
            Scale = new(2),
            Rotation = 90,
        };
        var node = new Node("", Stage.Scene) { Position = new(10, 20) };
        node.SetParent(turned, keepPlace);
        Assert.True(Vector2.Distance(new Vector2(x, y), node.WorldPosition) < 0.01f);
    }

    [Fact]
    public void A_clone_has_the_originals_placement_and_its_own_handlers()
    {
        var original = View.Create<Counter>(Ui);
        original.Node.At(Align.TopLeft, 5, -5);
        var copy = original.Node.Clone(Ui).Get<Counter>();
        Frames();
        // The copy lies exactly over the original and takes the click. Had it shared the
        // original's handler, the original's count would have risen instead.
        Click(original.Node.WorldBounds.Center);
        Assert.Equal((0, 1), (original.Clicks, copy.Clicks));
    }

    private sealed class Counter : View
    {
        public int Clicks { get; private set; }

        protected override Node Build() =>
            new Node().Size(80).With(new Image { TakesHits = true }).With(new Button { Clicked = () => Clicks++ });
    }

    private sealed class Closing<T>(List<string> closed) : IDisposable
    {
        public void Dispose() => closed.Add(typeof(T).Name);
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken");
    }

    /// <summary>Tells its name in each frame, and does something once when asked to.</summary>
    private sealed class Walker(string name, List<string> heard) : Component
    {
        /// <summary>
        /// Taken and cleared before it is invoked, so it runs in one frame only, after the name is
        /// told.
        /// </summary>
        public Action? Once { get; set; }

        protected override void OnFrame()
        {
            heard.Add(name);
            (Once, var once) = (null, Once);
            once?.Invoke();
        }
    }

    /// <summary>
    /// Tells its name in each frame, or each late frame, that it wants, and does something once when asked to. It has
    /// both hooks, and rests only from the one that it tells in.
    /// </summary>
    private sealed class Sleeper(string name, List<string> heard, bool late) : Component
    {
        public Action? Once { get; set; }

        /// <summary>
        /// Switches only the hook that this sleeper tells in. The other goes on being called and
        /// says nothing.
        /// </summary>
        public bool Wants
        {
            get => late ? WantsLateFrames : WantsFrames;
            set
            {
                if (late)
                    WantsLateFrames = value;
                else
                    WantsFrames = value;
            }
        }

        protected override void OnFrame()
        {
            if (!late)
                Tell();
        }

        protected override void OnLateFrame()
        {
            if (late)
                Tell();
        }

        private void Tell()
        {
            heard.Add(name);
            (Once, var once) = (null, Once);
            once?.Invoke();
        }
    }

    /// <summary>Shows another node as it is shown itself.</summary>
    private sealed class Shows(Node other) : Component
    {
        protected override void OnShown() => other.Active = true;
    }

    private sealed class Spy(List<string> heard) : Component
    {
        protected override void OnCreated() => heard.Add("created");

        protected override void OnShown() => heard.Add("shown");

        protected override void OnFirstFrame() => heard.Add("first");

        protected override void OnFixedStep() => heard.Add("fixed");

        protected override void OnFrame() => heard.Add("frame");

        protected override void OnLateFrame() => heard.Add("late");

        protected override void OnHidden() => heard.Add("hidden");

        protected override void OnDestroyed() => heard.Add("destroyed");
    }
}

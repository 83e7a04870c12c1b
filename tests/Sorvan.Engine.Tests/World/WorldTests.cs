/*
 * Draws small scenes through a camera and checks the quads in the draw list: their order by layer,
 * group and depth, their light, and what is left out. Place names each sprite's texture after its
 * node, so the order of drawing can be read back from the quads. Walkers is a larger scene on a
 * stage of its own, built afresh for each comparison between a world changed after many looks and
 * one changed before its first. Other tests cover the cell grid, picking, memory and triggers,
 * where Sensor writes what it hears as a string of + and -.
 */
using System.Runtime.CompilerServices;

namespace Sorvan.Engine.Tests;

/// <summary>
/// Shares its collection with the layout tests, which also count allocations; xUnit runs the
/// classes of one collection one after another.
/// </summary>
[Collection(AllocationCounts.Name)]
public sealed class WorldTests : IDisposable
{
    private readonly Stage _stage = new();
    /// <summary>
    /// Filled anew by each draw. Keeping one list lets the allocation test measure frames after its
    /// storage has grown.
    /// </summary>
    private readonly DrawList _list = new();
    private readonly Camera _camera;

    public WorldTests() => _camera = new Node("Camera", _stage.Scene).Add<Camera>();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Every_cells_corner_and_centre_convert_back_to_it()
    {
        // A step of one cell goes half a unit sideways and a quarter up: x = (3 - 2) / 2 = 0.5 and
        // y = (3 + 2) / 4 = 1.25.
        Assert.Equal(new Vector2(0.5f, 1.25f), IsoGrid.CellToWorld(new Cell(3, 2)));
        // Starts below zero to try negative cells: -21 % 512 stays -21 in C#, so the first is (-3,
        // -21), whose centre would go to a neighbour if rounded towards zero instead of down. A
        // corner lies right on the border of its cell, where a slight rounding error is already
        // enough to miss it.
        for (int i = -3; i < 512; i++)
        {
            var cell = new Cell(i, i * 7 % 512);
            Assert.Equal(cell, IsoGrid.WorldToCell(IsoGrid.CellToWorld(cell)));
            Assert.Equal(cell, IsoGrid.WorldToCell(IsoGrid.CellCenter(cell)));
        }
    }

    [Fact]
    public void Drawing_goes_by_layer_order_and_depth_and_a_group_stays_whole()
    {
        // A higher y is farther away and drawn earlier, so by depth alone the spark at 3 would
        // come before both trees; its sorting layer puts it last.
        Place("spark", y: 3).SortingLayer = SortingLayer.Effect;
        Place("near tree", y: -1);
        // The group sorts as one at the hero's own y of 0, between the trees at 1 and -1, though
        // its sword is at 2 and its bow at -2. Inside it Order decides: -5, 0, 5. The shadow's
        // sorting layer takes it out of the group, ahead of everything else.
        var hero = new Node("Hero", _stage.Scene).With(new SortingGroup());
        Place("sword", y: 2, hero).Order = 5;
        Place("body", y: 0, hero);
        Place("bow", y: -2, hero).Order = -5;
        Place("shadow", y: 0, hero).SortingLayer = SortingLayer.Shadow;
        Place("far tree", y: 1);
        Place("out of view", y: 50);
        Place("masked", y: 0).Node.Layer = 3;
        // Clears bit 3, the layer of the masked sprite, which is in view and missing from the
        // result for this reason alone.
        _camera.LayerMask = ~(1 << 3);

        Assert.Equal(
            ["shadow", "far tree", "bow", "body", "sword", "near tree", "spark"],
            Draw().Select(quad => quad.Texture.Name)
        );
    }

    [Fact]
    public void The_drawing_order_holds_while_sprites_move_come_into_view_and_leave_it()
    {
        // The fixed seed makes a failure repeatable. Heights are eighths from -4 to 4, only 65
        // values, so that ties of depth do occur.
        var dice = new Random(7);
        var sprites = new List<SpriteRenderer>();
        for (var frame = 0; frame < 60; frame++)
        {
            // A few steps in most frames, a shuffle of everything in some, and some come and go.
            var moves = frame % 10 == 9 ? sprites.Count : 3;
            // The list is still empty in frame 0, since the first sprite is added further down;
            // the second condition keeps the index valid.
            for (var i = 0; i < moves && sprites.Count > 0; i++)
                sprites[dice.Next(sprites.Count)].Node.Y = OnGrid(dice.Next(-32, 33));
            if (frame % 3 == 0)
                sprites.Add(Place($"{sprites.Count}", OnGrid(dice.Next(-32, 33))));
            if (frame % 7 == 6)
                sprites[dice.Next(sprites.Count)].Node.Y = 50;
            // A destroyed sprite stays in the list, because the count serves as the next name and
            // must not repeat. Later steps may pick it again; the check of Exists leaves it out of
            // what is expected.
            if (frame % 11 == 10)
                sprites[dice.Next(sprites.Count)].Node.Destroy();

            // OrderByDescending is a stable sort, on which the expected order of ties rests. Y <
            // 10 leaves out the sprites sent out of view to 50.
            var expected = sprites
                .Where(sprite => sprite.Node.Exists && sprite.Node.Y < 10)
                .OrderByDescending(sprite => sprite.Node.Y)
                .Select(sprite => sprite.Node.Name);
            Assert.Equal(expected, Draw().Select(quad => quad.Texture.Name));
        }

        // Ties of depth go by age, which is also the order of the list.
        static float OnGrid(int step) => step / 8f;
    }

    [Fact]
    public void A_sprite_that_loses_its_picture_or_its_opacity_comes_back_in_its_place()
    {
        var back = Place("back", y: 2);
        var middle = Place("middle", y: 1);
        Place("front", y: 0);
        var picture = middle.Sprite;

        // Having no picture and having no opacity both take a sprite out of the list; on its
        // return it must go back to its depth, not to the end.
        middle.Sprite = null;
        back.Alpha = 0;
        Assert.Equal(["front"], Draw().Select(quad => quad.Texture.Name));

        (middle.Sprite, back.Alpha) = (picture, 1);
        Assert.Equal(["back", "middle", "front"], Draw().Select(quad => quad.Texture.Name));

        // Changed while hidden, it is drawn as it is when shown again.
        middle.Node.Active = false;
        middle.Sprite = null;
        middle.Node.Active = true;
        middle.Sprite = picture;
        Assert.Equal(["back", "middle", "front"], Draw().Select(quad => quad.Texture.Name));
    }

    [Fact]
    public void A_follower_is_looked_at_only_while_the_sprite_it_follows_may_show_and_an_emitter_while_it_has_particles()
    {
        var socket = Place("socket", y: 0);
        var rider = socket.Sprite;
        var looks = 0;
        var follower = Walkers.FollowerOf(socket);
        // Added behind the handler that FollowerOf set, so the follower takes its picture first
        // and the look is counted next.
        follower.BeforeSeen += () => looks++;
        var emitter = new Node("Glow", _stage.Scene).Add(
            new ParticleEmitter(new(Sprite.White) { Burst = 3, Life = 0.5f }) { PlayWhenShown = false }
        );

        (string Change, Action Make, int Looks, int Quads)[] steps =
        [
            ("with its rider", () => { }, 1, 2),
            ("the rider is taken off", () => socket.Sprite = null, 1, 0),
            ("the rider comes back", () => socket.Sprite = rider, 2, 2),
            ("the rider moves on to its next picture", () => socket.Sprite = rider! with { Name = "step" }, 3, 2),
            ("the rider starts to fade", () => socket.Alpha = 0.5f, 4, 2),
            ("the rider fades out", () => socket.Alpha = 0, 4, 0),
            ("the rider fades in", () => socket.Alpha = 1, 5, 2),
            ("it is told to follow nothing", () => (socket.Sprite, follower.Follows) = (null, null), 6, 0),
            ("it follows again", () => follower.Follows = socket, 6, 0),
            ("the emitter bursts", () => Burst(emitter), 6, 3),
            ("the emitter's particles die", () => RunFrames(6), 6, 0),
            ("the emitter bursts again", () => Burst(emitter), 6, 3),
        ];
        // The steps build on one another: Looks is a running total, Quads the count of one draw.
        // With the rider off the total stays at 1, and the follower is not drawn although it still
        // holds its old picture. Told to follow nothing, it is looked at again, which makes 6, but
        // copies the socket's missing picture and gives no quad.
        foreach (var (change, make, expectedLooks, quads) in steps)
        {
            make();
            // Draw runs inside this assertion and is what raises looks, so the check of looks must
            // come after it.
            Assert.True(quads == Draw().Length, $"Drawn amiss when {change}.");
            Assert.True(expectedLooks == looks, $"Looked at {looks} times when {change}.");
        }

        // Leaves three live particles after one frame of 0.1 seconds; the six frames of the step
        // in which they die outlast their life of 0.5.
        void Burst(ParticleEmitter emitter)
        {
            emitter.Stop();
            emitter.Play();
            RunFrames(1);
        }

        void RunFrames(int count)
        {
            for (var i = 0; i < count; i++)
                _stage.RunFrame(0.1f);
        }
    }

    [Fact]
    public void Shadows_go_texture_by_texture_and_follow_a_new_picture_to_its_texture()
    {
        Sprite[] pictures =
        [
            .. "ab".Select(name => Sprite.White with { Texture = new Texture($"{name}", 1, 1, () => []) }),
        ];
        var shadows = Enumerable.Range(0, 6).Select(i => Place($"{i}", y: i)).ToList();
        // Even shadows go on texture a and odd ones on b. Each carries its number as i / 8 in red,
        // which a float holds exactly, so multiplying by 8 gives the number back.
        for (var i = 0; i < shadows.Count; i++)
        {
            (shadows[i].SortingLayer, shadows[i].Sprite) = (SortingLayer.Shadow, pictures[i % 2]);
            shadows[i].Color = new Color(i / 8f, 0, 0);
        }
        // By depth the order on each texture would be reversed, 4, 2, 0, since a higher y is drawn
        // first; shadows do not go by depth.
        AssertGrouped([0, 2, 4], [1, 3, 5]);

        (shadows[0].Sprite, shadows[3].Sprite) = (pictures[1], pictures[0]);
        // Shadow 0 has gone to b and shadow 3 to a, and each stands by its age among those already
        // there, not at the end.
        AssertGrouped([2, 3, 4], [0, 1, 5]);

        // Each texture's shadows together, in the order in which they were made, whichever texture comes first.
        void AssertGrouped(int[] onA, int[] onB)
        {
            var drawn = Draw().Select(quad => (int)(quad.Color.R * 8)).ToArray();
            Assert.True(
                drawn.SequenceEqual([.. onA, .. onB]) || drawn.SequenceEqual([.. onB, .. onA]),
                $"{string.Join(" ", drawn)}"
            );
        }
    }

    [Fact]
    public void Shadows_go_in_the_same_order_whichever_texture_was_made_first()
    {
        // With first = 7 the textures are made in the order 7, 0, 1 and on to 6. The nodes are
        // added by name in both runs, so only the making of the textures differs.
        Assert.Equal(ShadowsDrawn(first: 0), ShadowsDrawn(first: 7));

        static string[] ShadowsDrawn(int first)
        {
            using var stage = new Stage();
            new Node("Camera", stage.Scene).Add<Camera>();
            // Made in another order, and kept by something that hashes them as they come, as a host's uploads are.
            var textures = Enumerable.Range(0, 8).Select(i => new Texture($"{(i + first) % 8}", 1, 1, () => []));
            foreach (var texture in textures.ToHashSet().OrderBy(texture => texture.Name))
                new Node(texture.Name, stage.Scene).Add(
                    new SpriteRenderer(Sprite.White with { Texture = texture }) { SortingLayer = SortingLayer.Shadow }
                );
            var list = new DrawList();
            stage.Draw(list);
            return [.. list.Quads.ToArray().Select(quad => quad.Texture.Name)];
        }
    }

    [Fact]
    public void Only_lit_sprites_take_the_dark_and_the_lamps()
    {
        var lit = new Material { Shading = Shading.Lit };
        // The light without a radius reaches everything and gives 0.25. The lamp reaches 2 units
        // from the origin, so it adds 0.5 at y = 0, making 0.75, and nothing at y = 3. The unlit
        // sprite keeps its 1.
        new Node("Night", _stage.Scene).Add(new Light { Intensity = 0.25f });
        new Node("Lamp", _stage.Scene).Add(new Light { Radius = 2, Intensity = 0.5f });
        Place("unlit", y: 4);
        Place("in the dark", y: 3).Material = lit;
        Place("by the lamp", y: 0).Material = lit;

        Assert.Equal([1, 0.25f, 0.75f], Draw().Select(quad => quad.Color.R));
    }

    [Fact]
    public void A_tile_map_draws_little_more_than_the_view_and_leaves_no_gap()
    {
        var map = new Node("Ground", _stage.Scene).Add(new TileMap(512, 512));
        var tile = new Tile("Grass", Sprite.White);
        for (int i = 0; i < 512 * 512; i++)
            map[i % 512, i / 512] = tile;
        // This is near cell (210, 190), well inside the map, and off the grid's round numbers, so
        // that the view cuts through cells.
        _camera.Node.Position = new Vector2(10.3f, 100.1f);

        var drawn = Draw().Select(quad => IsoGrid.WorldToCell(_camera.ScreenToWorld(quad.A.Position))).ToList();
        var view = _camera.View;
        // A cell covers a quarter of a square unit, so 4 to a unit just fill the view; up to 6
        // leaves room for a border of cells that are partly seen.
        Assert.InRange(drawn.Count, view.Width * view.Height * 4, view.Width * view.Height * 6);
        Assert.Contains(IsoGrid.WorldToCell(view.Min), drawn);
        Assert.Contains(IsoGrid.WorldToCell(view.Max), drawn);
    }

    [Fact]
    public void Picking_finds_running_colliders_of_the_mask_frontmost_first()
    {
        // The mask 0b110 takes layers 1 and 2, which leaves out "scenery" on layer 0, and "off" is
        // disabled. Of the two left, the one with the lower y is in front and must come first, the
        // reverse of the drawing order.
        foreach (
            var (name, y, layer) in new[] { ("far", 0.2f, 1), ("near", -0.2f, 2), ("scenery", 0, 0), ("off", 0, 1) }
        )
            new Node(name, _stage.Scene) { Y = y, Layer = layer }.Add(new BoxCollider { Enabled = name != "off" });

        var hits = new Collider[10];
        int count = Collider.Pick(Vector2.Zero, 0b110, hits);
        // Pick fills the start of the buffer and returns how many it found; the slice drops the
        // unused rest, which has no node to name.
        Assert.Equal(["near", "far"], hits[..count].Select(hit => hit.Node.Name));
    }

    [Fact]
    public void A_sensor_hears_once_of_each_touch_and_of_its_end_however_that_comes()
    {
        // The slanted side is x + y = 8. The place (6, 6) is outside, though within the triangle's
        // bounding square, (4, 4) is on the side and (2, 2) inside. The five places thus give one
        // +, a - and another +; going on from 4 to 2 must add nothing.
        var roof = new Node("Roof", _stage.Scene).Add(
            new PolygonCollider(new(0, 0), new(8, 0), new(0, 8)) { IsTrigger = true }
        );
        var sensor = new Node("Hero", _stage.Scene).With(new BoxCollider()).Add<Sensor>();
        foreach (float place in (float[])[6, 4, 2, 6, 2])
        {
            sensor.Node.Position = new Vector2(place);
            _stage.RunFrame(0.05f);
        }
        // Switching the trigger off must end the touch as walking away does; this gives the last
        // -.
        roof.SetActive(false);
        _stage.RunFrame(0.05f);

        Assert.Equal("+-+-", sensor.Heard);
    }

    [Fact]
    public void A_collider_is_noticed_only_while_it_is_a_trigger_whenever_that_was_set()
    {
        var gate = new Node("A", _stage.Scene).Add(new BoxCollider());
        var sensor = new Node("Hero", _stage.Scene).With(new BoxCollider()).Add<Sensor>();
        _stage.RunFrame(0.05f);
        gate.IsTrigger = true;
        _stage.RunFrame(0.05f);
        gate.IsTrigger = false;
        _stage.RunFrame(0.05f);
        gate.SetActive(false);
        // Set while the collider is inactive and with no frame in between, so the sensor must
        // notice it from the switching on alone.
        gate.IsTrigger = true;
        gate.SetActive(true);
        _stage.RunFrame(0.05f);

        Assert.Equal("+A-+A", sensor.Heard);
    }

    [Fact]
    public void Touches_begun_together_are_told_in_the_order_in_which_the_triggers_were_made()
    {
        Node[] gates =
        [
            .. "AB".Select(name => new Node($"{name}", _stage.Scene).With(new BoxCollider { IsTrigger = true })),
        ];
        Array.ForEach(gates, gate => gate.Active = false);
        Array.ForEach(gates, gate => gate.Active = true);
        var sensor = new Node("Hero", _stage.Scene).With(new BoxCollider()).Add<Sensor>();
        _stage.RunFrame(0.05f);

        Assert.Equal("+A+B", sensor.Heard);
    }

    [Fact]
    public void Each_trigger_is_noticed_while_it_runs_whichever_others_come_and_go_around_it()
    {
        // X and Y are heard as bare signs and lie between and after A and B in the order of
        // making, so the string also shows whether that order is kept.
        var gates = "AXBY".ToDictionary(
            name => name,
            name => new Node($"{name}", _stage.Scene).With(new BoxCollider { IsTrigger = true })
        );
        var sensor = new Node("Hero", _stage.Scene).With(new BoxCollider()).Add<Sensor>();
        _stage.RunFrame(0.05f);
        // Each string holds the changes of one frame, in pairs of sign and name. For "+A+B-Y" the
        // sensor hears "-+A+B": the touch that ended is told before the new ones, though it is
        // written last.
        foreach (var change in (string[])["-X", "+X", "-A-B", "+A+B-Y", "+Y"])
        {
            for (int i = 0; i < change.Length; i += 2)
                gates[change[i + 1]].Active = change[i] == '+';
            _stage.RunFrame(0.05f);
        }

        Assert.Equal("+A++B+" + "-" + "+" + "--" + "-+A+B" + "+", sensor.Heard);
    }

    [Fact]
    public void A_world_drawn_before_a_change_draws_after_it_what_a_world_made_with_it_draws_at_once()
    {
        // What the cameras keep from one look to the next must give way to every change that can move, hide, re-sort or
        // re-picture a renderer: so each change, made to a world that has been drawn a few times, is drawn as the same
        // world made with that change and drawn for the first time.
        (string Change, Action<Walkers> Make)[] changes =
        [
            ("its node moves", world => world.Body.Node.Y = 0.6f),
            ("its parent moves", world => world.Hero.X = 1.5f),
            ("the root of all moves", world => world.Root.Position = new Vector2(-0.5f, 0.25f)),
            ("its parent grows", world => world.Hero.Scale = new Vector2(2, 1.5f)),
            ("its node turns", world => world.Body.Node.Rotation = 30),
            ("it is moved under another parent", world => world.Body.Node.SetParent(world.Cart)),
            ("its parent is moved under another", world => world.Hero.SetParent(world.Cart)),
            ("it takes another picture", world => world.Body.Sprite = Wide),
            ("it flips", world => world.Shade.FlipX = true),
            ("it is laid down otherwise", world => world.Shade.Projection = Matrix3x2.CreateSkew(0.4f, 0)),
            ("it stands up again", world => world.Shade.Projection = Matrix3x2.Identity),
            ("it fades out", world => world.Tree.Alpha = 0),
            ("its colour changes", world => world.Tree.Color = new Color(0.5f, 0.25f, 1)),
            ("it is blended otherwise", world => world.Tree.Blend = Blend.Additive),
            ("its node is hidden", world => world.Sword.Node.Active = false),
            ("the socket it follows gets its rider", world => world.Saddle.Sprite = Wide),
            ("the sprite it follows loses its picture", world => world.Body.Sprite = null),
            ("the sprite it follows fades out", world => world.Body.Alpha = 0),
            ("an emitter starts", world => world.Embers.Play()),
            ("an emitter's particles are cleared", world => world.Sparks.Clear()),
            ("its order changes", world => world.Sword.Order = -9),
            ("its sorting layer changes", world => world.Tree.SortingLayer = SortingLayer.Effect),
            ("its group's order changes", world => world.Hero.Get<SortingGroup>().Order = 3),
            ("its group goes", world => world.Hero.Get<SortingGroup>().Destroy()),
            (
                "its group's sorting layer changes",
                world => world.Hero.Get<SortingGroup>().SortingLayer = SortingLayer.Effect
            ),
            (
                "its node's layer leaves the camera's mask",
                world => (world.Camera.LayerMask, world.Tree.Node.Layer) = (~(1 << 3), 3)
            ),
            (
                "it is switched off, moved and switched on",
                world =>
                {
                    world.Tree.Node.Active = false;
                    world.Tree.Node.X = 0.2f;
                    world.Tree.Node.Active = true;
                }
            ),
            ("it is switched off", world => world.Tree.Enabled = false),
            ("it takes its picture when looked at", world => world.Tree.BeforeSeen = () => world.Tree.Sprite = Wide),
            (
                "a sprite is added beside it",
                world => new Node("Rock", world.Root) { X = -0.5f }.Add(new SpriteRenderer(Wide))
            ),
            ("it is destroyed", world => world.Tree.Node.Destroy()),
            ("it walks out of view", world => world.Cart.Y = 40),
            ("the camera moves", world => world.Camera.Node.Position = new Vector2(3, 1)),
            ("the camera moves far across the world", world => world.Camera.Node.X = 10),
            ("the sprite across the squares moves", world => world.Fence.Node.Y = 2),
            ("the camera zooms out", world => world.Camera.HalfHeight = 20),
        ];

        foreach (var (change, make) in changes)
        {
            // Each change gets fresh worlds, so none builds on another. The first check guards the
            // test itself, since a change that alters no quad would prove nothing. With
            // looksBefore: 0 the change meets a camera that has kept nothing yet, and that drawing
            // is the measure for the other.
            var (before, after) = Walkers.DrawnAround(make);
            Assert.False(before.SequenceEqual(after), $"Nothing shows that {change}.");
            Assert.True(
                Walkers.DrawnAround(make, looksBefore: 0).After.SequenceEqual(after),
                $"Drawn amiss when {change}."
            );
        }
    }

    [Fact]
    public void Scenery_held_again_after_a_change_gives_way_to_the_next_one()
    {
        // What holds still scenery counts it on every node above: it must count it anew wherever it is held again.
        (string Change, Action<Walkers> First, Action<Walkers> Then)[] changes =
        [
            (
                "it is moved under a parent that holds nothing",
                w => w.Body.Node.SetParent(w.Sparks.Node),
                w => w.Sparks.Node.X = -1
            ),
            ("its parent is moved under another", w => w.Hero.SetParent(w.Cart), w => w.Cart.Y = 0.5f),
            (
                "its node is switched off for a look and on again",
                w =>
                {
                    w.Tree.Node.Active = false;
                    w.Look(1);
                    w.Tree.Node.Active = true;
                },
                w => w.Root.X = 1
            ),
            ("it changes its order", w => w.Sword.Order = -9, w => w.Hero.X = 0.5f),
            ("its sprite beside it goes", w => w.Body.Node.Destroy(), w => w.Hero.X = 0.5f),
        ];
        foreach (var (change, first, then) in changes)
        {
            // The 20 looks between the two changes let the scenery be held again as the first
            // change left it. The direct world gets both changes without that pause and shows what
            // must come out.
            var held = Walkers.DrawnAround(world =>
            {
                first(world);
                world.Look(20);
                then(world);
            });
            var direct = Walkers.DrawnAround(
                world =>
                {
                    first(world);
                    then(world);
                },
                looksBefore: 0
            );
            Assert.True(direct.After.SequenceEqual(held.After), $"Drawn amiss after {change}.");
        }
    }

    [Fact]
    public void A_camera_keeps_nothing_alive_of_what_it_drew_once_it_is_gone()
    {
        var gone = DrawAndDestroy();
        // The frame and the look after the destruction give the stage and the camera their chance
        // to let go; the look also refills _list, which held the quads of the sprites.
        _stage.RunFrame(0.02f);
        Draw();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.DoesNotContain(gone, renderer => renderer.TryGetTarget(out _));
    }

    /// <summary>
    /// Not inlined, so that its locals are gone when the collector runs; within the test's own
    /// frame they could keep the sprites alive and fail it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SpriteRenderer>[] DrawAndDestroy()
    {
        var sprites = Enumerable.Range(0, 8).Select(i => Place($"{i}", y: i % 3)).ToArray();
        Draw();
        Array.ForEach(sprites, sprite => sprite.Node.Destroy());
        return Array.ConvertAll(sprites, sprite => new WeakReference<SpriteRenderer>(sprite));
    }

    [Fact]
    public void A_frame_of_animated_sprites_and_particles_allocates_nothing()
    {
        // The empty with makes a second sprite object, so the clip has two pictures to switch
        // between. At 30 pictures a second and 0.02 seconds a frame, the switching goes on all
        // through the measured frames.
        var graph = new AnimationGraph(
            new AnimationState("Walk", new SpriteClip([Sprite.White, Sprite.White with { }], 30))
        );
        for (int i = 0; i < 40; i++)
            Place("walker", y: i % 4).Node.With(new SortingGroup()).With(new Animator(graph));
        // 50 particles a second at 0.02 seconds a frame come to one new particle a frame.
        new Node("Fire", _stage.Scene).Add(new ParticleEmitter(new(Sprite.White) { Loops = true, PerSecond = 50 }));

        // The first 100 frames, 2 seconds of play, let storage grow and one-time work be done;
        // only the second run is measured.
        RunFrames();
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void RunFrames()
        {
            for (int i = 0; i < 100; i++)
            {
                _stage.RunFrame(0.02f);
                _stage.Draw(_list);
            }
        }
    }

    private SpriteRenderer Place(string name, float y, Node? parent = null) =>
        new Node(name, parent ?? _stage.Scene) { Y = y }.Add(
            new SpriteRenderer(Sprite.White with { Texture = new Texture(name, 1, 1, () => []) })
        );

    private Quad[] Draw()
    {
        // The list is refilled by the next draw, so callers get a copy of the quads.
        _stage.Draw(_list);
        return _list.Quads.ToArray();
    }

    /// <summary>
    /// Held in static fields, so that worlds built apart share the textures and their quads can
    /// compare equal.
    /// </summary>
    private static readonly Sprite Tall = Picture("tall", new Vector2(8, 24));
    /// <summary>
    /// At 16 pixels to a unit this is 1.875 by 0.625 units. The Fence below, placed at (8, -0.3),
    /// so reaches up to y = 0.325 and, with this pivot, lies on both sides of x = 8.
    /// </summary>
    private static readonly Sprite Wide = Picture("wide", new Vector2(30, 10)) with { Pivot = new Vector2(0.2f, 0) };

    private static Sprite Picture(string name, Vector2 size) =>
        Sprite.White with
        {
            Texture = new Texture(name, (int)size.X, (int)size.Y, () => []),
            Area = new Rect(Vector2.Zero, size),
            PixelsPerUnit = 16,
        };

    /// <summary>A figure of a few parts with its shadow, a tree and a cart, on a stage of their own.</summary>
    private sealed class Walkers
    {
        private readonly Stage _stage;
        private readonly DrawList _list = new();

        private Walkers(Stage stage)
        {
            _stage = stage;
            Camera = new Node("Camera", stage.Scene).Add<Camera>();
            Root = new Node("Root", stage.Scene);
            Hero = new Node("Hero", Root) { Y = -0.5f }.With(new SortingGroup());
            Body = new Node("Body", Hero).Add(new SpriteRenderer(Tall));
            Sword = new Node("Sword", Hero) { X = 0.3f }.Add(new SpriteRenderer(Wide) { Order = 2 });
            Shade = new Node("Shade", Hero).Add(
                new SpriteRenderer(Tall)
                {
                    SortingLayer = SortingLayer.Shadow,
                    Projection = Matrix3x2.CreateScale(1, 0.4f) * Matrix3x2.CreateSkew(-0.3f, 0),
                }
            );
            Tree = new Node("Tree", Root) { Position = new Vector2(-1, 0.5f) }.Add(new SpriteRenderer(Tall));
            Cart = new Node("Cart", Root) { Position = new Vector2(1, -1) };
            new Node("Wheel", Cart).Add(new SpriteRenderer(Wide));
            // Has no picture until a change gives it one, which must then bring out its follower
            // as well.
            Saddle = new Node("Saddle", Hero) { Y = 0.5f }.Add(new SpriteRenderer());
            FollowerOf(Body);
            FollowerOf(Saddle);
            // The stage of this world is drawn but not advanced, so the particles cannot come from
            // passing time. Prewarms lets Sparks show them at the first look and Embers as soon as
            // it is told to play.
            var glow = new ParticleRecipe(Sprite.White)
            {
                Loops = true,
                Prewarms = true,
                PerSecond = 20,
                Speed = 1,
            };
            Sparks = new Node("Sparks", Root) { X = -2 }.Add(new ParticleEmitter(glow));
            Embers = new Node("Embers", Root) { X = 2 }.Add(new ParticleEmitter(glow) { PlayWhenShown = false });
            // Still scenery where the world is cut into squares: one across their corner, one beyond the view.
            Fence = new Node("Fence", Root) { Position = new Vector2(8, -0.3f) }.Add(new SpriteRenderer(Wide));
            new Node("Far tree", Root) { X = 18 }.Add(new SpriteRenderer(Tall));
        }

        /// <summary>A shadow that takes up the picture of the sprite it follows whenever it is looked at.</summary>
        public static SpriteRenderer FollowerOf(SpriteRenderer own)
        {
            // A child of the sprite it follows, so it moves with it. BeforeSeen copies the picture
            // just before drawing, and Follows names the sprite whose being visible decides
            // whether the follower is looked at.
            var follower = new Node("Follower", own.Node).Add(
                new SpriteRenderer { SortingLayer = SortingLayer.Shadow, Color = new Color(0, 0, 0, 0.3f) }
            );
            (follower.BeforeSeen, follower.Follows) = (() => follower.Sprite = own.Sprite, own);
            return follower;
        }

        public Camera Camera { get; }
        public Node Root { get; }
        public Node Hero { get; }
        public SpriteRenderer Body { get; }
        public SpriteRenderer Sword { get; }
        public SpriteRenderer Shade { get; }
        public SpriteRenderer Tree { get; }
        public Node Cart { get; }
        public SpriteRenderer Saddle { get; }
        public ParticleEmitter Sparks { get; }
        public ParticleEmitter Embers { get; }
        public SpriteRenderer Fence { get; }

        /// <summary>The quads of the last look before the change, and of the first after it.</summary>
        /// <param name="looksBefore">By default enough for what stands still to be held as scenery.</param>
        public static (Quad[] Before, Quad[] After) DrawnAround(Action<Walkers> change, int looksBefore = 20)
        {
            using var stage = new Stage();
            var world = new Walkers(stage);
            world.Look(looksBefore);
            // Copied before the change because the next look refills the same list. With
            // looksBefore at 0 it is empty and only After is of use.
            var before = world._list.Quads.ToArray();
            change(world);
            world.Look(1);
            return (before, world._list.Quads.ToArray());
        }

        /// <summary>Draws the world a number of times.</summary>
        public void Look(int times)
        {
            for (var i = 0; i < times; i++)
                _stage.Draw(_list);
        }
    }

    private sealed class Sensor : TriggerSensor
    {
        /// <summary>
        /// Triggers named A or B are written with their name and others as a bare +; an end is a
        /// bare - whichever trigger it was. "+A-+" so reads: A begun, one ended, an unnamed one
        /// begun.
        /// </summary>
        public string Heard { get; private set; } = "";

        protected override void OnTriggerEntered(Collider trigger) =>
            Heard += trigger.Node.Name is "A" or "B" ? $"+{trigger.Node.Name}" : "+";

        protected override void OnTriggerLeft(Collider trigger) => Heard += "-";
    }
}

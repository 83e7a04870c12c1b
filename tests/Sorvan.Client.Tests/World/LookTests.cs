/*
 * Checks small visual components one by one: the following camera, see-through obstacles, shadows
 * and outlines, fog, flying coins, blindness, canvas order and the shake of a struck body. Each
 * test builds just the nodes that its component needs on the game's stage, then moves the clock
 * with Game.Frames or Game.Wait. Timed effects are read part of the way and again after their end,
 * so the lengths of the waits are part of what is tested.
 */
namespace Sorvan.Client.Tests;

public sealed class LookTests : HubTest
{
    private Node NewNode(string name) => new(name, Game.Stage.Scene);

    [Fact]
    public void The_camera_jumps_on_request_and_otherwise_catches_up_without_overshooting()
    {
        var follow = NewNode("Camera").Add<BasicCameraFollow>();
        // Without a target the call has to leave the camera where it is instead of failing.
        follow.ImmediatelyPos();
        Assert.Equal(Vector2.Zero, follow.Node.Position);

        follow.followTarget = NewNode("Hero");
        follow.ImmediatelyPos();
        follow.followTarget.X = 10;
        Game.Frames(1);
        Assert.InRange(follow.Node.X, 0.1f, 5);
        // Steps of 0.3 seconds are long enough to expose a follow speed that is not capped, which
        // would swing past the hero. The camera settles 0.6 above its target.
        Game.Frames(20, secondsEach: 0.3f);
        Assert.Equal(new Vector2(10, 0.6f), follow.Node.Position);
    }

    [Fact]
    public void An_obstacle_and_its_shade_fade_while_the_player_is_behind_it()
    {
        var tree = NewNode("Tree")
            .With(new SpriteRenderer(), out var picture)
            .With(new Node("Shade").With(new SpriteRenderer(), out var shade))
            .With(new BoxCollider { IsTrigger = true, Tag = ObstacleObj.Tag })
            .Add(new ObstacleObj { gameObjectRemove = new Node("Sign") });
        var hero = NewNode("Hero").With(new BoxCollider()).With(new XrayMaker());

        Game.Wait(0.6f);
        // Alpha goes from 1 to 0.4, so 0.7 is half way, after 0.6 seconds. The shade ends at 0.42
        // of the picture's alpha, which is 0.168.
        Assert.Equal(0.7f, picture.Alpha, 0.04f);
        Game.Wait(1);
        Assert.Equal((0.4f, 0.42f * 0.4f, false), (picture.Alpha, shade.Alpha, tree.gameObjectRemove!.Active));

        hero.X = 5;
        Game.Wait(1.3f);
        Assert.Equal((1f, true), (picture.Alpha, tree.gameObjectRemove.Active));
    }

    [Fact]
    public void A_shadow_follows_the_sprite_at_once_but_a_bare_flip_only_when_forced()
    {
        var effect = NewNode("Body").With(new SpriteRenderer(), out var body).Add(new ShadowEffect { bNPC = true });
        var (shadow, outline) = (
            effect.Node.Find("Shadow")!.Get<SpriteRenderer>(),
            effect.Node.Find("Outline")!.Get<SpriteRenderer>()
        );
        NewNode("Camera").Add<Camera>();
        body.Sprite = Sprite.White;
        Drawn();
        body.FlipX = true;
        Drawn();
        // The sprite was copied by itself, but the flip made after it was not. The outline has no
        // sprite until ShowOutLine asks for it.
        Assert.Equal((Sprite.White, false, null), (shadow.Sprite, shadow.FlipX, outline.Sprite));

        effect.ForceUpdate();
        effect.ShowOutLine();
        Drawn();
        Assert.Equal((true, Sprite.White, true), (shadow.FlipX, outline.Sprite, outline.FlipX));

        body.Alpha = 0.5f;
        Drawn();
        // The shadow's own strength, 80/255, is multiplied by the body's alpha, which gives about
        // 0.157 here.
        Assert.Equal(80 / 255f * 0.5f, shadow.Alpha, 0.001f);

        void Drawn()
        {
            Game.Frames(1);
            Game.Stage.Draw(new DrawList());
        }
    }

    [Fact]
    public void New_fog_wells_up_and_fog_that_returns_to_view_only_lingers()
    {
        var (start, loop) = (new Node("Start"), new Node("Loop"));
        var fog = NewNode("Fog").With(start, loop).Add(new PoisonFog(start, loop));
        Hub.myPC.finaltilexy = new Cell(100, 100);
        fog.SetTile(122, 100, type: 1);

        // The tile at 122 is 22 cells from the player at 100 and in view, but 23 cells from 99 and
        // out of it. Coming back to 100 must show Loop alone, not Start again.
        Assert.Equal(["Start", "", "Loop"], ((int[])[100, 99, 100]).Select(ShownFrom));

        string ShownFrom(int x)
        {
            Hub.myPC.finaltilexy = new Cell(x, 100);
            Game.Frames(1);
            return string.Concat(fog.Node.Children.Where(child => child.Active).Select(child => child.Name));
        }
    }

    [Fact]
    public void Coins_end_their_flight_on_the_target()
    {
        var target = NewNode("Hero").Also(hero => hero.X = 4);
        var emitter = NewNode("Coins")
            .With(new ParticleToTarget { Target = target })
            .Add(new ParticleEmitter(new(Sprite.White) { Burst = 1 }));
        Game.Wait(0.9f);
        // The coin's goal is half a unit above the target's position, so it is compared with (4,
        // 0.5).
        Assert.True(Vector2.Distance(new Vector2(4, 0.5f), emitter.Particles[0].Position) < 0.01f);
    }

    /// <summary>
    /// After one of the 3 seconds, 2 are left. A new blindness of 1 second leaves those 2, and one
    /// of 5 makes it 5, not 7.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 5)]
    public void A_second_blindness_only_ever_lengthens_the_first(float second, float left)
    {
        var effects = View.Create<ScreenEffectsManager>(Canvas.Create("Canvas", Game.Stage.Scene));
        effects.SetScreenEffect(enum_ScreenEffectType.BLINDNESS, 3);
        Game.Wait(1);
        effects.SetScreenEffect(enum_ScreenEffectType.BLINDNESS, second);

        Game.Wait(left - 0.1f);
        Assert.True(effects.Node.FindBelow<Image>()!.IsShown);
        Game.Wait(0.2f);
        Assert.False(effects.Node.FindBelow<Image>()!.IsShown);
    }

    [Fact]
    public void An_effect_is_lifted_above_its_canvas()
    {
        var effect = new Node("Sparks", Canvas.Create("Canvas", Game.Stage.Scene, order: 10)).With(
            new AdjustLayerOrder(2)
        );
        Game.Frames(1);
        Assert.Equal(12, effect.Get<Canvas>().Order);
    }

    [Fact]
    public void A_second_blow_restarts_the_shake_which_ends_where_the_body_stood()
    {
        var shaker = NewNode("Body").Also(body => body.X = 3).Add(new SimpleShaker(Hub.myPC));
        shaker.ShakeMe(0, "", 0, 0, CharacterType.NPC, -1);
        Game.Frames(2, secondsEach: 0.02f);
        Assert.Equal(0.025f, MathF.Abs(shaker.Node.X - 3), 0.001f);

        // A new blow first puts the body back at 3. If it took the shaken position as its base,
        // the body would end up beside where it stood.
        shaker.ShakeMe(0.2f, "", 0, 0, CharacterType.NPC, -1);
        Assert.Equal(3, shaker.Node.X);
        // Twelve frames of 0.02 make 0.24 seconds, just past the delay of 0.2, so the second shake
        // is under way.
        Game.Frames(12, secondsEach: 0.02f);
        Assert.NotEqual(3, shaker.Node.X);
        Game.Wait(0.3f);
        Assert.Equal(3, shaker.Node.X);
    }
}

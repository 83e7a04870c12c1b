/*
 * Opens the developers' scenes one at a time from their list and drives each through its buttons,
 * joystick or wheel. Every test starts with Game.DevScenes, and all but the list's own checks work
 * on the scene object that OpenDevScene returns, whose fields they compare with what the screen
 * shows. Timed behaviour is checked by letting a chosen number of seconds or frames pass, so the
 * waits belong to the expectations and cannot be changed freely.
 */
namespace Sorvan.Journeys;

public sealed class DevScenesJourneys
{
    [Fact]
    public void The_list_names_every_scene_and_a_closed_scene_returns_to_it()
    {
        using var game = Game.DevScenes();
        game.Expect("Character preview", "Animation overrides", "Joystick sample", "Skill effects", "Small scripts")
            .Expect("Map export", "Frame rate")
            .Shot("devscenes/list");

        game.OpenDevScene<FpsScene>("Frame rate");
        game.Tap("Close").Expect("Developers' scenes");
        // Closing has to clear the launcher's current scene and also take its objects off the
        // stage, where a leftover counter would still be found.
        Assert.Null(game.Launcher.Current);
        Assert.Null(game.Stage.Scene.FindBelow<FPS>());
    }

    [Fact]
    public void The_preview_turns_rides_attacks_and_transforms()
    {
        using var game = Game.DevScenes();
        var preview = game.OpenDevScene<PCTest>("Character preview");
        game.Wait(0.5f).Shot("devscenes/preview");

        game.Tap("Turn right");
        // A turn to the right leads to index 7, where the animator gets x = 1 and y = 1. Two turns
        // to the left then go from 7 over 0 to 1, so the index wraps round.
        Assert.Equal(
            (7, 1f, 1f),
            (
                preview.DirectIndex,
                preview.pcParts[0].MyAnimator.GetFloat("x"),
                preview.pcParts[0].MyAnimator.GetFloat("y")
            )
        );
        game.Tap("Turn left").Tap("Turn left");
        Assert.Equal(1, preview.DirectIndex);

        // The button's text shows the present state, so it must be found under its new text after
        // the tap.
        game.Tap("말타기 꺼짐").Expect("말타기 켜짐").Wait(0.3f).Shot("devscenes/preview-riding");
        Assert.True(preview.horseBool);
        Assert.Equal(1, preview.PC[PCPartType.horse].MyAnimator.GetLayerWeight(FigureGraphs.HorseStandLayer));

        // Starting an attack also ends the ride, as the next check shows.
        game.Tap("공격 반복").Expect("공격 중지").Tap("Strike");
        Assert.False(preview.horseBool);
        Assert.Equal("Atk", preview.PC[PCPartType.chest].MyAnimator.State);
        // After 0.9 seconds the strike is over, and 0.2 seconds later the next one runs. Only the
        // repeat mode can bring the second, as nothing is tapped in between.
        game.Wait(0.9f);
        Assert.NotEqual("Atk", preview.PC[PCPartType.chest].MyAnimator.State);
        game.Wait(0.2f).Shot("devscenes/preview-attack");
        Assert.Equal("Atk", preview.PC[PCPartType.chest].MyAnimator.State);
        game.Tap("공격 중지").Expect("공격 반복");

        game.Tap("Transform").Wait(0.3f).Shot("devscenes/preview-transformed");
        Assert.True(preview.bDoongap);
        // The dressed figure and the transformed one hang under different parents, and the change
        // swaps which of them is active. Dressing again must undo this.
        Assert.False(preview.PC.PositionParent[0].Active);
        Assert.True(preview.PC.PositionParent[2].Active);
        game.Tap("Dead").Wait(1);
        Assert.Equal("Dead", preview.PC._pcDoongapPartSocket.MyAnimator.State);

        game.Tap("Dress again");
        Assert.True(preview.PC.PositionParent[0].Active);
        Assert.False(preview.bDoongap);
    }

    [Fact]
    public void The_override_builders_fill_a_part_a_bandit_and_a_beast()
    {
        using var game = Game.DevScenes();
        var scene = game.OpenDevScene<AnimatorOverrideScene>("Animation overrides");
        game.Tap("Turn right").Wait(0.5f).Shot("devscenes/overrides");

        // The counts compare the clips filled with those there are to fill, so one missing clip
        // fails the check.
        game.Expect("Bandit: 42 of 42 clips", "Beast: 32 of 32 clips");
        Assert.NotNull(scene.Part._OverrideController["60000000_Walk_SW"]);
        Assert.NotNull(game.Launcher.Current!.Node);
    }

    [Fact]
    public void The_joystick_walks_the_townsman_and_letting_go_stands()
    {
        using var game = Game.DevScenes();
        var scene = game.OpenDevScene<IsometricSampleScene>("Joystick sample");
        var start = scene.Mover.Node.Position;

        game.PushJoystick(-1, 0).Wait(1).Shot("devscenes/joystick");
        Assert.True(scene.Mover.Node.Position.X < start.X - 0.5f);
        // Direction 2 belongs to west, the W at the end of the state's name.
        Assert.Equal(2, scene.Mover.isoRenderer.lastDirection);
        Assert.Equal("NPC_Walk_W", scene.Mover.isoRenderer.Node.Get<Animator>().State);

        game.Release().Wait(0.2f);
        // The townsman keeps facing west after the release; only the walk turns into a stand.
        Assert.Equal("NPC_Stand_W", scene.Mover.isoRenderer.Node.Get<Animator>().State);
    }

    [Fact]
    public void The_map_export_writes_the_fields_spawns()
    {
        using var game = Game.DevScenes();
        var scene = game.OpenDevScene<MapExportScene>("Map export");
        game.Tap("Write the file").Expect("3Map_NPCData.csv").Shot("devscenes/export");

        var lines = File.ReadAllLines(scene.Written!);
        // The file opens with header lines, the fifth of which names the columns. More than five
        // lines therefore means that at least one line follows the header.
        Assert.StartsWith(";Max Npc Count - ", lines[0]);
        Assert.Equal(";NPC Index\tRegenPattern\tMoveAIPattern\tBattleAIPattern\tNPC Count", lines[4]);
        Assert.True(lines.Length > 5);
    }

    [Fact]
    public void The_frame_rate_overlay_counts_each_second()
    {
        using var game = Game.DevScenes();
        var scene = game.OpenDevScene<FpsScene>("Frame rate");
        // The wait is slightly longer than a second, so that one full count has been written to
        // the label.
        game.Expect("FPS").Wait(1.05f).Shot("devscenes/fps");

        Assert.Matches(@"^FPS: \d+$", scene.Counter.Node.Get<Label>().Text);
    }

    [Fact]
    public void A_skill_flies_its_projectile_and_lands_on_each_target()
    {
        using var game = Game.DevScenes();
        var scene = game.OpenDevScene<SkillToolScene>("Skill effects");
        game.Tap("Fox fire").Tap("All foes").Expect("Fox fire on All foes").Tap("Play the skill");
        // Four frames are enough for the launch and few enough to catch the projectile still in
        // flight.
        game.Frames(4);
        var projectile = scene.Tool._ProjectileObj!;
        Assert.True(projectile.Exists);
        Assert.InRange(projectile.WorldPosition.X, -1.5f, 1.5f);
        var hits = scene.Tool.Node.Children.Where(child => child.Name == "EFF_FoxBurn").ToList();
        // One effect is expected for each foe, in the foes' order and exactly at the position of
        // the foe's first child.
        Assert.Equal(
            scene.Tool.EnemyPos.Select(foe => foe.Children[0].WorldPosition),
            hits.Select(hit => hit.WorldPosition)
        );

        game.Shot("devscenes/skill-flight").Wait(0.5f);
        // The variable still holds the projectile, so Exists tells that it was removed from the
        // scene.
        Assert.False(projectile.Exists);

        game.Tap("3");
        Assert.Equal(SkillState.Skill_3, scene.Buttons.SkillState);
        // The buttons are counted from 0, so skill 3 has index 2. The first button must be white,
        // or two would look chosen.
        Assert.Equal(Color.Red, scene.Buttons.SkillTestBtn[2].Color);
        Assert.Equal(Color.White, scene.Buttons.SkillTestBtn[0].Color);
    }

    [Fact]
    public void The_small_scripts_step_the_limit_read_memory_and_cool_down()
    {
        using var game = Game.DevScenes();
        var scene = game.OpenDevScene<SmallScriptsScene>("Small scripts");
        var limit = scene.EffectLimit.EffectPoolManager.MaxLive;
        // A step is 25: one up gives limit + 25, and two down from there give limit - 25.
        game.Tap("More").Expect($"{limit + 25}").Tap("Fewer").Tap("Fewer").Expect($"{limit - 25}");

        game.Tap("101 cleaves").Expect("101").Tap("A whirl").Wait(1.1f).Expect("Memory Use");
        Assert.StartsWith("Memory : ", scene.Memory.Text_Memory.Text);

        game.Tap("Cool-down").Wait(0.1f).Shot("devscenes/scripts");
        // Shortly after the tap the fill has left 0 but is below half. After 1.7 seconds in all it
        // must be back at exactly 0.
        Assert.InRange(scene.Cool.Image_Cool.Fill, 0.01f, 0.5f);
        game.Wait(1.6f);
        Assert.Equal(0, scene.Cool.Image_Cool.Fill);

        game.Hover("Touch me").Tap("Touch me").Tap("Mount or dismount");

        game.Expect("랭킹 1", "랭킹 6");
        // Six notches downwards scroll the list far enough to bring rank 9 into view.
        for (var notch = 0; notch < 6; notch++)
            game.Wheel("Ranks", -1);
        game.Expect("랭킹 9");
        Assert.Equal(13, scene.List.dataNum);
    }
}

/*
 * Covers the small developer tools and the character renderer's heading sectors, each test
 * standing on its own. The pure functions are called directly with boundary values, while the
 * animator builders and button handlers are run on hand-made objects and judged by the state they
 * leave. The tests share only _errors, which the constructor connects to the stage log, so that a
 * test can tell a silent run from one that reported something.
 */
using System.Text;

namespace Sorvan.Client.Tests;

public sealed class DevToolsTests : HubTest
{
    /// <summary>
    /// Holds the text of every log entry written after the constructor ran, whatever its kind, so
    /// an empty list means that nothing was logged.
    /// </summary>
    private readonly List<string> _errors = [];

    public DevToolsTests()
    {
        Game.Stage.Log.Written += entry => _errors.Add(entry.Message);
    }

    /// <summary>
    /// Eight sectors of 45 degrees have sector 0 centred on up. Left is 90 degrees anticlockwise,
    /// so 90 / 45 = 2; down and left is 135 degrees, so 3. A zero vector has no heading and gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 4)]
    [InlineData(-1, 0, 2)]
    [InlineData(1, 0, 6)]
    [InlineData(0, 1, 0)]
    [InlineData(-1, -1, 3)]
    [InlineData(0, 0, 0)]
    public void A_heading_falls_in_its_sector_counted_from_up_anticlockwise(float x, float y, int sector) =>
        Assert.Equal(sector, IsometricCharacterRenderer_Sorvan.DirectionToIndex(new Vector2(x, y), 8));

    [Fact]
    public void A_heading_on_a_border_belongs_to_the_sector_anticlockwise_of_it()
    {
        // Sector 0 reaches 22.5 degrees to either side of up. This vector lies exactly on its
        // clockwise border and still counts as 0; the slightly larger x below turns it to about
        // 22.9 degrees, which falls in sector 7.
        var (sin, cos) = MathF.SinCos(22.5f * MathF.PI / 180);
        var (further, _) = MathF.SinCos(23 * MathF.PI / 180);
        Assert.Equal(0, IsometricCharacterRenderer_Sorvan.DirectionToIndex(new Vector2(sin, cos), 8));
        Assert.Equal(7, IsometricCharacterRenderer_Sorvan.DirectionToIndex(new Vector2(further, cos), 8));
    }

    /// <summary>
    /// Both ends of the yellow band belong to it: 29 is red, 30 and 50 are yellow, 51 is green.
    /// </summary>
    [Theory]
    [InlineData(29, 1, 0, 0)]
    [InlineData(30, 1, 0.92156863f, 0.015686275f)]
    [InlineData(50, 1, 0.92156863f, 0.015686275f)]
    [InlineData(51, 0, 1, 0)]
    public void The_frame_count_is_graded_red_yellow_green(int frames, float r, float g, float b) =>
        Assert.Equal(new Color(r, g, b), FPS.Grade(frames));

    [Fact]
    public void The_csv_writer_writes_rows_as_they_are_without_a_byte_order_mark()
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "rows.csv");
        var csv = new CsvFileWriter(file);
        csv.WeiteRow("a\tb");
        csv.WeiteRow("");
        csv.WeiteRow("c\nd");
        // The file is read only after Close, when the writer has finished with it.
        csv.Close();

        // Bytes are compared because reading the file as text would drop a byte order mark
        // unnoticed. The tab and the line break inside a row come through unquoted, and the empty
        // row still ends its line.
        Assert.Equal(
            Encoding.UTF8.GetBytes($"a\tb{Environment.NewLine}{Environment.NewLine}c\nd{Environment.NewLine}"),
            File.ReadAllBytes(file)
        );
    }

    [Fact]
    public void A_part_is_filled_by_action_and_direction_and_may_lack_the_two_special_attacks()
    {
        Game.AllowError("Not Find Clip!");
        var builder = new SetAnimatorOverride
        {
            animationClips =
            [
                Clip("Walk_SW"),
                .. SetAnimatorOverride
                    .Actions.Take(7)
                    .SelectMany(action =>
                        AnimatorOverrideBuilder.Directions.Select(way => Clip($"Mine_{action}_{way}"))
                    ),
                Clip("Other_Walk_SW"),
            ],
        };
        builder.Override();

        Assert.Empty(_errors);
        Assert.Equal("Mine_Walk_SW", builder._OverrideController["60000000_Walk_SW"]!.Name);
        // A missing special attack leaves its slot null without a log entry, unlike the idle clips
        // removed below.
        Assert.Null(builder._OverrideController["60000000_zFireAtk_E"]);

        // Contains also matches Idle_NE and Idle_NW, so one filter takes away three clips and
        // three messages follow.
        builder.animationClips.RemoveAll(clip => clip.Name.Contains("Idle_N", StringComparison.Ordinal));
        builder.Override();
        Assert.Equal(["Not Find Clip! - Idle_N", "Not Find Clip! - Idle_NE", "Not Find Clip! - Idle_NW"], _errors);
    }

    [Fact]
    public void Townsfolk_and_beasts_take_their_clips_by_position()
    {
        // The names c0 to c41 tell nothing of action or direction, so only the position in the
        // list can decide the slot. Reordering such a list would put clips on the wrong movements.
        var npc = new SetAnimatorOverride_NPC
        {
            animationClips = [.. Enumerable.Range(0, 42).Select(i => Clip($"c{i}"))],
        };
        var pet = new SetAnimatorOverride_Pet
        {
            animationClips = [.. Enumerable.Range(0, 32).Select(i => Clip($"c{i}"))],
        };
        npc.Override();
        pet.Override();

        Assert.Equal("c0", npc._OverrideController["HyangDan_000000_Atk_E"]!.Name);
        Assert.Equal("c8", npc._OverrideController["HyangDan_000000_Dead"]!.Name);
        Assert.Equal("c41", npc._OverrideController["HyangDan_000000_Walk_W"]!.Name);
        Assert.Equal("c1", pet._OverrideController["0000_KCustomTeddyBear_Bored1_N"]!.Name);
        Assert.Equal("c31", pet._OverrideController["0000_KCustomTeddyBear_Walk_W"]!.Name);
    }

    [Fact]
    public void The_memory_readout_gives_whole_megabytes_the_private_share_and_gigabytes()
    {
        // The 5 spare bytes vanish from the whole megabytes but show in the share, 1,048,576 /
        // 4,194,309, which proves that it is worked out from bytes and not from the rounded
        // figure. The last argument is in megabytes: 3072 / 1024 = 3.
        var text = MemoryCheckTest.Reading(new StringBuilder(), 4 * 1_048_576 + 5, 1_048_576, 3072);
        Assert.Equal("Memory Use\n4MB(24.99997019771314%)\n3GB", text);
    }

    [Fact]
    public void The_effect_limit_steps_by_25_and_stops_lowering_once_it_is_not_positive()
    {
        var label = new Label();
        new Node("Limit", Game.Stage.Scene).Add(label);
        var test = new EffectCountControlTest { EffectPoolManager = Hub.EffectPoolManager, EffectMaxCountText = label };
        Hub.EffectPoolManager.MaxLive = 10;
        // The first click takes 10 to -15; the second finds a limit that is not positive and
        // leaves it. Raising has no such stop, so -15 + 25 gives 10 again.
        test.LeftButtonClick();
        test.LeftButtonClick();
        Assert.Equal(("-15", -15), (label.Text, Hub.EffectPoolManager.MaxLive));
        test.RightButtonClick();
        Assert.Equal("10", label.Text);
    }

    [Fact]
    public void The_json_check_reads_back_what_it_wrote() =>
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["FRSN"] = "1",
                ["RTSS"] = "2",
                ["DateTime"] = "3",
            },
            TileTest.RoundTrip()
        );

    [Fact]
    public void Scene_changes_alternate_and_the_first_goes_to_the_first_scene()
    {
        var test = new PartChangeTest();
        List<string> names = [];
        for (var change = 0; change < 3; change++)
        {
            try
            {
                test.SceneChange();
            }
            catch (InvalidOperationException) { } // no scene process stands behind a bare hub
            // When the call has thrown, the name is right only if SceneChange set it before asking
            // for the scene, so that order must be kept.
            names.Add(test.CurrentSceneName);
        }
        Assert.Equal(["Sorvan_test", "Sorvan_test2", "Sorvan_test"], names);
    }

    /// <summary>
    /// One empty frame is enough, since the tests look only at the names of the clips.
    /// </summary>
    private static SpriteClip Clip(string name) => new([null], 1) { Name = name };
}

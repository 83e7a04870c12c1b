/*
 * Checks that Canvas.HitTest looks again after changes that could leave an earlier answer wrong.
 * Both tests build a tree, run frames and ask once, so that there is something to keep, then make
 * one change and ask again. The first makes its change under a group with TakesHits off, where it
 * must have no effect until the group is opened. The second changes where a node stands, through
 * its ancestors, the screen or a layout, and compares the hit with the node's own bounds.
 */
namespace Sorvan.Engine.Tests;

/// <summary>What the pointer keeps of where the hits may land, against every change that must make it look again.</summary>
public sealed class HitCacheTests : StageTest
{
    private static Image Patch() => new() { Sprite = Sprite.White, TakesHits = true };

    [Theory]
    [InlineData("added")]
    [InlineData("shown")]
    [InlineData("moved")]
    [InlineData("grown")]
    [InlineData("enabled")]
    [InlineData("takes hits")]
    [InlineData("moved in")]
    [InlineData("nested added")]
    [InlineData("nested moved")]
    public void What_changed_under_a_group_that_let_the_pointer_through_takes_hits_once_it_stops(string change)
    {
        var window = new Node("Window", Ui).Size(400).At(Align.BottomLeft);
        // Gives the canvas something to hit from the start, so a miss at the other point can't
        // come from an empty canvas.
        new Node("Elsewhere", Ui).Size(50).At(Align.TopRight).With(Patch());
        var shut = new Group { TakesHits = false };
        var inner = new Group { TakesHits = false };
        var group = new Node("Shut", window).Stretch().With(shut);
        var nested = new Node("Inner", group).Stretch().With(inner);
        // From here on the nodes miss the point (10, 10) for a reason besides the shut group: too
        // far off, hidden, 5 wide, disabled, not taking hits or not yet under the group. Each case
        // removes one reason or adds a node without any.
        var far = new Node("Far", group).Size(20).At(Align.TopRight).With(Patch());
        var hidden = new Node("Hidden", group).Size(40).At(Align.BottomLeft).With(Patch()).Hidden();
        var small = new Node("Small", group).Size(5).At(Align.BottomLeft).With(Patch());
        var disabled = new Node("Disabled", group).Size(40).At(Align.BottomLeft).With(Patch()).Get<Image>();
        disabled.Enabled = false;
        var picture = new Node("Picture", group)
            .Size(40)
            .At(Align.BottomLeft)
            .With(new Image { Sprite = Sprite.White })
            .Get<Image>();
        var nestedFar = new Node("NestedFar", nested).Size(20).At(Align.TopRight).With(Patch());
        var outside = new Node("Outside").Size(40).At(Align.BottomLeft).With(Patch());
        // The inner group is shut as well in the nested cases only. In the others it takes hits,
        // but its one picture lies far from the point.
        inner.TakesHits = !change.StartsWith("nested");
        var point = new Vector2(10);
        Frames();
        Assert.Null(Canvas.HitTest(Stage, point));
        Assert.NotNull(Canvas.HitTest(Stage, new Vector2(1900, 1060)));

        Action apply = change switch
        {
            "added" => () => new Node("Added", group).Size(40).At(Align.BottomLeft).With(Patch()),
            "shown" => () => hidden.Active = true,
            "moved" => () => far.At(Align.BottomLeft),
            "grown" => () => small.Size(40),
            "enabled" => () => disabled.Enabled = true,
            "takes hits" => () => picture.TakesHits = true,
            "moved in" => () => outside.SetParent(group),
            "nested added" => () => new Node("Added", nested).Size(40).At(Align.BottomLeft).With(Patch()),
            _ => () => nestedFar.At(Align.BottomLeft),
        };
        apply();
        Frames();
        // Still a miss, as the change alone must not get past the shut group. Once that is opened,
        // the hit test follows with no frame between.
        Assert.Null(Canvas.HitTest(Stage, point));
        shut.TakesHits = true;
        if (change.StartsWith("nested"))
        {
            Assert.Null(Canvas.HitTest(Stage, point));
            inner.TakesHits = true;
        }
        Assert.NotNull(Canvas.HitTest(Stage, point));
    }

    [Theory]
    [InlineData("moved while hidden")]
    [InlineData("handed to another row")]
    [InlineData("screen widened")]
    [InlineData("ancestor scaled")]
    [InlineData("clipper moved")]
    [InlineData("anchors")]
    [InlineData("pushed by a layout")]
    [InlineData("pivot")]
    public void The_pointer_finds_a_button_where_it_stands_after_any_change_of_place(string change)
    {
        var row = new Node("Row", Ui).Size(100).At(Align.BottomLeft);
        var clipper = new Node("Clip", row).Stretch().With(new Clipper());
        var button = new Node("Button", clipper).Stretch().With(Patch());
        var other = new Node("Other", Ui).Size(100).At(Align.BottomLeft, 300, 0);
        var line = new Node("Line", Ui).With(new RowLayout()).Size(400, 100).At(Align.BottomLeft, 0, 500);
        var lined = new Node("Lined", line).Size(100).With(Patch());
        var right = new Node("Right", Ui).Size(1920, 1080).At(Align.BottomLeft);
        var topRight = new Node("TopRight", right).Size(50).At(Align.TopRight).With(Patch());
        var (found, before) = change switch
        {
            "pushed by a layout" => (lined, new Vector2(50, 550)),
            "screen widened" => (topRight, new Vector2(1900, 1060)),
            _ => (button, new Vector2(50)),
        };
        Frames();
        Assert.Same(found, Canvas.HitTest(Stage, before)?.Node);

        switch (change)
        {
            case "moved while hidden":
                button.Active = false;
                Frames();
                // Frames run before and after the move, so it happens wholly while the button is
                // hidden, and none runs once it is shown again.
                row.Position += new Vector2(200, 0);
                Frames();
                button.Active = true;
                break;
            case "handed to another row":
                clipper.SetParent(other);
                break;
            case "screen widened":
                right.Stretch();
                Stage.ScreenSize = new Vector2(3840, 1080);
                Frames();
                break;
            case "ancestor scaled":
                row.Scale = new Vector2(3);
                break;
            case "clipper moved":
                clipper.Position = new Vector2(100, 0);
                break;
            case "anchors":
                row.AnchorMin = row.AnchorMax = new Vector2(0.5f, 0);
                break;
            case "pushed by a layout":
                // Before joins at the end, then Lined is put at index 1, which leaves Before
                // first. The layout pushes Lined along when the frames run.
                new Node("Before").Size(100).SetParent(line);
                lined.SiblingIndex = 1;
                Frames();
                break;
            default:
                // The row keeps its anchor and position, so taking the pivot from the bottom left
                // to the top right corner shifts its box from 0..100 to -100..0.
                row.Pivot = Vector2.One;
                break;
        }
        var after = found.WorldBounds.Center;
        Assert.NotEqual(before, after);
        // The new place may still cover the old point: scaled by 3 from its corner, the button
        // spans 0 to 300 and holds (50, 50) as before.
        Assert.Equal(found.Contains(before), Canvas.HitTest(Stage, before)?.Node == found);
        Assert.Same(found, Canvas.HitTest(Stage, after)?.Node);
    }
}

namespace Sorvan.Engine.Tests;

public sealed class PlacementTests : StageTest
{
    [Fact]
    public void A_node_follows_every_change_above_it_however_it_was_read_in_between()
    {
        var top = new Node("", Stage.Scene);
        var middle = new Node("", top) { Position = new(1, 0) };
        var leaf = new Node("", middle) { Position = new(0, 1) };
        var sibling = new Node("", middle);
        Assert.Equal(new Vector2(1, 1), leaf.WorldPosition);

        // The sibling is read first, which places the parents without the leaf.
        top.Position = new(10, 0);
        Assert.Equal(new Vector2(11, 0), sibling.WorldPosition);
        Assert.Equal(new Vector2(11, 1), leaf.WorldPosition);

        (top.Scale, middle.Position) = (new(2), new(2, 0));
        Assert.Equal(new Vector2(14, 2), leaf.WorldPosition);
        Assert.Equal(new Vector2(14, 2), leaf.WorldPosition);

        // A new parent that has been placed as often as the old one.
        var other = new Node("", Stage.Scene) { Position = new(100, 0) };
        var otherChild = new Node("", other) { Position = new(0, 5) };
        (other.Position, otherChild.Position) = (new(100, 50), new(0, 6));
        Assert.Equal(new Vector2(100, 56), otherChild.WorldPosition);
        leaf.SetParent(otherChild);
        Assert.Equal(new Vector2(100, 57), leaf.WorldPosition);
    }

    [Fact]
    public void A_node_that_moves_itself_between_reads_still_follows_what_moves_above_it()
    {
        var top = new Node("", Stage.Scene);
        var middle = new Node("", top) { Position = new(1, 0) };
        var walker = new Node("", middle);
        var other = new Node("", Stage.Scene) { Position = new(0, 100) };
        Assert.Equal(new Vector2(1, 0), walker.WorldPosition);

        // Its own steps, read after each one, as a walking figure does.
        walker.Position = new(0, 1);
        Assert.Equal(new Vector2(1, 1), walker.WorldPosition);
        walker.Position = new(0, 2);
        walker.Position = new(0, 3);
        Assert.Equal(new Vector2(1, 3), walker.WorldPosition);

        // A step of its own after a move above it that it has not read yet.
        top.Position = new(10, 0);
        walker.Position = new(0, 4);
        Assert.Equal(new Vector2(11, 4), walker.WorldPosition);
        middle.Scale = new(2);
        Assert.Equal(new Vector2(11, 8), walker.WorldPosition);

        // A step right after it changed parents, whom it has never asked.
        walker.SetParent(other);
        walker.Position = new(0, 5);
        Assert.Equal(new Vector2(0, 105), walker.WorldPosition);
    }

    [Fact]
    public void A_stretched_child_takes_the_size_that_its_parent_has_when_it_is_read()
    {
        var box = new Node("", Stage.Scene) { Size = new(10, 10) };
        var fill = new Node("", box) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        Assert.Equal(new Vector2(10, 10), fill.Rect.Size);

        box.Size = new(20, 10);
        Assert.Equal((new Vector2(20, 10), new Vector2(-10, -5)), (fill.Rect.Size, fill.WorldBounds.Min));
    }
}

/*
 * Checks the lines that join the nodes of a rebirth skill tree: their shape, which of them light
 * up, and their rebuilding. Tree() makes five linked nodes, the root with two followers and each
 * of those with one more. The lighting tests set node states, reset the lines, and then call
 * BeforeLine on one node, which lights the way back towards the root. Lit() turns a node's lines
 * into flags that can be compared.
 */
namespace Sorvan.Client.Tests;

public sealed class RebirthTreeTests : HubTest
{
    /// <summary>
    /// Offsets run from the upper node to its follower, with y growing upwards, so -200 is 200
    /// below. A bent line splits the drop into two halves: 100 down, 140 across, 100 down.
    /// </summary>
    public static TheoryData<float, float, LineLeg[], float[]> Lines =>
        new()
        {
            // Straight below: one leg down.
            { 0, -200, [LineLeg.Down], [200] },
            // Below and to the right: down half, across, down the rest.
            { 140, -200, [LineLeg.Down, LineLeg.Right, LineLeg.Down], [100, 140, 100] },
            { -140, -200, [LineLeg.Down, LineLeg.Left, LineLeg.Down], [100, 140, 100] },
            // Level and to the side: two empty legs round the one across.
            { 140, 0, [LineLeg.Left, LineLeg.Right, LineLeg.Left], [0, 140, 0] },
        };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_runs_down_across_and_down_to_its_follower(float dx, float dy, LineLeg[] legs, float[] lengths)
    {
        var drawn = RebirthSkill.Legs(new Vector2(300, -80), new Vector2(300 + dx, -80 + dy));

        Assert.Equal(legs, drawn.Select(leg => leg.Leg));
        Assert.Equal(lengths, drawn.Select(leg => leg.Length));
        Assert.Equal(new Vector2(300, -80), drawn[0].From);
    }

    /// <summary>
    /// Node 4 hangs under node 2 and node 3 under node 1. With node 4 active, the root's second
    /// line and node 2's line light up, and node 1's line stays dark.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { false, true }, new[] { false }, new[] { true })]
    [InlineData(3, new[] { true, false }, new[] { true }, new[] { false })]
    [InlineData(1, new[] { true, false }, new[] { false }, new[] { false })]
    public void The_path_to_the_active_node_is_lit_from_the_root(int active, bool[] root, bool[] second, bool[] third)
    {
        var nodes = Tree();
        foreach (var node in nodes)
            node.State = MeditationState.Unlock;
        foreach (var node in nodes)
            node.SetLinesState(MeditationState.Lock);

        nodes[active].State = MeditationState.Open;
        // The argument is the node's column: odd indexes stand on the left and give 0, even ones
        // on the right and give 1.
        nodes[active].BeforeLine((active + 1) % 2);

        Assert.Equal(root, Lit(nodes[0]));
        Assert.Equal(second, Lit(nodes[1]));
        Assert.Equal(third, Lit(nodes[2]));
    }

    [Fact]
    public void A_locked_node_on_the_way_stops_the_light()
    {
        var nodes = Tree();
        foreach (var node in nodes)
        {
            node.State = MeditationState.Unlock;
            node.SetLinesState(MeditationState.Lock);
        }
        nodes[0].State = MeditationState.Lock;

        // The line from node 1 to node 3 lights because node 1 is unlocked. The walk then meets
        // the locked root, whose lines stay dark.
        nodes[3].BeforeLine(0);

        Assert.Equal([true], Lit(nodes[1]));
        Assert.Equal([false, false], Lit(nodes[0]));
    }

    [Fact]
    public void Building_the_lines_again_replaces_the_old_segments()
    {
        var nodes = Tree();
        var lines = nodes[0]._RectTr;
        var count = lines.Children.Count;

        foreach (var node in nodes)
            node.CreateLine();

        // Destroyed segments may still be among the children, so they are left out of the count.
        Assert.Equal(count, lines.Children.Count(child => !child.IsDestroyed));
        // Both of the root's followers stand below and to the side, so each line has three
        // segments.
        Assert.Equal(3 + 3, nodes[0]._Dic_LineList.Values.Sum(segments => segments.Count));
    }

    /// <summary>Five nodes laid out as the window lays them, with their lines made.</summary>
    private RebirthSkill[] Tree()
    {
        var area = new Node("Tree", Game.Stage.Root);
        var lines = new Node("Lines", area);
        (float X, float Top)[] places = [(280, 24), (140, 236), (420, 236), (140, 448), (420, 448)];
        var nodes = places
            .Select(
                (place, k) =>
                {
                    var node = View.Create<RebirthSkill>(area);
                    node.iNodeIndex = k;
                    node.Node.AnchorMin = node.Node.AnchorMax = node.Node.Pivot = new Vector2(0, 1);
                    // The table gives each icon's centre and its distance from the top. The pivot
                    // is the top left corner, hence the half icon taken off X and the negated Top.
                    node.Node.Position = new Vector2(place.X - RebirthSkill.IconSize / 2, -place.Top);
                    node._RectTr = lines;
                    node._StartTr = node;
                    return node;
                }
            )
            .ToArray();
        // The root has no predecessor, so linking starts at 1.
        for (var k = 1; k < nodes.Length; k++)
        {
            var before = nodes[RebirthSkillUIContainer.PredecessorOf(k)];
            nodes[k]._BeforeTr = before;
            before._TargetTr.Add(nodes[k]);
        }
        // Lines run to the followers in _TargetTr, so they are made only after all the nodes are
        // linked.
        foreach (var node in nodes)
            node.CreateLine();
        return nodes;
    }

    /// <summary>
    /// A line counts as lit only if all its segments are white. Sorting by key gives the flags a
    /// fixed order.
    /// </summary>
    private static bool[] Lit(RebirthSkill node) =>
        [
            .. node
                ._Dic_LineList.OrderBy(pair => pair.Key)
                .Select(pair => pair.Value.All(s => s._Image.Color == Color.White)),
        ];
}

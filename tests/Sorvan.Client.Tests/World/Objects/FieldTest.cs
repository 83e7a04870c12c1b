/*
 * Prepares the field shared by the object tests: a hub with fixture tables, a grid without a map,
 * and the own character alive at Home. The character's four callbacks write words into Heard, so a
 * test can compare the order in which a walk or an attack reported itself. Derived tests place
 * things relative to Home and move time on by whole fixed steps.
 */
namespace Sorvan.Client.Tests;

/// <summary>A hub on a bare grid, with the own character standing at <see cref="Home"/> and its callbacks recorded.</summary>
public abstract class FieldTest : HubTest
{
    protected const int Elder = 2;
    protected const int Ferryman = 60;
    protected const int Boar = 1001;

    protected static readonly Cell Home = new(400, 400);

    private uint _lastFieldId = 100;

    protected FieldTest()
        : base(FixtureFolder())
    {
        Hub.globalGrid = new Node("Grid", Game.Stage.Scene) { Active = false }.Add(
            new GlobalGrid(new MapInfoControl())
        );
        Me.Init(Home.X, Home.Y, 1, CharacterType.YOU, DeadOrAlive.ALIVE, 0, ClearEffect: false);
        Me.InitReceiver(
            () => Heard.Add("almost"),
            failed => Heard.Add(failed ? "refused" : "arrived"),
            () => Heard.Add("attacked"),
            () => Heard.Add("standby")
        );
    }

    protected static PC Me => Hub.myPC;

    /// <summary>What the own character has told its controller.</summary>
    protected List<string> Heard { get; } = [];

    protected static Cell Near(int x, int y) => Home + new Cell(x, y);

    protected static void AssertAt(Cell cell, Component thing) =>
        Assert.Equal(IsoGrid.CellToWorld(cell), thing.Node.WorldPosition);

    /// <summary>
    /// Each frame lasts exactly one fixed step, so the count given here is also the number of
    /// movement steps taken.
    /// </summary>
    protected void Steps(int count) => Game.Frames(count, Clock.FixedStep);

    /// <summary>
    /// Places the figure two tiles from Home under a fresh id, the first being 101, and enters it
    /// in the live dictionary as the hub's own figures are.
    /// </summary>
    protected NPC Spawn(int index, DeadOrAlive state = DeadOrAlive.ALIVE, uint lyingTime = 0)
    {
        var npc = new Node("NPC", Game.Stage.Scene).Add(new NPC { npcInfo = new NPCInfo { Index = index } });
        npc.Init(Home.X + 2, Home.Y, ++_lastFieldId, CharacterType.NPC, state, lyingTime, ClearEffect: false);
        return (NPC)(Hub.liveFieldDic[npc.unique] = npc);
    }
}

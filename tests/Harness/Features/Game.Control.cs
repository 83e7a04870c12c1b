namespace Sorvan.Harness;

// Clicking on the field, and steering.
public sealed partial class Game
{
    private const float JoystickReach = 60;

    public PlayerControl Control => Hub.playerControl;

    /// <summary>Clicks the ground.</summary>
    public Game TapCell(Cell cell) => TapField(IsoGrid.CellCenter(cell));

    /// <summary>Clicks a monster, a player or an item. One click selects it; a second attacks or picks up.</summary>
    public Game TapOn(Clickable thing) =>
        TapField(thing.Node.AllBelow<Collider>().First(collider => collider.IsRunning).Bounds.Center);

    /// <summary>Whether a click on the thing would reach the field, with no window or panel over it.</summary>
    public bool IsInTheOpen(Clickable thing) =>
        thing.Node.AllBelow<Collider>().FirstOrDefault(collider => collider.IsRunning) is { } collider
        && Canvas.HitTest(Stage, Stage.Root.FindBelow<Camera>()!.WorldToScreen(collider.Bounds.Center)) is null;

    /// <summary>Where on the screen a click on the thing lands, for a gesture aimed at it with others.</summary>
    public Vector2 Where(Clickable thing) =>
        Stage
            .Root.FindBelow<Camera>()!
            .WorldToScreen(thing.Node.AllBelow<Collider>().First(collider => collider.IsRunning).Bounds.Center);

    /// <summary>Clicks a cell and waits until the character has gone as far as it will.</summary>
    public Game WalkTo(Cell cell) => TapCell(cell).WaitUntilStill();

    public Game WaitUntilStill() =>
        WaitUntil(
            () => Me.IsStandby && Control.HaveWeActTarget() == ActKind.None,
            what: "the character to stand still"
        );

    /// <summary>Presses the joystick off its centre, y up, and keeps it there until <see cref="Release"/>.</summary>
    public Game PushJoystick(float x, float y) =>
        Press(Aim("FixedJoystick", needsControl: false) + new Vector2(x, y) * JoystickReach * Canvas.ScaleOf(Stage));

    private Game TapField(Vector2 point)
    {
        var pixel = Stage.Root.FindBelow<Camera>()!.WorldToScreen(point);
        return Canvas.HitTest(Stage, pixel) is { } cover
            ? throw Failure($"{cover.Node.Path} covers the field there.")
            : TapAt(pixel);
    }
}

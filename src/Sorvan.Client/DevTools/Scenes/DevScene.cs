namespace Sorvan.Client;

/// <summary>
/// One of the developers' scenes: a window of controls down the left side, and whatever it puts in the world, which
/// goes when the scene does.
/// </summary>
public abstract class DevScene : View
{
    private Node? _world;

    /// <summary>Raised by the window's close button; the launcher then shows its list again.</summary>
    public event Action? Closed;

    protected abstract string TitleKey { get; }

    /// <summary>Under the scene, looked at by its camera from the middle of the screen's free part.</summary>
    protected Node World => _world ??= new Node(GetType().Name, Stage.Scene);

    protected Node Controls(params IEnumerable<Node?> controls) => ControlsOn(Align.Left, controls);

    protected Node ControlsOn(Align side, params IEnumerable<Node?> controls) =>
        Kit.Window(TitleKey, () => Closed?.Invoke(), controls).Docked(side);

    /// <summary>Points the scene's camera at a point of the world, with that much of it above and below.</summary>
    protected static void Look(Vector2 at, float halfHeight)
    {
        if (Camera.Main is not { } camera)
            return;
        (camera.Node.Position, camera.HalfHeight, camera.Background) = (at, halfHeight, Color.Hex(0x24344A));
    }

    protected override void OnDestroyed() => _world?.Destroy();
}

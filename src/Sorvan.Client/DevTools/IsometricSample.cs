namespace Sorvan.Client;

/// <summary>Picks a walking or standing animation of a figure by the sector of its heading: up, then counter-clockwise.</summary>
public sealed class IsometricCharacterRenderer_Sorvan : Component
{
    private const float Still = 0.01f;

    /// <summary>The sectors' compass names, from up counter-clockwise.</summary>
    public static IReadOnlyList<string> Sectors { get; } = ["N", "NW", "W", "SW", "S", "SE", "E", "NE"];

    public static readonly string[] staticDirections = Named("NPC_Stand_");
    public static readonly string[] runDirections = Named("NPC_Walk_");
    public static readonly string[] idleDirections = Named("NPC_Idle_");

    private Animator animator = null!;

    public int lastDirection { get; private set; }

    public static int DirectionToIndex(Vector2 dir, int sliceCount)
    {
        var normal = dir.Length() > 1e-5f ? Vector2.Normalize(dir) : Vector2.Zero;
        var up = new Vector2(0, 1);
        var lengths = normal.Length() * up.Length();
        var angle = lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector2.Dot(up, normal), -1, 1)) * 57.29578f;
        if (normal.X > 0)
            angle = -angle;

        var slice = 360f / sliceCount;
        var turned = angle + slice / 2;
        if (turned < 0)
            turned += 360;
        // A heading a hair clockwise of up rounds to a whole turn, which is sector 0 again, not one past the last.
        return (int)MathF.Floor(turned / slice) % sliceCount;
    }

    /// <summary>The animator's number for each name.</summary>
    public static int[] AnimatorStringArrayToHashArray(string[] animationArray) =>
        [.. animationArray.Select(name => name.GetHashCode(StringComparison.Ordinal))];

    public void SetDirection(Vector2 direction)
    {
        string[] names;
        if (direction.Length() < Still)
        {
            animator.SetBool("Bored", true);
            names = staticDirections;
        }
        else
        {
            lastDirection = DirectionToIndex(direction, 8);
            names = runDirections;
        }
        if (animator.State != names[lastDirection])
            animator.Play(names[lastDirection]);
    }

    /// <summary>An animation graph with the sixteen states that the names call, filled from a creature's look.</summary>
    public static AnimationGraph Graph { get; } =
        new([
            .. Sectors.Select((sector, i) => AnimationState.Keyed(staticDirections[i], $"Stand_{sector}")),
            .. Sectors.Select((sector, i) => AnimationState.Keyed(runDirections[i], $"Walk_{sector}")),
        ]);

    protected override void OnAttached() => animator = Node.Get<Animator>()!;

    private static string[] Named(string prefix) => [.. Sectors.Select(sector => prefix + sector)];
}

/// <summary>Moves its figure over the field as the on-screen stick leans, at most one unit a second.</summary>
public sealed class IsometricPlayerMovementController_Sorvan : Component
{
    public float movementSpeed { get; set; } = 1;

    public IsometricCharacterRenderer_Sorvan isoRenderer { get; private set; } = null!;

    /// <summary>The body that moves. The engine has no physics bodies, so the node itself is moved.</summary>
    public Node rbody => Node;

    public Joystick? joystick { get; set; }

    protected override void OnAttached() => isoRenderer = Node.FindBelow<IsometricCharacterRenderer_Sorvan>()!;

    protected override void OnFixedStep()
    {
        var input = joystick is null ? Vector2.Zero : new Vector2(joystick.Horizontal, joystick.Vertical);
        if (input.Length() > 1)
            input = Vector2.Normalize(input);

        var movement = input * movementSpeed;
        isoRenderer.SetDirection(movement);
        rbody.Position += movement * Clock.FixedStep;
    }
}

/// <summary>A developer's hook for a map's server data, which does nothing here; the map's own export writes it.</summary>
public sealed class ObjectBuilderScript : Component
{
    public void CreateServerInfo() { }
}

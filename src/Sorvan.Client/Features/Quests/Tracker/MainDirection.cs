namespace Sorvan.Client;

/// <summary>The arrow that circles the own character and points to the main quest's goal.</summary>
public sealed class MainDirection : View
{
    private const float ArrowDistance = 170;
    private const float TextDistance = 238;

    /// <summary>From the middle of the screen up to the character's waist.</summary>
    private const float Lift = 30;

    private Label DistanceText = null!;
    private Node Direction = null!;

    /// <param name="dir">Degrees anticlockwise from straight down.</param>
    public void ShowIt(float dir, float left)
    {
        SetActive(true);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(dir));
        var heading = new Vector2(sin, -cos);
        (Direction.Rotation, Direction.Position) = (dir, heading * ArrowDistance);
        (DistanceText.Text, DistanceText.Node.Position) = ($"{left:N1}m", heading * TextDistance);
    }

    public void HideIt() => SetActive(false);

    protected override Node Build() =>
        Kit.Layer(
            new Node("Orbit")
                .Size(1)
                .At(Align.Center, 0, Lift)
                .With(
                    Kit.Icon("Quest_Arrow", 64).At(Align.Center).Ref(out Direction),
                    Kit.Text(out DistanceText, Theme.Overlay).OneLine().Centered().At(Align.Center)
                )
        );
}

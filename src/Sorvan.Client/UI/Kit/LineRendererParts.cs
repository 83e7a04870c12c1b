namespace Sorvan.Client;

/// <summary>Whether a node of a tree, or the line that leads to it, is locked, may be opened, or is open.</summary>
public enum MeditationState
{
    Lock = 0,
    Unlock = 1,
    Open = 2,
}

/// <summary>Which way a leg of a tree's line runs from its first point.</summary>
public enum LineLeg
{
    Right = 0,
    Down = 1,
    Left = 2,
}

/// <summary>
/// One straight leg of the lines that join a tree's nodes. The window lays its path out as horizontal and vertical legs,
/// places one segment on each with <see cref="SetLine"/>, and colours them by the state of the path: black while it is
/// locked, white once it may be opened or is open. Legs that meet at a corner overlap by half a thickness each, so the
/// corner is filled.
/// </summary>
public sealed class LineRendererParts : View
{
    /// <summary>How thick a line is when the window gives no other height.</summary>
    public const float Thickness = 8;

    private static readonly Color Locked = new(0, 0, 0, 1f);
    private static readonly Color Lit = new(1f, 1f, 1f, 1f);

    private Image _image = null!;

    /// <summary>The rectangle, which pivots at the middle of its start end.</summary>
    public Node _RectTr => Node;

    public Image _Image => _image;

    /// <summary>Two effects that the window may light along the line; the segment itself never switches them.</summary>
    public Node _Eff1 { get; private set; } = null!;

    public Node _Eff2 { get; private set; } = null!;

    /// <summary>Places the segment on a leg that starts at (x, y) in the parent's space and runs so far.</summary>
    /// <param name="Type">0 to the right, 1 downwards, 2 to the left; any other places the start as given, unturned.</param>
    public void SetLine(float LocalPos_x, float LocalPos_y, float Lenth, int Type)
    {
        EnsureBuilt();
        var thickness = Node.Height;
        var (start, angle) = Type switch
        {
            (int)LineLeg.Right => (new Vector2(LocalPos_x - thickness / 2, LocalPos_y), 0f),
            (int)LineLeg.Down => (new Vector2(LocalPos_x, LocalPos_y + thickness / 2), -90f),
            (int)LineLeg.Left => (new Vector2(LocalPos_x + thickness / 2, LocalPos_y), -180f),
            _ => (new Vector2(LocalPos_x, LocalPos_y), 0f),
        };
        Node.Position = start;
        Node.Size = new Vector2(thickness + Lenth, thickness);
        Node.Rotation = angle;
    }

    public void SetLineState(MeditationState line_state)
    {
        if (line_state == MeditationState.Lock)
            SetColor(0);
        else if (line_state is MeditationState.Unlock or MeditationState.Open)
            SetColor(1);
    }

    /// <summary>0 black, 1 white; any other number leaves the colour as it is.</summary>
    public void SetColor(int iType)
    {
        EnsureBuilt();
        if (iType == 0)
            _image.Color = Locked;
        else if (iType == 1)
            _image.Color = Lit;
    }

    /// <summary>
    /// The legs of a line from one centre to another: straight down when they stand one above the other, else down
    /// half the height, across, and down the rest.
    /// </summary>
    public static List<(Vector2 From, float Length, LineLeg Leg)> Legs(Vector2 main, Vector2 end)
    {
        var (dx, dy) = (end.X - main.X, end.Y - main.Y);
        List<Vector2> points = [main];
        if (dx == 0)
            points.Add(new Vector2(main.X, main.Y + dy));
        else
        {
            points.Add(new Vector2(main.X, main.Y + dy * 0.5f));
            points.Add(new Vector2(main.X + dx, main.Y + dy * 0.5f));
            points.Add(new Vector2(main.X + dx, main.Y + dy));
        }

        List<(Vector2, float, LineLeg)> legs = [];
        for (var k = 0; k + 1 < points.Count; k++)
        {
            var (a, b) = (points[k], points[k + 1]);
            if (a.Y != b.Y)
                legs.Add((a, MathF.Abs(b.Y - a.Y), LineLeg.Down));
            else
                legs.Add((a, MathF.Abs(b.X - a.X), a.X < b.X ? LineLeg.Right : LineLeg.Left));
        }
        return legs;
    }

    /// <summary>Lays a straight line from <paramref name="from"/> along <paramref name="direction"/>, keeping its thickness.</summary>
    public static void Lay(Node line, Vector2 from, Vector2 direction)
    {
        line.Size = new Vector2(direction.Length(), line.Size.Y);
        line.Position = from;
        line.Rotation = MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI;
    }

    /// <summary>
    /// The number of a tree node's level, on an opaque strip below its icon, so that the lines which leave from the
    /// icon's centre pass behind it.
    /// </summary>
    public static Node LevelStrip(out Label level, float iconSize) =>
        Kit.Stack(Kit.Fill(Theme.Lacquer).Stretch(), Kit.Text(out level, Theme.Strong).OneLine().Centered())
            .At(Align.Bottom, 0, -44)
            .Size(iconSize + 48, 40);

    /// <summary>A segment under <paramref name="lines"/>, the window's area of lines, ready for <see cref="SetLine"/>.</summary>
    public static LineRendererParts Create(Node lines, float thickness = Thickness)
    {
        var line = View.Create<LineRendererParts>(lines);
        line.Node.AnchorMin = line.Node.AnchorMax = new Vector2(0, 1);
        line.Node.Pivot = new Vector2(0, 0.5f);
        line.Node.Size = new Vector2(thickness, thickness);
        return line;
    }

    protected override Node Build() =>
        Kit.Layer(
            Kit.Fill(Locked).Stretch().Ref(out _image),
            Kit.Picture("Glow").Stretch().Hidden().Ref(out var first).Also(_ => _Eff1 = first),
            Kit.Picture("Glow").Stretch().Hidden().Ref(out var second).Also(_ => _Eff2 = second)
        );
}

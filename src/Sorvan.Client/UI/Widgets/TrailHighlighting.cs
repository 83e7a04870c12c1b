namespace Sorvan.Client;

/// <summary>Dots that run clockwise round a slot, to mark that it is used automatically.</summary>
public sealed class TrailHighlighting : Component
{
    private const int NoGroup = -1;
    private const float SecondsPerStep = 0.03f;
    private const float DotOverlap = 5;

    private readonly List<Image> _dots = [];
    private float _sinceStep;

    /// <summary>How far the dots have run.</summary>
    private float _travelled;

    public int nMaxElement { get; init; } = 5;
    public Vector2 DotSize { get; init; } = new(10);

    /// <summary>The rectangle that the dots run round, centred on the node.</summary>
    public Vector2 SquareSize { get; init; } = new(100);

    public float fSpeed { get; init; } = 5;

    /// <summary>Trails of one group run in step.</summary>
    public int nGroup { get; init; } = NoGroup;

    public IReadOnlyList<Image> Dots => _dots;

    private static List<TrailHighlighting> Running => Stage.Current.GetOrCreate<List<TrailHighlighting>>();

    private float Lap => 2 * (SquareSize.X + SquareSize.Y);

    public void OnHighLight() => SetActive(true);

    public void OffHighLight() => SetActive(false);

    /// <summary>Colours the dots; each keeps its own opacity.</summary>
    public void ChangeColor(Color color) => _dots.ForEach(dot => dot.Color = color.WithAlpha(dot.Alpha));

    protected override void OnAttached()
    {
        for (var i = 0; i < nMaxElement; i++)
        {
            var color = Theme.Gold.WithAlpha((nMaxElement + 1f - i) / (nMaxElement + 1));
            Node.With(Kit.Picture("RoundMask").Tinted(color).Size(DotSize.X, DotSize.Y).Ref(out Image dot));
            _dots.Add(dot);
        }
        PlaceDots();
    }

    protected override void OnShown()
    {
        if (nGroup != NoGroup && Running.FindLast(other => other.nGroup == nGroup) is { } leader)
            (_travelled, _sinceStep) = (leader._travelled / leader.Lap * Lap, leader._sinceStep);
        Running.Add(this);
        PlaceDots();
    }

    protected override void OnHidden() => Running.Remove(this);

    protected override void OnFrame()
    {
        // Slow motion leaves the dots at their own pace, but a pause stops them.
        _sinceStep += Stage.Clock.Scale == 0 ? 0 : Time.Delta / Stage.Clock.Scale;
        if (_sinceStep <= SecondsPerStep)
            return;
        (_travelled, _sinceStep) = ((_travelled + fSpeed * _sinceStep) % Lap, 0);
        PlaceDots();
    }

    private void PlaceDots()
    {
        for (var i = 0; i < _dots.Count; i++)
            _dots[i].Node.Position = OnBorder((_travelled + (DotSize.X - DotOverlap) * (nMaxElement - i)) % Lap);
    }

    /// <summary>The point at a distance along the border from the top-left corner.</summary>
    private Vector2 OnBorder(float distance)
    {
        // The second half of the lap is the first, turned round the centre.
        var sign = distance < Lap / 2 ? 1 : -1;
        var along = distance % (Lap / 2);
        var fromCorner = new Vector2(MathF.Min(along, SquareSize.X), -MathF.Max(0, along - SquareSize.X));
        return sign * (new Vector2(-SquareSize.X, SquareSize.Y) / 2 + fromCorner);
    }
}

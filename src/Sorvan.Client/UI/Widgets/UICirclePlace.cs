namespace Sorvan.Client;

/// <summary>Spreads nodes evenly along an ellipse round their parent's pivot.</summary>
public sealed class UICirclePlace : Component
{
    private const float DefaultRadius = 100;

    /// <summary>Whether to place the nodes when first shown.</summary>
    public bool m_Setting { get; init; }

    public int m_Segments
    {
        get;
        set => field = Math.Max(1, value);
    } = 1;

    /// <summary>Where the first node stands, in degrees anticlockwise from the right.</summary>
    public float m_Angle { get; set; } = 20;

    /// <summary>Degrees left out of the full turn.</summary>
    public float m_LimitAngle { get; set; }

    public Vector2 m_Radius
    {
        get;
        set => field = new(value.X > 0 ? value.X : DefaultRadius, value.Y > 0 ? value.Y : DefaultRadius);
    } = new(DefaultRadius);

    /// <summary>If set, its children are what is placed, less <see cref="m_NonePlaceObjects"/>.</summary>
    public Node? m_PlaceParent { get; set; }

    public List<Node> m_NonePlaceObjects { get; } = [];
    public List<Node> m_PlaceObjects { get; private set; } = [];

    public void SetUI()
    {
        if (m_PlaceParent is not null)
            m_PlaceObjects = [.. m_PlaceParent.Children.Except(m_NonePlaceObjects)];
        foreach (var (k, node) in m_PlaceObjects.Take(m_Segments + 1).Index())
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(m_Angle + k * (360 - m_LimitAngle) / m_Segments));
            node.LocalPosition = m_Radius * new Vector2(cos, sin);
        }
    }

    protected override void OnCreated()
    {
        if (m_Setting)
            SetUI();
    }
}

namespace Sorvan.Engine;

/// <summary>Light for the lit renderers: a pool on the ground around the node, or, without a radius, everywhere.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>How far the pool reaches to each side, in world units; it lies on the ground, so it is less tall than wide.</summary>
    public float Radius { get; set; }

    protected override void OnShown() => Roster<Light>.Of(Stage).Members.Add(this);

    protected override void OnHidden() => Roster<Light>.Of(Stage).Members.Remove(this);
}

/// <summary>The lights in one camera's view. Where no light shines everywhere, it is full day.</summary>
public sealed class Lighting
{
    private static readonly Vector2 PoolShape = new(1, 0.65f);

    private readonly List<(Vector2 Center, Vector2 Reach, Vector3 Glow)> _pools = [];
    private Vector3 _ambient;

    /// <summary>Whether the light is the same all over the view.</summary>
    public bool IsEven => _pools.Count == 0;

    public Color At(Vector2 point)
    {
        var light = _ambient;
        foreach (var (center, reach, glow) in _pools)
        {
            float nearness = 1 - ((point - center) / reach).LengthSquared();
            if (nearness > 0)
                light += glow * (nearness * nearness);
        }
        light = Vector3.Min(light, Vector3.One);
        return new Color(light.X, light.Y, light.Z);
    }

    internal void Gather(Stage stage, Rect view)
    {
        Vector3? ambient = null;
        _pools.Clear();
        foreach (var light in Roster<Light>.Of(stage).Members)
        {
            var glow = new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
            var (center, reach) = (light.Node.WorldPosition, PoolShape * light.Radius);
            if (light.Radius <= 0)
                ambient = glow + (ambient ?? Vector3.Zero);
            else if (Rect.Between(center - reach, center + reach).Overlaps(view))
                _pools.Add((center, reach, glow));
        }

        _ambient = ambient ?? Vector3.One;
        if (Vector3.Min(_ambient, Vector3.One) == Vector3.One)
            _pools.Clear();
    }
}

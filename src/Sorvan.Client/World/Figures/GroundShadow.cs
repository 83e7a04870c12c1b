namespace Sorvan.Client;

/// <summary>
/// A soft pool of shade under the animated body on its node, as wide as that body stands. It lies at the origin of the
/// node's parent, so it stays on the ground under something that flies.
/// </summary>
/// <param name="standing">The key of the clip to measure the body by.</param>
public sealed class GroundShadow(string standing = "Stand_SE") : Component
{
    private const float Spread = 0.3f;
    private const float Widest = 1.7f;

    private readonly SpriteRenderer _pool = new(Assets.Sprite("GroundShadow"))
    {
        SortingLayer = SortingLayer.Shadow,
        Alpha = 0,
    };
    private SpriteRenderer _body = null!;
    private Animator _animator = null!;
    private ClipSet? _measured;
    private float _width;

    /// <summary>The width and the opacity last laid on the pool, which only this sets: kept, they spare a look at it.</summary>
    private float _across = float.NaN;
    private float _alpha;

    protected override void OnCreated()
    {
        (_body, _animator) = (Node.Get<SpriteRenderer>(), Node.Get<Animator>());
        new Node("GroundShadow", Node.Parent) { Layer = Node.Layer }.Add(_pool);
    }

    protected override void OnLateFrame()
    {
        if (_animator.Clips != _measured)
        {
            _measured = _animator.Clips;
            _width = _measured?[standing] is SpriteClip { Frames: [{ } first, ..] }
                ? MathF.Min(first.Size.X / first.PixelsPerUnit + Spread, Widest)
                : 0;
        }
        // A colour set, even to itself, makes the renderer check its listing; most frames it has not changed.
        var alpha = _body.Sprite is null ? 0 : _body.Alpha;
        if (_alpha != alpha)
            _pool.Alpha = _alpha = alpha;
        var across = _width * Node.Scale.X;
        if (across == _across)
            return;
        _across = across;
        _pool.Projection = Matrix3x2.CreateScale(across);
    }
}

namespace Sorvan.Engine;

/// <summary>One live particle, in its emitter's space; or in the world's, when its recipe says that it stays behind.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Size;
    public float Rotation;
    public float Spin;
    public float Age;
    public float Life;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Life;
}

namespace Sorvan.Client;

/// <summary>
/// Things move in fixed steps, which do not keep time with the frames. This holds its node back along the last step by
/// the part that the clock has yet to reach, so that what is drawn under it glides. It owns its node's position.
/// </summary>
public sealed class StepSmoother : Component
{
    /// <summary>Whether the node was last put back at rest, where a step of nothing keeps it.</summary>
    private bool _isAtRest;

    /// <summary>How far the parent went in the last fixed step.</summary>
    public Vector2 LastStep { get; set; }

    protected override void OnFrame()
    {
        // Most of a crowd stands from one frame to the next: a node at rest is not reached for again to stay there.
        var isAtRest = LastStep == Vector2.Zero;
        if (isAtRest && _isAtRest)
            return;
        Node.Position = LastStep * (Stage.Clock.StepProgress - 1);
        _isAtRest = isAtRest;
    }

    protected override void OnHidden()
    {
        Node.Position = LastStep = Vector2.Zero;
        _isAtRest = true;
    }
}

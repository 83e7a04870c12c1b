namespace Sorvan.Client;

/// <summary>
/// Things move in fixed steps, which do not keep time with the frames. This holds its node back along the last step by
/// the part that the clock has yet to reach, so that what is drawn under it glides.
/// </summary>
public sealed class StepSmoother : Component
{
    /// <summary>How far the parent went in the last fixed step.</summary>
    public Vector2 LastStep { get; set; }

    protected override void OnFrame() => Node.Position = LastStep * (Stage.Clock.StepProgress - 1);

    protected override void OnHidden() => Node.Position = LastStep = Vector2.Zero;
}

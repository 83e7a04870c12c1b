namespace Sorvan.Client;

/// <summary>Keeps the main camera over a target, catching up softly.</summary>
public sealed class BasicCameraFollow : Component
{
    private const float SmoothingTime = 1;

    public Node? followTarget { get; set; }

    /// <summary>How quickly the camera catches up.</summary>
    public float moveSpeed { get; set; } = 8;

    /// <summary>How far above the target the camera looks.</summary>
    public float adjust { get; set; } = 0.6f;

    public Camera _Camera => field ??= Node.Get<Camera>();

    public void ImmediatelyPos()
    {
        if (followTarget.Exists)
            Node.WorldPosition = TargetPos(followTarget);
    }

    protected override void OnFrame()
    {
        if (followTarget.Exists)
            Node.WorldPosition = Smooth(Node.WorldPosition, TargetPos(followTarget), Time.Delta);
    }

    private Vector2 TargetPos(Node target) => target.WorldPosition + new Vector2(0, adjust);

    /// <summary>One step of critically damped smoothing, whose velocity is made afresh from the distance left.</summary>
    private Vector2 Smooth(Vector2 position, Vector2 target, float seconds)
    {
        const float Stiffness = 2 / SmoothingTime;
        var x = Stiffness * seconds;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);

        var nearGoal = Maths.MoveTowards(position, target, seconds * SmoothingTime);
        var offset = position - nearGoal;
        var push = (moveSpeed * (target - position) + Stiffness * offset) * seconds;
        var next = nearGoal + (offset + push) * decay;
        return Vector2.Dot(target - position, next - target) > 0 ? target : next;
    }
}

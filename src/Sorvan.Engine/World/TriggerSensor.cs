namespace Sorvan.Engine;

/// <summary>
/// Is told, at fixed steps, when the collider on its node starts and stops touching a trigger. Hiding either side
/// ends the touch.
/// </summary>
public abstract class TriggerSensor : Component
{
    /// <summary>What of a trigger the test reads: its node and its corners.</summary>
    private const int TriggerBytes = 96;

    private List<Collider> _touching = [];
    private List<Collider> _touched = [];

    protected abstract void OnTriggerEntered(Collider trigger);

    /// <summary>Not called for a trigger that was destroyed.</summary>
    protected abstract void OnTriggerLeft(Collider trigger);

    protected override void OnFixedStep() => Sense();

    protected override void OnHidden() => Sense();

    private void Sense()
    {
        (_touched, _touching) = (_touching, _touched);
        _touching.Clear();
        if (IsRunning && Node.Find<Collider>() is { IsRunning: true } own)
            FindTriggersTouching(own);

        for (int i = 0; i < _touched.Count; i++)
        {
            if (_touched[i].Exists && !_touching.Contains(_touched[i]))
                OnTriggerLeft(_touched[i]);
        }
        for (int i = 0; i < _touching.Count; i++)
        {
            if (!_touched.Contains(_touching[i]))
                OnTriggerEntered(_touching[i]);
        }
    }

    private void FindTriggersTouching(Collider own)
    {
        // Its own corners are worked out once, not once for every trigger.
        var ownCorners = own.InWorld(stackalloc Vector2[own.CornerCount]);
        // Testing one reads nothing but places, and adds or removes no trigger.
        var triggers = Stage.GetOrCreate<RunningTriggers>().Members;
        for (int i = 0; i < triggers.Length; i++)
        {
            // The props that fade lie all over the heap: the trigger four ahead is fetched while this one is tested,
            // and the node of the one two ahead, read from it by then.
            if (i + 4 < triggers.Length)
                Prefetch.Object(triggers[i + 4], TriggerBytes);
            if (i + 2 < triggers.Length)
                Prefetch.Object(triggers[i + 2].Node);
            var other = triggers[i];
            if (other != own && Touches(ownCorners, other))
                _touching.Add(other);
        }
        // The triggers' order shifts with removals: touches begun together are told in order of making.
        _touching.Sort(static (one, other) => one.Serial.CompareTo(other.Serial));
    }

    private static bool Touches(ReadOnlySpan<Vector2> ownCorners, Collider other) =>
        Polygon.Overlap(ownCorners, other.InWorld(stackalloc Vector2[other.CornerCount]));
}

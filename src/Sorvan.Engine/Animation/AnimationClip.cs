namespace Sorvan.Engine;

/// <summary>A moment of a clip that its player announces.</summary>
public readonly record struct ClipEvent(float Time, string Name, int Value = 0);

/// <summary>Something that changes over a fixed time, once or in a loop, announcing events on its way.</summary>
public abstract class AnimationClip(float length, bool loops)
{
    public string Name { get; init; } = "";

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;
    public bool Loops { get; } = loops;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events
    {
        get;
        init
        {
            // Sorted by insertion, which keeps events of one time in their order as a stable sort does. A query over
            // the events would wait for the compiler on the frame that makes the first clip with events.
            var sorted = new List<ClipEvent>(value.Count);
            for (var k = 0; k < value.Count; k++)
            {
                var moment = value[k];
                var at = sorted.Count;
                while (at > 0 && sorted[at - 1].Time.CompareTo(moment.Time) > 0)
                    at--;
                sorted.Insert(at, moment);
            }
            field = sorted;
            HasEvents = sorted.Count > 0;
        }
    } = [];

    /// <summary>Most clips have none, and a crowd's players need not look for them in every frame.</summary>
    internal bool HasEvents { get; private set; }

    /// <summary>Shows the clip as it is at that time within it, for the animator's layer of that number.</summary>
    /// <returns>
    /// A time in the clip before which it would show just the same again, or negative infinity where it cannot tell.
    /// </returns>
    internal abstract double Show(Animator animator, float time, int layer);
}

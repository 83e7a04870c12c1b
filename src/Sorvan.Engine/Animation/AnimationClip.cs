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
            field = [.. value.OrderBy(moment => moment.Time)];
            HasEvents = field.Count > 0;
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

namespace Sorvan.Engine;

/// <summary>Plays one layer of a graph for one animator.</summary>
internal sealed class LayerPlayer(Animator animator, AnimationLayer layer)
{
    private Playhead _playhead;
    private AnimationClip? _clip;
    private int _starts;

    // Copied from the clip, which is never changed: most layers of a crowd are hidden, and need not reach for it.
    private float _length;
    private bool _hasEvents;

    // Conditions depend only on parameters, so a crowd costs little: exits are tried only after something changed.
    private bool _stale = true;
    private bool _playedThrough;

    public AnimationLayer Layer => layer;
    public AnimationState State { get; private set; } = layer.First;
    public float Weight { get; set; }
    public float Elapsed => _playhead.Elapsed;
    public AnimationClip? Clip => State.ClipFor(animator);

    public void Invalidate() => _stale = true;

    public void Start(AnimationState state)
    {
        State = state;
        _playhead = default;
        _playedThrough = false;
        _stale = true;
        _starts++;
    }

    public void Advance(float seconds)
    {
        if (_stale)
            Refresh();

        _playhead.Elapsed += seconds;
        if (Weight > 0)
            _clip?.Show(animator, _playhead.TimeIn(_clip.Length, _clip.Loops));
        if ((_hasEvents && !AnnounceEvents()) || _playedThrough || Elapsed < _length)
            return;

        _playedThrough = true;
        _stale = true;
    }

    private void Refresh()
    {
        _stale = false;
        if (State.OpenExit(animator, _playedThrough) is { } target)
            Start(layer.Find(target) ?? throw new InvalidOperationException($"{layer.Name} has no state {target}."));

        _clip = Clip;
        (_length, _hasEvents) = (_clip?.Length ?? 0, _clip?.HasEvents ?? false);
        if (_clip is null && Weight > 0)
            animator.ShowNothing();
    }

    /// <returns>False when a listener started another state or hid the animator.</returns>
    private bool AnnounceEvents()
    {
        int starts = _starts;
        while (_clip is not null && _playhead.TakeDueEvent(_clip.Events, _clip.Length, _clip.Loops, out var due))
        {
            if (Weight > 0)
                animator.Announce(due);
            if (starts != _starts || !animator.Node.IsShown)
                return false;
        }
        return true;
    }
}

using System.Runtime.CompilerServices;

namespace Sorvan.Engine;

/// <summary>
/// Plays one layer of a graph for one animator. It is a value held in its animator's array, so that a crowd's layers
/// lie side by side in memory: most of them are hidden and only count time, and a frame then reads a few lines of
/// memory for each animator rather than one object for each layer. Always use it through a reference to that array's
/// element (<c>ref _layers[i]</c>): a copy would play on by itself, and a listener's <see cref="Start"/> would not
/// reach the copy that raised the event.
/// </summary>
internal struct LayerPlayer(AnimationLayer layer)
{
    private AnimationClip? _clip;
    private Playhead _playhead;
    private int _starts;

    // Copied from the clip, which is never changed: most layers of a crowd are hidden, and need not reach for it.
    private float _length;
    private bool _hasEvents;

    // Conditions depend only on parameters, so a crowd costs little: exits are tried only after something changed.
    private bool _stale = true;
    private bool _playedThrough;

    // While the playhead stays below this, a shown layer's clip would show the same picture as it last did: most
    // pictures of a crowd stay for several frames.
    private float _steadyUntil = float.NegativeInfinity;

    public AnimationLayer Layer { get; } = layer;
    public AnimationState State { get; private set; } = layer.First;
    public float Weight;
    public readonly float Elapsed => _playhead.Elapsed;

    public readonly AnimationClip? ClipFor(Animator animator) => State.ClipFor(animator);

    public void Invalidate() => _stale = true;

    public void Start(AnimationState state)
    {
        State = state;
        _playhead = default;
        _playedThrough = false;
        _stale = true;
        _starts++;
    }

    // Inlined into the animator's loop, so that the usual cases cost no call.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Advance(Animator animator, float seconds, int index)
    {
        if (!_stale && !_hasEvents)
        {
            if (!(Weight > 0))
            {
                // A hidden layer with no events and nothing to look up only counts time until its clip ends; this is
                // what Play would do for it. Most layers of a crowd are such.
                _playhead.Elapsed += seconds;
                if (!_playedThrough && !(_playhead.Elapsed < _length))
                    (_playedThrough, _stale) = (true, true);
                return;
            }

            // A shown one whose picture would not change, and is still shown as this layer left it, only counts time
            // too. The steady time lies before the clip's end until it has played through, so Play would do no more.
            float elapsed = _playhead.Elapsed + seconds;
            if (seconds >= 0 && elapsed < _steadyUntil && animator.StillShows(index))
            {
                _playhead.Elapsed = elapsed;
                return;
            }
        }
        Play(animator, seconds, index);
    }

    private void Play(Animator animator, float seconds, int index)
    {
        if (_stale)
            Refresh(animator);

        _playhead.Elapsed += seconds;
        if (Weight > 0 && _clip is not null)
        {
            float time = _playhead.TimeIn(_clip.Length, _clip.Loops);
            double steadyTime = _clip.Show(animator, time, index);
            float steadyUntil = _playhead.Before(steadyTime, time, _clip.Length, _clip.Loops);
            _steadyUntil = _playedThrough ? steadyUntil : MathF.Min(steadyUntil, _length);
        }
        if ((_hasEvents && !AnnounceEvents(animator)) || _playedThrough || _playhead.Elapsed < _length)
            return;

        _playedThrough = true;
        _stale = true;
    }

    private void Refresh(Animator animator)
    {
        _stale = false;
        _steadyUntil = float.NegativeInfinity;
        if (State.OpenExit(animator, _playedThrough) is { } target)
            Start(Layer.Find(target) ?? throw new InvalidOperationException($"{Layer.Name} has no state {target}."));

        _clip = ClipFor(animator);
        (_length, _hasEvents) = (_clip?.Length ?? 0, _clip?.HasEvents ?? false);
        if (_clip is null && Weight > 0)
            animator.ShowNothing();
    }

    /// <returns>False when a listener started another state or hid the animator.</returns>
    private bool AnnounceEvents(Animator animator)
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

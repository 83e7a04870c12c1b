namespace Sorvan.Engine;

/// <summary>
/// Plays an animation graph on its node. Hiding the node returns it to its first states and clears its parameters,
/// unless <see cref="KeepsStateWhileHidden"/>; what is asked of it while hidden holds for the next showing.
/// </summary>
public sealed class Animator : Component
{
    // Made with the first parameter other than the facing's, so that the layers, which every frame reads, lie right
    // after the animator in memory.
    private Dictionary<string, float>? _parameters;

    // The facing's parameters are set by every figure of a crowd that walks, each time for every part, and so are kept
    // beside the rest rather than among them.
    private const string X = "x";
    private const string Y = "y";
    private float _x;
    private float _y;
    private LayerPlayer[] _layers = [];
    private LayerClock[] _clocks = [];
    private SpriteRenderer? _renderer;
    private Image? _image;
    private int _clipsVersion;
    private int _clipSetChangesSeen = ClipSet.Changes;

    // Whether the renderer still shows what the layer of that number last showed on it: the renderer says when
    // anything sets its picture or flip. Never so for a second animator of the renderer, or where there is an image.
    private bool _keepsPicture;
    private bool _pictureHolds;
    private int _shownBy = -1;

    // Every layer of a figure that turns looks its facing up again, so it is worked out once for them all.
    private int _facing = NotFacedYet;
    private const int NotFacedYet = -1;

    public Animator() { }

    public Animator(AnimationGraph graph) => Graph = graph;

    public event Action<ClipEvent>? EventRaised;

    /// <summary>Setting it starts every layer afresh, with only the first one shown.</summary>
    public AnimationGraph? Graph
    {
        get;
        set
        {
            field = value;
            var layers = value?.Layers ?? [];
            _clocks = new LayerClock[layers.Count];
            _layers = new LayerPlayer[layers.Count];
            for (int i = 0; i < layers.Count; i++)
                _layers[i] = new LayerPlayer(layers[i]);
            Restart();
        }
    }

    /// <summary>The look that fills the graph's keyed states. Changing it keeps states and times, so parts stay in step.</summary>
    public ClipSet? Clips
    {
        get;
        set
        {
            field = value;
            _clipsVersion = value?.Version ?? 0;
            Invalidate();
        }
    }

    public float Speed { get; set; } = 1;
    public bool KeepsStateWhileHidden { get; set; }

    /// <summary>The state of the uppermost shown layer.</summary>
    public string? State => TopLayer is int top ? _layers[top].State.Name : null;

    /// <summary>The clip of <see cref="State"/>.</summary>
    public AnimationClip? Clip => TopLayer is int top ? _layers[top].ClipFor(this) : null;

    /// <summary>Seconds of <see cref="Clip"/> played so far, over all its laps.</summary>
    public float Elapsed => TopLayer is int top ? _clocks[top].Playhead.Elapsed : 0;

    private int? TopLayer => Array.FindLastIndex(_layers, layer => layer.Weight > 0) is int top and >= 0 ? top : null;

    public float GetFloat(string parameter) =>
        parameter switch
        {
            X => _x,
            Y => _y,
            _ => _parameters is not null && _parameters.TryGetValue(parameter, out float value) ? value : 0,
        };

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public void SetFloat(string parameter, float value)
    {
        if (GetFloat(parameter) == value)
            return;
        switch (parameter)
        {
            case X:
                (_x, _facing) = (value, NotFacedYet);
                break;
            case Y:
                (_y, _facing) = (value, NotFacedYet);
                break;
            default:
                (_parameters ??= [])[parameter] = value;
                break;
        }
        Invalidate();
    }

    /// <summary>The sector of the compass that the parameters "x" and "y" point to.</summary>
    internal int Facing => _facing != NotFacedYet ? _facing : _facing = AnimationState.Sector(_x, _y);

    public void SetInt(string parameter, int value) => SetFloat(parameter, value);

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Starts the state from its beginning in every layer that has it.</summary>
    public void Play(string state)
    {
        for (int i = 0; i < _layers.Length; i++)
        {
            if (_layers[i].Layer.Find(state) is { } found)
                _layers[i].Start(found, ref _clocks[i]);
        }
    }

    /// <summary>Returns to the first states, with only the first layer shown and no parameter set.</summary>
    public void Restart()
    {
        _parameters?.Clear();
        (_x, _y, _facing) = (0, 0, NotFacedYet);
        for (int i = 0; i < _layers.Length; i++)
        {
            _layers[i].Start(_layers[i].Layer.First, ref _clocks[i]);
            _layers[i].Weight = i == 0 ? 1 : 0;
        }
    }

    /// <summary>Gives the named layer weight 1 and every other layer weight 0.</summary>
    public void ShowOnlyLayer(string layer)
    {
        for (int i = 0; i < _layers.Length; i++)
            Weigh(i, _layers[i].Layer.Name == layer ? 1 : 0);
    }

    public void SetLayerWeight(string layer, float weight)
    {
        for (int i = 0; i < _layers.Length; i++)
        {
            if (_layers[i].Layer.Name == layer)
                Weigh(i, weight);
        }
    }

    public float GetLayerWeight(string layer) =>
        Array.FindIndex(_layers, player => player.Layer.Name == layer) is int found and >= 0
            ? _layers[found].Weight
            : 0;

    /// <summary>Plays on by that much of the clips' time and shows the result at once.</summary>
    public void Advance(float seconds)
    {
        // Sets change while they are filled, hardly ever in play: most frames need not reach for this one.
        if (ClipSet.Changes != _clipSetChangesSeen)
        {
            _clipSetChangesSeen = ClipSet.Changes;
            if (Clips is not null && Clips.Version != _clipsVersion)
            {
                _clipsVersion = Clips.Version;
                Invalidate();
            }
        }

        // A listener may give the animator another graph: these layers then play on to the end of this step, as
        // they would have anyway, and the new ones start with the next.
        LayerPlayer.Advance(this, seconds, _layers, _clocks);
    }

    // Only the animator's own stage runs its hooks, so its clock is the current one, read without the thread's lookup.
    protected override void OnFrame() => Advance(Stage.Clock.Delta * Speed);

    protected override void OnHidden()
    {
        if (!KeepsStateWhileHidden)
            Restart();
    }

    internal void Announce(ClipEvent moment) => EventRaised?.Invoke(moment);

    internal void ShowSprite(Sprite? sprite, bool mirrored, int layer)
    {
        if (_renderer is null && _image is null)
        {
            (_renderer, _image) = (Node.Find<SpriteRenderer>(), Node.Find<Image>());
            _keepsPicture = _image is null && _renderer is not null && _renderer.Keep(this);
        }
        // The same picture frame after frame is the rule; only a change is passed on.
        if (_renderer is not null && (!ReferenceEquals(_renderer.Sprite, sprite) || _renderer.FlipX != mirrored))
            (_renderer.Sprite, _renderer.FlipX) = (sprite, mirrored);
        if (_image is not null && !ReferenceEquals(_image.Sprite, sprite))
            _image.Sprite = sprite;
        (_pictureHolds, _shownBy) = (_keepsPicture, layer);
    }

    /// <summary>Whether the picture still shows as that layer last showed it.</summary>
    internal bool StillShows(int layer) => _pictureHolds && _shownBy == layer;

    /// <summary>The renderer's picture or flip was set, by this animator or by other code.</summary>
    internal void PictureChanged() => _pictureHolds = false;

    /// <summary>A look without a clip for this state must not linger on its last picture.</summary>
    internal void ShowNothing()
    {
        _renderer?.Sprite = null;
        _image?.Sprite = null;
    }

    private void Weigh(int layer, float weight)
    {
        if (_layers[layer].Weight != weight)
            _layers[layer].Invalidate(ref _clocks[layer]);
        _layers[layer].Weight = weight;
    }

    private void Invalidate()
    {
        for (int i = 0; i < _layers.Length; i++)
            _layers[i].Invalidate(ref _clocks[i]);
    }
}

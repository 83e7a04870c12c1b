namespace Sorvan.Engine;

/// <summary>
/// Plays an animation graph on its node. Hiding the node returns it to its first states and clears its parameters,
/// unless <see cref="KeepsStateWhileHidden"/>; what is asked of it while hidden holds for the next showing.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private LayerPlayer[] _layers = [];
    private SpriteRenderer? _renderer;
    private Image? _image;
    private int _clipsVersion;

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
            _layers = [.. (value?.Layers ?? []).Select(layer => new LayerPlayer(this, layer))];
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
            Invalidate();
        }
    }

    public float Speed { get; set; } = 1;
    public bool KeepsStateWhileHidden { get; set; }

    /// <summary>The state of the uppermost shown layer.</summary>
    public string? State => TopLayer?.State.Name;

    /// <summary>The clip of <see cref="State"/>.</summary>
    public AnimationClip? Clip => TopLayer?.Clip;

    /// <summary>Seconds of <see cref="Clip"/> played so far, over all its laps.</summary>
    public float Elapsed => TopLayer?.Elapsed ?? 0;

    private LayerPlayer? TopLayer => Array.FindLast(_layers, layer => layer.Weight > 0);

    public float GetFloat(string parameter) => _parameters.GetValueOrDefault(parameter);

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public void SetFloat(string parameter, float value)
    {
        if (GetFloat(parameter) == value)
            return;
        _parameters[parameter] = value;
        Invalidate();
    }

    public void SetInt(string parameter, int value) => SetFloat(parameter, value);

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Starts the state from its beginning in every layer that has it.</summary>
    public void Play(string state)
    {
        foreach (var player in _layers)
        {
            if (player.Layer.Find(state) is { } found)
                player.Start(found);
        }
    }

    /// <summary>Returns to the first states, with only the first layer shown and no parameter set.</summary>
    public void Restart()
    {
        _parameters.Clear();
        foreach (var player in _layers)
        {
            player.Start(player.Layer.First);
            player.Weight = player == _layers[0] ? 1 : 0;
        }
    }

    /// <summary>Gives the named layer weight 1 and every other layer weight 0.</summary>
    public void ShowOnlyLayer(string layer)
    {
        foreach (var player in _layers)
            Weigh(player, player.Layer.Name == layer ? 1 : 0);
    }

    public void SetLayerWeight(string layer, float weight)
    {
        foreach (var player in _layers)
        {
            if (player.Layer.Name == layer)
                Weigh(player, weight);
        }
    }

    public float GetLayerWeight(string layer) => Array.Find(_layers, player => player.Layer.Name == layer)?.Weight ?? 0;

    /// <summary>Plays on by that much of the clips' time and shows the result at once.</summary>
    public void Advance(float seconds)
    {
        if (Clips is not null && Clips.Version != _clipsVersion)
        {
            _clipsVersion = Clips.Version;
            Invalidate();
        }

        foreach (var player in _layers)
            player.Advance(seconds);
    }

    protected override void OnFrame() => Advance(Time.Delta * Speed);

    protected override void OnHidden()
    {
        if (!KeepsStateWhileHidden)
            Restart();
    }

    internal void Announce(ClipEvent moment) => EventRaised?.Invoke(moment);

    internal void ShowSprite(Sprite? sprite, bool mirrored)
    {
        if (_renderer is null && _image is null)
            (_renderer, _image) = (Node.Find<SpriteRenderer>(), Node.Find<Image>());
        // The same picture frame after frame is the rule; only a change is passed on.
        if (_renderer is not null && (!ReferenceEquals(_renderer.Sprite, sprite) || _renderer.FlipX != mirrored))
            (_renderer.Sprite, _renderer.FlipX) = (sprite, mirrored);
        if (_image is not null && !ReferenceEquals(_image.Sprite, sprite))
            _image.Sprite = sprite;
    }

    /// <summary>A look without a clip for this state must not linger on its last picture.</summary>
    internal void ShowNothing()
    {
        _renderer?.Sprite = null;
        _image?.Sprite = null;
    }

    private static void Weigh(LayerPlayer player, float weight)
    {
        if (player.Weight != weight)
            player.Invalidate();
        player.Weight = weight;
    }

    private void Invalidate()
    {
        foreach (var player in _layers)
            player.Invalidate();
    }
}

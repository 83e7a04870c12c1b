namespace Sorvan.Engine;

/// <summary>
/// Shows a skeleton and plays its clips. Each track plays one clip at a time, and a higher track wins where two move
/// the same bone. On a canvas, wrap it in a <see cref="RendererGraphic"/>: a pixel of its sprites is then a canvas unit.
/// </summary>
public sealed class Figure(Skeleton skeleton) : Renderer
{
    private readonly SortedList<int, Track> _tracks = [];
    private readonly BonePose[] _poses = new BonePose[skeleton.Bones.Count];

    public event Action<ClipEvent>? EventRaised;

    /// <summary>A clip that does not loop has reached its end.</summary>
    public event Action<FigureClip>? Completed;

    public Skeleton Skeleton => skeleton;
    public float Speed { get; set; } = 1;

    /// <summary>Pixels of the sprites to a unit of the world.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>Starts a clip on a track. One that does not loop holds its last pose.</summary>
    public FigureClip Play(string clip, bool loop = false, int track = 0)
    {
        var found = skeleton.FindClip(clip) ?? throw new ArgumentException($"{Node?.Path} has no clip {clip}.");
        _tracks[track] = new Track(found, loop);
        return found;
    }

    public void Stop(int track = 0) => _tracks.Remove(track);

    /// <summary>Plays every track on by that many seconds.</summary>
    public void Advance(float seconds)
    {
        for (int i = 0; i < _tracks.Count; i++)
            Advance(_tracks.GetValueAtIndex(i), seconds);
    }

    public override bool ShowsIn(in Rect view) => Alpha > 0;

    public override void Draw(in Viewpoint viewpoint)
    {
        Pose();
        var color = ColorIn(viewpoint);
        var toScreen = Matrix3x2.CreateScale(IsOnCanvas ? 1 : 1 / PixelsPerUnit) * Node.ToWorld * viewpoint.ToScreen;
        for (int i = 0; i < _poses.Length; i++)
        {
            if (skeleton.Bones[i] is not { Sprite: { } sprite } bone)
                continue;
            var (place, alpha) = Place(i);
            var box = new Rect(-sprite.Size * sprite.Pivot, sprite.Size);
            var blend = bone.Glows ? Blend.Additive : Blend.Normal;
            viewpoint.List.Add(sprite, box, place * toScreen, color.WithAlpha(color.A * alpha), blend);
        }
    }

    protected override void OnFrame() => Advance(Time.Delta * Speed);

    private void Advance(Track track, float seconds)
    {
        var clip = track.Clip;
        track.Playhead.Elapsed += seconds;
        while (
            _tracks.ContainsValue(track)
            && track.Playhead.TakeDueEvent(clip.Events, clip.Length, track.Loops, out var due)
        )
            EventRaised?.Invoke(due);

        if (track.Loops || track.IsComplete || track.Playhead.Elapsed < clip.Length)
            return;
        track.IsComplete = true;
        Completed?.Invoke(clip);
    }

    private void Pose()
    {
        // A loop, not Array.Fill, whose code for the poses would wait for the compiler at the first figure shown.
        var rest = BonePose.Rest;
        for (int i = 0; i < _poses.Length; i++)
            _poses[i] = rest;
        for (int i = 0; i < _tracks.Count; i++)
        {
            var track = _tracks.GetValueAtIndex(i);
            float time = track.Playhead.TimeIn(track.Clip.Length, track.Loops);
            foreach (var (bone, channel, curve) in track.Clip.Curves)
                _poses[skeleton.IndexOf(bone)][(int)channel] = curve.At(time);
        }
    }

    private (Matrix3x2 Place, float Alpha) Place(int bone)
    {
        var (place, alpha) = (Matrix3x2.Identity, 1f);
        for (; bone >= 0; bone = skeleton.Parents[bone])
        {
            place *= _poses[bone].InParent(skeleton.Bones[bone]);
            alpha *= _poses[bone].Alpha;
        }
        return (place, alpha);
    }

    private sealed class Track(FigureClip clip, bool loops)
    {
        public Playhead Playhead;

        public FigureClip Clip => clip;
        public bool Loops => loops;
        public bool IsComplete { get; set; }
    }
}

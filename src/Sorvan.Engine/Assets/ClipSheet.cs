namespace Sorvan.Engine;

/// <summary>A <see cref="ClipSet"/> as a bundle stores it: the clips by key, over the sprites of one atlas.</summary>
public sealed record ClipSheet(string Atlas, IReadOnlyDictionary<string, StoredClip> Clips)
{
    internal ClipSet ToClipSet(string name, Bundle bundle)
    {
        var atlas = bundle.Atlas(Atlas) ?? throw new BundleException(bundle.Name, $"lacks the atlas \"{Atlas}\"");
        var set = new ClipSet(name);
        foreach (var (key, clip) in Clips)
        {
            set[key] = new SpriteClip([.. clip.Frames.Select(atlas.Sprite)], clip.FramesPerSecond, clip.Loops)
            {
                Name = key,
                Mirrored = clip.Mirrored,
                Events = clip.Events,
            };
        }
        return set;
    }
}

/// <param name="Frames">Sprite names; an empty one shows nothing for that frame.</param>
public sealed record StoredClip(IReadOnlyList<string> Frames, float FramesPerSecond, bool Loops = true)
{
    public bool Mirrored { get; init; }

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];
}

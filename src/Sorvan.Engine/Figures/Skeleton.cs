namespace Sorvan.Engine;

/// <summary>One cut-out piece of a figure. It turns about its sprite's pivot, and carries its children along.</summary>
/// <param name="Parent">The name of the bone it hangs on; null for the figure's origin.</param>
/// <param name="Joint">Where it hangs, in the parent's space, measured in the sprites' pixels with y up.</param>
/// <param name="Sprite">Null for a joint that shows nothing.</param>
public sealed record Bone(string Name, string? Parent, Vector2 Joint, Sprite? Sprite = null)
{
    public float Degrees { get; init; }
    public bool Glows { get; init; }
}

/// <summary>A jointed cut-out figure and its clips. It holds no playing state, so figures share it.</summary>
public sealed class Skeleton
{
    private readonly Dictionary<string, int> _boneIndexes;
    private readonly Dictionary<string, FigureClip> _clips;

    /// <param name="bones">From back to front.</param>
    public Skeleton(IReadOnlyList<Bone> bones, params FigureClip[] clips)
    {
        // Plain loops: the queries would wait for the compiler in the frame that first shows a figure.
        Bones = bones;
        _boneIndexes = new Dictionary<string, int>(bones.Count);
        for (var index = 0; index < bones.Count; index++)
            _boneIndexes.Add(bones[index].Name, index);
        _clips = new Dictionary<string, FigureClip>(clips.Length);
        foreach (var clip in clips)
            _clips.Add(clip.Name, clip);
        Parents = new int[bones.Count];
        for (var index = 0; index < bones.Count; index++)
            Parents[index] = bones[index].Parent is { } parent ? IndexOf(parent) : -1;
    }

    public IReadOnlyList<Bone> Bones { get; }

    /// <summary>For each bone, the index of its parent, or -1.</summary>
    internal int[] Parents { get; }

    public FigureClip? FindClip(string name) => _clips.GetValueOrDefault(name);

    internal int IndexOf(string bone) =>
        _boneIndexes.TryGetValue(bone, out int index)
            ? index
            : throw new ArgumentException($"There is no bone {bone}.");
}

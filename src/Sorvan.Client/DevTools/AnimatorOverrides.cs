namespace Sorvan.Client;

/// <summary>
/// Fills a look from a list of clips, under the keys of a base set: one clip for each action and direction. The three
/// builders show how the game's looks name their clips.
/// </summary>
public abstract class AnimatorOverrideBuilder
{
    /// <summary>The compass names, in the order that every list of clips follows.</summary>
    public static IReadOnlyList<string> Directions => FigureGraphs.Directions;

    /// <summary>The look that is filled.</summary>
    public ClipSet _OverrideController { get; set; } = new();

    public List<AnimationClip> animationClips { get; set; } = [];

    public List<AnimationClip> AnimationClips => animationClips;

    public abstract void Override();

    /// <summary>Each clip of the list by position, under the base prefix and each suffix in turn.</summary>
    protected void ByPosition(string prefix, IEnumerable<string> suffixes)
    {
        var position = 0;
        foreach (var suffix in suffixes)
            _OverrideController[prefix + suffix] = animationClips[position++];
    }

    protected static IEnumerable<string> Directed(string action) => Directions.Select(way => $"{action}_{way}");
}

/// <summary>A player's body part: the clips are found by action and direction, whatever look they come from.</summary>
public sealed class SetAnimatorOverride : AnimatorOverrideBuilder
{
    /// <summary>The two actions that a part may lack.</summary>
    private static readonly string[] Optional = ["zFireAtk", "FighterAtk"];

    public static IReadOnlyList<string> Actions { get; } =
    ["ArAtk", "Atk", "HStand", "HWalk", "Idle", "Stand", "Walk", "zFireAtk", "FighterAtk"];

    public override void Override()
    {
        foreach (var action in Actions)
        foreach (var way in Directions)
            SetAnimation($"{FigureGraphs.PartKeyPrefix}{action}_{way}", $"{action}_{way}");
    }

    public void SetAnimation(string ControllerKey, string ContainsClipName)
    {
        var key = ControllerKey.Split('_');
        if (key.Length < 3)
            return;

        var clip = animationClips.FirstOrDefault(clip =>
            clip.Name.Split('_') is { Length: > 2 } name && name[1] == key[1] && name[2] == key[2]
        );
        if (clip is not null)
            _OverrideController[ControllerKey] = clip;
        else if (!Optional.Any(ContainsClipName.Contains))
            Debug.LogError($"Not Find Clip! - {ContainsClipName}");
    }
}

/// <summary>Townsfolk and monsters: 42 clips by position.</summary>
public sealed class SetAnimatorOverride_NPC : AnimatorOverrideBuilder
{
    public const string Prefix = "HyangDan_000000_";

    public static IReadOnlyList<string> Suffixes { get; } =
    [
        .. Directed("Atk"),
        "Dead",
        "Dying",
        .. Directed("Hit"),
        .. Directed("Idle"),
        .. Directed("Stand"),
        .. Directed("Walk"),
    ];

    public override void Override() => ByPosition(Prefix, Suffixes);
}

/// <summary>A divine beast: 32 clips by position.</summary>
public sealed class SetAnimatorOverride_Pet : AnimatorOverrideBuilder
{
    public const string Prefix = "0000_KCustomTeddyBear_";

    public static IReadOnlyList<string> Suffixes { get; } =
    [.. Directed("Bored1"), .. Directed("Bored2"), .. Directed("Stand"), .. Directed("Walk")];

    public override void Override() => ByPosition(Prefix, Suffixes);
}

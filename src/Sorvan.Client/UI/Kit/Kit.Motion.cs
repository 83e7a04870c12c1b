namespace Sorvan.Client;

public static partial class Kit
{
    /// <summary>Makes a hint swell and fade, to catch the eye.</summary>
    public static Node Pulsing(this Node node) =>
        node.Playing(group =>
            new PropertyClip(2, loops: true).Drive(it => group.Opacity = it, (0, 1), (1, 0.55f), (2, 1))
        );

    /// <summary>Fades the node in whenever it is shown, or its <see cref="Animator"/> restarted.</summary>
    public static Node FadingIn(this Node node, float seconds = 0.3f) =>
        node.Playing(group => new PropertyClip(seconds).Drive(it => group.Opacity = it, (0, 0), (seconds, 1)));

    /// <summary>A glow that flares and fades each time it is shown, as a node opens or rises.</summary>
    public static Node Burst(Color colour)
    {
        var glow = Picture("Glow").Tinted(colour.WithAlpha(0)).Stretch();
        var image = glow.Get<Image>();
        var clip = new PropertyClip(0.8f).Drive(
            alpha => image.Color = colour.WithAlpha(alpha),
            (0, 0),
            (0.15f, 1),
            (0.8f, 0)
        );
        return glow.With(new Animator(new AnimationGraph(new AnimationState("Burst", clip)))).Hidden();
    }

    /// <summary>Plays a one-shot effect from its start, as when it is hidden and shown again.</summary>
    public static void Restart(Node effect)
    {
        effect.Active = false;
        effect.Active = true;
    }

    private static Node Playing(this Node node, Func<Group, PropertyClip> clip) =>
        node.With(new Animator(new AnimationGraph(new AnimationState("Opacity", clip(node.Add<Group>())))));
}

public static partial class Kit
{
    /// <summary>Flares up and dies away once whenever it is shown, as a one-off effect does; it stays shown, unseen.</summary>
    public static Node Bursting(this Node node, float seconds = 0.8f) =>
        node.Playing(group =>
            new PropertyClip(seconds).Drive(it => group.Opacity = it, (0, 0), (seconds / 5, 1), (seconds, 0))
        );
}

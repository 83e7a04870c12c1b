namespace Sorvan.Client;

/// <summary>The head of an event's panel: its words on the left, and its picture at the right, at the picture's shape.</summary>
public static class EventHeader
{
    /// <summary>The event pictures' width to their height.</summary>
    private const float PictureAspect = 380f / 236;

    public static Node Of(float height, out Image picture, params IEnumerable<Node?> words) =>
        new Node("Header")
            .Height(height)
            .Backed("Well")
            .Clipped()
            .With(
                Kit.Picture(out picture).Size(height * PictureAspect, height).At(Align.Right),
                Kit.Column(words).Gap(Theme.Unit).At(Align.TopLeft, 3 * Theme.Unit, -2 * Theme.Unit)
            );
}

namespace Sorvan.Client;

public static partial class Kit
{
    /// <summary>An item's picture in its socket, with all its marks. It starts empty.</summary>
    public static Node Item(out ItemIcon icon, float size = Theme.ItemSize) => View(out icon).Size(size);

    /// <summary>The head of a panel about one item: its icon, its name, a star while it is engraved, and a close button.</summary>
    public static Node ItemTitle(out ItemIcon icon, out Label name, out Node engraved, Action onClose) =>
        Row(
                Item(out icon),
                Text(out name, Theme.Subheading).Grow(),
                Icon("Icon_Star").Tinted(Theme.Gold).Ref(out engraved),
                CloseButton(onClose)
            )
            .Gap(2 * Theme.Unit);

    /// <summary>The dots that run round a slot in automatic use. They start hidden.</summary>
    public static Node AutoUseTrail(out TrailHighlighting trail, float side = 100) =>
        new Node("Trail")
            .Hidden()
            .At(Align.Center)
            .With(
                new TrailHighlighting
                {
                    nMaxElement = 10,
                    SquareSize = new Vector2(side),
                    fSpeed = 150,
                    nGroup = 1,
                },
                out trail
            );
}

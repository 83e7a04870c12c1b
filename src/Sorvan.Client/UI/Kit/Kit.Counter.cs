namespace Sorvan.Client;

public static partial class Kit
{
    /// <summary>
    /// The strip over a townsfolk's counter that says which way the goods go, as buying or selling: a glow to tint to
    /// match, a light that can flash when the way changes, and the caption. The caller sizes it.
    /// </summary>
    public static Node CounterBanner(out Image tint, out Group flash, out Label caption) =>
        Stack(
                Picture("Glow").Stretch(4).Ref(out tint),
                Picture("Selection").Stretch().With(new Group { Opacity = 0 }, out flash),
                Text(out caption, Theme.Overlay).OneLine().Centered()
            )
            .Backed("Card");

    /// <summary>Makes a panel hide the counter beneath it entirely; lacquer alone would let the counter show through.</summary>
    public static Node Cover(Node panel) =>
        panel.Stretch().With(new Image { Sprite = Sprite.White, Color = Theme.Lacquer });
}

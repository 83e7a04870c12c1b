namespace Sorvan.Client;

public static partial class Kit
{
    /// <summary>A sprite stretched over its node.</summary>
    public static Node Picture(string sprite) => new Node(sprite).Backed(sprite);

    /// <summary>A picture whose sprite the window sets.</summary>
    public static Node Picture(out Image image) =>
        new Node("Picture").With(new Image { KeepsAspect = true }, out image);

    public static Node Icon(string sprite, float size = Theme.IconSize) =>
        Picture(sprite).Size(size).Also(it => it.Get<Image>().KeepsAspect = true);

    public static Node Icon(out Image image, float size = Theme.IconSize) => Picture(out image).Size(size);

    public static Node Fill(Color color) => new Node("Fill").With(new Image { Sprite = Sprite.White, Color = color });

    /// <summary>A bar in a groove. Set the bar's Fill.</summary>
    public static Node Gauge(out Image bar, Color color, float height = 24) =>
        new Node("Gauge").Backed("Groove").Height(height).With(Picture("Bar").Tinted(color).Stretch(3).Ref(out bar));

    /// <summary>A gauge with a read-out over it.</summary>
    public static Node Gauge(out Image bar, out Label text, Color color, float height = 32) =>
        Gauge(out bar, color, height).With(Text(out text, Theme.SmallOverlay).OneLine().Centered().Stretch());

    /// <summary>A shade over its parent that drains like a clock. It starts empty.</summary>
    public static Node RadialCover(out Image cover, string shape = "SquareMask")
    {
        var node = Picture(shape).Tinted(Theme.Shade).Stretch().Ref(out cover);
        (cover.FillMode, cover.Fill) = (FillMode.Anticlockwise, 0);
        return node;
    }

    /// <summary>A socket for an item or a skill, which glows in the colour of its grade.</summary>
    public static Node ItemFrame(out GradeFrame frame, out Image icon, float size = Theme.ItemSize) =>
        View(out frame).Size(size).With(Picture(out icon).Stretch(size / 10));

    /// <summary>The red dot on its parent's corner. It starts hidden.</summary>
    public static Node Badge(out Node badge) => Icon("Badge", 26).At(Align.TopRight, 4, 4).Hidden().Ref(out badge);

    /// <summary>
    /// Shades its parent with a padlock in the middle, over a slot or an entry that is not open yet. It starts hidden;
    /// the clicks still reach the slot below.
    /// </summary>
    public static Node Padlock(out Node cover, float lockSize = Theme.IconSize) =>
        Stack(Icon("Icon_Lock", lockSize).Tinted(Theme.Parchment))
            .Named("Padlock")
            .With(new Image { Sprite = Sprite.White, Color = Theme.Shade })
            .Stretch()
            .Hidden()
            .Ref(out cover);

    /// <summary>The bright edge round a chosen row or slot. It starts hidden.</summary>
    public static Node Selection(out Node mark) => Picture("Selection").Stretch().Hidden().Ref(out mark);

    /// <summary>Draws a sprite behind the node's children.</summary>
    public static Node Backed(this Node node, string sprite) => node.With(new Image { Sprite = Assets.Sprite(sprite) });

    public static Node Tinted(this Node node, Color color) => node.Also(it => it.Get<Graphic>().Color = color);

    /// <summary>Makes the node's rectangle catch the pointer.</summary>
    public static Node Solid(this Node node) =>
        node.Also(it => (it.Find<Graphic>() ?? it.Add<Image>()).TakesHits = true);
}

namespace Sorvan.Client;

/// <summary>The pieces that the attendance, reward and package panels are laid out from.</summary>
public static class EventPanelLayout
{
    public const float CardWidth = 220;
    public const float CardHeight = 300;

    /// <summary>A strip of cards that scrolls sideways. <paramref name="content"/> is the row that holds them.</summary>
    public static Node Strip(out ScrollView view, out Node content, params IEnumerable<Node?> cards)
    {
        content = Kit.Row(cards).Gap(2 * Theme.Unit).Along(Align.Left);
        return new Node("Strip")
            .Solid()
            .Clipped()
            .With(content)
            .With(new ScrollView(content, Axis.Horizontal), out view);
    }

    /// <summary>The panel's picture behind everything, dimmed so that the text reads over it.</summary>
    public static Node Backdrop(out Image image, string sprite) =>
        Kit.Layer(
            Kit.Picture(out image)
                .Also(it => it.Get<Image>().Sprite = Windows.GetSprite(sprite, AtlasType.PictureUIAtlas))
                .Stretch(),
            Kit.Fill(Theme.Shade).Stretch()
        );

    /// <summary>An icon of the downloaded sprites, which a screen without them leaves empty.</summary>
    public static Node BundleIcon(string sprite, float size) =>
        Kit.Icon(out var image, size).Also(_ => image.Sprite = Windows.GetSprite(sprite));

    /// <summary>The claim button of a row, with the word that it is already taken in its place.</summary>
    public static Node Claim(out Node button, out Label complete, Action onClick) =>
        Kit.Stack(
                Kit.Button("UI.EVENT.REWARD.TAKE", onClick, ButtonKind.Primary).Ref(out button),
                Kit.Text(out complete, Theme.Strong.In(Theme.Jade)).OneLine().Centered().Hidden()
            )
            .Height(Theme.ControlHeight);
}

namespace Sorvan.Client;

/// <summary>
/// The strip over a townsfolk's counter that says which way the goods go, as buying or selling. It is tinted to
/// match, and flashes when the way changes.
/// </summary>
public sealed class CounterBanner : Component
{
    private const float FlashSeconds = 0.4f;

    private Image _glow = null!;
    private Group _flash = null!;
    private Label _caption = null!;
    private Routine? _flashing;

    public void Show(Color tint, string caption, bool flash)
    {
        if (flash)
            Restart(ref _flashing, _flash.Fade(1, 0, FlashSeconds));
        _glow.Color = tint;
        _caption.Text = caption;
    }

    internal static Node Build(out CounterBanner banner)
    {
        banner = new CounterBanner();
        return Kit.Stack(
                Kit.Picture("Glow").Stretch(4).Ref(out banner._glow),
                Kit.Picture("Selection").Stretch().With(new Group { Opacity = 0 }, out banner._flash),
                Kit.Text(out banner._caption, Theme.Overlay).OneLine().Centered()
            )
            .Backed("Card")
            .With(banner);
    }
}

public static partial class Kit
{
    /// <summary>A <see cref="CounterBanner"/>, for the caller to size.</summary>
    public static Node CounterBanner(out CounterBanner banner) => global::Sorvan.Client.CounterBanner.Build(out banner);

    /// <summary>Makes a panel hide the counter beneath it entirely; lacquer alone would let the counter show through.</summary>
    public static Node Cover(Node panel) =>
        panel.Stretch().With(new Image { Sprite = Sprite.White, Color = Theme.Lacquer });
}

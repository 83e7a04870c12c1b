namespace Sorvan.Client;

/// <summary>A round button over the field. One that is a switch has a second face and a turning ring while it is on.</summary>
public sealed class HudButton
{
    public const float SmallSize = 72;

    private readonly Image _icon;
    private readonly Label _caption;

    public HudButton(string icon, string? captionKey, Action onClick, float size = SmallSize)
    {
        Node = Kit.Stack(
                Kit.Icon(icon, size * 0.7f).Ref(out _icon),
                Marker = Kit.Picture("Ring_Active").Stretch(-size / 12).With(new Turning()).Hidden(),
                Kit.Text(out _caption, Theme.SmallOverlay).OneLine().Centered().At(Align.Bottom, 0, -20)
            )
            .Backed(Discs.Off)
            .Named(captionKey ?? icon)
            .Size(size)
            .OnClick(onClick);
        _caption.Text = captionKey is null ? "" : Localized(captionKey);
    }

    public Node Node { get; }
    public Node Marker { get; }
    public Label Caption => _caption;

    public (string Off, string On) Discs { get; init; } = ("Icon_small_00", "Icon_Circle_on_01");

    /// <summary>The icons that <see cref="IsOn"/> chooses between; without them the icon stays as it is.</summary>
    public (string Off, string On)? Icons { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            Marker.Active = field = value;
            Node.Get<Image>().Sprite = Assets.Sprite(value ? Discs.On : Discs.Off);
            if (Icons is var (off, on))
                ShowIcon(value ? on : off);
        }
    }

    public void ShowIcon(string sprite) => _icon.Sprite = Assets.Sprite(sprite);

    public void SetActive(bool active) => Node.Active = active;

    /// <summary>Lays a cool-down cover over the icon.</summary>
    public HudButton Cooling<T>(out T cover)
        where T : CoolDownCover, new()
    {
        Node.With(Kit.View(out cover).Stretch(Theme.Unit / 2));
        cover.IsRound = true;
        _caption.Node.BringToFront();
        return this;
    }
}

/// <summary>Turns its node slowly, for a ring that says "on" or "look here".</summary>
public sealed class Turning : Component
{
    private const float DegreesPerSecond = -90;

    protected override void OnFrame() => Node.Rotation = Time.RealNow * DegreesPerSecond % 360;
}

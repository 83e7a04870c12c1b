namespace Sorvan.Client;

public static partial class Kit
{
    public const float SidePanelWidth = 600;
    public const float DialogWidth = 800;

    /// <summary>A free-standing lacquer panel with brass trim; a column.</summary>
    public static Node Panel(params IEnumerable<Node?> children) =>
        Column(children).Backed("Panel").Solid().Pad(3 * Theme.Unit).Gap(2 * Theme.Unit);

    /// <summary>A raised area inside a panel; a column.</summary>
    public static Node Card(params IEnumerable<Node?> children) => Column(children).Backed("Card").Pad(2 * Theme.Unit);

    /// <summary>A sunken area inside a panel, for a list or a long text; a column.</summary>
    public static Node Well(params IEnumerable<Node?> children) => Column(children).Backed("Well").Pad(2 * Theme.Unit);

    /// <summary>A soft dark backing for read-outs that lie over the field; a row.</summary>
    public static Node Plate(params IEnumerable<Node?> children) =>
        Row(children).Backed("Plate").Pad(2 * Theme.Unit, Theme.Unit / 2);

    /// <summary>One raised line of a list; a row.</summary>
    public static Node ListRow(params IEnumerable<Node?> children) =>
        Row(children).Backed("Card").Pad(2 * Theme.Unit, Theme.Unit).Gap(2 * Theme.Unit);

    /// <summary>The small panel of a tooltip or a context menu; a column.</summary>
    public static Node Bubble(params IEnumerable<Node?> children) =>
        Column(children).Backed("Bubble").Pad(2 * Theme.Unit, 1.5f * Theme.Unit);

    /// <summary>A window's title, then any extras, then the close button if there is something for it to do.</summary>
    public static Node TitleBar(Node title, Action? onClose, params IEnumerable<Node?> extras) =>
        Row([Icon("Ornament", 28), title.OneLine().Grow(), .. extras, onClose is null ? null : CloseButton(onClose)])
            .Backed("TitleBar")
            .Named("TitleBar")
            .Height(Theme.TitleBarHeight)
            .Pad(new Edges(24, 0, 12, 0))
            .Gap(1.5f * Theme.Unit);

    /// <summary>A title bar over a column of content, for the caller to size and place.</summary>
    public static Node Window(Node titleBar, params IEnumerable<Node?> children) =>
        Panel(titleBar, Column(children).Pad(new Edges(20, 16, 20, 20)).Gap(2 * Theme.Unit).Grow()).Pad(4).Gap(0);

    public static Node Window(string titleKey, Action? onClose, params IEnumerable<Node?> children) =>
        Window(TitleBar(titleKey, onClose), children);

    public static Node TitleBar(string key, Action? onClose, params IEnumerable<Node?> extras) =>
        TitleBar(Text(key, Theme.Heading), onClose, extras);

    /// <summary>A window down the right side of the screen, which leaves the field in view.</summary>
    public static Node SidePanel(string titleKey, Action onClose, params IEnumerable<Node?> children) =>
        Window(titleKey, onClose, children).Docked(Align.Right);

    /// <summary>Makes a window run down the left or right side, <paramref name="inset"/> from the screen's edge.</summary>
    /// <param name="clear">Room left free beneath the window, for what must stay in reach while it is open.</param>
    public static Node Docked(
        this Node window,
        Align side,
        float width = SidePanelWidth,
        float inset = 0,
        float clear = 0
    )
    {
        const float Margin = 2 * Theme.Unit;
        const float TopBar = Theme.TitleBarHeight + Theme.Unit;
        window.Along(side, width).Height(-(TopBar + Margin + clear));
        window.Position = new Vector2(
            side == Align.Left ? Margin + inset : -Margin - inset,
            (Margin - TopBar + clear) / 2
        );
        return window;
    }

    /// <summary>A window that covers the whole screen.</summary>
    public static Node FullScreen(string titleKey, Action onClose, params IEnumerable<Node?> children) =>
        FullScreen(TitleBar(titleKey, onClose), children);

    public static Node FullScreen(Node titleBar, params IEnumerable<Node?> children) =>
        Column(titleBar, Column(children).Pad(3 * Theme.Unit).Gap(2 * Theme.Unit).Grow())
            .Gap(0)
            .Backed("Backdrop")
            .Solid()
            .Stretch();

    /// <summary>A window in the middle of a dimmed screen, as tall as its content.</summary>
    public static Node Dialog(string titleKey, Action? onClose, params IEnumerable<Node?> children) =>
        Modal(Window(titleKey, onClose, children).Width(DialogWidth));

    /// <summary>Centres a panel over a shade that swallows clicks, or hands them to <paramref name="onOutside"/>.</summary>
    public static Node Modal(Node panel, Action? onOutside = null)
    {
        var shade = Fill(Theme.Shade).Named("Outside").Solid().Stretch();
        if (onOutside is not null)
            shade.Add(new Button { Clicked = onOutside });
        return Layer(shade, panel.Solid().At(Align.Center));
    }

    /// <summary>A panel of help over a window: a title and a text that scrolls. A tap outside it, or the back key, closes it.</summary>
    public static Node HelpPanel(
        string titleKey,
        string textKey,
        Action close,
        float width = 560,
        float height = 560
    ) =>
        Modal(
                Window(
                        TitleBar(titleKey, close),
                        Well(Scroll(Literal(Localized(textKey).WithLineBreaks(), Theme.Body)).Grow()).Grow()
                    )
                    .Size(width, height),
                onOutside: close
            )
            .ClosesOnBack(close: close);

    /// <summary>A dialog's buttons, sharing its width.</summary>
    public static Node Actions(params IEnumerable<Node?> buttons) =>
        Row(buttons.Select(button => button?.Grow())).Gap(2 * Theme.Unit);
}

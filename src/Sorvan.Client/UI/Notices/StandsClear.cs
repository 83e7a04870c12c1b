namespace Sorvan.Client;

/// <summary>
/// Keeps a notice that lies over the play screen, a toast or a banner, clear of the windows open beneath it. It stands
/// where it belongs while nothing is there; else just above or just below what it would cover, whichever is nearer; else
/// beside it, as beside a side panel. Where a window covers the whole screen there is no such room: a toast then takes
/// the free middle of that window's title bar, between its title and what the bar holds at its end, and a banner waits,
/// unseen, until there is room.
/// </summary>
/// <param name="waits">Whether the notice waits rather than takes the title bar.</param>
public sealed class StandsClear(bool waits) : Component
{
    private const float Gap = 2 * Theme.Unit;

    /// <summary>The HUD's top row, which a notice that moves up leaves free.</summary>
    private const float TopRow = 160;

    /// <summary>The quick slots along the bottom, which a notice that moves down leaves free.</summary>
    private const float BottomRow = 176;

    /// <summary>A window taller than this share of the screen leaves a notice no room above or below it.</summary>
    private const float WholeScreen = 0.9f;

    /// <summary>A title bar with less room than this between its title and its end keeps no toast.</summary>
    private const float NarrowestRoom = 480;

    private Vector2 _home;
    private Group _group = null!;

    /// <summary>The most width that the place taken leaves the notice, where it is narrower than the screen.</summary>
    public float? Room { get; private set; }

    /// <summary>Whether the notice waits, unseen, for room.</summary>
    public bool IsWaiting => waits && _group.Opacity == 0;

    /// <summary>The solid areas of the windows open under the notice, which the plates' cover gathers once a frame.</summary>
    private static ReadOnlySpan<Rect> OpenWindows => Windows.Cover.OverHud;

    /// <summary>Finds the notice its place at once, as it appears.</summary>
    public void Refresh()
    {
        var box = Node.WorldBounds;
        var home = new Rect(box.Min + _home - Node.Position, box.Size);
        Room = null;
        if (ClearPlace(home) is { } clear)
            Show(_home + clear.Min - home.Min);
        else if (!waits && TitleBarRoom(home) is { Width: >= NarrowestRoom } bar)
            Show(
                new Vector2(_home.X + bar.Center.X - home.Center.X, _home.Y + bar.Center.Y - home.Center.Y),
                bar.Width
            );
        else if (waits)
            _group.Opacity = 0;
        else
            Show(_home);
    }

    protected override void OnAttached()
    {
        _home = Node.Position;
        _group = Node.Find<Group>() ?? Node.Add<Group>();
    }

    protected override void OnLateFrame() => Refresh();

    private void Show(Vector2 place, float? room = null)
    {
        Node.Position = place;
        Room = room;
        if (waits)
            _group.Opacity = 1;
    }

    /// <summary>
    /// The box at its home, or else the nearest of its places moved up past what it would cover, down past it, or
    /// beside it; null when none of them is clear.
    /// </summary>
    private Rect? ClearPlace(Rect home)
    {
        if (!Covers(home))
            return home;
        var screen = Node.FindAbove<Canvas>()!.Node.Rect.Size;
        var up = Moved(home, upwards: true);
        var down = Moved(home, upwards: false);
        Rect? nearest = null;
        foreach (var place in (ReadOnlySpan<Rect?>)[up, down, Beside(home, screen)])
        {
            if (place is not { } clear || Covers(clear) || clear.Max.Y > screen.Y - TopRow || clear.Y < BottomRow)
                continue;
            if (nearest is not { } best || Distance(clear, home) < Distance(best, home))
                nearest = clear;
        }
        return nearest;
    }

    private static float Distance(Rect place, Rect home) => Vector2.Distance(place.Center, home.Center);

    /// <summary>
    /// The box moved sideways past the windows at its height, the shorter way that fits on the screen, as beside a side
    /// panel; null when neither side holds it.
    /// </summary>
    private Rect? Beside(Rect home, Vector2 screen)
    {
        var (first, last) = (float.MaxValue, float.MinValue);
        foreach (var window in OpenWindows)
        {
            if (window.Y >= home.Max.Y || home.Y >= window.Max.Y)
                continue;
            (first, last) = (Math.Min(first, window.X), Math.Max(last, window.Max.X));
        }
        // Only as far to one side as clears them.
        var (toLeft, toRight) = (first - Gap - home.Width, last + Gap);
        var fitsLeft = toLeft >= Gap;
        var fitsRight = toRight + home.Width <= screen.X - Gap;
        if (fitsLeft && fitsRight)
            return home with { X = home.X - toLeft <= toRight - home.X ? toLeft : toRight };
        return fitsLeft ? home with { X = toLeft }
            : fitsRight ? home with { X = toRight }
            : null;
    }

    // Steps past each window it meets on its way, so that two windows one over the other are both cleared.
    private Rect Moved(Rect box, bool upwards)
    {
        for (var steps = 0; steps <= OpenWindows.Length && FirstCovering(box) is { } window; steps++)
            box = box with { Y = upwards ? window.Max.Y + Gap : window.Y - Gap - box.Height };
        return box;
    }

    private bool Covers(Rect box) => FirstCovering(box) is not null;

    private Rect? FirstCovering(Rect box)
    {
        foreach (var window in OpenWindows)
        {
            if (window.Overlaps(box))
                return window;
        }
        return null;
    }

    /// <summary>The free middle of the title bar of the frontmost window that covers the screen, if it has one.</summary>
    private Rect? TitleBarRoom(Rect home)
    {
        var screen = Node.FindAbove<Canvas>()!.Node.Rect.Size;
        for (var i = Stage.Surfaces.Count - 1; i >= 0; i--)
        {
            if (Stage.Surfaces[i] is not Canvas { Order: > (int)UILayer.Hud and < (int)UILayer.Cover } canvas)
                continue;
            if (LastTitleBar(canvas.Node, screen) is { } bar)
                return bar.Children.Count > 1 && bar.Children[1].Find<Label>() is { } title
                    ? FreeSpan(bar, title, home.Height)
                    : null;
        }
        return null;
    }

    /// <summary>
    /// The frontmost shown title bar under a node that runs along the top edge from side to side, as a whole-screen
    /// window's does; a dialog's stands in the middle. It is looked for in every frame that a toast is in the way, so
    /// by a walk that allocates nothing.
    /// </summary>
    private static Node? LastTitleBar(Node node, Vector2 screen)
    {
        if (!node.IsShown)
            return null;
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (LastTitleBar(children[i], screen) is { } bar)
                return bar;
        }
        return
            node.Name == "TitleBar"
            && node.WorldBounds is var bounds
            && bounds.Max.Y >= screen.Y - 1
            && bounds.Width >= screen.X * WholeScreen
            ? node
            : null;
    }

    // From the end of the title's words to where the bar's extras begin.
    private static Rect FreeSpan(Node bar, Label title, float height)
    {
        var words = title.Node.WorldBounds;
        var left = words.X + title.MeasureWidth() + 2 * Gap;
        var right = words.Max.X - Gap;
        var middle = bar.WorldBounds.Center.Y;
        return new Rect(left, middle - height / 2, Math.Max(0, right - left), height);
    }
}

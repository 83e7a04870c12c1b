namespace Sorvan.Client;

/// <summary>
/// A window's first sheets, ready before it opens. A window whose first frame draws a large sheet of its own, such as a
/// painting, says which (a static <c>FirstSheets</c> of its own, which reads no more than tables and the hub), and
/// what leads to it holds them ahead (<see cref="SheetsAhead"/>): its opener from the press until the release, whose
/// click opens it, or the hub that holds its opener, such as the main menu, while that shows. The sheets are then
/// decoded on workers and uploaded while the player is on the way, and the frame that opens the window draws them
/// at once. What no frame draws soon after the hold ends is let go, so nothing is kept for a window not opened.
/// </summary>
public static class OpeningSheets
{
    /// <summary>The opener holds the sheets from the press until its release.</summary>
    public static Node HoldsSheetsWhilePressed(this Node opener, Func<IEnumerable<Texture?>> sheets) =>
        opener.With(new WhilePressed(sheets));

    /// <summary>The hub holds the sheets of the windows that it leads to while it shows.</summary>
    public static Node HoldsSheetsWhileShown(this Node hub, Func<IEnumerable<Texture?>> sheets) =>
        hub.With(new WhileShown(sheets));

    /// <summary>The sheets that the sprites are cut from.</summary>
    public static IEnumerable<Texture?> Of(params IEnumerable<Sprite?> sprites)
    {
        foreach (var sprite in sprites)
            yield return sprite?.Texture;
    }

    private sealed class WhilePressed(Func<IEnumerable<Texture?>> sheets) : Component, IPressable
    {
        private readonly SheetsAhead _hold = new();

        public void OnPointerDown(PointerEvent pointer) => _hold.Hold(sheets());

        public void OnPointerUp(PointerEvent pointer) => _hold.Release();

        protected override void OnHidden() => _hold.Release();
    }

    private sealed class WhileShown(Func<IEnumerable<Texture?>> sheets) : Component
    {
        private readonly SheetsAhead _hold = new();

        protected override void OnShown() => _hold.Hold(sheets());

        protected override void OnHidden() => _hold.Release();

        protected override void OnDestroyed() => _hold.Release();
    }
}

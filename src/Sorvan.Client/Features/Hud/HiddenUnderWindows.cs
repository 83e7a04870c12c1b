namespace Sorvan.Client;

/// <summary>
/// Hides the play screen's banners while a window lies over them: through a window's lacquer they would show as a
/// blur behind its text. A window beside them, such as the chat, leaves them be.
/// </summary>
public sealed class HiddenUnderWindows : Component
{
    private Group _group = null!;

    protected override void OnAttached() => _group = Node.Find<Group>() ?? Node.Add<Group>();

    protected override void OnLateFrame()
    {
        var opacity = IsUnderAWindow() ? 0 : 1;
        if (_group.Opacity != opacity)
            _group.Opacity = opacity;
    }

    private bool IsUnderAWindow()
    {
        var back = Windows.EscapeController;
        if (back.UIList_Floor1.Count + back.UIList_Floor2.Count + back.UIList_Floor3.Count == 0)
            return false;

        var middle = Node.WorldBounds.Center * Canvas.ScaleOf(Stage);
        return Canvas.HitTest(Stage, middle)?.Node.FindAbove<Canvas>()
            is { Order: > (int)UILayer.Hud and < (int)UILayer.Lock };
    }
}

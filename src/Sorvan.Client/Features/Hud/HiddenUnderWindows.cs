namespace Sorvan.Client;

/// <summary>
/// Hides the play screen's banners while a window is open: through a window's lacquer they would show as a blur
/// behind its text, and they tell of the field, which the window has taken the player away from.
/// </summary>
public sealed class HiddenUnderWindows : Component
{
    private Group _group = null!;

    protected override void OnAttached() => _group = Node.Find<Group>() ?? Node.Add<Group>();

    protected override void OnLateFrame()
    {
        var back = Windows.EscapeController;
        var opacity = back.UIList_Floor1.Count + back.UIList_Floor2.Count == 0 ? 1 : 0;
        if (_group.Opacity != opacity)
            _group.Opacity = opacity;
    }
}

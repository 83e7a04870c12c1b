namespace Sorvan.Client;

/// <summary>
/// Where the interface stands solid over the field in this frame: the HUD's controls, the windows and the dialogs. The
/// plates are drawn beneath them, but through a window's lacquer, or between the pictures of the HUD's buttons, a name
/// or a bubble would still read as if it lay on top; so a plate whose words have their middle there is not shown. A
/// dialog's shade only veils the field, and what it veils stays.
/// </summary>
public sealed class InterfaceCover(Stage stage)
{
    /// <summary>Fainter than this, a graphic veils the field rather than hides it.</summary>
    public const float LeastSolid = 0.8f;

    private readonly List<Rect> _areas = [];
    private int _frame = -1;

    /// <summary>Whether a point, in canvas units, lies under the interface.</summary>
    public bool Covers(Vector2 point)
    {
        Gather();
        foreach (var area in _areas)
        {
            if (area.Contains(point))
                return true;
        }
        return false;
    }

    // Once a frame, by the first plate that asks.
    private void Gather()
    {
        if (_frame == stage.Clock.Frame)
            return;
        _frame = stage.Clock.Frame;
        _areas.Clear();
        var surfaces = stage.Surfaces;
        for (var i = 0; i < surfaces.Count; i++)
        {
            // The tutorial's guidance and what lies above it cover the whole screen by design.
            if (surfaces[i] is Canvas { Order: > (int)UILayer.Plates and < (int)UILayer.Cover } canvas)
                canvas.AddSolidAreas(_areas, LeastSolid);
        }
    }
}

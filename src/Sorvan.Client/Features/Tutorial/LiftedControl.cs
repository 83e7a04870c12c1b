namespace Sorvan.Client;

/// <summary>
/// A control on loan to the tutorial's overlay. It keeps its place on screen, and a blank of its size keeps its place
/// among its neighbours, so that no layout moves while it is away.
/// </summary>
internal sealed class LiftedControl
{
    private readonly Node _control;
    private readonly Node _blank;
    private readonly Node _stand;

    public LiftedControl(Node control, Node overlay)
    {
        var home = control.Parent!;
        control.FindAbove<Canvas>()?.Node.LayOutNow();
        var isArranged = home.Find<Layout>() is not null && !control.IgnoresLayout;

        // The stand takes the part of the old parent, so the control's own anchors and size are never touched.
        var place = (isArranged ? control : home).WorldBounds;
        _stand = (isArranged ? Kit.Column() : new Node()).Named("Stand").At(Align.Center);
        _stand.SetParent(overlay);
        _stand.Size = overlay.ToLocal(place.Max) - overlay.ToLocal(place.Min);
        _stand.WorldPosition = (place.Min + place.Max) / 2;

        _blank = new Node("Blank", home) { IgnoresLayout = !isArranged, SiblingIndex = control.SiblingIndex };
        _blank.Size(control.Rect.Width, control.Rect.Height);

        // What the control does when used still reaches its own window.
        _stand.Add(new LentPlace(_blank));
        (_control = control).SetParent(_stand);
    }

    /// <summary>If its window has been destroyed meanwhile, the control goes the same way.</summary>
    public void PutBack()
    {
        if (_blank.Exists && _control.Exists)
        {
            _control.SetParent(_blank.Parent);
            _control.SiblingIndex = _blank.SiblingIndex;
        }

        _blank.Destroy();
        _stand.Destroy();
    }
}

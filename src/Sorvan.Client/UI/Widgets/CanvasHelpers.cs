namespace Sorvan.Client;

/// <summary>Keeps its node within the part of the screen that no notch or rounded corner covers.</summary>
public sealed class SafeAreaFilter : Component
{
    private Rect _applied;

    private Rect SafeArea => Device.Current.SafeArea;

    public void ApplySafeArea()
    {
        _applied = SafeArea;
        (Node.AnchorMin, Node.AnchorMax) = (_applied.Min, _applied.Max);

        // A narrower area shows the same layout smaller, so that nothing in it is squeezed.
        var shrink = _applied.Size.X;
        var margin = Node.Parent!.Rect.Size * _applied.Size * (1 / shrink - 1) / 2;
        Node.Scale = new Vector2(shrink);
        Node.SetOffsets(-margin, margin);
    }

    protected override void OnCreated()
    {
        ApplySafeArea();
        Run(Watch());
    }

    /// <summary>Turning the screen moves the notch.</summary>
    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(DEFINE.WatchScreenOrientationDelay);
            if (SafeArea != _applied)
                ApplySafeArea();
        }
    }
}

/// <summary>Lifts the canvas on its node by some places.</summary>
public sealed class AdjustCanvasOrder(int targetOrder) : Component
{
    public void SetOrder()
    {
        if (Node.FindAbove<Canvas>() is not { } nearest)
            Debug.LogError("can't find canvas in parent");
        else
            Node.Find<Canvas>()?.Order = nearest.Order + targetOrder;
    }

    protected override void OnFirstFrame() => SetOrder();
}

/// <summary>Lets its node outlive the scene.</summary>
public sealed class DontDestroyObject : Component
{
    protected override void OnFirstFrame() => Scenes.Keep(Node);
}

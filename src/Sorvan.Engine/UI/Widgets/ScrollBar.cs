/*
 * Each late frame sets the thumb's anchors from the view's progress, while a drag only calls
 * ScrollTo, so the thumb follows the view and is not moved directly.
 */
namespace Sorvan.Engine;

/// <summary>A track whose thumb follows a scroll view and can be dragged. It shows only when there is more to see.</summary>
public sealed class ScrollBar(ScrollView view, Node thumb) : Component, IDraggable
{
    private const float ShortestThumb = 0.08f;

    private int Along => (int)view.Axis;

    /// <summary>
    /// Where the content overflows, the sum is its whole length: 200 in view with 400 left to
    /// scroll gives 1/3.
    /// </summary>
    private float ThumbShare => MathF.Max(ShortestThumb, view.ViewLength / (view.ViewLength + view.MaxOffset));

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        var travel = Node.WorldBounds.Size[Along] * (1 - ThumbShare);
        var moved = view.Axis == Axis.Vertical ? -pointer.Delta.Y : pointer.Delta.X;
        if (travel > 0)
            view.ScrollTo(view.Offset + moved / travel * view.MaxOffset);
    }

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnLateFrame()
    {
        thumb.Active = view.MaxOffset > 1;
        if (!thumb.Active)
            return;
        var (min, max) = (Vector2.Zero, Vector2.One);
        // Anchors count from the bottom, so vertical progress is flipped: 0 with a share of 0.25
        // spans 0.75 to 1.
        min[Along] = (view.Axis == Axis.Vertical ? 1 - view.Progress : view.Progress) * (1 - ThumbShare);
        max[Along] = min[Along] + ThumbShare;
        (thumb.AnchorMin, thumb.AnchorMax) = (min, max);
    }
}

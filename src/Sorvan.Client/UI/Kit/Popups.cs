namespace Sorvan.Client;

/// <summary>Placing small popups so that the whole of them is on the screen.</summary>
public static class Popups
{
    /// <summary>Puts a popup above another node, or below it where there is no room above.</summary>
    public static void PlaceBeside(this Node popup, Node target)
    {
        popup.LayOutNow();
        var (own, box) = (popup.WorldBounds, target.WorldBounds);
        var fitsAbove = box.Max.Y + Theme.Unit + own.Height <= ScreenSize(popup).Y;
        var corner = new Vector2(
            box.Center.X - own.Width / 2,
            fitsAbove ? box.Max.Y + Theme.Unit : box.Y - Theme.Unit - own.Height
        );
        popup.WorldPosition += corner - own.Min;
        popup.KeepOnScreen();
    }

    /// <summary>Puts a popup below another node, its left edge at the node's, as a list that drops from a tab.</summary>
    public static void PlaceBelow(this Node popup, Node target)
    {
        popup.LayOutNow();
        var (own, box) = (popup.WorldBounds, target.WorldBounds);
        popup.WorldPosition += new Vector2(box.X, box.Y - Theme.Unit - own.Height) - own.Min;
        popup.KeepOnScreen();
    }

    public static void KeepOnScreen(this Node popup)
    {
        popup.LayOutNow();
        var (box, margin) = (popup.WorldBounds, new Vector2(Theme.Unit));
        popup.WorldPosition +=
            Vector2.Max(margin, Vector2.Min(box.Min, ScreenSize(popup) - margin - box.Size)) - box.Min;
    }

    private static Vector2 ScreenSize(Node node) => node.Stage.ScreenSize / Canvas.ScaleOf(node.Stage);
}

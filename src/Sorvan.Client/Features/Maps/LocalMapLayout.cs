namespace Sorvan.Client;

/// <summary>Where a local map's picture must stand to show each of its areas.</summary>
/// <param name="Shape">The rows of areas trimmed from each of the picture's four sides.</param>
/// <param name="Zoom">Canvas units to a unit of the picture.</param>
/// <param name="ViewHeight">The height of the window's view on the picture.</param>
public sealed record LocalMapLayout(int[] Shape, float Zoom, float ViewHeight)
{
    private const float Step = MapPlan.PieceSize;

    /// <summary>The size of the trimmed picture.</summary>
    public Vector2 Size =>
        new(
            MapPicture.Width - 2 * Step * (Shape.Sum() - Shape[0] - Shape[2]),
            MapPicture.Height - Step * (Shape[0] + Shape[2])
        );

    /// <summary>Where the whole picture lies in the trimmed one.</summary>
    public Vector2 PictureOffset => new((Shape[0] - Shape[2]) * Step, (Shape[1] - Shape[3]) * Step / 2);

    /// <summary>The size of an area's diamond on the screen.</summary>
    private Vector2 AreaSize => new Vector2(4 * Step, 2 * Step) * Zoom;

    /// <summary>The position of the picture that brings an area to the middle, as far as its edges allow.</summary>
    public Vector2 Centring(int area)
    {
        var (column, row) = Math.DivRem(area, MapPlan.PiecesAcross);
        var x = AreaSize.X / 2 * (row - column) + AreaSize.X * (Shape[1] - Shape[3]) / 4;
        var y = AreaSize.Y * Shape[0] / 2 + (ViewHeight - AreaSize.Y) / 2 - AreaSize.Y * (row + column) / 2;
        return new Vector2(x, MathF.Max(ViewHeight - Size.Y * Zoom, MathF.Min(0, y)));
    }

    /// <summary>The point of the picture that is in the middle of the view when an area is.</summary>
    public Vector2 MiddleOf(int area) => (new Vector2(0, ViewHeight / 2) - Centring(area)) / Zoom;

    /// <summary>A point of the whole picture, in the trimmed one.</summary>
    public Vector2 Trimmed(Vector2 point) =>
        point + Step * new Vector2(Math.Max(0, Shape[3]) - Math.Max(0, Shape[1]), -Math.Max(0, Shape[0]));
}

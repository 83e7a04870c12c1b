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

    /// <summary>The middle of an area's diamond, in the trimmed picture.</summary>
    public Vector2 MiddleOf(int area)
    {
        var (column, row) = Math.DivRem(area, MapPlan.PiecesAcross);
        return Step * new Vector2(2 * (column - row) - (Shape[1] - Shape[3]), row + column + 1 - Shape[0]);
    }

    /// <summary>The position of the picture that brings a point to the middle, as far as its upper and lower edges allow.</summary>
    public Vector2 Centring(Vector2 point) =>
        new(-point.X * Zoom, MathF.Max(ViewHeight - Size.Y * Zoom, MathF.Min(0, ViewHeight / 2 - point.Y * Zoom)));

    /// <summary>A point of the whole picture, in the trimmed one.</summary>
    public Vector2 Trimmed(Vector2 point) =>
        point + Step * new Vector2(Math.Max(0, Shape[3]) - Math.Max(0, Shape[1]), -Math.Max(0, Shape[0]));
}

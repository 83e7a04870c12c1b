/*
 * Cuts a box into a three by three grid whose outer cells hold the sprite's borders and whose
 * middle stretches. Four grid lines in the box pair with four texture coordinates, and each cell
 * is clipped to the wanted part before it joins the draw list as a quad.
 */
namespace Sorvan.Engine;

public static class NineSlice
{
    /// <summary>Stretches a sprite over a box, keeping its borders' size, and draws what lies in <paramref name="part"/>.</summary>
    public static void AddSliced(
        this DrawList list,
        Sprite sprite,
        Rect box,
        Rect part,
        in Matrix3x2 toScreen,
        Color color,
        Blend blend
    )
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        // In a box too small for the borders, they shrink together.
        var room = box.Size / Vector2.Max(low + high, Vector2.One);
        // Borders of 10 and 10 in a box 10 wide give 0.5, so each takes 5; the smaller ratio
        // serves both axes, which keeps the corners' proportions.
        var squeeze = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> lines = [box.Min, box.Min + low * squeeze, box.Max - high * squeeze, box.Max];
        ReadOnlySpan<Vector2> uvs =
        [
            sprite.Uv(Vector2.Zero),
            sprite.Uv(low / sprite.Size),
            sprite.Uv(Vector2.One - high / sprite.Size),
            sprite.Uv(Vector2.One),
        ];

        for (var cell = 0; cell < 9; cell++)
        {
            // Row 0 is the bottom one, as lines run from the box's Min to its Max.
            var (row, column) = Math.DivRem(cell, 3);
            var slice = Rect.Between(
                new Vector2(lines[column].X, lines[row].Y),
                new Vector2(lines[column + 1].X, lines[row + 1].Y)
            );
            // Skipping empty cells also keeps a slice of zero width or height, as a missing border
            // makes, from being divided by below.
            var shown = slice.Intersect(part);
            if (shown.IsEmpty)
                continue;
            var from = new Vector2(uvs[column].X, uvs[row].Y);
            var to = new Vector2(uvs[column + 1].X, uvs[row + 1].Y);
            // A cell cut to its right half starts halfway between its texture coordinates, so
            // clipping does not shift or squash the picture.
            var uvMin = Vector2.Lerp(from, to, (shown.Min - slice.Min) / slice.Size);
            var uvMax = Vector2.Lerp(from, to, (shown.Max - slice.Min) / slice.Size);
            list.Add(sprite.Texture, uvMin, uvMax, shown, toScreen, color, blend);
        }
    }
}

/*
 * Draws flat detail on the two sides of a box that meet at its min corner. FrontOf and SideOf make
 * the facade, Part, Inset and Split cut smaller ones out of it, and At turns their cell
 * coordinates into points in space. Stones, Boards and Lattice lay a ground over the whole side
 * first and finer pieces on top, so their order of calls is the order of layers.
 */
using static Sorvan.Content.Palette;

namespace Sorvan.Content;

/// <summary>An upright side of a box, on which things are placed in cells from its nearest corner and units above its foot.</summary>
internal readonly record struct Facade(Sketch Sketch, Vector3 Corner, Vector3 Along, float Length, float Height)
{
    public static Facade FrontOf(Sketch sketch, Vector3 min, Vector3 max) =>
        new(sketch, min, Vector3.UnitX, max.X - min.X, max.Z - min.Z);

    public static Facade SideOf(Sketch sketch, Vector3 min, Vector3 max) =>
        new(sketch, min, Vector3.UnitY, max.Y - min.Y, max.Z - min.Z);

    public Vector3 At(float along, float up) => Corner + Along * along + Vector3.UnitZ * up;

    /// <summary>A smaller facade within this one.</summary>
    public Facade Part(float from, float bottom, float to, float top) =>
        new(Sketch, At(from, bottom), Along, to - from, top - bottom);

    /// <summary>
    /// Takes one and a half margins off each end but only one off the top and bottom: 0.4 by 0.37
    /// inset by 0.05 leaves 0.25 by 0.27. A length under three margins would come out negative.
    /// </summary>
    public Facade Inset(float margin) => Part(margin * 1.5f, margin, Length - margin * 1.5f, Height - margin);

    /// <summary>Cuts it into equal parts, side by side.</summary>
    public Facade[] Split(int count)
    {
        // A lambda inside a struct cannot capture this, so it works on a copy.
        var whole = this;
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => whole.Part(whole.Length * i / count, 0, whole.Length * (i + 1) / count, whole.Height)),
        ];
    }

    public void Patch(Color color) => Sketch.Face(color, At(0, 0), At(Length, 0), At(Length, Height), At(0, Height));

    public void Stones(Color color)
    {
        Patch(color.Toned(0.58f));
        var courses = Math.Max(1, (int)MathF.Round(Height / 0.19f));
        // A leftover of 0.05 or less stays bare ground, because the inset below takes 0.042 off a
        // stone's length.
        for (var course = 0; course < courses; course++)
        for (var from = 0f; from < Length - 0.05f; )
        {
            var to = MathF.Min(from + Sketch.Dice.Roll(0.3f, 0.62f), Length);
            var stone = Part(from, Height * course / courses, to, Height * (course + 1) / courses).Inset(0.014f);
            var tint = Color.Lerp(color, Clay, Sketch.Dice.Roll(0, 0.3f)).Toned(Sketch.Dice.Roll(0.82f, 1.1f));
            stone.Patch(tint);
            stone.Part(0, stone.Height - 0.025f, stone.Length, stone.Height).Patch(tint.Toned(1.18f));
            from = to;
        }
    }

    public void Boards(Color color)
    {
        Patch(color.Toned(0.55f));
        // Rounding down keeps boards at least 0.22 wide unless the minimum of two applies. Their
        // insets leave a dark seam of 0.024 between neighbours.
        foreach (var board in Split(Math.Max(2, (int)(Length / 0.22f))))
            board.Inset(0.008f).Patch(color.Toned(Sketch.Dice.Roll(0.85f, 1.12f)));
    }

    /// <summary>A framed leaf of paper behind a wooden grid.</summary>
    public void Lattice(Color frame)
    {
        Patch(frame.Toned(0.8f));
        var pane = Inset(0.04f);
        pane.Patch(Paper.Toned(1.1f));
        // Steps counts gaps, so a pane 0.7 long has 5 gaps and 6 bars, the outer two on its edges.
        foreach (var along in Steps(0, pane.Length, Math.Max(2, (int)(pane.Length / 0.13f))))
            Sketch.Line(frame.Toned(0.85f), 0.013f, pane.At(along, 0), pane.At(along, pane.Height));
        foreach (var up in Steps(0, pane.Height, Math.Max(2, (int)(pane.Height / 0.15f))))
            Sketch.Line(frame.Toned(0.85f), 0.013f, pane.At(0, up), pane.At(pane.Length, up));
    }

    /// <summary>The dusk under the eaves.</summary>
    public void ShadeTop(float depth)
    {
        // Seven faint strips all hang from the top edge. They overlap most in the upper third and
        // thin out to one at the full depth.
        foreach (var reach in Steps(depth / 3, depth, 6))
            Sketch.Fill(
                Ink.WithAlpha(0.085f),
                At(0, Height - reach),
                At(Length, Height - reach),
                At(Length, Height),
                At(0, Height)
            );
    }
}

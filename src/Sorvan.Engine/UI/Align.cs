namespace Sorvan.Engine;

/// <summary>The nine places of a rectangle, for anchors, for text and for the children of a layout.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class Aligns
{
    extension(Align align)
    {
        /// <summary>The place as a fraction of the size from the top-left corner.</summary>
        public Vector2 FromTopLeft => new Vector2((int)align % 3, (int)align / 3) / 2;

        /// <summary>The place as an anchor or pivot: a fraction of the size from the bottom-left corner.</summary>
        public Vector2 Anchor => new Vector2((int)align % 3, 2 - (int)align / 3) / 2;
    }
}

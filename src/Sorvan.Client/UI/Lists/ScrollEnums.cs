namespace Sorvan.Client;

public enum SCROLL_TYPE
{
    HORIZONTAL,
    VERTICAL,
}

public enum MOVEMENT_TYPE
{
    Elastic,

    /// <summary>The list cannot be pulled past its ends.</summary>
    Clamped,
}

public enum SCROLL_STATE
{
    SCROLL_STOP,
    SCROLL_DRAG,
    SCROLL_SLIDE,

    /// <summary>Springing back from beyond an end, or snapping to a line.</summary>
    SCROLL_CORRECTION,

    /// <summary>Held by the scroll bar.</summary>
    SCROLL_CONTROL,
}

/// <summary>How a row is fitted to the room that its column gives it.</summary>
public enum ITEM_SIZE_STATE
{
    /// <summary>It keeps its own size.</summary>
    CUSTOM_SIZE,

    /// <summary>It fills the column and keeps its length.</summary>
    FIXED_SIZE,

    /// <summary>It fills the column and keeps its shape.</summary>
    RATIO_SIZE,

    /// <summary>It is magnified, with all that is in it, until it fills the column.</summary>
    SCALING_SIZE,
}

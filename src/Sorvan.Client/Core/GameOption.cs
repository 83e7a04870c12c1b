namespace Sorvan.Client;

/// <summary>The client's tuning values.</summary>
public sealed class GameOption
{
    // How far the character sees, in tiles along each axis.
    public int fieldOfViewX { get; set; } = 22;
    public int fieldOfViewY { get; set; } = 22;

    public int mapSizeX { get; set; } = 256;
    public int mapSizeY { get; set; } = 256;

    /// <summary>A moving object has arrived when it is closer than this.</summary>
    public float finDistance { get; set; } = 0.0001f;

    /// <summary>Closer than this, the next step may be prepared.</summary>
    public float almostArrivedDistance { get; set; } = 0.2f;

    /// <summary>Whether music may play.</summary>
    public bool bBGM { get; set; } = true;

    /// <summary>Whether effects, voices and alarms may play.</summary>
    public bool bSFX { get; set; } = true;

    // Tiles a second, on foot and mounted.
    public float fMoveSpeed { get; set; } = 2.6f;
    public float fHorseMoveSpeed { get; set; } = 5;

    /// <summary>Draws the path search and the occupied tiles.</summary>
    public bool OnAstarDebug { get; set; }

    /// <summary>Shows the developer's window on the HUD.</summary>
    public bool OnViewDebug { get; set; }
}

namespace Sorvan.Protocol;

/// <summary>How the destination of a warp is named.</summary>
public enum WarpKind
{
    /// <summary>By an area and one of its entrances.</summary>
    Listed = 1,

    /// <summary>By the x and y of a landmark, which stand in the places of the area and the entrance.</summary>
    Shortcut = 2,
}

/// <summary>Whose teleport points are meant.</summary>
public enum ChukjiBook
{
    Personal = 0,
    Guild = 1,
}
